namespace GardenHouse.Puzzles;

/// <summary>
/// The kitchen's lower drawer: nine glyph lamps, each in a frame of its own colour. The mirror behind the
/// greenhouse shutter shows each glyph reversed, beside the colours of its lamps. The names are the glyphs, not
/// the indices: Color_Five is 3.
/// </summary>
public sealed class KagamiQ : FrontOpeningLampPuzzle
{
    public const int Color_One = 0;
    public const int Color_Two = 1;
    public const int Color_Three = 2;
    public const int Color_Five = 3;
    public const int Color_Six = 4;
    public const int Color_Nine = 5;
    public const int Color_d = 6;
    public const int Color_E = 7;
    public const int Color_P = 8;
    public const int Color_Right = 9;
    public const int Color_Left = 10;

    internal const int LampTotal = 9;
    internal const int ColourTotal = 11;

    private static readonly int[] Answer = { Color_Three, Color_Six, Color_Nine, Color_Five, Color_Right, Color_One, Color_Nine, Color_Five, Color_One };

    public KagamiQ()
        : base(Answer, ColourTotal)
    {
    }
}
