/*
 * Collects figures line by line through Read and keeps them as text, parsed only when asked for.
 * Each accessor has its own answer for a missing name, so callers need no check first.
 */
using System.Globalization;

namespace GardenHouse.Desktop.Bench;

/// <summary>The lines "bench NAME VALUE" that a part of the benchmark printed, by name.</summary>
internal sealed class ChildFigures
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public void Read(string line)
    {
        // At most three parts, so the value keeps its own spaces; a name printed twice keeps the
        // later value.
        var parts = line.Split(' ', 3);
        if (parts.Length == 3 && parts[0] == "bench")
        {
            values[parts[1]] = parts[2];
        }
    }

    public bool Has(string name) => values.ContainsKey(name);

    public string Text(string name) => values.GetValueOrDefault(name, "-");

    public double Number(string name) =>
        double.TryParse(values.GetValueOrDefault(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;

    /// <summary>
    /// Missing or unreadable gives 0, the same as a real zero; ask Has where that matters.
    /// </summary>
    public long Long(string name) => long.TryParse(values.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public IReadOnlyList<double> Values(string name) =>
        values.TryGetValue(name, out var text) && text.Length > 0
            ? text.Split(',').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToList()
            : Array.Empty<double>();
}
