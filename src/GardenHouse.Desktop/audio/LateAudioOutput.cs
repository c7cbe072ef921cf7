using GardenHouse.Platform;

namespace GardenHouse.Desktop.Audio;

/// <summary>
/// The game's sound output before the sound device is open: the device opens once the first frame is on screen,
/// so that the window never waits for it. Until then the music asked for and its gain are remembered, and handed
/// to the speakers when they come; a cue played before then is dropped, as there is nothing to hear it on.
/// </summary>
public sealed class LateAudioOutput : IAudioOutput
{
    private readonly object gate = new();
    private readonly List<(string Key, Pcm Tune)> music = new();
    private IAudioOutput? speakers;
    private float? gain;

    /// <summary>The output sound goes to from now on, with the music asked for so far.</summary>
    public void Attach(IAudioOutput output)
    {
        lock (gate)
        {
            if (speakers is not null)
            {
                throw new InvalidOperationException("the sound output is attached already");
            }
            if (gain is { } level)
            {
                output.SetMusicGain(level);
            }
            foreach (var (key, tune) in music)
            {
                output.StartMusic(key, tune);
            }
            music.Clear();
            speakers = output;
        }
    }

    public void PlayOneShot(Pcm clip)
    {
        lock (gate)
        {
            speakers?.PlayOneShot(clip);
        }
    }

    public void StartMusic(string key, Pcm tune)
    {
        lock (gate)
        {
            if (speakers is not null)
            {
                speakers.StartMusic(key, tune);
            }
            else if (!music.Exists(playing => playing.Key == key))
            {
                music.Add((key, tune));
            }
        }
    }

    public void StopMusic(string key)
    {
        lock (gate)
        {
            if (speakers is not null)
            {
                speakers.StopMusic(key);
            }
            else
            {
                music.RemoveAll(playing => playing.Key == key);
            }
        }
    }

    public void SetMusicGain(float gain)
    {
        lock (gate)
        {
            if (speakers is not null)
            {
                speakers.SetMusicGain(gain);
            }
            else
            {
                this.gain = gain;
            }
        }
    }
}
