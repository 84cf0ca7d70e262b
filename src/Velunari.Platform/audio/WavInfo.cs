/*
 * Walks a RIFF file's chunks to the sample data and divides that chunk's size by the format
 * chunk's byte rate, giving seconds.
 */
namespace Velunari.Platform.Audio;

/// <summary>Reads a PCM WAV file's length from its header, so silent playback still ends on time.</summary>
public static class WavInfo
{
    public static double Length(string path)
    {
        try
        {
            using var f = File.OpenRead(path);
            using var r = new BinaryReader(f);
            if (new string(r.ReadChars(4)) != "RIFF") return 0;
            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE") return 0;
            int byteRate = 0;
            while (f.Position + 8 <= f.Length)
            {
                var id = new string(r.ReadChars(4));
                var size = r.ReadInt32();
                if (id == "fmt ")
                {
                    r.ReadInt16(); r.ReadInt16(); r.ReadInt32();
                    // Must be known before the data chunk: at 176400 bytes per second, 352800
                    // bytes of data last 2 seconds.
                    byteRate = r.ReadInt32();
                    // The reads above took 12 bytes, so a 16-byte chunk has 4 left to skip.
                    f.Position += size - 12;
                }
                else if (id == "data")
                    return byteRate > 0 ? size / (double)byteRate : 0;
                else f.Position += size;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        // Reached when no data chunk turns up or reading fails; a file that ends early throws
        // EndOfStreamException, an IOException.
        return 0;
    }
}
