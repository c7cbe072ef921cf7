using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Pictures as GPU textures, rasterized at the size they are drawn on screen so that lines stay sharp at any
/// window size. The least recently drawn textures are released once the cache is full.
/// </summary>
public sealed class SvgTextureCache : IDisposable
{
    private const int Capacity = 160;

    private readonly string picturesRoot;
    private readonly Dictionary<(string Picture, int Width, int Height), Entry> entries = new();
    private long clock;

    public SvgTextureCache(string picturesRoot)
    {
        this.picturesRoot = picturesRoot;
    }

    public Texture2D? Get(string picture, int width, int height)
    {
        var key = (picture, width, height);
        if (entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = ++clock;
            return entry.Texture;
        }
        // A picture that cannot be drawn stops the game with its name (InputFileException), as a broken scene file does.
        using var bitmap = SvgRasterizer.Rasterize(Path.Combine(picturesRoot, picture), width, height);
        var texture = Upload(bitmap);
        if (entries.Count >= Capacity)
        {
            var oldest = entries.MinBy(e => e.Value.LastUsed);
            Raylib.UnloadTexture(oldest.Value.Texture);
            entries.Remove(oldest.Key);
        }
        entries[key] = new Entry(texture) { LastUsed = ++clock };
        return texture;
    }

    private static unsafe Texture2D Upload(SkiaSharp.SKBitmap bitmap)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
        entries.Clear();
    }

    private sealed class Entry
    {
        public Entry(Texture2D texture) => Texture = texture;

        public Texture2D Texture { get; }
        public long LastUsed { get; set; }
    }
}
