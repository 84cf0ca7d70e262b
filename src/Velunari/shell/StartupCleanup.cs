using Velunari.Data;

namespace Velunari.Shell;

/// <summary>
/// What a run ended by a kill or a power cut may have left, put right before anything else reads
/// the folder: pictures of a committed save still under their temporary names are moved into
/// place, and the temporary files of writes that never finished are removed.
/// </summary>
public static class StartupCleanup
{
    /// <returns>How many pictures were moved into place and how many leftovers were removed.</returns>
    public static (int moved, int removed) Run(ISettingsStore store, AppPaths paths, ILog log)
    {
        ArgumentNullException.ThrowIfNull(paths);
        ArgumentNullException.ThrowIfNull(log);
        var files = new RecordFiles(new ManejadorDatos(store, log), paths.DataFolder, log);
        int moved;
        HashSet<string> owed;
        try
        {
            moved = files.Complete();
            owed = files.Owed();
        }
        catch (Exception e) when (e is SettingsStoreException or IOException or UnauthorizedAccessException)
        {
            // Tried again at the next start; the temporary files it names stay until then.
            log.Error($"The pictures of an interrupted save could not be put in place: {e.Message}");
            return (0, 0);
        }
        var removed = Remove(paths.DataFolder, owed, log) + Remove(paths.GalleryFolder, null, log);
        if (moved > 0) log.Info($"{moved} picture(s) of an interrupted save were moved into place.");
        if (removed > 0) log.Info($"{removed} unfinished temporary file(s) were removed.");
        return (moved, removed);
    }

    private static int Remove(string folder, HashSet<string>? keep, ILog log)
    {
        try
        {
            return AtomicFile.RemoveLeftovers(folder, keep == null ? null : keep.Contains);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"The folder {folder} could not be looked through for unfinished files: {e.Message}");
            return 0;
        }
    }
}
