using System.Diagnostics;
using System.Globalization;
using GardenHouse.Automation;

namespace GardenHouse.Desktop;

/// <summary>Runs automation commands for the command line: the failure, if any, on standard error; the exit status.</summary>
public static class ScriptCommand
{
    /// <summary>0 when every command passed, 1 at the first failure, 2 when the script file cannot be read.</summary>
    public static int RunFile(IGameHost host, string script)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(script);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"garden-house: cannot read the script '{script}': {e.Message}");
            return 2;
        }
        return Run(host, script, lines);
    }

    /// <summary>A script that passes says so in one line on standard output; one that fails, where, on standard error.</summary>
    public static int Run(IGameHost host, string name, IReadOnlyList<string> lines)
    {
        var clock = Stopwatch.StartNew();
        var outcome = ScriptRunner.Run(new Automation.Automation(host), name, lines);
        if (outcome.Passed)
        {
            Console.WriteLine($"{name}: {outcome.Commands} commands passed in {clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s");
            return 0;
        }
        Console.Error.WriteLine(outcome.Failure);
        return 1;
    }
}
