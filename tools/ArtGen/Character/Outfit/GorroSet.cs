using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Hats and head pieces, sitting on the hair (about 40 px above the skull).</summary>
public sealed class GorroSet : OutfitSet
{
    public override string Name => "gorro";
    private const float Top = Body.HeadTop - 40;

    /// <summary>The hair dome cut off at <paramref name="bandY"/>: the crown of a hat that hugs the head.</summary>
    private static SKPath Crown(float bandY, float volume = 48)
    {
        using var dome = Fit.HairDome(volume);
        using var above = Geo.Rect(0, 0, 1024, bandY);
        return Geo.Meet(dome, above);
    }

    private static SKPath Band(float bandY, float height, float volume = 54)
    {
        using var dome = Fit.HairDome(volume);
        using var strip = Geo.Rect(0, bandY - height, 1024, bandY);
        return Geo.Meet(dome, strip);
    }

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
            var fy = y + 36 * MathF.Pow(2 * t - 1, 2) - 10 * MathF.Sin(MathF.PI * t);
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
            using var beret = Geo.Rotated(Geo.Oval(470, 238, 230, 70), -8, 470, 238);
            Fabric.Sew(c, beret, Cloth.Of(0xE0485A), 16);
            using var stem = Geo.Rect(500, 154, 514, 178, 5);
            Pen.Outlined(c, stem, Pen.Hex(0xC23A4A), Palette.ThinLine);
            using var band = Geo.Rotated(Geo.Smooth((280, 262), (470, 300), (660, 250)), -8, 470, 238);
            Pen.Line(c, band, Palette.ThinLine, Pen.Shade(Pen.Hex(0xE0485A), 0.5f));
        },
        // Knit beanie with pom-pom.
        c =>
        {
            using var crown = Crown(330);
            Fabric.Sew(c, crown, Cloth.Of(0x8FCBF0, Motif.VStripes, 0x7DBDE6, 0.8f), 16);
            using var band = Band(362, 52);
            Ribbed(c, band, Pen.Hex(0x6FB2E0));
            PomPom(c, 512, Top - 10, 44, Pen.Hex(0xFFFFFF));
        },
        // Baseball cap.
        c =>
        {
            using var crown = Crown(320, 46);
            Fabric.Sew(c, crown, Cloth.Of(0xFFC94D), 16);
            using var brim = Geo.SmoothClosed((300, 318), (512, 300), (724, 318), (700, 352), (512, 366), (324, 352));
            Fabric.Sew(c, brim, Cloth.Of(0xF0A93A), 8);
            using var seam = Geo.Poly(false, (512, Top + 6), (512, 304));
            Pen.Line(c, seam, Palette.ThinLine);
            Pen.Dot(c, 512, Top + 8, 10, Pen.Hex(0xF0A93A));
            using var star = Geo.SoftStar(512, 262, 28, 13);
            Pen.Outlined(c, star, SKColors.White, Palette.ThinLine);
        },
        // Witch hat.
        c =>
        {
            using var brim = Geo.Oval(512, 300, 330, 56);
            Fabric.Sew(c, brim, Cloth.Of(0x4B3A78), 12);
            using var cone = Geo.SmoothClosed((330, 300), (420, 180), (470, 60), (560, -10), (620, 30), (560, 60), (580, 180), (694, 300), (512, 316));
            Fabric.Sew(c, cone, Cloth.Of(0x5A478F), 16);
            using var band = Geo.Meet(cone, Geo.Rect(0, 246, 1024, 290));
            Pen.Outlined(c, band, Pen.Hex(0xB48CF0), Palette.ThinLine + 1);
            using var buckle = Geo.Rect(494, 250, 530, 286, 4);
            Pen.Line(c, buckle, 6, Pen.Hex(0xFFD54A));
        },
        // Big ribbon bow.
        c => Trims.Bow(c, 640, 250, 120, Pen.Hex(0xFF7FAE)),
        // Flower crown.
        c =>
        {
            using var vine = Geo.Smooth((250, 330), (380, 250), (512, 226), (644, 250), (774, 330));
            Pen.Line(c, vine, 10, Pen.Hex(0x6FAE55));
            Flowers(c, 232, 9, 250, [0xFFB3C6, 0xFFFFFF, 0xFFE27A, 0xC8B4FF]);
        },
        // Bucket hat in gingham.
        c =>
        {
            using var crown = Geo.SmoothClosed((360, 290), (380, 200), (512, 176), (644, 200), (664, 290));
            using var brim = Geo.SmoothClosed((290, 330), (512, 280), (734, 330), (720, 360), (512, 356), (304, 360));
            Fabric.Sew(c, brim, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 10);
            Fabric.Sew(c, crown, Cloth.Of(0xFFFFFF, Motif.Gingham, 0xF5A05A, 0.8f), 14);
            using var band = Geo.Meet(crown, Geo.Rect(0, 262, 1024, 292));
            Pen.Outlined(c, band, Pen.Hex(0xF5A05A), Palette.ThinLine + 1);
        },
        // Cat-ear beanie.
        c =>
        {
            using var crown = Crown(330);
            using var earL = Geo.SmoothClosed((300, 250), (318, 140), (336, 118), (420, 190));
            using var ears = Geo.Union(crown, earL, Geo.Mirror(earL));
            Fabric.Sew(c, ears, Cloth.Of(0x4A4458), 16);
            Pen.Both(c, () =>
            {
                using var inner = Geo.SmoothClosed((324, 210), (334, 156), (390, 196));
                Pen.FillPath(c, inner, Pen.Hex(0xFFB3C6));
            });
            using var band = Band(362, 52);
            Ribbed(c, band, Pen.Hex(0x3A3548));
            Pen.Dot(c, 440, 290, 9, Pen.Hex(0xFFE27A));
            Pen.Dot(c, 584, 290, 9, Pen.Hex(0xFFE27A));
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Gold crown with gems.
        c =>
        {
            using var crown = Geo.Poly(true, (360, 250), (350, 120), (420, 190), (466, 90), (512, 170), (558, 90), (604, 190), (674, 120), (664, 250));
            using var round = Geo.Grow(crown, 4);
            using var gold = Pen.Gold(80, 260);
            Pen.CelShader(c, round, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.LineWidth, 12);
            using var band = Geo.Rect(356, 214, 668, 254, 8);
            Pen.CelShader(c, band, gold, Pen.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 234, 16, Pen.Hex(0xE0334F), GemCut.Diamond, false);
            Trims.Gem(c, 430, 234, 11, Pen.Hex(0x4FA3F0), GemCut.Round, false);
            Trims.Gem(c, 594, 234, 11, Pen.Hex(0x4FA3F0), GemCut.Round, false);
            foreach (var (x, y) in new[] { (350f, 120f), (466f, 90f), (558f, 90f), (674f, 120f) }) Pen.Bead(c, x, y, 11, Pen.Hex(0xFFF8F0));
            Pen.Sparkles(c, round, 601, 5, 8, 14);
        },
        // Tiara.
        c =>
        {
            using var arc = Geo.Smooth((330, 290), (420, 246), (512, 232), (604, 246), (694, 290));
            Trims.GoldTrim(c, arc, 14);
            using var peak = Geo.SmoothClosed((440, 240), (512, 150), (584, 240), (512, 226));
            using var gold = Pen.Gold(150, 240);
            Pen.CelShader(c, peak, gold, Pen.Hex(0xD99A22).WithAlpha(150));
            Trims.Gem(c, 512, 204, 18, Pen.Hex(0xFF7FC0), GemCut.Heart, false);
            foreach (var x in new[] { 400f, 624f }) Trims.Gem(c, x, 258, 10, Pen.Hex(0x9FD8FF), GemCut.Diamond);
            foreach (var x in new[] { 362f, 450f, 574f, 662f }) Pen.Bead(c, x, x < 512 ? 266 - (x - 362) * 0.2f : 266 - (662 - x) * 0.2f, 7, Pen.Hex(0xFFF8F0));
            Pen.Sparkles(c, Geo.Rect(330, 140, 694, 290), 611, 7, 8, 16);
        },
        // Top hat with a rose.
        c =>
        {
            using var brim = Geo.Oval(512, 262, 230, 36);
            Fabric.Sew(c, brim, Cloth.Of(0x2E2838), 10);
            using var body = Geo.Poly(true, (400, 262), (410, 60), (614, 60), (624, 262));
            using var round = Geo.Grow(body, 6);
            Fabric.Sew(c, round, Cloth.Of(0x3A3346), 16);
            using var topEll = Geo.Oval(512, 58, 108, 20);
            Pen.Outlined(c, topEll, Pen.Hex(0x4A4258));
            using var band = Geo.Meet(round, Geo.Rect(0, 196, 1024, 240));
            Pen.Outlined(c, band, Pen.Hex(0xC2304F), Palette.ThinLine + 1);
            using var goldLine = Geo.Poly(false, (398, 200), (626, 200));
            Trims.GoldTrim(c, goldLine, 6);
            using var rose = Geo.Flower(590, 216, 36, 6);
            Pen.Cel(c, rose, Pen.Hex(0xE8425A), Palette.ThinLine + 1);
            using var swirl = Geo.Smooth((578, 216), (590, 204), (602, 216), (590, 228), (584, 216));
            Pen.Line(c, swirl, Palette.ThinLine - 1);
            Pen.Sparkles(c, round, 621, 4, 8, 13);
        },
        // Halo.
        c =>
        {
            using var ring = Geo.Oval(512, 150, 170, 40);
            Pen.Soft(c, ring, Pen.Hex(0xFFF2A8).WithAlpha(200), 22);
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 24 };
            using var band = paint.GetFillPath(ring);
            using var gold = Pen.Gold(110, 190);
            Pen.FillShader(c, band, gold);
            Pen.Line(c, band, Palette.ThinLine);
            Pen.Sparkles(c, Geo.Rect(320, 90, 704, 210), 631, 7, 8, 16, Pen.Hex(0xFFFBE0));
        },
        // Starry witch hat.
        c =>
        {
            using var brim = Geo.Oval(512, 300, 340, 58);
            using var night = Pen.Vertical(240, 360, Pen.Hex(0x3B2F86), Pen.Hex(0x211A55));
            Pen.CelShader(c, brim, night, Pen.Hex(0x1A1444));
            using var cone = Geo.SmoothClosed((330, 300), (420, 180), (470, 50), (580, -20), (640, 26), (566, 60), (580, 180), (694, 300), (512, 316));
            using var night2 = Pen.Vertical(0, 300, Pen.Hex(0x6A4FC8), Pen.Hex(0x3B2F86));
            Pen.FillShader(c, cone, night2);
            Pen.Inside(c, cone, () =>
            {
                Fabric.Print(c, cone, new Cloth(SKColors.Transparent, Motif.Stars, Pen.Hex(0xFFE9A0), 0.6f));
                Fabric.ShadeRim(c, cone, 14);
            });
            Pen.Line(c, cone);
            using var band = Geo.Meet(cone, Geo.Rect(0, 246, 1024, 290));
            using var gold = Pen.Gold(246, 290);
            Pen.CelShader(c, band, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 5);
            Prints.Moon(c, 512, 268, 22, Pen.Hex(0xFFF3B0));
            using var charm = Geo.SoftStar(640, 60, 26, 12);
            Pen.CelShader(c, charm, gold, Pen.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 4);
            Pen.Sparkles(c, cone, 641, 6, 8, 14);
        },
        // Rose crown with butterflies.
        c =>
        {
            using var vine = Geo.Smooth((250, 330), (380, 250), (512, 226), (644, 250), (774, 330));
            Trims.GoldTrim(c, vine, 10);
            Flowers(c, 232, 9, 250, [0xFF6F91, 0xFFD6E0, 0xFF9DB5], 34);
            foreach (var (x, y, s) in new[] { (300f, 200f, 1f), (730f, 190f, -1f) })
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
            using var arc = Geo.Smooth((232, 420), (280, 300), (400, 220), (512, 204), (624, 220), (744, 300), (792, 420));
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round };
            using var band = paint.GetFillPath(arc);
            using var grad = Pen.Vertical(200, 420, Pen.Hex(0xC9A6FF), Pen.Hex(0x8F6BE0));
            Pen.CelShader(c, band, grad, Pen.Hex(0x6E4FC0));
            for (var i = 0; i < 9; i++)
            {
                var t = 0.1f + 0.8f * i / 8;
                using var m = new SKPathMeasure(arc);
                var p = m.GetPosition(m.Length * t);
                Pen.Bead(c, p.X, p.Y, 6, Pen.Hex(0xFFF8F0));
            }
            Trims.Bow(c, 620, 228, 70, Pen.Hex(0xB48CF0));
            Trims.Gem(c, 620, 228, 14, Pen.Hex(0xFF7FC0), GemCut.Heart);
            Pen.Sparkles(c, Geo.Rect(240, 160, 790, 420), 661, 6, 8, 14);
        },
        // Mushroom hat.
        c =>
        {
            using var cap = Geo.SmoothClosed((250, 320), (300, 200), (420, 130), (512, 118), (604, 130), (724, 200), (774, 320), (512, 340));
            Fabric.Sew(c, cap, Cloth.Of(0xE8425A), 18);
            foreach (var (x, y, r) in new[] { (420f, 190f, 30f), (560f, 160f, 24f), (650f, 250f, 28f), (340f, 270f, 22f), (512f, 270f, 18f) })
            {
                using var spot = Geo.Circle(x, y, r);
                Pen.Outlined(c, spot, Pen.Hex(0xFFF8EC), Palette.ThinLine);
            }
            using var rim = Geo.Smooth((256, 322), (512, 344), (768, 322));
            Trims.GoldTrim(c, rim, 10);
            Pen.Sparkles(c, cap, 671, 5, 8, 13);
        },
        // Bunny-eared beret with gold clip.
        c =>
        {
            Pen.Both(c, () =>
            {
                using var ear = Geo.Rotated(Geo.SmoothClosed((420, 200), (400, 100), (410, 20), (440, 10), (460, 100), (452, 200)), -12, 430, 200);
                Pen.Cel(c, ear, Pen.Hex(0xFFFFFF), Palette.LineWidth, 8);
                using var inner = Geo.Rotated(Geo.SmoothClosed((428, 180), (418, 100), (428, 40), (440, 40), (446, 100), (440, 180)), -12, 430, 200);
                Pen.FillPath(c, inner, Pen.Hex(0xFFC2D6));
            });
            using var beret = Geo.Oval(512, 236, 220, 66);
            Fabric.Sew(c, beret, Cloth.Of(0xFFD6E6, Motif.Dots, 0xFFFFFF, 0.8f), 16);
            Trims.Gem(c, 650, 262, 16, Pen.Hex(0xFF5C97), GemCut.Heart);
            Pen.Sparkles(c, beret, 681, 5, 8, 13);
        },
        // Cloud cap with a rainbow.
        c =>
        {
            var cloud = new SKPath();
            foreach (var (x, y, r) in new[] { (380f, 270f, 70f), (460f, 220f, 80f), (560f, 210f, 86f), (648f, 262f, 70f), (512f, 280f, 80f) })
            {
                using var puff = Geo.Circle(x, y, r);
                cloud = Geo.Union(cloud, puff);
            }
            Prints.Rainbow(c, 512, 200, 120);
            Pen.Cel(c, cloud, Pen.Hex(0xFFFFFF), Palette.LineWidth, 14);
            Pen.Inside(c, cloud, () => Fabric.Sheen(c, Geo.Oval(470, 200, 60, 30), 200, 12));
            Pen.Dot(c, 470, 262, 8, Palette.Line);
            Pen.Dot(c, 554, 262, 8, Palette.Line);
            Pen.Dot(c, 446, 282, 10, Pen.Hex(0xFF9DB5).WithAlpha(200));
            Pen.Dot(c, 578, 282, 10, Pen.Hex(0xFF9DB5).WithAlpha(200));
            Pen.Sparkles(c, Geo.Rect(300, 100, 724, 340), 691, 6, 8, 14, Pen.Hex(0xFFE27A));
            cloud.Dispose();
        },
    ];
}
