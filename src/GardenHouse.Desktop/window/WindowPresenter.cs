using System.Diagnostics;
using System.Numerics;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine;
using GardenHouse.Navigation;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Puts frames on screen, and only those that differ from the one showing. Each call plans the frame, asks the
/// workers for the pictures it shows, those under its covers and those of the walls one click away, uploads a few
/// finished ones, and draws when the plan's signature changed. A frame whose pictures are not all made yet is held
/// back, the last one staying on screen, for a moment at most; once the window has been resized, a picture's
/// texture of the old size stands in until the new one is made.
/// </summary>
internal sealed class WindowPresenter
{
    // Copies to the graphics card follow the frame's drawing, in what is left of this much of a step: a frame that
    // draws little leaves room for many, a full-screen frame for a band of rows (a 4K wall takes a few frames).
    private static readonly TimeSpan StepAllowance = TimeSpan.FromMilliseconds(12);

    // The longest a changed frame waits for its pictures before it is drawn without them.
    private static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(500);

    // A window manager without a compositor may lose the window's pixels under another window without raylib
    // telling: the window is drawn again when it comes back to the front, and a resting one this often all the same.
    private static readonly TimeSpan Refresh = TimeSpan.FromSeconds(10);

    // The textures kept, in canvases' worth of pixels at the window's size: the wall on screen, its overlays, the
    // walls one click away, and the walls last seen.
    private const int BudgetInCanvases = 12;

    private static readonly Color Backdrop = new(0x1c, 0x14, 0x10, 0xff);

    private readonly SvgTextureCache textures;
    private readonly SceneRenderer renderer;
    private readonly FramePlan plan = new();
    private readonly FramePlan ahead = new();
    private readonly List<PictureKey> toMake = new();
    private readonly HashSet<PictureKey> aheadKeys = new();
    private readonly HashSet<PictureKey> plannedKeys = new();
    private int? drawnSignature;
    private long lastDrawn;
    private long holdingSince;
    private Scene? moveOf;
    private Move? move;
    private (Wall Wall, float Scale)? aheadOf;
    private long aheadBytes;
    private long plannedBytes;
    private int? plannedBytesOf;

    public WindowPresenter(SvgTextureCache textures, SceneRenderer renderer)
    {
        this.textures = textures;
        this.renderer = renderer;
    }

    /// <summary>Drawn above the scene; a change of what it draws draws the frame again.</summary>
    public IFrameOverlay? Overlay { get; set; }

    /// <summary>The plan of the frame last presented or held.</summary>
    public FramePlan Plan => plan;

    /// <summary>Whether a changed frame is being held back until its pictures are made.</summary>
    public bool IsHolding => holdingSince != 0;

    /// <summary>When the last frame was drawn, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long LastDrawn => lastDrawn;

    /// <summary>What the frame last planned and the pictures of the walls one click away take together, in bytes.</summary>
    public long NeedBytes { get; private set; }

    /// <summary>Frames drawn so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Draws the frame if it changed (or <paramref name="force"/>); false when nothing was drawn, and so no input looked at.</summary>
    public bool Present(Scene scene, CanvasView view, bool force = false)
    {
        var started = Stopwatch.GetTimestamp();
        plan.Build(scene, view, textures);
        WantPictures(scene, view);
        textures.BudgetBytes = BudgetFor(scene, view);
        var stale = Stopwatch.GetElapsedTime(lastDrawn) > Refresh;
        if (!force && !stale && FrameSignature() == drawnSignature)
        {
            UploadAfter(started, drew: false);
            textures.KeepWithinBudget();
            return false;
        }
        if (!plan.IsComplete(textures, exact: false))
        {
            if (holdingSince == 0)
            {
                holdingSince = Stopwatch.GetTimestamp();
            }
            if (Stopwatch.GetElapsedTime(holdingSince) < LongestHold)
            {
                UploadAfter(started, drew: false);
                return false;
            }
        }
        Draw(view);
        UploadAfter(started, drew: true);
        return true;
    }

    // The pictures finished since, copied in what the step has left; a picture copied now is drawn in the next step.
    private void UploadAfter(long started, bool drew) => textures.UploadFinished(StepAllowance - Stopwatch.GetElapsedTime(started), drawsNothing: !drew);

    /// <summary>
    /// The first frame: waits for the pictures it shows, and for no other. Pictures are asked for from the top down,
    /// and those under a large picture only once that one is known not to hide them (the title hides the house).
    /// </summary>
    public void PresentFirst(Scene scene, CanvasView view) => PresentWhole(scene, view, stopAtPossibleCover: true);

    /// <summary>Draws the frame with every picture it shows in its own size, waiting as long as that takes: for screenshots.</summary>
    public void PresentComplete(Scene scene, CanvasView view) => PresentWhole(scene, view, stopAtPossibleCover: false);

