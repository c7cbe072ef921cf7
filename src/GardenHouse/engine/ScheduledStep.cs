using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>A timed step waiting in the queue: the controller it runs on, the step's name, and when it is due.</summary>
public sealed class ScheduledStep
{
    internal ScheduledStep(Component owner, string step, double at, Action<Component> run)
    {
        Owner = owner;
        Step = step;
        At = at;
        Run = run;
    }

    public Component Owner { get; }
    public string Step { get; }
    public double At { get; }
    internal Action<Component> Run { get; }

    /// <summary>"Controller.Step", as the state and a fault name it.</summary>
    public string Name => $"{Owner.ControllerName}.{Step}";
}
