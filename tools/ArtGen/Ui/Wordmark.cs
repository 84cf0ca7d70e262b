/*
 * Lays out eight letter skeletons in a row, fits them to the canvas width and paints them as a
 * layered sticker with a moon, a star and twinkles. Paint drives it all: Letters supplies the
 * shapes in letter units, Paint bakes scale, bounce and tilt into copies held in placed, and each
 * painting pass then walks that list. Dot reads the last placed letter to position the star, so it
 * can run only after the layout loop. Stroke widths derive from the same scale as the letters.
 */
using ArtGen.Core;
using ArtGen.Scenery;
using SkiaSharp;

namespace ArtGen.Ui;

/// <summary>
/// The "Velunari" wordmark. The letters are centre-line skeletons stroked thick with round caps,
/// so the logo needs no font and comes out bubbly by construction.
/// Units: cap height 100, baseline at y = 100, x-height at y = 38.
/// </summary>
public static class Wordmark
{
    public const int W = 1000, H = 420;
    private const float Weight = 30;

    /// <summary>
    /// Width is the skeleton's advance in letter units and leaves out stroke thickness, which is
    /// why a single vertical stem can have width 0.
    /// </summary>
    private record Letter(SKPath Skeleton, float Width, SKPoint? Dot = null);

    private static Letter[] Letters()
    {
        SKPath P(Action<SKPath> b) { var p = new SKPath(); b(p); return p; }
        return
        [
            new(P(p => { p.MoveTo(0, 4); p.QuadTo(20, 60, 32, 100); p.QuadTo(44, 60, 64, 4); }), 64),
            new(P(p =>
            {
                p.MoveTo(6, 70); p.LineTo(56, 70);
                // Starts at 0 degrees, the right end of the crossbar, and runs anticlockwise for
                // 300 degrees to about (44.5, 96), leaving the lower right open. Passing false
                // joins the arc to the bar instead of starting a new contour.
                p.ArcTo(new SKRect(4, 40, 58, 100), 0, -300, false);
            }), 60),
            new(P(p => { p.MoveTo(6, 0); p.LineTo(6, 82); p.QuadTo(6, 100, 22, 100); }), 24),
            new(P(p => { p.MoveTo(0, 42); p.LineTo(0, 74); p.ArcTo(new SKRect(0, 48, 48, 100), 180, -180, false); p.MoveTo(48, 42); p.LineTo(48, 100); }), 48),
            new(P(p => { p.MoveTo(0, 100); p.LineTo(0, 42); p.MoveTo(0, 68); p.ArcTo(new SKRect(0, 40, 48, 92), 180, 180, false); p.LineTo(48, 100); }), 48),
            new(P(p => { p.AddOval(new SKRect(0, 44, 52, 100)); p.MoveTo(52, 44); p.LineTo(52, 100); }), 52),
            new(P(p => { p.MoveTo(0, 100); p.LineTo(0, 42); p.MoveTo(0, 70); p.QuadTo(6, 42, 38, 44); }), 38),
            new(P(p => { p.MoveTo(0, 48); p.LineTo(0, 100); }), 0, new SKPoint(0, 12)),
        ];
    }

    /// <summary>
    /// Indexed by letter position, so it needs at least as many entries as Letters returns.
    /// </summary>
    private static readonly uint[] Colours = [0xFF9EC4, 0xFFB8A0, 0xFFD98A, 0x9EE2B8, 0x9ED0FF, 0xB8A8FF, 0xE0A8FF, 0xFF9EC4];

