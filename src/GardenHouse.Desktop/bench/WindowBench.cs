using GardenHouse.Desktop.Window;

namespace GardenHouse.Desktop.Bench;

internal static class WindowBench
{
    public static int Run(WindowGame game, Options options) => 0;
}
