using GardenHouse.Platform;

namespace GardenHouse.Engine.Input;

/// <summary>
/// The order in which a reader's eye meets the things on screen: row by row from the top, each row from the left.
/// Two things share a row when their middles lie within half the height of the lower of the two from each other
/// (the two arrows, the six slots, a panel's buttons side by side).
/// </summary>
public static class ReadingOrder
{
    /// <summary>The entries in reading order; an entry without an object (a place only) is sorted in among them.</summary>
    public static List<(SceneObject? Object, CanvasRect Rect)> Sort(IEnumerable<(SceneObject? Object, CanvasRect Rect)> entries)
    {
        var byHeight = entries.OrderBy(e => e.Rect.Center.Y).ThenBy(e => e.Rect.X).ToList();
        var rows = new List<List<(SceneObject? Object, CanvasRect Rect)>>();
        foreach (var entry in byHeight)
        {
            var row = rows.Count > 0 ? rows[^1] : null;
            if (row is not null && SameRow(row[0].Rect, entry.Rect))
            {
                row.Add(entry);
            }
            else
            {
                rows.Add(new List<(SceneObject? Object, CanvasRect Rect)> { entry });
            }
        }
        return rows.SelectMany(row => row.OrderBy(e => e.Rect.X).ThenBy(e => e.Rect.Y)).ToList();
    }

    private static bool SameRow(CanvasRect first, CanvasRect other) =>
        Math.Abs(other.Center.Y - first.Center.Y) <= Math.Min(first.Height, other.Height) / 2;
}
