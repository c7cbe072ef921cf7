using System.Numerics;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>The bundled Japanese font, loaded with every character the game's texts use.</summary>
public sealed class GameFont : IDisposable
{
    public const string FontFile = "fonts/NotoSansCJKjp-Subset.otf";
    public const string CharsetFile = "fonts/charset.txt";
    private const int LoadSize = 96;

    private readonly Font font;

    private GameFont(Font font)
    {
        this.font = font;
    }

    public static GameFont Load(string assets)
    {
        var charset = File.ReadAllText(Path.Combine(assets, CharsetFile));
        var codepoints = charset.EnumerateRunes().Select(r => r.Value).Where(v => v >= 32).Distinct().ToArray();
        var font = Raylib.LoadFontEx(Path.Combine(assets, FontFile), LoadSize, codepoints, codepoints.Length);
        Smooth(ref font);
        return new GameFont(font);
    }

    /// <summary>
    /// The glyphs are made at 96 pixels and drawn far smaller in a small window (a banner's line at 15 pixels, or 9):
    /// sampled straight from the large atlas they break up, so the atlas gets its smaller copies and each text is
    /// drawn from the copy nearest its size.
    /// </summary>
    private static void Smooth(ref Font font)
    {
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        font.Texture = texture;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    }

    public float Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, Spacing(size)).X;

    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(font, text, position, size, Spacing(size), color);

    private static float Spacing(float size) => size * 0.02f;

    public void Dispose() => Raylib.UnloadFont(font);
}
