using System.Runtime;

namespace GardenHouse.Desktop;

/// <summary>
/// The start allocates some 20 MB (the scene's nodes, the objects built from them) that mostly live on, and the
/// small young generation the window wants for its picture workers would collect them five times over, every
/// thread stopped each time (about 25 ms in all). The start is let allocate its room without a collection
/// instead; the collector is back to its usual ways once the first frame is on screen (headless, before the
/// first command), or as soon as the room runs out, as on a first run ever, when every picture is made anew.
/// </summary>
public static class StartupHeap
{
    // Room for the whole start with a margin; past it the collector simply takes over again.
    private const long Room = 48L * 1024 * 1024;

    public static void Reserve()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        catch (InvalidOperationException)
        {
            // already in such a region: nothing to do
        }
    }

    public static void Release()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // the room ran out on another thread just now, which ended the region
        }
    }
}
