/*
 * Builds closed vector outlines that drawing code can fill, stroke or clip with. Nothing is shared
 * between calls: each method makes a new SKPath from its arguments and hands it over, so the
 * caller owns the result and must dispose it. Positions are in canvas units with y growing
 * downwards, which is why a negative offset or angle points up. The more complex outlines are
 * drawn in a unit box and transformed, or assembled from circles and then reduced with path
 * operations.
 */
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>Reusable outlines shared by backgrounds, stickers and interface art.</summary>
public static class Shapes
{
    /// <summary>
    /// The curves touch x = -0.5 and 0.5, so size is the full width, while cy is not the vertical
    /// middle. Heart(100, 100, 200) has its tip at y 170 and its top notch at y 44.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        // Drawn in a unit box then scaled, so every heart in the app has the same silhouette.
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
    /// Corners alternate between the two radii, 180 / points degrees apart: 36 for five points.
    /// Starting at -90 degrees puts the first outer tip straight above the centre.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var x = cx + r * MathF.Cos(a);
            var y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A four-pointed twinkle with concave sides, the app's sparkle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float pinch = 0.18f)
    {
        var p = new SKPath();
        // The control points sit k from the centre on both axes, so a smaller pinch cuts deeper.
        // At 0.5 they lie on the straight line between two tips and the sides stop being concave.
        var k = r * pinch;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>A cloud as a union of circles along a flat bottom.</summary>
    public static SKPath Cloud(float cx, float cy, float w, float h)
    {
        var p = new SKPath();
        // This slab sets the flat bottom at cy + h / 2. The circles reach down to cy + 0.4h at
        // most, so they shape only the top, which peaks at cy - 0.62h.
        p.AddRoundRect(new SKRect(cx - w / 2, cy - h * 0.1f, cx + w / 2, cy + h / 2), h * 0.3f, h * 0.3f);
        p.AddCircle(cx - w * 0.25f, cy, h * 0.36f);
        p.AddCircle(cx + w * 0.02f, cy - h * 0.12f, h * 0.5f);
        p.AddCircle(cx + w * 0.26f, cy + h * 0.02f, h * 0.38f);
        // Merging removes the edges inside the overlaps, so a stroke follows the outer outline
        // alone. If Simplify fails it gives null and the unmerged path is used.
        return p.Simplify() ?? p;
    }

    public static SKPath Flower(float cx, float cy, float r, int petals, float rotationDeg = 0)
    {
        var p = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            var a = (rotationDeg + i * 360f / petals) * MathF.PI / 180f;
            // Offset 0.55r plus radius 0.45r makes the petals reach exactly r, and leaves a small
            // opening at the centre.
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
            // The order matters: scale and rotate about the petal's base at the origin, then move
            // to the centre. Translating earlier would swing the petals around the canvas origin.
            var m = SKMatrix.CreateScale(r, r).PostConcat(SKMatrix.CreateRotationDegrees(rotationDeg + i * 72)).PostConcat(SKMatrix.CreateTranslation(cx, cy));
            // Transform changes a path in place, so each turn works on a copy and the unit petal
            // stays intact.
            using var copy = new SKPath(petal);
            copy.Transform(m);
            p.AddPath(copy);
        }
        return p;
    }

    public static SKPath Crescent(float cx, float cy, float r, float cut = 0.62f)
    {
        using var full = new SKPath();
        full.AddCircle(cx, cy, r);
        using var bite = new SKPath();
        // The bite sits up and to the right, leaving the thick side at the lower left. A larger
        // cut moves it further out and leaves a fuller moon.
        bite.AddCircle(cx + r * cut, cy - r * 0.28f, r * 0.86f);
        // The fallback is a copy because full is disposed on return.
        return full.Op(bite, SKPathOp.Difference) ?? new SKPath(full);
    }

    public static SKPath Rounded(SKRect rect, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(rect, radius, radius);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }
}
