using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Tubes along smooth centre lines: limbs, locks, tails, sleeves and socks.</summary>
public static partial class Shapes
{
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
            for (var s = 0; s < perSegment; s++)
            {
                var t = s / (float)perSegment;
                result.Add(CatmullRom(p0, p1, p2, p3, t));
            }
        }
        result.Add(ctrl[n - 1]);
        return result;
    }

    /// <summary>The point at parameter <paramref name="u"/> of a Catmull-Rom curve; control point i sits at parameter i.</summary>
    public static SKPoint CatmullRom(IReadOnlyList<SKPoint> ctrl, float u)
    {
        var n = ctrl.Count;
        var seg = Math.Clamp((int)MathF.Floor(u), 0, n - 2);
        var t = Math.Clamp(u - seg, 0, 1);
        return CatmullRom(ctrl[Math.Max(seg - 1, 0)], ctrl[seg], ctrl[seg + 1], ctrl[Math.Min(seg + 2, n - 1)], t);
    }

    private static SKPoint CatmullRom(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        float F(float a, float b, float c, float d) =>
            0.5f * (2 * b + (-a + c) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (-a + 3 * b - 3 * c + d) * t3);
        return new SKPoint(F(p0.X, p1.X, p2.X, p3.X), F(p0.Y, p1.Y, p2.Y, p3.Y));
    }

    /// <summary>Half width at parameter <paramref name="u"/>; smoothstep between control widths keeps tapered tips from looking faceted.</summary>
    public static float WidthAt(IReadOnlyList<float> w, float u)
    {
        var seg = Math.Clamp((int)MathF.Floor(u), 0, w.Count - 2);
        var t = Math.Clamp(u - seg, 0, 1);
        var s = t * t * (3 - 2 * t);
        return w[seg] + (w[seg + 1] - w[seg]) * s;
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
            var u = k / (float)perSegment;
            var seg = Math.Min((int)u, ctrl.Count - 2);
            var t = u - seg;
            var s = t * t * (3 - 2 * t);
            widths[k] = halfWidths[seg] + (halfWidths[seg + 1] - halfWidths[seg]) * s;
        }
        return Outline(centre, widths, true, true);
    }

    public static SKPath Tube(float[] widths, params (float x, float y)[] pts) => Tube(Pts(pts), widths);

    /// <summary>
    /// A tube along a smooth centre line between parameters <paramref name="from"/> and <paramref name="to"/>
    /// (control point i sits at parameter i), its half width taken from <paramref name="halfWidths"/> plus
    /// <paramref name="extra"/>. Ends are round unless asked flat: a sleeve is cut straight at the cuff.
    /// </summary>
    public static SKPath TubeSection(IReadOnlyList<SKPoint> ctrl, IReadOnlyList<float> halfWidths, float from, float to,
        float extra = 0, bool roundStart = true, bool roundEnd = true, float flare = 0)
    {
        var steps = Math.Max(4, (int)((to - from) * 18));
        var centre = new List<SKPoint>();
        var widths = new List<float>();
        for (var k = 0; k <= steps; k++)
        {
            var u = from + (to - from) * k / steps;
            centre.Add(CatmullRom(ctrl, u));
            widths.Add(WidthAt(halfWidths, u) + extra + flare * k / steps);
        }
        return Outline(centre, widths, roundStart, roundEnd);
    }

    /// <summary>The straight line across a tube at parameter <paramref name="u"/>: cuffs, hems, sock tops.</summary>
    public static (SKPoint a, SKPoint b) Across(IReadOnlyList<SKPoint> ctrl, IReadOnlyList<float> halfWidths, float u, float extra)
    {
        var c = CatmullRom(ctrl, u);
        var (nx, ny) = Normal(CatmullRom(ctrl, u - 0.02f), CatmullRom(ctrl, u + 0.02f));
        var w = WidthAt(halfWidths, u) + extra;
        return (new SKPoint(c.X + nx * w, c.Y + ny * w), new SKPoint(c.X - nx * w, c.Y - ny * w));
    }

    /// <summary>
    /// The tube's outline: both sides as smooth curves through their offset points and each
    /// round end as a true half circle, so the outline has no facets however large it is drawn.
    /// </summary>
    private static SKPath Outline(IReadOnlyList<SKPoint> centre, IReadOnlyList<float> widths, bool roundStart, bool roundEnd)
    {
        var m = centre.Count;
        var left = new List<SKPoint>(m);
        var right = new List<SKPoint>(m);
        for (var k = 0; k < m; k++)
        {
            var (nx, ny) = Normal(centre[Math.Max(k - 1, 0)], centre[Math.Min(k + 1, m - 1)]);
            left.Add(new SKPoint(centre[k].X + nx * widths[k], centre[k].Y + ny * widths[k]));
            right.Add(new SKPoint(centre[k].X - nx * widths[k], centre[k].Y - ny * widths[k]));
        }
        right.Reverse();
        var p = new SKPath();
        p.MoveTo(left[0]);
        CurveThrough(p, left);
        if (roundEnd) Cap(p, centre[m - 1], centre[m - 2], widths[m - 1]);
        p.LineTo(right[0]);
        CurveThrough(p, right);
        if (roundStart) Cap(p, centre[0], centre[1], widths[0]);
        p.Close();
        return p;
    }

    /// <summary>Continues the path from pts[0] through every point as Catmull-Rom cubics.</summary>
    private static void CurveThrough(SKPath p, IReadOnlyList<SKPoint> pts)
    {
        var n = pts.Count;
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = pts[Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(i + 2, n - 1)];
            p.CubicTo(new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f), p2);
        }
    }

    private static (float nx, float ny) Normal(SKPoint a, SKPoint b)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var len = MathF.Max(0.0001f, MathF.Sqrt(dx * dx + dy * dy));
        return (-dy / len, dx / len);
    }

    /// <summary>A half circle around <paramref name="end"/> from the left side to the right, over the tube's end.</summary>
    private static void Cap(SKPath p, SKPoint end, SKPoint before, float r)
    {
        if (r < 0.5f) return;
        var ang = MathF.Atan2(end.Y - before.Y, end.X - before.X) * 180 / MathF.PI;
        p.ArcTo(new SKRect(end.X - r, end.Y - r, end.X + r, end.Y + r), ang + 90, -180, false);
    }
}
