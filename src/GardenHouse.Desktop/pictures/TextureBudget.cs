namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// The books of the textures held: their bytes and when each was last shown. Past the limit, the least recently
/// shown are let go first, and never one shown in the frame being drawn.
/// </summary>
public sealed class TextureBudget<TKey> where TKey : notnull
{
    private static readonly IReadOnlyList<TKey> Nothing = Array.Empty<TKey>();
    private readonly Dictionary<TKey, Entry> entries = new();

    public TextureBudget(long limitBytes)
    {
        LimitBytes = limitBytes;
    }

    public long LimitBytes { get; set; }
    public long UsedBytes { get; private set; }
    public int Count => entries.Count;

    public void Add(TKey key, long bytes, long shownAt)
    {
        Remove(key);
        entries[key] = new Entry(bytes) { ShownAt = shownAt };
        UsedBytes += bytes;
    }

    public void Shown(TKey key, long at)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entry.ShownAt = Math.Max(entry.ShownAt, at);
        }
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
        {
            UsedBytes -= entry.Bytes;
        }
    }

    /// <summary>The keys to let go, least recently shown first, to come back within the limit; none shown at <paramref name="now"/> or later.</summary>
    public IReadOnlyList<TKey> OverLimit(long now)
    {
        if (UsedBytes <= LimitBytes || !AnyShownBefore(now))
        {
            return Nothing;
        }
        var release = new List<TKey>();
        var over = UsedBytes - LimitBytes;
        foreach (var (key, entry) in entries.Where(e => e.Value.ShownAt < now).OrderBy(e => e.Value.ShownAt))
        {
            if (over <= 0)
            {
                break;
            }
            release.Add(key);
            over -= entry.Bytes;
        }
        return release;
    }

    // Over the limit with only textures of this frame held, there is nothing to let go: found without allocating.
    private bool AnyShownBefore(long now)
    {
        foreach (var entry in entries.Values)
        {
            if (entry.ShownAt < now)
            {
                return true;
            }
        }
        return false;
    }

    private sealed class Entry
    {
        public Entry(long bytes) => Bytes = bytes;

        public long Bytes { get; }
        public long ShownAt { get; set; }
    }
}
