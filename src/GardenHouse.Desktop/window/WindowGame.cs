using System.Numerics;
using GardenHouse.Audio;
using GardenHouse.Automation;
using GardenHouse.Desktop.Audio;
using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>The game in a desktop window: a portrait canvas letterboxed into a resizable window, mouse and keys, sound.</summary>
public sealed class WindowGame : IDisposable
{
    public const string WindowTitle = "庭の家からの脱出";

    private readonly Launcher launcher;
    private readonly GameLog log;
    private readonly IAudioOutput audio;
    private readonly SvgTextureCache textures;
    private readonly GameFont font;
    private readonly SceneRenderer renderer;
    private readonly PointerInput pointer = new();
    private readonly BackgroundRewardDelivery rewards = new();

    private WindowGame(string assets, Launcher launcher, GameLog log)
    {
        this.launcher = launcher;
        this.log = log;
        audio = OpenAudio(log);
        textures = new SvgTextureCache(Path.Combine(assets, "pictures"), log.Log);
        font = GameFont.Load(assets);
        renderer = new SceneRenderer(textures, font);
        Runtime = launcher.Launch(audio, rewards);
    }

    public GameRuntime Runtime { get; private set; }

    public static int Run(Options options, Launcher launcher, GameLog log, string assets)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("garden-house: there is no display to open a window on (run it under xvfb-run, or use --headless)");
            return 1;
        }
        OpenWindow();
        try
        {
            using var game = new WindowGame(assets, launcher, log);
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

    private static void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(500, 1000, WindowTitle);
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        if (monitorHeight > 0 && monitorHeight < 1100)
        {
            var height = (int)(monitorHeight * 0.9) / 2 * 2;
            Raylib.SetWindowSize(height / 2, height);
        }
        Raylib.SetWindowMinSize(250, 500);
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private static IAudioOutput OpenAudio(GameLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioOutput();
        }
        log.Log("No audio device: the game runs silently.");
        return new SilentAudioOutput();
    }

    private int Play()
    {
        while (!Raylib.WindowShouldClose())
        {
            HandleWindowKeys();
            Runtime.SetPaused(Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused());
            pointer.Handle(Runtime, View());
            Runtime.Frame(Math.Min(Raylib.GetFrameTime(), 0.1));
            DrawFrame();
        }
        return 0;
    }

    private int RunScript(string script)
    {
        DrawFrame();
        return ScriptCommand.RunFile(new WindowHost(this), script);
    }

    private int RunCommands(string name, IReadOnlyList<string> lines)
    {
        DrawFrame();
        return ScriptCommand.Run(new WindowHost(this), name, lines);
    }

    internal void Relaunch() => Runtime = launcher.Launch(audio, rewards);

    /// <summary>Runs and draws one frame on the virtual clock of a script.</summary>
    internal void ScriptedFrame(double seconds)
    {
        Runtime.Frame(seconds);
        DrawFrame();
    }

    internal bool Screenshot(string path)
    {
        DrawFrame();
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
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            EscapeKey.Press(Runtime);
        }
    }

    private CanvasView View() => CanvasView.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Runtime.Scene.CanvasWidth, Runtime.Scene.CanvasHeight);

    private void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(0x1c, 0x14, 0x10, 0xff));
        renderer.Draw(Runtime.Scene, View());
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        textures.Dispose();
        font.Dispose();
        (audio as IDisposable)?.Dispose();
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }
    }
}
