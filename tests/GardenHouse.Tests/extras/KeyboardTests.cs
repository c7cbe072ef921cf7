/*
 * Drives a TestGame with key commands and checks what each key pressed, focused or outlined. The
 * small helpers send one command through game.Do and read a single field of its JSON answer, so
 * asking for a hit or a focus is itself a key press that changes the game, and the assertions have
 * to stay in the order of play. Results are compared by scene object name, while the set-up mostly
 * presses buttons by the call they make. The last test leaves the game out and sorts bare
 * rectangles with ReadingOrder.
 */
using GardenHouse.Engine;
using GardenHouse.Engine.Input;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

public class KeyboardTests
{
    /// <summary>
    /// Null when the answer names no hit, which is how the tests tell that a key pressed nothing.
    /// </summary>
    private static string? Hit(TestGame game, string key) => game.Do($"key {key}")["hit"]?.GetValue<string>();

    /// <summary>
    /// The focus comes from the answer to the key, so it is the one after the move; game.State()
    /// serves where it must be read without pressing anything.
    /// </summary>
    private static string? Focus(TestGame game, string key) => game.Do($"key {key}")["focus"]?.GetValue<string>();

    /// <summary>
    /// Buttons only: the sound panel's slider is not among them, so the outline test has to append
    /// it.
    /// </summary>
    private static string[] Reachable(TestGame game) => game.Do("buttons")["buttons"]!.AsArray().Select(b => b!["name"]!.GetValue<string>()).ToArray();

    /// <summary>The closed-up wall to start on, the key, the button it must press and the wall it leads to.</summary>
    public static TheoryData<string[], string, string?, string> Arrows => new()
    {
        { [], "right", "FRight", "PushButtonRight" },
        { [], "LEFT", "FLeft", "PushButtonLeft" },
        { [], "down", null, "PushButtonFront" },
        { ["Move.PushButtonLeft"], "right", "LRight", "PushButtonFront" },
        { ["Move.PushButtonReiKonro"], "down", "FrontDown", "PushButtonFront" },
        { ["Move.PushButtonReiKonro"], "left", null, "PushButtonReiKonro" },
        { ["Move.PushButtonReiKonro", "Move.PushButtonReizouko"], "down", "ReikonD", "PushButtonReiKonro" },
        { ["Item.PushButtonMenu"], "right", null, "PushButtonFront" },
        { ["Move.PushButtonReiKonro", "PhotoMemo.PushButtonMemo"], "down", null, "PushButtonReiKonro" },
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void TheArrowKeysPressTheArrowsAndTheDownKeyTheBackButtonThatAreOnScreenAndNothingUnderAPanel(string[] before, string key, string? pressed, string wall)
    {
        using var game = new TestGame();
        game.StartNewGame();
        // An empty list presses nothing and leaves the key to be tried on the front wall. The row
        // with two wall presses goes two levels in, and down must then lead back one level, to
        // PushButtonReiKonro.
        game.Do(before.Select(b => $"press {b}").ToArray());

        Assert.Equal(pressed, Hit(game, key));
        // Checked even where no hit is expected, to show that the key also left the wall as it
        // was: right under the open menu stays at PushButtonFront.
        game.Do($"expect wall {wall}");
    }

    [Fact]
    public void TheNumberKeysPressTheirSlotSelectingTheItemAndThenOpeningItsInspection()
    {
        using var game = new TestGame();
        // The step reached must leave something in slot 1 and nothing to press in slot 2, or the
        // next two assertions fail.
        FirstStretch.PlayUntil(game, "ingredients taken");

        Assert.Null(Hit(game, "2"));
        Assert.Equal("ZaiI", Hit(game, "1"));
        Assert.True(game.Visible("ZaiS"));
        // The same key now finds another button: the first press brought up ZaiS, and pressing
        // that opens ZaiDis.
        Assert.Equal("ZaiS", Hit(game, "1"));
        Assert.True(game.Visible("ZaiDis"));
        game.Do("press Item.PushButtonMenu");
        Assert.Null(Hit(game, "1"));
    }

    [Fact]
    public void TabGoesOnceThroughEverythingAClickCanReachAndShiftTabTheOtherWay()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Move.PushButtonReiKonro");
        var reachable = Reachable(game);

        // ToList is needed because Select is lazy and each element presses Tab: reading an
        // unstored sequence twice would press the keys again and move the focus on.
        var forwards = Enumerable.Range(0, reachable.Length).Select(_ => Focus(game, "tab")!).ToList();
        // One Tab more than there are buttons comes round to the first, which also sets the start
        // for the way back. With A, B and C the focus is on A again, so three shift+tabs give C,
        // B, A, the exact reverse of forwards.
        Assert.Equal(forwards[0], Focus(game, "tab"));
        var backwards = Enumerable.Range(0, reachable.Length).Select(_ => Focus(game, "shift+tab")!).ToList();

        Assert.Equal(reachable.Order(), forwards.Order());
        Assert.Equal(forwards.AsEnumerable().Reverse(), backwards);
    }

