/*
 * Checks how the game's saved keys reach save.json and come back, and what becomes of play when
 * the file, the folder, the disk or the log is bad. Most tests plant contents or an odd file in a
 * TempFolder, open a store there, save through it, and look at three things: the keys in memory,
 * what lies in the folder, and the unread lines of the log. A second store opened on the same
 * folder plays the part of the next launch. Two small helpers serve them: one opens a store with a
 * log nobody reads, the other makes the bytes of a full save.
 */
using System.Text;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

public class FileSaveStoreTests
{
    [Fact]
    public void KeysSurviveTheNextLaunchAndDeletingAnAbsentKeyDoesNothing()
    {
        using var folder = new TempFolder();
        var first = Open(folder);
        first.Save("doesHaveZai", true);
        first.Save("doesHaveConSta", true);
        // One delete hits a key that was saved and must reach the file, or the next store would
        // bring the key back. The other hits a key that was never saved and must neither throw nor
        // disturb what is kept.
        first.DeleteKey("doesHaveConSta");
        first.DeleteKey("doesHaveOnoOn");

        // Nothing closes or flushes the first store before this, so the test also demands that a
        // change is on disk by the time Save or DeleteKey returns.
        var next = Open(folder);

        Assert.Equal(new[] { "doesHaveZai" }, next.Keys);
        Assert.True(next.LoadBool("doesHaveZai"));
        Assert.False(next.KeyExists("doesHaveConSta"));
    }

    /// <summary>
    /// The keys are saved in the order given and the text must match to the last newline. In the
    /// third row doesHaveZai is saved first, yet doesHaveKata comes first in the file.
    /// </summary>
    public static TheoryData<string, string[], string> WrittenSaves => new()
    {
        { "nothing kept", [], "{}\n" },
        { "one key", ["doesHaveZai"], "{\n  \"doesHaveZai\": true\n}\n" },
        { "keys in order, whatever order they came in", ["doesHaveZai", "doesHaveKata"], "{\n  \"doesHaveKata\": true,\n  \"doesHaveZai\": true\n}\n" },
    };

    [Theory]
    [MemberData(nameof(WrittenSaves))]
    public void TheSaveFileIsIndentedJsonOfOneKeyALineAfterEveryChange(string _, string[] keys, string expected)
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        // Saving a key and deleting it again makes sure a file has been written even when the row
        // has no keys. Without it the first row would have no change to write and might find no
        // file to compare with "{}\n".
        store.Save("doesHaveOnoOn", true);
        store.DeleteKey("doesHaveOnoOn");
        foreach (var key in keys)
        {
            store.Save(key, true);
        }

