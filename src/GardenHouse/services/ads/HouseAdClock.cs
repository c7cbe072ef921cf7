using System.Collections.Concurrent;
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// The network's own timed work, on the engine's clock, run at the end of every frame: load delays, countdowns and
/// events. Work posted from another thread joins in at the next frame's end. Unlike the scene's timed steps it
/// outlives a reload, as a real network's does.
/// </summary>
internal sealed class HouseAdClock
{
    private readonly PriorityQueue<Action, (double At, long Order)> due = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private IAdStage? stage;
    private long order;

    public double Now => stage?.Time ?? 0;

    public void Connect(IAdStage engine)
    {
        stage = engine;
        engine.FrameEnded += RunDue;
    }

    /// <summary>Runs the action on the main thread at the end of the frame that reaches the time; 0 is this frame.</summary>
    public void After(double seconds, Action action) => due.Enqueue(action, (Now + seconds, order++));

    /// <summary>Any thread: runs the action on the main thread at the end of a frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    private void RunDue()
    {
        const double epsilon = 1e-9;
        while (due.TryPeek(out var action, out var key) && key.At <= Now + epsilon)
        {
            due.Dequeue();
            action();
        }
        while (posted.TryDequeue(out var action))
        {
            action();
        }
    }
}
