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

    /// <summary>The player's settings; in memory only unless the program gives those of its settings file.</summary>
    public IGameSettings Settings { get; init; } = new Settings.GameSettings();

    /// <summary>The photo memo's photos; in memory only unless the program gives those of its save folder.</summary>
    public IPhotoAlbum Photos { get; init; } = Engine.Photos.PhotoAlbum.InMemory();

    /// <summary>What takes the photos' pictures: the window; none headless, where photos are records only.</summary>
    public ICamera? Camera { get; init; }
}
