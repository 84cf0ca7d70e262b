using Microsoft.Data.Sqlite;

namespace Velunari.Platform.Storage;

/// <summary>SQLite's failures of the file itself, in words a user can act on.</summary>
internal static class SqliteFaults
{
    /// <summary>
    /// Compared after masking with 0xFF, so an extended code such as 517 (5 + 2 × 256) still counts
    /// as 5.
    /// </summary>
    private const int Busy = 5;
    /// <summary>
    /// Reported as the same fault as Busy, so callers cannot tell the two apart except through the
    /// inner exception.
    /// </summary>
    private const int Locked = 6;
    private const int ReadOnly = 8;
    private const int IoError = 10;
    private const int Full = 13;
    private const int CantOpen = 14;

    /// <returns>The fault as a <see cref="SettingsStoreException"/>, or null for a failure of another kind.</returns>
    public static SettingsStoreException? Translate(SqliteException e, string filePath, int busySeconds) =>
        (e.SqliteErrorCode & 0xFF) switch
        {
            Busy or Locked => new SettingsStoreException(SettingsStoreFault.Busy,
                $"The settings file {filePath} is locked by another program; after waiting {busySeconds} s Velunari gave up.", e),
            ReadOnly => new SettingsStoreException(SettingsStoreFault.ReadOnly,
                $"The settings file {filePath} cannot be written: the file or its folder is read-only.", e),
            Full => new SettingsStoreException(SettingsStoreFault.DiskFull,
                $"The disk holding {filePath} is full.", e),
            CantOpen => new SettingsStoreException(SettingsStoreFault.CannotOpen,
                $"The settings file {filePath} cannot be opened ({e.Message}).", e),
            // SQLite reports some writes a full disk refused (its shared-memory file) as plain I/O errors.
            IoError when DiskIsFull(filePath) => new SettingsStoreException(SettingsStoreFault.DiskFull,
                $"The disk holding {filePath} is full.", e),
            IoError => new SettingsStoreException(SettingsStoreFault.DiskError,
                $"Reading or writing the settings file {filePath} failed ({e.Message}).", e),
            _ => null,
        };

    /// <summary>Less room left than SQLite needs to write a page and its log.</summary>
    private static bool DiskIsFull(string filePath)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(filePath)) ?? filePath;
            return new DriveInfo(folder).AvailableFreeSpace < 64 * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
