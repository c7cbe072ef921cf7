using System.Runtime.CompilerServices;

namespace GardenHouse.Audio;

/// <summary>
/// Two one-pole low-pass stages in a row (12 dB an octave): gentle enough to sound natural, steep enough
/// to turn white noise into wind, water or a rumble. The high-pass is the input less its low-passed part.
/// </summary>
internal struct OnePoleFilter
{
    private double first;
    private double second;
    private double coefficient;

    public OnePoleFilter(double cutoff)
    {
        first = 0;
        second = 0;
        coefficient = 0;
        Tune(cutoff);
    }

    public void Tune(double cutoff)
    {
        var clamped = Math.Clamp(cutoff, 1, Synth.SampleRate * 0.45);
        coefficient = 1 - Math.Exp(-2 * Math.PI * clamped / Synth.SampleRate);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double LowPass(double x)
    {
        first += coefficient * (x - first);
        second += coefficient * (first - second);
        return second;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double HighPass(double x) => x - LowPass(x);
}
