using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Character.Face.FrontHair;

namespace ArtGen.Character.Face;

/// <summary>
/// The bang line: the top edge of the face window, traced left to right. Each cut gives the
/// fringe its own silhouette, so two styles with the same sides still read as different hair.
/// Tips stay above y 505 over the eyes (eye tops sit near 515).
/// </summary>
internal static class FringeEdge
{
    /// <summary>Traces from the current point (left wall top) to (x1, end); returns loose locks to lay over the forehead.</summary>
    public static List<SKPath> Trace(SKPath p, Style s, Random rng, List<SKPoint> notches, HairInk.Options o, float x0, float x1, float end)
    {
        var extra = new List<SKPath>();
        switch (s.Fringe)
        {
            case Fringe.Blunt: Blunt(p, s, notches, x0, x1, end); break;
            case Fringe.Curtain: Curtain(p, s, o, x0, x1, end); break;
            case Fringe.Swept: Swept(p, s, notches, x0, x1, end); break;
            case Fringe.Wispy: Wispy(p, s, rng, o, extra, x0, x1, end); break;
            case Fringe.MShape: MShape(p, s, notches, x0, x1, end); break;
            case Fringe.Back: SweptBack(p, s, o, extra, x0, x1, end); break;
            case Fringe.Choppy: Choppy(p, s, rng, notches, x0, x1, end); break;
            case Fringe.Pointed: Pointed(p, s, notches, x0, x1, end); break;
            case Fringe.Baby: Baby(p, s, notches, x0, x1, end); break;
            case Fringe.CenterLock: CenterLock(p, s, o, x0, x1, end); break;
            case Fringe.Curled: Curled(p, s, notches, x0, x1, end); break;
            case Fringe.Peak: Peak(p, s, o, x0, x1, end); break;
            default: Scallop(p, s, rng, notches, x0, x1, end); break;
        }
        return extra;
    }

    private static void Scallop(SKPath p, Style s, Random rng, List<SKPoint> notches, float x0, float x1, float end)
    {
        var n = s.Bangs;
        var dw = (x1 - x0) / n;
        var prev = new SKPoint(x0, end);
        for (var i = 0; i < n; i++)
        {
            var t = (i + 0.5f) / n;
            var centre = MathF.Abs(t - 0.5f) * 2;         // 0 in the middle, 1 at the sides
            var lean = s.Part > 0 ? (t < 0.5f ? -1 : 1) * MathF.Abs(s.Sweep) : s.Sweep;
            var tipY = s.TipY + (float)(rng.NextDouble() - 0.5) * s.Jitter - (s.Part > 0 ? (1 - centre) * s.Part * 0.9f : 0);
            if (s.Asym) tipY += (t - 0.5f) * 70;
            var tip = new SKPoint(x0 + dw * (i + 0.5f) + lean * 0.5f, tipY);
            var nextX = x0 + dw * (i + 1);
            var nextY = i == n - 1 ? end : s.NotchY + (float)(rng.NextDouble() - 0.5) * s.Jitter * 0.5f
                - (s.Part > 0 && Math.Abs(i + 1 - n / 2f) < 0.6f ? s.Part : 0);
            var next = new SKPoint(nextX, nextY);
            if (s.Round)
            {
                p.CubicTo(prev.X + (tip.X - prev.X) * 0.1f, tip.Y - 10, tip.X - dw * 0.42f, tip.Y + 8, tip.X, tip.Y + 6);
                p.CubicTo(tip.X + dw * 0.42f, tip.Y + 8, next.X - (next.X - tip.X) * 0.1f, tip.Y - 10, next.X, next.Y);
            }
            else
            {
                p.QuadTo(prev.X + (tip.X - prev.X) * 0.15f + lean * 0.25f, prev.Y + (tip.Y - prev.Y) * 0.8f, tip.X, tip.Y);
                p.QuadTo(next.X - (next.X - tip.X) * 0.2f + lean * 0.25f, next.Y + (tip.Y - next.Y) * 0.6f, next.X, next.Y);
            }
            if (i < n - 1) notches.Add(next);
            prev = next;
        }
    }

