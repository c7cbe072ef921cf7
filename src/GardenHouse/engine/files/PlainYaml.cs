using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace GardenHouse.Engine.Files;

/// <summary>
/// A quick reader for the plain YAML the game's own files are written in: block mappings and lists, one-line
/// flow lists and mappings, plain and double-quoted scalars, comments. It gives the same events, with the same
/// places, as YamlDotNet's parser, in a fraction of its time and memory; on anything else (another construct,
/// anything doubtful, a mistake) it gives up and <see cref="YamlFile"/> reads the text with YamlDotNet, so an
/// unusual file and every error read exactly as before.
/// </summary>
public static class PlainYaml
{
    /// <summary>The events of <paramref name="text"/>, or null when YamlDotNet must read it.</summary>
    public static List<ParsingEvent>? TryParse(string text)
    {
        try
        {
            return new Reader(text).Read();
        }
        catch (NotPlainException)
        {
            return null;
        }
    }

    /// <summary>The events, one after the other, as a parser gives them.</summary>
    public sealed class EventList : IParser
    {
        private readonly List<ParsingEvent> events;
        private int next;

        public EventList(List<ParsingEvent> events)
        {
            this.events = events;
        }

        public ParsingEvent? Current { get; private set; }

        public bool MoveNext()
        {
            if (next == events.Count)
            {
                Current = null;
                return false;
            }
            Current = events[next++];
            return true;
        }
    }

    private sealed class NotPlainException : Exception
    {
    }

    private sealed class Reader
    {
        private readonly string text;
        private readonly List<ParsingEvent> events = new();
        // The content lines: where each starts in the text, its number, the column of its first character, and where its content ends (before a comment and trailing spaces).
        private readonly List<(int Start, int Number, int Indent, int End)> lines = new();
        private int current;
        private int depth;

        public Reader(string text)
        {
            this.text = text;
        }

        public List<ParsingEvent> Read()
        {
            SplitLines();
            if (lines.Count == 0 || lines[0].Indent != 0)
            {
                throw new NotPlainException();
            }
            var start = MarkAt(lines[0].Start + lines[0].Indent);
            events.Add(new StreamStart(start, start));
            events.Add(new DocumentStart(null, null, true, start, start));
            Block(0);
            if (current != lines.Count)
            {
                throw new NotPlainException();
            }
            var end = MarkAt(text.Length);
            events.Add(new DocumentEnd(true, end, end));
            events.Add(new StreamEnd(end, end));
            return events;
        }

        private void SplitLines()
        {
            var number = 1;
            for (var start = 0; start < text.Length; number++)
            {
                var newline = text.IndexOf('\n', start);
                var stop = newline < 0 ? text.Length : newline;
                var indent = 0;
                while (start + indent < stop && text[start + indent] == ' ')
                {
                    indent++;
                }
                var first = start + indent;
                if (first < stop && text[first] is '\t' or '\r' or '%' or '\uFEFF')
                {
                    throw new NotPlainException();
                }
                if (first < stop && text[first] != '#')
                {
                    if (text.AsSpan(first, stop - first).StartsWith("---") || text.AsSpan(first, stop - first).StartsWith("..."))
                    {
                        throw new NotPlainException();
                    }
                    lines.Add((start, number, indent, ContentEnd(first, stop)));
                }
                start = stop + 1;
            }
        }

        // Where a line's content ends: before " #" outside double quotes, and before the spaces ahead of it.
        private int ContentEnd(int from, int stop)
        {
            var quoted = false;
            for (var i = from; i < stop; i++)
            {
                var c = text[i];
                if (c is '\t' or '\r' || char.IsControl(c))
                {
                    throw new NotPlainException();
                }
                if (quoted && c == '\\')
                {
                    i++;
                }
                else if (c == '"')
                {
                    quoted = !quoted;
                }
                else if (!quoted && c == '#' && text[i - 1] == ' ')
                {
                    stop = i;
                    break;
                }
            }
            if (quoted)
            {
                throw new NotPlainException();
            }
            while (stop > from && text[stop - 1] == ' ')
            {
                stop--;
            }
            return stop;
        }

        // One level deeper; past the levels the game's files may have, the reader would only run out of stack:
        // YamlDotNet, under the game's guard, tells the file's mistake instead.
        private void Deeper()
        {
            if (++depth > YamlFile.MaxDepth)
            {
                throw new NotPlainException();
            }
        }

        private Mark MarkAt(int index)
        {
            var line = 1;
            var lineStart = 0;
            foreach (var (start, number, _, _) in lines)
            {
                if (start > index)
                {
                    break;
                }
                (line, lineStart) = (number, start);
            }
            return new Mark(index, line, index - lineStart + 1);
        }

        private Mark MarkAt(int lineIndex, int position)
        {
            var line = lines[lineIndex];
            return new Mark(position, line.Number, position - line.Start + 1);
        }

        // The block node whose first line is the current one, indented by exactly `indent`.
        private void Block(int indent)
        {
            var line = lines[current];
            if (line.Indent != indent)
            {
                throw new NotPlainException();
            }
            var at = line.Start + indent;
            if (IsEntry(at, line.End))
            {
                BlockSequence(indent);
            }
            else
            {
                BlockMapping(indent, at);
            }
        }

