namespace GardenHouse.Puzzles;

/// <summary>
/// ZukeiQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class ZukeiQF : LampPanel
{
    public const int Color_RBG = ZukeiQ.Color_RBG;
    public const int Color_RBY = ZukeiQ.Color_RBY;
    public const int Color_BYR = ZukeiQ.Color_BYR;
    public const int Color_BWG = ZukeiQ.Color_BWG;
    public const int Color_GYW = ZukeiQ.Color_GYW;
    public const int Color_GWB = ZukeiQ.Color_GWB;
    public const int Color_YGB = ZukeiQ.Color_YGB;
    public const int Color_PBBl = ZukeiQ.Color_PBBl;
    public const int Color_PGB = ZukeiQ.Color_PGB;
    public const int Color_WRP = ZukeiQ.Color_WRP;
    public const int Color_WBlB = ZukeiQ.Color_WBlB;

    public ZukeiQF()
        : base(ZukeiQ.LampTotal, ZukeiQ.ColourTotal)
    {
    }
}
