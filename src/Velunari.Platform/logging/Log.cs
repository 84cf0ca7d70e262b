namespace Velunari.Platform.Logging;

/// <summary>Writes each line to the console and appends it to the log file.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;
    private readonly object _gate = new();

    public FileLog(string? path)
    {
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[error] cannot open log file {path}: {e.Message}");
        }
    }

    public void Info(string line) => Write("info", line, Console.Out);
    public void Error(string line) => Write("error", line, Console.Error);

    private void Write(string level, string line, TextWriter console)
    {
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {line}";
        lock (_gate)
        {
            console.WriteLine(text);
            _file?.WriteLine(text);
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
