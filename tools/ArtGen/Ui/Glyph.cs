using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Ui;

/// <summary>
/// The pen of the interface icons: thick round strokes in the line colour over one pastel accent,
/// on a 256 x 256 transparent canvas.
/// </summary>
public sealed class Glyph(SKCanvas canvas)
{
    public const float Stroke = 16;
    public SKCanvas Canvas { get; } = canvas;

    public static readonly SKColor Pink = Ink.Hex(0xFFB3CB);
    public static readonly SKColor Lilac = Ink.Hex(0xCDBBFF);
    public static readonly SKColor Mint = Ink.Hex(0xA8E8CC);
    public static readonly SKColor Sky = Ink.Hex(0xA8D6FF);
    public static readonly SKColor Butter = Ink.Hex(0xFFE08A);
    public static readonly SKColor Peach = Ink.Hex(0xFFCBA8);

    public void Fill(SKPath path, SKColor accent, float width = Stroke)
    {
        using var f = Ink.Fill(accent);
        Canvas.DrawPath(path, f);
        Line(path, width);
    }

    public void Line(SKPath path, float width = Stroke)
    {
        using var s = Ink.Stroke(Palette.Line, width);
        Canvas.DrawPath(path, s);
    }

    public void Solid(SKPath path)
    {
        using var f = Ink.Fill(Palette.Line);
        Canvas.DrawPath(path, f);
    }

    public void Segment(float x0, float y0, float x1, float y1, float width = Stroke)
    {
        using var s = Ink.Stroke(Palette.Line, width);
        Canvas.DrawLine(x0, y0, x1, y1, s);
    }

    public void Dot(float x, float y, float r, SKColor? color = null)
    {
        using var f = Ink.Fill(color ?? Palette.Line);
        Canvas.DrawCircle(x, y, r, f);
    }

    public void Arc(SKRect oval, float start, float sweep, float width = Stroke)
    {
        using var s = Ink.Stroke(Palette.Line, width);
        Canvas.DrawArc(oval, start, sweep, false, s);
    }

    public static SKPath Path(Action<SKPath> build)
    {
        var p = new SKPath();
        build(p);
        return p;
    }

    /// <summary>Paints <paramref name="draw"/> turned about the icon's centre.</summary>
    public void Turned(float degrees, Action draw)
    {
        Canvas.Save();
        Canvas.RotateDegrees(degrees, 128, 128);
        draw();
        Canvas.Restore();
    }

    /// <summary>Paints <paramref name="draw"/> mirrored left to right about the icon's centre.</summary>
    public void Mirrored(Action draw)
    {
        Canvas.Save();
        Canvas.Scale(-1, 1, 128, 128);
        draw();
        Canvas.Restore();
    }

    /// <summary>Paints <paramref name="draw"/> four times, a quarter turn apart: corner marks and compass tips.</summary>
    public void FourWays(Action draw)
    {
        foreach (var a in new[] { 0f, 90f, 180f, 270f }) Turned(a, draw);
    }

    /// <summary>Overlapping pieces as one outline, so the stroke does not cross where they meet.</summary>
    public static SKPath Merged(Action<SKPath> build)
    {
        var pieces = Path(build);
        var merged = pieces.Simplify();
        if (merged == null) return pieces;
        pieces.Dispose();
        return merged;
    }
}
