using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// Decides when the app may rest: after a few frames in a row that drew nothing new, with no
/// input, no animation, no picture still arriving, no task that runs every frame and no scene
/// load under way, the engine stops drawing and waits on the backend for input, for the next
/// scheduled call or timed task, for the moment a behaviour asked to be looked at
/// (<see cref="LookAt"/>), for a worker's wake-up, or at most <see cref="LookEvery"/> seconds;
/// then one frame of behaviours runs and draws only when something changed. A change at a moment
/// asked for is drawn and the rest goes on; input, or any other change, wakes it.
/// </summary>
public sealed class IdleRest
{
    /// <summary>Frames in a row that show nothing new before the engine rests.</summary>
    public int QuietFramesBeforeRest { get; set; } = 10;
    /// <summary>
    /// Longest wait between frames while resting. What changes on its own at a known moment asks
    /// for its frame (<see cref="LookAt"/>); this bounds how late a change shows whose behaviour
    /// does not ask.
    /// </summary>
    public double LookEvery { get; set; } = 1;
    public bool Resting { get; private set; }
    /// <summary>Off, every frame is drawn and the engine never waits (for measuring frame times).</summary>
    public bool Enabled { get; set; } = true;

    private int _quiet;
    private bool _input;
    private Vector2 _lastPointer;
    private double _lookAt = double.PositiveInfinity;
    private double _asked = double.PositiveInfinity;
    private bool _wokeForAsked;

    /// <summary>
    /// Asks for a frame at a moment of game time: a behaviour whose look changes on its own (a
    /// caret's blink, a countdown's next second, a tooltip's delay) asks, every frame it runs, for
    /// the moment of its next change; a resting engine wakes for the earliest asked in the frame.
    /// </summary>
    public void LookAt(double gameTime)
    {
        if (gameTime < _lookAt) _lookAt = gameTime;
    }

    internal void SawInput(RawInput raw)
    {
        _input = raw.PointerDown || raw.PointerCancelled || raw.Wheel != 0 || raw.Text.Length > 0 || raw.Keys.Count > 0
                 || raw.PointerPosition != _lastPointer;
        _lastPointer = raw.PointerPosition;
    }

    /// <param name="engine">The engine whose frame it was.</param>
    /// <param name="unchanged">The frame shows what the one before showed.</param>
    /// <param name="animating">An animation played in it.</param>
    internal void FrameDone(Engine engine, bool unchanged, bool animating)
    {
        // A change that came on its own at the moment its behaviour asked for (a blink, a
        // countdown's second) is drawn and the rest goes on; any other change starts the count anew.
        var expected = _wokeForAsked && !animating;
        _wokeForAsked = false;
        var quiet = Enabled && ((unchanged && !animating) || expected) && !_input && engine.Backend.CanRest && engine.Backend.PicturesPending == 0
                    && !engine.Tasks.RunsEveryFrame && !engine.Scenes.IsLoading && !engine.Ui.HasQueuedTaps
                    && !engine.HasPendingDestroy;
        _quiet = quiet ? _quiet + 1 : 0;
        Resting = _quiet >= QuietFramesBeforeRest;
        // What this frame's behaviours asked for is what the next wait wakes for.
        _asked = _lookAt;
        _lookAt = double.PositiveInfinity;
    }

    /// <summary>Seconds the backend may wait for input before the next frame must run.</summary>
    internal double SecondsToWait(Engine engine)
    {
        var wait = LookEvery;
        var now = engine.Time.Time;
        if (engine.Scheduler.NextDue is { } due) wait = Math.Min(wait, due - now);
        if (engine.Tasks.NextTimedResume is { } resume) wait = Math.Min(wait, resume - now);
        _wokeForAsked = _asked - now <= wait;
        wait = Math.Min(wait, _asked - now);
        return Math.Max(0, wait);
    }
}
