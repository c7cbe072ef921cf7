using GardenHouse.Engine.Files;

namespace GardenHouse.Engine.Save;

/// <summary>
/// One game per save folder: an advisory lock on <c>garden-house.lock</c> in the folder, held for the life of the
/// process and let go by the system when it ends, however it ends. A second game on the same folder is told so
/// at once instead of playing over the first one's progress.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "garden-house.lock";

    private const int OwnerReadWriteOthersRead = 0x1A4; // 0644

    private int fd;
    private readonly FileStream? stream;

    private SaveFolderLock(int fd, FileStream? stream, string? problem)
    {
        this.fd = fd;
        this.stream = stream;
        Problem = problem;
    }

    /// <summary>Why the folder could not be locked (a read-only folder, say); null when the lock is held. The game plays on either way.</summary>
    public string? Problem { get; }

    /// <summary>The folder's lock; null when another process holds it.</summary>
    public static SaveFolderLock? TryAcquire(string directory)
    {
        var path = Path.Combine(directory, FileName);
        return NativeFiles.Supported ? AcquireNative(path) : AcquireManaged(path);
    }

    private static SaveFolderLock? AcquireNative(string path)
    {
        var flags = NativeFiles.NoFollow | NativeFiles.NonBlocking;
        var fd = NativeFiles.Open(path, flags | NativeFiles.ReadWrite | NativeFiles.Create, OwnerReadWriteOthersRead, out var error);
        if (fd < 0 && error != NativeFiles.ELOOP)
        {
            // A read-only folder may still hold the lock file of an earlier run.
            fd = NativeFiles.Open(path, flags | NativeFiles.ReadOnly, 0, out var readError);
            error = fd < 0 ? (readError == NativeFiles.ENOENT ? error : readError) : 0;
        }
        if (fd < 0)
        {
            return Unlocked(error == NativeFiles.ELOOP ? $"{path} is a symbolic link" : $"{path} cannot be opened ({NativeFiles.Describe(error, "unknown error")})");
        }
        try
        {
            if (NativeFiles.Describe(fd).Kind != FileKind.Regular)
            {
                NativeFiles.Close(fd);
                return Unlocked($"{path} is not a regular file");
            }
            if (!NativeFiles.TryLock(fd))
            {
                NativeFiles.Close(fd);
                return null;
            }
        }
        catch (IOException e)
        {
            NativeFiles.Close(fd);
            return Unlocked($"{path} {e.Message}");
        }
        return new SaveFolderLock(fd, null, null);
    }

    private static SaveFolderLock? AcquireManaged(string path)
    {
        try
        {
            return new SaveFolderLock(-1, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unlocked($"{path} cannot be opened ({e.Message})");
        }
    }

    private static SaveFolderLock Unlocked(string problem) => new(-1, null, problem);

    public void Dispose()
    {
        stream?.Dispose();
        if (fd >= 0)
        {
            NativeFiles.Close(fd);
            fd = -1;
        }
    }
}
