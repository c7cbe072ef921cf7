namespace GardenHouse.Audio;

/// <summary>A slow sine that sways pitch (depth in semitones) or loudness (depth 0 to 1).</summary>
internal sealed record Wobble(double Rate, double Depth);
