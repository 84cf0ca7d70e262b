using System.Numerics;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The left button's presses and releases and the wheel's steps, kept in the order they happened
/// and handed to the engine a frame at a time: one change of the button, or else the run of wheel
/// steps before the next change. A press and release that came within one frame (a touchpad tap,
/// a quick click) so still reach the interface as a press in one frame and a release in the next,
/// on the point where they happened; a backlog drains at one change a frame, nothing is dropped.
/// </summary>
internal sealed class PointerEvents
{
    private enum Kind { Press, Release, Wheel }

    private readonly record struct PointerEvent(Kind Kind, Vector2 Position, float Notches = 0);

    private readonly Queue<PointerEvent> _queue = new();
    private readonly PointerTracker _tracker = new();
    private bool _recordedDown; // as of the last event recorded; the engine may not have seen it yet
    private bool _handedDown;

    /// <summary>Whether a change of the button or a wheel step waits to be handed to the engine.</summary>
    public bool HasWaiting => _queue.Count > 0;

    /// <summary>A press at a window point; a second press without a release between is the same press.</summary>
    public void Press(Vector2 at)
    {
        if (_recordedDown) return;
        _recordedDown = true;
        _queue.Enqueue(new PointerEvent(Kind.Press, at));
    }

    public void Release(Vector2 at)
    {
        if (!_recordedDown) return;
        _recordedDown = false;
        _queue.Enqueue(new PointerEvent(Kind.Release, at));
    }

    /// <summary>Wheel notches at a window point; positive scrolls towards the start.</summary>
    public void Wheel(float notches, Vector2 at)
    {
        if (notches != 0) _queue.Enqueue(new PointerEvent(Kind.Wheel, at, notches));
    }

    /// <summary>
    /// Fills in this frame's pointer: the next change of the button, or else the wheel steps up to
    /// the next change, each on the point where it happened; with no event waiting, the pointer as
    /// it is now.
    /// </summary>
    public void Next(RawInput raw, Vector2 pointerNow, bool focused)
    {
        var at = pointerNow;
        float wheel = 0;
        if (_queue.TryPeek(out var first) && first.Kind != Kind.Wheel)
        {
            _queue.Dequeue();
            _handedDown = first.Kind == Kind.Press;
            at = first.Position;
        }
        else
        {
            while (_queue.TryPeek(out var next) && next.Kind == Kind.Wheel)
            {
                _queue.Dequeue();
                wheel += next.Notches;
                at = next.Position;
            }
        }
        var (down, cancelled) = _tracker.Next(_handedDown, focused);
        raw.PointerDown = down;
        raw.PointerCancelled = cancelled;
        raw.PointerPosition = at;
        raw.Wheel = wheel;
    }
}
