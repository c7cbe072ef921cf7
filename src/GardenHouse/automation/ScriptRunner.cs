namespace GardenHouse.Automation;

/// <summary>Runs a script of commands, stopping at the first that fails with "FILE:LINE: what failed".</summary>
public static class ScriptRunner
{
    /// <summary>Returns null when every command passed, else the failure line.</summary>
    public static string? Run(Automation automation, string displayName, IEnumerable<string> lines)
    {
        var number = 0;
        foreach (var line in lines)
        {
            number++;
            var result = automation.Execute(line);
            if (!result.Ok)
            {
                return $"{displayName}:{number}: {result.Error}";
            }
            if (result.Body["quit"] is not null)
            {
                break;
            }
        }
        return null;
    }
}
