// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Path builders: smooth curves through points, tubes along limbs, stars, hearts and boolean shortcuts.</summary>
internal static class Geo
{
    /// <summary>
    /// Turns a centre and two radii into a bounding box. The caller owns the returned path and
    /// disposes it.
    /// </summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    /// <summary>
    /// Takes the four edges, not a width and height. With a radius of 0 the corners stay square.
    /// </summary>
    public static SKPath Rect(float l, float t, float r, float b, float radius = 0)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return p;
    }

    /// <summary>
    /// Works on a copy, so the input keeps its shape and still belongs to the caller. Positive
    /// degrees turn clockwise on a canvas whose y grows downward, and the point (px, py) stays put.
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

    public static SKPath Scaled(SKPath path, float sx, float sy, float px, float py)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(sx, sy, px, py));
        return copy;
    }

    /// <summary>
    /// Maps x to 2 * axisX - x and leaves y alone, so with the default axis x = 300 lands on 724.
    /// The default is the centre of a drawing 1024 units wide.
    /// </summary>
    public static SKPath Mirror(SKPath path, float axisX = 512)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1, axisX, 0));
        return copy;
    }

    /// <summary>The shape together with its mirror image about the body's centre line.</summary>
    public static SKPath Pair(SKPath left) => Union(left, Mirror(left));

    /// <summary>
    /// Null and empty entries are skipped, and with nothing left the result is an empty path, not
    /// null. The first usable path is copied, so disposing the result never disposes an argument.
    /// If a union fails, Op gives null and the shape gathered so far is kept without that entry.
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
    /// When the boolean operation fails, the fallback is an uncut copy of the first shape, whereas
    /// Meet falls back to an empty path.
    /// </summary>
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Meet(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>The shape pushed outward by <paramref name="by"/> on every side.</summary>
    public static SKPath Grow(SKPath path, float by)
    {
        // A stroke is centred on the outline, so half its width falls inside. Doubling makes the
        // outer half exactly as wide as asked: growing by 4 strokes 8, and the inner 4 vanish in
        // the union with the shape itself.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        var ring = paint.GetFillPath(path) ?? new SKPath();
        return Union(path, ring);
    }

    /// <summary>Catmull-Rom through the points; the curve passes every point.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = false)
    {
        var p = new SKPath();
        // One point makes no segment, so fewer than two points give an empty path.
        if (pts.Count < 2) return p;
        p.MoveTo(pts[0]);
        var n = pts.Count;
        // A closed curve needs one more segment, from the last point back to the first.
        var segs = closed ? n : n - 1;
        for (var i = 0; i < segs; i++)
        {
            // The tangents need a neighbour beyond either end of the segment. Closed curves wrap
            // around to find it, while open ones repeat their end point.
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // Converts the segment to a cubic Bezier, with handles one sixth of the distance
            // between the points on either side. For x values 0, 6, 12 and 18 the middle segment
            // gets handles at 6 + 12/6 = 8 and 12 - 12/6 = 10.
            p.CubicTo(new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f), p2);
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
        // Walks back from bottom to top, so the right half continues the outline where the left
        // half ended. Points within half a unit of x = 512 are left out, because their mirror
        // image would double them: (512,100), (300,200), (512,300) gains just (724,200).
        for (var i = pts.Count - 1; i >= 0; i--)
        {
            var m = new SKPoint(1024 - pts[i].X, pts[i].Y);
            if (Math.Abs(pts[i].X - 512) < 0.5f) continue;
            all.Add(m);
        }
        return Smooth(all, true);
    }

    /// <summary>
    /// Needs at least one point, because the first is read before the loop.
    /// </summary>
    public static SKPath Poly(bool close, params (float x, float y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].x, pts[0].y);
        for (var i = 1; i < pts.Length; i++) p.LineTo(pts[i].x, pts[i].y);
        if (close) p.Close();
        return p;
    }

    public static List<SKPoint> Pts((float x, float y)[] pts) => pts.Select(q => new SKPoint(q.x, q.y)).ToList();

    /// <summary>
    /// The whole part of u picks the segment and the rest is the position in it: 1.25 is a quarter
    /// of the way from point 1 to point 2. Values outside the range stop at the first or last
    /// point. At least two control points are needed, or Math.Clamp throws on its reversed bounds.
    /// </summary>
    public static SKPoint CatmullRom(IReadOnlyList<SKPoint> ctrl, float u)
    {
        var n = ctrl.Count;
        var seg = Math.Clamp((int)MathF.Floor(u), 0, n - 2);
        var t = Math.Clamp(u - seg, 0, 1);
        var p0 = ctrl[Math.Max(seg - 1, 0)];
        var p1 = ctrl[seg];
        var p2 = ctrl[seg + 1];
        var p3 = ctrl[Math.Min(seg + 2, n - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        // Uniform Catmull-Rom weights for one coordinate: t = 0 gives b and t = 1 gives c, so
        // neighbouring segments meet at the control points.
        float F(float a, float b, float c, float d) =>
            0.5f * (2 * b + (-a + c) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (-a + 3 * b - 3 * c + d) * t3);
        return new SKPoint(F(p0.X, p1.X, p2.X, p3.X), F(p0.Y, p1.Y, p2.Y, p3.Y));
    }

    public static float WidthAt(IReadOnlyList<float> w, float u)
    {
        var seg = Math.Clamp((int)MathF.Floor(u), 0, w.Count - 2);
        var t = Math.Clamp(u - seg, 0, 1);
        // Smoothstep flattens the change near the control widths, so the tube has no kink there.
        // Between widths 10 and 20, t = 0.25 gives s = 0.156 and a width of about 11.6.
        var s = t * t * (3 - 2 * t);
        return w[seg] + (w[seg + 1] - w[seg]) * s;
    }

    /// <summary>
    /// A tube along a smooth centre line between parameters <paramref name="from"/> and <paramref name="to"/>
    /// (control point i sits at parameter i), its half width taken from <paramref name="halfWidths"/> plus
    /// <paramref name="extra"/>. Ends are round unless asked flat: a sleeve is cut straight at the cuff.
    /// </summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> ctrl, IReadOnlyList<float> halfWidths, float from, float to,
        float extra = 0, bool roundStart = true, bool roundEnd = true, float flare = 0)
    {
        // Samples 18 steps per unit of parameter, but at least 4 so that a short cuff still bends:
        // a span of 0.25 would give 4.5, cut to 4.
        var steps = Math.Max(4, (int)((to - from) * 18));
        var centre = new List<SKPoint>();
        var widths = new List<float>();
        for (var k = 0; k <= steps; k++)
        {
            var u = from + (to - from) * k / steps;
            centre.Add(CatmullRom(ctrl, u));
            // The extra width is the same all along, while the flare grows from 0 at the start to
            // its full value at the end.
            widths.Add(WidthAt(halfWidths, u) + extra + flare * k / steps);
        }
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var k = 0; k < centre.Count; k++)
        {
            // The direction comes from the samples on both sides, or from one side at the two
            // ends.
            var a = centre[Math.Max(k - 1, 0)];
            var b = centre[Math.Min(k + 1, centre.Count - 1)];
            var (nx, ny) = Normal(a, b);
            left.Add(new SKPoint(centre[k].X + nx * widths[k], centre[k].Y + ny * widths[k]));
            right.Add(new SKPoint(centre[k].X - nx * widths[k], centre[k].Y - ny * widths[k]));
        }
        var m = centre.Count;
        var p = new SKPath();
        p.MoveTo(left[0]);
        // The outline goes down the left side, around the end, back up the right side and around
        // the start. Both caps rely on this order, since they begin at the side just drawn.
        for (var k = 1; k < m; k++) p.LineTo(left[k]);
        if (roundEnd) Cap(p, centre[m - 1], centre[m - 2], widths[m - 1]);
        for (var k = m - 1; k >= 0; k--) p.LineTo(right[k]);
        if (roundStart) Cap(p, centre[0], centre[1], widths[0]);
        p.Close();
        return p;
    }

    /// <summary>The straight line across a tube at parameter <paramref name="u"/>: cuffs, hems, sock tops.</summary>
    public static (SKPoint a, SKPoint b) Across(IReadOnlyList<SKPoint> ctrl, IReadOnlyList<float> halfWidths, float u, float extra)
    {
        var c = CatmullRom(ctrl, u);
        // Samples slightly to either side of u to get the direction. At the ends of the line one
        // sample is clamped, which still leaves a usable direction.
        var (nx, ny) = Normal(CatmullRom(ctrl, u - 0.02f), CatmullRom(ctrl, u + 0.02f));
        var w = WidthAt(halfWidths, u) + extra;
        return (new SKPoint(c.X + nx * w, c.Y + ny * w), new SKPoint(c.X - nx * w, c.Y - ny * w));
    }

    private static (float nx, float ny) Normal(SKPoint a, SKPoint b)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        // The floor avoids dividing by zero. Two coinciding points give a zero normal, so the
        // width collapses there.
        var len = MathF.Max(0.0001f, MathF.Sqrt(dx * dx + dy * dy));
        return (-dy / len, dx / len);
    }

    private static void Cap(SKPath p, SKPoint end, SKPoint before, float r)
    {
        if (r < 0.5f) return;
        var ang = MathF.Atan2(end.Y - before.Y, end.X - before.X);
        // The half circle sweeps from the left of the travel direction, through the tip, to the
        // right. Steps 0 and 16 are omitted because the tube's own side points lie there.
        for (var i = 1; i < 16; i++)
        {
            var a = ang + MathF.PI / 2 - MathF.PI * i / 16f;
            p.LineTo(end.X + MathF.Cos(a) * r, end.Y + MathF.Sin(a) * r);
        }
    }

    /// <summary>
    /// Corners alternate between the outer and inner radius, 180 / points degrees apart, which is
    /// 36 for five points. The default rotation of -90 aims the first tip upward.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + 180f * i / points) * MathF.PI / 180f;
            var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A star with rounded points, the cute kind.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, float rotationDeg = -90)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + 36f * i) * MathF.PI / 180f;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
        var p = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % 10];
            var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            // The corners act as control points and the curve passes through the edge midpoints,
            // which rounds tips and hollows alike. The tips therefore fall short of the outer
            // radius: 30 and 14 reach about 25.
            if (i == 0) p.MoveTo(mid); else p.QuadTo(a, mid);
        }
        // The loop started at the midpoint after corner 0, so that corner is still to be rounded
        // before closing.
        p.QuadTo(pts[0], new SKPoint((pts[0].X + pts[1].X) / 2, (pts[0].Y + pts[1].Y) / 2));
        p.Close();
        return p;
    }

    /// <summary>
    /// The waist is a fraction of r that pulls the sides toward the centre. At 0.5 the sides become
    /// straight and the shape is a diamond; smaller values give thinner arms.
    /// </summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var p = new SKPath();
        var w = r * waist;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + w, cy - w, cx + r, cy);
        p.QuadTo(cx + w, cy + w, cx, cy + r);
        p.QuadTo(cx - w, cy + w, cx - r, cy);
        p.QuadTo(cx - w, cy - w, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>
    /// The centre is not the middle of the outline's height: with size 18 the tip lies 8.55 below
    /// it and the notch 4.05 above.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.95f);
        p.CubicTo(cx - s * 1.25f, cy + s * 0.1f, cx - s * 1.05f, cy - s * 1.05f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 1.05f, cy - s * 1.05f, cx + s * 1.25f, cy + s * 0.1f, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    public static SKPath Flower(float cx, float cy, float r, int petals = 5, float rotationDeg = -90)
    {
        SKPath result = new();
        for (var i = 0; i < petals; i++)
        {
            var a = (rotationDeg + 360f * i / petals) * MathF.PI / 180f;
            // Offset 0.52 plus petal radius 0.48 makes the flower reach exactly r.
            using var petal = Oval(cx + MathF.Cos(a) * r * 0.52f, cy + MathF.Sin(a) * r * 0.52f, r * 0.48f, r * 0.48f);
            result = Union(result, petal);
        }
        return result;
    }

    /// <summary>A bow: two rounded loops, two tails and a knot, centred on the knot.</summary>
    public static (SKPath loops, SKPath tails, SKPath knot) Bow(float cx, float cy, float size)
    {
        var s = size;
        var left = SmoothClosed((cx - s * 0.12f, cy - s * 0.08f), (cx - s * 0.6f, cy - s * 0.5f), (cx - s * 0.95f, cy - s * 0.3f),
            (cx - s * 0.95f, cy + s * 0.3f), (cx - s * 0.6f, cy + s * 0.45f), (cx - s * 0.12f, cy + s * 0.1f));
        // Mirrored about the bow's own centre, not the default body axis. The loops, tails and
        // knot stay separate paths so they can be coloured and layered individually, and the
        // caller owns all three.
        var loops = Union(left, Mirror(left, cx));
        var tail = Poly(true, (cx - s * 0.1f, cy + s * 0.05f), (cx - s * 0.45f, cy + s * 0.95f), (cx - s * 0.28f, cy + s * 0.85f),
            (cx - s * 0.18f, cy + s * 1.0f), (cx + s * 0.02f, cy + s * 0.12f));
        var tails = Union(tail, Mirror(tail, cx));
        var knot = Rect(cx - s * 0.18f, cy - s * 0.2f, cx + s * 0.18f, cy + s * 0.22f, s * 0.12f);
        return (loops, tails, knot);
    }
}
