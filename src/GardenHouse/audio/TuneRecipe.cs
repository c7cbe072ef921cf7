namespace GardenHouse.Audio;

/// <summary>A looping tune written as notes.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Meter">Beats in a bar.</param>
/// <param name="Bars">Length of the loop; every voice fills exactly this many bars.</param>
internal sealed record TuneRecipe(
    string Name,
    double Tempo,
    int Meter,
    int Bars,
    double Volume,
    Echo? Echo,
    IReadOnlyList<TuneVoice> Voices)
{
    public double SecondsPerBeat => 60 / Tempo;

    public int SampleCount => (int)Math.Round(Bars * Meter * SecondsPerBeat * Synth.SampleRate);
}
