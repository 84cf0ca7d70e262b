namespace Velunari.Platform.Files;

/// <summary>
/// Writes a file so that it appears whole or not at all: the bytes go to a hidden temporary file
/// in the same folder, which is then renamed into place (a rename within a folder is atomic).
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="path"/>, replacing an earlier file of that name.</summary>
    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, bytes, overwrite: true);

    /// <summary>
    /// Writes <paramref name="path"/> only if no file of that name is there; false when one is, and
    /// it is left as it was.
    /// </summary>
    public static bool TryWriteNew(string path, byte[] bytes) => Write(path, bytes, overwrite: false);

    /// <summary>Whether a file name is one of the temporary files this class writes.</summary>
    public static bool IsTemporary(string fileName) =>
        fileName.StartsWith('.') && fileName.EndsWith(TemporaryEnding, StringComparison.Ordinal);

    private const string TemporaryEnding = ".part";

    private static bool Write(string path, byte[] bytes, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"{path} has no folder", nameof(path));
        var temporary = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}{TemporaryEnding}");
        try
        {
            File.WriteAllBytes(temporary, bytes);
            if (!overwrite && File.Exists(full)) return false;
            File.Move(temporary, full, overwrite);
            return true;
        }
        catch (IOException) when (!overwrite && File.Exists(full))
        {
            // Another writer took the name between the check and the rename.
            return false;
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
