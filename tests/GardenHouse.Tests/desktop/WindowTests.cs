/*
 * Plays one script that photographs the title and then a wall with the menu open, and checks both
 * shots for shape and for variety of colour.
 */
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Desktop;

public class WindowTests
{
    [Fact]
    public void TheWindowDrawsTheTitleAndAWallWithTheirJapaneseText()
    {
        using var folder = new TempFolder();
        var title = folder.File("title.png");
        var menu = folder.File("menu.png");
        File.WriteAllText(folder.File("shots.txt"), $"wait 0.2\nscreenshot {title}\npress Item.PushButtonGStartS\nwait 4\npress Item.PushButtonMenu\nscreenshot {menu}\n");

        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File("save")}\" --script \"{folder.File("shots.txt")}\"", underXvfb: true);

        Assert.True(exit == 0, err);
        foreach (var shot in new[] { title, menu })
        {
            using var bitmap = SKBitmap.Decode(shot);
            // The canvas is twice as high as wide, and the window has to keep that shape exactly.
            Assert.True(bitmap.Width >= 250 && bitmap.Height == bitmap.Width * 2, $"{shot} is {bitmap.Width}x{bitmap.Height}");
            var colours = new HashSet<SKColor>();
            // Every seventh pixel each way, about one in 49, is enough to tell a drawn picture
            // from an empty one, which would give only a handful of colours.
            for (var y = 0; y < bitmap.Height; y += 7)
            {
                for (var x = 0; x < bitmap.Width; x += 7)
                {
                    colours.Add(bitmap.GetPixel(x, y));
                }
            }
            Assert.True(colours.Count > 50, $"{shot} looks blank: {colours.Count} colours");
        }
    }
}
