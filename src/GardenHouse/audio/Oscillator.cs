namespace GardenHouse.Audio;

/// <summary>
/// One running oscillator. Square and saw get a polyBLEP correction at their jumps: without it the high notes
/// of the tunes and the bright cues alias into a harsh, out-of-tune fizz.
/// </summary>
internal struct Oscillator
{
    private readonly Waveform wave;
    private readonly double duty;
    private double phase;
    private double held;
    private SeededRandom noise;

    public Oscillator(Waveform wave, double duty, uint noiseStart)
    {
        this.wave = wave;
        this.duty = duty;
        noise = new SeededRandom(noiseStart);
        held = noise.NextSigned();
    }

    /// <summary>The next sample at <paramref name="hertz"/>; for noise, the rate at which it changes (0: every sample).</summary>
    public double Next(double hertz)
    {
        var step = hertz / Synth.SampleRate;
        double value;
        switch (wave)
        {
            case Waveform.Sine:
                value = SineTable.Of(phase);
                break;
            case Waveform.Triangle:
                value = 1 - 4 * Math.Abs(phase - 0.5);
                break;
            case Waveform.Saw:
                value = 2 * phase - 1 - PolyBlep(phase, step);
                break;
            case Waveform.Square:
                value = (phase < duty ? 1 : -1) + PolyBlep(phase, step) - PolyBlep(Wrap(phase - duty + 1), step);
                break;
            default:
                if (hertz <= 0)
                {
                    return noise.NextSigned();
                }
                value = held;
                break;
        }
        phase += step;
        if (phase >= 1)
        {
            phase -= Math.Floor(phase);
            if (wave == Waveform.Noise)
            {
                held = noise.NextSigned();
            }
        }
        return value;
    }

    private static double Wrap(double x) => x - Math.Floor(x);

    private static double PolyBlep(double t, double step)
    {
        if (step <= 0)
        {
            return 0;
        }
        if (t < step)
        {
            var x = t / step;
            return x + x - x * x - 1;
        }
        if (t > 1 - step)
        {
            var x = (t - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
