namespace Velunari.Platform.Storage;

/// <summary>Moves a file that cannot be read out of the way, keeping it for a person to inspect.</summary>
internal static class UnreadableFile
{
    /// <summary>
    /// Renames <paramref name="path"/> to "path.unreadable-yyyyMMdd-HHmmss" (with a counter when that
    /// exists), together with SQLite's side files, whose contents belong to the old file.
    /// </summary>
    /// <returns>The new path of the file.</returns>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.unreadable-{stamp}";
        for (var n = 1; File.Exists(target); n++)
            target = $"{path}.unreadable-{stamp}-{n}";
        File.Move(path, target);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix, overwrite: true);
        }
        return target;
    }
}
