using System.Diagnostics;
using System.Text.Json.Nodes;
using GardenHouse.Tests.Support;
using Xunit.Abstractions;

namespace GardenHouse.Tests.Desktop;

/// <summary>
/// The game on a full disk: a tiny memory file system, filled up, as its save folder. Play goes on with the
/// progress in memory and one line in the log. The file system is mounted in a namespace of the test's own
/// (unshare), where the machine allows it; the in-process test of a store whose writes fail covers the rest.
/// </summary>
public class FullDiskTests
{
    private readonly ITestOutputHelper output;

    public FullDiskTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [Fact]
    public void ANewGameOnAFullDiskPlaysOnWithItsProgressInMemory()
    {
        using var folder = new TempFolder();
        var disk = folder.File("disk");
        Directory.CreateDirectory(disk);
        if (!CanMountTinyDisk(disk))
        {
            output.WriteLine("This machine does not let the test mount a file system of its own; the in-process full-disk test stands in.");
            return;
        }
        const string commands = "press Item.PushButtonGStartS\nwait 4\nexpect wall PushButtonFront\nstate\nquit\n";

        var (exit, stdout, err) = Run(disk, commands);

        Assert.True(exit == 0, $"exit {exit}: {err}");
        Assert.DoesNotContain("Unhandled", err);
        var answers = stdout.Trim().Split('\n').Select(line => JsonNode.Parse(line)!).ToList();
        Assert.All(answers, answer => Assert.True(answer!["ok"]!.GetValue<bool>(), answer.ToJsonString()));
        var state = answers[3]!;
        Assert.Contains("doesHaveSaisyo", state["saved"]!.AsArray().Select(key => key!.GetValue<string>()));
        var failure = Assert.Single(state["log"]!.AsArray().Select(line => line!.GetValue<string>()), line => line.Contains("could not be written"));
        Assert.Contains("No space left on device", failure);
    }

    private static bool CanMountTinyDisk(string disk)
    {
        try
        {
            return Shell(disk, "true", "").Exit == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static (int Exit, string Out, string Err) Run(string disk, string input) =>
        Shell(disk, $"exec dotnet \"{GameProcess.Program}\" --headless --repl --save-dir \"$1/save\"", input);

    // A 64 KiB file system on the folder, filled to the last byte before the command runs.
    private static (int Exit, string Out, string Err) Shell(string disk, string command, string input)
    {
        var script = $"mount -t tmpfs -o size=64k tmpfs \"$1\" && mkdir \"$1/save\" && {{ dd if=/dev/zero of=\"$1/fill\" bs=4k 2>/dev/null; true; }} && {command}";
        var start = new ProcessStartInfo("unshare")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { "--user", "--map-root-user", "--mount", "sh", "-c", script, "sh", disk })
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game on a full disk did not finish in 120 s");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }
}
