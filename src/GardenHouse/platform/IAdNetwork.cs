namespace GardenHouse.Platform;

/// <summary>
/// The advertising SDK as the game's advertisement components see it: it makes the three kinds of advertisement
/// for an ad unit. Every event of the advertisements it makes is raised on the main thread, except the rewarded
/// advertisement's reward, which may arrive on any thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The ad units this build shows its advertisements in, as the game's ad settings give them.</summary>
    AdUnits Units { get; }

    /// <summary>A new rewarded advertisement for the unit, not loaded yet.</summary>
    IRewardedAd CreateRewardedAd(string adUnitId);

    /// <summary>A new interstitial for the unit, not loaded yet.</summary>
    IInterstitialAd CreateInterstitialAd(string adUnitId);

    /// <summary>A banner for the unit at an edge of the screen, hidden until it has loaded and been shown.</summary>
    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);
}
