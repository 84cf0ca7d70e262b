/*
 * Paints footwear onto a Skia canvas, one action per pair, describing only the left shoe and
 * letting the mirroring helper produce the right one. Positions are mostly offsets from the foot's
 * x and the body's ankle, knee and sole heights, though some gradients and highlights use fixed
 * canvas heights. Shoe bodies and soles are cut from the same foot outline, and taller boots merge
 * a leg section into the shoe before painting. Within an action order matters: pieces that should
 * look tucked in go before the shoe, and trims and sparkles after it.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Shoes over the bare feet, a little larger than the foot so no toes peek out.</summary>
public sealed class ZapatosSet : OutfitSet
{
    public override string Name => "zapatos";
    /// <summary>
    /// Only the x of this point is used below; heights come from the Body constants.
    /// </summary>
    private static readonly SKPoint F = Body.LeftFoot;

    /// <summary>The shoe body from <paramref name="top"/> down to the sole; the toe is rounder than the bare foot.</summary>
    private static SKPath Shoe(float top, float e = 7) => BodyOutline.LeftFoot(e, top);

    /// <summary>
    /// Keeps the slice of the foot outline from 6 above SoleY down to 30 below it. The default e is
    /// one more than that of Shoe, so a default sole stands slightly proud of a default shoe; boots
    /// that pass a larger e to Shoe usually raise this one too. The caller disposes the returned
    /// path.
    /// </summary>
    private static SKPath Sole(float e = 8)
    {
        using var foot = BodyOutline.LeftFoot(e);
        using var band = Shapes.Rect(0, Body.SoleY - 6, 1024, Body.SoleY + 30);
        return Shapes.Meet(foot, band);
    }

    /// <summary>Paints the left shoe with <paramref name="draw"/> and the right as its mirror image.</summary>
    private static void Pair(SKCanvas c, Action draw) => Ink.Both(c, draw);

    /// <summary>
    /// Each read builds new delegates. Every entry goes through Pair, so x offsets are written for
    /// the left foot and come out reversed on the right.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Sneakers with laces.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY - 22);
            Fabric.Sew(c, shoe, Cloth.Of(0xFFFFFF), 8);
            // Intersecting the oval with the shoe makes the cap share the shoe's outer edge
            // instead of spilling past it.
            using var toe = Shapes.Meet(shoe, Shapes.Oval(F.X, Body.SoleY - 4, 50, 26));
            Ink.Outlined(c, toe, Ink.Hex(0x8EC9FF), Palette.ThinLine);
            using var sole = Sole();
            Ink.Outlined(c, sole, Ink.Hex(0xFF8FA3), Palette.ThinLine);
            for (var i = 0; i < 3; i++)
            {
                // Laces are 14 apart and drop 6 from left to right: the first goes from AnkleY -
                // 10 to AnkleY - 4. The mirrored shoe slants the other way.
                using var lace = Shapes.Poly(false, (F.X - 16, Body.AnkleY - 10 + i * 14), (F.X + 16, Body.AnkleY - 4 + i * 14));
                Ink.Line(c, lace, 4);
            }
        }),
        // Mary janes with a strap.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY + 14);
            using var grad = Ink.Vertical(Body.AnkleY, Body.SoleY, Ink.Hex(0xE8425A), Ink.Hex(0xB8283F));
            Ink.CelShader(c, shoe, grad, Ink.Hex(0x9A2034));
            // The strap's lower edge is at AnkleY + 14, exactly where the shoe begins, so the two
            // touch. Moving one without the other opens a gap or hides the strap's edge; the bead
            // sits at the strap's mid height, AnkleY + 8.
            using var strap = Shapes.Rect(F.X - 34, Body.AnkleY + 2, F.X + 34, Body.AnkleY + 14, 5);
            Ink.Outlined(c, strap, Ink.Hex(0xE8425A), Palette.ThinLine);
            Ink.Bead(c, F.X + 20, Body.AnkleY + 8, 5, Ink.Hex(0xF6CD55));
            using var shine = Shapes.Oval(F.X - 20, Body.SoleY - 24, 12, 6);
            Ink.FillPath(c, shine, SKColors.White.WithAlpha(170));
        }),
        // Brown boots.
        c => Pair(c, () =>
        {
            using var leg = Fit.Leg(3.2f, 4f, 8);
            // Merging leg and foot into one path lets the fabric and outline run over both with no
            // ink line across the ankle.
            using var boot = Shapes.Union(leg, Shoe(Body.AnkleY - 10, 8));
            Fabric.Sew(c, boot, Cloth.Of(0x9A6440), 10);
            // Starts at the same place on the leg as the boot but with 11 in place of 8 as the
            // last argument, so the cuff stands out beyond the shaft.
            using var cuffBand = Fit.Leg(3.2f, 3.36f, 11);
            Ink.Outlined(c, cuffBand, Ink.Hex(0xC28A5E), Palette.ThinLine);
            using var sole = Sole(9);
            Ink.Outlined(c, sole, Ink.Hex(0x5A3A2A), Palette.ThinLine);
            using var seam = Shapes.Poly(false, (F.X + 14, Body.KneeY + 60), (F.X + 14, Body.AnkleY + 20));
            Trims.Stitches(c, seam, Ink.Hex(0xE6C49A), 3);
        }),
        // Sandals.
        c => Pair(c, () =>
        {
            // There is no shoe body here, so the bare foot stays visible between the two straps.
            using var sole = Sole(6);
            Ink.Outlined(c, sole, Ink.Hex(0xC99A6A), Palette.ThinLine);
            using var s1 = Shapes.Rect(F.X - 46, Body.SoleY - 34, F.X + 46, Body.SoleY - 22, 6);
            Ink.Outlined(c, s1, Ink.Hex(0x8FD6C0), Palette.ThinLine);
            using var s2 = Shapes.Rect(F.X - 32, Body.AnkleY - 6, F.X + 32, Body.AnkleY + 6, 6);
            Ink.Outlined(c, s2, Ink.Hex(0x8FD6C0), Palette.ThinLine);
            // Centred on the front strap, whose edges lie at SoleY - 34 and SoleY - 22, hence
            // SoleY - 28. The yellow dot repeats that centre and must come after the petals.
            using var daisy = Shapes.Flower(F.X, Body.SoleY - 28, 16, 5);
            Ink.Outlined(c, daisy, SKColors.White, Palette.ThinLine - 1);
            Ink.Dot(c, F.X, Body.SoleY - 28, 4, Ink.Hex(0xFFD54A));
        }),
        // Bunny slippers.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY - 10, 12);
            Ink.Cel(c, shoe, Ink.Hex(0xFFE6EE), Palette.LineWidth, 10);
            foreach (var dx in new[] { -18f, 18f })
            {
                // The tilt comes from the offset, so -18 and 18 turn the ears 14.4 degrees in
                // opposite directions. The pivot is at AnkleY, near the ear's base.
                using var ear = Shapes.Rotated(Shapes.Oval(F.X + dx, Body.AnkleY - 26, 11, 30), dx * 0.8f, F.X + dx, Body.AnkleY);
                Ink.Cel(c, ear, Ink.Hex(0xFFE6EE), Palette.ThinLine + 1, 5);
                // Uses the same angle and pivot as the outer ear; a different value would let the
                // pink slip out of it.
                using var inner = Shapes.Rotated(Shapes.Oval(F.X + dx, Body.AnkleY - 24, 5, 20), dx * 0.8f, F.X + dx, Body.AnkleY);
                Ink.FillPath(c, inner, Ink.Hex(0xFFB3C6));
            }
            Ink.Dot(c, F.X - 14, Body.SoleY - 30, 4, Palette.Line);
            Ink.Dot(c, F.X + 14, Body.SoleY - 30, 4, Palette.Line);
            Ink.Dot(c, F.X, Body.SoleY - 22, 4, Ink.Hex(0xFF7FA0));
        }),
        // Yellow rain boots.
        c => Pair(c, () =>
        {
            using var leg = Fit.Leg(3.0f, 4f, 12, 4);
            using var boot = Shapes.Union(leg, Shoe(Body.AnkleY - 10, 9));
            Fabric.Sew(c, boot, Cloth.Of(0xFFD84A), 12);
            using var sole = Sole(10);
            Ink.Outlined(c, sole, Ink.Hex(0x6AA8E0), Palette.ThinLine);
            using var shine = Shapes.Rect(F.X - 24, Body.KneeY + 40, F.X - 14, Body.KneeY + 100, 5);
            Ink.FillPath(c, shine, SKColors.White.WithAlpha(180));
        }),
    ];

    /// <summary>
    /// Follows the same pattern as Free: the list is rebuilt on each read and each action paints
    /// one mirrored pair.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Glass slippers.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY + 10);
            // The alpha bytes make the glass about 75% opaque at the top and 88% at the sole, so
            // the foot painted earlier shows through.
            using var glass = Ink.Vertical(Body.AnkleY, Body.SoleY, new SKColor(0xE0, 0xF4, 0xFF, 0xC0), new SKColor(0x9F, 0xD0, 0xF5, 0xE0));
            Ink.FillShader(c, shoe, glass);
            // Confines the slanted glare to the shoe. The outline is inked afterwards, so the
            // glare cannot lighten it.
            Ink.Inside(c, shoe, () =>
            {
                // These heights are canvas values, not offsets from Body, so they must be adjusted
                // by hand if the foot moves vertically.
                using var g = Shapes.Rotated(Shapes.Rect(F.X - 30, 1380, F.X - 18, 1500), 30, F.X, 1440);
                Ink.FillPath(c, g, SKColors.White.WithAlpha(200));
            });
            Ink.Line(c, shoe, Palette.LineWidth, Ink.Hex(0x4A6A9A));
            Trims.Gem(c, F.X, Body.AnkleY + 20, 10, Ink.Hex(0xBFE6FF), GemCut.Diamond);
            using var heel = Shapes.Rect(F.X - 8, Body.SoleY - 2, F.X + 8, Body.SoleY + 14, 3);
            Ink.Outlined(c, heel, Ink.Hex(0xBFE6FF), Palette.ThinLine);
            Ink.Sparkles(c, Shapes.Rect(F.X - 60, 1400, F.X + 60, 1480), 901, 3, 7, 12);
        }),
        // Winged boots.
        c => Pair(c, () =>
        {
            // Painted before the boot, so the boot can cover the wing's root near the leg and the
            // wing seems to grow from behind it.
            using var wing = Shapes.SmoothClosed((F.X - 36, Body.KneeY + 90), (F.X - 86, Body.KneeY + 50), (F.X - 110, Body.KneeY + 60), (F.X - 96, Body.KneeY + 90), (F.X - 110, Body.KneeY + 110), (F.X - 40, Body.KneeY + 120));
            Ink.Cel(c, wing, SKColors.White, Palette.ThinLine + 1, 6);
            using var feather = Shapes.Smooth((F.X - 44, Body.KneeY + 100), (F.X - 90, Body.KneeY + 80));
            Ink.Line(c, feather, Palette.ThinLine - 1, Ink.Hex(0xB8C8E0));
            using var leg = Fit.Leg(3.1f, 4f, 9);
            using var boot = Shapes.Union(leg, Shoe(Body.AnkleY - 10, 8));
            using var grad = Ink.Vertical(Body.KneeY, Body.SoleY, Ink.Hex(0xFFFFFF), Ink.Hex(0xC9DFFF));
            Ink.CelShader(c, boot, grad, Ink.Hex(0xA8C4EC));
            // The var patterns match whatever Fit.Hem returns, so the default branches are never
            // taken; they only name each end point inside the expression so its X and Y can be
            // passed as a tuple. The result is an open line across the top of the boot.
            using var top = Shapes.Poly(false, Fit.Hem(3.14f, 10).outer is var a ? (a.X, a.Y) : default, Fit.Hem(3.14f, 10).inner is var b ? (b.X, b.Y) : default);
            Trims.GoldTrim(c, top, 10);
            using var sole = Sole(9);
            using var gold = Ink.Gold(1460, 1490);
            Ink.FillShader(c, sole, gold);
            Ink.Line(c, sole, Palette.ThinLine);
            Ink.Sparkles(c, boot, 911, 3, 7, 12);
        }),
        // Ballet pointe shoes with ribbons.
        c => Pair(c, () =>
        {
            // The ribbons go before the shoe: the first two begin at AnkleY + 6, 2 units below the
            // shoe's opening at AnkleY + 4, so their lower ends are tucked in.
            using var r1 = Shapes.Poly(false, (F.X - 20, Body.AnkleY + 6), (F.X + 24, Body.AnkleY - 60));
            using var r2 = Shapes.Poly(false, (F.X + 20, Body.AnkleY + 6), (F.X - 24, Body.AnkleY - 60));
            using var r3 = Shapes.Poly(false, (F.X - 24, Body.AnkleY - 30), (F.X + 24, Body.AnkleY - 90));
            // A 12-wide dark stroke under a 7-wide pink one leaves a 2.5 border on each side.
            // Finishing one ribbon before starting the next makes the later one pass cleanly over
            // the earlier at a crossing.
            foreach (var r in new[] { r1, r2, r3 }) { Ink.Line(c, r, 12); Ink.Line(c, r, 7, Ink.Hex(0xFFC2D6)); }
            using var shoe = Shoe(Body.AnkleY + 4);
            using var satin = Ink.Vertical(Body.AnkleY, Body.SoleY, Ink.Hex(0xFFE0EA), Ink.Hex(0xFFB3C9));
            Ink.CelShader(c, shoe, satin, Ink.Hex(0xF59AB8));
            Trims.Bow(c, F.X, Body.AnkleY + 16, 20, Ink.Hex(0xFF8DB8), false);
            Ink.Sparkles(c, shoe, 921, 2, 7, 11);
        }),
        // Gold star sneakers.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY - 22);
            using var grad = Ink.Vertical(Body.AnkleY - 22, Body.SoleY, Ink.Hex(0xB89CFF), Ink.Hex(0x7A5AD0));
            Ink.CelShader(c, shoe, grad, Ink.Hex(0x6A4AC0));
            using var sole = Sole();
            using var gold = Ink.Gold(1460, 1490);
            Ink.FillShader(c, sole, gold);
            Ink.Line(c, sole, Palette.ThinLine);
            using var star = Shapes.SoftStar(F.X - 16, Body.SoleY - 30, 16, 8);
            // Reuses the sole's gold shader, whose range is fixed in canvas heights, so the star's
            // tone depends on where it lies between 1460 and 1490.
            Ink.CelShader(c, star, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine - 1, 3);
            for (var i = 0; i < 2; i++)
            {
                using var lace = Shapes.Poly(false, (F.X - 14, Body.AnkleY - 10 + i * 14), (F.X + 18, Body.AnkleY - 4 + i * 14));
                Ink.Line(c, lace, 4, SKColors.White);
            }
            Ink.Sparkles(c, shoe, 931, 3, 7, 12);
        }),
        // Ruby heels with a bow.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY + 14);
            using var grad = Ink.Vertical(Body.AnkleY, Body.SoleY, Ink.Hex(0xFF4F6E), Ink.Hex(0xB81E3A));
            Ink.CelShader(c, shoe, grad, Ink.Hex(0x9A1830));
            // The transparent ground adds glitter without hiding the red gradient, and the clip
            // keeps it within the shoe.
            Ink.Inside(c, shoe, () => Fabric.Print(c, shoe, new Cloth(SKColors.Transparent, Motif.Glitter, SKColors.White, 0.5f)));
            Trims.Bow(c, F.X, Body.AnkleY + 20, 22, Ink.Hex(0xFF4F6E), false);
            Trims.Gem(c, F.X, Body.AnkleY + 20, 6, Ink.Hex(0xFFE066), GemCut.Round, false);
            Ink.Sparkles(c, shoe, 941, 3, 7, 12);
        }),
        // Fluffy cloud boots.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY - 30, 12);
            using var grad = Ink.Vertical(Body.AnkleY - 30, Body.SoleY, Ink.Hex(0xD6EEFF), Ink.Hex(0xA6D2F7));
            Ink.CelShader(c, shoe, grad, Ink.Hex(0x8FBDE8));
            // Gathers the puffs into one path so they are outlined as a single cloud. The variable
            // is reassigned in the loop, which a using declaration does not allow, so it is
            // disposed by hand once painted.
            var fluff = new SKPath();
            for (var i = 0; i < 5; i++)
            {
                // Centres run from F.X - 40 to F.X + 40 in steps of 20, with every second one 6
                // lower. With radius 16 neighbours overlap; a step above 32 would break the cloud
                // into separate balls.
                using var puff = Shapes.Circle(F.X - 40 + i * 20, Body.AnkleY - 30 + (i % 2) * 6, 16);
                fluff = Shapes.Union(fluff, puff);
            }
            Ink.Cel(c, fluff, SKColors.White, Palette.ThinLine + 1, 5);
            fluff.Dispose();
            using var star = Shapes.SoftStar(F.X + 10, Body.SoleY - 26, 14, 7);
            using var gold = Ink.Gold(1430, 1460);
            Ink.CelShader(c, star, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine - 1, 3);
            Ink.Sparkles(c, shoe, 951, 3, 7, 12);
        }),
        // Knight greaves in silver and gold.
        c => Pair(c, () =>
        {
            using var leg = Fit.Leg(2.7f, 4f, 10);
            using var boot = Shapes.Union(leg, Shoe(Body.AnkleY - 10, 9));
            // Both points have y = 0, so the shading varies only across the boot and reads as a
            // rounded metal tube. Null positions space the four colours evenly, at -50, about -17,
            // about 17 and 50 from F.X; Clamp extends the end colours beyond that.
            using var steel = SKShader.CreateLinearGradient(new SKPoint(F.X - 50, 0), new SKPoint(F.X + 50, 0),
                [Ink.Hex(0xF4F6FA), Ink.Hex(0xB8C0D0), Ink.Hex(0xE8ECF4), Ink.Hex(0x9AA4B8)], null, SKShaderTileMode.Clamp);
            Ink.CelShader(c, boot, steel, Ink.Hex(0x8A94A8));
            using var knee = Shapes.Oval(F.X - 2, Body.KneeY + 26, 34, 24);
            // Runs from KneeY to KneeY + 50, closely matching the knee plate, which covers KneeY +
            // 2 to KneeY + 50.
            using var gold = Ink.Gold(Body.KneeY, Body.KneeY + 50);
            Ink.CelShader(c, knee, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 5);
            Trims.Gem(c, F.X - 2, Body.KneeY + 26, 9, Ink.Hex(0x4FA3F0), GemCut.Round, false);
            using var band = Shapes.Poly(false, Fit.Hem(3.6f, 12).outer is var a ? (a.X, a.Y) : default, Fit.Hem(3.6f, 12).inner is var b ? (b.X, b.Y) : default);
            Trims.GoldTrim(c, band, 8);
            Ink.Sparkles(c, boot, 961, 3, 7, 12);
        }),
        // Strawberry shoes.
        c => Pair(c, () =>
        {
            using var shoe = Shoe(Body.AnkleY - 4, 9);
            Fabric.Sew(c, shoe, Cloth.Of(0xF0445E, Motif.Dots, 0xFFF0B0, 0.35f), 8);
            // Centred on the shoe's top edge at AnkleY - 4 and painted over it, so the leaves
            // spread from the opening.
            using var leaves = Shapes.Star(F.X, Body.AnkleY - 4, 34, 14, 6);
            Ink.Outlined(c, leaves, Ink.Hex(0x6FC05A), Palette.ThinLine);
            using var sole = Sole();
            using var gold = Ink.Gold(1460, 1490);
            Ink.FillShader(c, sole, gold);
            Ink.Line(c, sole, Palette.ThinLine);
            Ink.Sparkles(c, shoe, 971, 3, 7, 12);
        }),
    ];
}
