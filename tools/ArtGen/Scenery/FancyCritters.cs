/*
 * Builds a table of critters, each with three colours, an ear and snout kind, and one or two
 * drawing methods set as Behind and OnTop. Filling the table only stores those methods; nothing is
 * painted until code holding a critter invokes them with a canvas. Each drawing method places its
 * shapes by offsets from one shared centre point and paints them in sequence, so a later shape
 * covers an earlier one. Nothing is carried from call to call: paints and paths are made afresh,
 * and every canvas rotation is undone by a Restore.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>The bought animals: the same faces dressed up with horns, manes, fire and gold.</summary>
public static class FancyCritters
{
    private static SKColor H(uint rgb) => Ink.Hex(rgb);
    /// <summary>
    /// The attachment offsets count from this point, with y growing downwards, so Cy - 200 is y 12.
    /// Changing either value moves every attachment as one.
    /// </summary>
    private const float Cx = 192, Cy = 212;

    /// <summary>
    /// Mane and UnicornHorn belong together, because the fringe is painted by the horn's method and
    /// not by Mane. An entry may set just one hook, as those with GoldSpots and FlameCrest do.
    /// </summary>
    public static readonly Critter[] All =
    [
        new(H(0xFFFFFF), H(0xEDE4F6), H(0xFFC6DA), EarKind.Pointy, Snout.Tiny) { Behind = Mane, OnTop = UnicornHorn },
        new(H(0xB8E8C0), H(0x8CCF9E), H(0xFFE6A0), EarKind.None, Snout.Tiny) { Behind = DragonWings, OnTop = DragonHorns },
        new(H(0xFFC8DC), H(0xF6A8C6), H(0xFF8FB8), EarKind.Fins, Snout.Tiny) { OnTop = GoldSpots },
        new(H(0xFFFFFF), H(0xEFE8F0), H(0xFFB3C6), EarKind.Pointy, Snout.Tiny) { Behind = FoxTails, OnTop = KitsuneMarks },
        new(H(0xFFB060), H(0xF27A48), H(0xFFB060), EarKind.None, Snout.Beak) { Behind = FlameCrest },
        new(H(0xE6E0FF), H(0xC8BCF2), H(0xFFE6A0), EarKind.Long, Snout.Tiny) { OnTop = MoonCrown },
        new(H(0xFFF4E0), H(0xF6DCC0), H(0xFFC6CF), EarKind.Pointy, Snout.Cat, Whiskers: true) { Behind = AngelWings, OnTop = Halo },
        new(H(0xE8C09A), H(0xD09E78), H(0xFFD6C0), EarKind.Pointy, Snout.Tiny, Patch: H(0xFFF2E2)) { Behind = Antlers, OnTop = FlowerCrown },
    ];

    /// <summary>
    /// Both points share x 0, so the colour depends on height alone, in canvas units and not
    /// relative to a shape. Callers therefore pass roughly the shape's own top and bottom: the horn
    /// spans y 12 to 108 and gets 12 to 112, which puts the middle gold at y 62.
    /// </summary>
    private static SKPaint Gold(float top, float bottom) => Ink.Linear(new SKPoint(0, top), new SKPoint(0, bottom), [H(0xFFF6C8), H(0xFFD45E), H(0xE8A838)], [0, 0.5f, 1]);

    private static void UnicornHorn(SKCanvas c)
    {
        // The fringe goes first so that the foot of the horn lies over it.
        Fringe(c);
        using var horn = Shapes.Polygon(new(Cx - 22, Cy - 104), new(Cx + 22, Cy - 104), new(Cx, Cy - 200));
        using var g = Gold(Cy - 200, Cy - 100);
        Ink.Outlined(c, horn, g, 6);
        using var band = Ink.Line(4);
        c.DrawLine(Cx - 14, Cy - 128, Cx + 10, Cy - 140, band);
        c.DrawLine(Cx - 9, Cy - 154, Cx + 7, Cy - 164, band);
    }

    private static void Mane(SKCanvas c)
    {
        // Curls run down the back of the head; the fringe is drawn with the horn, over the forehead.
        uint[] rainbow = [0xFFB3D0, 0xC8B4FF, 0xA8DCFF, 0xFFE6A0];
        for (var i = 0; i < 4; i++)
        {
            // With y pointing down, the angles -60, -22, 16 and 54 degrees run down the right side
            // while the size shrinks from 40 to 31. The first curl lands near (254, 117).
            var a = (-60 + i * 38) * MathF.PI / 180;
            Ink.Outlined(c, Shapes.Circle(Cx + MathF.Cos(a) * 124, Cy + MathF.Sin(a) * 110, 40 - i * 3), H(rainbow[i]), 6);
        }
    }

    private static void Fringe(SKCanvas c)
    {
        uint[] rainbow = [0xFFB3D0, 0xC8B4FF, 0xA8DCFF];
        // The tufts sit at x 128, 168 and 208; the Math.Abs term lowers the outer two to y 122 and
        // leaves the middle one at 116, which makes a shallow arch.
        for (var i = 0; i < 3; i++)
            Ink.Outlined(c, Shapes.Oval(Cx - 64 + i * 40, Cy - 96 + Math.Abs(i - 1) * 6, 30, 24), H(rainbow[i]), 6);
    }

    private static void DragonWings(SKCanvas c)
    {
        // Every x is Cx + s * offset, so one outline yields both wings and an edited point stays
        // symmetrical.
        foreach (var s in new[] { -1f, 1f })
        {
            using var w = new SKPath();
            w.MoveTo(Cx + s * 100, Cy - 40);
            w.LineTo(Cx + s * 178, Cy - 150);
            w.QuadTo(Cx + s * 170, Cy - 80, Cx + s * 182, Cy - 40);
            w.QuadTo(Cx + s * 160, Cy - 30, Cx + s * 172, Cy + 10);
            w.QuadTo(Cx + s * 140, Cy - 10, Cx + s * 110, Cy + 20);
            w.Close();
            Ink.Outlined(c, w, H(0xC8B4FF), 6);
        }
    }

    private static void DragonHorns(SKCanvas c)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var h = new SKPath();
            h.MoveTo(Cx + s * 40, Cy - 106);
            h.QuadTo(Cx + s * 50, Cy - 160, Cx + s * 90, Cy - 176);
            h.QuadTo(Cx + s * 80, Cy - 140, Cx + s * 86, Cy - 100);
            h.Close();
            using var g = Gold(Cy - 176, Cy - 100);
            Ink.Outlined(c, h, g, 6);
        }
        using var scales = Ink.Fill(H(0x8CCF9E));
        c.DrawCircle(Cx - 18, Cy - 92, 8, scales);
        c.DrawCircle(Cx + 18, Cy - 92, 8, scales);
    }

    private static void GoldSpots(SKCanvas c)
    {
        // One paint serves the three spots, so the higher middle spot comes out paler than its
        // neighbours.
        using var g = Gold(Cy - 100, Cy - 60);
        foreach (var (x, y, r) in new[] { (Cx - 40, Cy - 78, 9f), (Cx, Cy - 92, 11f), (Cx + 40, Cy - 78, 9f) })
            c.DrawCircle(x, y, r, g);
    }

    private static void FoxTails(SKCanvas c)
    {
        foreach (var a in new[] { -50f, -20f, 20f, 50f })
        {
            // The tails fan out around (192, 312), below the face centre. Without the Restore the
            // angles would add up, and the second tail would stand at -70 degrees instead of -20.
            c.Save(); c.RotateDegrees(a, Cx, Cy + 100);
            using var tail = Shapes.Oval(Cx, Cy - 60, 40, 110);
            Ink.Outlined(c, tail, H(0xFFFFFF), 6);
            using var tip = Ink.Fill(H(0xFF9EC0));
            c.DrawOval(Cx, Cy - 150, 22, 22, tip);
            c.Restore();
        }
    }

    private static void KitsuneMarks(SKCanvas c)
    {
        using var red = Ink.Fill(H(0xFF5E86));
        foreach (var s in new[] { -1f, 1f })
        {
            // Each mark turns about its own centre, in opposite directions, so both outer ends tip
            // downwards.
            c.Save(); c.RotateDegrees(s * 20, Cx + s * 54, Cy - 36);
            c.DrawOval(Cx + s * 54, Cy - 36, 18, 6, red);
            c.Restore();
        }
        using var gem = Shapes.Polygon(new(Cx, Cy - 82), new(Cx + 10, Cy - 66), new(Cx, Cy - 50), new(Cx - 10, Cy - 66));
        c.DrawPath(gem, red);
    }

    private static void FlameCrest(SKCanvas c)
    {
        uint[] fire = [0xFF6E5A, 0xFFB04E, 0xFFE07A];
        for (var i = 0; i < 3; i++)
        {
            using var f = new SKPath();
            var x = Cx - 40 + i * 40;
            f.MoveTo(x - 30, Cy - 90);
            // The outer tips lean 20 away from the middle and end at y 22, while the middle flame
            // rises straight to y 2.
            f.QuadTo(x - 30, Cy - 150, x + (i - 1) * 20, Cy - 190 + (i == 1 ? -20 : 0));
            f.QuadTo(x + 30, Cy - 140, x + 30, Cy - 90);
            f.Close();
            Ink.Outlined(c, f, H(fire[i]), 6);
        }
        foreach (var s in new[] { -1f, 1f })
        {
            using var w = Shapes.Oval(Cx + s * 150, Cy + 40, 34, 54);
            c.Save(); c.RotateDegrees(s * -30, Cx + s * 150, Cy + 40);
            Ink.Outlined(c, w, H(0xFFB04E), 6);
            c.Restore();
        }
    }

    private static void MoonCrown(SKCanvas c)
    {
        using var moon = Shapes.Crescent(Cx, Cy - 92, 34);
        using var g = Gold(Cy - 126, Cy - 58);
        Ink.Outlined(c, moon, g, 5);
        using var star = Shapes.Star(Cx - 60, Cy - 80, 16, 7);
        Ink.Outlined(c, star, g, 4);
        using var star2 = Shapes.Star(Cx + 62, Cy - 80, 13, 6);
        Ink.Outlined(c, star2, g, 4);
    }

    private static void AngelWings(SKCanvas c)
    {
        foreach (var s in new[] { -1f, 1f })
            for (var k = 0; k < 3; k++)
            {
                // For k 0 to 2 the angles are -20, 5 and 30 degrees, mirrored by s, so the longest
                // feather points up and the shorter ones fan down over it.
                c.Save(); c.RotateDegrees(s * (-20 + k * 25), Cx + s * 110, Cy + 20);
                Ink.Outlined(c, Shapes.Oval(Cx + s * 160, Cy + 10, 50 - k * 6, 24), H(0xFFFFFF), 6);
                c.Restore();
            }
    }

    private static void Halo(SKCanvas c)
    {
        using var line = Ink.Line(15);
        // The 15 wide line goes under the 9 wide gold, leaving a rim of 3 on either side.
        c.DrawOval(Cx, Cy - 150, 70, 20, line);
        using var g = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Shader = SKShader.CreateLinearGradient(new SKPoint(0, Cy - 170), new SKPoint(0, Cy - 130), [H(0xFFF6C8), H(0xFFC84E)], null, SKShaderTileMode.Clamp) };
        c.DrawOval(Cx, Cy - 150, 70, 20, g);
    }

    private static void Antlers(SKCanvas c)
    {
        using var line = Ink.Stroke(ArtGen.Core.Palette.Line, 22);
        using var fill = Ink.Stroke(H(0xF6E0C0), 10);
        foreach (var s in new[] { -1f, 1f })
        {
            using var a = new SKPath();
            a.MoveTo(Cx + s * 50, Cy - 100); a.LineTo(Cx + s * 90, Cy - 180);
            // Both tines start on the main beam: at Cy - 145 the beam has reached an offset of
            // 72.5, and at Cy - 168 one of 84. Moving the beam means recomputing these starts.
            a.MoveTo(Cx + s * 72, Cy - 145); a.LineTo(Cx + s * 126, Cy - 160);
            a.MoveTo(Cx + s * 84, Cy - 168); a.LineTo(Cx + s * 66, Cy - 200);
            // The whole antler is stroked dark before any pale stroke, so no dark line cuts across
            // the joints.
            c.DrawPath(a, line);
            c.DrawPath(a, fill);
        }
    }

    private static void FlowerCrown(SKCanvas c)
    {
        uint[] colors = [0xFFB3CB, 0xFFF0A0, 0xC8B4FF, 0xFFB3CB, 0xA8DCFF];
        for (var i = 0; i < 5; i++)
        {
            // The angles run from 200 to 340 degrees, where 270 is straight up, so the third
            // flower sits on top at (192, 112).
            var a = (200 + i * 35) * MathF.PI / 180;
            var x = Cx + MathF.Cos(a) * 118;
            var y = Cy + 10 + MathF.Sin(a) * 110;
            using var f = Shapes.PosyFlower(x, y, 24, 5);
            Ink.Outlined(c, f, H(colors[i]), 4);
            using var mid = Ink.Fill(H(0xFFD45E));
            c.DrawCircle(x, y, 6, mid);
        }
    }
}
