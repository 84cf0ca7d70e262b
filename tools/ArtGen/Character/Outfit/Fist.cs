using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>
/// The fingers of the hand closed over a held object. The held object is drawn above the skin,
/// so the fingers are cut out of it: through the cut the hand's own skin (or glove) shows, in
/// whatever tone and tint it has, and the ink drawn here gives it fingers. Drawn for the right
/// hand about the canvas origin (the hand's centre); the editor mirrors the picture for the left.
/// </summary>
internal static class Fist
{
    /// <summary>Where the fingers lie, inside the palm the skin draws, so the cut never opens onto anything but the hand.</summary>
    public static SKPath Fingers()
    {
        var bands = new SKPath();
        // Four fingers stacked from the index (top) down to the little finger, each a little shorter.
        var rows = new (float y, float half, float h)[] { (-23, 22, 9.5f), (-6, 25, 9.5f), (11, 24, 9.5f), (27, 19, 8.5f) };
        foreach (var (y, half, h) in rows)
        {
            using var finger = Shapes.Rect(-half - 3, y - h, half - 3, y + h, h);
            var next = Shapes.Union(bands, finger);
            bands.Dispose();
            bands = next;
        }
        // The palm leans like the hand it sits in.
        var turned = Shapes.Rotated(bands, -8, 0, 0);
        bands.Dispose();
        return turned;
    }

    /// <summary>The thumb folded over the fingers on the side toward the body.</summary>
    public static SKPath Thumb() => Shapes.Rotated(Shapes.Oval(-20, -16, 10, 19), 28, -20, -16);

    /// <summary>Cuts the fingers and thumb out of what is drawn so far and inks them, about the canvas origin.</summary>
    public static void Close(SKCanvas c)
    {
        using var fingers = Fingers();
        using var thumb = Thumb();
        using var hand = Shapes.Union(fingers, thumb);
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            c.DrawPath(hand, clear);
        // The creases between the fingers and the fingers' own outline, in the line colour, so
        // they read on any skin.
        Ink.Line(c, fingers, Palette.ThinLine + 1);
        Ink.Line(c, thumb, Palette.ThinLine + 1);
        // A touch of shade where the fingers curl under, kept faint so any skin tone takes it.
        Ink.Inside(c, fingers, () =>
        {
            using var shade = Shapes.Moved(fingers, 0, -5);
            using var under = Shapes.Minus(fingers, shade);
            Ink.FillPath(c, under, Palette.Line.WithAlpha(40));
        });
    }
}