    private void PresentWhole(Scene scene, CanvasView view, bool stopAtPossibleCover)
    {
        while (true)
        {
            textures.UploadFinished(TimeSpan.MaxValue);
            plan.Build(scene, view, textures);
            textures.BudgetBytes = BudgetFor(scene, view);
            if (plan.IsComplete(textures, exact: true))
            {
                break;
            }
            plan.PicturesToMake(textures, skipPossiblyCovered: stopAtPossibleCover, toMake);
            foreach (var key in toMake)
            {
                textures.Want(key, RasterPriority.Shown);
            }
            textures.WaitForPictures(TimeSpan.FromMilliseconds(100));
        }
        Draw(view);
    }

    /// <summary>
    /// Draws the frame on screen once more, after every kind of shape the window draws, each on a pixel that the
    /// frame then covers: a software renderer makes its code for a kind of shape the first time one is drawn, and
    /// so does it on the title instead of in the frame that shows the first wall.
    /// </summary>
    public void WarmUp(CanvasView view) => Draw(view, warmUp: true);

    private void Draw(CanvasView view, bool warmUp = false)
    {
        var signature = FrameSignature();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        if (warmUp)
        {
            renderer.WarmUp();
            Raylib.ClearBackground(Backdrop);
        }
        renderer.Draw(plan, view);
        Overlay?.Draw(view);
        Raylib.EndDrawing();
        textures.EndFrame();
        drawnSignature = signature;
        lastDrawn = Stopwatch.GetTimestamp();
        holdingSince = 0;
        FramesDrawn++;
    }

    // The plan's signature, with the overlay's when there is one.
    private int FrameSignature() => Overlay is null ? plan.Signature : HashCode.Combine(plan.Signature, Overlay.Update(plan.Signature));

    private void WantPictures(Scene scene, CanvasView view)
    {
        var items = plan.Items;
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index].Picture is { } key)
            {
                textures.Want(key, items[index].Hidden ? RasterPriority.Covered : RasterPriority.Shown);
            }
        }
        WantWallsAhead(scene, view);
    }

    // The pictures of the walls one click from the wall on screen, asked for once each time the wall changes.
    private void WantWallsAhead(Scene scene, CanvasView view)
    {
        if (moveOf != scene)
        {
            moveOf = scene;
            move = scene.FindController<Move>();
        }
        if (move?.panelWalls is not { } panel || WallAt(panel.LocalPosition.X, panel.LocalPosition.Y) is not { } wall)
        {
            return;
        }
        if (aheadOf == (wall, view.Scale))
        {
            return;
        }
        aheadOf = (wall, view.Scale);
        textures.ForgetAhead();
        aheadKeys.Clear();
        aheadBytes = 0;
        foreach (var next in WallsAhead.OneClickFrom(wall))
        {
            ahead.Build(scene, view, textures, panel, new Vector2(next.X - wall.X, next.Y - wall.Y), hideCovered: false);
            foreach (var item in ahead.Items)
            {
                if (item.Picture is { } key && item.Node != panel && IsOn(item, panel))
                {
                    textures.Want(key, RasterPriority.Ahead);
                    if (aheadKeys.Add(key))
                    {
                        aheadBytes += key.Bytes;
                    }
                }
            }
        }
    }

    // As WallTable.At, without the allocation of a query in every frame.
    private static Wall? WallAt(float x, float y)
    {
        var walls = WallTable.All;
        for (var index = 0; index < walls.Count; index++)
        {
            if (walls[index].X == x && walls[index].Y == y)
            {
                return walls[index];
            }
        }
        return null;
    }

    private static bool IsOn(DrawItem item, Platform.SceneObject panel)
    {
        for (var node = item.Node.Parent; node is not null; node = node.Parent)
        {
            if (node == panel)
            {
                return true;
            }
        }
        return false;
    }

    // Twelve canvases' worth, or what the frame planned and the walls one click away need together when that is
    // more, so that neither the pictures on screen nor those just made for the next click are let go at once.
    private long BudgetFor(Scene scene, CanvasView view)
    {
        var canvases = BudgetInCanvases * 4L * (long)Math.Ceiling(scene.CanvasWidth * view.Scale) * (long)Math.Ceiling(scene.CanvasHeight * view.Scale);
        NeedBytes = PlannedBytes() + aheadBytes;
        return Math.Max(canvases, NeedBytes);
    }

    // The pictures of the frame planned, each size once (a picture shown twice at one size is one texture); worked
    // out again only when the plan changed.
    private long PlannedBytes()
    {
        if (plannedBytesOf == plan.Signature)
        {
            return plannedBytes;
        }
        plannedKeys.Clear();
        plannedBytes = 0;
        var items = plan.Items;
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index].Picture is { } key && plannedKeys.Add(key))
            {
                plannedBytes += key.Bytes;
            }
        }
        plannedBytesOf = plan.Signature;
        return plannedBytes;
    }
}
