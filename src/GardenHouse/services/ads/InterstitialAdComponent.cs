using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// An interstitial of the advertising network: one is loading from the start, shown when asked, and replaced by a
/// fresh one after every close. A failed load is final until something asks for a new one. The two scene events
/// are objects whose button lists the listeners the scene gives them; they are fired, never clicked.
/// </summary>
public abstract class InterstitialAdComponent : Component
{
    public SceneObject OnOpeningAd = null!;
    public SceneObject OnClosedAd = null!;

    private IInterstitialAd? interstitial;

    protected internal override void Start()
    {
        RequestInterstitial();
    }

    public void RequestInterstitial()
    {
        interstitial = Engine.Ads.CreateInterstitialAd(Engine.Ads.Units.Interstitial);
        interstitial.OnAdLoaded += HandleOnAdLoaded;
        interstitial.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        interstitial.OnAdOpening += HandleOnAdOpened;
        interstitial.OnAdClosed += HandleOnAdClosed;
        interstitial.LoadAd(new AdRequest());
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args)
    {
        Log("HandleAdLoaded event received");
    }

    public void HandleOnAdFailedToLoad(object? sender, AdErrorEventArgs args)
    {
    }

    public void HandleOnAdOpened(object? sender, EventArgs args)
    {
        Log("HandleAdOpened event received");
        OnOpeningAd.Button?.Click();
    }

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        interstitial?.Destroy();
        Log("HandleAdClosed event received");
        OnClosedAd.Button?.Click();
        RequestInterstitial();
    }

    protected bool IsLoaded => interstitial?.IsLoaded() == true;

    /// <summary>Shows the interstitial when one has loaded; otherwise nothing, and nothing is remembered.</summary>
    protected void ShowIfLoaded()
    {
        if (IsLoaded)
        {
            interstitial!.Show();
        }
    }
}
