using GardenHouse.Platform;
using static GardenHouse.Puzzles.PressRule;

namespace GardenHouse.Puzzles;

/// <summary>
/// The big chest's second drawer in the greenhouse: a square, a triangle and a circle button, opened by
/// △ ○ ○ □ △ ○ □ □, the order of the baked cookies laid at the pigeon's feet.
/// </summary>
public sealed class KukiQ : Keypad
{
    private const int Square = 0;
    private const int Triangle = 1;
    private const int Circle = 2;

    //  counters: (Si, San, En), the squares, the triangles and the circles of the sequence pressed so far
    private static readonly PressRule[] Rules =
    [
        //  button    when       becomes
        new(Triangle, [1, 1, 2], [1, 2, 2]),
        new(Triangle, Any,       [0, 1, 0]),
        new(Circle,   [0, 1, 0], [0, 1, 1]),
        new(Circle,   [0, 1, 1], [0, 1, 2]),
        new(Circle,   [1, 2, 2], [1, 2, 3]),
        new(Square,   [0, 1, 2], [1, 1, 2]),
        new(Square,   [1, 2, 3], [2, 2, 3]),
        new(Square,   [2, 2, 3], [3, 2, 3], Completes: true),
    ];

    public SceneObject Sikaku = null!;
    public SceneObject Sankaku = null!;
    public SceneObject Maru = null!;

    private int Si;
    private int San;
    private int En;

    public KukiQ()
        : base(Rules)
    {
    }

    private protected override int[] Counters
    {
        get => [Si, San, En];
        set => (Si, San, En) = (value[0], value[1], value[2]);
    }

    public void PushButtonSikaku() => Press(Square, Sikaku, nameof(SiOn));

    public void PushButtonSankaku() => Press(Triangle, Sankaku, nameof(SanOn));

    public void PushButtonMaru() => Press(Circle, Maru, nameof(MaruOn));

    private void SiOn() => Sikaku.Hide();

    private void SanOn() => Sankaku.Hide();

    private void MaruOn() => Maru.Hide();
}
