using System.Globalization;

namespace GardenHouse.Desktop.Bench;

/// <summary>Medians, percentiles and the way the benchmark writes them.</summary>
internal static class Figures
{
    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 50);

    /// <summary>The nearest-rank percentile: the smallest value that at least <paramref name="percent"/>% of the values do not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double percent)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }
        var sorted = values.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public static string Ms(double milliseconds) =>
        double.IsNaN(milliseconds) ? "-" : string.Create(CultureInfo.InvariantCulture, $"{milliseconds:0.0} ms");

    /// <summary>The least and the most of the values, in milliseconds: how far the runs spread.</summary>
    public static string Spread(IReadOnlyCollection<double> values) =>
        values.Count == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"({values.Min():0} to {values.Max():0} ms)");

    public static string Number(double value, string format = "0.00") =>
        double.IsNaN(value) ? "-" : value.ToString(format, CultureInfo.InvariantCulture);

    public static string MiB(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024.0 / 1024.0:0} MiB");

    /// <summary>Resident memory now and at its peak, from the kernel's account of this process (or of another).</summary>
    public static (long Resident, long Peak) Memory(int? process = null)
    {
        long Field(string[] lines, string name) =>
            lines.FirstOrDefault(l => l.StartsWith(name, StringComparison.Ordinal)) is { } line
                ? long.Parse(line[name.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024
                : 0;
        try
        {
            var status = File.ReadAllLines($"/proc/{(process is { } id ? id.ToString(CultureInfo.InvariantCulture) : "self")}/status");
            return (Field(status, "VmRSS:"), Field(status, "VmHWM:"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (0, 0);
        }
    }
}
