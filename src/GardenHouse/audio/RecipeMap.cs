/*
 * Wraps one YAML mapping for the recipe readers and turns its text into checked numbers, pitches,
 * lists and nested maps. Readers usually call AllowOnly first and then fetch fields by key; all
 * keyed access goes through Find, and numbers pass through ToNumber. Where travels with the map so
 * that each fault names its place as well as the line.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Audio;

/// <summary>
/// A mapping of a sound file with the place it stands ("clips.yaml, clip 'snip', voice 2"), read field by field.
/// Every fault it meets becomes a <see cref="SoundRecipeException"/> that says where and what.
/// </summary>
internal sealed class RecipeMap
{
    private readonly YamlMappingNode node;

    public RecipeMap(YamlNode node, string where)
    {
        // Set before the node is checked, because Fault reads Where when the check fails.
        Where = where;
        this.node = node as YamlMappingNode ?? throw Fault(node, "expected a mapping of fields");
    }

    public string Where { get; }

    /// <summary>The same fields, told in faults under a fuller name once one is known.</summary>
    public RecipeMap Renamed(string where) => new(node, where);

    public IEnumerable<(string Key, YamlNode Value)> Entries =>
        node.Children.Select(entry => (Scalar(entry.Key) ?? "", entry.Value));

    public SoundRecipeException Fault(string what) => Fault(node, what);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after ?? or in a
    /// conditional. The line is that of the node at fault, not of the whole mapping.
    /// </summary>
    public SoundRecipeException Fault(YamlNode at, string what) =>
        new($"{Where} (line {at.Start.Line}): {what}");

    /// <summary>Rejects fields the game does not know: a misspelt "atack" would otherwise pass unnoticed.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
            {
                throw Fault(value, $"unknown field '{key}' (known: {string.Join(", ", keys)})");
            }
        }
    }

    public bool Has(string key) => Find(key) is not null;

    public YamlNode Required(string key) => Find(key) ?? throw Fault($"missing field '{key}'");

    /// <summary>
    /// The fallback is not held to the range: ClipRecipeReader gives 'every' a fallback of 0 with a
    /// minimum of 0.001, so 0 can be the default but cannot be written.
    /// </summary>
    public double Number(string key, double fallback, double min, double max) =>
        Find(key) is { } value ? ToNumber(key, value, min, max) : fallback;

    public double? OptionalNumber(string key, double min, double max) =>
        Find(key) is { } value ? ToNumber(key, value, min, max) : null;

    public double RequiredNumber(string key, double min, double max) => ToNumber(key, Required(key), min, max);

    public int Whole(string key, int fallback, int min, int max) =>
        Find(key) is { } value ? ToWhole(key, value, min, max) : fallback;

    public int RequiredWhole(string key, int min, int max) => ToWhole(key, Required(key), min, max);

    public string RequiredText(string key)
    {
        var value = Required(key);
        return Scalar(value) ?? throw Fault(value, $"'{key}' must be a single value");
    }

    /// <summary>A pitch written as hertz (440) or as a note name (A4, C#5, Bb3).</summary>
    public double Pitch(string key, double? fallback)
    {
        if (Find(key) is not { } value)
        {
            return fallback ?? throw Fault($"missing field '{key}'");
        }
        var text = Scalar(value) ?? throw Fault(value, $"'{key}' must be a pitch in hertz or a note name");
        // Hertz is tried first, then a note name: "440" and "A4" both give 440. NaN fails the
        // range test and is refused.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var hertz))
        {
            return hertz >= 0 && hertz <= 20000 ? hertz : throw Fault(value, $"'{key}' {text} Hz is outside 0 to 20000");
        }
        return NotePitch.TryParse(text, out var note) ? note : throw Fault(value, $"'{key}' is neither hertz nor a note name: '{text}'");
    }

    /// <summary>
    /// Null means the field is absent; a field that is present but not a mapping throws from the
    /// constructor.
    /// </summary>
    public RecipeMap? Map(string key, string where) =>
        Find(key) is { } value ? new RecipeMap(value, $"{Where}, {where}") : null;

    public YamlSequenceNode List(string key)
    {
        var value = Required(key);
        return value as YamlSequenceNode ?? throw Fault(value, $"'{key}' must be a list");
    }

    /// <summary>
    /// Null for a list or mapping, which lets callers choose their own fault or substitute.
    /// </summary>
    public static string? Scalar(YamlNode value) => (value as YamlScalarNode)?.Value;

    /// <summary>
    /// The lookup works with a fresh key node because scalar nodes compare by content, not by
    /// reference. A field written with nothing after its colon is still found, so a number read
    /// from it is refused rather than replaced by the fallback.
    /// </summary>
    private YamlNode? Find(string key) =>
        node.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    private double ToNumber(string key, YamlNode value, double min, double max)
    {
        var text = Scalar(value);
        if (text is null || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            throw Fault(value, $"'{key}' must be a number, not '{text ?? "a list or mapping"}'");
        }
        // Written so that NaN, which compares false with everything, is refused too.
        if (!(number >= min && number <= max))
        {
            throw Fault(value, $"'{key}' is {text}, outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        }
        return number;
    }

    private int ToWhole(string key, YamlNode value, int min, int max)
    {
        // The range is checked first, and its int bounds keep the cast below from overflowing.
        // "3.0" passes as 3, while "2.5" is refused.
        var number = ToNumber(key, value, min, max);
        if (number != Math.Floor(number))
        {
            throw Fault(value, $"'{key}' must be a whole number, not {number.ToString(CultureInfo.InvariantCulture)}");
        }
        return (int)number;
    }
}
