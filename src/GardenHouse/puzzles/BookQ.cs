namespace GardenHouse.Puzzles;

/// <summary>
/// The safe on the workbench: six books, each framed in a colour, turned standing, leaning left, lying, leaning
/// right. The loft's bookshelf shows each black book between two books of its frame colour.
/// </summary>
public sealed class BookQ : FrontOpeningLampPuzzle
{
    public const int Color_One = 0;
    public const int Color_Two = 1;
    public const int Color_Three = 2;
    public const int Color_Four = 3;

    internal const int LampTotal = 6;
    internal const int ColourTotal = 4;

    private static readonly int[] Answer = { Color_Three, Color_Four, Color_Three, Color_Three, Color_Two, Color_One };

    public BookQ()
        : base(Answer, ColourTotal)
    {
    }
}
