/*
 * Writes clips.yaml, tunes.yaml and cues.yaml into a TempFolder as soon as it is built, so
 * SoundBank.Load can be pointed at Path at once.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

/// <summary>The smallest set of sound files the game accepts, written to a folder of its own; a test swaps one file for a faulty one.</summary>
public sealed class SoundFolder : IDisposable
{
    /// <summary>
    /// RecipeFileCareTests replaces the text "volume: 0.5" in here, so changing it would leave that
    /// case without its fault.
    /// </summary>
    public const string Clips = """
        clips:
          blip:
            volume: 0.5
            voices:
              - {wave: sine, pitch: A4, length: 0.1}
        """;

    /// <summary>
    /// Each voice has two notes of one beat, which fill the single bar of meter 2.
    /// </summary>
    public const string Tunes = """
        tunes:
          opening:
            tempo: 120
            meter: 2
            bars: 1
            volume: 0.5
            voices:
              - {name: lead, wave: triangle, notes: ["A4:1 C5:1"]}
          ending:
            tempo: 120
            meter: 2
            bars: 1
            volume: 0.5
            voices:
              - {name: lead, wave: triangle, notes: ["C5:1 A4:1"]}
        """;

    /// <summary>
    /// Declares se1 without a cue on purpose; a test expects null for it.
    /// </summary>
    public const string Cues = """
        fields:
          Item: [se, se1]
        cues:
          Item: {se: blip}
        """;

    private readonly TempFolder folder = new();

    /// <summary>
    /// An argument left null means the valid default for that file.
    /// </summary>
    public SoundFolder(string? clips = null, string? tunes = null, string? cues = null)
    {
        File.WriteAllText(folder.File("clips.yaml"), clips ?? Clips);
        File.WriteAllText(folder.File("tunes.yaml"), tunes ?? Tunes);
        File.WriteAllText(folder.File("cues.yaml"), cues ?? Cues);
    }

    public string Path => folder.Path;

    public void Dispose() => folder.Dispose();
}
