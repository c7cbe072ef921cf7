using System.Diagnostics;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Hands back the memory that making pictures passed through, once the window rests after it: reading an SVG
/// leaves megabytes of dead objects on the managed heap and free blocks in the C heap, which would otherwise stay
/// in the process until the next burst of pictures. It runs only when no picture is wanted, nothing has been drawn
/// for a moment and pictures were made since it last ran, so it never delays a frame that moves.
/// </summary>
internal sealed class RestTidy
{
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);

    private long madeAtLastTidy;

    /// <summary>Called while the window rests; true when it tidied.</summary>
    public bool AtRest(SvgTextureCache textures, long lastDrawn)
    {
        if (textures.IsBusy || textures.Made == madeAtLastTidy || Stopwatch.GetElapsedTime(lastDrawn) < Quiet)
        {
            return false;
        }
        madeAtLastTidy = textures.Made;
        HandBackMemory();
        return true;
    }

    /// <summary>Collects and compacts the managed heap and gives the C heap's free memory back to the system.</summary>
    public static void HandBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeMemoryTuning.Trim();
    }
}
