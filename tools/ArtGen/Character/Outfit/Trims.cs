using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

internal enum GemCut { Round, Heart, Star, Diamond, Drop }

/// <summary>Small sewn-on and pinned-on details: collars, bows, ties, buttons, frills, lace and gems.</summary>
internal static class Trims
{
    public static void Bow(SKCanvas canvas, float cx, float cy, float size, SKColor color, bool tails = true)
    {
        var (loops, tailPath, knot) = Geo.Bow(cx, cy, size);
        if (tails) Pen.Cel(canvas, tailPath, Pen.Shade(color, 0.08f), Palette.ThinLine + 1, 6);
        Pen.Cel(canvas, loops, color, Palette.ThinLine + 1, size * 0.12f);
        // The pinch lines toward the knot give the loops their volume.
        using var l1 = Geo.Smooth((cx - size * 0.22f, cy - size * 0.02f), (cx - size * 0.55f, cy - size * 0.18f));
        using var l2 = Geo.Smooth((cx + size * 0.22f, cy - size * 0.02f), (cx + size * 0.55f, cy - size * 0.18f));
        using var l3 = Geo.Smooth((cx - size * 0.22f, cy + size * 0.06f), (cx - size * 0.5f, cy + size * 0.2f));
        using var l4 = Geo.Smooth((cx + size * 0.22f, cy + size * 0.06f), (cx + size * 0.5f, cy + size * 0.2f));
        foreach (var l in new[] { l1, l2, l3, l4 }) Pen.Line(canvas, l, Palette.ThinLine - 1, Pen.Shade(color, 0.55f));
        Pen.Cel(canvas, knot, Pen.Light(color, 0.1f), Palette.ThinLine + 1, 4);
        using var glint = Geo.Oval(cx - size * 0.6f, cy - size * 0.22f, size * 0.12f, size * 0.06f);
        Pen.FillPath(canvas, glint, SKColors.White.WithAlpha(170));
    }

    public static void Buttons(SKCanvas canvas, float x, float top, float bottom, int count, SKColor color, float r = 8)
    {
        for (var i = 0; i < count; i++)
        {
            var y = count == 1 ? top : top + (bottom - top) * i / (count - 1);
            using var b = Geo.Circle(x, y, r);
            Pen.Outlined(canvas, b, color, Palette.ThinLine - 1);
            Pen.Dot(canvas, x - r * 0.3f, y, r * 0.18f, Palette.Line);
            Pen.Dot(canvas, x + r * 0.3f, y, r * 0.18f, Palette.Line);
        }
    }

    /// <summary>Round flat collar flaps meeting at the throat.</summary>
    public static void PeterPan(SKCanvas canvas, SKColor color, float y = 850)
    {
        using var left = Geo.SmoothClosed((510, y + 30), (470, y + 2), (430, y + 10), (426, y + 44), (458, y + 66), (500, y + 56));
        using var both = Geo.Pair(left);
        Pen.Cel(canvas, both, color, Palette.LineWidth - 1, 8);
    }

    /// <summary>Pointed shirt collar points turned down over the chest.</summary>
    public static void PointedCollar(SKCanvas canvas, SKColor color, float spread = 0)
    {
        Pen.Both(canvas, () =>
        {
            using var flap = Geo.Poly(true, (506, 880), (466, 846), (444 - spread, 858), (460 - spread, 918));
            using var round = Geo.Grow(flap, 2);
            Pen.Cel(canvas, round, color, Palette.LineWidth - 1, 6);
        });
        // The band behind the neck.
        using var band = Geo.Smooth((470, 850), (512, 858), (554, 850));
        Pen.Line(canvas, band, Palette.ThinLine);
    }

    /// <summary>A sailor collar: wide lapels over the shoulders to a V on the chest, with edge stripes.</summary>
    public static void SailorCollar(SKCanvas canvas, SKColor color, SKColor stripe, float depth = 990)
    {
        using var left = Geo.Poly(true, (466, 850), (396, 864), (356, 890), (504, depth), (512, depth), (512, depth - 52), (472, 872));
        using var rounded = Geo.Grow(left, 3);
        using var both = Geo.Pair(rounded);
        Pen.Cel(canvas, both, color, Palette.LineWidth - 1, 8);
        Pen.Both(canvas, () =>
        {
            using var s = Geo.Poly(false, (392, 878), (372, 895), (500, depth - 16));
            Pen.Line(canvas, s, 5, stripe);
            using var s2 = Geo.Poly(false, (398, 890), (386, 899), (500, depth - 34));
            Pen.Line(canvas, s2, 3, stripe);
        });
    }

    public static void Tie(SKCanvas canvas, SKColor color, float length = 1030, Motif motif = Motif.Plain, SKColor? accent = null)
    {
        using var knot = Geo.Poly(true, (494, 866), (530, 866), (524, 898), (500, 898));
        using var blade = Geo.Poly(true, (500, 896), (524, 896), (540, length - 30), (512, length), (484, length - 30));
        var cloth = new Cloth(color, motif, accent, 0.6f, 40);
        Fabric.Sew(canvas, blade, cloth, 6, Palette.ThinLine + 1);
        Fabric.Sew(canvas, knot, cloth, 4, Palette.ThinLine + 1);
    }

