using System.Collections.Concurrent;
using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>
/// Every sound of the game, rendered from the recipes under assets/sounds when the game starts: the cue clips
/// of clips.yaml, the tunes of tunes.yaml, and which clip each controller's clip field plays, from cues.yaml.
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

    /// <summary>Reads the three sound files of <paramref name="soundsDirectory"/> and renders every sound in them.</summary>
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
        Dictionary<string, Pcm>? clips = null;
        Dictionary<string, Pcm>? tunes = null;
        Parallel.Invoke(() => tunes = RenderAll(tuneRecipes), () => clips = RenderAll(clipRecipes));
        return new SoundBank(clips!, tunes!, cues);
    }

    public Pcm? Find(string name) =>
        clips.TryGetValue(name, out var clip) ? clip : tunes.GetValueOrDefault(name);

    public string? ClipFor(string controller, string field) => Cues.ClipFor(controller, field);

    private static Dictionary<string, Pcm> RenderAll(IReadOnlyList<ClipRecipe> recipes)
    {
        var rendered = new ConcurrentDictionary<string, Pcm>();
        Parallel.ForEach(recipes, recipe => rendered[recipe.Name] = ClipRenderer.Render(recipe));
        return recipes.ToDictionary(recipe => recipe.Name, recipe => rendered[recipe.Name]);
    }

    private static Dictionary<string, Pcm> RenderAll(IReadOnlyList<TuneRecipe> recipes)
    {
        var rendered = new ConcurrentDictionary<string, Pcm>();
        Parallel.ForEach(recipes, recipe => rendered[recipe.Name] = TuneRenderer.Render(recipe));
        return recipes.ToDictionary(recipe => recipe.Name, recipe => rendered[recipe.Name]);
    }
}
