using System.Buffers.Binary;

namespace GardenHouse.Engine.Photos;

/// <summary>
/// Whether bytes are a whole PNG picture: its signature, then chunks each whole and with a true checksum, from the
/// header to the end mark. A photo cut short by a crash or spoiled on the disk is told before anything decodes it.
/// </summary>
public static class PngCheck
{
    /// <summary>Larger than any screen the game is drawn on.</summary>
    public const int MaxSide = 16384;

    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] Crc = CrcTable();

    /// <summary>Null when the bytes are a whole PNG; otherwise what is wrong.</summary>
    public static string? Problem(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature))
        {
            return "it is not a PNG picture";
        }
        var at = Signature.Length;
        var first = true;
        while (at < png.Length)
        {
            if (png.Length - at < 12)
            {
                return "it is cut short";
            }
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            if (length > png.Length - at - 12)
            {
                return "it is cut short";
            }
            var type = png.Slice(at + 4, 4);
            var data = png.Slice(at + 8, (int)length);
            if (BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]) != Checksum(png.Slice(at + 4, 4 + (int)length)))
            {
                return $"a part of it is spoiled (chunk {System.Text.Encoding.ASCII.GetString(type)})";
            }
            if (first)
            {
                if (!type.SequenceEqual("IHDR"u8) || length != 13)
                {
                    return "it does not begin with a PNG header";
                }
                var width = BinaryPrimitives.ReadUInt32BigEndian(data);
                var height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                if (width is 0 or > MaxSide || height is 0 or > MaxSide)
                {
                    return $"it is {width} × {height} pixels";
                }
                first = false;
            }
            at += 12 + (int)length;
            if (type.SequenceEqual("IEND"u8))
            {
                return at == png.Length ? null : "more follows its end";
            }
        }
        return "it is cut short";
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = Crc[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] CrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
