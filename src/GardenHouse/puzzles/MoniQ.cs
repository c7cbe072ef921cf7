using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>
/// The box's lid beyond the train: fifteen lamps, square or circle, in three rows of five. The lit monitor
/// upstairs shows the pattern. Solved, it turns the view back to the box to show it open.
/// </summary>
public sealed class MoniQ : LampPuzzle
{
    public const int Color_S = 0;
    public const int Color_M = 1;

    internal const int LampTotal = 15;
    internal const int ColourTotal = 2;

    private static readonly int[] Answer =
    {
        Color_S, Color_M, Color_S, Color_M, Color_S,
        Color_S, Color_M, Color_M, Color_M, Color_S,
        Color_S, Color_M, Color_S, Color_M, Color_S,
    };

    public SceneObject panelWalls = null!;
    public SceneObject MukouD = null!;
    public SceneObject MBoxD = null!;

    public MoniQ()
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

    public void PushButtonLamp8() => PushLamp(8);

    public void PushButtonLamp9() => PushLamp(9);

    public void PushButtonLamp10() => PushLamp(10);

    public void PushButtonLamp11() => PushLamp(11);

    public void PushButtonLamp12() => PushLamp(12);

    public void PushButtonLamp13() => PushLamp(13);

    public void PushButtonLamp14() => PushLamp(14);

    public void PushButtonLamp15() => PushLamp(15);

    // The lid's way back goes while the view turns to the box; the box's own way back comes with the open lid.
    private protected override void OnSolved() => MBoxD.Hide();

    private protected override void Unlatch() => DisplayWall();

    private protected override void BeforeOpened() => MukouD.Show();

    /// <summary>The box beyond the train, where the opened lid is shown.</summary>
    private void DisplayWall() => panelWalls.LocalPosition = new Vector3(7500, 2500, 0);
}
