using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// One rasterized picture on disk: a header that says what it holds, then its pixels compressed. The header
/// carries the size and a checksum of the pixels, so that a file cut short, written over or garbled is known as
/// such and never drawn.
/// </summary>
public static class RasterFile
{
    // "GHRP": garden-house raster picture. Raise the version whenever the layout or the pixels' meaning changes.
    private const uint Magic = 0x50524847;
    private const ushort Version = 1;
    private const int HeaderBytes = 32;

    public static void Write(Stream output, RasterPixels pixels)
    {
        using var payload = new MemoryStream();
        using (var zlib = new ZLibStream(payload, CompressionLevel.Fastest, leaveOpen: true))
        {
            zlib.Write(pixels.Bytes);
        }
        Span<byte> header = stackalloc byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], 0); // reserved
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], pixels.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(header[16..], XxHash3.HashToUInt64(pixels.Bytes));
        BinaryPrimitives.WriteInt64LittleEndian(header[24..], payload.Length);
        output.Write(header);
        payload.Position = 0;
        payload.CopyTo(output);
    }

    /// <summary>The pixels of a file of exactly <paramref name="width"/> by <paramref name="height"/>, or null when the file is not one whole and sound.</summary>
    public static RasterPixels? Read(Stream input, int width, int height)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (input.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) != HeaderBytes
            || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
            || BinaryPrimitives.ReadUInt16LittleEndian(header[4..]) != Version
            || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height)
        {
            return null;
        }
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(header[16..]);
        var payloadLength = BinaryPrimitives.ReadInt64LittleEndian(header[24..]);
        if (input.CanSeek && input.Length - input.Position != payloadLength)
        {
            return null;
        }
        var pixels = RasterPixels.Allocate(width, height);
        try
        {
            using (var zlib = new ZLibStream(input, CompressionMode.Decompress, leaveOpen: true))
            {
                if (zlib.ReadAtLeast(pixels.Bytes, pixels.Bytes.Length, throwOnEndOfStream: false) != pixels.Bytes.Length
                    || zlib.ReadByte() != -1)
                {
                    pixels.Dispose();
                    return null;
                }
            }
            if (XxHash3.HashToUInt64(pixels.Bytes) != checksum)
            {
                pixels.Dispose();
                return null;
            }
            return pixels;
        }
        catch (InvalidDataException)
        {
            pixels.Dispose();
            return null;
        }
    }
}
