using System.Diagnostics;
using System.Globalization;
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

    /// <summary>A script that passes says so in one line on standard output; one that fails, where, on standard error.</summary>
    public static int Run(IGameHost host, string name, IReadOnlyList<string> lines)
    {
        var clock = Stopwatch.StartNew();
        var outcome = ScriptRunner.Run(new Automation.Automation(host), name, lines);
        if (outcome.Passed)
        {
            Console.WriteLine($"{name}: {outcome.Commands} commands passed in {clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s");
            return ExitStatus.Ok;
        }
        Console.Error.WriteLine(outcome.Failure);
        return ExitStatus.Failed;
    }
}
