namespace GardenHouse.Puzzles;

/// <summary>
/// MoniQ's inert twin: the same lamps at the same places, pressed the same way, and never opening. It stands in
/// until an item switches the live puzzle on.
/// </summary>
public sealed class MoniQF : LampPanel
{
    public const int Color_S = MoniQ.Color_S;
    public const int Color_M = MoniQ.Color_M;

    public MoniQF()
        : base(MoniQ.LampTotal, MoniQ.ColourTotal)
    {
    }

    public void PushButtonLamp1() => PushLamp(1);

    public void PushButtonLamp2() => PushLamp(2);

    public void PushButtonLamp3() => PushLamp(3);

    public void PushButtonLamp4() => PushLamp(4);

    public void PushButtonLamp5() => PushLamp(5);

    public void PushButtonLamp6() => PushLamp(6);

    public void PushButtonLamp7() => PushLamp(7);

    public void PushButtonLamp8() => PushLamp(8);

    public void PushButtonLamp9() => PushLamp(9);

    public void PushButtonLamp10() => PushLamp(10);

    public void PushButtonLamp11() => PushLamp(11);

    public void PushButtonLamp12() => PushLamp(12);

    public void PushButtonLamp13() => PushLamp(13);

    public void PushButtonLamp14() => PushLamp(14);

    public void PushButtonLamp15() => PushLamp(15);
}
