using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>The review service of a game put together without one: there is no store to ask, so every request fails at once.</summary>
internal sealed class NoStoreReviews : IReviewService, IReviewManager
{
    public IReviewManager CreateManager() => this;

    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var request = new ReviewOperation<ReviewInfo>();
        request.Complete(ReviewErrorCode.StoreUnavailable, null);
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        launch.Complete(ReviewErrorCode.StoreUnavailable);
        return launch;
    }
}
