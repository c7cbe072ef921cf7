using GardenHouse.Automation;

namespace GardenHouse.Desktop;

/// <summary>Runs automation commands for the command line: the failure, if any, on standard error; the exit status.</summary>
public static class ScriptCommand
{
    /// <summary>0 when every command passed, 1 at the first failure, 65 when the script or a file it includes cannot be used.</summary>
    public static int RunFile(IGameHost host, string script)
    {
        IReadOnlyList<ScriptLine> lines;
        try
        {
            lines = ScriptFile.Read(script);
        }
        catch (ScriptFileException e)
        {
            Console.Error.WriteLine($"garden-house: the script cannot be run: {e.Message}");
            return ExitStatus.BadInputFile;
        }
        return Run(host, lines);
    }

    /// <summary>Commands made by the program itself (the wall tour), named <paramref name="name"/> in a failure.</summary>
    public static int Run(IGameHost host, string name, IReadOnlyList<string> commands) =>
        Run(host, commands.Select((text, k) => new ScriptLine(name, k + 1, text)).ToList());

    private static int Run(IGameHost host, IReadOnlyList<ScriptLine> lines)
    {
        var failure = ScriptRunner.Run(new Automation.Automation(host), lines);
        if (failure is null)
        {
            return ExitStatus.Ok;
        }
        Console.Error.WriteLine(failure);
        return ExitStatus.Failed;
    }
}
