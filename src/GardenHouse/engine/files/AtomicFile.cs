using System.Security.Cryptography;

namespace GardenHouse.Engine.Files;

/// <summary>
/// Replaces a file in one step: the new content goes into a temporary file of its own beside it, created afresh
/// (never through a link, never one another process is writing), flushed to disk and renamed over the old file,
/// and then the folder is flushed too, so that a crash or a power cut leaves either the old or the new file.
/// </summary>
public static class AtomicFile
{
    private const string TemporaryEnd = ".tmp";
    private const int OwnerReadWriteOthersRead = 0x1A4; // 0644

    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temporary = CreateTemporary(path, content);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>Deletes the temporaries that writes cut short by a crash left beside <paramref name="path"/>.</summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        try
        {
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos(name + ".*"))
            {
                // A folder of that name is not one of ours; links and files are removed themselves, never what a link points to.
                if (entry is FileInfo && IsTemporaryName(name, entry.Name))
                {
                    TryDelete(entry.FullName);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>"save.json.1a2b3c4d5e6f.tmp", and the single "save.json.tmp" of earlier versions.</summary>
    public static bool IsTemporaryName(string fileName, string candidate)
    {
        if (candidate == fileName + TemporaryEnd)
        {
            return true;
        }
        if (!candidate.StartsWith(fileName + ".", StringComparison.Ordinal) || !candidate.EndsWith(TemporaryEnd, StringComparison.Ordinal)
            || candidate.Length <= fileName.Length + 1 + TemporaryEnd.Length)
        {
            return false;
        }
        return candidate[(fileName.Length + 1)..^TemporaryEnd.Length].All(Uri.IsHexDigit);
    }

    private static string CreateTemporary(string path, ReadOnlySpan<byte> content)
    {
        for (var attempt = 0; ; attempt++)
        {
            var temporary = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}{TemporaryEnd}";
            if (NativeFiles.Supported)
            {
                var fd = NativeFiles.Open(temporary, NativeFiles.WriteOnly | NativeFiles.Create | NativeFiles.Exclusive | NativeFiles.NoFollow, OwnerReadWriteOthersRead, out var error);
                if (fd < 0)
                {
                    if (error == NativeFiles.EEXIST && attempt < 8)
                    {
                        continue;
                    }
                    throw NativeFiles.Failure($"{temporary} cannot be created", error);
                }
                try
                {
                    NativeFiles.WriteAll(fd, content);
                    NativeFiles.Flush(fd);
                }
                catch
                {
                    NativeFiles.Close(fd);
                    TryDelete(temporary);
                    throw;
                }
                NativeFiles.Close(fd);
                return temporary;
            }
            try
            {
                using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(content);
                stream.Flush(flushToDisk: true);
                return temporary;
            }
            catch (IOException) when (File.Exists(temporary) && attempt < 8)
            {
            }
            catch
            {
                TryDelete(temporary);
                throw;
            }
        }
    }

    // Without this the rename itself may not survive a power cut on some file systems.
    private static void FlushFolder(string folder)
    {
        if (!NativeFiles.Supported)
        {
            return;
        }
        var fd = NativeFiles.Open(folder, NativeFiles.ReadOnly | NativeFiles.Directory, 0, out _);
        if (fd < 0)
        {
            return;
        }
        try
        {
            NativeFiles.Flush(fd);
        }
        catch (IOException)
        {
            // Some file systems cannot flush a folder; the rename has happened all the same.
        }
        finally
        {
            NativeFiles.Close(fd);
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
