using System.Diagnostics;
using GardenHouse.Audio;
using GardenHouse.Automation;
using GardenHouse.Desktop.Audio;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The game in a desktop window: a portrait canvas letterboxed into a resizable window, mouse and keys, sound.
/// The window is drawn only when what it shows changes; in between, the loop looks at the input and runs the
/// game's frames often enough that a click or a timed step is never late, and the process rests.
/// </summary>
public sealed class WindowGame : IDisposable
{
    /// <summary>The window's title, in the language the player chose (<see cref="WindowSettings"/> keeps it so).</summary>
    public static readonly LocalText WindowTitle = new("庭の家からの脱出", "The Garden House");

    /// <summary>How often the loop looks at the input and runs the game just after the window last changed.</summary>
    public static readonly TimeSpan RestPoll = TimeSpan.FromMilliseconds(8);

    /// <summary>How often once the window has not changed for <see cref="SettledAfter"/>: a frame of a 60 Hz screen, so a click still shows in the next frame the screen would show.</summary>
    public static readonly TimeSpan SettledPoll = TimeSpan.FromMilliseconds(16);

    public static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(1);

    private readonly Launcher launcher;
    private readonly string assets;
    private readonly GameLog log;
    private readonly Options options;
    private readonly LateAudioOutput audio;
    private readonly RasterWorkers workers;
    private readonly SvgTextureCache textures;
    private readonly GameFont font;
    private readonly SceneRenderer renderer;
    private readonly WindowPresenter presenter;
    private readonly PointerInput pointer = new();
    private readonly RestTidy tidy = new();
    private readonly BackgroundRewardDelivery rewards;
    private readonly WindowSettings windowSettings = new();
    private readonly PhotoTextures photos;
    private readonly WindowCamera camera;
    private IAudioOutput? speakers;

    private WindowGame(string assets, Launching launched, Options options, GameFont.PreparedFont preparedFont)
    {
        launcher = launched.Launcher;
        this.assets = assets;
        log = launcher.Log;
        this.options = options;
        audio = launched.Audio;
        rewards = launched.Rewards;
        Runtime = launched.Runtime;
        var picturesRoot = Path.Combine(assets, "pictures");
        DiskCache = new PictureDiskCache(Path.Combine(DataLocations.DefaultCacheDirectory(), "pictures"), log.Log);
        workers = new RasterWorkers(picturesRoot, DiskCache, RasterWorkers.DefaultThreadCount);
        textures = new SvgTextureCache(picturesRoot, workers, log.Log);
        font = GameFont.Load(preparedFont);
        photos = new PhotoTextures(() => Runtime!.Photos);
        renderer = new SceneRenderer(textures, font, photos);
        camera = new WindowCamera(() => Runtime!.Scene, View, textures, renderer);
        launched.Camera.Attach(camera);
        windowSettings.Follow(launcher.Settings);
        presenter = new WindowPresenter(textures, renderer) { Overlay = new ReachOverlay(() => Runtime) };
    }

    public GameRuntime Runtime { get; private set; }

    internal WindowPresenter Presenter => presenter;

    internal SvgTextureCache Textures => textures;

    internal PictureDiskCache DiskCache { get; }

    /// <summary>The picture helper's process id while it draws the pictures.</summary>
    internal int? PictureHelperId => workers.HelperProcessId;

    internal IAudioOutput Audio => speakers ?? audio;

