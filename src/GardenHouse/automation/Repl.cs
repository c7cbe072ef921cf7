namespace GardenHouse.Automation;

/// <summary>Reads commands line by line and answers each with one line of JSON, until `quit` or the end of input.</summary>
public static class Repl
{
    public static void Run(Automation automation, TextReader input, TextWriter output)
    {
        var reader = new CommandLineReader(input);
        while (reader.ReadLine() is { } line)
        {
            var result = reader.LastLineTooLong
                ? CommandResult.Failure($"the line is longer than {CommandLineReader.MaxLineLength} characters")
                : automation.Execute(line);
            output.WriteLine(result.ToJson());
            output.Flush();
            if (result.Body["quit"] is not null)
            {
                return;
            }
        }
    }
}
