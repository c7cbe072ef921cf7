using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// The full-window overlay of a rewarded advertisement or an interstitial: an opaque dark backdrop that takes every
/// click and hides the game and its banner (as a phone's full-screen advertisement does), the house advertisement on
/// a card, and the way out. A rewarded advertisement counts down with a skip button
/// (no reward) and offers its close button once the reward is paid; an interstitial offers it at once.
/// Only one advertisement is on screen at a time.
/// </summary>
internal sealed class HouseAdScreen
{
    public const string SkipCall = "HouseAd.Skip";
    public const string CloseCall = "HouseAd.Close";

    private readonly SceneObject root;
    private readonly SceneObject picture;
    private readonly SceneObject name;
    private readonly SceneObject line;
    private readonly SceneObject countdown;
    private readonly SceneObject skip;
    private readonly SceneObject close;
    private IAdStage? stage;
    private Action onSkip = () => { };
    private Action onClose = () => { };

    public HouseAdScreen()
    {
        root = HouseAdParts.Box("HouseAd.Screen", 0, 0, 1500, 3000, shown: false);
        root.Image = new Image(Array.Empty<string>(), 0, new Rgba(0x1c, 0x14, 0x10, 0xff));
        root.BlocksClicks = true;
        picture = HouseAdParts.Picture("HouseAd.Picture", HouseAdCatalogue.Ads[0].Picture, 60, 60, 1180, 1400);
        name = HouseAdParts.Text("HouseAd.Name", LocalText.Empty, 104, HouseAdParts.Ink, 60, 1490, 1180, 170);
        line = HouseAdParts.Text("HouseAd.Line", LocalText.Empty, 64, HouseAdParts.Ink, 90, 1680, 1120, 250);
        countdown = HouseAdParts.Text("HouseAd.Countdown", LocalText.Empty, 56, HouseAdParts.Cream, 260, 80, 820, 110);
        skip = HouseAdParts.Picture("HouseAd.Skip", "ui/button.svg", 1080, 60, 380, 150);
        skip.Label = new Label { Texts = HouseAdTexts.Skip, Size = 56 };
        HouseAdParts.Clickable(skip, SkipCall, () => onSkip());
        close = HouseAdParts.Picture("HouseAd.Close", "ui/close.svg", 1300, 50, 160, 160);
        HouseAdParts.Clickable(close, CloseCall, () => onClose());
        root.With(
            HouseAdParts.Text("HouseAd.Mark", HouseAdTexts.Mark, 56, HouseAdParts.Cream, 60, 80, 200, 110, TextAlign.Left),
            countdown,
            skip,
            close,
            HouseAdParts.Picture("HouseAd.Card", "ads/card.svg", 100, 350, 1300, 2300).With(
                picture,
                name,
                line,
                HouseAdParts.Text("HouseAd.Maker", HouseAdTexts.Maker, 52, HouseAdParts.Wood, 60, 2060, 1180, 110)));
    }

    public bool IsOpen => root.ActiveSelf;

    /// <summary>The overlay stays on the stage, hidden while no advertisement is open.</summary>
    public void Connect(IAdStage engine)
    {
        stage = engine;
        root.Size = engine.CanvasSize;
        root.Children.First(c => c.Name == "HouseAd.Card").LocalPosition = new Vector3((engine.CanvasSize.X - 1300) / 2, (engine.CanvasSize.Y - 2300) / 2, 0);
        engine.AddOverlay(root);
    }

    /// <summary>Puts the advertisement above everything; with <paramref name="skipped"/> it is a rewarded one that counts down first.</summary>
    public void Open(HouseAd ad, Action closed, Action? skipped)
    {
        picture.Image!.Pictures = new[] { ad.Picture };
        name.Label!.Texts = ad.Name;
        line.Label!.Texts = ad.Line;
        onClose = closed;
        onSkip = skipped ?? (() => { });
        skip.SetActive(skipped is not null);
        close.SetActive(skipped is null);
        countdown.Label!.Texts = LocalText.Empty;
        root.Show();
    }

    public void CountDown(int secondsLeft) => countdown.Label!.Texts = HouseAdTexts.Countdown(secondsLeft);

    /// <summary>The reward has been paid: the skip button gives way to the close button.</summary>
    public void OfferClose()
    {
        countdown.Label!.Texts = HouseAdTexts.RewardEarned;
        skip.Hide();
        close.Show();
    }

    public void Close()
    {
        onClose = () => { };
        onSkip = () => { };
        root.Hide();
    }

    /// <summary>Keeps the advertisements above a banner that is put on the stage after them.</summary>
    public void StayOnTop()
    {
        if (stage is not null)
        {
            stage.RemoveOverlay(root);
            stage.AddOverlay(root);
        }
    }
}
