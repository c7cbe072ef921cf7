/*
 * Feeds short made-up tunes to a MusicMixer and reads back the samples it mixes. Each Mix call
 * carries on where the last one ended, so the tests move time forward by asking for more samples,
 * and the order of Start, Stop, Gain and Mix is what they examine.
 */
using GardenHouse.Desktop.Audio;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Audio;

public class MusicMixerTests
{
    // A slow rate keeps the fades a few dozen samples long: 30 in, 250 out.
    private const int Rate = 1000;

    /// <summary>
    /// Sample n, counted from 1, holds n * 100, so a value tells its place in the tune. Past 327
    /// the product no longer fits a short and wraps, so compare only places below that.
    /// </summary>
    private static Pcm Ramp(int length, bool loops = true) =>
        new(Enumerable.Range(1, length).Select(n => (short)(n * 100)).ToArray(), Rate, loops);

    private static Pcm Steady(short level) => new(Enumerable.Repeat(level, 1000).ToArray(), Rate, true);

    private static short[] Mix(MusicMixer mixer, int samples)
    {
        var output = new short[samples];
        mixer.Mix(output);
        return output;
    }

    [Fact]
    public void ATuneFadesInFromSilenceAndThenPlaysItsSamplesExactly()
    {
        var mixer = new MusicMixer(Rate);
        var tune = Ramp(400);
        mixer.Start("OpBGM", tune);

        var output = Mix(mixer, 100);

        Assert.InRange(output[0], 0, 10);
        Assert.True(output.Take(30).Zip(output.Skip(1)).All(pair => pair.Second >= pair.First));
        // The 30-sample fade is over by sample 40, so from there the output must equal the tune.
        Assert.Equal(tune.Samples.Skip(40).Take(60), output.Skip(40));
    }

    [Fact]
    public void ALoopingTuneComesRoundToItsFirstSampleWithoutAGap()
    {
        var mixer = new MusicMixer(Rate);
        var tune = Ramp(100);
        mixer.Start("OpBGM", tune);

        var output = Mix(mixer, 250);

        // With a tune of 100 samples, outputs 100 to 149 are its first 50 again, and 200 to 249
        // are the third round.
        Assert.Equal(tune.Samples.Concat(tune.Samples).Take(50), output.Skip(100).Take(50));
        Assert.Equal(tune.Samples.Take(50), output.Skip(200));
    }

    [Fact]
    public void StartingAKeyThatIsPlayingLeavesItWhereItIs()
    {
        var mixer = new MusicMixer(Rate);
        var tune = Ramp(400);
        mixer.Start("OpBGM", tune);
        Mix(mixer, 100);

        mixer.Start("OpBGM", tune);
        var output = Mix(mixer, 10);

        // The first mix used up 100 samples. A restart would begin again near silence instead of
        // at sample 100.
        Assert.Equal(tune.Samples.Skip(100).Take(10), output);
    }

    [Fact]
    public void AStoppedTuneFadesOutAndIsGoneWhileAnotherStartsBesideIt()
    {
        var mixer = new MusicMixer(Rate);
        mixer.Start("OpBGM", Steady(10000));
        Mix(mixer, 100);

        mixer.Stop("OpBGM");
        // The second tune is all zeros, so whatever is heard comes from the one fading out.
        mixer.Start("EndBGM", Steady(0));
        var fading = Mix(mixer, 300);

        Assert.True(fading[0] > fading[100] && fading[100] > fading[200], "the stopped tune fades away");
        // 300 samples outlast the fade of 250, so the stopped tune must be silent and off the
        // list.
        Assert.Equal(0, fading[^1]);
        Assert.Equal(["EndBGM"], mixer.Playing);
    }

    [Fact]
    public void AStopThenAStartOfTheSameKeyBringsTheTuneBackFromWhereItWas()
    {
        var mixer = new MusicMixer(Rate);
        var tune = Ramp(1000);
        mixer.Start("OpBGM", tune);
        Mix(mixer, 100);
        mixer.Stop("OpBGM");
        Mix(mixer, 50);

        mixer.Start("OpBGM", tune);
        var output = Mix(mixer, 100);

        // The tune moves on while it fades: 100 samples before the stop and 50 after it, then 40
        // skipped for the fade back in, make 190.
        Assert.Equal(tune.Samples.Skip(190).Take(60), output.Skip(40));
    }

    [Fact]
    public void TheMusicGainGlidesToItsNewValueInsteadOfJumping()
    {
        var mixer = new MusicMixer(Rate);
        mixer.Start("OpBGM", Steady(10000));
        Mix(mixer, 100);

        mixer.Gain = 0.25f;
        var output = Mix(mixer, 100);

        Assert.InRange(output[0], 9000, 10000);
        // A level of 10000 at gain 0.25 is 2500, reached within 100 samples.
        Assert.Equal(2500, output[^1]);
        Assert.True(output.Zip(output.Skip(1)).All(pair => pair.Second <= pair.First));
    }

    [Fact]
    public void ATuneAtAnotherSampleRateIsRefused()
    {
        var mixer = new MusicMixer(Rate);

        Assert.Throws<ArgumentException>(() => mixer.Start("OpBGM", new Pcm([1, 2, 3], 22050, true)));
    }
}
