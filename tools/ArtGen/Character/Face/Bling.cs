/*
 * Adds the finishing details to hair that is already painted: sparkles, plus pearls or gold beads
 * for some kinds. The caller passes the hair's silhouette, and the details are placed by testing
 * points against it, so they follow whatever style was built.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>The extra details that make bought hair visibly fancier: sparkles, pearls, gold beads.</summary>
internal static class Bling
{
    public static readonly SKColor Gold = Ink.Hex(0xF4C84E);
    public static readonly SKColor GoldDeep = Ink.Hex(0xC98A22);

    /// <summary>
    /// The remainder picks the extras, so kinds 3, 4 and 5 repeat those of 0, 1 and 2; pass the
    /// same mass that was painted.
    /// </summary>
    public static void Hair(SKCanvas canvas, SKPath mass, int kind, int seed)
    {
        var bounds = mass.Bounds;
        switch (kind % 3)
        {
            case 0: HairInk.Sparkles(canvas, seed, bounds, mass, 7, SKColors.White); break;
            case 1: HairInk.Sparkles(canvas, seed, bounds, mass, 5, Ink.Hex(0xFFF3B8)); Pearls(canvas, mass); break;
            default: HairInk.Sparkles(canvas, seed, bounds, mass, 4, SKColors.White); GoldBeads(canvas, mass); break;
        }
    }

    public static void GoldBall(SKCanvas canvas, float x, float y, float r)
    {
        using var ball = Shapes.Circle(x, y, r);
        // The centre sits up and left, as if lit from there. The far rim is about 1.5r away, past
        // the 1.3r radius, so Clamp fills it with GoldDeep.
        using var g = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.35f), r * 1.3f, [Ink.Hex(0xFFF6C8), Gold, GoldDeep],
            [0, 0.5f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, ball, g);
        Ink.Line(canvas, ball, 3);
    }

    public static void Pearl(SKCanvas canvas, float x, float y, float r)
    {
        using var ball = Shapes.Circle(x, y, r);
        using var g = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.4f), r * 1.4f,
            [SKColors.White, Ink.Hex(0xF4ECF8), Ink.Hex(0xD6C8E4)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, ball, g);
        Ink.Line(canvas, ball, 3);
    }

    private static void Pearls(SKCanvas canvas, SKPath mass)
    {
        // A string of pearls following the crown's curve.
        for (var i = 0; i < 9; i++)
        {
            // Angles run from 1.18π to 1.82π, where the sine is negative, so the arc lies above y
            // 560; i = 4 gives 1.5π, its top at y 295.
            var a = MathF.PI * (1.18f + i * 0.08f);
            var x = Body.CenterX + MathF.Cos(a) * 270;
            var y = 560 + MathF.Sin(a) * 265;
            if (mass.Contains(x, y)) Pearl(canvas, x, y, 11);
        }
    }

    private static void GoldBeads(SKCanvas canvas, SKPath mass)
    {
        // Each column is scanned downward for the first y with hair both there and 60 below, so
        // the band at y + 40 to y + 58 has hair around it. The break leaves one bead per column,
        // or none if nothing fits.
        foreach (var x in new[] { 232f, 792f })
            for (var y = 560f; y < 1000; y += 8)
                if (mass.Contains(x, y) && mass.Contains(x, y + 60))
                {
                    using var band = new SKPath();
                    band.AddRoundRect(new SKRect(x - 30, y + 40, x + 30, y + 58), 8, 8);
                    using var g = SKShader.CreateLinearGradient(new SKPoint(0, y + 40), new SKPoint(0, y + 58), [Ink.Hex(0xFFF1B0), Gold, GoldDeep],
                        SKShaderTileMode.Clamp);
                    Ink.Inside(canvas, mass, () => { Ink.FillShader(canvas, band, g); Ink.Line(canvas, band, 3); });
                    GoldBall(canvas, x, y + 49, 7);
                    break;
                }
    }
}
