/*
 * Gathers raylib's global input state into a fresh RawInput on each Poll. The pointer goes through
 * a tracker that lives as long as this object, so one instance has to serve successive frames.
 * Reading typed text empties raylib's character queue, so a second Poll in the same frame would
 * find none of it left.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Velunari.Platform;

/// <summary>
/// Reads raylib's input state once per frame (raylib polls events while presenting): the mouse
/// as the pointer unless a real touch is down, the wheel, typed text, and editing keys with the
/// system's key repeat.
/// </summary>
internal sealed class DesktopInput
{
    /// <summary>
    /// Held down, these keys act again and again; Enter, Escape, Tab and paste stay out of the
    /// table and act once per press.
    /// </summary>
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
            // A reported touch point is a finger already down; only the first one steers the
            // pointer.
            held = true;
            position = Raylib.GetTouchPosition(0);
        }
        else
        {
            held = Raylib.IsMouseButtonDown(MouseButton.Left);
            position = Raylib.GetMousePosition();
        }
        // The tracker's answer, not the raw button, decides what is reported, with window focus
        // taken into account.
        var (down, cancelled) = _pointer.Next(held, Raylib.IsWindowFocused());
        raw.PointerDown = down;
        raw.PointerCancelled = cancelled;
        // At a scale of 2, window position (100, 50) becomes framebuffer pixel (200, 100).
        raw.PointerPosition = position * pointerScale;
        raw.Wheel = Raylib.GetMouseWheelMove();
        raw.Text = TypedText();
        ReadKeys(raw.Keys);
        return raw;
    }

    private static string TypedText()
    {
        var text = new StringBuilder();
        // Zero marks the empty queue. ConvertFromUtf32 throws on surrogates and values above
        // 0x10FFFF, hence the check; U+1F600 appends two chars.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) text.Append(char.ConvertFromUtf32(c));
        return text.ToString();
    }

    private static void ReadKeys(List<KeyPress> keys)
    {
        // Keys pressed in the same frame come out in table order, not in the order they were
        // struck.
        foreach (var (key, press) in RepeatingKeys)
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key)) keys.Add(press);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) keys.Add(KeyPress.Enter);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) keys.Add(KeyPress.Escape);
        if (Raylib.IsKeyPressed(KeyboardKey.Tab)) keys.Add(KeyPress.Tab);
        var command = Down(KeyboardKey.LeftControl) || Down(KeyboardKey.RightControl)
                      || Down(KeyboardKey.LeftSuper) || Down(KeyboardKey.RightSuper); // Cmd on a Mac
        var shift = Down(KeyboardKey.LeftShift) || Down(KeyboardKey.RightShift);
        // The modifier only has to be held, while V or Insert must go down in this very frame.
        if ((command && Raylib.IsKeyPressed(KeyboardKey.V)) || (shift && Raylib.IsKeyPressed(KeyboardKey.Insert)))
            keys.Add(KeyPress.Paste);
    }

    private static bool Down(KeyboardKey key) => Raylib.IsKeyDown(key);
}
