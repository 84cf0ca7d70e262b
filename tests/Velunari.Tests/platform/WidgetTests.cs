/*
 * Checks the interface widgets (buttons, input fields, scroll view, toggle, dropdown, animator,
 * colour picker, grid) by playing a user's input into a headless engine and reading the state that
 * results. Each engine test makes its own TestWorld first, then builds objects under a canvas,
 * sends taps, drags or keys through the driver, and asserts on values or on lists filled by
 * listeners. Coordinates are canvas units on a 1080 x 1920 portrait canvas, with Y growing
 * upwards. Raw input set on the backend is acted on only when a frame is stepped, which is why
 * such tests call Step before asserting.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

/// <summary>A small interface driven through the headless driver the way a user would use it.</summary>
public class WidgetTests
{
    /// <summary>
    /// Anchor and pivot are both at the parent's lower left, so x and y give the panel's lower-left
    /// corner: (100, 100, 400, 400) covers 100 to 500 on both axes. The image gives the panel a
    /// graphic of its own; a control is added by the caller.
    /// </summary>
    private static GameObject Panel(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.MakeRect().At(0, 0, w, h).WithPivot(0, 0).AnchoredPosition = new Vector2(x, y);
        go.AddComponent(new Image { Color = Rgba.White });
        return go;
    }

    [Fact]
    public void Tapping_at_a_point_hits_the_topmost_control_which_becomes_selected()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var below = Panel(canvas, "below", 100, 100, 400, 400).AddComponent<Button>();
        var above = Panel(canvas, "above", 300, 300, 400, 400).AddComponent<Button>();
        var taps = new List<string>();
        below.AddListener(() => taps.Add("below"));
        above.AddListener(() => taps.Add("above"));

        // The panels overlap from 300 to 500 on both axes. (350, 350) lies in both and goes to the
        // one created later, (150, 150) lies only in "below", and (1000, 1800) lies in neither,
        // which also clears the selection the earlier taps made.
        w.Driver.TapAt(new Vector2(350, 350)).TapAt(new Vector2(150, 150)).TapAt(new Vector2(1000, 1800));

        Assert.Equal(["above", "below"], taps);
        Assert.Null(w.Engine.Ui.Selected); // a press on nothing selects nothing
    }

    [Theory]
    [InlineData(true, "below")]
    [InlineData(false, "panel")]
    public void A_panel_playing_a_closing_trigger_lets_the_pointer_through_until_it_is_shown_again(bool closes, string first)
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var taps = new List<string>();
        Panel(canvas, "below", 100, 100, 400, 400).AddComponent<Button>().AddListener(() => taps.Add("below"));
        var panel = Panel(canvas, "panel", 0, 0, 800, 800);
        panel.AddComponent<Button>().AddListener(() => taps.Add("panel"));
        var animator = panel.AddComponent<Animator>();
        // The tween changes nothing and lasts a second, so the panel still covers "below" when the
        // tap comes. Only the closes flag can then decide which of the two gets it.
        animator.Define("out", () => new Tween { Duration = 1, Apply = _ => { } }, closes);

        animator.SetTrigger("out");
        w.Driver.TapAt(new Vector2(300, 300));
        // Hiding and showing the panel ends its closing state, so the second tap reaches the panel
        // in both cases.
        panel.SetActive(false);
        w.Driver.Step();
        panel.SetActive(true);
        w.Driver.TapAt(new Vector2(300, 300));

        Assert.Equal([first, "panel"], taps);
    }

    /// <summary>
    /// Covers a panel reopened halfway through its closing tween, while it is still active.
    /// SetActive(true) must then count as a new showing, although on an open panel the same call
    /// does nothing.
    /// </summary>
    [Fact]
    public void A_closing_panel_shown_again_before_it_is_hidden_takes_the_pointer_and_plays_its_opening_again()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var taps = new List<string>();
        Panel(canvas, "below", 100, 100, 400, 400).AddComponent<Button>().AddListener(() => taps.Add("below"));
        var panel = Panel(canvas, "panel", 0, 0, 800, 800);
        panel.AddComponent<Button>().AddListener(() => taps.Add("panel"));
        var openings = 0;
        var animator = panel.AddComponent<Animator>();
        // The count goes up in the tween's factory, so it tells how often the opening was started,
        // not how far it ran. Nothing here sets "isOpen" by hand: the first opening comes from the
        // ShowTrigger added below.
        animator.Define("isOpen", () => { openings++; return new Tween { Duration = 0.1f, Apply = _ => { } }; });
        animator.Define("isClose", () => new Tween { Duration = 0.3f, Apply = _ => { } }, closes: true);
        panel.AddComponent<ShowTrigger>();
        w.Driver.Step();
        var shown = panel.TimesShown;

        // Shown while already open: nothing replays, nothing counts.
        panel.SetActive(true);
        w.Driver.Step();
        Assert.Equal((1, shown), (openings, panel.TimesShown));

        // One frame into a 0.3 s closing the panel is still active but marked as closing. Showing
        // it clears the mark and raises TimesShown within the call, while the opening tween is
        // checked only after the next frame.
        animator.SetTrigger("isClose");
        w.Driver.Step();
        panel.SetActive(true);
        Assert.False(panel.IsClosing);
        Assert.Equal(shown + 1, panel.TimesShown);
        w.Driver.Step();
        Assert.Equal(2, openings);
        w.Driver.TapAt(new Vector2(300, 300));
        Assert.Equal(["panel"], taps);
    }

    [Fact]
    public void The_control_under_the_mouse_looks_hovered_and_shows_the_hand_cursor()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var image = Panel(canvas, "b", 100, 100, 200, 200).GetComponent<Image>()!;
        image.GameObject.AddComponent<Button>();
        w.Driver.Step();

        // The backend takes window coordinates, so the canvas point is converted first. Moving the
        // pointer does not itself update the tint or cursor; the step after it does.
        w.Backend().PointerTo(w.Driver.ToWindow(new Vector2(150, 150)));
        w.Driver.Step();
        Assert.Equal(Selectable.HoverTint, image.StateTint);
        Assert.True(w.Backend().HandCursor);

        w.Backend().PointerTo(w.Driver.ToWindow(new Vector2(800, 800)));
        w.Driver.Step();
        Assert.Equal(Rgba.White, image.StateTint);
        Assert.False(w.Backend().HandCursor);
    }

    [Fact]
    public void Release_away_from_the_pressed_control_does_not_tap_it()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var taps = 0;
        Panel(canvas, "b", 100, 100, 200, 200).AddComponent<Button>().AddListener(() => taps++);
        // The press selects the button, but the release lands at (800, 800), outside its 100 to
        // 300 square. A tap needs both ends on the control, while the selection stays with what
        // was pressed.
        w.Driver.Press(new Vector2(150, 150)).DragTo(new Vector2(800, 800)).Release();
        Assert.Equal(0, taps);
        Assert.Equal("b", w.Engine.Ui.Selected?.Name);
    }

    [Fact]
    public void Input_field_takes_unicode_backspace_paste_and_its_limit()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var go = Panel(canvas, "InputName", 100, 1500, 800, 120);
        var label = new GameObject("Text", go);
        label.MakeRect().Fill();
        var field = go.AddComponent(new InputField { TextComponent = label.AddComponent<Text>(), CharacterLimit = 12 });
        w.Backend().ClipboardText = "pasted\nline";

        // Backspace removes the flower as one element, though it is two UTF-16 units in the
        // string, and leaves the space before it.
        w.Driver.Type("InputName", "Añá 🌸").Key(KeyPress.Backspace);
        Assert.Equal("Añá ", field.Text);
        // "Añá " already takes 4 of the 12 places, so 8 characters of "pasted line" fit: "pasted
        // l".
        w.Driver.Key(KeyPress.Paste);
        Assert.Equal("Añá pasted l", field.Text); // line break flattened, cut at 12
        Assert.Equal(field.Text, label.GetComponent<Text>()!.Value);

        w.Driver.Key(KeyPress.Home).Key(KeyPress.Delete);
        Assert.Equal("ñá pasted l", field.Text);
    }

    [Fact]
    public void A_field_that_selects_all_on_focus_replaces_its_value_with_what_comes_next()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        // The limit of 7 equals the length of "#FFFFFF", so the field is full from the start. New
        // text can get in only because it replaces the selected value.
        var field = Panel(canvas, "Hex", 100, 1500, 800, 120).AddComponent(new InputField { SelectAllOnFocus = true, CharacterLimit = 7 });
        field.Text = "#FFFFFF";

        w.Driver.Tap("Hex");
        Assert.True(field.AllSelected);
        w.Driver.Type("#12");
        Assert.Equal("#12", field.Text);
        Assert.False(field.AllSelected);

        w.Backend().ClipboardText = "#ABCDEF";
        // The tap has to select the value again: otherwise "#12" would remain beside the pasted
        // text, and the limit would cut the result.
        w.Driver.Tap("Hex").Key(KeyPress.Paste);
        Assert.Equal("#ABCDEF", field.Text);

        w.Driver.Tap("Hex").Key(KeyPress.Backspace);
        Assert.Equal("", field.Text);

        field.Text = "#123456";
        // Left drops the selection with the caret at the start, Delete takes the "#", and that
        // frees the seventh place for the "0" typed in front of "123456".
        w.Driver.Tap("Hex").Key(KeyPress.Left).Key(KeyPress.Delete).Type("0");
        Assert.Equal("0123456", field.Text); // a caret key ends the selection: Delete then takes one character
    }

    [Fact]
    public void A_picker_tells_its_shown_listeners_of_every_colour_reported_or_not()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var picker = ColorPicker.Create(canvas, "Picker", 400, 400);
        var shown = new List<Hsba>();
        var reported = new List<Hsba>();
        // Shown listeners follow what the picker displays, and plain listeners only what is
        // reported as a change. SetWithoutNotify reaches the first list alone, and setting Value
        // reaches both.
        picker.AddShownListener(shown.Add);
        picker.AddListener(reported.Add);

        picker.SetWithoutNotify(new Hsba(0.5f, 1, 1));
        picker.Value = new Hsba(0.25f, 0.5f, 0.5f);

        Assert.Equal([new Hsba(0.5f, 1, 1), new Hsba(0.25f, 0.5f, 0.5f)], shown);
        Assert.Equal([new Hsba(0.25f, 0.5f, 0.5f)], reported);
    }

    [Fact]
    public void Typing_goes_nowhere_when_no_field_is_selected()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var go = Panel(canvas, "field", 100, 100, 400, 100);
        var field = go.AddComponent<InputField>();
        w.Driver.Type("lost");
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_within_bounds_and_does_not_tap()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var view = Panel(canvas, "view", 0, 0, 1080, 600);
        view.AddComponent<RectMask>();
        var content = new GameObject("content", view);
        // The content hangs from the view's top edge by its own top, so its local Y equals the
        // distance scrolled. With 2000 units of content in a 600 unit view, that distance runs
        // from 0 to 1400.
        content.MakeRect().At(0.5f, 1, 1080, 2000).WithPivot(0.5f, 1);
        var taps = 0;
        var item = Panel(content, "item", 0, 1800, 1080, 200);
        item.AddComponent<Button>().AddListener(() => taps++);
        var scroll = view.AddComponent(new ScrollRect { Content = content, Viewport = view });

        // An upward drag of 400 moves the content by the same 400. The next drag would add 1800
        // and reach 2200, so it is held at 1400; the large wheel turn back is held at 0 in the
        // same way.
        w.Driver.Drag(new Vector2(540, 300), new Vector2(540, 700));
        Assert.Equal(400, content.LocalPosition.Y, 1);
        Assert.Equal(0, taps);

        w.Driver.Drag(new Vector2(540, 100), new Vector2(540, 1900));
        Assert.Equal(1400, content.LocalPosition.Y, 1); // the last row stops at the bottom edge

        w.Driver.Wheel(new Vector2(540, 300), 100);
        Assert.Equal(0, content.LocalPosition.Y, 1);
        Assert.Equal(0, scroll.NormalizedPosition, 3);
    }

    [Fact]
    public void Toggle_and_dropdown_change_their_values_by_taps()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var check = new GameObject("check", canvas);
        var toggle = Panel(canvas, "toggle", 100, 100, 100, 100).AddComponent(new Toggle { Checkmark = check });
        var caption = new GameObject("caption", canvas);
        caption.MakeRect();
        var drop = Panel(canvas, "DropSize", 300, 900, 400, 100)
            .AddComponent(new Dropdown { Options = ["20", "30", "40"], Caption = caption.AddComponent<Text>() });
        // Starting from off makes the tap's result certain, whatever the toggle's default is.
        toggle.IsOn = false;

        w.Driver.Tap("toggle");
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);

        w.Driver.Tap("DropSize").Step();
        Assert.True(drop.IsOpen);
        // An item's name joins its zero-based index and its text, so "Item 2: 40" is the third
        // option and gives Value 2.
        w.Driver.Tap("Item 2: 40").Step();
        Assert.Equal(2, drop.Value);
        Assert.Equal("40", caption.GetComponent<Text>()!.Value);
        Assert.False(drop.IsOpen);
    }

    [Fact]
    public void Held_repeat_button_fires_on_press_and_keeps_firing()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var count = 0;
        Panel(canvas, "up", 100, 100, 200, 200).AddComponent(new Button { RepeatWhileHeld = true }).AddListener(() => count++);
        // The first firing must come with the press itself, before any holding time. A further
        // second of holding has to bring the total above ten, and the count taken after release
        // must then stay still for half a second.
        w.Driver.Press(new Vector2(200, 200));
        Assert.Equal(1, count);
        w.Driver.StepSeconds(1.0);
        w.Driver.Release();
        Assert.True(count > 10, $"fired {count} times");
        var afterRelease = count;
        w.Driver.StepSeconds(0.5);
        Assert.Equal(afterRelease, count);
    }

    [Fact]
    public void Animator_trigger_plays_its_tween_to_the_end()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var anim = canvas.AddComponent<Animator>();
        var panel = new GameObject("panel", canvas);
        anim.Define("isHide", () => Tween.Move(panel, Vector3.Zero, new Vector3(0, -800, 0), 0.5f));
        anim.SetTrigger("isHide");
        // Halfway through the 0.5 s tween only a position strictly between the ends is required,
        // so the test does not depend on the easing curve. After 0.55 s in all, the panel must be
        // at the end value and the animator idle.
        w.Driver.StepSeconds(0.25);
        Assert.InRange(panel.LocalPosition.Y, -799, -1);
        w.Driver.StepSeconds(0.3);
        Assert.Equal(-800, panel.LocalPosition.Y, 3);
        Assert.False(anim.IsPlaying);
    }
}

/// <summary>
/// Gives tests a short way to the backend, to place the pointer, fill the clipboard or queue
/// several keys without running a frame, which the driver's own Tap and Key would do.
/// </summary>
internal static class DriverAccess
{
    public static HeadlessBackend Backend(this TestWorld w) => w.Driver.Backend;
}

/// <summary>
/// Checks the colour conversion by itself, and then the picker that reports such colours from
/// presses and drags.
/// </summary>
public class ColorPickerTests
{
    /// <summary>
    /// Hue runs from 0 to 1, and 1 gives the same red as 0. In the fourth row the lowest channel is
    /// 0.8 x (1 - 0.5) = 0.4, and at hue 0.5 that is red, with green and blue at 0.8. With no
    /// saturation, hue has no effect and each channel equals the brightness.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f)]
    [InlineData(1f / 3, 1f, 1f, 0f, 1f, 0f)]
    [InlineData(2f / 3, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.4f, 0.8f, 0.8f)]
    [InlineData(0.1f, 0f, 0.25f, 0.25f, 0.25f, 0.25f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f)]
    public void Hsb_converts_to_rgb_by_the_standard_formula(float h, float s, float b, float r, float g, float bl)
    {
        var c = new Hsba(h, s, b, 0.3f).ToRgb();
        Assert.Equal(r, c.R, 4); Assert.Equal(g, c.G, 4); Assert.Equal(bl, c.B, 4);
    }

    [Fact]
    public void Pressing_and_dragging_on_the_square_and_strip_reports_each_change()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var picker = ColorPicker.Create(canvas, "Picker", 800, 900);
        var reports = new List<Hsba>();
        picker.AddListener(reports.Add);
        w.Driver.Step();

        var sv = w.Driver.CenterOf("SV");
        var hue = w.Driver.CenterOf("Hue");
        // The square's width is used for both offsets: half of it up from the strip's centre
        // reaches the strip's top, and half of it right and up from the square's centre reaches
        // full saturation and brightness.
        var side = w.Engine.Find("SV")!.Rect!.Size.X;
        w.Driver.Press(hue + new Vector2(0, side / 2)).Release(); // top of the strip: hue 0
        w.Driver.Press(sv).DragTo(sv + new Vector2(side / 2, side / 2)).Release(); // to the top-right corner

        Assert.True(reports.Count >= 3);
        var last = reports[^1];
        Assert.Equal(0, last.H, 2);
        Assert.Equal(1, last.S, 2);
        Assert.Equal(1, last.B, 2);
        // Compared without a tolerance, unlike the components above, so the gestures must end on
        // exactly full red.
        Assert.Equal(new Rgba(1, 0, 0), picker.Value.ToRgb());
    }
}

/// <summary>
/// Checks that a grid places its children and sets its own height when a frame is stepped.
/// </summary>
public class GridLayoutTests
{
    [Fact]
    public void Grid_places_children_in_rows_and_grows_to_fit_them()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var content = new GameObject("content", canvas);
        content.MakeRect().At(0.5f, 1, 600, 100).WithPivot(0.5f, 1);
        // Padding leaves 580 of the 600 units. Three cells and two gaps need 560 and a fourth cell
        // would need 750, so there are three columns, and seven children make rows of 3, 3 and 1.
        var grid = content.AddComponent(new GridLayout { Cell = new Vector2(180, 180), Spacing = new Vector2(10, 10), Padding = 10 });
        for (var i = 0; i < 7; i++) new GameObject("o" + i, content).MakeRect();
        w.Driver.Step();

        // The height is 20 of padding, 540 of cells and 20 of gaps, 580 in all, up from the 100 it
        // was given.
        Assert.Equal(10 * 2 + 3 * 180 + 2 * 10, content.Rect!.Size.Y, 3); // three rows
        var first = w.Driver.CenterOf("o0");
        var fourth = w.Driver.CenterOf("o3");
        // "o3" opens the second row, so it shares its X with "o0" and lies one cell and one gap,
        // 190 units, below it.
        Assert.Equal(first.X, fourth.X, 3);
        Assert.Equal(first.Y - 190, fourth.Y, 3);
        Assert.Equal(first.X + 190, w.Driver.CenterOf("o1").X, 3);
    }
}
