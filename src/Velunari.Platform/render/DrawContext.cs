using System.Numerics;

namespace Velunari.Platform.Render;

/// <summary>
/// Turns components' local rectangles into window-space commands while the tree is walked,
/// carrying the clip of enclosing masks and the alpha of enclosing groups.
/// </summary>
public sealed class DrawContext
{
    private readonly Func<Vector2, Vector2> _worldToWindow;
    public DrawList List { get; }
    public ClipRect? Clip { get; internal set; }
    public float Alpha { get; internal set; } = 1f;
    public bool Raycasts { get; internal set; } = true;
    /// <summary>Window pixels per reference pixel, for text and corner sizes.</summary>
    public float PixelScale { get; }

    internal DrawContext(Camera camera, DrawList list) : this(camera.WorldToWindow, camera.Scale, list) { }

    /// <summary>A context drawing into another target than the window, such as an off-screen picture.</summary>
    internal DrawContext(Func<Vector2, Vector2> worldToTarget, float pixelScale, DrawList list)
    {
        _worldToWindow = worldToTarget; List = list; PixelScale = pixelScale;
    }

    public Vector2[] WindowCorners(GameObject obj, Vector2 localMin, Vector2 localMax)
    {
        var m = obj.WorldMatrix;
        Vector2 W(Vector2 p) => _worldToWindow(Vector2.Transform(p, m));
        return [W(localMin), W(new Vector2(localMax.X, localMin.Y)), W(localMax), W(new Vector2(localMin.X, localMax.Y))];
    }

    /// <summary>Scale of the object's local units in window pixels (for text size and rounded corners).</summary>
    public float LocalToWindowScale(GameObject obj)
    {
        var m = obj.WorldMatrix;
        var unit = new Vector2(m.M21, m.M22).Length(); // vertical axis length: text stays upright in size
        return unit / RectTransform.WorldUnitsPerPixel * PixelScale;
    }

    public void Quad(GameObject obj, Sprite? sprite, Vector2 localMin, Vector2 localMax, Rgba tint,
        float cornerRadius = 0, float fill = 1, FillMethod method = FillMethod.Horizontal, bool preserveAspect = false,
        TintBlend blend = TintBlend.Multiply)
    {
        var corners = WindowCorners(obj, localMin, localMax);
        var color = tint with { A = tint.A * Alpha };
        if (color.A <= 0) return;
        List.Commands.Add(new QuadCommand(obj, Clip, sprite, corners, color,
            cornerRadius * LocalToWindowScale(obj), fill, method, preserveAspect, blend));
    }

    public void Text(GameObject obj, string text, FontRef font, float size, Rgba color, Vector2 localMin,
        Vector2 localMax, TextAlign align, bool wrap, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        var corners = WindowCorners(obj, localMin, localMax);
        var c = color with { A = color.A * Alpha };
        if (c.A <= 0) return;
        List.Commands.Add(new TextCommand(obj, Clip, text, font, size * LocalToWindowScale(obj), c, corners, align, wrap, bold));
    }

    /// <summary>Records that the pointer can hit this object's rectangle here.</summary>
    public void HitArea(GameObject obj, Vector2 localMin, Vector2 localMax)
    {
        if (!Raycasts) return;
        List.HitAreas.Add((obj, WindowCorners(obj, localMin, localMax), Clip));
    }

    public ClipRect WindowBounds(GameObject obj, Vector2 localMin, Vector2 localMax)
    {
        var c = WindowCorners(obj, localMin, localMax);
        var x0 = c.Min(p => p.X); var x1 = c.Max(p => p.X);
        var y0 = c.Min(p => p.Y); var y1 = c.Max(p => p.Y);
        return new ClipRect(x0, y0, x1 - x0, y1 - y0);
    }
}
