namespace GardenHouse.Platform;

/// <summary>The diagnostic log: one-line messages for developers, never shown to the player.</summary>
public interface IGameLog
{
    void Log(string line);
}
