using SkiaSharp;

namespace ArtGen.Core;

/// <summary>
/// The outline of the bare chibi body against <see cref="Body"/>'s anchors. Hair and ears sit on
/// the head outline, and garments grow the hand and foot outlines to overhang the skin, so both
/// sides stay in step with the skin the body part draws. Limb shapes are the viewer's left side.
/// </summary>
public static class BodyOutline
{
    /// <summary>The head: round skull, full cheeks, a soft small chin.</summary>
    public static SKPath Head()
    {
        var c = Body.HeadCenter;
        var top = Body.HeadTop;
        var rx = Body.HeadRadiusX;
        var p = new SKPath();
        p.MoveTo(c.X, top);
        p.CubicTo(c.X + rx * 0.58f, top, c.X + rx, 360, c.X + rx, 540);
        p.CubicTo(c.X + rx, 650, c.X + 228, 742, c.X + 140, 782);
        p.CubicTo(c.X + 80, 806, c.X + 40, Body.ChinY, c.X, Body.ChinY);
        p.CubicTo(c.X - 40, Body.ChinY, c.X - 80, 806, c.X - 140, 782);
        p.CubicTo(c.X - 228, 742, c.X - rx, 650, c.X - rx, 540);
        p.CubicTo(c.X - rx, 360, c.X - rx * 0.58f, top, c.X, top);
        p.Close();
        return p;
    }

    /// <summary>The small plain human ear; mirror it for the other side.</summary>
    public static SKPath LeftEar()
    {
        var e = Body.LeftEar;
        return Shapes.SmoothClosed((e.X + 14, e.Y - 46), (e.X - 14, e.Y - 52), (e.X - 32, e.Y - 28),
            (e.X - 30, e.Y + 10), (e.X - 14, e.Y + 42), (e.X + 16, e.Y + 50), (e.X + 30, e.Y));
    }

    public static SKPath LeftArm() => Shapes.Tube(Body.ArmLine, Body.ArmHalfWidths);

    /// <summary>A rounded mitten hand with a little thumb turned toward the hip, grown by <paramref name="grow"/>.</summary>
    public static SKPath LeftHand(float grow = 0)
    {
        var h = Body.LeftHand;
        var palm = Shapes.Rotated(Shapes.Oval(h.X, h.Y + 2, 30 + grow, Body.HandRadius + 2 + grow), 8, h.X, h.Y);
        var thumb = Shapes.Rotated(Shapes.Oval(h.X + 24, h.Y - 8, 11 + grow, 20 + grow), -24, h.X + 24, h.Y - 8);
        return Shapes.Union(palm, thumb);
    }

    public static SKPath LeftLeg() => Shapes.Tube(Body.LegLine, Body.LegHalfWidths);

    /// <summary>
    /// A foot seen from the front, toes rounded, turned a little outward, grown by <paramref name="grow"/>;
    /// shoes cut its top at <paramref name="topY"/>.
    /// </summary>
    public static SKPath LeftFoot(float grow = 0, float topY = Body.AnkleY - 10)
    {
        var f = Body.LeftFoot;
        var e = grow;
        var w = Body.FootHalfWidth + e;
        var s = Body.SoleY + e;
        var p = new SKPath();
        p.MoveTo(f.X - 28 - e, topY);
        p.CubicTo(f.X - 30 - e, f.Y - 8, f.X - w - 6, f.Y - 2, f.X - w - 4, f.Y + 14);
        p.CubicTo(f.X - w - 2, s + 2, f.X - 14, s + 4, f.X + 6, s + 3);
        p.CubicTo(f.X + 30, s + 2, f.X + w - 2, s, f.X + w - 4, f.Y + 12);
        p.CubicTo(f.X + w - 6, f.Y - 6, f.X + 30 + e, f.Y - 16, f.X + 30 + e, topY);
        p.Close();
        return p;
    }

    /// <summary>Neck, shoulders, chest, waist and hips as one piece (left half mirrored).</summary>
    public static SKPath Torso()
    {
        const float cx = Body.CenterX;
        var nx = cx - Body.NeckHalfWidth;
        var half = new (SKPoint c1, SKPoint c2, SKPoint to)[]
        {
            (new(nx, 846), new(nx, 846), new(nx, 846)),
            (new(nx, 864), new(440, 868), new(410, 874)),
            (new(378, 880), new(cx - Body.ShoulderHalfWidth - 2, 894), new(cx - Body.ShoulderHalfWidth - 4, 924)),
            (new(358, 952), new(372, 975), new(378, 1000)),
            (new(386, 1028), new(cx - Body.SoftWaistHalfWidth, 1040), new(cx - Body.SoftWaistHalfWidth, Body.SoftWaistY)),
            (new(cx - Body.SoftWaistHalfWidth, 1094), new(cx - Body.SoftHipHalfWidth, 1108), new(cx - Body.SoftHipHalfWidth, Body.SoftHipY)),
            (new(cx - Body.SoftHipHalfWidth, 1170), new(440, Body.CrotchY + 10), new(cx, Body.CrotchY + 12)),
        };
        var p = new SKPath();
        p.MoveTo(cx, 760);
        p.LineTo(nx, 760);
        foreach (var s in half) p.CubicTo(s.c1, s.c2, s.to);
        for (var i = half.Length - 1; i >= 0; i--)
        {
            var from = i > 0 ? half[i - 1].to : new SKPoint(nx, 760);
            var s = half[i];
            p.CubicTo(M(s.c2), M(s.c1), M(from));
        }
        p.LineTo(cx, 760);
        p.Close();
        return p;

        static SKPoint M(SKPoint q) => new(2 * Body.CenterX - q.X, q.Y);
    }

    /// <summary>Everything below the head as one silhouette, so joins have no seams.</summary>
    public static SKPath Figure()
    {
        var left = Shapes.Union(LeftArm(), LeftHand(), LeftLeg(), LeftFoot());
        return Shapes.Union(Torso(), left, Shapes.Mirror(left));
    }
}
