using System.Numerics;

namespace GardenHouse.Platform;

/// <summary>
/// What the engine lets an advertising network that draws in the game's own window do: put objects of its own
/// above the scene (drawn last, clicked first, and carried across a reload of the scene until taken away), and
/// keep time with the engine's clock.
/// </summary>
public interface IAdStage
{
    /// <summary>The engine's clock, in seconds: virtual in tests and headless runs.</summary>
    double Time { get; }

    /// <summary>The size of the canvas the scene is laid out on, in its units.</summary>
    Vector2 CanvasSize { get; }

    /// <summary>Raised on the main thread at the end of every frame, after the controllers have stepped.</summary>
    event Action? FrameEnded;

    /// <summary>Adds a top-level object above everything already on screen.</summary>
    void AddOverlay(SceneObject overlay);

    void RemoveOverlay(SceneObject overlay);
}
