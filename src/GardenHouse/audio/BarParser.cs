using System.Globalization;

namespace GardenHouse.Audio;

/// <summary>
/// Reads one bar of a tune voice: notes written pitch:beats, "E5:1 G5:0.5 A5:0.5 r:2", a chord as
/// "C4+E4+G4:4", "r" for a rest, and beats as a decimal or a fraction ("1/3" for a triplet).
/// </summary>
internal static class BarParser
{
    private const double Tolerance = 1e-6;

    /// <summary>The notes of the bar starting at <paramref name="startBeat"/>; null with a reason when the bar is faulty.</summary>
    public static IReadOnlyList<TuneNote>? TryParse(string bar, double startBeat, int meter, out string fault)
    {
        var notes = new List<TuneNote>();
        var beat = 0.0;
        foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.LastIndexOf(':');
            if (colon <= 0 || !TryBeats(token[(colon + 1)..], out var beats))
            {
                fault = $"'{token}' is not a note: write pitch:beats, such as E5:1 or r:0.5";
                return null;
            }
            var pitches = new List<double>();
            var written = token[..colon];
            if (written != "r")
            {
                foreach (var name in written.Split('+'))
                {
                    if (!NotePitch.TryParse(name, out var hertz))
                    {
                        fault = $"'{name}' in '{token}' is not a note name such as C4, F#5 or Bb3";
                        return null;
                    }
                    pitches.Add(hertz);
                }
            }
            notes.Add(new TuneNote(startBeat + beat, beats, pitches));
            beat += beats;
        }
        if (Math.Abs(beat - meter) > Tolerance)
        {
            fault = $"its notes last {beat.ToString("0.###", CultureInfo.InvariantCulture)} beats, a bar has {meter}";
            return null;
        }
        fault = "";
        return notes;
    }

    private static bool TryBeats(string text, out double beats)
    {
        var slash = text.IndexOf('/');
        if (slash < 0)
        {
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out beats) && beats > 0;
        }
        beats = 0;
        if (!double.TryParse(text[..slash], NumberStyles.Float, CultureInfo.InvariantCulture, out var over)
            || !double.TryParse(text[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var under)
            || under <= 0)
        {
            return false;
        }
        beats = over / under;
        return beats > 0;
    }
}
