/*
 * Starts the game under Xvfb with small command scripts and judges it by what it leaves behind:
 * screenshots, photo files and settings.json. Play writes a script into the test's temporary
 * folder, runs it to the end and hands back the exit status and error text. Successive Play calls
 * in one test share the folder's save directory, which is how a second launch sees the photo or
 * setting left by the first. Screenshots are then decoded and compared by size, by average colour
 * or by searching a few pixels for a colour.
 */
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Desktop;

/// <summary>The photo memo and the settings in the window, each run a process of its own as a launch of the game is.</summary>
public class ExtrasWindowTests
{
    /// <summary>
    /// The save directory is the same for each call with the same folder, while the script name
    /// differs per launch. Callers check Exit before they open a screenshot, so a failed launch
    /// shows its own error text and not a missing file.
    /// </summary>
    private static (int Exit, string Err) Play(TempFolder folder, string name, string script)
    {
        File.WriteAllText(folder.File(name), script);
        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File("save")}\" --script \"{folder.File(name)}\"", underXvfb: true);
        return (exit, err);
    }

    [Fact]
    public void APhotoOfTheViewTakenInOneLaunchIsShownLargeInTheMemoOfTheNext()
    {
        using var folder = new TempFolder();
        var (exit, err) = Play(folder, "take.txt", "press Item.PushButtonGStartS\nwait 4.5\npress PhotoMemo.PushButtonPhoto\n");
        Assert.True(exit == 0, err);
        // Assert.Single returns the one file it finds, so no photo, or a second one, fails here
        // before anything is decoded.
        var png = Assert.Single(Directory.GetFiles(Path.Combine(folder.File("save"), "photos"), "*.png"));
        using var photo = SKBitmap.Decode(png);
        // The view alone, at its size on screen: three fifths as tall as wide, neither the banner nor the bar.
        Assert.InRange(photo.Height / (double)photo.Width, 1.64, 1.69);

        // The second launch runs on the same save directory and enters through Title.Continue, so
        // the photo it shows can only have come from disk.
        var shot = folder.File("memo.png");
        (exit, err) = Play(folder, "look.txt", $"click Title.Continue\nwait 4.5\npress PhotoMemo.PushButtonMemo\nwait 0.2\nscreenshot {shot}\n");
        Assert.True(exit == 0, err);

        using var screen = SKBitmap.Decode(shot);
        // The canvas is 3000 units high, so this turns canvas units into screenshot pixels. In a
        // shot 920 pixels high the scale is about 0.307, and the photo's corner (276, 470) lands
        // on pixel (84, 144). The corner is the sum of the three offsets: 60 + 156 + 60 and 250 +
        // 160 + 60.
        var scale = screen.Height / 3000.0;
        // MemoB.Photo on the canvas: the panel (60, 250), its frame (156, 160), the photo inside (60, 60), 948 × 1580.
        var shown = Average(screen, (int)(276 * scale), (int)(470 * scale), (int)(948 * scale), (int)(1580 * scale));
        var taken = Average(photo, 0, 0, photo.Width, photo.Height);
        // The memo draws the photo at another size than the file's, so single pixels need not
        // match. Averages are compared instead, with room for a difference below 12 of 255 in the
        // worst channel.
        Assert.True(Distance(shown, taken) < 12, $"the memo shows {shown}, the photo is {taken}");
    }

    /// <summary>
    /// Each row gives a name for the test report, the text of settings.json, and the expected width
    /// and height. Full screen wins over the saved window size. A place off the monitors loses its
    /// size too, giving 460 × 920 and not 400 × 800, the same result as for JSON that breaks off in
    /// the middle.
    /// </summary>
    public static TheoryData<string, string, int, int> SettingsFiles => new()
    {
        { "the window's own size", "{\"window\": {\"x\": 100, \"y\": 50, \"width\": 400, \"height\": 800}}", 400, 800 },
        { "full screen", "{\"fullscreen\": true, \"window\": {\"x\": 100, \"y\": 50, \"width\": 400, \"height\": 800}}", 1280, 1024 },
        { "a place off every monitor", "{\"window\": {\"x\": 5000, \"y\": 50, \"width\": 400, \"height\": 800}}", 460, 920 },
        { "a damaged file", "{\"fullscreen\": tr", 460, 920 },
    };

    [Theory]
    [MemberData(nameof(SettingsFiles))]
    public void TheWindowOpensAsTheSettingsOfTheLastLaunchLeftIt(string _, string settings, int width, int height)
    {
        using var folder = new TempFolder();
        // The settings must be in place before the launch, so the test makes the save directory
        // itself.
        Directory.CreateDirectory(folder.File("save"));
        File.WriteAllText(Path.Combine(folder.File("save"), "settings.json"), settings);
        var shot = folder.File("shot.png");

        var (exit, err) = Play(folder, "shot.txt", $"wait 0.2\nscreenshot {shot}\n");

        Assert.True(exit == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
    }

    [Fact]
    public void TheFullScreenSwitchTakesTheWindowToFullScreenAndTheNextLaunchStartsThere()
    {
        using var folder = new TempFolder();
        // The first shot shows the switch working at once, the second that a fresh launch reads it
        // back from the save directory.
        var (switched, next) = (folder.File("switched.png"), folder.File("next.png"));
        var (exit, err) = Play(folder, "switch.txt",
            $"press Item.PushButtonGStartS\nwait 4.5\npress Item.PushButtonMenu\npress Item.PushButtonSettings\npress SettingsOption.PushButtonFullscreen\nwait 0.3\nscreenshot {switched}\n");
        Assert.True(exit == 0, err);
        (exit, err) = Play(folder, "next.txt", $"wait 0.2\nscreenshot {next}\n");
        Assert.True(exit == 0, err);

        foreach (var shot in new[] { switched, next })
        {
            using var bitmap = SKBitmap.Decode(shot);
            Assert.Equal((1280, 1024), (bitmap.Width, bitmap.Height));
        }
        // The text is matched as written, with one space after the colon, so a change in how the
        // JSON is laid out fails here too.
        Assert.Contains("\"fullscreen\": true", File.ReadAllText(Path.Combine(folder.File("save"), "settings.json")));
    }

    [Fact]
    public void HoldingSpaceOutlinesWhatCanBeClickedAndTabDrawsTheFocusRingAroundIt()
    {
        using var folder = new TempFolder();
        var (plain, outlined, ringed) = (folder.File("plain.png"), folder.File("outlined.png"), folder.File("ringed.png"));
        var (exit, err) = Play(folder, "keys.txt",
            $"press Item.PushButtonGStartS\nwait 4.5\nscreenshot {plain}\nkey space down\nwait 0.1\nscreenshot {outlined}\nkey space up\nkey shift+tab\nwait 0.1\nscreenshot {ringed}\n");
        Assert.True(exit == 0, err);

        // The menu button, the last in reading order, at (1275, 2770, 200, 200) on the canvas: the strip across its top edge.
        bool Near(string shot, SKColor colour)
        {
            // The bitmap is decoded anew per call, so the function holds no state between shots.
            using var bitmap = SKBitmap.Decode(shot);
            var scale = bitmap.Height / 3000.0;
            // The column is the middle of the button, 1275 + 100. In a shot 920 pixels high this
            // gives x = 421 and top = 849, and rows 839 to 854 are searched, from ten above the
            // edge to five below it.
            var (x, top) = ((int)(1375 * scale), (int)(2770 * scale));
            return Enumerable.Range(top - 10, 16).Select(y => bitmap.GetPixel(x, y))
                .Any(p => Math.Abs(p.Red - colour.Red) < 24 && Math.Abs(p.Green - colour.Green) < 24 && Math.Abs(p.Blue - colour.Blue) < 24);
        }
        // Yellow and white differ by 192 in blue, far over the tolerance of 24, so one pixel
        // cannot count as both.
        var yellow = new SKColor(0xff, 0xd2, 0x3f);
        // Neither colour may be there beforehand, or the two checks that follow would prove
        // nothing.
        Assert.False(Near(plain, yellow) || Near(plain, SKColors.White));
        Assert.True(Near(outlined, yellow), "no outline along the menu button while Space is held");
        Assert.True(Near(ringed, SKColors.White), "no focus ring around the menu button after Shift+Tab");
        // Space was released before this shot, so the outline has to be gone again.
        Assert.False(Near(ringed, yellow));
    }

    /// <summary>
    /// Samples every third pixel in both directions, about a ninth of the area. An empty area would
    /// divide zero by zero and give NaN, which fails the caller's "less than" check.
    /// </summary>
    private static (double R, double G, double B) Average(SKBitmap bitmap, int x, int y, int width, int height)
    {
        double r = 0, g = 0, b = 0;
        var count = 0;
        for (var row = y; row < y + height; row += 3)
        {
            for (var column = x; column < x + width; column += 3)
            {
                var pixel = bitmap.GetPixel(column, row);
                (r, g, b, count) = (r + pixel.Red, g + pixel.Green, b + pixel.Blue, count + 1);
            }
        }
        return (r / count, g / count, b / count);
    }

    /// <summary>
    /// The largest difference in any one channel, so a strong shift in blue is not thinned out by
    /// matching red and green.
    /// </summary>
    private static double Distance((double R, double G, double B) a, (double R, double G, double B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
