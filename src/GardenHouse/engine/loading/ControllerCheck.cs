using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>The scene as one controller checks it while it loads: its refusals join the scene's other errors, under the controller's name.</summary>
internal sealed class ControllerCheck : ISceneCheck
{
    private readonly Engine.Scene scene;
    private readonly Component controller;
    private readonly List<SceneError> errors;

    public ControllerCheck(Engine.Scene scene, Component controller, List<SceneError> errors)
    {
        this.scene = scene;
        this.controller = controller;
        this.errors = errors;
    }

    public IReadOnlyList<SceneObject> Objects => scene.Objects;

    public SceneObject? Find(string name) => scene.Find(name);

    public void Refuse(SceneObject at, string message) =>
        errors.Add(new SceneError(at.SourceFile, at.SourceLine, at.Name, $"{controller.ControllerName}: {message}"));
}
