using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Audio;

/// <summary>
/// Sound through the speakers, over raylib's audio device. Cues are raylib sounds, each clip with a few aliases
/// so that it can overlap itself. The music is one audio stream that the device's own thread fills from a
/// <see cref="MusicMixer"/>: it keeps playing, seamlessly looped, however long the game thread stalls, and the
/// game needs no per-frame call for it. A tune not synthesized yet is made on a worker thread and joins the music
/// when it is ready, so the title never waits for its music.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;

    // The device's thread reaches the mixer through here: its callback cannot carry an object.
    private static MusicMixer? music;

    private readonly AudioStream stream;
    private readonly Dictionary<Pcm, ClipVoices> clips = new(ReferenceEqualityComparer.Instance);

    // The tunes asked for while they were still being made, by key; a worker starts each once it is made, if still wanted.
    private readonly Dictionary<string, Pcm> awaited = new(StringComparer.Ordinal);
    private bool disposed;

    /// <summary>Opens the sound output; call it only once <c>Raylib.IsAudioDeviceReady()</c> after <c>InitAudioDevice()</c>.</summary>
    public RaylibAudioOutput()
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            throw new InvalidOperationException("the audio device is not open: use SilentAudioOutput instead");
        }
        if (music is not null)
        {
            throw new InvalidOperationException("the speakers are already open");
        }
        music = new MusicMixer(SampleRate);
        stream = Raylib.LoadAudioStream(SampleRate, 16, 1);
        Raylib.SetAudioStreamCallback(stream, &FillMusic);
        Raylib.PlayAudioStream(stream);
    }

    public void PlayOneShot(Pcm clip)
    {
        if (disposed || clip.Samples.Length == 0)
        {
            return;
        }
        if (!clips.TryGetValue(clip, out var voices))
        {
            voices = new ClipVoices(Load(clip));
            clips[clip] = voices;
        }
        Raylib.PlaySound(voices.Free());
    }

    public void StartMusic(string key, Pcm tune)
    {
        if (disposed)
        {
            return;
        }
        lock (awaited)
        {
            if (tune.IsMade)
            {
                awaited.Remove(key);
                music?.Start(key, tune);
                return;
            }
            awaited[key] = tune;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            _ = tune.Samples;
            lock (awaited)
            {
                if (awaited.GetValueOrDefault(key) == tune && awaited.Remove(key))
                {
                    music?.Start(key, tune);
                }
            }
        }, null);
    }

    public void StopMusic(string key)
    {
        lock (awaited)
        {
            awaited.Remove(key);
            music?.Stop(key);
        }
    }

    public void SetMusicGain(float gain)
    {
        if (music is not null)
        {
            music.Gain = gain;
        }
    }

    /// <summary>Releases every sound and the music stream; call it before <c>CloseAudioDevice()</c>.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        lock (awaited)
        {
            awaited.Clear();
            music = null;
        }
        foreach (var voices in clips.Values)
        {
            voices.Unload();
        }
        clips.Clear();
    }

    private static Sound Load(Pcm clip)
    {
        fixed (short* samples = clip.Samples)
        {
            // raylib copies the samples into a buffer of its own, so they need to stay pinned only for the call.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FillMusic(void* buffer, uint frames)
    {
        var output = new Span<short>(buffer, (int)frames);
        if (music is { } mixer)
        {
            mixer.Mix(output);
        }
        else
        {
            output.Clear();
        }
    }
}
