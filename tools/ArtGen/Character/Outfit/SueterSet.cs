// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Sweaters, cardigans and jackets worn over a top or a dress: a bit wider than what lies under.</summary>
public sealed class SueterSet : OutfitSet
{
    public override string Name => "sueter";
    /// <summary>
    /// Shared default of Cut, Opening and RibHem, so an ordinary sweater's cloth, front gap and
    /// ribbing end together. A piece with its own hem has to hand that number to the helpers it
    /// calls.
    /// </summary>
    private const float Hem = 1164;

    /// <summary>
    /// The ease of 17 lies above Tops.OverLayerExtra (14), so Tops.Cut joins a puff shape onto
    /// these long sleeves and the shoulder covers a puffed sleeve worn beneath. Going under 14
    /// would drop that cover.
    /// </summary>
    private static TopCut Cut(Neck neck = Neck.Crew, float hem = Hem, float hemHalf = 150, SleeveKind sleeves = SleeveKind.Long) =>
        new(neck, sleeves, HemY: hem, HemHalf: hemHalf, WaistHalf: 128, Extra: 17);

    /// <summary>The opening of a front left unbuttoned, widening from the neck to the hem.</summary>
    private static SKPath Opening(float hem = Hem, float top = 24, float bottom = 58) =>
        Shapes.Poly(true, (512 - top, 820), (512 + top, 820), (512 + top + 6, 960), (512 + bottom, hem + 20), (512 - bottom, hem + 20), (512 - top - 6, 960));

    /// <summary>Sews an open-fronted piece: the top minus the opening, so whatever is under shows through.</summary>
    private static TopShape Open(SKCanvas c, TopCut cut, Cloth cloth, SKColor? cuff, SKPath opening)
    {
        var shape = Tops.Cut(cut);
        var all = Shapes.Minus(shape.All, opening);
        // Only All and Torso lose the opening; LeftSleeve and RightSleeve stay as Tops.Cut made
        // them. A caller that paints the sleeves again has to subtract the opening itself, as the
        // letterman jacket does.
        var open = shape with { All = all, Torso = Shapes.Minus(shape.Torso, opening) };
        // The gap is already carved out of the path here, so fill, print and shading leave it bare
        // and the final outline also runs down both front edges. That outline comes after the
        // clipped block because the clip would cut away its outer half.
        Ink.FillPath(c, all, cloth.Ground);
        Ink.Inside(c, all, () =>
        {
            Fabric.Print(c, all, cloth);
            Fabric.ShadeRim(c, all, 14);
            Ink.Both(c, () =>
            {
                using var side = Shapes.Oval(394, 1040, 16, 46);
                Fabric.Fold(c, side, 8);
            });
        });
        // A null cuff leaves the wrists plain, for pieces that add their own trim afterwards.
        // Cuffs go on before the outline so that the silhouette line stays on top of them.
        if (cuff is { } cc) Cuffs(c, cc);
        Ink.Line(c, all);
        Tops.SleeveSeams(c, open);
        return open;
    }

    /// <summary>
    /// Sews a short bolero over a dress, open from the neck, its gap <paramref name="gapHalf"/> wide each side
    /// at the hem; returns the sewn outline for trims that follow it.
    /// </summary>
    private static SKPath Bolero(SKCanvas c, SleeveKind sleeves, float hem, float hemHalf, float extra, float gapHalf, Cloth cloth)
    {
        using var gap = Shapes.Poly(true, (470, 820), (554, 820), (512 + gapHalf, hem), (512 - gapHalf, hem));
        var shape = Tops.Cut(new TopCut(Neck.Scoop, sleeves, HemY: hem, HemHalf: hemHalf, WaistHalf: 128, Extra: extra));
        var all = Shapes.Minus(shape.All, gap);
        Fabric.Sew(c, all, cloth, 12);
        Tops.SleeveSeams(c, shape with { All = all });
        // The caller owns the returned path and must dispose of it, even when it has no trim to
        // place.
        return all;
    }

