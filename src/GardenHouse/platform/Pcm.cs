namespace GardenHouse.Platform;

/// <summary>
/// Mono 16-bit samples of one sound. A tune loops from its last sample back to its first. A sound of the game is
/// synthesized the first time its samples are asked for (by the first thread that asks, once): a headless run or
/// a machine without speakers never pays for it, and the window does not wait for music it has not played yet.
/// </summary>
public sealed class Pcm
{
    private readonly Lazy<short[]> samples;

    public Pcm(short[] samples, int sampleRate, bool loops)
    {
        this.samples = new Lazy<short[]>(samples);
        SampleRate = sampleRate;
        Loops = loops;
    }

    /// <summary>A sound made when first needed by <paramref name="make"/>.</summary>
    public Pcm(Func<short[]> make, int sampleRate, bool loops)
    {
        samples = new Lazy<short[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
        Loops = loops;
    }

    public short[] Samples => samples.Value;
    public int SampleRate { get; }
    public bool Loops { get; }

    /// <summary>Whether the samples are made already, so that reading them costs nothing.</summary>
    public bool IsMade => samples.IsValueCreated;

    public double Seconds => (double)Samples.Length / SampleRate;
}
