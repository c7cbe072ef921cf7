/*
 * Starts the real game as a separate process on a file that has been spoiled beforehand, then
 * reads its exit status and error output. One theory spoils files in the save folder or in a copy
 * of the assets, the other spoils the play script. In both, each case holds an action that does
 * the damage and the piece of message it must lead to.
 */
using GardenHouse.Desktop;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Desktop;

/// <summary>
/// The game started on a spoiled file of its own: it stops with one message that names the file and what is
/// wrong, and the exit status of a bad input file; never a stack trace, never a wait, never "unexpected".
/// </summary>
public class BadInputFileTests
{
    /// <summary>What to spoil (in a fresh save folder and assets copy), and what the message must say.</summary>
    public static TheoryData<string, Action<string, AssetsCopy>, string> SpoiledFiles => new()
    {
        { "ads.json as a pipe", (save, _) => NotRegularFiles.MakePipe(Path.Combine(save, "ads.json")), "ads.json: is not a regular file" },
        { "ads.json linked to a device that never ends", (save, _) => NotRegularFiles.LinkToEndlessDevice(Path.Combine(save, "ads.json")), "ads.json: is not a regular file" },
        { "ads.json with an escaped lone surrogate", (save, _) => File.WriteAllText(Path.Combine(save, "ads.json"), "{\"bannerAdUnit\": \"\\ud800\"}"), "ads.json: holds a text that is not valid Unicode" },
        { "ads.json nested deep", (save, _) => File.WriteAllText(Path.Combine(save, "ads.json"), new string('[', 1000)), "ads.json:1: not valid JSON" },
        { "ads.json not UTF-8", (save, _) => File.WriteAllBytes(Path.Combine(save, "ads.json"), [.. "{\"fill\": "u8, 0xFF, .. "}"u8]), "ads.json: is not UTF-8 text" },
        { "a scene file that is a folder", (_, assets) => Replace(assets.File("scenes/House/title.yaml"), path => Directory.CreateDirectory(path)), "title.yaml: is a folder, not a file" },
        { "a scene file nested 100,000 levels deep", (_, assets) => File.WriteAllText(assets.File("scenes/House/title.yaml"), "objects: " + new string('[', 100_000)), "title.yaml:1: not valid YAML: nested more than 64 levels deep" },
        { "a scene file as a pipe", (_, assets) => Replace(assets.File("scenes/House/title.yaml"), NotRegularFiles.MakePipe), "title.yaml: is not a regular file" },
        { "a sound recipe that is a folder", (_, assets) => Replace(assets.File("sounds/clips.yaml"), path => Directory.CreateDirectory(path)), "clips.yaml: is a folder, not a file" },
        { "a picture that is a pipe", (_, assets) => Replace(assets.File("pictures/ui/title.svg"), NotRegularFiles.MakePipe), "picture 'ui/title.svg' is not a regular file" },
    };

    [Theory]
    [MemberData(nameof(SpoiledFiles))]
    public void AGameOnASpoiledFileStopsWithItsNameAndTheStatusOfABadInputFile(string _, Action<string, AssetsCopy> spoil, string message)
    {
        using var folder = new TempFolder();
        // The damage is done to a copy of these three asset folders, so the assets used by other
        // tests stay whole.
        using var assets = new AssetsCopy("scenes", "sounds", "pictures");
        // The script itself is valid, so only the spoiled file can stop the game.
        File.WriteAllText(folder.File("play.txt"), "press Item.PushButtonGStartS\nwait 4\n");
        var save = folder.File("save");
        // The save folder must exist before spoil runs, because some cases write ads.json straight
        // into it.
        Directory.CreateDirectory(save);
        spoil(save, assets);

        // A game that waits on a pipe or an endless device would not end by itself, hence the
        // limit of 60 seconds.
        var (exit, _, err) = GameProcess.Run($"--headless --assets \"{assets.Path}\" --save-dir \"{save}\" --script \"{folder.File("play.txt")}\"", timeoutSeconds: 60);

        // Assert.True is used so that a wrong status also shows what the game printed.
        Assert.True(exit == ExitStatus.BadInputFile, $"exit {exit}: {err}");
        Assert.Contains(message, err);
        // Lines of a .NET stack trace start with these spaces and "at".
        Assert.DoesNotContain("   at ", err);
        Assert.DoesNotContain("unexpected", err);
    }

    public static TheoryData<string, Action<string>, string> SpoiledScripts => new()
    {
        { "missing", _ => { }, "play.txt: does not exist" },
        { "a pipe", NotRegularFiles.MakePipe, "play.txt: is not a regular file" },
        { "a folder", path => Directory.CreateDirectory(path), "play.txt: is a folder, not a file" },
        { "not UTF-8", path => File.WriteAllBytes(path, [.. "wait 1\nwait "u8, 0xFE, .. "\n"u8]), "play.txt: is not UTF-8 text (line 2" },
    };

    [Theory]
    [MemberData(nameof(SpoiledScripts))]
    public void AScriptThatCannotBeReadStopsWithItsNameAndTheStatusOfABadInputFile(string _, Action<string> spoil, string message)
    {
        using var folder = new TempFolder();
        spoil(folder.File("play.txt"));

        // No assets option is given here, since the script is the only thing spoiled.
        var (exit, _, err) = GameProcess.Run($"--headless --save-dir \"{folder.File("save")}\" --script \"{folder.File("play.txt")}\"", timeoutSeconds: 60);

        Assert.True(exit == ExitStatus.BadInputFile, $"exit {exit}: {err}");
        Assert.Contains(message, err);
    }

    /// <summary>
    /// Deletes the copied file before planting, since a folder or pipe cannot be made under a name
    /// that is taken. Cases that only write new text over a file do not need it.
    /// </summary>
    private static void Replace(string path, Action<string> plant)
    {
        File.Delete(path);
        plant(path);
    }
}
