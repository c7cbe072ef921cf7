using GardenHouse.Audio;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;

namespace GardenHouse.Desktop;

/// <summary>Puts a game together: the save store over its folder, the sounds, the house ad network, the platform services, and the scene.</summary>
public sealed class Launcher
{
    private readonly string assets;
    private readonly string saveDirectory;
    private readonly GameLog log;
    private readonly ISoundBank sounds;
    private readonly HouseAdSettings adSettings;
    private readonly HouseReviewSettings reviewSettings;

    public Launcher(string assets, string saveDirectory, GameLog log, ISoundBank sounds, HouseAdSettings adSettings, HouseReviewSettings? reviewSettings = null)
    {
        this.reviewSettings = reviewSettings ?? HouseReviewSettings.Default;
        this.assets = assets;
        this.saveDirectory = saveDirectory;
        this.log = log;
        this.sounds = sounds;
        this.adSettings = adSettings;
    }

    public string SaveDirectory => saveDirectory;

    /// <summary>One launch of the game: the store is read from disk again, as on a new start of the program, and the ad network and the review service start afresh.</summary>
    public GameRuntime Launch(IAudioOutput audio, IRewardDelivery rewards)
    {
        var store = FileSaveStore.Open(saveDirectory, log, SaveKeys.Known);
        var runtime = new GameRuntime(new GameServices(assets, store, log, sounds, audio, new HouseAdNetwork(adSettings, rewards))
        {
            Reviews = new HouseReviewService(reviewSettings),
        });
        runtime.Boot();
        return runtime;
    }
}
