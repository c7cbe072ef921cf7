using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>What a running game is made with: where its assets are, and the platform it runs on.</summary>
public sealed record GameServices(
    string AssetsRoot,
    ISaveStore SaveStore,
    GameLog Log,
    ISoundBank Sounds,
    IAudioOutput Audio,
    IAdNetwork Ads)
{
    public ComponentTypes Types { get; init; } = ComponentTypes.Default;

    /// <summary>The store's review service; without one, every request stage fails as on a device without a store.</summary>
    public IReviewService Reviews { get; init; } = new NoStoreReviews();
}
