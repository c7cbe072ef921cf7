namespace GardenHouse.Puzzles;

/// <summary>
/// TumiQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class TumiQF : LampPanel
{
    public const int Color_Zero = TumiQ.Color_Zero;
    public const int Color_One = TumiQ.Color_One;
    public const int Color_Two = TumiQ.Color_Two;
    public const int Color_Three = TumiQ.Color_Three;
    public const int Color_Four = TumiQ.Color_Four;
    public const int Color_Five = TumiQ.Color_Five;
    public const int Color_Six = TumiQ.Color_Six;
    public const int Color_Seven = TumiQ.Color_Seven;
    public const int Color_Eight = TumiQ.Color_Eight;
    public const int Color_Nine = TumiQ.Color_Nine;

    public TumiQF()
        : base(TumiQ.LampTotal, TumiQ.ColourTotal)
    {
    }
}
