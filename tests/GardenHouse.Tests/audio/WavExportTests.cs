/*
 * Exports the shared bank to a temporary folder and reads each WAV file back field by field. The
 * reads follow the byte order of the file, so none can be moved or left out without shifting those
 * after it.
 */
using System.Text;
using GardenHouse.Audio;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

public class WavExportTests
{
    [Fact]
    public void EveryClipAndTuneIsWrittenAsA16BitMonoWavHoldingExactlyItsSamples()
    {
        using var folder = new TempFolder();
        var bank = GameSounds.Bank;

        var written = WavExport.Export(bank, folder.Path);

        var names = bank.ClipNames.Concat(bank.TuneNames).ToList();
        Assert.Equal(names.Count, written.Count);
        Assert.All(names, name =>
        {
            using var reader = new BinaryReader(File.OpenRead(folder.File(name + ".wav")));
            var pcm = bank.Find(name)!;
            Assert.Equal("RIFF", Encoding.ASCII.GetString(reader.ReadBytes(4)));
            // The RIFF size leaves out its own first 8 bytes: a header of 44 bytes counts as 36,
            // plus two bytes per sample.
            Assert.Equal(36 + pcm.Samples.Length * 2, reader.ReadInt32());
            Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(reader.ReadBytes(8)));
            // The format block is 16 bytes long: PCM as format 1, one channel, the sample rate,
            // bytes per second, bytes per sample and bits per sample.
            Assert.Equal(16, reader.ReadInt32());
            Assert.Equal(1, reader.ReadInt16());
            Assert.Equal(1, reader.ReadInt16());
            Assert.Equal(44100, reader.ReadInt32());
            Assert.Equal(44100 * 2, reader.ReadInt32());
            Assert.Equal(2, reader.ReadInt16());
            Assert.Equal(16, reader.ReadInt16());
            Assert.Equal("data", Encoding.ASCII.GetString(reader.ReadBytes(4)));
            Assert.Equal(pcm.Samples.Length * 2, reader.ReadInt32());
            var samples = new short[pcm.Samples.Length];
            for (var n = 0; n < samples.Length; n++)
            {
                samples[n] = reader.ReadInt16();
            }
            Assert.Equal(pcm.Samples, samples);
            // Nothing may follow the last sample.
            Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
        });
    }
}
