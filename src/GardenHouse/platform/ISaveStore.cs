namespace GardenHouse.Platform;

/// <summary>The persistent key-value store of the game's progress.</summary>
public interface ISaveStore
{
    /// <summary>Creates or overwrites the key.</summary>
    void Save(string key, bool value);

    /// <summary>The value under the key; false when the key is absent.</summary>
    bool LoadBool(string key);

    bool KeyExists(string key);

    /// <summary>Removes the key; an absent key is left absent.</summary>
    void DeleteKey(string key);

    IReadOnlyCollection<string> Keys { get; }
}
