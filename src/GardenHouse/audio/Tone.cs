namespace GardenHouse.Audio;

/// <summary>One sounding note of a voice: a timbre at a pitch that may glide, held for a time.</summary>
/// <param name="From">Pitch in hertz at the start; for noise, how often the noise picks a new value (0: every sample).</param>
/// <param name="To">Pitch in hertz once the glide is over.</param>
/// <param name="Glide">Seconds the pitch takes from <paramref name="From"/> to <paramref name="To"/>.</param>
/// <param name="Gate">Seconds the tone is held before its release.</param>
/// <param name="Gain">Extra loudness on top of the timbre's level.</param>
/// <param name="NoiseStart">Where the tone's noise starts, so that the same recipe always renders the same samples.</param>
internal readonly record struct Tone(Timbre Timbre, double From, double To, double Glide, double Gate, double Gain, uint NoiseStart)
{
    public double Seconds => Gate + Timbre.Envelope.Release;
}
