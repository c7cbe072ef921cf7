using System.Numerics;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;
using SkiaSharp;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// A slider as the sound panel shows it: a rounded track, filled up to the knob, with a dark outline, and a round
/// knob. Its shapes are drawn smooth-edged by Skia into small textures, made once for each pixel size, so that it
/// looks the same on every graphics card and needs no multisampling of the whole window. Only the shapes of the
/// window's present size are kept.
/// </summary>
internal sealed class SliderArt : IDisposable
{
    private static readonly SKColor Track = new(0xe2, 0xcf, 0xb0);
    private static readonly SKColor Fill = new(0xd9, 0xa8, 0x6c);
    private static readonly SKColor Outline = new(0x3b, 0x2a, 0x22);
    private static readonly SKColor Knob = new(0xff, 0xf8, 0xec);

    private readonly Dictionary<(Shape Shape, int Width, int Height, int Line), PictureTexture> textures = new();

    private enum Shape
    {
        Track,
        Fill,
        Outline,
        Knob,
    }

    public void Draw(Slider slider, CanvasRect rect, CanvasView view)
    {
        var track = view.ToScreen(new CanvasRect(rect.X, rect.Y + rect.Height * 0.4f, rect.Width, rect.Height * 0.2f));
        var line = Math.Max(1, 6 * view.Scale);
        var width = Pixels(track.Width);
        var height = Pixels(track.Height);
        var lineWidth = Pixels(line);
        DrawWhole(Get(Shape.Track, width, height, 0), track);
        // The fill is the track's shape in another colour, cut at the knob, which covers the cut.
        var fill = Get(Shape.Fill, width, height, 0);
        var fraction = Math.Clamp(slider.Fraction, 0, 1);
        Raylib.DrawTexturePro(fill.Texture, fill.Whole with { Width = fill.Width * fraction }, track with { Width = track.Width * fraction }, Vector2.Zero, 0, Color.White);
        var outline = Get(Shape.Outline, width, height, lineWidth);
        DrawWhole(outline, new Rectangle(track.X - line, track.Y - line, track.Width + 2 * line, track.Height + 2 * line));
        var radius = rect.Height * 0.38f * view.Scale;
        var diameter = Pixels(2 * radius);
        var knob = Get(Shape.Knob, diameter, diameter, lineWidth);
        var centre = new Vector2(track.X + track.Width * fraction, track.Y + track.Height / 2);
        DrawWhole(knob, new Rectangle(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));
    }

    private static int Pixels(float size) => Math.Max(1, (int)MathF.Ceiling(size));

    private static void DrawWhole(PictureTexture texture, Rectangle to) =>
        Raylib.DrawTexturePro(texture.Texture, texture.Whole, to, Vector2.Zero, 0, Color.White);

    private PictureTexture Get(Shape shape, int width, int height, int line)
    {
        var key = (shape, width, height, line);
        if (!textures.TryGetValue(key, out var texture))
        {
            // One size of each shape is kept: that of the window now.
            foreach (var old in textures.Keys.Where(old => old.Shape == shape).ToList())
            {
                textures[old].Unload();
                textures.Remove(old);
            }
            texture = Make(shape, width, height, line);
            textures[key] = texture;
        }
        return texture;
    }

    // The track's shapes are pills as wide as their texture; the outline lies around the track, outside it.
    private static PictureTexture Make(Shape shape, int width, int height, int line)
    {
        var (pixelsWide, pixelsHigh) = shape == Shape.Outline ? (width + 2 * line, height + 2 * line) : (width, height);
        using var pixels = RasterPixels.Allocate(pixelsWide, pixelsHigh);
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels.Address, pixels.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            switch (shape)
            {
                case Shape.Track or Shape.Fill:
                    paint.Color = shape == Shape.Track ? Track : Fill;
                    canvas.DrawRoundRect(new SKRect(0, 0, width, height), height / 2f, height / 2f, paint);
                    break;
                case Shape.Outline:
                    paint.Color = Outline;
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeWidth = line;
                    var half = line / 2f;
                    var corner = height / 2f + half;
                    canvas.DrawRoundRect(new SKRect(half, half, pixelsWide - half, pixelsHigh - half), corner, corner, paint);
                    break;
                default:
                    var radius = width / 2f;
                    paint.Color = Outline;
                    canvas.DrawCircle(radius, radius, radius, paint);
                    paint.Color = Knob;
                    canvas.DrawCircle(radius, radius, Math.Max(0, radius - line), paint);
                    break;
            }
            canvas.Flush();
        }
        return TextureUpload.From(pixels);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            texture.Unload();
        }
        textures.Clear();
    }
}