    public static void Paint(SKCanvas c)
    {
        var letters = Letters();
        // Measured between skeleton edges, not painted ones: with strokes 30 thick, about 14 units
        // of the 44 stay clear between letters.
        const float gap = 44;
        var total = letters.Sum(l => l.Width) + gap * (letters.Length - 1);
        // Widths add up to 334 and seven gaps to 308, so total is 642 and scale is 820 / 702,
        // about 1.17. Weight * 2 reserves room for the strokes that overhang both ends.
        var scale = 820f / (total + Weight * 2);
        var x0 = (W - total * scale) / 2;
        var y0 = 160f;

        // Glow and moon behind the word.
        using (var halo = Ink.Radial(new SKPoint(W / 2f, 230), 460, [Ink.Hex(0xFFFFFF, 200), Ink.Hex(0xFFE8F4, 0)]))
        {
            // Squashing the canvas about the halo's own centre turns the circle into an ellipse
            // 460 by 207 in radius, and the gradient is squashed with it.
            c.Save(); c.Scale(1, 0.45f, W / 2f, 230); c.DrawCircle(W / 2f, 230, 460, halo); c.Restore();
        }
        using (var moon = Shapes.Crescent(110, 120, 62, 0.6f))
        {
            c.Save(); c.RotateDegrees(-20, 110, 120);
            Gloss.Shape(c, moon, 0xFFF4B8, 0xFFC850);
            c.Restore();
        }

        var placed = new List<(SKPath path, int index)>();
        var x = x0;
        for (var i = 0; i < letters.Length; i++)
        {
            var l = letters[i];
            var bounce = i % 2 == 0 ? -6f : 6f;
            var m = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(x, y0 + bounce));
            // Applied after scale and translation, so the pivot is in canvas units: the letter's
            // middle, 60 letter units below y0. Even letters tilt anticlockwise and sit higher,
            // odd ones the reverse.
            m = m.PostConcat(SKMatrix.CreateRotationDegrees(i % 2 == 0 ? -4 : 4, x + l.Width * scale / 2, y0 + 60 * scale));
            var path = new SKPath(l.Skeleton);
            path.Transform(m);
            placed.Add((path, i));
            x += (l.Width + gap) * scale;
        }
        var w = Weight * scale;
        // Back to front: white sticker rim, dark outline, colour, shine.
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = w + 52, Color = Ink.Hex(0xB08ACB, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        using var rim = Ink.Stroke(SKColors.White, w + 44);
        using var line = Ink.Stroke(Palette.Line, w + 18);
        // Each layer is finished for the whole word before the next begins. The rim is about 79
        // wide while skeletons stand about 51 apart, so painting letter by letter would let one
        // rim cover its neighbour's colour.
        foreach (var (p, _) in placed) { c.Save(); c.Translate(0, 8); c.DrawPath(p, shadow); c.Restore(); }
        foreach (var (p, _) in placed) c.DrawPath(p, rim);
        var dotAt = Dot(placed, scale);
        // The star's rim goes in before the dark outlines, so it merges with the white of the
        // letters without covering their lines.
        using (var dotRim = Shapes.Star(dotAt.X, dotAt.Y, 40, 20))
        {
            using var r = Ink.Stroke(SKColors.White, 34);
            c.DrawPath(dotRim, r);
        }
        foreach (var (p, _) in placed) c.DrawPath(p, line);
        foreach (var (p, i) in placed)
        {
            var col = Ink.Hex(Colours[i]);
            // These bounds enclose the centre line only, so the gradient is extended by w / 2 at
            // both ends to cover the full stroke.
            var b = p.TightBounds;
            using var fill = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = w,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top - w / 2), new SKPoint(0, b.Bottom + w / 2), [Ink.MixTruncated(col, SKColors.White, 0.45f), col, Ink.MixTruncated(col, Palette.Line, 0.12f)], [0, 0.55f, 1], SKShaderTileMode.Clamp),
            };
            c.DrawPath(p, fill);
            using var shine = Ink.Stroke(SKColors.White.WithAlpha(170), w * 0.22f);
            // Moves the highlight up and left by 0.18 w each way. With its own half width of 0.11
            // w it reaches about 0.36 w from the centre line, inside the letter's 0.5 w.
            c.Save(); c.Translate(-w * 0.18f, -w * 0.18f);
            using var body = fill.GetFillPath(p);
            c.ClipPath(body, antialias: true);
            c.DrawPath(p, shine);
            c.Restore();
        }
        using (var star = Shapes.Star(dotAt.X, dotAt.Y, 40, 20))
        {
            using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(6) };
            using var soft = round.GetFillPath(star);
            Gloss.Shape(c, soft, 0xFFF4B8, 0xFFC850, false);
        }
        Twinkle(c, 880, 90, 34, 0xFFFFFF);
        Twinkle(c, 930, 160, 18, 0xFFE08A);
        Twinkle(c, 60, 330, 22, 0xFFB8D8);
        Twinkle(c, 950, 330, 26, 0xC8B8FF);
        foreach (var (p, _) in placed) p.Dispose();
    }

    /// <summary>
    /// Relies on the last letter being the one that carries the star. The bounds already include
    /// bounce and tilt, so the star follows the stem, about 82 above its top at the current scale.
    /// </summary>
    private static SKPoint Dot(List<(SKPath path, int index)> placed, float scale)
    {
        var last = placed[^1].path.TightBounds;
        return new SKPoint(last.MidX, last.Top - 62 * scale - 10);
    }

    private static void Twinkle(SKCanvas c, float x, float y, float r, uint col)
    {
        using var s = Shapes.Sparkle(x, y, r, 0.2f);
        using var f = Ink.Fill(Ink.Hex(col));
        using var l = Ink.Line(5);
        c.DrawPath(s, f);
        c.DrawPath(s, l);
    }
}
