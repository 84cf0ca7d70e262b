using System.Diagnostics;
using SkiaSharp;

namespace Velunari.Platform.Resources;

/// <summary>Finds a sans-serif TrueType/OpenType file on this machine, for text in the default face.</summary>
internal static class SystemFonts
{
    /// <summary>
    /// Being lazy also matters for order: static fields are initialised from top to bottom, so
    /// KnownFiles is still null here, but Find only reads it later.
    /// </summary>
    private static readonly Lazy<string?> Found = new(Find);

    /// <summary>
    /// In order of preference. Both spellings of Arial are listed because file name matching is
    /// case-sensitive on some systems.
    /// </summary>
    private static readonly string[] KnownFiles = { "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "Arial.ttf", "arial.ttf" };

    /// <summary>The font file, or null when none was found (the built-in face is used then).</summary>
    public static string? SansSerif => Found.Value;

    private static string? Find() => FromFontconfig("sans-serif") ?? FromFontFolders() ?? FromSkia("sans-serif");

    /// <summary>The file this machine draws a family (or a generic name such as "serif") with, or null.</summary>
    internal static string? Match(string family) => FromFontconfig(family) ?? FromSkia(family);

    /// <summary>
    /// Collections such as ".ttc" are refused even when the file exists, so the search moves on.
    /// </summary>
    private static bool IsUsable(string? file) =>
        file is not null && File.Exists(file)
        && Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf";

    private static string? FromFontconfig(string family)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", family })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            var file = output.GetAwaiter().GetResult().Trim(); // the process has exited: its output is all read
            return IsUsable(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static string? FromFontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var folders = new[]
        {
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"),
            Path.Combine(home, ".fonts"), "/Library/Fonts", "/System/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        };
        // Names are the outer loop, so preference goes by font before folder: DejaVuSans.ttf in
        // the last folder wins over Arial.ttf in the first.
        foreach (var name in KnownFiles)
        {
            // GetFolderPath gives an empty string for a folder the system does not define.
            foreach (var folder in folders.Where(f => f.Length > 0 && Directory.Exists(f)))
            {
                // The try is inside both loops, so an unreadable folder costs only that one
                // lookup.
                try
                {
                    var file = Directory.EnumerateFiles(folder, name, SearchOption.AllDirectories).FirstOrDefault();
                    if (IsUsable(file)) return file;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
        return null;
    }

    /// <summary>Skia knows the face but not always its file, so the face's data is copied to a cache file.</summary>
    private static string? FromSkia(string family)
    {
        try
        {
            using var typeface = SKFontManager.Default.MatchFamily(family) ?? SKTypeface.Default;
            using var stream = typeface?.OpenStream(out _);
            if (stream is null || stream.Length == 0) return null;
            var data = new byte[stream.Length];
            if (stream.Read(data, data.Length) != data.Length) return null;
            var safe = string.Concat(family.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-'));
            var file = Path.Combine(Path.GetTempPath(), "velunari-fonts", safe + ".ttf");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, data);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }
}
