/*
 * Paints outdoor backdrops from back to front: sky first, then distant shapes, then nearer ones,
 * so later calls cover earlier ones. Apart from Beach, the scenes finish with CalmCentre over
 * everything. Scattered details come from Random objects with fixed seeds, which makes repeated
 * runs give the same picture. The order of the random calls is therefore part of the artwork:
 * adding or removing one moves whatever is drawn from that generator afterwards. Tree, Palm and
 * the other helpers draw single items at positions their callers choose.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Scenery;

/// <summary>Outdoor backdrops; detail gathers at the edges and the bottom, the middle stays open.</summary>
public static class NatureScenes
{
    public static void FlowerField(SKCanvas c)
    {
        VerticalStops(c, [0x9ED6FA, 0xCFEBFF, 0xF2FAFF], [0, 0.5f, 0.62f]);
        var white = Ink.Hex(0xFFFFFF);
        SoftCloud(c, 220, 330, 360, 140, white, Ink.Hex(0xDDEEFB));
        SoftCloud(c, 880, 520, 300, 120, white, Ink.Hex(0xDDEEFB));
        Hill(c, 1230, 60, 0.3f, Ink.Hex(0xA8DE9A), Ink.Hex(0xC9EFB6));
        Hill(c, 1380, 70, 2.1f, Ink.Hex(0x8ED188), Ink.Hex(0xB2E6A4));
        var rnd = new Random(71);
        uint[] petals = [0xFFB3CB, 0xFFFFFF, 0xFFE78F, 0xD9B8FF, 0xFF9EB5];
        for (var i = 0; i < 150; i++)
        {
            // The power below 1 pushes flowers towards the bottom: a draw of 0.5 becomes about
            // 0.574, giving y near 1668 instead of 1620.
            var y = 1300 + (float)Math.Pow(rnd.NextDouble(), 0.8) * 640;
            var x = (float)rnd.NextDouble() * W;
            // Size follows y to suggest depth: 8 at y = 1300, 21 at 1620 and close to 34 at 1940.
            var r = 8 + (y - 1300) / 640f * 26;
            using var petal = Ink.Fill(Ink.Hex(petals[rnd.Next(petals.Length)]));
            using var f = Shapes.PosyFlower(x, y, r, 5, rnd.Next(72));
            c.DrawPath(f, petal);
            using var mid = Ink.Fill(Ink.Hex(0xFFD25E));
            c.DrawCircle(x, y, r * 0.28f, mid);
        }
        CalmCentre(c, SKColors.White, 0.18f, 800);
    }

    /// <summary>
    /// The trunks start near the left and right sides and lean inwards. Petals come after the trees
    /// so that they drift in front of the crowns.
    /// </summary>
    public static void CherryBlossoms(SKCanvas c)
    {
        VerticalStops(c, [0xBFE3FF, 0xE8EEFF, 0xFFE6EF], [0, 0.55f, 1]);
        Hill(c, 1600, 40, 0.6f, Ink.Hex(0xB7E3B0), Ink.Hex(0xD5F0C8));
        Tree(c, -40, 1720, true);
        Tree(c, 1120, 1680, false);
        Petals(c, 81, 90);
        CalmCentre(c, SKColors.White, 0.2f);
    }

    /// <summary>
    /// Draws one tree rooted at (x, baseY). The flag sets the direction of every horizontal offset,
    /// so a left tree grows to the right and a right tree to the left.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float baseY, bool left)
    {
        var dir = left ? 1 : -1;
        using var bark = Ink.Stroke(Ink.Hex(0x8A5A5E), 60);
        using var trunk = new SKPath();
        trunk.MoveTo(x, baseY);
        trunk.CubicTo(x + dir * 30, baseY - 500, x + dir * 10, baseY - 900, x + dir * 140, baseY - 1300);
        c.DrawPath(trunk, bark);
        // The same paint is reused for the branch. The trunk is already drawn, so narrowing the
        // stroke here does not affect it.
        bark.StrokeWidth = 26;
        using var b1 = new SKPath();
        // The branch begins inside the 60-wide trunk, which hides its round cap.
        b1.MoveTo(x + dir * 30, baseY - 800);
        b1.QuadTo(x + dir * 200, baseY - 950, x + dir * 300, baseY - 1180);
        c.DrawPath(b1, bark);
        // Separate seeds keep the two trees from being mirror copies. The blossoms further down go
        // on drawing from this same generator.
        var rnd = new Random(left ? 82 : 83);
        uint[] pinks = [0xFFC9DA, 0xFFB3CB, 0xFFDDE8, 0xFFA4C0];
        for (var i = 0; i < 30; i++)
        {
            // The crown covers 40 to 370 units inwards from the root and 800 to 1500 above the
            // base. Each puff uses the generator in the order x, y, colour, radius.
            var cx = x + dir * (40 + (float)rnd.NextDouble() * 330);
            var cy = baseY - 1500 + (float)rnd.NextDouble() * 700;
            using var p = Ink.Fill(Ink.Hex(pinks[rnd.Next(pinks.Length)], 235));
            c.DrawCircle(cx, cy, 80 + (float)rnd.NextDouble() * 70, p);
        }
        using var bloom = Ink.Fill(Ink.Hex(0xFFFFFF, 200));
        for (var i = 0; i < 26; i++)
        {
            // Blossoms are spread over the same area as the puffs and drawn after them, so they
            // lie on top of the crown.
            using var b = Shapes.Blossom(x + dir * (40 + (float)rnd.NextDouble() * 330), baseY - 1500 + (float)rnd.NextDouble() * 700, 16, rnd.Next(72));
            c.DrawPath(b, bloom);
        }
    }

    /// <summary>
    /// Scatters petals over the whole canvas. The same seed and count give the same layout, and a
    /// count of zero draws nothing.
    /// </summary>
    public static void Petals(SKCanvas c, int seed, int count)
    {
        var rnd = new Random(seed);
        using var p = Ink.Fill(Ink.Hex(0xFFB8CE, 230));
        using var light = Ink.Fill(Ink.Hex(0xFFE2EB, 230));
        for (var i = 0; i < count; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            var y = (float)rnd.NextDouble() * H;
            // Each petal turns about its own centre. Without the save and restore the rotations
            // would add up and swing later petals out of place.
            c.Save();
            c.RotateDegrees(rnd.Next(360), x, y);
            // Indexes 0, 3, 6 and so on get the lighter paint, which makes 30 of the 90 petals in
            // CherryBlossoms.
            c.DrawOval(x, y, 16, 9, i % 3 == 0 ? light : p);
            c.Restore();
        }
    }

    public static void Beach(SKCanvas c)
    {
        VerticalStops(c, [0x8FD3FF, 0xC4EAFF, 0xEAF8FF], [0, 0.45f, 0.62f]);
        SoftCloud(c, 220, 380, 340, 130, SKColors.White, Ink.Hex(0xDDF0FC));
        SoftCloud(c, 900, 300, 280, 110, SKColors.White, Ink.Hex(0xDDF0FC));
        // The water is painted down to y = 1510, and the sand drawn later covers its lower edge.
        using (var sea = Ink.Linear(new SKPoint(0, 1180), new SKPoint(0, 1500), [Ink.Hex(0x5EC8E0), Ink.Hex(0x8FE3E8)]))
            c.DrawRect(0, 1180, W, 330, sea);
        // Spreads the glints by remainders instead of a Random. Each dash is 60 long; at i = 12
        // the vertical offset 228 wraps to 8, which puts it at y = 1238.
        using (var glint = Ink.Stroke(Ink.Hex(0xFFFFFF, 170), 6))
            for (var i = 0; i < 14; i++) c.DrawLine(60 + i * 73 % 980, 1230 + i * 19 % 220, 120 + i * 73 % 980, 1230 + i * 19 % 220, glint);
        using var sand = new SKPath();
        sand.MoveTo(0, 1520);
        sand.CubicTo(300, 1470, 700, 1560, W, 1490);
        sand.LineTo(W, H); sand.LineTo(0, H); sand.Close();
        // Stroked before the sand is filled, so the fill hides the lower half and 13 units of foam
        // remain above the edge. That also bridges the gap of up to 10 units between the water's
        // end and the sand.
        using (var foam = Ink.Stroke(Ink.Hex(0xFFFFFF, 230), 26)) c.DrawPath(sand, foam);
        using (var s = Ink.Linear(new SKPoint(0, 1500), new SKPoint(0, H), [Ink.Hex(0xFFEBC4), Ink.Hex(0xFAD9A4)]))
            c.DrawPath(sand, s);
        Palm(c, 60, 1640, 1);
        Palm(c, 1030, 1600, -1);
        using var shell = Ink.Fill(Ink.Hex(0xFFC1C8));
        c.DrawCircle(300, 1800, 16, shell);
        using var star = Shapes.Star(780, 1820, 30, 14);
        using var sf = Ink.Fill(Ink.Hex(0xFF9E8A));
        c.DrawPath(star, sf);
    }

    /// <summary>
    /// dir must be 1 or -1. It mirrors the trunk's lean and the leaves' reach, while heights stay
    /// the same.
    /// </summary>
    private static void Palm(SKCanvas c, float x, float baseY, int dir)
    {
        using var trunk = Ink.Stroke(Ink.Hex(0xC99A6B), 38);
        using var t = new SKPath();
        t.MoveTo(x, baseY);
        t.QuadTo(x + dir * 40, baseY - 400, x + dir * 130, baseY - 760);
        c.DrawPath(t, trunk);
        // Has to equal the end point of the trunk curve, because the leaves fan out from it.
        var top = new SKPoint(x + dir * 130, baseY - 760);
        using var leaf = Ink.Fill(Ink.Hex(0x6CC48A));
        // Degrees, with y pointing down, so negative angles point upwards.
        float[] angles = [-160, -120, -70, -30, 10, 40];
        foreach (var a in angles)
        {
            var rad = a * MathF.PI / 180;
            // The added 90 makes the tips droop. With angle -30 and dir 1 the tip is about 260 to
            // the right and only 10 above the crown.
            var end = new SKPoint(top.X + MathF.Cos(rad) * 300 * dir, top.Y + MathF.Sin(rad) * 200 + 90);
            using var l = new SKPath();
            l.MoveTo(top);
            // One curve runs out with its control point 110 above the crown and the next returns
            // with 20 above it; the difference gives the leaf its thickness.
            l.QuadTo((top.X + end.X) / 2, top.Y - 110, end.X, end.Y);
            l.QuadTo((top.X + end.X) / 2, top.Y - 20, top.X, top.Y);
            c.DrawPath(l, leaf);
        }
    }

    public static void Forest(SKCanvas c)
    {
        VerticalStops(c, [0xCDEBD9, 0xE8F6E4, 0xF6FBEA], [0, 0.5f, 1]);
        Rays(c, 300, -200, 7, Ink.Hex(0xFFFBE0, 60), 50);
        uint[] back = [0xA9D8B2, 0x8CC89F, 0x74B58C];
        // Layers go from pale and far to darker and near. Tops start at 500, 720 and 940, and half
        // widths grow from 110 to 135 to 160.
        for (var layer = 0; layer < 3; layer++)
        {
            using var g = Ink.Fill(Ink.Hex(back[layer]));
            var rnd = new Random(101 + layer);
            for (var i = 0; i < 7; i++)
            {
                var x = i * 170 + rnd.Next(-40, 40) + layer * 60;
                // Keeps the middle clear in the two nearer layers, while the palest one may run
                // straight across. A skipped tree has used its x draw but not its height draw, so
                // changing this limit also alters the trees after it in that layer.
                if (Math.Abs(x - W / 2f) < 230 && layer > 0) continue;
                var topY = 500 + layer * 220 + rnd.Next(0, 140);
                var half = 110 + layer * 25;
                using var tree = Shapes.Polygon(new(x, topY), new(x + half, 1500 + layer * 80), new(x - half, 1500 + layer * 80));
                c.DrawPath(tree, g);
            }
        }
        Hill(c, 1560, 40, 0.9f, Ink.Hex(0x7CC08A), Ink.Hex(0xA4DA9E));
        var rm = new Random(104);
        // The arguments use the generator from left to right: x shifts by -30 to 29, y lies from
        // 1720 to 1839 and the radius from 30 to 45.
        for (var i = 0; i < 5; i++) Mushroom(c, 80 + i * 230 + rm.Next(-30, 30), 1720 + rm.Next(0, 120), 30 + rm.Next(16));
        Twinkles(c, 105, 30, Ink.Hex(0xFFF8C8), 8, 16);
        CalmCentre(c, Ink.Hex(0xF6FFF0), 0.35f);
    }

    /// <summary>
    /// All sizes are fractions of r, so the mushroom scales as a whole around (x, y).
    /// </summary>
    private static void Mushroom(SKCanvas c, float x, float y, float r)
    {
        using var stem = Ink.Fill(Ink.Hex(0xFFF5E6));
        c.DrawRoundRect(x - r * 0.35f, y - r * 0.2f, r * 0.7f, r * 1.1f, r * 0.3f, r * 0.3f, stem);
        using var cap = Ink.Fill(Ink.Hex(0xFF8A9E));
        // A half turn starting at 180 degrees passes over the top, giving a dome with a flat
        // underside. For r = 30 it runs from y - 30 down to y - 9.
        c.DrawArc(new SKRect(x - r, y - r, x + r, y + r * 0.4f), 180, 180, true, cap);
        using var dot = Ink.Fill(SKColors.White);
        c.DrawCircle(x - r * 0.4f, y - r * 0.45f, r * 0.16f, dot);
        c.DrawCircle(x + r * 0.3f, y - r * 0.6f, r * 0.12f, dot);
    }

    public static void Underwater(SKCanvas c)
    {
        VerticalStops(c, [0x8EE3F0, 0x5CC2E0, 0x3A93C8, 0x2E70AE], [0, 0.35f, 0.75f, 1]);
        Rays(c, 540, -400, 8, Ink.Hex(0xFFFFFF, 40), 60);
        // The sand comes before the weeds and corals so that their lower ends stand on it.
        using (var sand = Ink.Fill(Ink.Hex(0xF2D9A6)))
        {
            using var s = new SKPath();
            s.MoveTo(0, 1760); s.QuadTo(540, 1690, W, 1770); s.LineTo(W, H); s.LineTo(0, H); s.Close();
            c.DrawPath(s, sand);
        }
        Seaweed(c, 70, 1800, 520, 0x5FC99A);
        Seaweed(c, 160, 1820, 380, 0x7ED9A8);
        Seaweed(c, 960, 1800, 560, 0x5FC99A);
        Seaweed(c, 870, 1830, 340, 0x7ED9A8);
        Coral(c, 260, 1800, 0xFF9EB5);
        Coral(c, 800, 1810, 0xFFB88A);
        var rnd = new Random(161);
        using var ring = Ink.Stroke(Ink.Hex(0xFFFFFF, 170), 4);
        using var shine = Ink.Fill(Ink.Hex(0xFFFFFF, 200));
        for (var i = 0; i < 40; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            // Bubbles less than 250 from the middle move 250 outwards on their own side, so x =
            // W/2 - 40 becomes W/2 - 290. This keeps the centre column free.
            if (Math.Abs(x - W / 2f) < 250) x = x < W / 2f ? x - 250 : x + 250;
            var y = (float)rnd.NextDouble() * H;
            var r = 8 + (float)rnd.NextDouble() * 22;
            c.DrawCircle(x, y, r, ring);
            c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.2f, shine);
        }
        CalmCentre(c, Ink.Hex(0xBFF2FF), 0.25f);
    }

    /// <summary>
    /// Draws a strand of height h upwards from (x, baseY) as one stroked path of six bends.
    /// </summary>
    public static void Seaweed(SKCanvas c, float x, float baseY, float h, uint color)
    {
        using var p = Ink.Stroke(Ink.Hex(color), 30);
        using var path = new SKPath();
        path.MoveTo(x, baseY);
        // Bends alternate right and left and each returns to x. Neighbouring control points lie on
        // a straight line through their joint, so the wave has no kinks. With h = 600 the first
        // has its control point 50 up and ends 100 up.
        for (var i = 1; i <= 6; i++)
            path.QuadTo(x + (i % 2 == 0 ? -40 : 40), baseY - h * (i - 0.5f) / 6, x, baseY - h * i / 6);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The stem and two arms are parts of one path, with the arms starting on the stem 70 and 100
    /// units up. The size is fixed: the right arm reaches highest, 200 above baseY.
    /// </summary>
    public static void Coral(SKCanvas c, float x, float baseY, uint color)
    {
        using var p = Ink.Stroke(Ink.Hex(color), 24);
        using var path = new SKPath();
        path.MoveTo(x, baseY); path.LineTo(x, baseY - 150);
        path.MoveTo(x, baseY - 70); path.QuadTo(x - 60, baseY - 90, x - 70, baseY - 170);
        path.MoveTo(x, baseY - 100); path.QuadTo(x + 60, baseY - 110, x + 65, baseY - 200);
        c.DrawPath(path, p);
    }

    public static void CandyLand(SKCanvas c)
    {
        VerticalStops(c, [0xFFD9EC, 0xF2DDFF, 0xDDF2FF], [0, 0.5f, 1]);
        SoftCloud(c, 200, 380, 380, 150, Ink.Hex(0xFFF4FA), Ink.Hex(0xFFC8E0));
        SoftCloud(c, 900, 560, 320, 130, Ink.Hex(0xF6F0FF), Ink.Hex(0xD8C6FF));
        Hill(c, 1500, 60, 0.5f, Ink.Hex(0xFFB5D0), Ink.Hex(0xFFD3E3));
        // Repeats the 1500, 60 and 0.5 passed to the Hill call above, so change them together.
        // Dots of radius 26 stand 90 apart, starting at x = 45.
        using (var drip = Ink.Fill(Ink.Hex(0xFFFFFF, 230)))
            for (var x = 0; x < W; x += 90) c.DrawCircle(x + 45, 1500 - 60 * MathF.Sin(((x + 45f) / W) * MathF.PI * 1.4f + 0.5f) + 20, 26, drip);
        Hill(c, 1700, 50, 2.0f, Ink.Hex(0xC9B3FF), Ink.Hex(0xDFD1FF));
        Lollipop(c, 120, 1600, 90, 0xFF8FB1, 0xFFFFFF);
        Lollipop(c, 960, 1560, 110, 0x8FD8FF, 0xFFFFFF);
        Lollipop(c, 240, 1820, 60, 0xFFD36E, 0xFFFFFF);
        Lollipop(c, 840, 1840, 70, 0xB79CFF, 0xFFFFFF);
        Twinkles(c, 171, 40, Ink.Hex(0xFFFFFF), 10, 24);
        CalmCentre(c, SKColors.White, 0.25f);
    }

    /// <summary>
    /// Colour a paints the swirl and b the disc. The stick is drawn first so that the disc hides
    /// its upper end, and all sizes follow r.
    /// </summary>
    public static void Lollipop(SKCanvas c, float x, float y, float r, uint a, uint b)
    {
        using var stick = Ink.Stroke(Ink.Hex(0xFFFFFF), r * 0.18f);
        c.DrawLine(x, y, x, y + r * 3, stick);
        using var disc = Ink.Fill(Ink.Hex(b));
        c.DrawCircle(x, y, r, disc);
        using var swirl = Ink.Stroke(Ink.Hex(a), r * 0.22f);
        using var s = new SKPath();
        // Walks three full turns in steps of 0.2 radians, short enough for the straight segments
        // to look round.
        for (var t = 0f; t < 3 * MathF.PI * 2; t += 0.2f)
        {
            // The radius grows evenly from 0 to 0.9 r. One turn adds 0.3 r, and since the swirl is
            // 0.22 r wide, a thin ring of the disc shows between turns.
            var rr = r * 0.9f * t / (6 * MathF.PI);
            var px = x + MathF.Cos(t) * rr;
            var py = y + MathF.Sin(t) * rr;
            if (t == 0) s.MoveTo(px, py); else s.LineTo(px, py);
        }
        c.DrawPath(s, swirl);
        using var shine = Ink.Fill(Ink.Hex(0xFFFFFF, 150));
        c.DrawOval(x - r * 0.4f, y - r * 0.45f, r * 0.25f, r * 0.14f, shine);
    }
}
