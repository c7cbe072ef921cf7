/*
 * Times whole rounds of SoundBank.Load plus MakeAll, then prints what the last bank holds and the
 * first, best and median times; each round builds a new bank, so no sound made in an earlier one
 * is reused.
 */
using System.Diagnostics;
using System.Globalization;

namespace GardenHouse.Audio;

/// <summary>Times reading the recipes and synthesizing every sound, for the --bench-sounds command.</summary>
public static class SoundBenchmark
{
    /// <summary>Loads the bank <paramref name="rounds"/> times and prints each time with the totals.</summary>
    public static void Run(string soundsDirectory, TextWriter output, int rounds = 5)
    {
        var times = new List<double>();
        SoundBank? bank = null;
        for (var round = 0; round < rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            bank = SoundBank.Load(soundsDirectory);
            bank.MakeAll();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        // With rounds at zero or below the loop never ran, and times[0] and Min would throw on the
        // empty list.
        if (bank is null)
        {
            return;
        }
        var seconds = bank.ClipNames.Concat(bank.TuneNames).Sum(name => bank.Find(name)?.Seconds ?? 0);
        var figures = string.Join(", ", times.Select(ms => ms.ToString("0", CultureInfo.InvariantCulture)));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{bank.ClipNames.Count} clips and {bank.TuneNames.Count} tunes, {seconds:0.0} s of sound, on {Environment.ProcessorCount} cores"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"load and render: first {times[0]:0} ms (cold), best {times.Min():0} ms, median {Median(times):0} ms  [{figures}]"));
    }

    private static double Median(List<double> times)
    {
        // For an even count this is the upper middle: of four times, index 2, the third smallest.
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
