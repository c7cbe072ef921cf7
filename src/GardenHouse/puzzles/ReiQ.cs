using GardenHouse.Platform;
using static GardenHouse.Puzzles.PressRule;

namespace GardenHouse.Puzzles;

/// <summary>
/// The drawer under the mixer: seven buttons laid out like the fridge's shelves (1 2 3 on top, 4 5 in the middle,
/// 6 7 at the bottom), opened by 5, 7, 3, 1, 6: the mixer's fruit in its order, each pressed where it sits in the
/// fridge.
/// </summary>
public sealed class ReiQ : Keypad
{
    //  counters: (Iti, San, Go, Roku, Nana), the 1, 3, 5, 6 and 7 of the sequence pressed so far
    private static readonly PressRule[] Rules =
    [
        //  button  when             becomes
        new(5,      Any,             [0, 0, 1, 0, 0]),
        new(7,      [0, 0, 1, 0, 0], [0, 0, 1, 0, 1]),
        new(3,      [0, 0, 1, 0, 1], [0, 1, 1, 0, 1]),
        new(1,      [0, 1, 1, 0, 1], [1, 1, 1, 0, 1]),
        new(6,      [1, 1, 1, 0, 1], [1, 1, 1, 1, 1], Completes: true),
    ];

    public SceneObject One = null!;
    public SceneObject Two = null!;
    public SceneObject Three = null!;
    public SceneObject Four = null!;
    public SceneObject Five = null!;
    public SceneObject Six = null!;
    public SceneObject Seven = null!;

    private int Iti;
    private int San;
    private int Go;
    private int Roku;
    private int Nana;

    public ReiQ()
        : base(Rules)
    {
    }

    private protected override int[] Counters
    {
        get => [Iti, San, Go, Roku, Nana];
        set => (Iti, San, Go, Roku, Nana) = (value[0], value[1], value[2], value[3], value[4]);
    }

    public void PushButtonOne() => Press(1, One, nameof(ItiOn));

    public void PushButtonTwo() => Press(2, Two, nameof(NiOn));

    public void PushButtonThree() => Press(3, Three, nameof(SanOn));

    public void PushButtonFour() => Press(4, Four, nameof(SiOn));

    public void PushButtonFive() => Press(5, Five, nameof(GoOn));

    public void PushButtonSix() => Press(6, Six, nameof(RokuOn));

    public void PushButtonSeven() => Press(7, Seven, nameof(NanaOn));

    private void ItiOn() => One.Hide();

    private void NiOn() => Two.Hide();

    private void SanOn() => Three.Hide();

    private void SiOn() => Four.Hide();

    private void GoOn() => Five.Hide();

    private void RokuOn() => Six.Hide();

    private void NanaOn() => Seven.Hide();
}
