namespace GardenHouse.Engine.Loading;

/// <summary>A controller on an object, with the bindings that the scene gives its fields.</summary>
public sealed class ComponentDefinition
{
    public required string Type { get; init; }
    public required int Line { get; init; }

    /// <summary>Field → object name (a single name) or list of names (pictures, objects).</summary>
    public Dictionary<string, IReadOnlyList<string>> Fields { get; } = new(StringComparer.Ordinal);

    /// <summary>Field names given a single value rather than a list.</summary>
    public HashSet<string> SingleValued { get; } = new(StringComparer.Ordinal);

    /// <summary>The line of each field's and clip's entry, for messages.</summary>
    public Dictionary<string, int> Lines { get; } = new(StringComparer.Ordinal);

    /// <summary>Clip field → clip name.</summary>
    public Dictionary<string, string> Clips { get; } = new(StringComparer.Ordinal);
}
