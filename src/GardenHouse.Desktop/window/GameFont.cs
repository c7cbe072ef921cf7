using System.Numerics;
using System.Text;
using GardenHouse.Engine.Files;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The bundled Japanese font, loaded with every character the game's texts use. Its glyphs are rasterized and
/// packed on a worker thread while the window opens (<see cref="Prepare"/>); only the atlas's upload waits for
/// the window. Texts are handed to raylib as UTF-8 made once per text, so drawing a frame allocates nothing.
/// </summary>
public sealed unsafe class GameFont : IDisposable
{
    public const string FontFile = "fonts/NotoSansCJKjp-Subset.otf";
    public const string CharsetFile = "fonts/charset.txt";
    private const int LoadSize = 96;
    private const int MaxCharsetBytes = InputFile.MiB;
    private const int MaxFontBytes = 64 * InputFile.MiB;

    // raylib's own padding around each glyph of a TrueType or OpenType atlas.
    private const int GlyphPadding = 4;

    private readonly Font font;
    private readonly Dictionary<string, byte[]> utf8 = new(StringComparer.Ordinal);

    private GameFont(Font font)
    {
        this.font = font;
    }

    /// <summary>Reads the font and packs its glyphs into an atlas image; any thread, no window needed.</summary>
    /// <exception cref="InputFileException">The font or its character list is missing, unreadable or not what it should be.</exception>
    public static Task<PreparedFont> Prepare(string assets) => Task.Run(() =>
    {
        var charset = InputFile.ReadText(Path.Combine(assets, CharsetFile), MaxCharsetBytes);
        var codepoints = charset.EnumerateRunes().Select(r => r.Value).Where(v => v >= 32).Distinct().ToArray();
        var path = Path.Combine(assets, FontFile);
        var data = InputFile.ReadBytes(path, MaxFontBytes);
        if (!IsOpenType(data))
        {
            throw new InputFileException(path, "is not an OpenType or TrueType font");
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(bytes, data.Length, LoadSize, points, codepoints.Length, FontType.Default);
        }
        if (glyphs is null)
        {
            throw new InputFileException(path, "cannot be read as a font");
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, LoadSize, GlyphPadding, 0);
        for (var n = 0; n < codepoints.Length; n++)
        {
            // As raylib's own loading does: each glyph's image becomes its part of the atlas.
            Raylib.UnloadImage(glyphs[n].Image);
            glyphs[n].Image = Raylib.ImageFromImage(atlas, recs[n]);
        }
        // The atlas's smaller copies (see Smooth) are made here too, off the main thread: a software renderer
        // takes a sixth of a second to make them from the texture.
        Raylib.ImageMipmaps(ref atlas);
        return new PreparedFont(glyphs, recs, codepoints.Length, atlas);
    });

    /// <summary>Makes the atlas a texture: on the main thread, once the window is open.</summary>
    public static GameFont Load(PreparedFont prepared)
    {
        var font = new Font
        {
            BaseSize = LoadSize,
            GlyphCount = prepared.Count,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(prepared.Atlas),
            Recs = prepared.Recs,
            Glyphs = prepared.Glyphs,
        };
        Raylib.UnloadImage(prepared.Atlas);
        Smooth(ref font);
        return new GameFont(font);
    }

    /// <summary>
    /// The glyphs are made at 96 pixels and drawn far smaller in a small window (a banner's line at 15 pixels, or 9):
    /// sampled straight from the large atlas they break up, so the atlas comes with its smaller copies, made with
    /// the atlas, and each text is drawn from the copy nearest its size.
    /// </summary>
    private static void Smooth(ref Font font) => Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);

    public static GameFont Load(string assets) => Load(Prepare(assets).GetAwaiter().GetResult());

    private static bool IsOpenType(byte[] data) =>
        data.Length >= 12 && (data.AsSpan(0, 4).SequenceEqual("OTTO"u8) || data.AsSpan(0, 4).SequenceEqual("true"u8) || data.AsSpan(0, 4).SequenceEqual(new byte[] { 0, 1, 0, 0 }));

    public float Measure(string text, float size)
    {
        fixed (byte* bytes = Utf8(text))
        {
            return Raylib.MeasureTextEx(font, (sbyte*)bytes, size, Spacing(size)).X;
        }
    }

    public void Draw(string text, Vector2 position, float size, Color color)
    {
        fixed (byte* bytes = Utf8(text))
        {
            Raylib.DrawTextEx(font, (sbyte*)bytes, position, size, Spacing(size), color);
        }
    }

    private byte[] Utf8(string text)
    {
        if (!utf8.TryGetValue(text, out var bytes))
        {
            bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
            Encoding.UTF8.GetBytes(text, bytes);
            utf8[text] = bytes;
        }
        return bytes;
    }

    private static float Spacing(float size) => size * 0.02f;

    public void Dispose() => Raylib.UnloadFont(font);

    /// <summary>The glyphs and atlas of the font, made off the main thread and not yet on the graphics card.</summary>
    public sealed class PreparedFont
    {
        public PreparedFont(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
        {
            Glyphs = glyphs;
            Recs = recs;
            Count = count;
            Atlas = atlas;
        }

        public GlyphInfo* Glyphs { get; }
        public Rectangle* Recs { get; }
        public int Count { get; }
        public Image Atlas { get; }
    }
}
