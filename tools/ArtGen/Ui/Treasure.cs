/*
 * Draws a coin and a chest from layered shapes, each layer covering part of the one before, so the
 * order of the calls shapes the picture. Closed and Open share Box, Body, Bands and Lock, which
 * keeps the two chests the same size and in the same place. Closed paints the box first and lays
 * the lid over it, while Open paints the lid and treasure first and the box in front. Coin stands
 * apart, centred on (128, 128), whereas the chest is centred on x = 256.
 */
using ArtGen.Core;
using ArtGen.Scenery;
using SkiaSharp;

namespace ArtGen.Ui;

/// <summary>The coin and the treasure chest, closed and open.</summary>
public static class Treasure
{
    public static void Coin(SKCanvas c)
    {
        const float cx = 128, cy = 128;
        using (var shadow = Ink.Soft(Ink.Hex(0x9A6A2A, 80), 6)) c.DrawOval(cx, cy + 110, 80, 10, shadow);
        // Same radius as the face but 6 lower, so only a thin crescent stays visible below it and
        // reads as the coin's thickness.
        using (var edge = Ink.Fill(Ink.Hex(0xD98E2A))) c.DrawCircle(cx, cy + 6, 106, edge);
        using (var face = Ink.Radial(new SKPoint(cx - 40, cy - 50), 200, [Ink.Hex(0xFFF6C0), Ink.Hex(0xFFD350), Ink.Hex(0xF0A830)], [0, 0.5f, 1]))
            c.DrawCircle(cx, cy, 106, face);
        using (var inner = Ink.Stroke(Ink.Hex(0xE8A030), 8)) c.DrawCircle(cx, cy, 80, inner);
        using (var innerLight = Ink.Stroke(Ink.Hex(0xFFF2B0), 4)) c.DrawCircle(cx, cy + 4, 80, innerLight);
        using var star = Shapes.Star(cx, cy + 6, 56, 26);
        // The paint only carries the corner effect: GetFillPath turns the sharp star into a new
        // path with rounded corners, which both the emboss and the body then reuse.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(8) };
        using var soft = round.GetFillPath(star);
        // Shifted 3 up and left and then covered by the body, so just a light edge remains on that
        // side. Save and Restore keep the shift from reaching later layers.
        using (var emboss = Ink.Fill(Ink.Hex(0xFFF6C8))) { c.Save(); c.Translate(-3, -3); c.DrawPath(soft, emboss); c.Restore(); }
        using (var body = Ink.Fill(Ink.Hex(0xF2B23E))) c.DrawPath(soft, body);
        using (var line = Ink.Line(8)) { c.DrawCircle(cx, cy, 106, line); }
        // Skia measures angles clockwise from the right, so 200 to 250 degrees is the upper left.
        using (var shine = Ink.Stroke(SKColors.White.WithAlpha(200), 10))
            c.DrawArc(new SKRect(cx - 82, cy - 82, cx + 82, cy + 82), 200, 50, false, shine);
        using var spark = Shapes.Sparkle(cx + 78, cy - 78, 28);
        using var white = Ink.Fill(SKColors.White);
        c.DrawPath(spark, white);
    }

    /// <summary>
    /// Front face of the chest, 360 by 200 and centred on x = 256. Many other numbers here, such as
    /// band positions, lid curves and lock heights, are literals fitted to it, so changing Box
    /// alone pulls the parts out of line.
    /// </summary>
    private static readonly SKRect Box = new(76, 250, 436, 450);

    private static void Body(SKCanvas c)
    {
        using (var shadow = Ink.Soft(Ink.Hex(0x6A3A4A, 70), 12)) c.DrawOval(256, 462, 200, 22, shadow);
        using var wood = Ink.Linear(new SKPoint(0, Box.Top), new SKPoint(0, Box.Bottom), [Ink.Hex(0xE8A070), Ink.Hex(0xB86A48)]);
        Ink.Outlined(c, Shapes.Rounded(Box, 26), wood, 9);
        using var plank = Ink.Stroke(Ink.Hex(0x9A5038, 140), 5);
        c.DrawLine(Box.Left + 20, 330, Box.Right - 20, 330, plank);
        c.DrawLine(Box.Left + 20, 390, Box.Right - 20, 390, plank);
        // Bands go on after the planks so that the gold interrupts the plank lines.
        Bands(c, Box.Top, Box.Bottom);
    }

    private static void Bands(SKCanvas c, float top, float bottom)
    {
        // Both centres lie 126 from x = 256, which keeps the bands symmetrical, and reusing them
        // for the lid makes box and lid bands line up.
        foreach (var x in new[] { 130f, 382f })
        {
            using var band = Shapes.Rounded(new SKRect(x - 22, top, x + 22, bottom), 8);
            Gloss.Gold(c, band);
        }
    }

    /// <summary>
    /// Callers pass y so that the plate overlaps their rim: 290 gives a plate from 250 to 334 in
    /// Closed, 310 gives 270 to 354 in Open.
    /// </summary>
    private static void Lock(SKCanvas c, float y)
    {
        using var plate = Shapes.Rounded(new SKRect(216, y - 40, 296, y + 44), 20);
        Gloss.Gold(c, plate);
        using var heart = Shapes.RoundHeart(256, y + 4, 40);
        using var pink = Ink.Fill(Ink.Hex(0xFF7FA6));
        c.DrawPath(heart, pink);
    }

