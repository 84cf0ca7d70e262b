namespace Velunari.Platform.Files;

/// <summary>A place a file picker offers at its side: its label and its folder.</summary>
public sealed record FolderShortcut(string Label, string Folder);

/// <summary>
/// The user's usual folders, as the desktop names them: home, pictures, desktop and downloads
/// (the XDG user folders on Linux), and any the app adds. Only those that exist are offered, each
/// once.
/// </summary>
public static class UserFolders
{
    public static string Home =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home ? home : Path.GetFullPath(".");

    /// <summary>The downloads folder: XDG_DOWNLOAD_DIR from the user's folder settings, else "Downloads" in home.</summary>
    public static string Downloads => UserDir("XDG_DOWNLOAD_DIR") ?? Path.Combine(Home, "Downloads");

    /// <summary>Home, Pictures, Desktop, Downloads, then <paramref name="extra"/>, for those that exist.</summary>
    public static IReadOnlyList<FolderShortcut> Shortcuts(params FolderShortcut[] extra) =>
        Shortcuts(Home, Environment.GetFolderPath(Environment.SpecialFolder.MyPictures),
            Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory), Downloads, extra);

    /// <summary>The shortcuts for the folders given, those that exist, each once, in this order.</summary>
    public static IReadOnlyList<FolderShortcut> Shortcuts(string home, string? pictures, string? desktop, string? downloads,
        params FolderShortcut[] extra)
    {
        var all = new List<FolderShortcut>
        {
            new("Home", home), new("Pictures", pictures ?? ""), new("Desktop", desktop ?? ""), new("Downloads", downloads ?? ""),
        };
        all.AddRange(extra);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var shown = new List<FolderShortcut>();
        foreach (var s in all)
        {
            if (string.IsNullOrEmpty(s.Folder)) continue;
            var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(s.Folder));
            if (Directory.Exists(full) && seen.Add(full)) shown.Add(s with { Folder = full });
        }
        return shown;
    }

    /// <summary>A folder named in ~/.config/user-dirs.dirs (the environment's variable first), or null.</summary>
    private static string? UserDir(string key)
    {
        if (Environment.GetEnvironmentVariable(key) is { Length: > 0 } set) return set;
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(Home, ".config");
        var file = Path.Combine(config, "user-dirs.dirs");
        try
        {
            if (!File.Exists(file)) return null;
            foreach (var line in File.ReadLines(file))
            {
                var t = line.Trim();
                if (!t.StartsWith(key + "=", StringComparison.Ordinal)) continue;
                var value = t[(key.Length + 1)..].Trim('"');
                return value.Replace("$HOME", Home, StringComparison.Ordinal);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }
}
