namespace GardenHouse.Audio;

/// <summary>A cue clip: layered voices, brought to a peak of <paramref name="Volume"/> of full scale.</summary>
internal sealed record ClipRecipe(string Name, double Volume, IReadOnlyList<ClipVoice> Voices);
