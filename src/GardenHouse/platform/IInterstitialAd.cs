namespace GardenHouse.Platform;

/// <summary>A full-screen advertisement between moments of play, which the player can close at once; shown once.</summary>
public interface IInterstitialAd
{
    event EventHandler<EventArgs>? OnAdLoaded;

    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    event EventHandler<EventArgs>? OnAdOpening;

    event EventHandler<EventArgs>? OnAdClosed;

    /// <summary>Starts loading; loaded or failed to load comes later.</summary>
    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Opens the advertisement over the whole screen when it has loaded; otherwise nothing.</summary>
    void Show();

    /// <summary>Releases the advertisement; it raises nothing more and is not used again.</summary>
    void Destroy();
}
