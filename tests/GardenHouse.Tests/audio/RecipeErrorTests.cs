/*
 * Loads small sets of sound files, whole or with one fault, through SoundBank.Load. Each fault
 * case gives the file to replace, its content and the pieces the error message must contain;
 * SoundFolder fills in the other files with valid ones. Load must then throw a
 * SoundRecipeException that leads a reader to the file, the sound and the mistake.
 */
using GardenHouse.Audio;

namespace GardenHouse.Tests.Audio;

public class RecipeErrorTests
{
    /// <summary>
    /// Ends just after a list dash, so a case only adds its one voice in braces. The indentation is
    /// part of the YAML and must stay.
    /// </summary>
    private const string Clip = "clips:\n  blip:\n    volume: 0.5\n    voices:\n      - ";
    /// <summary>
    /// One bar of two beats. The notes of a voice must fill it exactly: A4:1 gives one beat and is
    /// refused, while A4:2 twice makes two bars where the tune has one.
    /// </summary>
    private const string Tune = "tunes:\n  opening:\n    tempo: 120\n    meter: 2\n    bars: 1\n    volume: 0.5\n    voices:\n      - ";
    /// <summary>
    /// A valid ending tune, added after the opening so that the fault under test is the only one.
    /// The case without it checks that a missing ending is itself refused. The leading line break
    /// and two spaces make it a sibling of the opening.
    /// </summary>
    private const string Ending = "\n  ending: {tempo: 120, meter: 2, bars: 1, volume: 0.5, voices: [{name: lead, wave: sine, notes: [\"r:2\"]}]}";

    /// <summary>A faulty file, and what its message must name: the file, the sound, the fault.</summary>
    public static TheoryData<string, string, string[]> Faults => new()
    {
        { "clips.yaml", Clip + "{wave: sinus, pitch: A4, length: 0.1}", ["clips.yaml", "clip 'blip'", "voice 1", "unknown wave 'sinus'"] },
        { "clips.yaml", Clip + "{wave: sine, pitch: A4}", ["clips.yaml", "clip 'blip'", "missing field 'length'"] },
        { "clips.yaml", Clip + "{wave: sine, pitch: A4, length: 0.1, envelope: {atack: 0.01}}", ["clips.yaml", "clip 'blip'", "envelope", "unknown field 'atack'"] },
        { "clips.yaml", Clip + "{wave: sine, pitch: H4, length: 0.1}", ["clips.yaml", "clip 'blip'", "'H4'"] },
        { "clips.yaml", Clip + "{wave: sine, pitch: A4, length: -1}", ["clips.yaml", "clip 'blip'", "'length' is -1"] },
        { "clips.yaml", Clip + "{wave: noise, length: 0.1, repeat: 3}", ["clips.yaml", "clip 'blip'", "'every'"] },
        { "clips.yaml", "clips:\n  blip:\n    volume: 0.5\n", ["clips.yaml", "clip 'blip'", "missing field 'voices'"] },
        { "clips.yaml", "clips:\n  blip: {volume: 0.5, voices: [{wave: sine, pitch: A4, length: 0.1}]\n", ["clips.yaml", "line"] },
        { "tunes.yaml", Tune + "{name: lead, wave: sine, notes: [\"A4:1\"]}" + Ending, ["tunes.yaml", "tune 'opening'", "'lead'", "bar 1", "1 beats, a bar has 2"] },
        { "tunes.yaml", Tune + "{name: lead, wave: sine, notes: [\"X4:2\"]}" + Ending, ["tunes.yaml", "tune 'opening'", "'X4'"] },
        { "tunes.yaml", Tune + "{name: lead, wave: sine, notes: [\"A4:2\", \"A4:2\"]}" + Ending, ["tunes.yaml", "tune 'opening'", "2 bars", "the tune has 1"] },
        { "tunes.yaml", Tune + "{name: lead, wave: sine, notes: [\"A4:2\"]}", ["tunes.yaml", "'ending'"] },
        { "cues.yaml", "fields:\n  Item: [se]\ncues:\n  Item: {se: plop}\n", ["cues.yaml", "Item.se", "'plop'"] },
        { "cues.yaml", "fields:\n  Item: [se]\ncues:\n  Item: {se9: blip}\n", ["cues.yaml", "Item", "'se9'"] },
        { "cues.yaml", "fields:\n  Item: [se]\ncues:\n  Mvoe: {se: blip}\n", ["cues.yaml", "Mvoe"] },
    };

    [Fact]
    public void TheSmallestSetOfSoundFilesLoads()
    {
        using var folder = new SoundFolder();

        var bank = SoundBank.Load(folder.Path);

        Assert.Equal("blip", bank.ClipFor("Item", "se"));
        // Field se1 is declared in the catalogue but has no cue, which loads and gives null.
        Assert.Null(bank.ClipFor("Item", "se1"));
        Assert.NotNull(bank.Find(SoundBank.EndingTune));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultySoundFileIsRefusedWithAMessageNamingTheFileTheSoundAndTheFault(string file, string content, string[] named)
    {
        // Only the named file gets the faulty content; the null arguments leave the other two
        // valid.
        using var folder = file switch
        {
            "clips.yaml" => new SoundFolder(clips: content),
            "tunes.yaml" => new SoundFolder(tunes: content),
            _ => new SoundFolder(cues: content),
        };

        var error = Assert.Throws<SoundRecipeException>(() => SoundBank.Load(folder.Path));

        // The pieces are looked for one by one, so the wording between them may change.
        Assert.All(named, part => Assert.Contains(part, error.Message));
    }

    [Fact]
    public void AMissingSoundFileIsNamed()
    {
        using var folder = new SoundFolder();
        // The constructor writes all three files, so the one to be missed is deleted afterwards.
        File.Delete(Path.Combine(folder.Path, "tunes.yaml"));

        var error = Assert.Throws<SoundRecipeException>(() => SoundBank.Load(folder.Path));

        Assert.Contains("tunes.yaml", error.Message);
    }
}
