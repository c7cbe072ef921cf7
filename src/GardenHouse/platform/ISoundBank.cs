namespace GardenHouse.Platform;

/// <summary>The game's sounds, every cue clip and every tune, by name; each is synthesized when its samples are first read.</summary>
public interface ISoundBank
{
    IReadOnlyCollection<string> ClipNames { get; }
    IReadOnlyCollection<string> TuneNames { get; }

    /// <summary>The sound of a clip or a tune (its samples made on first use); null when no sound has that name.</summary>
    Pcm? Find(string name);

    /// <summary>The clip bound to a controller's clip field ("Item", "se4"), from the cue table; null when the table has none.</summary>
    string? ClipFor(string controller, string field);
}
