using GardenHouse.Engine;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Escape presses the topmost button on screen that the scene marks with <c>key: escape</c>: the menu button opens
/// the menu, and the close button of the menu or of the panel on top of it closes that.
/// </summary>
public static class EscapeKey
{
    public const string Name = "escape";

    public static void Press(GameRuntime runtime) => runtime.PressKey(Name);
}
