namespace Velunari.Platform.Files;

/// <summary>
/// Writes a file so that it appears whole or not at all: the bytes go to a hidden temporary file
/// in the same folder, flushed to the disk, which is then renamed into place (a rename within a
/// folder is atomic). A file that must not replace another is moved with a rename that refuses
/// to replace (<see cref="NoReplace"/>), so two writers can never both take one name.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="path"/>, replacing an earlier file of that name.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var temporary = Stage(path, bytes);
        try
        {
            File.Move(temporary, Path.GetFullPath(path), overwrite: true);
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    /// <summary>
    /// Writes <paramref name="path"/> only if no file of that name is there; false when one is, and
    /// it is left as it was.
    /// </summary>
    public static bool TryWriteNew(string path, byte[] bytes) =>
        WriteFirstFree(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path), _ => null, bytes, 1) != null;

    /// <summary>
    /// Writes the bytes under <paramref name="fileName"/> in <paramref name="folder"/> or, while a
    /// name is taken, under the next one <paramref name="next"/> gives (null: no more names), at
    /// most <paramref name="tries"/> names. The bytes are written once, to one temporary file, which
    /// is offered each name in turn. Returns the name taken, or null when every name tried was taken.
    /// </summary>
    public static string? WriteFirstFree(string folder, string fileName, Func<string, string?> next, byte[] bytes, int tries)
    {
        ArgumentNullException.ThrowIfNull(next);
        var temporary = Stage(Path.Combine(folder, fileName), bytes);
        try
        {
            string? name = fileName;
            for (var i = 0; i < tries && name != null; i++, name = next(name))
                if (NoReplace.TryMove(temporary, Path.Combine(folder, name))) return name;
            return null;
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    /// <summary>
    /// Writes the bytes to a new hidden temporary file beside <paramref name="path"/>, flushed to the
    /// disk, and returns its path: the caller renames it into place or deletes it.
    /// </summary>
    public static string Stage(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"{path} has no folder", nameof(path));
        var temporary = Path.Combine(folder, TemporaryName(Path.GetFileName(full)));
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        return temporary;
    }

    /// <summary>Whether a file name is one of the temporary files this class writes.</summary>
    /// <remarks>Exactly the pattern written: a dot, the final name, a dot, 32 hexadecimal digits, ".part".</remarks>
    public static bool IsTemporary(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (fileName.Length < 1 + 1 + 1 + IdLength + TemporaryEnding.Length || fileName[0] != '.'
            || !fileName.EndsWith(TemporaryEnding, StringComparison.Ordinal)) return false;
        var idStart = fileName.Length - TemporaryEnding.Length - IdLength;
        return fileName[idStart - 1] == '.' && !fileName.AsSpan(idStart, IdLength).ContainsAnyExcept("0123456789abcdef");
    }

    /// <summary>
    /// Removes the temporary files a process killed while writing left in <paramref name="folder"/>,
    /// except those <paramref name="keep"/> names. Returns how many were removed.
    /// </summary>
    public static int RemoveLeftovers(string folder, Func<string, bool>? keep = null)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "." + "*" + TemporaryEnding))
        {
            var name = Path.GetFileName(file);
            if (!IsTemporary(name) || keep?.Invoke(name) == true) continue;
            if (TryDelete(file)) removed++;
        }
        return removed;
    }

    private const string TemporaryEnding = ".part";
    private const int IdLength = 32;

    private static string TemporaryName(string fileName) => $".{fileName}.{Guid.NewGuid():N}{TemporaryEnding}";

    private static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
