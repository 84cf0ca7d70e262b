using System.Numerics;

namespace Velunari.Platform.World;

/// <summary>
/// The one orthographic camera. It shows the app's reference canvas (100 pixels to a world unit,
/// centred on the origin) as large as the window allows, letterboxed.
/// </summary>
public sealed class Camera
{
    private readonly Engine _engine;
    internal Camera(Engine engine) { _engine = engine; }

    private Vector2 Reference => _engine.ReferenceSize;

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale
    {
        get
        {
            var w = _engine.Backend.WindowSize;
            return Math.Max(1e-6f, Math.Min(w.X / Reference.X, w.Y / Reference.Y));
        }
    }

    /// <summary>The part of the window the canvas fills (origin top-left).</summary>
    public ClipRect Viewport
    {
        get
        {
            var w = _engine.Backend.WindowSize;
            var s = Scale;
            var size = Reference * s;
            return new ClipRect((w.X - size.X) / 2, (w.Y - size.Y) / 2, size.X, size.Y);
        }
    }

    /// <summary>World units to window pixels with the origin at the top-left (what backends draw with).</summary>
    public Vector2 WorldToWindow(Vector2 world) => Now().WorldToWindow(world);

    /// <summary>
    /// The camera as the window and canvas stand now, to map many points with: a frame's walk
    /// maps thousands, and each would otherwise ask the window for its size three times.
    /// </summary>
    internal View Now() => new(Viewport, Scale, Reference);

    internal readonly record struct View(ClipRect Viewport, float Scale, Vector2 Reference)
    {
        /// <summary>What <see cref="Camera.WorldToWindow"/> gives, figure for figure.</summary>
        public Vector2 WorldToWindow(Vector2 world)
        {
            var v = Viewport; var s = Scale;
            var canvasX = world.X / RectTransform.WorldUnitsPerPixel + Reference.X / 2;
            var canvasY = world.Y / RectTransform.WorldUnitsPerPixel + Reference.Y / 2;
            return new Vector2(v.X + canvasX * s, v.Y + (Reference.Y - canvasY) * s);
        }
    }

    public Vector2 WindowToWorld(Vector2 window)
    {
        var v = Viewport; var s = Scale;
        var canvasX = (window.X - v.X) / s;
        var canvasY = Reference.Y - (window.Y - v.Y) / s;
        return new Vector2((canvasX - Reference.X / 2) * RectTransform.WorldUnitsPerPixel,
            (canvasY - Reference.Y / 2) * RectTransform.WorldUnitsPerPixel);
    }

    /// <summary>A screen point (pixels, origin bottom-left, as touches report) to world coordinates at depth 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var window = new Vector2(screen.X, _engine.Backend.WindowSize.Y - screen.Y);
        var w = WindowToWorld(window);
        return new Vector3(w, 0);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var window = WorldToWindow(new Vector2(world.X, world.Y));
        return new Vector2(window.X, _engine.Backend.WindowSize.Y - window.Y);
    }

    /// <summary>A reference-canvas point (pixels, origin bottom-left) to world coordinates.</summary>
    public Vector2 CanvasToWorld(Vector2 canvas) =>
        (canvas - Reference / 2) * RectTransform.WorldUnitsPerPixel;

    public Vector2 WorldToCanvas(Vector2 world) =>
        world / RectTransform.WorldUnitsPerPixel + Reference / 2;
}
