using GardenHouse.Platform;

namespace GardenHouse.Engine.Input;

/// <summary>
/// The keyboard's focus: one of the buttons and sliders a click can reach now (<see cref="HitTester.Reachable"/>),
/// moved through them in reading order by Tab and Shift+Tab. When what had the focus leaves the screen, the next
/// Tab goes on from where it was.
/// </summary>
public sealed class KeyboardFocus
{
    private SceneObject? focused;
    private CanvasRect lastPlace;

    /// <summary>What has the focus and can be reached now, or null: the window draws the focus ring around it.</summary>
    public SceneObject? Current(Scene scene) =>
        focused is not null && HitTester.IsReachable(scene, focused, Canvas(scene)) ? focused : null;

    /// <summary>Moves the focus to the next (or, <paramref name="backwards"/>, the previous) thing a click can reach; null when there is none.</summary>
    public SceneObject? Move(Scene scene, bool backwards)
    {
        var canvas = Canvas(scene);
        var entries = HitTester.Reachable(scene)
            .Where(o => o != focused)
            .Select(o => ((SceneObject?)o, Placement.VisibleRect(o, canvas)))
            .ToList();
        if (entries.Count == 0)
        {
            focused = null;
            return null;
        }
        var hadFocus = focused is not null;
        var current = focused is not null && HitTester.IsReachable(scene, focused, canvas) ? Placement.VisibleRect(focused, canvas) : lastPlace;
        var order = ReadingOrder.Sort(entries.Append((null, current)));
        var at = order.FindIndex(e => e.Object is null);
        var step = backwards ? -1 : 1;
        // Without a focus so far, Tab starts at the first and Shift+Tab at the last.
        var next = hadFocus ? (at + step + order.Count) % order.Count : (backwards ? order.Count - 1 : 0);
        if (order[next].Object is null)
        {
            next = (next + step + order.Count) % order.Count;
        }
        focused = order[next].Object;
        lastPlace = order[next].Rect;
        return focused;
    }

    /// <summary>The focus is let go (the mouse was used): the ring goes, and the next Tab starts from the first.</summary>
    public void Clear()
    {
        focused = null;
        lastPlace = default;
    }

    private static CanvasRect Canvas(Scene scene) => new(0, 0, scene.CanvasWidth, scene.CanvasHeight);
}
