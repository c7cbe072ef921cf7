using System.Numerics;

namespace GardenHouse.Platform;

/// <summary>A node of the scene: shown or hidden, with a rectangle in its parent's coordinates and children drawn above it.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf;

    public SceneObject(string name, bool shown)
    {
        Name = name;
        activeSelf = shown;
    }

    public string Name { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Position of the rectangle's top-left corner in the parent's coordinates; z is always 0.</summary>
    public Vector3 LocalPosition { get; set; }
    public Vector2 Size { get; set; }

    public Image? Image { get; set; }
    public Label? Label { get; set; }
    public Button? Button { get; set; }
    public Slider? Slider { get; set; }
    public string? Music { get; set; }

    /// <summary>A photo of the memo drawn to fill the rectangle, keeping its shape (the memo's panel shows one).</summary>
    public Photo? Photo { get; set; }

    /// <summary>
    /// The keys of the keyboard that a scene object may answer to (<see cref="Key"/>): Escape (the menu, the close
    /// button of the panel on top), the left and right arrows (the arrows on screen), the down arrow (the back
    /// button) and the number keys of the slots.
    /// </summary>
    public static readonly IReadOnlyList<string> Keys = new[] { "escape", "left", "right", "down", "1", "2", "3", "4", "5", "6" };

    /// <summary>The keys that press whatever a click at the centre of their object would reach inside it (a slot box's icon), so that their object needs no button of its own.</summary>
    public static readonly IReadOnlyList<string> SlotKeys = new[] { "1", "2", "3", "4", "5", "6" };

    /// <summary>
    /// The keyboard key that presses this object, as a click at its centre would: the key presses the topmost
    /// object on screen that answers to it, when that click would reach the object or something inside it.
    /// </summary>
    public string? Key { get; set; }

    /// <summary>
    /// Opacity its picture loses a frame once the object is hidden: it stays drawn a moment, fading out, though it
    /// counts as hidden at once and takes no clicks. 0 (the default): it goes at once.
    /// </summary>
    public float FadeOut { get; set; }

    /// <summary>The opacity its picture is still drawn at while it fades out after being hidden; 0 when it is not.</summary>
    public float Afterimage { get; internal set; }

    /// <summary>A click on the object stops here even without a button (covers, dialogs).</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Children are drawn and clicked only inside the object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Survives the reload of the scene.</summary>
    public bool KeepAcrossReload { get; set; }

    /// <summary>The scene file that declared the object, for messages.</summary>
    public string SourceFile { get; set; } = "";

    /// <summary>The line of <see cref="SourceFile"/> where the object is declared.</summary>
    public int SourceLine { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Another object this one is shown with: an after-state seen on a second wall lies on that wall, but is on
    /// screen only while the after-state itself is.
    /// </summary>
    public SceneObject? ShownWith { get; set; }

    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true) && (ShownWith?.ActiveInHierarchy ?? true);

    /// <summary>Raised with the object whose own shown state changed; the scene listens to start components and music.</summary>
    internal event Action<SceneObject>? ActiveChanged;

    public void SetActive(bool shown)
    {
        if (activeSelf == shown)
        {
            return;
        }
        activeSelf = shown;
        Root.ActiveChanged?.Invoke(this);
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public SceneObject Root => Parent?.Root ?? this;

    public void AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
    }

    public void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void AddComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    public T? GetComponent<T>() where T : Component => components.OfType<T>().FirstOrDefault();

    /// <summary>This object and every object under it, parents before children, in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children)
        {
            foreach (var node in child.SelfAndDescendants())
            {
                yield return node;
            }
        }
    }

    internal void AttachListener(Action<SceneObject> listener) => ActiveChanged += listener;

    internal void DetachListener(Action<SceneObject> listener) => ActiveChanged -= listener;

    public override string ToString() => Name;
}
