/*
 * Runs the whole game as a process in a window under Xvfb, with a script that watches a rewarded
 * advertisement to its end. The script checks that flag i turns from 0 to 1 between two and eight
 * seconds in; afterwards the test examines the screenshot the script took.
 */
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Ads;

public class AdWindowTests
{
    [Fact]
    public void InTheWindowTheRewardComesFromItsOwnThreadAndUnlocksTheHint()
    {
        using var folder = new TempFolder();
        var shot = folder.File("rewarded.png");
        File.WriteAllText(folder.File("watch.txt"), $"""
            press Item.PushButtonGStartS
            wait 4
            press Item.PushButtonMenu
            press Item.PushButtonHintKaku
            press Item.UserChoseToWatchAd
            wait 2
            screenshot {shot}
            expect flag i 0
            wait 6
            expect flag i 1
            expect visible Hint
            press HouseAd.Close
            expect hidden HouseAd.Screen
            """);

        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File("save")}\" --script \"{folder.File("watch.txt")}\"", underXvfb: true);

        Assert.True(exit == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        var colours = new HashSet<SKColor>();
        // Samples every fifth pixel between one eighth and five eighths of the height; a blank
        // picture would give few colours.
        for (var y = bitmap.Height / 8; y < bitmap.Height * 5 / 8; y += 5)
        {
            for (var x = 0; x < bitmap.Width; x += 5)
            {
                colours.Add(bitmap.GetPixel(x, y));
            }
        }
        Assert.True(colours.Count > 50, $"the advertisement's picture looks blank: {colours.Count} colours");
    }
}
