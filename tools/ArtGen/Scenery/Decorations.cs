/*
 * Draws the free decorations, one method per picture, for DecorationStickerSet to call through the
 * Free table. Most build a path, hand it to Gloss.Shape with two colours and add details on top;
 * since later shapes cover earlier ones, the order of calls within a method matters. Face is the
 * shared smile that Star, Flower and Cloud put on last. Paths and paints live only for the length
 * of a call, and a canvas that gets turned is restored.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>The free decoration stickers, drawn around the centre of a 384 x 384 sticker.</summary>
public static class Decorations
{
    /// <summary>
    /// Middle of the 384-unit sticker on both axes; mirrored parts use C plus or minus an offset.
    /// </summary>
    private const float C = 192;

    /// <summary>
    /// The index is the number in the "extra" picture name, so append new drawings rather than
    /// inserting them.
    /// </summary>
    public static readonly Action<SKCanvas>[] Free =
    [
        Heart, Star, Sparkles, Bubbles, Flower, MusicNotes, Cloud, Bow, SpeechBubble, Rainbow, Moon, Lightning, Butterfly, Blossom,
    ];

    private static void Heart(SKCanvas c) { using var h = Shapes.RoundHeart(C, C + 20, 300); Gloss.Shape(c, h, 0xFFA6C4, 0xF2668E); }

    private static void Star(SKCanvas c)
    {
        using var s = Shapes.Star(C, C + 12, 150, 70);
        // The paint is only a tool here: GetFillPath bakes its corner rounding of 22 into a new
        // path, so Gloss.Shape receives the rounded star as plain geometry.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(22) };
        using var rounded = round.GetFillPath(s);
        Gloss.Shape(c, rounded, 0xFFF2A0, 0xFFC43E);
        Face(c, C, C + 36, 0.8f);
    }

    private static void Sparkles(SKCanvas c)
    {
        // The u suffix makes the colours uint, the type the colour calls take; without it the
        // tuple would hold int.
        foreach (var (x, y, r, col) in new[] { (170f, 200f, 130f, 0xFFF2A8u), (300f, 90f, 60f, 0xFFD0E4u), (300f, 300f, 46f, 0xC8E6FFu) })
        {
            using var s = Shapes.Sparkle(x, y, r, 0.2f);
            Gloss.Shape(c, s, 0xFFFFFF, col, false);
        }
    }

    private static void Bubbles(SKCanvas c)
    {
        foreach (var (x, y, r) in new[] { (160f, 210f, 110f), (290f, 110f, 60f), (300f, 280f, 42f) })
        {
            // The gradient centre moves up and left by 0.3 of the radius, the side where the shine
            // arc goes. All stops are partly transparent, so whatever lies behind a bubble shows
            // through.
            using var fill = Ink.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f, [Ink.Hex(0xFFFFFF, 200), Ink.Hex(0xD8F0FF, 140), Ink.Hex(0xE8C8FF, 200)], [0, 0.6f, 1]);
            c.DrawCircle(x, y, r, fill);
            using var line = Ink.Line(6);
            c.DrawCircle(x, y, r, line);
            using var shine = Ink.Stroke(SKColors.White, r * 0.12f);
            // Skia measures arcs clockwise from the right, so 200 to 250 degrees lies at the upper
            // left.
            c.DrawArc(new SKRect(x - r * 0.7f, y - r * 0.7f, x + r * 0.7f, y + r * 0.7f), 200, 50, false, shine);
        }
    }

    private static void Flower(SKCanvas c)
    {
        using var f = Shapes.PosyFlower(C, C, 170, 5, -90);
        Gloss.Shape(c, f, 0xFFD0E0, 0xFF94B6, false);
        using var mid = Shapes.Circle(C, C, 46);
        Gloss.Shape(c, mid, 0xFFF2A0, 0xFFC43E);
        Face(c, C, C + 6, 0.45f);
    }

    private static void MusicNotes(SKCanvas c)
    {
        // Draws a note with its head centred on x, y and everything else scaled by s. For the
        // first call, s 1.1 at (110, 270), the stem stands at x 143 and rises to y 94.
        void Note(float x, float y, float s, uint col)
        {
            using var head = Shapes.Oval(x, y, 34 * s, 26 * s);
            // Only the head is tilted; the canvas is restored before the stem so that it stays
            // upright.
            c.Save(); c.RotateDegrees(-20, x, y);
            Gloss.Shape(c, head, 0xFFFFFF, col, false);
            c.Restore();
            using var stem = Ink.Line(12 * s);
            c.DrawLine(x + 30 * s, y - 8 * s, x + 30 * s, y - 160 * s, stem);
            using var flag = new SKPath();
            flag.MoveTo(x + 30 * s, y - 160 * s);
            flag.QuadTo(x + 90 * s, y - 130 * s, x + 80 * s, y - 70 * s);
            c.DrawPath(flag, stem);
        }
        Note(110, 270, 1.1f, 0xB8A4FF);
        Note(250, 220, 0.85f, 0xFF9EC0);
    }

    private static void Cloud(SKCanvas c)
    {
        using var cl = Shapes.Cloud(C, C + 10, 300, 170);
        Gloss.Shape(c, cl, 0xFFFFFF, 0xDCE8FA, false);
        Face(c, C, C + 40, 0.8f);
    }

    private static void Bow(SKCanvas c)
    {
        // The sign s mirrors one loop and one tail about the middle. Both loops start and end at
        // the centre, where the knot, drawn last, hides the join.
        foreach (var s in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(C, C);
            loop.CubicTo(C + s * 60, C - 120, C + s * 170, C - 110, C + s * 160, C);
            loop.CubicTo(C + s * 170, C + 110, C + s * 60, C + 120, C, C);
            Gloss.Shape(c, loop, 0xFFB8D0, 0xF2729A, false);
            using var tail = Shapes.Polygon(new(C + s * 10, C + 10), new(C + s * 80, C + 160), new(C + s * 40, C + 150), new(C + s * 20, C + 175));
            Gloss.Shape(c, tail, 0xFF9EBE, 0xF2729A, false);
        }
        using var knot = Shapes.Rounded(new SKRect(C - 32, C - 40, C + 32, C + 40), 20);
        Gloss.Shape(c, knot, 0xFFC8DA, 0xF2729A);
    }

    private static void SpeechBubble(SKCanvas c)
    {
        using var b = new SKPath();
        b.AddRoundRect(new SKRect(40, 70, 344, 270), 90, 90);
        b.AddPoly([new(110, 250), new(90, 330), new(170, 262)], true);
        // The tail overlaps the rounded box, whose bottom is at y 270. Merging them gives one
        // contour, so no line separates tail and bubble.
        using var bubble = b.Simplify() ?? b;
        Gloss.Shape(c, bubble, 0xFFFFFF, 0xF0E4FF, false);
        using var dot = Ink.Fill(Palette.Line);
        foreach (var x in new[] { 130f, 192f, 254f }) c.DrawCircle(x, 170, 17, dot);
    }

    private static void Rainbow(SKCanvas c)
    {
        uint[] bands = [0xFF8FAE, 0xFFC07A, 0xFFEA80, 0x9EE6A6, 0x8CCBFF, 0xC0A6FF];
        // One wide stroke behind the bands makes the outline. At radius 90 and width 170 it covers
        // 5 to 175, while the bands cover 11.5 to 168.5, leaving a rim of 6.5 on both sides. A
        // change to the band count or step must be carried over here.
        using var outline = Ink.Stroke(Palette.Line, 6 * 26 + 14);
        outline.StrokeCap = SKStrokeCap.Butt;
        c.DrawArc(new SKRect(C - 90, C + 70 - 90, C + 90, C + 70 + 90), 180, 180, false, outline);
        for (var i = 0; i < bands.Length; i++)
        {
            // Bands are 27 wide but only 26 apart, and the overlap of 1 prevents gaps between
            // them.
            using var band = Ink.Stroke(Ink.Hex(bands[i]), 27);
            // Flat caps end the band exactly on the baseline; the two clouds drawn afterwards
            // cover those ends.
            band.StrokeCap = SKStrokeCap.Butt;
            var r = 155 - i * 26;
            c.DrawArc(new SKRect(C - r, C + 70 - r, C + r, C + 70 + r), 180, 180, false, band);
        }
        using var left = Shapes.Cloud(70, C + 80, 130, 80);
        Gloss.Shape(c, left, 0xFFFFFF, 0xDCE8FA, false);
        using var right = Shapes.Cloud(314, C + 80, 130, 80);
        Gloss.Shape(c, right, 0xFFFFFF, 0xDCE8FA, false);
    }

    private static void Moon(SKCanvas c)
    {
        using var m = Shapes.Crescent(C - 10, C, 150, 0.55f);
        Gloss.Shape(c, m, 0xFFF4B8, 0xFFCF5A);
        using var eye = Ink.Line(6);
        // The arc from 20 to 160 degrees is the lower part of the oval, which reads as a closed
        // eye.
        c.DrawArc(new SKRect(C - 120, C - 10, C - 80, C + 20), 20, 140, false, eye);
        using var blush = Ink.Fill(Ink.Hex(0xFF9EB5, 150));
        c.DrawOval(C - 110, C + 40, 16, 9, blush);
        using var star = Shapes.Star(C + 110, C + 90, 36, 16);
        Gloss.Shape(c, star, 0xFFF4B8, 0xFFCF5A, false);
    }

    private static void Lightning(SKCanvas c)
    {
        using var bolt = Shapes.Polygon(new(230, 30), new(100, 210), new(180, 210), new(140, 354), new(290, 160), new(205, 160), new(260, 30));
        // Same rounding as in Star, with a smaller radius of 10 that keeps the bolt pointed.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(10) };
        using var p = round.GetFillPath(bolt);
        Gloss.Shape(c, p, 0xFFF59A, 0xFFC23E);
    }

    private static void Butterfly(SKCanvas c)
    {
        // Wings come first because the body has to cover where they meet. The upper ones touch at
        // the middle, and the lower ones stop 8 short of it, within the body's half width of 18.
        foreach (var s in new[] { -1f, 1f })
        {
            using var top = Shapes.Oval(C + s * 80, C - 50, 80, 70);
            Gloss.Shape(c, top, 0xC8E0FF, 0x8CB8FF, false);
            using var bottom = Shapes.Oval(C + s * 64, C + 70, 56, 52);
            Gloss.Shape(c, bottom, 0xFFD0E4, 0xFF9EC0, false);
            using var dot = Ink.Fill(SKColors.White.WithAlpha(180));
            c.DrawCircle(C + s * 90, C - 60, 18, dot);
        }
        using var body = Shapes.Oval(C, C + 10, 18, 90);
        Gloss.Shape(c, body, 0x8A6A80, 0x5A4050, false);
        using var ant = Ink.Line(6);
        c.DrawLine(C - 6, C - 76, C - 40, C - 130, ant);
        c.DrawLine(C + 6, C - 76, C + 40, C - 130, ant);
    }

    private static void Blossom(SKCanvas c)
    {
        using var petals = Shapes.Blossom(C, C, 165, -90);
        // Merges the petals so that inner edges are not outlined. The fallback is a copy, which
        // leaves each using with a path of its own to dispose.
        using var b = petals.Simplify() ?? new SKPath(petals);
        Gloss.Shape(c, b, 0xFFE2EC, 0xFFA8C4, false);
        using var mid = Ink.Fill(Ink.Hex(0xFF7FA6));
        c.DrawCircle(C, C, 24, mid);
        using var stamen = Ink.Stroke(Ink.Hex(0xFF7FA6), 5);
        for (var i = 0; i < 5; i++)
        {
            // Starts half of a 72-degree step past -90, the angle given to Shapes.Blossom, so the
            // stamens point to -54, 18, 90, 162 and 234 degrees.
            var a = (-90 + 36 + i * 72) * MathF.PI / 180;
            c.DrawLine(C, C, C + MathF.Cos(a) * 60, C + MathF.Sin(a) * 60, stamen);
            using var tip = Ink.Fill(Ink.Hex(0xFFD45E));
            c.DrawCircle(C + MathF.Cos(a) * 62, C + MathF.Sin(a) * 62, 8, tip);
        }
    }

    /// <summary>A tiny happy face: two closed eyes and a smile, for the friendlier stickers.</summary>
    public static void Face(SKCanvas c, float x, float y, float s)
    {
        // All offsets and sizes are multiplied by s, so the face keeps its proportions; at 0.8 the
        // eyes sit 30.4 either side of x.
        using var ink = Ink.Fill(Palette.Line);
        c.DrawOval(x - 38 * s, y - 8 * s, 10 * s, 13 * s, ink);
        c.DrawOval(x + 38 * s, y - 8 * s, 10 * s, 13 * s, ink);
        using var hi = Ink.Fill(SKColors.White);
        // Both highlights lie 3 units right of their eye's centre, before scaling, so the light
        // comes from one side.
        c.DrawCircle(x - 35 * s, y - 12 * s, 4 * s, hi);
        c.DrawCircle(x + 41 * s, y - 12 * s, 4 * s, hi);
        using var smile = Ink.Line(6 * s);
        c.DrawArc(new SKRect(x - 14 * s, y - 6 * s, x + 14 * s, y + 14 * s), 20, 140, false, smile);
        using var blush = Ink.Fill(Ink.Hex(0xFF8FAE, 130));
        c.DrawOval(x - 58 * s, y + 12 * s, 14 * s, 8 * s, blush);
        c.DrawOval(x + 58 * s, y + 12 * s, 14 * s, 8 * s, blush);
    }
}
