using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>
/// Renders a tune as one seamless loop: exactly its bars long, with every tail that runs past the end (the
/// release of the last notes, the echoes) folded back onto the start, as it sounds when the loop comes round.
/// </summary>
internal static class TuneRenderer
{
    // Even at the strongest feedback allowed (0.9) an echo is below 16 bits after this many repeats.
    private const int EchoesToSettle = 100;

    public static Pcm Render(TuneRecipe recipe)
    {
        var length = recipe.SampleCount;
        var samplesPerBeat = recipe.SecondsPerBeat * Synth.SampleRate;
        var mix = new float[length];
        // Each bar's notes render on their own, all bars at once: a single voice of long chords alone
        // would otherwise hold up the start of the game.
        var bars = Tones(recipe, samplesPerBeat)
            .GroupBy(placed => (int)(placed.Start / (samplesPerBeat * recipe.Meter)))
            .ToList();
        var rendered = new (int Start, float[] Samples)[bars.Count];
        Parallel.For(0, bars.Count, b =>
        {
            var start = bars[b].Min(placed => placed.Start);
            var end = bars[b].Max(placed => placed.Start + ToneRenderer.SampleCount(placed.Tone));
            var part = new float[end - start];
            foreach (var placed in bars[b])
            {
                ToneRenderer.AddTo(part, placed.Start - start, placed.Tone);
            }
            rendered[b] = (start, part);
        });
        foreach (var (start, part) in rendered)
        {
            for (var n = 0; n < part.Length; n++)
            {
                var at = start + n;
                mix[at < length ? at : at % length] += part[n];
            }
        }
        if (recipe.Echo is { } echo)
        {
            AddEcho(mix, (int)Math.Round(echo.DelayBeats * samplesPerBeat), echo);
        }
        return Mastering.ToPcm(mix, recipe.Volume, loops: true);
    }

    private static IEnumerable<(int Start, Tone Tone)> Tones(TuneRecipe recipe, double samplesPerBeat)
    {
        for (var v = 0; v < recipe.Voices.Count; v++)
        {
            var voice = recipe.Voices[v];
            for (var n = 0; n < voice.Notes.Count; n++)
            {
                var note = voice.Notes[n];
                var start = (int)Math.Round(note.StartBeat * samplesPerBeat);
                var gate = note.Beats * voice.Gate * recipe.SecondsPerBeat;
                for (var p = 0; p < note.Pitches.Count; p++)
                {
                    var pitch = note.Pitches[p];
                    yield return (start, new Tone(voice.Timbre, pitch, pitch, 0, gate, 1, SeededRandom.SeedFrom(recipe.Name, v, n, p)));
                }
            }
        }
    }

    private static void AddEcho(float[] mix, int delay, Echo echo)
    {
        var length = mix.Length;
        var wet = new float[length];
        var feedback = (float)echo.Feedback;
        // The echoes before the start come from the end of the loop, which the first pass has not reached yet.
        // The second pass puts them in; what it changes dies away echo by echo, so it stops once that is inaudible.
        var settled = Math.Min(length, delay * EchoesToSettle);
        for (var pass = 0; pass < 2; pass++)
        {
            var end = pass == 0 ? length : settled;
            for (var n = 0; n < end; n++)
            {
                var from = n >= delay ? n - delay : n - delay + length;
                wet[n] = mix[from] + feedback * wet[from];
            }
        }
        for (var n = 0; n < length; n++)
        {
            mix[n] += (float)echo.Mix * wet[n];
        }
    }
}
