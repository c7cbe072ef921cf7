/*
 * Runs the measurements one after another and prints the report to standard output as each part
 * ends. Run looks for the bare window program, then calls Start, Walk twice, EmptyFrames, Headless
 * and Saves, in the order the report reads. Start, Walk, EmptyFrames and Headless launch their
 * children through GameChild, which hands back times or a set of named figures, and Figures turns
 * those into text, with "-" for a time that is missing. Saves is timed inside this process. One
 * Scratch supplies the folders and is deleted when Run ends.
 */
using System.Diagnostics;
using System.Globalization;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;

namespace GardenHouse.Desktop.Bench;

/// <summary>
/// --bench: the figures of this machine and build. Each measurement that starts the game runs it as a process of
/// its own, with a cache folder of its own, so that a cold start is cold; the start is measured in pairs against a
/// bare Raylib-cs window (tools/BareWindow), one after the other, so that both see the same machine.
/// </summary>
internal static class Benchmark
{
    /// <summary>
    /// Figures.Median takes the nearest rank: for 7 pairs that is ceil(0.5 * 7) = 4, the fourth
    /// smallest. An even count would give the lower of the two middle values, not their mean.
    /// </summary>
    private const int StartPairs = 7;
    private const int HeadlessRuns = 5;
    private const string FullScreen = "3840x2160";

    public static int Run(string assets)
    {
        var output = Console.Out;
        // The tools and tests folders are looked up beside the assets folder, so its parent serves
        // as the repository. The path is made full first because a bare relative name has no
        // parent to give.
        var repository = Path.GetDirectoryName(Path.GetFullPath(assets))!;
        using var scratch = new Scratch();
        output.WriteLine($"garden-house --bench: {Environment.ProcessorCount} cores, {RuntimeInfo()}, display {Environment.GetEnvironmentVariable("DISPLAY") ?? "none"}");

        var bare = BareWindow.Find(repository, output);
        Start(output, scratch, bare);
        Walk(output, scratch, "walk", null, "walking every wall in the window");
        Walk(output, scratch, "walk-full", FullScreen, $"walking every wall at full screen on a {FullScreen} screen");
        EmptyFrames(output, bare);
        Headless(output, scratch, repository);
        Saves(output, scratch);
        // The result is 0 even when a walk did not run or a script failed; such failures show only
        // in the printed report.
        return 0;
    }

    private static void Start(TextWriter output, Scratch scratch, string? bare)
    {
        // A folder made just now holds no pictures yet, so this single run pays for making them.
        // It cannot be repeated in the same folder, which is filled afterwards.
        var cold = GameChild.FirstFrame(scratch.NewFolder("cold"));
        var warmCache = scratch.NewFolder("warm");
        // This run only fills the warm cache, so its times are thrown away. Without it the first
        // pair below would be a cold start counted among the warm ones.
        GameChild.FirstFrame(warmCache);
        var game = new List<(double Wall, double Cpu)>();
        var window = new List<(double Wall, double Cpu)>();
        // Game and bare window alternate, so a machine that slows down midway slows both sides of
        // a pair. Running all of one and then all of the other would put that drift into the
        // ratios.
        for (var pair = 0; pair < StartPairs; pair++)
        {
            game.Add(GameChild.FirstFrame(warmCache));
            if (bare is not null)
            {
                window.Add(GameChild.BareFirstFrame(bare));
            }
        }
        var gameWall = game.Select(g => g.Wall).ToList();
        var gameCpu = Figures.Median(game.Select(g => g.Cpu).ToList());
        output.WriteLine();
        output.WriteLine("Start to the title's first frame (from the process's start)");
        output.WriteLine($"  game, pictures kept from an earlier run  {Figures.Ms(Figures.Median(gameWall))} wall {Figures.Spread(gameWall)}, {Figures.Ms(gameCpu)} CPU   (median of {StartPairs})");
        output.WriteLine($"  game, first run ever (empty cache)        {Figures.Ms(cold.Wall)} wall, {Figures.Ms(cold.Cpu)} CPU");
        // The bare program is either there for every pair or for none, so the list holds
        // StartPairs entries or is empty, and the Zip below matches whole pairs.
        if (window.Count == 0)
        {
            output.WriteLine("  bare Raylib-cs window                     - (tools/BareWindow could not be built)");
            return;
        }
        var bareWall = window.Select(w => w.Wall).ToList();
        var bareCpu = Figures.Median(window.Select(w => w.Cpu).ToList());
        // Each ratio is taken within its pair and the median comes afterwards: 300 ms against 150
        // ms gives 2.00x, whatever the other pairs took. Dividing the two medians could compare
        // runs from different moments.
        var wallRatios = game.Zip(window, (g, w) => g.Wall / w.Wall).ToList();
        var cpuRatio = Figures.Median(game.Zip(window, (g, w) => g.Cpu / w.Cpu).ToList());
        output.WriteLine($"  bare Raylib-cs window, to its first frame {Figures.Ms(Figures.Median(bareWall))} wall {Figures.Spread(bareWall)}, {Figures.Ms(bareCpu)} CPU");
        output.WriteLine($"  game / bare window, pair by pair          {Figures.Number(Figures.Median(wallRatios))}x wall ({Figures.Number(wallRatios.Min())} to {Figures.Number(wallRatios.Max())}), {Figures.Number(cpuRatio)}x CPU");
    }

