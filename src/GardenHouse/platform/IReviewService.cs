namespace GardenHouse.Platform;

/// <summary>
/// The store's in-app review service: a manager for this application, through which a review is asked for in two
/// stages, each a pending operation that completes later.
/// </summary>
public interface IReviewService
{
    IReviewManager CreateManager();
}
