// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Bottoms worn under a top: trousers, shorts and skirts, and sparkly ones to buy.</summary>
public sealed class PantalonesSet : OutfitSet
{
    /// <summary>
    /// Feeds the picture names of both lists; Paint appends RutasArte.Compra to it for the bought
    /// ones, so a change here renames the whole category.
    /// </summary>
    public override string Name => "pantalones";
    /// <summary>
    /// Waistbands, belts and trims are measured from this line, but hems, seams and the low points
    /// of pockets are fixed canvas heights. Moving the waist therefore stretches garments instead
    /// of shifting them.
    /// </summary>
    private const float W = Skirts.Waist;

    /// <summary>
    /// Numbering starts at 0 with the jeans and follows list order, so the overall shorts are
    /// picture 3. Bought starts again at 0 under its own name.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Jeans with turned-up hems.
        c =>
        {
            // Trousers paints the legs and also returns their shape, which the waistband, clips
            // and sparkles of these pictures build on, so it has to come first. Its first number
            // sets the length: 1.4 for the star shorts, 2.1 for culottes, 3.95 for full-length
            // legs.
            var jeans = Skirts.Trousers(c, 3.95f, Cloth.Of(0x5D86C9, Motif.Denim, 0xFFFFFF), 9, 4, Ink.Hex(0x8FB1E6));
            Skirts.Waistband(c, jeans, W, 24, Ink.Hex(0x4E76B8));
            Ink.Both(c, () =>
            {
                using var seam = Shapes.Smooth((412, 1180), (426, 1280), (430, 1360));
                Trims.Stitches(c, seam, Ink.Hex(0xF2C14E));
                // The pocket opening starts at W + 26, just under the 24 px waistband. The denim
                // shorts keep the same 2 px gap with a 22 px band and W + 24.
                using var pocket = Shapes.Smooth((396, W + 26), (420, 1100), (452, W + 26));
                Ink.Line(c, pocket, Palette.ThinLine - 1);
            });
            // Half of the 24 px band height puts the button in the middle of it. It sits on the
            // centre line, so it stays out of the mirrored block, which would paint it twice.
            Ink.Bead(c, 512, W + 12, 7, Ink.Hex(0xF2C14E));
        },
        // Denim shorts, rolled.
        c =>
        {
            var s = Skirts.Trousers(c, 1.45f, Cloth.Of(0x9CC3F0, Motif.Denim, 0xFFFFFF), 10, 12, Ink.Hex(0xC4DCF8));
            Skirts.Waistband(c, s, W, 22, Ink.Hex(0x86B0E2));
            Ink.Bead(c, 512, W + 11, 7, Ink.Hex(0xF2C14E));
            Ink.Both(c, () =>
            {
                using var pocket = Shapes.Smooth((396, W + 24), (420, 1096), (452, W + 24));
                Ink.Line(c, pocket, Palette.ThinLine - 1);
            });
        },
        // Navy pleated school skirt.
        c =>
        {
            var s = Skirts.Pleated(c, W, 1262, 196, Cloth.Of(0x34416E));
            Skirts.Waistband(c, s, W, 20, Ink.Hex(0x2A3560));
            // Follows the hem given to Pleated as 1262, but by its own numbers, so both have to
            // move together. The clip keeps the stripe from spilling past the skirt.
            using var hemLine = Shapes.Smooth((330, 1252), (512, 1268), (694, 1252));
            Ink.Inside(c, s, () => Ink.Line(c, hemLine, 5, SKColors.White.WithAlpha(230)));
        },
        // Overall shorts with buttons and a bib pocket.
        c =>
        {
            var s = Skirts.Trousers(c, 1.6f, Cloth.Of(0xF2A7B5), 10, 8, Ink.Hex(0xE58B9E));
            // Laid over the finished shorts, starting 10 px above the waist so that it covers the
            // waistline. Bib, pocket and buttons are centred on 512 by their numbers: the pocket
            // is 478 + 68 / 2, the buttons 66 px to either side.
            using var bib = Shapes.Rect(438, W - 10, 586, W + 60, 10);
            Fabric.Sew(c, bib, Cloth.Of(0xF2A7B5), 6);
            Trims.Pocket(c, 478, W + 4, 68, 44, Cloth.Of(0xF7C4CF));
            Trims.Buttons(c, 446, W + 2, W + 2, 1, Ink.Hex(0xFFE27A), 9);
            Trims.Buttons(c, 578, W + 2, W + 2, 1, Ink.Hex(0xFFE27A), 9);
        },
        // Pink tutu.
        c =>
        {
            Skirts.Tulle(c, W, 1236, 236, Ink.Hex(0xFFC9DE), 3);
            // The tutu gets its band by hand because no skirt shape is kept from Tulle for
            // Waistband to use. It is painted last to hide where the layers start.
            using var band = Shapes.Rect(386, W - 6, 638, W + 22, 10);
            Ink.Cel(c, band, Ink.Hex(0xFF9EC4), Palette.ThinLine + 1, 5);
            Ink.Sparkles(c, Shapes.Rect(300, 1080, 720, 1230), 11, 6, 6, 10);
        },
        // Lilac leggings.
        c =>
        {
            var s = Skirts.Trousers(c, 3.9f, Cloth.Of(0xB49CE0, Motif.VStripes, 0xC2AEE8, 0.5f), 4, 0);
            Skirts.Waistband(c, s, W, 18, Ink.Hex(0x9E84D0));
        },
        // Khaki cargo trousers.
        c =>
        {
            var s = Skirts.Trousers(c, 3.3f, Cloth.Of(0xB9A77A), 12, 4, Ink.Hex(0xA8956A));
            Skirts.Waistband(c, s, W, 24, Ink.Hex(0xA08E62));
            Ink.Both(c, () =>
            {
                Trims.Pocket(c, 374, 1236, 44, 52, Cloth.Of(0xAD9B6E));
                // The flap is 2 px wider than the pocket on each side and starts 6 px higher, so
                // painting it second hides the pocket's top edge.
                using var flap = Shapes.Rect(372, 1230, 420, 1248, 5);
                Ink.Outlined(c, flap, Ink.Hex(0xA08E62), Palette.ThinLine);
            });
            // The buckle is 20 px tall inside the 24 px waistband, which leaves 2 px of band above
            // and below.
            using var belt = Shapes.Rect(492, W + 2, 532, W + 22, 4);
            Ink.Outlined(c, belt, Ink.Hex(0xD8D3C4), Palette.ThinLine);
        },
        // Red tartan mini skirt.
        c =>
        {
            var s = Skirts.Pleated(c, W, 1232, 188, Cloth.Of(0xC9303F, Motif.Plaid, 0x1F2A4A, 0.9f), 10);
            Skirts.Waistband(c, s, W, 20, Ink.Hex(0x1F2A4A));
            // Deliberately one-sided, so it is not mirrored; the bead then covers the upper end of
            // the line.
            using var pin = Shapes.Poly(false, (600, 1120), (590, 1200));
            Ink.Line(c, pin, 5, Ink.Hex(0xF6CD55));
            Ink.Bead(c, 600, 1120, 6, Ink.Hex(0xF6CD55));
        },
        // Mint culottes with a bow belt.
        c =>
        {
            var s = Skirts.Trousers(c, 2.1f, Cloth.Of(0xA8E6CF, Motif.Dots, 0xFFFFFF, 0.7f), 16, 30);
            Skirts.Waistband(c, s, W, 20, Ink.Hex(0x86D4B6));
            Trims.Bow(c, 470, W + 12, 26, Ink.Hex(0xFFF3B0));
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Sequin skirt in a pink-gold shimmer.
        c =>
        {
            using var skirt = Skirts.Wavy(W, 1250, 200);
            using var grad = Ink.Vertical(W, 1260, Ink.Hex(0xFFB6D5), Ink.Hex(0xFFD98F), Ink.Hex(0xFF9FCB));
            Fabric.SewShaded(c, skirt, grad, 12, () =>
            {
                Fabric.Print(c, skirt, new Cloth(SKColors.White, Motif.Glitter, SKColors.White, 0.7f));
                for (var y = W + 20; y < 1270; y += 26)
                for (var x = 300f + (y / 26 % 2) * 13; x < 730; x += 26)
                    Ink.Dot(c, x, y, 4, SKColors.White.WithAlpha(110));
            });
            // Painted after the skirt so that the gold covers its upper edge.
            using var top = Shapes.Poly(false, (392, W + 8), (632, W + 8));
            Trims.GoldTrim(c, top, 16);
            Ink.Sparkles(c, skirt, 201, 10, 8, 16);
        },
        // Hakama: wide pleated trousers with a gold pattern.
        c =>
        {
            var s = Skirts.Trousers(c, 3.95f, Cloth.Of(0x3C3F8F, Motif.Diagonal, 0x46499C, 1.2f), 22, 40);
            Ink.Inside(c, s, () =>
            {
                // Five pleats that fan out toward the hem: the middle one is straight at 512,
                // while the outermost on the right goes from 600 at the waist to 652 at the
                // bottom.
                for (var i = -2; i <= 2; i++)
                {
                    using var pleat = Shapes.Poly(false, (512 + i * 44, W + 30), (512 + i * 70, 1420));
                    Ink.Line(c, pleat, Palette.ThinLine - 1, Ink.Hex(0x2A2C6A));
                }
                // Spans the whole canvas width and relies on the clip to cut it to the two legs,
                // so it needs no change when their width does.
                using var hemBand = Shapes.Rect(0, 1370, 1024, 1440);
                Ink.FillPath(c, hemBand, Ink.Hex(0x2A2C6A));
                Fabric.Print(c, hemBand, new Cloth(SKColors.Transparent, Motif.Flowers, Ink.Hex(0xF6CD55), 0.5f));
            });
            // Redraws the outline, because the pleats and hem band were painted up to the edge of
            // the shape and cover the inner half of the line.
            Ink.Line(c, s);
            using var himo = Shapes.Rect(384, W - 4, 640, W + 26, 6);
            // The gradient runs over exactly the height of the sash, so its full range of gold
            // shows. Change both together.
            using var gold = Ink.Gold(W - 4, W + 26);
            Ink.CelShader(c, himo, gold, Ink.Hex(0xD99A22).WithAlpha(120), Palette.ThinLine + 1, 5);
            Trims.Bow(c, 512, W + 12, 34, Ink.Hex(0xE04A6A));
        },
        // Star shorts.
        c =>
        {
            var s = Skirts.Trousers(c, 1.4f, Cloth.Of(0x2B3A80, Motif.Stars, 0xFFD76A, 0.6f), 12, 14);
            using var top = Shapes.Poly(false, (394, W + 10), (630, W + 10));
            Trims.GoldTrim(c, top, 18);
            Ink.Both(c, () =>
            {
                // Yields the two ends of one leg's hem; 1.38 against the shorts' 1.4 keeps the
                // trim just above the edge. A new length has to be entered in both places.
                var (a, b) = Fit.Hem(1.38f, 26);
                using var hem = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
                Trims.GoldTrim(c, hem, 12);
            });
            Trims.Gem(c, 512, W + 10, 12, Ink.Hex(0xFFE066), GemCut.Star, false);
            Ink.Sparkles(c, s, 211, 8, 7, 13, Ink.Hex(0xFFF4B0));
        },
        // Idol ruffle skirt with bows.
        c =>
        {
            Skirts.Tiered(c, W, 1256, 214, [Ink.Hex(0xFF8DB8), Ink.Hex(0xFFFFFF), Ink.Hex(0xFFB9D4)]);
            using var hem = Shapes.Smooth((302, 1258), (400, 1276), (512, 1280), (624, 1276), (722, 1258));
            Trims.Frill(c, hem, Ink.Hex(0xFFFFFF), 12, true);
            // The three positions are already symmetric, 132 px either side of 512, so a plain
            // loop does the work of mirroring.
            foreach (var x in new[] { 380f, 512f, 644f }) Trims.Bow(c, x, 1190, 24, Ink.Hex(0xFF5C97), false);
            using var top = Shapes.Poly(false, (392, W + 8), (632, W + 8));
            Trims.GoldTrim(c, top, 14);
        },
        // Galaxy skirt.
        c =>
        {
            using var skirt = Skirts.Wavy(W, 1270, 214);
            using var grad = Ink.Vertical(W, 1280, Ink.Hex(0x2B1F63), Ink.Hex(0x5A3AA8), Ink.Hex(0xC05BC7));
            Fabric.SewShaded(c, skirt, grad, 12, () =>
            {
                // The two glows go down before the stars so that the stars stay crisp on top; the
                // print's transparent ground leaves gradient and glows visible.
                Ink.Soft(c, Shapes.Oval(450, 1180, 90, 40), Ink.Hex(0x8FD0FF).WithAlpha(110), 24);
                Ink.Soft(c, Shapes.Oval(600, 1230, 80, 30), Ink.Hex(0xFF9FD8).WithAlpha(110), 24);
                Fabric.Print(c, skirt, new Cloth(SKColors.Transparent, Motif.Stars, Ink.Hex(0xFFF4C0), 0.55f));
            });
            Ink.Sparkles(c, skirt, 221, 10, 8, 17);
            using var top = Shapes.Poly(false, (392, W + 8), (632, W + 8));
            Trims.GoldTrim(c, top, 14);
        },
        // Mermaid skirt to the ankles.
        c =>
        {
            // Built clockwise from the left of the waist. It narrows to 156 px at y = 1330 (434 to
            // 590) and flares to 416 px at the hem (304 to 720). The sides mirror each other about
            // 512, so an edit to one needs the matching edit to the other, with x replaced by 1024
            // minus x.
            var p = new SKPath();
            p.MoveTo(390, W);
            p.LineTo(634, W);
            p.CubicTo(650, 1140, 610, 1280, 590, 1330);
            p.CubicTo(640, 1380, 700, 1420, 720, 1450);
            p.QuadTo(620, 1436, 512, 1452);
            p.QuadTo(404, 1436, 304, 1450);
            p.CubicTo(324, 1420, 384, 1380, 434, 1330);
            p.CubicTo(414, 1280, 374, 1140, 390, W);
            p.Close();
            using var grad = Ink.Vertical(W, 1450, Ink.Hex(0x6FE0D2), Ink.Hex(0x7BA8F5), Ink.Hex(0xC9A2FF));
            Fabric.SewShaded(c, p, grad, 12, () =>
            {
                for (var row = 0; row < 14; row++)
                for (var col = -1; col < 12; col++)
                {
                    // Columns are 38 px apart, the width of one scale, and odd rows shift by half
                    // of that, so each scale hangs between two of the row above. Column -1 fills
                    // the gap this shift would leave at the left.
                    var x = 300 + col * 38 + (row % 2) * 19;
                    var y = W + 10 + row * 30;
                    using var scale = new SKPath();
                    // With y pointing down, sweeping 180 degrees from 0 draws the lower half of
                    // the circle, the rounded tip of a scale.
                    scale.AddArc(new SKRect(x - 19, y - 19, x + 19, y + 19), 0, 180);
                    Ink.Line(c, scale, 3, SKColors.White.WithAlpha(140));
                }
            });
            // Nothing clips this line, so its ends at 360 and 664 have to stay within the flare.
            using var fin = Shapes.Smooth((360, 1420), (512, 1400), (664, 1420));
            Ink.Line(c, fin, Palette.ThinLine, Ink.Shade(Ink.Hex(0x9B8CF5), 0.4f));
            // The limit is inclusive: eleven pearls from 392 to 632, the full width of the waist.
            for (var i = 0; i <= 10; i++) Ink.Bead(c, 392 + 24 * i, W + 10, 9, Ink.Hex(0xFFF6FB));
            Ink.Sparkles(c, p, 231, 9, 7, 14);
            // The path is released by hand instead of with using, so anything that still draws
            // with it belongs above this line.
            p.Dispose();
        },
        // Bubble skirt with a pearl hem.
        c =>
        {
            using var skirt = Shapes.SmoothClosed((392, W), (512, W - 4), (632, W), (700, 1130), (680, 1214), (512, 1232), (344, 1214), (324, 1130));
            Fabric.Sew(c, skirt, Cloth.Of(0xCDE7FF, Motif.Hearts, 0xFFFFFF, 0.6f), 14);
            Ink.Inside(c, skirt, () => Fabric.Sheen(c, Shapes.Oval(430, 1110, 60, 30), 110, 20));
            // Fifteen pearls follow the hem by formula, not by reading the skirt shape. The first
            // is at (354, 1210), the middle one (i = 7) at (512, 1228) and the last at (670,
            // 1210), about 4 px above the hem points, so a changed hem needs new numbers here.
            for (var i = 0; i <= 14; i++)
            {
                var t = i / 14f;
                var x = 354 + 316 * t;
                var y = 1210 + 18 * MathF.Sin(MathF.PI * t);
                Ink.Bead(c, x, y, 9, Ink.Hex(0xFFF8F0));
            }
            Trims.Bow(c, 600, W + 14, 30, Ink.Hex(0x7FB2F0));
            Ink.Sparkles(c, skirt, 241, 7, 7, 13);
        },
        // Rainbow tiered skirt.
        c =>
        {
            Skirts.Tiered(c, W, 1262, 222, [Ink.Hex(0xFFB3C1), Ink.Hex(0xFFE0A3), Ink.Hex(0xBDEBB5), Ink.Hex(0xB3D4FF)]);
            using var top = Shapes.Poly(false, (392, W + 8), (632, W + 8));
            Trims.GoldTrim(c, top, 14);
            // Tiered's shape is not kept here, so this rectangle stands for the skirt when placing
            // sparkles and has to follow its length and width.
            using var area = Shapes.Rect(300, 1080, 724, 1260);
            Ink.Sparkles(c, area, 251, 10, 7, 14);
        },
    ];
}
