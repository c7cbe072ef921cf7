/*
 * Spoils one asset per case and starts the windowed game on the result. A row of SpoiledFiles
 * pairs an action on an AssetsCopy with the message expected; the test applies the action before
 * the launch, then checks the exit status and the error text.
 */
using GardenHouse.Desktop;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Desktop;

/// <summary>
/// Files spoiled under the window: those only the window reads, and those it checks on workers while it opens; it
/// closes with the file's name and the status of a bad input file.
/// </summary>
public class WindowInputFileTests
{
    /// <summary>
    /// The rows cover content that cannot be parsed, a missing folder, and a folder standing where
    /// a file belongs. The deep picture is well-formed XML with 100,000 nested groups against a
    /// limit of 256, so it must be refused for its depth.
    /// </summary>
    public static TheoryData<string, Action<AssetsCopy>, string> SpoiledFiles => new()
    {
        { "a title picture that is not SVG", assets => File.WriteAllText(assets.File("pictures/ui/title.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect"), "pictures/ui/title.svg: is not a readable SVG" },
        { "a title picture nested too deep", assets => File.WriteAllText(assets.File("pictures/ui/title.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\">" + string.Concat(Enumerable.Repeat("<g>", 100_000)) + string.Concat(Enumerable.Repeat("</g>", 100_000)) + "</svg>"), "pictures/ui/title.svg: is not a readable SVG (nested more than 256 elements deep" },
        { "no fonts folder", assets => Directory.Delete(assets.File("fonts"), recursive: true), "fonts/charset.txt: does not exist" },
        { "a font that is not a font", assets => File.WriteAllText(assets.File("fonts/NotoSansCJKjp-Subset.otf"), "not a font"), "NotoSansCJKjp-Subset.otf: is not an OpenType or TrueType font" },
        { "a sound recipe that is a folder", assets => { File.Delete(assets.File("sounds/clips.yaml")); Directory.CreateDirectory(assets.File("sounds/clips.yaml")); }, "clips.yaml: is a folder, not a file" },
        { "a scene file that is not YAML", assets => File.WriteAllText(assets.File("scenes/House/title.yaml"), "objects: [\n"), "title.yaml" },
    };

    [Theory]
    [MemberData(nameof(SpoiledFiles))]
    public void AWindowOnASpoiledFileStopsWithItsName(string _, Action<AssetsCopy> spoil, string message)
    {
        using var folder = new TempFolder();
        using var assets = new AssetsCopy("pictures", "fonts", "sounds", "scenes");
        spoil(assets);
        // The script asks for nothing but a short wait, so no command of its own touches the
        // spoiled file.
        File.WriteAllText(folder.File("look.txt"), "wait 0.2\n");

        var (exit, _, err) = GameProcess.Run($"--assets \"{assets.Path}\" --save-dir \"{folder.File("save")}\" --script \"{folder.File("look.txt")}\"", underXvfb: true);

        // The status is checked first and its message includes the error text, so a crash or a
        // normal exit explains itself.
        Assert.True(exit == ExitStatus.BadInputFile, $"exit {exit}: {err}");
        Assert.Contains(message, err);
        // Lines of a .NET stack trace begin this way; the player should get the message without
        // one.
        Assert.DoesNotContain("   at ", err);
    }
}
