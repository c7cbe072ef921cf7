using GardenHouse.Platform;

namespace GardenHouse.Desktop.Audio;

/// <summary>
/// The music group: the looping tunes that are playing, each under its key, mixed into one mono stream with
/// the music gain. Tunes fade in and out over a few milliseconds, so that starting, stopping and moving the
/// volume never click. The audio device's thread calls <see cref="Mix"/> while the game thread starts and stops
/// tunes, so every member takes the lock.
/// </summary>
public sealed class MusicMixer
{
    public const double FadeInSeconds = 0.03;
    public const double FadeOutSeconds = 0.25;

    // The gain moves to a new value over this long rather than in one jump, which would click.
    private const double GainGlideSeconds = 0.05;

    private readonly object gate = new();
    private readonly List<PlayingTune> playing = [];
    private readonly int sampleRate;
    private float gain = 1;
    private float targetGain = 1;

    public MusicMixer(int sampleRate)
    {
        this.sampleRate = sampleRate;
    }

    /// <summary>Starts a tune under a key; a key already playing is left alone, a key fading out comes back.</summary>
    public void Start(string key, Pcm tune)
    {
        if (tune.SampleRate != sampleRate)
        {
            throw new ArgumentException($"the music plays at {sampleRate} Hz; tune '{key}' is at {tune.SampleRate} Hz", nameof(tune));
        }
        lock (gate)
        {
            var current = playing.Find(entry => entry.Key == key);
            if (current is null)
            {
                playing.Add(new PlayingTune(key, tune, 1 / (FadeInSeconds * sampleRate)));
            }
            else if (current.Step < 0)
            {
                current.Step = 1 / (FadeInSeconds * sampleRate);
            }
        }
    }

    public void Stop(string key)
    {
        lock (gate)
        {
            if (playing.Find(entry => entry.Key == key) is { } current)
            {
                current.Step = -1 / (FadeOutSeconds * sampleRate);
            }
        }
    }

    /// <summary>Linear gain of the whole music group, 0 to 1.</summary>
    public float Gain
    {
        get
        {
            lock (gate)
            {
                return targetGain;
            }
        }
        set
        {
            lock (gate)
            {
                targetGain = Math.Clamp(value, 0, 1);
            }
        }
    }

    /// <summary>Keys that are sounding, fading ones included.</summary>
    public IReadOnlyList<string> Playing
    {
        get
        {
            lock (gate)
            {
                return playing.Select(entry => entry.Key).ToList();
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of the music.</summary>
    public void Mix(Span<short> output)
    {
        lock (gate)
        {
            var gainStep = (float)(1 / (GainGlideSeconds * sampleRate));
            for (var n = 0; n < output.Length; n++)
            {
                gain = gain < targetGain ? Math.Min(targetGain, gain + gainStep) : Math.Max(targetGain, gain - gainStep);
                var sum = 0f;
                foreach (var tune in playing)
                {
                    sum += tune.Next();
                }
                output[n] = (short)Math.Clamp(Math.Round(sum * gain), short.MinValue, short.MaxValue);
            }
            playing.RemoveAll(tune => tune.Finished);
        }
    }

    private sealed class PlayingTune
    {
        private readonly Pcm tune;
        private int position;
        private double level;

        public PlayingTune(string key, Pcm tune, double step)
        {
            Key = key;
            this.tune = tune;
            Step = step;
        }

        public string Key { get; }

        /// <summary>How the fade moves each sample: up while fading in, down once stopped.</summary>
        public double Step { get; set; }

        public bool Finished =>
            (Step < 0 && level <= 0) || position >= tune.Samples.Length;

        public float Next()
        {
            if (Finished)
            {
                return 0;
            }
            level = Math.Clamp(level + Step, 0, 1);
            var sample = tune.Samples[position++];
            if (position >= tune.Samples.Length && tune.Loops)
            {
                position = 0;
            }
            return (float)(sample * level);
        }
    }
}