        Assert.Equal(expected, File.ReadAllText(folder.File(FileSaveStore.FileName)));
    }

    /// <summary>Contents that are not a save, each as the bytes of the file.</summary>
    public static TheoryData<string, byte[]> DamagedFiles()
    {
        // A real save ends in a closing brace and a newline, so dropping its last two bytes loses
        // just the brace that matters, while keeping only the first byte leaves a lone opening
        // brace.
        var full = FullSave();
        // The seed is fixed so that the noise is the same on the next run and a failure can be
        // repeated.
        var random = new Random(20261225);
        var noise = new byte[300];
        random.NextBytes(noise);
        return new TheoryData<string, byte[]>
        {
            { "half a write", Encoding.UTF8.GetBytes("{\"doesHaveZai\": tr") },
            { "cut after its first byte", full[..1] },
            { "cut in the middle", full[..(full.Length / 2)] },
            { "cut before its closing brace", full[..^2] },
            { "not JSON at all", Encoding.UTF8.GetBytes("\u0000\u0001binary") },
            { "random bytes", noise },
            { "a list instead of an object", Encoding.UTF8.GetBytes("[\"doesHaveZai\"]") },
            { "a bare text", Encoding.UTF8.GetBytes("\"doesHaveZai\"") },
            { "a byte that is not UTF-8 in a key", [.. "{\"doesHave"u8, 0xFF, .. "Zai\": true}"u8] },
            { "UTF-8 of a lone surrogate in a key", [.. "{\"doesHave"u8, 0xED, 0xA0, 0x80, .. "\": true}"u8] },
            { "an escaped lone surrogate in a key", Encoding.UTF8.GetBytes("{\"\\ud800\": true, \"doesHaveZai\": true}") },
            { "nested 100,000 levels deep", Encoding.UTF8.GetBytes("{\"doesHaveZai\": " + new string('[', 100_000) + new string(']', 100_000) + "}") },
            { "far larger than any save", [.. "{\"doesHaveZai\": true"u8, .. Enumerable.Repeat((byte)' ', 200_000), .. "}"u8] },
            { "two byte-order marks", [0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, .. "{}"u8] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsMovedAsideUntouchedAndTheGameStartsAsOnAFirstLaunch(string _, byte[] content)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(FileSaveStore.FileName), content);
        var log = new GameLog();

        // Open is called in full here rather than through the helper, because the test must read
        // the log afterwards.
        var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known);
        // Saving after the damage shows that the store still writes, and that the new save.json
        // does not replace the file moved aside, whose bytes are compared below.
        store.Save("doesHaveZai", true);

        Assert.Equal(new[] { "doesHaveZai" }, store.Keys);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "save.json.damaged-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains("damaged", Assert.Single(log.TakeUnread()));
        Assert.Equal(new[] { "doesHaveZai" }, Open(folder).Keys);
    }

    /// <summary>
    /// The first argument is the place of the save, the second a file in another folder. Only the
    /// last row uses the second, as the target of its link.
    /// </summary>
    public static TheoryData<string, Action<string, string>> ThingsInTheSaveFilesPlace => new()
    {
        { "a pipe with no writer", (save, _) => NotRegularFiles.MakePipe(save) },
        { "a link to a device that never ends", (save, _) => NotRegularFiles.LinkToEndlessDevice(save) },
        { "a folder", (save, _) => Directory.CreateDirectory(save) },
        { "a link to a save outside the folder", (save, outside) => File.CreateSymbolicLink(save, outside) },
    };

    [Theory]
    [MemberData(nameof(ThingsInTheSaveFilesPlace))]
    public async Task WhatIsNotARegularFileIsNeverReadButMovedAsideAsItIs(string _, Action<string, string> plant)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        // This file is a valid save with a key of its own, so following the link shows up either
        // way: a read would bring doesHaveOnoOn into the store's keys, and a write would change
        // the text checked at the end.
        var outside = elsewhere.File("save.json");
        File.WriteAllText(outside, "{\"doesHaveOnoOn\": true}");
        plant(folder.File(FileSaveStore.FileName), outside);
        var log = new GameLog();

        // WaitAsync throws if opening blocks on what it found.
        var store = await Task.Run(() => FileSaveStore.Open(folder.Path, log, SaveKeys.Known)).WaitAsync(TimeSpan.FromSeconds(10));
        store.Save("doesHaveZai", true);

        Assert.Equal(new[] { "doesHaveZai" }, store.Keys);
        Assert.Contains("damaged", Assert.Single(log.TakeUnread()));
        // Entries are counted rather than files, because the row that plants a folder leaves a
        // folder aside, which GetFiles would not list.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "save.json.damaged-*"));
        Assert.Equal("{\"doesHaveOnoOn\": true}", File.ReadAllText(outside));
        // A link carries the ReparsePoint attribute, so this proves that the new save is a file in
        // its own right and was not written through what stood there.
        Assert.False(new FileInfo(folder.File(FileSaveStore.FileName)).Attributes.HasFlag(FileAttributes.ReparsePoint));
        Assert.Equal(new[] { "doesHaveZai" }, Open(folder).Keys);
    }

    /// <summary>
    /// The last column holds the keys that must load as true, in ordinal order. For a key given
    /// twice the later value counts: false and then true reads as true. A text or a list under a
    /// key of the game does not read as true, and does not make the file damaged.
    /// </summary>
    public static TheoryData<string, byte[], string[]> ValidSaves => new()
    {
        { "a byte-order mark before it", [0xEF, 0xBB, 0xBF, .. "{\"doesHaveZai\": true}"u8], ["doesHaveZai"] },
        { "Windows line ends", "{\r\n  \"doesHaveZai\": true,\r\n  \"doesHaveKata\": true\r\n}\r\n"u8.ToArray(), ["doesHaveKata", "doesHaveZai"] },
        { "a text or a list under a key of the game", "{\"doesHaveZai\": true, \"doesHaveKata\": \"yes\", \"doesHaveHasa\": [true]}"u8.ToArray(), ["doesHaveZai"] },
        { "keys of another game, an odd one among them", "{\"doesHaveZai\": true, \"rm -rf\": true, \"\\u00e9\": 1}"u8.ToArray(), ["doesHaveZai"] },
        { "a key twice", "{\"doesHaveZai\": false, \"doesHaveZai\": true}"u8.ToArray(), ["doesHaveZai"] },
        { "an escaped lone surrogate in a value", "{\"doesHaveZai\": true, \"note\": \"\\ud800\"}"u8.ToArray(), ["doesHaveZai"] },
    };

    [Theory]
    [MemberData(nameof(ValidSaves))]
    public void ASaveIsReadWhateverElseItHolds(string _, byte[] content, string[] keys)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(FileSaveStore.FileName), content);
        var log = new GameLog();

        var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known);

        // Only keys that load as true are compared, so the row with "yes" and [true] passes
        // whether or not the store lists those two keys. Sorting frees the test from the order of
        // Keys.
        Assert.Equal(keys, store.Keys.Where(store.LoadBool).OrderBy(k => k, StringComparer.Ordinal));
        Assert.Empty(log.TakeUnread());
        Assert.Empty(Directory.GetFiles(folder.Path, "save.json.damaged-*"));
    }

    [Fact]
    public void ASaveWithRandomByteEditsIsEitherReadOrMovedAsideNeverLostOrACrash()
    {
        var random = new Random(1225);
        var full = FullSave();
        using var folder = new TempFolder();
        for (var round = 0; round < 300; round++)
        {
            var edited = full.ToArray();
            // The upper bound of Next is exclusive, so a round makes one to four edits. Two may
            // fall on the same byte, or write the value already there, so a round can leave the
            // save as it was.
            for (var edits = random.Next(1, 5); edits > 0; edits--)
            {
                edited[random.Next(edited.Length)] = (byte)random.Next(256);
            }
            var path = folder.File(FileSaveStore.FileName);
            File.WriteAllBytes(path, edited);
            var log = new GameLog();

            var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known);

            // Either outcome is right, since an edit may break the JSON or merely change a name or
            // a value. What sits in the folder tells which one happened, and the checks differ
            // accordingly.
            var aside = Directory.GetFiles(folder.Path, "save.json.damaged-*");
            if (aside.Length == 0)
            {
                // An edit inside a name can leave valid JSON with an unknown key, which must be
                // dropped. The file itself must still hold the edited bytes, for opening alone may
                // not rewrite it.
                Assert.True(store.Keys.All(SaveKeys.Known.Contains), $"round {round}: a key the game does not have was taken");
                Assert.Equal(edited, File.ReadAllBytes(path));
            }
            else
            {
                Assert.Empty(store.Keys);
                Assert.Equal(edited, File.ReadAllBytes(Assert.Single(aside)));
                // The folder is shared by the 300 rounds, so the file moved aside has to go, or
                // the next round would count it as its own.
                File.Delete(aside[0]);
            }
            store.Save("doesHaveOnoOn", true);
            Assert.Equal(store.Keys, Open(folder).Keys);
        }
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOnInMemory()
    {
        using var folder = new TempFolder();
        // A plain file where the folder should be makes writing fail whatever rights the tests run
        // with.
        var blocked = folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the save folder should be");
        var log = new GameLog();
        var store = FileSaveStore.Open(blocked, log, SaveKeys.Known);

        store.Save("doesHaveZai", true);
        store.Save("doesHaveKata", true);

        Assert.True(store.LoadBool("doesHaveZai"));
        Assert.True(store.KeyExists("doesHaveKata"));
        // Two saves fail but one line is expected, so the store must remember that it has already
        // reported the failure.
        Assert.Contains("could not be written", Assert.Single(log.TakeUnread()));
    }

    [Fact]
    public void TemporariesPlantedInTheFolderAreNeverWrittenThroughAndNeverInTheWay()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var victim = elsewhere.File("victim.txt");
        File.WriteAllText(victim, "not the game's");
        // Both links bear names like those of the save's temporaries and lead to the victim, so a
        // write that followed either one would change the victim's text.
        File.CreateSymbolicLink(folder.File("save.json.tmp"), victim);
        File.CreateSymbolicLink(folder.File("save.json.0a1b2c3d4e5f.tmp"), victim);
        Directory.CreateDirectory(folder.File("save.json.ffffffffffff.tmp"));
        // This is a half-written leftover in the same pattern of names, while notes.tmp merely
        // shares the ending and so belongs to the player.
        File.WriteAllText(folder.File("save.json.123456abcdef.tmp"), "{\"doesHaveZai\": tr");
        File.WriteAllText(folder.File("notes.tmp"), "the player's own");

        var store = Open(folder);
        store.Save("doesHaveZai", true);
        store.Save("doesHaveKata", true);

        Assert.Equal("not the game's", File.ReadAllText(victim));
        Assert.Equal(new[] { "doesHaveKata", "doesHaveZai" }, Open(folder).Keys);
        // The links and the leftover must be gone, while the folder with a temporary's name and
        // notes.tmp stay. The exact list also shows that the two saves left no temporary of their
        // own.
        var left = Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(new[] { "notes.tmp", "save.json", "save.json.ffffffffffff.tmp" }, left);
    }

    [Fact]
    public void AFullDiskKeepsTheProgressInMemoryAndAFailingLogNeverStopsTheGame()
    {
        using var folder = new TempFolder();
        var noSpace = new IOException("No space left on device", 28);
        var log = GameLog.WritingTo(_ => throw noSpace);
        // The last argument throws in place of writing, so no save reaches the disk, and the log's
        // own writer throws the same exception.
        var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known, (_, _) => throw noSpace);
        var host = new GardenHouse.Automation.HeadlessHost(() =>
        {
            var runtime = new GameRuntime(new GameServices(Paths.Assets, store, log, new FakeSoundBank(), new RecordingAudio(), new GardenHouse.Services.Ads.HouseAdNetwork()));
            runtime.Boot();
            return runtime;
        });
        var automation = new GardenHouse.Automation.Automation(host);

        // A new game is played through to its first wall. The last command finds its key in the
        // store's memory, the one place it can be, as the folder is empty at the end.
        foreach (var command in new[] { "press Item.PushButtonGStartS", "wait 4", "expect wall PushButtonFront", "expect saved doesHaveSaisyo" })
        {
            var result = automation.Execute(command);
            Assert.True(result.Ok, $"{command}: {result.Error}");
        }

        // The game writes lines of its own to this log, so the line is picked by its text. It must
        // appear once, however often saving failed.
        var line = Assert.Single(log.TakeUnread(), l => l.Contains("could not be written"));
        Assert.Contains("No space left on device", line);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    public static TheoryData<string, Action<string, string>> ThingsInTheLogsPlace => new()
    {
        { "a link to a file outside the folder", (log, outside) => File.CreateSymbolicLink(log, outside) },
        { "a pipe with no reader", (log, _) => NotRegularFiles.MakePipe(log) },
        { "a folder", (log, _) => Directory.CreateDirectory(log) },
    };

    [Theory]
    [MemberData(nameof(ThingsInTheLogsPlace))]
    public async Task ALogThatCannotBeOpenedIsLeftAloneAndTheGameGoesOn(string _, Action<string, string> plant)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = elsewhere.File("victim.txt");
        File.WriteAllText(outside, "not the game's");
        var path = folder.File("garden-house.log");
        plant(path, outside);
        var said = new StringWriter();

        // The log is opened, used and disposed inside the task, because opening a pipe that has no
        // reader can block. After ten seconds WaitAsync throws and the test fails instead of
        // hanging.
        var lines = await Task.Run(() =>
        {
            using var log = new GameLog(path, said);
            log.Log("a line");
            return log.TakeUnread();
        }).WaitAsync(TimeSpan.FromSeconds(10));

        // The complaint about opening goes to the terminal's writer and not among the unread
        // lines, so the logged line stands alone here.
        Assert.Equal(new[] { "a line" }, lines);
        Assert.Equal("not the game's", File.ReadAllText(outside));
        Assert.Contains("could not be opened", said.ToString());
    }

    private static FileSaveStore Open(TempFolder folder) => FileSaveStore.Open(folder.Path, new GameLog(), SaveKeys.Known);

    /// <summary>The file of a game that has every key.</summary>
    private static byte[] FullSave()
    {
        // The bytes come from the store itself, so the cut and edited saves follow its format if
        // that changes. They are read before the folder is disposed.
        using var folder = new TempFolder();
        var store = Open(folder);
        foreach (var key in SaveKeys.All)
        {
            store.Save(key, true);
        }
        return File.ReadAllBytes(folder.File(FileSaveStore.FileName));
    }
}
