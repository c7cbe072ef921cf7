/*
 * Turns one voice's map into a range-checked Timbre for ToneRenderer. Read looks up the wave,
 * takes the numbers within their limits and hands the nested maps to ReadEnvelope and ReadWobble.
 * An absent map gives the default envelope or no wobble.
 */
namespace GardenHouse.Audio;

/// <summary>Reads the fields that say how a voice sounds; clips and tunes share them.</summary>
internal static class TimbreReader
{
    /// <summary>
    /// ReadVoice passes this list to AllowOnly with its own fields, so a field newly read here has
    /// to be added as well.
    /// </summary>
    public static readonly string[] Fields =
        ["wave", "duty", "envelope", "level", "lowpass", "lowpassTo", "highpass", "vibrato", "tremolo"];

    private static readonly Dictionary<string, Waveform> Waves = new()
    {
        ["sine"] = Waveform.Sine,
        ["square"] = Waveform.Square,
        ["triangle"] = Waveform.Triangle,
        ["saw"] = Waveform.Saw,
        ["noise"] = Waveform.Noise,
    };

    public static Timbre Read(RecipeMap voice)
    {
        var waveName = voice.RequiredText("wave");
        if (!Waves.TryGetValue(waveName, out var wave))
        {
            throw voice.Fault(voice.Required("wave"), $"unknown wave '{waveName}' (known: {string.Join(", ", Waves.Keys)})");
        }
        var lowpass = voice.OptionalNumber("lowpass", 10, 20000);
        var lowpassTo = voice.OptionalNumber("lowpassTo", 10, 20000);
        // ToneRenderer sweeps when both cut-offs are set; 'lowpassTo' alone would have no effect
        // and go unnoticed.
        if (lowpassTo is not null && lowpass is null)
        {
            throw voice.Fault("'lowpassTo' sweeps a low-pass, so it needs 'lowpass' as well");
        }
        // The depth limits suit ToneRenderer: 12 semitones is one octave, and a tremolo deeper
        // than 1 would turn the level negative at its dip.
        return new Timbre(
            wave,
            voice.Number("duty", 0.5, 0.01, 0.99),
            ReadEnvelope(voice.Map("envelope", "envelope")),
            voice.Number("level", 1, 0, 10),
            lowpass,
            lowpassTo,
            voice.OptionalNumber("highpass", 10, 20000),
            ReadWobble(voice.Map("vibrato", "vibrato"), maxDepth: 12),
            ReadWobble(voice.Map("tremolo", "tremolo"), maxDepth: 1));
    }

    private static Envelope ReadEnvelope(RecipeMap? envelope)
    {
        if (envelope is null)
        {
            return Envelope.Default;
        }
        envelope.AllowOnly("attack", "decay", "sustain", "release");
        // A field left out falls back by itself, so an envelope may set just its release.
        return new Envelope(
            envelope.Number("attack", Envelope.Default.Attack, 0, 30),
            envelope.Number("decay", Envelope.Default.Decay, 0, 30),
            envelope.Number("sustain", Envelope.Default.Sustain, 0, 1),
            envelope.Number("release", Envelope.Default.Release, 0, 30));
    }

    private static Wobble? ReadWobble(RecipeMap? wobble, double maxDepth)
    {
        if (wobble is null)
        {
            return null;
        }
        wobble.AllowOnly("rate", "depth");
        return new Wobble(wobble.RequiredNumber("rate", 0, 1000), wobble.RequiredNumber("depth", 0, maxDepth));
    }
}
