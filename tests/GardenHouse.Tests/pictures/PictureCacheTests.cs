/*
 * Exercises PictureDiskCache on real files in a temporary folder: storing and loading, refusing
 * damaged files, naming and trimming. A file's name comes from the picture's source bytes and the
 * wanted size, so the tests compute it with NameFor and then reach the file directly to damage it,
 * age it or see whether it still exists. The pixels come from Gradient, which gives the same bytes
 * at each call, so a loaded picture can be compared with what was stored.
 */
using GardenHouse.Desktop.Pictures;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Pictures;

public class PictureCacheTests
{
    private const int Width = 40;
    private const int Height = 30;

    public static TheoryData<string> Damages => new() { "cut short", "a pixel byte flipped", "header byte flipped", "empty", "not a picture at all", "another size" };

    /// <summary>
    /// A good file is stored first and then overwritten in place under the same name, so the damage
    /// is the only reason for the load to fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedCacheFileIsIgnoredAndRemoved(string damage)
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        var cache = new PictureDiskCache(folder.Path, log.Add);
        var name = PictureDiskCache.NameFor("<svg/>"u8, Width, Height);
        using (var pixels = Gradient())
        {
            cache.Store(name, pixels);
        }
        var path = Path.Combine(folder.Path, name);
        var bytes = File.ReadAllBytes(path);
        // A flip ten bytes from the end lands in the pixels, and one at index 9 in the header.
        // "another size" falls to the last arm, which writes the bytes back whole.
        File.WriteAllBytes(path, damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "a pixel byte flipped" => Flip(bytes, bytes.Length - 10),
            "header byte flipped" => Flip(bytes, 9),
            "empty" => Array.Empty<byte>(),
            "not a picture at all" => "<svg xmlns='http://www.w3.org/2000/svg'/>"u8.ToArray(),
            _ => bytes,
        });
        // For that case the file is sound but 41 by 30 is asked of a picture stored as 40 by 30,
        // and it must be refused just the same.
        var (width, height) = damage == "another size" ? (Width + 1, Height) : (Width, Height);

        var loaded = cache.TryLoad(name, width, height);

        Assert.Null(loaded);
        Assert.False(File.Exists(path), "the damaged file is removed, to be made again");
        Assert.Contains(log, line => line.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void AKeptPictureComesBackPixelForPixel()
    {
        using var folder = new TempFolder();
        var cache = new PictureDiskCache(folder.Path, _ => { });
        var name = PictureDiskCache.NameFor("<svg/>"u8, Width, Height);
        using var original = Gradient();

        cache.Store(name, original);
        using var loaded = cache.TryLoad(name, Width, Height);

        Assert.NotNull(loaded);
        Assert.True(loaded.Bytes.SequenceEqual(original.Bytes));
        // No half-written file may stay behind under its temporary name once Store has returned.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.partial"));
    }

    /// <summary>
    /// A single added space in the source or one more row in the size must change the name, while
    /// equal input must give an equal name, or a kept picture would never be found again.
    /// </summary>
    [Fact]
    public void AnEditedPictureOrAnotherSizeIsAnotherFile()
    {
        var name = PictureDiskCache.NameFor("<svg/>"u8, Width, Height);

        Assert.NotEqual(name, PictureDiskCache.NameFor("<svg />"u8, Width, Height));
        Assert.NotEqual(name, PictureDiskCache.NameFor("<svg/>"u8, Width, Height + 1));
        Assert.Equal(name, PictureDiskCache.NameFor("<svg/>"u8, Width, Height));
        using var folder = new TempFolder();
        // NameForFile has to agree with NameFor on a long file too. The bytes repeat every 251, so
        // neighbouring blocks of 4096 differ, and a block skipped or read twice would change the
        // content being named.
        var large = Enumerable.Range(0, 100_000).Select(n => (byte)(n % 251)).ToArray();
        File.WriteAllBytes(folder.File("large.svg"), large);
        Assert.Equal(PictureDiskCache.NameFor(large, Width, Height), PictureDiskCache.NameForFile(folder.File("large.svg"), Width, Height));
    }

    [Fact]
    public void TrimmingLetsTheLeastRecentlyUsedGoFirst()
    {
        using var folder = new TempFolder();
        var cache = new PictureDiskCache(folder.Path, _ => { });
        var names = Enumerable.Range(0, 3).Select(n => PictureDiskCache.NameFor(new[] { (byte)n }, Width, Height)).ToList();
        using var pixels = Gradient();
        // The ages are in hours, so the first file is the oldest and the second the newest. The
        // time is set after Store, because writing the file would reset it.
        foreach (var (name, age) in names.Zip(new[] { 3, 1, 2 }))
        {
            cache.Store(name, pixels);
            File.SetLastWriteTimeUtc(Path.Combine(folder.Path, name), DateTime.UtcNow.AddHours(-age));
        }
        var size = new FileInfo(Path.Combine(folder.Path, names[0])).Length;

        // The three files hold the same pixels and so have one size. Room for two means exactly
        // one has to go, the one last written three hours ago.
        cache.Trim(2 * size);

        Assert.Equal(new[] { false, true, true }, names.Select(n => File.Exists(Path.Combine(folder.Path, n))));
    }

    /// <summary>
    /// Works on a copy, so the caller's bytes stay whole. An exclusive or with a value other than
    /// zero always changes the byte: 0x00 becomes 0x5a.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        copy[at] ^= 0x5a;
        return copy;
    }

    private static RasterPixels Gradient()
    {
        var pixels = RasterPixels.Allocate(Width, Height);
        var bytes = pixels.Bytes;
        for (var n = 0; n < bytes.Length; n++)
        {
            // Neighbouring bytes always differ, so shifted pixels would not pass as equal: 35
            // gives 245, and 36 gives 252 % 251 = 1. The caller disposes the pixels.
            bytes[n] = (byte)(n * 7 % 251);
        }
        return pixels;
    }
}
