using System.Reflection;
using GardenHouse.Automation;
using GardenHouse.Engine;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Puzzles;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

/// <summary>
/// The arrows, the back buttons, the photo memo's buttons and the banner lie over the view; on no wall may one of
/// them hide what a player has to see or press there (docs/scene-format.md, "Marks").
/// </summary>
public class ButtonsOverArtTests
{
    [Fact]
    public void NoArrowBackButtonOrBannerCoversAHotspotALampFromAfarOrAMarkedDrawingOnAnyWall()
    {
        using var game = new TestGame();
        var view = Placement.Rect(game.Scene.Get("View"));
        var problems = new List<string>();

        // The screenshot tour stands on every wall in turn, each with the buttons the game shows there.
        foreach (var command in WallTour.Commands("/unused"))
        {
            if (!command.StartsWith("screenshot", StringComparison.Ordinal))
            {
                game.Do(command);
                continue;
            }
            var wall = WallTable.All.Single(w => w.Handler == game.State()["wall"]!.GetValue<string>());
            var node = game.Scene.Get($"Wall.{wall.Name}");
            var origin = Placement.Rect(node);
            foreach (var over in Over(game.Scene, view))
            {
                var covers = Placement.Rect(over);
                foreach (var thing in MustShow(game.Scene, node))
                {
                    var rect = Placement.Rect(thing);
                    if (!rect.Intersect(covers).IsEmpty)
                    {
                        problems.Add($"{wall.Name}: {over.Name} covers {thing.Name} " +
                                     $"({rect.X - origin.X}, {rect.Y - origin.Y}, {rect.Width}, {rect.Height})");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// What lies over the view on screen now: the buttons and pictures outside it that reach into it, but not a
    /// backdrop or a cover, which lies over the whole of it.
    /// </summary>
    private static IEnumerable<SceneObject> Over(Scene scene, CanvasRect view)
    {
        var inside = scene.Get("View").SelfAndDescendants().ToHashSet();
        return scene.Objects.Where(o =>
        {
            var rect = Placement.Rect(o);
            return !inside.Contains(o) && o.ActiveInHierarchy
                   && (o.Button is not null || o.Image?.Picture is not null)
                   && !rect.Intersect(view).IsEmpty && rect.Intersect(view) != view;
        });
    }

    /// <summary>
    /// What a player has to see or press on a wall, in any state of the game: every button on it (hotspots, lamps,
    /// keys, item targets), every copy of a lock's lamp or key light seen from afar, and every mark (a clue or a
    /// target drawn into the wall's picture).
    /// </summary>
    private static IEnumerable<SceneObject> MustShow(Scene scene, SceneObject wall)
    {
        var lockParts = LockParts(scene);
        return wall.SelfAndDescendants().Skip(1).Where(o =>
            o.Button is not null
            || o.Name.StartsWith("Mark.", StringComparison.Ordinal)
            || (o.ShownWith is not null && lockParts.Contains(o.ShownWith)));
    }

    /// <summary>The lamps of every lamp lock and the lights of every keypad's keys.</summary>
    private static HashSet<SceneObject> LockParts(Scene scene)
    {
        var lamps = scene.Components.OfType<LampPanel>().SelectMany(panel => panel.buttonLamp);
        var lights = scene.Components.OfType<Keypad>().SelectMany(keypad => keypad.GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(SceneObject) && f.Name is not (nameof(Keypad.White) or nameof(Keypad.Mae) or nameof(Keypad.Op)))
            .Select(f => (SceneObject)f.GetValue(keypad)!));
        return lamps.Concat(lights).ToHashSet();
    }
}
