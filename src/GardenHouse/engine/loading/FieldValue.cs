using System.Globalization;
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>
/// The number, true-or-false and text fields that a scene file may set on a component (a fade's speed): public,
/// not read-only, each keeping the value its controller gives it unless the scene sets another.
/// </summary>
internal static class FieldValue
{
    private static readonly Dictionary<Type, (string Kind, Func<string, object?> Parse)> Kinds = new()
    {
        [typeof(float)] = ("a number", text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null),
        [typeof(double)] = ("a number", text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null),
        [typeof(int)] = ("a whole number", text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null),
        [typeof(bool)] = ("true or false", text => text switch { "true" => true, "false" => false, _ => null }),
        [typeof(string)] = ("a text", text => text),
    };

    public static IEnumerable<FieldInfo> SettableFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => !f.IsInitOnly && Kinds.ContainsKey(f.FieldType));

    /// <summary>Sets the field to the value the scene gives; returns what is wrong, or null.</summary>
    public static string? Set(Component component, FieldInfo field, IReadOnlyList<string> given, bool single)
    {
        var (kind, parse) = Kinds[field.FieldType];
        if (!single)
        {
            return $"must be {kind}, not a list";
        }
        if (parse(given[0]) is not { } value)
        {
            return $"must be {kind}, not '{given[0]}'";
        }
        field.SetValue(component, value);
        return null;
    }
}
