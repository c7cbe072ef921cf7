using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The mouse: a button is clicked when the pointer is pressed and released over it; a slider follows the pointer
/// while held. The pointer is a hand over anything that can be clicked.
/// </summary>
public sealed class PointerInput
{
    private SceneObject? pressed;
    private MouseCursor cursor = MouseCursor.Default;
    private SceneObject? under;
    private (Vector2 Point, int Scene)? lookedAt;

    /// <param name="sceneSignature">Changes whenever the scene on screen changes (the frame plan's signature): while neither it nor the pointer moves, what lies under the pointer is known.</param>
    public void Handle(GameRuntime runtime, CanvasView view, int sceneSignature)
    {
        var point = view.ToCanvas(Raylib.GetMousePosition());
        var buttons = Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (buttons || lookedAt != (point, sceneSignature))
        {
            under = HitTester.TopmostAt(runtime.Scene, point);
            lookedAt = (point, sceneSignature);
        }
        var clickable = under is not null && (under.Button is not null || under.Slider is not null);
        var wanted = clickable ? MouseCursor.PointingHand : MouseCursor.Default;
        if (wanted != cursor)
        {
            // raylib makes a new system cursor on every call: call it only when the cursor changes.
            Raylib.SetMouseCursor(wanted);
            cursor = wanted;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            pressed = under;
        }
        if (pressed?.Slider is { } slider && Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            var rect = Placement.Rect(pressed);
            slider.SetFraction((point.X - rect.X) / rect.Width);
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            if (pressed is not null && pressed == under && pressed.Button is not null && pressed.ActiveInHierarchy)
            {
                runtime.Click(point);
            }
            pressed = null;
        }
    }
}
