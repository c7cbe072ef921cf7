using SkiaSharp;
using Svg.Skia;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws an SVG file into straight-alpha RGBA pixels of a given size.</summary>
public static class SvgRasterizer
{
    /// <summary>The pixels, or null when the file is not a readable SVG.</summary>
    public static SKBitmap? Rasterize(string path, int width, int height)
    {
        using var svg = new SKSvg();
        if (svg.Load(path) is null || svg.Picture is not { } picture)
        {
            return null;
        }
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
        }
        canvas.DrawPicture(picture);
        canvas.Flush();
        unsafe
        {
            EdgeBleed.Apply((byte*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);
        }
        return bitmap;
    }
}
