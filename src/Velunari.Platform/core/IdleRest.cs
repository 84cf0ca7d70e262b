using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// Decides when the app may rest: after a few frames in a row that drew nothing new, with no
/// input, no animation, no picture still arriving, no task that runs every frame and no scene
/// load under way, the engine stops drawing and waits on the backend for input, for the next
/// scheduled call or timed task, or at most <see cref="LookEvery"/> seconds, after which one frame
/// of behaviours runs and draws only when something changed. Any input wakes it at once.
/// </summary>
public sealed class IdleRest
{
    /// <summary>Frames in a row that show nothing new before the engine rests.</summary>
    public int QuietFramesBeforeRest { get; set; } = 10;
    /// <summary>
    /// Longest wait between frames while resting: behaviours may change what shows on their own
    /// (a countdown), and this is how late such a change can show.
    /// </summary>
    public double LookEvery { get; set; } = 0.25;
    public bool Resting { get; private set; }
    /// <summary>Off, every frame is drawn and the engine never waits (for measuring frame times).</summary>
    public bool Enabled { get; set; } = true;

    private int _quiet;
    private bool _input;
    private Vector2 _lastPointer;

    internal void SawInput(RawInput raw)
    {
        _input = raw.PointerDown || raw.PointerCancelled || raw.Wheel != 0 || raw.Text.Length > 0 || raw.Keys.Count > 0
                 || raw.PointerPosition != _lastPointer;
        _lastPointer = raw.PointerPosition;
    }

    internal void FrameDone(Engine engine, bool stillPicture)
    {
        var quiet = Enabled && stillPicture && !_input && engine.Backend.CanRest && engine.Backend.PicturesPending == 0
                    && !engine.Tasks.RunsEveryFrame && !engine.Scenes.IsLoading && !engine.Ui.HasQueuedTaps
                    && !engine.HasPendingDestroy;
        _quiet = quiet ? _quiet + 1 : 0;
        Resting = _quiet >= QuietFramesBeforeRest;
    }

    /// <summary>Seconds the backend may wait for input before the next frame must run.</summary>
    internal double SecondsToWait(Engine engine)
    {
        var wait = LookEvery;
        var now = engine.Time.Time;
        if (engine.Scheduler.NextDue is { } due) wait = Math.Min(wait, due - now);
        if (engine.Tasks.NextTimedResume is { } resume) wait = Math.Min(wait, resume - now);
        return Math.Max(0, wait);
    }
}
