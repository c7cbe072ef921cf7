namespace GardenHouse.Audio;

/// <summary>
/// The clip fields each controller declares (its catalogue, from cues.yaml's <c>fields</c>) and the clip each
/// field plays (<c>cues</c>).
/// </summary>
public sealed class CueTable
{
    private readonly Dictionary<(string Controller, string Field), string> clips;

    internal CueTable(IReadOnlyDictionary<string, IReadOnlyList<string>> fields, Dictionary<(string, string), string> clips)
    {
        Fields = fields;
        this.clips = clips;
    }

    /// <summary>Controller name → its clip fields, in the order the controller declares them.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Fields { get; }

    /// <summary>Every bound field with its clip.</summary>
    public IEnumerable<(string Controller, string Field, string Clip)> Bindings =>
        clips.Select(entry => (entry.Key.Controller, entry.Key.Field, entry.Value));

    public string? ClipFor(string controller, string field) =>
        clips.TryGetValue((controller, field), out var clip) ? clip : null;
}
