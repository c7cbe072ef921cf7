using System.Text;
using System.Text.Json;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Save;

/// <summary>
/// The save store as one small JSON file of booleans. Every change rewrites the file atomically:
/// a temporary file is written and flushed to disk, then renamed over the old one, so that a crash at any
/// instant leaves either the old or the new state. A damaged file is moved aside, never deleted.
/// </summary>
public sealed class FileSaveStore : ISaveStore
{
    public const string FileName = "save.json";

    private readonly string path;
    private readonly IGameLog log;
    private readonly IReadOnlySet<string> knownKeys;
    private readonly SortedDictionary<string, bool> values = new(StringComparer.Ordinal);
    private bool writeFailureLogged;

    private FileSaveStore(string path, IGameLog log, IReadOnlySet<string> knownKeys)
    {
        this.path = path;
        this.log = log;
        this.knownKeys = knownKeys;
    }

    public string FilePath => path;

    /// <summary>Opens the store in <paramref name="directory"/>; only booleans under <paramref name="knownKeys"/> are taken from the file.</summary>
    public static FileSaveStore Open(string directory, IGameLog log, IReadOnlySet<string> knownKeys)
    {
        var store = new FileSaveStore(Path.Combine(directory, FileName), log, knownKeys);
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
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Moved aside like a damaged file, so that the next save cannot overwrite progress that may still be there.
            MoveAside($"it could not be read: {e.Message}");
            return;
        }
        if (!SaveFileFormat.TryParse(bytes, knownKeys, values, out var problem))
        {
            values.Clear();
            MoveAside(problem);
        }
    }

    private void MoveAside(string problem)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        try
        {
            File.Move(path, aside);
            log.Log($"Save file {path} is damaged ({problem}); it was moved to {aside} and the game starts without saved progress.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"Save file {path} is damaged ({problem}) and could not be moved aside ({e.Message}); the game starts without saved progress.");
        }
    }

    private void WriteFile()
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(SaveFileFormat.Serialize(values));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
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
