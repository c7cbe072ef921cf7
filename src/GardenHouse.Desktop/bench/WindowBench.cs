using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using GardenHouse.Automation;
using GardenHouse.Desktop.Window;
using Raylib_cs;

namespace GardenHouse.Desktop.Bench;

/// <summary>
/// The parts of the benchmark that run in the window, each in a process of its own started by --bench. Each prints
/// its figures as lines "bench NAME VALUE" on standard output. The walk plays as a player does, through the hit
/// tester: a new game, then every wall in the order of the wall tree, looking at each a moment.
/// </summary>
internal static class WindowBench
{
    // How long the walk looks at each wall, as a player glancing round would, and how many frames it then draws anew.
    private const double LookSeconds = 0.4;
    private const int RedrawsPerWall = 30;
    // A hundred steps, so that each wall's 99th percentile is not simply its slowest step; paced as the loop rests.
    private const int IdleStepsPerWall = 100;
    private static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CompileQuiet = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RestBeforeMemory = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>The part that only starts the game: it ends as soon as the first frame is on screen.</summary>
    public const string StartPart = "start";

    /// <summary>The part that only rests on the title, for a quick look at its processor time.</summary>
    public const string IdlePart = "idle";

    /// <summary>Tells the benchmark the first frame is on screen, with the processor time so far, as tools/BareWindow does.</summary>
    public static int FirstFrameShown()
    {
        Print("first-frame-cpu-ms", Environment.CpuUsage.TotalTime.TotalMilliseconds);
        return 0;
    }

    public static int Run(WindowGame game, string part)
    {
        var walk = new Walk(game);
        if (part == "walk-full")
        {
            // Going full screen draws every picture anew at the new size: timed apart from the walk.
            Raylib.ToggleBorderlessWindowed();
            walk.Look(0.5);
            Print("resize-frame-ms", walk.TakeFrames());
        }
        Print("screen", $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}");
        if (part is "walk" or IdlePart)
        {
            Print("idle-title-cpu-percent", walk.IdleCpuPercent());
        }
        if (part == IdlePart)
        {
            return 0;
        }
        if (!walk.EveryWall())
        {
            return 1;
        }
        // As a player pausing after the last wall: the window rests, and hands back what making pictures took.
        walk.Rest(RestBeforeMemory);
        var (resident, peak) = Figures.Memory();
        Print("resident-bytes", resident);
        Print("managed-heap-bytes", GC.GetGCMemoryInfo().HeapSizeBytes);
        Print("managed-committed-bytes", GC.GetGCMemoryInfo().TotalCommittedBytes);
        Print("peak-resident-bytes", peak);
        if (game.PictureHelperId is { } helper)
        {
            var (helperResident, helperPeak) = Figures.Memory(helper);
            Print("helper-resident-bytes", helperResident);
            Print("helper-peak-resident-bytes", helperPeak);
        }
        Print("texture-bytes", game.Textures.Bytes);
        Print("textures", game.Textures.Count);
        Print("texture-budget-bytes", game.Textures.BudgetBytes);
        Print("texture-most-needed-bytes", walk.MostNeeded);
        walk.PrintFigures();
        if (part == "walk")
        {
            Print("idle-wall-cpu-percent", walk.IdleCpuPercent());
        }
        return 0;
    }

    private static void Print(string name, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} {value}"));

    private static void Print(string name, IEnumerable<double> values) =>
        Print(name, string.Join(",", values.Select(v => v.ToString("0.###", CultureInfo.InvariantCulture))));

    private sealed class Walk
    {
        private readonly WindowGame game;
        private readonly WindowGame.PlayLoop loop;
        private readonly Automation.Automation automation;
        private readonly List<double> frames = new();
        private readonly List<double> redraws = new();
        private readonly List<double> redrawAllocations = new();
        private readonly List<double> wallWaits = new();
        private readonly List<double> worstRedrawOfWall = new();
        private readonly List<double> idleSteps = new();
        private readonly List<double> idleAllocations = new();
        private readonly List<double> worstIdleStepOfWall = new();
        private readonly List<string> slowFrames = new();
        private int idleStepsDrawn;
        private string lastCommand = "start";

        /// <summary>The most that the pictures of a frame and of the walls one click from it took together.</summary>
        public long MostNeeded { get; private set; }
        private long clickedAt;

        public Walk(WindowGame game)
        {
            this.game = game;
            loop = new WindowGame.PlayLoop(game);
            automation = new Automation.Automation(new WindowHost(game));
        }

        /// <summary>Walks every wall; false when a step of the walk failed.</summary>
        public bool EveryWall()
        {
            // The frames are paced here, so that raylib's own wait does not count as a frame's work.
            Raylib.SetTargetFPS(0);
            try
            {
                foreach (var command in WallTour.Commands(Path.GetTempPath()))
                {
                    if (command.StartsWith("screenshot ", StringComparison.Ordinal))
                    {
                        Look(LookSeconds);
                        IdleSteps();
                        Redraws();
                        continue;
                    }
                    if (command.StartsWith("wait ", StringComparison.Ordinal))
                    {
                        Look(double.Parse(command[5..], CultureInfo.InvariantCulture));
                        continue;
                    }
                    var result = automation.Execute(command);
                    if (!result.Ok)
                    {
                        Console.Error.WriteLine($"garden-house: the benchmark's walk failed at '{command}': {result.Error}");
                        return false;
                    }
                    clickedAt = Stopwatch.GetTimestamp();
                    lastCommand = command;
                }
                return true;
            }
            finally
            {
                Raylib.SetTargetFPS(60);
            }
        }

