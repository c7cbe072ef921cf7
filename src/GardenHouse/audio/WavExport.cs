using System.Text;
using GardenHouse.Platform;

namespace GardenHouse.Audio;

/// <summary>Writes every clip and tune of a sound bank as a 16-bit mono WAV file, to listen to them outside the game.</summary>
public static class WavExport
{
    /// <summary>Writes name.wav for each sound into <paramref name="directory"/>, creating it if need be; returns the files written.</summary>
    public static IReadOnlyList<string> Export(ISoundBank bank, string directory)
    {
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        foreach (var name in bank.ClipNames.Concat(bank.TuneNames))
        {
            if (bank.Find(name) is not { } pcm)
            {
                continue;
            }
            var path = Path.Combine(directory, name + ".wav");
            using (var file = File.Create(path))
            {
                Write(pcm, file);
            }
            written.Add(path);
        }
        return written;
    }

    /// <summary>The canonical 44-byte header, then the samples little-endian.</summary>
    public static void Write(Pcm pcm, Stream output)
    {
        const short channels = 1;
        const short bitsPerSample = 16;
        const short blockAlign = channels * bitsPerSample / 8;
        var dataBytes = pcm.Samples.Length * blockAlign;
        using var writer = new BinaryWriter(output, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1); // integer PCM
        writer.Write(channels);
        writer.Write(pcm.SampleRate);
        writer.Write(pcm.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in pcm.Samples)
        {
            writer.Write(sample);
        }
    }
}
