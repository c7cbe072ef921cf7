/*
 * Checks how the player's settings are kept in a folder and read back through SettingsFile.Open. A
 * test fills its own TempFolder, opens the settings and compares the properties with defaults or
 * stored values; a second Open on the same folder plays the next launch. Content that cannot be
 * read as a settings object must be moved aside under a name starting settings.json.damaged-, and
 * defaults used. A readable object with unusable values stays in place, and just those values fall
 * back. Both kinds of input are listed in TheoryData members that feed the theories below them.
 */
using System.Text;
using GardenHouse.Engine;
using GardenHouse.Engine.Settings;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

public class SettingsFileTests
{
    [Fact]
    public void AFirstLaunchHasTheDefaultsAndEveryChangeIsThereAtTheNextLaunch()
    {
        // The folder starts empty, so the first Open finds no file and must still return usable
        // settings.
        using var folder = new TempFolder();
        var first = SettingsFile.Open(folder.Path, new GameLog());
        // Window and MusicVolume are null while nothing is stored, which keeps "not set" apart
        // from a real value such as a volume of 0.
        Assert.Equal((false, null, false, "ja", null), (first.Fullscreen, first.Window, first.ColourAid, first.Language, first.MusicVolume));
        var heard = new List<string>();
        first.Changed += heard.Add;

        first.Fullscreen = true;
        first.Window = new WindowPlace(-40, 30, 600, 1100);
        first.ColourAid = true;
        first.Language = Languages.English;
        first.MusicVolume = 0.25f;
        // Assigns the value it already has. The list of names heard below holds colourAid once, so
        // an equal assignment must not raise Changed.
        first.ColourAid = true;

        var next = SettingsFile.Open(folder.Path, new GameLog());
        Assert.Equal((true, new WindowPlace(-40, 30, 600, 1100), true, "en", 0.25f), (next.Fullscreen, next.Window, next.ColourAid, next.Language, next.MusicVolume));
        // The names come in the order of the assignments and are the same words as the keys in the
        // JSON.
        Assert.Equal(new[] { "fullscreen", "window", "colourAid", "language", "musicVolume" }, heard);
        // After all the writes the folder holds the settings alone, with no temporary and nothing
        // moved aside.
        Assert.Equal(new[] { "settings.json" }, Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// The rows are raw bytes because some, such as a 0xFF inside "en", could not come from
    /// encoding a string as UTF-8. The last row is valid JSON padded with 100,000 spaces, so its
    /// size alone must make it count as damaged.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "half a write", Encoding.UTF8.GetBytes("{\"colourAid\": tr") },
        { "random bytes", [0x00, 0x9F, 0xFF, 0x13, 0x37] },
        { "a list instead of an object", Encoding.UTF8.GetBytes("[\"colourAid\"]") },
        { "a byte that is not UTF-8", [.. "{\"language\": \"e"u8, 0xFF, .. "n\"}"u8] },
        { "far larger than any settings", [.. "{\"colourAid\": true"u8, .. Enumerable.Repeat((byte)' ', 100_000), .. "}"u8] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsMovedAsideUntouchedAndTheDefaultsAreUsed(string _, byte[] content)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(SettingsFile.FileName), content);
        var log = new GameLog();

        var settings = SettingsFile.Open(folder.Path, log);

        Assert.Equal((false, false, "ja"), (settings.Fullscreen, settings.ColourAid, settings.Language));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "settings.json.damaged-*"));
        // The bytes must match exactly, so whatever the player had can still be recovered from the
        // copy.
        Assert.Equal(content, File.ReadAllBytes(aside));
        // Single also demands that the damage is reported in one line, not repeated.
        Assert.Contains("damaged", Assert.Single(log.TakeUnread()));
        // With the damaged file out of the way the name is free again, so a change must reach the
        // disk and be found by a fresh Open.
        settings.ColourAid = true;
        Assert.True(SettingsFile.Open(folder.Path, new GameLog()).ColourAid);
    }

    /// <summary>
    /// The text picks the branch of the switch below. One that matches neither case falls to the
    /// default, the link outside the folder, so a new kind needs its own case.
    /// </summary>
    [Theory]
    [InlineData("a pipe with no writer")]
    [InlineData("a link to a device that never ends")]
    [InlineData("a link to settings outside the folder")]
    public async Task WhatIsNotARegularFileIsNeverReadButMovedAsideAsItIs(string what)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var path = folder.File(SettingsFile.FileName);
        var outside = elsewhere.File("settings.json");
        File.WriteAllText(outside, "{\"fullscreen\": true}");
        switch (what)
        {
            case "a pipe with no writer": NotRegularFiles.MakePipe(path); break;
            case "a link to a device that never ends": NotRegularFiles.LinkToEndlessDevice(path); break;
            default: File.CreateSymbolicLink(path, outside); break;
        }

        // Reading a pipe without a writer or an endless device would never return. Running Open on
        // another thread with a limit of ten seconds turns such a hang into a failed test.
        var settings = await Task.Run(() => SettingsFile.Open(folder.Path, new GameLog())).WaitAsync(TimeSpan.FromSeconds(10));
        // This change forces a write to the path, which the last two assertions rely on: it must
        // make a new file and not write through a link.
        settings.ColourAid = true;

        // The file outside says fullscreen is true, so false here shows that the link was not
        // followed.
        Assert.False(settings.Fullscreen);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "settings.json.damaged-*"));
        Assert.Equal("{\"fullscreen\": true}", File.ReadAllText(outside));
        // A symbolic link carries the ReparsePoint attribute, so its absence shows that the link
        // itself was replaced.
        Assert.False(new FileInfo(path).Attributes.HasFlag(FileAttributes.ReparsePoint));
    }

    /// <summary>
    /// After the label and the content come the expected fullscreen, window, colour aid, language
    /// and volume. Several rows pair a bad value with a good one: "fr" falls back to "ja" while
    /// fullscreen beside it is still taken as true. A window is taken whole or not at all, so a
    /// missing height gives null even with a good x, y and width.
    /// </summary>
    public static TheoryData<string, string, bool, WindowPlace?, bool, string, float?> OddValues => new()
    {
        { "another game's names beside ours", "{\"colourAid\": true, \"rm -rf\": 1}", false, null, true, "ja", null },
        { "a language the game does not have", "{\"language\": \"fr\", \"fullscreen\": true}", true, null, false, "ja", null },
        { "a text for a switch", "{\"colourAid\": \"yes\", \"language\": \"en\"}", false, null, false, "en", null },
        { "a window without a height", "{\"window\": {\"x\": 1, \"y\": 2, \"width\": 300}}", false, null, false, "ja", null },
        { "a window of no width", "{\"window\": {\"x\": 1, \"y\": 2, \"width\": 0, \"height\": 900}}", false, null, false, "ja", null },
        { "a window beyond any desktop", "{\"window\": {\"x\": 1e12, \"y\": 2, \"width\": 300, \"height\": 900}}", false, null, false, "ja", null },
        { "a window at a fraction of a pixel", "{\"window\": {\"x\": 1.5, \"y\": 2, \"width\": 300, \"height\": 900}}", false, null, false, "ja", null },
        { "a window off to the left", "{\"window\": {\"x\": -1900, \"y\": 20, \"width\": 500, \"height\": 1000}}", false, new WindowPlace(-1900, 20, 500, 1000), false, "ja", null },
        { "an escaped lone surrogate for a name", "{\"\\ud800\": true, \"colourAid\": true}", false, null, true, "ja", null },
        { "music louder than full", "{\"musicVolume\": 7}", false, null, false, "ja", null },
        { "music as a text", "{\"musicVolume\": \"0.5\"}", false, null, false, "ja", null },
        { "music at silence", "{\"musicVolume\": 0}", false, null, false, "ja", 0f },
        { "a byte-order mark and Windows line ends", "\ufeff{\r\n\"language\": \"en\"\r\n}\r\n", false, null, false, "en", null },
    };

    [Theory]
    [MemberData(nameof(OddValues))]
    public void ASettingThatCannotBeUsedKeepsItsDefaultAndTheFileIsKept(string _, string content, bool fullscreen, WindowPlace? window, bool colourAid, string language, float? volume)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(SettingsFile.FileName), content);
        var log = new GameLog();

        var settings = SettingsFile.Open(folder.Path, log);

        Assert.Equal((fullscreen, window, colourAid, language, volume), (settings.Fullscreen, settings.Window, settings.ColourAid, settings.Language, settings.MusicVolume));
        // One unusable value is not damage: the file is not moved aside and nothing is logged.
        Assert.Empty(Directory.GetFiles(folder.Path, "settings.json.damaged-*"));
        Assert.Empty(log.TakeUnread());
    }

    [Fact]
    public void ADiskThatFailsKeepsTheSettingsInMemoryAndSaysSoOnce()
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        // The third argument takes the place of the write to disk, so each attempt to save fails
        // as on a full disk.
        var settings = SettingsFile.Open(folder.Path, log, (_, _) => throw new IOException("No space left on device"));

        settings.ColourAid = true;
        // This second change fails to save as well, yet the log below must hold a single line, so
        // the failure is reported for the first one only.
        settings.Language = Languages.English;

        Assert.True(settings.ColourAid);
        Assert.Equal("en", settings.Language);
        Assert.Contains("No space left on device", Assert.Single(log.TakeUnread()));
        Assert.False(File.Exists(folder.File(SettingsFile.FileName)));
    }

    [Fact]
    public void TheTemporaryOfAWriteCutShortIsClearedAway()
    {
        using var folder = new TempFolder();
        // Leaves what a write stopped halfway would leave: a temporary beside the place of the
        // real file, with its JSON cut off.
        File.WriteAllText(folder.File("settings.json.0123456789ab.tmp"), "{\"colourAid\": tr");

        // Opening and saving both happen here, so the test holds whichever of the two removes the
        // leftover.
        SettingsFile.Open(folder.Path, new GameLog()).ColourAid = true;

        Assert.Equal(new[] { "settings.json" }, Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }
}
