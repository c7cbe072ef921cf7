/*
 * Turns the clip file into recipes that ClipRenderer can play. Read opens the file, ReadClip takes
 * each entry, and ReadVoice builds its layers, every step wrapping its node in a RecipeMap whose
 * place name grows on the way down. Nothing is kept between calls, and the first fault ends the
 * whole read with an exception.
 */
namespace GardenHouse.Audio;

/// <summary>
/// Reads clips.yaml: <c>clips: {name: {volume, voices: [...]}}</c>, each voice a timbre with its timing
/// (at, pitch, to, glide, length, repeat, every, spread, fade).
/// </summary>
internal static class ClipRecipeReader
{
    private static readonly string[] TimingFields = ["at", "pitch", "to", "glide", "length", "repeat", "every", "spread", "fade"];

    public static IReadOnlyList<ClipRecipe> Read(string path)
    {
        var file = RecipeFile.Open(path);
        file.AllowOnly("clips");
        var clips = new RecipeMap(file.Required("clips"), path);
        return clips.Entries.Select(entry => ReadClip(entry.Key, new RecipeMap(entry.Value, $"{path}, clip '{entry.Key}'"))).ToList();
    }

    private static ClipRecipe ReadClip(string name, RecipeMap clip)
    {
        clip.AllowOnly("volume", "voices");
        var list = clip.List("voices");
        if (list.Children.Count == 0)
        {
            throw clip.Fault("'voices' is empty: a clip needs at least one voice");
        }
        var voices = list.Children.Select((node, index) => ReadVoice(new RecipeMap(node, $"{clip.Where}, voice {index + 1}"))).ToList();
        return new ClipRecipe(name, clip.RequiredNumber("volume", 0.01, 0.98), voices);
    }

    private static ClipVoice ReadVoice(RecipeMap voice)
    {
        // One mapping holds both timbre and timing fields, so both lists are allowed; a new timing
        // field must join TimingFields or it is refused here.
        voice.AllowOnly([.. TimbreReader.Fields, .. TimingFields]);
        var timbre = TimbreReader.Read(voice);
        // Noise may leave out its pitch, and 0 then means a change at every sample; other waves
        // must give one.
        var pitch = voice.Pitch("pitch", timbre.Wave == Waveform.Noise ? 0 : null);
        var length = voice.RequiredNumber("length", 0, 10);
        var repeat = voice.Whole("repeat", 1, 1, 200);
        if (repeat > 1 && !voice.Has("every"))
        {
            throw voice.Fault($"'repeat' is {repeat}, so 'every' must say how far apart the strikes are");
        }
        // Left out, 'to' equals the pitch, so nothing glides, and 'glide' lasts the whole length.
        // The 0 for 'every' only stands in when there is a single strike.
        return new ClipVoice(
            timbre,
            voice.Number("at", 0, 0, 10),
            pitch,
            voice.Pitch("to", pitch),
            voice.Number("glide", length, 0, 10),
            length,
            repeat,
            voice.Number("every", 0, 0.001, 10),
            voice.Number("spread", 0, 0, 24),
            voice.Number("fade", 1, 0, 1));
    }
}
