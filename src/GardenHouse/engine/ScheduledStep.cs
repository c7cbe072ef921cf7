using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

public sealed record ScheduledStep(Component Owner, MethodInfo Method, double At)
{
    public string Name => $"{Owner.ControllerName}.{Method.Name}";
}
