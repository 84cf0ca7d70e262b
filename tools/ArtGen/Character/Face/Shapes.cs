/*
 * Builds the geometry that the character parts are drawn with, from plain ovals to merged flowers
 * and tapered tubes. The path builders return a new SKPath and leave their inputs unchanged, so
 * the caller owns the result and can reuse the source. Smooth and Sample follow the same
 * Catmull-Rom curve, the first as cubic segments and the second as a list of points, which Tube
 * widens into an outline. Coordinates are canvas units with y pointing down.
 */
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Path builders: smooth curves through points, tapered tubes, stars and hearts.</summary>
internal static class Shapes
{
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    /// <summary>
    /// Turns a copy around (px, py). With y pointing down, positive degrees go clockwise on screen.
    /// </summary>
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

    public static SKPath Mirror(SKPath path, float axisX = 512)
    {
        var copy = new SKPath(path);
        // Scaling x by -1 around the axis sends x to 2 * axisX - x, so with the default axis 300
        // becomes 724 and 512 stays in place.
        copy.Transform(SKMatrix.CreateScale(-1, 1, axisX, 0));
        return copy;
    }

    /// <summary>
    /// Merges the paths one after another and skips null entries. With nothing to merge the result
    /// is an empty path, not null.
    /// </summary>
    public static SKPath Union(params SKPath?[] paths)
    {
        SKPath? result = null;
        foreach (var p in paths)
        {
            if (p == null) continue;
            // The first path is copied so that the caller never gets its own argument back. If a
            // merge fails, Op gives null and the shape gathered so far is kept without that path.
            result = result == null ? new SKPath(p) : result.Op(p, SKPathOp.Union) ?? result;
        }
        return result ?? new SKPath();
    }

