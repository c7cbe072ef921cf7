using System.Runtime.InteropServices;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Keeps the C heap from holding on to memory it no longer uses. Pictures pass through the C heap in blocks of a
/// few megabytes on several threads; by default glibc raises its threshold for giving such blocks straight back to
/// the system each time one is freed, and gives each thread a heap of its own, so that a walk through the house
/// would leave a hundred megabytes resident for nothing.
/// </summary>
public static class NativeMemoryTuning
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    public static void Apply()
    {
        try
        {
            mallopt(MmapThreshold, 256 * 1024);
            mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own ways.
        }
    }

    /// <summary>Gives the C heap's free memory back to the system.</summary>
    public static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
