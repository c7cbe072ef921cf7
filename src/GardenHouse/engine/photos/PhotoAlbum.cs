using System.Globalization;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Photos;

/// <summary>
/// The photo memo's photos in the folder "photos" beside the save file: a picture "ID.png" for each and the index
/// "index.json" that lists them, the newest first. Each file is written in one step as the save is
/// (<see cref="AtomicFile"/>), the picture before the index, and read with the same care: only regular files,
/// never through a link. A damaged index or picture is moved aside and the photo skipped; when the index itself is
/// lost, the pictures still there are taken back. A folder that cannot be written keeps the photos in memory, and
/// the log says so once. The folder is read when the memo is first used, not while the game starts.
/// </summary>
public sealed class PhotoAlbum : IPhotoAlbum
{
    public const string FolderName = "photos";
    public const string IndexName = "index.json";
    public const int MaxIndexBytes = InputFile.MiB;
    public const int MaxPictureBytes = 64 * InputFile.MiB;

    private const string PictureEnd = ".png";

    private readonly string? folder;
    private readonly IGameLog? log;
    private readonly Func<DateTime> clock;
    private readonly List<Photo> photos = new();

    // Pictures that live in memory only: there is no folder, or it could not be written.
    private readonly Dictionary<string, byte[]> unsaved = new(StringComparer.Ordinal);
    private bool loaded;
    private bool writeFailureLogged;
    private bool keepIndexAsItIs;

    private PhotoAlbum(string? folder, IGameLog? log, Func<DateTime>? clock)
    {
        this.folder = folder;
        this.log = log;
        this.clock = clock ?? (() => DateTime.UtcNow);
    }

    /// <summary>An album that lives as long as the process: for tests and for games without a save folder.</summary>
    public static PhotoAlbum InMemory() => new(null, null, null);

    /// <summary>The album of the save folder <paramref name="saveDirectory"/>; <paramref name="clock"/> says when a photo is taken (UTC).</summary>
    public static PhotoAlbum Open(string saveDirectory, IGameLog log, Func<DateTime>? clock = null) =>
        new(Path.Combine(saveDirectory, FolderName), log, clock);

    public string? FolderPath => folder;

    public IReadOnlyList<Photo> Photos
    {
        get
        {
            Load();
            return photos;
        }
    }

    public Photo Add(string? wall, IReadOnlyList<string> shown, byte[]? picture)
    {
        Load();
        var taken = clock();
        var id = PhotoIndexFormat.NewId(taken, photos.Select(p => p.Id));
        var hasPicture = picture is not null && PngCheck.Problem(picture) is null;
        var photo = new Photo(id, taken, wall, shown.ToArray(), hasPicture);
        if (hasPicture && !WritePicture(id, picture!))
        {
            unsaved[id] = picture!;
        }
        photos.Insert(0, photo);
        var dropped = photos.Skip(IPhotoAlbum.Capacity).ToList();
        photos.RemoveAll(dropped.Contains);
        WriteIndex();
        // The index first: a picture whose file outlives a crash here is no photo of the index, and is cleared away.
        foreach (var old in dropped)
        {
            Forget(old.Id);
        }
        return photo;
    }

    public void Delete(Photo photo)
    {
        Load();
        if (photos.RemoveAll(p => p.Id == photo.Id) == 0)
        {
            return;
        }
        WriteIndex();
        Forget(photo.Id);
    }

    public void DeleteAll()
    {
        Load();
        var ids = photos.Select(p => p.Id).ToList();
        photos.Clear();
        // An empty index, not none: pictures left behind by a file that cannot be removed are never taken back.
        WriteIndex();
        foreach (var id in ids.Concat(PictureIds()).Distinct(StringComparer.Ordinal))
        {
            Forget(id);
        }
    }

    public byte[]? Picture(Photo photo)
    {
        if (unsaved.TryGetValue(photo.Id, out var kept))
        {
            return kept;
        }
        if (!photo.HasPicture || folder is null || !PhotoIndexFormat.IsId(photo.Id))
        {
            return null;
        }
        var path = PicturePath(photo.Id);
        if (ReadPicture(path, out var picture, out var problem))
        {
            return picture;
        }
        // Spoiled since the album was read: the photo goes, its file is kept aside.
        Log($"The photo {path} cannot be shown ({problem}); it is left out of the memo.");
        MoveAside(path, problem);
        if (photos.RemoveAll(p => p.Id == photo.Id) > 0)
        {
            WriteIndex();
        }
        return null;
    }

    private void Load()
    {
        if (loaded)
        {
            return;
        }
        loaded = true;
        if (folder is null || !FolderIsUsable())
        {
            return;
        }
        RemoveLeftovers();
        var indexPath = Path.Combine(folder, IndexName);
        var indexRead = false;
        if (InputFile.TryReadBytes(indexPath, MaxIndexBytes, followLinks: false, out var bytes, out var kind, out var problem))
        {
            indexRead = PhotoIndexFormat.TryParse(bytes, photos, out problem);
            if (!indexRead)
            {
                photos.Clear();
            }
        }
        if (!indexRead && kind != FileKind.Missing)
        {
            Log($"The photo memo's index {indexPath} is damaged ({problem}); it was moved aside, and the photos' pictures are taken back without it.");
            if (!MoveAside(indexPath, problem))
            {
                keepIndexAsItIs = true;
            }
        }
        var changed = DropUnreadable();
        changed |= indexRead ? ClearStrays() : TakeBack();
        if (photos.Count > IPhotoAlbum.Capacity)
        {
            foreach (var old in photos.Skip(IPhotoAlbum.Capacity).ToList())
            {
                photos.Remove(old);
                Forget(old.Id);
            }
            changed = true;
        }
        if (changed)
        {
            WriteIndex();
        }
    }

