using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// A thin bar along the edge of a scroll view that shows how much of the content is in view and
/// where: it appears only while the content is larger than the view, so it also tells the user
/// there is more to see. Make it with <see cref="Attach"/>.
/// </summary>
public sealed class ScrollBar : Behaviour
{
    public ScrollRect? Scroll { get; set; }
    /// <summary>The track the handle runs in; hidden while everything is in view.</summary>
    public GameObject? Track { get; set; }
    public GameObject? Handle { get; set; }
    /// <summary>The handle is never shorter than this, in reference pixels.</summary>
    public float MinHandle { get; set; } = 48;

    /// <summary>Is the bar shown, that is, does the content reach past the view?</summary>
    public bool Shown => Track is { ActiveSelf: true };

    /// <summary>A bar of <paramref name="thickness"/> along the right edge (or the bottom, for a sideways view).</summary>
    public static ScrollBar Attach(ScrollRect scroll, float thickness, Rgba track, Rgba handle, float inset = 6)
    {
        var view = scroll.Viewport ?? scroll.GameObject;
        var bar = scroll.Vertical
            ? UiFactory.Filled(view, "ScrollBar", 0, inset, inset, inset)
            : UiFactory.Filled(view, "ScrollBar", inset, inset, inset, 0);
        var r = bar.Rect!;
        if (scroll.Vertical)
        {
            r.AnchorMin = new Vector2(1, 0);
            r.Pivot = new Vector2(1, 0.5f);
            r.SizeDelta = new Vector2(thickness, -2 * inset);
            r.AnchoredPosition = new Vector2(-inset, 0);
        }
        else
        {
            r.AnchorMax = new Vector2(1, 0);
            r.Pivot = new Vector2(0.5f, 0);
            r.SizeDelta = new Vector2(-2 * inset, thickness);
            r.AnchoredPosition = new Vector2(0, inset);
        }
        bar.AddComponent(new Image { Color = track, CornerRadius = thickness / 2, RaycastTarget = false });
        var knob = UiFactory.Node(bar, "Handle");
        knob.AddComponent(new Image { Color = handle, CornerRadius = thickness / 2, RaycastTarget = false });
        var sb = view.AddComponent(new ScrollBar { Scroll = scroll, Track = bar, Handle = knob });
        sb.Place();
        return sb;
    }

    protected override void Update() => Place();

    /// <summary>Sizes and places the handle for the content's size and scroll position.</summary>
    public void Place()
    {
        if (Scroll?.Content?.Rect is not { } content || Track?.Rect is not { } track || Handle?.Rect is not { } handle) return;
        var view = (Scroll.Viewport ?? Scroll.GameObject).Rect;
        if (view == null) return;
        var vertical = Scroll.Vertical;
        var viewLength = vertical ? view.Size.Y : view.Size.X;
        var contentLength = vertical ? content.Size.Y : content.Size.X;
        var more = contentLength > viewLength + 0.5f;
        if (Track.ActiveSelf != more) Track.SetActive(more);
        if (!more) return;
        var trackLength = vertical ? track.Size.Y : track.Size.X;
        var length = Math.Clamp(trackLength * viewLength / contentLength, Math.Min(MinHandle, trackLength), trackLength);
        var travel = trackLength - length;
        var t = Scroll.NormalizedPosition;
        if (vertical)
        {
            handle.AnchorMin = new Vector2(0, 1);
            handle.AnchorMax = new Vector2(1, 1);
            handle.Pivot = new Vector2(0.5f, 1);
            handle.SizeDelta = new Vector2(0, length);
            handle.AnchoredPosition = new Vector2(0, -travel * t);
        }
        else
        {
            handle.AnchorMin = new Vector2(0, 0);
            handle.AnchorMax = new Vector2(0, 1);
            handle.Pivot = new Vector2(0, 0.5f);
            handle.SizeDelta = new Vector2(length, 0);
            handle.AnchoredPosition = new Vector2(travel * t, 0);
        }
    }
}
