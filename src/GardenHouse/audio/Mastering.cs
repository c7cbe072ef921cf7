using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>Turns a finished mix into 16-bit samples.</summary>
internal static class Mastering
{
    /// <summary>
    /// Scales the mix so that its loudest sample sits at <paramref name="volume"/> of full scale. Every clip
    /// thus reaches the loudness its recipe asks for, however many layers it stacks, and none can clip.
    /// </summary>
    public static Pcm ToPcm(float[] mix, double volume, bool loops)
    {
        var peak = 0.0;
        foreach (var x in mix)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }
        var scale = peak > 0 ? volume * short.MaxValue / peak : 0;
        var samples = new short[mix.Length];
        for (var n = 0; n < mix.Length; n++)
        {
            samples[n] = (short)Math.Round(mix[n] * scale);
        }
        return new Pcm(samples, Synth.SampleRate, loops);
    }
}
