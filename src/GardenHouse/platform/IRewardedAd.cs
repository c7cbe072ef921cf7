namespace GardenHouse.Platform;

/// <summary>A full-screen advertisement that pays the player a reward when it has been watched to the end; shown once.</summary>
public interface IRewardedAd
{
    event EventHandler<EventArgs>? OnAdLoaded;

    event EventHandler<EventArgs>? OnAdOpening;

    event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;

    /// <summary>Raised when the advertisement has been watched to the end; it may come on any thread.</summary>
    event EventHandler<Reward>? OnUserEarnedReward;

    event EventHandler<EventArgs>? OnAdClosed;

    /// <summary>Starts loading; loaded comes later, or nothing when there is no advertisement to fill the unit.</summary>
    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Opens the advertisement over the whole screen; failed to show when it cannot.</summary>
    void Show();
}
