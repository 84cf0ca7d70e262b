// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Little printed pictures for chests and bags: a cat face, a cherry pair, a rainbow, a moon.</summary>
internal static class Prints
{
    /// <summary>
    /// Everything scales from s, which is half the head's width, so at s = 20 the face is 40 wide
    /// and its ear tips stand 21 above cy.
    /// </summary>
    public static void CatFace(SKCanvas canvas, float cx, float cy, float s, SKColor color)
    {
        // The ears' inner corners, such as (0.95s, -0.2s) from the centre, lie inside the oval and
        // only the tips stick out, so the union gives one outline with no line across the ear
        // roots.
        using var head = Shapes.Union(Shapes.Oval(cx, cy, s, s * 0.8f),
            Shapes.Poly(true, (cx - s * 0.95f, cy - s * 0.2f), (cx - s * 0.8f, cy - s * 1.05f), (cx - s * 0.3f, cy - s * 0.7f)),
            Shapes.Poly(true, (cx + s * 0.95f, cy - s * 0.2f), (cx + s * 0.8f, cy - s * 1.05f), (cx + s * 0.3f, cy - s * 0.7f)));
        Ink.Outlined(canvas, head, color, Palette.ThinLine);
        Ink.Dot(canvas, cx - s * 0.38f, cy, s * 0.12f, Palette.Line);
        Ink.Dot(canvas, cx + s * 0.38f, cy, s * 0.12f, Palette.Line);
        using var mouth = Shapes.Smooth((cx - s * 0.16f, cy + s * 0.22f), (cx, cy + s * 0.3f), (cx + s * 0.16f, cy + s * 0.22f));
        Ink.Line(canvas, mouth, Palette.ThinLine - 1);
        Ink.Dot(canvas, cx - s * 0.6f, cy + s * 0.24f, s * 0.13f, Ink.Hex(0xFF9DB5).WithAlpha(200));
        Ink.Dot(canvas, cx + s * 0.6f, cy + s * 0.24f, s * 0.13f, Ink.Hex(0xFF9DB5).WithAlpha(200));
    }

    public static void Cherries(SKCanvas canvas, float cx, float cy, float s)
    {
        // Both stems end at the point where the leaf starts. They begin inside the fruits, so the
        // beads must be drawn last to cover the loose ends.
        using var stem = Shapes.Smooth((cx - s * 0.45f, cy), (cx - s * 0.1f, cy - s * 0.8f), (cx + s * 0.2f, cy - s * 1.1f));
        using var stem2 = Shapes.Smooth((cx + s * 0.45f, cy + s * 0.1f), (cx + s * 0.3f, cy - s * 0.6f), (cx + s * 0.2f, cy - s * 1.1f));
        Ink.Line(canvas, stem, Palette.ThinLine, Ink.Hex(0x5E8A3A));
        Ink.Line(canvas, stem2, Palette.ThinLine, Ink.Hex(0x5E8A3A));
        using var leaf = Shapes.SmoothClosed((cx + s * 0.2f, cy - s * 1.1f), (cx + s * 0.6f, cy - s * 1.25f), (cx + s * 0.75f, cy - s * 1.05f), (cx + s * 0.45f, cy - s * 0.95f));
        Ink.Outlined(canvas, leaf, Ink.Hex(0x8BCB6A), Palette.ThinLine - 1);
        Ink.Bead(canvas, cx - s * 0.45f, cy + s * 0.2f, s * 0.4f, Ink.Hex(0xF0445E));
        Ink.Bead(canvas, cx + s * 0.45f, cy + s * 0.3f, s * 0.4f, Ink.Hex(0xF0445E));
    }

    public static void Rainbow(SKCanvas canvas, float cx, float cy, float s)
    {
        uint[] bands = [0xFF8FA3, 0xFFC36E, 0xFFF08A, 0x9BE3A6, 0x8EC9FF, 0xC3A6FF];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii shrink from s to 0.35s over the six bands. The stroke is one unit wider than
            // the 0.13s step, so neighbouring bands overlap and leave no gap.
            var r = s - i * s * 0.13f;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180);
            Ink.Line(canvas, arc, s * 0.13f + 1, Ink.Hex(bands[i]));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // The band ends sit at cy between 0.35s and s from the centre. Each cloud reaches from
            // 0.33s to 1.06s, so it covers them all, provided it is drawn after the bands.
            using var cloud = Shapes.Union(Shapes.Circle(cx + side * s * 0.68f, cy, s * 0.2f), Shapes.Circle(cx + side * s * 0.9f, cy + s * 0.05f, s * 0.16f),
                Shapes.Circle(cx + side * s * 0.48f, cy + s * 0.06f, s * 0.15f));
            Ink.Outlined(canvas, cloud, SKColors.White, Palette.ThinLine - 1);
        }
    }

    public static void Moon(SKCanvas canvas, float cx, float cy, float s, SKColor color)
    {
        using var disc = Shapes.Circle(cx, cy, s);
        // The bite's centre lies about 0.51s up and right of the disc's, so it cuts through the
        // rim there and leaves a crescent about 0.66s thick at the lower left.
        using var bite = Shapes.Circle(cx + s * 0.45f, cy - s * 0.25f, s * 0.85f);
        using var moon = Shapes.Minus(disc, bite);
        Ink.Outlined(canvas, moon, color, Palette.ThinLine);
    }
}
