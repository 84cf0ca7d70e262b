using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The desktop's input once per frame (raylib polls events while presenting): the mouse's button
/// and wheel as events in the order they happened (<see cref="PointerEvents"/>), typed text, and
/// editing keys with the system's key repeat.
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
    private readonly HashSet<KeyboardKey> _pressed = new();
    private Vector2 _lastPosition;

    /// <summary>Did anything happen since the poll before (the pointer moved, a press, the wheel, a key)?</summary>
    public static bool HasActivity(RawInput raw) =>
        raw.PointerDown || raw.PointerCancelled || raw.Wheel != 0 || raw.Text.Length > 0 || raw.Keys.Count > 0 || raw.Moved;

    /// <summary>Starts listening to the open window's mouse events.</summary>
    public DesktopInput(ILog log)
    {
        _hearsEvents = GlfwPointerHook.TryInstall(_pointer, out var why);
        if (!_hearsEvents)
            log.Info($"mouse input is read once per frame ({why}): a press and release within one frame may be missed");
    }

    /// <param name="pointerScale">Framebuffer pixels per window coordinate (above 1 on high-density screens).</param>
    public RawInput Poll(Vector2 pointerScale)
    {
        var raw = new RawInput();
        var pointerNow = Raylib.GetMousePosition();
        if (!_hearsEvents) RecordState(pointerNow);
        _pointer.Next(raw, pointerNow, Raylib.IsWindowFocused());
        raw.PointerPosition *= pointerScale;
        raw.Moved = raw.PointerPosition != _lastPosition;
        _lastPosition = raw.PointerPosition;
        raw.Text = TypedText();
        ReadKeys(raw);
        return raw;
    }

    /// <summary>Without the window's events, the button's state and the frame's wheel stand in for them.</summary>
    private void RecordState(Vector2 pointerNow)
    {
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) _pointer.Press(pointerNow);
        else _pointer.Release(pointerNow);
        _pointer.Wheel(Raylib.GetMouseWheelMove(), pointerNow);
    }

    public void Dispose() => GlfwPointerHook.Uninstall();

    private string TypedText()
    {
        var text = _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) text.Append(char.ConvertFromUtf32(c));
        return text.Length == 0 ? "" : text.ToString();
    }

    /// <summary>
    /// Keys from raylib's queue of presses, which keeps a key pressed and released within one
    /// frame (a quick tap, a program typing), plus the system's repeats of held editing keys and of
    /// the undo and redo shortcuts.
    /// </summary>
    private void ReadKeys(RawInput raw)
    {
        var keys = raw.Keys;
        var pressed = _pressed;
        pressed.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        bool Pressed(KeyboardKey key) => pressed.Contains(key) || Raylib.IsKeyPressed(key);
        bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || pressed.Contains(key);

        foreach (var (key, press) in RepeatingKeys)
            if (Pressed(key) || Raylib.IsKeyPressedRepeat(key)) keys.Add(press);
        if (Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter)) keys.Add(KeyPress.Enter);
        if (Pressed(KeyboardKey.Escape)) keys.Add(KeyPress.Escape);
        if (Pressed(KeyboardKey.Tab)) keys.Add(KeyPress.Tab);
        var command = Held(KeyboardKey.LeftControl) || Held(KeyboardKey.RightControl)
                      || Held(KeyboardKey.LeftSuper) || Held(KeyboardKey.RightSuper); // Cmd on a Mac
        var shift = Held(KeyboardKey.LeftShift) || Held(KeyboardKey.RightShift);
        raw.Shift = shift;
        if ((command && Pressed(KeyboardKey.V)) || (shift && Pressed(KeyboardKey.Insert)))
            keys.Add(KeyPress.Paste);
        // Undo and redo repeat while held, as they do in other desktop programs.
        bool PressedOrRepeated(KeyboardKey key) => Pressed(key) || Raylib.IsKeyPressedRepeat(key);
        if (command && PressedOrRepeated(KeyboardKey.Z)) keys.Add(shift ? KeyPress.Redo : KeyPress.Undo);
        if (command && PressedOrRepeated(KeyboardKey.Y)) keys.Add(KeyPress.Redo);
    }
}
