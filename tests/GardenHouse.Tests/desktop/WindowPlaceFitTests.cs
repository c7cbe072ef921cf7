/*
 * Checks WindowPlaceFit.Fit as a plain calculation, with made-up monitors and no window: a place
 * comes back kept, made to fit, or as null when it cannot be used.
 */
using GardenHouse.Desktop.Window;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Desktop;

public class WindowPlaceFitTests
{
    private static readonly WindowPlace Left = new(0, 0, 1920, 1080);
    /// <summary>
    /// Starts where Left ends, so x = 1920 is the first column of this monitor.
    /// </summary>
    private static readonly WindowPlace Right = new(1920, 0, 2560, 1440);

    /// <summary>
    /// The sliver case leaves 1920 − 1880 = 40 columns visible and is refused. The window across
    /// both monitors shows 220 columns on Left and 280 on Right and is kept. The one 1400 high on a
    /// monitor of 1080 moves to the top and shrinks in height, while its x and width stay.
    /// </summary>
    public static TheoryData<string, WindowPlace, WindowPlace[], WindowPlace?> Places => new()
    {
        { "where it was, on the one monitor", new(300, 40, 500, 1000), [Left], new WindowPlace(300, 40, 500, 1000) },
        { "on the second monitor", new(2500, 100, 600, 1200), [Left, Right], new WindowPlace(2500, 100, 600, 1200) },
        { "on a monitor that has been unplugged", new(2500, 100, 600, 1200), [Left], null },
        { "its top above every monitor", new(300, -600, 500, 1000), [Left], null },
        { "only a sliver of it on the monitor", new(1880, 40, 500, 1000), [Left], null },
        { "larger than its monitor, made to fit on it", new(1000, 50, 500, 1400), [Left], new WindowPlace(1000, 0, 500, 1080) },
        { "across two monitors, on both", new(1700, 100, 500, 1000), [Left, Right], new WindowPlace(1700, 100, 500, 1000) },
        { "no monitor known", new(300, 40, 500, 1000), [], null },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheWindowOpensWhereItWasLeftOnlyWhenItCanBeSeenAndTakenHoldOfThere(string _, WindowPlace saved, WindowPlace[] monitors, WindowPlace? expected)
    {
        Assert.Equal(expected, WindowPlaceFit.Fit(saved, monitors, 250, 500));
    }
}
