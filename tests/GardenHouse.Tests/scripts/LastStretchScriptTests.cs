using System.Reflection;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

/// <summary>
/// Plays last-stretch.script from the house as the stretches before it leave it, checking its "# cues" lines; then,
/// at each of its "# step" lines, that a relaunch and continue rebuild what the play left. Until the scripts of the
/// earlier stretches play before it, the ways they open are shown by hand first (<see cref="EarlierStretches"/>).
/// </summary>
public class LastStretchScriptTests
{
    private static readonly string[] Lines = File.ReadAllLines(Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts", "last-stretch.script"));

    // What the stretches before this one leave open: the table's lower drawer switched on by the scratched card,
    // the greenhouse door, the platform under the raised one, the way up to the loft; and where they end, on the
    // window ledge.
    private static readonly string[] EarlierStretches =
    {
        "press Item.PushButtonGStartS", "wait 4",
        "show ZukeiQ", "hide ZukeiQF", "show RightKan", "show DaiIdo", "show HasaOn",
        "press Move.PushButtonRight", "press Move.PushButtonSougan",
    };

    // Shown by hand above, so neither saved nor rebuilt.
    private static readonly string[] ShownByHand = { "ZukeiQ", "ZukeiQF", "RightKan", "DaiIdo", "HasaOn" };

    // What a continue does not rebuild (docs/house/items-and-puzzles.md): the passing pictures of the use scenes,
    // each under a picture that is rebuilt or on a close-up out of reach, and the locks' own opened states.
    private static readonly HashSet<string> NotRebuilt = new(StringComparer.Ordinal)
    {
        "CardOn", "BoltOn", "HammerOn", "KodoOn", "GKeyOn", "GKeyR", "OnoOn", "OziOn", "TreeKiri", "SDen", "SDenOn",
        "ZukeiQ.FrontOp", "ZukeiQ.Op", "KugiQ.FrontOp", "KugiQ.Op", "MoniQ.Op", "KodoQ.FrontOp", "KodoQ.Op",
    };

    // Play saves these two keys without setting their flags; a continue loads them.
    private static readonly string[] LoadedOnlyOnContinue = { "doesHaveSaisyo", "doesHaveConSta" };

    public static TheoryData<string> Steps()
    {
        var steps = new TheoryData<string>();
        foreach (var line in Lines.Where(l => l.StartsWith("# step ", StringComparison.Ordinal)))
        {
            steps.Add(line["# step ".Length..]);
        }
        return steps;
    }

    [Fact]
    public void TheStretchPlaysThroughToTheEndingWithEveryExpectationAndCueAtItsTime()
    {
        using var game = new TestGame();

        Play(game, Lines.Length);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AContinueAfterTheStepRebuildsTheSameObjectsAndFlags(string step)
    {
        using var game = new TestGame();
        Play(game, Array.IndexOf(Lines, $"# step {step}"));
        var played = Shown(game);
        var flags = Flags(game);

        game.Do("relaunch", "click Title.Continue", "wait 4", "expect hidden Title");

        var continued = Shown(game);
        var differ = played.Except(continued).Concat(continued.Except(played)).Where(n => !NotRebuilt.Contains(n)).ToList();
        Assert.True(differ.Count == 0, $"after '{step}', shown only before or only after the continue: {string.Join(", ", differ)}");
        Assert.Equal(flags, Flags(game));
    }

    /// <summary>Runs the earlier stretches' stand-in, then the script's lines before <paramref name="end"/>, checking each "# cues" line.</summary>
    private static void Play(TestGame game, int end)
    {
        game.Do(EarlierStretches);
        for (var number = 0; number < end; number++)
        {
            var line = Lines[number].Trim();
            if (line.StartsWith("# cues", StringComparison.Ordinal))
            {
                var expected = line["# cues".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var played = game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();
                Assert.True(expected.SequenceEqual(played), $"line {number + 1}: cues [{string.Join(" ", played)}], expected [{string.Join(" ", expected)}]");
                continue;
            }
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            game.State();
            var result = game.Try(line);
            Assert.True(result.Ok, $"line {number + 1}: '{line}' failed: {result.Error}");
        }
    }

    /// <summary>The objects shown in the house and the inventory, leaving out the navigation's buttons, the selections and inspections, and what was shown by hand.</summary>
    private static HashSet<string> Shown(TestGame game)
    {
        var navigation = typeof(Move).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(SceneObject))
            .Select(f => ((SceneObject)f.GetValue(game.Scene.FindController<Move>())!).Name);
        var notSaved = ItemCatalogue.All.SelectMany(i => new[] { i.Highlight, i.Inspection });
        var left = navigation.Concat(notSaved).Concat(ShownByHand).ToHashSet(StringComparer.Ordinal);
        return new[] { "panelWalls", "InventoryBar" }
            .SelectMany(root => game.Scene.Get(root).SelfAndDescendants())
            .Where(o => o.ActiveSelf && !left.Contains(o.Name) && !left.Contains(o.Parent?.Name ?? ""))
            .Select(o => o.Name)
            .ToHashSet(StringComparer.Ordinal);
    }

    private static Dictionary<string, bool> Flags(TestGame game) =>
        Item.Flags
            .Where(f => !LoadedOnlyOnContinue.Contains(f.Name) && !ItemCatalogue.All.Any(i => i.SelectedFlag == f.Name))
            .ToDictionary(f => f.Name, f => (bool)f.GetValue(game.Item)!);
}
