/*
 * Compares the rectangle of each full-wall picture under a wall with the wall's own, and lists
 * those that are shifted or resized. Which pictures count as full-wall is read from their SVG
 * text.
 */
using System.Text.RegularExpressions;
using GardenHouse.Engine;
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

public class OverlayPlacementTests
{
    [Fact]
    public void EveryWholeWallPictureOfTheItemsAndLocksLiesExactlyOverItsWall()
    {
        using var game = new TestGame();
        var problems = new List<string>();
        foreach (var wall in WallTable.All.Select(w => game.Scene.Find($"Wall.{w.Name}")).OfType<GardenHouse.Platform.SceneObject>())
        {
            var origin = Placement.Rect(wall);
            // Skip(1) leaves out the wall itself, which comes first in the walk.
            foreach (var node in wall.SelfAndDescendants().Skip(1).Where(n => n.Image?.Picture is { } p && IsWholeWall(p)))
            {
                var rect = Placement.Rect(node);
                // Hotspots may carry a full-wall picture at another place, so they are exempt.
                if (rect != origin && !node.Name.StartsWith("Hotspot.", StringComparison.Ordinal))
                {
                    problems.Add($"{node.Name} is drawn at ({rect.X - origin.X}, {rect.Y - origin.Y}) {rect.Width}x{rect.Height} on {wall.Name}");
                }
            }
        }
        Assert.Empty(problems);
    }

    private static bool IsWholeWall(string picture)
    {
        // A picture counts by its view box of 1500 by 2500, whatever size the scene draws it at.
        var head = File.ReadAllText(Path.Combine(Paths.Assets, "pictures", picture));
        return Regex.IsMatch(head, "viewBox=\"0 0 1500 2500\"");
    }
}
