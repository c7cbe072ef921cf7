using System.Runtime.InteropServices;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// Straight-alpha RGBA pixels of one rasterized picture, outside the managed heap: they live only from the worker
/// that makes them to the upload that copies them to a texture, and are handed back to the system at once.
/// </summary>
public sealed unsafe class RasterPixels : IDisposable
{
    private byte* data;

    private RasterPixels(int width, int height)
    {
        Width = width;
        Height = height;
        data = (byte*)NativeMemory.AllocZeroed((nuint)ByteCount);
    }

    public int Width { get; }
    public int Height { get; }
    public int RowBytes => Width * 4;
    public long ByteCount => (long)Width * Height * 4;

    public IntPtr Address => data is null ? throw new ObjectDisposedException(nameof(RasterPixels)) : (IntPtr)data;

    public Span<byte> Bytes => new(data, checked((int)ByteCount));

    /// <summary>Fresh pixels, all transparent.</summary>
    public static RasterPixels Allocate(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height} pixels has no pixels");
        }
        return new RasterPixels(width, height);
    }

    /// <summary>Whether every pixel is fully opaque: drawn untinted, the picture hides whatever lies under it.</summary>
    public bool IsOpaque()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes);
        // RGBA in memory: alpha is the top byte of each little-endian word.
        const uint alpha = 0xff000000;
        foreach (var pixel in pixels)
        {
            if ((pixel & alpha) != alpha)
            {
                return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        if (data is not null)
        {
            NativeMemory.Free(data);
            data = null;
        }
        GC.SuppressFinalize(this);
    }

    ~RasterPixels() => Dispose();
}
