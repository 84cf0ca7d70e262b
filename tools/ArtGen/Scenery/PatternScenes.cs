/*
 * Fills the canvas with repeating pastel motifs and, apart from SoftTile, finishes with CalmCentre
 * on top. SoftTile, PolkaDots, Hearts and StarPattern place motifs on a grid whose odd rows shift
 * by half a column, so motifs sit between those of the row above. Positions and tones come from
 * the row and column numbers; Hearts adds jitter from a fixed seed, so its output repeats too.
 * Step sizes and loop counts belong together: a smaller step needs more rows or columns to reach
 * the edges.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Scenery;

/// <summary>Flat pastel patterns: they read as wallpaper and never compete with the character.</summary>
public static class PatternScenes
{
    /// <summary>Also shown tiny behind the selected category button, so it is a big, soft shape with no fine detail.</summary>
    public static void SoftTile(SKCanvas c)
    {
        using (var g = Ink.Linear(new SKPoint(0, 0), new SKPoint(W, H), [Ink.Hex(0xFFD3E8), Ink.Hex(0xE6D4FF), Ink.Hex(0xCDE6FF)]))
            c.DrawRect(0, 0, W, H, g);
        // The outer colour is the same white at alpha 0, so the glow melts away by radius 900 and
        // leaves the rest of the gradient untouched.
        using (var glow = Ink.Radial(new SKPoint(W * 0.3f, H * 0.25f), 900, [Ink.Hex(0xFFFFFF, 150), Ink.Hex(0xFFFFFF, 0)]))
            c.DrawRect(0, 0, W, H, glow);
        using var dot = Ink.Fill(Ink.Hex(0xFFFFFF, 70));
        for (var row = 0; row < 9; row++)
            for (var col = 0; col < 6; col++)
            {
                // Odd rows move by 108, half of the 216 step: row 1 starts at x = 108, y = 300.
                var x = col * 216 + (row % 2) * 108;
                var y = row * 240 + 60;
                using var h = Shapes.RoundHeart(x, y, 90);
                c.DrawPath(h, dot);
            }
    }

    public static void PolkaDots(SKCanvas c)
    {
        c.Clear(Ink.Hex(0xFFE4EC));
        using var dot = Ink.Fill(Ink.Hex(0xFFFFFF, 210));
        using var dot2 = Ink.Fill(Ink.Hex(0xFFC4D6));
        for (var row = 0; row < 17; row++)
            for (var col = 0; col < 11; col++)
            {
                // The half-step shift is 55, and the paint changes with it, so white and pink rows
                // alternate.
                var x = col * 110 + (row % 2) * 55;
                var y = row * 120;
                c.DrawCircle(x, y, 26, row % 2 == 0 ? dot : dot2);
            }
        CalmCentre(c, SKColors.White, 0.25f);
    }

    public static void Stripes(SKCanvas c)
    {
        uint[] colors = [0xFFE0EA, 0xFFF6E0, 0xE0F4EC, 0xE4E6FF];
        c.Save();
        // Turns the whole pattern about the canvas centre. Bands run 800 past both sides, and from
        // far above to far below, so the tilt brings no bare corners into view.
        c.RotateDegrees(-25, W / 2f, H / 2f);
        for (var i = -16; i < 30; i++)
        {
            // In C# the remainder of a negative number is negative. For i = -1 it is -1, and
            // adding 4 turns it into the valid index 3.
            using var p = Ink.Fill(Ink.Hex(colors[((i % 4) + 4) % 4]));
            // Bands are 112 high on a step of 110; the overlap of 2 prevents thin gaps between
            // them.
            c.DrawRect(-800, i * 110, W + 1600, 112, p);
        }
        using var line = Ink.Stroke(Ink.Hex(0xFFFFFF, 200), 8);
        for (var i = -16; i < 30; i++) c.DrawLine(-800, i * 110, W + 800, i * 110, line);
        // Ends the tilt, so CalmCentre works in normal canvas coordinates.
        c.Restore();
        CalmCentre(c, SKColors.White, 0.25f);
    }

    public static void Hearts(SKCanvas c)
    {
        using (var g = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, H), [Ink.Hex(0xFFD7E4), Ink.Hex(0xFFE9F0)]))
            c.DrawRect(0, 0, W, H, g);
        var rnd = new Random(131);
        uint[] tones = [0xFF9DBB, 0xFFB9CF, 0xFFFFFF, 0xF98FB0];
        for (var row = 0; row < 13; row++)
            for (var col = 0; col < 7; col++)
            {
                // Jitter runs from -14 to 13, as the upper limit is excluded. Each heart draws x,
                // y, angle and size in that order, so an extra call would change the hearts that
                // follow.
                var x = col * 170 + (row % 2) * 85 + rnd.Next(-14, 14);
                var y = row * 160 + rnd.Next(-14, 14);
                // Hearts on the same rising diagonal share a tone: row 2, column 3 gives 5 % 4 =
                // 1, the second one.
                using var p = Ink.Fill(Ink.Hex(tones[(row + col) % tones.Length], 200));
                c.Save();
                c.RotateDegrees(rnd.Next(-20, 20), x, y);
                using var h = Shapes.RoundHeart(x, y, 70 + rnd.Next(20));
                c.DrawPath(h, p);
                c.Restore();
            }
        CalmCentre(c, Ink.Hex(0xFFF2F6), 0.5f);
    }

    public static void Checkered(SKCanvas c)
    {
        c.Clear(Ink.Hex(0xFFFFFF));
        using var sq = Ink.Fill(Ink.Hex(0xD9E8FF));
        const int size = 135;
        // The extra row and column fill any partial squares at the far edges.
        for (var row = 0; row < H / size + 1; row++)
            for (var col = 0; col < W / size + 1; col++)
                if ((row + col) % 2 == 0) c.DrawRect(col * size, row * size, size, size, sq);
        using var dots = Ink.Fill(Ink.Hex(0xFFC9DC));
        // Dots mark the corners of the squares, so this grid needs one more row and column than
        // the squares do.
        for (var row = 0; row <= H / size + 1; row++)
            for (var col = 0; col <= W / size + 1; col++)
                c.DrawCircle(col * size, row * size, 14, dots);
        CalmCentre(c, SKColors.White, 0.35f);
    }

    public static void StarPattern(SKCanvas c)
    {
        using (var g = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, H), [Ink.Hex(0xD7DEFF), Ink.Hex(0xF0E2FF)]))
            c.DrawRect(0, 0, W, H, g);
        uint[] tones = [0xFFF3B0, 0xFFFFFF, 0xFFD6E7];
        for (var row = 0; row < 12; row++)
            for (var col = 0; col < 6; col++)
            {
                var x = col * 200 + (row % 2) * 100;
                var y = row * 175 + 40;
                // Going down a row advances the tone by two and going right by one, so neighbours
                // in a row or column differ.
                using var p = Ink.Fill(Ink.Hex(tones[(row * 2 + col) % 3], 230));
                using var s = Shapes.Star(x, y, 46, 22, 5, -90 + (row * 13 + col * 7) % 30);
                // Stroking the star in its own tone rounds its points and enlarges it by 7 units
                // all round.
                using var st = Ink.Stroke(Ink.Hex(tones[(row * 2 + col) % 3], 230), 14);
                c.DrawPath(s, p);
                c.DrawPath(s, st);
            }
        CalmCentre(c, SKColors.White, 0.3f);
    }

    public static void RainbowClouds(SKCanvas c)
    {
        Vertical(c, 0xCFEAFF, 0xEAF4FF, 0xFFF1F7);
        uint[] bands = [0xFFB3C7, 0xFFD1A6, 0xFFF0A6, 0xBFF0C4, 0xB3DAFF, 0xD5C2FF];
        for (var i = 0; i < bands.Length; i++)
        {
            using var p = Ink.Stroke(Ink.Hex(bands[i], 200), 62);
            // Replaces the round caps from Ink.Stroke, so the bands end flat on the line y = 1250.
            p.StrokeCap = SKStrokeCap.Butt;
            // Radii fall from 760 to 460 in steps of 60. At a width of 62 neighbouring bands
            // overlap by 2, leaving no gaps.
            var r = 760 - i * 60;
            c.DrawArc(new SKRect(540 - r, 1250 - r, 540 + r, 1250 + r), 180, 180, false, p);
        }
        var white = Ink.Hex(0xFFFFFF);
        var shade = Ink.Hex(0xE2EAF8);
        // Painted after the arcs, with the side clouds set around the inner band's ends at x = 80
        // and x = 1000.
        SoftCloud(c, 120, 1280, 420, 200, white, shade);
        SoftCloud(c, 960, 1280, 420, 200, white, shade);
        SoftCloud(c, 540, 1850, 1200, 330, white, shade);
        Twinkles(c, 231, 40, Ink.Hex(0xFFFFFF), 10, 24);
        CalmCentre(c, SKColors.White, 0.3f);
    }
}
