using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>The sound panel's volume control: hands the slider's value to the music group of the mixer.</summary>
public sealed class SoundOption : Component
{
    private AudioMixer audioMixer = null!;

    public void SetBGM(float volume)
    {
        audioMixer.SetFloat(AudioMixer.MusicVolume, volume);
    }
}
