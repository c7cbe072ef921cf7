using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>Sound that goes nowhere: headless runs, tests, and a machine without an audio device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public void PlayOneShot(Pcm clip)
    {
    }

    public void StartMusic(string key, Pcm tune)
    {
    }

    public void StopMusic(string key)
    {
    }

    public void SetMusicGain(float gain)
    {
    }
}
