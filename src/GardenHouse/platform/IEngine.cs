namespace GardenHouse.Platform;

/// <summary>What the engine offers the controllers of a running scene.</summary>
public interface IEngine
{
    /// <summary>Seconds since the program started, on the engine's clock (virtual in tests and headless runs).</summary>
    double Time { get; }

    ISaveStore SaveStore { get; }

    IGameLog Log { get; }

    AudioMixer Mixer { get; }

    IAdNetwork Ads { get; }

    /// <summary>The store's in-app review service.</summary>
    IReviewService Reviews { get; }

    /// <summary>The player's settings, kept between launches.</summary>
    IGameSettings Settings { get; }

    /// <summary>The photo memo's photos, kept beside the save.</summary>
    IPhotoAlbum Photos { get; }

    /// <summary>Takes pictures of what is on screen; null where nothing is drawn.</summary>
    ICamera? Camera { get; }

    void Schedule(Component owner, string methodName, float delaySeconds);

    /// <summary>Runs the routine of the controller up to its first wait, then resumes it from the frame loop each time what it waits for is done.</summary>
    void StartRoutine(Component owner, string name, IEnumerator<PendingOperation?> routine);

    void PlayOneShot(AudioClip clip);

    /// <summary>Loads the scene by name at the end of the current frame: every controller and scheduled step of the old scene ends.</summary>
    void LoadScene(string sceneName);
}
