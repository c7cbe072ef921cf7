using System.Numerics;
using GardenHouse.Engine.Files;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>The bundled Japanese font, loaded with every character the game's texts use.</summary>
public sealed class GameFont : IDisposable
{
    public const string FontFile = "fonts/NotoSansCJKjp-Subset.otf";
    public const string CharsetFile = "fonts/charset.txt";
    private const int LoadSize = 96;
    private const int MaxCharsetBytes = InputFile.MiB;
    private const int MaxFontBytes = 64 * InputFile.MiB;

    private readonly Font font;

    private GameFont(Font font)
    {
        this.font = font;
    }

    /// <exception cref="InputFileException">The font or its character list is missing, unreadable or not what it should be.</exception>
    public static GameFont Load(string assets)
    {
        var charset = InputFile.ReadText(Path.Combine(assets, CharsetFile), MaxCharsetBytes);
        var codepoints = charset.EnumerateRunes().Select(r => r.Value).Where(v => v >= 32).Distinct().ToArray();
        var path = Path.Combine(assets, FontFile);
        var data = InputFile.ReadBytes(path, MaxFontBytes);
        if (!IsOpenType(data))
        {
            throw new InputFileException(path, "is not an OpenType or TrueType font");
        }
        var font = Raylib.LoadFontFromMemory(".otf", data, LoadSize, codepoints, codepoints.Length);
        // raylib falls back on its own small Latin font when it cannot read the file.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            throw new InputFileException(path, "cannot be read as a font");
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GameFont(font);
    }

    private static bool IsOpenType(byte[] data) =>
        data.Length >= 12 && (data.AsSpan(0, 4).SequenceEqual("OTTO"u8) || data.AsSpan(0, 4).SequenceEqual("true"u8) || data.AsSpan(0, 4).SequenceEqual(new byte[] { 0, 1, 0, 0 }));

    public float Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, Spacing(size)).X;

    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(font, text, position, size, Spacing(size), color);

    private static float Spacing(float size) => size * 0.02f;

    public void Dispose() => Raylib.UnloadFont(font);
}
