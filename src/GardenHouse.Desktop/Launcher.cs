using GardenHouse.Audio;
using GardenHouse.Engine;
using GardenHouse.Engine.Loading;
using GardenHouse.Engine.Photos;
using GardenHouse.Engine.Save;
using GardenHouse.Engine.Settings;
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
    private Task<SceneDefinition>? sceneAhead;
    private bool settingsTaken;

    public Launcher(string assets, string saveDirectory, GameLog log, ISoundBank sounds, HouseAdSettings adSettings,
        Task<SceneDefinition>? sceneAhead = null, HouseReviewSettings? reviewSettings = null)
    {
        this.reviewSettings = reviewSettings ?? HouseReviewSettings.Default;
        this.assets = assets;
        this.saveDirectory = saveDirectory;
        this.log = log;
        this.sounds = sounds;
        this.adSettings = adSettings;
        this.sceneAhead = sceneAhead;
        Settings = SettingsFile.Open(saveDirectory, log);
    }

    /// <summary>
    /// The settings of the launch running now; before the first launch, those it will start with, so that the window
    /// opens where the player left it.
    /// </summary>
    public GameSettings Settings { get; private set; }

    /// <summary>Starts reading the scene's files on a worker thread, for the first launch to take up.</summary>
    public static Task<SceneDefinition> ReadSceneAhead(string assets) =>
        Task.Run(() => SceneReader.Read(assets, GameRuntime.FirstScene));

    public string SaveDirectory => saveDirectory;

    public GameLog Log => log;

    /// <summary>One launch of the game: the store is read from disk again, as on a new start of the program, and the ad network and the review service start afresh.</summary>
    /// <param name="camera">What takes the photo memo's pictures: the window's; none headless.</param>
    public GameRuntime Launch(IAudioOutput audio, IRewardDelivery rewards, ICamera? camera = null)
    {
        var store = FileSaveStore.Open(saveDirectory, log, SaveKeys.Known);
        // Like the save, the settings are read from disk again on a relaunch; the first launch takes those read already.
        if (settingsTaken)
        {
            Settings = SettingsFile.Open(saveDirectory, log);
        }
        settingsTaken = true;
        var runtime = new GameRuntime(new GameServices(assets, store, log, sounds, audio, new HouseAdNetwork(adSettings, rewards))
        {
            Reviews = new HouseReviewService(reviewSettings),
            Settings = Settings,
            Photos = PhotoAlbum.Open(saveDirectory, log),
            Camera = camera,
        });
        // The scene read ahead serves the first launch only: a relaunch reads the files again, as a new start of the program does.
        var readAhead = sceneAhead;
        sceneAhead = null;
        var definition = readAhead?.GetAwaiter().GetResult();
        runtime.Boot(definition);
        return runtime;
    }
}
