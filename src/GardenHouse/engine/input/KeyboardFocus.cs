using GardenHouse.Platform;

namespace GardenHouse.Engine.Input;

/// <summary>
/// The keyboard's focus: one of the buttons and sliders a click can reach now (<see cref="HitTester.Reachable"/>),
/// moved through them in reading order by Tab and Shift+Tab. When what had the focus leaves the screen, what takes
/// its place takes the focus (the next wall's arrow), or else Tab starts again at the top of the new screen.
/// </summary>
public sealed class KeyboardFocus
{
    private SceneObject? focused;
    private CanvasRect lastPlace;

    /// <summary>What was given the focus last, whether or not it can still be reached.</summary>
    public SceneObject? Focused => focused;

    /// <summary>What has the focus and can be reached now, or null: the window draws the focus ring around it.</summary>
    public SceneObject? Current(Scene scene) =>
        focused is not null && HitTester.IsReachable(scene, focused, Canvas(scene)) ? focused : null;

    /// <summary>
    /// Moves the focus to the next (or, <paramref name="backwards"/>, the previous) thing a click can reach; null when
    /// there is none. When what had the focus has gone, what now stands in its place takes it, or else the first
    /// (Shift+Tab: the last) of the new screen.
    /// </summary>
    public SceneObject? Move(Scene scene, bool backwards)
    {
        var canvas = Canvas(scene);
        var entries = HitTester.Reachable(scene)
            .Where(o => o != focused)
            .Select(o => ((SceneObject?)o, Placement.VisibleRect(o, canvas)))
            .ToList();
        var hadFocus = focused is not null;
        var stillThere = focused is not null && HitTester.IsReachable(scene, focused, canvas);
        if (entries.Count == 0)
        {
            // Nothing else to go to: the focus stays where it is, if that can still be reached.
            focused = stillThere ? focused : null;
            return focused;
        }
        // What took the place of the thing that had the focus (the next wall's arrow, a panel's new button) takes the focus.
        if (hadFocus && !stillThere && entries.FirstOrDefault(e => e.Item2 == lastPlace).Item1 is { } successor)
        {
            focused = successor;
            return focused;
        }
        // A new screen without it (another wall, a panel over it): Tab starts at its first, Shift+Tab at its last.
        var order = ReadingOrder.Sort(stillThere ? entries.Append((null, Placement.VisibleRect(focused!, canvas))) : entries);
        var step = backwards ? -1 : 1;
        var next = stillThere ? (order.FindIndex(e => e.Object is null) + step + order.Count) % order.Count : (backwards ? order.Count - 1 : 0);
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
