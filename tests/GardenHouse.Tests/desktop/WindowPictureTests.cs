/*
 * Compares what the window draws with a reference, pixel by pixel, and checks what happens when a
 * picture cannot be drawn. Launches get a cache folder of the test's own, so what one launch kept
 * can be offered to the next, or damaged in between. Screenshots plays the fixed Walk and returns
 * the folder of its shots. The other tests write their own scripts and look at the exit status,
 * the log or chosen parts of the picture.
 */
using GardenHouse.Automation;
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Desktop;

public class WindowPictureTests
{
    // The title's first frame, and walls: the front, a close-up, the back and the right.
    private const string Walk = """
        screenshot {0}/title.png
        press Item.PushButtonGStartS
        wait 4
        screenshot {0}/front.png
        press Move.PushButtonKitchn
        screenshot {0}/kitchen.png
        press Move.PushButtonFront
        press Move.PushButtonLeft
        press Move.PushButtonBack
        screenshot {0}/back.png
        press Move.PushButtonRight
        screenshot {0}/right.png
        """;

    /// <summary>
    /// These names must match the screenshot lines of Walk: a name missing here is never compared,
    /// and one too many fails to decode.
    /// </summary>
    private static readonly string[] Shots = { "title.png", "front.png", "kitchen.png", "back.png", "right.png" };

