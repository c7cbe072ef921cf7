namespace GardenHouse.Desktop;

/// <summary>How the program ends, for the shell that started it (the README's command-line section lists them).</summary>
public static class ExitStatus
{
    public const int Ok = 0;

    /// <summary>A command of a script failed, there is no display for the window, or the sounds could not be exported.</summary>
    public const int Failed = 1;

    /// <summary>A mistake on the command line.</summary>
    public const int BadCommandLine = 2;

    /// <summary>A file the game reads cannot be used (the scene, a sound recipe, a picture, the font, ads.json, a script); the message names it.</summary>
    public const int BadInputFile = 65;

    /// <summary>A fault of the game itself; the details are in the log.</summary>
    public const int Unexpected = 70;

    /// <summary>Another game is running on the same save folder.</summary>
    public const int SaveFolderInUse = 75;
}
