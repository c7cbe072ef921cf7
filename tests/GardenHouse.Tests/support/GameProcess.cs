using System.Diagnostics;

namespace GardenHouse.Tests.Support;

/// <summary>The game's own program, started as a person starts it from a shell.</summary>
public static class GameProcess
{
    public static string Program => Path.Combine(AppContext.BaseDirectory, "garden-house.dll");

    public static (int Exit, string Out, string Err) Run(string arguments, string? input = null, bool underXvfb = false, int timeoutSeconds = 120)
    {
        var start = underXvfb
            ? new ProcessStartInfo("xvfb-run", $"-a -s \"-screen 0 1280x1024x24\" dotnet \"{Program}\" {arguments}")
            : new ProcessStartInfo("dotnet", $"\"{Program}\" {arguments}");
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
