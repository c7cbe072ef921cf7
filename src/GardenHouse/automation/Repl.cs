namespace GardenHouse.Automation;

/// <summary>Reads commands line by line and answers each with one line of JSON, until `quit` or the end of input.</summary>
public static class Repl
{
    public static void Run(Automation automation, TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            var result = automation.Execute(line);
            output.WriteLine(result.ToJson());
            output.Flush();
            if (result.Body["quit"] is not null)
            {
                return;
            }
        }
    }
}
