namespace GardenHouse.Audio;

/// <summary>One part of a tune.</summary>
/// <param name="Gate">Share of each note's beats that it is held before its release: 1 is legato, less is detached.</param>
internal sealed record TuneVoice(string Name, Timbre Timbre, double Gate, IReadOnlyList<TuneNote> Notes);
