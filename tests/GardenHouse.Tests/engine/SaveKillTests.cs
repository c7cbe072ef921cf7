using System.Diagnostics;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>
/// A process that does nothing but save is killed (SIGKILL) again and again, at random moments, so nearly every
/// kill lands inside a write. After each kill the file must hold exactly the state after the last operation the
/// process reported finished, or the one after it: nothing damaged, nothing lost. CI runs a few hundred kills;
/// GARDEN_HOUSE_SAVE_KILLS=1000 ./test runs a thousand. And two such processes writing one folder at once never
/// let a reader see less than a whole save.
/// </summary>
public class SaveKillTests
{
    private const int DefaultKills = 300;
    private const int Workers = 8;

    [Fact]
    public void AProcessKilledInsideItsWritesLeavesTheStateItReportedOrTheNextNeverADamagedOrOlderOne()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("GARDEN_HOUSE_SAVE_KILLS"), out var asked) && asked > 0 ? asked : DefaultKills;
        var results = new KillRound[kills];
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            using var folder = new TempFolder();
            var random = new Random(20261223 + worker);
            for (var round = worker; round < kills; round += Workers)
            {
                results[round] = KillOnce(folder.Path, random);
            }
        });

        Assert.All(results, round => Assert.True(round.Problem is null, round.Problem));
        // Proof that the kills land inside writes: some of them cut a write short and left its temporary behind.
        Assert.Contains(results, round => round.LeftATemporary);
    }

    [Fact]
    public void TwoWritersOnOneFolderNeverShowAReaderAnythingButAWholeSave()
    {
        using var folder = new TempFolder();
        var probe = Path.Combine(AppContext.BaseDirectory, "GardenHouse.SaveProbe.dll");
        var writers = Enumerable.Range(0, 2).Select(_ => Process.Start(new ProcessStartInfo("dotnet", $"\"{probe}\" \"{folder.Path}\"") { RedirectStandardOutput = true })!).ToList();
        try
        {
            foreach (var writer in writers)
            {
                Assert.Equal("writing", writer.StandardOutput.ReadLine());
                _ = writer.StandardOutput.ReadToEndAsync();
            }
            var path = folder.File(FileSaveStore.FileName);
            var reads = 0;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(1.5); reads++)
            {
                byte[] bytes;
                try
                {
                    bytes = File.ReadAllBytes(path);
                }
                catch (FileNotFoundException)
                {
                    continue;
                }
                using var document = System.Text.Json.JsonDocument.Parse(bytes);
                Assert.Equal(System.Text.Json.JsonValueKind.Object, document.RootElement.ValueKind);
            }
            Assert.True(reads > 100, $"only {reads} reads");
        }
        finally
        {
            foreach (var writer in writers)
            {
                writer.Kill();
                writer.WaitForExit();
                writer.Dispose();
            }
        }
    }

    private static KillRound KillOnce(string folder, Random random)
    {
        var before = OpenQuietly(folder, out var problem).Keys.ToHashSet(StringComparer.Ordinal);
        if (problem is not null)
        {
            return new KillRound($"before the run: {problem}", false);
        }
        var probe = Path.Combine(AppContext.BaseDirectory, "GardenHouse.SaveProbe.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", $"\"{probe}\" \"{folder}\"") { RedirectStandardOutput = true })!;
        if (process.StandardOutput.ReadLine() != "writing")
        {
            return new KillRound("the probe did not start", false);
        }
        var reported = process.StandardOutput.ReadToEndAsync();
        Thread.Sleep(random.Next(5, 60));
        process.Kill();
        process.WaitForExit();
        // Only whole lines count: the kill may cut the last one.
        var lines = reported.Result.Split('\n');
        var finished = lines.Length > 1 ? long.Parse(lines[^2]) : 0;

        var leftATemporary = Directory.GetFiles(folder, "save.json.*.tmp").Length > 0;
        var after = OpenQuietly(folder, out problem).Keys.ToHashSet(StringComparer.Ordinal);
        if (problem is not null)
        {
            return new KillRound($"after {finished} operations: {problem}", leftATemporary);
        }
        var expected = StateAfter(before, finished);
        var orNext = StateAfter(before, finished + 1);
        if (!after.SetEquals(expected) && !after.SetEquals(orNext))
        {
            return new KillRound($"after {finished} operations the file holds {after.Count} keys, neither the {expected.Count} reported nor the {orNext.Count} of the next", leftATemporary);
        }
        return new KillRound(null, leftATemporary);
    }

    /// <summary>The probe's operations: every key saved in turn, then every key deleted, over and over.</summary>
    private static HashSet<string> StateAfter(HashSet<string> start, long operations)
    {
        var state = new HashSet<string>(start, StringComparer.Ordinal);
        var keys = SaveKeys.All;
        for (var done = 0L; done < operations; done++)
        {
            var step = (int)(done % (2 * keys.Count));
            if (step < keys.Count)
            {
                state.Add(keys[step]);
            }
            else
            {
                state.Remove(keys[step - keys.Count]);
            }
        }
        return state;
    }

    private static FileSaveStore OpenQuietly(string folder, out string? problem)
    {
        var log = new GameLog();
        var store = FileSaveStore.Open(folder, log, SaveKeys.Known);
        var lines = log.TakeUnread();
        problem = lines.Count > 0 ? string.Join("; ", lines) : Directory.GetFiles(folder, "save.json.damaged-*").FirstOrDefault();
        if (!store.Keys.All(store.LoadBool))
        {
            problem = "a key holds false";
        }
        return store;
    }

    private sealed record KillRound(string? Problem, bool LeftATemporary);
}
