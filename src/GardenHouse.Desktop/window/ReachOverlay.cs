using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// What the window draws above the scene for the keyboard: while Space is held, an outline around everything a
/// click can reach now (the hit test's own list), and the focus ring around what Tab has focused. Both follow the
/// scene as it changes; the signature says when they would look different.
/// </summary>
internal sealed class ReachOverlay : IFrameOverlay
{
    private static readonly Color Dark = new(0x2a, 0x1f, 0x19, 0xe0);
    private static readonly Color Outline = new(0xff, 0xd2, 0x3f, 0xff);
    private static readonly Color OutlineFill = new(0xff, 0xd2, 0x3f, 0x38);
    private static readonly Color Ring = new(0xff, 0xff, 0xff, 0xff);

    private readonly Func<GameRuntime> runtimeNow;
    private readonly List<CanvasRect> outlined = new();
    private CanvasRect? ring;
    private int outlinedOf;
    private (SceneObject? Focused, int Scene) ringOf;

    /// <param name="runtimeNow">The game running now: a relaunch starts another.</param>
    public ReachOverlay(Func<GameRuntime> runtimeNow)
    {
        this.runtimeNow = runtimeNow;
    }

    public int Update(int sceneSignature)
    {
        var runtime = runtimeNow();
        var scene = runtime.Scene;
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        if (!runtime.Keyboard.Revealing)
        {
            outlined.Clear();
            outlinedOf = 0;
        }
        else if (outlinedOf != sceneSignature || outlined.Count == 0)
        {
            // What can be reached changes only with what is on screen.
            OutlineReachable(scene, canvas);
            outlinedOf = sceneSignature;
        }
        // Whether the focus can be reached changes only with the focus and with what is on screen.
        var focus = runtime.Keyboard.Focus;
        if (ringOf != (focus.Focused, sceneSignature))
        {
            ringOf = (focus.Focused, sceneSignature);
            ring = focus.Current(scene) is { } focused ? Placement.VisibleRect(focused, canvas) : null;
        }
        var hash = new HashCode();
        hash.Add(runtime.Keyboard.Revealing);
        foreach (var rect in outlined)
        {
            hash.Add(rect);
        }
        hash.Add(ring);
        return hash.ToHashCode();
    }

    // Apart from Update, so that the query's closure is made only when the outlines change, not in every frame.
    private void OutlineReachable(Scene scene, CanvasRect canvas)
    {
        outlined.Clear();
        outlined.AddRange(HitTester.Reachable(scene).Select(o => Placement.VisibleRect(o, canvas)));
    }

    public void Draw(CanvasView view)
    {
        var line = Math.Max(2f, 10 * view.Scale);
        foreach (var rect in outlined)
        {
            var screen = view.ToScreen(rect);
            Raylib.DrawRectangleRounded(screen, Roundness(screen), 8, OutlineFill);
            Raylib.DrawRectangleRoundedLinesEx(screen, Roundness(screen), 8, line * 1.8f, Dark);
            Raylib.DrawRectangleRoundedLinesEx(screen, Roundness(screen), 8, line, Outline);
        }
        if (ring is { } focused)
        {
            var gap = line * 1.5f;
            var screen = view.ToScreen(focused);
            var around = new Rectangle(screen.X - gap, screen.Y - gap, screen.Width + 2 * gap, screen.Height + 2 * gap);
            Raylib.DrawRectangleRoundedLinesEx(around, Roundness(around), 8, line * 2.2f, Dark);
            Raylib.DrawRectangleRoundedLinesEx(around, Roundness(around), 8, line * 1.2f, Ring);
        }
    }

    // Corners of the same size whatever the rectangle's.
    private static float Roundness(Rectangle r) => Math.Min(1f, 24f / Math.Max(1f, Math.Min(r.Width, r.Height)));
}
