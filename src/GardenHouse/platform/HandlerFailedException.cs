namespace GardenHouse.Platform;

/// <summary>
/// A handler, slider call, timed step or routine of a controller threw. <see cref="Handler"/> names it
/// ("Item.PushButtonZaiOn"); the fault itself, with its own type, message and stack, is the inner exception.
/// </summary>
public sealed class HandlerFailedException : Exception
{
    public HandlerFailedException(string handler, Exception fault)
        : base($"{handler} failed: {fault.GetType().Name}: {fault.Message}", fault)
    {
        Handler = handler;
    }

    public string Handler { get; }

    public Exception Fault => InnerException!;

    /// <summary>
    /// Runs the call; a fault is named after it. A fault already named (a handler that pressed another button)
    /// keeps the name of the handler that threw.
    /// </summary>
    internal static void Run(string handler, Action call)
    {
        try
        {
            call();
        }
        catch (Exception fault) when (fault is not HandlerFailedException)
        {
            throw new HandlerFailedException(handler, fault);
        }
    }
}
