namespace GardenHouse.Audio;

/// <summary>A note or chord of a tune, in beats from the start of the tune; no pitches is a rest.</summary>
internal sealed record TuneNote(double StartBeat, double Beats, IReadOnlyList<double> Pitches);
