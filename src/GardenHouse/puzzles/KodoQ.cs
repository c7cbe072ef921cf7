namespace GardenHouse.Puzzles;

/// <summary>
/// The switch box outside: seven switches under their colours, each off or on. The power strip upstairs, once
/// lit, shows which cables carry power.
/// </summary>
public sealed class KodoQ : FrontOpeningLampPuzzle
{
    public const int Color_E = 0;
    public const int Color_R = 1;

    internal const int LampTotal = 7;
    internal const int ColourTotal = 2;

    private static readonly int[] Answer = { Color_R, Color_R, Color_R, Color_R, Color_E, Color_E, Color_R };

    public KodoQ()
        : base(Answer, ColourTotal)
    {
    }

    public void PushButtonLamp1() => PushLamp(1);

    public void PushButtonLamp2() => PushLamp(2);

    public void PushButtonLamp3() => PushLamp(3);

    public void PushButtonLamp4() => PushLamp(4);

    public void PushButtonLamp5() => PushLamp(5);

    public void PushButtonLamp6() => PushLamp(6);

    public void PushButtonLamp7() => PushLamp(7);
}
