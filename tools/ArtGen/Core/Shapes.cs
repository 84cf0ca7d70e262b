/*
 * Builds and reshapes Skia paths that pictures then fill or stroke. Transforms and boolean
 * shortcuts work on copies or fresh results, so a path passed in keeps its geometry and can be
 * reused. Union, Minus and Meet stand in a usable path when Skia's path operation returns null, so
 * callers need no null check. Smooth turns a list of points into cubic curves, and Symmetric feeds
 * it a left half plus its reflection.
 */
using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Path builders shared by every set: primitives, transforms, boolean shortcuts and smooth curves.</summary>
public static partial class Shapes
{
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Rect(float l, float t, float r, float b, float radius = 0) => Rounded(new SKRect(l, t, r, b), radius);

    public static SKPath Rounded(SKRect rect, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(rect, radius, radius);
        return p;
    }

    /// <summary>
    /// Needs at least one point, because the first is read before the loop. Without closing, a
    /// stroke leaves the gap between last and first point open.
    /// </summary>
    public static SKPath Poly(bool close, params (float x, float y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].x, pts[0].y);
        for (var i = 1; i < pts.Length; i++) p.LineTo(pts[i].x, pts[i].y);
        if (close) p.Close();
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }

    public static List<SKPoint> Pts((float x, float y)[] pts) => pts.Select(q => new SKPoint(q.x, q.y)).ToList();

    public static SKPath Rotated(SKPath path, float degrees, float px, float py)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateRotationDegrees(degrees, px, py));
        return copy;
    }

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var copy = new SKPath(path);
        copy.Offset(dx, dy);
        return copy;
    }

    public static SKPath Scaled(SKPath path, float sx, float sy, float px, float py)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(sx, sy, px, py));
        return copy;
    }

    /// <summary>
    /// Scaling x by -1 about the axis maps x to 2 * axisX - x: with the axis at 100, a point at 30
    /// lands at 170. Heights stay as they are.
    /// </summary>
    public static SKPath Mirror(SKPath path, float axisX = Body.CenterX)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1, axisX, 0));
        return copy;
    }

    /// <summary>The shape together with its mirror image about the body's centre line.</summary>
    public static SKPath Pair(SKPath left) => Union(left, Mirror(left));

    /// <summary>
    /// Null and empty paths are skipped, and the first usable one is copied, so the result is never
    /// one of the arguments. If merging a shape fails, that shape is left out and the outline
    /// gathered so far is kept.
    /// </summary>
    public static SKPath Union(params SKPath?[] paths)
    {
        SKPath? result = null;
        foreach (var p in paths)
        {
            if (p == null || p.IsEmpty) continue;
            result = result == null ? new SKPath(p) : result.Op(p, SKPathOp.Union) ?? result;
        }
        return result ?? new SKPath();
    }

    /// <summary>
    /// A failed subtraction yields an uncut copy of the first shape.
    /// </summary>
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    /// <summary>
    /// A failed intersection yields an empty path, so nothing is drawn.
    /// </summary>
    public static SKPath Meet(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>The shape pushed outward by <paramref name="by"/> on every side.</summary>
    public static SKPath Grow(SKPath path, float by)
    {
        // A stroke straddles its outline, so only half its width lies outside: growing by 3 needs
        // a stroke 6 wide. The union below then joins that ring to the original shape.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        var ring = paint.GetFillPath(path) ?? new SKPath();
        return Union(path, ring);
    }

    /// <summary>Catmull-Rom through the points, as cubic segments; the curve passes every point.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = false, float tension = 1f)
    {
        var p = new SKPath();
        if (pts.Count < 2) return p;
        p.MoveTo(pts[0]);
        var n = pts.Count;
        var segs = closed ? n : n - 1;
        for (var i = 0; i < segs; i++)
        {
            // A closed curve wraps round to find its neighbours, while an open one repeats its end
            // point, so the first and last segments still have four points to work from.
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // Each handle is a sixth of the chord between a point's neighbours. For an open curve
            // through x = 0, 6, 12, the first segment gets handles at 1 and 4. A tension of 0 puts
            // the handles on the points and gives straight sides.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            p.CubicTo(c1, c2, p2);
        }
        if (closed) p.Close();
        return p;
    }

    public static SKPath Smooth(params (float x, float y)[] pts) => Smooth(Pts(pts));
    public static SKPath SmoothClosed(params (float x, float y)[] pts) => Smooth(Pts(pts), true);

    /// <summary>A closed smooth shape from its left half: the points run top to bottom and are mirrored for the right half.</summary>
    public static SKPath Symmetric(params (float x, float y)[] leftHalf)
    {
        var pts = Pts(leftHalf);
        var all = new List<SKPoint>(pts);
        // Walking the left half backwards carries the contour up the right side; forward order
        // would make it cross itself.
        for (var i = pts.Count - 1; i >= 0; i--)
        {
            var m = new SKPoint(Body.Width - pts[i].X, pts[i].Y);
            // A point within half a unit of the centre line gets no twin, so it appears once in
            // the loop.
            if (Math.Abs(pts[i].X - Body.CenterX) < 0.5f) continue;
            all.Add(m);
        }
        return Smooth(all, true);
    }
}
