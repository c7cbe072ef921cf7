using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine;
using GardenHouse.Platform;

namespace GardenHouse.Desktop.Window;

/// <summary>One object of a frame as it is drawn: where on the canvas and the screen, within which clip, with which picture.</summary>
public struct DrawItem
{
    public SceneObject Node;
    public CanvasRect Rect;
    public CanvasRect Clip;
    public Raylib_cs.Rectangle Screen;

    /// <summary>The scissor in window pixels, or empty when the object is clipped by nothing but the canvas.</summary>
    public ScissorRect Scissor;

    /// <summary>The picture at its pixel size, or null for a plain colour, a text or a slider alone.</summary>
    public PictureKey? Picture;

    /// <summary>Wholly under an opaque object drawn later: nothing of it would show.</summary>
    public bool Hidden;

    /// <summary>
    /// Above 0: the object has been hidden and its picture fades out, drawn alone at this opacity, without its
    /// label, slider or children (<see cref="SceneObject.Afterimage"/>). 0: drawn as it is.
    /// </summary>
    public float Afterimage;
}

/// <summary>A scissor rectangle in whole window pixels, as raylib takes it; empty means none.</summary>
public readonly record struct ScissorRect(int X, int Y, int Width, int Height)
{
    public bool IsNone => Width == 0 && Height == 0;
}