    /// <summary>A straight, heavy cut just above the brows with hairline nicks, the hime look.</summary>
    private static void Blunt(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        var y = s.TipY;
        p.QuadTo(x0, y, x0 + 18, y);
        var n = s.Bangs;
        var dw = (x1 - x0 - 36) / n;
        for (var i = 1; i < n; i++)
        {
            var x = x0 + 18 + dw * i;
            var sag = 6 * MathF.Sin(MathF.PI * i / n);
            // A soft nick: it leaves the hem and comes back to it along curves, so only its top is a point.
            p.LineTo(x - 18, y + sag);
            p.CubicTo(x - 9, y + sag, x - 3, y + sag - 6, x, y + sag - 14);
            p.CubicTo(x + 3, y + sag - 6, x + 9, y + sag, x + 18, y + sag);
            notches.Add(new SKPoint(x, y + sag - 14));
        }
        p.LineTo(x1 - 18, y);
        p.QuadTo(x1, y, x1, end);
    }

    /// <summary>Middle part: two curtains open from the part and fall past the outer brows.</summary>
    private static void Curtain(SKPath p, Style s, HairInk.Options o, float x0, float x1, float end)
    {
        var c = Body.CenterX;
        var top = s.NotchY;
        // Each curtain ends in two locks at brow height, the outer one longer, so the sides do not read as a hood.
        p.QuadTo(x0 + 10, end + 10, x0 + 30, s.TipY + 6);
        p.QuadTo(x0 + 40, s.TipY - 20, x0 + 48, s.TipY - 34);
        p.QuadTo(x0 + 62, s.TipY - 20, x0 + 82, s.TipY - 22);
        p.CubicTo(x0 + 130, s.TipY - 60, c - 90, top + 40, c - 40, top + 6);
        p.QuadTo(c - 10, top - 4, c, top - 14);
        p.QuadTo(c + 10, top - 4, c + 40, top + 6);
        p.CubicTo(c + 90, top + 40, x1 - 130, s.TipY - 60, x1 - 82, s.TipY - 22);
        p.QuadTo(x1 - 62, s.TipY - 20, x1 - 48, s.TipY - 34);
        p.QuadTo(x1 - 40, s.TipY - 20, x1 - 30, s.TipY + 6);
        p.QuadTo(x1 - 10, end + 10, x1, end);
        foreach (var m in new[] { -1f, 1f })
        {
            SKPoint P(float dx, float y) => new(c + m * dx, y);
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { P(6, top - 40), P(70, top - 10), P(170, top + 50), P(196, s.TipY - 30) }));
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { P(14, top - 70), P(120, top - 44), P(210, top + 40), P(226, s.TipY - 10) }));
            o.ShadeShapes.Add(HairInk.Wedge(P(x1 - c - 48, s.TipY - 34), P(150, top - 10), 9));
        }
        o.Strands.Add(Shapes.Smooth((Body.CenterX, top - 14), (Body.CenterX - 4, top - 80), (Body.CenterX - 14, top - 130)));
    }

    /// <summary>Side part: the fringe sweeps from a high part across the forehead and over one brow.</summary>
    private static void Swept(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        // Drawn for a part on the viewer's left; Flip mirrors the finished style.
        var partX = 350f;
        var partY = s.NotchY;
        p.QuadTo(x0 + 10, partY + 30, partX - 30, partY + 4);
        p.QuadTo(partX, partY - 8, partX + 30, partY + 2);
        // Three locks along the diagonal, each tip lower, the last one over the brow.
        var tips = new[] { (460f, 418f, 430f, 404f), (560f, 458f, 540f, 428f), (670f, s.TipY, 660f, 452f) };
        var prev = new SKPoint(partX + 30, partY + 2);
        foreach (var (tx, ty, nx, ny) in tips)
        {
            p.CubicTo(prev.X + 60, prev.Y + 10, tx - 40, ty - 10, tx, ty);
            p.QuadTo(tx - 16, ty - 16, nx, ny);
            notches.Add(new SKPoint(nx, ny));
            prev = new SKPoint(nx, ny);
        }
        p.CubicTo(prev.X + 50, prev.Y + 30, x1 - 30, s.TipY + 10, x1 - 20, s.TipY + 6);
        p.QuadTo(x1, s.TipY - 20, x1, end);
    }

    /// <summary>See-through bangs: a high hairline with thin locks in clumps over the forehead, skin showing between.</summary>
    private static void Wispy(SKPath p, Style s, Random rng, HairInk.Options o, List<SKPath> extra, float x0, float x1, float end)
    {
        var top = s.NotchY;
        p.CubicTo(x0 + 20, top + 10, Body.CenterX - 160, top - 30, Body.CenterX, top - 34);
        p.CubicTo(Body.CenterX + 160, top - 30, x1 - 20, top + 10, x1, end);
        var n = s.Bangs;
        for (var i = 0; i < n; i++)
        {
            var t = (i + 0.5f) / n;
            var x = x0 + 30 + (x1 - x0 - 60) * t;
            var side = MathF.Abs(t - 0.5f) * 2;
            var rootY = top - 60 + side * side * 40;
            // Longer in the middle and at the outer corners, shorter between: a soft, uneven hem.
            var len = s.TipY - rootY - 22 * MathF.Sin(side * MathF.PI) - (i % 3 == 2 ? 26 : 0) + (float)(rng.NextDouble() - 0.5) * s.Jitter;
            var lean = (t - 0.5f) * 44 + s.Sweep * 0.5f + (float)(rng.NextDouble() - 0.5) * 20;
            var w = (x1 - x0 - 60) / n * 0.3f + 3 + (float)rng.NextDouble() * 5;
            // Soft, slightly blunt tips: needle points would read as a comb.
            extra.Add(Shapes.Tube([w, w * 0.95f, w * 0.7f, 3], (x, rootY), (x + lean * 0.2f, rootY + len * 0.5f),
                (x + lean * 0.6f, rootY + len * 0.82f), (x + lean, rootY + len)));
            o.Strands.Add(Shapes.Smooth((x + lean * 0.4f, rootY + len * 0.7f), (x, rootY + 10), (Body.CenterX + (x - Body.CenterX) * 0.6f, rootY - 90)));
            if (i % 3 == 1)
                extra.Add(Shapes.Tube([5, 3, 0.4f], (x + 8, rootY + 40), (x + lean + 20, rootY + len * 0.7f), (x + lean + 26, rootY + len * 0.92f)));
        }
    }

    /// <summary>M-shaped: two long side points, a high notch either side of a short centre lock.</summary>
    private static void MShape(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        var c = Body.CenterX;
        var n = s.NotchY;
        var tip = s.TipY;
        p.QuadTo(x0 + 10, tip - 20, x0 + 44, tip);
        p.CubicTo(x0 + 80, tip - 10, c - 110, n + 30, c - 80, n);
        p.CubicTo(c - 60, n + 30, c - 30, tip - 30, c, tip - 22);
        p.CubicTo(c + 30, tip - 30, c + 60, n + 30, c + 80, n);
        p.CubicTo(c + 110, n + 30, x1 - 80, tip - 10, x1 - 44, tip);
        p.QuadTo(x1 - 10, tip - 20, x1, end);
        notches.Add(new SKPoint(c - 80, n));
        notches.Add(new SKPoint(c + 80, n));
    }

    /// <summary>Swept back: an open forehead under a rounded hairline, with a few strands slipping loose.</summary>
    private static void SweptBack(SKPath p, Style s, HairInk.Options o, List<SKPath> extra, float x0, float x1, float end)
    {
        var c = Body.CenterX;
        var top = s.NotchY;
        p.CubicTo(x0 + 10, top + 20, c - 170, top - 20, c - 20, top - 16);
        p.QuadTo(c, top - 6, c + 20, top - 16);
        p.CubicTo(c + 170, top - 20, x1 - 10, top + 20, x1, end);
        // One loose lock and a finer hair beside it.
        extra.Add(Shapes.Tube([14, 19, 13, 0.5f], (c - 46, top - 16), (c - 70, top + 40), (c - 82, top + 96), (c - 66, s.TipY + 8)));
        extra.Add(Shapes.Tube([7, 6, 0.4f], (c - 20, top - 16), (c - 34, top + 50), (c - 22, s.TipY - 30)));
        // Combed-back flow: lines rise from the hairline and bend over the crown.
        foreach (var dx in new[] { -200f, -130f, -60f, 40f, 120f, 190f })
            o.Strands.Add(Shapes.Smooth((c + dx, top + 10 - MathF.Abs(dx) * -0.05f), (c + dx * 0.9f - 10, top - 60), (c + dx * 0.7f - 20, top - 130)));
    }

    /// <summary>Choppy layers: pointed locks of uneven width and length, some short, some long.</summary>
    private static void Choppy(SKPath p, Style s, Random rng, List<SKPoint> notches, float x0, float x1, float end)
    {
        var n = s.Bangs;
        var weights = Enumerable.Range(0, n).Select(_ => 0.5f + (float)rng.NextDouble() * 1.2f).ToArray();
        var total = weights.Sum();
        var x = x0;
        var prev = new SKPoint(x0, end);
        for (var i = 0; i < n; i++)
        {
            var w = (x1 - x0) * weights[i] / total;
            var longLock = i % 2 == 0;
            var tipY = (longLock ? s.TipY : s.TipY - 56) + (float)(rng.NextDouble() - 0.5) * s.Jitter;
            var tip = new SKPoint(x + w * 0.5f + s.Sweep * 0.4f, tipY);
            var next = i == n - 1 ? new SKPoint(x1, end) : new SKPoint(x + w, s.NotchY + (float)(rng.NextDouble() - 0.5) * 30);
            p.QuadTo(prev.X + (tip.X - prev.X) * 0.3f, prev.Y + (tip.Y - prev.Y) * 0.9f, tip.X, tip.Y);
            p.QuadTo(next.X - (next.X - tip.X) * 0.4f, next.Y + (tip.Y - next.Y) * 0.7f, next.X, next.Y);
            if (i < n - 1) notches.Add(next);
            prev = next;
            x += w;
        }
    }

    /// <summary>Big pointed locks that lean in toward the middle of the face, the longest over the nose.</summary>
    private static void Pointed(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        var n = Math.Max(3, s.Bangs);
        var dw = (x1 - x0) / n;
        var prev = new SKPoint(x0, end);
        for (var i = 0; i < n; i++)
        {
            var t = (i + 0.5f) / n;
            var middle = 1 - MathF.Abs(t - 0.5f) * 2;
            var lean = (0.5f - t) * 70;                       // tips point toward the centre line
            var tip = new SKPoint(x0 + dw * (i + 0.5f) + lean, s.TipY - (1 - middle) * 46 + (i % 2 == 0 ? 0 : -22));
            var next = i == n - 1 ? new SKPoint(x1, end) : new SKPoint(x0 + dw * (i + 1), s.NotchY + (1 - middle) * 20);
            p.CubicTo(prev.X + (tip.X - prev.X) * 0.2f, prev.Y + (tip.Y - prev.Y) * 0.45f, tip.X - lean * 0.3f - dw * 0.1f, tip.Y - 40, tip.X, tip.Y);
            p.CubicTo(tip.X + dw * 0.08f - lean * 0.2f, tip.Y - 50, next.X - (next.X - tip.X) * 0.15f, next.Y + 40, next.X, next.Y);
            if (i < n - 1) notches.Add(next);
            prev = next;
        }
    }

    /// <summary>Very short baby bangs high on the forehead: a straight hem of small soft scallops.</summary>
    private static void Baby(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        var n = Math.Max(6, s.Bangs + 3);
        var hem = s.TipY;
        p.QuadTo(x0, hem - 10, x0 + 20, hem - 6);
        // A soft wave rather than cusps: each lock's tip and the dip between run level through their turn.
        var dw = (x1 - x0 - 40) / n;
        for (var i = 0; i < n; i++)
        {
            var a = x0 + 20 + dw * i;
            p.CubicTo(a + dw * 0.22f, hem - 6, a + dw * 0.28f, hem + 8, a + dw * 0.5f, hem + 8);
            p.CubicTo(a + dw * 0.72f, hem + 8, a + dw * 0.78f, hem - 6, a + dw, hem - 6);
            if (i < n - 1) notches.Add(new SKPoint(a + dw, hem - 10));
        }
        p.QuadTo(x1, hem - 10, x1, end);
    }

    /// <summary>A high, open hairline parted in the middle, with one long lock falling between the eyes.</summary>
    private static void CenterLock(SKPath p, Style s, HairInk.Options o, float x0, float x1, float end)
    {
        var c = Body.CenterX;
        var top = s.NotchY;
        p.CubicTo(x0 + 10, top + 40, c - 150, top - 10, c - 40, top - 6);
        // The lock: down and a little to one side, then back up to the part.
        p.CubicTo(c - 30, top + 60, c - 26, s.TipY - 40, c - 6, s.TipY);
        p.CubicTo(c + 4, s.TipY - 50, c + 14, top + 40, c + 30, top - 6);
        p.CubicTo(c + 150, top - 10, x1 - 10, top + 40, x1, end);
        o.Strands.Add(Shapes.Smooth((c - 20, top), (c - 16, s.TipY - 70)));
        foreach (var dx in new[] { -170f, -90f, 90f, 170f })
            o.Strands.Add(Shapes.Smooth((c + dx, top + 20 - MathF.Abs(dx) * -0.1f), (c + dx * 0.85f, top - 60), (c + dx * 0.6f, top - 130)));
    }

    /// <summary>Rounded bangs whose tips curl under into soft round ends, each turned a little away from the middle.</summary>
    private static void Curled(SKPath p, Style s, List<SKPoint> notches, float x0, float x1, float end)
    {
        var n = Math.Max(4, s.Bangs - 1);
        var dw = (x1 - x0) / n;
        var prev = new SKPoint(x0, end);
        for (var i = 0; i < n; i++)
        {
            var t = (i + 0.5f) / n;
            var side = t < 0.5f ? -1 : 1;
            var tip = new SKPoint(x0 + dw * (i + 0.5f) + side * dw * 0.12f, s.TipY - MathF.Abs(t - 0.5f) * 30);
            var next = i == n - 1 ? new SKPoint(x1, end) : new SKPoint(x0 + dw * (i + 1), s.NotchY);
            // Full round ends: the curve swells past the tip's line before it turns back up.
            p.CubicTo(prev.X + dw * 0.02f, prev.Y + (tip.Y - prev.Y) * 0.9f, tip.X - dw * 0.55f, tip.Y + 14, tip.X, tip.Y + 14);
            p.CubicTo(tip.X + dw * 0.55f, tip.Y + 14, next.X - dw * 0.02f, next.Y + (tip.Y - next.Y) * 0.9f, next.X, next.Y);
            if (i < n - 1) notches.Add(next);
            prev = next;
        }
    }

    /// <summary>A widow's peak: the hairline rises to either temple and dips to a soft point over the middle of the brow.</summary>
    private static void Peak(SKPath p, Style s, HairInk.Options o, float x0, float x1, float end)
    {
        var c = Body.CenterX;
        var top = s.NotchY;
        p.CubicTo(x0 + 20, top + 60, c - 190, top - 30, c - 100, top - 20);
        p.CubicTo(c - 50, top - 14, c - 16, s.TipY - 30, c, s.TipY);
        p.CubicTo(c + 16, s.TipY - 30, c + 50, top - 14, c + 100, top - 20);
        p.CubicTo(c + 190, top - 30, x1 - 20, top + 60, x1, end);
        foreach (var m in new[] { -1f, 1f })
        {
            o.Strands.Add(Shapes.Smooth((c + m * 8, s.TipY - 24), (c + m * 60, top - 30), (c + m * 150, top - 90)));
            o.Strands.Add(Shapes.Smooth((c + m * 120, top - 10), (c + m * 170, top - 70), (c + m * 200, top - 150)));
        }
    }
}
