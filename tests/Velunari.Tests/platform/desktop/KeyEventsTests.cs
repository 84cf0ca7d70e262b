using Raylib_cs;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Keys and typed characters as the window delivers them, handed to the engine a frame at a time.</summary>
public sealed class KeyEventsTests
{
    [Fact]
    public void Every_press_and_repeat_reaches_a_frame_in_order_and_text_never_jumps_ahead_of_a_key_typed_after_it()
    {
        var events = new KeyEvents();
        events.Char('a');
        events.Char('b');
        events.Key(KeyboardKey.Backspace, repeat: false, command: false, shift: false);
        for (var i = 0; i < 5; i++) events.Key(KeyboardKey.Backspace, repeat: true, command: false, shift: false);
        events.Char('c');

        var frames = new List<(string text, int keys)>();
        while (events.HasWaiting)
        {
            var raw = new RawInput();
            events.Next(raw);
            frames.Add((raw.Text, raw.Keys.Count));
        }

        // A field applies a frame's keys before its text: "ab" goes first, then the six Backspaces with the "c" after them.
        Assert.Equal([("ab", 0), ("c", 6)], frames);
    }

    [Theory]
    [InlineData(KeyboardKey.Backspace, true, false, false, KeyPress.Backspace)]
    [InlineData(KeyboardKey.Left, false, false, true, KeyPress.SelectLeft)]
    [InlineData(KeyboardKey.End, true, false, true, KeyPress.SelectEnd)]
    [InlineData(KeyboardKey.A, false, true, false, KeyPress.SelectAll)]
    [InlineData(KeyboardKey.C, false, true, false, KeyPress.Copy)]
    [InlineData(KeyboardKey.X, false, true, false, KeyPress.Cut)]
    [InlineData(KeyboardKey.V, false, true, false, KeyPress.Paste)]
    [InlineData(KeyboardKey.Insert, false, false, true, KeyPress.Paste)]
    [InlineData(KeyboardKey.Insert, false, true, false, KeyPress.Copy)]
    [InlineData(KeyboardKey.Delete, false, false, true, KeyPress.Cut)]
    [InlineData(KeyboardKey.Z, true, true, false, KeyPress.Undo)]        // undo repeats while held
    [InlineData(KeyboardKey.Z, false, true, true, KeyPress.Redo)]
    [InlineData(KeyboardKey.Y, false, true, false, KeyPress.Redo)]
    [InlineData(KeyboardKey.KpEnter, false, false, false, KeyPress.Enter)]
    [InlineData(KeyboardKey.A, false, false, false, null)]              // a letter is typed text, not a key
    [InlineData(KeyboardKey.Enter, true, false, false, null)]           // Enter, Escape and Tab do not repeat
    [InlineData(KeyboardKey.Z, true, false, false, null)]
    [InlineData(KeyboardKey.Delete, true, false, true, null)]           // a held Shift+Delete cuts once
    public void A_key_with_its_modifiers_means_what_a_desktop_user_expects(KeyboardKey key, bool repeat, bool command, bool shift, KeyPress? expected) =>
        Assert.Equal(expected, KeyEvents.Map(key, repeat, command, shift));
}
