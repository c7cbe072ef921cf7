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

    private static readonly string[] Shots = { "title.png", "front.png", "kitchen.png", "back.png", "right.png" };

    [Fact]
    public void WallsArePixelForPixelTheSameDrawnAnewKeptOnDiskOrKeptAndDamaged()
    {
        using var folder = new TempFolder();
        var cache = Directory.CreateDirectory(folder.File("cache")).FullName;

        var drawn = Screenshots(folder, "drawn", cache);
        var kept = Screenshots(folder, "kept", cache);
        foreach (var file in Directory.GetFiles(cache, "*.px", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(bytes.Length * 2 / 3)]);
        }
        var damaged = Screenshots(folder, "damaged", cache);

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
        CopyFolder(Paths.Assets, assets);
        var broken = Path.Combine(assets, "pictures", "ui", "button.svg");
        File.WriteAllText(broken, "<svg this is not");
        File.WriteAllText(folder.File("shots.txt"), $"wait 1\nscreenshot {folder.File("title.png")}\n");

        var (exit, _, err) = GameProcess.Run($"--assets \"{assets}\" --save-dir \"{folder.File("save")}\" --script \"{folder.File("shots.txt")}\"", underXvfb: true, cacheHome: folder.File("cache"));

        Assert.True(exit == 65, $"exit {exit}: {err}");
        Assert.Contains(broken, err);
        var reports = File.ReadAllLines(folder.File("save/garden-house.log")).Where(line => line.Contains(broken, StringComparison.Ordinal)).ToList();
        Assert.Single(reports);
    }

    private static string Screenshots(TempFolder folder, string name, string cache)
    {
        var shots = Directory.CreateDirectory(folder.File(name)).FullName;
        var script = folder.File($"{name}.txt");
        File.WriteAllText(script, string.Format(Walk, shots));
        var (exit, _, err) = GameProcess.Run($"--save-dir \"{folder.File($"save-{name}")}\" --script \"{script}\"", underXvfb: true, cacheHome: cache);
        Assert.True(exit == 0, err);
        return shots;
    }

    private static void AssertSamePixels(string expected, string actual)
    {
        using var a = SKBitmap.Decode(expected);
        using var b = SKBitmap.Decode(actual);
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        Assert.True(a.Bytes.AsSpan().SequenceEqual(b.Bytes), $"{actual} differs from {expected}");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(directory.Replace(from, to, StringComparison.Ordinal));
        }
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
        }
    }
}
