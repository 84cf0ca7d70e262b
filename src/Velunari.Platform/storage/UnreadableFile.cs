using System.Security.Cryptography;

namespace Velunari.Platform.Storage;

/// <summary>Moves a file that cannot be read out of the way, keeping it for a person to inspect.</summary>
internal static class UnreadableFile
{
    /// <summary>What a file holds, to tell later whether the path still names the same file.</summary>
    public static byte[] Fingerprint(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return SHA256.HashData(stream);
    }

    /// <summary>
    /// Renames <paramref name="path"/> to "path.unreadable-yyyyMMdd-HHmmss" (with a counter when that
    /// exists), together with SQLite's side files, whose contents belong to the old file. Only the
    /// file whose <paramref name="fingerprint"/> was taken is moved: when the path holds another
    /// file by then (another program wrote it in between), everything is put back as it was.
    /// </summary>
    /// <returns>The new path of the file.</returns>
    /// <exception cref="SettingsStoreException">The file at the path is no longer the one found unreadable.</exception>
    public static string MoveAside(string path, byte[] fingerprint, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.unreadable-{stamp}";
        for (var n = 1; File.Exists(target); n++)
            target = $"{path}.unreadable-{stamp}-{n}";
        File.Move(path, target);
        if (!Fingerprint(target).AsSpan().SequenceEqual(fingerprint))
        {
            if (!File.Exists(path)) File.Move(target, path);
            throw new SettingsStoreException(SettingsStoreFault.Busy,
                $"The settings file {path} changed while Velunari was checking it; another program seems to be using it, so it was left as it is.");
        }
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix, overwrite: true);
        }
        return target;
    }
}
