namespace GardenHouse.Puzzles;

/// <summary>
/// The fridge door: eight colour lamps in four rows of two. The toy train's double door gives the colours, left
/// leaf then right leaf.
/// </summary>
public sealed class DenQ : FrontOpeningLampPuzzle
{
    public const int Color_Blue = 0;
    public const int Color_Red = 1;
    public const int Color_Green = 2;
    public const int Color_Yellow = 3;
    public const int Color_Purple = 4;
    public const int Color_Siro = 5;

    internal const int ColourTotal = 6;

    private static readonly int[] Answer = { Color_Blue, Color_Blue, Color_Yellow, Color_Siro, Color_Blue, Color_Blue, Color_Yellow, Color_Siro };

    public DenQ()
        : base(Answer, ColourTotal)
    {
    }
}
