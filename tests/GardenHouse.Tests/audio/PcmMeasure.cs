namespace GardenHouse.Tests.Audio;

/// <summary>What the sound tests measure of a run of samples.</summary>
public static class PcmMeasure
{
    public static int Peak(short[] samples) => samples.Length == 0 ? 0 : samples.Max(s => Math.Abs((int)s));

    public static double Rms(short[] samples) =>
        samples.Length == 0 ? 0 : Math.Sqrt(samples.Average(s => (double)s * s));

    /// <summary>The longest run of samples pinned at full scale: more than a couple is audible clipping.</summary>
    public static int LongestRunAtFullScale(short[] samples)
    {
        var longest = 0;
        var run = 0;
        foreach (var s in samples)
        {
            run = s is >= short.MaxValue or <= -short.MaxValue ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
