
/*
 * Turns each known start-up failure into a fixed set of texts for the user. The factory methods
 * only build the record: they check nothing on disk, so the caller must already have found the
 * cause and passes in the paths or the exception. Failures caught as exceptions go through
 * FromFileSystem or FromStore, which pick a text by exception type or fault and share DiskFull and
 * Other. LogLine joins the parts, adding the full stop after Title itself, so titles are written
 * without one while What and Advice bring their own.
 */
namespace Velunari.Shell;

/// <summary>Why the app cannot start on its folder, told as the start-up error screen shows it.</summary>
public sealed record StartupProblem(string Title, string What, string Folder, string Advice, string Detail)
{
    /// <summary>
    /// Added after the last sentence of an Advice, which therefore ends in a space. It is a promise
    /// to the user, so a caller must not have altered the folder before reporting such a problem.
    /// </summary>
    private const string NothingChanged = "Nothing in the folder was changed.";

    /// <summary>One line for the log, with everything the screen says.</summary>
    public string LogLine => $"Velunari cannot start: {Title}. {What} Folder: {Folder}. {Advice} ({Detail})";

    public static StartupProblem AlreadyRunning(string folder) => new(
        "Velunari is already open",
        "Another Velunari window is using this folder. Two windows at once would overwrite each other's characters and coins, so this one saves nothing.",
        folder,
        "Switch to the other Velunari window, or close it and start Velunari again.",
        "the folder's lock file is held by another process");

    public static StartupProblem NotAFolder(string folder) => new(
        "Velunari's folder is a file",
        "The place where Velunari keeps its characters, coins and settings is a file, not a folder.",
        folder,
        "Move that file away, or set VELUNARI_HOME to a folder, then start Velunari again. " + NothingChanged,
        "the path names a file");

    /// <summary>
    /// What shows only the file's name, while Detail keeps the whole path: for
    /// "/home/a/settings.db" the user reads "settings.db, where Velunari keeps...".
    /// </summary>
    public static StartupProblem SettingsFileIsFolder(string folder, string file) => new(
        "The saved data is a folder",
        $"{Path.GetFileName(file)}, where Velunari keeps its characters, coins and purchases, is a folder, not a file.",
        folder,
        "Move or rename that folder, then start Velunari again. " + NothingChanged,
        file + " is a folder");

    public static StartupProblem DataFolderIsFile(string folder, string data) => new(
        "Velunari's data folder is a file",
        $"{Path.GetFileName(data)}, where Velunari keeps the icons and backgrounds of your characters, is a file, not a folder.",
        folder,
        "Move or rename that file, then start Velunari again. " + NothingChanged,
        data + " is a file");

    /// <summary>A failure of the file system while making or opening the folder's files.</summary>
    public static StartupProblem FromFileSystem(string folder, Exception e) => e switch
    {
        IOException io when io.HResult == 28 => DiskFull(folder, e.Message),
        UnauthorizedAccessException or IOException => new(
            "Velunari cannot save in its folder",
            "The folder is read-only or belongs to someone else, so Velunari could not keep anything you make.",
            folder,
            "Make the folder writable, or set VELUNARI_HOME to another folder, then start Velunari again. " + NothingChanged,
            e.Message),
        _ => Other(folder, e.Message),
    };

    /// <summary>
    /// Chosen by the store's Fault, not by the exception's type or message; a fault with no arm of
    /// its own ends in Other. Two of the texts spell out settings.db, so they must change along
    /// with the file's name.
    /// </summary>
    public static StartupProblem FromStore(string folder, SettingsStoreException e) => e.Fault switch
    {
        SettingsStoreFault.Busy => new(
            "The saved data is in use",
            "Another program holds Velunari's settings file locked, so it can neither be read nor saved.",
            folder,
            "Close the program that uses settings.db (a database tool, a backup or sync program), then start Velunari again. " + NothingChanged,
            e.Message),
        SettingsStoreFault.ReadOnly => new(
            "The saved data cannot be changed",
            "Velunari's settings file, where it keeps your characters, coins and purchases, is read-only, so nothing you make could be kept.",
            folder,
            "Make settings.db writable, then start Velunari again. " + NothingChanged,
            e.Message),
        SettingsStoreFault.DiskFull => DiskFull(folder, e.Message),
        _ => Other(folder, e.Message),
    };

    private static StartupProblem DiskFull(string folder, string detail) => new(
        "The disk is full",
        "There is no room left on the disk that holds Velunari's folder, so nothing could be saved.",
        folder,
        "Free some space on the disk, then start Velunari again. " + NothingChanged,
        detail);

    /// <summary>
    /// The detail stands in What as well, so the user sees the cause even in the general case, and
    /// LogLine carries it twice.
    /// </summary>
    private static StartupProblem Other(string folder, string detail) => new(
        "Velunari cannot open its saved data",
        "Something went wrong while opening the folder: " + detail,
        folder,
        "Check the folder, then start Velunari again. " + NothingChanged,
        detail);
}
