namespace GardenHouse.Puzzles;

/// <summary>
/// KugiQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class KugiQF : LampPanel
{
    public const int Color_Up = KugiQ.Color_Up;
    public const int Color_Right = KugiQ.Color_Right;
    public const int Color_Down = KugiQ.Color_Down;
    public const int Color_Left = KugiQ.Color_Left;

    public KugiQF()
        : base(KugiQ.LampTotal, KugiQ.ColourTotal)
    {
    }
}
