using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The timed steps of a scene: methods of controllers, scheduled by name to run once after a delay.
/// Steps due at the same moment run in the order they were scheduled; a step is never cancelled.
/// </summary>
public sealed class Scheduler
{
    private readonly PriorityQueue<ScheduledStep, (double At, long Order)> queue = new();
    private long scheduled;

    public void Schedule(Component owner, string methodName, double at)
    {
        var run = TimedSteps.Find(owner.GetType(), methodName)
            ?? throw new MissingMethodException($"{owner.ControllerName} has no parameterless method {methodName} to schedule");
        queue.Enqueue(new ScheduledStep(owner, methodName, at, run), (at, scheduled++));
    }

    /// <summary>
    /// Runs every step due at or before <paramref name="now"/>, including steps that those steps schedule for no
    /// later than now. A fault in a step comes out as a <see cref="HandlerFailedException"/> naming it.
    /// </summary>
    public void RunDue(double now)
    {
        const double epsilon = 1e-9;
        while (queue.TryPeek(out var step, out var key) && key.At <= now + epsilon)
        {
            queue.Dequeue();
            Run(step);
        }
    }

    // Apart, so that the closure over the step is made only when a step runs, not in every frame.
    private static void Run(ScheduledStep step) => HandlerFailedException.Run(step.Name, () => step.Run(step.Owner));

    public IReadOnlyList<ScheduledStep> Pending =>
        queue.UnorderedItems.OrderBy(item => item.Priority).Select(item => item.Element).ToList();
}
