using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Decorative motifs: stars, sparkles, hearts, flowers, bows, clouds and moons.</summary>
public static partial class Shapes
{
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
            if (i == 0) p.MoveTo(mid); else p.QuadTo(a, mid);
        }
        p.QuadTo(pts[0], new SKPoint((pts[0].X + pts[1].X) / 2, (pts[0].Y + pts[1].Y) / 2));
        p.Close();
        return p;
    }

    /// <summary>A four-point twinkle with concave sides, the app's sparkle.</summary>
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

    /// <summary>The character heart: slim lobes and a long point, for face marks and garment prints.</summary>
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

    /// <summary>The scenery and interface heart, rounder than <see cref="Heart"/>; drawn in a unit box so every one shares its silhouette.</summary>
    public static SKPath RoundHeart(float cx, float cy, float size)
    {
        var p = new SKPath();
        p.MoveTo(0, 0.35f);
        p.CubicTo(-0.1f, 0.22f, -0.5f, 0.05f, -0.5f, -0.18f);
        p.CubicTo(-0.5f, -0.42f, -0.2f, -0.52f, 0, -0.28f);
        p.CubicTo(0.2f, -0.52f, 0.5f, -0.42f, 0.5f, -0.18f);
        p.CubicTo(0.5f, 0.05f, 0.1f, 0.22f, 0, 0.35f);
        p.Close();
        p.Transform(SKMatrix.CreateScaleTranslation(size, size, cx, cy));
        return p;
    }

    /// <summary>
    /// Round petals merged into one outline. Face marks spread their petals a little wider
    /// (<paramref name="spread"/> 0.55) than garment prints do.
    /// </summary>
    public static SKPath Flower(float cx, float cy, float r, int petals = 5, float rotationDeg = -90, float spread = 0.52f)
    {
        SKPath result = new();
        for (var i = 0; i < petals; i++)
        {
            var a = (rotationDeg + 360f * i / petals) * MathF.PI / 180f;
            using var petal = Oval(cx + MathF.Cos(a) * r * spread, cy + MathF.Sin(a) * r * spread, r * 0.48f, r * 0.48f);
            result = Union(result, petal);
        }
        return result;
    }

    /// <summary>The scenery and interface flower: slightly smaller petals, simplified rather than merged one by one.</summary>
    public static SKPath PosyFlower(float cx, float cy, float r, int petals, float rotationDeg = 0)
    {
        var p = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            var a = (rotationDeg + i * 360f / petals) * MathF.PI / 180f;
            p.AddCircle(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, r * 0.45f);
        }
        return p.Simplify() ?? p;
    }

    /// <summary>A five-petal blossom with the notched petal tips of cherry flowers.</summary>
    public static SKPath Blossom(float cx, float cy, float r, float rotationDeg = 0)
    {
        var petal = new SKPath();
        petal.MoveTo(0, 0);
        petal.CubicTo(-0.55f, -0.3f, -0.5f, -0.95f, -0.18f, -1f);
        petal.LineTo(0, -0.86f);
        petal.LineTo(0.18f, -1f);
        petal.CubicTo(0.5f, -0.95f, 0.55f, -0.3f, 0, 0);
        petal.Close();
        var p = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var m = SKMatrix.CreateScale(r, r).PostConcat(SKMatrix.CreateRotationDegrees(rotationDeg + i * 72)).PostConcat(SKMatrix.CreateTranslation(cx, cy));
            using var copy = new SKPath(petal);
            copy.Transform(m);
            p.AddPath(copy);
        }
        return p;
    }

    /// <summary>A bow: two rounded loops, two tails and a knot, centred on the knot.</summary>
    public static (SKPath loops, SKPath tails, SKPath knot) Bow(float cx, float cy, float size)
    {
        var s = size;
        var left = SmoothClosed((cx - s * 0.12f, cy - s * 0.08f), (cx - s * 0.6f, cy - s * 0.5f), (cx - s * 0.95f, cy - s * 0.3f),
            (cx - s * 0.95f, cy + s * 0.3f), (cx - s * 0.6f, cy + s * 0.45f), (cx - s * 0.12f, cy + s * 0.1f));
        var loops = Union(left, Mirror(left, cx));
        var tail = Poly(true, (cx - s * 0.1f, cy + s * 0.05f), (cx - s * 0.45f, cy + s * 0.95f), (cx - s * 0.28f, cy + s * 0.85f),
            (cx - s * 0.18f, cy + s * 1.0f), (cx + s * 0.02f, cy + s * 0.12f));
        var tails = Union(tail, Mirror(tail, cx));
        var knot = Rect(cx - s * 0.18f, cy - s * 0.2f, cx + s * 0.18f, cy + s * 0.22f, s * 0.12f);
        return (loops, tails, knot);
    }

    /// <summary>A cloud as a union of circles along a flat bottom.</summary>
    public static SKPath Cloud(float cx, float cy, float w, float h)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(cx - w / 2, cy - h * 0.1f, cx + w / 2, cy + h / 2), h * 0.3f, h * 0.3f);
        p.AddCircle(cx - w * 0.25f, cy, h * 0.36f);
        p.AddCircle(cx + w * 0.02f, cy - h * 0.12f, h * 0.5f);
        p.AddCircle(cx + w * 0.26f, cy + h * 0.02f, h * 0.38f);
        return p.Simplify() ?? p;
    }

    public static SKPath Crescent(float cx, float cy, float r, float cut = 0.62f)
    {
        using var full = new SKPath();
        full.AddCircle(cx, cy, r);
        using var bite = new SKPath();
        bite.AddCircle(cx + r * cut, cy - r * 0.28f, r * 0.86f);
        return full.Op(bite, SKPathOp.Difference) ?? new SKPath(full);
    }
}
