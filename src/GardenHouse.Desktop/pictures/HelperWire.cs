using System.Buffers.Binary;
using System.Text;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// What the game and its picture helper say to each other through the helper's standard input and output. A
/// request names a picture (its path under the pictures folder), its pixel size and the cache file to keep it
/// in; an answer carries the request's number and either the pixels, straight RGBA row by row, or the word that
/// the helper could not draw them. Numbers are little-endian 32-bit integers.
/// </summary>
public static class HelperWire
{
    public const int MaxSide = 16384;
    private const int MaxText = 4096;
    private const int RequestHeader = 20;
    private const int AnswerHeader = 16;
    private const int Drawn = 0;
    private const int NotDrawn = 1;

    public readonly record struct Request(int Id, string Picture, int Width, int Height, string CacheName);

    public readonly record struct Answer(int Id, int Width, int Height, bool IsDrawn);

    public static void WriteRequest(Stream output, Request request)
    {
        var picture = Encoding.UTF8.GetBytes(request.Picture);
        var name = Encoding.UTF8.GetBytes(request.CacheName);
        Span<byte> header = stackalloc byte[RequestHeader];
        BinaryPrimitives.WriteInt32LittleEndian(header, request.Id);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], request.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], request.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], picture.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], name.Length);
        output.Write(header);
        output.Write(picture);
        output.Write(name);
        output.Flush();
    }

    /// <summary>The next request; null at the end of the input.</summary>
    /// <exception cref="InvalidDataException">The input is not a request.</exception>
    public static Request? ReadRequest(Stream input)
    {
        Span<byte> header = stackalloc byte[RequestHeader];
        if (input.ReadAtLeast(header, RequestHeader, throwOnEndOfStream: false) < RequestHeader)
        {
            return null;
        }
        var id = BinaryPrimitives.ReadInt32LittleEndian(header);
        var width = Side(BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        var height = Side(BinaryPrimitives.ReadInt32LittleEndian(header[8..]));
        var picture = ReadText(input, BinaryPrimitives.ReadInt32LittleEndian(header[12..]));
        var name = ReadText(input, BinaryPrimitives.ReadInt32LittleEndian(header[16..]));
        return new Request(id, picture, width, height, name);
    }

    public static void WriteDrawn(Stream output, int id, RasterPixels pixels)
    {
        WriteAnswerHeader(output, new Answer(id, pixels.Width, pixels.Height, IsDrawn: true));
        output.Write(pixels.Bytes);
        output.Flush();
    }

    public static void WriteNotDrawn(Stream output, int id)
    {
        WriteAnswerHeader(output, new Answer(id, 0, 0, IsDrawn: false));
        output.Flush();
    }

    /// <summary>The next answer's header (its pixels, when drawn, follow it); null at the end of the input.</summary>
    /// <exception cref="InvalidDataException">The input is not an answer.</exception>
    public static Answer? ReadAnswer(Stream input)
    {
        Span<byte> header = stackalloc byte[AnswerHeader];
        if (input.ReadAtLeast(header, AnswerHeader, throwOnEndOfStream: false) < AnswerHeader)
        {
            return null;
        }
        var id = BinaryPrimitives.ReadInt32LittleEndian(header);
        var status = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (status == NotDrawn)
        {
            return new Answer(id, 0, 0, IsDrawn: false);
        }
        if (status != Drawn)
        {
            throw new InvalidDataException($"an answer of status {status}");
        }
        return new Answer(id, Side(BinaryPrimitives.ReadInt32LittleEndian(header[4..])), Side(BinaryPrimitives.ReadInt32LittleEndian(header[8..])), IsDrawn: true);
    }

    /// <summary>Reads the pixels that follow a drawn answer.</summary>
    /// <exception cref="EndOfStreamException">The input ended before them.</exception>
    public static RasterPixels ReadPixels(Stream input, Answer answer)
    {
        var pixels = RasterPixels.Allocate(answer.Width, answer.Height);
        try
        {
            input.ReadExactly(pixels.Bytes);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    private static void WriteAnswerHeader(Stream output, Answer answer)
    {
        Span<byte> header = stackalloc byte[AnswerHeader];
        BinaryPrimitives.WriteInt32LittleEndian(header, answer.Id);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], answer.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], answer.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], answer.IsDrawn ? Drawn : NotDrawn);
        output.Write(header);
    }

    private static int Side(int pixels) =>
        pixels is > 0 and <= MaxSide ? pixels : throw new InvalidDataException($"a side of {pixels} pixels");

    private static string ReadText(Stream input, int length)
    {
        if (length is < 0 or > MaxText)
        {
            throw new InvalidDataException($"a text of {length} bytes");
        }
        var bytes = new byte[length];
        input.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