    public static void Closed(SKCanvas c)
    {
        Body(c);
        using var lid = new SKPath();
        lid.MoveTo(Box.Left, 262); lid.LineTo(Box.Left, 190);
        // Control points at y = 90 pull the curve up to (190 + 3 * 90 + 3 * 90 + 190) / 8 = 115,
        // just below the gradient's start at 110.
        lid.CubicTo(Box.Left, 90, Box.Right, 90, Box.Right, 190);
        lid.LineTo(Box.Right, 262); lid.Close();
        using var wood = Ink.Linear(new SKPoint(0, 110), new SKPoint(0, 262), [Ink.Hex(0xF2B484), Ink.Hex(0xC87850)]);
        Ink.Outlined(c, lid, wood, 9);
        // The bands start at 80, above the lid's top, and the clip trims them to its curve.
        // Restore must follow, or the rim and lock would be clipped too.
        c.Save(); c.ClipPath(lid, antialias: true); Bands(c, 80, 262); c.Restore();
        // Spans 240 to 272 and so hides the seam where the lid, ending at 262, overlaps the box
        // top at 250.
        using var rimPath = Shapes.Rounded(new SKRect(Box.Left - 8, 240, Box.Right + 8, 272), 14);
        Gloss.Gold(c, rimPath);
        Lock(c, 290);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(150), 12);
        c.DrawArc(new SKRect(110, 120, 260, 260), 200, 50, false, shine);
        Sparkle(c, 440, 130, 30); Sparkle(c, 70, 200, 20);
    }

    public static void Open(SKCanvas c)
    {
        // The lid is tipped back, showing its inside; treasure glows out of the box.
        using var glow = Ink.Radial(new SKPoint(256, 240), 250, [Ink.Hex(0xFFF6C0, 240), Ink.Hex(0xFFE080, 120), Ink.Hex(0xFFE080, 0)], [0, 0.45f, 1]);
        c.DrawCircle(256, 240, 250, glow);
        using var lidInside = new SKPath();
        // The sides lean in from 352 wide at the bottom to 300 at the top, which makes the lid
        // look tipped away from the viewer.
        lidInside.MoveTo(Box.Left + 4, 250); lidInside.LineTo(Box.Left + 30, 110);
        lidInside.CubicTo(130, 60, 382, 60, Box.Right - 30, 110);
        lidInside.LineTo(Box.Right - 4, 250); lidInside.Close();
        using var dark = Ink.Linear(new SKPoint(0, 70), new SKPoint(0, 250), [Ink.Hex(0xB86A48), Ink.Hex(0x7A3E32)]);
        Ink.Outlined(c, lidInside, dark, 9);
        using var rays = Ink.Soft(Ink.Hex(0xFFF6C8, 170), 10);
        for (var i = 0; i < 7; i++)
        {
            // Seven rays fan from -150 to -30 degrees in steps of 20; i = 3 gives -90, straight up
            // because y grows downwards. The 0.06 radians on either side make each ray about 31
            // wide at its far end.
            var a = (-150 + i * 20) * MathF.PI / 180;
            using var ray = Shapes.Polygon(new(256, 270), new(256 + MathF.Cos(a - 0.06f) * 260, 270 + MathF.Sin(a - 0.06f) * 260), new(256 + MathF.Cos(a + 0.06f) * 260, 270 + MathF.Sin(a + 0.06f) * 260));
            c.DrawPath(ray, rays);
        }
        using var hole = Ink.Fill(Ink.Hex(0x6A3030));
        c.DrawRoundRect(Box.Left + 10, 236, Box.Width - 20, 40, 14, 14, hole);
        foreach (var (x, y) in new[] { (170f, 240f), (220f, 226f), (280f, 232f), (330f, 244f), (250f, 250f), (196f, 256f), (310f, 258f) })
        {
            using var coin = Shapes.Oval(x, y, 28, 20);
            using var gold = Gloss.GoldPaint(y - 20, y + 20);
            c.DrawPath(coin, gold);
            using var l = Ink.Line(5); c.DrawPath(coin, l);
        }
        using var gem = Shapes.Polygon(new(246, 190), new(274, 210), new(262, 240), new(230, 240), new(220, 210));
        Gloss.Gem(c, gem, 0xFF8FB8, 0xC8306A);
        // Must follow the rays, hole and coins: the box front covers what reaches below y = 250,
        // so the treasure seems to sit inside. A coin at y = 258, for example, keeps only its
        // upper part.
        Body(c);
        using var rimPath = Shapes.Rounded(new SKRect(Box.Left - 8, 250, Box.Right + 8, 280), 14);
        Gloss.Gold(c, rimPath);
        Lock(c, 310);
        Sparkle(c, 110, 110, 30); Sparkle(c, 420, 90, 36); Sparkle(c, 450, 220, 22); Sparkle(c, 60, 230, 18); Sparkle(c, 256, 40, 26);
    }

    /// <summary>
    /// One path is painted three times; the blurred pass comes first and shows only where it
    /// spreads past the fill and outline.
    /// </summary>
    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var s = Shapes.Sparkle(x, y, r, 0.2f);
        using var g = Ink.Soft(Ink.Hex(0xFFF2A8, 200), 6);
        c.DrawPath(s, g);
        using var f = Ink.Fill(Ink.Hex(0xFFFCE8));
        c.DrawPath(s, f);
        using var l = Ink.Line(4);
        c.DrawPath(s, l);
    }
}
