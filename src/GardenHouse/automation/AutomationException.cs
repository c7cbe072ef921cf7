namespace GardenHouse.Automation;

/// <summary>A command that cannot be carried out as written.</summary>
public sealed class AutomationException : Exception
{
    public AutomationException(string message)
        : base(message)
    {
    }
}
