using GardenHouse.Engine;

namespace GardenHouse.Automation;

/// <summary>The game without a window: frames run on a virtual clock, as fast as the machine goes.</summary>
public sealed class HeadlessHost : IGameHost
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly Func<GameRuntime> launch;

    /// <param name="launch">Starts the game as a launch of the program does: a new runtime over the same save store, booted.</param>
    public HeadlessHost(Func<GameRuntime> launch)
    {
        this.launch = launch;
        Runtime = launch();
    }

    public GameRuntime Runtime { get; private set; }

    public void Advance(double seconds)
    {
        var frames = (int)Math.Round(seconds / FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Frame(FrameSeconds);
        }
    }

    public void Relaunch() => Runtime = launch();

    public bool Screenshot(string path) => false;
}
