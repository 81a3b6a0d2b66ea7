/*
 * Packs samples into a 44-byte header followed by the sample data, relying on BinaryWriter's
 * little-endian order, which WAV requires.
 */
namespace Spider.ContentGen.Data.Audio;

/// <summary>Mono 16-bit PCM WAV bytes from samples in -1..1 (louder samples are clipped).</summary>
public static class WavFile
{
    public static byte[] Encode(double[] samples, int sampleRate = Synth.SampleRate)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 100 samples make 200 data bytes and a
        // size of 236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping comes before the cast because a larger value would not fit a short.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * 32767));
        writer.Flush();
        return stream.ToArray();
    }
}