    // The photos folder must be a folder of its own: anything else in its place is moved aside.
    private bool FolderIsUsable()
    {
        var info = new DirectoryInfo(folder!);
        if (info.LinkTarget is null && info.Exists)
        {
            return true;
        }
        if (info.LinkTarget is null && !File.Exists(folder))
        {
            return false;
        }
        if (!MoveAside(folder!, "it is not a folder"))
        {
            // Nothing is written where something else stands.
            keepIndexAsItIs = true;
        }
        return false;
    }

    private bool DropUnreadable()
    {
        var changed = false;
        foreach (var photo in photos.Where(p => p.HasPicture).ToList())
        {
            var path = PicturePath(photo.Id);
            if (ReadPicture(path, out _, out var problem))
            {
                continue;
            }
            Log($"The photo {path} cannot be shown ({problem}); it is left out of the memo.");
            if (File.Exists(path) || new FileInfo(path).LinkTarget is not null || Directory.Exists(path))
            {
                MoveAside(path, problem);
            }
            photos.Remove(photo);
            changed = true;
        }
        return changed;
    }

    // With the index read, a picture it does not list was a photo cut short by a crash, or one deleted whose file stayed.
    private bool ClearStrays()
    {
        var listed = photos.Select(p => p.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var id in PictureIds().Where(id => !listed.Contains(id)))
        {
            Forget(id);
        }
        return false;
    }

    // Without an index, the pictures are the photos: the newest first, by the times their names hold.
    private bool TakeBack()
    {
        var found = new List<Photo>();
        foreach (var id in PictureIds())
        {
            var path = PicturePath(id);
            if (!ReadPicture(path, out _, out var problem))
            {
                Log($"The photo {path} cannot be shown ({problem}); it is left out of the memo.");
                MoveAside(path, problem);
                continue;
            }
            var taken = DateTime.TryParseExact(id[..18], "yyyyMMdd'T'HHmmssfff", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
                ? time
                : DateTime.MinValue;
            found.Add(new Photo(id, taken, null, Array.Empty<string>(), true));
        }
        photos.AddRange(found.OrderByDescending(p => p.TakenUtc).ThenByDescending(p => p.Id, StringComparer.Ordinal));
        return found.Count > 0;
    }

    private IEnumerable<string> PictureIds()
    {
        if (folder is null || !Directory.Exists(folder))
        {
            return Array.Empty<string>();
        }
        try
        {
            return Directory.EnumerateFileSystemEntries(folder, "*" + PictureEnd)
                .Select(Path.GetFileName)
                .Select(name => name![..^PictureEnd.Length])
                .Where(PhotoIndexFormat.IsId)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Array.Empty<string>();
        }
    }

    private void RemoveLeftovers()
    {
        AtomicFile.RemoveLeftovers(Path.Combine(folder!, IndexName));
        try
        {
            // The temporary of a picture whose write was cut short has no picture beside it.
            foreach (var entry in new DirectoryInfo(folder!).EnumerateFiles("*" + PictureEnd + ".*.tmp"))
            {
                var picture = entry.Name[..(entry.Name.IndexOf(PictureEnd, StringComparison.Ordinal) + PictureEnd.Length)];
                if (PhotoIndexFormat.IsId(picture[..^PictureEnd.Length]) && AtomicFile.IsTemporaryName(picture, entry.Name))
                {
                    entry.Delete();
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool ReadPicture(string path, out byte[] picture, out string problem)
    {
        if (!InputFile.TryReadBytes(path, MaxPictureBytes, followLinks: false, out picture, out _, out problem))
        {
            problem = $"it {problem}";
            return false;
        }
        if (PngCheck.Problem(picture) is { } spoiled)
        {
            problem = spoiled;
            return false;
        }
        return true;
    }

    private bool WritePicture(string id, byte[] picture)
    {
        if (folder is null || keepIndexAsItIs)
        {
            return false;
        }
        return TryWrite(PicturePath(id), picture);
    }

    private void WriteIndex()
    {
        if (folder is null || keepIndexAsItIs)
        {
            return;
        }
        TryWrite(Path.Combine(folder, IndexName), PhotoIndexFormat.Serialize(photos));
    }

    private bool TryWrite(string path, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(folder!);
            AtomicFile.Replace(path, content);
            writeFailureLogged = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged)
            {
                Log($"The photo memo's file {path} could not be written ({e.Message}); photos are kept in memory only.");
                writeFailureLogged = true;
            }
            return false;
        }
    }

    // The photo's picture goes, from memory and from the folder.
    private void Forget(string id)
    {
        unsaved.Remove(id);
        if (folder is null)
        {
            return;
        }
        try
        {
            File.Delete(PicturePath(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"The photo {PicturePath(id)} could not be deleted ({e.Message}).");
        }
    }

    private bool MoveAside(string path, string problem)
    {
        if (DamagedFile.TryMoveAside(path, out var failure) is { } aside)
        {
            Log($"{path} ({problem}) was moved to {aside}.");
            return true;
        }
        Log($"{path} ({problem}) could not be moved aside ({failure}); it is left as it is.");
        return false;
    }

    private string PicturePath(string id) => Path.Combine(folder!, id + PictureEnd);

    private void Log(string line) => log?.Log(line);
}
