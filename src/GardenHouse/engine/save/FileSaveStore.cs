using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Save;

/// <summary>
/// The save store as one small JSON file of booleans. Every change replaces the file in one step
/// (<see cref="AtomicFile"/>), so that a crash at any instant leaves either the old or the new state. Only a
/// regular file is read, and anything there that is not a save is moved aside, never deleted or overwritten.
/// </summary>
public sealed class FileSaveStore : ISaveStore
{
    public const string FileName = "save.json";

    /// <summary>Far above the largest save the game writes (every key: under two kilobytes).</summary>
    public const int MaxFileBytes = 64 * InputFile.KiB;

    private readonly string path;
    private readonly IGameLog log;
    private readonly IReadOnlySet<string> knownKeys;
    private readonly Action<string, byte[]> replaceFile;
    private readonly SortedDictionary<string, bool> values = new(StringComparer.Ordinal);
    private bool writeFailureLogged;

    // Set when a damaged file could not be moved aside: it is kept as it is, and progress stays in memory.
    private bool keepFileAsItIs;

    private FileSaveStore(string path, IGameLog log, IReadOnlySet<string> knownKeys, Action<string, byte[]> replaceFile)
    {
        this.path = path;
        this.log = log;
        this.knownKeys = knownKeys;
        this.replaceFile = replaceFile;
    }

    public string FilePath => path;

    /// <summary>Opens the store in <paramref name="directory"/>; only booleans under <paramref name="knownKeys"/> are taken from the file.</summary>
    public static FileSaveStore Open(string directory, IGameLog log, IReadOnlySet<string> knownKeys) =>
        Open(directory, log, knownKeys, (file, content) => AtomicFile.Replace(file, content));

    /// <summary>The same over another way of replacing the file: for the tests of a disk that fails.</summary>
    public static FileSaveStore Open(string directory, IGameLog log, IReadOnlySet<string> knownKeys, Action<string, byte[]> replaceFile)
    {
        var store = new FileSaveStore(Path.Combine(directory, FileName), log, knownKeys, replaceFile);
        AtomicFile.RemoveLeftovers(store.path);
        store.ReadFile();
        return store;
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public void Save(string key, bool value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        values[key] = value;
        WriteFile();
    }

    public bool LoadBool(string key) => values.TryGetValue(key, out var value) && value;

    public bool KeyExists(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            WriteFile();
        }
    }

    private void ReadFile()
    {
        // Not through a link: what a link points to is no save of this folder's, and a pipe or a device is never read.
        if (!InputFile.TryReadBytes(path, MaxFileBytes, followLinks: false, out var bytes, out var kind, out var problem))
        {
            if (kind != FileKind.Missing)
            {
                // Moved aside like a damaged file, so that the next save cannot overwrite progress that may still be there.
                MoveAside($"it {problem}");
            }
            return;
        }
        if (!SaveFileFormat.TryParse(bytes, knownKeys, values, out problem))
        {
            values.Clear();
            MoveAside(problem);
        }
    }

    private void MoveAside(string problem)
    {
        if (DamagedFile.TryMoveAside(path, out var failure) is { } aside)
        {
            log.Log($"Save file {path} is damaged ({problem}); it was moved to {aside} and the game starts without saved progress.");
            return;
        }
        keepFileAsItIs = true;
        log.Log($"Save file {path} is damaged ({problem}) and could not be moved aside ({failure}); the game starts without saved progress and keeps it in memory only, leaving the file as it is.");
    }

    private void WriteFile()
    {
        if (keepFileAsItIs)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            replaceFile(path, SaveFileFormat.Serialize(values));
            writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on with the progress in memory; saying so once per run of failures keeps the log readable.
            if (!writeFailureLogged)
            {
                log.Log($"Save file {path} could not be written ({e.Message}); progress is kept in memory only.");
                writeFailureLogged = true;
            }
        }
    }
}
