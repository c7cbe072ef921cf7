namespace GardenHouse.Audio;

/// <summary>The format every sound of the game is rendered in.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;
}
