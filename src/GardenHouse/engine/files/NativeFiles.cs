using System.Runtime.InteropServices;

namespace GardenHouse.Engine.Files;

/// <summary>
/// The few system calls that .NET's own file API cannot make: opening without following links and without
/// blocking on a pipe, asking what kind of file an open handle is, flushing a folder, and the advisory lock of
/// the save folder. Linux only; <see cref="Supported"/> is false elsewhere and the callers use .NET's API.
/// </summary>
internal static class NativeFiles
{
    public const int ENOENT = 2;
    public const int EINTR = 4;
    public const int ENXIO = 6;
    public const int EAGAIN = 11;
    public const int EACCES = 13;
    public const int EEXIST = 17;
    public const int ENOTDIR = 20;
    public const int ELOOP = 40;

    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Append = 0x400;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int AtEmptyPath = 0x1000;
    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int StatxBufferSize = 256;
    private const int StatxModeOffset = 28;
    private const int StatxSizeOffset = 40;

    private const ushort TypeMask = 0xF000;
    private const ushort TypeRegular = 0x8000;
    private const ushort TypeDirectory = 0x4000;
    private const ushort TypeLink = 0xA000;

    /// <summary>Linux on the processors whose open flags are the common ones (x86 and ARM, 32 and 64 bit).</summary>
    public static bool Supported { get; } = OperatingSystem.IsLinux() &&
        RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.X86 or Architecture.Arm64 or Architecture.Arm;

    // ARM numbers these two flags differently from x86.
    public static int Directory { get; } = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x4000 : 0x10000;

    public static int NoFollow { get; } = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Opens a file; the descriptor, or -1 with the error number in <paramref name="error"/>.</summary>
    public static int Open(string path, int flags, int mode, out int error)
    {
        while (true)
        {
            var fd = open(path, flags | CloseOnExec, mode);
            error = fd < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (error != EINTR)
            {
                return fd;
            }
        }
    }

    public static void Close(int fd) => close(fd);

    /// <summary>What kind of file the descriptor is, and its size in bytes.</summary>
    public static unsafe (FileKind Kind, long Size) Describe(int fd)
    {
        var buffer = stackalloc byte[StatxBufferSize];
        if (statx(fd, "", AtEmptyPath, StatxType | StatxSize, buffer) != 0)
        {
            throw Failure("cannot be examined", Marshal.GetLastPInvokeError());
        }
        return Interpret(buffer);
    }

    private static unsafe (FileKind Kind, long Size) Interpret(byte* buffer)
    {
        var mode = *(ushort*)(buffer + StatxModeOffset);
        var size = *(long*)(buffer + StatxSizeOffset);
        var kind = (mode & TypeMask) switch
        {
            TypeRegular => FileKind.Regular,
            TypeDirectory => FileKind.Directory,
            TypeLink => FileKind.Link,
            _ => FileKind.Special,
        };
        return (kind, size);
    }

    /// <summary>What a path names, following links; <see cref="FileKind.Missing"/> with the error number when it cannot be examined.</summary>
    public static unsafe (FileKind Kind, long Size) DescribePath(string path, out int error)
    {
        var buffer = stackalloc byte[StatxBufferSize];
        if (statx(AtCurrentDirectory, path, 0, StatxType | StatxSize, buffer) != 0)
        {
            error = Marshal.GetLastPInvokeError();
            return (FileKind.Missing, 0);
        }
        error = 0;
        return Interpret(buffer);
    }

    /// <summary>Reads up to <paramref name="count"/> bytes; 0 at the end of the file.</summary>
    public static unsafe int Read(int fd, byte[] buffer, int offset, int count)
    {
        fixed (byte* start = buffer)
        {
            while (true)
            {
                var read = read_(fd, start + offset, (nint)count);
                if (read >= 0)
                {
                    return (int)read;
                }
                var error = Marshal.GetLastPInvokeError();
                if (error != EINTR)
                {
                    throw Failure("cannot be read", error);
                }
            }
        }
    }

    public static unsafe void WriteAll(int fd, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            var done = 0;
            while (done < bytes.Length)
            {
                var written = write(fd, start + done, (nint)(bytes.Length - done));
                if (written < 0)
                {
                    var error = Marshal.GetLastPInvokeError();
                    if (error == EINTR)
                    {
                        continue;
                    }
                    throw Failure("cannot be written", error);
                }
                done += (int)written;
            }
        }
    }

    public static void Flush(int fd)
    {
        if (fsync(fd) != 0)
        {
            throw Failure("cannot be flushed to disk", Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>Takes the advisory lock of the descriptor's file without waiting: false when another process holds it.</summary>
    public static bool TryLock(int fd)
    {
        while (true)
        {
            if (flock(fd, LockExclusive | LockNonBlocking) == 0)
            {
                return true;
            }
            var error = Marshal.GetLastPInvokeError();
            if (error == EAGAIN)
            {
                return false;
            }
            if (error != EINTR)
            {
                throw Failure("cannot be locked", error);
            }
        }
    }

    public static string Describe(int error, string fallback) =>
        error == 0 ? fallback : Marshal.GetPInvokeErrorMessage(error);

    public static IOException Failure(string what, int error) => new($"{what} ({Marshal.GetPInvokeErrorMessage(error)})", error);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern unsafe nint read_(int fd, byte* buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe nint write(int fd, byte* buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);
}
