namespace GardenHouse.Engine.Files;

/// <summary>One of the game's files cannot be used: the message names the file and says what is wrong with it.</summary>
public sealed class InputFileException : Exception
{
    public InputFileException(string path, string problem, Exception? inner = null)
        : base($"{path}: {problem}", inner)
    {
        FilePath = path;
        Problem = problem;
    }

    public string FilePath { get; }

    /// <summary>What is wrong, without the file's name: "is a folder, not a file".</summary>
    public string Problem { get; }
}
