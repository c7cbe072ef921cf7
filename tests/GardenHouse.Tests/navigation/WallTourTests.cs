/*
 * Runs the screenshot tour's commands in a fresh game, reading the current wall wherever a picture
 * would be taken.
 */
using GardenHouse.Automation;
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Navigation;

public class WallTourTests
{
    [Fact]
    public void TheScreenshotTourReachesEveryWallByItsOwnButtons()
    {
        using var game = new TestGame();
        var commands = WallTour.Commands("/unused").ToList();
        var walls = new List<string?>();

        foreach (var command in commands)
        {
            // Screenshot commands are not run, so the output path is never used.
            if (command.StartsWith("screenshot", StringComparison.Ordinal))
            {
                walls.Add(game.State()["wall"]?.GetValue<string>());
                continue;
            }
            var result = game.Try(command);
            Assert.True(result.Ok, $"{command}: {result.Error}");
        }

        // Order counts too: one stop per wall, in table order.
        Assert.Equal(WallTable.All.Select(w => w.Handler), walls);
    }
}