    [Fact]
    public void WallsArePixelForPixelTheSameDrawnAnewKeptOnDiskOrKeptAndDamaged()
    {
        using var folder = new TempFolder();
        var cache = Directory.CreateDirectory(folder.File("cache")).FullName;

        // The order matters: the first run fills the empty cache, the second finds it filled, and
        // the third meets the files cut short below.
        var drawn = Screenshots(folder, "drawn", cache);
        var kept = Screenshots(folder, "kept", cache);
        foreach (var file in Directory.GetFiles(cache, "*.px", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            // Keeps the first two thirds, so a file of 300 bytes is left with 200: its beginning
            // is intact and its end is gone.
            File.WriteAllBytes(file, bytes[..(bytes.Length * 2 / 3)]);
        }
        var damaged = Screenshots(folder, "damaged", cache);

        // The pixel checks would also pass if nothing were ever kept, so this makes sure the cache
        // is really in use.
        Assert.NotEmpty(Directory.GetFiles(cache, "*.px", SearchOption.AllDirectories));
        foreach (var shot in Shots)
        {
            AssertSamePixels(Path.Combine(drawn, shot), Path.Combine(kept, shot));
            AssertSamePixels(Path.Combine(drawn, shot), Path.Combine(damaged, shot));
        }
    }

    [Fact]
    public void APictureThatCannotBeDrawnIsReportedOnceWithItsFileAndStopsTheGame()
    {
        using var folder = new TempFolder();
        var assets = folder.File("assets");
        // The picture is broken in a copy, because the real assets are shared with the other
        // tests.
        CopyFolder(Paths.Assets, assets);
        var broken = Path.Combine(assets, "pictures", "ui", "button.svg");
        File.WriteAllText(broken, "<svg this is not");
        File.WriteAllText(folder.File("shots.txt"), $"wait 1\nscreenshot {folder.File("title.png")}\n");

        var (exit, _, err) = GameProcess.Run($"--assets \"{assets}\" --save-dir \"{folder.File("save")}\" --script \"{folder.File("shots.txt")}\"", underXvfb: true, cacheHome: folder.File("cache"));

        Assert.True(exit == 65, $"exit {exit}: {err}");
        Assert.Contains(broken, err);
        // The log is counted by lines naming the broken file, so a report repeated for each frame
        // or each use of the picture would fail.
        var reports = File.ReadAllLines(folder.File("save/garden-house.log")).Where(line => line.Contains(broken, StringComparison.Ordinal)).ToList();
        Assert.Single(reports);
    }

    // A window of 256 by 512 pixels makes the title a picture whose sides are powers of two, which go into a texture
    // a pixel larger each way; drawn at its own size, it still shows exactly its own pixels, none shifted or blurred.
    [Fact]
    public void APictureWhoseSidesArePowersOfTwoIsDrawnWithExactlyItsOwnPixels()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("save"));
        File.WriteAllText(folder.File("save/settings.json"), """{"window":{"x":10,"y":10,"width":256,"height":512}}""");
        File.WriteAllText(folder.File("shot.txt"), $"wait 1\nscreenshot {folder.File("title.png")}\n");

        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File("save")}\" --script \"{folder.File("shot.txt")}\"", underXvfb: true, cacheHome: folder.File("cache"));

        Assert.True(exit == 0, err);
        using var shot = SKBitmap.Decode(folder.File("title.png"));
        // The reference comes straight from the rasterizer at the window's size, without passing
        // through a texture or the screen.
        using var title = GardenHouse.Desktop.Window.SvgRasterizer.Rasterize(Path.Combine(Paths.Assets, "pictures", "ui", "title.svg"), 256, 512);
        Assert.Equal((256, 512), (shot.Width, shot.Height));
        // The house and the lawn round it, where nothing but the title is drawn.
        var differing = new List<string>();
        for (var y = 150; y < 320; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                var drawn = shot.GetPixel(x, y);
                // Four bytes per pixel and 256 pixels per row: (5, 150) starts at (150 × 256 + 5)
                // × 4 = 153,620. Only red, green and blue are compared; the fourth byte is left
                // out.
                var own = title.Bytes.Slice((y * 256 + x) * 4, 3);
                if ((drawn.Red, drawn.Green, drawn.Blue) != (own[0], own[1], own[2]))
                {
                    // Differences are collected, not failed on at once, because their number and
                    // first places tell a shifted picture from a few stray pixels.
                    differing.Add($"({x},{y})");
                }
            }
        }
        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, first {string.Join(" ", differing.Take(5))}");
    }

    // The walls round the front wall fill the textures' budget several times over, and their textures are taken
    // over for walls of the same size as they come: the first of them, seen again at the end, is drawn as at first.
    [Fact]
    public void AWallSeenAgainAfterItsTextureWasTakenOverIsDrawnAsAtFirst()
    {
        using var folder = new TempFolder();
        var shots = Directory.CreateDirectory(folder.File("shots")).FullName;
        // The tour is cut just before the first turn to the left, so it holds only what is reached
        // before leaving that way.
        var tour = WallTour.Commands(shots).TakeWhile(command => command != "press Move.PushButtonLeft").ToList();
        var walls = tour.Count(command => command.StartsWith("screenshot ", StringComparison.Ordinal));
        // The first move that is not a return to the front leads to the first wall visited;
        // repeating it at the end brings that wall back after the others have been drawn.
        var toFirst = tour.First(command => command.StartsWith("press Move.", StringComparison.Ordinal) && command != "press Move.PushButtonFront");
        tour.AddRange(new[] { toFirst, "wait 0.05", $"screenshot {folder.File("again.png")}" });
        File.WriteAllLines(folder.File("tour.txt"), tour);

        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File("save")}\" --script \"{folder.File("tour.txt")}\"", underXvfb: true, cacheHome: folder.File("cache"));

        Assert.True(exit == 0, err);
        // If the tour became short, the first wall's texture might never be taken over and the
        // comparison would pass without testing anything.
        Assert.True(walls > 20, $"only {walls} walls: too few to fill the budget");
        // The shot numbered 02 must be the wall that toFirst leads to. Single fails if the tour's
        // numbering gives none or several.
        using var first = SKBitmap.Decode(Directory.GetFiles(shots, "02-*.png").Single());
        using var again = SKBitmap.Decode(folder.File("again.png"));
        // The wall between the banner and the inventory bar (the banner's advertisement may change meanwhile).
        for (var y = first.Height / 10; y < first.Height * 8 / 10; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                Assert.True(first.GetPixel(x, y) == again.GetPixel(x, y), $"the wall after '{toFirst}' differs at ({x},{y})");
            }
        }
    }

    /// <summary>
    /// The save folder is named after the run, so progress does not carry over and the walk starts
    /// alike each time; only the cache is shared between runs.
    /// </summary>
    private static string Screenshots(TempFolder folder, string name, string cache)
    {
        var shots = Directory.CreateDirectory(folder.File(name)).FullName;
        var script = folder.File($"{name}.txt");
        // Walk passes through string.Format, so a literal brace added to it would have to be
        // doubled.
        File.WriteAllText(script, string.Format(Walk, shots));
        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File($"save-{name}")}\" --script \"{script}\"", underXvfb: true, cacheHome: cache);
        Assert.True(exit == 0, err);
        return shots;
    }

    private static void AssertSamePixels(string expected, string actual)
    {
        using var a = SKBitmap.Decode(expected);
        using var b = SKBitmap.Decode(actual);
        // Sizes come first: equal bytes alone could not tell two shapes of the same area apart.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        Assert.True(a.Bytes.AsSpan().SequenceEqual(b.Bytes), $"{actual} differs from {expected}");
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders are made before the files, since File.Copy does not create the folder it copies
        // into.
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(directory.Replace(from, to, StringComparison.Ordinal));
        }
        // Needed when the source has no subfolders; otherwise the target already exists and the
        // call changes nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
