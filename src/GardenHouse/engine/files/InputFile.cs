using System.Buffers;
using System.Text.Unicode;

namespace GardenHouse.Engine.Files;

/// <summary>
/// Reads the files the game is given (scene files, sound recipes, pictures, the font, the ad settings, scripts,
/// the save file) with the same care: only a regular file is read, never more than its kind may hold, and a
/// pipe or a device is refused without waiting on it. Every refusal names the file and says what is wrong.
/// </summary>
public static class InputFile
{
    public const int KiB = 1024;
    public const int MiB = 1024 * KiB;

    private static readonly byte[] ByteOrderMark = { 0xEF, 0xBB, 0xBF };

    /// <summary>The whole file; a symbolic link is followed to its file unless <paramref name="followLinks"/> is false.</summary>
    /// <exception cref="InputFileException">The file is missing, not a regular file, too large or unreadable.</exception>
    public static byte[] ReadBytes(string path, int maxBytes, bool followLinks = true) =>
        TryReadBytes(path, maxBytes, followLinks, out var bytes, out var kind, out var problem)
            ? bytes
            : throw new InputFileException(path, problem);

    /// <summary>The file as text: UTF-8, a byte-order mark allowed and dropped.</summary>
    public static string ReadText(string path, int maxBytes) => DecodeText(path, ReadBytes(path, maxBytes));

