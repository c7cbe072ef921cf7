using GardenHouse.Platform;

namespace GardenHouse.Tests.Support;

/// <summary>A sound bank in which every clip and tune exists: for tests of the game's logic, not of its sounds.</summary>
public sealed class FakeSoundBank : ISoundBank
{
    private static readonly Pcm Blip = new(new short[] { 0, 1000, 0 }, 44100, false);

    public IReadOnlyCollection<string> ClipNames => new[] { "blip" };
    public IReadOnlyCollection<string> TuneNames => new[] { "opening", "ending" };

    public Pcm? Find(string name) => Blip;

    public string? ClipFor(string controller, string field) => "blip";
}
