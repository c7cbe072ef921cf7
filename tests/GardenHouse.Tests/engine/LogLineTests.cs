/*
 * Checks what a log line looks like to its different readers. A controller's line stays bare in
 * the game's state, gains the game time and the controller's name on the terminal, and has the
 * date and time before those in the file. A line logged directly gets no such prefix.
 */
using System.Text.RegularExpressions;
using GardenHouse.Engine;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

public class LogLineTests
{
    [Fact]
    public void AControllersLineKeepsItsTextAndTheFileAndTheTerminalSayWhenAndWhoWroteIt()
    {
        using var folder = new TempFolder();
        var terminal = new StringWriter();
        var path = folder.File("garden-house.log");
        // The inner block disposes the game first and then the log, so the file is closed before
        // it is read below.
        using (var log = new GameLog(path, terminal))
        {
            using var game = new TestGame(log: log);

            game.StartNewGame();

            Assert.Contains("HandleRewardedAdLoaded event received", game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()));
        }

        Assert.Matches(new Regex(@"^\d+\.\d\d s Item: HandleRewardedAdLoaded event received$", RegexOptions.Multiline), terminal.ToString());
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \d+\.\d\d s Item: HandleRewardedAdLoaded event received$", RegexOptions.Multiline), File.ReadAllText(path));
    }

    [Fact]
    public void AnEngineLineIsWrittenAsItStands()
    {
        var terminal = new StringWriter();
        var log = new GameLog(echo: terminal);

        log.Log("Save file x is damaged");

        Assert.Equal("Save file x is damaged", terminal.ToString().Trim());
        Assert.Equal(new[] { "Save file x is damaged" }, log.TakeUnread());
    }
}
