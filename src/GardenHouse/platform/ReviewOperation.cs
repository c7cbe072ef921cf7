namespace GardenHouse.Platform;

/// <summary>A stage of the store's review flow: it completes later with an error code, possibly on another thread.</summary>
public class ReviewOperation : PendingOperation
{
    private ReviewErrorCode error;

    /// <summary>How the stage ended; only once it is done.</summary>
    public ReviewErrorCode Error => IsDone ? error : throw new InvalidOperationException("The review stage has not completed yet");

    /// <summary>Completes the stage; safe from any thread. Only the first completion counts: it returns true.</summary>
    public bool Complete(ReviewErrorCode code) => Finish(() => error = code);

    private protected bool Complete(ReviewErrorCode code, Action setResult) => Finish(() =>
    {
        error = code;
        setResult();
    });
}

/// <summary>A stage of the review flow that also hands over a result when it ends without error.</summary>
public sealed class ReviewOperation<TResult> : ReviewOperation
    where TResult : class
{
    private TResult? result;

    /// <summary>The result; only once the stage is done, and null when it ended with an error.</summary>
    public TResult? Result => IsDone ? result : throw new InvalidOperationException("The review stage has not completed yet");

    /// <summary>Completes the stage with its result; safe from any thread. Only the first completion counts.</summary>
    public bool Complete(ReviewErrorCode code, TResult? value) => Complete(code, () => result = value);
}
