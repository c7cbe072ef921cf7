using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The catalogue names objects and flags by item code ("Zai" → ZaiI, ZaiDis, doesHaveZaiS); these look the
/// fields up by those names. A name that Item does not declare is a programming error and fails loudly.
/// </summary>
public sealed partial class Item
{
    private static readonly Dictionary<string, FieldInfo> FieldsByName = typeof(Item)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    private SceneObject Part(string name) =>
        FieldsByName.TryGetValue(name, out var field) && field.FieldType == typeof(SceneObject)
            ? (SceneObject)field.GetValue(this)!
            : throw new InvalidOperationException($"Item declares no scene object {name}");

    private bool Flag(string name) => (bool)BoolField(name).GetValue(this)!;

    private void SetFlag(string name, bool value) => BoolField(name).SetValue(this, value);

    private static FieldInfo BoolField(string name) =>
        FieldsByName.TryGetValue(name, out var field) && field.FieldType == typeof(bool)
            ? field
            : throw new InvalidOperationException($"Item declares no flag {name}");
}
