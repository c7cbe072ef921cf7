namespace GardenHouse.Platform;

/// <summary>One entry of a button's call list, "Controller.Handler", bound once at scene load to the handler of the scene's controller.</summary>
public sealed class BoundCall
{
    private readonly Action handler;

    public BoundCall(string text, Action handler)
    {
        Text = text;
        this.handler = handler;
    }

    public string Text { get; }

    /// <summary>Runs the handler; a fault in it comes out as a <see cref="HandlerFailedException"/> that names this call.</summary>
    public void Invoke() => HandlerFailedException.Run(Text, handler);

    public override string ToString() => Text;
}
