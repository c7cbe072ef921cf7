/*
 * Builds a hidden strip of scene objects once and puts it on the network's stage; later loads only
 * change its icon and texts. A load finishes on the network's clock, before or after the game
 * calls Show or Hide, so each side only records its flag and Refresh combines the two. Either
 * order therefore gives the same result.
 */
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// A banner of the stand-in network: a strip as wide as the canvas along its top or bottom edge with a house
/// advertisement's icon, name and line. It is on screen once it has loaded and while it is shown.
/// </summary>
internal sealed class HouseBannerView : IBannerView
{
    public const float Height = 240;

    private readonly HouseAdNetwork network;
    private readonly string adUnitId;
    private readonly SceneObject strip;
    private readonly SceneObject icon;
    private readonly SceneObject name;
    private readonly SceneObject line;
    private bool loading;
    private bool loaded;
    private bool shown;

    public HouseBannerView(HouseAdNetwork network, string adUnitId, AdPosition position, string objectName)
    {
        this.network = network;
        this.adUnitId = adUnitId;
        var canvas = network.CanvasSize;
        // Y grows downwards from the top edge: on a canvas 3000 high the bottom strip starts at
        // 3000 - 240 = 2760.
        var top = position == AdPosition.Top ? 0 : canvas.Y - Height;
        strip = HouseAdParts.Picture(objectName, "ads/banner.svg", 0, top, canvas.X, Height);
        strip.SetActive(false);
        icon = HouseAdParts.Picture($"{objectName}.Icon", HouseAdCatalogue.Ads[0].Icon, 24, 20, 200, 200);
        name = HouseAdParts.Text($"{objectName}.Name", LocalText.Empty, 72, HouseAdParts.Ink, 250, 24, 1090, 100, TextAlign.Left);
        line = HouseAdParts.Text($"{objectName}.Line", LocalText.Empty, 50, HouseAdParts.Ink, 250, 128, canvas.X - 280, 84, TextAlign.Left);
        strip.With(icon, name, line, HouseAdParts.Text($"{objectName}.Mark", HouseAdTexts.Mark, 48, HouseAdParts.Wood, canvas.X - 150, 20, 120, 70));
        // Adding the strip also lifts the full-window overlay back above it, so a banner made
        // later cannot cover an open advertisement.
        network.AddBanner(strip);
    }

    public void LoadAd(AdRequest request)
    {
        if (loading)
        {
            return;
        }
        loading = true;
        // A failure only clears the flag: a later LoadAd may try again, and an advertisement from
        // an earlier fill stays in place.
        network.Load("banner", adUnitId, Filled, _ => loading = false);
    }

    public void Show()
    {
        shown = true;
        Refresh();
    }

    public void Hide()
    {
        shown = false;
        Refresh();
    }

    private void Filled(HouseAd ad)
    {
        loading = false;
        loaded = true;
        icon.Image!.Pictures = new[] { ad.Icon };
        name.Label!.Texts = ad.Name;
        line.Label!.Texts = ad.Line;
        Refresh();
    }

    private void Refresh() => strip.SetActive(loaded && shown);
}