        private bool IsEntry(int at, int end) => text[at] == '-' && (at + 1 == end || text[at + 1] == ' ');

        private void BlockSequence(int indent)
        {
            var first = lines[current];
            var startMark = MarkAt(current, first.Start + indent);
            Deeper();
            events.Add(new SequenceStart(AnchorName.Empty, TagName.Empty, true, SequenceStyle.Block, startMark, startMark));
            while (current < lines.Count && lines[current].Indent == indent && IsEntry(lines[current].Start + indent, lines[current].End))
            {
                var line = lines[current];
                var after = line.Start + indent + 1;
                if (after == line.End)
                {
                    throw new NotPlainException();
                }
                var content = after;
                while (text[content] == ' ')
                {
                    content++;
                }
                var column = content - line.Start;
                if (IsEntry(content, line.End))
                {
                    throw new NotPlainException();
                }
                if (KeyEnd(content, line.End) >= 0)
                {
                    // "- key: value": a mapping whose keys line up with the first one's.
                    BlockMapping(column, content);
                }
                else
                {
                    Inline(content, line.End);
                    current++;
                }
                if (current < lines.Count && lines[current].Indent > indent)
                {
                    throw new NotPlainException();
                }
            }
            if (current < lines.Count && lines[current].Indent > indent)
            {
                throw new NotPlainException();
            }
            var endMark = MarkAt(current < lines.Count ? lines[current].Start : text.Length);
            events.Add(new SequenceEnd(endMark, endMark));
            depth--;
        }

        // A block mapping whose first key starts at `at` on the current line, its keys in column `indent`.
        private void BlockMapping(int indent, int at)
        {
            var startMark = MarkAt(current, at);
            Deeper();
            events.Add(new MappingStart(AnchorName.Empty, TagName.Empty, true, MappingStyle.Block, startMark, startMark));
            var first = true;
            while (current < lines.Count && lines[current].Indent <= indent)
            {
                var line = lines[current];
                var keyAt = first ? at : line.Start + indent;
                if (!first && line.Indent != indent)
                {
                    break;
                }
                first = false;
                if (IsEntry(keyAt, line.End))
                {
                    break;
                }
                var keyEnd = KeyEnd(keyAt, line.End);
                if (keyEnd < 0)
                {
                    throw new NotPlainException();
                }
                events.Add(PlainScalar(keyAt, keyEnd, true));
                var value = keyEnd + 1;
                while (value < line.End && text[value] == ' ')
                {
                    value++;
                }
                if (value < line.End)
                {
                    Inline(value, line.End);
                    current++;
                    if (current < lines.Count && lines[current].Indent > indent)
                    {
                        throw new NotPlainException();
                    }
                    continue;
                }
                // The value is on the lines below: more indented, or a list in the key's own column.
                current++;
                if (current == lines.Count)
                {
                    throw new NotPlainException();
                }
                var next = lines[current];
                if (next.Indent > indent)
                {
                    Block(next.Indent);
                }
                else if (next.Indent == indent && IsEntry(next.Start + indent, next.End))
                {
                    BlockSequence(indent);
                }
                else
                {
                    throw new NotPlainException();
                }
            }
            var endMark = MarkAt(current < lines.Count ? lines[current].Start : text.Length);
            events.Add(new MappingEnd(endMark, endMark));
            depth--;
        }

        // The end of a plain key "word:" at `at` (the colon's place), or -1 when the line does not start with one.
        private int KeyEnd(int at, int end)
        {
            var i = at;
            while (i < end && (char.IsAsciiLetterOrDigit(text[i]) || text[i] is '_' or '.' or '-' or '/'))
            {
                i++;
            }
            if (i == at || i == end || text[i] != ':' || !char.IsAsciiLetterOrDigit(text[at]))
            {
                return -1;
            }
            return i + 1 == end || text[i + 1] == ' ' ? i : throw new NotPlainException();
        }

        // A value that starts at `at` on the current line, which ends at `end`; a flow collection may go on below.
        private void Inline(int at, int end)
        {
            switch (text[at])
            {
                case '[':
                    if (Flow(at, sequence: true) != lines[current].End)
                    {
                        throw new NotPlainException();
                    }
                    break;
                case '{':
                    if (Flow(at, sequence: false) != lines[current].End)
                    {
                        throw new NotPlainException();
                    }
                    break;
                case '"':
                    if (Quoted(at, end) != end)
                    {
                        throw new NotPlainException();
                    }
                    break;
                default:
                    CheckPlain(at, end, flow: false);
                    events.Add(PlainScalar(at, end, false));
                    break;
            }
        }

