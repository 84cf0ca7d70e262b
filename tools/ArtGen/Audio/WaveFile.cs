/*
 * Builds the whole file in memory, with sizes worked out from the sample count so the 44-byte
 * header goes out before any data.
 */
namespace ArtGen.Audio;

/// <summary>Encodes samples as a 16-bit PCM mono WAV file.</summary>
public static class WaveFile
{
    public const int SampleRate = 44100;

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        var dataBytes = samples.Length * 2;
        using var ms = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(ms);
        // 36 is the 44-byte header less the 8 bytes of the RIFF tag and this size.
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(SampleRate); w.Write(SampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(dataBytes);
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        w.Flush();
        return ms.ToArray();
    }
}
