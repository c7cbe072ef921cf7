using System.Diagnostics;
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
        first.DeleteKey("doesHaveConSta");
        first.DeleteKey("doesHaveOnoOn");

        var next = Open(folder);

        Assert.Equal(new[] { "doesHaveZai" }, next.Keys);
        Assert.True(next.LoadBool("doesHaveZai"));
        Assert.False(next.KeyExists("doesHaveConSta"));
    }

    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "half a write", "{\"doesHaveZai\": tr" },
        { "not JSON at all", "\u0000\u0001binary" },
        { "a list instead of an object", "[\"doesHaveZai\"]" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsMovedAsideAndTheGameStartsAsOnAFirstLaunch(string _, string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FileSaveStore.FileName), content);
        var log = new GameLog();

        var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known);

        Assert.Empty(store.Keys);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "save.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains("damaged", Assert.Single(log.TakeUnread()));
    }

    [Fact]
    public void OnlyBooleansUnderTheGamesOwnKeysAreTakenFromTheFile()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FileSaveStore.FileName), "{\"doesHaveZai\": true, \"doesHaveKata\": \"yes\", \"rm -rf\": true, \"doesHaveHasa\": false}");

        var store = Open(folder);

        Assert.Equal(new[] { "doesHaveHasa", "doesHaveZai" }, store.Keys.OrderBy(k => k));
        Assert.False(store.LoadBool("doesHaveHasa"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOnInMemory()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the save folder should be");
        var log = new GameLog();
        var store = FileSaveStore.Open(blocked, log, SaveKeys.Known);

        store.Save("doesHaveZai", true);
        store.Save("doesHaveKata", true);

        Assert.True(store.LoadBool("doesHaveZai"));
        Assert.True(store.KeyExists("doesHaveKata"));
        Assert.Contains("could not be written", Assert.Single(log.TakeUnread()));
    }

    [Fact]
    public void AProcessKilledWhileWritingAlwaysLeavesAnEarlierOrLaterValidState()
    {
        using var folder = new TempFolder();
        var probe = Path.Combine(AppContext.BaseDirectory, "GardenHouse.SaveProbe.dll");
        var random = new Random(20261223);
        for (var round = 0; round < 25; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{probe}\" \"{folder.Path}\"") { RedirectStandardOutput = true })!;
            Assert.Equal("writing", process.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(5, 60));
            process.Kill();
            process.WaitForExit();

            var log = new GameLog();
            var store = FileSaveStore.Open(folder.Path, log, SaveKeys.Known);

            Assert.Empty(log.TakeUnread());
            Assert.Empty(Directory.GetFiles(folder.Path, "save.json.damaged-*"));
            Assert.All(store.Keys, key => Assert.True(store.LoadBool(key)));
        }
    }

    private static FileSaveStore Open(TempFolder folder) => FileSaveStore.Open(folder.Path, new GameLog(), SaveKeys.Known);
}
