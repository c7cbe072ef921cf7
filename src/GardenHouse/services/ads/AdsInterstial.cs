namespace GardenHouse.Services.Ads;

/// <summary>The interstitial that shows whenever it is asked, and whenever the game comes back from the background.</summary>
public sealed class AdsInterstial : InterstitialAdComponent
{
    public void ShowInterstitialAd() => ShowIfLoaded();

    protected internal override void OnApplicationPause(bool paused)
    {
        // The engine tells every started component; a real device tells only those whose object is on screen.
        if (!paused && gameObject.ActiveInHierarchy)
        {
            ShowIfLoaded();
        }
    }
}
