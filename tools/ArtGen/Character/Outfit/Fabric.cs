/*
 * Paints garment shapes with cloth described by a ground colour, a repeating motif, an accent, a
 * scale and an angle. Sew fills the ground, prints the motif and shades the rim inside the shape,
 * then strokes the outline; SewShaded does the same with a gradient ground and custom details
 * instead of a motif. Print asks Shader for the pattern, which is a repeating gradient for stripes
 * or a recorded tile drawn by TilePaint for the other motifs. Multiply, Fold and Sheen are
 * overlays that change what is already on the canvas, so they must come after the ground.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>
/// Plain prints nothing and the four striped motifs are handled in Shader. Any other member needs a
/// tile size in Shader and a case in TilePaint; without them it gets a 64-unit tile with nothing on
/// it.
/// </summary>
internal enum Motif { Plain, Stripes, WideStripes, VStripes, Diagonal, Dots, BigDots, Plaid, Gingham, Stars, Hearts, Checks, Denim, Flowers, Glitter }

/// <summary>A fabric: its ground colour, an optional printed motif in an accent colour, and the motif's scale.</summary>
internal sealed record Cloth(SKColor Ground, Motif Motif = Motif.Plain, SKColor? Accent = null, float Scale = 1, float Angle = 0)
{
    public SKColor AccentOr(SKColor fallback) => Accent ?? fallback;
    public SKColor Shade => Ink.Shade(Ground, 0.24f);
    /// <summary>
    /// Leaving out the accent keeps it null, which prints in white. An accent of 0 is a real colour
    /// and differs from null.
    /// </summary>
    public static Cloth Of(uint ground, Motif motif = Motif.Plain, uint? accent = null, float scale = 1, float angle = 0) =>
        new(Ink.Hex(ground), motif, accent is { } a ? Ink.Hex(a) : null, scale, angle);
}

/// <summary>Fills garment shapes with a fabric, its cel shading and outline.</summary>
internal static class Fabric
{
    /// <summary>Ground, motif, a lower-right shade rim, a soft upper-left sheen, then the outline.</summary>
    public static void Sew(SKCanvas canvas, SKPath shape, Cloth cloth, float rim = 12, float line = Palette.LineWidth)
    {
        Ink.FillPath(canvas, shape, cloth.Ground);
        Ink.Inside(canvas, shape, () =>
        {
            Print(canvas, shape, cloth);
            ShadeRim(canvas, shape, rim);
        });
        // The outline is stroked outside the Inside call because half its width lies beyond the
        // shape's edge, and last so that neither motif nor shade covers it.
        Ink.Line(canvas, shape, line);
    }

    /// <summary>A gradient ground, <paramref name="details"/> painted on it, the shade rim over both, then the outline.</summary>
    public static void SewShaded(SKCanvas canvas, SKPath shape, SKShader ground, float rim, Action? details = null, float line = Palette.LineWidth)
    {
        Ink.FillShader(canvas, shape, ground);
        Ink.Inside(canvas, shape, () =>
        {
            // Details run inside the shape, so they may be drawn roughly past its edge. Null
            // simply leaves the gradient bare.
            details?.Invoke();
            ShadeRim(canvas, shape, rim);
        });
        Ink.Line(canvas, shape, line);
    }

    /// <summary>Shades a strip inside the lower-right edge by multiplying, so printed motifs darken with the ground.</summary>
    public static void ShadeRim(SKCanvas canvas, SKPath shape, float rim)
    {
        // A zero rim switches the shading off, and a negative one would move the strip to the
        // upper-left edge.
        if (rim <= 0) return;
        // The part of the shape that a copy shifted up and left fails to cover is the strip. With
        // rim 12 the copy moves by (-12, -9.6), giving 12 units of shade along a vertical right
        // edge and 9.6 along a level bottom edge.
        using var moved = Shapes.Moved(shape, -rim, -rim * 0.8f);
        using var edge = Shapes.Minus(shape, moved);
        Multiply(canvas, edge);
    }

    public static void Multiply(SKCanvas canvas, SKPath area, byte strength = 255)
    {
        // Multiplying keeps about 83% of red, 76% of green and 89% of blue, so white turns pale
        // lavender and dark colours stay dark. A lower strength fades the effect, down to none at
        // 0.
        using var paint = Ink.Fill(new SKColor(0xD4, 0xC2, 0xE4, strength));
        paint.BlendMode = SKBlendMode.Multiply;
        canvas.DrawPath(area, paint);
    }

    /// <summary>A fold: a soft multiplied wedge, for skirts and sleeves.</summary>
    public static void Fold(SKCanvas canvas, SKPath area, float blur = 6)
    {
        using var paint = Ink.Fill(new SKColor(0xD0, 0xBC, 0xE2));
        paint.BlendMode = SKBlendMode.Multiply;
        // The blur softens the wedge past the edge of its path, so draw folds inside the garment's
        // shape if they must not tint what lies next to it.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(area, paint);
    }

    /// <summary>
    /// Lightens with translucent white in normal blending, about 35% at the default alpha. Neither
    /// Sew nor SewShaded calls it, so a highlight is painted separately, after the ground.
    /// </summary>
    public static void Sheen(SKCanvas canvas, SKPath area, byte alpha = 90, float blur = 18)
    {
        using var paint = Ink.Fill(SKColors.White.WithAlpha(alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(area, paint);
    }

    /// <summary>
    /// Draws only the accent parts of the pattern; the rest of the shader is transparent and lets
    /// the ground show through.
    /// </summary>
    public static void Print(SKCanvas canvas, SKPath shape, Cloth cloth)
    {
        if (cloth.Motif == Motif.Plain) return;
        using var shader = Shader(cloth);
        if (shader == null) return;
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The pattern is anchored to and rotated about the canvas origin, not the shape. Pieces sewn
    /// with the same cloth under the same canvas transform therefore line up, like the two parts of
    /// a striped scarf.
    /// </summary>
    private static SKShader? Shader(Cloth c)
    {
        var a = c.AccentOr(SKColors.White);
        var s = c.Scale;
        var rot = SKMatrix.CreateRotationDegrees(c.Angle);
        switch (c.Motif)
        {
            case Motif.Stripes:
            case Motif.WideStripes:
            {
                var period = (c.Motif == Motif.Stripes ? 34 : 64) * s;
                // Two colour stops at the same position make a hard edge instead of a fade.
                // WideStripes at scale 0.6 has a period of 38.4, of which 17.3 is accent and 21.1
                // is clear.
                return SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, period),
                    [a, a, SKColors.Transparent, SKColors.Transparent], [0, 0.45f, 0.45f, 1], SKShaderTileMode.Repeat, rot);
            }
            case Motif.VStripes:
                return SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(30 * s, 0),
                    [a, a, SKColors.Transparent, SKColors.Transparent], [0, 0.3f, 0.3f, 1], SKShaderTileMode.Repeat, rot);
            case Motif.Diagonal:
                // The gradient runs down to the right, so the stripes rise to the right. Their
                // period is the diagonal of the 30 by 30 step, about 42 at scale 1.
                return SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(30 * s, 30 * s),
                    [a, a, SKColors.Transparent, SKColors.Transparent], [0, 0.4f, 0.4f, 1], SKShaderTileMode.Repeat, rot);
        }
        var tile = c.Motif switch
        {
            Motif.Dots => 44f, Motif.BigDots => 90f, Motif.Plaid => 96f, Motif.Gingham => 40f, Motif.Stars => 96f,
            Motif.Hearts => 90f, Motif.Checks => 60f, Motif.Denim => 12f, Motif.Flowers => 110f, Motif.Glitter => 120f, _ => 64f,
        } * s;
        using var recorder = new SKPictureRecorder();
        var pc = recorder.BeginRecording(new SKRect(0, 0, tile, tile));
        // The tile must be painted before EndRecording, which ends the use of this canvas. The
        // shader then repeats the same square that was recorded, so copies meet without gaps.
        TilePaint(pc, c, a, tile);
        using var picture = recorder.EndRecording();
        return SKShader.CreatePicture(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, rot,
            new SKRect(0, 0, tile, tile));
    }

    /// <summary>
    /// Positions are fractions of the tile edge t, so motifs grow with the scale. Nothing wraps
    /// round: whatever crosses an edge is cut there.
    /// </summary>
    private static void TilePaint(SKCanvas pc, Cloth c, SKColor a, float t)
    {
        switch (c.Motif)
        {
            case Motif.Dots:
            case Motif.BigDots:
            {
                var r = c.Motif == Motif.Dots ? t * 0.15f : t * 0.2f;
                // Dots at one and three quarters of the tile repeat as staggered rows. A 44-unit
                // tile has centres at 11 and 33 with radius 6.6.
                Ink.Dot(pc, t * 0.25f, t * 0.25f, r, a);
                Ink.Dot(pc, t * 0.75f, t * 0.75f, r, a);
                break;
            }
            case Motif.Plaid:
            {
                // The bands are translucent so that they build up where they cross: one covers
                // about 43%, two about 68%. The thin light and dark lines come from the ground
                // colour, not the accent.
                var band = a.WithAlpha(110);
                using var h = Shapes.Rect(0, t * 0.3f, t, t * 0.62f);
                using var v = Shapes.Rect(t * 0.3f, 0, t * 0.62f, t);
                Ink.FillPath(pc, h, band);
                Ink.FillPath(pc, v, band);
                var thin = Ink.Light(c.Ground, 0.75f).WithAlpha(200);
                using var th = Shapes.Rect(0, t * 0.84f, t, t * 0.88f);
                using var tv = Shapes.Rect(t * 0.84f, 0, t * 0.88f, t);
                Ink.FillPath(pc, th, thin);
                Ink.FillPath(pc, tv, thin);
                var dark = Ink.Shade(c.Ground, 0.5f).WithAlpha(120);
                using var dh = Shapes.Rect(0, t * 0.45f, t, t * 0.47f);
                using var dv = Shapes.Rect(t * 0.45f, 0, t * 0.47f, t);
                Ink.FillPath(pc, dh, dark);
                Ink.FillPath(pc, dv, dark);
                break;
            }
            case Motif.Gingham:
            {
                // Overlapping half-tile bands give the three tones of gingham: a clear quarter,
                // two quarters at about 47% accent and one at about 72%.
                var band = a.WithAlpha(120);
                using var h = Shapes.Rect(0, 0, t, t * 0.5f);
                using var v = Shapes.Rect(0, 0, t * 0.5f, t);
                Ink.FillPath(pc, h, band);
                Ink.FillPath(pc, v, band);
                break;
            }
            case Motif.Checks:
            {
                using var q1 = Shapes.Rect(0, 0, t / 2, t / 2);
                using var q2 = Shapes.Rect(t / 2, t / 2, t, t);
                Ink.FillPath(pc, q1, a);
                Ink.FillPath(pc, q2, a);
                break;
            }
            case Motif.Stars:
            {
                using var s1 = Shapes.SoftStar(t * 0.27f, t * 0.3f, t * 0.14f, t * 0.065f);
                using var s2 = Shapes.SoftStar(t * 0.77f, t * 0.78f, t * 0.11f, t * 0.05f, -70);
                Ink.FillPath(pc, s1, a);
                Ink.FillPath(pc, s2, a);
                Ink.Dot(pc, t * 0.78f, t * 0.22f, t * 0.025f, a);
                Ink.Dot(pc, t * 0.2f, t * 0.8f, t * 0.02f, a);
                break;
            }
            case Motif.Hearts:
            {
                using var h1 = Shapes.Heart(t * 0.27f, t * 0.28f, t * 0.26f);
                using var h2 = Shapes.Heart(t * 0.77f, t * 0.77f, t * 0.22f);
                Ink.FillPath(pc, h1, a);
                Ink.FillPath(pc, h2, a);
                break;
            }
            case Motif.Denim:
            {
                // The corner-to-corner line joins up with its neighbours into a continuous twill,
                // while the shorter one crosses only the upper-left half and repeats as dashes.
                // Stroke widths are fixed and do not follow the scale.
                using var d = Shapes.Poly(false, (0, t), (t, 0));
                Ink.Line(pc, d, 2.2f, a.WithAlpha(70));
                using var d2 = Shapes.Poly(false, (0, t * 0.5f), (t * 0.5f, 0));
                Ink.Line(pc, d2, 1.2f, SKColors.Black.WithAlpha(30));
                break;
            }
            case Motif.Flowers:
            {
                foreach (var (x, y, r, rot) in new[] { (0.28f, 0.3f, 0.17f, 0f), (0.76f, 0.76f, 0.13f, 30f) })
                {
                    using var f = Shapes.Flower(t * x, t * y, t * r, 5, rot);
                    Ink.FillPath(pc, f, a);
                    // The flower's centre is yellow whatever the accent, with a radius 0.3 of the
                    // flower's.
                    Ink.Dot(pc, t * x, t * y, t * r * 0.3f, Ink.Hex(0xFFE27A));
                }
                Ink.Dot(pc, t * 0.8f, t * 0.2f, t * 0.03f, a);
                break;
            }
            case Motif.Glitter:
            {
                // A fixed seed gives the same sparkles each time the tile is built. Adding or
                // reordering NextDouble calls changes the whole layout. Radii run from 0.03 to
                // 0.09 of the tile, or 3.6 to 10.8 at 120 units.
                var rng = new Random(77);
                for (var i = 0; i < 9; i++)
                {
                    var x = (float)rng.NextDouble() * t;
                    var y = (float)rng.NextDouble() * t;
                    var r = t * (0.03f + (float)rng.NextDouble() * 0.06f);
                    using var sp = Shapes.Sparkle(x, y, r);
                    Ink.FillPath(pc, sp, a.WithAlpha(220));
                }
                break;
            }
        }
    }
}
