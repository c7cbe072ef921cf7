using GardenHouse.Navigation;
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

    // The lid's way back goes while the view turns to the box; the box's own way back comes with the open lid.
    private protected override void OnSolved() => MBoxD.Hide();

    private protected override void Unlatch() => DisplayWall();

    private protected override void BeforeOpened() => MukouD.Show();

    /// <summary>The box beyond the train, where the opened lid is shown.</summary>
    private void DisplayWall() => panelWalls.LocalPosition = WallTable.Get("MBox").Position;
}