        /// <summary>The frames timed so far, which the walk's figures then leave out.</summary>
        public List<double> TakeFrames()
        {
            var taken = frames.ToList();
            frames.Clear();
            slowFrames.Clear();
            return taken;
        }

        /// <summary>Runs the play loop for a while in real time, timing every frame it draws.</summary>
        public void Look(double seconds)
        {
            var until = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < until)
            {
                var paused = GC.GetTotalPauseDuration();
                var started = Stopwatch.GetTimestamp();
                var drew = loop.Work();
                var took = Stopwatch.GetElapsedTime(started);
                MostNeeded = Math.Max(MostNeeded, game.Presenter.NeedBytes);
                if (drew)
                {
                    frames.Add(took.TotalMilliseconds);
                    if (took > FramePeriod)
                    {
                        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
                        slowFrames.Add(string.Create(CultureInfo.InvariantCulture,
                            $"frame {frames.Count - 1}: {took.TotalMilliseconds:0.0} ms, collector {collecting:0.0} ms, after {lastCommand}"));
                    }
                    if (clickedAt != 0 && !game.Presenter.IsHolding)
                    {
                        wallWaits.Add(Stopwatch.GetElapsedTime(clickedAt).TotalMilliseconds);
                        clickedAt = 0;
                    }
                }
                else
                {
                    Raylib.PollInputEvents();
                }
                var left = FramePeriod - Stopwatch.GetElapsedTime(started);
                if (left > TimeSpan.Zero)
                {
                    Thread.Sleep(left);
                }
            }
        }

        // The wall left alone once its pictures and those one click away are made: the step of the play loop alone,
        // which finds nothing changed and draws nothing, timed with what it allocates.
        private void IdleSteps()
        {
            var settle = Stopwatch.StartNew();
            while (game.Textures.IsBusy && settle.Elapsed < SettleLimit)
            {
                Look(FramePeriod.TotalSeconds);
            }
            var times = new List<double>(IdleStepsPerWall);
            for (var n = 0; n < IdleStepsPerWall; n++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var started = Stopwatch.GetTimestamp();
                var drew = loop.Work();
                var took = Stopwatch.GetElapsedTime(started);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                if (drew)
                {
                    idleStepsDrawn++;
                }
                else
                {
                    times.Add(took.TotalMilliseconds);
                    idleAllocations.Add(bytes);
                    Raylib.PollInputEvents();
                }
                var left = WindowGame.RestPoll - Stopwatch.GetElapsedTime(started);
                if (left > TimeSpan.Zero)
                {
                    Thread.Sleep(left);
                }
            }
            idleSteps.AddRange(times);
            worstIdleStepOfWall.Add(Figures.Percentile(times, 99));
        }

        // The wall drawn again and again with nothing changing: what a drawn frame costs the main thread, and what it allocates.
        private void Redraws()
        {
            var worst = 0.0;
            for (var n = 0; n < RedrawsPerWall; n++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var started = Stopwatch.GetTimestamp();
                game.Runtime.Frame(1.0 / 60);
                game.Presenter.Present(game.Runtime.Scene, game.View(), force: true);
                var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                redrawAllocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                redraws.Add(took);
                worst = Math.Max(worst, took);
            }
            worstRedrawOfWall.Add(Figures.Percentile(redraws.TakeLast(RedrawsPerWall).ToList(), 99));
        }

        /// <summary>Runs the play loop with nothing happening, resting between its steps as it does in play.</summary>
        public void Rest(TimeSpan span)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < span)
            {
                loop.Step();
            }
        }

        /// <summary>The whole process's processor time over ten seconds of the play loop with nothing happening, in percent of one core.</summary>
        public double IdleCpuPercent()
        {
            // The pictures of the walls around are made first, and the runtime compiles the code that ran hot while
            // they were: that is work, not rest.
            var settle = Stopwatch.StartNew();
            var compiled = JitInfo.GetCompiledMethodCount();
            var compiledSince = Stopwatch.StartNew();
            while ((game.Textures.IsBusy || settle.Elapsed < TimeSpan.FromSeconds(1) || compiledSince.Elapsed < CompileQuiet) && settle.Elapsed < IdleSpan)
            {
                loop.Step();
                if (JitInfo.GetCompiledMethodCount() != compiled)
                {
                    compiled = JitInfo.GetCompiledMethodCount();
                    compiledSince.Restart();
                }
            }
            Print("idle-settle-ms", settle.Elapsed.TotalMilliseconds);
            var process = Process.GetCurrentProcess();
            var before = process.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            var drawn = game.Presenter.FramesDrawn;
            var steps = 0;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            while (clock.Elapsed < IdleSpan)
            {
                loop.Step();
                steps++;
            }
            Print("idle-allocated-bytes", GC.GetAllocatedBytesForCurrentThread() - allocated);
            Print("idle-frames-drawn", game.Presenter.FramesDrawn - drawn);
            Print("idle-steps", steps);
            process.Refresh();
            return (process.TotalProcessorTime - before).TotalMilliseconds / clock.Elapsed.TotalMilliseconds * 100;
        }

        public void PrintFigures()
        {
            Print("frame-ms", frames);
            Print("slow-frames", string.Join("; ", slowFrames));
            Print("wall-shown-after-click-ms", wallWaits);
            Print("redraw-ms", redraws);
            Print("redraw-p99-of-each-wall-ms", worstRedrawOfWall);
            Print("redraw-allocated-bytes", redrawAllocations);
            Print("idle-step-ms", idleSteps);
            Print("idle-step-p99-of-each-wall-ms", worstIdleStepOfWall);
            Print("idle-step-allocated-bytes", idleAllocations);
            Print("idle-steps-drawn", idleStepsDrawn);
        }
    }
}
