using System.Text;

namespace GardenHouse.Automation;

/// <summary>
/// Reads automation commands line by line. Only a line feed ends a line: a carriage return before it is dropped,
/// one anywhere else stays in the line, where the automation refuses it. A line longer than
/// <see cref="MaxLineLength"/> is not kept whole, so that no input can make the reader hold all of it.
/// </summary>
public sealed class CommandLineReader
{
    public const int MaxLineLength = 64 * 1024;

    private readonly TextReader input;
    private readonly char[] buffer = new char[4096];
    private int start;
    private int end;

    public CommandLineReader(TextReader input)
    {
        this.input = input;
    }

    /// <summary>Whether the line last read was longer than <see cref="MaxLineLength"/> (and came back cut short).</summary>
    public bool LastLineTooLong { get; private set; }

    /// <summary>The lines of a whole text, split the same way (a script's lines are never cut).</summary>
    public static IEnumerable<string> Split(string text) =>
        text.Split('\n').Select(DropCarriageReturn).SkipLast(text.EndsWith('\n') ? 1 : 0);

    /// <summary>The next line without its end; null at the end of the input.</summary>
    public string? ReadLine()
    {
        var line = new StringBuilder();
        LastLineTooLong = false;
        while (true)
        {
            if (start == end)
            {
                start = 0;
                end = Math.Max(0, input.Read(buffer, 0, buffer.Length));
                if (end == 0)
                {
                    return line.Length > 0 || LastLineTooLong ? DropCarriageReturn(line.ToString()) : null;
                }
            }
            var feed = Array.IndexOf(buffer, '\n', start, end - start);
            var stop = feed < 0 ? end : feed;
            var room = MaxLineLength - line.Length;
            if (stop - start > room)
            {
                LastLineTooLong = true;
            }
            line.Append(buffer, start, Math.Min(stop - start, room));
            start = feed < 0 ? end : feed + 1;
            if (feed >= 0)
            {
                return DropCarriageReturn(line.ToString());
            }
        }
    }

    private static string DropCarriageReturn(string line) => line.EndsWith('\r') ? line[..^1] : line;
}
