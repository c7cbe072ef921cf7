namespace GardenHouse.Platform;

/// <summary>The diagnostic log: one-line messages for developers, never shown to the player.</summary>
public interface IGameLog
{
    void Log(string line);

    /// <summary>
    /// A line a controller of the running scene wrote. Its text stays as it is (the automation's state shows it so);
    /// the log file and the terminal add when it was written, on the game's clock, and by whom: "12.40 s DenQ: true".
    /// </summary>
    void Log(string line, string writer, double time) => Log(line);
}
