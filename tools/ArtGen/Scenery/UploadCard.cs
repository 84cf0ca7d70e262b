/*
 * Paints a picture card from back to front onto the given canvas: card, framed landscape, then a
 * round badge with an upward arrow. All positions are literal canvas units built around the card
 * rectangle from 24 to 488, so moving the card, photo or badge means checking the others too.
 * Paints are released after use and the clip is undone, which leaves the canvas state as it was.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>The "use my own picture" option: a photo frame with an upload arrow on a soft card.</summary>
public static class UploadCard
{
    public static void Paint(SKCanvas c)
    {
        var card = new SKRect(24, 24, 488, 488);
        using (var shadow = Ink.Soft(Ink.Hex(0x8A6A9A, 70), 10))
            c.DrawRoundRect(card.Left, card.Top + 8, card.Width, card.Height, 80, 80, shadow);
        using (var fill = Ink.Linear(new SKPoint(0, card.Top), new SKPoint(0, card.Bottom), [Ink.Hex(0xFFFFFF), Ink.Hex(0xF1E6FF)]))
            c.DrawRoundRect(card, 80, 80, fill);
        using (var border = Ink.Stroke(Ink.Hex(0xE0CCF5), 6))
            c.DrawRoundRect(card, 80, 80, border);

        var photo = new SKRect(104, 130, 378, 370);
        using (var sky = Ink.Linear(new SKPoint(0, photo.Top), new SKPoint(0, photo.Bottom), [Ink.Hex(0xBFE2FF), Ink.Hex(0xFFE2EE)]))
            c.DrawRoundRect(photo, 30, 30, sky);
        c.Save();
        // The hills are ovals that run past the photo, down to y 480 and 500 against its bottom
        // edge at 370, so the clip trims them to the rounded frame.
        c.ClipRoundRect(new SKRoundRect(photo, 30, 30), antialias: true);
        using (var hill = Ink.Fill(Ink.Hex(0xA8DFA0)))
            c.DrawOval(170, 390, 150, 90, hill);
        using (var hill2 = Ink.Fill(Ink.Hex(0x8ACF8E)))
            c.DrawOval(330, 400, 130, 100, hill2);
        using (var sun = Ink.Fill(Ink.Hex(0xFFD86E)))
            c.DrawCircle(170, 200, 30, sun);
        // The clip must end before the frame is stroked, or the outer half of the 12 wide line
        // would be cut away.
        c.Restore();
        using (var line = Ink.Line(12))
            c.DrawRoundRect(photo, 30, 30, line);

        // The badge carries the meaning at small sizes, so it is big and high-contrast.
        var bc = new SKPoint(370, 368);
        using (var badge = Ink.Fill(Ink.Hex(0xFF8FB8)))
            c.DrawCircle(bc, 78, badge);
        using (var ring = Ink.Stroke(SKColors.White, 10))
            c.DrawCircle(bc, 78, ring);
        using var arrow = Ink.Stroke(SKColors.White, 20);
        c.DrawLine(bc.X, bc.Y + 38, bc.X, bc.Y - 36, arrow);
        // Both strokes of the head end at the same tip, 2 units above the shaft's end, so the
        // shaft does not poke out.
        c.DrawLine(bc.X - 30, bc.Y - 8, bc.X, bc.Y - 38, arrow);
        c.DrawLine(bc.X + 30, bc.Y - 8, bc.X, bc.Y - 38, arrow);
    }
}
