namespace GardenHouse.Platform;

/// <summary>A clickable object: its calls run in order on every click.</summary>
public sealed class Button
{
    public Button(IReadOnlyList<BoundCall> calls)
    {
        Calls = calls;
    }

    public IReadOnlyList<BoundCall> Calls { get; }

    public void Click()
    {
        foreach (var call in Calls)
        {
            call.Invoke();
        }
    }
}
