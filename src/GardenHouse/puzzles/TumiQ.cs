namespace GardenHouse.Puzzles;

/// <summary>
/// The wardrobe: four digit lamps under coloured papers. The painted toy blocks carry the digits in the papers'
/// colours.
/// </summary>
public sealed class TumiQ : FrontOpeningLampPuzzle
{
    public const int Color_Zero = 0;
    public const int Color_One = 1;
    public const int Color_Two = 2;
    public const int Color_Three = 3;
    public const int Color_Four = 4;
    public const int Color_Five = 5;
    public const int Color_Six = 6;
    public const int Color_Seven = 7;
    public const int Color_Eight = 8;
    public const int Color_Nine = 9;

    internal const int LampTotal = 4;
    internal const int ColourTotal = 10;

    private static readonly int[] Answer = { Color_Seven, Color_Zero, Color_Eight, Color_Three };

    public TumiQ()
        : base(Answer, ColourTotal)
    {
    }
}
