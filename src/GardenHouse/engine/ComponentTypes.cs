/*
 * Scans the given assemblies once, at construction, and answers later lookups from the resulting
 * dictionary of simple class name to type.
 */
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>The component types a scene file may name, by their type name.</summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> types;

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        // Grouping first keeps ToDictionary from throwing on a repeated simple name: of A.Door and
        // B.Door, only the one met first is kept.
        types = assemblies
            .SelectMany(a => a.GetTypes())
            .Where(t => t.IsClass && !t.IsAbstract && typeof(Component).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .GroupBy(t => t.Name)
            .ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
    }

    public static ComponentTypes Default { get; } = new(new[] { typeof(ComponentTypes).Assembly });

    /// <summary>
    /// Matches case exactly; an unknown name gives null.
    /// </summary>
    public Type? Find(string name) => types.GetValueOrDefault(name);

    public IReadOnlyCollection<string> Names => types.Keys;
}
