namespace GardenHouse.Puzzles;

/// <summary>
/// The box on the raised platform: six arrows in two rows of three. The nails bent over the white door beyond
/// the train point the ways.
/// </summary>
public sealed class KugiQ : FrontOpeningLampPuzzle
{
    public const int Color_Up = 0;
    public const int Color_Right = 1;
    public const int Color_Down = 2;
    public const int Color_Left = 3;

    internal const int LampTotal = 6;
    internal const int ColourTotal = 4;

    private static readonly int[] Answer = { Color_Right, Color_Down, Color_Left, Color_Left, Color_Up, Color_Right };

    public KugiQ()
        : base(Answer, ColourTotal)
    {
    }
}
