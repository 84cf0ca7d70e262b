/*
 * Opens the app's folder in good and spoiled states and checks the outcome: a store and a log, or
 * a Problem with a title, a folder and advice. The failure tests share one order: prepare the
 * folder, take a Snapshot, open through AppFolder.Open, dispose the result, then compare with a
 * second Snapshot. Locks held by others come from a second SQLite connection or from a child
 * process. The permission tests also start a child, so that the opening can run as a user without
 * root's rights. Mount, Run and Fill prepare a tiny file system for the full disk.
 */
using Microsoft.Data.Sqlite;
using Velunari.Shell;
using Velunari.Tests.Platform;

namespace Velunari.Tests.Shell;

/// <summary>Start-up on a folder that cannot be used: a clear problem, and not a byte changed on disk.</summary>
public sealed class AppFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each one spoils a folder of
    /// its own.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_healthy_folder_opens_with_its_lock_log_and_store()
    {
        using var opened = AppFolder.Open(Paths(_folder.Path));

        Assert.Null(opened.Problem);
        Assert.NotNull(opened.Store);
        Assert.True(opened.Log.WritesFile);
        // Opening also creates the data folder, which matters to tests that compare the disk
        // before and after.
        Assert.True(Directory.Exists(_folder.File("data")));
    }

    /// <summary>
    /// Each case carries a function that spoils the test folder and returns the home to open. It
    /// has to be a function because the folder does not exist yet when the cases are listed. In the
    /// third case "parent" is a file, so "parent/home" can never be created.
    /// </summary>
    public static TheoryData<string, Func<TempFolder, string>, string> Faults => new()
    {
        { "home names a file", f => { File.WriteAllText(f.File("home"), "not a folder"); return f.File("home"); }, "Velunari's folder is a file" },
        { "settings.db is a folder", f => { Directory.CreateDirectory(f.File("settings.db/inside")); return f.Path; }, "The saved data is a folder" },
        { "a file where the folder should be made", f => { File.WriteAllText(f.File("parent"), "x"); return f.File("parent/home"); }, "Velunari cannot save in its folder" },
        { "data is a file", f => { File.WriteAllText(f.File("data"), "not a folder"); return f.Path; }, "Velunari's data folder is a file" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_folder_that_cannot_be_used_is_a_problem_and_nothing_on_disk_changes(string why, Func<TempFolder, string> spoil, string title)
    {
        var home = spoil(_folder);
        var before = Snapshot();

        // The block disposes the result before the second snapshot, so the comparison sees the
        // disk as a finished start leaves it.
        using (var opened = AppFolder.Open(Paths(home)))
        {
            Assert.True(opened.Problem is not null, why);
            Assert.Equal(title, opened.Problem.Title);
            Assert.Null(opened.Store);
            Assert.Contains(Path.GetFullPath(home).TrimEnd('/'), opened.Problem.Folder);
        }
        var log = Path.Combine(home, VelunariApp.Identity.LogFileName);
        // The log may be missing, for instance when home is itself a file and can hold nothing.
        // Where it exists it must name the problem, and Snapshot leaves it out for that reason.
        if (File.Exists(log)) Assert.Contains(title, File.ReadAllText(log));

        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// These failures are built by hand, so the wording can be checked without bringing about the
    /// real condition. A full disk has the same title whether the file system or the store reports
    /// it.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new IOException("No space left on device", 28), "The disk is full" },
        { new SettingsStoreException(SettingsStoreFault.DiskFull, "The disk holding settings.db is full."), "The disk is full" },
        { new SettingsStoreException(SettingsStoreFault.ReadOnly, "settings.db cannot be written"), "The saved data cannot be changed" },
        { new UnauthorizedAccessException("Access denied"), "Velunari cannot save in its folder" },
        { new SettingsStoreException(SettingsStoreFault.DiskError, "disk I/O error"), "Velunari cannot open its saved data" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Each_failure_of_the_disk_or_store_is_told_in_words_of_its_own(Exception failure, string title)
    {
        var problem = failure is SettingsStoreException store
            ? StartupProblem.FromStore("/home/u/.config/Velunari", store)
            : StartupProblem.FromFileSystem("/home/u/.config/Velunari", failure);

        Assert.Equal(title, problem.Title);
        Assert.Equal("/home/u/.config/Velunari", problem.Folder);
        Assert.Contains("start Velunari again", problem.Advice);
        Assert.Contains(problem.Title, problem.LogLine);
        Assert.Contains(problem.Folder, problem.LogLine);
    }

    [Fact]
    public void A_store_locked_by_another_program_is_a_problem_after_a_short_wait_and_stays_as_it_was()
    {
        var paths = Paths(_folder.Path);
        // The first store is closed at once, so its value is on disk and it holds no lock when the
        // other connection takes over.
        using (var first = new SqliteSettingsStore(paths.SettingsFile, new MemoryLog())) first.SetInt("Monedas", 77);
        // Without pooling, Close really closes the file. A pooled connection could stay open
        // behind it and keep the lock.
        using var other = new SqliteConnection($"Data Source={paths.SettingsFile};Pooling=False");
        other.Open();
        using (var command = other.CreateCommand())
        {
            // The exclusive lock keeps other connections from reading as well as writing, so the
            // start cannot even look at the saved data.
            command.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;";
            command.ExecuteNonQuery();
        }

        using (var opened = AppFolder.Open(paths))
        {
            Assert.Equal("The saved data is in use", opened.Problem?.Title);
            Assert.Contains("Close the program", opened.Problem!.Advice);
        }

        other.Close();
        using var again = new SqliteSettingsStore(paths.SettingsFile, new MemoryLog());
        Assert.Equal(77, again.GetInt("Monedas"));
        // A store that is merely busy must not be taken for a damaged one and set aside under an
        // "unreadable" name.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
    }

    [Fact]
    public void A_store_another_program_holds_the_write_lock_of_is_a_problem_though_it_reads()
    {
        var paths = Paths(_folder.Path);
        using (var first = new SqliteSettingsStore(paths.SettingsFile, new MemoryLog())) first.SetInt("Monedas", 77);
        // A start creates this folder if it is missing. Making it beforehand keeps it from showing
        // up as a difference between the snapshots.
        Directory.CreateDirectory(paths.DataFolder);
        using var other = new SqliteConnection($"Data Source={paths.SettingsFile};Pooling=False");
        other.Open();
        using (var command = other.CreateCommand())
        {
            // An immediate transaction reserves writing but still lets others read. A start that
            // only tried to read would find nothing wrong here, so the problem has to come from
            // trying to write.
            command.CommandText = "BEGIN IMMEDIATE;";
            command.ExecuteNonQuery();
        }
        var before = Snapshot();

        using (var opened = AppFolder.Open(paths))
        {
            Assert.Equal("The saved data is in use", opened.Problem?.Title);
            Assert.Null(opened.Store);
        }

        // Compared while the other program still holds its lock. Once that is closed, the same
        // folder opens normally with the value 77 intact.
        Assert.Equal(before, Snapshot());
        other.Close();
        using var again = AppFolder.Open(paths);
        Assert.Null(again.Problem);
        Assert.Equal(77, again.Store!.GetInt("Monedas"));
    }

    /// <summary>Root may write any file, so the start runs as an unprivileged user when the tests run as root.</summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_read_only_settings_file_in_a_writable_folder_has_a_screen_of_its_own()
    {
        var home = _folder.File("home");
        using (var first = AppFolder.Open(Paths(home))) first.Store!.SetInt("Monedas", 5);
        var everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
                       | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        // The child may run as another user, so the folders on the way and the files in home are
        // first opened to everyone. That leaves the read-only settings.db, set last, as the only
        // obstacle.
        foreach (var dir in Directory.EnumerateDirectories(home, "*", SearchOption.AllDirectories).Append(home).Append(_folder.Path))
            File.SetUnixFileMode(dir, everyone);
        foreach (var file in Directory.EnumerateFiles(home)) File.SetUnixFileMode(file, everyone);
        File.SetUnixFileMode(Path.Combine(home, "settings.db"), UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var before = Snapshot();

        // RunAs gives back the title the child reports. With null in place of a user id the child
        // is not switched to another user, which is enough when the tests do not run as root.
        var title = ChildProcess.RunAs(Environment.IsPrivilegedProcess ? 65534 : null, "open-folder", home);

        Assert.Equal("The saved data cannot be changed", title);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// On a small file system filled to the last byte. Mounting one needs root: elsewhere the
    /// start's words for a full disk are checked from the failure alone, above.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_full_disk_at_start_has_its_own_screen_and_nothing_changes()
    {
        var disk = _folder.File("disk");
        Directory.CreateDirectory(disk);
        // Without root, or when the mount is refused, the test ends here and checks nothing.
        if (!Environment.IsPrivilegedProcess || !Mount(disk)) return;
        try
        {
            var home = Path.Combine(disk, "home");
            // The home and its store are made while there is still room, so the start under test
            // meets an existing folder on a full disk and not a missing one.
            using (var first = AppFolder.Open(Paths(home))) first.Store!.SetInt("Monedas", 5);
            Fill(Path.Combine(disk, "filler"));
            var before = Snapshot();

            using (var opened = AppFolder.Open(Paths(home)))
                Assert.Equal("The disk is full", opened.Problem?.Title);

            var after = Snapshot();
            // The message lists entries found on only one side, cut to 120 characters because each
            // carries its file's whole content in hexadecimal.
            Assert.True(before.SequenceEqual(after), "changed: " + string.Join(" | ", after.Except(before).Concat(before.Except(after)).Select(e => e.Length > 120 ? e[..120] : e)));
        }
        finally
        {
            // Unmounting happens even when an assertion fails, so that the mount does not stay
            // behind in the temporary folder.
            Run("umount", disk);
        }
    }

    private static bool Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder) == 0;

    private static int Run(string program, params string[] args)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Writes 4096-byte blocks until one no longer fits. The IOException this raises is the
    /// expected way out of the loop.
    /// </summary>
    private static void Fill(string file)
    {
        using var stream = File.Create(file);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException) { }
    }

    [Fact]
    public void A_second_start_on_a_folder_in_use_is_told_so_and_writes_nothing()
    {
        // The first start sets up the folder and is closed again, so that the second finds a
        // complete one and the lock is free for the child to take.
        using (var first = AppFolder.Open(Paths(_folder.Path))) first.Store!.SetInt("Monedas", 5);
        using var holder = ChildProcess.Start(new[] { "hold-lock", _folder.Path });
        // The lock must be held before the second start is tried, otherwise that start could win
        // it and open normally.
        holder.WaitUntilReady();
        var before = Snapshot();

        using (var second = AppFolder.Open(Paths(_folder.Path)))
        {
            Assert.Equal("Velunari is already open", second.Problem?.Title);
            // The log belongs to the running instance, so the second start must not write to it
            // either.
            Assert.False(second.Log.WritesFile);
        }

        Assert.Equal(before, Snapshot());
        // Closing its input lets the child end. Only after it has exited is the lock sure to be
        // free for the last opening.
        holder.Process.StandardInput.Close();
        Assert.True(holder.Process.WaitForExit(TimeSpan.FromMinutes(1)));
        using var afterwards = AppFolder.Open(Paths(_folder.Path));
        Assert.Null(afterwards.Problem);
    }

    /// <summary>
    /// Root may write anywhere, so the check runs as an unprivileged user when the tests run as root.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_read_only_folder_is_a_problem_and_nothing_in_it_changes()
    {
        var home = _folder.File("home");
        using (var first = AppFolder.Open(Paths(home))) first.Store!.SetInt("Monedas", 5);
        // Folders keep read and execute so that the child can enter and list them, while files
        // keep read alone. Home and the test folder come last in the sequence.
        foreach (var entry in Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories).Append(home).Append(_folder.Path))
            File.SetUnixFileMode(entry, Directory.Exists(entry)
                ? UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
                : UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var before = Snapshot();

        var title = ChildProcess.RunAs(Environment.IsPrivilegedProcess ? 65534 : null, "open-folder", home);

        Assert.Equal("Velunari cannot save in its folder", title);
        Assert.Equal(before, Snapshot());
        // Deleting entries needs write permission on the folder that holds them, so the folders
        // get it back from the outside in, ready for the clean-up.
        File.SetUnixFileMode(_folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (var dir in Directory.EnumerateDirectories(_folder.Path, "*", SearchOption.AllDirectories).Prepend(home))
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// The log gets the app's own file name, which the tests look for and Snapshot skips.
    /// </summary>
    private static AppPaths Paths(string home) => new(home, logFileName: VelunariApp.Identity.LogFileName);

    /// <summary>
    /// Every file and folder under the test folder with its bytes, but for the log, which is meant
    /// to tell, and the lock file, which is empty and locked.
    /// </summary>
    private List<string> Snapshot() =>
        Directory.EnumerateFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories)
            .Where(p => Path.GetFileName(p) is not ("velunari.log" or AppFolder.LockFileName))
            .Order(StringComparer.Ordinal)
            .Select(p => File.Exists(p) ? p + " " + Convert.ToHexString(File.ReadAllBytes(p)) : p + "/")
            .ToList();
}
