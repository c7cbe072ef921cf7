using GardenHouse.Game;

namespace GardenHouse.Puzzles;

/// <summary>
/// The oven door: four panes, each turned through eight bar patterns. The white door's window on the left wall
/// gives the bars. Solving it tells the game controller that the oven is open.
/// </summary>
public sealed class DoorQ : FrontOpeningLampPuzzle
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

    private static readonly int[] Answer = { Color_Two, Color_Four, Color_Four, Color_Two };

    public Item item = null!;

    public DoorQ()
        : base(Answer, ColourTotal)
    {
    }

    private protected override void OnSolved() => item.ObunOn();
}
