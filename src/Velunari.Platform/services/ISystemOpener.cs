using System.Diagnostics;

namespace Velunari.Platform.Services;

/// <summary>
/// Opens a file, a folder or an address with whatever the system uses for it (the default viewer,
/// file manager or browser). The target is passed as one argument, never through a shell line.
/// </summary>
public interface ISystemOpener
{
    /// <summary>True when the system took the request; otherwise <paramref name="error"/> says why.</summary>
    bool TryOpen(string target, out string? error);
}

/// <summary>xdg-open on Linux, the shell's own open on Windows and macOS.</summary>
public sealed class SystemOpener : ISystemOpener
{
    public bool TryOpen(string target, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(target))
        {
            error = "there is nothing to open";
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(target));
            if (process != null) return true;
            error = "the system did not start a program for it";
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            error = OperatingSystem.IsLinux()
                ? $"this system has no program to open it (xdg-open: {e.Message})"
                : e.Message;
        }
        return false;
    }

    private static ProcessStartInfo StartInfo(string target)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(target) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        info.ArgumentList.Add(target);
        return info;
    }
}

/// <summary>Writes down what it is asked to open; can be told to fail.</summary>
public sealed class RecordingOpener : ISystemOpener
{
    public List<string> Opened { get; } = new();
    /// <summary>When set, every request fails with this reason.</summary>
    public string? FailWith { get; set; }

    public bool TryOpen(string target, out string? error)
    {
        error = FailWith;
        if (FailWith != null) return false;
        Opened.Add(target);
        return true;
    }
}
