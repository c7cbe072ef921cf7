namespace GardenHouse.Platform;

/// <summary>One entry of a button's call list, "Controller.Handler", resolved to the handler of the scene's controller.</summary>
public sealed class BoundCall
{
    private readonly Action invoke;

    public BoundCall(string text, Action invoke)
    {
        Text = text;
        this.invoke = invoke;
    }

    public string Text { get; }

    public void Invoke() => invoke();

    public override string ToString() => Text;
}
