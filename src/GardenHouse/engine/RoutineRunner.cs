using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The resumable routines of a scene. A routine is a C# iterator of a controller: it runs at once up to its first
/// <c>yield return</c>, then waits without blocking for what it yielded (a <see cref="PendingOperation"/>, or null
/// for the next frame) and is resumed by the frame loop, on the main thread, on the first frame after that: never
/// twice in one frame, so an operation already done when it is yielded resumes the routine on the next frame. A
/// routine runs until it ends, whether or not its object is on screen; a scene load discards the routines of the
/// old scene, as it does their timed steps.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> running = new();
    private readonly List<Routine> ready = new();

    /// <summary>Starts the routine in frame <paramref name="frame"/>: it runs up to its first yield at once.</summary>
    public void Start(Component owner, string name, IEnumerator<PendingOperation?> routine, long frame)
    {
        var started = new Routine($"{owner.ControllerName}.{name}", routine);
        if (Step(started, frame))
        {
            running.Add(started);
        }
    }

    /// <summary>
    /// In frame <paramref name="frame"/>, resumes every routine whose operation has completed and which has not yet
    /// run in this frame; a fault comes out as a <see cref="HandlerFailedException"/> naming the routine.
    /// </summary>
    public void ResumeReady(long frame)
    {
        // Those ready are taken before any of them runs, as a step may start another routine; the list is reused,
        // so that a frame in which no routine runs allocates nothing.
        ready.Clear();
        for (var index = 0; index < running.Count; index++)
        {
            var routine = running[index];
            if (routine.SteppedIn < frame && (routine.Awaited is null || routine.Awaited.IsDone))
            {
                ready.Add(routine);
            }
        }
        for (var index = 0; index < ready.Count; index++)
        {
            if (!Step(ready[index], frame))
            {
                running.Remove(ready[index]);
            }
        }
        ready.Clear();
    }

    /// <summary>The routines waiting now, as "Controller.Routine".</summary>
    public IReadOnlyList<string> Running => running.Select(r => r.Name).ToList();

    /// <summary>Ends every routine without resuming it (its finally blocks run): the scene they belong to is gone.</summary>
    public void Discard()
    {
        foreach (var routine in running)
        {
            routine.Steps.Dispose();
        }
        running.Clear();
    }

    /// <summary>Runs the routine to its next yield; false once it has ended.</summary>
    private static bool Step(Routine routine, long frame)
    {
        routine.SteppedIn = frame;
        var more = false;
        HandlerFailedException.Run(routine.Name, () => more = routine.Steps.MoveNext());
        if (!more)
        {
            routine.Steps.Dispose();
            return false;
        }
        routine.Awaited = routine.Steps.Current;
        return true;
    }

    private sealed class Routine(string name, IEnumerator<PendingOperation?> steps)
    {
        public string Name { get; } = name;
        public IEnumerator<PendingOperation?> Steps { get; } = steps;
        public PendingOperation? Awaited { get; set; }
        public long SteppedIn { get; set; }
    }
}
