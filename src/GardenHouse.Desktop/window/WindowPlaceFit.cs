using GardenHouse.Platform;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Whether the window can open again where the player left it: only when its top edge, where it is taken hold of,
/// lies well on one of the monitors there are now (a monitor may have been unplugged, or the desktop made smaller).
/// It is made no larger than that monitor, and no smaller than the window may be.
/// </summary>
public static class WindowPlaceFit
{
    // How much of the window's top edge must lie on a monitor: enough to see it and take hold of it.
    private const int GraspWidth = 120;
    private const int GraspHeight = 40;

    /// <summary>The place to open at, or null to open at the usual place.</summary>
    public static WindowPlace? Fit(WindowPlace saved, IReadOnlyList<WindowPlace> monitors, int minWidth, int minHeight)
    {
        WindowPlace? best = null;
        var bestOverlap = 0L;
        foreach (var monitor in monitors)
        {
            var graspWidth = Overlap(saved.X, saved.X + saved.Width, monitor.X, monitor.X + monitor.Width);
            var graspHeight = Overlap(saved.Y, saved.Y + Math.Min(saved.Height, GraspHeight), monitor.Y, monitor.Y + monitor.Height);
            if (graspWidth < Math.Min(GraspWidth, saved.Width) || graspHeight < Math.Min(GraspHeight, saved.Height))
            {
                continue;
            }
            var overlap = (long)graspWidth * Overlap(saved.Y, saved.Y + saved.Height, monitor.Y, monitor.Y + monitor.Height);
            if (best is null || overlap > bestOverlap)
            {
                best = monitor;
                bestOverlap = overlap;
            }
        }
        if (best is not { } on)
        {
            return null;
        }
        var width = Math.Clamp(saved.Width, Math.Min(minWidth, on.Width), on.Width);
        var height = Math.Clamp(saved.Height, Math.Min(minHeight, on.Height), on.Height);
        // A window made smaller to fit its monitor is moved onto it whole.
        var x = width < saved.Width ? Math.Clamp(saved.X, on.X, on.X + on.Width - width) : saved.X;
        var y = height < saved.Height ? Math.Clamp(saved.Y, on.Y, on.Y + on.Height - height) : saved.Y;
        return new WindowPlace(x, y, width, height);
    }

    private static int Overlap(long start, long end, long otherStart, long otherEnd) =>
        (int)Math.Max(0, Math.Min(end, otherEnd) - Math.Max(start, otherStart));
}
