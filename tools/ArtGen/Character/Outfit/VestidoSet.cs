/*
 * Paints dresses directly onto a Skia canvas, one action per dress, using fixed canvas coordinates
 * centred on x = 512. An action lays down the upper part first, then the skirt or robe where there
 * is one, then hems, sashes, gems and sparkles, so later shapes cover the raw edges of earlier
 * ones and reordering calls changes what is visible. The waist height is the shared joint: skirts
 * hang from it and both sash helpers are centred on it. No state passes from one dress to another,
 * so an entry can be edited alone as long as its own paths and shaders stay alive until their last
 * use.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Dresses, worn instead of a top and bottom: a bodice cut like a top and a skirt sewn on at the waist.</summary>
public sealed class VestidoSet : OutfitSet
{
    public override string Name => "vestido";
    /// <summary>
    /// Canvas y of the joint between bodice and skirt. Skirt tops, sashes and waist gems are
    /// computed from it, but many bodice and hem coordinates are plain numbers, so changing this
    /// value alone pulls the dresses apart.
    /// </summary>
    private const float Waist = 1078;

    /// <summary>
    /// The hem at 1110 lies 32 units below Waist, so a skirt sewn afterwards from 1078 overlaps it
    /// and leaves no gap. Call this before the skirt, or the bodice hem will show on top.
    /// </summary>
    private static TopShape Bodice(SKCanvas c, Neck neck, SleeveKind sleeves, Cloth cloth, SKColor? cuff = null) =>
        Tops.Sew(c, new TopCut(neck, sleeves, HemY: 1110, HemHalf: 118, WaistHalf: 116), cloth, cuff: cuff);

    /// <summary>
    /// Centres the band on Waist: the default h of 22 gives y from 1067 to 1089. The bow comes
    /// last, in the sash colour, so that its knot lies over the band; pass false when the dress
    /// already has a bow or should have a plain belt.
    /// </summary>
    private static void Sash(SKCanvas c, SKColor color, float h = 22, bool bow = true)
    {
        using var band = Shapes.Rect(390, Waist - h / 2, 634, Waist + h / 2, 6);
        using var clip = Fit.Torso(1400, 150, 120, true);
        // The rectangle reaches 122 units either side of 512, and intersecting it with the torso
        // shape decides where the sash really ends, so it follows the body instead of sticking out
        // at the sides.
        using var piece = Shapes.Meet(band, clip);
        Ink.Cel(c, piece, color, Palette.ThinLine + 1, 5);
        if (bow) Trims.Bow(c, 512, Waist, 34, color);
    }

    private static void GoldSash(SKCanvas c, float h = 20)
    {
        // Runs 116 units either side of 512, the same as the bodice's WaistHalf. Unlike Sash it is
        // not cut to the torso, so these ends must be moved by hand if the bodice width changes.
        using var line = Shapes.Poly(false, (396, Waist), (628, Waist));
        Trims.GoldTrim(c, line, h);
    }

    /// <summary>
    /// Each read builds a new list of delegates, and nothing is painted until one of them is
    /// invoked with a canvas.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Yellow sundress with daisies.
        c =>
        {
            // One cloth serves both bodice and skirt, which keeps the print's colours and scale
            // the same across the waist.
            var cloth = Cloth.Of(0xFFE58A, Motif.Flowers, 0xFFFFFF, 0.75f);
            Bodice(c, Neck.Scoop, SleeveKind.Tank, cloth);
            Skirts.Flared(c, Waist, 1296, 206, cloth);
            Sash(c, Ink.Hex(0xF7A35C), 18);
        },
        // School uniform dress.
        c =>
        {
            Bodice(c, Neck.V, SleeveKind.Short, Cloth.Of(0x34416E), Ink.Hex(0xFFFFFF));
            Skirts.Pleated(c, Waist, 1280, 198, Cloth.Of(0x34416E), 9, 114);
            Trims.SailorCollar(c, SKColors.White, Ink.Hex(0x34416E));
            Trims.Bow(c, 512, 970, 50, Ink.Hex(0xE8425A));
            Sash(c, Ink.Hex(0x2A3560), 16, false);
        },
        // Pink lolita dress with ruffles.
        c =>
        {
            Bodice(c, Neck.Square, SleeveKind.Puff, Cloth.Of(0xFFC2D8), Ink.Hex(0xFFFFFF));
            Skirts.Tiered(c, Waist, 1290, 214, [Ink.Hex(0xFFC2D8), Ink.Hex(0xFFD7E5)]);
            // Sags from 1292 at the ends to 1314 in the middle, just under the skirt length of
            // 1290, so the frill hangs from the skirt's edge in a shallow curve.
            using var hem = Shapes.Smooth((300, 1292), (400, 1310), (512, 1314), (624, 1310), (724, 1292));
            Trims.Frill(c, hem, SKColors.White, 12, true);
            using var neck = Shapes.Poly(false, (452, 912), (572, 912));
            Trims.Frill(c, neck, SKColors.White, 9);
            Sash(c, Ink.Hex(0xFF86B0));
        },
        // Indigo yukata with white flowers and an obi.
        c =>
        {
            var cloth = Cloth.Of(0x3A4C9A, Motif.Flowers, 0xF2F4FF, 0.9f);
            // Sewn directly because Bodice fixes its widths; this cut is 2 units wider per side at
            // both hem and waist.
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Bell, HemY: 1110, HemHalf: 120, WaistHalf: 118), cloth, cuff: Ink.Hex(0x2E3D80));
            // Only one half is listed, running from the centre line at the top to the centre line
            // at the bottom, so the first and last points must stay on x = 512. The top is at
            // 1068, 10 above Waist, where the obi is later painted over it.
            using var robe = Shapes.Symmetric((512, Waist - 10), (392, Waist - 10), (384, 1200), (398, 1300), (404, 1410), (460, 1416), (512, 1418));
            Fabric.Sew(c, robe, cloth, 14);
            using var overlap = Shapes.Poly(false, (600, Waist), (566, 1418));
            Ink.Line(c, overlap, Palette.ThinLine);
            using var lapel = Shapes.Poly(false, (470, 846), (512, 930), (594, 1056));
            // The same path is stroked twice: a light band 18 wide, then a thin dark line along
            // its middle. Swapping the two would bury the dark line.
            Ink.Line(c, lapel, 18, Ink.Hex(0xF2F4FF));
            Ink.Line(c, lapel, Palette.ThinLine - 1, Ink.Hex(0x2E3D80));
            CamisetaSet.Obi(c, 1040, 1108, Ink.Hex(0xF58FB0));
        },
        // Teal party dress with a tulle skirt.
        c =>
        {
            Bodice(c, Neck.Boat, SleeveKind.Cap, Cloth.Of(0x5CC6C0));
            Skirts.Tulle(c, Waist, 1270, 224, Ink.Hex(0x8EE0DA), 3);
            Sash(c, Ink.Hex(0xFFFFFF), 18);
            Ink.Sparkles(c, Shapes.Rect(300, 1110, 724, 1270), 301, 6, 6, 10);
        },
        // Denim pinafore over a white tee.
        c =>
        {
            Tops.Sew(c, new TopCut(Neck.Crew, SleeveKind.Short), Cloth.Of(0xFFFFFF), cuff: Ink.Hex(0xFFFFFF));
            CamisetaSet.NeckBand(c, Neck.Crew, Ink.Hex(0xEDEDF4));
            var denim = Cloth.Of(0x6F95D3, Motif.Denim, 0xFFFFFF);
            // The bib ends at 1082, 4 units below the top of the skirt. The skirt is painted later
            // and covers that strip, so no tee shows between them.
            using var bib = Shapes.Poly(true, (450, 950), (574, 950), (584, Waist + 4), (440, Waist + 4));
            using var bibRound = Shapes.Grow(bib, 3);
            Fabric.Sew(c, bibRound, denim, 8);
            // Coordinates describe one strap; Ink.Both repeats the drawing mirrored for the other
            // shoulder.
            Ink.Both(c, () =>
            {
                using var strap = Shapes.Poly(false, (462, 956), (420, 870));
                Ink.Line(c, strap, 28, Ink.Hex(0x6F95D3));
                using var edge = Shapes.Poly(false, (462, 956), (420, 870));
                // A stroked line has no border of its own, so GetFillPath turns the stroke into a
                // closed outline that can be inked. This width must equal the 28 used to fill the
                // strap, or the ink will not sit on its edge.
                using var sp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 28 };
                using var outline = sp.GetFillPath(edge);
                Ink.Line(c, outline, Palette.ThinLine);
                Trims.Buttons(c, 460, 962, 962, 1, Ink.Hex(0xF2C14E), 8);
            });
            Skirts.Flared(c, Waist, 1262, 190, denim);
            Trims.Pocket(c, 480, 990, 64, 50, Cloth.Of(0x86A8DE));
            using var heart = Shapes.Heart(512, 1018, 22);
            Ink.Outlined(c, heart, Ink.Hex(0xFF7FA0), Palette.ThinLine - 1);
        },
        // Knit sweater dress with a turtleneck.
        c =>
        {
            var knit = Cloth.Of(0xE8D6C0, Motif.VStripes, 0xDCC6AC, 0.55f);
            // A single garment with no separate skirt: the top itself is lengthened to 1250 and
            // widens from 122 at the waist to 160 at the hem.
            Tops.Sew(c, new TopCut(Neck.High, SleeveKind.Long, HemY: 1250, HemHalf: 160, WaistHalf: 122), knit, cuff: Ink.Hex(0xD8C2A6));
            using var neck = Shapes.Rect(466, 806, 558, 850, 14);
            Fabric.Sew(c, neck, Cloth.Of(0xD8C2A6, Motif.VStripes, 0xC9B092, 0.4f), 6, Palette.ThinLine + 1);
            // Cuts the same shape again to get its torso path for the ribbed hem. The values must
            // match the TopCut sewn above, otherwise the ribbing will not line up with the dress.
            var dress = Tops.Cut(new TopCut(Neck.High, SleeveKind.Long, HemY: 1250, HemHalf: 160, WaistHalf: 122));
            // Spans the full canvas width so that only the torso limits the sides. With the hem at
            // 1250, the intersection keeps roughly the lowest 28 units.
            using var hemBand = Shapes.Rect(0, 1222, 1024, 1300);
            using var hem = Shapes.Meet(dress.Torso, hemBand);
            Fabric.Sew(c, hem, Cloth.Of(0xD8C2A6, Motif.VStripes, 0xC9B092, 0.4f), 6, Palette.ThinLine + 1);
            Ink.Both(c, () =>
            {
                using var cable = Shapes.Smooth((470, 900), (480, 960), (470, 1020), (480, 1080), (470, 1140), (480, 1200));
                Ink.Line(c, cable, 5, Ink.Hex(0xCDB595));
            });
        },
        // Red gingham picnic dress.
        c =>
        {
            var cloth = Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF0677A, 0.9f);
            Bodice(c, Neck.Crew, SleeveKind.Puff, cloth, Ink.Hex(0xFFFFFF));
            Skirts.Flared(c, Waist, 1290, 206, cloth);
            Trims.PeterPan(c, SKColors.White);
            Sash(c, Ink.Hex(0xF0677A), 16);
            using var hem = Shapes.Smooth((310, 1298), (512, 1318), (714, 1298));
            Trims.Frill(c, hem, SKColors.White, 10);
        },
    ];

    /// <summary>
    /// Like Free, this is rebuilt on each read and paints only when an action is invoked.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Ball gown.
        c =>
        {
            Bodice(c, Neck.Boat, SleeveKind.Puff, Cloth.Of(0xF7B6D2), Ink.Hex(0xFFE27A));
            // Wavy returns a path instead of painting, which lets the same outline serve for the
            // satin and the sparkles.
            using var gown = Skirts.Wavy(Waist, 1436, 330, 114, 7, 10);
            using var satin = Ink.Vertical(Waist, 1440, Ink.Hex(0xFFD2E4), Ink.Hex(0xF59AC2), Ink.Hex(0xD96FA5));
            Fabric.SewShaded(c, gown, satin, 14, () =>
            {
                for (var i = 0; i < 6; i++)
                {
                    // Gives 232, 344, 456, 568, 680 and 792, which are symmetric about 512;
                    // changing the count or the step needs a new starting offset to stay centred.
                    var x = 512 - 280 + i * 112;
                    // The top is pulled to 30% of its distance from the centre, so folds fan out
                    // from the waist. For i = 0 the fold starts at x = 428 and ends between 218
                    // and 252.
                    using var fold = Shapes.Poly(true, (512 + (x - 512) * 0.3f, Waist + 40), (x - 14, 1450), (x + 20, 1450));
                    Fabric.Fold(c, fold, 10);
                    // Follows the same fan but shifted 50 units right, which puts the highlight
                    // beside its fold: for i = 0 it ends between 278 and 292.
                    using var shine = Shapes.Poly(true, (512 + (x + 50 - 512) * 0.3f, Waist + 60), (x + 46, 1450), (x + 60, 1450));
                    Fabric.Sheen(c, shine, 70, 8);
                }
            });
            using var hem = Shapes.Smooth((190, 1428), (350, 1446), (512, 1450), (674, 1446), (834, 1428));
            Trims.GoldTrim(c, hem, 14);
            GoldSash(c);
            Trims.Gem(c, 512, Waist, 16, Ink.Hex(0xFF5C97), GemCut.Heart);
            Trims.Gem(c, 512, 912, 11, Ink.Hex(0xFF5C97), GemCut.Drop);
            Ink.Sparkles(c, gown, 401, 16, 8, 18);
        },
        // Magical-girl dress.
        c =>
        {
            Bodice(c, Neck.V, SleeveKind.Puff, Cloth.Of(0xFFFFFF), Ink.Hex(0xFF8DC0));
            Skirts.Tiered(c, Waist, 1270, 222, [Ink.Hex(0xFF8DC0), Ink.Hex(0xFFFFFF), Ink.Hex(0xB89CFF)]);
            using var hem = Shapes.Smooth((296, 1272), (512, 1294), (728, 1272));
            Trims.GoldTrim(c, hem, 12);
            Trims.SailorCollar(c, Ink.Hex(0xB89CFF), Ink.Hex(0xFFE27A), 980);
            Trims.Bow(c, 512, 966, 70, Ink.Hex(0xFF5C97));
            // Shares its centre with the bow, so it must be painted after it to sit on the knot.
            Trims.Gem(c, 512, 966, 20, Ink.Hex(0xFFD54A), GemCut.Star);
            GoldSash(c, 16);
            Ink.Sparkles(c, Shapes.Rect(296, 1100, 728, 1280), 411, 12, 8, 16, Ink.Hex(0xFFF4B0));
        },
        // Maid dress with a frilled apron.
        c =>
        {
            Bodice(c, Neck.Crew, SleeveKind.Puff, Cloth.Of(0x2E2838), Ink.Hex(0xFFFFFF));
            Skirts.Flared(c, Waist, 1290, 210, Cloth.Of(0x2E2838));
            using var apron = Shapes.SmoothClosed((420, Waist), (604, Waist), (630, 1200), (620, 1262), (512, 1272), (404, 1262), (394, 1200));
            Fabric.Sew(c, apron, Cloth.Of(0xFFFFFF), 10);
            using var apronHem = Shapes.Smooth((400, 1262), (512, 1276), (624, 1262));
            Trims.Frill(c, apronHem, SKColors.White, 11, true);
            // Painted after the apron and narrower at Waist, 442 to 582 against 420 to 604, so the
            // two white pieces meet there and read as one.
            using var bib = Shapes.SmoothClosed((450, 930), (574, 930), (582, Waist), (442, Waist));
            Fabric.Sew(c, bib, Cloth.Of(0xFFFFFF), 8);
            using var bibTop = Shapes.Poly(false, (452, 930), (572, 930));
            Trims.Frill(c, bibTop, SKColors.White, 8, true);
            using var hem = Shapes.Smooth((306, 1296), (512, 1318), (718, 1296));
            Trims.Frill(c, hem, SKColors.White, 10, true);
            Trims.PeterPan(c, SKColors.White);
            Trims.Bow(c, 512, 872, 36, Ink.Hex(0xD0304F));
            Ink.Sparkles(c, apron, 421, 4, 7, 11, Ink.Hex(0xFFE27A));
        },
        // Wedding-like gown: lace, pearls and sheer layers.
        c =>
        {
            Bodice(c, Neck.Scoop, SleeveKind.Cap, Cloth.Of(0xFFFDF8, Motif.Flowers, 0xF3EEE8, 0.5f), Ink.Hex(0xFFFFFF));
            Skirts.Tulle(c, Waist, 1436, 300, Ink.Hex(0xFFFAF4), 3);
            using var veilHem = Shapes.Smooth((220, 1430), (512, 1456), (804, 1430));
            Trims.Frill(c, veilHem, SKColors.White, 12, true);
            // Eleven beads take the place of a sash. They run from 400 to 624 with the sixth
            // exactly on 512, so the bound has to include 10.
            for (var i = 0; i <= 10; i++) Ink.Bead(c, 400 + 22.4f * i, Waist, 9, Ink.Hex(0xFFF8F0));
            using var neck = Shapes.Smooth((436, 850), (470, 896), (512, 904), (554, 896), (588, 850));
            Trims.Frill(c, neck, SKColors.White, 10, true);
            Trims.Gem(c, 512, 916, 12, Ink.Hex(0xC9E6FF), GemCut.Diamond);
            Ink.Sparkles(c, Shapes.Rect(220, 1100, 804, 1440), 431, 18, 8, 16, Ink.Hex(0xFFF4D0));
        },
        // Starry night dress.
        c =>
        {
            var cloth = Cloth.Of(0x232A6A, Motif.Stars, 0xFFE9A0, 0.7f);
            Bodice(c, Neck.Scoop, SleeveKind.Long, cloth, Ink.Hex(0x3B3F8F));
            using var skirt = Skirts.Wavy(Waist, 1410, 250, 114, 6, 10);
            // Starts with the bodice's own base colour, so the skirt joins it without a colour
            // step at the waist.
            using var night = Ink.Vertical(Waist, 1420, Ink.Hex(0x232A6A), Ink.Hex(0x4A3496), Ink.Hex(0x9A4FB8));
            Fabric.SewShaded(c, skirt, night, 14, () =>
            {
                Ink.Soft(c, Shapes.Oval(440, 1250, 110, 40), Ink.Hex(0x8FD0FF).WithAlpha(90), 30);
                // The transparent ground lets the gradient and glow show between the stars; motif,
                // colour and scale repeat those of the bodice cloth.
                Fabric.Print(c, skirt, new Cloth(SKColors.Transparent, Motif.Stars, Ink.Hex(0xFFE9A0), 0.7f));
            });
            Ink.Sparkles(c, skirt, 441, 14, 8, 18);
            GoldSash(c, 14);
            Prints.Moon(c, 512, Waist, 20, Ink.Hex(0xFFE9A0));
            using var hem = Shapes.Smooth((262, 1404), (512, 1428), (762, 1404));
            Trims.GoldTrim(c, hem, 10);
        },
        // Furisode: cherry blossoms, long sleeves and a gold obi.
        c =>
        {
            var cloth = Cloth.Of(0xFFB7CF, Motif.Flowers, 0xFFFFFF, 1.1f);
            Tops.Sew(c, new TopCut(Neck.V, SleeveKind.Bell, HemY: 1110, HemHalf: 120, WaistHalf: 118), cloth, cuff: Ink.Hex(0xE0558A));
            using var robe = Shapes.Symmetric((512, Waist - 10), (392, Waist - 10), (384, 1200), (394, 1300), (398, 1416), (460, 1422), (512, 1424));
            using var grad = Ink.Vertical(Waist, 1424, Ink.Hex(0xFFC9DA), Ink.Hex(0xE9709E));
            Fabric.SewShaded(c, robe, grad, 14, () =>
            {
                Fabric.Print(c, robe, new Cloth(SKColors.Transparent, Motif.Flowers, SKColors.White, 1.1f));
            });
            using var overlap = Shapes.Poly(false, (600, Waist), (566, 1424));
            Trims.GoldTrim(c, overlap, 8);
            using var lapel = Shapes.Poly(false, (470, 846), (512, 930), (594, 1056));
            Ink.Line(c, lapel, 18, Ink.Hex(0xFFFFFF));
            Ink.Line(c, lapel, Palette.ThinLine - 1, Ink.Hex(0xE0558A));
            // Spans 1036 to 1112 and so hides both the bodice hem at 1110 and the top of the robe
            // at 1068. It has to follow them and the lapels, whose lower end it also covers.
            using var obi = Shapes.Rect(386, 1036, 638, 1112, 6);
            // Uses the obi's own top and bottom, so the full range of the gradient falls on the
            // band; move both together.
            using var gold = Ink.Gold(1036, 1112);
            Ink.CelShader(c, obi, gold, Ink.Hex(0xD99A22).WithAlpha(140));
            Ink.Inside(c, obi, () => Fabric.Print(c, obi, new Cloth(SKColors.Transparent, Motif.Diagonal, Ink.Hex(0xFFF6C2).WithAlpha(120), 0.8f)));
            using var cord = Shapes.Poly(false, (388, 1074), (636, 1074));
            Ink.Line(c, cord, 8, Ink.Hex(0xE0558A));
            Trims.Gem(c, 512, 1074, 13, Ink.Hex(0x7FE0C0));
            Ink.Sparkles(c, robe, 451, 10, 7, 14);
        },
        // Idol stage dress with hearts.
        c =>
        {
            Bodice(c, Neck.Square, SleeveKind.Puff, Cloth.Of(0xFF6FA8), Ink.Hex(0xFFFFFF));
            Skirts.Tiered(c, Waist, 1262, 230, [Ink.Hex(0xFFFFFF), Ink.Hex(0xFF8DB8), Ink.Hex(0xFFD2E4)]);
            using var hem = Shapes.Smooth((288, 1266), (512, 1288), (736, 1266));
            Trims.Frill(c, hem, SKColors.White, 12, true);
            // Pairs mirror about 512 (360 with 664, 450 with 574), and the inner two sit 20 lower
            // to follow the sag of the hem.
            foreach (var (x, y) in new[] { (360f, 1200f), (450f, 1220f), (574f, 1220f), (664f, 1200f) })
            {
                using var h = Shapes.Heart(x, y, 30);
                Ink.Outlined(c, h, Ink.Hex(0xFF3D7F), Palette.ThinLine - 1);
            }
            using var top = Shapes.Poly(false, (448, 912), (576, 912));
            Trims.GoldTrim(c, top, 12);
            Trims.Gem(c, 512, 968, 24, Ink.Hex(0xFF3D7F), GemCut.Heart);
            GoldSash(c, 16);
            Trims.Bow(c, 600, Waist, 30, Ink.Hex(0xFFFFFF));
            Ink.Sparkles(c, Shapes.Rect(290, 900, 734, 1280), 461, 14, 8, 15);
        },
        // Snow queen gown with crystals.
        c =>
        {
            Bodice(c, Neck.Boat, SleeveKind.Long, Cloth.Of(0xCFEAFF), Ink.Hex(0xFFFFFF));
            using var gown = Skirts.Wavy(Waist, 1430, 290, 114, 7, 12);
            using var ice = Ink.Vertical(Waist, 1430, Ink.Hex(0xE8F6FF), Ink.Hex(0xA8D6FA), Ink.Hex(0x7FB2F0));
            Fabric.SewShaded(c, gown, ice, 14, () =>
            {
                // The fixed seed gives the same snowflakes on every run. Each flake takes three
                // numbers in the order x, y, radius, so adding or reordering a draw moves the
                // flakes. The ranges are x 260 to 760, y 1120 to 1420 and radius 12 to 22.
                var rng = new Random(471);
                for (var i = 0; i < 14; i++)
                {
                    var x = 260 + (float)rng.NextDouble() * 500;
                    var y = 1120 + (float)rng.NextDouble() * 300;
                    Snowflake(c, x, y, 12 + (float)rng.NextDouble() * 10);
                }
            });
            using var hem = Shapes.Smooth((230, 1424), (512, 1452), (794, 1424));
            Trims.Frill(c, hem, Ink.Hex(0xF4FBFF), 11);
            for (var i = 0; i < 5; i++) Trims.Gem(c, 428 + 42 * i, Waist, 9, Ink.Hex(0x9FD8FF), GemCut.Diamond);
            Trims.Gem(c, 512, 905, 14, Ink.Hex(0x9FD8FF), GemCut.Diamond);
            Ink.Sparkles(c, gown, 472, 14, 7, 16);
        },
        // Sunflower fairy dress: petal skirt.
        c =>
        {
            Bodice(c, Neck.Scoop, SleeveKind.Tank, Cloth.Of(0x8CCB6A), null);
            // A short green underskirt ending at 1200. The longer petals are painted over it, so
            // green can show in the gaps near the waist.
            Skirts.Flared(c, Waist, 1200, 170, Cloth.Of(0x6FB552));
            for (var layer = 0; layer < 2; layer++)
            {
                // The back layer has 9 petals of length 210 and the front layer 8 of length 155.
                // The odd and even counts stagger them: the back has a petal at angle 0, while the
                // front's middle two lie at 6.5 degrees either side.
                var n = 9 - layer;
                // Sorts by distance from the middle, farthest first, so outer petals are painted
                // early and the centre one ends on top. For n = 9 the order is 0, 8, 1, 7, 2, 6,
                // 3, 5, 4.
                foreach (var i in Enumerable.Range(0, n).OrderBy(k => -Math.Abs(k - (n - 1) / 2f)))
                {
                    // The half step centres each petal in its share of the 104 degree fan, so none
                    // lies on the limit: with n = 9 the angles run from about -46 to 46.
                    var t = (i + 0.5f) / n;
                    var ang = -52 + 104 * t;
                    var len = 210 - layer * 55f;
                    // Built hanging straight down from the waist centre, 56 units between its side
                    // points, then turned about that same point so that the petals share one root.
                    // The gold sash painted later covers it.
                    using var petal = Shapes.Rotated(Shapes.SmoothClosed((512, Waist), (540, Waist + len * 0.5f), (512, Waist + len), (484, Waist + len * 0.5f)), -ang, 512, Waist);
                    var col = layer == 0 ? Ink.Hex(0xFFC93C) : Ink.Hex(0xFFE27A);
                    Ink.Cel(c, petal, col, Palette.LineWidth - 1, 8);
                }
            }
            GoldSash(c, 16);
            Trims.Gem(c, 512, Waist, 14, Ink.Hex(0xC77A2A));
            Ink.Sparkles(c, Shapes.Rect(320, 1080, 704, 1280), 481, 10, 7, 14, Ink.Hex(0xFFF8D0));
        },
        // Candy lolita dress: pastel stripes, bows and lace.
        c =>
        {
            var candy = Cloth.Of(0xFFD6E8, Motif.VStripes, 0xFFFFFF, 1.3f);
            Bodice(c, Neck.Square, SleeveKind.Puff, candy, Ink.Hex(0xB7E3FF));
            Skirts.Flared(c, Waist, 1290, 216, candy);
            using var lace1 = Shapes.Smooth((302, 1296), (512, 1318), (722, 1296));
            Trims.Frill(c, lace1, Ink.Hex(0xB7E3FF), 12, true);
            using var lace2 = Shapes.Smooth((340, 1210), (512, 1228), (684, 1210));
            Trims.Frill(c, lace2, SKColors.White, 9, true);
            // Painted after the second lace, whose curve passes close to y = 1214, so the bows
            // appear pinned to it.
            foreach (var x in new[] { 380f, 512f, 644f }) Trims.Bow(c, x, 1214, 22, Ink.Hex(0xB7E3FF), false);
            Sash(c, Ink.Hex(0xB7E3FF));
            Trims.Gem(c, 512, Waist, 10, Ink.Hex(0xFF7FB0), GemCut.Heart);
            using var neck = Shapes.Poly(false, (452, 912), (572, 912));
            Trims.Frill(c, neck, SKColors.White, 9, true);
            Ink.Sparkles(c, Shapes.Rect(300, 1100, 724, 1300), 491, 10, 7, 13);
        },
    ];

    /// <summary>
    /// Draws six arms as three full lines through the centre, r being the distance from centre to
    /// tip.
    /// </summary>
    private static void Snowflake(SKCanvas c, float x, float y, float r)
    {
        for (var k = 0; k < 3; k++)
        {
            // Steps of 60 degrees give 0, 60 and 120; each line extends both ways, so half a turn
            // is enough. With r = 12 the second line runs from (x - 6, y - 10.4) to (x + 6, y +
            // 10.4).
            var a = MathF.PI / 3 * k;
            using var arm = Shapes.Poly(false, (x - MathF.Cos(a) * r, y - MathF.Sin(a) * r), (x + MathF.Cos(a) * r, y + MathF.Sin(a) * r));
            Ink.Line(c, arm, 3, SKColors.White.WithAlpha(220));
        }
        // Comes last, to cover the crossing of the translucent lines with solid white.
        Ink.Dot(c, x, y, 3, SKColors.White);
    }
}
