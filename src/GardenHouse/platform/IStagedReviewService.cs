namespace GardenHouse.Platform;

/// <summary>A review service that draws its dialog in the game's own window, on the stage the advertisements use too.</summary>
public interface IStagedReviewService : IReviewService
{
    /// <summary>Called by the engine once, before the first scene starts.</summary>
    void Connect(IAdStage stage);
}
