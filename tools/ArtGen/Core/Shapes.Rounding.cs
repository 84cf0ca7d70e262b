using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Softening the inside corners where pieces of one shape meet.</summary>
public static partial class Shapes
{
    /// <summary>
    /// The shape with every inside corner rounded to <paramref name="radius"/> and its outside
    /// corners and points kept: grown by the radius with round joins, then shrunk back. Where a
    /// lock leaves the crown or two curls meet, the outline then turns as a curve, not a notch.
    /// </summary>
    public static SKPath RoundInsideCorners(SKPath shape, float radius)
    {
        if (shape.IsEmpty || radius <= 0) return new SKPath(shape);
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke, StrokeWidth = radius * 2, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        using var ring = paint.GetFillPath(shape) ?? new SKPath();
        using var grown = Union(shape, ring);
        using var inner = paint.GetFillPath(grown) ?? new SKPath();
        var shrunk = Minus(grown, inner);
        return shrunk.IsEmpty ? new SKPath(shape) : shrunk;
    }
}
