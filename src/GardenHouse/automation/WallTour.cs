using GardenHouse.Navigation;

namespace GardenHouse.Automation;

/// <summary>
/// A walk through all 76 walls for screenshots: a new game, every way opened, then every wall in the order of the
/// wall tree, reached by pressing its hotspot and left by its back button.
/// </summary>
public static class WallTour
{
    /// <summary>The after-state objects that open the ways that are closed at the start.</summary>
    public static readonly IReadOnlyList<string> Gates = new[] { "HasaOn", "RightKan", "DenOp", "GDoorOp", "DaiIdo", "DenQ.Op", "SouganOp", "SyataOp" };

    public static IEnumerable<string> Commands(string directory, Func<string, bool> exists)
    {
        yield return "press Item.PushButtonGStartS";
        yield return "wait 4";
        foreach (var gate in Gates.Where(exists))
        {
            yield return $"show {gate}";
        }
        var number = 0;
        // Turning left from the front wall passes every main wall once: front, left, back, right.
        foreach (var main in new[] { "Front", "Left", "Back", "Right" })
        {
            if (main != "Front")
            {
                yield return $"press Move.PushButton{main}";
            }
            foreach (var command in Visit(WallTable.Get(main), directory, () => ++number))
            {
                yield return command;
            }
        }
    }

    private static IEnumerable<string> Visit(Wall wall, string directory, Func<int> next)
    {
        yield return "wait 0.05";
        yield return $"screenshot {Path.Combine(directory, $"{next():00}-{wall.Name}.png")}";
        foreach (var child in WallTable.All.Where(w => w.Parent == wall.Name))
        {
            yield return $"press Move.{child.Handler}";
            foreach (var command in Visit(child, directory, next))
            {
                yield return command;
            }
            yield return $"press Move.{wall.Handler}";
        }
    }
}
