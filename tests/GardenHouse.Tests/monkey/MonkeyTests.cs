using System.Globalization;
using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Monkey;

/// <summary>
/// A hundred thousand taps by a player who presses anything: mostly a button that is on screen, sometimes any
/// point, now and then a wait for the game's timed steps, a relaunch now and then. The taps start from each step of
/// the first stretch in turn, played by its script, so that items are at hand to select, inspect and use. After
/// every tap the view stands on a wall with only that wall's way back or arrows to hand, and every slot box holds
/// exactly its one icon.
/// </summary>
public class MonkeyTests
{
    private const int Taps = 100_000;
    private const int Segments = 10;
    private const int RelaunchEvery = 4_000;

    private static readonly string[] Script = File.ReadAllLines(Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts", "first-stretch.script"));

    private static readonly string[] Arrows = { "FRight", "FLeft", "LRight", "LLeft", "BRight", "BLeft", "RRight", "RLeft" };
    private static readonly HashSet<string> NavigationButtons = WallTable.All.Where(w => w.BackButton is not null).Select(w => w.BackButton!).Concat(Arrows).ToHashSet();
    private static readonly IReadOnlyList<string> Boxes = ItemCatalogue.Slots.Take(4).ToList();

    // The way back to the title and the start over: pressed as often as anything else, they would undo all play.
    private static readonly HashSet<string> Rare = new() { "MenuG.Home", "HomeB.Yes", "Saisyo.Yes" };

    [Fact]
    public void AHundredThousandRandomTapsNeverLeaveTheViewBetweenWallsNorASlotWithTheWrongIcons()
    {
        var steps = Script.Select((line, index) => (line, index)).Where(l => l.line.StartsWith("# step ", StringComparison.Ordinal)).Select(l => l.index).Prepend(0).ToList();
        for (var segment = 0; segment < Segments; segment++)
        {
            using var game = new TestGame();
            var start = steps[segment % steps.Count];
            foreach (var line in Script.Take(start).Where(l => !l.TrimStart().StartsWith('#')))
            {
                game.Do(line);
            }
            Tap(game, new Random(14 + segment), Taps / Segments, $"from '{(start == 0 ? "the title" : Script[start])}'");
        }
    }

    private static void Tap(TestGame game, Random random, int taps, string from)
    {
        var recent = new Queue<string>();
        for (var tap = 1; tap <= taps; tap++)
        {
            var command = NextCommand(game, random, tap);
            recent.Enqueue(command);
            if (recent.Count > 12)
            {
                recent.Dequeue();
            }
            var result = game.Try(command);
            var problem = result.Ok ? Incoherence(game) : result.Error;
            if (problem is not null)
            {
                Assert.Fail($"{from}, after tap {tap} ({string.Join(" | ", recent)}): {problem}");
            }
        }
    }

    private static string NextCommand(TestGame game, Random random, int tap)
    {
        if (tap % RelaunchEvery == 0)
        {
            return "relaunch";
        }
        var roll = random.NextDouble();
        if (roll < 0.15)
        {
            // Long enough, now and then, for a use scene or the fade into play to finish.
            var seconds = random.Next(4) == 0 ? random.NextDouble() * 5 : random.NextDouble() * 0.3;
            return $"wait {seconds.ToString("0.###", CultureInfo.InvariantCulture)}";
        }
        Vector2 point;
        var buttons = roll < 0.85 ? HitTester.ReachableButtons(game.Scene).Where(b => !Rare.Contains(b.Name) || random.Next(50) == 0).ToList() : new List<SceneObject>();
        if (buttons.Count > 0)
        {
            var canvas = new CanvasRect(0, 0, game.Scene.CanvasWidth, game.Scene.CanvasHeight);
            point = Placement.VisibleRect(buttons[random.Next(buttons.Count)], canvas).Center;
        }
        else
        {
            point = new Vector2((float)random.NextDouble() * game.Scene.CanvasWidth, (float)random.NextDouble() * game.Scene.CanvasHeight);
        }
        return FormattableString.Invariant($"tap {point.X:0.#} {point.Y:0.#}");
    }

    private static string? Incoherence(TestGame game)
    {
        var move = game.Scene.FindController<Move>()!;
        var position = move.panelWalls.LocalPosition;
        var wall = WallTable.All.FirstOrDefault(w => w.X == position.X && w.Y == position.Y);
        if (wall is null)
        {
            return $"the view panel stands at ({position.X}, {position.Y}), between walls";
        }
        var allowed = wall.IsMain ? Arrows.Where(a => a[0] == wall.Name[0]).ToHashSet() : new HashSet<string> { WallTable.Get(wall.Parent!).BackButton! };
        var stray = HitTester.ReachableButtons(game.Scene).Select(b => b.Name).Where(n => NavigationButtons.Contains(n) && !allowed.Contains(n)).ToList();
        if (stray.Count > 0)
        {
            return $"on wall {wall.Name}, {string.Join(", ", stray)} can be pressed";
        }
        foreach (var box in Boxes)
        {
            var icons = ItemCatalogue.All.Where(item => item.Slot == box && game.Scene.Find(item.Icon)?.ActiveSelf == true).ToList();
            if (icons.Count > 1)
            {
                return $"{box} holds {string.Join(" and ", icons.Select(i => i.Icon))} at once";
            }
            var shown = game.Scene.Get(box).ActiveSelf;
            if (shown != (icons.Count == 1))
            {
                return shown ? $"{box} is shown empty" : $"{box} is hidden with {icons[0].Icon} in it";
            }
            if (icons.Count == 1 && !(bool)typeof(Item).GetField(icons[0].ProgressFlag)!.GetValue(game.Item)!)
            {
                return $"{icons[0].Icon} is in {box}, but {icons[0].ProgressFlag} is false";
            }
        }
        return null;
    }
}
