/*
 * Turns a caller's path into a finished sticker-style object: a gradient or faceted body, optional
 * highlights and a dark outline. Shape, Gold and Gem each measure the path first and place
 * gradients and highlights as fractions of its bounds, so the look scales with the object. Body
 * and clipped details are painted before the outline, which then hides their edges. The caller
 * keeps ownership of both path and canvas.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>The sticker look for an object: gradient body, line-art outline and a white shine.</summary>
public static class Gloss
{
    /// <summary>
    /// Width of the outline in Shape, Gold and Gem. A stroke is centred on its path, so half of it,
    /// 3.5 units, falls outside the path's bounds.
    /// </summary>
    public const float Line = 7;

    public static void Shape(SKCanvas c, SKPath path, uint light, uint dark, bool shine = true)
    {
        // Tight bounds follow the real curve and not its control points, so the gradient's end
        // colours land on the visible top and bottom.
        var b = path.TightBounds;
        using var fill = Ink.Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [Ink.Hex(light), Ink.Hex(dark)]);
        c.DrawPath(path, fill);
        if (shine)
        {
            // The clip keeps the shine inside narrow shapes. It must be restored before the
            // outline, or the outer half of that stroke would be cut away.
            c.Save();
            c.ClipPath(path, antialias: true);
            using var s = Ink.Fill(SKColors.White.WithAlpha(140));
            c.DrawOval(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.24f, b.Width * 0.14f, b.Height * 0.07f, s);
            c.Restore();
        }
        using var line = Ink.Line(Line);
        c.DrawPath(path, line);
    }

    /// <summary>
    /// The caller must dispose the returned paint. The darkest gold sits at 80% and brightens again
    /// below it: from 0 to 200 it falls at y = 160.
    /// </summary>
    public static SKPaint GoldPaint(float top, float bottom) => Ink.Linear(new SKPoint(0, top), new SKPoint(0, bottom),
        [Ink.Hex(0xFFF8D0), Ink.Hex(0xFFD45E), Ink.Hex(0xE8A436), Ink.Hex(0xFFE48A)], [0, 0.45f, 0.8f, 1]);

    public static void Gold(SKCanvas c, SKPath path)
    {
        var b = path.TightBounds;
        using var g = GoldPaint(b.Top, b.Bottom);
        c.DrawPath(path, g);
        using var line = Ink.Line(Line);
        c.DrawPath(path, line);
    }

    /// <summary>A cut-gem look: facets as lighter and darker wedges from the centre.</summary>
    public static void Gem(SKCanvas c, SKPath path, uint light, uint dark)
    {
        var b = path.TightBounds;
        // The bright spot is shifted up and left of the middle. For a 100 by 100 box it lies at
        // (35, 30) with radius 80, and the dark colour continues beyond that.
        using var fill = Ink.Radial(new SKPoint(b.MidX - b.Width * 0.15f, b.MidY - b.Height * 0.2f), Math.Max(b.Width, b.Height) * 0.8f,
            [Ink.Hex(0xFFFFFF), Ink.Hex(light), Ink.Hex(dark)], [0, 0.35f, 1]);
        c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, antialias: true);
        using var facet = Ink.Fill(SKColors.White.WithAlpha(70));
        using var shade = Ink.Fill(Ink.Hex(dark, 90));
        var cx = b.MidX; var cy = b.MidY;
        for (var i = 0; i < 8; i++)
        {
            var a0 = i * MathF.PI / 4; var a1 = a0 + MathF.PI / 4;
            // Using the longer side as radius makes the eight 45-degree wedges reach past the
            // bounds, so the clip, not the wedge ends, forms the edge.
            var r = Math.Max(b.Width, b.Height);
            using var wedge = Shapes.Polygon(new(cx, cy), new(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r), new(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r));
            c.DrawPath(wedge, i % 2 == 0 ? facet : shade);
        }
        c.Restore();
        using var line = Ink.Line(Line);
        c.DrawPath(path, line);
        // Drawn after the outline and outside the clip, so the sparkle stays on top of both.
        using var star = Shapes.Sparkle(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.28f, b.Width * 0.1f);
        using var w = Ink.Fill(SKColors.White);
        c.DrawPath(star, w);
    }
}