    /// <summary>Like <see cref="ReadBytes"/>, but tells what was found instead of throwing; a missing file gives <see cref="FileKind.Missing"/>.</summary>
    public static bool TryReadBytes(string path, int maxBytes, bool followLinks, out byte[] bytes, out FileKind kind, out string problem)
    {
        bytes = Array.Empty<byte>();
        if (path.Length == 0 || path.Contains('\0'))
        {
            kind = FileKind.Missing;
            problem = "is not a usable file name";
            return false;
        }
        try
        {
            return NativeFiles.Supported
                ? ReadNative(path, maxBytes, followLinks, out bytes, out kind, out problem)
                : ReadManaged(path, maxBytes, followLinks, out bytes, out kind, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            kind = FileKind.Regular;
            problem = $"cannot be read ({e.Message})";
            return false;
        }
    }

    /// <summary>Checks a file without opening it, following links: null when it is a regular file of at most <paramref name="maxBytes"/>, else what is wrong.</summary>
    public static string? Problem(string path, long maxBytes)
    {
        if (path.Length == 0 || path.Contains('\0'))
        {
            return "is not a usable file name";
        }
        FileKind kind;
        long size;
        if (NativeFiles.Supported)
        {
            (kind, size) = NativeFiles.DescribePath(path, out var error);
            if (kind == FileKind.Missing && error is not (NativeFiles.ENOENT or NativeFiles.ENOTDIR))
            {
                return $"cannot be examined ({NativeFiles.Describe(error, "unknown error")})";
            }
        }
        else
        {
            kind = Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
            size = kind == FileKind.Regular ? new FileInfo(path).Length : 0;
        }
        return kind switch
        {
            FileKind.Missing => "does not exist",
            FileKind.Directory => "is a folder, not a file",
            FileKind.Regular => size > maxBytes ? TooLarge(size, maxBytes) : null,
            _ => "is not a regular file (a pipe, a device or a socket)",
        };
    }

    /// <summary>Decodes UTF-8 text strictly: a byte that is not UTF-8 is refused with its line, never replaced.</summary>
    public static string DecodeText(string path, ReadOnlySpan<byte> bytes) =>
        TryDecodeText(bytes, out var text, out var problem) ? text : throw new InputFileException(path, problem);

    public static bool TryDecodeText(ReadOnlySpan<byte> bytes, out string text, out string problem)
    {
        if (bytes.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }
        var chars = ArrayPool<char>.Shared.Rent(Math.Max(1, bytes.Length));
        try
        {
            var status = Utf8.ToUtf16(bytes, chars, out var read, out var written, replaceInvalidSequences: false);
            if (status != OperationStatus.Done)
            {
                var line = bytes[..read].Count((byte)'\n') + 1;
                text = "";
                problem = $"is not UTF-8 text (line {line}, byte {read + 1} is not UTF-8)";
                return false;
            }
            text = new string(chars, 0, written);
            problem = "";
            return true;
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
        }
    }

    public static string TooLarge(long size, long maxBytes) =>
        $"is too large ({Size(size)}; a file of this kind holds at most {Size(maxBytes)})";

    private static string Size(long bytes) =>
        bytes >= MiB ? $"{bytes / (double)MiB:0.#} MiB" : bytes >= KiB ? $"{bytes / (double)KiB:0.#} KiB" : $"{bytes} bytes";

    private static bool ReadNative(string path, int maxBytes, bool followLinks, out byte[] bytes, out FileKind kind, out string problem)
    {
        bytes = Array.Empty<byte>();
        // Not blocking: opening a pipe for reading would otherwise wait for a writer that never comes.
        var flags = NativeFiles.ReadOnly | NativeFiles.NonBlocking | (followLinks ? 0 : NativeFiles.NoFollow);
        var fd = NativeFiles.Open(path, flags, 0, out var error);
        if (fd < 0)
        {
            (kind, problem) = error switch
            {
                NativeFiles.ENOENT => (FileKind.Missing, "does not exist"),
                NativeFiles.ENOTDIR => (FileKind.Missing, "does not exist (a part of its folder path is a file)"),
                NativeFiles.ELOOP when !followLinks => (FileKind.Link, "is a symbolic link, not a file"),
                NativeFiles.ENXIO => (FileKind.Special, "is not a regular file (a socket or a device)"),
                NativeFiles.EACCES => (FileKind.Regular, "cannot be read (permission denied)"),
                _ => (FileKind.Regular, $"cannot be opened ({NativeFiles.Describe(error, "unknown error")})"),
            };
            return false;
        }
        try
        {
            var (found, size) = NativeFiles.Describe(fd);
            kind = found;
            if (found == FileKind.Directory)
            {
                problem = "is a folder, not a file";
                return false;
            }
            if (found != FileKind.Regular)
            {
                problem = "is not a regular file (a pipe, a device or a socket)";
                return false;
            }
            if (size > maxBytes)
            {
                problem = TooLarge(size, maxBytes);
                return false;
            }
            // The file may grow while it is read: never more than the cap, plus one byte to notice.
            var buffer = new byte[Math.Min((long)maxBytes + 1, Math.Max(size, 0) + 1)];
            var total = 0;
            while (true)
            {
                if (total == buffer.Length)
                {
                    if (buffer.Length > maxBytes)
                    {
                        problem = TooLarge(total, maxBytes);
                        return false;
                    }
                    Array.Resize(ref buffer, (int)Math.Min((long)maxBytes + 1, buffer.Length * 2L));
                }
                var read = NativeFiles.Read(fd, buffer, total, buffer.Length - total);
                if (read == 0)
                {
                    break;
                }
                total += read;
            }
            bytes = buffer[..total];
            problem = "";
            return true;
        }
        finally
        {
            NativeFiles.Close(fd);
        }
    }

    private static bool ReadManaged(string path, int maxBytes, bool followLinks, out byte[] bytes, out FileKind kind, out string problem)
    {
        bytes = Array.Empty<byte>();
        var info = new FileInfo(path);
        if (!followLinks && info.LinkTarget is not null)
        {
            (kind, problem) = (FileKind.Link, "is a symbolic link, not a file");
            return false;
        }
        if (Directory.Exists(path))
        {
            (kind, problem) = (FileKind.Directory, "is a folder, not a file");
            return false;
        }
        if (!info.Exists)
        {
            (kind, problem) = (FileKind.Missing, "does not exist");
            return false;
        }
        kind = FileKind.Regular;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[(int)Math.Min((long)maxBytes + 1, Math.Max(info.Length, 0) + 1)];
        var total = 0;
        int read;
        while ((read = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += read;
            if (total == buffer.Length)
            {
                if (buffer.Length > maxBytes)
                {
                    problem = TooLarge(total, maxBytes);
                    return false;
                }
                Array.Resize(ref buffer, (int)Math.Min((long)maxBytes + 1, buffer.Length * 2L));
            }
        }
        bytes = buffer[..total];
        problem = "";
        return true;
    }
}
