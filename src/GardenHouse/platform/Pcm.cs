namespace GardenHouse.Platform;

/// <summary>Mono 16-bit samples of one sound. A tune loops from its last sample back to its first.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, bool Loops)
{
    public double Seconds => (double)Samples.Length / SampleRate;
}
