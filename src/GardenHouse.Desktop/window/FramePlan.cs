using System.Numerics;
using System.Runtime.CompilerServices;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine;
using GardenHouse.Platform;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// What one frame draws, worked out before anything is drawn: every shown object on the canvas in drawing order,
/// its place on screen and its clip, and whether an opaque picture or colour drawn later hides it wholly (the title
/// over the house, the white of a fade). Hidden objects are neither drawn nor waited for. The plan's signature says
/// whether the frame would look any different from the last one drawn, so that an unchanged window is not drawn
/// again. One plan is kept and rebuilt, so that planning a frame allocates nothing.
/// </summary>
public sealed class FramePlan
{
    private readonly List<DrawItem> items = new();
    private readonly List<ScreenArea> covers = new();
    private SceneObject? shifted;
    private Vector2 shift;

    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>Changes whenever anything drawn would change: an object, its place, picture, colour, text, or which texture stands for it.</summary>
    public int Signature { get; private set; }

    /// <summary>
    /// Plans the frame. With <paramref name="shiftedPanel"/>, that object and everything on it are planned as if
    /// moved by <paramref name="panelShift"/> canvas units: the view of another wall, for pictures wanted ahead.
    /// Without <paramref name="hideCovered"/>, nothing is taken as hidden.
    /// </summary>
    public void Build(Scene scene, CanvasView view, IPictureShelf pictures, SceneObject? shiftedPanel = null, Vector2 panelShift = default, bool hideCovered = true)
    {
        items.Clear();
        shifted = shiftedPanel;
        shift = panelShift;
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        var root = scene.Root;
        var origin = new Vector2(root.LocalPosition.X, root.LocalPosition.Y);
        var children = root.Children;
        for (var index = 0; index < children.Count; index++)
        {
            Visit(children[index], origin, canvas, canvas, view, scene.Alternatives);
        }
        if (hideCovered)
        {
            HideCovered(pictures);
        }
        Signature = Sign(pictures);
    }

