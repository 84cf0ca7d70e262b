namespace Velunari.Platform.Timing;

/// <summary>Named operations of behaviours that run once after a delay.</summary>
public sealed class Scheduler
{
    private sealed record Entry(Behaviour Owner, string Name, double DueAt, Action Action, long Order);
    private readonly List<Entry> _entries = new();
    private readonly Engine _engine;
    private long _order;

    internal Scheduler(Engine engine) { _engine = engine; }

    internal void Schedule(Behaviour owner, string name, float delay, Action action) =>
        _entries.Add(new Entry(owner, name, _engine.Time.Time + Math.Max(0, delay), action, _order++));

    internal bool IsScheduled(Behaviour owner, string name) => _entries.Any(e => e.Owner == owner && e.Name == name);

    internal void Cancel(Behaviour owner, string? name) =>
        _entries.RemoveAll(e => e.Owner == owner && (name == null || e.Name == name));

    /// <summary>Runs every call whose time has come, oldest first; calls of destroyed objects are dropped.</summary>
    internal void RunDue()
    {
        var now = _engine.Time.Time;
        if (NextDue <= now + 1e-9) RunDue(now);
    }

    // Apart from the check above, which runs every frame: the lambda's capture would be made on every call.
    private void RunDue(double now)
    {
        var due = _entries.Where(e => e.DueAt <= now + 1e-9).OrderBy(e => e.DueAt).ThenBy(e => e.Order).ToList();
        foreach (var e in due)
        {
            _entries.Remove(e);
            if (e.Owner.IsDestroyed) continue;
            _engine.Guard(e.Owner.GameObject, e.Name, e.Action);
        }
    }

    /// <summary>Game time of the next call, or null when none is scheduled.</summary>
    internal double? NextDue
    {
        get
        {
            double? next = null;
            foreach (var e in _entries)
                if (next is not { } n || e.DueAt < n) next = e.DueAt;
            return next;
        }
    }

    internal void Clear(Func<Behaviour, bool> which) => _entries.RemoveAll(e => which(e.Owner));
}
