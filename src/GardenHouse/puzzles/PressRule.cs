namespace GardenHouse.Puzzles;

/// <summary>
/// One row of a keypad's transition table: a press of <see cref="Button"/> while the counters hold
/// <see cref="When"/> (null: whatever they hold) sets them to <see cref="Becomes"/>; a completing row's press opens
/// the keypad.
/// </summary>
public sealed record PressRule(int Button, int[]? When, int[] Becomes, bool Completes = false)
{
    /// <summary>Written in a table's When column: the row takes the press whatever the counters hold.</summary>
    public const int[]? Any = null;

    public bool Takes(int button, IReadOnlyList<int> counters) =>
        Button == button && (When is null || When.SequenceEqual(counters));
}
