namespace Velunari.Platform.Files;

/// <summary>
/// One running app per folder: an exclusive lock on a small file in it, held for the whole run.
/// The system drops the lock when the process ends in any way, so a crash never leaves the
/// folder locked. The file itself is never deleted: deleting it would let a third process lock a
/// new file while the second still holds the old one.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of the file at <paramref name="path"/>, or returns null when another process holds it.</summary>
    /// <param name="path">The lock file, made when missing, in the folder it guards.</param>
    /// <exception cref="IOException">The lock file cannot be made or opened (read-only folder, full disk).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder refuses this user.</exception>
    public static InstanceLock? TryAcquire(string path)
    {
        try
        {
            // FileShare.None is an exclusive advisory lock (flock) on Unix and a sharing lock on Windows.
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            return null;
        }
    }

    /// <summary>EWOULDBLOCK on Linux (11) and macOS (35); a sharing or lock violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => _file.Dispose();
}
