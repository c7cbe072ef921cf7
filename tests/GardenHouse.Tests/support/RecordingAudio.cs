using GardenHouse.Platform;

namespace GardenHouse.Tests.Support;

/// <summary>An audio output that remembers what it was asked to do.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<string> Music { get; } = new();
    public float MusicGain { get; private set; } = -1;
    public int OneShots { get; private set; }

    public void PlayOneShot(Pcm clip) => OneShots++;

    public void StartMusic(string key, Pcm tune) => Music.Add(key);

    public void StopMusic(string key) => Music.Remove(key);

    public void SetMusicGain(float gain) => MusicGain = gain;
}
