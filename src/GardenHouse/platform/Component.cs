using System.Runtime.CompilerServices;

namespace GardenHouse.Platform;

/// <summary>
/// Behaviour attached to a scene object. It is created with the scene and started once, before its first frame,
/// when its object is first on screen; it then steps every frame while its object is on screen.
/// </summary>
public abstract class Component
{
    private SceneObject? gameObjectField;
    private IEngine? engineField;

    public SceneObject gameObject => gameObjectField ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    protected IEngine Engine => engineField ?? throw new InvalidOperationException($"{GetType().Name} runs outside a scene");

    /// <summary>The name buttons use for this controller: "Item" in "Item.PushButtonMenu".</summary>
    public virtual string ControllerName => GetType().Name;

    internal bool HasStarted { get; set; }

    internal void Attach(SceneObject owner) => gameObjectField = owner;

    internal void Connect(IEngine engine) => engineField = engine;

    /// <summary>
    /// Called once while the scene loads, after every field and call of the scene is bound and only when they all
    /// are: the controller refuses a scene that does not fit it. Nothing may change here.
    /// </summary>
    protected internal virtual void CheckScene(ISceneCheck scene)
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Runs the parameterless method of this controller named <paramref name="methodName"/> once, after <paramref name="delay"/> seconds.</summary>
    protected void Invoke(string methodName, float delay) => Engine.Schedule(this, methodName, delay);

    /// <summary>
    /// Starts a resumable routine: it runs at once up to its first <c>yield return</c>, then waits without blocking
    /// for the <see cref="PendingOperation"/> it yielded (null: the next frame) and is resumed on the main thread
    /// once that is done. Write it as an iterator, <c>IEnumerator&lt;PendingOperation?&gt; Step()</c>, and start it
    /// as <c>StartCoroutine(Step())</c>; a fault in it is named after it.
    /// </summary>
    protected void StartCoroutine(IEnumerator<PendingOperation?> routine, [CallerArgumentExpression(nameof(routine))] string name = "") =>
        Engine.StartRoutine(this, name.EndsWith("()", StringComparison.Ordinal) ? name[..^2] : name, routine);

    /// <summary>Writes a line to the diagnostic log, which says around it when and by which controller.</summary>
    protected void Log(string line) => Engine.Log.Log(line, ControllerName, Engine.Time);

    /// <summary>Plays the clip once on this controller's own audio source.</summary>
    protected void PlayOneShot(AudioClip clip) => Engine.PlayOneShot(clip);
}
