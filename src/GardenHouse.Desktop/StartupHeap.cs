using System.Runtime;

namespace GardenHouse.Desktop;

/// <summary>
/// Headless, the start allocates some 20 MB (the scene's nodes, the objects built from them) that mostly live on,
/// and the small young generation the window wants for its picture workers would collect them five times over,
/// the parsing threads stopped each time (about 25 ms in all). The start is let allocate its room without a
/// collection instead, and the collector is back to its usual ways before the first command.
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
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }
    }
}
