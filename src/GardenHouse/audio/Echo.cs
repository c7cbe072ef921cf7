namespace GardenHouse.Audio;

/// <summary>A feedback echo over a whole tune: the room the music plays in.</summary>
/// <param name="DelayBeats">Beats from a sound to its first echo.</param>
/// <param name="Feedback">Loudness of each echo against the one before.</param>
/// <param name="Mix">Loudness of the echoes against the dry music.</param>
internal sealed record Echo(double DelayBeats, double Feedback, double Mix);
