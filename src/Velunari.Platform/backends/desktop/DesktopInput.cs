using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The desktop's input, gathered after every poll of the window's events and handed to the engine
/// once per frame: the mouse's button and wheel as events in the order they happened
/// (<see cref="PointerEvents"/>), typed text, and editing keys with the system's key repeat.
/// raylib forgets a poll's key presses and typed characters at the next poll, so every poll, the
/// one a presented frame makes and the ones a resting or undrawn frame makes, is gathered here
/// before the next; nothing waits in raylib for a frame that may never be drawn.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private static readonly KeyboardKey[] RepeatingKeys =
    [
        KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right,
        KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Home, KeyboardKey.End, KeyboardKey.Z, KeyboardKey.Y,
    ];

    private readonly PointerEvents _pointer = new();
    private readonly bool _hearsEvents;
    private readonly KeyEvents _keyEvents = new();
    private readonly bool _hearsKeys;
    private readonly List<KeyboardKey> _pressed = new();
    private Vector2 _lastPosition;

    /// <summary>Starts listening to the open window's mouse and keyboard events.</summary>
    public DesktopInput(ILog log)
    {
        _hearsEvents = GlfwPointerHook.TryInstall(_pointer, out var why);
        if (!_hearsEvents)
            log.Info($"mouse input is read once per frame ({why}): a press and release within one frame may be missed");
        _hearsKeys = GlfwKeyHook.TryInstall(_keyEvents, out why);
        if (!_hearsKeys)
            log.Info($"keys are read once per poll ({why}): quick repeats of one key may be missed");
    }

    /// <summary>
    /// Whether every button, wheel and key event is heard as it comes, so this reads nothing of
    /// raylib's per-poll state that a wait handing events over without raylib's poll would leave stale.
    /// </summary>
    public bool HearsEvents => _hearsEvents && _hearsKeys;

    /// <summary>Reads what the poll of the window's events just brought; call it after every poll.</summary>
    public void Gather()
    {
        if (!_hearsEvents) RecordState(Raylib.GetMousePosition());
        if (_hearsKeys) return;
        ReadKeys();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _keyEvents.Char(c);
    }

    /// <summary>
    /// Whether something happened that the engine has not been handed yet: a button change or
    /// wheel step, a key, typed text, the pointer moved. A button merely held down is not news.
    /// </summary>
    public bool HasNews(Vector2 pointerScale) =>
        _pointer.HasWaiting || _keyEvents.HasWaiting || Raylib.GetMousePosition() * pointerScale != _lastPosition;

    /// <summary>Filled anew every frame: the engine reads a frame's input within that frame.</summary>
    private readonly RawInput _raw = new();

    /// <param name="pointerScale">Framebuffer pixels per window coordinate (above 1 on high-density screens).</param>
    public RawInput Take(Vector2 pointerScale)
    {
        var raw = _raw;
        raw.Reset();
        _pointer.Next(raw, Raylib.GetMousePosition(), Raylib.IsWindowFocused());
        raw.PointerPosition *= pointerScale;
        raw.Moved = raw.PointerPosition != _lastPosition;
        _lastPosition = raw.PointerPosition;
        _keyEvents.Next(raw);
        raw.Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        raw.Control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
                      || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        raw.MiddleDown = Raylib.IsMouseButtonDown(MouseButton.Middle);
        raw.SpaceHeld = Raylib.IsKeyDown(KeyboardKey.Space);
        return raw;
    }

    /// <summary>Without the window's events, the button's state and the poll's wheel stand in for them.</summary>
    private void RecordState(Vector2 pointerNow)
    {
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) _pointer.Press(pointerNow);
        else _pointer.Release(pointerNow);
        _pointer.Wheel(Raylib.GetMouseWheelMove(), pointerNow);
    }

    public void Dispose()
    {
        GlfwPointerHook.Uninstall();
        GlfwKeyHook.Uninstall();
    }

    /// <summary>
    /// Without the window's key events: raylib's queue of presses since the poll before (a key
    /// pressed and released within it too), then its one repeat per held key. The modifiers are
    /// as they are now, or pressed within the poll.
    /// </summary>
    private void ReadKeys()
    {
        var pressed = _pressed;
        pressed.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || pressed.Contains(key);
        var command = Held(KeyboardKey.LeftControl) || Held(KeyboardKey.RightControl)
                      || Held(KeyboardKey.LeftSuper) || Held(KeyboardKey.RightSuper); // Cmd on a Mac
        var shift = Held(KeyboardKey.LeftShift) || Held(KeyboardKey.RightShift);
        foreach (var key in pressed) _keyEvents.Key(key, repeat: false, command, shift);
        foreach (var key in RepeatingKeys)
            if (Raylib.IsKeyPressedRepeat(key)) _keyEvents.Key(key, repeat: true, command, shift);
    }
}
