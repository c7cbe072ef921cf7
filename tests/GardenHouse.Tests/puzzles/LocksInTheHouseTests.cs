/*
 * Enters the answers of ten lamp locks in the full house, by picture name, and checks that each
 * opens at the right press. A test starts a new game, swaps the inert twin for the live lock where
 * there is one, and goes to the wall with GoTo. PressUntilShown then presses each lamp through the
 * game's press command until Shows finds the wanted picture. Further tests cover the twins, the
 * oven's saved flags and the lid's change of wall.
 */
using System.Text.Json.Nodes;
using GardenHouse.Navigation;
using GardenHouse.Puzzles;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Puzzles;

/// <summary>Each lock where it stands, entered as its answer text reads, by pressing its lamps on screen.</summary>
public class LocksInTheHouseTests
{
    /// <summary>The lock, its wall, whether an inert twin stands in for it, and the picture each lamp must show.</summary>
    public static TheoryData<string, string, bool, string[]> Answers => new()
    {
        { "DenQ", "Reizouko", false, new[] { "blue", "blue", "yellow", "white", "blue", "blue", "yellow", "white" } },
        { "PanQ", "PanQ", false, new[] { "pan-225", "pan-135", "pan-045", "pan-180" } },
        { "DoorQ", "Obun", false, new[] { "bar-back", "bar-forward", "bar-forward", "bar-back" } },
        { "BookQ", "Kinko", true, new[] { "lying", "leaning-forward", "lying", "lying", "leaning-back", "standing" } },
        { "KagamiQ", "KagamiQ", true, new[] { "three", "six", "nine", "five", "right", "one", "nine", "five", "one" } },
        { "KodoQ", "KodoQ", false, new[] { "on", "on", "on", "on", "off", "off", "on" } },
        { "KugiQ", "DaiUp", true, new[] { "right", "down", "left", "left", "up", "right" } },
        { "MoniQ", "MoniQ", true, "S M S M S S M M M S S M S M S".Split(' ').Select(c => c == "S" ? "square" : "circle").ToArray() },
        { "TumiQ", "TumikiQ", true, new[] { "digit-7", "digit-0", "digit-8", "digit-3" } },
        { "ZukeiQ", "ZukeiQ", true, new[] { "bwg", "pbbl", "wblb", "rby" } },
    };

