using GardenHouse.Engine.Files;

namespace GardenHouse.Automation;

/// <summary>
/// Reads a script, putting the lines of every file it includes in the place of its <c>include FILE</c> line, so
/// that a script can begin where another one ends: <c>include first-stretch.script</c> plays the first stretch
/// before the lines that follow. The included file is named relative to the including one; a file that
/// includes itself, directly or through others, is refused. Each file is read with the care of every input file
/// of the game and split into lines at line feeds only (<see cref="CommandLineReader.Split"/>).
/// </summary>
public static class ScriptFile
{
    /// <summary>Far above any script a person or a test writes.</summary>
    public const int MaxBytes = 16 * InputFile.MiB;

    private const string Include = "include";

    /// <summary>The script's lines with its includes expanded; throws <see cref="ScriptFileException"/> for a file that cannot be used.</summary>
    public static IReadOnlyList<ScriptLine> Read(string path)
    {
        var lines = new List<ScriptLine>();
        Expand(path, new Stack<string>(), null, lines);
        return lines;
    }

    private static void Expand(string path, Stack<string> including, ScriptLine? at, List<ScriptLine> into)
    {
        var full = Path.GetFullPath(path);
        if (including.Contains(full, StringComparer.Ordinal))
        {
            throw new ScriptFileException($"{at}: '{path}' includes itself");
        }
        string[] text;
        try
        {
            text = CommandLineReader.Split(InputFile.ReadText(path, MaxBytes)).ToArray();
        }
        catch (InputFileException e)
        {
            throw new ScriptFileException(at is null ? e.Message : $"{at}: cannot include {e.Message}");
        }
        including.Push(full);
        for (var number = 1; number <= text.Length; number++)
        {
            var line = new ScriptLine(path, number, text[number - 1]);
            if (IncludedFile(line.Text) is { } included)
            {
                Expand(Path.Combine(Path.GetDirectoryName(path) ?? "", included), including, line, into);
            }
            else
            {
                into.Add(line);
            }
        }
        including.Pop();
    }

    /// <summary>The file an <c>include FILE</c> line names, or null for any other line.</summary>
    public static string? IncludedFile(string line)
    {
        var words = line.Trim().Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 2 && words[0] == Include ? words[1].Trim() : null;
    }
}
