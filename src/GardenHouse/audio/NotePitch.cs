namespace GardenHouse.Audio;

/// <summary>Note names in equal temperament, A4 = 440 Hz: "C4", "F#5", "Bb3".</summary>
internal static class NotePitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, from C

    public static bool TryParse(string text, out double hertz)
    {
        hertz = 0;
        if (text.Length < 2 || text[0] < 'A' || text[0] > 'G')
        {
            return false;
        }
        var semitone = Semitones[text[0] - 'A'];
        var rest = text.AsSpan(1);
        if (rest[0] == '#')
        {
            semitone++;
            rest = rest[1..];
        }
        else if (rest[0] == 'b')
        {
            semitone--;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave) || octave < 0 || octave > 9)
        {
            return false;
        }
        var midi = 12 * (octave + 1) + semitone;
        hertz = 440 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }
}
