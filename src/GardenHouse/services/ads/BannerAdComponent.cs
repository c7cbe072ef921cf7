using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// A banner of the advertising network, owned by the object it sits on. The object is kept across a reload of the
/// scene, so returning to the title and starting again keeps this one banner rather than adding a second.
/// </summary>
public abstract class BannerAdComponent : Component
{
    /// <summary>The banner ad unit of this build; it comes from the game's ad settings when the banner is made.</summary>
    public string Android_Banner = "";

    /// <summary>The unit for the other mobile platform; the desktop build never reads it.</summary>
    public string ios_Banner = "";

    private IBannerView? bannerView;

    protected abstract AdPosition Position { get; }

    protected internal override void Start()
    {
        gameObject.KeepAcrossReload = true;
        RequestBanner();
        bannerView!.Show();
    }

    public void Show()
    {
        bannerView?.Show();
        Log("Show");
    }

    public void Hide()
    {
        bannerView?.Hide();
        Log("Hide");
    }

    private void RequestBanner()
    {
        Android_Banner = Engine.Ads.Units.Banner;
        bannerView = Engine.Ads.CreateBannerView(Android_Banner, AdSize.FullWidth, Position);
        bannerView.LoadAd(new AdRequest());
    }
}
