using System.Diagnostics;

namespace GardenHouse.Desktop.Bench;

/// <summary>The yardstick of the start: tools/BareWindow, a Raylib-cs program that opens a window, draws one frame and closes.</summary>
internal static class BareWindow
{
    /// <summary>Its program, built first when it is not; null when it cannot be had.</summary>
    public static string? Find(string repository, TextWriter output)
    {
        var project = Path.Combine(repository, "tools", "BareWindow");
        var program = Path.Combine(project, "bin", "Release", "net10.0", "bare-window.dll");
        if (!Directory.Exists(project))
        {
            return null;
        }
        var sources = Directory.GetFiles(project, "*.cs*", SearchOption.TopDirectoryOnly);
        if (File.Exists(program) && sources.All(source => File.GetLastWriteTimeUtc(source) <= File.GetLastWriteTimeUtc(program)))
        {
            return program;
        }
        output.WriteLine("Building tools/BareWindow first ...");
        var build = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "build", project, "-c", "Release", "-v", "q", "--nologo" })
        {
            build.ArgumentList.Add(argument);
        }
        using var process = Process.Start(build)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 && File.Exists(program) ? program : null;
    }
}
