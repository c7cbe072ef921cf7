using System.Diagnostics;

namespace GardenHouse.Tests.Support;

/// <summary>The game's own program, started as a person starts it from a shell.</summary>
public static class GameProcess
{
    public static string Program => Path.Combine(AppContext.BaseDirectory, "garden-house.dll");

    /// <summary>A folder of this test run's own for the pictures the window keeps between runs, so that no test writes into the user's cache.</summary>
    public static string PictureCache { get; } = Directory.CreateTempSubdirectory("garden-house-test-cache-").FullName;

    /// <param name="cacheHome">The XDG cache folder the game keeps its rasterized pictures under; the test run's own by default.</param>
    public static (int Exit, string Out, string Err) Run(string arguments, string? input = null, bool underXvfb = false, int timeoutSeconds = 120, string? cacheHome = null)
    {
        var start = underXvfb
            ? new ProcessStartInfo("xvfb-run", $"-a -s \"-screen 0 1280x1024x24\" dotnet \"{Program}\" {arguments}")
            : new ProcessStartInfo("dotnet", $"\"{Program}\" {arguments}");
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
        return (process.ExitCode, output.Result, errors.Result);
    }
}
