using System.Globalization;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The rewarded advertisement behind the hints. It is requested at start and again after every close; its reward
/// may come on the network's own thread, so the handler only raises <c>isRewarded</c> and the next frame's step
/// opens the hint.
/// </summary>
public sealed partial class Item
{
    private IRewardedAd rewardedAd = null!;

    private void RequestRewardAd()
    {
        rewardedAd = Engine.Ads.CreateRewardedAd(Engine.Ads.Units.Rewarded);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd(new AdRequest());
    }

    /// <summary>The advertisement that replaces a closed one; it is not told to log its opening or a failure to show.</summary>
    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = Engine.Ads.CreateRewardedAd(Engine.Ads.Units.Rewarded);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd(new AdRequest());
    }

    public void HandleRewardedAdLoaded(object? sender, EventArgs args)
    {
        Log("HandleRewardedAdLoaded event received");
    }

    public void HandleRewardedAdOpening(object? sender, EventArgs args)
    {
        Log("HandleRewardedAdOpening event received");
    }

    public void HandleRewardedAdFailedToShow(object? sender, AdErrorEventArgs args)
    {
        Log("HandleRewardedAdFailedToShow event received with message: " + args.Message);
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        Log("HandleRewardedAdClosed event received");
        CreateAndLoadRewardedAd();
    }

    public void HandleUserEarnedReward(object? sender, Reward args)
    {
        Log($"HandleRewardedAdRewarded event received for {args.Amount.ToString(CultureInfo.InvariantCulture)} {args.Type}");
        Volatile.Write(ref isRewarded, true);
    }

    /// <summary>The reward, handed over on the main thread: the hint is unlocked and replaces the prompt.</summary>
    public void ShowRewardResult()
    {
        i = 1;
        Hint.Show();
        HintA.Hide();
    }

    private void OnRewardHandedOver() => ShowRewardResult();
}
