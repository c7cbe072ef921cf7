namespace GardenHouse.Automation;

/// <summary>Runs a script of commands, stopping at the first that fails with "FILE:LINE: what failed".</summary>
public static class ScriptRunner
{
    /// <summary>How many commands ran, and the failure line when one did not pass.</summary>
    public static ScriptOutcome Run(Automation automation, IEnumerable<ScriptLine> lines)
    {
        var commands = 0;
        foreach (var line in lines)
        {
            var result = automation.Execute(line.Text);
            if (!result.Ok)
            {
                return new ScriptOutcome(commands, $"{line}: {result.Error}");
            }
            if (IsCommand(line.Text))
            {
                commands++;
            }
            if (result.Body["quit"] is not null)
            {
                break;
            }
        }
        return new ScriptOutcome(commands, null);
    }

    private static bool IsCommand(string line) => line.Trim() is { Length: > 0 } text && !text.StartsWith('#');
}
