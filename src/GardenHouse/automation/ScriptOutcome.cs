namespace GardenHouse.Automation;

/// <summary>What a script did: the commands that passed, and the failure line ("FILE:LINE: what failed") if one did not.</summary>
public sealed record ScriptOutcome(int Commands, string? Failure)
{
    public bool Passed => Failure is null;
}
