namespace GardenHouse.Automation;

/// <summary>A script, or a file it includes, that cannot be read; the message says which and from where.</summary>
public sealed class ScriptFileException : Exception
{
    public ScriptFileException(string message)
        : base(message)
    {
    }
}
