// The least a Raylib-cs program can do: open a window the size of the game's, draw one frame, close.
// The game's --bench starts it beside the game to say how far the game's own start is from a bare window's.
using Raylib_cs;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(500, 1000, "bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(0x1c, 0x14, 0x10, 0xff));
Raylib.EndDrawing();
Raylib.CloseWindow();
return 0;
