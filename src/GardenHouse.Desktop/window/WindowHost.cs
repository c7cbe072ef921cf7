using GardenHouse.Automation;
using GardenHouse.Engine;

namespace GardenHouse.Desktop.Window;

/// <summary>A script driving the window: every frame of a wait is run and drawn, on the script's virtual clock.</summary>
public sealed class WindowHost : IGameHost
{
    private readonly WindowGame game;

    public WindowHost(WindowGame game)
    {
        this.game = game;
    }

    public GameRuntime Runtime => game.Runtime;

    public void Advance(double seconds)
    {
        var frames = (int)Math.Round(seconds / HeadlessHost.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            game.ScriptedFrame(HeadlessHost.FrameSeconds);
        }
    }

    public void Relaunch() => game.Relaunch();

    public bool Screenshot(string path) => game.Screenshot(path);
}
