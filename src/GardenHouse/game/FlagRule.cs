using System.Reflection;

namespace GardenHouse.Game;

/// <summary>
/// One row of the hint or the answer table: it holds when every flag of its first list is true and every flag of
/// its second list is false; flags it does not name are not looked at.
/// </summary>
public sealed class FlagRule
{
    private static readonly IReadOnlyDictionary<string, FieldInfo> BoolFields = typeof(Item)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(bool))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    private readonly FieldInfo[] mustBeTrue;
    private readonly FieldInfo[] mustBeFalse;

    public FlagRule(int number, IReadOnlyList<string> mustBeTrue, IReadOnlyList<string> mustBeFalse, string text)
    {
        Number = number;
        MustBeTrue = mustBeTrue;
        MustBeFalse = mustBeFalse;
        Text = text;
        this.mustBeTrue = mustBeTrue.Select(Field).ToArray();
        this.mustBeFalse = mustBeFalse.Select(Field).ToArray();
    }

    public int Number { get; }
    public IReadOnlyList<string> MustBeTrue { get; }
    public IReadOnlyList<string> MustBeFalse { get; }
    public string Text { get; }

    public bool Holds(Item item) =>
        mustBeTrue.All(f => (bool)f.GetValue(item)!) && mustBeFalse.All(f => !(bool)f.GetValue(item)!);

    /// <summary>The first row, in table order, that holds for the controller's flags; null when none does.</summary>
    public static FlagRule? FirstThatHolds(IReadOnlyList<FlagRule> rows, Item item) => rows.FirstOrDefault(row => row.Holds(item));

    private static FieldInfo Field(string name) =>
        BoolFields.GetValueOrDefault(name) ?? throw new ArgumentException($"Item has no public flag '{name}'", nameof(name));
}
