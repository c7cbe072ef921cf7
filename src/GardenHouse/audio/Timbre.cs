namespace GardenHouse.Audio;

/// <summary>How one voice sounds, whatever it plays: its wave, envelope, filters and wobbles.</summary>
/// <param name="Duty">Share of a square wave's period spent high; 0.5 is the hollow classic, small values thin it out.</param>
/// <param name="Level">Loudness of this voice against the other voices of its clip or tune.</param>
/// <param name="Lowpass">Cut-off in hertz, or null for none.</param>
/// <param name="LowpassTo">Where the low-pass cut-off has swept to by the end of each tone, or null for a fixed cut-off.</param>
/// <param name="Highpass">Cut-off in hertz, or null for none.</param>
internal sealed record Timbre(
    Waveform Wave,
    double Duty,
    Envelope Envelope,
    double Level,
    double? Lowpass,
    double? LowpassTo,
    double? Highpass,
    Wobble? Vibrato,
    Wobble? Tremolo);
