using GardenHouse.Platform;

namespace GardenHouse.Desktop.Audio;

/// <summary>
/// Synthesizes every cue clip on one background thread once the window is up, so that the first click of each
/// never waits for its sound; a clip played before its turn is simply made then.
/// </summary>
public static class SoundsAhead
{
    public static void Start(ISoundBank bank)
    {
        var thread = new Thread(() =>
        {
            foreach (var name in bank.ClipNames)
            {
                _ = bank.Find(name)?.Samples;
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "sounds ahead",
        };
        thread.Start();
    }
}
