using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>
/// Asks the store for an in-app review, once, when its object is first shown (the ending shows it near its end
/// and never hides it). The request runs as a routine: the request stage first; only without an error does it
/// launch the store's dialog with the handle it got, and the launch's own outcome is not looked at. Nothing is
/// retried, logged or stored.
/// </summary>
public sealed class Review : Component
{
    protected internal override void Start() => StartCoroutine(RequestReviewAndroid());

    private IEnumerator<PendingOperation?> RequestReviewAndroid()
    {
        var manager = Engine.Reviews.CreateManager();
        var request = manager.RequestReviewFlow();
        yield return request;
        if (request.Error != ReviewErrorCode.NoError)
        {
            yield break;
        }
        yield return manager.LaunchReviewFlow(request.Result!);
    }
}
