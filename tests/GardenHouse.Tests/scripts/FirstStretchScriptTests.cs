using System.Reflection;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

/// <summary>
/// Plays first-stretch.script as the game's own script runner does, and also checks its "# cues" lines; then, at
/// each of its "# step" lines, that a relaunch and continue rebuild what the play left.
/// </summary>
public class FirstStretchScriptTests
{
    private static readonly string[] Lines = File.ReadAllLines(Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts", "first-stretch.script"));

    // What a continue does not rebuild, as the restore table has it: the passing pictures of the use scenes, each
    // under a picture that is rebuilt (or on the pigeon's tray, which its close-up shows flown), and the locks,
    // which save nothing; the oven's opening comes back as ObunOp instead of DoorQ's own.
    private static readonly HashSet<string> NotRebuilt = new(StringComparer.Ordinal)
    {
        "ZaiOn", "Kizi", "KataOn", "KukiKata", "KukiOn", "KukiKati", "KukiKOn", "HatoFly", "HatoFlyT",
        "DenQ.FrontOp", "DenQ.Op", "PanQ.FrontOp", "PanQ.Op", "DoorQ.FrontOp", "DoorQ.Op", "ObunOp",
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
    public void TheStretchPlaysThroughWithEveryExpectationAndCueAtItsTime()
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

    /// <summary>Runs the script's lines before <paramref name="end"/>, checking each "# cues" line against the command before it.</summary>
    private static void Play(TestGame game, int end)
    {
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

    /// <summary>
    /// The objects shown in the house and the inventory, leaving out the navigation's buttons (a continue starts at
    /// the front wall) and the selections and inspections, which are not saved.
    /// </summary>
    private static HashSet<string> Shown(TestGame game)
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

    private static Dictionary<string, bool> Flags(TestGame game) =>
        Item.Flags
            .Where(f => !LoadedOnlyOnContinue.Contains(f.Name) && !ItemCatalogue.All.Any(i => i.SelectedFlag == f.Name))
            .ToDictionary(f => f.Name, f => (bool)f.GetValue(game.Item)!);
}
