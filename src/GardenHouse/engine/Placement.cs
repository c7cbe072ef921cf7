using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>Where an object is on the canvas: its rectangle, and the part of the canvas its clipping parents leave visible.</summary>
public static class Placement
{
    public static Vector2 CanvasPosition(SceneObject o)
    {
        var position = new Vector2(o.LocalPosition.X, o.LocalPosition.Y);
        for (var parent = o.Parent; parent is not null; parent = parent.Parent)
        {
            position += new Vector2(parent.LocalPosition.X, parent.LocalPosition.Y);
        }
        return position;
    }

    public static CanvasRect Rect(SceneObject o)
    {
        var position = CanvasPosition(o);
        return new CanvasRect(position.X, position.Y, o.Size.X, o.Size.Y);
    }

    /// <summary>The visible part of the canvas for the object: the canvas cut down by every clipping ancestor.</summary>
    public static CanvasRect ClipOf(SceneObject o, CanvasRect canvas)
    {
        var clip = canvas;
        for (var parent = o.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.ClipsChildren)
            {
                clip = clip.Intersect(Rect(parent));
            }
        }
        return clip;
    }

    /// <summary>The part of the object's rectangle that can be seen and clicked.</summary>
    public static CanvasRect VisibleRect(SceneObject o, CanvasRect canvas) => Rect(o).Intersect(ClipOf(o, canvas));
}
