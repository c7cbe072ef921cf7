using System.Globalization;

namespace GardenHouse.Platform;

public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba White = new(255, 255, 255, 255);

    /// <summary>A colour from four components nominally 0 to 1; what lies beyond is drawn as 0 or 1.</summary>
    public static Rgba FromFloats(float red, float green, float blue, float alpha) =>
        new(Byte(red), Byte(green), Byte(blue), Byte(alpha));

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; null when the text is neither.</summary>
    public static Rgba? Parse(string text)
    {
        if (!text.StartsWith('#') || (text.Length != 7 && text.Length != 9))
        {
            return null;
        }
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }
        if (text.Length == 7)
        {
            value = (value << 8) | 0xff;
        }
        return new Rgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}{A:x2}";
}
