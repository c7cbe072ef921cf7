using GardenHouse.Platform;
using static GardenHouse.Puzzles.PressRule;

namespace GardenHouse.Puzzles;

/// <summary>
/// The kitchen's upper drawer: ten digit keys, opened by 6, 5, 8, 2, 2, 6, which the wiped keyboard upstairs
/// traces in arrows. Until the keyboard is wiped an inert twin board stands in its place, whose keys only flash and
/// sound; the same controller serves both.
/// </summary>
public sealed class BoardQ : Keypad
{
    //  counters: (Ni, Go, Roku, Hati), the 2s, the 5, the 6s and the 8 of the sequence pressed so far
    private static readonly PressRule[] Rules =
    [
        //  button  when          becomes
        new(6,      [2, 1, 1, 1], [2, 1, 2, 1], Completes: true),
        new(6,      Any,          [0, 0, 1, 0]),
        new(5,      [0, 0, 1, 0], [0, 1, 1, 0]),
        new(8,      [0, 1, 1, 0], [0, 1, 1, 1]),
        new(2,      [0, 1, 1, 1], [1, 1, 1, 1]),
        new(2,      [1, 1, 1, 1], [2, 1, 1, 1]),
    ];

    public SceneObject Zero = null!;
    public SceneObject One = null!;
    public SceneObject Two = null!;
    public SceneObject Three = null!;
    public SceneObject Four = null!;
    public SceneObject Five = null!;
    public SceneObject Six = null!;
    public SceneObject Seven = null!;
    public SceneObject Eight = null!;
    public SceneObject Nine = null!;

    public SceneObject ZeroF = null!;
    public SceneObject OneF = null!;
    public SceneObject TwoF = null!;
    public SceneObject ThreeF = null!;
    public SceneObject FourF = null!;
    public SceneObject FiveF = null!;
    public SceneObject SixF = null!;
    public SceneObject SevenF = null!;
    public SceneObject EightF = null!;
    public SceneObject NineF = null!;

    private int Ni;
    private int Go;
    private int Roku;
    private int Hati;

    public BoardQ()
        : base(Rules)
    {
    }

    private protected override int[] Counters
    {
        get => [Ni, Go, Roku, Hati];
        set => (Ni, Go, Roku, Hati) = (value[0], value[1], value[2], value[3]);
    }

    // The drawer's lamp lights as the 6 goes in: the opening chime alone, no key click.
    private protected override bool CompletingPressCues => false;

    public void PushButtonZero() => Press(0, Zero, nameof(ZOn));

    public void PushButtonOne() => Press(1, One, nameof(IOn));

    public void PushButtonTwo() => Press(2, Two, nameof(NiOn));

    public void PushButtonThree() => Press(3, Three, nameof(SaOn));

    public void PushButtonFour() => Press(4, Four, nameof(SiOn));

    public void PushButtonFive() => Press(5, Five, nameof(GoOn));

    public void PushButtonSix() => Press(6, Six, nameof(ROn));

    public void PushButtonSeven() => Press(7, Seven, nameof(SeOn));

    public void PushButtonEight() => Press(8, Eight, nameof(HOn));

    public void PushButtonNine() => Press(9, Nine, nameof(NinOn));

    public void PushButtonZeroF() => Flicker(ZeroF, nameof(ZOnF));

    public void PushButtonOneF() => Flicker(OneF, nameof(IOnF));

    public void PushButtonTwoF() => Flicker(TwoF, nameof(NiOnF));

    public void PushButtonThreeF() => Flicker(ThreeF, nameof(SaOnF));

    public void PushButtonFourF() => Flicker(FourF, nameof(SiOnF));

    public void PushButtonFiveF() => Flicker(FiveF, nameof(GoOnF));

    public void PushButtonSixF() => Flicker(SixF, nameof(ROnF));

    public void PushButtonSevenF() => Flicker(SevenF, nameof(SeOnF));

    public void PushButtonEightF() => Flicker(EightF, nameof(HOnF));

    public void PushButtonNineF() => Flicker(NineF, nameof(NinOnF));

    private void ZOn() => Zero.Hide();

    private void IOn() => One.Hide();

    private void NiOn() => Two.Hide();

    private void SaOn() => Three.Hide();

    private void SiOn() => Four.Hide();

    private void GoOn() => Five.Hide();

    private void ROn() => Six.Hide();

    private void SeOn() => Seven.Hide();

    private void HOn() => Eight.Hide();

    private void NinOn() => Nine.Hide();

    private void ZOnF() => ZeroF.Hide();

    private void IOnF() => OneF.Hide();

    private void NiOnF() => TwoF.Hide();

    private void SaOnF() => ThreeF.Hide();

    private void SiOnF() => FourF.Hide();

    private void GoOnF() => FiveF.Hide();

    private void ROnF() => SixF.Hide();

    private void SeOnF() => SevenF.Hide();

    private void HOnF() => EightF.Hide();

    private void NinOnF() => NineF.Hide();
}
