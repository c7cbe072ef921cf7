namespace GardenHouse.Audio;

/// <summary>One layer of a clip: a tone that starts <paramref name="At"/> seconds in, perhaps struck several times.</summary>
/// <param name="Pitch">Hertz at the start (for noise: how often it changes, 0 for every sample).</param>
/// <param name="PitchTo">Hertz at the end of the glide.</param>
/// <param name="Glide">Seconds of the glide.</param>
/// <param name="Length">Seconds each strike is held before its release.</param>
/// <param name="Repeat">How many strikes.</param>
/// <param name="Every">Seconds from one strike to the next.</param>
/// <param name="Spread">Each strike lands up to this many semitones off the pitch: a chain's links are never all alike.</param>
/// <param name="Fade">Each strike is this much as loud as the one before: a bounce, a rattle dying away.</param>
internal sealed record ClipVoice(
    Timbre Timbre,
    double At,
    double Pitch,
    double PitchTo,
    double Glide,
    double Length,
    int Repeat,
    double Every,
    double Spread,
    double Fade)
{
    public double End => At + (Repeat - 1) * Every + Length + Timbre.Envelope.Release;
}
