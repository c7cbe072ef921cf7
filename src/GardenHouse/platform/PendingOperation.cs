namespace GardenHouse.Platform;

/// <summary>
/// An operation that a service has started and completes later, possibly on a thread of its own (a stage of the
/// store's review flow). A routine that yields it waits without blocking and is resumed on the main thread by the
/// frame loop, on the first frame after the operation completed.
/// </summary>
public class PendingOperation
{
    private const int Pending = 0;
    private const int Completing = 1;
    private const int Done = 2;

    private int state;

    public bool IsDone => Volatile.Read(ref state) == Done;

    /// <summary>Completes the operation; safe from any thread. Only the first completion counts: it returns true.</summary>
    public bool Complete() => Finish(() => { });

    /// <summary>Runs <paramref name="setResult"/> and then marks the operation done, so that a reader who sees it done sees the result too.</summary>
    protected bool Finish(Action setResult)
    {
        if (Interlocked.CompareExchange(ref state, Completing, Pending) != Pending)
        {
            return false;
        }
        setResult();
        Volatile.Write(ref state, Done);
        return true;
    }
}

/// <summary>A pending operation that completes with a result.</summary>
public sealed class PendingOperation<TResult> : PendingOperation
{
    private TResult? result;

    /// <summary>The result; only once the operation is done.</summary>
    public TResult Result => IsDone ? result! : throw new InvalidOperationException("The operation has not completed yet");

    /// <summary>Completes the operation with its result; safe from any thread. Only the first completion counts: it returns true.</summary>
    public bool Complete(TResult value) => Finish(() => result = value);
}