    /// <summary>
    /// The default 19 is Cut's ease of 17 plus the 2 that Tops.Cut passes for the end of long
    /// sleeves, so band and sleeve get the same widening. The band covers the last 0.2 of the arm
    /// up to Fit.Wrist, so it suits only full-length sleeves.
    /// </summary>
    private static void Cuffs(SKCanvas c, SKColor color, float extra = 19)
    {
        Ink.Both(c, () =>
        {
            using var band = Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, Fit.Wrist - 0.2f, Fit.Wrist, extra, false, false);
            Fabric.Sew(c, band, new Cloth(color, Motif.VStripes, Ink.Shade(color, 0.12f), 0.4f), 4, Palette.ThinLine + 1);
        });
    }

    /// <summary>
    /// Takes the torso rather than the whole silhouette, so the ribbing stays off sleeves hanging
    /// at the same height. With a torso from Open the front gap stays bare as well.
    /// </summary>
    private static void RibHem(SKCanvas c, SKPath torso, SKColor color, float hem = Hem, float height = 30)
    {
        // The strip runs 20 past the hem so that a hem line that dips is still covered; Meet trims
        // the excess. For hem 1164 it spans y = 1134 to 1184.
        using var band = Shapes.Rect(0, hem - height, 1024, hem + 20);
        using var piece = Shapes.Meet(torso, band);
        Fabric.Sew(c, piece, new Cloth(color, Motif.VStripes, Ink.Shade(color, 0.12f), 0.4f), 4, Palette.ThinLine + 1);
    }

    /// <summary>A hood resting behind the neck; the chin stays in front of it.</summary>
    private static void Hood(SKCanvas c, SKColor color)
    {
        using var ring = Shapes.Oval(512, 858, 124, 44);
        using var neck = Shapes.Oval(512, 842, 54, 34);
        using var head = BodyOutline.Head();
        // The hood is painted on top of the sweater, so it can look as if it lies behind the chin
        // only by having the head outline cut out of it. The neck oval leaves the throat open.
        using var hood = Shapes.Minus(Shapes.Minus(ring, neck), head);
        Ink.Cel(c, hood, color, Palette.LineWidth, 10);
        using var inner = Shapes.Meet(Shapes.Oval(512, 852, 78, 32), hood);
        Ink.FillPath(c, inner, Ink.Shade(color, 0.3f));
    }

    /// <summary>
    /// Each entry paints one whole garment when called with a canvas and shares no state with the
    /// others. Within an entry later calls cover earlier ones, so reordering them changes what lies
    /// on top.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Pink pullover with ribbing and a knitted heart.
        c =>
        {
            var s = Tops.Sew(c, Cut(), Cloth.Of(0xFFB8CE), rim: 16);
            Cuffs(c, Ink.Hex(0xFF9DBC));
            RibHem(c, s.Torso, Ink.Hex(0xFF9DBC));
            CamisetaSet.NeckBand(c, Neck.Crew, Ink.Hex(0xFF9DBC));
            using var heart = Shapes.Heart(512, 1000, 70);
            Fabric.Sew(c, heart, Cloth.Of(0xFFFFFF, Motif.VStripes, 0xF4E8EE, 0.35f), 6, Palette.ThinLine + 1);
        },
        // Mint open cardigan.
        c =>
        {
            using var gap = Opening();
            var s = Open(c, Cut(Neck.V), Cloth.Of(0xAEE5D0), Ink.Hex(0x92D6BE), gap);
            RibHem(c, s.Torso, Ink.Hex(0x92D6BE));
            // The gap's left edge runs from x = 482 at y = 960 to 454 at 1184, so it is at about
            // 462 beside the lowest button. With centre 450 and radius 8 the buttons reach 458 and
            // stay on the cloth.
            Trims.Buttons(c, 450, 980, 1120, 4, Ink.Hex(0xFFF3B0), 8);
            Trims.Pocket(c, 560, 1070, 50, 44, Cloth.Of(0x9ADBC4));
        },
        // Lavender hoodie.
        c =>
        {
            var s = Tops.Sew(c, Cut(Neck.Crew), Cloth.Of(0xC7B3F0), rim: 16);
            Cuffs(c, Ink.Hex(0xB39CE6));
            RibHem(c, s.Torso, Ink.Hex(0xB39CE6));
            using var pocket = Shapes.SmoothClosed((432, 1060), (592, 1060), (616, 1128), (408, 1128));
            Fabric.Sew(c, pocket, Cloth.Of(0xB9A3EC), 6, Palette.ThinLine + 1);
            Hood(c, Ink.Hex(0xC7B3F0));
            foreach (var x in new[] { 490f, 534f })
            {
                using var cord = Shapes.Smooth((x, 876), (x - 2, 930), (x + 2, 970));
                Ink.Line(c, cord, 5, SKColors.White);
                Ink.Bead(c, x + 2, 974, 6, SKColors.White);
            }
        },
        // Denim jacket, open.
        c =>
        {
            // The opening is measured to Hem although the jacket ends at 1150; it therefore runs
            // to 1184 and splits the hem completely.
            using var gap = Opening(Hem, 30, 64);
            var denim = Cloth.Of(0x7A9FD8, Motif.Denim, 0xFFFFFF);
            var s = Open(c, Cut(Neck.V, 1150, 146), denim, Ink.Hex(0x6A90CC), gap);
            Ink.Both(c, () =>
            {
                using var seam = Shapes.Poly(false, (370, 960), (470, 964));
                Trims.Stitches(c, seam, Ink.Hex(0xF2C14E));
                Trims.Pocket(c, 400, 972, 58, 48, Cloth.Of(0x6A90CC, Motif.Denim, 0xFFFFFF));
                Trims.Buttons(c, 429, 996, 996, 1, Ink.Hex(0xE0B048), 6);
                using var collar = Shapes.Poly(true, (482, 842), (444, 852), (408, 872), (460, 920));
                using var round = Shapes.Grow(collar, 3);
                Fabric.Sew(c, round, Cloth.Of(0x6A90CC, Motif.Denim, 0xFFFFFF), 6, Palette.LineWidth - 1);
            });
            // RibHem would give knitted stripes, so the waistband is cut here in denim. It starts
            // 28 above the 1150 hem and runs 20 below it, and Meet keeps it to the open torso.
            using var band = Shapes.Rect(0, 1122, 1024, 1170);
            using var hem = Shapes.Meet(s.Torso, band);
            Fabric.Sew(c, hem, Cloth.Of(0x6A90CC, Motif.Denim, 0xFFFFFF), 4, Palette.ThinLine + 1);
        },
        // Navy sweater with a knitted band of hearts.
        c =>
        {
            var s = Tops.Sew(c, Cut(Neck.Crew), Cloth.Of(0x2F3A73), rim: 16);
            using var band = Shapes.Rect(0, 930, 1024, 1000);
            // Met with the whole silhouette, so the pale band can cross the sleeves as well as the
            // chest. Its fill paints over the outline and seams drawn by Tops.Sew, which is why
            // both are drawn again after it.
            using var yoke = Shapes.Meet(s.All, band);
            Ink.FillPath(c, yoke, Ink.Hex(0xF5F0E6));
            Ink.Inside(c, yoke, () =>
            {
                for (var x = 300f; x < 740; x += 44)
                {
                    using var h = Shapes.Heart(x, 965, 26);
                    Ink.FillPath(c, h, Ink.Hex(0xE8475F));
                }
                for (var x = 278f; x < 760; x += 22)
                {
                    Ink.Dot(c, x, 938, 4, Ink.Hex(0x2F3A73));
                    Ink.Dot(c, x + 11, 993, 4, Ink.Hex(0x2F3A73));
                }
            });
            Ink.Line(c, s.All);
            Tops.SleeveSeams(c, s);
            Cuffs(c, Ink.Hex(0x263066));
            RibHem(c, s.Torso, Ink.Hex(0x263066));
            CamisetaSet.NeckBand(c, Neck.Crew, Ink.Hex(0x263066));
        },
        // School blazer with an emblem.
        c =>
        {
            // This gap closes to a point at y = 1060 instead of reaching the hem, so the blazer is
            // shut below it. The two buttons at 1080 and 1130 sit on that closed part.
            using var gap = Shapes.Poly(true, (488, 820), (536, 820), (528, 1040), (512, 1060), (496, 1040));
            var s = Open(c, Cut(Neck.V, 1170, 150), Cloth.Of(0x3A3F6E), null, gap);
            Ink.Both(c, () =>
            {
                using var lapel = Shapes.Poly(true, (482, 840), (440, 862), (462, 930), (446, 950), (500, 1040));
                using var round = Shapes.Grow(lapel, 2);
                Fabric.Sew(c, round, Cloth.Of(0x323760), 6, Palette.LineWidth - 1);
                using var pocket = Shapes.Poly(false, (394, 1100), (456, 1100));
                Ink.Line(c, pocket, Palette.ThinLine);
            });
            using var crest = Shapes.SmoothClosed((580, 962), (612, 962), (612, 990), (596, 1008), (580, 990));
            Ink.Outlined(c, crest, Ink.Hex(0xF2C14E), Palette.ThinLine);
            using var star = Shapes.SoftStar(596, 982, 10, 5);
            Ink.FillPath(c, star, Ink.Hex(0x3A3F6E));
            Trims.Buttons(c, 540, 1080, 1130, 2, Ink.Hex(0xE0B048), 8);
            Ink.Both(c, () =>
            {
                using var cuff = Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, Fit.Wrist - 0.14f, Fit.Wrist - 0.12f, 19, false, false);
                Ink.Line(c, cuff, 3, Ink.Hex(0xF2C14E));
            });
        },
        // White lace bolero, short and open: made for dresses.
        c =>
        {
            // Nothing here follows the sewn outline, so it is disposed of at once. The frill
            // points are placed by hand instead: at y = 900 the gap's edge is at x = 447 and the
            // frill point at 440, so a new hem or gap width means moving them too.
            Bolero(c, SleeveKind.Elbow, 980, 126, 15, 88, Cloth.Of(0xFFFFFF, Motif.Flowers, 0xF1ECF6, 0.5f)).Dispose();
            using var edgeL = Shapes.Smooth((468, 836), (440, 900), (420, 972));
            using var edgeR = Shapes.Mirror(edgeL);
            Trims.Frill(c, edgeL, SKColors.White, 8, true);
            Trims.Frill(c, edgeR, SKColors.White, 8, true);
            Trims.Bow(c, 512, 940, 30, Ink.Hex(0xFF9DBC), false);
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Fluffy coat with fur trims and pom-poms.
        c =>
        {
            using var gap = Opening(1190, 22, 36);
            var s = Open(c, Cut(Neck.V, 1190, 158), Cloth.Of(0xFFF1F6), null, gap);
            using var edgeL = Shapes.Poly(false, (486, 836), (484, 960), (474, 1200));
            using var edgeR = Shapes.Mirror(edgeL);
            using var hem = Shapes.Smooth((358, 1192), (430, 1202), (474, 1204));
            using var hemR = Shapes.Mirror(hem);
            foreach (var e in new[] { edgeL, edgeR, hem, hemR }) Fur(c, e, Ink.Hex(0xFFFFFF));
            Ink.Both(c, () =>
            {
                var (a, b) = Fit.Cuff(Fit.Wrist - 0.06f, 18);
                using var cuff = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
                Fur(c, cuff, SKColors.White);
            });
            foreach (var y in new[] { 1000f, 1090f })
            {
                using var pom = Shapes.Circle(470, y, 14);
                using var soft = Shapes.Grow(pom, 2);
                Ink.Cel(c, soft, Ink.Hex(0xFFB7CF), Palette.ThinLine, 5);
            }
            Ink.Sparkles(c, s.All, 501, 10, 7, 13, Ink.Hex(0xFFD0E0));
        },
        // Letterman jacket with gold.
        c =>
        {
            using var gap = Opening(Hem, 26, 50);
            var s = Open(c, Cut(Neck.V), Cloth.Of(0xC8303F), null, gap);
            foreach (var sl in Tops.SleevesOf(s))
            {
                // Open leaves the sleeves uncarved, so the gap is taken out here before the cream
                // cloth goes on. This has to come before Cuffs, since the cloth runs to the wrist
                // and would hide them.
                using var sleeve = Shapes.Minus(sl, gap);
                Fabric.Sew(c, sleeve, Cloth.Of(0xFFF8EC), 14);
            }
            Cuffs(c, Ink.Hex(0xF6CD55));
            RibHem(c, s.Torso, Ink.Hex(0xF6CD55));
            Ink.Both(c, () =>
            {
                using var stripe = Shapes.Poly(false, (486, 840), (486, 1140));
                Trims.GoldTrim(c, stripe, 10);
            });
            using var patch = Shapes.SoftStar(580, 990, 40, 20);
            using var gold = Ink.Gold(950, 1030);
            Ink.CelShader(c, patch, gold, Ink.Hex(0xD99A22).WithAlpha(150));
            Trims.Buttons(c, 460, 980, 1120, 4, Ink.Hex(0xF6CD55), 8);
            Ink.Sparkles(c, patch, 511, 2, 8, 12);
        },
        // Royal cape with ermine collar and gold clasp.
        c =>
        {
            var cape = new SKPath();
            // The outline is symmetric about x = 512: a left point at x has a twin at 1024 - x,
            // for example 282 and 742. Move both together, because the folds and hem trims are
            // made by mirroring.
            cape.MoveTo(466, 848);
            cape.CubicTo(380, 858, 300, 880, 282, 960);
            cape.CubicTo(262, 1060, 250, 1200, 240, 1290);
            cape.QuadTo(320, 1310, 396, 1300);
            cape.CubicTo(420, 1160, 452, 1000, 490, 900);
            cape.LineTo(534, 900);
            cape.CubicTo(572, 1000, 604, 1160, 628, 1300);
            cape.QuadTo(704, 1310, 784, 1290);
            cape.CubicTo(774, 1200, 762, 1060, 742, 960);
            cape.CubicTo(724, 880, 644, 858, 558, 848);
            cape.Close();
            using var velvet = Ink.Vertical(850, 1300, Ink.Hex(0x8A4FD0), Ink.Hex(0x5B2F9E));
            Ink.FillShader(c, cape, velvet);
            Ink.Inside(c, cape, () =>
            {
                Fabric.Print(c, cape, new Cloth(SKColors.Transparent, Motif.Stars, Ink.Hex(0xF6CD55).WithAlpha(170), 0.6f));
                Fabric.ShadeRim(c, cape, 14);
                Ink.Both(c, () =>
                {
                    using var fold = Shapes.Poly(true, (330, 960), (300, 1290), (340, 1296));
                    Fabric.Fold(c, fold, 8);
                });
            });
            Ink.Line(c, cape);
            using var edgeL = Shapes.Smooth((246, 1292), (320, 1306), (394, 1298));
            using var edgeR = Shapes.Mirror(edgeL);
            Trims.GoldTrim(c, edgeL, 12);
            Trims.GoldTrim(c, edgeR, 12);
            using var collar = Shapes.SmoothClosed((430, 842), (512, 870), (594, 842), (660, 872), (620, 912), (512, 920), (404, 912), (364, 872));
            using var head = BodyOutline.Head();
            using var fur = Shapes.Minus(collar, head);
            Ink.Cel(c, fur, Ink.Hex(0xFFFFFF), Palette.LineWidth, 8);
            foreach (var x in new[] { 400f, 450f, 574f, 624f }) Ink.Dot(c, x, 890, 5, Palette.Line);
            Trims.Gem(c, 512, 906, 16, Ink.Hex(0xE0334F));
            cape.Dispose();
        },
        // Star bolero with gold epaulettes.
        c =>
        {
            using var all = Bolero(c, SleeveKind.Long, 1010, 128, 16, 92, Cloth.Of(0x27306B, Motif.Stars, 0xFFD76A, 0.6f));
            Cuffs(c, Ink.Hex(0xF6CD55));
            using var edgeL = Shapes.Smooth((468, 836), (440, 930), (420, 1004));
            Trims.GoldTrim(c, edgeL, 10);
            using var edgeR = Shapes.Mirror(edgeL);
            Trims.GoldTrim(c, edgeR, 10);
            Ink.Both(c, () =>
            {
                using var ep = Shapes.Rotated(Shapes.Rect(352, 872, 426, 900, 12), -18, 388, 886);
                using var gold = Ink.Gold(870, 902);
                Ink.CelShader(c, ep, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 5);
                for (var i = 0; i < 5; i++)
                {
                    // Each strand sits 14 further right and 4.5 higher, a slope of about 18
                    // degrees, so the fringe follows the tilt of the epaulette: the first starts
                    // at (358, 902), the last at (414, 884).
                    using var fringe = Shapes.Poly(false, (358 + i * 14, 902 - i * 4.5f), (356 + i * 14, 922 - i * 4.5f));
                    Ink.Line(c, fringe, 5, Ink.Hex(0xF6CD55));
                }
            });
            Ink.Sparkles(c, all, 521, 8, 7, 13);
        },
        // Rainbow cardigan with pearl buttons.
        c =>
        {
            using var gap = Opening();
            // Open fills with one ground colour, and the stripes have to go between fill and
            // outline, so its steps are repeated here by hand.
            var shape = Tops.Cut(Cut(Neck.V));
            using var all = Shapes.Minus(shape.All, gap);
            uint[] bands = [0xFFB3C1, 0xFFD9A8, 0xFFF3B0, 0xC4EEC0, 0xB8DAFF, 0xD8C2FF];
            Ink.FillPath(c, all, Ink.Hex(bands[0]));
            Ink.Inside(c, all, () =>
            {
                // The stripes are 48 tall and the six colours repeat: the seventh, at y = 1138, is
                // the first pink again. Twelve reach y = 1426, well past the hem, and the clip
                // drops the excess.
                for (var i = 0; i < 12; i++)
                {
                    using var stripe = Shapes.Rect(0, 850 + i * 48, 1024, 898 + i * 48);
                    Ink.FillPath(c, stripe, Ink.Hex(bands[i % bands.Length]));
                }
                Fabric.Print(c, all, new Cloth(SKColors.Transparent, Motif.VStripes, SKColors.White.WithAlpha(50), 0.4f));
                Fabric.ShadeRim(c, all, 14);
            });
            Ink.Line(c, all);
            Tops.SleeveSeams(c, shape with { All = all });
            Cuffs(c, Ink.Hex(0xFFFFFF));
            using var hemBand = Shapes.Rect(0, Hem - 30, 1024, Hem + 20);
            // The shape still holds the uncut torso, so the gap must come out here or the white
            // hem band would bridge the open front.
            using var torso = Shapes.Minus(shape.Torso, gap);
            using var hem = Shapes.Meet(torso, hemBand);
            Fabric.Sew(c, hem, Cloth.Of(0xFFFFFF, Motif.VStripes, 0xEDE6F4, 0.4f), 4, Palette.ThinLine + 1);
            for (var i = 0; i < 5; i++) Ink.Bead(c, 456 - i * 2, 960 + i * 40, 9, Ink.Hex(0xFFF8F0));
            Ink.Sparkles(c, all, 531, 10, 7, 13);
        },
        // Princess capelet with a frill, bow and gem.
        c =>
        {
            using var capelet = Shapes.Symmetric((512, 846), (460, 848), (392, 866), (338, 906), (318, 972), (340, 1000), (420, 1004), (512, 1008));
            using var hole = Fit.NeckHole(Neck.Crew);
            using var cape = Shapes.Minus(capelet, hole);
            using var grad = Ink.Vertical(846, 1008, Ink.Hex(0xFFD2E4), Ink.Hex(0xF79CC0));
            Ink.CelShader(c, cape, grad, Ink.Shade(Ink.Hex(0xF79CC0), 0.15f));
            Ink.Inside(c, cape, () => Fabric.Print(c, cape, new Cloth(SKColors.Transparent, Motif.Hearts, SKColors.White.WithAlpha(150), 0.5f)));
            Ink.Line(c, cape);
            // Runs from left to right so that Trims.Frill hangs its scallops below the line; the
            // opposite direction would turn them upwards.
            using var hem = Shapes.Smooth((324, 986), (420, 1010), (512, 1014), (604, 1010), (700, 986));
            Trims.Frill(c, hem, SKColors.White, 12, true);
            using var neck = Shapes.Smooth((462, 856), (512, 884), (562, 856));
            Trims.GoldTrim(c, neck, 10);
            Trims.Bow(c, 512, 894, 46, Ink.Hex(0xFF5C97));
            Trims.Gem(c, 512, 894, 12, Ink.Hex(0xFFE066), GemCut.Heart);
            Ink.Sparkles(c, cape, 541, 8, 7, 13);
        },
    ];

    /// <summary>A fluffy fur edge: bumpy round clumps along a line.</summary>
    private static void Fur(SKCanvas c, SKPath along, SKColor color)
    {
        using var measure = new SKPathMeasure(along, false, 1);
        var len = measure.Length;
        // Roughly one clump per 16 units, with at least two steps: a line of 160 gives n = 10 and
        // eleven clumps, the first and last on its ends.
        var n = Math.Max(2, (int)(len / 16));
        var fur = new SKPath();
        for (var i = 0; i <= n; i++)
        {
            var p = measure.GetPosition(len * i / n);
            // Radii cycle through 15, 18 and 21 and odd clumps shift 3 to the right, which
            // roughens the edge. Even the smallest is wide enough to overlap its neighbour at this
            // spacing.
            var r = 15 + (i % 3) * 3;
            using var clump = Shapes.Circle(p.X + (i % 2) * 3, p.Y, r);
            // Joining the clumps first makes Ink.Cel outline one fluffy shape rather than separate
            // circles.
            fur = Shapes.Union(fur, clump);
        }
        Ink.Cel(c, fur, color, Palette.ThinLine + 1, 6);
        fur.Dispose();
    }
}
