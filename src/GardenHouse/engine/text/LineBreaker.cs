namespace GardenHouse.Engine.Text;

/// <summary>
/// Breaks text into lines that fit a width, as Japanese is set: a line may break between any two characters
/// (Latin words stay whole, so English breaks at spaces), no line starts with closing punctuation and no line ends
/// with an opening bracket; what a line may not start with takes the word or character before it along.
/// Explicit newlines are kept.
/// </summary>
public static class LineBreaker
{
    private const string NoLineStart = "、。，．・：；？！ー～…‥）」』】〕〉》”’)]}!?,.:;ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ";
    private const string NoLineEnd = "（「『【〔〈《“‘([{";

    public static IReadOnlyList<string> Break(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            BreakParagraph(paragraph, maxWidth, measure, lines);
        }
        return lines;
    }

    private static void BreakParagraph(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        // The line as the units it was made of, so that what goes down to the next line is a whole unit: a character
        // in Japanese, a word in English.
        var line = new List<string>();
        foreach (var unit in Units(paragraph))
        {
            if (line.Count == 0 || measure((string.Concat(line) + unit).TrimEnd()) <= maxWidth)
            {
                line.Add(unit);
                continue;
            }
            var carried = new List<string> { unit.TrimStart() };
            // Closing punctuation may not begin the new line: take the last unit of this line down with it.
            while (carried[0].Length > 0 && NoLineStart.Contains(carried[0][0]) && line.Count > 1)
            {
                carried.Insert(0, line[^1]);
                line.RemoveAt(line.Count - 1);
            }
            // An opening bracket may not end the line: it goes down to the text it opens.
            while (line.Count > 1 && line[^1].Length > 0 && NoLineEnd.Contains(line[^1][^1]))
            {
                carried.Insert(0, line[^1]);
                line.RemoveAt(line.Count - 1);
            }
            lines.Add(string.Concat(line).TrimEnd());
            line = carried.Where(u => u.Length > 0).ToList();
        }
        lines.Add(string.Concat(line).TrimEnd());
    }

    /// <summary>The pieces a line may be broken between: single characters, or whole Latin words with their trailing space.</summary>
    private static IEnumerable<string> Units(string text)
    {
        var index = 0;
        while (index < text.Length)
        {
            if (IsWordChar(text[index]))
            {
                var start = index;
                while (index < text.Length && IsWordChar(text[index]))
                {
                    index++;
                }
                while (index < text.Length && text[index] == ' ')
                {
                    index++;
                }
                yield return text[start..index];
            }
            else
            {
                var length = char.IsSurrogatePair(text, index) ? 2 : 1;
                yield return text.Substring(index, length);
                index += length;
            }
        }
    }

    private static bool IsWordChar(char c) => c < 0x2E80 && (char.IsLetterOrDigit(c) || c is '\'' or '-');
}
