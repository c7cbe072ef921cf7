namespace GardenHouse.Automation;

/// <summary>Runs a script of commands, stopping at the first that fails with "FILE:LINE: what failed".</summary>
public static class ScriptRunner
{
    /// <summary>Returns null when every command passed, else the failure line.</summary>
    public static string? Run(Automation automation, IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            var result = automation.Execute(line.Text);
            if (!result.Ok)
            {
                return $"{line}: {result.Error}";
            }
            if (result.Body["quit"] is not null)
            {
                break;
            }
        }
        return null;
    }
}
