namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// Longest a new scene's first frame waits for its pictures (seconds of game time): a picture
    /// that takes longer (a huge or slow file) shows when it comes, and the scene shows without it.
    /// </summary>
    public const double FirstFrameWaitLimit = 2;

    private bool _awaitingFirstFrame;
    private double _awaitingSince;

    /// <summary>A new scene's frames are held back until its pictures are ready (see <see cref="FirstFrameGate"/>).</summary>
    public bool AwaitsFirstFrame => _awaitingFirstFrame;

    /// <summary>A scene was built: its first frame is shown once every picture it draws is there.</summary>
    internal void AwaitFirstFrame()
    {
        _awaitingFirstFrame = true;
        _awaitingSince = Time.Time;
    }

    /// <summary>
    /// Until a new scene's pictures are all ready, its frames run but are not shown: the window
    /// keeps what it showed before (the last scene, or nothing yet), so the scene appears whole,
    /// never with pictures popping in. A frame that a task reads back is always drawn. The first
    /// frame shown is drawn even if it looks like the one before.
    /// </summary>
    private bool FirstFrameGate(DrawList frame, bool mustDraw)
    {
        if (!_awaitingFirstFrame) return mustDraw;
        var waiting = false;
        // Every frame: a try rather than a closure, whose captures would be made even when no scene waits.
        if (!Tasks.WaitsForEndOfFrame && Time.Time - _awaitingSince < FirstFrameWaitLimit)
        {
            try { waiting = Backend.PicturesMissing(frame) > 0; }
            catch (Exception e) { Report(null, "waiting for the scene's pictures", e); }
        }
        if (waiting) return false;
        _awaitingFirstFrame = false;
        return true;
    }
}
