/*
 * Checks the rendered clips of the shared GameSounds.Bank. Each cue binding becomes one theory
 * case, whose clip is found by name and then measured with PcmMeasure for loudness, clipping and
 * length. The two facts look at the bank as a whole: one for clips without a cue, the other by
 * loading the same folder again and comparing samples.
 */
using GardenHouse.Audio;

namespace GardenHouse.Tests.Audio;

public class ClipTests
{
    // Heard again and again, these must be over quickly: the item pattern's pick-up, select, inspect and
    // close, the panels, the steps between walls, and every press on a puzzle.
    private static readonly (string Controller, string Field)[] InterfaceCues =
    [
        ("Item", "se"), ("Item", "se1"), ("Item", "se2"), ("Item", "se3"), ("Item", "se10"), ("Move", "se"), ("Move", "se1"),
    ];

    public static TheoryData<string, string, string> Cues()
    {
        var data = new TheoryData<string, string, string>();
        // Sorting by controller and then field keeps the order of the cases the same from run to
        // run.
        foreach (var (controller, field, clip) in GameSounds.Bank.Cues.Bindings.OrderBy(b => b.Controller).ThenBy(b => b.Field))
        {
            data.Add(controller, field, clip);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void EveryCueIsAudibleUnclippedAndNoLongerThanWhatItAccompanies(string controller, string field, string clip)
    {
        var pcm = GameSounds.Bank.Find(clip);

        Assert.NotNull(pcm);
        Assert.False(pcm.Loops);
        Assert.Equal(44100, pcm.SampleRate);
        // In sample values the peak must lie between about 1638 and 32111.
        Assert.InRange(PcmMeasure.Peak(pcm.Samples), 0.05 * short.MaxValue, 0.98 * short.MaxValue);
        Assert.True(PcmMeasure.Rms(pcm.Samples) > 0.01 * short.MaxValue, $"{clip} is all but silent");
        Assert.True(PcmMeasure.LongestRunAtFullScale(pcm.Samples) <= 2, $"{clip} clips");
        // A press is field se of a controller ending in Q or QF. It and the listed interface cues
        // get 0.5 seconds, while any other cue gets 4.
        var isPress = (controller.EndsWith('Q') || controller.EndsWith("QF")) && field == "se";
        var limit = isPress || InterfaceCues.Contains((controller, field)) ? 0.5 : 4.0;
        Assert.InRange(pcm.Seconds, 0.03, limit);
    }

    [Fact]
    public void EveryClipInTheRecipesIsPlayedBySomeCue()
    {
        var played = GameSounds.Bank.Cues.Bindings.Select(b => b.Clip).ToHashSet();

        var unplayed = GameSounds.Bank.ClipNames.Except(played).ToList();
        Assert.True(unplayed.Count == 0, $"no cue plays {string.Join(", ", unplayed)}");
    }

    [Fact]
    public void TheSameRecipesRenderTheSameSamplesEveryTime()
    {
        // Loaded afresh, because GameSounds.Bank would only hand back the samples it already
        // holds.
        var again = SoundBank.Load(GameSounds.Folder);

        Assert.All(GameSounds.Bank.ClipNames.Concat(GameSounds.Bank.TuneNames), name =>
            Assert.True(GameSounds.Bank.Find(name)!.Samples.AsSpan().SequenceEqual(again.Find(name)!.Samples), $"{name} came out different"));
    }
}
