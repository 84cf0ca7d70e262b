using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// The short text a control shows when the mouse rests on it. A <see cref="TooltipView"/> on the
/// canvas shows it; a control without a tooltip shows none.
/// </summary>
public sealed class Tooltip : Component
{
    public string Text { get; set; } = "";
}

/// <summary>
/// The bubble that shows the tooltip of the control under the mouse, above it, once the mouse
/// has rested there for <see cref="Delay"/> seconds; it goes as soon as the mouse leaves or presses.
/// Make it last among the canvas's children so it is drawn over everything.
/// </summary>
public sealed class TooltipView : Behaviour
{
    public float Delay { get; set; } = 0.45f;
    public Text? Label { get; set; }
    public float FontSize { get; set; } = 30;
    /// <summary>The control whose tooltip is showing, or null.</summary>
    public GameObject? Showing { get; private set; }

    /// <summary>The bubble, shown only while a tooltip is.</summary>
    public GameObject? Bubble { get; set; }

    /// <summary>A watcher under the canvas with its hidden bubble, in the given colours.</summary>
    public static TooltipView Create(GameObject canvas, FontRef font, Rgba back, Rgba ink)
    {
        var holder = UiFactory.Filled(canvas, "Tooltips");
        var bubble = UiFactory.Placed(holder, "Tooltip", 0.5f, 0.5f, 200, 64);
        bubble.Rect!.Pivot = new Vector2(0.5f, 0);
        bubble.AddComponent(new Image { Color = back, CornerRadius = 24, RaycastTarget = false });
        var label = UiFactory.Filled(bubble, "Text", 18, 0, 18, 0)
            .AddComponent(new Text { Font = font, FontSize = 30, Bold = true, Color = ink, Wrap = false });
        var view = holder.AddComponent(new TooltipView { Label = label, Bubble = bubble, FontSize = 30 });
        view.Hide();
        return view;
    }

    protected override void Update()
    {
        var hovered = Engine.Ui.Hovered;
        var tip = hovered == null ? null : FindTip(hovered.GameObject);
        if (tip == null || string.IsNullOrEmpty(tip.Text) || Engine.Ui.HoveredFor < Delay)
        {
            // The mouse resting on a control rests the engine too: it wakes when the tip is due.
            if (tip != null && !string.IsNullOrEmpty(tip.Text)) Engine.Rest.LookAt(Time.Time + Delay - Engine.Ui.HoveredFor + 0.001);
            Hide();
            return;
        }
        Show(tip);
    }

    private static Tooltip? FindTip(GameObject from)
    {
        for (var o = from; o != null; o = o.Parent)
            if (o.GetComponent<Tooltip>() is { } t) return t;
        return null;
    }

    private void Show(Tooltip tip)
    {
        if (Label == null || Bubble?.Rect is not { } rect || tip.GameObject.Rect == null) return;
        Label.Value = tip.Text;
        var width = FontSize * 0.6f * tip.Text.Length + 48;
        rect.SizeDelta = new Vector2(width, FontSize + 30);
        // Every frame while it shows: bounds made without garbage.
        var (low, high) = tip.GameObject.Rect.WorldBounds();
        var top = high.Y;
        var middle = (low.X + high.X) / 2;
        // Kept inside the canvas's width, which spans the reference width around the world origin.
        var half = width / 2 * RectTransform.WorldUnitsPerPixel;
        var edge = Engine.ReferenceSize.X / 2 * RectTransform.WorldUnitsPerPixel;
        var x = Math.Clamp(middle, -edge + half + 0.08f, edge - half - 0.08f);
        Bubble.WorldPosition = new Vector3(x, top + 0.1f, 0);
        Showing = tip.GameObject;
        if (!Bubble.ActiveSelf) Bubble.SetActive(true);
    }

    private void Hide()
    {
        Showing = null;
        if (Bubble is { ActiveSelf: true }) Bubble.SetActive(false);
    }
}
