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
        // One smooth outline: four knuckles swell on the outer side, from the index (top) down to
        // the little finger, and the fingertips tuck in on the thumb side.
        var outline = Shapes.Smooth(new List<SKPoint>
        {
            new(-20, -32), new(0, -34), new(16, -31), new(20, -23), new(18, -15), new(22, -6), new(21, 3),
            new(21, 11), new(19, 19), new(16, 27), new(10, 35), new(-4, 36), new(-18, 33), new(-24, 24),
            new(-26, 8), new(-26, -8), new(-24, -24),
        }, true);
        var turned = Shapes.Rotated(outline, -8, 0, 0);
        outline.Dispose();
        return turned;
    }

    /// <summary>The creases between the fingers, from the knuckles in toward the thumb.</summary>
    private static IEnumerable<SKPath> Creases()
    {
        foreach (var (y, x) in new[] { (-15f, 17f), (3f, 19f), (19f, 17f) })
            yield return Shapes.Rotated(Shapes.Smooth((x, y), (x - 14, y + 1.5f), (-12, y + 1)), -8, 0, 0);
    }

    /// <summary>The thumb folded over the index finger on the side toward the body, drawn as its edge.</summary>
    private static SKPath Thumb() => Shapes.Rotated(Shapes.Smooth((-25, -10), (-15, -18), (0, -22), (10, -20)), -8, 0, 0);

    /// <summary>Cuts the fingers and thumb out of what is drawn so far and inks them, about the canvas origin.</summary>
    public static void Close(SKCanvas c)
    {
        using var fingers = Fingers();
        using var thumb = Thumb();
        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            c.DrawPath(fingers, clear);
        // The creases between the fingers and the fingers' own outline, in the line colour, so
        // they read on any skin.
        Ink.Line(c, fingers, Palette.ThinLine + 1);
        foreach (var crease in Creases())
        {
            Ink.Line(c, crease, Palette.ThinLine);
            crease.Dispose();
        }
        Ink.Line(c, thumb, Palette.ThinLine);
        // A touch of shade where the fingers curl under, kept faint so any skin tone takes it.
        Ink.Inside(c, fingers, () =>
        {
            using var shade = Shapes.Moved(fingers, 0, -5);
            using var under = Shapes.Minus(fingers, shade);
            Ink.FillPath(c, under, Palette.Line.WithAlpha(40));
        });
    }
}
