/*
 * Mixes all strikes of all voices into one float buffer, then has Mastering scale it to 16-bit
 * samples. Random draws are seeded from the clip's name, so renaming a clip changes its seeds.
 */
using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>Renders a cue clip from its recipe.</summary>
internal static class ClipRenderer
{
    // Room for the filters to ring out after the last envelope has closed.
    private const double TailSeconds = 0.02;

    public static Pcm Render(ClipRecipe recipe)
    {
        // Three strikes 0.1 apart, each 0.05 long with a 0.05 release, end at 0.3, giving 0.32
        // seconds.
        var seconds = recipe.Voices.Max(voice => voice.End) + TailSeconds;
        var mix = new float[(int)Math.Ceiling(seconds * Synth.SampleRate)];
        var strikes = new SeededRandom(SeededRandom.SeedFrom(recipe.Name));
        for (var v = 0; v < recipe.Voices.Count; v++)
        {
            var voice = recipe.Voices[v];
            for (var strike = 0; strike < voice.Repeat; strike++)
            {
                // Both ends of the glide share this factor, which keeps their interval.
                var detune = Math.Pow(2, voice.Spread * strikes.NextSigned() / 12);
                // Fade 0.5 gives strikes at 1, 0.5 and 0.25.
                var tone = new Tone(
                    voice.Timbre,
                    voice.Pitch * detune,
                    voice.PitchTo * detune,
                    voice.Glide,
                    voice.Length,
                    Math.Pow(voice.Fade, strike),
                    SeededRandom.SeedFrom(recipe.Name, v, strike));
                var start = (int)Math.Round((voice.At + strike * voice.Every) * Synth.SampleRate);
                ToneRenderer.AddTo(mix, start, tone);
            }
        }
        return Mastering.ToPcm(mix, recipe.Volume, loops: false);
    }
}
