using System.Reflection;
using GardenHouse.Automation;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

/// <summary>
/// Plays the stretches' scripts as the game's own script runner does, each after the ones before it (a later
/// script begins by including the one it follows), and also checks their "# cues" and "# hint" lines; then, at
/// each "# step" line of every script, that a relaunch and continue rebuild what the play left.
/// </summary>
public class StretchScriptTests
{
    // The scripts in the order of play; each one after the first starts with "include" of the one before it.
    internal static readonly string[] Chain = ["first-stretch.script", "second-stretch.script", "third-and-fourth-stretch.script", "last-stretch.script"];

    private static readonly string Folder = Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts");

    // What a continue does not rebuild, as the restore table has it: the passing pictures of the use scenes, each
    // under a picture that is rebuilt (or on a close-up that the scene's end shows changed for good), and the locks,
    // which save nothing: a continued game shows their opened states through the items' own objects (ObunOp for
    // the oven, ItaL for the safe, EmL for the kitchen drawer) or shows them shut again until they are solved again.
    internal static readonly HashSet<string> NotRebuilt = new(StringComparer.Ordinal)
    {
        // the first stretch
        "ZaiOn", "Kizi", "KataOn", "KukiKata", "KukiOn", "KukiKati", "KukiKOn", "HatoFly", "HatoFlyT",
        "DenQ.FrontOp", "DenQ.Op", "PanQ.FrontOp", "PanQ.Op", "DoorQ.FrontOp", "DoorQ.Op", "ObunOp",
        // the second stretch: the tray's cookies or its emptied cloth under the picture of both (KukiZouE), the
        // jigsaw's board and cut key under the offcut left (WKeyL), the key turning and
        // the lid lifting under the open chest (ChestOp), the gears turning and the door sliding under the
        // mount's picture of them set and open (RightKan.Haguru)
        "CKukiOn", "ZouL", "BookQ.FrontOp", "BookQ.Op", "BoardQ.Mae", "BoardQ.Op",
        "ItaKOn", "WKeyOp", "WKeyOn", "WKeyR", "ChestUp", "HaguOn", "HaguR", "HaguRT", "OnDoor", "OnDoorOp",
        // the third and fourth: the wood and the bucket under the bucket's spot (OkeKL), the bucket in the sink under
        // the sink as it was (OkeWL), the bucket on the chain under the shutter's far view of it (SyataOp.Kusari),
        // the shutter's own greenhouse picture and the platform's under the picture of both (OnsituKan), the
        // platform's close-up, which the pier no longer leads to, the old man holding the card under his hands at
        // rest (KuziKEmp); and the locks
        "OkeOn", "OkeKOp", "OkeKOn", "OkeWOn", "KusariD", "OnSyaOp", "OnDaiOp", "DriverOn", "DaiKan", "KuziKOn",
        "KukiQ.Mae", "KukiQ.Op", "KagamiQ.FrontOp", "KagamiQ.Op", "TumiQ.FrontOp", "TumiQ.Op", "ReiQ.Mae", "ReiQ.Op",
        // the last stretch: the train's seam lit under its open door (DenOp), the cutter's jaws under the sheared
        // chain (HammerL), the claw at the nails under the opened door (MDoorOp.MDoor), the cable in the socket
        // under the lit strip (TakoH), the key in the lock (its close-up is out of reach once the door is open), the
        // axe's scene under the tree as it stays (TreeKiriK), and the locks' opened states
        "CardOn", "BoltOn", "HammerOn", "KodoOn", "GKeyOn", "GKeyR", "OnoOn", "OziOn", "TreeKiri", "SDen", "SDenOn",
        "ZukeiQ.FrontOp", "ZukeiQ.Op", "KugiQ.FrontOp", "KugiQ.Op", "MoniQ.Op", "KodoQ.FrontOp", "KodoQ.Op",
    };

    // Play saves these two keys without setting their flags; a continue loads them.
    private static readonly string[] LoadedOnlyOnContinue = { "doesHaveSaisyo", "doesHaveConSta" };

    public static TheoryData<string> Scripts() => new(Chain);

    public static TheoryData<string, string> Steps()
    {
        var steps = new TheoryData<string, string>();
        foreach (var script in Chain)
        {
            foreach (var line in File.ReadAllLines(Path.Combine(Folder, script)).Where(l => l.StartsWith("# step ", StringComparison.Ordinal)))
            {
                steps.Add(script, line["# step ".Length..]);
            }
        }
        return steps;
    }

