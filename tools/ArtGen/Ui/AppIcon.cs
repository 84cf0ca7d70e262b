/*
 * Paints the app's window icon in 256 x 256 coordinates, back to front: the rounded square with
 * its glow and border, the moon with its face, then the star and two sparkles. Later shapes cover
 * earlier ones, so the order of the blocks matters.
 */
using ArtGen.Core;
using ArtGen.Scenery;
using SkiaSharp;

namespace ArtGen.Ui;

/// <summary>The window icon: a sleepy-happy crescent moon with a star on a rounded pastel square.</summary>
public static class AppIcon
{
    public static void Paint(SKCanvas c)
    {
        var r = new SKRect(8, 8, 248, 248);
        using (var bg = Ink.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), [Ink.Hex(0xFFB8D8), Ink.Hex(0xC8B4FF), Ink.Hex(0x9ECFFF)]))
            c.DrawRoundRect(r, 56, 56, bg);
        using (var glow = Ink.Radial(new SKPoint(110, 100), 150, [Ink.Hex(0xFFFFFF, 150), Ink.Hex(0xFFFFFF, 0)]))
            c.DrawRoundRect(r, 56, 56, glow);
        // The inset grows by 6 and the radius shrinks by 6 (56 to 50), which keeps the border's
        // corners concentric with the square's.
        using (var border = Ink.Stroke(Ink.Hex(0xFFFFFF, 200), 6)) c.DrawRoundRect(new SKRect(14, 14, 242, 242), 50, 50, border);
        using (var moon = Shapes.Crescent(118, 136, 84, 0.56f))
        {
            // The turn pivots on the point the crescent was built around and is undone before the
            // face, so the eye, blush and smile use upright coordinates.
            c.Save(); c.RotateDegrees(-15, 118, 136);
            Gloss.Shape(c, moon, 0xFFF6C8, 0xFFC850);
            c.Restore();
        }
        using (var eye = Ink.Line(7)) c.DrawArc(new SKRect(62, 126, 92, 146), 20, 140, false, eye);
        using (var blush = Ink.Fill(Ink.Hex(0xFF8FAE, 170))) c.DrawOval(80, 166, 13, 8, blush);
        using (var smile = Ink.Line(6)) c.DrawArc(new SKRect(90, 160, 110, 178), 10, 150, false, smile);
        using var star = Shapes.Star(186, 88, 36, 17);
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(5) };
        // The corner effect is baked into a new path because Gloss.Shape takes a path, not a
        // paint.
        using var soft = round.GetFillPath(star);
        Gloss.Shape(c, soft, 0xFFFFFF, 0xFFD870, false);
        using var tw = Shapes.Sparkle(200, 186, 18);
        using var white = Ink.Fill(SKColors.White);
        c.DrawPath(tw, white);
        using var tw2 = Shapes.Sparkle(52, 62, 12);
        c.DrawPath(tw2, white);
    }
}