    /// <summary>
    /// The answers are written as picture names rather than taken from each lock's Solution, so a
    /// wrong solution or a wrong order of pictures fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void EnteringTheAnswerOnTheLampsOpensTheLockOnlyAtTheLastPressAndThenItCannotBePressed(string name, string wall, bool twin, string[] answer)
    {
        using var game = new TestGame();
        game.StartNewGame();
        // A lock with a twin is not the one standing there in a new game, so the two are exchanged
        // by hand before going to the wall.
        if (twin)
        {
            game.Do($"hide {name}F", $"show {name}");
        }
        GoTo(game, wall);

        for (var lamp = 1; lamp <= answer.Length; lamp++)
        {
            PressUntilShown(game, name, lamp, answer[lamp - 1], afterEachPress: () =>
            {
                var atAnswer = answer.Select((picture, k) => Shows(game, $"{name}.Lamp{k + 1}", picture)).All(shown => shown);
                // Runs after each press and compares both ways: the cover must appear when all
                // lamps show the answer and must be absent while one does not.
                Assert.Equal(atAnswer, game.Visible($"{name}.White"));
            });
        }
        Assert.True(game.Visible($"{name}.White"));
        game.Do("wait 2");

        Assert.True(game.Visible($"{name}.Op"));
        Assert.False(game.Visible($"{name}.White"));
        // The log may hold other lines as well, so it is searched for "true" rather than compared
        // as a whole.
        Assert.Contains("true", game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()));
        // After the opening, none of the lock's lamps may be left in the list of buttons that the
        // game reports.
        Assert.DoesNotContain(Buttons(game), b => b.StartsWith($"{name}.Lamp", StringComparison.Ordinal));
    }

    /// <summary>
    /// Column 2 of a row is the twin flag. Moving the columns of Answers would break this cast or
    /// choose the wrong locks.
    /// </summary>
    public static IEnumerable<object[]> LocksWithATwin => Answers.Where(row => (bool)row[2]);

    /// <summary>
    /// The lamps pressed carry the name with F added, while the cover and opened state looked for
    /// are those of the live lock, which stays hidden throughout.
    /// </summary>
    [Theory]
    [MemberData(nameof(LocksWithATwin))]
    public void AnInertTwinEnteredWithItsLocksAnswerStaysShut(string name, string wall, bool twin, string[] answer)
    {
        Assert.True(twin);
        using var game = new TestGame();
        game.StartNewGame();
        GoTo(game, wall);

        for (var lamp = 1; lamp <= answer.Length; lamp++)
        {
            PressUntilShown(game, $"{name}F", lamp, answer[lamp - 1]);
        }
        // Longer than the two seconds an opening takes, so a late opening would show.
        game.Do("wait 3");

        Assert.False(game.Visible($"{name}.White"));
        Assert.False(game.Visible($"{name}.Op"));
        Assert.Empty(game.Runtime.Scheduler.Pending);
        Assert.All(game.State()["cues"]!.AsArray(), cue => Assert.Equal($"{name}F.se", cue!.GetValue<string>()));
    }

    [Fact]
    public void TheOvensLockTellsTheGameItIsOpenOnEverySolvingPress()
    {
        using var game = new TestGame();
        game.StartNewGame();
        GoTo(game, "Obun");
        var answer = new[] { "bar-back", "bar-forward", "bar-forward", "bar-back" };
        for (var lamp = 1; lamp <= 4; lamp++)
        {
            PressUntilShown(game, "DoorQ", lamp, answer[lamp - 1]);
        }
        // The flag and both saved keys are expected before the wait, so they must be set by the
        // solving press itself and not by the opening two seconds later.
        game.Do("expect flag doesHaveObun true", "expect saved doesHaveObun", "expect saved doesHaveConSta", "wait 2");
        // Reads the state to use up the log so far. The first solution has already logged "true",
        // and the later check expects a single one.
        game.State();

        // The opened oven covers the lamps; the lock itself still takes a press that brings it back.
        var oven = game.Scene.Get("DoorQ").GetComponent<DoorQ>()!;
        game.Item.i = 1;
        // As many presses as the lamp has colours bring it round to where it began. It leaves the
        // answer on the first press and solves the lock again on the last.
        for (var press = 0; press < oven.ColourCount; press++)
        {
            oven.PushButtonLamp1();
        }

        // The value set to 1 beforehand must still be 1, so solving again does not disturb it.
        game.Do("expect flag doesHaveObun true", "expect flag i 1");
        Assert.Equal(new[] { "true" }, game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()));
        // The keys are sorted ordinally because the test is about which ones are saved, not the
        // order the store lists them in.
        Assert.Equal(new[] { "doesHaveConSta", "doesHaveObun", "doesHaveSaisyo" }, game.Runtime.SaveStore.Keys.OrderBy(k => k, StringComparer.Ordinal));
    }

    [Fact]
    public void TheLidOpensOnTheBoxWallWithTheBoxsWayBack()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("hide MoniQF", "show MoniQ");
        GoTo(game, "Mukou");
        // Walks from wall to wall by the on-screen controls, unlike GoTo, so the way back tested
        // below belongs to a route a player can take.
        game.Do("press Move.PushButtonMBox", "press Move.PushButtonMoniQ");

        foreach (var lamp in new[] { 2, 4, 7, 8, 9, 12, 14 })
        {
            game.Do($"press MoniQ.PushButtonLamp{lamp}");
        }
        // MBoxD goes at once, the wall changes after half a second, and MukouD and the opened lid
        // appear at two seconds. The final press proves that the way back really leads to the
        // Mukou wall.
        game.Do("expect hidden MBoxD", "wait 0.5", "expect wall PushButtonMBox", "expect hidden MukouD", "expect hidden MoniQ.Op");
        game.Do("wait 1.5", "expect visible MukouD", "expect visible MoniQ.Op", "press Move.PushButtonMukou", "expect wall PushButtonMukou");
    }

    /// <summary>
    /// Invokes the handler that WallTable names for the wall, so no route of presses is needed. The
    /// state is read and thrown away so that cues and log lines from getting here do not mix with
    /// what a test checks later.
    /// </summary>
    private static void GoTo(TestGame game, string wall)
    {
        var move = game.Scene.FindController<Move>()!;
        typeof(Move).GetMethod(WallTable.Get(wall).Handler)!.Invoke(move, null);
        game.State();
    }

    /// <summary>Presses the lamp as a player would, until it shows the picture the answer names.</summary>
    private static void PressUntilShown(TestGame game, string panel, int lamp, string picture, Action? afterEachPress = null)
    {
        var name = $"{panel}.Lamp{lamp}";
        // A lamp that already shows the picture gets no press, and so no callback. The limit of 12
        // stops a lamp that never shows it from looping forever, and the assertion below then
        // names the lamp and picture.
        for (var press = 0; press < 12 && !Shows(game, name, picture); press++)
        {
            game.Do($"press {panel}.PushButtonLamp{lamp}");
            afterEachPress?.Invoke();
        }
        Assert.True(Shows(game, name, picture), $"{name} never shows {picture}");
    }

    /// <summary>
    /// Compares the file name without folder or extension, so ".../digit-7.svg" matches "digit-7".
    /// </summary>
    private static bool Shows(TestGame game, string lamp, string picture) =>
        Path.GetFileNameWithoutExtension(game.Scene.Get(lamp).Image!.Picture) == picture;

    private static IEnumerable<string> Buttons(TestGame game) =>
        game.Do("buttons")["buttons"]!.AsArray().Select(b => b!["name"]!.GetValue<string>());
}
