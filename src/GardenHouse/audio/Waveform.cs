namespace GardenHouse.Audio;

/// <summary>The shape an oscillator repeats; noise has no period.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
