using GardenHouse.Engine;

namespace GardenHouse.Automation;

/// <summary>What the automation drives: the running game, its clock, and the program around it.</summary>
public interface IGameHost
{
    GameRuntime Runtime { get; }

    /// <summary>Advances the clock by whole frames at 60 frames a second (drawing them, in the window).</summary>
    void Advance(double seconds);

    /// <summary>Ends the game and starts it again with the same save store, as the next launch of the program.</summary>
    void Relaunch();

    /// <summary>Writes a PNG of the window; false where there is no window.</summary>
    bool Screenshot(string path);
}
