using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// The caret of a left-aligned input field, its selection and its focus look: a blinking bar at
/// the caret on the line it is on while the field is selected, the selected text marked behind
/// it, and the frame in the focus colour. The bar shows at once when the field is focused or
/// edited, blinks for <see cref="BlinkFor"/> seconds after that, then stays shown.
/// </summary>
public sealed class InputCaret : Behaviour
{
    public InputField? Field { get; set; }
    public GameObject? Bar { get; set; }
    /// <summary>The field's frame, coloured <see cref="Focused"/> while the field is selected.</summary>
    public Image? Frame { get; set; }
    public Rgba Focused { get; set; } = Rgba.Black;
    public Rgba Unfocused { get; set; } = Rgba.Black;
    /// <summary>Behind the selected text while the field is selected; clear marks nothing.</summary>
    public Rgba Selection { get; set; } = new(0.55f, 0.7f, 1f, 0.45f);
    /// <summary>Reference pixels from the field's left edge to its text.</summary>
    public float Padding { get; set; } = 24;
    /// <summary>
    /// Seconds the bar blinks after the field was last focused or edited; then it stays shown, as
    /// desktop carets do, so a field left focused does not redraw the window twice a second for good.
    /// </summary>
    public float BlinkFor { get; set; } = 10;

    private (bool Focused, int Caret, string Text) _seen;
    private (FieldLayout? Layout, int Caret, float Room) _placed;
    private double _changedAt;

    private GameObject? _marks;
    private readonly List<GameObject> _spans = new();
    private float? _barTop;

    protected override void Update()
    {
        if (Field == null) return;
        var focused = Field.IsFocused && Field.Interactable;
        if (Frame != null) Frame.Color = focused ? Focused : Unfocused;
        MarkSelection(focused && Field.HasSelection);
        if (Bar == null) return;
        var seen = (focused, Field.Caret, Field.Text);
        if (seen != _seen)
        {
            _seen = seen;
            _changedAt = Time.Time;
        }
        var since = Time.Time - _changedAt;
        var blinking = since < BlinkFor;
        var on = focused && !Field.HasSelection && (!blinking || (int)(since * 2) % 2 == 0);
        // A resting engine draws the blink's next half-second when it comes (just after, so the
        // frame that wakes for it is past it however game time rounds).
        if (focused && !Field.HasSelection && blinking)
            Engine.Rest.LookAt(_changedAt + Math.Min(BlinkFor, (Math.Floor(since * 2) + 1) / 2) + 0.001);
        Bar.SetActive(on);
        if (!on || Field.TextComponent is null || Bar.Rect == null) return;
        var layout = Field.Layout();
        var room = (GameObject.Rect?.Size.X ?? 0) - 2 * Padding;
        // Measuring the text before the caret makes garbage: the bar moves only when the caret or the layout did.
        var placed = (layout, Field.Caret, room);
        if (placed == _placed) return;
        _placed = placed;
        var point = layout.PointOf(Field.Caret);
        _barTop ??= Bar.Rect.AnchoredPosition.Y;
        var line = layout.LineOf(Field.Caret);
        Bar.Rect.AnchoredPosition = new Vector2(Padding + Math.Min(point.X, room), _barTop.Value - line * layout.LineHeight);
    }

    /// <summary>One mark per line the selection covers, drawn just before the text so the text stays on top.</summary>
    private void MarkSelection(bool show)
    {
        if (!show || Field!.TextComponent is not { GameObject.Rect: { } textRect } text || Selection.A <= 0)
        {
            if (_marks is { ActiveSelf: true }) _marks.SetActive(false);
            return;
        }
        if (_marks == null || _marks.IsDestroyed)
        {
            _marks = new GameObject("Seleccion", text.GameObject.Parent);
            _marks.MakeRect();
            _spans.Clear();
        }
        if (_marks.SiblingIndex != text.GameObject.SiblingIndex - 1)
            _marks.SetSiblingIndex(text.GameObject.SiblingIndex);
        var rect = _marks.Rect!;
        rect.AnchorMin = textRect.AnchorMin; rect.AnchorMax = textRect.AnchorMax;
        rect.Pivot = textRect.Pivot; rect.SizeDelta = textRect.SizeDelta;
        rect.AnchoredPosition = textRect.AnchoredPosition;
        _marks.SetActive(true);

        var layout = Field.Layout();
        var (start, end) = (Field.SelectionStart, Field.SelectionEnd);
        var used = 0;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var lineEnd = line.Start + line.Count;
            var from = Math.Max(start, line.Start);
            var to = Math.Min(end, lineEnd);
            var goesOn = end > lineEnd && i < layout.Lines.Count - 1; // onto the next line, over the break
            if (from > to || (from == to && !goesOn)) continue;
            var left = layout.XOn(i, from);
            var right = layout.XOn(i, to) + (goesOn ? layout.LineHeight * 0.25f : 0);
            var span = Span(used++);
            span.Rect!.AnchoredPosition = new Vector2(left, -(layout.Top + i * layout.LineHeight));
            span.Rect.SizeDelta = new Vector2(Math.Max(2, right - left), layout.LineHeight);
        }
        for (var i = 0; i < _spans.Count; i++) _spans[i].SetActive(i < used);
    }

    private GameObject Span(int index)
    {
        while (_spans.Count <= index)
        {
            var span = new GameObject("Marca", _marks);
            span.MakeRect().At(0, 1, 0, 0).WithPivot(0, 1);
            span.AddComponent(new Image { Color = Selection, RaycastTarget = false, CornerRadius = 6 });
            _spans.Add(span);
        }
        var s = _spans[index];
        s.SetActive(true);
        return s;
    }

    /// <summary>
    /// Gives a field without one a caret bar and a selection mark: the bar at the text's left, as
    /// tall as the text's lines.
    /// </summary>
    public static InputCaret Attach(InputField field, Rgba color, float padding, float height)
    {
        var box = field.GameObject;
        var bar = new GameObject("Caret", box);
        bar.MakeRect().At(0, 0.5f, 4, height, padding, 0);
        bar.AddComponent(new Image { Color = color, RaycastTarget = false });
        bar.SetActive(false);
        return box.AddComponent(new InputCaret { Field = field, Bar = bar, Padding = padding });
    }
}
