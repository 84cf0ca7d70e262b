namespace Velunari.Platform.Logging;

/// <summary>
/// Writes each line to the console and appends it to the log file. Several processes may write
/// the same file; each line lands whole at its end.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly AppendOnlyFile? _file;
    private readonly object _gate = new();

    /// <param name="path">The log file, or null for the console only.</param>
    public FileLog(string? path)
    {
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = AppendOnlyFile.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[error] cannot open log file {path}: {e.Message}");
        }
    }

    /// <summary>True when lines reach the log file, not only the console.</summary>
    public bool WritesFile => _file is not null;

    public void Info(string line) => Write("info", line, Console.Out);
    public void Error(string line) => Write("error", line, Console.Error);

    private void Write(string level, string line, TextWriter console)
    {
#pragma warning disable RS0030 // a log line carries the wall time a reader of the log compares with
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {line}";
#pragma warning restore RS0030
        lock (_gate)
        {
            console.WriteLine(text);
            try
            {
                _file?.Append(text + "\n");
            }
            catch (IOException e)
            {
                // A full disk must not take the app down; the console still has the line.
                console.WriteLine($"[error] cannot write the log file: {e.Message}");
            }
        }
    }

    public void Dispose() => _file?.Dispose();
}

/// <summary>Keeps lines in memory; tests read them back.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<(bool error, string line)> _lines = new();
    public IReadOnlyList<string> InfoLines => _lines.Where(l => !l.error).Select(l => l.line).ToList();
    public IReadOnlyList<string> ErrorLines => _lines.Where(l => l.error).Select(l => l.line).ToList();
    public IReadOnlyList<string> AllLines => _lines.Select(l => l.line).ToList();
    public void Info(string line) { lock (_lines) _lines.Add((false, line)); }
    public void Error(string line) { lock (_lines) _lines.Add((true, line)); }
}
