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

    void Schedule(Component owner, string methodName, float delaySeconds);

    void PlayOneShot(AudioClip clip);

    /// <summary>Loads the scene by name at the end of the current frame: every controller and scheduled step of the old scene ends.</summary>
    void LoadScene(string sceneName);
}
