namespace GardenHouse.Audio;

/// <summary>
/// Attack, decay, sustain, release. Decay and release fall along a quadratic curve rather than a straight line:
/// plucks, knocks and bells die away like the real thing instead of stopping dead.
/// </summary>
internal sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static readonly Envelope Default = new(0.005, 0, 1, 0.05);

    /// <summary>Loudness <paramref name="t"/> seconds into a tone held for <paramref name="gate"/> seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < gate)
        {
            return Held(t);
        }
        if (Release <= 0)
        {
            return 0;
        }
        var x = (t - gate) / Release;
        if (x >= 1)
        {
            return 0;
        }
        var fall = 1 - x;
        return Held(gate) * fall * fall;
    }

    private double Held(double t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }
        var intoDecay = t - Attack;
        if (intoDecay < Decay)
        {
            var fall = 1 - intoDecay / Decay;
            return Sustain + (1 - Sustain) * fall * fall;
        }
        return Sustain;
    }
}
