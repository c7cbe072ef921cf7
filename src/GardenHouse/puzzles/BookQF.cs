namespace GardenHouse.Puzzles;

/// <summary>
/// BookQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class BookQF : LampPanel
{
    public const int Color_One = BookQ.Color_One;
    public const int Color_Two = BookQ.Color_Two;
    public const int Color_Three = BookQ.Color_Three;
    public const int Color_Four = BookQ.Color_Four;

    public BookQF()
        : base(BookQ.LampTotal, BookQ.ColourTotal)
    {
    }
}
