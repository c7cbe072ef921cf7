namespace GardenHouse.Puzzles;

/// <summary>
/// The white table's lower drawer: four lamps of three colour bands, one band per shape printed beside the
/// lamp. The drawer's legend and the view through the binoculars give the shapes' colours.
/// </summary>
public sealed class ZukeiQ : FrontOpeningLampPuzzle
{
    public const int Color_RBG = 0;
    public const int Color_RBY = 1;
    public const int Color_BYR = 2;
    public const int Color_BWG = 3;
    public const int Color_GYW = 4;
    public const int Color_GWB = 5;
    public const int Color_YGB = 6;
    public const int Color_PBBl = 7;
    public const int Color_PGB = 8;
    public const int Color_WRP = 9;
    public const int Color_WBlB = 10;

    internal const int LampTotal = 4;
    internal const int ColourTotal = 11;

    private static readonly int[] Answer = { Color_BWG, Color_PBBl, Color_WBlB, Color_RBY };

    public ZukeiQ()
        : base(Answer, ColourTotal)
    {
    }
}
