namespace GardenHouse.Services.Ads;

/// <summary>
/// The interstitial that shows on every third request: two requests only count, the third shows one if it has
/// loaded; while none has, every later request tries again, and the one that shows starts the count over.
/// </summary>
public sealed class AdsInterstialM : InterstitialAdComponent
{
    public int c;

    protected internal override void Start()
    {
        c = 0;
        base.Start();
    }

    public void ShowInterstitialAd()
    {
        if (c != 2)
        {
            c++;
            return;
        }
        if (IsLoaded)
        {
            c = 0;
            ShowIfLoaded();
            Log("OK");
        }
    }

    /// <summary>Shows a loaded interstitial at once, whatever the count says, and leaves the count alone.</summary>
    public void ShowInterstitialAdCon() => ShowIfLoaded();
}
