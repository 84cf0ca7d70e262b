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
/// One thing to draw, in window pixels (origin top-left). Commands belong to their frame's
/// <see cref="DrawList"/>, which reuses them from frame to frame.
/// </summary>
public abstract class DrawCommand
{
    public GameObject Source { get; internal set; } = null!;
    public ClipRect? Clip { get; internal set; }
}

/// <summary>A picture (or, without one, a flat colour) on a quad, multiplied by a tint.</summary>
public sealed class QuadCommand : DrawCommand
{
    public Sprite? Sprite { get; internal set; }
    public QuadCorners Corners { get; internal set; }
    public Rgba Tint { get; internal set; }
    public float CornerRadius { get; internal set; }
    public float Fill { get; internal set; } = 1;
    public FillMethod FillMethod { get; internal set; }
    public bool PreserveAspect { get; internal set; }
    public TintBlend Blend { get; internal set; }

    internal bool SameAs(QuadCommand o) =>
        Source == o.Source && Clip == o.Clip && Sprite == o.Sprite && Corners == o.Corners && Tint == o.Tint
        && CornerRadius == o.CornerRadius && Fill == o.Fill && FillMethod == o.FillMethod && PreserveAspect == o.PreserveAspect
        && Blend == o.Blend;
}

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

public sealed class TextCommand : DrawCommand
{
    public string Text { get; internal set; } = "";
    public FontRef Font { get; internal set; } = null!;
    public float SizePx { get; internal set; }
    public Rgba Color { get; internal set; }
    public QuadCorners Corners { get; internal set; }
    public TextAlign Align { get; internal set; }
    public bool Wrap { get; internal set; }
    public bool Bold { get; internal set; }

    internal bool SameAs(TextCommand o) =>
        Source == o.Source && Clip == o.Clip && string.Equals(Text, o.Text, StringComparison.Ordinal) && Equals(Font, o.Font)
        && SizePx == o.SizePx && Color == o.Color && Corners == o.Corners && Align == o.Align && Wrap == o.Wrap && Bold == o.Bold;
}

/// <summary>Where the pointer can hit an object, in draw order.</summary>
public readonly record struct HitArea(GameObject Target, QuadCorners Corners, ClipRect? Clip);

/// <summary>Everything one frame draws, in order, plus what the pointer can hit.</summary>
public sealed class DrawList
{
    private readonly List<QuadCommand> _quads = new();
    private readonly List<TextCommand> _texts = new();
    private int _quadsUsed, _textsUsed;

    public List<DrawCommand> Commands { get; } = new();
    public Rgba ClearColor { get; set; } = new(0.08f, 0.07f, 0.12f, 1);
    /// <summary>Hit areas in draw order: the last one that contains a point is on top.</summary>
    public List<HitArea> HitAreas { get; } = new();
    /// <summary>The letterboxed area that shows the reference canvas.</summary>
    public ClipRect Viewport { get; set; }

    /// <summary>Empties the list for a new frame, keeping its commands to fill again.</summary>
    internal void Reset(ClipRect viewport)
    {
        Commands.Clear();
        HitAreas.Clear();
        _quadsUsed = _textsUsed = 0;
        Viewport = viewport;
    }

    internal QuadCommand AddQuad()
    {
        if (_quadsUsed == _quads.Count) _quads.Add(new QuadCommand());
        var quad = _quads[_quadsUsed++];
        Commands.Add(quad);
        return quad;
    }

    internal TextCommand AddText()
    {
        if (_textsUsed == _texts.Count) _texts.Add(new TextCommand());
        var text = _texts[_textsUsed++];
        Commands.Add(text);
        return text;
    }

    /// <summary>Does this frame draw exactly what <paramref name="other"/> drew?</summary>
    public bool DrawsSameAs(DrawList other)
    {
        if (Commands.Count != other.Commands.Count || Viewport != other.Viewport || ClearColor != other.ClearColor) return false;
        for (var i = 0; i < Commands.Count; i++)
        {
            var same = (Commands[i], other.Commands[i]) switch
            {
                (QuadCommand a, QuadCommand b) => a.SameAs(b),
                (TextCommand a, TextCommand b) => a.SameAs(b),
                _ => false,
            };
            if (!same) return false;
        }
        return true;
    }
}
