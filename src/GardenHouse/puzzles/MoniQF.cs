namespace GardenHouse.Puzzles;

/// <summary>
/// MoniQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class MoniQF : LampPanel
{
    public const int Color_S = MoniQ.Color_S;
    public const int Color_M = MoniQ.Color_M;

    public MoniQF()
        : base(MoniQ.LampTotal, MoniQ.ColourTotal)
    {
    }
}
