/*
 * Paints full backdrops, one public method per scene, each taking only a canvas. A scene first
 * covers the canvas with a gradient or a clear, then works from far to near, and finishes with
 * sparkles or, in the ballroom, a calming layer over the centre. Generic parts come from Backdrop
 * and the sibling scene classes, while private helpers and local functions draw the repeated
 * props. Random scatter uses fixed seeds and translucent layers build on what lies beneath, so
 * reordering draws or random calls changes the picture. Canvas transforms are wrapped in Save and
 * Restore, so none leaks into the next step.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Scenery;

/// <summary>The bought backdrops: deeper gradients, glow, gold and many more sparkles than the free ones.</summary>
public static class FancyScenes
{
    public static void Aurora(SKCanvas c)
    {
        VerticalStops(c, [0x0E1A3D, 0x1E3566, 0x2E4F7F, 0x4A4E8F], [0, 0.4f, 0.75f, 1]);
        Stars(c, 301, 220, Ink.Hex(0xFFFFFF), 3, 0, 1300);
        uint[][] bands = [[0x6FFFD0, 0x6FC8FF], [0xB88CFF, 0xFF9EE0], [0x7CFFB0, 0x9CE8FF]];
        // The ribbons start at y 330, 520 and 710 and narrow from 160 to 130 to 100. bands must
        // keep a colour pair for each pass.
        for (var i = 0; i < 3; i++)
        {
            using var ribbon = new SKPath();
            var y0 = 330 + i * 190;
            ribbon.MoveTo(-100, y0);
            // The curve begins and ends beyond the gradient's span, where the colour has already
            // faded to zero alpha, so no stroke end shows.
            ribbon.CubicTo(250, y0 - 200, 650, y0 + 250, W + 100, y0 - 60);
            using var p = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 160 - i * 30,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(W, 0),
                    [Ink.Hex(bands[i][0], 0), Ink.Hex(bands[i][0], 150), Ink.Hex(bands[i][1], 150), Ink.Hex(bands[i][1], 0)], [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40),
            };
            c.DrawPath(ribbon, p);
        }
        // Hill, pines and snow hill go from back to front; the second hill is drawn after the
        // trees so that it can cover their feet.
        Hill(c, 1550, 60, 0.8f, Ink.Hex(0x1B2B55), Ink.Hex(0x2E477A));
        SkyScenes.PineRow(c, 1600, 0.9f, Ink.Hex(0x15234A), Ink.Hex(0xDDEBFF));
        Hill(c, 1720, 40, 2.4f, Ink.Hex(0xDDE8F8), Ink.Hex(0xFFFFFF));
        Twinkles(c, 302, 40, Ink.Hex(0xC8FFF0), 10, 26);
    }

    public static void Galaxy(SKCanvas c)
    {
        // The clear uses the same colour as the last stop of the glow below, so the rim of the
        // disc melts into the background.
        c.Clear(Ink.Hex(0x120A2E));
        using (var core = Ink.Radial(new SKPoint(540, 900), 1100, [Ink.Hex(0xFFD6F6), Ink.Hex(0xC67BEB), Ink.Hex(0x5A36A8), Ink.Hex(0x120A2E)], [0, 0.15f, 0.45f, 1]))
        {
            // Scale is called last and so acts on the circle first: 1100 becomes 1430 by 495, and
            // that ellipse is then tilted. With the calls swapped, turning a circle would do
            // nothing and the disc would lie level.
            c.Save(); c.RotateDegrees(-30, 540, 900); c.Scale(1.3f, 0.45f, 540, 900);
            c.DrawCircle(540, 900, 1100, core);
            c.Restore();
        }
        using (var arm = Ink.Soft(Ink.Hex(0x7FC8FF, 90), 80))
        {
            c.Save(); c.RotateDegrees(-30, 540, 900);
            // The two ovals are centred at opposite offsets from (540, 900), minus and plus (240,
            // 50), so the arms balance about the core.
            c.DrawOval(300, 850, 420, 80, arm);
            c.DrawOval(780, 950, 420, 80, arm);
            c.Restore();
        }
        // Stars and planets come after the glow so that it does not wash them out.
        Stars(c, 311, 500, Ink.Hex(0xFFFFFF), 4);
        Stars(c, 312, 120, Ink.Hex(0xFFE6A8), 3);
        SkyScenes.Planet(c, 180, 300, 90, Ink.Hex(0xFFC7E5), Ink.Hex(0xB86BC8), true);
        SkyScenes.Planet(c, 900, 1620, 110, Ink.Hex(0x9FF0FF), Ink.Hex(0x4A8FE0), true);
        Twinkles(c, 313, 50, Ink.Hex(0xFFFFFF), 14, 34, false);
    }

    public static void PalaceBallroom(SKCanvas c)
    {
        Vertical(c, 0xFFF1E0, 0xF8DCE8);
        var gold = Ink.Hex(0xF2C45A);
        using var goldLine = Ink.Stroke(gold, 12);
        for (var i = 0; i < 3; i++)
        {
            var x = 40 + i * 380;
            using var win = new SKPath();
            win.AddRect(new SKRect(x, 420, x + 240, 1300));
            // The oval spans y 300 to 540 and its upper half rounds off the rectangle that starts
            // at 420. Both contours run the same way, so they fill as one window, while the gold
            // stroke follows each contour and also crosses the glass.
            win.AddOval(new SKRect(x, 300, x + 240, 540));
            using var sky = Ink.Linear(new SKPoint(0, 300), new SKPoint(0, 1300), [Ink.Hex(0xC9D8FF), Ink.Hex(0xFFE0EE)]);
            c.DrawPath(win, sky);
            c.DrawPath(win, goldLine);
        }
        using (var pil = Ink.Linear(new SKPoint(0, 0), new SKPoint(60, 0), [Ink.Hex(0xFFFFFF), Ink.Hex(0xEED8DF)]))
            foreach (var x in new[] { 300f, 680f })
            {
                // The gradient is defined near x 0 and moves with the canvas, so translating lets
                // one paint shade both pillars alike. The capital is drawn after the Restore and
                // therefore uses the absolute x.
                c.Save(); c.Translate(x, 0);
                c.DrawRect(0, 250, 100, 1200, pil);
                c.Restore();
                c.DrawRect(x - 10, 240, 120, 30, goldLine);
            }
        Chandelier(c, 540, 0);
        using (var floor = Ink.Linear(new SKPoint(0, 1450), new SKPoint(0, H), [Ink.Hex(0xFFF3F0), Ink.Hex(0xE8C8D4)]))
            c.DrawRect(0, 1450, W, H - 1450, floor);
        using (var tile = Ink.Stroke(gold.WithAlpha(150), 4))
        {
            // Spacing widens from 50 at the back edge to 240 at the front, so the lines spread
            // like a floor seen in perspective, with i = 0 upright at x 540.
            for (var i = -8; i < 14; i++) c.DrawLine(540 + i * 50, 1450, 540 + i * 240, H, tile);
            // Each row's distance from y 1400 grows by half: 1500, 1550, 1625, 1737.5 and so on.
            // The start has to stay above 1400, since at that value the step is zero and the loop
            // would never end.
            for (var y = 1500f; y < H; y += (y - 1400) * 0.5f) c.DrawLine(0, y, W, y, tile);
        }
        using (var trim = Ink.Fill(gold)) c.DrawRect(0, 1440, W, 14, trim);
        Twinkles(c, 321, 70, Ink.Hex(0xFFE8A0), 10, 28, false);
        // This comes last so that it also acts on the sparkles.
        CalmCentre(c, Ink.Hex(0xFFFBF2), 0.25f);
    }

    /// <summary>
    /// Hangs from the point (x, y), and everything below is an offset from it. The glow is painted
    /// first so that the frame, crystals and flames stay crisp on top.
    /// </summary>
    private static void Chandelier(SKCanvas c, float x, float y)
    {
        var gold = Ink.Hex(0xF2C45A);
        using var glow = Ink.Radial(new SKPoint(x, y + 230), 380, [Ink.Hex(0xFFF4C8, 200), Ink.Hex(0xFFF4C8, 0)]);
        c.DrawCircle(x, y + 230, 380, glow);
        using var line = Ink.Stroke(gold, 10);
        c.DrawLine(x, y, x, y + 150, line);
        // Starting at 0 and sweeping 180 degrees traces the lower half of the oval, because angles
        // run clockwise with y downwards.
        c.DrawArc(new SKRect(x - 220, y + 100, x + 220, y + 300), 0, 180, false, line);
        c.DrawArc(new SKRect(x - 140, y + 120, x + 140, y + 260), 0, 180, false, line);
        using var crystal = Ink.Fill(Ink.Hex(0xFFFFFF, 230));
        for (var i = -4; i <= 4; i++)
        {
            var cx = x + i * 52;
            // The term 16 - i * i is 0 at both ends and 16 in the middle, so the crystals start at
            // y + 200 outside and y + 296 in the centre, following the large arc. A different loop
            // range needs a different constant.
            var cy = y + 200 + (16 - i * i) * 6;
            using var d = Shapes.Polygon(new(cx, cy), new(cx + 12, cy + 24), new(cx, cy + 52), new(cx - 12, cy + 24));
            c.DrawPath(d, crystal);
            using var flame = Ink.Fill(Ink.Hex(0xFFE08A));
            c.DrawOval(cx, y + 180 + (16 - i * i) * 4, 6, 12, flame);
        }
    }

    public static void SakuraNight(SKCanvas c)
    {
        VerticalStops(c, [0x1F1A4A, 0x4A2F6E, 0x9A5A8F, 0xE58FA8], [0, 0.45f, 0.8f, 1]);
        Stars(c, 331, 150, Ink.Hex(0xFFF4E8), 3, 0, 900);
        // The first two stops share a colour, which gives a solid disc out to 0.4 of 240, or 96.
        // The glow then drops to alpha 100 at 120 and to nothing at the rim.
        using (var moon = Ink.Radial(new SKPoint(780, 320), 240, [Ink.Hex(0xFFF8E0), Ink.Hex(0xFFF8E0), Ink.Hex(0xFFE6F0, 100), Ink.Hex(0xFFE6F0, 0)], [0, 0.4f, 0.5f, 1]))
            c.DrawCircle(780, 320, 240, moon);
        using (var branch = Ink.Stroke(Ink.Hex(0x3A2440), 30))
        {
            using var b = new SKPath();
            b.MoveTo(-20, 180); b.QuadTo(300, 240, 520, 120);
            b.MoveTo(W + 20, 760); b.QuadTo(820, 700, 700, 560);
            c.DrawPath(b, branch);
        }
        var rnd = new Random(332);
        using var bloom = Ink.Fill(Ink.Hex(0xFFC4DA));
        using var bloom2 = Ink.Fill(Ink.Hex(0xFFE8F0));
        for (var i = 0; i < 40; i++)
        {
            // The first 22 blossoms gather around the upper left branch and the other 18 around
            // the right one. Both cases take the same number of random values, so moving the split
            // leaves the sequence in step.
            var onTop = i < 22;
            var x = onTop ? (float)rnd.NextDouble() * 540 : 660 + (float)rnd.NextDouble() * 420;
            var y = onTop ? 120 + (float)rnd.NextDouble() * 160 : 540 + (float)rnd.NextDouble() * 240;
            using var b = Shapes.Blossom(x, y, 22 + (float)rnd.NextDouble() * 16, rnd.Next(72));
            // Every third blossom is pale, starting with the first.
            c.DrawPath(b, i % 3 == 0 ? bloom2 : bloom);
        }
        for (var i = 0; i < 6; i++) Lantern(c, 90 + i * 180, 1000 + (i % 2) * 120 + (i == 2 || i == 3 ? 300 : 0));
        // Hill, petals and sparkles follow the lanterns so that they fall in front of them.
        Hill(c, 1720, 40, 1.0f, Ink.Hex(0x2E1F45), Ink.Hex(0x4A3060));
        NatureScenes.Petals(c, 333, 70);
        Twinkles(c, 334, 30, Ink.Hex(0xFFE0A8), 8, 20);
    }

    private static void Lantern(SKCanvas c, float x, float y)
    {
        // Keeps the middle free: a lantern less than 200 from W / 2f is skipped whole, glow and
        // string included. The caller can thus loop over an even row without testing positions.
        if (Math.Abs(x - W / 2f) < 200) return;
        using var glow = Ink.Radial(new SKPoint(x, y), 150, [Ink.Hex(0xFFB870, 170), Ink.Hex(0xFFB870, 0)]);
        c.DrawCircle(x, y, 150, glow);
        // The darker red at both sides and the lighter tone between them make the flat oval look
        // round.
        using var body = Ink.Linear(new SKPoint(x - 50, 0), new SKPoint(x + 50, 0), [Ink.Hex(0xE8505A), Ink.Hex(0xFF8A70), Ink.Hex(0xE8505A)]);
        c.DrawOval(x, y, 50, 64, body);
        using var cap = Ink.Fill(Ink.Hex(0x3A2440));
        // The caps overlap the top and bottom of the body, which reaches 64 from the centre while
        // they cover 58 to 74.
        c.DrawRoundRect(x - 28, y - 74, 56, 16, 6, 6, cap);
        c.DrawRoundRect(x - 28, y + 58, 56, 16, 6, 6, cap);
        using var rib = Ink.Stroke(Ink.Hex(0xFFD08A, 140), 4);
        c.DrawOval(x, y, 25, 64, rib);
        using var str = Ink.Stroke(Ink.Hex(0x3A2440), 3);
        c.DrawLine(x, y - 74, x, y - 400, str);
    }

    public static void CrystalCave(SKCanvas c)
    {
        VerticalStops(c, [0x2A1F55, 0x463A86, 0x5E4EA0, 0x3A2E70], [0, 0.4f, 0.75f, 1]);
        using (var glow = Ink.Radial(new SKPoint(540, 950), 800, [Ink.Hex(0xB8F0FF, 130), Ink.Hex(0xB8F0FF, 0)]))
            c.DrawCircle(540, 950, 800, glow);
        var rnd = new Random(341);
        uint[][] tones = [[0xB8F4FF, 0x6FC6F0], [0xF0C4FF, 0xB07CE8], [0xFFD6F0, 0xF08FC8]];
        // Draws one crystal as a light left half and a darker right half that meet at x, with
        // shoulders at 0.7 of the height. It uses the scene's canvas, tones and random source
        // directly. The caller's random arguments are evaluated before the tone is drawn, so
        // changing the argument order changes every later crystal.
        void Crystal(float x, float baseY, float h, float wdt, float tilt, bool down)
        {
            var t = tones[rnd.Next(3)];
            // y grows downwards, so 1 makes the crystal hang from baseY and -1 makes it stand up.
            var dir = down ? 1 : -1;
            // Turning about (x, baseY) keeps the foot in place whatever the tilt.
            c.Save(); c.RotateDegrees(tilt, x, baseY);
            using var left = Shapes.Polygon(new(x - wdt, baseY), new(x - wdt, baseY + dir * h * 0.7f), new(x, baseY + dir * h), new(x, baseY));
            using var right = Shapes.Polygon(new(x, baseY), new(x, baseY + dir * h), new(x + wdt, baseY + dir * h * 0.7f), new(x + wdt, baseY));
            using var l = Ink.Fill(Ink.Hex(t[0], 235));
            using var r = Ink.Fill(Ink.Hex(t[1], 235));
            c.DrawPath(left, l);
            c.DrawPath(right, r);
            using var shine = Ink.Stroke(Ink.Hex(0xFFFFFF, 180), 5);
            c.DrawLine(x - wdt * 0.5f, baseY + dir * h * 0.1f, x - wdt * 0.5f, baseY + dir * h * 0.55f, shine);
            c.Restore();
        }
        // Nine hanging crystals from x 60 to 1020, 220 to 419 long and 40 to 59 to each side. The
        // upper bound of Next is exclusive, so the tilt runs from -12 to 11.
        for (var i = 0; i < 9; i++) Crystal(60 + i * 120, 0, 220 + rnd.Next(200), 40 + rnd.Next(20), rnd.Next(-12, 12), true);
        using (var ground = Ink.Fill(Ink.Hex(0x2A1F55)))
        {
            using var g = new SKPath();
            g.MoveTo(0, 1680); g.QuadTo(540, 1620, W, 1690); g.LineTo(W, H); g.LineTo(0, H); g.Close();
            c.DrawPath(g, ground);
        }
        // The positions leave a gap between x 260 and 820, so the tall crystals stay to the sides;
        // only the three low ones after the loop stand in the middle.
        foreach (var x in new[] { 60f, 170f, 260f, 820f, 920f, 1030f })
            Crystal(x, 1720, 260 + rnd.Next(260), 50 + rnd.Next(30), rnd.Next(-15, 15), false);
        // Size and tilt are fixed here, but each call still takes one random value for its tone.
        Crystal(540, 1800, 120, 60, 0, false);
        Crystal(430, 1820, 90, 40, -15, false);
        Crystal(650, 1820, 100, 44, 12, false);
        Twinkles(c, 342, 80, Ink.Hex(0xE8FCFF), 10, 30, false);
    }

    public static void GoldenSea(SKCanvas c)
    {
        // The sky reaches its last colour at 0.62 because the sea rectangle covers everything from
        // y 1190 down.
        VerticalStops(c, [0x8C6BC0, 0xF29AA8, 0xFFC58A, 0xFFE6A8], [0, 0.35f, 0.55f, 0.62f]);
        using (var sun = Ink.Radial(new SKPoint(540, 1180), 500, [Ink.Hex(0xFFFBE0), Ink.Hex(0xFFE08A, 220), Ink.Hex(0xFFB870, 0)], [0, 0.2f, 1]))
            c.DrawCircle(540, 1180, 500, sun);
        using (var sea = Ink.Linear(new SKPoint(0, 1190), new SKPoint(0, H), [Ink.Hex(0xF2A86E), Ink.Hex(0xB66E8E), Ink.Hex(0x5E4A8E)]))
            c.DrawRect(0, 1190, W, H - 1190, sea);
        var rnd = new Random(351);
        using var glint = Ink.Stroke(Ink.Hex(0xFFF0B0, 220), 6);
        for (var i = 0; i < 70; i++)
        {
            // A power above 1 crowds the glints towards the horizon: a draw of 0.5 gives about
            // 0.38, so y is 1465 and not 1550.
            var y = 1200 + (float)Math.Pow(rnd.NextDouble(), 1.4) * 700;
            // Glints spread up to 60 either side of x 540 at the horizon and nearly 480 at the
            // bottom, so the light widens towards the viewer. Length and thickness grow with y in
            // the same way.
            var spread = 60 + (y - 1200) * 0.6f;
            var x = 540 + ((float)rnd.NextDouble() - 0.5f) * spread * 2;
            var len = 14 + (y - 1200) * 0.06f;
            // The paint is shared by the whole loop, so its width must be set before each line;
            // the 6 given above is always replaced.
            glint.StrokeWidth = 3 + (y - 1200) / 140f;
            c.DrawLine(x - len, y, x + len, y, glint);
        }
        var body = Ink.Hex(0xFFD6C0);
        var shade = Ink.Hex(0xF29AA8);
        SoftCloud(c, 200, 500, 380, 120, body, shade);
        SoftCloud(c, 900, 760, 320, 100, body, shade);
        SoftCloud(c, 180, 980, 240, 80, Ink.Hex(0xFFE6C0), Ink.Hex(0xFFB8A0));
        Twinkles(c, 352, 50, Ink.Hex(0xFFF2B8), 10, 28);
    }

    public static void FireflyForest(SKCanvas c)
    {
        VerticalStops(c, [0x10283A, 0x1E4A55, 0x2F6A6A, 0x1E3F45], [0, 0.45f, 0.8f, 1]);
        using (var moonGlow = Ink.Radial(new SKPoint(540, 420), 600, [Ink.Hex(0xD8FFF0, 90), Ink.Hex(0xD8FFF0, 0)]))
            c.DrawCircle(540, 420, 600, moonGlow);
        uint[] layers = [0x2A5A5E, 0x1E4548, 0x143236];
        // Layers run from far to near, each darker, with trunks 12 wider and crowns 20 larger in
        // radius than the last. Every layer has its own seed, so adding trees to one leaves the
        // others unchanged.
        for (var l = 0; l < 3; l++)
        {
            using var g = Ink.Fill(Ink.Hex(layers[l]));
            var rnd = new Random(361 + l);
            for (var i = 0; i < 6; i++)
            {
                // Trees 0 to 2 count in from the left edge and 3 to 5 from the right, 150 apart
                // with a shift of -30 to 29, which keeps the middle open.
                var x = (i < 3 ? i * 150 : W - (i - 3) * 150) + rnd.Next(-30, 30);
                c.DrawRect(x - 22 - l * 6, 0, 44 + l * 12, H, g);
                c.DrawCircle(x, 200 + rnd.Next(300), 170 + l * 20, g);
            }
        }
        using (var grass = Ink.Fill(Ink.Hex(0x0E2A2C)))
            c.DrawRect(0, 1750, W, 170, grass);
        var rf = new Random(364);
        for (var i = 0; i < 90; i++)
        {
            var x = (float)rf.NextDouble() * W;
            var y = 300 + (float)rf.NextDouble() * 1550;
            var r = 3 + (float)rf.NextDouble() * 6;
            // The halo reaches seven times the dot's radius and fades to nothing; the dot goes on
            // afterwards to stay bright.
            using var halo = Ink.Radial(new SKPoint(x, y), r * 7, [Ink.Hex(0xE8FF9A, 200), Ink.Hex(0xE8FF9A, 0)]);
            c.DrawCircle(x, y, r * 7, halo);
            using var dot = Ink.Fill(Ink.Hex(0xFBFFD8));
            c.DrawCircle(x, y, r, dot);
        }
        // The remainders give uneven spacing without random numbers. For i = 1 the mushroom stands
        // at (267, 1823) with size 37, and for i = 2 at (414, 1786) with size 44.
        for (var i = 0; i < 7; i++) GlowMushroom(c, 70 + i * 160 + (i * 37 % 50), 1770 + (i * 53 % 90), 30 + i * 7 % 20);
    }

    private static void GlowMushroom(SKCanvas c, float x, float y, float r)
    {
        // Mushrooms less than 130 from W / 2f are skipped, which keeps the middle of the ground
        // clear.
        if (Math.Abs(x - W / 2f) < 130) return;
        using var glow = Ink.Radial(new SKPoint(x, y - r * 0.4f), r * 3, [Ink.Hex(0x9AF0FF, 150), Ink.Hex(0x9AF0FF, 0)]);
        c.DrawCircle(x, y - r * 0.4f, r * 3, glow);
        using var stem = Ink.Fill(Ink.Hex(0xDFF8FF));
        c.DrawRoundRect(x - r * 0.3f, y - r * 0.2f, r * 0.6f, r * 1.1f, r * 0.3f, r * 0.3f, stem);
        using var cap = Ink.Linear(new SKPoint(0, y - r), new SKPoint(0, y), [Ink.Hex(0xB8F8FF), Ink.Hex(0x5FC8E8)]);
        // Sweeping 180 degrees from 180 draws the upper half of the oval, closed through its
        // centre, so the cap gets a flat underside.
        c.DrawArc(new SKRect(x - r, y - r, x + r, y + r * 0.4f), 180, 180, true, cap);
    }

    public static void SkyCastle(SKCanvas c)
    {
        VerticalStops(c, [0x9CC8FF, 0xC8D8FF, 0xF2DDF5, 0xFFF0F2], [0, 0.35f, 0.7f, 1]);
        Rays(c, 540, -300, 11, Ink.Hex(0xFFFFFF, 50), 90);
        // The castle floats high, above the character's head.
        var cx = 540f; var baseY = 420f;
        using var island = new SKPath();
        island.MoveTo(cx - 260, baseY); island.LineTo(cx + 260, baseY);
        island.QuadTo(cx + 120, baseY + 120, cx, baseY + 220); island.QuadTo(cx - 120, baseY + 120, cx - 260, baseY); island.Close();
        using (var rock = Ink.Linear(new SKPoint(0, baseY), new SKPoint(0, baseY + 220), [Ink.Hex(0xC8B0E0), Ink.Hex(0x9A84C0)]))
            c.DrawPath(island, rock);
        using (var grass = Ink.Fill(Ink.Hex(0xB8EBB0))) c.DrawRoundRect(cx - 270, baseY - 16, 540, 30, 15, 15, grass);
        using var wall = Ink.Fill(Ink.Hex(0xFFFFFF));
        using var roof = Ink.Fill(Ink.Hex(0xFF9EC0));
        using var gold = Ink.Fill(Ink.Hex(0xF6C85E));
        // Builds a tower upwards from the shared baseY: wall, roof, gold ball, window. The outer
        // left one, 70 wide and 170 high, has its wall top at y 250 and its roof tip at 159, with
        // the roof 14 wider than the wall on each side.
        void Tower(float x, float w, float h)
        {
            c.DrawRect(x - w / 2, baseY - h, w, h, wall);
            using var r = Shapes.Polygon(new(x - w / 2 - 14, baseY - h), new(x + w / 2 + 14, baseY - h), new(x, baseY - h - w * 1.3f));
            c.DrawPath(r, roof);
            c.DrawCircle(x, baseY - h - w * 1.3f - 8, 9, gold);
            using var win = Ink.Fill(Ink.Hex(0xA8C8FF));
            c.DrawRoundRect(x - w * 0.15f, baseY - h * 0.7f, w * 0.3f, w * 0.45f, w * 0.15f, w * 0.15f, win);
        }
        // The order runs from the outer towers to the tall central one, so the centre overlaps its
        // neighbours.
        Tower(cx - 170, 70, 170); Tower(cx + 170, 70, 170); Tower(cx - 75, 90, 240); Tower(cx + 75, 90, 240); Tower(cx, 110, 300);
        var white = Ink.Hex(0xFFFFFF);
        var shade = Ink.Hex(0xEBDDF5);
        // The first two clouds come after the island so that they drift across its rocky
        // underside.
        SoftCloud(c, cx - 180, baseY + 140, 300, 110, white, shade);
        SoftCloud(c, cx + 200, baseY + 120, 280, 100, white, shade);
        SoftCloud(c, 120, 1100, 300, 120, white, shade);
        SoftCloud(c, 960, 1250, 300, 120, white, shade);
        SoftCloud(c, 540, 1850, 1300, 360, white, shade);
        Twinkles(c, 371, 60, Ink.Hex(0xFFF2B0), 10, 26);
    }

    public static void CoralPalace(SKCanvas c)
    {
        VerticalStops(c, [0x7FE8F0, 0x45B8D8, 0x3580C0, 0x2A5AA0], [0, 0.3f, 0.7f, 1]);
        Rays(c, 540, -300, 10, Ink.Hex(0xFFFFFF, 55), 70);
        // A distant palace: one soft silhouette of towers and onion domes, hazy with depth.
        using (var palace = new SKPath())
        {
            palace.AddRect(new SKRect(250, 1150, 830, 1760));
            foreach (var (x, w, top) in new[] { (290f, 90f, 900f), (790f, 90f, 900f), (400f, 110f, 760f), (680f, 110f, 760f), (540f, 160f, 560f) })
            {
                palace.AddRect(new SKRect(x - w / 2, top, x + w / 2, 1760));
                using var dome = new SKPath();
                dome.MoveTo(x - w / 2 - 10, top);
                // The dome starts 10 outside the tower wall, swells further out and then pinches
                // in to the tip. For the central tower, 160 wide with its top at 560, the tip is
                // at y 352.
                dome.CubicTo(x - w / 2 - 20, top - w * 0.7f, x - 6, top - w * 0.8f, x, top - w * 1.3f);
                dome.CubicTo(x + 6, top - w * 0.8f, x + w / 2 + 20, top - w * 0.7f, x + w / 2 + 10, top);
                dome.Close();
                palace.AddPath(dome);
            }
            // Merging the shapes gives one outline, so the translucent haze is laid down once and
            // does not build up where towers overlap the main block. Simplify can return null, in
            // which case a copy of the unmerged path is used.
            using var merged = palace.Simplify() ?? new SKPath(palace);
            using var haze = Ink.Linear(new SKPoint(0, 500), new SKPoint(0, 1760), [Ink.Hex(0xE8FFFF, 150), Ink.Hex(0xA8E4F2, 110)]);
            haze.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(merged, haze);
            using var window = Ink.Fill(Ink.Hex(0xFFFFFF, 90));
            foreach (var (x, y) in new[] { (290f, 1000f), (790f, 1000f), (400f, 880f), (680f, 880f), (540f, 700f), (540f, 1300f), (400f, 1350f), (680f, 1350f) })
            {
                c.DrawRoundRect(x - 16, y, 32, 60, 16, 16, window);
            }
        }
        using (var sand = Ink.Linear(new SKPoint(0, 1700), new SKPoint(0, H), [Ink.Hex(0xFFE6C0), Ink.Hex(0xF2C89A)]))
        {
            using var s = new SKPath();
            s.MoveTo(0, 1740); s.QuadTo(540, 1680, W, 1750); s.LineTo(W, H); s.LineTo(0, H); s.Close();
            c.DrawPath(s, sand);
        }
        foreach (var (x, col) in new[] { (80f, 0xFF8FB8u), (200f, 0xFFB870u), (880f, 0xC89CFFu), (1000f, 0xFF8FB8u) })
        {
            NatureScenes.Coral(c, x, 1800, col);
            // Scaling about (x, 1800) keeps the larger coral rooted at the same level; its shift
            // of 20 becomes 28.
            c.Save(); c.Scale(1.4f, 1.6f, x, 1800); NatureScenes.Coral(c, x + 20, 1800, col); c.Restore();
        }
        NatureScenes.Seaweed(c, 300, 1800, 420, 0x6FE0B0);
        NatureScenes.Seaweed(c, 780, 1800, 460, 0x6FE0B0);
        // The highlight is centred up and left of the pearl, which makes it look lit from there.
        using (var pearl = Ink.Radial(new SKPoint(530, 1790), 40, [Ink.Hex(0xFFFFFF), Ink.Hex(0xF0E0FF), Ink.Hex(0xC8B8E8)]))
            c.DrawCircle(540, 1800, 36, pearl);
        var rnd = new Random(381);
        using var ring = Ink.Stroke(Ink.Hex(0xFFFFFF, 180), 4);
        for (var i = 0; i < 50; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            var y = (float)rnd.NextDouble() * H;
            // Bubbles centred in the middle area are dropped, so fewer than 50 may appear. The
            // test precedes the size draw, so a skipped bubble takes two random values and a drawn
            // one three; altering the bounds reshuffles those that follow.
            if (Math.Abs(x - W / 2f) < 260 && y > 400 && y < 1600) continue;
            c.DrawCircle(x, y, 6 + (float)rnd.NextDouble() * 20, ring);
        }
        Twinkles(c, 382, 50, Ink.Hex(0xE8FFFF), 10, 26);
    }

    public static void CottonCandyKingdom(SKCanvas c)
    {
        VerticalStops(c, [0xFFC4E4, 0xE8C8FF, 0xC4E0FF, 0xFFE8F4], [0, 0.35f, 0.7f, 1]);
        uint[] bands = [0xFF8FB1, 0xFFC48A, 0xFFF08A, 0x9FE8A8, 0x8FCBFF, 0xC4A4FF];
        for (var i = 0; i < bands.Length; i++)
        {
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 56, Color = Ink.Hex(bands[i], 210), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
            // Radii fall from 620 to 360 in steps of 52 while the stroke is 56 wide, so
            // neighbouring bands overlap by 4 and leave no gaps.
            var r = 620 - i * 52;
            // The arc runs from 190 to 350 degrees, passing over the top at 270 and stopping short
            // of a full half circle.
            c.DrawArc(new SKRect(540 - r, 900 - r, 540 + r, 900 + r), 190, 160, false, p);
        }
        var pink = Ink.Hex(0xFFD8EC);
        var lil = Ink.Hex(0xE4D4FF);
        // The clouds come after the rainbow so that they lie in front of it.
        SoftCloud(c, 160, 950, 420, 200, Ink.Hex(0xFFF4FA), pink);
        SoftCloud(c, 920, 950, 420, 200, Ink.Hex(0xFFF4FA), lil);
        SoftCloud(c, 540, 1850, 1300, 420, Ink.Hex(0xFFF4FA), pink);
        SoftCloud(c, 100, 1500, 400, 200, Ink.Hex(0xFFFFFF), lil);
        SoftCloud(c, 1000, 1550, 400, 200, Ink.Hex(0xFFFFFF), pink);
        NatureScenes.Lollipop(c, 90, 1300, 70, 0xFF8FB1, 0xFFFFFF);
        NatureScenes.Lollipop(c, 990, 1340, 80, 0x8FCBFF, 0xFFFFFF);
        using (var star = Shapes.Star(540, 200, 80, 38))
        {
            using var glow = Ink.Soft(Ink.Hex(0xFFF2A0, 200), 30);
            // The soft glow is painted from the same path before the gold star, so it shows only
            // as light around the edge.
            c.DrawPath(star, glow);
            using var gold = Ink.Linear(new SKPoint(540, 120), new SKPoint(540, 280), [Ink.Hex(0xFFF6C0), Ink.Hex(0xF6C04E)]);
            c.DrawPath(star, gold);
        }
        Twinkles(c, 391, 90, Ink.Hex(0xFFFFFF), 10, 30);
        Twinkles(c, 392, 40, Ink.Hex(0xFFF0A0), 10, 24);
    }
}
