using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The photo memo's pictures as textures: each made from its PNG when first drawn, and only the few last drawn
/// kept. A picture that cannot be decoded is drawn as nothing, and not tried again.
/// </summary>
public sealed class PhotoTextures : IDisposable
{
    // The memo shows one photo, the question before a deletion another: a few more spare the disk when paging back.
    private const int Kept = 4;

    private readonly Func<IPhotoAlbum> album;
    private readonly LinkedList<(string Id, PictureTexture Texture)> kept = new();
    private readonly HashSet<string> broken = new(StringComparer.Ordinal);

    /// <param name="album">The album of the game running now: a relaunch opens it anew.</param>
    public PhotoTextures(Func<IPhotoAlbum> album)
    {
        this.album = album;
    }

    public PictureTexture? For(Photo photo)
    {
        for (var node = kept.First; node is not null; node = node.Next)
        {
            if (node.Value.Id == photo.Id)
            {
                kept.Remove(node);
                kept.AddFirst(node);
                return node.Value.Texture;
            }
        }
        if (broken.Contains(photo.Id) || album().Picture(photo) is not { } png)
        {
            broken.Add(photo.Id);
            return null;
        }
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (!Raylib.IsImageValid(image))
        {
            broken.Add(photo.Id);
            return null;
        }
        // As straight RGBA, as every picture is: the same kind of texture for the renderer.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        PictureTexture texture;
        unsafe
        {
            texture = TextureUpload.From((byte*)image.Data, image.Width, image.Height);
        }
        Raylib.UnloadImage(image);
        kept.AddFirst((photo.Id, texture));
        while (kept.Count > Kept)
        {
            kept.Last!.Value.Texture.Unload();
            kept.RemoveLast();
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var (_, texture) in kept)
        {
            texture.Unload();
        }
        kept.Clear();
    }
}
