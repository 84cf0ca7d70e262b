/*
 * Paints indoor backdrops in layers: the wall and what hangs on it, then a floor from FloorY down
 * to the bottom, then the furniture standing on it, and CalmCentre last. Later shapes cover
 * earlier ones, and several scenes rely on this to hide edges. The furniture helpers take an
 * anchor point or a rectangle and keep no state, so the scenes can be changed independently. Their
 * anchors differ: some take the bottom of the item, others its top or middle.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Scenery;

/// <summary>
/// Indoor backdrops: a wall, and a floor that starts just above where the character's feet stand
/// in the editor, so the character stands on it (and still does when the full picture enlarges
/// it); furniture is kept to the sides.
/// </summary>
public static class RoomScenes
{
    /// <summary>
    /// Height where wall meets floor. Floors, wall stripes and pillars are measured from it, but
    /// furniture positions are plain numbers and would have to be moved by hand if it changed.
    /// </summary>
    private const float FloorY = 1050;

    public static void Bedroom(SKCanvas c)
    {
        Vertical(c, 0xFCE4EE, 0xF8D8E6);
        using (var stripe = Ink.Fill(Ink.Hex(0xFFFFFF, 90)))
            for (var x = 0; x < W; x += 120) c.DrawRect(x, 0, 50, FloorY, stripe);
        Window(c, new SKRect(90, 300, 430, 780), 0xA8DCFF, 0xFFF6FA);
        // The curtain's rectangle is wider than the window's, 60 to 460 against 90 to 430, so the
        // panels hang over the sides of the frame.
        Curtain(c, new SKRect(60, 260, 460, 900), 0xFFB7CF);
        WoodFloor(c, 0xE8C4A8, 0xD9AE90);
        // Bed on the right, its headboard peeking from the edge.
        using (var head = Ink.Fill(Ink.Hex(0xFFFFFF)))
            c.DrawRoundRect(780, 1120, 360, 420, 60, 60, head);
        using (var quilt = Ink.Fill(Ink.Hex(0xC9B6FF)))
            c.DrawRoundRect(740, 1350, 400, 300, 40, 40, quilt);
        // Drawn after the quilt, so the pillow lies over its top 30 units.
        using (var pillow = Ink.Fill(Ink.Hex(0xFFF3F8)))
            c.DrawRoundRect(810, 1270, 240, 110, 50, 50, pillow);
        // Odd dots sit 60 lower, which makes a zigzag across the quilt.
        using (var dots = Ink.Fill(Ink.Hex(0xFFFFFF, 150)))
            for (var i = 0; i < 6; i++) c.DrawCircle(780 + i * 60, 1450 + (i % 2) * 60, 14, dots);
        Shelf(c, 640, 360);
        using (var rug = Ink.Fill(Ink.Hex(0xFFD0E0, 220)))
            c.DrawOval(540, 1700, 380, 90, rug);
        // Comes after the rug because the toy's body, from x = 50 to 250, overlaps the rug's left
        // end at 160.
        Plush(c, 150, 1640);
        CalmCentre(c, Ink.Hex(0xFFF6FA), 0.3f);
    }

    public static void Classroom(SKCanvas c)
    {
        Vertical(c, 0xF5EBD9, 0xF0E0C8);
        using (var board = Ink.Fill(Ink.Hex(0x4E7D67)))
            c.DrawRoundRect(160, 330, 760, 480, 18, 18, board);
        // The frame reuses the board's rectangle. Its stroke is centred on that edge, so 11 units
        // cover the board and 11 the wall.
        using (var frame = Ink.Stroke(Ink.Hex(0xC89B6E), 22))
            c.DrawRoundRect(160, 330, 760, 480, 18, 18, frame);
        using (var chalk = Ink.Stroke(Ink.Hex(0xFFFFFF, 190), 7))
        {
            using var h = Shapes.RoundHeart(300, 450, 80);
            c.DrawPath(h, chalk);
            using var s = Shapes.Star(780, 440, 45, 20);
            c.DrawPath(s, chalk);
            c.DrawLine(250, 700, 420, 700, chalk);
            c.DrawLine(660, 720, 840, 700, chalk);
        }
        // Starts at 810, the bottom of the board (330 + 480), so it has to move along with the
        // board.
        using (var ledge = Ink.Fill(Ink.Hex(0xB88A60)))
            c.DrawRect(180, 810, 720, 18, ledge);
        // The two windows mirror each other about x = 540, and the outer part of this one lies
        // beyond the left edge.
        Window(c, new SKRect(-40, 540, 170, 980), 0xBDE4FF, 0xFFFFFF);
        Window(c, new SKRect(910, 540, 1120, 980), 0xBDE4FF, 0xFFFFFF);
        using (var clock = Ink.Fill(SKColors.White))
            c.DrawCircle(540, 190, 70, clock);
        // One stroke paint draws both the clock's rim and its hands.
        using (var hands = Ink.Stroke(Ink.Hex(0x5B4B4B), 8))
        {
            c.DrawCircle(540, 190, 70, hands);
            c.DrawLine(540, 190, 540, 145, hands);
            c.DrawLine(540, 190, 575, 200, hands);
        }
        WoodFloor(c, 0xD8B48E, 0xC89F78);
        Desk(c, 40, 1560);
        Desk(c, 860, 1560);
        CalmCentre(c, Ink.Hex(0xFFF8EC), 0.3f);
    }

    public static void Cafe(SKCanvas c)
    {
        Vertical(c, 0xF6E3D3, 0xEFD3BE);
        // The height is measured from FloorY, so the panelling ends exactly where the floor
        // begins.
        using (var wains = Ink.Fill(Ink.Hex(0xC99B7E)))
            c.DrawRect(0, 860, W, FloorY - 860, wains);
        using (var panel = Ink.Stroke(Ink.Hex(0xB5856A), 8))
            for (var x = 30; x < W; x += 210) c.DrawRoundRect(x, 890, 170, 130, 14, 14, panel);
        // Striped awning above a menu board.
        for (var i = 0; i < 9; i++)
        {
            // The u suffix is needed: without it the conditional would be an int, which does not
            // convert implicitly to the uint that Hex takes.
            using var p = Ink.Fill(Ink.Hex(i % 2 == 0 ? 0xFF9FB8u : 0xFFFFFFu));
            using var scallop = new SKPath();
            // Rectangle and circle share one path and fill as a single shape. The lower half of
            // the circle hangs below 260 and forms the scalloped hem down to 320.
            scallop.AddRect(new SKRect(i * 120, 120, i * 120 + 120, 260));
            scallop.AddCircle(i * 120 + 60, 260, 60);
            c.DrawPath(scallop, p);
        }
        using (var board = Ink.Fill(Ink.Hex(0x5E4B4F)))
            c.DrawRoundRect(70, 440, 260, 340, 20, 20, board);
        // Odd lines stop 40 units earlier, so the rows look like writing of uneven length.
        using (var chalk = Ink.Stroke(Ink.Hex(0xFFFFFF, 200), 6))
            for (var i = 0; i < 5; i++) c.DrawLine(110, 520 + i * 55, 290 - (i % 2) * 40, 520 + i * 55, chalk);
        Cup(c, 850, 560, 1.2f);
        Shelf(c, 740, 800);
        WoodFloor(c, 0xB88B6E, 0xA77A5E);
        // The tables are centred close to the side edges, so only part of each top is in view.
        Table(c, 60, 1650);
        Table(c, 1020, 1650);
        // Anchored at y = 0, so the cord comes down from the top of the picture.
        Lamp(c, 230, 0);
        Lamp(c, 850, 0);
        CalmCentre(c, Ink.Hex(0xFFF3E6), 0.35f);
    }

    public static void CastleHall(SKCanvas c)
    {
        Vertical(c, 0xDCD2F2, 0xEDE4FA);
        // The gradient is defined for x from 0 to 150, not for where the pillars stand.
        using var pillar = Ink.Linear(new SKPoint(0, 0), new SKPoint(150, 0), [Ink.Hex(0xFFFFFF), Ink.Hex(0xD6CBEB)]);
        foreach (var x in new[] { 20f, 910f })
        {
            // Moving the canvas carries the gradient along with the rectangle. Drawn directly at x
            // = 910, the pillar would lie past the gradient's end and come out in one flat colour.
            c.Save(); c.Translate(x, 0);
            c.DrawRect(0, 200, 150, FloorY - 200, pillar);
            c.Restore();
        }
        // The arch spans x from 95 to 985, the middles of the two pillars (20 + 75 and 910 + 75).
        // Keep these numbers in step.
        using (var arch = Ink.Stroke(Ink.Hex(0xFFFFFF, 230), 40))
            c.DrawArc(new SKRect(95, 40, 985, 760), 180, 180, false, arch);
        // A tall arched window with soft light behind the character.
        using var win = new SKPath();
        // The oval's middle is at y = 560, the top of the rectangle, so its upper half forms the
        // arch while its lower half falls inside the rectangle.
        win.AddRect(new SKRect(330, 560, 750, 980));
        win.AddOval(new SKRect(330, 350, 750, 770));
        using (var sky = Ink.Linear(new SKPoint(0, 350), new SKPoint(0, 980), [Ink.Hex(0xBFD8FF), Ink.Hex(0xFFE6F2)]))
            c.DrawPath(win, sky);
        using (var bars = Ink.Stroke(Ink.Hex(0xFFFFFF), 14))
        {
            // The stroke follows both outlines in the path, so the lower half of the oval also
            // appears as a curved bar inside the window.
            c.DrawPath(win, bars);
            c.DrawLine(540, 350, 540, 980, bars);
            c.DrawLine(330, 780, 750, 780, bars);
        }
        Banner(c, 230, 420, 0xB79CFF);
        Banner(c, 850, 420, 0xFF9FC0);
        using (var floor = Ink.Linear(new SKPoint(0, FloorY), new SKPoint(0, H), [Ink.Hex(0xE9E1F5), Ink.Hex(0xCFC2E6)]))
            c.DrawRect(0, FloorY, W, H - FloorY, floor);
        // Lines are 40 apart at the back and 200 apart at the front, which gives the floor depth.
        // At i = 0 the line is vertical; at i = -6 it runs from x = 300 to -660.
        using (var tile = Ink.Stroke(Ink.Hex(0xFFFFFF, 150), 4))
            for (var i = -6; i < 12; i++) c.DrawLine(540 + i * 40, FloorY, 540 + i * 200, H, tile);
        using (var carpet = Ink.Linear(new SKPoint(0, FloorY), new SKPoint(0, H), [Ink.Hex(0xE8708F), Ink.Hex(0xC94E73)]))
        {
            // Widens from 140 at the back to 480 at the front around x = 540, matching the
            // perspective of the tile lines it covers.
            using var rug = Shapes.Polygon(new(470, FloorY), new(610, FloorY), new(780, H), new(300, H));
            c.DrawPath(rug, carpet);
        }
        Twinkles(c, 181, 24, Ink.Hex(0xFFF6C8), 8, 18);
        CalmCentre(c, Ink.Hex(0xFFFFFF), 0.25f);
    }

    public static void RainyWindow(SKCanvas c)
    {
        Vertical(c, 0x8FA3C4, 0xA9B8D4);
        var rect = new SKRect(110, 160, 970, 940);
        using (var glass = Ink.Linear(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Ink.Hex(0x6F85AE), Ink.Hex(0xA4B4D6)]))
            c.DrawRect(rect, glass);
        // Heights vary by remainder, without a Random: i = 4 gives 212 % 180 = 32. Top and height
        // change together, so all the buildings end 40 below the glass, where the sill drawn later
        // hides them.
        using (var city = Ink.Fill(Ink.Hex(0x5E7099, 180)))
            for (var i = 0; i < 9; i++) c.DrawRect(rect.Left + i * 96, rect.Bottom - 160 - (i * 53 % 180), 80, 200 + (i * 53 % 180), city);
        var rnd = new Random(201);
        using var drop = Ink.Fill(Ink.Hex(0xFFFFFF, 150));
        using var streak = Ink.Stroke(Ink.Hex(0xFFFFFF, 70), 4);
        // Drops near the edge and their streaks, up to about 72 units long, would spill over the
        // wall without this clip. It is lifted before the frame is drawn.
        c.Save(); c.ClipRect(rect);
        for (var i = 0; i < 140; i++)
        {
            var x = rect.Left + (float)rnd.NextDouble() * rect.Width;
            var y = rect.Top + (float)rnd.NextDouble() * rect.Height;
            var r = 4 + (float)rnd.NextDouble() * 8;
            c.DrawLine(x, y - r * 6, x, y, streak);
            c.DrawOval(x, y, r * 0.8f, r, drop);
        }
        c.Restore();
        using (var frame = Ink.Stroke(Ink.Hex(0xF5F0F5), 40))
        {
            c.DrawRect(rect, frame);
            c.DrawLine(540, rect.Top, 540, rect.Bottom, frame);
            c.DrawLine(rect.Left, 560, rect.Right, 560, frame);
        }
        Curtain(c, new SKRect(40, 110, 1040, 1030), 0xD8C8F0);
        using (var sill = Ink.Fill(Ink.Hex(0xF7F1F7)))
            c.DrawRoundRect(60, 930, 960, 50, 20, 20, sill);
        // Painted after the curtain, whose rectangle reaches 1030, so the panels appear to end at
        // 980 behind the sill.
        using (var wall = Ink.Linear(new SKPoint(0, 980), new SKPoint(0, FloorY), [Ink.Hex(0xE7DFF0), Ink.Hex(0xD5CAE4)]))
            c.DrawRect(0, 980, W, FloorY - 980, wall);
        WoodFloor(c, 0xCDBFDD, 0xB9AACD);
        Cup(c, 200, 900, 0.8f);
        // Plant takes the bottom of its pot as y, and 930 is the top of the sill.
        Plant(c, 880, 930);
        CalmCentre(c, Ink.Hex(0xE6ECFA), 0.3f);
    }

    // --- furniture -------------------------------------------------------------------------

    public static void Window(SKCanvas c, SKRect r, uint sky, uint frame)
    {
        using (var s = Ink.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Ink.Hex(sky), Ink.Hex(0xFFFFFF)]))
            c.DrawRect(r, s);
        using (var cl = Ink.Fill(Ink.Hex(0xFFFFFF, 220)))
        {
            // The cloud's size follows the window's width: a width of 340 gives about 187 by 75.
            // The bars are drawn later and cross in front of it.
            using var cloud = Shapes.Cloud(r.MidX, r.Top + r.Height * 0.35f, r.Width * 0.55f, r.Width * 0.22f);
            c.DrawPath(cloud, cl);
        }
        // The stroke is centred on r, so the frame extends 11 units beyond the rectangle passed
        // in.
        using var f = Ink.Stroke(Ink.Hex(frame), 22);
        c.DrawRect(r, f);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, f);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, f);
    }

    /// <summary>
    /// Hangs two mirrored panels at the sides of r and leaves the middle open.
    /// </summary>
    public static void Curtain(SKCanvas c, SKRect r, uint color)
    {
        var col = Ink.Hex(color);
        var dark = Ink.MixTruncated(col, Ink.Hex(0x8A6A90), 0.25f);
        foreach (var left in new[] { true, false })
        {
            // x0 is the outer edge of the panel and dir points inwards, so one set of formulas
            // serves both sides.
            var x0 = left ? r.Left : r.Right;
            var dir = left ? 1 : -1;
            using var p = new SKPath();
            p.MoveTo(x0, r.Top);
            p.LineTo(x0 + dir * r.Width * 0.2f, r.Top);
            // The inner edge is drawn in at half height. For r 400 wide it lies 80 from the side
            // at the top, about 50 midway and 56 at the bottom.
            p.QuadTo(x0 + dir * r.Width * 0.08f, r.Top + r.Height * 0.5f, x0 + dir * r.Width * 0.14f, r.Bottom);
            p.LineTo(x0, r.Bottom);
            p.Close();
            // Runs sideways from the outer edge, and the alternating dark and plain stops read as
            // folds. Both points share y = 0 because the colour does not change with height.
            using var fill = Ink.Linear(new SKPoint(x0, 0), new SKPoint(x0 + dir * r.Width * 0.2f, 0), [dark, col, dark, col], [0, 0.35f, 0.6f, 1]);
            c.DrawPath(p, fill);
        }
        using var rod = Ink.Fill(Ink.Hex(0xFFFFFF));
        // Drawn last so that the rod covers the panels' top edges; it sticks out 10 units on both
        // sides.
        c.DrawRoundRect(r.Left - 10, r.Top - 14, r.Width + 20, 24, 12, 12, rod);
    }

    /// <summary>
    /// Call this after the wall is painted, since the light strip at the end lies on the wall just
    /// above FloorY.
    /// </summary>
    private static void WoodFloor(SKCanvas c, uint light, uint dark)
    {
        using (var f = Ink.Linear(new SKPoint(0, FloorY), new SKPoint(0, H), [Ink.Hex(light), Ink.Hex(dark)]))
            c.DrawRect(0, FloorY, W, H - FloorY, f);
        using var seam = Ink.Stroke(Ink.Hex(dark), 4);
        // The gap widens towards the viewer because each step depends on the distance from FloorY.
        // Seams fall at 1110, then 1189 (70 + 9 further), then about 1280.
        for (var y = FloorY + 60; y < H; y += 70 + (y - FloorY) * 0.15f) c.DrawLine(0, y, W, y, seam);
        using var edge = Ink.Fill(Ink.Hex(0xFFFFFF, 160));
        c.DrawRect(0, FloorY - 16, W, 16, edge);
    }

    /// <summary>
    /// x is the left end of the board and y its top. Each book starts its own height above y, so
    /// they all stand on the board.
    /// </summary>
    private static void Shelf(SKCanvas c, float x, float y)
    {
        using var board = Ink.Fill(Ink.Hex(0xFFFFFF));
        c.DrawRoundRect(x, y, 300, 22, 10, 10, board);
        using var book1 = Ink.Fill(Ink.Hex(0xA9D8FF));
        using var book2 = Ink.Fill(Ink.Hex(0xFFC3A8));
        using var book3 = Ink.Fill(Ink.Hex(0xC8F0C0));
        c.DrawRoundRect(x + 20, y - 110, 40, 110, 6, 6, book1);
        c.DrawRoundRect(x + 66, y - 90, 36, 90, 6, 6, book2);
        c.DrawRoundRect(x + 108, y - 120, 38, 120, 6, 6, book3);
        Plant(c, x + 230, y);
    }

    /// <summary>
    /// x is the middle of the pot and y its bottom, so pass the height of the surface it stands on.
    /// </summary>
    private static void Plant(SKCanvas c, float x, float y)
    {
        using var pot = Ink.Fill(Ink.Hex(0xFFB3A6));
        c.DrawRoundRect(x - 40, y - 70, 80, 70, 14, 14, pot);
        using var leaf = Ink.Fill(Ink.Hex(0x8FD39A));
        // The two side leaves dip 6 to 10 units below the pot's rim, which ties them to it.
        c.DrawOval(x - 26, y - 100, 22, 40, leaf);
        c.DrawOval(x + 26, y - 104, 22, 40, leaf);
        c.DrawOval(x, y - 130, 22, 44, leaf);
    }

    /// <summary>
    /// (x, y) lies within the head, and the body reaches down to y + 110. Ears, body and head share
    /// one colour and merge into a single outline; the face has to follow the head or it would be
    /// covered.
    /// </summary>
    private static void Plush(SKCanvas c, float x, float y)
    {
        using var fur = Ink.Fill(Ink.Hex(0xF3D6B8));
        c.DrawCircle(x - 55, y - 95, 34, fur);
        c.DrawCircle(x + 55, y - 95, 34, fur);
        c.DrawOval(x, y + 30, 100, 80, fur);
        c.DrawCircle(x, y - 40, 90, fur);
        using var eye = Ink.Fill(Ink.Hex(0x5B4044));
        c.DrawCircle(x - 32, y - 45, 10, eye);
        c.DrawCircle(x + 32, y - 45, 10, eye);
        using var snout = Ink.Fill(Ink.Hex(0xFFF2E6));
        c.DrawOval(x, y - 10, 30, 22, snout);
        using var blush = Ink.Fill(Ink.Hex(0xFF9EB5, 150));
        c.DrawOval(x - 60, y - 15, 18, 10, blush);
        c.DrawOval(x + 60, y - 15, 18, 10, blush);
    }

    /// <summary>
    /// y is the desk's upper surface. The top runs from x - 160 to x + 180, so its middle is x +
    /// 10, and the legs stand 30 in from both ends.
    /// </summary>
    private static void Desk(SKCanvas c, float x, float y)
    {
        using var top = Ink.Fill(Ink.Hex(0xE3B68A));
        c.DrawRoundRect(x - 160, y, 340, 40, 10, 10, top);
        using var leg = Ink.Fill(Ink.Hex(0x9FA8B8));
        c.DrawRect(x - 130, y + 40, 20, 300, leg);
        c.DrawRect(x + 130, y + 40, 20, 300, leg);
        using var book = Ink.Fill(Ink.Hex(0xFFB3C6));
        // The book ends exactly at y, so it rests on the desk.
        c.DrawRoundRect(x - 60, y - 30, 120, 30, 6, 6, book);
    }

    /// <summary>
    /// (x, y) is the middle of the oval top. The leg is drawn over it, starting 20 below that
    /// middle.
    /// </summary>
    private static void Table(SKCanvas c, float x, float y)
    {
        using var top = Ink.Fill(Ink.Hex(0xFFFFFF));
        c.DrawOval(x, y, 190, 40, top);
        using var leg = Ink.Fill(Ink.Hex(0x8C6A60));
        c.DrawRect(x - 12, y + 20, 24, 260, leg);
        // Puts the cup on the side facing the middle of the picture, so it stays visible when the
        // table is partly beyond the edge.
        Cup(c, x + (x < W / 2f ? 90 : -90), y - 40, 0.6f);
    }

    /// <summary>
    /// s scales all offsets and stroke widths around (x, y). The cup reaches from y - 70 s to y +
    /// 20 s: at 1.2 it is 108 high and 144 wide, with steam rising to y - 180.
    /// </summary>
    public static void Cup(SKCanvas c, float x, float y, float s)
    {
        using var cup = Ink.Fill(Ink.Hex(0xFFFFFF));
        using var band = Ink.Fill(Ink.Hex(0xFFB3C6));
        c.DrawRoundRect(x - 60 * s, y - 70 * s, 120 * s, 90 * s, 30 * s, 30 * s, cup);
        c.DrawRect(x - 60 * s, y - 40 * s, 120 * s, 16 * s, band);
        using var handle = Ink.Stroke(Ink.Hex(0xFFFFFF), 14 * s);
        // Starting at the top and sweeping half a turn clockwise draws just the right half,
        // leaving the loop open towards the cup.
        c.DrawArc(new SKRect(x + 40 * s, y - 55 * s, x + 90 * s, y - 5 * s), -90, 180, false, handle);
        using var steam = Ink.Stroke(Ink.Hex(0xFFFFFF, 170), 8 * s);
        using var p = new SKPath();
        p.MoveTo(x - 15 * s, y - 90 * s); p.QuadTo(x - 35 * s, y - 120 * s, x - 15 * s, y - 150 * s);
        p.MoveTo(x + 15 * s, y - 90 * s); p.QuadTo(x + 35 * s, y - 120 * s, x + 15 * s, y - 150 * s);
        c.DrawPath(p, steam);
    }

    /// <summary>
    /// (x, y) is the point the lamp hangs from; the cord and shade extend down from it.
    /// </summary>
    private static void Lamp(SKCanvas c, float x, float y)
    {
        using var cord = Ink.Stroke(Ink.Hex(0x6E5656), 5);
        c.DrawLine(x, y, x, y + 330, cord);
        // The glow turns fully transparent at 150, the radius of the circle drawn with it, so no
        // rim shows. It is painted before the shade to stay behind it.
        using var glow = Ink.Radial(new SKPoint(x, y + 380), 150, [Ink.Hex(0xFFF2C0, 180), Ink.Hex(0xFFF2C0, 0)]);
        c.DrawCircle(x, y + 380, 150, glow);
        using var shade = Ink.Fill(Ink.Hex(0xFFE3A0));
        c.DrawArc(new SKRect(x - 70, y + 320, x + 70, y + 420), 180, 180, true, shade);
    }

    /// <summary>
    /// y is the top edge. The bottom middle is 50 units higher than the corners, which cuts a
    /// V-shaped notch into the cloth.
    /// </summary>
    private static void Banner(SKCanvas c, float x, float y, uint color)
    {
        using var p = Shapes.Polygon(new(x - 60, y), new(x + 60, y), new(x + 60, y + 330), new(x, y + 280), new(x - 60, y + 330));
        using var f = Ink.Fill(Ink.Hex(color));
        c.DrawPath(p, f);
        using var trim = Ink.Stroke(Ink.Hex(0xFFE08A), 8);
        c.DrawPath(p, trim);
        using var s = Shapes.Star(x, y + 120, 34, 15);
        using var g = Ink.Fill(Ink.Hex(0xFFE08A));
        c.DrawPath(s, g);
    }
}
