namespace Velunari.Platform.Files;

/// <summary>
/// Where the app keeps what it writes. VELUNARI_HOME, when set, moves all of it
/// (settings, private data, log, gallery) under one folder, which is how tests and
/// portable installs keep a machine's real user data untouched.
/// </summary>
public sealed class AppPaths
{
    public string Root { get; }
    public string SettingsFile => Path.Combine(Root, "settings.db");
    /// <summary>The private data folder: icons, custom backgrounds, the share file.</summary>
    public string DataFolder => Path.Combine(Root, "data");
    public string LogFile => Path.Combine(Root, "velunari.log");
    /// <summary>The picture album the gallery service saves into.</summary>
    public string GalleryFolder { get; }

    public AppPaths(string root, string? galleryFolder = null)
    {
        Root = Path.GetFullPath(root);
        GalleryFolder = galleryFolder ?? Path.Combine(Root, "gallery");
    }

    public static AppPaths FromEnvironment()
    {
        var home = Environment.GetEnvironmentVariable("VELUNARI_HOME");
        if (!string.IsNullOrWhiteSpace(home))
            return new AppPaths(home);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(appData))
            appData = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrEmpty(pictures))
            pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return new AppPaths(Path.Combine(appData, "Velunari"), Path.Combine(pictures, "Velunari"));
    }

    public void EnsureCreated()
    {
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(DataFolder);
    }
}
