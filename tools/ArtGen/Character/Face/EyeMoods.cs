using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>What an open eye adds for a mood: tears welling on the lower lid, the lower lid pushed up by a smile, a heavy sleepy lid.</summary>
internal static class EyeMoods
{
    public enum Kind { None, Tears, Smile, Heavy }

    private static readonly SKColor Water = Ink.Hex(0xBFE6FA);

    /// <param name="canvas">Where the eye is drawn.</param>
    /// <param name="kind">The mood to add.</param>
    /// <param name="c">The eye's centre.</param>
    /// <param name="s">+1 for the viewer's left eye, -1 for the right: outward is -dx.</param>
    /// <param name="w">The eye's half width.</param>
    /// <param name="lidTop">The upper lid's height above the centre (negative).</param>
    /// <param name="bottom">The lower lid's depth below the centre.</param>
    public static void Draw(SKCanvas canvas, Kind kind, SKPoint c, float s, float w, float lidTop, float bottom)
    {
        SKPoint P(float dx, float dy) => new(c.X + s * dx, c.Y + dy);
        switch (kind)
        {
            case Kind.Tears:
            {
                // A glossy band of water along the lower lid, and one drop at the outer corner.
                using var band = Shapes.Smooth(new List<SKPoint> { P(-w * 0.8f, bottom * 0.55f), P(-w * 0.3f, bottom * 0.86f), P(w * 0.3f, bottom * 0.86f), P(w * 0.75f, bottom * 0.5f) });
                Ink.Line(canvas, band, 12, SKColors.White.WithAlpha(170));
                Ink.Line(canvas, band, 4, Water);
                var d = P(-w * 0.92f, bottom * 0.75f);
                using var drop = Shapes.SmoothClosed((d.X, d.Y - 18), (d.X + 9, d.Y + 2), (d.X + 6, d.Y + 12), (d.X - 6, d.Y + 12), (d.X - 9, d.Y + 2));
                Ink.FillPath(canvas, drop, Water);
                Ink.Line(canvas, drop, 3, Ink.Hex(0x6FA8C8));
                Ink.Dot(canvas, d.X - 3, d.Y + 2, 3, SKColors.White);
                break;
            }
            case Kind.Smile:
            {
                // Cheeks push the lower lid up into a curve: the eye smiles with the mouth.
                using var lid = Shapes.Smooth(new List<SKPoint> { P(-w * 0.95f, bottom * 0.2f), P(-w * 0.4f, bottom * 0.55f), P(w * 0.4f, bottom * 0.55f), P(w * 0.92f, bottom * 0.15f) });
                using var cheek = new SKPath(lid);
                cheek.LineTo(P(w * 1.1f, bottom + 40));
                cheek.LineTo(P(-w * 1.1f, bottom + 40));
                cheek.Close();
                using var skin = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
                canvas.DrawPath(cheek, skin);
                Ink.Line(canvas, lid, 5.5f);
                break;
            }
            case Kind.Heavy:
            {
                // A sleepy lid: a heavy, almost straight line across the top of the iris, with a tired crease under the eye.
                using var lid = Shapes.Smooth(new List<SKPoint> { P(-w * 1.02f, lidTop * 0.2f + 8), P(-w * 0.3f, lidTop + 2), P(w * 0.5f, lidTop + 4), P(w * 0.9f, lidTop * 0.3f + 6) });
                Ink.Line(canvas, lid, 9);
                using var bag = Shapes.Smooth(new List<SKPoint> { P(-w * 0.5f, bottom + 14), P(0, bottom + 19), P(w * 0.45f, bottom + 13) });
                Ink.Line(canvas, bag, 3, Palette.Line.WithAlpha(110));
                break;
            }
        }
    }
}
