
namespace Velunari.Shell;

/// <summary>
/// The app's folder opened for a run: its instance lock, the log and the settings store, or the
/// reason none of it could be had. Opening changes nothing on disk until the lock is held, and
/// a start that fails leaves every file as it was.
/// </summary>
public sealed class AppFolder : IDisposable
{
    /// <summary>The file in the folder whose lock says that a Velunari runs on it.</summary>
    public const string LockFileName = "velunari.lock";

    private AppFolder(AppPaths paths, FileLog log) { Paths = paths; Log = log; }

    public AppPaths Paths { get; }
    /// <summary>The log; only the console while no lock is held, so a second start writes nothing.</summary>
    public FileLog Log { get; private set; }
    public SqliteSettingsStore? Store { get; private set; }
    public StartupProblem? Problem { get; private set; }
    private InstanceLock? _lock;

    public static AppFolder Open(AppPaths paths)
    {
        var folder = new AppFolder(paths, new FileLog(null));
        folder.Problem = folder.TryOpen();
        if (folder.Problem != null) folder.Log.Error(folder.Problem.LogLine);
        return folder;
    }

    private StartupProblem? TryOpen()
    {
        var root = Paths.Root;
        if (File.Exists(root)) return StartupProblem.NotAFolder(root);
        // Everything that can be seen without writing is looked at before anything is made.
        if (File.Exists(Paths.DataFolder)) return StartupProblem.DataFolderIsFile(root, Paths.DataFolder);
        if (Directory.Exists(Paths.SettingsFile)) return StartupProblem.SettingsFileIsFolder(root, Paths.SettingsFile);
        try
        {
            Directory.CreateDirectory(root);
            _lock = InstanceLock.TryAcquire(Path.Combine(root, LockFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return StartupProblem.FromFileSystem(root, e);
        }
        if (_lock == null) return StartupProblem.AlreadyRunning(root);

        Log = new FileLog(Paths.LogFile);
        try
        {
            Store = new SqliteSettingsStore(Paths.SettingsFile, Log);
            Paths.EnsureCreated();
            StartupCleanup.Run(Store, Paths, Log);
            return null;
        }
        catch (SettingsStoreException e)
        {
            Store?.Dispose();
            Store = null;
            return StartupProblem.FromStore(root, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return StartupProblem.FromFileSystem(root, e);
        }
    }

    public void Dispose()
    {
        Store?.Dispose();
        Log.Dispose();
        _lock?.Dispose();
    }
}
