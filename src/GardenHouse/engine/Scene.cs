using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>A built scene: its objects in drawing order, found by name, and the components they carry.</summary>
public sealed class Scene
{
    private Dictionary<string, SceneObject> byName;
    private List<SceneObject>? drawOrder;

    public Scene(string name, SceneObject root, float canvasWidth, float canvasHeight, PictureAlternatives? alternatives = null)
    {
        Name = name;
        Root = root;
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        Alternatives = alternatives ?? new PictureAlternatives();
        byName = ByName(root);
    }

    public string Name { get; }
    public SceneObject Root { get; }
    public float CanvasWidth { get; }
    public float CanvasHeight { get; }

    /// <summary>The pictures drawn in place of others while a setting is on (the colour aid).</summary>
    public PictureAlternatives Alternatives { get; }

    /// <summary>Every object, parents before children, earlier siblings before later ones: the order of drawing.</summary>
    public IReadOnlyList<SceneObject> Objects => drawOrder ??= Root.SelfAndDescendants().Skip(1).ToList();

    public IEnumerable<Component> Components => Objects.SelectMany(o => o.Components);

    /// <summary>Takes in objects added to or taken from the tree after the scene was built (the advertisements' overlays).</summary>
    internal void Refresh()
    {
        byName = ByName(Root);
        drawOrder = null;
    }

    private static Dictionary<string, SceneObject> ByName(SceneObject root) =>
        root.SelfAndDescendants().Skip(1).ToDictionary(o => o.Name, StringComparer.Ordinal);

    public SceneObject? Find(string name) => byName.GetValueOrDefault(name);

    public SceneObject Get(string name) => Find(name) ?? throw new KeyNotFoundException($"The scene has no object named '{name}'");

    public T? FindController<T>() where T : Component => Components.OfType<T>().FirstOrDefault();
}
