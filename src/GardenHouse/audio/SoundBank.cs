using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>
/// Every sound of the game, from the recipes under assets/sounds: the cue clips of clips.yaml, the tunes of
/// tunes.yaml, and which clip each controller's clip field plays, from cues.yaml. The recipes are read and checked
/// when the bank loads; each sound is synthesized when it is first played (or all at once by <see cref="MakeAll"/>).
/// </summary>
public sealed class SoundBank : ISoundBank
{
    public const string ClipsFile = "clips.yaml";
    public const string TunesFile = "tunes.yaml";
    public const string CuesFile = "cues.yaml";

    /// <summary>The calm loop of the title and of play.</summary>
    public const string OpeningTune = "opening";

    /// <summary>The tune of the ending.</summary>
    public const string EndingTune = "ending";

    private readonly Dictionary<string, Pcm> clips;
    private readonly Dictionary<string, Pcm> tunes;

    private SoundBank(Dictionary<string, Pcm> clips, Dictionary<string, Pcm> tunes, CueTable cues)
    {
        this.clips = clips;
        this.tunes = tunes;
        Cues = cues;
    }

    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    public IReadOnlyCollection<string> TuneNames => tunes.Keys;

    public CueTable Cues { get; }

    /// <summary>Reads and checks the three sound files of <paramref name="soundsDirectory"/>; nothing is synthesized yet.</summary>
    /// <exception cref="SoundRecipeException">A file is missing or faulty; the message says which, where and why.</exception>
    public static SoundBank Load(string soundsDirectory)
    {
        var clipRecipes = ClipRecipeReader.Read(Path.Combine(soundsDirectory, ClipsFile));
        var tunesPath = Path.Combine(soundsDirectory, TunesFile);
        var tuneRecipes = TuneRecipeReader.Read(tunesPath);
        var clipNames = clipRecipes.Select(clip => clip.Name).ToHashSet();
        if (tuneRecipes.FirstOrDefault(tune => clipNames.Contains(tune.Name)) is { } twice)
        {
            throw new SoundRecipeException($"{tunesPath}, tune '{twice.Name}': a clip of {ClipsFile} has that name too");
        }
        if (new[] { OpeningTune, EndingTune }.FirstOrDefault(name => tuneRecipes.All(tune => tune.Name != name)) is { } missing)
        {
            throw new SoundRecipeException($"{tunesPath}: the game plays a tune named '{missing}', and there is none");
        }
        var cues = CueTableReader.Read(Path.Combine(soundsDirectory, CuesFile), clipNames);
        var clips = clipRecipes.ToDictionary(recipe => recipe.Name, recipe => new Pcm(() => ClipRenderer.Render(recipe).Samples, Synth.SampleRate, loops: false));
        var tunes = tuneRecipes.ToDictionary(recipe => recipe.Name, recipe => new Pcm(() => TuneRenderer.Render(recipe).Samples, Synth.SampleRate, loops: true));
        return new SoundBank(clips, tunes, cues);
    }

    /// <summary>Synthesizes every sound not made yet, on all cores; returns once all are made.</summary>
    public void MakeAll() =>
        Parallel.ForEach(tunes.Values.Concat(clips.Values), sound => _ = sound.Samples);

    public Pcm? Find(string name) =>
        clips.TryGetValue(name, out var clip) ? clip : tunes.GetValueOrDefault(name);

    public string? ClipFor(string controller, string field) => Cues.ClipFor(controller, field);
}
