using GardenHouse.Navigation;

namespace GardenHouse.Desktop.Pictures;

/// <summary>The walls one click from a wall: for a main wall the main walls beside it, for a close-up its parent, and the close-ups of either.</summary>
public static class WallsAhead
{
    // Turning right from each main wall; turning left is the same ring the other way round.
    private static readonly string[] Ring = { "Front", "Right", "Back", "Left" };

    public static IEnumerable<Wall> OneClickFrom(Wall wall)
    {
        if (wall.IsMain)
        {
            var at = Array.IndexOf(Ring, wall.Name);
            if (at >= 0)
            {
                yield return WallTable.Get(Ring[(at + 1) % Ring.Length]);
                yield return WallTable.Get(Ring[(at + Ring.Length - 1) % Ring.Length]);
            }
        }
        else
        {
            yield return WallTable.Get(wall.Parent!);
        }
        foreach (var closeUp in WallTable.All)
        {
            if (closeUp.Parent == wall.Name)
            {
                yield return closeUp;
            }
        }
    }
}
