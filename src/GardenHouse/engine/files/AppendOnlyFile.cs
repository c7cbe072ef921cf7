namespace GardenHouse.Engine.Files;

/// <summary>
/// A file that lines are added to, such as the diagnostic log: opened without following a link (a link planted
/// in its place is refused, so nothing is written outside the folder) and only when it is a regular file.
/// </summary>
public sealed class AppendOnlyFile : IDisposable
{
    private const int OwnerReadWriteOthersRead = 0x1A4; // 0644

    private int fd;
    private readonly FileStream? stream;

    private AppendOnlyFile(int fd, FileStream? stream)
    {
        this.fd = fd;
        this.stream = stream;
    }

    /// <exception cref="IOException">The file cannot be opened, or is a link, a folder, a pipe or a device.</exception>
    public static AppendOnlyFile Open(string path)
    {
        if (!NativeFiles.Supported)
        {
            if (new FileInfo(path).LinkTarget is not null)
            {
                throw new IOException("it is a symbolic link, not a file");
            }
            return new AppendOnlyFile(-1, new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
        // Not blocking: opening a pipe for writing would otherwise wait for a reader.
        var flags = NativeFiles.WriteOnly | NativeFiles.Append | NativeFiles.Create | NativeFiles.NoFollow | NativeFiles.NonBlocking;
        var fd = NativeFiles.Open(path, flags, OwnerReadWriteOthersRead, out var error);
        if (fd < 0)
        {
            throw error switch
            {
                NativeFiles.ELOOP => new IOException("it is a symbolic link, not a file"),
                NativeFiles.ENXIO => new IOException("it is not a regular file"),
                _ => NativeFiles.Failure("it cannot be opened", error),
            };
        }
        var kind = FileKind.Special;
        try
        {
            kind = NativeFiles.Describe(fd).Kind;
        }
        finally
        {
            if (kind != FileKind.Regular)
            {
                NativeFiles.Close(fd);
            }
        }
        return kind == FileKind.Regular ? new AppendOnlyFile(fd, null) : throw new IOException("it is not a regular file");
    }

    /// <exception cref="IOException">The write failed: the disk is full, or the file went away.</exception>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (stream is not null)
        {
            stream.Write(bytes);
            stream.Flush();
            return;
        }
        NativeFiles.WriteAll(fd, bytes);
    }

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
