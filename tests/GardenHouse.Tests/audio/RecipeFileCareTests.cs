/*
 * Puts something unreadable or disallowed in place of clips.yaml and checks the message of the
 * SoundRecipeException that follows. Each case carries an action that is given the file's path and
 * plants the fault there.
 */
using GardenHouse.Audio;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

/// <summary>Sound files that are not what they should be: refused with the file's name and what is wrong, never a crash or a wait.</summary>
public class RecipeFileCareTests
{
    public static TheoryData<string, Action<string>, string> FilesThatCannotBeRead => new()
    {
        { "a folder", path => Directory.CreateDirectory(path), "clips.yaml: is a folder, not a file" },
        { "a pipe", NotRegularFiles.MakePipe, "clips.yaml: is not a regular file" },
        { "a link to a device that never ends", NotRegularFiles.LinkToEndlessDevice, "clips.yaml: is not a regular file" },
        { "a byte that is not UTF-8", path => File.WriteAllBytes(path, [.. "clips:\n  bl"u8, 0xFF, .. "ip: {}\n"u8]), "clips.yaml: is not UTF-8 text (line 2" },
        { "nesting 100,000 levels deep", path => File.WriteAllText(path, "clips: " + new string('[', 100_000) + new string(']', 100_000)), "nested more than 64 levels deep" },
        { "an alias", path => File.WriteAllText(path, "base: &b {volume: 0.5}\nclips:\n  blip: *b\n"), "the alias *b is not allowed" },
        { "a volume that is not a number", path => File.WriteAllText(path, SoundFolder.Clips.Replace("volume: 0.5", "volume: NaN")), "'volume' is NaN, outside 0.01 to 0.98" },
    };

    [Theory]
    [MemberData(nameof(FilesThatCannotBeRead))]
    public async Task ASoundFileThatCannotBeReadIsNamedWithWhatIsWrong(string _, Action<string> plant, string message)
    {
        using var folder = new SoundFolder();
        var path = Path.Combine(folder.Path, SoundBank.ClipsFile);
        // The valid file must go first, since a folder, pipe or link cannot be made where a file
        // already stands.
        File.Delete(path);
        plant(path);

        // Opening a pipe or reading an endless device could block for good. Loading on another
        // thread with a limit of 10 seconds turns such a wait into a failed test.
        var error = await Assert.ThrowsAsync<SoundRecipeException>(() => Task.Run(() => SoundBank.Load(folder.Path)).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Contains(message, error.Message);
    }
}
