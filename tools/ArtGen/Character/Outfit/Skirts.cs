// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Skirts and trouser legs shared by bottoms and dresses: pleats, tiers, tulle and cuffs.</summary>
internal static class Skirts
{
    /// <summary>
    /// Trousers always starts at this height, while the skirt builders take their waist from the
    /// caller.
    /// </summary>
    public const float Waist = 1050;

    /// <summary>A skirt with pleat lines fanning from the waist and a lighter top of each pleat.</summary>
    public static SKPath Pleated(SKCanvas c, float waistY, float hemY, float hemHalf, Cloth cloth, int pleats = 9, float waistHalf = 112)
    {
        var skirt = Fit.Skirt(waistY, hemY, hemHalf, waistHalf);
        // The order matters: ground colour, then print and shading clipped to the skirt, then the
        // outline, which would otherwise lose its inner half under the shading.
        Ink.FillPath(c, skirt, cloth.Ground);
        Ink.Inside(c, skirt, () =>
        {
            Fabric.Print(c, skirt, cloth);
            for (var i = 0; i < pleats; i++)
            {
                // t0 and t1 bound the first half of pleat i as fractions of the width. With 9
                // pleats and waistHalf 112, pleat 4 runs from 0.444 to 0.5, or x 499.6 to 512 at
                // the waist. Only that half is darkened, so the other half reads as the raised,
                // lighter part.
                var t0 = i / (float)pleats;
                var t1 = (i + 0.5f) / pleats;
                using var wedge = Shapes.Poly(true, (512 - waistHalf + 2 * waistHalf * t0, waistY), (512 - waistHalf + 2 * waistHalf * t1, waistY),
                    (512 - hemHalf + 2 * hemHalf * t1, hemY + 30), (512 - hemHalf + 2 * hemHalf * t0, hemY + 30));
                Fabric.Multiply(c, wedge, 150);
            }
            Fabric.ShadeRim(c, skirt, 12);
            using var sheen = Shapes.Oval(440, waistY + 50, 40, 18);
            Fabric.Sheen(c, sheen, 60);
        });
        Ink.Line(c, skirt);
        Ink.Inside(c, skirt, () =>
        {
            // Starting at 1 skips the left side, which the outline already draws. Each line falls
            // on the t0 edge of a wedge, where the shaded half begins, and its 30 units of overrun
            // past hemY are held in by the clip.
            for (var i = 1; i < pleats; i++)
            {
                var t = i / (float)pleats;
                using var l = Shapes.Poly(false, (512 - waistHalf + 2 * waistHalf * t, waistY + 20), (512 - hemHalf + 2 * hemHalf * t, hemY + 30));
                Ink.Line(c, l, Palette.ThinLine - 1, Ink.Shade(cloth.Ground, 0.5f));
            }
        });
        // The path is handed over undisposed: the caller owns it and can still use it, for example
        // to cut a Waistband from it.
        return skirt;
    }

    /// <summary>Soft A-line skirt with a few hanging folds.</summary>
    public static SKPath Flared(SKCanvas c, float waistY, float hemY, float hemHalf, Cloth cloth, float waistHalf = 112)
    {
        var skirt = Wavy(waistY, hemY, hemHalf, waistHalf);
        Ink.FillPath(c, skirt, cloth.Ground);
        Ink.Inside(c, skirt, () =>
        {
            Fabric.Print(c, skirt, cloth);
            for (var i = 0; i < 4; i++)
            {
                // Four folds are spaced half a hemHalf apart: for hemHalf 200 they sit at x 362,
                // 462, 562 and 662. Their tops are pulled to 45% of that distance from the centre
                // line, so 362 starts at 444.5 and the folds fan out downwards.
                var x = 512 - hemHalf * 0.75f + i * hemHalf * 0.5f;
                using var fold = Shapes.Poly(true, (512 + (x - 512) * 0.45f, waistY + 40), (x - 10, hemY + 20), (x + 16, hemY + 20));
                Fabric.Fold(c, fold, 8);
            }
            Fabric.ShadeRim(c, skirt, 12);
            using var sheen = Shapes.Oval(450, waistY + 60, 40, 20);
            Fabric.Sheen(c, sheen, 60);
        });
        Ink.Line(c, skirt);
        return skirt;
    }

    /// <summary>A skirt outline whose hem waves in soft scallops, like cloth falling in folds.</summary>
    public static SKPath Wavy(float waistY, float hemY, float hemHalf, float waistHalf = 112, int waves = 5, float depth = 12)
    {
        // The outline runs along the waist to the right, down the right side, back along the hem
        // from right to left, and up the left side, so each segment must end where the next
        // begins.
        var p = new SKPath();
        p.MoveTo(512 - waistHalf, waistY);
        p.LineTo(512 + waistHalf, waistY);
        p.CubicTo(512 + waistHalf + 18, waistY + 50, 512 + hemHalf - 20, hemY - 60, 512 + hemHalf, hemY);
        // The steps add up to the full hem width, so the last scallop ends exactly at 512 -
        // hemHalf, where the left side starts. waves must be at least 1, or the left curve would
        // start from the right hem corner.
        var step = 2 * hemHalf / waves;
        for (var i = 0; i < waves; i++)
        {
            var x0 = 512 + hemHalf - i * step;
            var x1 = x0 - step;
            // The sine drops the middle of the hem lower than its ends and is zero at the last
            // point, so the hem meets the left corner at hemY. With the defaults the middle
            // scallop has its control point at hemY + 34 and its lowest point near hemY + 22, so
            // the skirt hangs below hemY.
            var sag = hemY + depth + 10 * MathF.Sin(MathF.PI * (i + 0.5f) / waves);
            p.QuadTo((x0 + x1) / 2, sag + depth, x1, hemY + 10 * MathF.Sin(MathF.PI * (i + 1f) / waves));
        }
        p.CubicTo(512 - hemHalf + 20, hemY - 60, 512 - waistHalf - 18, waistY + 50, 512 - waistHalf, waistY);
        p.Close();
        return p;
    }

