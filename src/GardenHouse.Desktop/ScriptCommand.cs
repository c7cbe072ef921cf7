using GardenHouse.Automation;
using GardenHouse.Engine.Files;

namespace GardenHouse.Desktop;

/// <summary>Runs automation commands for the command line: the failure, if any, on standard error; the exit status.</summary>
public static class ScriptCommand
{
    /// <summary>Far above any script a person or a test writes.</summary>
    public const int MaxScriptBytes = 16 * InputFile.MiB;

    /// <summary>0 when every command passed, 1 at the first failure, 65 when the script file cannot be used.</summary>
    public static int RunFile(IGameHost host, string script)
    {
        string text;
        try
        {
            text = InputFile.ReadText(script, MaxScriptBytes);
        }
        catch (InputFileException e)
        {
            Console.Error.WriteLine($"garden-house: the script cannot be run: {e.Message}");
            return ExitStatus.BadInputFile;
        }
        return Run(host, script, CommandLineReader.Split(text).ToList());
    }

    public static int Run(IGameHost host, string name, IReadOnlyList<string> lines)
    {
        var failure = ScriptRunner.Run(new Automation.Automation(host), name, lines);
        if (failure is null)
        {
            return ExitStatus.Ok;
        }
        Console.Error.WriteLine(failure);
        return ExitStatus.Failed;
    }
}
