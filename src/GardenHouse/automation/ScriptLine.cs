namespace GardenHouse.Automation;

/// <summary>One line of a script as it runs, with the file and the line number it was written at.</summary>
public sealed record ScriptLine(string File, int Number, string Text)
{
    public override string ToString() => $"{File}:{Number}";
}