        // A flow list or mapping of plain and quoted scalars, on one line or on several (each indented more than
        // the line it starts on); returns where it ends on the line it ends on.
        private int Flow(int at, bool sequence)
        {
            var startMark = MarkAt(current, at);
            Deeper();
            events.Add(sequence
                ? new SequenceStart(AnchorName.Empty, TagName.Empty, true, SequenceStyle.Flow, startMark, startMark)
                : new MappingStart(AnchorName.Empty, TagName.Empty, true, MappingStyle.Flow, startMark, startMark));
            var baseIndent = lines[current].Indent;
            var close = sequence ? ']' : '}';
            var i = NextInFlow(at + 1, baseIndent);
            if (text[i] == close)
            {
                return Close(i, sequence);
            }
            while (true)
            {
                var end = lines[current].End;
                if (!sequence)
                {
                    var keyEnd = i;
                    while (keyEnd < end && (char.IsAsciiLetterOrDigit(text[keyEnd]) || text[keyEnd] is '_' or '.' or '-'))
                    {
                        keyEnd++;
                    }
                    if (keyEnd == i || keyEnd + 1 >= end || text[keyEnd] != ':' || text[keyEnd + 1] != ' ' || !char.IsAsciiLetterOrDigit(text[i]))
                    {
                        throw new NotPlainException();
                    }
                    events.Add(PlainScalar(i, keyEnd, true));
                    i = SkipSpaces(keyEnd + 1, end);
                }
                i = NextInFlow(FlowItem(i, lines[current].End, close), baseIndent);
                if (text[i] == close)
                {
                    return Close(i, sequence);
                }
                if (text[i] != ',')
                {
                    throw new NotPlainException();
                }
                i = NextInFlow(i + 1, baseIndent);
                if (text[i] == close)
                {
                    throw new NotPlainException();
                }
            }
        }

        // The next character of a flow collection from `at` on, past spaces and on to the next line if need be.
        private int NextInFlow(int at, int baseIndent)
        {
            var i = SkipSpaces(at, lines[current].End);
            while (i >= lines[current].End)
            {
                current++;
                if (current == lines.Count || lines[current].Indent <= baseIndent)
                {
                    throw new NotPlainException();
                }
                i = lines[current].Start + lines[current].Indent;
            }
            return i;
        }

        private int Close(int at, bool sequence)
        {
            var endMark = MarkAt(current, at + 1);
            events.Add(sequence ? new SequenceEnd(endMark, endMark) : new MappingEnd(endMark, endMark));
            depth--;
            return at + 1;
        }

        private int FlowItem(int at, int end, char close)
        {
            if (at >= end)
            {
                throw new NotPlainException();
            }
            if (text[at] == '"')
            {
                return Quoted(at, end);
            }
            if (text[at] is '[' or '{')
            {
                return Flow(at, sequence: text[at] == '[');
            }
            var stop = at;
            while (stop < end && text[stop] != ',' && text[stop] != close)
            {
                stop++;
            }
            var last = stop;
            while (last > at && text[last - 1] == ' ')
            {
                last--;
            }
            if (last == at)
            {
                throw new NotPlainException();
            }
            CheckPlain(at, last, flow: true);
            events.Add(PlainScalar(at, last, false));
            return stop;
        }

        // Refuses what a plain scalar of the game's files never holds and YAML might read otherwise.
        private void CheckPlain(int at, int end, bool flow)
        {
            var c = text[at];
            if (c is '[' or ']' or '{' or '}' or '#' or '&' or '*' or '!' or '|' or '>' or '\'' or '"' or '%' or '@' or '`' or ',' or '?' or ':'
                || (c == '-' && (at + 1 == end || text[at + 1] == ' ')))
            {
                throw new NotPlainException();
            }
            for (var i = at; i < end; i++)
            {
                if (text[i] is ':' or '#' or '"' || (flow && text[i] is '[' or ']' or '{' or '}'))
                {
                    throw new NotPlainException();
                }
            }
        }

        // A double-quoted scalar with the escapes \n, \t, \" and \\; returns where it ends.
        private int Quoted(int at, int end)
        {
            var value = new System.Text.StringBuilder();
            var i = at + 1;
            while (true)
            {
                if (i >= end)
                {
                    throw new NotPlainException();
                }
                var c = text[i];
                if (c == '"')
                {
                    break;
                }
                if (c == '\\')
                {
                    if (i + 1 >= end)
                    {
                        throw new NotPlainException();
                    }
                    value.Append(text[i + 1] switch
                    {
                        'n' => '\n',
                        't' => '\t',
                        '"' => '"',
                        '\\' => '\\',
                        _ => throw new NotPlainException(),
                    });
                    i += 2;
                    continue;
                }
                value.Append(c);
                i++;
            }
            events.Add(new Scalar(AnchorName.Empty, TagName.Empty, value.ToString(), ScalarStyle.DoubleQuoted, false, true,
                MarkAt(current, at), MarkAt(current, i + 1)));
            return i + 1;
        }

        private Scalar PlainScalar(int at, int end, bool isKey) =>
            new(AnchorName.Empty, TagName.Empty, text[at..end], ScalarStyle.Plain, true, false, MarkAt(current, at), MarkAt(current, end), isKey);

        private int SkipSpaces(int at, int end)
        {
            while (at < end && text[at] == ' ')
            {
                at++;
            }
            return at;
        }
    }
}
