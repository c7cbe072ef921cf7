namespace GardenHouse.Platform;

/// <summary>Where sound goes: the speakers in the window, nowhere in headless runs.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once, on top of whatever else is playing.</summary>
    void PlayOneShot(Pcm clip);

    /// <summary>Starts a looping tune under a key (the object that plays it); a key already playing is left alone.</summary>
    void StartMusic(string key, Pcm tune);

    void StopMusic(string key);

    /// <summary>Linear gain of the music group, 0 (silent) to 1 (full); cues are not affected.</summary>
    void SetMusicGain(float gain);
}
