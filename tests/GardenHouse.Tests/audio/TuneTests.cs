/*
 * Checks the opening and ending tunes of the shared bank: first length and loudness, then whether
 * the loop closes smoothly.
 */
using GardenHouse.Audio;

namespace GardenHouse.Tests.Audio;

public class TuneTests
{
    public static TheoryData<string> Tunes => new() { SoundBank.OpeningTune, SoundBank.EndingTune };

    [Theory]
    [MemberData(nameof(Tunes))]
    public void EachTuneIsALongLoopBelowFullScale(string name)
    {
        var tune = GameSounds.Bank.Find(name);

        Assert.NotNull(tune);
        Assert.True(tune.Loops);
        Assert.True(tune.Seconds >= 20, $"{name} lasts only {tune.Seconds:0.0} s");
        Assert.InRange(PcmMeasure.Peak(tune.Samples), 0.1 * short.MaxValue, 0.98 * short.MaxValue);
        Assert.True(PcmMeasure.Rms(tune.Samples) > 0.02 * short.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void EachTuneComesRoundWithoutAClick(string name)
    {
        var samples = GameSounds.Bank.Find(name)!.Samples;
        var steps = new int[samples.Length - 1];
        for (var n = 0; n < steps.Length; n++)
        {
            // Subtracting shorts gives an int, so even a jump across the whole range, 65535, does
            // not overflow.
            steps[n] = Math.Abs(samples[n + 1] - samples[n]);
        }
        Array.Sort(steps);

        // Coming round from the last sample to the first must be a step like any other in the music.
        var seam = Math.Abs(samples[0] - samples[^1]);
        // In the sorted steps this index marks the 99.9% point. A tune of 882,000 samples has
        // 881,999 steps and index 881,117, which leaves 881 steps above it.
        Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"{name} jumps {seam} at the loop; 99.9% of its steps are under {steps[(int)(steps.Length * 0.999)]}");
    }
}
