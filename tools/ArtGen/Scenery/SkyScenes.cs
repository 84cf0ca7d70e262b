/*
 * Paints sky backdrops straight onto the given canvas, with one public method per scene and two
 * public helpers, PineRow for Snowy and Planet for Space. Each scene begins with VerticalStops,
 * whose colour and position lists must have the same length, and then adds its layers from back to
 * front, so moving a call changes what covers what. Coordinates are literal canvas units, apart
 * from the flakes in Snowy, which spread over W and H. No state is kept between calls, and the
 * paints created here are disposed as soon as they have been used.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Scenery;

/// <summary>Open-sky backdrops: day, sunset, night, the default dreamy sky, snow and space.</summary>
public static class SkyScenes
{
    public static void DaySky(SKCanvas c)
    {
        VerticalStops(c, [0x7EC8F7, 0xA9DBFA, 0xDDF1FF, 0xF4FBFF], [0, 0.35f, 0.75f, 1]);
        // The gradient ends on alpha 0 at radius 260, the same radius as the circle, so the glow
        // fades out without a visible rim. Change both radii together.
        using (var sun = Ink.Radial(new SKPoint(860, 260), 260, [Ink.Hex(0xFFFBE0), Ink.Hex(0xFFF4C0, 160), Ink.Hex(0xFFF4C0, 0)], [0, 0.35f, 1]))
            c.DrawCircle(860, 260, 260, sun);
        var white = Ink.Hex(0xFFFFFF);
        var shade = Ink.Hex(0xDCEBF8);
        SoftCloud(c, 230, 330, 380, 170, white, shade);
        SoftCloud(c, 900, 640, 300, 130, white, shade);
        SoftCloud(c, 150, 1050, 260, 110, white, shade);
        SoftCloud(c, 960, 1350, 340, 150, white, shade);
        SoftCloud(c, 540, 1780, 900, 260, white, shade);
        SoftCloud(c, 90, 1700, 420, 200, white, shade);
        // This comes last so that it acts on the finished sky, clouds included.
        CalmCentre(c, SKColors.White, 0.22f);
    }

    public static void Sunset(SKCanvas c)
    {
        VerticalStops(c, [0x6C5BA8, 0xC77DB5, 0xFFA7A0, 0xFFCF9A, 0xFFE7B8], [0, 0.3f, 0.55f, 0.75f, 1]);
        // Glow and disc share the centre (540, 1450). The glow reaches y 1970, so the hills
        // painted later overlap its lower part and the sun appears to stand behind them.
        using (var sun = Ink.Radial(new SKPoint(540, 1450), 520, [Ink.Hex(0xFFF6D8), Ink.Hex(0xFFD9A0, 200), Ink.Hex(0xFFB090, 0)], [0, 0.3f, 1]))
            c.DrawCircle(540, 1450, 520, sun);
        using (var disc = Ink.Fill(Ink.Hex(0xFFF3D6)))
            c.DrawCircle(540, 1450, 120, disc);
        var body = Ink.Hex(0xFFC6C0);
        var shade = Ink.Hex(0xE79AAE);
        SoftCloud(c, 200, 420, 360, 120, body, shade);
        SoftCloud(c, 880, 700, 300, 100, body, shade);
        SoftCloud(c, 160, 1200, 260, 90, Ink.Hex(0xFFD6B8), Ink.Hex(0xF3A9A4));
        SoftCloud(c, 930, 1120, 240, 80, Ink.Hex(0xFFD6B8), Ink.Hex(0xF3A9A4));
        Hill(c, 1640, 40, 0.4f, Ink.Hex(0x8C6BA8), Ink.Hex(0xB48CC0));
        Hill(c, 1740, 50, 2.2f, Ink.Hex(0x6E5691), Ink.Hex(0x9678B0));
        Stars(c, 11, 40, Ink.Hex(0xFFFFFF), 3, 0, 500);
    }

    public static void StarryNight(SKCanvas c)
    {
        VerticalStops(c, [0x1E2257, 0x35347A, 0x5B4A9A, 0x8A6AB5], [0, 0.45f, 0.8f, 1]);
        // The stars go down before the halo, moon, clouds and hill, so those layers lie over them.
        // The clouds have alpha 200 and let a little of what is behind show through.
        Stars(c, 21, 260, Ink.Hex(0xFFF8E6), 3.2f);
        using (var halo = Ink.Radial(new SKPoint(820, 300), 260, [Ink.Hex(0xFFF6D0, 120), Ink.Hex(0xFFF6D0, 0)]))
            c.DrawCircle(820, 300, 260, halo);
        // The crescent uses the halo's centre, so the light surrounds the whole disc the moon was
        // cut from and not just the visible sliver.
        using (var moon = Shapes.Crescent(820, 300, 110))
        using (var m = Ink.Fill(Ink.Hex(0xFFF2C2)))
            c.DrawPath(moon, m);
        var body = Ink.Hex(0x7A6AB8, 200);
        var shade = Ink.Hex(0x55478F, 200);
        SoftCloud(c, 180, 1500, 420, 140, body, shade);
        SoftCloud(c, 920, 1620, 380, 130, body, shade);
        Hill(c, 1780, 40, 1.3f, Ink.Hex(0x2C2760), Ink.Hex(0x463D84));
        CalmCentre(c, Ink.Hex(0x8F86D8), 0.25f);
    }

    /// <summary>The default backdrop: pastel dawn sky, cotton clouds and a soft glow.</summary>
    public static void Dreamy(SKCanvas c)
    {
        VerticalStops(c, [0xBFD9FF, 0xD9D3FF, 0xF6D6F0, 0xFFE6EE, 0xFFF4F2], [0, 0.3f, 0.6f, 0.82f, 1]);
        Rays(c, 540, -300, 9, Ink.Hex(0xFFFFFF, 46), 80);
        var white = Ink.Hex(0xFFFFFF);
        var pink = Ink.Hex(0xF6DDF1);
        SoftCloud(c, 170, 420, 360, 150, white, pink);
        SoftCloud(c, 930, 300, 320, 130, white, pink);
        SoftCloud(c, 990, 1000, 260, 110, white, Ink.Hex(0xF1E0F6));
        SoftCloud(c, 80, 1180, 280, 120, white, Ink.Hex(0xF1E0F6));
        SoftCloud(c, 220, 1800, 700, 280, white, Ink.Hex(0xFBE5EF));
        SoftCloud(c, 880, 1850, 720, 300, white, Ink.Hex(0xFBE5EF));
        CalmCentre(c, SKColors.White, 0.35f);
        // The twinkles follow CalmCentre here, so whatever that call paints does not lie over
        // them.
        Twinkles(c, 191, 60, Ink.Hex(0xFFFFFF), 10, 26);
        Twinkles(c, 192, 24, Ink.Hex(0xFFF1B8), 8, 18);
    }

    public static void Snowy(SKCanvas c)
    {
        VerticalStops(c, [0x9DB7E0, 0xC4D5F0, 0xE8F0FB], [0, 0.5f, 1]);
        Hill(c, 1450, 90, 0.2f, Ink.Hex(0xDCE7F5), Ink.Hex(0xFFFFFF));
        // The pines are painted between the two hills: they cover the far one, and the nearer one
        // at 1600 can cover their feet.
        PineRow(c, 1420, 0.75f, Ink.Hex(0x7FA6B8), Ink.Hex(0xFFFFFF));
        Hill(c, 1600, 70, 2.0f, Ink.Hex(0xE6EEF9), Ink.Hex(0xFFFFFF));
        // The fixed seed gives the same snowfall on each run. Each flake draws x, y and radius in
        // that order, so adding, removing or reordering a NextDouble call moves the flakes that
        // follow.
        var rnd = new Random(151);
        using var flake = Ink.Fill(Ink.Hex(0xFFFFFF, 220));
        using var soft = Ink.Soft(Ink.Hex(0xFFFFFF, 170), 4);
        for (var i = 0; i < 220; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            var y = (float)rnd.NextDouble() * H;
            var r = 3 + (float)rnd.NextDouble() * 9;
            // Radii run from 3 to just under 12. Those above 8, about four in nine, take the soft
            // paint and look closer and out of focus.
            c.DrawCircle(x, y, r, r > 8 ? soft : flake);
        }
        CalmCentre(c, SKColors.White, 0.25f);
    }

    /// <summary>A row of small snowy pines along the horizon, leaving the middle open.</summary>
    public static void PineRow(SKCanvas c, float baseY, float scale, SKColor green, SKColor snow)
    {
        // The gap between 250 and 830 keeps the middle open. At scale 0.75 the inner trees reach
        // to about x 334 and x 761, so a much larger scale would start to close it.
        float[] xs = [40, 150, 250, 830, 930, 1040];
        using var g = Ink.Fill(green);
        using var s = Ink.Fill(snow);
        foreach (var (x, i) in xs.Select((x, i) => (x, i)))
        {
            // The remainder varies the heights without a random source: before scaling, the six
            // trees are 220, 257, 294, 241, 278 and 225 tall.
            var h = (220 + (i * 37 % 90)) * scale;
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers start 0.28h apart but are 0.42h tall, so each overlaps the one above by
                // 0.14h. The last one ends 0.02h above baseY.
                var top = baseY - h + tier * h * 0.28f;
                var half = h * (0.22f + tier * 0.08f);
                using var t = Shapes.Polygon(new(x, top), new(x + half, top + h * 0.42f), new(x - half, top + h * 0.42f));
                c.DrawPath(t, g);
                // At 0.18h down, the green tier is about 0.43 of its half width, so a cap of 0.45
                // overhangs it slightly and no green shows along its sides.
                using var cap = Shapes.Polygon(new(x, top), new(x + half * 0.45f, top + h * 0.18f), new(x - half * 0.45f, top + h * 0.18f));
                c.DrawPath(cap, s);
            }
        }
    }

    public static void Space(SKCanvas c)
    {
        VerticalStops(c, [0x140F33, 0x2A1E5C, 0x3F2A78, 0x241C52], [0, 0.4f, 0.7f, 1]);
        using (var neb = Ink.Soft(Ink.Hex(0xC86ED8, 70), 120))
            c.DrawOval(300, 600, 380, 220, neb);
        using (var neb2 = Ink.Soft(Ink.Hex(0x5FA8F0, 60), 130))
            c.DrawOval(780, 1300, 420, 260, neb2);
        Stars(c, 211, 320, Ink.Hex(0xFFFFFF), 3.5f);
        Planet(c, 860, 330, 120, Ink.Hex(0xFFB6C9), Ink.Hex(0xE27FA6), true);
        Planet(c, 170, 1500, 85, Ink.Hex(0x9FE3E0), Ink.Hex(0x5BB8C6), false);
        Planet(c, 940, 1720, 50, Ink.Hex(0xFFE59A), Ink.Hex(0xF2B75E), false);
        CalmCentre(c, Ink.Hex(0x8E76E0), 0.18f);
    }

    public static void Planet(SKCanvas c, float x, float y, float r, SKColor light, SKColor dark, bool ring)
    {
        // The light centre is shifted to the upper left. The far rim is about 1.57r away from it,
        // just inside the 1.6r gradient, so the lower right comes close to the full dark colour.
        using var body = Ink.Radial(new SKPoint(x - r * 0.4f, y - r * 0.4f), r * 1.6f, [light, dark]);
        if (ring)
        {
            // The ring is split in two to pass around the planet: this upper half goes behind the
            // body, the lower half in front. Both need the same rectangle, width and tilt or the
            // ends will not meet.
            using var back = Ink.Stroke(Ink.Hex(0xFFF0C8, 200), r * 0.12f);
            c.Save(); c.RotateDegrees(-18, x, y);
            c.DrawArc(new SKRect(x - r * 1.8f, y - r * 0.45f, x + r * 1.8f, y + r * 0.45f), 180, 180, false, back);
            c.Restore();
        }
        c.DrawCircle(x, y, r, body);
        using var shine = Ink.Fill(SKColors.White.WithAlpha(120));
        c.DrawOval(x - r * 0.42f, y - r * 0.45f, r * 0.22f, r * 0.12f, shine);
        if (ring)
        {
            using var front = Ink.Stroke(Ink.Hex(0xFFF0C8, 230), r * 0.12f);
            // Save and Restore keep the tilt of -18 degrees, which lifts the right side, from
            // affecting later drawing on the caller's canvas.
            c.Save(); c.RotateDegrees(-18, x, y);
            c.DrawArc(new SKRect(x - r * 1.8f, y - r * 0.45f, x + r * 1.8f, y + r * 0.45f), 0, 180, false, front);
            c.Restore();
        }
    }
}
