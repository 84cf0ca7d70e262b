using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// Scrolls its content inside a viewport by dragging and by the mouse wheel. The content is kept
/// within the viewport: it cannot be pulled past its first or last row.
/// </summary>
public sealed class ScrollRect : Selectable
{
    public GameObject? Content { get; set; }
    public GameObject? Viewport { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    /// <summary>Reference pixels per wheel notch.</summary>
    public float WheelStep { get; set; } = 120;

    internal override void Activate() { }

    /// <summary>Moves the content by a pointer drag in reference pixels.</summary>
    public void Drag(Vector2 delta)
    {
        Move(delta);
    }

    internal void EndDrag() { }

    /// <summary>
    /// Scrolls by wheel notches (positive towards the start). Turning the wheel down brings later
    /// content into view: the rows below, or in a view that only scrolls sideways, the items to the right.
    /// </summary>
    public void Wheel(float notches) =>
        Move(Horizontal && !Vertical ? new Vector2(notches * WheelStep, 0) : new Vector2(0, -notches * WheelStep));

    private void Move(Vector2 delta)
    {
        if (Content == null) return;
        var d = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        Content.LocalPosition += new Vector3(d, 0);
        Clamp();
    }

    /// <summary>Scrolls as little as needed for a child of the content to stand wholly inside the viewport.</summary>
    public void ScrollIntoView(GameObject child)
    {
        if (Content == null || child.Rect == null) return;
        var viewObj = Viewport ?? GameObject;
        if (viewObj.Rect == null) return;
        var (vmin, vmax) = viewObj.Rect.LocalBounds;
        var corners = child.Rect.WorldCorners();
        var a = viewObj.WorldToLocal(corners[0]);
        var b = viewObj.WorldToLocal(corners[2]);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var shift = Vector2.Zero;
        if (Horizontal)
        {
            if (min.X < vmin.X) shift.X = vmin.X - min.X;
            else if (max.X > vmax.X) shift.X = vmax.X - max.X;
        }
        if (Vertical)
        {
            if (max.Y > vmax.Y) shift.Y = vmax.Y - max.Y;
            else if (min.Y < vmin.Y) shift.Y = vmin.Y - min.Y;
        }
        if (shift == Vector2.Zero) return;
        Content.LocalPosition += new Vector3(shift, 0);
        Clamp();
    }

    /// <summary>Keeps the content's edges from leaving the viewport's.</summary>
    public void Clamp()
    {
        if (Content?.Rect == null) return;
        var view = (Viewport ?? GameObject).Rect;
        if (view == null) return;
        var (vmin, vmax) = view.LocalBounds;
        var corners = Content.Rect.WorldCorners();
        var viewObj = Viewport ?? GameObject;
        var cmin = viewObj.WorldToLocal(corners[0]);
        var cmax = viewObj.WorldToLocal(corners[2]);
        var shift = Vector2.Zero;
        if (Vertical)
        {
            // Content taller than the view: top may not go below the view top, bottom not above the view bottom.
            if (cmax.Y - cmin.Y <= vmax.Y - vmin.Y) shift.Y = vmax.Y - cmax.Y;
            else if (cmax.Y < vmax.Y) shift.Y = vmax.Y - cmax.Y;
            else if (cmin.Y > vmin.Y) shift.Y = vmin.Y - cmin.Y;
        }
        if (Horizontal)
        {
            if (cmax.X - cmin.X <= vmax.X - vmin.X) shift.X = vmin.X - cmin.X;
            else if (cmin.X > vmin.X) shift.X = vmin.X - cmin.X;
            else if (cmax.X < vmax.X) shift.X = vmax.X - cmax.X;
        }
        if (shift != Vector2.Zero) Content.LocalPosition += new Vector3(shift, 0);
    }

    /// <summary>0 at the top (or left), 1 at the bottom (or right).</summary>
    public float NormalizedPosition
    {
        get
        {
            if (Content?.Rect == null || (Viewport ?? GameObject).Rect == null) return 0;
            var range = Vertical ? Content.Rect.Size.Y - (Viewport ?? GameObject).Rect!.Size.Y
                                 : Content.Rect.Size.X - (Viewport ?? GameObject).Rect!.Size.X;
            if (range <= 0) return 0;
            var p = Vertical ? Content.LocalPosition.Y : -Content.LocalPosition.X;
            return Math.Clamp(p / range, 0, 1);
        }
    }
}