    private static void Walk(TextWriter output, Scratch scratch, string part, string? screen, string title)
    {
        var figures = GameChild.Part(part, scratch.NewFolder(part), screen);
        output.WriteLine();
        // A walk without figures is reported in one line and the benchmark goes on to the next
        // part.
        if (figures is null)
        {
            output.WriteLine($"{title}: did not run");
            return;
        }
        var frames = figures.Values("frame-ms");
        var waits = figures.Values("wall-shown-after-click-ms");
        var redraws = figures.Values("redraw-ms");
        var wallP99 = figures.Values("redraw-p99-of-each-wall-ms");
        var allocated = figures.Values("redraw-allocated-bytes");
        var idle = figures.Values("idle-step-ms");
        var idleWallP99 = figures.Values("idle-step-p99-of-each-wall-ms");
        var idleAllocated = figures.Values("idle-step-allocated-bytes");
        output.WriteLine($"{char.ToUpperInvariant(title[0])}{title[1..]} ({figures.Text("screen")} window, pictures made as the walk goes)");
        // Max throws on an empty list, so DefaultIfEmpty puts in NaN, which Ms writes as "-". The
        // count compares with 1000 / 60 = 16.667 ms, so a frame of 16.68 ms counts as over
        // although the label is rounded to 16.7.
        output.WriteLine($"  frame time           median {Figures.Ms(Figures.Median(frames))}, 99th percentile {Figures.Ms(Figures.Percentile(frames, 99))}, worst {Figures.Ms(frames.DefaultIfEmpty(double.NaN).Max())}; {frames.Count(f => f > 1000.0 / 60)} of {frames.Count} frames over 16.7 ms");
        if (figures.Values("resize-frame-ms") is { Count: > 0 } resize)
        {
            output.WriteLine($"  going full screen first (every picture made anew at the new size): {resize.Count} frames, worst {Figures.Ms(resize.Max())}; left out of the walk's frames");
        }
        // Text answers "-" for a figure that was not printed, so a length above 1 rules out both
        // that mark and an empty value.
        if (figures.Text("slow-frames") is { Length: > 1 } slow)
        {
            output.WriteLine($"    those over 16.7 ms (the collector's pauses in them, the step before them): {slow}");
        }
        output.WriteLine($"  a new wall on screen after its click: median {Figures.Ms(Figures.Median(waits))}, worst {Figures.Ms(waits.DefaultIfEmpty(double.NaN).Max())} (the last frame stays up meanwhile)");
        output.WriteLine($"  idle frame (the loop's step on a wall left alone, nothing drawn): median {Figures.Ms(Figures.Median(idle))}, 99th percentile {Figures.Ms(Figures.Percentile(idle, 99))}, worst wall's 99th percentile {Figures.Ms(idleWallP99.DefaultIfEmpty(double.NaN).Max())}; allocated per frame at most {idleAllocated.DefaultIfEmpty(0).Max():0} bytes; {figures.Text("idle-steps-drawn")} of them drew");
        output.WriteLine($"  the wall drawn again, nothing changed: median {Figures.Ms(Figures.Median(redraws))}, 99th percentile {Figures.Ms(Figures.Percentile(redraws, 99))}, worst wall's 99th percentile {Figures.Ms(wallP99.DefaultIfEmpty(double.NaN).Max())}; allocated per frame at most {allocated.DefaultIfEmpty(0).Max():0} bytes");
        output.WriteLine($"  resident memory after every wall was shown: {Figures.MiB(figures.Long("resident-bytes"))} (peak {Figures.MiB(figures.Long("peak-resident-bytes"))}); {figures.Long("textures")} textures, {Figures.MiB(figures.Long("texture-bytes"))} of a {Figures.MiB(figures.Long("texture-budget-bytes"))} budget (a wall with the walls one click away needed at most {Figures.MiB(figures.Long("texture-most-needed-bytes"))})");
        // Long gives 0 for a missing name, which would read as a helper using 0 MiB; Has tells a
        // helper that reported nothing from one that did.
        output.WriteLine(figures.Has("helper-resident-bytes")
            ? $"  the picture helper process then: {Figures.MiB(figures.Long("helper-resident-bytes"))} (peak {Figures.MiB(figures.Long("helper-peak-resident-bytes"))})"
            : "  the picture helper process: not running (pictures drawn in the game's own process)");
        if (figures.Has("idle-title-cpu-percent"))
        {
            output.WriteLine($"  the process while nothing moves, ten seconds each: title {Figures.Number(figures.Number("idle-title-cpu-percent"), "0.0")}%, a wall {Figures.Number(figures.Number("idle-wall-cpu-percent"), "0.0")}% of one core");
        }
    }

