using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The timed steps a controller type can schedule by name, each resolved once per type to a compiled delegate:
/// running a step is a plain call, and a fault in it keeps its own type and stack.
/// </summary>
internal static class TimedSteps
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Component>?> Resolved = new();

    /// <summary>The parameterless method <paramref name="name"/> of the type, public or private; null when it has none.</summary>
    public static Action<Component>? Find(Type type, string name) => Resolved.GetOrAdd((type, name), key => Compile(key.Type, key.Name));

    private static Action<Component>? Compile(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method is null || method.ReturnType != typeof(void))
        {
            return null;
        }
        var owner = Expression.Parameter(typeof(Component), "owner");
        return Expression.Lambda<Action<Component>>(Expression.Call(Expression.Convert(owner, type), method), owner).Compile();
    }
}
