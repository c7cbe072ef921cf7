namespace GardenHouse.Services.Ads;

/// <summary>The interstitial that shows whenever it is asked, and whenever the game comes back from the background.</summary>
public sealed class AdsInterstial : InterstitialAdComponent
{
    public void ShowInterstitialAd() => ShowIfLoaded();

    /// <summary>
    /// The engine tells only the components whose object is on screen, so nothing shows on return while the
    /// menu is open (it hides InterstiAd) or once the ending has begun.
    /// </summary>
    protected internal override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            ShowIfLoaded();
        }
    }
}
