using GardenHouse.Platform;

namespace GardenHouse.Engine.Save;

/// <summary>A save store that lives as long as the process: for tests and for runs that must not touch the disk.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly SortedDictionary<string, bool> values = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => values.Keys;

    public void Save(string key, bool value) => values[key] = value;

    public bool LoadBool(string key) => values.TryGetValue(key, out var value) && value;

    public bool KeyExists(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);
}
