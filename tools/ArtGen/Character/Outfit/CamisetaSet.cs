// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Tops worn over trousers or skirts: everyday tees and blouses, and fancy stage and fantasy tops to buy.</summary>
public sealed class CamisetaSet : OutfitSet
{
    public override string Name => "camiseta";

    /// <summary>
    /// The designs start with Tops.Sew, which lays down the garment, and then add details from back
    /// to front, so moving a call changes what covers what. Reading the property builds a new list,
    /// and painting waits until an action is called.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Pink tee with a heart.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Short), Cloth.Of(0xFFC4D6));
            // NeckBand works out the opening again from the neck kind, so it must be given the
            // same Neck as the cut above.
            NeckBand(c, Neck.Crew, Ink.Hex(0xFF9FBC));
            using var heart = Shapes.Heart(512, 985, 78);
            Ink.Cel(c, heart, Ink.Hex(0xFF5C8A), Palette.LineWidth - 1, 8);
            // The highlight sits 22 left of and 17 above the heart's centre and must be painted
            // after the heart.
            using var glint = Shapes.Oval(490, 968, 9, 6);
            Ink.FillPath(c, glint, SKColors.White.WithAlpha(200));
        },
        // Sailor top.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Short), Cloth.Of(0xFBFBFF), cuff: Ink.Hex(0x2E4A8C));
            Trims.SailorCollar(c, Ink.Hex(0x2E4A8C), SKColors.White);
            // Painted after the collar so that the bow lies over the point where its two sides
            // meet.
            Trims.Bow(c, 512, 968, 50, Ink.Hex(0xE8425A));
        },
        // Tank top with a star.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Scoop, SleeveKind.Tank, HemY: 1168), Cloth.Of(0xA6E3F7, Motif.VStripes, 0xC9F0FC, 1.2f));
            NeckBand(c, Neck.Scoop, Ink.Hex(0x7FCBE8));
            using var star = Shapes.SoftStar(512, 990, 46, 22);
            Ink.Cel(c, star, Ink.Hex(0xFFE066), Palette.LineWidth - 1, 6);
        },
        // Cream blouse with puff sleeves, round collar and a bow.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Puff, HemHalf: 146), Cloth.Of(0xFFF6E4), cuff: Ink.Hex(0xFFF6E4));
            Trims.PeterPan(c, SKColors.White);
            Trims.Bow(c, 512, 884, 44, Ink.Hex(0xF48FB1));
            Trims.Buttons(c, 512, 950, 1120, 4, Ink.Hex(0xFFD0DF), 7);
        },
        // Breton stripes.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Boat, SleeveKind.Long), Cloth.Of(0xFFFFFF, Motif.Stripes, 0x2E3F7A, 1.1f));
            NeckBand(c, Neck.Boat, Ink.Hex(0x2E3F7A));
        },
        // Lilac crop top with dots.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Square, SleeveKind.Cap, HemY: 1030, HemHalf: 126), Cloth.Of(0xD9C6FF, Motif.Dots, 0xFFFFFF, 0.8f));
            NeckBand(c, Neck.Square, Ink.Hex(0xB9A0F0));
            // The crop hem is at 1030 with a half width of 126, so x 386 to 638. The frill line
            // starts and ends 8 inside that and sags to 1036 in the middle. Move it when the cut
            // changes.
            using var hem = Shapes.Smooth((394, 1022), (450, 1034), (512, 1036), (574, 1034), (630, 1022));
            Trims.Frill(c, hem, Ink.Hex(0xEDE3FF), 11);
        },
        // School shirt with a tie and pocket.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Short), Cloth.Of(0xF7FAFF), cuff: Ink.Hex(0xF7FAFF));
            Trims.Pocket(c, 410, 975, 56, 60, Cloth.Of(0xF7FAFF));
            // The tie goes on before the collar, so the collar covers its top.
            Trims.Tie(c, Ink.Hex(0xC8324A), 1060, Motif.Stripes, Ink.Hex(0x2E3F7A));
            Trims.PointedCollar(c, SKColors.White);
            // The buttons start at 1090, below the 1060 given to the tie, so the two do not
            // collide.
            Trims.Buttons(c, 512, 1090, 1140, 2, SKColors.White, 6);
        },
        // Charcoal tee with a cat print.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Short, HemHalf: 146), Cloth.Of(0x4A4458), cuff: Ink.Hex(0x5E5770));
            NeckBand(c, Neck.Crew, Ink.Hex(0x6C6580));
            Prints.CatFace(c, 512, 1000, 58, Ink.Hex(0xFFF3E0));
            // The area reaches 92 to each side of the cat's centre and 70 above and below it.
            Ink.Sparkles(c, Shapes.Rect(420, 930, 604, 1070), 31, 4, 8, 12, Ink.Hex(0xFFE066));
        },
        // Red plaid flannel.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Long), Cloth.Of(0xD9434B, Motif.Plaid, 0x2B2A4A, 0.9f), cuff: Ink.Hex(0xC23A45));
            using var placket = Shapes.Poly(false, (512, 934), (512, 1176));
            Ink.Line(c, placket, Palette.ThinLine);
            // The buttons sit 14 to the right of the placket line, so the line stays visible
            // beside them.
            Trims.Buttons(c, 526, 960, 1140, 4, Ink.Hex(0xFFF3E0), 6);
            // Painted after the placket so that the collar lies over its upper end.
            Trims.PointedCollar(c, Ink.Hex(0xC23A45), 6);
            Trims.Pocket(c, 412, 960, 52, 54, Cloth.Of(0xD9434B, Motif.Plaid, 0x2B2A4A, 0.6f));
        },
        // Baseball raglan tee.
        c =>
        {
            // The second cloth is what gives the raglan its contrasting sleeves. Calls that leave
            // it out have to name the cuff argument, as the other designs do.
            Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Elbow), Cloth.Of(0xFFFDF6), Cloth.Of(0x7CC4F2), Ink.Hex(0x4FA3DA));
            NeckBand(c, Neck.Crew, Ink.Hex(0x7CC4F2));
            using var star = Shapes.SoftStar(512, 992, 40, 19);
            Ink.Cel(c, star, Ink.Hex(0xFF8FA3), Palette.LineWidth - 1, 6);
            using var dot = Shapes.Circle(512, 992, 10);
            Ink.FillPath(c, dot, SKColors.White.WithAlpha(220));
        },
        // Gingham peasant top.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Square, SleeveKind.Puff, HemHalf: 146), Cloth.Of(0xFFFFFF, Motif.Gingham, 0x8FD19E, 0.9f), cuff: Ink.Hex(0x8FD19E));
            NeckBand(c, Neck.Square, Ink.Hex(0x8FD19E));
            Trims.Bow(c, 512, 918, 30, Ink.Hex(0xFFB3C6), false);
        },
        // Lemon V-neck with cherries.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Cap), Cloth.Of(0xFFF1A6), cuff: Ink.Hex(0xFFE27A));
            NeckBand(c, Neck.V, Ink.Hex(0xFFE27A));
            Prints.Cherries(c, 570, 1010, 40);
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Idol top: layered frills, gold trim, a heart gem.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Square, SleeveKind.Puff, HemY: 1120, HemHalf: 136), Cloth.Of(0xFF8DB8), cuff: Ink.Hex(0xFFFFFF));
            // Two hem lines of nearly the same shape, 32 apart, make the tiers. The lower frill is
            // painted second and so overlaps the upper one.
            using var hem1 = Shapes.Smooth((376, 1114), (440, 1132), (512, 1136), (584, 1132), (648, 1114));
            Trims.Frill(c, hem1, Ink.Hex(0xFFFFFF), 15);
            using var hem2 = Shapes.Smooth((380, 1146), (440, 1164), (512, 1168), (584, 1164), (644, 1146));
            Trims.Frill(c, hem2, Ink.Hex(0xFFC2DA), 13, true);
            using var top = Shapes.Poly(false, (448, 912), (576, 912));
            Trims.GoldTrim(c, top, 12);
            Trims.Gem(c, 512, 960, 26, Ink.Hex(0xFF3D7F), GemCut.Heart);
            Ink.Sparkles(c, Shapes.Rect(390, 920, 640, 1110), 41, 7, 8, 15);
        },
        // Magical-girl top with a star gem.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Puff, HemY: 1150), Cloth.Of(0xFFFFFF), cuff: Ink.Hex(0xB69CFF));
            Trims.SailorCollar(c, Ink.Hex(0xB69CFF), Ink.Hex(0xFFE27A), 980);
            Trims.Bow(c, 512, 968, 66, Ink.Hex(0xFF6FA8));
            // The gem shares the bow's centre and is painted after it, so it takes the place of
            // the knot.
            Trims.Gem(c, 512, 968, 20, Ink.Hex(0xFFD54A), GemCut.Star);
            using var hem = Shapes.Smooth((376, 1148), (512, 1160), (648, 1148));
            Trims.GoldTrim(c, hem, 12);
            Ink.Sparkles(c, Shapes.Rect(380, 1000, 640, 1140), 52, 6, 9, 16, Ink.Hex(0xFFF4B0));
        },
        // Kimono top: wrapped collar, wide sleeves, flowers and a gold-corded sash.
        c =>
        {
            var cloth = Cloth.Of(0xF7A6C4, Motif.Flowers, 0xFFFFFF, 0.8f);
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Bell, HemY: 1180, HemHalf: 146), cloth, cuff: Ink.Hex(0xC2407A));
            using var wrapL = Shapes.Poly(false, (466, 852), (512, 934), (590, 1060));
            using var wrapR = Shapes.Poly(false, (558, 852), (512, 934));
            // The first lapel runs across the chest to (594, 1056), while the second stops at
            // (520, 916). This makes the front look wrapped instead of meeting in a plain V.
            using var lapel = Shapes.Poly(false, (470, 846), (512, 930), (594, 1056));
            Ink.Line(c, lapel, 22, Ink.Hex(0xFFFFFF));
            using var lapel2 = Shapes.Poly(false, (554, 846), (520, 916));
            Ink.Line(c, lapel2, 22, Ink.Hex(0xFFFFFF));
            // The thin lines come after both lapels, because the lapel strokes are 22 wide and
            // would hide them.
            Ink.Line(c, wrapL, Palette.ThinLine);
            Ink.Line(c, wrapR, Palette.ThinLine);
            using var edgeL = Shapes.Poly(false, (452, 852), (500, 944), (582, 1068));
            Ink.Line(c, edgeL, Palette.ThinLine);
            // The sash spans y 1040 to 1100 and comes last, covering the lower ends of the lapel
            // and its lines at 1056, 1060 and 1068.
            Obi(c, 1040, 1100, Ink.Hex(0xC2407A));
        },
        // Princess blouse: satin gradient, lace collar and pearls.
        c =>
        {
            // The returned shape is kept because the sheen and the sparkles must follow the same
            // outline as the sewn garment.
            var shape = Tops.Sew(c, new TopCut(Neck.Scoop, SleeveKind.Puff), Cloth.Of(0xCFE6FF), cuff: Ink.Hex(0xFFFFFF));
            Ink.Inside(c, shape.All, () =>
            {
                // White fades from clear to alpha 120 and back along a diagonal, so the sheen is a
                // soft stripe that is strongest at the midpoint (510, 1030).
                using var satin = SKShader.CreateLinearGradient(new SKPoint(380, 880), new SKPoint(640, 1180),
                    [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp);
                Ink.FillShader(c, shape.All, satin);
            });
            using var neck = Shapes.Smooth((436, 850), (470, 892), (512, 904), (554, 892), (588, 850));
            Trims.Frill(c, neck, SKColors.White, 12, true);
            for (var i = 0; i < 9; i++)
            {
                // Nine pearls hang on half a sine wave: t runs from 0 to 1, x from 452 to 572, and
                // y from 900 at the ends to 940 at the middle pearl. The drop gem at 950 hangs
                // just beneath that one.
                var t = i / 8f;
                var x = 452 + 120 * t;
                var y = 900 + 40 * MathF.Sin(MathF.PI * t);
                Ink.Bead(c, x, y, 8, Ink.Hex(0xFFF8F0));
            }
            Trims.Gem(c, 512, 950, 14, Ink.Hex(0x7FB8FF), GemCut.Drop);
            Ink.Sparkles(c, shape.All, 61, 8, 7, 13);
        },
        // Night-sky top with gold stars.
        c =>
        {
            var shape = Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Long), Cloth.Of(0x27306B, Motif.Stars, 0xFFD76A, 0.8f), cuff: Ink.Hex(0x3B3F8F));
            Ink.Inside(c, shape.All, () =>
            {
                // Equal x values make the gradient vertical. It is clear at 880 and reaches alpha
                // 110 at 1180, so the star print stays readable under the glow.
                using var glow = SKShader.CreateLinearGradient(new SKPoint(0, 880), new SKPoint(0, 1180),
                    [Ink.Hex(0x8F6BFF).WithAlpha(0), Ink.Hex(0x8F6BFF).WithAlpha(110)], null, SKShaderTileMode.Clamp);
                Ink.FillShader(c, shape.All, glow);
            });
            NeckBand(c, Neck.Crew, Ink.Hex(0xF6CD55));
            using var hem = Shapes.Smooth((372, 1168), (512, 1178), (652, 1168));
            Trims.GoldTrim(c, hem, 12);
            Prints.Moon(c, 560, 990, 30, Ink.Hex(0xFFE9A0));
        },
        // Lolita blouse: ruffled front, lace cuffs, black ribbon.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.High, SleeveKind.Long, HemHalf: 146), Cloth.Of(0xFFF8EE), cuff: Ink.Hex(0xFFFFFF));
            // The two ruffles stand 16 to either side of the centre line at 512.
            using var r1 = Shapes.Poly(false, (496, 880), (496, 1160));
            using var r2 = Shapes.Poly(false, (528, 880), (528, 1160));
            Trims.Frill(c, r1, Ink.Hex(0xFFFFFF), 12, true);
            Trims.Frill(c, r2, Ink.Hex(0xFFFFFF), 12, true);
            using var collar = Shapes.Smooth((462, 836), (512, 856), (562, 836));
            Trims.Frill(c, collar, Ink.Hex(0xFFFFFF), 12, true);
            // The bow and its gem come after the collar frill, whose lowest point at 856 they
            // partly cover.
            Trims.Bow(c, 512, 870, 52, Ink.Hex(0x2B2238));
            Trims.Gem(c, 512, 870, 11, Ink.Hex(0xE0436B));
        },
        // Rainbow tie-dye tee with sparkles.
        c =>
        {
            var shape = Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Short, HemHalf: 146), Cloth.Of(0xFFFFFF));
            Ink.Inside(c, shape.All, () =>
            {
                // The last colour repeats the first, so no hard edge shows where the sweep closes.
                // The seven colours are spaced evenly, 60 degrees apart.
                using var rainbow = SKShader.CreateSweepGradient(new SKPoint(512, 1010),
                    [Ink.Hex(0xFFA3B8), Ink.Hex(0xFFD39A), Ink.Hex(0xFFF3A0), Ink.Hex(0xB5EFB0), Ink.Hex(0xA8D8FF), Ink.Hex(0xD6B8FF), Ink.Hex(0xFFA3B8)], null);
                Ink.FillShader(c, shape.All, rainbow);
                // Gives seven rings, with radii from 40 to 316. They share the centre of the
                // colour sweep and of the rainbow print, so move all three together.
                for (var r = 40; r < 340; r += 46)
                {
                    using var ring = Shapes.Circle(512, 1010, r);
                    Ink.Line(c, ring, 9, SKColors.White.WithAlpha(90));
                }
                Fabric.ShadeRim(c, shape.All, 14);
            });
            // The opaque rainbow has painted over what Tops.Sew drew, so the outline, sleeve seams
            // and neck band have to follow it. The blouse and night-sky designs lay translucent
            // gradients and skip this.
            Ink.Line(c, shape.All);
            Tops.SleeveSeams(c, shape);
            NeckBand(c, Neck.Crew, Ink.Hex(0xFFFFFF));
            Prints.Rainbow(c, 512, 1010, 62);
            Ink.Sparkles(c, shape.All, 71, 10, 8, 15);
        },
        // Cheer top with a gold star emblem.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Tank, HemY: 1080, HemHalf: 124), Cloth.Of(0x3F7BE0), rim: 12);
            using var v = Shapes.Poly(false, (460, 846), (512, 940), (564, 846));
            // The same line is stroked twice: gold of width 5 over white of width 14 leaves 4.5 of
            // white on each side. Swapping the calls would hide the gold.
            Ink.Line(c, v, 14, SKColors.White);
            Ink.Line(c, v, 5, Ink.Hex(0xF6CD55));
            using var hem = Shapes.Smooth((392, 1074), (512, 1084), (632, 1074));
            Trims.GoldTrim(c, hem, 14);
            using var star = Shapes.SoftStar(512, 1004, 46, 22);
            // The gold runs from 960 to 1050, close to the height of the star, so its whole range
            // of tones shows on the emblem.
            using var gold = Ink.Gold(960, 1050);
            Ink.CelShader(c, star, gold, Ink.Hex(0xD99A22).WithAlpha(160));
            Ink.Sparkles(c, Shapes.Rect(400, 950, 620, 1060), 81, 5, 8, 14);
        },
        // Mermaid top: shimmering scales and a pearl edge.
        c =>
        {
            var shape = Tops.Sew(c, new TopCut(Neck.Scoop, SleeveKind.Cap, HemY: 1100, HemHalf: 130), Cloth.Of(0x5FD3C8));
            Ink.Inside(c, shape.All, () =>
            {
                using var shimmer = SKShader.CreateLinearGradient(new SKPoint(380, 880), new SKPoint(640, 1100),
                    [Ink.Hex(0x7FE6D9), Ink.Hex(0x9BB8FF), Ink.Hex(0xD3A6FF)], null, SKShaderTileMode.Clamp);
                // This opaque fill covers the garment's own colour and lines, which is why the
                // outline and seams are drawn again after the scales.
                Ink.FillShader(c, shape.All, shimmer);
                // Nine rows of eleven columns. Column -1 starts at x 324, so the left side stays
                // covered in the odd rows, which are shifted right.
                for (var row = 0; row < 9; row++)
                for (var col = -1; col < 10; col++)
                {
                    // Odd rows move by 18, half the column step of 36, so their scales fall
                    // between those of the row above.
                    var x = 360 + col * 36 + (row % 2) * 18;
                    var y = 860 + row * 30;
                    using var scale = new SKPath();
                    // Skia measures angles clockwise from the right-hand side, so 0 to 180 is the
                    // lower half of the circle, the rounded bottom of a scale.
                    scale.AddArc(new SKRect(x - 18, y - 18, x + 18, y + 18), 0, 180);
                    Ink.Line(c, scale, 3, SKColors.White.WithAlpha(150));
                }
                Fabric.ShadeRim(c, shape.All, 12);
            });
            Ink.Line(c, shape.All);
            Tops.SleeveSeams(c, shape);
            // The inclusive bound gives 13 pearls, so one falls exactly in the middle: i = 6 is at
            // (512, 904), while the ends are at y 852.
            for (var i = 0; i <= 12; i++)
            {
                var t = i / 12f;
                Ink.Bead(c, 440 + 144 * t, 848 + 52 * MathF.Sin(MathF.PI * t) + 4, 9, Ink.Hex(0xFFF6FB));
            }
            Trims.Gem(c, 512, 918, 13, Ink.Hex(0xFF9FD0), GemCut.Drop);
            Ink.Sparkles(c, shape.All, 91, 8, 7, 13);
        },
        // Qipao top: mandarin collar, gold frog buttons and gold flowers.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.High, SleeveKind.Cap, HemHalf: 140), Cloth.Of(0xD92B45, Motif.Flowers, 0xF6CD55, 0.7f), cuff: Ink.Hex(0xF6CD55));
            using var collar = Shapes.Rect(466, 826, 558, 856, 12);
            // The gold covers exactly the collar's height, 826 to 856. Keep both pairs of numbers
            // equal, or part of the gradient is lost.
            using var gold = Ink.Gold(826, 856);
            Ink.CelShader(c, collar, gold, Ink.Hex(0xD99A22).WithAlpha(140), Palette.ThinLine + 1, 5);
            using var flap = Shapes.Smooth((512, 856), (560, 890), (596, 900));
            Trims.GoldTrim(c, flap, 10);
            // The frog buttons lie close to the curve of the flap and are painted after its trim,
            // so they sit on top. Move them with the flap.
            foreach (var (x, y) in new[] { (540f, 880f), (578f, 898f) })
            {
                using var frog = Shapes.Oval(x, y, 14, 6);
                Ink.Outlined(c, frog, Ink.Hex(0xF6CD55), Palette.ThinLine - 1);
            }
            Ink.Sparkles(c, Shapes.Rect(380, 900, 640, 1160), 101, 6, 8, 13, Ink.Hex(0xFFF4B0));
        },
    ];

    /// <summary>A band of ribbing or binding along the neck opening.</summary>
    internal static void NeckBand(SKCanvas c, Neck neck, SKColor color)
    {
        using var hole = Fit.NeckHole(neck);
        // Limits the work to y 846 and below, so the band is built from the lower part of the neck
        // opening.
        using var below = Shapes.Rect(0, 846, 1024, 1536);
        using var edge = Shapes.Meet(hole, below);
        // Growing the opening by 9 and removing the opening itself leaves a ring around it.
        using var ring = Shapes.Minus(Shapes.Grow(edge, 9), edge);
        using var torso = Fit.Torso(1400, 150, 130, true);
        // The ring still has a strip along the cut at 846 and may reach past the body. Meeting it
        // with the torso and the lower area removes both, leaving a band that follows the neckline
        // and is open at the top.
        using var band = Shapes.Meet(ring, Shapes.Meet(torso, below));
        Ink.FillPath(c, band, color);
        Ink.Line(c, band, Palette.ThinLine);
    }

    /// <summary>The wide sash of a kimono with a gold cord knotted in front.</summary>
    internal static void Obi(SKCanvas c, float top, float bottom, SKColor color)
    {
        // The sash tapers from 264 wide at the top to 256 at the bottom and is then cut to the
        // torso. Top must be the smaller value, since y grows downwards.
        using var obi = Shapes.Poly(true, (380, top), (644, top), (640, bottom), (384, bottom));
        using var clip = Fit.Torso(1400, 150, 126, true);
        using var band = Shapes.Meet(obi, clip);
        Fabric.Sew(c, band, new Cloth(color, Motif.Diagonal, Ink.Shade(color, 0.15f), 0.8f), 8);
        // The cord runs level at half height, so a sash from 1040 to 1100 has it at 1070. The gem
        // is placed on the same height at the centre line and painted last, over the cord.
        using var cord = Shapes.Poly(false, (384, (top + bottom) / 2), (640, (top + bottom) / 2));
        Trims.GoldTrim(c, cord, 8);
        Trims.Gem(c, 512, (top + bottom) / 2, 12, Ink.Hex(0x8FE0C8));
    }
}
