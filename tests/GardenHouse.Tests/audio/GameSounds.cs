using GardenHouse.Audio;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

/// <summary>The game's own sound bank, rendered once for all the sound tests.</summary>
public static class GameSounds
{
    private static readonly Lazy<SoundBank> Loaded = new(() => SoundBank.Load(Folder));

    public static string Folder => Path.Combine(Paths.Assets, "sounds");

    public static SoundBank Bank => Loaded.Value;
}
