/*
 * Drives a LateAudioOutput through both halves of its life: calls made before Attach, and calls
 * made once a real output is there. A RecordingAudio stands in for the speakers and notes what
 * reaches it. Music and gain asked for early are handed over on Attach, and later calls pass
 * straight on.
 */
using GardenHouse.Desktop.Audio;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

/// <summary>The sound output of a window whose sound device opens after the first frame.</summary>
public class LateAudioOutputTests
{
    /// <summary>
    /// Eight silent samples are enough, since the tests compare keys, counts and gain and not
    /// sound.
    /// </summary>
    private static readonly Pcm Tune = new(new short[8], 44100, loops: true);
    private static readonly Pcm Clip = new(new short[8], 44100, loops: false);

    /// <summary>What the game asks for before the speakers come, and the music they then play.</summary>
    public static TheoryData<string, Action<LateAudioOutput>, string[]> Before => new()
    {
        { "the title's music", late => late.StartMusic("OpBGM", Tune), ["OpBGM"] },
        { "a tune asked for twice plays once", late => { late.StartMusic("OpBGM", Tune); late.StartMusic("OpBGM", Tune); }, ["OpBGM"] },
        { "a tune stopped again before", late => { late.StartMusic("OpBGM", Tune); late.StartMusic("EdBGM", Tune); late.StopMusic("OpBGM"); }, ["EdBGM"] },
        { "nothing", _ => { }, [] },
    };

    [Theory]
    [MemberData(nameof(Before))]
    public void TheSpeakersPlayTheMusicAskedForBeforeTheyCame(string _, Action<LateAudioOutput> before, string[] music)
    {
        var late = new LateAudioOutput();
        before(late);
        var speakers = new RecordingAudio();

        late.Attach(speakers);

        Assert.Equal(music, speakers.Music);
    }

    [Fact]
    public void TheGainSetBeforeIsHandedOnAndEverythingAfterGoesStraightThrough()
    {
        var late = new LateAudioOutput();
        late.SetMusicGain(0.25f);
        // This early clip is dropped and not saved up: the count of one below comes from the clip
        // played after Attach.
        late.PlayOneShot(Clip);
        var speakers = new RecordingAudio();

        late.Attach(speakers);
        late.PlayOneShot(Clip);
        late.StartMusic("OpBGM", Tune);
        late.SetMusicGain(0.5f);

        Assert.Equal(1, speakers.OneShots);
        Assert.Equal(["OpBGM"], speakers.Music);
        Assert.Equal(0.5f, speakers.MusicGain);
        // An output can be attached only once; a second one is refused.
        Assert.Throws<InvalidOperationException>(() => late.Attach(new RecordingAudio()));
    }
}
