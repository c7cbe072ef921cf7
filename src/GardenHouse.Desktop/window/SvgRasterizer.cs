using System.Xml;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine.Files;
using GardenHouse.Engine.Loading;
using SkiaSharp;
using Svg.Skia;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws an SVG file into straight-alpha RGBA pixels of a given size.</summary>
public static class SvgRasterizer
{
    /// <summary>Far deeper than any drawing of the house; the picture library would run out of stack long before a bad file's depth.</summary>
    private const int MaxDepth = 256;

    /// <exception cref="InputFileException">The file is missing, not a regular file, too large, or not a readable SVG.</exception>
    public static RasterPixels Rasterize(string path, int width, int height)
    {
        var bytes = InputFile.ReadBytes(path, SceneBuilder.MaxPictureBytes);
        CheckXml(path, bytes);
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(new MemoryStream(bytes));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InputFileException(path, $"is not a readable SVG ({e.Message})", e);
        }
        if (picture is null)
        {
            throw new InputFileException(path, "is not a readable SVG");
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
            unsafe
            {
                EdgeBleed.Apply((byte*)pixels.Address, pixels.Width, pixels.Height, pixels.RowBytes);
            }
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    /// <summary>Reads the file once as plain XML, element by element, to say where it is broken or nested too deep.</summary>
    private static void CheckXml(string path, byte[] bytes)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            while (reader.Read())
            {
                if (reader.Depth > MaxDepth)
                {
                    throw new InputFileException(path, $"is not a readable SVG (nested more than {MaxDepth} elements deep, line {((IXmlLineInfo)reader).LineNumber})");
                }
            }
        }
        catch (XmlException e)
        {
            throw new InputFileException(path, $"is not a readable SVG ({e.Message})", e);
        }
    }
}
