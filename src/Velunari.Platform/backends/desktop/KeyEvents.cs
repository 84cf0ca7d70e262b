using System.Text;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Key presses, their repeats and typed characters in the order they came, handed to the engine a
/// frame at a time. A field applies a frame's keys before its text, so a frame takes a run of keys
/// followed by a run of text and stops at a key that came after text: typing "ab", Backspace within
/// one frame still leaves "a". Nothing is dropped, however fast the keys come; a backlog drains
/// over the next frames.
/// </summary>
internal sealed class KeyEvents
{
    private readonly record struct KeyEvent(KeyPress? Key, int Rune);

    private readonly Queue<KeyEvent> _queue = new();
    private readonly StringBuilder _text = new();

    public bool HasWaiting => _queue.Count > 0;

    /// <summary>A key went down or repeated, with the modifiers held at that moment.</summary>
    public void Key(KeyboardKey key, bool repeat, bool command, bool shift)
    {
        if (Map(key, repeat, command, shift) is { } press) _queue.Enqueue(new KeyEvent(press, 0));
    }

    /// <summary>A character typed (a Unicode scalar value).</summary>
    public void Char(int rune)
    {
        if (System.Text.Rune.IsValid(rune)) _queue.Enqueue(new KeyEvent(null, rune));
    }

    /// <summary>This frame's keys and text: keys first, then text, up to the first key typed after text.</summary>
    public void Next(RawInput raw)
    {
        var text = _text.Clear();
        while (_queue.TryPeek(out var e))
        {
            if (e.Key is { } key)
            {
                if (text.Length > 0) break;
                raw.Keys.Add(key);
            }
            else text.Append(char.ConvertFromUtf32(e.Rune));
            _queue.Dequeue();
        }
        raw.Text = text.Length == 0 ? "" : text.ToString();
    }

    /// <summary>
    /// What a key means to the app. Editing and caret keys repeat while held, as do undo and redo;
    /// Shift with a caret key selects; the command key (Ctrl, Cmd on a Mac) gives the clipboard,
    /// select-all, undo and redo shortcuts.
    /// </summary>
    public static KeyPress? Map(KeyboardKey key, bool repeat, bool command, bool shift) => key switch
    {
        KeyboardKey.Backspace => KeyPress.Backspace,
        KeyboardKey.Delete => shift ? (repeat ? null : KeyPress.Cut) : KeyPress.Delete,
        KeyboardKey.Left => shift ? KeyPress.SelectLeft : KeyPress.Left,
        KeyboardKey.Right => shift ? KeyPress.SelectRight : KeyPress.Right,
        KeyboardKey.Home => shift ? KeyPress.SelectHome : KeyPress.Home,
        KeyboardKey.End => shift ? KeyPress.SelectEnd : KeyPress.End,
        KeyboardKey.Up => KeyPress.Up,
        KeyboardKey.Down => KeyPress.Down,
        _ when repeat && key is not (KeyboardKey.Z or KeyboardKey.Y) => null,
        KeyboardKey.Enter or KeyboardKey.KpEnter => KeyPress.Enter,
        KeyboardKey.Escape => KeyPress.Escape,
        KeyboardKey.Tab => KeyPress.Tab,
        KeyboardKey.Insert when shift => KeyPress.Paste,
        KeyboardKey.Insert when command => KeyPress.Copy,
        _ when !command => null,
        KeyboardKey.V => KeyPress.Paste,
        KeyboardKey.C => KeyPress.Copy,
        KeyboardKey.X => KeyPress.Cut,
        KeyboardKey.A => KeyPress.SelectAll,
        KeyboardKey.Z => shift ? KeyPress.Redo : KeyPress.Undo,
        KeyboardKey.Y => KeyPress.Redo,
        _ => null,
    };
}
