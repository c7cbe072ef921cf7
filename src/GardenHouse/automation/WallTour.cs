using GardenHouse.Navigation;

namespace GardenHouse.Automation;

/// <summary>
/// A walk through all 76 walls for screenshots: a new game, then every wall in the order of the wall tree, reached by
/// pressing its hotspot and left by its back button. A wall whose way opens later is entered with the after-state
/// that opens it shown for the visit, and hidden again afterwards, so every other wall looks as it does at the start.
/// </summary>
public static class WallTour
{
    /// <summary>The wall behind each after-state that opens a way closed at the start.</summary>
    public static readonly IReadOnlyDictionary<string, string> GateOf = new Dictionary<string, string>
    {
        ["Rofuto"] = "HasaOn",
        ["Onsitu"] = "RightKan",
        ["Mukou"] = "DenOp",
        ["Hiko"] = "GDoorOp",
        ["RUp"] = "DenQ.Op",
        ["RCenter"] = "DenQ.Op",
        ["RDown"] = "DenQ.Op",
        ["SouganKaku"] = "SouganOp",
        ["DaiUp"] = "DaiIdo",
        ["Kanyou"] = "SyataOp",
        ["Kyu"] = "KanyouOp",
        ["Go"] = "KanyouOp",
        ["Migi"] = "KanyouOp",
        ["Three"] = "KanyouOp",
        ["Six"] = "KanyouOp",
        ["One"] = "KanyouOp",
    };

    public static IEnumerable<string> Commands(string directory)
    {
        yield return "press Item.PushButtonGStartS";
        // Play begins at 4 s; the white cover has faded out by half a second later.
        yield return "wait 4.5";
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
            var gate = GateOf.GetValueOrDefault(child.Name);
            if (gate is not null)
            {
                yield return $"show {gate}";
            }
            yield return $"press Move.{child.Handler}";
            foreach (var command in Visit(child, directory, next))
            {
                yield return command;
            }
            yield return $"press Move.{wall.Handler}";
            if (gate is not null)
            {
                yield return $"hide {gate}";
            }
        }
    }
}
