namespace GardenHouse.Platform;

/// <summary>The two stages of a review: ask the store whether it will take one, then show its dialog.</summary>
public interface IReviewManager
{
    /// <summary>The request stage: completes with an error code and, without error, the handle the launch needs.</summary>
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    /// <summary>
    /// The launch stage: the store's dialog over the game. It completes with an error code; whether the dialog
    /// appeared and what the player did is not reported.
    /// </summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
