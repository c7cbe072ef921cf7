namespace GardenHouse.Puzzles;

/// <summary>
/// KagamiQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class KagamiQF : LampPanel
{
    public const int Color_One = KagamiQ.Color_One;
    public const int Color_Two = KagamiQ.Color_Two;
    public const int Color_Three = KagamiQ.Color_Three;
    public const int Color_Five = KagamiQ.Color_Five;
    public const int Color_Six = KagamiQ.Color_Six;
    public const int Color_Nine = KagamiQ.Color_Nine;
    public const int Color_d = KagamiQ.Color_d;
    public const int Color_E = KagamiQ.Color_E;
    public const int Color_P = KagamiQ.Color_P;
    public const int Color_Right = KagamiQ.Color_Right;
    public const int Color_Left = KagamiQ.Color_Left;

    public KagamiQF()
        : base(KagamiQ.LampTotal, KagamiQ.ColourTotal)
    {
    }
}
