using System.Text;

namespace GardenHouse.Engine.Text;

/// <summary>
/// Breaks text into lines that fit a width, as Japanese is set: a line may break between any two characters
/// (Latin words stay whole), no line starts with closing punctuation and no line ends with an opening bracket.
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
        var line = new StringBuilder();
        foreach (var unit in Units(paragraph))
        {
            var candidate = line.ToString() + unit;
            if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth)
            {
                line.Append(unit);
                continue;
            }
            var carried = unit.TrimStart();
            // Closing punctuation may not begin the new line: take the last unit of this line down with it.
            while (carried.Length > 0 && NoLineStart.Contains(carried[0]) && line.Length > 1)
            {
                carried = line[^1] + carried;
                line.Length--;
            }
            // An opening bracket may not end the line: it goes down to the text it opens.
            while (line.Length > 1 && NoLineEnd.Contains(line[^1]))
            {
                carried = line[^1] + carried;
                line.Length--;
            }
            lines.Add(line.ToString().TrimEnd());
            line.Clear().Append(carried);
        }
        lines.Add(line.ToString().TrimEnd());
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
