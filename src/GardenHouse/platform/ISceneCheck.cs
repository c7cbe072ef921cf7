namespace GardenHouse.Platform;

/// <summary>
/// What a controller sees of its scene while the scene loads, so that it can refuse a scene that does not fit it
/// (a call list out of order, a wall out of place, a lamp the panel does not have). A refusal is a scene error
/// like any other: it names the file and line of the object, and the game does not start.
/// </summary>
public interface ISceneCheck
{
    /// <summary>Every object of the scene, parents before children, in drawing order.</summary>
    IReadOnlyList<SceneObject> Objects { get; }

    SceneObject? Find(string name);

    /// <summary>Refuses the scene; the message is placed at the file and line that declare <paramref name="at"/>.</summary>
    void Refuse(SceneObject at, string message);
}