    [Fact]
    public void EachScriptAfterTheFirstBeginsWhereTheOneBeforeItEnds()
    {
        for (var k = 1; k < Chain.Length; k++)
        {
            var first = File.ReadAllLines(Path.Combine(Folder, Chain[k])).Select(l => l.Trim()).First(l => l.Length > 0 && !l.StartsWith('#'));
            Assert.Equal(Chain[k - 1], ScriptFile.IncludedFile(first));
        }
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheScriptPlaysThroughWithEveryExpectationCueAndHintAtItsTime(string script)
    {
        using var game = new TestGame();
        var lines = Lines(script);

        Play(game, lines, lines.Count);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AContinueAfterTheStepRebuildsTheSameObjectsAndFlags(string script, string step)
    {
        using var game = new TestGame();
        var lines = Lines(script);
        Play(game, lines, lines.FindIndex(l => l.Text == $"# step {step}" && Path.GetFileName(l.File) == script));
        var played = Shown(game);
        var flags = Flags(game);

        game.Do("relaunch", "click Title.Continue", "wait 4", "expect hidden Title");

        var continued = Shown(game);
        var differ = played.Except(continued).Concat(continued.Except(played)).Where(n => !NotRebuilt.Contains(n)).ToList();
        Assert.True(differ.Count == 0, $"after '{step}', shown only before or only after the continue: {string.Join(", ", differ)}");
        Assert.Equal(flags, Flags(game));
    }

    private static List<ScriptLine> Lines(string script) => ScriptFile.Read(Path.Combine(Folder, script)).ToList();

    /// <summary>Runs the lines before <paramref name="end"/>, checking each "# cues" line against the command before it and each "# hint" line against the flags.</summary>
    internal static void Play(TestGame game, IReadOnlyList<ScriptLine> lines, int end)
    {
        for (var k = 0; k < end; k++)
        {
            var line = lines[k].Text.Trim();
            if (line.StartsWith("# cues", StringComparison.Ordinal))
            {
                var expected = line["# cues".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var played = game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();
                Assert.True(expected.SequenceEqual(played), $"{lines[k]}: cues [{string.Join(" ", played)}], expected [{string.Join(" ", expected)}]");
                continue;
            }
            if (line.StartsWith("# hint ", StringComparison.Ordinal))
            {
                var expected = line["# hint ".Length..].Trim();
                var row = StepTable.Rows.FirstOrDefault(r => r.Holds(game.Item))?.Number.ToString() ?? "none";
                Assert.True(expected == row, $"{lines[k]}: the hint and the answer are at row {row}, expected {expected}");
                continue;
            }
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            game.State();
            var result = game.Try(line);
            Assert.True(result.Ok, $"{lines[k]}: '{line}' failed: {result.Error}");
        }
    }

    /// <summary>
    /// The objects shown in the house and the inventory, leaving out the navigation's buttons (a continue starts at
    /// the front wall) and the selections and inspections, which are not saved.
    /// </summary>
    internal static HashSet<string> Shown(TestGame game)
    {
        var navigation = typeof(Move).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(SceneObject))
            .Select(f => ((SceneObject)f.GetValue(game.Scene.FindController<Move>())!).Name);
        var notSaved = ItemCatalogue.All.SelectMany(i => new[] { i.Highlight, i.Inspection });
        var left = navigation.Concat(notSaved).ToHashSet(StringComparer.Ordinal);
        return new[] { "panelWalls", "InventoryBar" }
            .SelectMany(root => game.Scene.Get(root).SelfAndDescendants())
            .Where(o => o.ActiveSelf && !left.Contains(o.Name) && !left.Contains(o.Parent?.Name ?? ""))
            .Select(o => o.Name)
            .ToHashSet(StringComparer.Ordinal);
    }

    internal static Dictionary<string, bool> Flags(TestGame game) =>
        Item.Flags
            .Where(f => !LoadedOnlyOnContinue.Contains(f.Name) && !ItemCatalogue.All.Any(i => i.SelectedFlag == f.Name))
            .ToDictionary(f => f.Name, f => (bool)f.GetValue(game.Item)!);
}
