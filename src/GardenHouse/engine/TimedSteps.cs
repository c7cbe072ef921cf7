using System.Collections.Concurrent;
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The timed steps a controller type can schedule by name, each resolved once per type to a delegate bound to the
/// method itself: running a step is a plain call, and a fault in it keeps its own type and stack. Binding makes no
/// code at run time, so the first step of a game costs no more than the later ones.
/// </summary>
internal static class TimedSteps
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Component>?> Resolved = new();

    private static readonly MethodInfo BindOpen = typeof(TimedSteps).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>The parameterless method <paramref name="name"/> of the type, public or private; null when it has none.</summary>
    public static Action<Component>? Find(Type type, string name) => Resolved.GetOrAdd((type, name), key => Resolve(key.Type, key.Name));

    private static Action<Component>? Resolve(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method is null || method.ReturnType != typeof(void) || !typeof(Component).IsAssignableFrom(method.DeclaringType))
        {
            return null;
        }
        return (Action<Component>)BindOpen.MakeGenericMethod(method.DeclaringType!).Invoke(null, new object[] { method })!;
    }

    // An open delegate over the method, called on the owner as its own type.
    private static Action<Component> Bind<TOwner>(MethodInfo method) where TOwner : Component
    {
        var call = method.CreateDelegate<Action<TOwner>>();
        return owner => call((TOwner)owner);
    }
}
