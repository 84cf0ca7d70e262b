using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Reads raylib's input state once per frame (raylib polls events while presenting): the mouse
/// as the pointer unless a real touch is down, the wheel, typed text, and editing keys with the
/// system's key repeat.
/// </summary>
internal sealed class DesktopInput
{
    private static readonly (KeyboardKey key, KeyPress press)[] RepeatingKeys =
    [
        (KeyboardKey.Backspace, KeyPress.Backspace), (KeyboardKey.Delete, KeyPress.Delete),
        (KeyboardKey.Left, KeyPress.Left), (KeyboardKey.Right, KeyPress.Right),
        (KeyboardKey.Home, KeyPress.Home), (KeyboardKey.End, KeyPress.End),
    ];

    private readonly PointerTracker _pointer = new();

    /// <param name="pointerScale">Framebuffer pixels per window coordinate (above 1 on high-density screens).</param>
    public RawInput Poll(Vector2 pointerScale)
    {
        var raw = new RawInput();
        bool held;
        Vector2 position;
        if (Raylib.GetTouchPointCount() > 0)
        {
            held = true;
            position = Raylib.GetTouchPosition(0);
        }
        else
        {
            held = Raylib.IsMouseButtonDown(MouseButton.Left);
            position = Raylib.GetMousePosition();
        }
        var (down, cancelled) = _pointer.Next(held, Raylib.IsWindowFocused());
        raw.PointerDown = down;
        raw.PointerCancelled = cancelled;
        raw.PointerPosition = position * pointerScale;
        raw.Wheel = Raylib.GetMouseWheelMove();
        raw.Text = TypedText();
        ReadKeys(raw.Keys);
        return raw;
    }

    private static string TypedText()
    {
        var text = new StringBuilder();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) text.Append(char.ConvertFromUtf32(c));
        return text.ToString();
    }

    /// <summary>
    /// Keys from raylib's queue of presses, which keeps a key pressed and released within one
    /// frame (a quick tap, a program typing), plus the system's repeats of held editing keys.
    /// </summary>
    private static void ReadKeys(List<KeyPress> keys)
    {
        var pressed = new HashSet<KeyboardKey>();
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
        if ((command && Pressed(KeyboardKey.V)) || (shift && Pressed(KeyboardKey.Insert)))
            keys.Add(KeyPress.Paste);
    }
}