    /// <summary>A ruffle: overlapping scallops along a line, each with a fold line, like gathered cloth.</summary>
    public static void Frill(SKCanvas canvas, SKPath along, SKColor color, float r = 16, bool holes = false)
    {
        using var measure = new SKPathMeasure(along, false, 1);
        var len = measure.Length;
        var n = Math.Max(2, (int)(len / (r * 1.5f)));
        var shape = new SKPath();
        var centres = new List<(SKPoint p, SKPoint t)>();
        for (var i = 0; i <= n; i++)
        {
            measure.GetPositionAndTangent(len * i / n, out var p, out var t);
            centres.Add((p, t));
            using var c = Geo.Circle(p.X - t.Y * r * 0.3f, p.Y + t.X * r * 0.3f, r);
            shape = Geo.Union(shape, c);
        }
        var band = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = r * 1.2f, StrokeCap = SKStrokeCap.Round };
        using (band)
        using (var bandPath = band.GetFillPath(along))
            shape = Geo.Union(shape, bandPath);
        Pen.Cel(canvas, shape, color, Palette.ThinLine + 1, r * 0.35f);
        foreach (var (p, t) in centres)
        {
            using var fold = Geo.Poly(false, (p.X - t.Y * r * 0.2f, p.Y + t.X * r * 0.2f), (p.X - t.Y * r * 1.0f, p.Y + t.X * r * 1.0f));
            Pen.Line(canvas, fold, 2.5f, Pen.Shade(color, 0.45f));
            if (holes) Pen.Dot(canvas, p.X - t.Y * r * 0.6f, p.Y + t.X * r * 0.6f, r * 0.16f, Pen.Shade(color, 0.3f));
        }
        shape.Dispose();
    }

    /// <summary>A faceted gem in a gold setting; the shape sets the cut.</summary>
    public static void Gem(SKCanvas canvas, float cx, float cy, float r, SKColor color, GemCut cut = GemCut.Round, bool setting = true)
    {
        SKPath stone = cut switch
        {
            GemCut.Heart => Geo.Heart(cx, cy + r * 0.1f, r * 2.1f),
            GemCut.Star => Geo.SoftStar(cx, cy, r * 1.15f, r * 0.55f),
            GemCut.Diamond => Geo.Poly(true, (cx, cy - r * 1.1f), (cx + r * 0.85f, cy), (cx, cy + r * 1.1f), (cx - r * 0.85f, cy)),
            GemCut.Drop => Geo.SmoothClosed((cx, cy - r * 1.2f), (cx + r * 0.75f, cy + r * 0.2f), (cx, cy + r * 0.95f), (cx - r * 0.75f, cy + r * 0.2f)),
            _ => Geo.Circle(cx, cy, r),
        };
        if (setting)
        {
            using var rim = Geo.Grow(stone, Math.Max(3, r * 0.18f));
            using var gold = Pen.Gold(cy - r, cy + r);
            Pen.FillShader(canvas, rim, gold);
            Pen.Line(canvas, rim, Palette.ThinLine);
        }
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f,
            [Pen.Light(color, 0.7f), color, Pen.Shade(color, 0.35f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        Pen.FillShader(canvas, stone, shader);
        Pen.Inside(canvas, stone, () =>
        {
            using var facet = Geo.Poly(true, (cx - r * 1.2f, cy + r * 0.1f), (cx + r * 1.2f, cy - r * 0.3f), (cx + r * 1.2f, cy + r * 1.5f), (cx - r * 1.2f, cy + r * 1.5f));
            Pen.FillPath(canvas, facet, Pen.Shade(color, 0.2f).WithAlpha(110));
            using var gleam = Geo.Oval(cx - r * 0.32f, cy - r * 0.35f, r * 0.3f, r * 0.18f);
            Pen.FillPath(canvas, gleam, SKColors.White.WithAlpha(230));
        });
        Pen.Line(canvas, stone, Palette.ThinLine);
        Pen.Dot(canvas, cx + r * 0.35f, cy + r * 0.3f, Math.Max(1.5f, r * 0.1f), SKColors.White.WithAlpha(200));
        stone.Dispose();
    }

    /// <summary>A strip along a line filled with gold, for trims on bought pieces.</summary>
    public static void GoldTrim(SKCanvas canvas, SKPath along, float width = 12)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var band = paint.GetFillPath(along) ?? new SKPath();
        var b = band.Bounds;
        using var gold = Pen.Gold(b.Top, b.Top + Math.Max(30, b.Height / 3));
        Pen.FillShader(canvas, band, gold);
        Pen.Line(canvas, band, Palette.ThinLine - 1);
    }

    /// <summary>A stitched edge: a dashed line a little inside an outline.</summary>
    public static void Stitches(SKCanvas canvas, SKPath line, SKColor color, float width = 3)
    {
        using var paint = Pen.Stroke(width, color);
        paint.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        canvas.DrawPath(line, paint);
    }

    public static void Pocket(SKCanvas canvas, float x, float y, float w, float h, Cloth cloth)
    {
        using var p = Geo.Rect(x, y, x + w, y + h, 8);
        Fabric.Sew(canvas, p, cloth, 5, Palette.ThinLine + 1);
        using var top = Geo.Poly(false, (x + 4, y + 10), (x + w - 4, y + 10));
        Stitches(canvas, top, Pen.Shade(cloth.Ground, 0.4f), 2.5f);
    }
}
