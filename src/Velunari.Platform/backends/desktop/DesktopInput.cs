using System.Numerics;
using System.Text;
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
    private static readonly (KeyboardKey key, KeyPress press)[] RepeatingKeys =
    [
        (KeyboardKey.Backspace, KeyPress.Backspace), (KeyboardKey.Delete, KeyPress.Delete),
        (KeyboardKey.Left, KeyPress.Left), (KeyboardKey.Right, KeyPress.Right),
        (KeyboardKey.Up, KeyPress.Up), (KeyboardKey.Down, KeyPress.Down),
        (KeyboardKey.Home, KeyPress.Home), (KeyboardKey.End, KeyPress.End),
    ];

    private readonly PointerEvents _pointer = new();
    private readonly bool _hearsEvents;
    private readonly StringBuilder _typed = new();
    private readonly List<KeyPress> _keys = new();
    private readonly List<KeyboardKey> _pressed = new();
    private Vector2 _lastPosition;

    /// <summary>Starts listening to the open window's mouse events.</summary>
    public DesktopInput(ILog log)
    {
        _hearsEvents = GlfwPointerHook.TryInstall(_pointer, out var why);
        if (!_hearsEvents)
            log.Info($"mouse input is read once per frame ({why}): a press and release within one frame may be missed");
    }

    /// <summary>Reads what the poll of the window's events just brought; call it after every poll.</summary>
    public void Gather()
    {
        if (!_hearsEvents) RecordState(Raylib.GetMousePosition());
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) _typed.Append(char.ConvertFromUtf32(c));
        ReadKeys(_keys);
    }

    /// <summary>
    /// Whether something happened that the engine has not been handed yet: a button change or
    /// wheel step, a key, typed text, the pointer moved. A button merely held down is not news.
    /// </summary>
    public bool HasNews(Vector2 pointerScale) =>
        _pointer.HasWaiting || _typed.Length > 0 || _keys.Count > 0 || Raylib.GetMousePosition() * pointerScale != _lastPosition;

    /// <param name="pointerScale">Framebuffer pixels per window coordinate (above 1 on high-density screens).</param>
    public RawInput Take(Vector2 pointerScale)
    {
        var raw = new RawInput();
        _pointer.Next(raw, Raylib.GetMousePosition(), Raylib.IsWindowFocused());
        raw.PointerPosition *= pointerScale;
        raw.Moved = raw.PointerPosition != _lastPosition;
        _lastPosition = raw.PointerPosition;
        raw.Text = _typed.Length == 0 ? "" : _typed.ToString();
        _typed.Clear();
        raw.Keys.AddRange(_keys);
        _keys.Clear();
        raw.Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        return raw;
    }

    /// <summary>Without the window's events, the button's state and the poll's wheel stand in for them.</summary>
    private void RecordState(Vector2 pointerNow)
    {
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) _pointer.Press(pointerNow);
        else _pointer.Release(pointerNow);
        _pointer.Wheel(Raylib.GetMouseWheelMove(), pointerNow);
    }

    public void Dispose() => GlfwPointerHook.Uninstall();

    /// <summary>
    /// Keys from raylib's queue of presses, which keeps every press since the poll before, a key
    /// pressed and released within it too (a quick tap, a program typing), plus the system's
    /// repeats of held editing keys and of the undo and redo shortcuts.
    /// </summary>
    private void ReadKeys(List<KeyPress> keys)
    {
        var pressed = _pressed;
        pressed.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || pressed.Contains(key);
        var command = Held(KeyboardKey.LeftControl) || Held(KeyboardKey.RightControl)
                      || Held(KeyboardKey.LeftSuper) || Held(KeyboardKey.RightSuper); // Cmd on a Mac
        var shift = Held(KeyboardKey.LeftShift) || Held(KeyboardKey.RightShift);
        // Each press in the order it came: three quick Backspaces within one poll are three.
        foreach (var key in pressed) AddPress(keys, key, command, shift);
        foreach (var (key, press) in RepeatingKeys)
            if (Raylib.IsKeyPressedRepeat(key)) keys.Add(press);
        // Undo and redo repeat while held, as they do in other desktop programs.
        if (command && Raylib.IsKeyPressedRepeat(KeyboardKey.Z)) keys.Add(shift ? KeyPress.Redo : KeyPress.Undo);
        if (command && Raylib.IsKeyPressedRepeat(KeyboardKey.Y)) keys.Add(KeyPress.Redo);
    }

    private static void AddPress(List<KeyPress> keys, KeyboardKey key, bool command, bool shift)
    {
        foreach (var (repeating, press) in RepeatingKeys)
            if (key == repeating) { keys.Add(press); return; }
        switch (key)
        {
            case KeyboardKey.Enter or KeyboardKey.KpEnter: keys.Add(KeyPress.Enter); break;
            case KeyboardKey.Escape: keys.Add(KeyPress.Escape); break;
            case KeyboardKey.Tab: keys.Add(KeyPress.Tab); break;
            case KeyboardKey.V when command: keys.Add(KeyPress.Paste); break;
            case KeyboardKey.Insert when shift: keys.Add(KeyPress.Paste); break;
            case KeyboardKey.Z when command: keys.Add(shift ? KeyPress.Redo : KeyPress.Undo); break;
            case KeyboardKey.Y when command: keys.Add(KeyPress.Redo); break;
        }
    }
}
