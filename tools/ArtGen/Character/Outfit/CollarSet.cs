/*
 * Draws neckwear as two lists of delegates, each of which paints one complete piece on the canvas
 * it is handed. Coordinates are absolute, with y growing downwards and the pieces arranged around
 * the centre line x = 512. Later strokes cover earlier ones, so an entry lays its band or chain
 * first and puts pendants, gems and sparkles on top. Choker and Chain supply the shared bands and
 * chains, while Shapes builds paths and Ink, Trims and Fabric colour them. The entries share no
 * mutable state and can run in any order.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Neckwear: chokers and bows at the throat below the chin, chains and pendants over the collarbones.</summary>
public sealed class CollarSet : OutfitSet
{
    public override string Name => "collar";
    /// <summary>
    /// Height of the middle of a choker band. Charms hang at offsets from it, so changing it moves
    /// band and charm together, whereas chains and pendants use their own absolute heights and stay
    /// put.
    /// </summary>
    private const float Throat = 828;

    /// <summary>A band around the visible neck between the chin and the shoulders.</summary>
    private static SKPath Choker(float y, float h)
    {
        // The middle points sit lower than the side points, so the band sags as if it wrapped a
        // round neck. For y = 828 and h = 22 the top edge runs from 817 at the sides to 823 in the
        // middle, and the bottom edge from 839 to 847.
        using var band = Shapes.SmoothClosed((466, y - h / 2), (512, y - h / 2 + 6), (558, y - h / 2), (560, y + h / 2), (512, y + h / 2 + 8), (464, y + h / 2));
        using var chin = BodyOutline.Head();
        // Cutting the head outline away makes the band pass behind the chin although it is painted
        // on top. The caller owns the resulting path and disposes it.
        return Shapes.Minus(band, chin);
    }

    /// <summary>
    /// Hangs a symmetric curve from the two sides of the neck at top down to dip at x = 512. The
    /// width is the line thickness, or with beads it sets both the bead size and the spacing.
    /// </summary>
    private static void Chain(SKCanvas c, float dip, SKColor color, float width = 5, bool beads = false, float top = 850)
    {
        // The side points lie at 60% of the drop, which gives a rounded U. With top 850 and dip
        // 920 they fall at 892.
        using var chain = Shapes.Smooth((466, top), (476, top + (dip - top) * 0.6f), (512, dip), (548, top + (dip - top) * 0.6f), (558, top));
        if (beads)
        {
            using var m = new SKPathMeasure(chain);
            // Rounds down to whole steps of 2.2 widths. At width 8 a step is 17.6, so a curve 200
            // long gets n = 11, which means 12 beads about 18.2 apart.
            var n = (int)(m.Length / (width * 2.2f));
            for (var i = 0; i <= n; i++)
            {
                // Dividing the whole length by n spreads the remainder evenly and puts a bead
                // exactly on both ends.
                var p = m.GetPosition(m.Length * i / n);
                Ink.Bead(c, p.X, p.Y, width, color, 2.5f);
            }
            return;
        }
        // The wider stroke goes down first, so 2 units of it stay visible on either side of the
        // coloured one as an outline.
        Ink.Line(c, chain, width + 4);
        Ink.Line(c, chain, width, color);
    }

    /// <summary>
    /// Reading the property builds the list, but nothing is painted until an entry is invoked with
    /// a canvas.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Black velvet choker with a heart charm.
        c =>
        {
            using var band = Choker(Throat, 22);
            Ink.Cel(c, band, Ink.Hex(0x2E2838), Palette.ThinLine + 1, 4);
            using var heart = Shapes.Heart(512, Throat + 28, 26);
            Ink.Cel(c, heart, Ink.Hex(0xFF5C8A), Palette.ThinLine, 4);
        },
        // Silver chain with a heart pendant.
        c =>
        {
            Chain(c, 920, Ink.Hex(0xDDE2EE), 4);
            using var heart = Shapes.Heart(512, 934, 40);
            Ink.Cel(c, heart, Ink.Hex(0xE8ECF6), Palette.ThinLine, 5);
        },
        // Red bow tie.
        c => Trims.Bow(c, 512, 856, 48, Ink.Hex(0xE0334F), false),
        // Bell collar.
        c =>
        {
            using var band = Choker(Throat + 6, 24);
            Ink.Cel(c, band, Ink.Hex(0xE8425A), Palette.ThinLine + 1, 4);
            using var bell = Shapes.Circle(512, Throat + 40, 20);
            // The gradient spans 848 to 888, exactly the height of the bell, so it has to move
            // with the bell's centre and radius.
            using var gold = Ink.Gold(Throat + 20, Throat + 60);
            Ink.CelShader(c, bell, gold, Ink.Hex(0xD99A22).WithAlpha(160), Palette.ThinLine, 5);
            using var slit = Shapes.Poly(false, (500, Throat + 44), (524, Throat + 44));
            Ink.Line(c, slit, Palette.ThinLine - 1);
            Ink.Dot(c, 512, Throat + 52, 4, Palette.Line);
        },
        // Striped scarf with hanging ends.
        c =>
        {
            var knit = Cloth.Of(0xF5C04A, Motif.WideStripes, 0xE8575F, 0.6f);
            using var end = Shapes.Poly(true, (520, 860), (578, 860), (584, 1010), (530, 1016));
            // The hanging end is sewn before the wrap, whose lower edge then hides the end's top
            // edge.
            Fabric.Sew(c, end, knit, 8);
            using var wrap = Shapes.SmoothClosed((440, 818), (512, 836), (584, 818), (604, 856), (512, 890), (420, 856));
            using var chin = BodyOutline.Head();
            using var visible = Shapes.Minus(wrap, chin);
            Fabric.Sew(c, visible, knit, 8);
            // Five threads at x = 534 to 578 in steps of 11, starting at 1014 where the slanted
            // hem of the scarf end runs from 1016 to 1010.
            for (var i = 0; i < 5; i++)
            {
                using var tassel = Shapes.Poly(false, (534 + i * 11, 1014), (534 + i * 11, 1034));
                Ink.Line(c, tassel, 5, Ink.Hex(0xE8575F));
            }
        },
        // Pearl necklace.
        c => Chain(c, 906, Ink.Hex(0xFFF8F0), 8, true),
        // Ribbon lace collar.
        c =>
        {
            using var along = Shapes.Smooth((462, 852), (512, 874), (562, 852));
            Trims.Frill(c, along, SKColors.White, 12, true);
            Trims.Bow(c, 512, 872, 32, Ink.Hex(0x7FB2F0));
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Big ruby pendant on gold.
        c =>
        {
            Chain(c, 930, Ink.Hex(0xF6CD55), 5);
            Trims.Gem(c, 512, 950, 26, Ink.Hex(0xE0334F), GemCut.Drop);
            Ink.Sparkles(c, Shapes.Rect(460, 900, 564, 1000), 801, 3, 8, 14);
        },
        // Layered gold chains.
        c =>
        {
            // The three chains share their top and are painted longest first, so the shorter ones
            // lie over them. The coin's upper edge, 978 - 18 = 960, meets the dip of the longest
            // chain.
            Chain(c, 960, Ink.Hex(0xF6CD55), 5);
            Chain(c, 920, Ink.Hex(0xFFE27A), 4);
            Chain(c, 884, Ink.Hex(0xF6CD55), 6, true);
            using var coin = Shapes.Circle(512, 978, 18);
            using var gold = Ink.Gold(960, 996);
            Ink.CelShader(c, coin, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine, 4);
            using var star = Shapes.SoftStar(512, 978, 10, 5);
            Ink.FillPath(c, star, Ink.Hex(0xFFF6C2));
            Trims.Gem(c, 512, 936, 10, Ink.Hex(0x4FC0F0), GemCut.Diamond);
        },
        // Star locket.
        c =>
        {
            Chain(c, 920, Ink.Hex(0xF6CD55), 4);
            using var star = Shapes.SoftStar(512, 946, 34, 18);
            using var gold = Ink.Gold(910, 980);
            Ink.CelShader(c, star, gold, Ink.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 948, 10, Ink.Hex(0xB48CF0), GemCut.Round, false);
            Ink.Sparkles(c, Shapes.Rect(450, 900, 574, 1000), 811, 4, 8, 14);
        },
        // Jewelled bib collar.
        c =>
        {
            using var bib = Shapes.SmoothClosed((454, 848), (512, 866), (570, 848), (590, 880), (512, 930), (434, 880));
            using var gold = Ink.Gold(840, 930);
            Ink.CelShader(c, bib, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 6);
            Trims.Gem(c, 512, 900, 14, Ink.Hex(0x3FBF8F), GemCut.Diamond, false);
            foreach (var (x, y) in new[] { (470f, 878f), (554f, 878f), (490f, 896f), (534f, 896f) }) Trims.Gem(c, x, y, 7, Ink.Hex(0xE0334F), GemCut.Round, false);
            // Drops at x = 476, 494, 512, 530 and 548 alternate between heights 934 and 942, just
            // under the bib's lowest point at 930.
            for (var i = 0; i < 5; i++) Trims.Gem(c, 476 + i * 18, 934 + (i % 2) * 8, 6, Ink.Hex(0x9FD8FF), GemCut.Drop, false);
            Ink.Sparkles(c, bib, 821, 4, 8, 13);
        },
        // Ribbon choker with a cameo.
        c =>
        {
            using var band = Choker(Throat, 24);
            using var grad = Ink.Vertical(Throat - 12, Throat + 12, Ink.Hex(0xFFB8D2), Ink.Hex(0xF07AA8));
            Ink.CelShader(c, band, grad, Ink.Hex(0xD8608E));
            using var cameo = Shapes.Oval(512, Throat + 26, 22, 26);
            using var gold = Ink.Gold(Throat, Throat + 54);
            using var rim = Shapes.Grow(cameo, 5);
            // The grown oval is filled before the cameo covers its middle, leaving a gold ring 5
            // wide.
            Ink.FillShader(c, rim, gold);
            Ink.Line(c, rim, Palette.ThinLine);
            Ink.Outlined(c, cameo, Ink.Hex(0xFFE9F0), Palette.ThinLine - 1);
            using var heart = Shapes.Heart(512, Throat + 26, 22);
            Ink.FillPath(c, heart, Ink.Hex(0xF07AA8));
            Ink.Both(c, () =>
            {
                using var tail = Shapes.Poly(true, (470, Throat + 6), (448, Throat + 46), (466, Throat + 40), (478, Throat + 50));
                Ink.Outlined(c, tail, Ink.Hex(0xF07AA8), Palette.ThinLine);
            });
            Ink.Sparkles(c, Shapes.Rect(470, 800, 554, 880), 831, 3, 7, 12);
        },
        // Crescent moon on a sparkling chain.
        c =>
        {
            Chain(c, 930, Ink.Hex(0xE6ECFF), 4, true);
            using var disc = Shapes.Circle(512, 952, 28);
            using var bite = Shapes.Circle(526, 942, 24);
            // The bite's centre is about 17 from the disc's centre, up and to the right. Since 17
            // + 24 exceeds the radius 28, it breaks through that edge and leaves a crescent about
            // 21 thick at the lower left. The star is then placed in the opening.
            using var moon = Shapes.Minus(disc, bite);
            using var gold = Ink.Gold(920, 980);
            Ink.CelShader(c, moon, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine, 4);
            using var star = Shapes.SoftStar(528, 944, 10, 5);
            Ink.Outlined(c, star, Ink.Hex(0xFFF6C2), Palette.ThinLine - 1);
            Ink.Sparkles(c, Shapes.Rect(450, 900, 574, 1000), 841, 5, 7, 13);
        },
    ];
}
