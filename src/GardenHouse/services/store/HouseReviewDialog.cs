using GardenHouse.Platform;
using GardenHouse.Services.Ads;

namespace GardenHouse.Services.Store;

/// <summary>
/// The stand-in store's review dialog: a card over the dimmed window with five stars, a send button that works
/// once a star is chosen, and a way to decline. Sending shows a word of thanks for a moment; either way the
/// dialog tells its launch it is done as the player answers. Its objects are ordinary scene objects on the
/// engine's stage, above the scene, so they draw and take clicks like the house's own.
/// </summary>
internal sealed class HouseReviewDialog
{
    public const int Stars = 5;
    public const string SendCall = "HouseReview.Send";
    public const string NotNowCall = "HouseReview.NotNow";

    // How long the thanks stay on screen after sending.
    private const double ThanksSeconds = 1.5;

    private static readonly Rgba Dimmed = new(0xff, 0xff, 0xff, 0x70);

    private readonly HouseAdClock clock;
    private readonly SceneObject root;
    private readonly SceneObject[] stars = new SceneObject[Stars];
    private readonly SceneObject asking;
    private readonly SceneObject send;
    private readonly SceneObject thanks;
    private Action answered = () => { };
    private int chosen;

    public HouseReviewDialog(HouseAdClock clock)
    {
        this.clock = clock;
        root = HouseAdParts.Box("HouseReview.Screen", 0, 0, 1500, 3000, shown: false);
        root.Image = new Image(Array.Empty<string>(), 0, new Rgba(0x1c, 0x14, 0x10, 0xb0));
        root.BlocksClicks = true;
        // between the ending's ribbon and its card of congratulations, clear of both (docs/overlays.md)
        var card = HouseAdParts.Picture("HouseReview.Card", "ui/panel.svg", 150, 665, 1200, 1340);
        card.BlocksClicks = true;
        asking = HouseAdParts.Box("HouseReview.Asking", 0, 0, 1200, 1340);
        for (var k = 0; k < Stars; k++)
        {
            var number = k + 1;
            var star = HouseAdParts.Box($"HouseReview.Star{number}", 78 + k * 216, 500, 180, 180);
            star.Image = new Image(new[] { "ui/star-empty.svg", "ui/star-full.svg" }, 0, Rgba.White);
            HouseAdParts.Clickable(star, $"HouseReview.Star{number}", () => Choose(number));
            stars[k] = star;
            asking.AddChild(star);
        }
        send = Button("HouseReview.Send", HouseReviewTexts.Send, 100, SendCall, Send);
        asking.With(
            HouseAdParts.Text("HouseReview.Question", HouseReviewTexts.Question, 56, HouseAdParts.Ink, 60, 230, 1080, 230),
            send,
            Button("HouseReview.NotNow", HouseReviewTexts.NotNow, 620, NotNowCall, Decline),
            HouseAdParts.Text("HouseReview.Note", HouseReviewTexts.Note, 48, HouseAdParts.Wood, 60, 1130, 1080, 160));
        thanks = HouseAdParts.Text("HouseReview.Thanks", HouseReviewTexts.Thanks, 84, HouseAdParts.Ink, 60, 560, 1080, 260);
        thanks.Hide();
        root.With(card.With(
            HouseAdParts.Text("HouseReview.Title", HouseReviewTexts.Title, 84, HouseAdParts.Ink, 60, 80, 1080, 140),
            asking,
            thanks));
    }

    public bool IsOpen => root.ActiveSelf;

    /// <summary>The dialog stays on the stage, hidden while closed.</summary>
    public void Connect(IAdStage stage) => stage.AddOverlay(root);

    /// <summary>Opens the dialog, no star chosen; <paramref name="onAnswer"/> runs once, when the player sends or declines.</summary>
    public void Open(Action onAnswer)
    {
        answered = onAnswer;
        Choose(0);
        asking.Show();
        thanks.Hide();
        root.Show();
    }

    private SceneObject Button(string name, LocalText text, float x, string call, Action onClick)
    {
        var button = HouseAdParts.Picture(name, "ui/button.svg", x, 880, 480, 190);
        button.Label = new Label { Texts = text, Size = 68 };
        HouseAdParts.Clickable(button, call, onClick);
        return button;
    }

    private void Choose(int number)
    {
        chosen = number;
        for (var k = 0; k < Stars; k++)
        {
            stars[k].Image!.Index = k < number ? 1 : 0;
        }
        send.Image!.Color = number > 0 ? Rgba.White : Dimmed;
    }

    /// <summary>Sending needs a star; the thanks stay a moment, then the dialog goes.</summary>
    private void Send()
    {
        if (chosen == 0)
        {
            return;
        }
        asking.Hide();
        thanks.Show();
        Answer();
        clock.After(ThanksSeconds, root.Hide);
    }

    private void Decline()
    {
        Answer();
        root.Hide();
    }

    private void Answer()
    {
        var once = answered;
        answered = () => { };
        once();
    }
}
