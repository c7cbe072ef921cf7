/*
 * Turns the tunes file into the TuneRecipe objects that TuneRenderer plays. Read opens the file
 * and calls ReadTune for each entry; that checks the tune's own fields and has ReadVoice read each
 * voice, with TimbreReader for the sound and BarParser for each line of notes. The meter and bar
 * count go down to every voice, because each must fill the loop exactly.
 */
namespace GardenHouse.Audio;

/// <summary>
/// Reads tunes.yaml: <c>tunes: {name: {tempo, meter, bars, volume, echo, voices: [...]}}</c>; each voice is a
/// timbre with its notes, one entry a bar, played <c>repeat</c> times over.
/// </summary>
internal static class TuneRecipeReader
{
    public static IReadOnlyList<TuneRecipe> Read(string path)
    {
        var file = RecipeFile.Open(path);
        file.AllowOnly("tunes");
        var tunes = new RecipeMap(file.Required("tunes"), path);
        return tunes.Entries.Select(entry => ReadTune(entry.Key, new RecipeMap(entry.Value, $"{path}, tune '{entry.Key}'"))).ToList();
    }

    private static TuneRecipe ReadTune(string name, RecipeMap tune)
    {
        tune.AllowOnly("tempo", "meter", "bars", "volume", "echo", "voices");
        var tempo = tune.RequiredNumber("tempo", 20, 300);
        var meter = tune.Whole("meter", 4, 1, 16);
        var bars = tune.RequiredWhole("bars", 1, 1000);
        var echo = ReadEcho(tune.Map("echo", "echo"), bars * meter);
        var list = tune.List("voices");
        if (list.Children.Count == 0)
        {
            throw tune.Fault("'voices' is empty: a tune needs at least one voice");
        }
        var voices = list.Children
            .Select((node, index) => ReadVoice(new RecipeMap(node, $"{tune.Where}, voice {index + 1}"), meter, bars))
            .ToList();
        return new TuneRecipe(name, tempo, meter, bars, tune.RequiredNumber("volume", 0.01, 0.98), echo, voices);
    }

    private static TuneVoice ReadVoice(RecipeMap voice, int meter, int bars)
    {
        voice.AllowOnly([.. TimbreReader.Fields, "name", "gate", "repeat", "notes"]);
        var name = voice.RequiredText("name");
        // From here on a fault names the voice as well as its number.
        var named = voice.Renamed($"{voice.Where} ('{name}')");
        var timbre = TimbreReader.Read(named);
        var repeat = named.Whole("repeat", 1, 1, 1000);
        var written = named.List("notes");
        if (written.Children.Count * repeat != bars)
        {
            throw named.Fault($"'notes' has {written.Children.Count} bars and 'repeat' is {repeat}: {written.Children.Count * repeat} bars in all, but the tune has {bars}");
        }
        var notes = new List<TuneNote>();
        for (var round = 0; round < repeat; round++)
        {
            for (var b = 0; b < written.Children.Count; b++)
            {
                var node = written.Children[b];
                var bar = RecipeMap.Scalar(node) ?? throw named.Fault(node, $"bar {b + 1} must be a line of notes");
                // Counts beats from the start of the tune: in the second round of 4 written bars
                // in a meter of 4, the third bar starts at (1 * 4 + 2) * 4 = 24.
                var startBeat = (round * written.Children.Count + b) * meter;
                var parsed = BarParser.TryParse(bar, startBeat, meter, out var fault)
                    ?? throw named.Fault(node, $"bar {b + 1}: {fault}");
                // Rests can go, since each note carries its own start beat.
                notes.AddRange(parsed.Where(note => note.Pitches.Count > 0));
            }
        }
        return new TuneVoice(name, timbre, named.Number("gate", 0.9, 0.05, 4), notes);
    }

    private static Echo? ReadEcho(RecipeMap? echo, int beats)
    {
        if (echo is null)
        {
            return null;
        }
        echo.AllowOnly("delay", "feedback", "mix");
        // A quarter of the loop is the longest delay, 8 beats in a loop of 32; AddEcho wraps its
        // read position once, so a delay longer than the loop would index below zero.
        return new Echo(
            echo.RequiredNumber("delay", 0.01, beats / 4.0),
            echo.RequiredNumber("feedback", 0, 0.9),
            echo.RequiredNumber("mix", 0, 1));
    }
}