    public static int Run(Options options, Func<Launcher> assemble, string assets)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("garden-house: there is no display to open a window on (run it under xvfb-run, or use --headless)");
            return 1;
        }
        NativeMemoryTuning.Apply();
        // While the window opens, hidden: the font's glyphs are rasterized, the files are checked and the game is
        // put together, on workers. The window shows once they have all passed.
        var font = GameFont.Prepare(assets);
        var launching = Task.Run(() => Launching.Start(assemble()));
        OpenWindow();
        try
        {
            var launched = launching.GetAwaiter().GetResult();
            WindowSettings.Restore(launched.Launcher.Settings);
            using var game = new WindowGame(assets, launched, options, font.GetAwaiter().GetResult());
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            game.presenter.PresentFirst(game.Runtime.Scene, game.View());
            StartupHeap.Release();
            if (options.BenchPart == Bench.WindowBench.StartPart)
            {
                return Bench.WindowBench.FirstFrameShown();
            }
            game.AfterFirstFrame();
            if (options.BenchPart is { } part)
            {
                return Bench.WindowBench.Run(game, part);
            }
            if (options.ScreenshotWalls is { } directory)
            {
                return game.RunCommands("wall tour", WallTour.Commands(directory).ToList());
            }
            return options.Script is { } script ? game.RunScript(script) : game.Play();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The game put together off the main thread: its launcher and first launch, with sound and camera to come.</summary>
    private sealed record Launching(Launcher Launcher, GameRuntime Runtime, LateAudioOutput Audio, LateCamera Camera, BackgroundRewardDelivery Rewards)
    {
        public static Launching Start(Launcher launcher)
        {
            var audio = new LateAudioOutput();
            var camera = new LateCamera();
            var rewards = new BackgroundRewardDelivery();
            return new Launching(launcher, launcher.Launch(audio, rewards, camera), audio, camera, rewards);
        }
    }

    private static void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the pictures bring their own smooth edges, and the slider its own; a software renderer
        // would spend twice as long on every frame for it, and the memory of four samples a pixel.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(500, 1000, WindowTitle.Japanese);
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        if (monitorHeight > 0 && monitorHeight < 1100)
        {
            var height = (int)(monitorHeight * 0.9) / 2 * 2;
            Raylib.SetWindowSize(height / 2, height);
        }
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private static IAudioOutput OpenAudio(GameLog log, bool verbose)
    {
        var (ready, noise) = QuietAudioDevice.Open();
        if (verbose && noise.Length > 0)
        {
            log.Log($"The audio libraries said, while the sound device was opened:\n{noise}");
        }
        if (ready)
        {
            return new RaylibAudioOutput();
        }
        Console.Error.WriteLine("garden-house: no sound device: playing without sound");
        log.Log("No audio device: the game runs silently.");
        return new SilentAudioOutput();
    }

    // What the first frame did not need: the renderer's first drawing of every kind of shape, the sound device and
    // the sounds, the pictures under the title, and tidying the picture cache.
    private void AfterFirstFrame()
    {
        presenter.WarmUp(View());
        speakers = OpenAudio(log, options.Verbose);
        audio.Attach(speakers);
        if (speakers is RaylibAudioOutput)
        {
            SoundsAhead.Start(Runtime.Sounds);
        }
        var cache = DiskCache;
        new Thread(() => cache.Trim(PictureDiskCache.DefaultLimitBytes)) { IsBackground = true, Name = "picture cache trim" }.Start();
        // Pictures not kept from an earlier run are drawn by a helper process from now on (see PictureHelper).
        new Thread(() =>
        {
            if (PictureHelper.Start(assets, cache.Folder, log.Log) is { } helper)
            {
                workers.UseHelper(helper);
            }
        }) { IsBackground = true, Name = "picture helper start" }.Start();
    }

    private int Play()
    {
        var loop = new PlayLoop(this);
        while (!Raylib.WindowShouldClose())
        {
            loop.Step();
        }
        windowSettings.Close();
        return 0;
    }

    /// <summary>The loop of play, one step at a time: input, a frame of the game on the real clock, and a frame drawn if anything changed.</summary>
    internal sealed class PlayLoop
    {
        private readonly WindowGame game;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private TimeSpan last;
        private bool wasInFront = true;

        public PlayLoop(WindowGame game)
        {
            this.game = game;
        }

        /// <summary>One step; true when a frame was drawn.</summary>
        public bool Step()
        {
            if (Work())
            {
                return true;
            }
            // Nothing to draw: raylib's end of frame did not look at the input, so look now, after a rest.
            game.tidy.AtRest(game.textures, game.presenter.LastDrawn);
            Thread.Sleep(Stopwatch.GetElapsedTime(game.presenter.LastDrawn) < SettledAfter ? RestPoll : SettledPoll);
            Raylib.PollInputEvents();
            return false;
        }

        /// <summary>The step without its rest: true when a frame was drawn (and the input looked at).</summary>
        public bool Work()
        {
            var now = clock.Elapsed;
            var seconds = Math.Min((now - last).TotalSeconds, 0.1);
            last = now;
            game.HandleWindowKeys();
            var inFront = !Raylib.IsWindowMinimized() && Raylib.IsWindowFocused();
            game.Runtime.SetPaused(!inFront);
            game.pointer.Handle(game.Runtime, game.View(), game.presenter.Plan.Signature);
            game.Runtime.Frame(seconds);
            var cameToFront = inFront && !wasInFront;
            wasInFront = inFront;
            return game.presenter.Present(game.Runtime.Scene, game.View(), force: cameToFront);
        }
    }

    private int RunScript(string script) => ScriptCommand.RunFile(new WindowHost(this), script);

    internal int RunCommands(string name, IReadOnlyList<string> lines) => ScriptCommand.Run(new WindowHost(this), name, lines);

    internal void Relaunch()
    {
        Runtime = launcher.Launch(audio, rewards, camera);
        windowSettings.Follow(launcher.Settings);
    }

    /// <summary>Runs one frame on the virtual clock of a script, drawn if anything changed, and no faster than the window's frame rate.</summary>
    internal void ScriptedFrame(double seconds)
    {
        var started = Stopwatch.GetTimestamp();
        Runtime.Frame(seconds);
        if (!presenter.Present(Runtime.Scene, View()))
        {
            Raylib.PollInputEvents();
            var left = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds) - Stopwatch.GetElapsedTime(started);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }
    }

    internal bool Screenshot(string path)
    {
        presenter.PresentComplete(Runtime.Scene, View());
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void HandleWindowKeys()
    {
        windowSettings.Step();
        KeyboardInput.Handle(Runtime);
    }

    internal CanvasView View() => CanvasView.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Runtime.Scene.CanvasWidth, Runtime.Scene.CanvasHeight);

    public void Dispose()
    {
        workers.Dispose();
        renderer.Dispose();
        textures.Dispose();
        photos.Dispose();
        font.Dispose();
        (speakers as IDisposable)?.Dispose();
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }
    }
}
