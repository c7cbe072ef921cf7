using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The walls a use scene ends on: each move puts the view panel where the navigation's move to that wall puts
/// it, and nothing else. The navigation's state and arrows stay as they were; the step that moves shows the
/// back button of the new wall itself.
/// </summary>
public sealed partial class Item
{
    public SceneObject panelWalls = null!;

    /// <summary>The kitchen counter.</summary>
    private void DisplayWall() => MovePanel(-1500, 0);

    /// <summary>The white pigeon.</summary>
    private void DisplayWall1() => MovePanel(6000, 0);

    /// <summary>The greenhouse.</summary>
    private void DisplayWall2() => MovePanel(-1500, -2500);

    /// <summary>The loft.</summary>
    private void DisplayWall3() => MovePanel(3000, 5000);

    /// <summary>The houseplant behind the shutter.</summary>
    private void DisplayWall4() => MovePanel(-7500, -2500);

    /// <summary>The raised platform.</summary>
    private void DisplayWall5() => MovePanel(-28500, -2500);

    /// <summary>The window ledge.</summary>
    private void DisplayWall6() => MovePanel(6000, -2500);

    /// <summary>The train's double door.</summary>
    private void DisplayWall7() => MovePanel(4500, 2500);

    /// <summary>The workbench.</summary>
    private void DisplayWall8() => MovePanel(-1500, 5000);

    /// <summary>The room beyond the train.</summary>
    private void DisplayWall9() => MovePanel(6000, 2500);

    /// <summary>The desk with the computer.</summary>
    private void DisplayWall10() => MovePanel(6000, 5000);

    /// <summary>The power strip.</summary>
    private void DisplayWall11() => MovePanel(7500, 5000);

    /// <summary>The front door.</summary>
    private void DisplayWall12() => MovePanel(9000, 0);

    /// <summary>Outside the front door.</summary>
    private void DisplayWall13() => MovePanel(12000, 0);

    private void MovePanel(float x, float y) => panelWalls.LocalPosition = new Vector3(x, y, 0);
}