    [Fact]
    public void EnterPressesTheFocusWhichGoesToWhatTookItsPlaceOrStartsAgainAtTheTopOfANewScreen()
    {
        using var game = new TestGame();
        game.StartNewGame();
        Assert.Null(Hit(game, "enter"));
        var first = Focus(game, "tab");
        Assert.Equal("FLeft", first);

        Assert.Equal("FLeft", Hit(game, "enter"));
        game.Do("expect wall PushButtonLeft");
        // FLeft left the screen with its wall, so no focus is reported until the next Tab.
        Assert.Null(game.State()["focus"]);
        // The left wall's own left arrow lies where the front wall's was.
        Assert.Equal("LLeft", Focus(game, "tab"));

        game.Do("press Item.PushButtonMenu");
        Assert.Null(game.State()["focus"]);
        game.Do("key escape");
        // Back on the wall, the arrow that had the focus has it again.
        Assert.Equal("LLeft", game.State()["focus"]!.GetValue<string>());

        game.Do("press Item.PushButtonMenu");
        Assert.Equal("MenuG.Hint", Focus(game, "tab"));
        Assert.Equal("MenuG.Sound", Focus(game, "tab"));
        Assert.Equal("MenuG.Sound", Hit(game, "enter"));
        Assert.True(game.Visible("SoundB"));
        // Backwards into a newly opened panel starts from its far end; forwards, as the slider
        // test shows, the slider comes before SoundB.Close.
        Assert.Equal("SoundB.Close", Focus(game, "shift+tab"));
    }

    [Fact]
    public void WithTheSliderFocusedTheArrowKeysMoveIt()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSound", "slider SoundB.Slider 0.5");

        Assert.Equal("SoundB.Slider", Focus(game, "tab"));
        game.Do("key right", "key right", "key left", "key right");

        // Read from the mixer rather than the slider, so the key presses must have reached the
        // sound itself.
        Assert.True(game.Runtime.Mixer.TryGetFloat("BGMVol", out var volume));
        // Three steps right and one left leave two to the right of the 0.5 set above; four
        // decimals leave room for float rounding.
        Assert.Equal(0.5f + 2 * Keyboard.SliderStep, volume, 4);
        Assert.Equal("SoundB.Close", Focus(game, "tab"));
        Assert.Equal("SoundB.Close", Hit(game, "enter"));
        Assert.True(game.Visible("MenuG"));
    }

    [Fact]
    public void HoldingSpaceOutlinesWhatAClickCanReachAndLettingGoNothing()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSound");

        var outlined = game.Do("key space down")["outlined"]!.AsArray().Select(n => n!.GetValue<string>()).ToArray();

        Assert.True(game.Runtime.Keyboard.Revealing);
        // Sorted on both sides, as only the set of names counts and not the order of outlining.
        Assert.Equal(Reachable(game).Append("SoundB.Slider").Order(), outlined.Order());
        Assert.Empty(game.Do("key space up")["outlined"]!.AsArray());
        Assert.False(game.Runtime.Keyboard.Revealing);
    }

    [Theory]
    [InlineData("key", "usage: key NAME")]
    [InlineData("key f13", "usage: key NAME")]
    [InlineData("key space", "usage: key NAME")]
    [InlineData("key space sideways", "usage: key NAME")]
    [InlineData("key tab tab", "usage: key NAME")]
    public void AKeyTheGameDoesNotHaveIsRefusedWithTheKeysItHas(string command, string error)
    {
        using var game = new TestGame();

        var result = game.Try(command);

        Assert.False(result.Ok);
        // Only the start of the message and one key name are pinned, so the list of keys can grow
        // without breaking this.
        Assert.StartsWith(error, result.Error);
        Assert.Contains("shift+tab", result.Error);
    }

    /// <summary>
    /// Each row holds rectangles as x, y, width and height, then their indices in the order
    /// expected. Tops at 100, 110 and 90 still make one row, so x decides: 100, 500, 900, or
    /// indices 1, 2, 0. The tall one, from 100 down to 1000, stands beside both short ones and is
    /// read after the upper and before the lower.
    /// </summary>
    public static TheoryData<string, (float X, float Y, float W, float H)[], int[]> Layouts => new()
    {
        { "a row read from the left", [(900, 100, 100, 100), (100, 110, 100, 100), (500, 90, 100, 100)], [1, 2, 0] },
        { "rows from the top", [(100, 900, 100, 100), (100, 100, 100, 100), (100, 500, 100, 100)], [1, 2, 0] },
        { "a tall thing beside two short ones", [(600, 100, 200, 900), (100, 150, 100, 100), (100, 800, 100, 100)], [1, 0, 2] },
        { "the six slots and the menu", [(1275, 30, 200, 200), (25, 30, 200, 200), (230, 30, 200, 200), (1050, 32, 200, 196)], [1, 2, 3, 0] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ReadingOrderGoesRowByRowFromTheTopEachRowFromTheLeft(string _, (float X, float Y, float W, float H)[] rects, int[] order)
    {
        // The index goes into the name before sorting, so an expected 1, 2, 0 can be compared as
        // O1, O2, O0.
        var objects = rects.Select((r, i) => (Object: (Platform.SceneObject?)new Platform.SceneObject($"O{i}", true), Rect: new CanvasRect(r.X, r.Y, r.W, r.H))).ToList();

        var sorted = ReadingOrder.Sort(objects);

        Assert.Equal(order.Select(i => $"O{i}"), sorted.Select(e => e.Object!.Name));
    }
}
