using System.Diagnostics;
using System.Globalization;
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
        return Run(host, script, lines);
    }

    /// <summary>Commands made by the program itself (the wall tour), named <paramref name="name"/> in a failure.</summary>
    public static int Run(IGameHost host, string name, IReadOnlyList<string> commands) =>
        Run(host, name, commands.Select((text, k) => new ScriptLine(name, k + 1, text)).ToList());

    /// <summary>A script that passes says so in one line on standard output; one that fails, where, on standard error.</summary>
    private static int Run(IGameHost host, string name, IReadOnlyList<ScriptLine> lines)
    {
        var clock = Stopwatch.StartNew();
        var outcome = ScriptRunner.Run(new Automation.Automation(host), lines);
        if (outcome.Passed)
        {
            Console.WriteLine($"{name}: {outcome.Commands} commands passed in {clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s");
            return ExitStatus.Ok;
        }
        Console.Error.WriteLine(outcome.Failure);
        return ExitStatus.Failed;
    }
}
