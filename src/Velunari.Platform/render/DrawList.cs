using System.Numerics;

namespace Velunari.Platform.Render;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>An axis-aligned clip rectangle in window pixels (origin top-left).</summary>
public readonly record struct ClipRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public ClipRect Intersect(ClipRect o)
    {
        var x0 = Math.Max(X, o.X); var y0 = Math.Max(Y, o.Y);
        var x1 = Math.Min(X + Width, o.X + o.Width); var y1 = Math.Min(Y + Height, o.Y + o.Height);
        return new ClipRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>
/// One thing to draw, in window pixels (origin top-left). Corners go lower-left, lower-right,
/// upper-right, upper-left of the source rectangle, so a mirrored or turned picture is just
/// other corner positions.
/// </summary>
public abstract record DrawCommand(GameObject Source, ClipRect? Clip);

/// <summary>A picture (or, without one, a flat colour) on a quad, multiplied by a tint.</summary>
public sealed record QuadCommand(GameObject Source, ClipRect? Clip, Sprite? Sprite, Vector2[] Corners,
    Rgba Tint, float CornerRadius = 0, float Fill = 1, FillMethod FillMethod = FillMethod.Horizontal,
    bool PreserveAspect = false, TintBlend Blend = TintBlend.Multiply) : DrawCommand(Source, Clip);

/// <summary>How a picture takes its tint.</summary>
public enum TintBlend
{
    /// <summary>Each channel times the tint's: a light picture takes the tint, a coloured one mixes with it.</summary>
    Multiply,
    /// <summary>
    /// The tint's colour at the picture's lightness (its strongest channel), so a chosen colour
    /// reads as itself on any light artwork; a tint near white leaves the picture's own colours,
    /// shading in between. White changes nothing, as with <see cref="Multiply"/>.
    /// </summary>
    Colourize,
}

public sealed record TextCommand(GameObject Source, ClipRect? Clip, string Text, FontRef Font, float SizePx,
    Rgba Color, Vector2[] Corners, TextAlign Align, bool Wrap, bool Bold = false) : DrawCommand(Source, Clip);

/// <summary>Everything one frame draws, in order, plus what the pointer can hit.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = new();
    public Rgba ClearColor { get; set; } = new(0.08f, 0.07f, 0.12f, 1);
    /// <summary>Hit areas in draw order: the last one that contains a point is on top.</summary>
    public List<(GameObject target, Vector2[] corners, ClipRect? clip)> HitAreas { get; } = new();
    /// <summary>The letterboxed area that shows the reference canvas.</summary>
    public ClipRect Viewport { get; set; }
}
