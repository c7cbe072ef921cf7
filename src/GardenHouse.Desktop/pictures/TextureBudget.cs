namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// The books of the textures held: their bytes and when each was last shown. Past the limit, the least recently
/// shown are let go first, and never one shown in the frame being drawn.
/// </summary>
public sealed class TextureBudget<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = new();
    private readonly List<TKey> release = new();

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

    /// <summary>
    /// The keys to let go, least recently shown first, to come back within the limit; none shown at
    /// <paramref name="now"/> or later. The list is the budget's own, good until the next call.
    /// </summary>
    public IReadOnlyList<TKey> OverLimit(long now)
    {
        release.Clear();
        if (UsedBytes <= LimitBytes || !AnyShownBefore(now))
        {
            return release;
        }
        LeastRecentlyShown(now, UsedBytes - LimitBytes);
        return release;
    }

    /// <summary>The least recently shown key that <paramref name="fits"/>, shown before <paramref name="now"/>; false when there is none.</summary>
    public bool TryLeastRecentlyShown(long now, Func<TKey, bool> fits, out TKey key)
    {
        key = default!;
        var found = false;
        var shownAt = long.MaxValue;
        foreach (var (candidate, entry) in entries)
        {
            if (entry.ShownAt < now && entry.ShownAt < shownAt && fits(candidate))
            {
                (key, shownAt, found) = (candidate, entry.ShownAt, true);
            }
        }
        return found;
    }

    // Apart from the check above, so that the query's closure is made only when something goes, not in every frame.
    private void LeastRecentlyShown(long now, long over)
    {
        foreach (var (key, entry) in entries.Where(e => e.Value.ShownAt < now).OrderBy(e => e.Value.ShownAt))
        {
            if (over <= 0)
            {
                break;
            }
            release.Add(key);
            over -= entry.Bytes;
        }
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
