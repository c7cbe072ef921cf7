using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// Rasterized pictures kept between runs, one file each, named by a hash of the picture's SVG text, the pixel size
/// and the rasterizer's version: an edited picture, another window size or a new library version is simply
/// another file. Files are written beside their place and moved into it whole, and each is checked when read, so a
/// file that a crash cut short or a disk garbled is ignored, removed and made again. The folder may go at any
/// time: it only saves the work of drawing the pictures again.
/// </summary>
public sealed class PictureDiskCache
{
    public const long DefaultLimitBytes = 256L * 1024 * 1024;
    private const string Extension = ".px";
    private const string PartialExtension = ".partial";

    // Pictures rasterized by another version of the drawing libraries may differ by a shade: they get files of their own.
    // The number is the game's own way of making the pixels: 2 since the clear pixels at a drawing's edge take its colour.
    private static readonly string Rasterizer =
        $"garden-house raster 2|{typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}|{typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version}";

    private readonly Action<string> log;
    private int writeFailures;

    public PictureDiskCache(string folder, Action<string> log)
    {
        Folder = folder;
        this.log = log;
    }

    public string Folder { get; }

    /// <summary>The file name for a picture whose SVG file holds <paramref name="svg"/>, at a pixel size.</summary>
    public static string NameFor(ReadOnlySpan<byte> svg, int width, int height)
    {
        using var hash = Begin(width, height);
        hash.AppendData(svg);
        return Name(hash);
    }

    /// <summary>
    /// The file name for the picture in the SVG file at <paramref name="svgPath"/>, at a pixel size: as
    /// <see cref="NameFor"/>, the file read a piece at a time, so that asking for a large picture leaves no large
    /// array for the collector.
    /// </summary>
    public static string NameForFile(string svgPath, int width, int height)
    {
        using var hash = Begin(width, height);
        var buffer = ArrayPool<byte>.Shared.Rent(16 * 1024);
        try
        {
            using var file = new FileStream(svgPath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            int read;
            while ((read = file.Read(buffer)) > 0)
            {
                hash.AppendData(buffer.AsSpan(0, read));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        return Name(hash);
    }

    private static IncrementalHash Begin(int width, int height)
    {
        var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Rasterizer}|{width}x{height}|"));
        return hash;
    }

    private static string Name(IncrementalHash hash) => Convert.ToHexStringLower(hash.GetHashAndReset()) + Extension;

    /// <summary>The pixels kept under <paramref name="name"/>, or null when there are none or the file is not sound (it is then removed).</summary>
    public RasterPixels? TryLoad(string name, int width, int height)
    {
        var path = Path.Combine(Folder, name);
        RasterPixels? pixels;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 64 * 1024);
            pixels = RasterFile.Read(file, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not kept yet (or not readable): drawn anew.
            return null;
        }
        if (pixels is null)
        {
            log($"The picture cache file {path} is damaged: it is ignored and made again.");
            TryDelete(path);
            return null;
        }
        try
        {
            // The time of last use, for trimming the folder.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return pixels;
    }

    /// <summary>Whether <paramref name="name"/> is a name that <see cref="NameFor"/> gives: a plain file name in the folder.</summary>
    public static bool IsName(string name) =>
        name.Length == 64 + Extension.Length && name.EndsWith(Extension, StringComparison.Ordinal) && !name.AsSpan(0, 64).ContainsAnyExcept("0123456789abcdef");

    /// <summary>Keeps the pixels under <paramref name="name"/>; a folder that cannot be written only means no keeping (false).</summary>
    public bool Store(string name, RasterPixels pixels)
    {
        if (Volatile.Read(ref writeFailures) > 0)
        {
            return false;
        }
        var path = Path.Combine(Folder, name);
        var partial = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}{PartialExtension}";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 64 * 1024))
            {
                RasterFile.Write(file, pixels);
            }
            File.Move(partial, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(partial);
            if (Interlocked.Increment(ref writeFailures) == 1)
            {
                log($"Pictures are not kept in {Folder} ({e.Message}); they will be drawn anew on every start.");
            }
            return false;
        }
    }

    /// <summary>Removes the least recently used files beyond <paramref name="limitBytes"/>, and partial files a crash left behind.</summary>
    public void Trim(long limitBytes)
    {
        try
        {
            var folder = new DirectoryInfo(Folder);
            if (!folder.Exists)
            {
                return;
            }
            foreach (var partial in folder.EnumerateFiles("*" + PartialExtension))
            {
                if (partial.LastWriteTimeUtc < DateTime.UtcNow.AddMinutes(-10))
                {
                    TryDelete(partial.FullName);
                }
            }
            var files = folder.EnumerateFiles("*" + Extension).OrderByDescending(f => f.LastWriteTimeUtc).ToList();
            var total = 0L;
            foreach (var file in files)
            {
                total += file.Length;
                if (total > limitBytes)
                {
                    TryDelete(file.FullName);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
