/*
 * Paints small finished details onto a canvas, over clothing that has already been drawn. The
 * methods keep no state between calls: they build paths in canvas coordinates and paint them from
 * back to front through Ink or Fabric. Bows, buttons, pockets and gems are placed by numbers from
 * the caller, collars and ties sit around x = 512, and Frill, GoldTrim and Stitches follow a path
 * that the caller passes in and still owns afterwards. Because later paint covers earlier paint,
 * the order of calls decides what lies on top.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

internal enum GemCut { Round, Heart, Star, Diamond, Drop }

/// <summary>Small sewn-on and pinned-on details: collars, bows, ties, buttons, frills, lace and gems.</summary>
internal static class Trims
{
    public static void Bow(SKCanvas canvas, float cx, float cy, float size, SKColor color, bool tails = true)
    {
        var (loops, tailPath, knot) = Shapes.Bow(cx, cy, size);
        // Tails go first, then loops, pinch lines and knot, so that the knot hides where the other
        // parts meet.
        if (tails) Ink.Cel(canvas, tailPath, Ink.Shade(color, 0.08f), Palette.ThinLine + 1, 6);
        Ink.Cel(canvas, loops, color, Palette.ThinLine + 1, size * 0.12f);
        // The pinch lines toward the knot give the loops their volume.
        using var l1 = Shapes.Smooth((cx - size * 0.22f, cy - size * 0.02f), (cx - size * 0.55f, cy - size * 0.18f));
        using var l2 = Shapes.Smooth((cx + size * 0.22f, cy - size * 0.02f), (cx + size * 0.55f, cy - size * 0.18f));
        using var l3 = Shapes.Smooth((cx - size * 0.22f, cy + size * 0.06f), (cx - size * 0.5f, cy + size * 0.2f));
        using var l4 = Shapes.Smooth((cx + size * 0.22f, cy + size * 0.06f), (cx + size * 0.5f, cy + size * 0.2f));
        foreach (var l in new[] { l1, l2, l3, l4 }) Ink.Line(canvas, l, Palette.ThinLine - 1, Ink.Shade(color, 0.55f));
        Ink.Cel(canvas, knot, Ink.Light(color, 0.1f), Palette.ThinLine + 1, 4);
        using var glint = Shapes.Oval(cx - size * 0.6f, cy - size * 0.22f, size * 0.12f, size * 0.06f);
        Ink.FillPath(canvas, glint, SKColors.White.WithAlpha(170));
    }

    public static void Buttons(SKCanvas canvas, float x, float top, float bottom, int count, SKColor color, float r = 8)
    {
        for (var i = 0; i < count; i++)
        {
            // A single button sits at top, since dividing by count - 1 would be zero over zero and
            // give NaN. Otherwise both ends are included: 980 to 1120 with four buttons gives
            // about 980, 1027, 1073 and 1120. A count of zero draws nothing.
            var y = count == 1 ? top : top + (bottom - top) * i / (count - 1);
            using var b = Shapes.Circle(x, y, r);
            Ink.Outlined(canvas, b, color, Palette.ThinLine - 1);
            Ink.Dot(canvas, x - r * 0.3f, y, r * 0.18f, Palette.Line);
            Ink.Dot(canvas, x + r * 0.3f, y, r * 0.18f, Palette.Line);
        }
    }

    /// <summary>Round flat collar flaps meeting at the throat.</summary>
    public static void PeterPan(SKCanvas canvas, SKColor color, float y = 850)
    {
        using var left = Shapes.SmoothClosed((510, y + 30), (470, y + 2), (430, y + 10), (426, y + 44), (458, y + 66), (500, y + 56));
        using var both = Shapes.Pair(left);
        Ink.Cel(canvas, both, color, Palette.LineWidth - 1, 8);
    }

    /// <summary>Pointed shirt collar points turned down over the chest.</summary>
    public static void PointedCollar(SKCanvas canvas, SKColor color, float spread = 0)
    {
        Ink.Both(canvas, () =>
        {
            using var flap = Shapes.Poly(true, (506, 880), (466, 846), (444 - spread, 858), (460 - spread, 918));
            using var round = Shapes.Grow(flap, 2);
            Ink.Cel(canvas, round, color, Palette.LineWidth - 1, 6);
        });
        // The band behind the neck.
        using var band = Shapes.Smooth((470, 850), (512, 858), (554, 850));
        Ink.Line(canvas, band, Palette.ThinLine);
    }

    /// <summary>A sailor collar: wide lapels over the shoulders to a V on the chest, with edge stripes.</summary>
    public static void SailorCollar(SKCanvas canvas, SKColor color, SKColor stripe, float depth = 990)
    {
        // The depth is the y of the V's tip, not a distance, and the inner notch stays 52 above
        // it: 990 gives 938. The flap reaches x = 512 so that its mirrored twin joins it at the
        // centre.
        using var left = Shapes.Poly(true, (466, 850), (396, 864), (356, 890), (504, depth), (512, depth), (512, depth - 52), (472, 872));
        using var rounded = Shapes.Grow(left, 3);
        using var both = Shapes.Pair(rounded);
        Ink.Cel(canvas, both, color, Palette.LineWidth - 1, 8);
        Ink.Both(canvas, () =>
        {
            using var s = Shapes.Poly(false, (392, 878), (372, 895), (500, depth - 16));
            Ink.Line(canvas, s, 5, stripe);
            using var s2 = Shapes.Poly(false, (398, 890), (386, 899), (500, depth - 34));
            Ink.Line(canvas, s2, 3, stripe);
        });
    }

    public static void Tie(SKCanvas canvas, SKColor color, float length = 1030, Motif motif = Motif.Plain, SKColor? accent = null)
    {
        using var knot = Shapes.Poly(true, (494, 866), (530, 866), (524, 898), (500, 898));
        // The length is the y of the tip. The sides turn in 30 above it, so it must stay well
        // beyond 926 or the blade folds over its own top edge at 896.
        using var blade = Shapes.Poly(true, (500, 896), (524, 896), (540, length - 30), (512, length), (484, length - 30));
        var cloth = new Cloth(color, motif, accent, 0.6f, 40);
        Fabric.Sew(canvas, blade, cloth, 6, Palette.ThinLine + 1);
        Fabric.Sew(canvas, knot, cloth, 4, Palette.ThinLine + 1);
    }

    /// <summary>A ruffle: overlapping scallops along a line, each with a fold line, like gathered cloth.</summary>
    public static void Frill(SKCanvas canvas, SKPath along, SKColor color, float r = 16, bool holes = false)
    {
        using var measure = new SKPathMeasure(along, false, 1);
        var len = measure.Length;
        // Scallops are spaced about 1.5 radii apart, closer than their diameter, so they overlap.
        // For r = 16 a line of 240 gives n = 10 and eleven scallops; a very short line still gets
        // three.
        var n = Math.Max(2, (int)(len / (r * 1.5f)));
        var shape = new SKPath();
        var centres = new List<(SKPoint p, SKPoint t)>();
        for (var i = 0; i <= n; i++)
        {
            measure.GetPositionAndTangent(len * i / n, out var p, out var t);
            centres.Add((p, t));
            // (-t.Y, t.X) is the path's direction turned a quarter, and it picks the side the
            // ruffle falls on. A line drawn left to right has t = (1, 0), so the scallops move
            // down by 0.3 r; reversing the path sends them up.
            using var c = Shapes.Circle(p.X - t.Y * r * 0.3f, p.Y + t.X * r * 0.3f, r);
            shape = Shapes.Union(shape, c);
        }
        var band = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = r * 1.2f, StrokeCap = SKStrokeCap.Round };
        // A stroke along the path is joined in to fill the notches between scallops near the line,
        // giving Ink.Cel one solid outline.
        using (band)
        using (var bandPath = band.GetFillPath(along))
            shape = Shapes.Union(shape, bandPath);
        Ink.Cel(canvas, shape, color, Palette.ThinLine + 1, r * 0.35f);
        foreach (var (p, t) in centres)
        {
            using var fold = Shapes.Poly(false, (p.X - t.Y * r * 0.2f, p.Y + t.X * r * 0.2f), (p.X - t.Y * r * 1.0f, p.Y + t.X * r * 1.0f));
            Ink.Line(canvas, fold, 2.5f, Ink.Shade(color, 0.45f));
            if (holes) Ink.Dot(canvas, p.X - t.Y * r * 0.6f, p.Y + t.X * r * 0.6f, r * 0.16f, Ink.Shade(color, 0.3f));
        }
        shape.Dispose();
    }

    /// <summary>A faceted gem in a gold setting; the shape sets the cut.</summary>
    public static void Gem(SKCanvas canvas, float cx, float cy, float r, SKColor color, GemCut cut = GemCut.Round, bool setting = true)
    {
        SKPath stone = cut switch
        {
            GemCut.Heart => Shapes.Heart(cx, cy + r * 0.1f, r * 2.1f),
            GemCut.Star => Shapes.SoftStar(cx, cy, r * 1.15f, r * 0.55f),
            GemCut.Diamond => Shapes.Poly(true, (cx, cy - r * 1.1f), (cx + r * 0.85f, cy), (cx, cy + r * 1.1f), (cx - r * 0.85f, cy)),
            GemCut.Drop => Shapes.SmoothClosed((cx, cy - r * 1.2f), (cx + r * 0.75f, cy + r * 0.2f), (cx, cy + r * 0.95f), (cx - r * 0.75f, cy + r * 0.2f)),
            _ => Shapes.Circle(cx, cy, r),
        };
        if (setting)
        {
            // The setting is a larger copy of the stone, painted first so that only its rim shows.
            // The minimum of 3 keeps it visible on small gems: r = 16 gives 2.88, so 3 is used.
            using var rim = Shapes.Grow(stone, Math.Max(3, r * 0.18f));
            using var gold = Ink.Gold(cy - r, cy + r);
            Ink.FillShader(canvas, rim, gold);
            Ink.Line(canvas, rim, Palette.ThinLine);
        }
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f,
            [Ink.Light(color, 0.7f), color, Ink.Shade(color, 0.35f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, stone, shader);
        Ink.Inside(canvas, stone, () =>
        {
            using var facet = Shapes.Poly(true, (cx - r * 1.2f, cy + r * 0.1f), (cx + r * 1.2f, cy - r * 0.3f), (cx + r * 1.2f, cy + r * 1.5f), (cx - r * 1.2f, cy + r * 1.5f));
            Ink.FillPath(canvas, facet, Ink.Shade(color, 0.2f).WithAlpha(110));
            using var gleam = Shapes.Oval(cx - r * 0.32f, cy - r * 0.35f, r * 0.3f, r * 0.18f);
            Ink.FillPath(canvas, gleam, SKColors.White.WithAlpha(230));
        });
        Ink.Line(canvas, stone, Palette.ThinLine);
        Ink.Dot(canvas, cx + r * 0.35f, cy + r * 0.3f, Math.Max(1.5f, r * 0.1f), SKColors.White.WithAlpha(200));
        stone.Dispose();
    }

    /// <summary>A strip along a line filled with gold, for trims on bought pieces.</summary>
    public static void GoldTrim(SKCanvas canvas, SKPath along, float width = 12)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // GetFillPath may return null; an empty path then takes its place so that Bounds can still
        // be read.
        using var band = paint.GetFillPath(along) ?? new SKPath();
        var b = band.Bounds;
        // The gold ramp covers a third of the strip's height but at least 30, so a flat trim still
        // gets a usable gradient: a strip 300 tall uses 100, one 12 tall uses 30.
        using var gold = Ink.Gold(b.Top, b.Top + Math.Max(30, b.Height / 3));
        Ink.FillShader(canvas, band, gold);
        Ink.Line(canvas, band, Palette.ThinLine - 1);
    }

    /// <summary>A stitched edge: a dashed line a little inside an outline.</summary>
    public static void Stitches(SKCanvas canvas, SKPath line, SKColor color, float width = 3)
    {
        using var paint = Ink.Stroke(width, color);
        // Ten on, eight off. The dashes fall exactly on the given line, so the caller has to place
        // it inside the edge.
        paint.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        canvas.DrawPath(line, paint);
    }

    public static void Pocket(SKCanvas canvas, float x, float y, float w, float h, Cloth cloth)
    {
        using var p = Shapes.Rect(x, y, x + w, y + h, 8);
        Fabric.Sew(canvas, p, cloth, 5, Palette.ThinLine + 1);
        using var top = Shapes.Poly(false, (x + 4, y + 10), (x + w - 4, y + 10));
        Stitches(canvas, top, Ink.Shade(cloth.Ground, 0.4f), 2.5f);
    }
}
