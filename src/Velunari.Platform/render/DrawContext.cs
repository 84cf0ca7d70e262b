using System.Numerics;

namespace Velunari.Platform.Render;

/// <summary>
/// Turns components' local rectangles into window-space commands while the tree is walked,
/// carrying the clip of enclosing masks and the alpha of enclosing groups.
/// </summary>
public sealed class DrawContext
{
    private readonly Camera? _camera;
    // The camera as the frame began: the window does not change size while a frame is walked.
    private Camera.View _view;
    private readonly Func<Vector2, Vector2>? _worldToTarget;
    public DrawList List { get; private set; }
    public ClipRect? Clip { get; internal set; }
    public float Alpha { get; internal set; } = 1f;
    public bool Raycasts { get; internal set; } = true;
    /// <summary>Window pixels per reference pixel, for text and corner sizes.</summary>
    public float PixelScale { get; private set; }

    internal DrawContext(Camera camera, DrawList list)
    {
        _camera = camera; List = list; _view = camera.Now(); PixelScale = _view.Scale;
    }

    /// <summary>A context drawing into another target than the window, such as an off-screen picture.</summary>
    internal DrawContext(Func<Vector2, Vector2> worldToTarget, float pixelScale, DrawList list)
    {
        _worldToTarget = worldToTarget; List = list; PixelScale = pixelScale;
    }

    /// <summary>Starts a new frame into <paramref name="list"/>, with no clip and full alpha.</summary>
    internal void Begin(DrawList list)
    {
        List = list;
        if (_camera != null)
        {
            _view = _camera.Now();
            PixelScale = _view.Scale;
        }
        Clip = null; Alpha = 1f; Raycasts = true;
        _current = null;
    }

    // The object being drawn, with its world matrix and rectangle as the walk down the tree found
    // them: each of its commands would otherwise measure every ancestor again.
    private GameObject? _current;
    private Matrix3x2 _currentWorld;
    private Vector2 _currentSize;

    /// <summary>The walk reached <paramref name="obj"/>: its world matrix, and its rectangle's size when it has one.</summary>
    internal void Enter(GameObject obj, in Matrix3x2 world, Vector2 size)
    {
        _current = obj; _currentWorld = world; _currentSize = size;
    }

    private Matrix3x2 WorldMatrix(GameObject obj) => obj == _current ? _currentWorld : obj.WorldMatrix;

    /// <summary>The object's rectangle in its own space (<see cref="RectTransform.LocalBounds"/>).</summary>
    public (Vector2 min, Vector2 max) LocalBounds(GameObject obj, RectTransform rect) =>
        obj == _current ? rect.BoundsOf(_currentSize) : rect.LocalBounds;

    public QuadCorners WindowCorners(GameObject obj, Vector2 localMin, Vector2 localMax)
    {
        var m = WorldMatrix(obj);
        return new QuadCorners(W(localMin, m), W(new Vector2(localMax.X, localMin.Y), m), W(localMax, m), W(new Vector2(localMin.X, localMax.Y), m));
    }

    private Vector2 W(Vector2 p, Matrix3x2 m)
    {
        var world = Vector2.Transform(p, m);
        return _camera != null ? _view.WorldToWindow(world) : _worldToTarget!(world);
    }

    /// <summary>Scale of the object's local units in window pixels (for text size and rounded corners).</summary>
    public float LocalToWindowScale(GameObject obj)
    {
        var m = WorldMatrix(obj);
        var unit = new Vector2(m.M21, m.M22).Length(); // vertical axis length: text stays upright in size
        return unit / RectTransform.WorldUnitsPerPixel * PixelScale;
    }

    public void Quad(GameObject obj, Sprite? sprite, Vector2 localMin, Vector2 localMax, Rgba tint,
        float cornerRadius = 0, float fill = 1, FillMethod method = FillMethod.Horizontal, bool preserveAspect = false,
        TintBlend blend = TintBlend.Multiply)
    {
        var color = tint with { A = tint.A * Alpha };
        if (color.A <= 0) return;
        var quad = List.AddQuad();
        quad.Source = obj; quad.Clip = Clip; quad.Sprite = sprite; quad.Corners = WindowCorners(obj, localMin, localMax);
        quad.Tint = color; quad.CornerRadius = cornerRadius * LocalToWindowScale(obj);
        quad.Fill = fill; quad.FillMethod = method; quad.PreserveAspect = preserveAspect; quad.Blend = blend;
    }

    public void Text(GameObject obj, string text, FontRef font, float size, Rgba color, Vector2 localMin,
        Vector2 localMax, TextAlign align, bool wrap, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        var c = color with { A = color.A * Alpha };
        if (c.A <= 0) return;
        var command = List.AddText();
        command.Source = obj; command.Clip = Clip; command.Text = text; command.Font = font;
        command.SizePx = size * LocalToWindowScale(obj); command.Color = c; command.Corners = WindowCorners(obj, localMin, localMax);
        command.Align = align; command.Wrap = wrap; command.Bold = bold;
    }

    /// <summary>Records that the pointer can hit this object's rectangle here.</summary>
    public void HitArea(GameObject obj, Vector2 localMin, Vector2 localMax)
    {
        if (!Raycasts) return;
        List.HitAreas.Add(new HitArea(obj, WindowCorners(obj, localMin, localMax), Clip));
    }

    public ClipRect WindowBounds(GameObject obj, Vector2 localMin, Vector2 localMax) =>
        WindowCorners(obj, localMin, localMax).Bounds();
}