    /// <summary>
    /// A failed subtraction falls back to a copy of the whole first shape, whereas a failed Meet
    /// below gives an empty path, which draws nothing.
    /// </summary>
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Meet(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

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
            // A closed curve takes its neighbours from around the ring, and adding n keeps the
            // index from going negative at i = 0. An open curve repeats its end point instead.
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // The control points lie a sixth of the way along the line between each point's
            // neighbours. For an open curve through (0, 0), (60, 0), (120, 60), the first segment
            // gets (10, 0) and (40, -10). A tension of 0 puts them on the end points and gives
            // straight lines.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            p.CubicTo(c1, c2, p2);
        }
        if (closed) p.Close();
        return p;
    }

    public static SKPath Smooth(params (float x, float y)[] pts) => Smooth(pts.Select(q => new SKPoint(q.x, q.y)).ToList());
    public static SKPath SmoothClosed(params (float x, float y)[] pts) => Smooth(pts.Select(q => new SKPoint(q.x, q.y)).ToList(), true);

    /// <summary>
    /// Joins the points with straight lines. It needs at least one point, since the first is read
    /// without a check.
    /// </summary>
    public static SKPath Poly(bool close, params (float x, float y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].x, pts[0].y);
        for (var i = 1; i < pts.Length; i++) p.LineTo(pts[i].x, pts[i].y);
        if (close) p.Close();
        return p;
    }

    /// <summary>Samples a Catmull-Rom curve through the control points.</summary>
    public static List<SKPoint> Sample(IReadOnlyList<SKPoint> ctrl, int perSegment = 16)
    {
        var result = new List<SKPoint>();
        var n = ctrl.Count;
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = ctrl[Math.Max(i - 1, 0)];
            var p1 = ctrl[i];
            var p2 = ctrl[i + 1];
            var p3 = ctrl[Math.Min(i + 2, n - 1)];
            // Stops short of t = 1, because that point is the start of the next segment; the very
            // last point is added after the loop. Three control points with 18 steps give 37
            // samples.
            for (var s = 0; s < perSegment; s++)
            {
                var t = s / (float)perSegment;
                result.Add(CatmullRom(p0, p1, p2, p3, t));
            }
        }
        result.Add(ctrl[n - 1]);
        return result;
    }

    private static SKPoint CatmullRom(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        // Gives b at t = 0 and c at t = 1, so the curve passes through its control points, while a
        // and d only affect the slope.
        float F(float a, float b, float c, float d) =>
            0.5f * (2 * b + (-a + c) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (-a + 3 * b - 3 * c + d) * t3);
        return new SKPoint(F(p0.X, p1.X, p2.X, p3.X), F(p0.Y, p1.Y, p2.Y, p3.Y));
    }

    /// <summary>
    /// A tube along a smooth centre line whose half width is given at each control point;
    /// a zero width end comes to a point, any other end is rounded. Limbs, locks and tails are all tubes.
    /// </summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> ctrl, IReadOnlyList<float> halfWidths, int perSegment = 18)
    {
        var centre = Sample(ctrl, perSegment);
        var m = centre.Count;
        var widths = new float[m];
        for (var k = 0; k < m; k++)
        {
            // Turns a sample number back into its segment and the position within it, so
            // perSegment must be the value given to Sample. With three points and 18 steps, sample
            // 9 is halfway along segment 0, and half widths 7 and 4 give 5.5 there. The last
            // sample, 36, is held in segment 1 with t = 1 and so gets the final width.
            var u = k / (float)perSegment;
            var seg = Math.Min((int)u, ctrl.Count - 2);
            var t = u - seg;
            // Smoothstep between control widths keeps tapered tips from looking faceted.
            var s = t * t * (3 - 2 * t);
            widths[k] = halfWidths[seg] + (halfWidths[seg + 1] - halfWidths[seg]) * s;
        }
        var left = new List<SKPoint>(m);
        var right = new List<SKPoint>(m);
        for (var k = 0; k < m; k++)
        {
            var a = centre[Math.Max(k - 1, 0)];
            var b = centre[Math.Min(k + 1, m - 1)];
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            // The lower limit avoids dividing by zero where neighbouring samples coincide; the
            // sides then fall together on the centre line.
            var len = MathF.Max(0.0001f, MathF.Sqrt(dx * dx + dy * dy));
            var nx = -dy / len;
            var ny = dx / len;
            left.Add(new SKPoint(centre[k].X + nx * widths[k], centre[k].Y + ny * widths[k]));
            right.Add(new SKPoint(centre[k].X - nx * widths[k], centre[k].Y - ny * widths[k]));
        }
        var p = new SKPath();
        p.MoveTo(left[0]);
        for (var k = 1; k < m; k++) p.LineTo(left[k]);
        Cap(p, centre[m - 1], centre[m - 2], widths[m - 1]);
        for (var k = m - 1; k >= 0; k--) p.LineTo(right[k]);
        Cap(p, centre[0], centre[1], widths[0]);
        p.Close();
        return p;
    }

    public static SKPath Tube(float[] widths, params (float x, float y)[] pts) =>
        Tube(pts.Select(q => new SKPoint(q.x, q.y)).ToList(), widths);

    /// <summary>
    /// Adds a half circle of 11 points in steps of 15 degrees, from the side just drawn to the side
    /// that comes next. Both end positions are left out because the side lists already hold them.
    /// Below a radius of 0.5 nothing is added, and the tube ends in a point.
    /// </summary>
    private static void Cap(SKPath p, SKPoint end, SKPoint before, float r)
    {
        if (r < 0.5f) return;
        var ang = MathF.Atan2(end.Y - before.Y, end.X - before.X);
        for (var i = 1; i < 12; i++)
        {
            var a = ang + MathF.PI / 2 - MathF.PI * i / 12f;
            p.LineTo(end.X + MathF.Cos(a) * r, end.Y + MathF.Sin(a) * r);
        }
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Outer and inner corners alternate, 180 / points degrees apart: 36 for five points.
            // The default rotation of -90 puts the first outer corner straight up.
            var a = (rotationDeg + 180f * i / points) * MathF.PI / 180f;
            var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A four-point twinkle with concave sides, the anime sparkle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var p = new SKPath();
        // Offset of the control points from the centre; a smaller waist gives thinner arms. At 0.5
        // the sides would be straight and the shape a diamond.
        var w = r * waist;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + w, cy - w, cx + r, cy);
        p.QuadTo(cx + w, cy + w, cx, cy + r);
        p.QuadTo(cx - w, cy + w, cx - r, cy);
        p.QuadTo(cx - w, cy - w, cx, cy - r);
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        // All offsets scale with half the size. For size 44 the lower point lies 20.9 below the
        // centre and the notch 9.9 above it.
        var s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.95f);
        p.CubicTo(cx - s * 1.25f, cy + s * 0.1f, cx - s * 1.05f, cy - s * 1.05f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 1.05f, cy - s * 1.05f, cx + s * 1.25f, cy + s * 0.1f, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    public static SKPath Flower(float cx, float cy, float r, int petals = 5, float rotationDeg = 0)
    {
        var result = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            var a = (rotationDeg + 360f * i / petals) * MathF.PI / 180f;
            // Petal centres lie 0.55 r out with a radius of 0.48 r, so the flower reaches slightly
            // past r: 41.2 for r = 40. Five petals overlap their neighbours, and the union turns
            // them into one outline without lines between them.
            var petal = Oval(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, r * 0.48f, r * 0.48f);
            result = Union(result, petal);
        }
        return result;
    }
}
