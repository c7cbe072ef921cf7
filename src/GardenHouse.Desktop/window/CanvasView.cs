using System.Numerics;
using GardenHouse.Engine;

namespace GardenHouse.Desktop.Window;

/// <summary>The canvas fitted into the window: scaled to keep its aspect, centred, with bars on the sides that are left over.</summary>
public readonly record struct CanvasView(float Scale, float OffsetX, float OffsetY)
{
    public static CanvasView Fit(int windowWidth, int windowHeight, float canvasWidth, float canvasHeight)
    {
        var scale = Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        return new CanvasView(scale, (windowWidth - canvasWidth * scale) / 2, (windowHeight - canvasHeight * scale) / 2);
    }

    public Vector2 ToCanvas(Vector2 screen) => new((screen.X - OffsetX) / Scale, (screen.Y - OffsetY) / Scale);

    public Raylib_cs.Rectangle ToScreen(CanvasRect rect) =>
        new(OffsetX + rect.X * Scale, OffsetY + rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);
}
