using System.Numerics;
using GardenHouse.Desktop.Pictures;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Pixels copied to the graphics card as a texture, filtered smoothly when drawn at another size: at once
/// (<see cref="From(RasterPixels)"/>), or band by band over several frames (<see cref="Begin"/>, <see cref="CopyRows"/>,
/// <see cref="Finish"/>), since a full-screen wall takes longer to copy than a frame has to spare.
/// </summary>
/// <remarks>
/// A software renderer compiles its drawing code anew for every kind of texture it samples, and a side of a
/// power-of-two length is a kind of its own: the first picture eight or sixty-four pixels wide would stall its
/// frame for tens of milliseconds. So no texture has such a side: the pixels go into a texture a pixel or two
/// wider or higher, whose extra edge repeats the picture's own, and the picture is drawn from its own pixels
/// only. Every picture is then of the one kind that the title's first frame and the warm-up have compiled.
/// </remarks>
internal static class TextureUpload
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public static unsafe PictureTexture From(RasterPixels pixels) => From((byte*)pixels.Address, pixels.Width, pixels.Height);

    /// <summary>Straight RGBA pixels, <paramref name="width"/> by <paramref name="height"/>, rows packed, copied at once.</summary>
    public static unsafe PictureTexture From(byte* pixels, int width, int height)
    {
        var texture = Begin(width, height);
        Raylib.UpdateTextureRec(texture.Texture, texture.Whole, pixels);
        RepeatEdges(texture, pixels);
        return texture;
    }

    /// <summary>A texture for a picture of that size, its pixels still to come.</summary>
    public static unsafe PictureTexture Begin(int width, int height)
    {
        var (wide, high) = (NotPowerOfTwo(width), NotPowerOfTwo(height));
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, wide, high, Format, 1),
            Width = wide,
            Height = high,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new PictureTexture(texture, width, height);
    }

    /// <summary>Copies <paramref name="count"/> rows of the picture from <paramref name="first"/> on.</summary>
    public static unsafe void CopyRows(PictureTexture texture, RasterPixels pixels, int first, int count)
    {
        Raylib.UpdateTextureRec(texture.Texture, new Rectangle(0, first, pixels.Width, count), (byte*)pixels.Address + (long)first * pixels.RowBytes);
    }

    /// <summary>Once every row is copied: the texture's extra edge, if it has one.</summary>
    public static unsafe void Finish(PictureTexture texture, RasterPixels pixels) => RepeatEdges(texture, (byte*)pixels.Address);

    /// <summary>Whether pictures of the two sizes go into textures of one size.</summary>
    public static bool SameTexture(int width, int height, int otherWidth, int otherHeight) =>
        NotPowerOfTwo(width) == NotPowerOfTwo(otherWidth) && NotPowerOfTwo(height) == NotPowerOfTwo(otherHeight);

    /// <summary>The length itself, or the next one up that is not a power of two.</summary>
    public static int NotPowerOfTwo(int length)
    {
        while (BitOperations.IsPow2(length))
        {
            length++;
        }
        return length;
    }

    // The columns right of the picture repeat its last column, the rows below it its last row (and corner).
    private static unsafe void RepeatEdges(PictureTexture picture, byte* pixels)
    {
        var (texture, width, height) = (picture.Texture, picture.Width, picture.Height);
        var rowBytes = width * 4;
        if (texture.Width > width)
        {
            var extra = texture.Width - width;
            using var strip = RasterPixels.Allocate(extra, height);
            var to = (uint*)strip.Address;
            for (var y = 0; y < height; y++)
            {
                var edge = *(uint*)(pixels + y * rowBytes + rowBytes - 4);
                new Span<uint>(to + y * extra, extra).Fill(edge);
            }
            Raylib.UpdateTextureRec(texture, new Rectangle(width, 0, extra, height), (void*)strip.Address);
        }
        if (texture.Height > height)
        {
            var extra = texture.Height - height;
            using var strip = RasterPixels.Allocate(texture.Width, extra);
            var to = (uint*)strip.Address;
            var last = (uint*)(pixels + (height - 1) * rowBytes);
            for (var y = 0; y < extra; y++)
            {
                var row = new Span<uint>(to + y * texture.Width, texture.Width);
                new ReadOnlySpan<uint>(last, width).CopyTo(row);
                row[width..].Fill(last[width - 1]);
            }
            Raylib.UpdateTextureRec(texture, new Rectangle(0, height, texture.Width, extra), (void*)strip.Address);
        }
    }
}
