// The least a Raylib-cs program can do: open a window the size of the game's, as the game does, draw one frame, close.
// The game's --bench starts it beside the game to say how far the game's own start is from a bare window's: both
// tell the moment their first frame is on screen with the same line. With "frames N" it then fills the screen, as
// the game's full-screen walk does, and times N frames that only clear the window: what a frame costs this machine's
// graphics before anything is drawn in it.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

var backdrop = new Color(0x1c, 0x14, 0x10, 0xff);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(500, 1000, "bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(backdrop);
Raylib.EndDrawing();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench first-frame-cpu-ms {Environment.CpuUsage.TotalTime.TotalMilliseconds}"));
if (args is ["frames", var count] && int.TryParse(count, CultureInfo.InvariantCulture, out var frames))
{
    Raylib.ToggleBorderlessWindowed();
    Raylib.SetTargetFPS(0);
    var times = new List<double>();
    for (var frame = 0; frame < frames + 10; frame++)
    {
        var started = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(backdrop);
        Raylib.EndDrawing();
        var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // The first frames at the new size settle the window: not counted.
        if (frame >= 10)
        {
            times.Add(took);
        }
        Thread.Sleep(Math.Max(0, 16 - (int)took));
    }
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench screen {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}"));
    Console.WriteLine("bench bare-frame-ms " + string.Join(",", times.Select(t => t.ToString("0.###", CultureInfo.InvariantCulture))));
}
Raylib.CloseWindow();
return 0;
