using System.Diagnostics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Real pointer and keyboard events through the X server, as a user's mouse and keyboard send them.</summary>
internal static class XDoTool
{
    public static string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        Process p;
        try { p = Process.Start(info)!; }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("the real-input tests need xdotool: run the suite with ./run-tests.sh, which installs it");
        }
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>The id of the test run's window.</summary>
    public static string WindowId() => Run("search", "--name", "^Velunari tests$").Split('\n')[0];
}
