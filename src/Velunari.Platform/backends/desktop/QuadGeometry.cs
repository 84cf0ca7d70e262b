using System.Numerics;
using System.Runtime.CompilerServices;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>A corner of what gets drawn: window position and texture coordinate (v = 0 at the picture's top row).</summary>
internal readonly record struct QuadVertex(Vector2 Position, Vector2 Uv);

/// <summary>Room for the points of any shape a quad command makes (a radial fan has at most seven).</summary>
[InlineArray(8)]
internal struct ShapePoints
{
    private QuadVertex _first;
}

/// <summary>
/// The outline of a quad command after fill and aspect fitting: either one quad (upper-left,
/// lower-left, lower-right, upper-right) or a fan whose first point is the centre. A value, so
/// drawing a frame makes no garbage.
/// </summary>
internal struct QuadShape
{
    public ShapePoints Points;
    public int Count;
    public bool IsFan;
    public readonly bool IsEmpty => Count == 0;

    public static QuadShape Quad(QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        var shape = new QuadShape { Count = 4 };
        shape.Points[0] = a; shape.Points[1] = b; shape.Points[2] = c; shape.Points[3] = d;
        return shape;
    }

    public void Add(QuadVertex v) => Points[Count++] = v;
}

/// <summary>
/// Works in the picture's own square (s to the right, t up, both 0 to 1) and maps that onto the
/// four window corners, so fills and fitting follow the picture however it is mirrored or turned.
/// </summary>
internal static class QuadGeometry
{
    public static QuadShape Build(in QuadCorners corners, float fill, FillMethod method,
        bool preserveAspect = false, float pictureAspect = 1f)
    {
        if (fill <= 0) return default;
        var frame = preserveAspect ? FitRect(corners, pictureAspect) : new Vector4(0, 0, 1, 1);
        if (fill >= 1 || method != FillMethod.Radial360)
        {
            var f = Math.Min(1f, fill);
            var (sMax, tMax) = method == FillMethod.Vertical ? (1f, f) : (f, 1f);
            return QuadShape.Quad(At(corners, frame, 0, tMax), At(corners, frame, 0, 0), At(corners, frame, sMax, 0), At(corners, frame, sMax, tMax));
        }
        var shape = new QuadShape { IsFan = true };
        // The centre, then points along the square's edge clockwise from the top middle through
        // the fill of a turn; the square's corners are included so edges stay straight.
        var end = Math.Clamp(fill, 0, 1) * MathF.Tau;
        Add(ref shape, corners, frame, new Vector2(0.5f, 0.5f));
        Add(ref shape, corners, frame, Edge(0));
        for (var corner = MathF.PI / 4; corner < end; corner += MathF.PI / 2) Add(ref shape, corners, frame, Edge(corner));
        Add(ref shape, corners, frame, Edge(end));
        return shape;
    }

    private static void Add(ref QuadShape shape, in QuadCorners corners, Vector4 frame, Vector2 p) =>
        shape.Add(At(corners, frame, p.X, p.Y));

    private static Vector2 Edge(float angle)
    {
        var d = new Vector2(MathF.Sin(angle), MathF.Cos(angle)); // clockwise from up, t pointing up
        return new Vector2(0.5f, 0.5f) + d * (0.5f / Math.Max(Math.Abs(d.X), Math.Abs(d.Y)));
    }

    /// <summary>A point of the picture's square (within the fitted frame s0, t0, s1, t1) in the window.</summary>
    private static QuadVertex At(in QuadCorners c, Vector4 frame, float ps, float pt)
    {
        var s = frame.X + (frame.Z - frame.X) * ps;
        var t = frame.Y + (frame.W - frame.Y) * pt;
        var pos = c.LowerLeft + (c.LowerRight - c.LowerLeft) * s + (c.UpperLeft - c.LowerLeft) * t;
        return new QuadVertex(pos, new Vector2(ps, 1 - pt));
    }

    /// <summary>The part of the quad's square (s0, t0, s1, t1) a picture of this aspect fills when fitted whole and centred.</summary>
    private static Vector4 FitRect(in QuadCorners c, float aspect)
    {
        var w = Vector2.Distance(c.LowerLeft, c.LowerRight);
        var h = Vector2.Distance(c.LowerLeft, c.UpperLeft);
        if (w <= 0 || h <= 0 || aspect <= 0) return new Vector4(0, 0, 1, 1);
        if (w / h > aspect)
        {
            var used = h * aspect / w;
            return new Vector4((1 - used) / 2, 0, (1 + used) / 2, 1);
        }
        var usedT = w / aspect / h;
        return new Vector4(0, (1 - usedT) / 2, 1, (1 + usedT) / 2);
    }

    /// <summary>
    /// Cuts an axis-aligned quad to a whole-pixel rectangle on the CPU, its texture coordinates
    /// following, so a clipped panel needs no scissor change (each one would flush the batch).
    /// False when the shape cannot be cut this way (a fan, or a turned quad).
    /// </summary>
    public static bool TryClip(ref QuadShape shape, PixelRect clip)
    {
        if (shape.IsFan || shape.Count != 4) return false;
        var p0 = shape.Points[0]; var p1 = shape.Points[1]; var p3 = shape.Points[3];
        var e1 = p1.Position - p0.Position; var e2 = p3.Position - p0.Position;
        // Axis-aligned: one edge purely horizontal, the other purely vertical.
        const float tolerance = 0.01f;
        var aligned = (MathF.Abs(e1.X) <= tolerance && MathF.Abs(e2.Y) <= tolerance)
                      || (MathF.Abs(e1.Y) <= tolerance && MathF.Abs(e2.X) <= tolerance);
        if (!aligned) return false;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        if (det == 0) { shape.Count = 0; return true; }
        float x0 = clip.X, y0 = clip.Y, x1 = clip.X + clip.Width, y1 = clip.Y + clip.Height;
        var bounds = MathF.Min(p0.Position.X, shape.Points[2].Position.X) >= x0 && MathF.Max(p0.Position.X, shape.Points[2].Position.X) <= x1
                     && MathF.Min(p0.Position.Y, shape.Points[2].Position.Y) >= y0 && MathF.Max(p0.Position.Y, shape.Points[2].Position.Y) <= y1;
        if (bounds) return true; // wholly inside: nothing to cut
        var du1 = p1.Uv - p0.Uv; var du2 = p3.Uv - p0.Uv;
        for (var i = 0; i < 4; i++)
        {
            var v = shape.Points[i];
            var pos = new Vector2(Math.Clamp(v.Position.X, x0, x1), Math.Clamp(v.Position.Y, y0, y1));
            var d = pos - p0.Position;
            var a = (d.X * e2.Y - d.Y * e2.X) / det;
            var b = (e1.X * d.Y - e1.Y * d.X) / det;
            shape.Points[i] = new QuadVertex(pos, p0.Uv + du1 * a + du2 * b);
        }
        var w = MathF.Abs(shape.Points[2].Position.X - shape.Points[0].Position.X);
        var h = MathF.Abs(shape.Points[2].Position.Y - shape.Points[0].Position.Y);
        if (w <= 0 || h <= 0) shape.Count = 0;
        return true;
    }
}
