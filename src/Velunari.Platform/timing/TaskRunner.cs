using System.Collections;

namespace Velunari.Platform.Timing;

public sealed class TaskHandle
{
    internal TaskHandle(Behaviour owner, IEnumerator routine) { Owner = owner; Routine = routine; }
    internal Behaviour Owner { get; }
    internal IEnumerator Routine { get; }
    internal object? Waiting { get; set; }
    internal double ResumeAt { get; set; }
    public bool IsDone { get; internal set; }
}

/// <summary>
/// Tasks that yield: resumed once per frame after the per-frame calls, or at the end of the
/// frame after it is drawn (frame read-back happens there).
/// </summary>
public sealed class TaskRunner
{
    private readonly List<TaskHandle> _tasks = new();
    private readonly List<TaskHandle> _resuming = new();
    private readonly Engine _engine;

    internal TaskRunner(Engine engine) { _engine = engine; }

    internal TaskHandle Start(Behaviour owner, IEnumerator routine)
    {
        var handle = new TaskHandle(owner, routine);
        // A task runs at once up to its first yield, like a call.
        Step(handle);
        if (!handle.IsDone) _tasks.Add(handle);
        return handle;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var t in _tasks.Where(t => t.Owner == owner)) t.IsDone = true;
        _tasks.RemoveAll(t => t.Owner == owner);
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);
    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        if (_tasks.Count == 0) return;
        _resuming.Clear();
        _resuming.AddRange(_tasks);
        foreach (var task in _resuming)
        {
            if (task.IsDone) continue;
            if (task.Owner.IsDestroyed) { task.IsDone = true; continue; }
            if (!task.Owner.GameObject.ActiveInHierarchy) continue;
            var atEnd = task.Waiting is WaitForEndOfFrame;
            if (atEnd != endOfFrame) continue;
            if (!Ready(task)) continue;
            Step(task);
        }
        _resuming.Clear();
        _tasks.RemoveAll(static t => t.IsDone);
    }

    private bool Live(TaskHandle t) => !t.IsDone && !t.Owner.IsDestroyed && t.Owner.GameObject.ActiveInHierarchy;

    /// <summary>A live task waits for the end of the frame (a read-back of what is drawn).</summary>
    internal bool WaitsForEndOfFrame
    {
        get
        {
            foreach (var t in _tasks) if (Live(t) && t.Waiting is WaitForEndOfFrame) return true;
            return false;
        }
    }

    /// <summary>A live task resumes every frame (or polls a condition every frame).</summary>
    internal bool RunsEveryFrame
    {
        get
        {
            foreach (var t in _tasks) if (Live(t) && t.Waiting is not (WaitForSeconds or WaitForEndOfFrame)) return true;
            return false;
        }
    }

    /// <summary>Game time the next task waiting for some seconds resumes, or null.</summary>
    internal double? NextTimedResume
    {
        get
        {
            double? next = null;
            foreach (var t in _tasks)
                if (Live(t) && t.Waiting is WaitForSeconds && (next is not { } n || t.ResumeAt < n)) next = t.ResumeAt;
            return next;
        }
    }

    private bool Ready(TaskHandle task) => task.Waiting switch
    {
        WaitForSeconds => _engine.Time.Time + 1e-9 >= task.ResumeAt,
        WaitUntil w => w.Condition(),
        SceneLoad op => op.IsDone,
        _ => true,
    };

    private void Step(TaskHandle task)
    {
        // Runs for every waiting task every frame: a try rather than a closure, so it makes no garbage.
        try
        {
            if (!task.Routine.MoveNext()) { task.IsDone = true; return; }
            task.Waiting = task.Routine.Current;
            if (task.Waiting is WaitForSeconds s) task.ResumeAt = _engine.Time.Time + s.Seconds;
        }
        catch (Exception e)
        {
            _engine.Report(task.Owner.GameObject, "task", e);
            task.IsDone = true;
        }
    }
}
