using System.Runtime.CompilerServices;

namespace GardenHouse.Audio;

/// <summary>Adds one tone into a mix buffer.</summary>
internal static class ToneRenderer
{
    // A swept cut-off is re-tuned this often; per sample would spend most of the time in Math.Exp.
    private const int RetuneEvery = 32;

    public static int SampleCount(Tone tone) => (int)Math.Ceiling(tone.Seconds * Synth.SampleRate);

    /// <summary>Adds <paramref name="tone"/> into <paramref name="mix"/> from sample <paramref name="offset"/>, cut at the buffer's end.</summary>
    // Straight to optimised code: at start-up the tiered JIT would run this loop unoptimised for most of the render.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTo(float[] mix, int offset, Tone tone)
    {
        var timbre = tone.Timbre;
        var envelope = timbre.Envelope;
        var count = Math.Min(SampleCount(tone), mix.Length - offset);
        var oscillator = new Oscillator(timbre.Wave, timbre.Duty, tone.NoiseStart);
        var lowpass = new OnePoleFilter(timbre.Lowpass ?? 0);
        var highpass = new OnePoleFilter(timbre.Highpass ?? 0);
        var glides = tone.To != tone.From && tone.From > 0 && tone.To > 0;
        var glideRatio = glides ? Math.Log(tone.To / tone.From) : 0;
        var glideSeconds = Math.Max(tone.Glide, 1.0 / Synth.SampleRate);
        var cutoff = timbre.Lowpass ?? 0;
        var sweepRatio = timbre.Lowpass is { } start && timbre.LowpassTo is { } end ? Math.Log(end / start) : 0;
        var hasLowpass = timbre.Lowpass is not null;
        var hasHighpass = timbre.Highpass is not null;
        var vibratoRate = timbre.Vibrato?.Rate ?? 0;
        var vibratoDepth = (timbre.Vibrato?.Depth ?? 0) / 12 * Math.Log(2);
        var tremoloRate = timbre.Tremolo?.Rate ?? 0;
        var tremoloDepth = timbre.Tremolo?.Depth ?? 0;
        var gain = timbre.Level * tone.Gain;

        for (var n = 0; n < count; n++)
        {
            var t = (double)n / Synth.SampleRate;
            var hertz = glides ? tone.From * Math.Exp(glideRatio * Math.Min(t / glideSeconds, 1)) : tone.From;
            if (vibratoDepth != 0)
            {
                hertz *= NearOneExp(vibratoDepth * SineTable.Of(vibratoRate * t));
            }
            var level = envelope.Level(t, tone.Gate) * gain;
            if (tremoloDepth != 0)
            {
                // Starts at full loudness and dips: the sine a quarter cycle on is the cosine.
                level *= 1 - tremoloDepth * (0.5 - 0.5 * SineTable.Of(tremoloRate * t + 0.25));
            }
            var x = oscillator.Next(hertz) * level;
            if (hasLowpass)
            {
                if (sweepRatio != 0 && n % RetuneEvery == 0)
                {
                    lowpass.Tune(cutoff * Math.Exp(sweepRatio * t / tone.Seconds));
                }
                x = lowpass.LowPass(x);
            }
            if (hasHighpass)
            {
                x = highpass.HighPass(x);
            }
            mix[offset + n] += (float)x;
        }
    }

    /// <summary>e^x for the small x of a vibrato (under an octave): four Taylor terms are within 0.2%, at a fraction of Math.Exp.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double NearOneExp(double x) => 1 + x * (1 + x / 2 * (1 + x / 3 * (1 + x / 4)));
}
