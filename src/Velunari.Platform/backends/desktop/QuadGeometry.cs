using System.Numerics;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>A corner of what gets drawn: window position and texture coordinate (v = 0 at the picture's top row).</summary>
internal readonly record struct QuadVertex(Vector2 Position, Vector2 Uv);

/// <summary>
/// The outline of a quad command after fill and aspect fitting: either one quad (upper-left,
/// lower-left, lower-right, upper-right) or a fan whose first point is the centre.
/// </summary>
internal sealed record QuadShape(QuadVertex[] Points, bool IsFan)
{
    public static readonly QuadShape Empty = new([], false);
    public bool IsEmpty => Points.Length == 0;
}

/// <summary>
/// Works in the picture's own square (s to the right, t up, both 0 to 1) and maps that onto the
/// four window corners, so fills and fitting follow the picture however it is mirrored or turned.
/// </summary>
internal static class QuadGeometry
{
    public static QuadShape Build(IReadOnlyList<Vector2> corners, float fill, FillMethod method,
        bool preserveAspect = false, float pictureAspect = 1f)
    {
        if (fill <= 0) return QuadShape.Empty;
        var frame = preserveAspect ? FitRect(corners, pictureAspect) : (s0: 0f, t0: 0f, s1: 1f, t1: 1f);
        QuadVertex At(float ps, float pt)
        {
            var s = frame.s0 + (frame.s1 - frame.s0) * ps;
            var t = frame.t0 + (frame.t1 - frame.t0) * pt;
            var pos = corners[0] + (corners[1] - corners[0]) * s + (corners[3] - corners[0]) * t;
            return new QuadVertex(pos, new Vector2(ps, 1 - pt));
        }

        if (fill >= 1 || method != FillMethod.Radial360)
        {
            var f = Math.Min(1f, fill);
            var (sMax, tMax) = method == FillMethod.Vertical ? (1f, f) : (f, 1f);
            return new QuadShape([At(0, tMax), At(0, 0), At(sMax, 0), At(sMax, tMax)], false);
        }
        return new QuadShape(RadialFan(fill).Select(p => At(p.X, p.Y)).ToArray(), true);
    }

    /// <summary>
    /// The centre, then points along the square's edge clockwise from the top middle through
    /// <paramref name="fill"/> of a turn; the square's corners are included so edges stay straight.
    /// </summary>
    internal static List<Vector2> RadialFan(float fill)
    {
        var center = new Vector2(0.5f, 0.5f);
        var end = Math.Clamp(fill, 0, 1) * MathF.Tau;
        var points = new List<Vector2> { center, Edge(0) };
        for (var corner = MathF.PI / 4; corner < end; corner += MathF.PI / 2) points.Add(Edge(corner));
        points.Add(Edge(end));
        return points;

        Vector2 Edge(float angle)
        {
            var d = new Vector2(MathF.Sin(angle), MathF.Cos(angle)); // clockwise from up, t pointing up
            return center + d * (0.5f / Math.Max(Math.Abs(d.X), Math.Abs(d.Y)));
        }
    }

    /// <summary>The part of the quad's square a picture of this aspect fills when fitted whole and centred.</summary>
    private static (float s0, float t0, float s1, float t1) FitRect(IReadOnlyList<Vector2> c, float aspect)
    {
        var w = Vector2.Distance(c[0], c[1]);
        var h = Vector2.Distance(c[0], c[3]);
        if (w <= 0 || h <= 0 || aspect <= 0) return (0, 0, 1, 1);
        if (w / h > aspect)
        {
            var used = h * aspect / w;
            return ((1 - used) / 2, 0, (1 + used) / 2, 1);
        }
        var usedT = w / aspect / h;
        return (0, (1 - usedT) / 2, 1, (1 + usedT) / 2);
    }

    /// <summary>Is every edge horizontal or vertical (so a rounded panel can be drawn as a rectangle)?</summary>
    public static bool IsAxisAligned(IReadOnlyList<Vector2> c, float tolerance = 0.01f)
    {
        for (var i = 0; i < 4; i++)
        {
            var a = c[i]; var b = c[(i + 1) % 4];
            if (Math.Abs(a.X - b.X) > tolerance && Math.Abs(a.Y - b.Y) > tolerance) return false;
        }
        return true;
    }

    /// <summary>The window rectangle the corners span (origin top-left).</summary>
    public static (float x, float y, float w, float h) Bounds(IReadOnlyList<Vector2> c)
    {
        var x0 = c.Min(p => p.X); var x1 = c.Max(p => p.X);
        var y0 = c.Min(p => p.Y); var y1 = c.Max(p => p.Y);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
