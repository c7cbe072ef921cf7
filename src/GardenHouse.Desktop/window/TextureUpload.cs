using GardenHouse.Desktop.Pictures;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>Rasterized pixels copied to the graphics card as a texture, filtered smoothly when drawn at another size.</summary>
internal static class TextureUpload
{
    public static unsafe Texture2D From(RasterPixels pixels)
    {
        var image = new Image
        {
            Data = (void*)pixels.Address,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
