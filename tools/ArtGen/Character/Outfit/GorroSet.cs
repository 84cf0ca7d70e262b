/*
 * Paints hats through two lists of drawing actions, where one action draws one complete hat on the
 * canvas it is given. Within an action the calls run from back to front, so their order is the
 * layering and later pieces hide the raw edges of earlier ones. Hats that hug the head cut their
 * crown and band from the same hair dome, the witch hats share a cone and brim height, and the
 * wreaths share a vine and a flower row. Coordinates are absolute, with x = 512 as the centre line
 * and y growing downward. The actions keep no state between calls.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>
/// Hats and head pieces, fitted to the front hair's outer edge (<see cref="Fit.HairDome"/>), not the bare skull:
/// wrapping hats cover the crown down to just above the fringe, perched ones rest their base on the hair.
/// </summary>
public sealed class GorroSet : OutfitSet
{
    public override string Name => "gorro";
    /// <summary>
    /// Lies 14 units above the hair, the same figure as the default volume of Crown. The pom-pom,
    /// the cap's button and its seam are placed from it.
    /// </summary>
    private const float Top = Body.HairTop - 14;
    /// <summary>The bottom of a knit band: low enough to hug the head, high enough that the fringe shows.</summary>
    private const float BandBottom = Body.FringeNotchY - 8;

    /// <summary>The hair dome cut off at <paramref name="bandY"/>: the crown of a hat that hugs the head.</summary>
    private static SKPath Crown(float bandY, float volume = 14)
    {
        // Keeps the part of the dome above bandY, so the bottom edge is a straight cut. Callers
        // cover that cut with a band or a brim.
        using var dome = Fit.HairDome(volume);
        using var above = Shapes.Rect(0, 0, 1024, bandY);
        return Shapes.Meet(dome, above);
    }

    /// <summary>
    /// Cuts a horizontal strip from the hair dome, with bandY as its bottom edge: Band(286, 52, 8)
    /// covers y 234 to 286. The default volume exceeds that of Crown, so a band sits slightly proud
    /// of the crown it wraps.
    /// </summary>
    private static SKPath Band(float bandY, float height, float volume = 20)
    {
        using var dome = Fit.HairDome(volume);
        using var strip = Shapes.Rect(0, bandY - height, 1024, bandY);
        return Shapes.Meet(dome, strip);
    }

    /// <summary>Where a witch hat's brim rests: the cone's base must swallow the hair's crown there.</summary>
    private const float WitchBrimY = 352;

    /// <summary>
    /// The outline climbs the left side to the bent tip near (664, 52), folds back under it and
    /// comes down the right side. The last point sags 18 below the brim line to curve the base.
    /// Both witch hats use this cone, and the charm on the starry one is placed at the tip by hand.
    /// </summary>
    private static SKPath WitchCone() => Shapes.SmoothClosed(
        (222, WitchBrimY), (318, 244), (410, 124), (470, 48), (548, 10), (622, 18), (664, 52), (604, 46), (570, 74),
        (608, 150), (700, 248), (802, WitchBrimY), (512, WitchBrimY + 18));

    /// <summary>The line a wreath follows over the crown, down to the hair's sides.</summary>
    private static SKPath CrownVine() => Shapes.Smooth((236, 340), (340, 268), (430, 240), (512, 232), (594, 240), (684, 268), (788, 340));

    /// <summary>
    /// The rib colour is derived from the band colour, so one argument recolours both.
    /// </summary>
    private static void Ribbed(SKCanvas c, SKPath band, SKColor color) =>
        Fabric.Sew(c, band, new Cloth(color, Motif.VStripes, Ink.Shade(color, 0.12f), 0.6f), 8);

    /// <summary>
    /// Ten tufts centred at 0.7 r with radius 0.42 r give a fluffy edge that reaches 1.12 r, about
    /// 51 for a radius of 46. The core fills the hole they leave in the middle. Everything is
    /// merged before painting so that the ball is treated as one shape.
    /// </summary>
    private static void PomPom(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // Reassigned in the loop, which a using variable does not allow, hence the explicit
        // Dispose at the end.
        var ball = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI * 2 * i / 10;
            using var tuft = Shapes.Circle(x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.42f);
            ball = Shapes.Union(ball, tuft);
        }
        using var core = Shapes.Circle(x, y, r * 0.8f);
        ball = Shapes.Union(ball, core);
        Ink.Cel(c, ball, color, Palette.LineWidth - 1, r * 0.25f);
        ball.Dispose();
    }

    /// <summary>
    /// Spaces the flowers evenly from 512 - spread to 512 + spread and lowers them toward the ends.
    /// With y = 234 and spread 266 the middle one sits at (512, 234) and the outer ones at x 246
    /// and 778, y 334. The count must be at least 2, because the position divides by count - 1, and
    /// the colour list must not be empty.
    /// </summary>
    private static void Flowers(SKCanvas c, float y, int count, float spread, uint[] colors, float size = 30)
    {
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var x = 512 - spread + 2 * spread * t;
            // Along the crown's curve, so the end flowers rest on the hair's sides instead of floating past them.
            var fy = y + 100 * MathF.Pow(2 * t - 1, 2);
            // Every second flower gets a leaf, drawn first so the bloom overlaps it. The tilt runs
            // from -30 degrees at the left end toward 30 at the right, fanning the leaves outward.
            if (i % 2 == 1)
            {
                using var leaf = Shapes.Rotated(Shapes.Oval(x, fy + 16, 22, 10), -30 + 60 * t, x, fy + 16);
                Ink.Outlined(c, leaf, Ink.Hex(0x8BCB6A), Palette.ThinLine);
            }
            // The turn of 17 degrees per index keeps neighbouring flowers from looking identical.
            using var f = Shapes.Flower(x, fy, size, 5, i * 17);
            Ink.Cel(c, f, Ink.Hex(colors[i % colors.Length]), Palette.ThinLine + 1, 5);
            Ink.Dot(c, x, fy, size * 0.25f, Ink.Hex(0xFFD54A));
        }
    }

    /// <summary>
    /// The list is rebuilt on each read, and nothing is drawn until an action is invoked. Paths and
    /// shaders are created inside the actions, so they live for one drawing.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Red beret tipped to one side.
        c =>
        {
            // The oval, stem and band line all turn by -7 degrees about the oval's centre. Change
            // the angle or pivot in all three together, or the parts drift apart.
            using var beret = Shapes.Rotated(Shapes.Oval(490, 258, 300, 84), -7, 490, 258);
            Fabric.Sew(c, beret, Cloth.Of(0xE0485A), 16);
            using var stem = Shapes.Rotated(Shapes.Rect(506, 160, 522, 182, 5), -7, 490, 258);
            Ink.Outlined(c, stem, Ink.Hex(0xC23A4A), Palette.ThinLine);
            using var band = Shapes.Rotated(Shapes.Smooth((230, 282), (490, 322), (750, 278)), -7, 490, 258);
            Ink.Line(c, band, Palette.ThinLine, Ink.Shade(Ink.Hex(0xE0485A), 0.5f));
        },
        // Knit beanie with pom-pom.
        c =>
        {
            // The crown ends 30 above the band's bottom and the band is 58 high, so they overlap
            // by 28 and the cut edge stays hidden. The cat-ear beanie uses the same figures.
            using var crown = Crown(BandBottom - 30);
            Fabric.Sew(c, crown, Cloth.Of(0x8FCBF0, Motif.VStripes, 0x7DBDE6, 0.8f), 16);
            using var band = Band(BandBottom, 58);
            Ribbed(c, band, Ink.Hex(0x6FB2E0));
            PomPom(c, 512, Top - 12, 46, Ink.Hex(0xFFFFFF));
        },
        // Baseball cap.
        c =>
        {
            using var crown = Crown(356);
            Fabric.Sew(c, crown, Cloth.Of(0xFFC94D), 16);
            // Runs from y 330 to 414 around the crown's cut at 356, so sewing it second covers
            // that edge. The seam ends at 332, where the brim begins.
            using var brim = Shapes.SmoothClosed((262, 356), (512, 330), (762, 356), (736, 398), (512, 414), (288, 398));
            Fabric.Sew(c, brim, Cloth.Of(0xF0A93A), 8);
            using var seam = Shapes.Poly(false, (512, Top + 6), (512, 332));
            Ink.Line(c, seam, Palette.ThinLine);
            Ink.Dot(c, 512, Top + 8, 10, Ink.Hex(0xF0A93A));
            using var star = Shapes.SoftStar(512, 282, 30, 14);
            Ink.Outlined(c, star, SKColors.White, Palette.ThinLine);
        },
        // Witch hat.
        c =>
        {
            // Painted before the cone, whose base is narrower (222 to 802 against 120 to 904), so
            // the cone seems to rise out of the brim.
            using var brim = Shapes.Oval(512, WitchBrimY, 392, 62);
            Fabric.Sew(c, brim, Cloth.Of(0x4B3A78), 12);
            using var cone = WitchCone();
            Fabric.Sew(c, cone, Cloth.Of(0x5A478F), 16);
            // Cut from the cone itself, so its ends follow the slanted sides. The strip covers y
            // 296 to 340, and the buckle keeps 4 units from both edges.
            using var band = Shapes.Meet(cone, Shapes.Rect(0, WitchBrimY - 56, 1024, WitchBrimY - 12));
            Ink.Outlined(c, band, Ink.Hex(0xB48CF0), Palette.ThinLine + 1);
            using var buckle = Shapes.Rect(494, WitchBrimY - 52, 530, WitchBrimY - 16, 4);
            Ink.Line(c, buckle, 6, Ink.Hex(0xFFD54A));
        },
        // Big ribbon bow.
        c => Trims.Bow(c, 640, 250, 120, Ink.Hex(0xFF7FAE)),
        // Flower crown.
        c =>
        {
            // The vine goes down first and the flowers over it. The row's curve is matched to the
            // vine by hand, so moving one means moving the other.
            using var vine = CrownVine();
            Ink.Line(c, vine, 10, Ink.Hex(0x6FAE55));
            Flowers(c, 234, 9, 266, [0xFFB3C6, 0xFFFFFF, 0xFFE27A, 0xC8B4FF]);
        },
        // Bucket hat in gingham.
        c =>
        {
            using var crown = Shapes.SmoothClosed((290, 350), (312, 226), (512, 182), (712, 226), (734, 350));
            using var brim = Shapes.SmoothClosed((222, 386), (512, 330), (802, 386), (782, 418), (512, 418), (242, 418));
            // The brim is sewn before the crown although it is built after it, since the crown
            // must overlap the brim's upper edge.
            Fabric.Sew(c, brim, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 10);
            Fabric.Sew(c, crown, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 14);
            using var band = Shapes.Meet(crown, Shapes.Rect(0, 312, 1024, 350));
            Ink.Outlined(c, band, Ink.Hex(0xF5A05A), Palette.ThinLine + 1);
        },
        // Cat-ear beanie.
        c =>
        {
            using var crown = Crown(BandBottom - 30);
            using var earL = Shapes.SmoothClosed((262, 300), (280, 172), (302, 146), (404, 214));
            // The ears are merged with the crown before sewing, so no seam shows where they join.
            // Just the left ear has coordinates; the right one is its mirror image.
            using var ears = Shapes.Union(crown, earL, Shapes.Mirror(earL));
            Fabric.Sew(c, ears, Cloth.Of(0x4A4458), 16);
            Ink.Both(c, () =>
            {
                using var inner = Shapes.SmoothClosed((290, 244), (302, 184), (368, 216));
                Ink.FillPath(c, inner, Ink.Hex(0xFFB3C6));
            });
            using var band = Band(BandBottom, 58);
            Ribbed(c, band, Ink.Hex(0x3A3548));
            // The eyes sit 72 units to either side of the centre line.
            Ink.Dot(c, 440, 290, 10, Ink.Hex(0xFFE27A));
            Ink.Dot(c, 584, 290, 10, Ink.Hex(0xFFE27A));
        },
    ];

    /// <summary>
    /// Follows the same contract as the other list: built on each read, one action per hat, pieces
    /// painted from back to front.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Gold crown with gems.
        c =>
        {
            using var crown = Shapes.Poly(true, (330, 262), (318, 126), (408, 200), (460, 96), (512, 180), (564, 96), (616, 200), (706, 126), (694, 262));
            // Grown by 4 to soften the sharp corners of the polygon. The beads further down repeat
            // the four outer peak coordinates of the ungrown polygon and have to move with them.
            using var round = Shapes.Grow(crown, 4);
            // The range covers both the spikes and the band, so the one gradient runs on from one
            // piece to the other.
            using var gold = Ink.Gold(90, 290);
            Ink.CelShader(c, round, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.LineWidth, 12);
            using var band = Band(286, 52, 8);
            Ink.CelShader(c, band, gold, Ink.Hex(0xD99A22).WithAlpha(150));
            // The large gem sits at y 260, the middle of the band's 234 to 286.
            Trims.Gem(c, 512, 260, 17, Ink.Hex(0xE0334F), GemCut.Diamond, false);
            Trims.Gem(c, 420, 258, 12, Ink.Hex(0x4FA3F0), GemCut.Round, false);
            Trims.Gem(c, 604, 258, 12, Ink.Hex(0x4FA3F0), GemCut.Round, false);
            foreach (var (x, y) in new[] { (318f, 126f), (460f, 96f), (564f, 96f), (706f, 126f) }) Ink.Bead(c, x, y, 11, Ink.Hex(0xFFF8F0));
            Ink.Sparkles(c, round, 601, 5, 8, 14);
        },
        // Tiara.
        c =>
        {
            using var arc = Shapes.Smooth((292, 322), (404, 262), (512, 244), (620, 262), (732, 322));
            Trims.GoldTrim(c, arc, 14);
            using var peak = Shapes.SmoothClosed((436, 254), (512, 160), (588, 254), (512, 240));
            // The gradient range equals the peak's height, from its tip at 160 to its base corners
            // at 254.
            using var gold = Ink.Gold(160, 254);
            Ink.CelShader(c, peak, gold, Ink.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 214, 18, Ink.Hex(0xFF7FC0), GemCut.Heart, false);
            foreach (var x in new[] { 392f, 632f }) Trims.Gem(c, x, 272, 10, Ink.Hex(0x9FD8FF), GemCut.Diamond);
            foreach (var (x, y) in new[] { (340f, 296f), (450f, 256f), (574f, 256f), (684f, 296f) }) Ink.Bead(c, x, y, 7, Ink.Hex(0xFFF8F0));
            Ink.Sparkles(c, Shapes.Rect(300, 150, 724, 300), 611, 7, 8, 16);
        },
        // Top hat with a rose.
        c =>
        {
            using var brim = Shapes.Oval(512, 280, 262, 40);
            Fabric.Sew(c, brim, Cloth.Of(0x2E2838), 10);
            using var body = Shapes.Poly(true, (392, 280), (404, 70), (620, 70), (632, 280));
            using var round = Shapes.Grow(body, 6);
            Fabric.Sew(c, round, Cloth.Of(0x3A3346), 16);
            // The lid's half width of 114 is the body's 108 at the top plus the 6 it was grown by.
            // Change them together, or the lid no longer meets the sides.
            using var topEll = Shapes.Oval(512, 68, 114, 20);
            Ink.Outlined(c, topEll, Ink.Hex(0x4A4258));
            using var band = Shapes.Meet(round, Shapes.Rect(0, 210, 1024, 256));
            Ink.Outlined(c, band, Ink.Hex(0xC2304F), Palette.ThinLine + 1);
            using var goldLine = Shapes.Poly(false, (390, 214), (634, 214));
            Trims.GoldTrim(c, goldLine, 6);
            using var rose = Shapes.Flower(596, 232, 36, 6);
            Ink.Cel(c, rose, Ink.Hex(0xE8425A), Palette.ThinLine + 1);
            using var swirl = Shapes.Smooth((584, 232), (596, 220), (608, 232), (596, 244), (590, 232));
            Ink.Line(c, swirl, Palette.ThinLine - 1);
            Ink.Sparkles(c, round, 621, 4, 8, 13);
        },
        // Halo.
        c =>
        {
            using var ring = Shapes.Oval(512, 158, 176, 40);
            Ink.Soft(c, ring, Ink.Hex(0xFFF2A8).WithAlpha(200), 22);
            // Turning the 24-unit stroke into a filled path gives the ring an inner and an outer
            // edge, so the gold fill stays between them and the line follows both. The glow is
            // painted before this so that it stays behind.
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 24 };
            using var band = paint.GetFillPath(ring);
            using var gold = Ink.Gold(118, 198);
            Ink.FillShader(c, band, gold);
            Ink.Line(c, band, Palette.ThinLine);
            Ink.Sparkles(c, Shapes.Rect(320, 96, 704, 216), 631, 7, 8, 16, Ink.Hex(0xFFFBE0));
        },
        // Starry witch hat.
        c =>
        {
            using var brim = Shapes.Oval(512, WitchBrimY, 400, 64);
            using var night = Ink.Vertical(WitchBrimY - 60, WitchBrimY + 60, Ink.Hex(0x3B2F86), Ink.Hex(0x211A55));
            Ink.CelShader(c, brim, night, Ink.Hex(0x1A1444));
            using var cone = WitchCone();
            using var night2 = Ink.Vertical(0, 300, Ink.Hex(0x6A4FC8), Ink.Hex(0x3B2F86));
            // The stars are printed from the callback on a transparent ground, which lets the
            // night gradient show between them.
            Fabric.SewShaded(c, cone, night2, 14, () =>
            {
                Fabric.Print(c, cone, new Cloth(SKColors.Transparent, Motif.Stars, Ink.Hex(0xFFE9A0), 0.6f));
            });
            using var band = Shapes.Meet(cone, Shapes.Rect(0, WitchBrimY - 56, 1024, WitchBrimY - 12));
            using var gold = Ink.Gold(WitchBrimY - 56, WitchBrimY - 12);
            Ink.CelShader(c, band, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 5);
            // Centred at y 318, the middle of the band's 296 to 340.
            Prints.Moon(c, 512, WitchBrimY - 34, 22, Ink.Hex(0xFFF3B0));
            using var charm = Shapes.SoftStar(668, 52, 26, 12);
            Ink.CelShader(c, charm, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 4);
            Ink.Sparkles(c, cone, 641, 6, 8, 14);
        },
        // Rose crown with butterflies.
        c =>
        {
            using var vine = CrownVine();
            Trims.GoldTrim(c, vine, 10);
            // Same row as the flower crown, with larger blooms and three colours that repeat in
            // turn.
            Flowers(c, 234, 9, 266, [0xFF6F91, 0xFFD6E0, 0xFF9DB5], 34);
            foreach (var (x, y, s) in new[] { (262f, 236f, 1f), (764f, 226f, -1f) })
            {
                // Four ovals are merged into one pair of wings so they share a single outline, and
                // the thin body then covers the middle.
                using var wing = Shapes.Union(Shapes.Oval(x - 14 * s, y - 10, 18, 14), Shapes.Oval(x - 10 * s, y + 10, 12, 10), Shapes.Oval(x + 14 * s, y - 10, 18, 14), Shapes.Oval(x + 10 * s, y + 10, 12, 10));
                Ink.Cel(c, wing, Ink.Hex(0x9FD8FF), Palette.ThinLine, 4);
                using var body = Shapes.Oval(x, y, 4, 16);
                Ink.FillPath(c, body, Palette.Line);
            }
            Ink.Sparkles(c, Shapes.Rect(250, 150, 774, 330), 651, 8, 8, 15);
        },
        // Jewelled headband with a big gem bow.
        c =>
        {
            using var arc = Shapes.Smooth((226, 452), (262, 330), (360, 252), (512, 226), (664, 252), (762, 330), (798, 452));
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round };
            using var band = paint.GetFillPath(arc);
            using var grad = Ink.Vertical(220, 450, Ink.Hex(0xC9A6FF), Ink.Hex(0x8F6BE0));
            Ink.CelShader(c, band, grad, Ink.Hex(0x6E4FC0));
            for (var i = 0; i < 9; i++)
            {
                // Nine beads at 0.1 to 0.9 of the band's length, in steps of 0.1, so the fifth
                // sits at the middle. Measuring along the path keeps the gaps even where the
                // curve's points are unevenly spaced.
                var t = 0.1f + 0.8f * i / 8;
                using var m = new SKPathMeasure(arc);
                var p = m.GetPosition(m.Length * t);
                Ink.Bead(c, p.X, p.Y, 6, Ink.Hex(0xFFF8F0));
            }
            Trims.Bow(c, 636, 248, 74, Ink.Hex(0xB48CF0));
            // Shares the bow's centre, so it covers the knot and must be drawn after it.
            Trims.Gem(c, 636, 248, 14, Ink.Hex(0xFF7FC0), GemCut.Heart);
            Ink.Sparkles(c, Shapes.Rect(240, 170, 790, 440), 661, 6, 8, 14);
        },
        // Mushroom hat.
        c =>
        {
            using var cap = Shapes.SmoothClosed((226, 346), (282, 212), (412, 134), (512, 122), (612, 134), (742, 212), (798, 346), (512, 368));
            Fabric.Sew(c, cap, Cloth.Of(0xE8425A), 18);
            foreach (var (x, y, r) in new[] { (420f, 196f, 32f), (566f, 166f, 26f), (664f, 262f, 30f), (330f, 282f, 24f), (512f, 290f, 20f) })
            {
                using var spot = Shapes.Circle(x, y, r);
                Ink.Outlined(c, spot, Ink.Hex(0xFFF8EC), Palette.ThinLine);
            }
            // Follows the cap's lower edge a few units down, 350 at the sides and 372 in the
            // middle, and hides the cloth's border.
            using var rim = Shapes.Smooth((234, 350), (512, 372), (790, 350));
            Trims.GoldTrim(c, rim, 10);
            Ink.Sparkles(c, cap, 671, 5, 8, 13);
        },
        // Bunny-eared beret with gold clip.
        c =>
        {
            // The ears come first because their bases, at y 220, have to disappear behind the
            // beret, which starts at 176. Ear and lining share one angle and pivot so the lining
            // stays inside.
            Ink.Both(c, () =>
            {
                using var ear = Shapes.Rotated(Shapes.SmoothClosed((420, 220), (400, 120), (410, 34), (440, 24), (460, 120), (452, 220)), -12, 430, 220);
                Ink.Cel(c, ear, Ink.Hex(0xFFFFFF), Palette.LineWidth, 8);
                using var inner = Shapes.Rotated(Shapes.SmoothClosed((428, 200), (418, 120), (428, 54), (440, 54), (446, 120), (440, 200)), -12, 430, 220);
                Ink.FillPath(c, inner, Ink.Hex(0xFFC2D6));
            });
            using var beret = Shapes.Oval(512, 258, 292, 82);
            Fabric.Sew(c, beret, Cloth.Of(0xFFD6E6, Motif.Dots, 0xFFFFFF, 0.8f), 16);
            Trims.Gem(c, 676, 294, 17, Ink.Hex(0xFF5C97), GemCut.Heart);
            Ink.Sparkles(c, beret, 681, 5, 8, 13);
        },
        // Cloud cap with a rainbow.
        c =>
        {
            // The puffs are merged so the cloud gets one outline instead of five overlapping
            // circles. The variable is reassigned for each puff, so it is disposed by hand.
            var cloud = new SKPath();
            foreach (var (x, y, r) in new[] { (358f, 290f, 76f), (452f, 226f, 84f), (568f, 216f, 90f), (666f, 282f, 76f), (512f, 298f, 84f) })
            {
                using var puff = Shapes.Circle(x, y, r);
                cloud = Shapes.Union(cloud, puff);
            }
            // Painted before the cloud, which then covers the rainbow's lower part.
            Prints.Rainbow(c, 512, 206, 130);
            Ink.Cel(c, cloud, Ink.Hex(0xFFFFFF), Palette.LineWidth, 14);
            Ink.Inside(c, cloud, () => Fabric.Sheen(c, Shapes.Oval(470, 200, 60, 30), 200, 12));
            Ink.Dot(c, 470, 276, 8, Palette.Line);
            Ink.Dot(c, 554, 276, 8, Palette.Line);
            Ink.Dot(c, 446, 296, 10, Ink.Hex(0xFF9DB5).WithAlpha(200));
            Ink.Dot(c, 578, 296, 10, Ink.Hex(0xFF9DB5).WithAlpha(200));
            Ink.Sparkles(c, Shapes.Rect(290, 100, 734, 370), 691, 6, 8, 14, Ink.Hex(0xFFE27A));
            cloud.Dispose();
        },
    ];
}
