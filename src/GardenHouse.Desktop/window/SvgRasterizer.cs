using GardenHouse.Desktop.Pictures;
using SkiaSharp;
using Svg.Skia;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws an SVG file into straight-alpha RGBA pixels of a given size.</summary>
public static class SvgRasterizer
{
    /// <summary>The pixels, or null when the file is not a readable SVG.</summary>
    public static RasterPixels? Rasterize(string path, int width, int height)
    {
        using var svg = new SKSvg();
        if (svg.Load(path) is null || svg.Picture is not { } picture)
        {
            return null;
        }
        var pixels = RasterPixels.Allocate(Math.Max(1, width), Math.Max(1, height));
        try
        {
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, pixels.Address, pixels.RowBytes))
            {
                throw new InvalidOperationException($"Skia cannot draw into {pixels.Width}x{pixels.Height} pixels");
            }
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
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
