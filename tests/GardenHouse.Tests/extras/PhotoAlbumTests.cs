/*
 * Fills photo albums in temporary folders, changes what lies on disk and opens the folders again
 * to see what is kept, set aside or cleared away. A second Open of the same folder plays the part
 * of the next launch: what it lists has to come from the files, not from the first album's memory.
 * Pictures are tiny PNGs told apart by their shade, so comparing bytes shows which photo a picture
 * belongs to. Damage should cost only what was damaged, which is then found under a name with
 * "damaged-" in it.
 */
using GardenHouse.Engine;
using GardenHouse.Engine.Photos;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Extras;

public class PhotoAlbumTests
{
    /// <summary>
    /// A fixed start for the albums' clock, so the order of photos does not hang on when the tests
    /// run.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 5, 3, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A small PNG of one colour, as the window's camera gives.</summary>
    private static byte[] Png(byte shade)
    {
        using var bitmap = new SKBitmap(30, 50);
        // The shade is the red channel alone. Png(1) and Png(2) therefore differ, while a second
        // call with the same shade must give the same bytes, since the tests call Png again to get
        // the picture they expect.
        bitmap.Erase(new SKColor(shade, 120, 60));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // An album whose clock moves a second for every photo.
    private static PhotoAlbum Open(TempFolder folder, GameLog? log = null)
    {
        // The counter belongs to one call of Open: its clock reads 12:00:00, then 12:00:01, and a
        // second album on the same folder begins at 12:00:00 again.
        var taken = 0;
        return PhotoAlbum.Open(folder.Path, log ?? new GameLog(), () => Noon.AddSeconds(taken++));
    }

    /// <summary>
    /// Without names this is the photo folder itself; with them, a path inside it.
    /// </summary>
    private static string Photos(TempFolder folder, params string[] names) => Path.Combine(new[] { folder.Path, PhotoAlbum.FolderName }.Concat(names).ToArray());

    [Fact]
    public void PhotosAreKeptNewestFirstAndTheThirteenthTakesThePlaceOfTheOldest()
    {
        using var folder = new TempFolder();
        var album = Open(folder);
        for (byte n = 1; n <= 13; n++)
        {
            album.Add($"Wall{n}", new[] { $"Thing{n}" }, Png(n));
        }

        var next = Open(folder);

        // Range(2, 12) runs from 2 to 13, so reversed it expects Wall13 down to Wall2, with Wall1
        // pushed out.
        Assert.Equal(Enumerable.Range(2, 12).Reverse().Select(n => $"Wall{n}"), next.Photos.Select(p => p.Wall));
        Assert.Equal(new[] { "Thing13" }, next.Photos[0].Shown);
        Assert.Equal(Png(13), next.Picture(next.Photos[0]));
        // Counted on disk as well, so the picture of the photo pushed out must be gone and not
        // just its entry.
        Assert.Equal(12, Directory.GetFiles(Photos(folder), "*.png").Length);
    }

    [Fact]
    public void ADeletedPhotoAndEveryPhotoOfANewGameAreGoneForGood()
    {
        using var folder = new TempFolder();
        var album = Open(folder);
        var first = album.Add("Front", Array.Empty<string>(), Png(1));
        album.Add("Left", Array.Empty<string>(), Png(2));
        // Null stands for a photo without a picture; it still makes an entry, which the reopened
        // album must list.
        album.Add("Back", Array.Empty<string>(), null);

        album.Delete(first);
        Assert.Equal(new[] { "Back", "Left" }, Open(folder).Photos.Select(p => p.Wall));

        album.DeleteAll();
        Assert.Empty(album.Photos);
        Assert.Empty(Open(folder).Photos);
        // The folder and its index outlast the photos, and no picture is left beside them.
        Assert.Equal(new[] { "index.json" }, Directory.GetFileSystemEntries(Photos(folder)).Select(Path.GetFileName));
    }

    [Fact]
    public void WithoutAFolderPhotosAndTheirPicturesLiveInMemory()
    {
        var album = PhotoAlbum.InMemory();
        var photo = album.Add("Front", new[] { "Wall.Front" }, Png(3));

        Assert.Equal(Png(3), album.Picture(photo));
        Assert.Null(album.Picture(album.Add("Left", Array.Empty<string>(), null)));
    }

    /// <summary>
    /// Each row makes a bad file out of a good PNG. XOR with 0x55 is sure to change the middle
    /// byte, and the last row keeps the whole picture and adds three bytes, so a sound beginning
    /// alone is not enough.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> SpoiledPictures => new()
    {
        { "cut short", png => png[..(png.Length / 2)] },
        { "a byte changed", png => png.Select((b, i) => i == png.Length / 2 ? (byte)(b ^ 0x55) : b).ToArray() },
        { "not a picture", _ => "{\"photos\": []}"u8.ToArray() },
        { "empty", _ => Array.Empty<byte>() },
        { "more after its end", png => [.. png, 0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(SpoiledPictures))]
    public void ASpoiledPictureIsSkippedAndKeptAsideAndTheOthersStay(string _, Func<byte[], byte[]> spoil)
    {
        using var folder = new TempFolder();
        var album = Open(folder);
        var spoiled = album.Add("Front", Array.Empty<string>(), Png(1));
        album.Add("Left", Array.Empty<string>(), Png(2));
        var path = Photos(folder, spoiled.Id + ".png");
        var content = spoil(File.ReadAllBytes(path));
        File.WriteAllBytes(path, content);
        // Given only to the second album, so the message looked for below comes from opening the
        // spoiled folder.
        var log = new GameLog();

        var next = Open(folder, log);

        Assert.Equal(new[] { "Left" }, next.Photos.Select(p => p.Wall));
        // Assert.Single hands back its one match, so this checks both that a single file was set
        // aside and that it holds the spoiled bytes unchanged.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Photos(folder), $"{spoiled.Id}.png.damaged-*"))));
        Assert.Contains(log.TakeUnread(), line => line.Contains("cannot be shown"));
        Assert.Equal(new[] { "Left" }, Open(folder).Photos.Select(p => p.Wall));
    }

    [Theory]
    [InlineData("not JSON", "{\"photos\": [")]
    [InlineData("not a list of photos", "[1, 2, 3]")]
    [InlineData("not UTF-8", "\u00ff\u00fe")]
    public void ADamagedIndexIsKeptAsideAndThePicturesAreTakenBackNewestFirst(string _, string index)
    {
        using var folder = new TempFolder();
        var album = Open(folder);
        album.Add("Front", Array.Empty<string>(), Png(1));
        album.Add("Left", Array.Empty<string>(), Png(2));
        // Latin-1 writes each of these characters as one byte, so the last row lands as FF FE,
        // which is not valid UTF-8. Written as UTF-8 the same string would be valid text and the
        // row would lose its point.
        File.WriteAllText(Photos(folder, "index.json"), index, System.Text.Encoding.Latin1);

        var next = Open(folder);

        Assert.Equal(new[] { Png(2), Png(1) }, next.Photos.Select(p => next.Picture(p)));
        // The walls' names went with the index: a photo taken back from its picture file has none.
        Assert.All(next.Photos, p => Assert.Null(p.Wall));
        Assert.Single(Directory.GetFiles(Photos(folder), "index.json.damaged-*"));
        Assert.Equal(2, Open(folder).Photos.Count);
    }

    [Fact]
    public void AnIndexNamesNoFileButAPhotosOwnAndStrayPicturesAndTemporariesAreClearedAway()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var album = Open(folder);
        var kept = album.Add("Front", Array.Empty<string>(), Png(1));
        var victim = elsewhere.File("keep.png");
        File.WriteAllBytes(victim, Png(9));
        var index = File.ReadAllText(Photos(folder, "index.json"));
        // An id that climbs out of the photo folder: with ".png" added it is meant to reach
        // keep.png in the other temporary folder.
        var hostile = $"{{\"id\": \"../../{Path.GetFileName(elsewhere.Path)}/keep\", \"taken\": \"2026-05-03T12:00:00Z\", \"picture\": true}}";
        // Both entries go in front of the real one, the second with "../../" turned into "/" for a
        // rooted path. The replacement needs the index to contain exactly "photos": [ with one
        // space, otherwise nothing is inserted.
        File.WriteAllText(Photos(folder, "index.json"), index.Replace("\"photos\": [", $"\"photos\": [{hostile}, {hostile.Replace("../../", "/")},"));
        File.WriteAllBytes(Photos(folder, "20260101T000000000.png"), Png(5));
        File.WriteAllText(Photos(folder, "20260101T000000000.png.0123456789ab.tmp"), "half");
        // Unlike the two strays above, named with digits around a T, this plain name must survive
        // both the opening and DeleteAll, though it too ends in .png.
        File.WriteAllText(Photos(folder, "notes.png"), "the player's own file");

        var next = Open(folder);
        Assert.Equal(new[] { kept.Id }, next.Photos.Select(p => p.Id));
        Assert.False(File.Exists(Photos(folder, "20260101T000000000.png")));
        Assert.False(File.Exists(Photos(folder, "20260101T000000000.png.0123456789ab.tmp")));
        // Deleting comes before the victim is read, as this is when an entry pointing elsewhere
        // could take a file with it.
        next.DeleteAll();

        Assert.Equal(Png(9), File.ReadAllBytes(victim));
        Assert.Equal(new[] { "index.json", "notes.png" }, Directory.GetFileSystemEntries(Photos(folder)).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a link to another folder")]
    public void WhatStandsInThePhotosFoldersPlaceIsMovedAsideAsItIs(string what)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        if (what == "a file")
        {
            File.WriteAllText(Photos(folder), "not a folder");
        }
        else
        {
            // Were the link followed, the new photo would land in the other folder, which is why
            // that one must be empty at the end.
            Directory.CreateSymbolicLink(Photos(folder), elsewhere.Path);
        }

        var album = Open(folder);
        Assert.Empty(album.Photos);
        album.Add("Front", Array.Empty<string>(), Png(1));

        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "photos.damaged-*"));
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
        // Directory.Exists is also true for a link to a folder; a null LinkTarget shows that a
        // real one was made.
        Assert.True(Directory.Exists(Photos(folder)) && new DirectoryInfo(Photos(folder)).LinkTarget is null);
        Assert.Single(Open(folder).Photos);
    }
}
