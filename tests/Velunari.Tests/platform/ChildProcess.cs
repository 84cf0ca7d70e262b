using System.Diagnostics;

// A second process runs in real time: its output is waited for, with a time limit, on the test's thread.
#pragma warning disable RS0030

namespace Velunari.Tests.Platform;

/// <summary>The test's second process (Velunari.StoreChild), started with one command.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Velunari.StoreChild.dll");

    /// <summary>
    /// The child's program in a folder every user can read. A child run as another user cannot
    /// reach the build output when the checkout lies in a private folder (a fresh clone made under
    /// a folder of mode 700, as mktemp -d makes), so it runs from this copy.
    /// </summary>
    private static readonly Lazy<string> SharedProgram = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "velunari-child-" + Guid.NewGuid().ToString("N"));
        Readable(folder);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            if (Path.GetExtension(file) is ".dll" or ".json")
                Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var native = Path.Combine("runtimes", System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier);
        CopyTree(Path.Combine(AppContext.BaseDirectory, native), Path.Combine(folder, native));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
        return Path.Combine(folder, Path.GetFileName(Program));
    });

    private static void CopyTree(string from, string to)
    {
        if (!Directory.Exists(from)) return;
        Readable(to);
        foreach (var file in Directory.EnumerateFiles(from)) Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    /// <summary>Made whatever the umask, so that other users can enter it and read what it holds.</summary>
    private static void Readable(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
    }

    private static void Copy(string from, string to)
    {
        File.Copy(from, to);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(to, (UnixFileMode)0b110_100_100);
    }

    public Process Process { get; }

    private ChildProcess(Process process) => Process = process;

    /// <param name="args">The command and its arguments.</param>
    /// <param name="asUser">Runs the child as that user id (through setpriv), for a folder that must refuse writes even to root.</param>
    public static ChildProcess Start(IEnumerable<string> args, int? asUser = null)
    {
        var dotnet = Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
        var info = new ProcessStartInfo
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (asUser is { } uid)
        {
            info.FileName = "setpriv";
            foreach (var a in new[] { $"--reuid={uid}", $"--regid={uid}", "--clear-groups", dotnet }) info.ArgumentList.Add(a);
            info.Environment["HOME"] = Path.GetTempPath();
            info.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        }
        else
        {
            info.FileName = dotnet;
        }
        info.ArgumentList.Add(asUser == null ? Program : SharedProgram.Value);
        foreach (var a in args) info.ArgumentList.Add(a);
        return new ChildProcess(Process.Start(info)!);
    }

    /// <summary>Runs a command to its end and returns what it printed; fails the test when it fails or hangs.</summary>
    public static string Run(params string[] args) => RunAs(null, args);

    public static string RunAs(int? user, params string[] args)
    {
        using var child = Start(args, user);
        var output = child.Process.StandardOutput.ReadToEndAsync();
        var errors = child.Process.StandardError.ReadToEndAsync();
        if (!child.Process.WaitForExit(TimeSpan.FromMinutes(2)))
            throw new TimeoutException($"the child '{string.Join(' ', args)}' did not finish");
        Assert.True(child.Process.ExitCode == 0, $"the child '{string.Join(' ', args)}' failed: {errors.Result}");
        return output.Result.Trim();
    }

    /// <summary>Runs several commands at the same time, each to its end; fails the test when one fails or hangs.</summary>
    public static void RunTogether(params string[][] commands)
    {
        var children = commands.Select(c => Start(c)).ToList();
        try
        {
            // Their output is read all along: a child blocked on a full pipe would never end.
            var outputs = children.Select(c => (output: c.Process.StandardOutput.ReadToEndAsync(), errors: c.Process.StandardError.ReadToEndAsync())).ToList();
            for (var i = 0; i < children.Count; i++)
            {
                if (!children[i].Process.WaitForExit(TimeSpan.FromMinutes(2)))
                    throw new TimeoutException($"the child '{string.Join(' ', commands[i])}' did not finish");
                Assert.True(children[i].Process.ExitCode == 0, $"the child '{string.Join(' ', commands[i])}' failed: {outputs[i].errors.Result}");
            }
        }
        finally
        {
            foreach (var c in children) c.Dispose();
        }
    }

    /// <summary>The next line the child prints, null when it ended first; fails the test when none comes within a minute.</summary>
    public string? ReadLine()
    {
        var line = Process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromMinutes(1))) throw new TimeoutException("the child printed nothing for a minute");
        return line.Result;
    }

    /// <summary>Waits for the line "ready", which the long-running commands print once they are at work.</summary>
    public void WaitUntilReady()
    {
        var line = Process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromMinutes(1)) || line.Result != "ready")
            throw new InvalidOperationException("the child did not get ready");
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }
        Process.Dispose();
    }
}
