using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// Routes the pointer to the interface: a press on a control makes it the selected control, a
/// release on the same control taps it, a drag that starts on a scroll view scrolls it instead,
/// the wheel scrolls the view under the pointer, and typing goes to the selected input field.
/// Hits are tested against what the last frame drew, which is what the user saw.
/// </summary>
public sealed class EventSystem
{
    private readonly Engine _engine;
    private Selectable? _pressed;
    private ScrollRect? _scrollCandidate;
    private bool _dragging;
    private Vector2 _pressAt, _lastAt;
    private float _heldFor;

    /// <summary>Reference pixels the pointer may move before a press on a scroll view becomes a drag.</summary>
    public const float DragThreshold = 14;

    internal EventSystem(Engine engine)
    {
        _engine = engine;
        _readClipboard = () => _engine.Backend.ClipboardText;
        _copyToClipboard = CopyToClipboard;
    }

    // Made once: a field asks for the clipboard only when it pastes, after any cut before it.
    private readonly Func<string?> _readClipboard;
    private readonly Action<string> _copyToClipboard;

    /// <summary>Is the object, or one of its ancestors, on its way out?</summary>
    public static bool InClosing(GameObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.IsClosing) return true;
        return false;
    }

    /// <summary>The last control pressed, or null after a press on nothing.</summary>
    public GameObject? Selected { get; set; }

    internal void Forget(GameObject obj)
    {
        if (Selected != null && (Selected == obj || Selected.IsDestroyed)) Selected = null;
        if (_pressed != null && _pressed.IsDestroyed) _pressed = null;
        if (_scrollCandidate != null && _scrollCandidate.IsDestroyed) _scrollCandidate = null;
        if (_hovered != null && _hovered.IsDestroyed) _hovered = null;
    }

    private readonly Queue<GameObject> _queuedTaps = new();

    /// <summary>A tap by name from the test driver, carried out in the next frame's pointer phase.</summary>
    public void QueueTap(GameObject target) => _queuedTaps.Enqueue(target);
    internal bool HasQueuedTaps => _queuedTaps.Count > 0;

    internal void Process(RawInput raw)
    {
        if (_queuedTaps.Count > 0)
            while (_queuedTaps.Count > 0) Tap(_queuedTaps.Dequeue());
        var pos = raw.PointerPosition;
        var input = _engine.Input;
        if (input.TouchCount > 0)
        {
            var touch = input.FirstTouch;
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(pos); break;
                case TouchPhase.Moved: Move(pos); break;
                case TouchPhase.Stationary: Hold(); break;
                case TouchPhase.Ended: Release(pos, cancelled: false); break;
                case TouchPhase.Canceled: Release(pos, cancelled: true); break;
            }
        }
        UpdateHover(pos, pointerHeld: input.TouchCount > 0 && input.FirstTouch.Phase != TouchPhase.Ended);
        if (raw.Wheel != 0 && ScrollAt(pos) is { } scroll) scroll.Wheel(raw.Wheel);
        if (Selected?.GetComponent<InputField>() is { } field && !field.IsDestroyed && field.GameObject.ActiveInHierarchy)
            field.Edit(raw.Text, raw.Keys, _readClipboard, _copyToClipboard);
    }

    private void CopyToClipboard(string text) => _engine.Guard(null, "copying to the clipboard", () => _engine.Backend.ClipboardText = text);

    private Selectable? _hovered;
    private float _hoveredFor;

    /// <summary>The control under the mouse, when no press is held elsewhere.</summary>
    public Selectable? Hovered => _hovered is { IsDestroyed: false } h ? h : null;

    /// <summary>Seconds the mouse has rested on <see cref="Hovered"/>.</summary>
    public float HoveredFor => _hoveredFor;

    /// <summary>The control under the mouse gets a hover look and the hand cursor; none while a press is held elsewhere.</summary>
    private void UpdateHover(Vector2 pos, bool pointerHeld)
    {
        var hit = HitTest(pos);
        var over = hit == null ? null : Ancestor<Selectable>(hit, s => s is not ScrollRect && s.Interactable);
        if (pointerHeld && over != _pressed) over = null;
        if (over == _hovered)
        {
            _hoveredFor += _engine.Time.DeltaTime;
            return;
        }
        _hoveredFor = 0;
        if (_hovered is { IsDestroyed: false } old) { old.IsHovered = false; old.RefreshTint(); }
        _hovered = over;
        if (over != null) { over.IsHovered = true; over.RefreshTint(); }
        _engine.Backend.SetHandCursor(over != null);
    }

    private void Press(Vector2 pos)
    {
        var hit = HitTest(pos);
        _pressed = hit == null ? null : Ancestor<Selectable>(hit, s => s is not ScrollRect && s.Interactable);
        _scrollCandidate = hit == null ? null : Ancestor<ScrollRect>(hit, s => true);
        _dragging = false;
        _pressAt = _lastAt = pos;
        _heldFor = 0;
        Selected = _pressed?.GameObject ?? _scrollCandidate?.GameObject;
        if (_pressed != null)
        {
            var p = _pressed;
            _engine.Guard(p.GameObject, "press", p.PointerDown);
            _engine.Guard(p.GameObject, "press", () => p.PointerAt(_engine.Camera.WindowToWorld(pos)));
        }
    }

    private void Move(Vector2 pos)
    {
        var delta = (pos - _lastAt) / _engine.Camera.Scale;
        _lastAt = pos;
        if (_scrollCandidate != null && !_dragging
            && Vector2.Distance(pos, _pressAt) / _engine.Camera.Scale > DragThreshold
            && _pressed is not Button { RepeatWhileHeld: true })
        {
            _dragging = true;
            if (_pressed != null) { _pressed.PointerUp(); _pressed = null; }
            delta = (pos - _pressAt) / _engine.Camera.Scale;
        }
        if (_dragging && _scrollCandidate != null)
            _scrollCandidate.Drag(new Vector2(delta.X, -delta.Y));
        else if (_pressed is { } p)
            _engine.Guard(p.GameObject, "drag", () => p.PointerAt(_engine.Camera.WindowToWorld(pos)));
        Hold();
    }

    private void Hold()
    {
        if (_pressed == null) return;
        _heldFor += _engine.Time.DeltaTime;
        var p = _pressed;
        _engine.Guard(p.GameObject, "hold", () => p.Held(_heldFor));
    }

    private void Release(Vector2 pos, bool cancelled)
    {
        var pressed = _pressed;
        _pressed = null;
        if (_dragging) _scrollCandidate?.EndDrag();
        _dragging = false;
        _scrollCandidate = null;
        if (pressed == null || pressed.IsDestroyed) return;
        pressed.PointerUp();
        if (cancelled) return;
        var hit = HitTest(pos);
        if (hit != null && IsSelfOrAncestor(pressed.GameObject, hit))
            _engine.Guard(pressed.GameObject, "tap", pressed.Activate);
    }

    /// <summary>Taps a control directly, as a press and release on it would: it becomes the selected control first.</summary>
    public void Tap(GameObject target)
    {
        var control = target.GetComponent<Selectable>()
                      ?? throw new InvalidOperationException($"'{target.Name}' is not a control");
        if (InClosing(target))
        {
            _engine.Log.Info($"'{target.Name}' is closing and takes no tap");
            return;
        }
        Selected = target;
        if (control is Button { RepeatWhileHeld: true } b) { _engine.Guard(target, "tap", b.Click); return; }
        _engine.Guard(target, "tap", control.Activate);
    }

    private ScrollRect? ScrollAt(Vector2 pos)
    {
        var hit = HitTest(pos);
        return hit == null ? null : Ancestor<ScrollRect>(hit, s => true);
    }

    /// <summary>
    /// The control a press at a window point would take, found as a press finds it (the topmost
    /// drawn object and its nearest control), with the object actually hit; both null over nothing.
    /// </summary>
    public (Selectable? Control, GameObject? Hit) ControlAt(Vector2 window)
    {
        var hit = HitTest(window);
        return (hit == null ? null : Ancestor<Selectable>(hit, s => s is not ScrollRect), hit);
    }

    /// <summary>Whether the last drawn frame drew the object (or something of its own) where it can be hit.</summary>
    public bool WasDrawn(GameObject obj)
    {
        var frame = _engine.LastFrame;
        if (frame == null) return false;
        foreach (var area in frame.HitAreas)
            if (IsSelfOrAncestor(obj, area.Target)) return true;
        return false;
    }

    /// <summary>The topmost object drawn at a window point, or null.</summary>
    public GameObject? HitTest(Vector2 window)
    {
        var frame = _engine.LastFrame;
        if (frame == null) return null;
        for (var i = frame.HitAreas.Count - 1; i >= 0; i--)
        {
            var (target, corners, clip) = frame.HitAreas[i];
            if (target.IsDestroyed || !target.ActiveInHierarchy) continue;
            if (clip is { } c && !c.Contains(window)) continue;
            if (corners.Contains(window)) return target;
        }
        return null;
    }

    private static T? Ancestor<T>(GameObject from, Func<T, bool> ok) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } t && ok(t)) return t;
        return null;
    }

    private static bool IsSelfOrAncestor(GameObject candidate, GameObject of)
    {
        for (var o = of; o != null; o = o.Parent)
            if (o == candidate) return true;
        return false;
    }
}
