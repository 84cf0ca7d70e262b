namespace Velunari.Platform.Files;

/// <summary>
/// Where the app keeps what it writes. The app's home variable, when set, moves all of it
/// (settings, private data, log, gallery) under one folder, which is how tests and
/// portable installs keep a machine's real user data untouched.
/// </summary>
public sealed class AppPaths
{
    public string Root { get; }
    public string SettingsFile => Path.Combine(Root, "settings.db");
    /// <summary>The private data folder: icons, custom backgrounds, the share file.</summary>
    public string DataFolder => Path.Combine(Root, "data");
    public string LogFile => Path.Combine(Root, _logFileName);
    /// <summary>The picture album the gallery service saves into.</summary>
    public string GalleryFolder { get; }

    private readonly string _logFileName;

    public AppPaths(string root, string? galleryFolder = null, string logFileName = "app.log")
    {
        Root = Path.GetFullPath(root);
        GalleryFolder = galleryFolder ?? Path.Combine(Root, "gallery");
        _logFileName = logFileName;
    }

    /// <summary>
    /// The per-user application-data folder and the user's Pictures folder, each with a folder
    /// named after the app, unless the app's home variable names one folder for everything.
    /// </summary>
    public static AppPaths FromEnvironment(AppIdentity app)
    {
        var home = Environment.GetEnvironmentVariable(app.HomeVariable);
        if (!string.IsNullOrWhiteSpace(home))
            return new AppPaths(home, logFileName: app.LogFileName);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(appData))
            appData = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrEmpty(pictures))
            pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return new AppPaths(Path.Combine(appData, app.Name), Path.Combine(pictures, app.Name), app.LogFileName);
    }

    public void EnsureCreated()
    {
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(DataFolder);
    }
}
