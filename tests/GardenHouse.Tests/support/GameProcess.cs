using System.Diagnostics;
using System.Text.RegularExpressions;

namespace GardenHouse.Tests.Support;

/// <summary>The game's own program, started as a person starts it from a shell.</summary>
public static partial class GameProcess
{
    // xvfb-run sometimes fails its own clean-up when the window closes just as it ends (its shell is interrupted by
    // the X server's reset signal) and then reports 5 instead of the game's status: the game's own is passed on
    // in a line of its own, which this reads and takes out again.
    private const string StatusLine = "garden-house exit status";
    private const string XvfbCleanUpNoise = "xvfb-run: error: problem while cleaning up temporary directory";

    public static string Program => Path.Combine(AppContext.BaseDirectory, "garden-house.dll");

    /// <summary>A folder of this test run's own for the pictures the window keeps between runs, so that no test writes into the user's cache.</summary>
    public static string PictureCache { get; } = Directory.CreateTempSubdirectory("garden-house-test-cache-").FullName;

    /// <param name="cacheHome">The XDG cache folder the game keeps its rasterized pictures under; the test run's own by default.</param>
    public static (int Exit, string Out, string Err) Run(string arguments, string? input = null, bool underXvfb = false, int timeoutSeconds = 120, string? cacheHome = null)
    {
        ProcessStartInfo start;
        if (underXvfb)
        {
            start = new ProcessStartInfo("xvfb-run");
            foreach (var argument in new[] { "-a", "-s", "-screen 0 1280x1024x24", "sh", "-c", $"dotnet \"{Program}\" {arguments}; echo \"{StatusLine} $?\" >&2" })
            {
                start.ArgumentList.Add(argument);
            }
        }
        else
        {
            start = new ProcessStartInfo("dotnet", $"\"{Program}\" {arguments}");
        }
        start.Environment["XDG_CACHE_HOME"] = cacheHome ?? PictureCache;
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (input is not null)
        {
            process.StandardInput.Write(input);
        }
        process.StandardInput.Close();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"garden-house {arguments} did not finish in {timeoutSeconds} s");
        }
        var err = errors.Result;
        if (underXvfb && Status().Matches(err) is { Count: > 0 } found)
        {
            var exit = int.Parse(found[^1].Groups[1].Value);
            var cleaned = string.Join('\n', err.Split('\n').Where(line => !line.StartsWith(StatusLine, StringComparison.Ordinal) && line != XvfbCleanUpNoise));
            return (exit, output.Result, cleaned);
        }
        return (process.ExitCode, output.Result, err);
    }

    [GeneratedRegex(StatusLine + " ([0-9]+)")]
    private static partial Regex Status();
}