    // What this machine's graphics take for a frame at full screen before anything is drawn in it: the floor under
    // the full-screen walk's frames.
    private static void EmptyFrames(TextWriter output, string? bare)
    {
        // Must follow the full-screen walk, since the "there" in its line refers to the heading
        // printed by that walk. Without the bare program or its figures nothing is printed.
        if (bare is not null && GameChild.BareFrames(bare, FullScreen) is { } figures)
        {
            var frames = figures.Values("bare-frame-ms");
            output.WriteLine($"  a bare Raylib-cs window's frame there that only clears the screen: median {Figures.Ms(Figures.Median(frames))}, 99th percentile {Figures.Ms(Figures.Percentile(frames, 99))}, worst {Figures.Ms(frames.Max())}");
        }
    }

    private static void Headless(TextWriter output, Scratch scratch, string repository)
    {
        output.WriteLine();
        output.WriteLine($"Scripts played headless (wall time of the whole process, median of {HeadlessRuns})");
        var scripts = Path.Combine(repository, "tests", "GardenHouse.Tests", "scripts");
        if (!Directory.Exists(scripts))
        {
            output.WriteLine($"  - ({scripts} not found)");
            return;
        }
        // Ordinal order keeps the lines in the same sequence on every machine, so two reports can
        // be compared line by line.
        foreach (var script in Directory.GetFiles(scripts, "*.script").Order(StringComparer.Ordinal))
        {
            var times = new List<double>();
            for (var run = 0; run < HeadlessRuns; run++)
            {
                var (wall, exit) = GameChild.Headless(script, scratch.NewFolder("headless"));
                if (exit != 0)
                {
                    output.WriteLine($"  {Path.GetFileName(script)}: failed (exit {exit})");
                    // One failed run discards the script's earlier times, so the count check below
                    // prints no median from fewer than HeadlessRuns runs. The remaining scripts
                    // are still played.
                    times.Clear();
                    break;
                }
                times.Add(wall);
            }
            if (times.Count > 0)
            {
                output.WriteLine($"  {Path.GetFileName(script),-24} {Figures.Ms(Figures.Median(times))}");
            }
        }
    }

    private static void Saves(TextWriter output, Scratch scratch)
    {
        using var log = new GameLog();
        var store = FileSaveStore.Open(scratch.NewFolder("save"), log, SaveKeys.Known);
        var times = new List<double>();
        // Each known key is saved once, so there are as many samples as keys. Only the Save call
        // lies between the two timestamps; opening the store is left out.
        foreach (var key in SaveKeys.Known.Order(StringComparer.Ordinal))
        {
            var started = Stopwatch.GetTimestamp();
            store.Save(key, true);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        output.WriteLine();
        output.WriteLine($"A save written and flushed to disk: median {Figures.Ms(Figures.Median(times))}, worst {Figures.Ms(times.Max())} ({times.Count} saves)");
    }

    private static string RuntimeInfo()
    {
        // Compiling methods at run time adds to a start, so the heading says which kind of build
        // the figures belong to, judged by the assembly that holds this class.
        var precompiled = IsReadyToRun(typeof(Benchmark).Assembly.Location);
        return $".NET {Environment.Version}, {(precompiled ? "precompiled (ReadyToRun)" : "not precompiled")}";
    }

    // A ReadyToRun image carries a managed native header: its CLI header's flags say so (ILONLY cleared).
    private static bool IsReadyToRun(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new System.Reflection.PortableExecutable.PEReader(stream);
            // A file without a CLI header yields null here, and null > 0 is false, so it counts as
            // not precompiled.
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Folders of the benchmark's own, removed at its end.</summary>
    private sealed class Scratch : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory("garden-house-bench-").FullName;
        private int count;

        /// <summary>
        /// The counter goes up before it is used, giving 01-cold, 02-warm, 03-walk and so on.
        /// Because of it the repeated name "headless" still makes a new, empty folder for each run.
        /// </summary>
        public string NewFolder(string name) => Directory.CreateDirectory(Path.Combine(root, $"{++count:00}-{name}")).FullName;

        public void Dispose()
        {
            try
            {
                // Removal is a best effort: a file that is locked or protected leaves the folder
                // behind in the temporary directory, and the benchmark still ends normally.
                Directory.Delete(root, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
