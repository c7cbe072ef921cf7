/*
 * Tests one step's condition by reading the flags of Item through reflection: the constructor
 * resolves flag names to fields once, and Holds reads those fields from the Item it is given, so
 * no flag value is kept here.
 */
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>One step of <see cref="StepTable"/>: its condition on the flags of <see cref="Item"/>, its hint and its answer.</summary>
public sealed class StepRow
{
    private static readonly IReadOnlyDictionary<string, FieldInfo> Flags = typeof(Item)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(bool))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    private readonly FieldInfo[] mustBeTrue;
    private readonly FieldInfo[] mustBeFalse;

    public StepRow(int number, IReadOnlyList<string> mustBeTrue, IReadOnlyList<string> mustBeFalse, LocalText hint, LocalText answer)
    {
        Number = number;
        MustBeTrue = mustBeTrue;
        MustBeFalse = mustBeFalse;
        Hint = hint;
        Answer = answer;
        // A name that is not a public bool field throws here, while the row is being built, not
        // later in Holds.
        this.mustBeTrue = mustBeTrue.Select(Flag).ToArray();
        this.mustBeFalse = mustBeFalse.Select(Flag).ToArray();
    }

    public int Number { get; }
    public IReadOnlyList<string> MustBeTrue { get; }
    public IReadOnlyList<string> MustBeFalse { get; }
    public LocalText Hint { get; }
    public LocalText Answer { get; }

    /// <summary>
    /// An empty list passes, since All is true of no elements: step 1 requires no true flag and
    /// holds while doesHaveZai is false.
    /// </summary>
    public bool Holds(Item item) =>
        mustBeTrue.All(f => (bool)f.GetValue(item)!) && mustBeFalse.All(f => !(bool)f.GetValue(item)!);

    private static FieldInfo Flag(string name) =>
        Flags.GetValueOrDefault(name) ?? throw new ArgumentException($"Item has no public flag '{name}'", nameof(name));
}
