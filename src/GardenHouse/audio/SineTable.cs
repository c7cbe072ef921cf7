using System.Runtime.CompilerServices;

namespace GardenHouse.Audio;

/// <summary>
/// Sine by table lookup. The tunes run tens of millions of oscillator, vibrato and tremolo steps at start-up;
/// Math.Sin there was most of the start-up time, and the table's error (under 1e-6) is far below 16 bits.
/// </summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly double[] Table = Build();

    /// <summary>sin(2π·<paramref name="cycles"/>) for any <paramref name="cycles"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Of(double cycles)
    {
        var position = (cycles - Math.Floor(cycles)) * Size;
        var index = (int)position;
        var fraction = position - index;
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    private static double[] Build()
    {
        var table = new double[Size + 1];
        for (var i = 0; i <= Size; i++)
        {
            table[i] = Math.Sin(2 * Math.PI * i / Size);
        }
        return table;
    }
}
