// The least a Raylib-cs program can do: open a window the size of the game's, as the game does, draw one frame, close.
// The game's --bench starts it beside the game to say how far the game's own start is from a bare window's: both
// tell the moment their first frame is on screen with the same line.
using System.Globalization;
using Raylib_cs;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(500, 1000, "bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(0x1c, 0x14, 0x10, 0xff));
Raylib.EndDrawing();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench first-frame-cpu-ms {Environment.CpuUsage.TotalTime.TotalMilliseconds}"));
Raylib.CloseWindow();
return 0;
