namespace GardenHouse.Audio;

/// <summary>
/// A tiny xorshift generator. System.Random's sequence is not promised to stay the same across runtimes,
/// and string hashes change every run; a clip must sound the same on every machine and every start.
/// </summary>
internal struct SeededRandom
{
    private uint state;

    public SeededRandom(uint start)
    {
        state = start == 0 ? 0x9E3779B9u : start;
    }

    /// <summary>A stable starting value from names and numbers (FNV-1a).</summary>
    public static uint SeedFrom(string name, params int[] numbers)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }
        foreach (var n in numbers)
        {
            hash = (hash ^ (uint)n) * 16777619u;
        }
        return hash;
    }

    /// <summary>A value in [0, 1).</summary>
    public double NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 4294967296.0;
    }

    /// <summary>A value in [-1, 1).</summary>
    public double NextSigned() => NextUnit() * 2 - 1;
}
