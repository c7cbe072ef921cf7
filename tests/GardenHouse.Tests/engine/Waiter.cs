using GardenHouse.Platform;

namespace GardenHouse.Tests.Engine;

/// <summary>
/// A controller that, once on screen, asks for a name and then for a bell, waiting for each as the store review
/// waits for its two stages; it notes what it did, when and on which thread.
/// </summary>
public sealed class Waiter : Component
{
    public PendingOperation<string> Name = new();
    public PendingOperation Bell = new();
    public readonly List<string> Notes = new();
    public int frames;
    public bool faulty;

    protected override void Start() => StartCoroutine(AskAndRing());

    protected override void Update() => frames++;

    private IEnumerator<PendingOperation?> AskAndRing()
    {
        try
        {
            Note("asked");
            yield return Name;
            if (faulty)
            {
                throw new InvalidOperationException("no one by that name");
            }
            Note($"told {Name.Result}");
            yield return Bell;
            Note("rang");
        }
        finally
        {
            Notes.Add("put away");
        }
    }

    private void Note(string what) => Notes.Add($"{what} at frame {frames} on thread {Environment.CurrentManagedThreadId}");
}
