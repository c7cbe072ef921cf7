/*
 * Plays fixed routes of steps through a game and asks OverlayLayers what is wrong on screen after
 * each step, so a clash is caught in the state that shows it even if the next step clears it. Two
 * further tests look at the scene as a whole: one compares the marks of its layers, hidden ones
 * included, with the rectangle of the banner, and one reads the calls bound to the buttons that
 * say they go back. Each test builds and disposes its own TestGame, gathers its findings in a list
 * and fails once with the whole list as the message.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Overlays;

/// <summary>The order of the overlays (docs/overlays.md): what opens above something else hides it or keeps clear of it.</summary>
public class OverlayStackTests
{
    /// <summary>
    /// Four of the five routes and the banner test begin with these steps, so a change here moves
    /// the starting point of them all. The title's own route spells its steps out instead, because
    /// it relaunches in between.
    /// </summary>
    private static readonly string[] Start = { "press Item.PushButtonGStartS", "wait 4", "wait 3" };

    // Each route plays through overlays that open above one another; after every step, every pair on screen is checked.
    public static TheoryData<string, string[]> Routes => new()
    {
        {
            "the title, its start-over dialog and the fade into play",
            new[] { "press Item.PushButtonGStartS", "wait 4", "relaunch", "press Item.PushButtonGStartS", "press Item.PushButtonSaisyoF",
                    "press Item.PushButtonGStartS", "press Item.PushButtonGStart", "wait 1", "wait 3" }
        },
        {
            "the menu, a hint behind a rewarded advertisement, the answer behind an interstitial, the sound panel and the way home",
            Start.Concat(new[]
            {
                "press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "wait 1",
                "wait 5", "press HouseAd.Close", "press Item.PushButtonAnwserKaku", "press HouseAd.Close", "wait 3",
                "press Item.PushButtonAnwserKakuF", "press Item.PushButtonHintF", "press Item.PushButtonHintKaku",
                "press Item.PushButtonHintF", "press Item.PushButtonHintKaku", "press Item.PushButtonHintF", "press HouseAd.Close",
                "press Item.PushButtonSound", "press Item.PushButtonSoundF", "press Item.PushButtonHome", "press Item.PushButtonHomeF",
                "press Item.PushButtonHome", "press Item.PushButtonSBack", "wait 2",
            }).ToArray()
        },
        {
            "a photo of the wall, the photo memo and its delete question, the memo from the menu, the settings panel",
            Start.Concat(new[]
            {
                "press CameraButton", "wait 1", "press AlbumButton", "press MemoB.Delete", "press MemoDelB.No",
                "press MemoB.Close", "press Item.PushButtonMenu", "press MenuG.Memo", "press MemoB.Close",
                "press MenuG.Settings", "press SettingsB.Close",
            }).ToArray()
        },
        {
            "the ending over the house, the store's review dialog over it, and the way back to the title",
            Start.Concat(new[]
            {
                "show GDoorOp", "show HikoKan", "press Move.PushButtonGenkan", "press Move.PushButtonGDoor",
                "press Move.PushButtonHiko", "press Item.PushButtonClearT", "wait 1.5", "wait 2.6", "wait 3", "wait 3",
                "wait 4", "wait 1.1", "press HouseReview.Star4", "press HouseReview.Send", "wait 1.6",
            }).ToArray()
        },
        {
            "the hint and the answer shown free when no advertisement has loaded",
            new[] { "ad fill off" }.Concat(Start).Concat(new[]
            {
                "press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd",
                "press Item.PushButtonAnwserKaku", "press Item.PushButtonAnwserKakuF", "press Item.PushButtonHintF",
            }).ToArray()
        },
    };

    /// <summary>
    /// The order of the steps matters, since each one acts on the screen the steps before it left.
    /// The route's name serves only as the heading of the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes))]
    public void NoTextOrButtonOfAnOverlayShowsBesideOrHalfUnderAnotherOverlayOnTheRoute(string route, string[] steps)
    {
        using var game = new TestGame();
        var problems = new List<string>();

        foreach (var step in steps)
        {
            game.Do(step);
            // The step is written into each problem, as the same pair of layers can clash after
            // several steps and the list would not otherwise say when.
            problems.AddRange(OverlayLayers.ProblemsOnScreen(game.Scene).Select(p => $"after '{step}': {p}"));
        }

        // Distinct folds lines that match in step and problem alike. The second route presses
        // Item.PushButtonHintF three times, for instance, and a clash after each press is reported
        // once.
        Assert.True(problems.Count == 0, $"{route}:\n{string.Join("\n", problems.Distinct())}");
    }

    [Fact]
    public void NothingToReadOrPressLiesInTheBandTheBannerKeepsAboveTheView()
    {
        using var game = new TestGame();
        game.Do(Start);
        var band = GardenHouse.Engine.Placement.Rect(game.Scene.Get("AdBanner"));

        // With shownOnly false, panels that are closed now are measured too, so a button need not
        // be opened to be found in the band. The game's own overlays are left out, and the view
        // yields no marks at all.
        var inBand = game.Scene.Root.Children
            .Where(layer => !game.Runtime.Overlays.Contains(layer))
            .SelectMany(layer => OverlayLayers.Marks(layer, shownOnly: false))
            .Where(mark => OverlayLayers.Overlap(GardenHouse.Engine.Placement.Rect(mark), band))
            .Select(mark => mark.Name)
            .ToList();

        // This guards the check after it: the band is only worth keeping clear if the banner
        // really appears once the start steps are played.
        Assert.True(game.Visible("HouseAd.Banner"), "the banner should be on screen");
        Assert.True(inBand.Count == 0, $"under the banner: {string.Join(", ", inBand)}");
    }

    /// <summary>
    /// A button whose label is exactly this word may make calls that do not begin with "Item.", or
    /// "Item." calls that end in F. So Item.PushButtonHintF would pass and Item.PushButtonHome
    /// would be reported. One such call among several is enough.
    /// </summary>
    [Fact]
    public void EveryButtonThatSaysGoBackOnlyClosesWhatItStandsOn()
    {
        using var game = new TestGame();

        var misleading = game.Scene.Objects
            .Where(o => o.Button is not null && o.Label?.Text == "もどる")
            .Where(o => o.Button!.Calls.Any(c => c.Text.StartsWith("Item.", StringComparison.Ordinal) && !c.Text.EndsWith('F')))
            .Select(o => $"{o.Name} calls {string.Join(", ", o.Button!.Calls.Select(c => c.Text))}")
            .ToList();

        Assert.True(misleading.Count == 0, $"\"もどる\" on a button that does more than go back: {string.Join("; ", misleading)}");
    }
}