    /// <summary>
    /// Plans <paramref name="area"/> and everything on it alone, clipped to its visible part, as though nothing else
    /// were in the scene: the photo memo's picture of the view.
    /// </summary>
    public void BuildOf(Scene scene, SceneObject area, CanvasView view, IPictureShelf pictures)
    {
        items.Clear();
        shifted = null;
        shift = default;
        var visible = Placement.VisibleRect(area, new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight));
        var origin = area.Parent is { } parent ? Placement.CanvasPosition(parent) : Vector2.Zero;
        Visit(area, origin, visible, visible, view, scene.Alternatives);
        HideCovered(pictures);
        Signature = Sign(pictures);
    }

    /// <summary>
    /// The pictures still to make for this frame, from the top down. With <paramref name="skipPossiblyCovered"/>
    /// those that lie wholly under a picture not made yet are left out: if it proves opaque they are not wanted at
    /// all, which is known only once it is made. Pictures beside it, or above it, are asked for at once.
    /// </summary>
    public void PicturesToMake(IPictureShelf pictures, bool skipPossiblyCovered, List<PictureKey> into)
    {
        into.Clear();
        covers.Clear();
        for (var index = items.Count - 1; index >= 0; index--)
        {
            var item = items[index];
            if (item.Hidden)
            {
                continue;
            }
            var area = ScreenArea.Of(item);
            if (skipPossiblyCovered && UnderAny(area))
            {
                continue;
            }
            if (item.Picture is not { } key || pictures.StateOf(key) is PictureState.Ready or PictureState.Broken)
            {
                continue;
            }
            if (!into.Contains(key))
            {
                into.Add(key);
            }
            if (skipPossiblyCovered && item.Node.Image is { Color.A: 255 } && item.Afterimage <= 0)
            {
                covers.Add(area);
            }
        }
    }

    private bool UnderAny(ScreenArea area)
    {
        for (var c = 0; c < covers.Count; c++)
        {
            if (covers[c].Contains(area))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether every picture the frame shows can be drawn; with <paramref name="exact"/>, only in its own size.</summary>
    public bool IsComplete(IPictureShelf pictures, bool exact)
    {
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index] is { Hidden: false, Picture: { } key })
            {
                var state = pictures.StateOf(key);
                if (state == PictureState.Missing || (exact && state == PictureState.StandIn))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private void Visit(SceneObject node, Vector2 parentPosition, CanvasRect clip, CanvasRect canvas, CanvasView view, PictureAlternatives alternatives)
    {
        // A picture fading out after its object was hidden is planned alone, its children gone with it.
        var fadingOut = !node.ActiveSelf && node.Afterimage > 0 && node.Image is not null;
        if ((!node.ActiveSelf && !fadingOut) || node.ShownWith is { ActiveInHierarchy: false })
        {
            return;
        }
        var position = parentPosition + new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        if (node == shifted)
        {
            position += shift;
        }
        var rect = new CanvasRect(position.X, position.Y, node.Size.X, node.Size.Y);
        if ((node.Image is not null || node.Label is not null || node.Slider is not null || node.Photo is not null) && !rect.Intersect(clip).IsEmpty)
        {
            var screen = view.ToScreen(rect);
            var width = (int)MathF.Ceiling(screen.Width);
            var height = (int)MathF.Ceiling(screen.Height);
            items.Add(new DrawItem
            {
                Node = node,
                Rect = rect,
                Clip = clip,
                Screen = screen,
                Scissor = clip == canvas ? default : ScissorOf(view.ToScreen(clip)),
                // The colour aid draws its marked picture in place of the plain one; the object's own picture stays the game's.
                Picture = node.Image?.Picture is { } picture && width > 0 && height > 0 ? new PictureKey(alternatives.Drawn(picture), width, height) : null,
                Afterimage = fadingOut ? node.Afterimage : 0,
            });
        }
        if (fadingOut)
        {
            return;
        }
        var childClip = node.ClipsChildren ? clip.Intersect(rect) : clip;
        var children = node.Children;
        for (var index = 0; index < children.Count; index++)
        {
            Visit(children[index], position, childClip, canvas, view, alternatives);
        }
    }

    private static ScissorRect ScissorOf(Raylib_cs.Rectangle screen) =>
        new((int)MathF.Round(screen.X), (int)MathF.Round(screen.Y), (int)MathF.Round(screen.Width), (int)MathF.Round(screen.Height));

    // From the top down: an object whose whole drawn area lies inside the area of an opaque object above it is hidden.
    private void HideCovered(IPictureShelf pictures)
    {
        covers.Clear();
        for (var index = items.Count - 1; index >= 0; index--)
        {
            var item = items[index];
            var area = ScreenArea.Of(item);
            for (var c = 0; c < covers.Count; c++)
            {
                if (covers[c].Contains(area))
                {
                    item.Hidden = true;
                    items[index] = item;
                    break;
                }
            }
            if (IsOpaque(item, pictures))
            {
                covers.Add(area);
            }
        }
    }

    private static bool IsOpaque(DrawItem item, IPictureShelf pictures)
    {
        if (item.Node.Image is not { } image || image.Color.A != 255 || item.Afterimage > 0)
        {
            return false;
        }
        return item.Picture is { } key ? pictures.IsOpaque(key) : image.Picture is null;
    }

    private int Sign(IPictureShelf pictures)
    {
        var hash = new HashCode();
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            if (item.Hidden)
            {
                continue;
            }
            hash.Add(RuntimeHelpers.GetHashCode(item.Node));
            hash.Add(item.Screen.X);
            hash.Add(item.Screen.Y);
            hash.Add(item.Screen.Width);
            hash.Add(item.Screen.Height);
            hash.Add(item.Scissor);
            hash.Add(item.Afterimage);
            if (item.Node.Image is { } image)
            {
                hash.Add(image.Color);
                if (item.Picture is { } key)
                {
                    hash.Add(key);
                    hash.Add(pictures.StateOf(key));
                }
            }
            if (item.Node.Label is { } label)
            {
                hash.Add(label.Text);
                hash.Add(label.Size);
                hash.Add(label.Color);
                hash.Add(label.Align);
                hash.Add(label.VerticalAlign);
            }
            if (item.Node.Slider is { } slider)
            {
                hash.Add(slider.Fraction);
            }
            hash.Add(item.Node.Photo?.Id);
        }
        return hash.ToHashCode();
    }

    /// <summary>The part of the window an item can touch: its rectangle cut by its scissor.</summary>
    private readonly record struct ScreenArea(float Left, float Top, float Right, float Bottom)
    {
        public static ScreenArea Of(DrawItem item)
        {
            var area = new ScreenArea(item.Screen.X, item.Screen.Y, item.Screen.X + item.Screen.Width, item.Screen.Y + item.Screen.Height);
            return item.Scissor.IsNone
                ? area
                : new ScreenArea(
                    Math.Max(area.Left, item.Scissor.X),
                    Math.Max(area.Top, item.Scissor.Y),
                    Math.Min(area.Right, item.Scissor.X + item.Scissor.Width),
                    Math.Min(area.Bottom, item.Scissor.Y + item.Scissor.Height));
        }

        public bool Contains(ScreenArea other) =>
            other.Left >= Left && other.Top >= Top && other.Right <= Right && other.Bottom <= Bottom;
    }
}
