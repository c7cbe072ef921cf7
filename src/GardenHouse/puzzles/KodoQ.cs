namespace GardenHouse.Puzzles;

/// <summary>
/// The switch box outside: seven switches under their colours, each off or on. The power strip upstairs, once
/// lit, shows which cables carry power.
/// </summary>
public sealed class KodoQ : FrontOpeningLampPuzzle
{
    public const int Color_E = 0;
    public const int Color_R = 1;

    internal const int ColourTotal = 2;

    private static readonly int[] Answer = { Color_R, Color_R, Color_R, Color_R, Color_E, Color_E, Color_R };

    public KodoQ()
        : base(Answer, ColourTotal)
    {
    }
}
