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

    public static int Run(IGameHost host, string name, IReadOnlyList<string> lines)
    {
        var failure = ScriptRunner.Run(new Automation.Automation(host), name, lines);
        if (failure is null)
        {
            return 0;
        }
        Console.Error.WriteLine(failure);
        return 1;
    }
}
