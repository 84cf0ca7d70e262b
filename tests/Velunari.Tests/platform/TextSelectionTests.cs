using System.Numerics;

namespace Velunari.Tests.Platform;

/// <summary>
/// Selecting in a text field with the keyboard and the mouse, and the clipboard's copy, cut and
/// paste on what is selected, driven headless as a user would.
/// </summary>
public class TextSelectionTests
{
    /// <summary>A field at canvas (100, 1500), 800 x 120, its text at its left edge, 40 px text.</summary>
    private static InputField Field(string value, int limit = 0, bool wrap = false, float width = 800)
    {
        var canvas = Canvas.Create("Canvas");
        var go = new GameObject("Campo", canvas);
        go.MakeRect().At(0, 0, width, 120).WithPivot(0, 0).AnchoredPosition = new Vector2(100, 1500);
        go.AddComponent(new Image { Color = Rgba.White });
        var label = new GameObject("Text", go);
        label.MakeRect().Fill();
        var text = label.AddComponent(new Text { FontSize = 40, Alignment = wrap ? TextAlign.TopLeft : TextAlign.Left, Wrap = wrap });
        var field = go.AddComponent(new InputField { TextComponent = text, CharacterLimit = limit });
        field.Text = value;
        return field;
    }

    /// <summary>
    /// Steps of a script, one frame each: a key's name, or "t:" and text typed. The field is
    /// tapped first (the caret at the end) and the clipboard holds "CLIP".
    /// </summary>
    [Theory]
    [InlineData("hello", "SelectAll t:x", "x", "CLIP")]                          // Ctrl+A, then typing replaces
    [InlineData("hello", "SelectLeft SelectLeft Backspace", "hel", "CLIP")]
    [InlineData("hello", "SelectLeft SelectLeft SelectRight Delete", "hell", "CLIP")] // the selection shrinks back
    [InlineData("hello", "Home SelectRight SelectRight Cut", "llo", "he")]
    [InlineData("hello", "SelectHome Copy End t:!", "hello!", "hello")]
    [InlineData("hello world", "Left SelectHome Paste", "CLIPd", "CLIP")]       // a paste replaces the selection
    [InlineData("hello", "SelectAll Left t:>", ">hello", "CLIP")]               // a caret key ends the selection at its side
    [InlineData("hello", "SelectAll Right t:<", "hello<", "CLIP")]
    [InlineData("hello", "SelectAll Copy Cut Paste Paste", "hellohello", "hello")]
    [InlineData("añ🌸b", "SelectLeft SelectLeft Backspace", "añ", "CLIP")]      // a flower is one element
    [InlineData("hi", "Copy Cut", "hi", "CLIP")]                                 // nothing selected: nothing copied or cut
    public void Keys_select_and_the_clipboard_takes_and_replaces_the_selection(string start, string script, string text, string clipboard)
    {
        using var w = new TestWorld();
        var field = Field(start);
        w.Backend().ClipboardText = "CLIP";
        w.Driver.Tap("Campo");
        foreach (var step in script.Split(' '))
        {
            if (step.StartsWith("t:", StringComparison.Ordinal)) w.Driver.Type(step[2..]);
            else w.Driver.Key(Enum.Parse<KeyPress>(step));
        }
        Assert.Equal(text, field.Text);
        Assert.Equal(clipboard, w.Backend().ClipboardText);
    }

    [Fact]
    public void What_replaces_a_selection_is_kept_to_the_limit()
    {
        using var w = new TestWorld();
        var field = Field("hello", limit: 5);
        w.Driver.Tap("Campo").Key(KeyPress.SelectLeft).Type("XY");
        Assert.Equal("hellX", field.Text);
    }

    [Fact]
    public void Keys_that_come_within_one_frame_apply_in_order_so_a_paste_after_a_cut_pastes_what_was_cut()
    {
        using var w = new TestWorld();
        var field = Field("photos");
        w.Backend().ClipboardText = "old";
        w.Driver.Tap("Campo");
        foreach (var key in new[] { KeyPress.SelectHome, KeyPress.Cut, KeyPress.Paste, KeyPress.Paste })
            w.Backend().PressKey(key);
        w.Driver.Step();
        Assert.Equal("photosphotos", field.Text);
    }

    /// <summary>Headless text is 22 px an element at 40 px (0.55 of its size).</summary>
    private static Vector2 At(int element, int line = 0) => new(100 + 22 * element + 4, 1500 + 120 - 24 - line * 48);

    [Fact]
    public void A_press_puts_the_caret_where_it_lands_and_a_drag_selects_from_there()
    {
        using var w = new TestWorld();
        var field = Field("abcdefghij");
        w.Driver.Tap("Campo");
        var middle = new Vector2(0, 1560);

        w.Driver.Press(At(3) with { Y = middle.Y });
        Assert.Equal(3, field.Caret);
        Assert.False(field.HasSelection);
        w.Driver.DragTo(At(7) with { Y = middle.Y }).Release();
        Assert.Equal("defg", field.SelectedText);

        w.Driver.Type("X");
        Assert.Equal("abcXhij", field.Text);

        w.Driver.Drag(At(6) with { Y = middle.Y }, new Vector2(60, middle.Y)); // past the left edge: to the start
        Assert.Equal("abcXhi", field.SelectedText);
    }

    [Fact]
    public void In_a_wrapped_field_a_press_on_the_second_line_puts_the_caret_on_it()
    {
        using var w = new TestWorld();
        var field = Field("aaaa bbbb cccc", wrap: true, width: 22 * 10); // room for ten elements a line
        w.Driver.Tap("Campo");

        w.Driver.Press(At(2, line: 1)).Release();

        Assert.Equal(12, field.Caret); // "aaaa bbbb " is the first line; two into "cccc"
        var layout = field.Layout();
        Assert.Equal(["aaaa bbbb", "cccc"], layout.Lines.Select(l => l.Text));
        Assert.Equal(1, layout.LineOf(field.Caret));
    }

    [Fact]
    public void A_field_that_selects_all_on_focus_keeps_that_on_the_first_press_and_places_the_caret_on_the_next()
    {
        using var w = new TestWorld();
        var field = Field("#A1B2C3");
        field.SelectAllOnFocus = true;

        w.Driver.Press(new Vector2(At(2).X, 1560)).Release();
        Assert.True(field.AllSelected);

        w.Driver.Press(new Vector2(At(2).X, 1560)).Release();
        Assert.False(field.HasSelection);
        Assert.Equal(2, field.Caret);
    }
}
