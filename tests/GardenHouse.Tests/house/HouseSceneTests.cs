/*
 * Compares the scene of the house with the tables and documents that describe it. WallTable gives
 * the walls, their places and their parents; the tests look up the matching "Wall." objects and
 * check position, hotspots and pictures, while others check the keys of the navigation buttons and
 * the names used in the docs. Most tests gather their findings in a list and assert at the end, so
 * one run reports every mismatch. WallRect turns canvas rectangles into the wall coordinates that
 * ReservedZones uses.
 */
using System.Text.RegularExpressions;
using GardenHouse.Engine;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

public class HouseSceneTests
{
    // Where the arrows, the back button and the photo memo's two buttons lie over every wall, in wall coordinates.
    private static readonly CanvasRect[] ReservedZones =
    {
        new(0, 1080, 190, 340),
        new(1310, 1080, 190, 340),
        new(500, 2300, 500, 200),
        new(1165, 2330, 315, 150),
    };

    [Fact]
    public void EveryWallHasItsPictureAtThePlaceTheViewPanelShowsIt()
    {
        using var game = new TestGame();
        var problems = new List<string>();
        foreach (var wall in WallTable.All)
        {
            // A missing wall is recorded and skipped, so the remaining walls are still checked.
            var node = game.Scene.Find($"Wall.{wall.Name}");
            if (node is null)
            {
                problems.Add($"Wall.{wall.Name} is missing");
                continue;
            }
            // A wall sits at the negative of its table position, so that moving panelWalls to (X,
            // Y) brings it to the origin: a wall with X = 1500 must lie at -1500.
            if (node.Parent?.Name != "panelWalls" || node.LocalPosition.X != -wall.X || node.LocalPosition.Y != -wall.Y || node.Size.X != 1500 || node.Size.Y != 2500)
            {
                problems.Add($"Wall.{wall.Name} is at ({node.LocalPosition.X}, {node.LocalPosition.Y}) {node.Size.X}x{node.Size.Y} under {node.Parent?.Name}, not at ({-wall.X}, {-wall.Y}) 1500x2500 under panelWalls");
            }
            if (node.Image?.Picture is null)
            {
                problems.Add($"Wall.{wall.Name} has no picture");
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void EveryHotspotOpensACloseUpOfItsOwnWallIsLargeEnoughAndKeepsClearOfTheNavigationButtons()
    {
        using var game = new TestGame();
        var problems = new List<string>();
        foreach (var wall in WallTable.All)
        {
            // Skipped without a message, because the picture test already reports a missing wall.
            if (game.Scene.Find($"Wall.{wall.Name}") is not { } node)
            {
                continue;
            }
            foreach (var hotspot in node.SelfAndDescendants().Where(o => o.Button is not null))
            {
                var rect = WallRect(node, hotspot);
                // Only calls into Move are navigation; a button's other calls are not judged here.
                foreach (var call in hotspot.Button!.Calls.Where(c => c.Text.StartsWith("Move.", StringComparison.Ordinal)))
                {
                    var target = WallTable.All.FirstOrDefault(w => $"Move.{w.Handler}" == call.Text);
                    // Also true when no wall has that handler: target is then null, and null never
                    // equals a wall name.
                    if (target?.Parent != wall.Name)
                    {
                        problems.Add($"{hotspot.Name} on {wall.Name} calls {call.Text}, which is not a close-up of {wall.Name}");
                    }
                }
                if (rect.Width < 120 || rect.Height < 120)
                {
                    problems.Add($"{hotspot.Name} is only {rect.Width}x{rect.Height}");
                }
                // A hotspot at (150, 1100) of 200 x 200 spans 150 to 350 and so overlaps the first
                // zone, which ends at 190.
                foreach (var zone in ReservedZones.Where(z => !z.Intersect(rect).IsEmpty))
                {
                    problems.Add($"{hotspot.Name} ({rect.X}, {rect.Y}, {rect.Width}, {rect.Height}) reaches under a navigation button at ({zone.X}, {zone.Y})");
                }
            }
            // The reverse check: the loop above shows that hotspots lead only to close-ups of this
            // wall, this one that each close-up has a button leading to it.
            var opened = node.SelfAndDescendants().Where(o => o.Button is not null).SelectMany(o => o.Button!.Calls).Select(c => c.Text).ToHashSet();
            foreach (var child in WallTable.All.Where(w => w.Parent == wall.Name && !opened.Contains($"Move.{w.Handler}")))
            {
                problems.Add($"{wall.Name} has no hotspot to its close-up {child.Name}");
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void EveryArrowAnswersToTheArrowKeyItShowsAndEveryBackButtonToTheDownKey()
    {
        using var game = new TestGame();
        var move = game.Scene.FindController<Move>()!;
        // Reflection picks up the public SceneObject fields of Move, so a new button field is
        // covered without a change here. A new field that is not a button has to be excluded by
        // name, as panelWalls is.
        var buttons = typeof(Move).GetFields()
            .Where(f => f.FieldType == typeof(SceneObject) && f.Name != nameof(Move.panelWalls))
            .Select(f => (SceneObject)f.GetValue(move)!)
            .ToList();

        // Guards the next assertion, which would have nothing to check if the field filter matched
        // nothing.
        Assert.NotEmpty(buttons);
        // The picture decides the expected key, and a button with any picture but the two arrows
        // counts as a back button.
        Assert.All(buttons, button => Assert.Equal(
            button.Image?.Picture switch { "ui/arrow-left.svg" => "left", "ui/arrow-right.svg" => "right", _ => "down" },
            button.Key));
    }

    [Fact]
    public void TheDesignOfTheHouseAndTheSceneAgree()
    {
        using var game = new TestGame();
        var docs = new[] { Path.Combine(Paths.Repository, "docs", "house.md") }
            .Concat(Directory.GetFiles(Path.Combine(Paths.Repository, "docs", "house"), "*.md"))
            .Select(File.ReadAllText)
            .ToList();
        // Collects names in backticks made only of letters, digits and dots, starting with a
        // letter. Quoted text with a space, slash or hyphen is not taken as a name.
        var named = docs.SelectMany(text => Regex.Matches(text, "`([A-Za-z][A-Za-z0-9.]*)`").Select(m => m.Groups[1].Value)).ToHashSet();

        // Only names with these two prefixes must exist in the scene, because the docs also put
        // other things in backticks.
        var missingFromScene = named.Where(n => (n.StartsWith("Wall.") || n.StartsWith("Hotspot.")) && game.Scene.Find(n) is null).ToList();
        // Each object on a wall needs its full name in the docs, except that a wall may also go by
        // its name without the "Wall." prefix. Walls the scene lacks are dropped by OfType.
        var undescribed = WallTable.All
            .Select(w => game.Scene.Find($"Wall.{w.Name}"))
            .OfType<SceneObject>()
            .SelectMany(wall => wall.SelfAndDescendants())
            .Select(o => o.Name)
            .Where(n => !named.Contains(n) && !(n.StartsWith("Wall.") && named.Contains(n["Wall.".Length..])))
            .ToList();

        Assert.True(missingFromScene.Count == 0, $"docs name objects the scene lacks: {string.Join(", ", missingFromScene)}");
        Assert.True(undescribed.Count == 0, $"scene objects of the walls that docs/house does not describe: {string.Join(", ", undescribed)}");
    }

    /// <summary>
    /// Subtracts the wall's canvas position, since walls lie side by side: a hotspot at (-1400,
    /// 300) on a wall at (-1500, 0) becomes (100, 300), with its size unchanged.
    /// </summary>
    private static CanvasRect WallRect(SceneObject wall, SceneObject node)
    {
        var rect = Placement.Rect(node);
        var origin = Placement.Rect(wall);
        return rect with { X = rect.X - origin.X, Y = rect.Y - origin.Y };
    }
}
