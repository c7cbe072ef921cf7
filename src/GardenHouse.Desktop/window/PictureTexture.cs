using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// A picture on the graphics card: its pixels in the top left of a texture that may be a little larger (see
/// <see cref="TextureUpload"/>). Drawn from <see cref="Whole"/>, never from the texture's own size.
/// </summary>
public readonly record struct PictureTexture(Texture2D Texture, int Width, int Height)
{
    /// <summary>The picture's own pixels within the texture.</summary>
    public Rectangle Whole => new(0, 0, Width, Height);

    public void Unload() => Raylib.UnloadTexture(Texture);
}
