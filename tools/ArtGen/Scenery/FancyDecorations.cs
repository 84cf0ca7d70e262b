/*
 * Paints a set of ornaments, one method each, at fixed coordinates around (192, 192). The methods
 * are reached through an array of delegates: a caller picks an entry and hands it a canvas, which
 * none of them clears first. They do not call one another and share only the centre constant.
 * Within a method the order of statements is the layering, usually outline or base first, then the
 * fill, then highlights and small details.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>The bought decorations: gems, gold and glitter.</summary>
public static class FancyDecorations
{
    /// <summary>
    /// Crown, Diamond, StarWand and ShootingStar mix this with literal coordinates, so changing it
    /// alone would pull those drawings apart.
    /// </summary>
    private const float C = 192;

    /// <summary>
    /// The drawing methods are private, so a new ornament can be reached from outside only once it
    /// is listed here.
    /// </summary>
    public static readonly Action<SKCanvas>[] All =
    [
        GemHeart, Crown, MagicCircle, GlitterBurst, StarWand, PearlBow, Diamond, WingedHeart, ShootingStar,
    ];

    private static void GemHeart(SKCanvas c)
    {
        using var h = Shapes.RoundHeart(C, C + 20, 290);
        Gloss.Gem(c, h, 0xFF7FA8, 0xC8285E);
        using var rim = Shapes.RoundHeart(C, C + 20, 330);
        using var gold = Gloss.GoldPaint(C - 130, C + 140);
        // The gold paint is switched to stroking so that only the rim of the larger heart is drawn
        // and the gem inside stays visible.
        gold.Style = SKPaintStyle.Stroke; gold.StrokeWidth = 10;
        c.DrawPath(rim, gold);
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = Shapes.Polygon(new(60, 280), new(40, 110), new(120, 190), new(C, 70), new(264, 190), new(344, 110), new(324, 280));
        // GetFillPath bakes the corner rounding into a new path, so the gold helper receives
        // geometry that is already rounded and needs no path effect of its own.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
        using var p = round.GetFillPath(crown);
        Gloss.Gold(c, p);
        using var band = Shapes.Rounded(new SKRect(56, 250, 328, 310), 18);
        Gloss.Gold(c, band);
        foreach (var (x, col) in new[] { (110f, 0x8CCBFFu), (C, 0xFF7FA8u), (274f, 0xB89CFFu) })
        {
            using var gem = Shapes.Oval(x, 280, 20, 18);
            // The second tone is the gem's own colour mixed with black. Converting a colour to
            // uint gives alpha in the top byte, so the mask strips it to leave the six-digit RGB
            // form the other Gem calls pass.
            Gloss.Gem(c, gem, col, (uint)Ink.MixTruncated(Ink.Hex(col), SKColors.Black, 0.35f) & 0xFFFFFF);
        }
        // These are the three upper points of the crown polygon; move both sets together or the
        // pearls leave the tips.
        foreach (var (x, y) in new[] { (40f, 110f), (C, 70f), (344f, 110f) })
        {
            using var pearl = Shapes.Circle(x, y, 18);
            Gloss.Gem(c, pearl, 0xFFFFFF, 0xE0D0F0);
        }
    }

    private static void MagicCircle(SKCanvas c)
    {
        using var glow = Ink.Soft(Ink.Hex(0xC8A0FF, 170), 18);
        c.DrawCircle(C, C, 160, glow);
        using var ring = Ink.Stroke(Ink.Hex(0xFFFFFF), 14);
        using var ringLine = Ink.Stroke(Ink.Hex(0x7A4AC8), 22);
        // Each 22 wide dark ring lies under a 14 wide white one, which leaves an edge of 4 on both
        // sides.
        c.DrawCircle(C, C, 160, ringLine); c.DrawCircle(C, C, 160, ring);
        c.DrawCircle(C, C, 112, ringLine); c.DrawCircle(C, C, 112, ring);
        using var star = Shapes.Star(C, C, 112, 44);
        using var starLine = Ink.Stroke(Ink.Hex(0x7A4AC8), 16);
        using var starFill = Ink.Stroke(Ink.Hex(0xFFF0FF), 8);
        c.DrawPath(star, starLine); c.DrawPath(star, starFill);
        using var rune = Ink.Fill(Ink.Hex(0xFFF6C8));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Radius 136 is midway between the rings at 112 and 160, and twelve steps of 30
            // degrees close the circle.
            using var s = Shapes.Sparkle(C + MathF.Cos(a) * 136, C + MathF.Sin(a) * 136, 11);
            c.DrawPath(s, rune);
        }
        using var core = Shapes.Sparkle(C, C, 40);
        Gloss.Gem(c, core, 0xFFE8FF, 0xB07CE8);
    }

    private static void GlitterBurst(SKCanvas c)
    {
        using var rays = Ink.Fill(Ink.Hex(0xFFE88A, 200));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Each ray is a thin triangle whose base spans 0.12 radians either side of its angle
            // at radius 60. Even rays reach 175 and odd ones 130, so long and short alternate.
            using var ray = Shapes.Polygon(new(C + MathF.Cos(a - 0.12f) * 60, C + MathF.Sin(a - 0.12f) * 60),
                new(C + MathF.Cos(a) * (i % 2 == 0 ? 175 : 130), C + MathF.Sin(a) * (i % 2 == 0 ? 175 : 130)),
                new(C + MathF.Cos(a + 0.12f) * 60, C + MathF.Sin(a + 0.12f) * 60));
            c.DrawPath(ray, rays);
        }
        using var big = Shapes.Sparkle(C, C, 120, 0.22f);
        using var gold = Gloss.GoldPaint(C - 120, C + 120);
        c.DrawPath(big, gold);
        using var line = Ink.Line(7); c.DrawPath(big, line);
        // The fixed seed repeats the same scatter on each run. Every dot takes three values in
        // order, angle, distance and size, so an extra draw would shift all the dots after it.
        var rnd = new Random(611);
        uint[] tones = [0xFF9EC0, 0x9ED8FF, 0xC8A8FF, 0xFFFFFF];
        for (var i = 0; i < 26; i++)
        {
            var a = rnd.NextDouble() * Math.PI * 2;
            // Distances run from 100 to just under 170 and sizes from 6 to 13, which keeps each
            // dot's centre out of the middle.
            var r = 100 + rnd.NextDouble() * 70;
            using var dot = Ink.Fill(Ink.Hex(tones[i % 4]));
            var x = C + (float)(Math.Cos(a) * r); var y = C + (float)(Math.Sin(a) * r);
            using var s = Shapes.Sparkle(x, y, 6 + rnd.Next(8));
            c.DrawPath(s, dot);
        }
    }

    private static void StarWand(SKCanvas c)
    {
        using var stick = Ink.Stroke(Palette.Line, 30);
        c.DrawLine(110, 330, 220, 180, stick);
        using var stickFill = Ink.Stroke(Ink.Hex(0xFFFFFF), 16);
        c.DrawLine(110, 330, 220, 180, stickFill);
        using var ribbon = Ink.Stroke(Ink.Hex(0xFF9EC0), 12);
        c.DrawLine(145, 282, 170, 262, ribbon);
        // The star comes after the stick and hides its upper end, which lies about 36 from the
        // star's centre.
        using var star = Shapes.Star(240, 150, 110, 50, 5, -80);
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(16) };
        using var p = round.GetFillPath(star);
        Gloss.Gem(c, p, 0xFFF2A0, 0xF2B42E);
        using var trail = Ink.Fill(Ink.Hex(0xFFD0E8));
        foreach (var (x, y, r) in new[] { (70f, 200f, 24f), (120f, 120f, 16f), (320f, 300f, 20f) })
        {
            using var s = Shapes.Sparkle(x, y, r);
            c.DrawPath(s, trail);
        }
    }

    private static void PearlBow(SKCanvas c)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(C, C);
            // The two curves leave the centre and return to it, the second mirroring the first
            // below the middle line; s flips the loop to the other side.
            loop.CubicTo(C + s * 60, C - 120, C + s * 170, C - 110, C + s * 160, C);
            loop.CubicTo(C + s * 170, C + 110, C + s * 60, C + 120, C, C);
            using var silk = Ink.Linear(new SKPoint(0, C - 110), new SKPoint(0, C + 110), [Ink.Hex(0xE8D4FF), Ink.Hex(0xB08CF0)]);
            Ink.Outlined(c, loop, silk);
            using var trim = Gloss.GoldPaint(C - 110, C + 110);
            trim.Style = SKPaintStyle.Stroke; trim.StrokeWidth = 6;
            // Scaling about a point 40 out from the centre shrinks the trim into the loop, so its
            // far edge falls at 138 instead of 160. The stroke shrinks too, from 6 to about 4.9.
            c.Save(); c.Scale(0.82f, 0.82f, C + s * 40, C);
            c.DrawPath(loop, trim);
            c.Restore();
        }
        // The knot follows the loops because it has to cover the point where they meet.
        using var knot = Shapes.Circle(C, C, 40);
        Gloss.Gem(c, knot, 0xFFFFFF, 0xE0CCF0);
        for (var i = 0; i < 7; i++)
        {
            // The string hangs in a V: the end pearls sit at y 298 and the middle one at 322.
            using var pearl = Shapes.Circle(C - 90 + i * 30, C + 130 + (float)Math.Abs(i - 3) * -8, 13);
            Gloss.Gem(c, pearl, 0xFFFFFF, 0xE6D8F0);
        }
    }

    private static void Diamond(SKCanvas c)
    {
        using var d = Shapes.Polygon(new(80, 140), new(140, 70), new(244, 70), new(304, 140), new(C, 320));
        using var fill = Ink.Linear(new SKPoint(80, 70), new SKPoint(304, 320), [Ink.Hex(0xE8FBFF), Ink.Hex(0x9EDCFF), Ink.Hex(0x6FA8F0)]);
        c.DrawPath(d, fill);
        using var facet = Ink.Fill(SKColors.White.WithAlpha(120));
        // The facets reuse the corners (160, 140), (224, 140) and (C, 320) that the thin lines
        // below join, so change them in both places.
        using var f1 = Shapes.Polygon(new(80, 140), new(140, 70), new(160, 140));
        using var f2 = Shapes.Polygon(new(160, 140), new(224, 140), new(C, 320));
        using var f3 = Shapes.Polygon(new(244, 70), new(304, 140), new(224, 140));
        c.DrawPath(f1, facet); c.DrawPath(f2, facet); c.DrawPath(f3, facet);
        using var line = Ink.Line(7);
        c.DrawPath(d, line);
        using var thin = Ink.Line(4);
        c.DrawLine(80, 140, 304, 140, thin);
        c.DrawLine(160, 140, C, 320, thin); c.DrawLine(224, 140, C, 320, thin);
        c.DrawLine(140, 70, 160, 140, thin); c.DrawLine(244, 70, 224, 140, thin); c.DrawLine(C, 70, 160, 140, thin); c.DrawLine(C, 70, 224, 140, thin);
        using var sp = Shapes.Sparkle(290, 70, 36);
        using var w = Ink.Fill(SKColors.White);
        c.DrawPath(sp, w);
    }

    private static void WingedHeart(SKCanvas c)
    {
        foreach (var s in new[] { -1f, 1f })
            for (var k = 0; k < 3; k++)
            {
                // The feather angles are -25, -3 and 19 degrees, mirrored by s, and each feather
                // is 8 shorter than the last. Save and Restore keep the turns from adding up.
                c.Save(); c.RotateDegrees(s * (-25 + k * 22), C + s * 70, C);
                using var feather = Shapes.Oval(C + s * 130, C - 10, 62 - k * 8, 24);
                Gloss.Shape(c, feather, 0xFFFFFF, 0xE8E0F8, false);
                c.Restore();
            }
        using var h = Shapes.RoundHeart(C, C + 14, 190);
        Gloss.Gem(c, h, 0xFF9EC0, 0xE2457A);
        using var halo = Gloss.GoldPaint(C - 140, C - 100);
        halo.Style = SKPaintStyle.Stroke; halo.StrokeWidth = 10;
        // At 18 wide against the gold's 10, this line shows as an edge of 4 on each side, provided
        // it is drawn first.
        using var haloLine = Ink.Line(18);
        c.DrawOval(C, C - 110, 60, 16, haloLine);
        c.DrawOval(C, C - 110, 60, 16, halo);
    }

    private static void ShootingStar(SKCanvas c)
    {
        uint[] trail = [0xFF9EC0, 0xFFE08A, 0x9ED8FF];
        for (var i = 0; i < 3; i++)
        {
            // Both stops use the same colour, the first at zero alpha, so a streak fades in from
            // its tail towards the star.
            using var t = Ink.Linear(new SKPoint(40, 330), new SKPoint(230, 150), [Ink.Hex(trail[i], 0), Ink.Hex(trail[i])]);
            t.Style = SKPaintStyle.Stroke; t.StrokeWidth = 26; t.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(40 + i * 28, 320 + i * 16, 220 + i * 10, 160 + i * 8, t);
        }
        // Drawn after the streaks, the star covers their front ends, which stop within 37 of its
        // centre.
        using var star = Shapes.Star(250, 140, 100, 46, 5, -80);
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(18) };
        using var p = round.GetFillPath(star);
        Gloss.Gem(c, p, 0xFFF2A0, 0xF2B42E);
        Decorations.Face(c, 250, 150, 0.55f);
    }
}
