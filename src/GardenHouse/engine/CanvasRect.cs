/*
 * Derives edges, centre and overlap from a corner and a size.
 */
using System.Numerics;

namespace GardenHouse.Engine;

/// <summary>A rectangle in canvas units, y growing downwards.</summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Right and bottom edges are excluded, so rectangles sharing an edge never both contain a
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public CanvasRect Intersect(CanvasRect other)
    {
        // Spans 0–10 and 20–30 give x = 20 and width 10 - 20, clamped to 0: IsEmpty.
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        return new CanvasRect(x, y, Math.Max(0, Math.Min(Right, other.Right) - x), Math.Max(0, Math.Min(Bottom, other.Bottom) - y));
    }

    public float[] ToArray() => new[] { X, Y, Width, Height };
}
