namespace Velunari.Platform.Logging;

/// <summary>
/// A log to hand out before the real one is open (the window opens while the app's folder is
/// still being opened): it keeps the lines, in order, and passes them and every later one to the
/// real log once <see cref="Attach"/> names it. Safe from any thread.
/// </summary>
public sealed class LaterLog : ILog
{
    private readonly object _gate = new();
    private readonly List<(bool error, string line)> _kept = new();
    private ILog? _target;

    public void Info(string line) => Write(false, line);
    public void Error(string line) => Write(true, line);

    private void Write(bool error, string line)
    {
        ILog? target;
        lock (_gate)
        {
            target = _target;
            if (target == null) { _kept.Add((error, line)); return; }
        }
        if (error) target.Error(line); else target.Info(line);
    }

    /// <summary>Writes the kept lines to <paramref name="target"/>, and from now on every line.</summary>
    public void Attach(ILog target)
    {
        lock (_gate)
        {
            foreach (var (error, line) in _kept)
                if (error) target.Error(line); else target.Info(line);
            _kept.Clear();
            _target = target;
        }
    }
}
