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
    private const float Top = Body.HairTop - 14;
    /// <summary>The bottom of a knit band: low enough to hug the head, high enough that the fringe shows.</summary>
    private const float BandBottom = Body.FringeNotchY - 8;

    /// <summary>The hair dome cut off at <paramref name="bandY"/>: the crown of a hat that hugs the head.</summary>
    private static SKPath Crown(float bandY, float volume = 14)
    {
        using var dome = Fit.HairDome(volume);
        using var above = Geo.Rect(0, 0, 1024, bandY);
        return Geo.Meet(dome, above);
    }

    private static SKPath Band(float bandY, float height, float volume = 20)
    {
        using var dome = Fit.HairDome(volume);
        using var strip = Geo.Rect(0, bandY - height, 1024, bandY);
        return Geo.Meet(dome, strip);
    }

    /// <summary>Where a witch hat's brim rests: the cone's base must swallow the hair's crown there.</summary>
    private const float WitchBrimY = 352;

    private static SKPath WitchCone() => Geo.SmoothClosed(
        (222, WitchBrimY), (318, 244), (410, 124), (470, 48), (548, 10), (622, 18), (664, 52), (604, 46), (570, 74),
        (608, 150), (700, 248), (802, WitchBrimY), (512, WitchBrimY + 18));

    /// <summary>The line a wreath follows over the crown, down to the hair's sides.</summary>
    private static SKPath CrownVine() => Geo.Smooth((236, 340), (340, 268), (430, 240), (512, 232), (594, 240), (684, 268), (788, 340));

    private static void Ribbed(SKCanvas c, SKPath band, SKColor color) =>
        Fabric.Sew(c, band, new Cloth(color, Motif.VStripes, Pen.Shade(color, 0.12f), 0.6f), 8);

    private static void PomPom(SKCanvas c, float x, float y, float r, SKColor color)
    {
        var ball = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI * 2 * i / 10;
            using var tuft = Geo.Circle(x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.42f);
            ball = Geo.Union(ball, tuft);
        }
        using var core = Geo.Circle(x, y, r * 0.8f);
        ball = Geo.Union(ball, core);
        Pen.Cel(c, ball, color, Palette.LineWidth - 1, r * 0.25f);
        ball.Dispose();
    }

    private static void Flowers(SKCanvas c, float y, int count, float spread, uint[] colors, float size = 30)
    {
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var x = 512 - spread + 2 * spread * t;
            // Along the crown's curve, so the end flowers rest on the hair's sides instead of floating past them.
            var fy = y + 100 * MathF.Pow(2 * t - 1, 2);
            if (i % 2 == 1)
            {
                using var leaf = Geo.Rotated(Geo.Oval(x, fy + 16, 22, 10), -30 + 60 * t, x, fy + 16);
                Pen.Outlined(c, leaf, Pen.Hex(0x8BCB6A), Palette.ThinLine);
            }
            using var f = Geo.Flower(x, fy, size, 5, i * 17);
            Pen.Cel(c, f, Pen.Hex(colors[i % colors.Length]), Palette.ThinLine + 1, 5);
            Pen.Dot(c, x, fy, size * 0.25f, Pen.Hex(0xFFD54A));
        }
    }

    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Red beret tipped to one side.
        c =>
        {
            using var beret = Geo.Rotated(Geo.Oval(490, 258, 300, 84), -7, 490, 258);
            Fabric.Sew(c, beret, Cloth.Of(0xE0485A), 16);
            using var stem = Geo.Rotated(Geo.Rect(506, 160, 522, 182, 5), -7, 490, 258);
            Pen.Outlined(c, stem, Pen.Hex(0xC23A4A), Palette.ThinLine);
            using var band = Geo.Rotated(Geo.Smooth((230, 282), (490, 322), (750, 278)), -7, 490, 258);
            Pen.Line(c, band, Palette.ThinLine, Pen.Shade(Pen.Hex(0xE0485A), 0.5f));
        },
        // Knit beanie with pom-pom.
        c =>
        {
            using var crown = Crown(BandBottom - 30);
            Fabric.Sew(c, crown, Cloth.Of(0x8FCBF0, Motif.VStripes, 0x7DBDE6, 0.8f), 16);
            using var band = Band(BandBottom, 58);
            Ribbed(c, band, Pen.Hex(0x6FB2E0));
            PomPom(c, 512, Top - 12, 46, Pen.Hex(0xFFFFFF));
        },
        // Baseball cap.
        c =>
        {
            using var crown = Crown(356);
            Fabric.Sew(c, crown, Cloth.Of(0xFFC94D), 16);
            using var brim = Geo.SmoothClosed((262, 356), (512, 330), (762, 356), (736, 398), (512, 414), (288, 398));
            Fabric.Sew(c, brim, Cloth.Of(0xF0A93A), 8);
            using var seam = Geo.Poly(false, (512, Top + 6), (512, 332));
            Pen.Line(c, seam, Palette.ThinLine);
            Pen.Dot(c, 512, Top + 8, 10, Pen.Hex(0xF0A93A));
            using var star = Geo.SoftStar(512, 282, 30, 14);
            Pen.Outlined(c, star, SKColors.White, Palette.ThinLine);
        },
        // Witch hat.
        c =>
        {
            using var brim = Geo.Oval(512, WitchBrimY, 392, 62);
            Fabric.Sew(c, brim, Cloth.Of(0x4B3A78), 12);
            using var cone = WitchCone();
            Fabric.Sew(c, cone, Cloth.Of(0x5A478F), 16);
            using var band = Geo.Meet(cone, Geo.Rect(0, WitchBrimY - 56, 1024, WitchBrimY - 12));
            Pen.Outlined(c, band, Pen.Hex(0xB48CF0), Palette.ThinLine + 1);
            using var buckle = Geo.Rect(494, WitchBrimY - 52, 530, WitchBrimY - 16, 4);
            Pen.Line(c, buckle, 6, Pen.Hex(0xFFD54A));
        },
        // Big ribbon bow.
        c => Trims.Bow(c, 640, 250, 120, Pen.Hex(0xFF7FAE)),
        // Flower crown.
        c =>
        {
            using var vine = CrownVine();
            Pen.Line(c, vine, 10, Pen.Hex(0x6FAE55));
            Flowers(c, 234, 9, 266, [0xFFB3C6, 0xFFFFFF, 0xFFE27A, 0xC8B4FF]);
        },
        // Bucket hat in gingham.
        c =>
        {
            using var crown = Geo.SmoothClosed((290, 350), (312, 226), (512, 182), (712, 226), (734, 350));
            using var brim = Geo.SmoothClosed((222, 386), (512, 330), (802, 386), (782, 418), (512, 418), (242, 418));
            Fabric.Sew(c, brim, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 10);
            Fabric.Sew(c, crown, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 14);
            using var band = Geo.Meet(crown, Geo.Rect(0, 312, 1024, 350));
            Pen.Outlined(c, band, Pen.Hex(0xF5A05A), Palette.ThinLine + 1);
        },
        // Cat-ear beanie.
        c =>
        {
            using var crown = Crown(BandBottom - 30);
            using var earL = Geo.SmoothClosed((262, 300), (280, 172), (302, 146), (404, 214));
            using var ears = Geo.Union(crown, earL, Geo.Mirror(earL));
            Fabric.Sew(c, ears, Cloth.Of(0x4A4458), 16);
            Pen.Both(c, () =>
            {
                using var inner = Geo.SmoothClosed((290, 244), (302, 184), (368, 216));
                Pen.FillPath(c, inner, Pen.Hex(0xFFB3C6));
            });
            using var band = Band(BandBottom, 58);
            Ribbed(c, band, Pen.Hex(0x3A3548));
            Pen.Dot(c, 440, 290, 10, Pen.Hex(0xFFE27A));
            Pen.Dot(c, 584, 290, 10, Pen.Hex(0xFFE27A));
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Gold crown with gems.
        c =>
        {
            using var crown = Geo.Poly(true, (330, 262), (318, 126), (408, 200), (460, 96), (512, 180), (564, 96), (616, 200), (706, 126), (694, 262));
            using var round = Geo.Grow(crown, 4);
            using var gold = Pen.Gold(90, 290);
            Pen.CelShader(c, round, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.LineWidth, 12);
            using var band = Band(286, 52, 8);
            Pen.CelShader(c, band, gold, Pen.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 260, 17, Pen.Hex(0xE0334F), GemCut.Diamond, false);
            Trims.Gem(c, 420, 258, 12, Pen.Hex(0x4FA3F0), GemCut.Round, false);
            Trims.Gem(c, 604, 258, 12, Pen.Hex(0x4FA3F0), GemCut.Round, false);
            foreach (var (x, y) in new[] { (318f, 126f), (460f, 96f), (564f, 96f), (706f, 126f) }) Pen.Bead(c, x, y, 11, Pen.Hex(0xFFF8F0));
            Pen.Sparkles(c, round, 601, 5, 8, 14);
        },
        // Tiara.
        c =>
        {
            using var arc = Geo.Smooth((292, 322), (404, 262), (512, 244), (620, 262), (732, 322));
            Trims.GoldTrim(c, arc, 14);
            using var peak = Geo.SmoothClosed((436, 254), (512, 160), (588, 254), (512, 240));
            using var gold = Pen.Gold(160, 254);
            Pen.CelShader(c, peak, gold, Pen.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 214, 18, Pen.Hex(0xFF7FC0), GemCut.Heart, false);
            foreach (var x in new[] { 392f, 632f }) Trims.Gem(c, x, 272, 10, Pen.Hex(0x9FD8FF), GemCut.Diamond);
            foreach (var (x, y) in new[] { (340f, 296f), (450f, 256f), (574f, 256f), (684f, 296f) }) Pen.Bead(c, x, y, 7, Pen.Hex(0xFFF8F0));
            Pen.Sparkles(c, Geo.Rect(300, 150, 724, 300), 611, 7, 8, 16);
        },
        // Top hat with a rose.
        c =>
        {
            using var brim = Geo.Oval(512, 280, 262, 40);
            Fabric.Sew(c, brim, Cloth.Of(0x2E2838), 10);
            using var body = Geo.Poly(true, (392, 280), (404, 70), (620, 70), (632, 280));
            using var round = Geo.Grow(body, 6);
            Fabric.Sew(c, round, Cloth.Of(0x3A3346), 16);
            using var topEll = Geo.Oval(512, 68, 114, 20);
            Pen.Outlined(c, topEll, Pen.Hex(0x4A4258));
            using var band = Geo.Meet(round, Geo.Rect(0, 210, 1024, 256));
            Pen.Outlined(c, band, Pen.Hex(0xC2304F), Palette.ThinLine + 1);
            using var goldLine = Geo.Poly(false, (390, 214), (634, 214));
            Trims.GoldTrim(c, goldLine, 6);
            using var rose = Geo.Flower(596, 232, 36, 6);
            Pen.Cel(c, rose, Pen.Hex(0xE8425A), Palette.ThinLine + 1);
            using var swirl = Geo.Smooth((584, 232), (596, 220), (608, 232), (596, 244), (590, 232));
            Pen.Line(c, swirl, Palette.ThinLine - 1);
            Pen.Sparkles(c, round, 621, 4, 8, 13);
        },
        // Halo.
        c =>
        {
            using var ring = Geo.Oval(512, 158, 176, 40);
            Pen.Soft(c, ring, Pen.Hex(0xFFF2A8).WithAlpha(200), 22);
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 24 };
            using var band = paint.GetFillPath(ring);
            using var gold = Pen.Gold(118, 198);
            Pen.FillShader(c, band, gold);
            Pen.Line(c, band, Palette.ThinLine);
            Pen.Sparkles(c, Geo.Rect(320, 96, 704, 216), 631, 7, 8, 16, Pen.Hex(0xFFFBE0));
        },
        // Starry witch hat.
        c =>
        {
            using var brim = Geo.Oval(512, WitchBrimY, 400, 64);
            using var night = Pen.Vertical(WitchBrimY - 60, WitchBrimY + 60, Pen.Hex(0x3B2F86), Pen.Hex(0x211A55));
            Pen.CelShader(c, brim, night, Pen.Hex(0x1A1444));
            using var cone = WitchCone();
            using var night2 = Pen.Vertical(0, 300, Pen.Hex(0x6A4FC8), Pen.Hex(0x3B2F86));
            Pen.FillShader(c, cone, night2);
            Pen.Inside(c, cone, () =>
            {
                Fabric.Print(c, cone, new Cloth(SKColors.Transparent, Motif.Stars, Pen.Hex(0xFFE9A0), 0.6f));
                Fabric.ShadeRim(c, cone, 14);
            });
            Pen.Line(c, cone);
            using var band = Geo.Meet(cone, Geo.Rect(0, WitchBrimY - 56, 1024, WitchBrimY - 12));
            using var gold = Pen.Gold(WitchBrimY - 56, WitchBrimY - 12);
            Pen.CelShader(c, band, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 5);
            Prints.Moon(c, 512, WitchBrimY - 34, 22, Pen.Hex(0xFFF3B0));
            using var charm = Geo.SoftStar(668, 52, 26, 12);
            Pen.CelShader(c, charm, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 4);
            Pen.Sparkles(c, cone, 641, 6, 8, 14);
        },
        // Rose crown with butterflies.
        c =>
        {
            using var vine = CrownVine();
            Trims.GoldTrim(c, vine, 10);
            Flowers(c, 234, 9, 266, [0xFF6F91, 0xFFD6E0, 0xFF9DB5], 34);
            foreach (var (x, y, s) in new[] { (262f, 236f, 1f), (764f, 226f, -1f) })
            {
                using var wing = Geo.Union(Geo.Oval(x - 14 * s, y - 10, 18, 14), Geo.Oval(x - 10 * s, y + 10, 12, 10), Geo.Oval(x + 14 * s, y - 10, 18, 14), Geo.Oval(x + 10 * s, y + 10, 12, 10));
                Pen.Cel(c, wing, Pen.Hex(0x9FD8FF), Palette.ThinLine, 4);
                using var body = Geo.Oval(x, y, 4, 16);
                Pen.FillPath(c, body, Palette.Line);
            }
            Pen.Sparkles(c, Geo.Rect(250, 150, 774, 330), 651, 8, 8, 15);
        },
        // Jewelled headband with a big gem bow.
        c =>
        {
            using var arc = Geo.Smooth((226, 452), (262, 330), (360, 252), (512, 226), (664, 252), (762, 330), (798, 452));
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round };
            using var band = paint.GetFillPath(arc);
            using var grad = Pen.Vertical(220, 450, Pen.Hex(0xC9A6FF), Pen.Hex(0x8F6BE0));
            Pen.CelShader(c, band, grad, Pen.Hex(0x6E4FC0));
            for (var i = 0; i < 9; i++)
            {
                var t = 0.1f + 0.8f * i / 8;
                using var m = new SKPathMeasure(arc);
                var p = m.GetPosition(m.Length * t);
                Pen.Bead(c, p.X, p.Y, 6, Pen.Hex(0xFFF8F0));
            }
            Trims.Bow(c, 636, 248, 74, Pen.Hex(0xB48CF0));
            Trims.Gem(c, 636, 248, 14, Pen.Hex(0xFF7FC0), GemCut.Heart);
            Pen.Sparkles(c, Geo.Rect(240, 170, 790, 440), 661, 6, 8, 14);
        },
        // Mushroom hat.
        c =>
        {
            using var cap = Geo.SmoothClosed((226, 346), (282, 212), (412, 134), (512, 122), (612, 134), (742, 212), (798, 346), (512, 368));
            Fabric.Sew(c, cap, Cloth.Of(0xE8425A), 18);
            foreach (var (x, y, r) in new[] { (420f, 196f, 32f), (566f, 166f, 26f), (664f, 262f, 30f), (330f, 282f, 24f), (512f, 290f, 20f) })
            {
                using var spot = Geo.Circle(x, y, r);
                Pen.Outlined(c, spot, Pen.Hex(0xFFF8EC), Palette.ThinLine);
            }
            using var rim = Geo.Smooth((234, 350), (512, 372), (790, 350));
            Trims.GoldTrim(c, rim, 10);
            Pen.Sparkles(c, cap, 671, 5, 8, 13);
        },
        // Bunny-eared beret with gold clip.
        c =>
        {
            Pen.Both(c, () =>
            {
                using var ear = Geo.Rotated(Geo.SmoothClosed((420, 220), (400, 120), (410, 34), (440, 24), (460, 120), (452, 220)), -12, 430, 220);
                Pen.Cel(c, ear, Pen.Hex(0xFFFFFF), Palette.LineWidth, 8);
                using var inner = Geo.Rotated(Geo.SmoothClosed((428, 200), (418, 120), (428, 54), (440, 54), (446, 120), (440, 200)), -12, 430, 220);
                Pen.FillPath(c, inner, Pen.Hex(0xFFC2D6));
            });
            using var beret = Geo.Oval(512, 258, 292, 82);
            Fabric.Sew(c, beret, Cloth.Of(0xFFD6E6, Motif.Dots, 0xFFFFFF, 0.8f), 16);
            Trims.Gem(c, 676, 294, 17, Pen.Hex(0xFF5C97), GemCut.Heart);
            Pen.Sparkles(c, beret, 681, 5, 8, 13);
        },
        // Cloud cap with a rainbow.
        c =>
        {
            var cloud = new SKPath();
            foreach (var (x, y, r) in new[] { (358f, 290f, 76f), (452f, 226f, 84f), (568f, 216f, 90f), (666f, 282f, 76f), (512f, 298f, 84f) })
            {
                using var puff = Geo.Circle(x, y, r);
                cloud = Geo.Union(cloud, puff);
            }
            Prints.Rainbow(c, 512, 206, 130);
            Pen.Cel(c, cloud, Pen.Hex(0xFFFFFF), Palette.LineWidth, 14);
            Pen.Inside(c, cloud, () => Fabric.Sheen(c, Geo.Oval(470, 200, 60, 30), 200, 12));
            Pen.Dot(c, 470, 276, 8, Palette.Line);
            Pen.Dot(c, 554, 276, 8, Palette.Line);
            Pen.Dot(c, 446, 296, 10, Pen.Hex(0xFF9DB5).WithAlpha(200));
            Pen.Dot(c, 578, 296, 10, Pen.Hex(0xFF9DB5).WithAlpha(200));
            Pen.Sparkles(c, Geo.Rect(290, 100, 734, 370), 691, 6, 8, 14, Pen.Hex(0xFFE27A));
            cloud.Dispose();
        },
    ];
}