    /// <summary>Sheer layered tulle: each layer a wavy translucent shape, the top one outlined.</summary>
    public static void Tulle(SKCanvas c, float waistY, float hemY, float hemHalf, SKColor color, int layers = 3)
    {
        // Layers are painted from the shortest and narrowest to the full-size one, which ends up
        // on top.
        for (var i = layers - 1; i >= 0; i--)
        {
            // k goes from 1 for the shortest layer, whose hem is raised by 35% of the length, to 0
            // for the full one. Math.Max keeps a single layer from dividing zero by zero and gives
            // it k = 0.
            var k = i / (float)Math.Max(1, layers - 1);
            using var layer = Wavy(waistY, hemY - k * (hemY - waistY) * 0.35f, hemHalf * (1 - 0.12f * k), 112, 9, 10);
            Ink.FillPath(c, layer, color.WithAlpha(200));
            Ink.Inside(c, layer, () => Fabric.ShadeRim(c, layer, 10));
            // Each layer gets its own outline, and the lower ones show faintly through the
            // translucent fills painted over them.
            Ink.Line(c, layer, Palette.ThinLine + 1);
        }
    }

    /// <summary>Tiered ruffled skirt: each tier a little wider, each hem ruffled.</summary>
    public static void Tiered(SKCanvas c, float waistY, float hemY, float hemHalf, IReadOnlyList<SKColor> tiers)
    {
        var n = tiers.Count;
        // Every tier starts at the waist, so the longest is sewn first and each shorter one covers
        // its upper part. An empty list draws nothing.
        for (var i = n - 1; i >= 0; i--)
        {
            // With three tiers from 1050 to 1350 the hems fall at 1150, 1250 and 1350, and the
            // half-width grows from 112 in the same thirds.
            var bottom = waistY + (hemY - waistY) * (i + 1) / n;
            var half = 112 + (hemHalf - 112) * (i + 1) / n;
            using var tier = Wavy(waistY, bottom, half, 112, 6 + i, 8);
            Fabric.Sew(c, tier, new Cloth(tiers[i]), 10);
        }
    }

    public static void Waistband(SKCanvas c, SKPath garment, float top, float height, SKColor color)
    {
        // The band spans the whole canvas width and is then cut by the garment, so its ends follow
        // the garment's sides. The garment itself stays with the caller.
        using var band = Shapes.Rect(0, top, 1024, top + height);
        using var piece = Shapes.Meet(garment, band);
        Ink.FillPath(c, piece, color);
        Ink.Line(c, piece, Palette.ThinLine + 1);
    }

    /// <summary>Trousers or shorts: hips and both legs as one shape, a fly line and leg seams.</summary>
    public static SKPath Trousers(SKCanvas c, float hemAt, Cloth cloth, float extra = 9, float flare = 0, SKColor? cuff = null)
    {
        var shape = Fit.Trousers(Waist, hemAt, extra, flare);
        Ink.FillPath(c, shape, cloth.Ground);
        Ink.Inside(c, shape, () =>
        {
            Fabric.Print(c, shape, cloth);
            // hemAt is a position along the leg, not a pixel height, and only legs reaching past
            // 2.2 get a soft crease at the knee.
            if (hemAt > 2.2f)
                Ink.Both(c, () =>
                {
                    using var knee = Shapes.Smooth((Body.LeftFoot.X - 10, Body.KneeY - 8), (Body.LeftFoot.X + 4, Body.KneeY - 2), (Body.LeftFoot.X + 16, Body.KneeY - 10));
                    using var paint = Ink.Stroke(6, new SKColor(0xD4, 0xC2, 0xE4));
                    paint.BlendMode = SKBlendMode.Multiply;
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
                    c.DrawPath(knee, paint);
                });
            Fabric.ShadeRim(c, shape, 12);
        });
        Ink.Line(c, shape);
        if (extra + flare > 24)
        {
            // Wide legs overlap at the crotch; the split between them still has to read.
            var (_, inner) = Fit.Hem(hemAt, extra + flare);
            // With the default extra of 9 and no flare the sum is 9 and this is skipped. The line
            // runs 6 past the inner hem point so it meets the hem outline.
            using var split = Shapes.Poly(false, (512, 1214), (512, inner.Y + 6));
            Ink.Line(c, split, Palette.ThinLine);
        }
        using var fly = Shapes.Smooth((512, Waist + 28), (512, 1180), (506, 1206));
        Ink.Line(c, fly, Palette.ThinLine - 1);
        if (cuff is { } cc)
        {
            Ink.Both(c, () =>
            {
                // The cuff covers the last 0.22 of the leg and is 3 wider than the trousers, so,
                // painted after their outline, it hides the edge beneath it. A null cuff skips
                // this.
                using var band = Fit.Leg(hemAt - 0.22f, hemAt, extra + flare + 3);
                Ink.FillPath(c, band, cc);
                Ink.Line(c, band, Palette.ThinLine + 1);
            });
        }
        return shape;
    }
}
