using System.Diagnostics;

namespace GardenHouse.Desktop.Bench;

/// <summary>The game, or the bare window, started as a process of its own for one measurement.</summary>
internal static class GameChild
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Starts the game to its first frame with pictures kept in <paramref name="cache"/>: wall milliseconds from the start of the process, and its processor time then.</summary>
    public static (double Wall, double Cpu) FirstFrame(string cache) =>
        UntilFirstFrame(Game("--bench-part", WindowBench.StartPart, "--save-dir", Path.Combine(cache, "save")), cache);

    /// <summary>Starts the bare window (tools/BareWindow) to its first frame, measured as the game's is.</summary>
    public static (double Wall, double Cpu) BareFirstFrame(string dll) => UntilFirstFrame(new[] { "dotnet", dll }, null);

    // Both programs print "bench first-frame-cpu-ms N" the moment their first frame is on screen.
    private static (double Wall, double Cpu) UntilFirstFrame(string[] command, string? cache)
    {
        var figures = new ChildFigures();
        var clock = Stopwatch.StartNew();
        double wall = double.NaN;
        Run(command, cache, line =>
        {
            if (line.StartsWith("bench first-frame", StringComparison.Ordinal) && double.IsNaN(wall))
            {
                wall = clock.Elapsed.TotalMilliseconds;
            }
            figures.Read(line);
        });
        return (wall, figures.Number("first-frame-cpu-ms"));
    }

    /// <summary>The bare window's frames that only clear it, at full screen on a virtual screen of <paramref name="screen"/>; null when they could not be timed.</summary>
    public static ChildFigures? BareFrames(string dll, string screen)
    {
        if (!OnPath("xvfb-run"))
        {
            return null;
        }
        var figures = new ChildFigures();
        return Run(new[] { "xvfb-run", "-a", "-s", $"-screen 0 {screen}x24", "dotnet", dll, "frames", "120" }, null, figures.Read) == 0 && figures.Has("bare-frame-ms") ? figures : null;
    }

    /// <summary>A part of the benchmark in the window, on a virtual screen of <paramref name="screen"/> when xvfb-run is at hand; null when it failed.</summary>
    public static ChildFigures? Part(string part, string cache, string? screen)
    {
        var command = Game("--bench-part", part, "--save-dir", Path.Combine(cache, "save"));
        if (screen is not null && OnPath("xvfb-run"))
        {
            command = new[] { "xvfb-run", "-a", "-s", $"-screen 0 {screen}x24" }.Concat(command).ToArray();
        }
        var figures = new ChildFigures();
        return Run(command, cache, figures.Read) == 0 ? figures : null;
    }

    /// <summary>A script played headless: wall milliseconds of the whole process, and its exit status.</summary>
    public static (double Wall, int Exit) Headless(string script, string saveDirectory)
    {
        var clock = Stopwatch.StartNew();
        var exit = Run(Game("--headless", "--script", script, "--save-dir", saveDirectory), null, _ => { });
        return (clock.Elapsed.TotalMilliseconds, exit);
    }

    private static string[] Game(params string[] arguments) => SelfCommand.With(arguments);

    private static int Run(string[] command, string? cache, Action<string> line)
    {
        var start = SelfCommand.Piped(command);
        if (cache is not null)
        {
            start.Environment["XDG_CACHE_HOME"] = cache;
        }
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                line(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null && e.Data.StartsWith("garden-house: the benchmark", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(e.Data);
            }
        };
        process.Start();
        process.StandardInput.Close();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            return -1;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
