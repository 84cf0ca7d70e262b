using System.Runtime.InteropServices;

namespace Velunari.Platform.Files;

/// <summary>
/// Reads files that come from outside (pictures picked or dropped, character files) with a bound:
/// only a plain file is opened, never a FIFO (whose open waits for a writer forever) or a device
/// (whose data never ends), and no more than a stated number of bytes is read whatever the file
/// claims or grows to.
/// </summary>
public static partial class RegularFile
{
    /// <summary>All the bytes of a plain file of at most <paramref name="maxBytes"/> bytes.</summary>
    /// <exception cref="InvalidDataException">The path is not a plain file, or it holds more than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[] ReadAll(string path, long maxBytes, string? what = null)
    {
        using var stream = OpenRead(path, what);
        return ReadBounded(stream, maxBytes, what ?? Path.GetFileName(path));
    }

    /// <summary>Opens a plain file for reading, after checking what it is without opening it.</summary>
    /// <exception cref="InvalidDataException">The path is a folder, a FIFO, a device or a socket.</exception>
    public static FileStream OpenRead(string path, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = what ?? Path.GetFileName(path);
        if (Kind(path) is { } other)
            throw new InvalidDataException($"{name} is {other}, not a file");
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, FileOptions.SequentialScan);
    }

    /// <summary>Reads at most <paramref name="maxBytes"/> from a stream; one byte more means the data is too large.</summary>
    public static byte[] ReadBounded(Stream stream, long maxBytes, string what)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream.CanSeek && stream.Length > maxBytes) throw TooLarge(what, maxBytes);
        using var buffer = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length, maxBytes) : 0);
        var chunk = new byte[1 << 16];
        long total = 0;
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - total))) > 0)
        {
            total += read;
            if (total > maxBytes) throw TooLarge(what, maxBytes);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static InvalidDataException TooLarge(string what, long maxBytes) =>
        new($"{what} is larger than the {Size(maxBytes)} the app reads");

    private static string Size(long bytes) =>
        bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes / 1024} KB";

    /// <summary>What the path is when it is no plain file ("a folder", "a FIFO", ...), or null for a plain file or one that is not there (the open says so).</summary>
    public static string? Kind(string path)
    {
        if (Directory.Exists(path)) return "a folder";
        if (!OperatingSystem.IsLinux()) return null;
        var buffer = new byte[256];
        // statx follows links and has one layout on every Linux architecture, unlike stat.
        if (Statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0) return null;
        var mode = BitConverter.ToUInt16(buffer, 28) & 0xF000;
        return mode switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a FIFO",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "not a plain file",
        };
    }

    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte[] buffer);
}
