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
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GameFont(font);
    }

    public float Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, Spacing(size)).X;

    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(font, text, position, size, Spacing(size), color);

    private static float Spacing(float size) => size * 0.02f;

    public void Dispose() => Raylib.UnloadFont(font);
}
