namespace GardenHouse.Puzzles;

/// <summary>
/// The white table's upper drawer: four frying pans, each turned in eighths of a turn. The pans hanging over
/// the cooker point their handles the ways.
/// </summary>
public sealed class PanQ : FrontOpeningLampPuzzle
{
    public const int Color_One = 0;
    public const int Color_Two = 1;
    public const int Color_Three = 2;
    public const int Color_Four = 3;
    public const int Color_Five = 4;
    public const int Color_Six = 5;
    public const int Color_Seven = 6;
    public const int Color_Eight = 7;

    internal const int ColourTotal = 8;

    private static readonly int[] Answer = { Color_Six, Color_Four, Color_Two, Color_Five };

    public PanQ()
        : base(Answer, ColourTotal)
    {
    }
}
