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
        foreach (var task in _tasks.ToList())
        {
            if (task.IsDone) continue;
            if (task.Owner.IsDestroyed) { task.IsDone = true; continue; }
            if (!task.Owner.GameObject.ActiveInHierarchy) continue;
            var atEnd = task.Waiting is WaitForEndOfFrame;
            if (atEnd != endOfFrame) continue;
            if (!Ready(task)) continue;
            Step(task);
        }
        _tasks.RemoveAll(t => t.IsDone);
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
        var ok = _engine.Guard(task.Owner.GameObject, "task", () =>
        {
            if (!task.Routine.MoveNext()) { task.IsDone = true; return; }
            task.Waiting = task.Routine.Current;
            if (task.Waiting is WaitForSeconds s) task.ResumeAt = _engine.Time.Time + s.Seconds;
        });
        if (!ok) task.IsDone = true;
    }
}
