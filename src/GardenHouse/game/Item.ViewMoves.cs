using GardenHouse.Navigation;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The walls a use scene ends on: each move puts the view panel where the navigation's move to that wall puts
/// it, read from the wall table (the one place that says where a wall lies), and nothing else. The navigation's
/// state and arrows stay as they were; the step that moves shows the back button of the new wall itself.
/// </summary>
public sealed partial class Item
{
    public SceneObject panelWalls = null!;

    /// <summary>The kitchen counter.</summary>
    private void DisplayWall() => MovePanel("Kitchn");

    /// <summary>The white pigeon.</summary>
    private void DisplayWall1() => MovePanel("Hato");

    /// <summary>The greenhouse.</summary>
    private void DisplayWall2() => MovePanel("Onsitu");

    /// <summary>The loft.</summary>
    private void DisplayWall3() => MovePanel("Rofuto");

    /// <summary>The houseplant behind the shutter.</summary>
    private void DisplayWall4() => MovePanel("Kanyou");

    /// <summary>The raised platform.</summary>
    private void DisplayWall5() => MovePanel("Takadai");

    /// <summary>The window ledge.</summary>
    private void DisplayWall6() => MovePanel("Sougan");

    /// <summary>The train's double door.</summary>
    private void DisplayWall7() => MovePanel("DenF");

    /// <summary>The workbench.</summary>
    private void DisplayWall8() => MovePanel("Kougu");

    /// <summary>The room beyond the train.</summary>
    private void DisplayWall9() => MovePanel("Mukou");

    /// <summary>The desk with the computer.</summary>
    private void DisplayWall10() => MovePanel("Board");

    /// <summary>The power strip.</summary>
    private void DisplayWall11() => MovePanel("Cable");

    /// <summary>The front door.</summary>
    private void DisplayWall12() => MovePanel("GDoor");

    /// <summary>Outside the front door.</summary>
    private void DisplayWall13() => MovePanel("Hiko");

    private void MovePanel(string wall) => panelWalls.LocalPosition = WallTable.Get(wall).Position;
}
