// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>
/// Objects held in the hand. Each is drawn centred on the canvas and inside the held-object box,
/// because the editor moves the part to the hand and turns it about its centre.
/// </summary>
public sealed class SostenerSet : OutfitSet
{
    public override string Name => "sostener";
    private const float R = Body.HeldObjectMaxSize / 2 - 8;

    /// <summary>Runs <paramref name="draw"/> with the origin at the canvas centre, y down.</summary>
    private static Action<SKCanvas> Centred(Action<SKCanvas> draw) => c =>
    {
        c.Save();
        c.Translate(Body.Width / 2f, Body.Height / 2f);
        draw(c);
        c.Restore();
    };

    /// <summary>
    /// For long things (wands, swords, staffs): the grip at (<paramref name="gripX"/>, <paramref name="gripY"/>)
    /// of the drawing lands on the canvas centre, where the hand is, so the object is held by its handle
    /// and turns about the hand; the rest of it reaches out from there.
    /// </summary>
    private static Action<SKCanvas> Gripped(float gripY, Action<SKCanvas> draw, float gripX = 0) => c =>
    {
        c.Save();
        c.Translate(Body.Width / 2f - gripX, Body.Height / 2f - gripY);
        draw(c);
        c.Restore();
    };

    private static void Stick(SKCanvas c, float top, float bottom, SKColor color, float w = 16)
    {
        using var s = Geo.Rect(-w / 2, top, w / 2, bottom, w / 2);
        Pen.Cel(c, s, color, Palette.ThinLine + 1, 4);
    }

    private static void Gold(SKCanvas c, SKPath p, float top, float bottom, float line = Palette.LineWidth)
    {
        using var g = Pen.Gold(top, bottom);
        Pen.CelShader(c, p, g, Pen.Hex(0xD99A22).WithAlpha(150), line);
    }

    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Swirl lollipop.
        Gripped(130, c =>
        {
            Stick(c, -20, R, SKColors.White);
            using var candy = Geo.Circle(0, -80, 96);
            Pen.FillPath(c, candy, Pen.Hex(0xFF8DB8));
            Pen.Inside(c, candy, () =>
            {
                for (var i = 0; i < 3; i++)
                {
                    using var sw = new SKPath();
                    for (var k = 0; k <= 60; k++)
                    {
                        var a = k / 60f * MathF.PI * 4 + i * MathF.PI * 2 / 3;
                        var r = k / 60f * 96;
                        var pt = new SKPoint(MathF.Cos(a) * r, -80 + MathF.Sin(a) * r);
                        if (k == 0) sw.MoveTo(pt); else sw.LineTo(pt);
                    }
                    Pen.Line(c, sw, 16, i == 0 ? SKColors.White : i == 1 ? Pen.Hex(0xFFE27A) : Pen.Hex(0x9FD8FF));
                }
                Fabric.ShadeRim(c, candy, 10);
            });
            Pen.Line(c, candy);
            using var glint = Geo.Oval(-40, -130, 18, 10);
            Pen.FillPath(c, glint, SKColors.White.WithAlpha(200));
            Trims.Bow(c, 0, 10, 36, Pen.Hex(0x8FD6C0), false);
        }),
        // Plush bunny.
        Centred(c =>
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = Geo.Rotated(Geo.Oval(s * 36, -130, 24, 60), s * 12, s * 36, -90);
                Pen.Cel(c, ear, Pen.Hex(0xFFF2F6), Palette.LineWidth, 8);
                using var inner = Geo.Rotated(Geo.Oval(s * 36, -126, 11, 40), s * 12, s * 36, -90);
                Pen.FillPath(c, inner, Pen.Hex(0xFFC2D6));
            }
            using var body = Geo.Oval(0, 100, 80, 76);
            Pen.Cel(c, body, Pen.Hex(0xFFF2F6), Palette.LineWidth, 10);
            using var head = Geo.Oval(0, -20, 88, 78);
            Pen.Cel(c, head, Pen.Hex(0xFFF2F6), Palette.LineWidth, 10);
            Pen.Dot(c, -32, -24, 9, Palette.Line);
            Pen.Dot(c, 32, -24, 9, Palette.Line);
            Pen.Dot(c, -29, -27, 3, SKColors.White);
            Pen.Dot(c, 35, -27, 3, SKColors.White);
            using var mouth = Geo.Smooth((-10, 2), (0, 8), (10, 2));
            Pen.Line(c, mouth, Palette.ThinLine);
            Pen.Dot(c, -52, 0, 11, Pen.Hex(0xFF9DB5).WithAlpha(170));
            Pen.Dot(c, 52, 0, 11, Pen.Hex(0xFF9DB5).WithAlpha(170));
            Trims.Bow(c, 0, 52, 34, Pen.Hex(0x9FC8FF), false);
            using var stitch = Geo.Poly(false, (0, 90), (0, 160));
            Trims.Stitches(c, stitch, Pen.Hex(0xE0C0CC), 3);
        }),
        // Heart balloon, kept compact.
        Gripped(172, c =>
        {
            using var str = Geo.Smooth((0, 0), (14, 60), (-10, 120), (6, R));
            Pen.Line(c, str, 4);
            using var balloon = Geo.Heart(0, -80, 210);
            using var grad = Pen.Radial(-36, -120, 160, Pen.Hex(0xFF9DBF), Pen.Hex(0xF0446E));
            Pen.CelShader(c, balloon, grad, Pen.Hex(0xC8305A).WithAlpha(140));
            using var knot = Geo.Poly(true, (-10, 18), (10, 18), (0, 4));
            Pen.Outlined(c, knot, Pen.Hex(0xF0446E), Palette.ThinLine);
            using var shine = Geo.Rotated(Geo.Oval(-48, -120, 20, 10), -40, -48, -120);
            Pen.FillPath(c, shine, SKColors.White.WithAlpha(210));
        }),
        // Star wand.
        Gripped(130, c =>
        {
            Stick(c, -60, R, Pen.Hex(0xFFB3C6), 14);
            using var star = Geo.SoftStar(0, -100, 80, 38);
            Pen.Cel(c, star, Pen.Hex(0xFFE066), Palette.LineWidth, 10);
            using var glint = Geo.Oval(-20, -124, 12, 7);
            Pen.FillPath(c, glint, SKColors.White.WithAlpha(210));
            using var ribbon = Geo.Smooth((0, -30), (-40, 10), (-20, 60), (-50, 100));
            Pen.Line(c, ribbon, 10, Pen.Hex(0x9FD8FF));
        }),
        // Daisy on a stem.
        Gripped(140, c =>
        {
            using var stem = Geo.Smooth((0, -40), (6, 60), (0, R));
            Pen.Line(c, stem, 14);
            Pen.Line(c, stem, 7, Pen.Hex(0x7CC35E));
            using var leaf = Geo.SmoothClosed((4, 90), (60, 50), (90, 70), (50, 110));
            Pen.Cel(c, leaf, Pen.Hex(0x8BCB6A), Palette.ThinLine + 1, 5);
            using var flower = Geo.Flower(0, -90, 100, 8);
            Pen.Cel(c, flower, SKColors.White, Palette.LineWidth, 10);
            using var middle = Geo.Circle(0, -90, 30);
            Pen.Cel(c, middle, Pen.Hex(0xFFC93C), Palette.ThinLine + 1, 6);
        }),
        // Storybook.
        Centred(c =>
        {
            using var pages = Geo.Rect(-110, -140, 110, 150, 10);
            Pen.Outlined(c, pages, Pen.Hex(0xFFF8EC));
            using var cover = Geo.Rect(-120, -150, 100, 140, 14);
            Fabric.Sew(c, cover, Cloth.Of(0x7FB2F0), 12);
            using var spine = Geo.Rect(-120, -150, -90, 140, 10);
            Pen.Outlined(c, spine, Pen.Hex(0x5F94DC), Palette.ThinLine + 1);
            using var label = Geo.Rect(-60, -80, 70, -20, 10);
            Pen.Outlined(c, label, Pen.Hex(0xFFF8EC), Palette.ThinLine);
            using var heart = Geo.Heart(5, -50, 34);
            Pen.FillPath(c, heart, Pen.Hex(0xFF7FA0));
            using var line1 = Geo.Poly(false, (-40, 30), (60, 30));
            Pen.Line(c, line1, Palette.ThinLine, Pen.Hex(0xFFFFFF).WithAlpha(180));
        }),
        // Bubble tea.
        Centred(c =>
        {
            using var straw = Geo.Rotated(Geo.Rect(-8, -R, 12, -40, 6), 12, 0, -40);
            Pen.Outlined(c, straw, Pen.Hex(0xFF8DB8), Palette.ThinLine + 1);
            using var cup = Geo.Poly(true, (-90, -90), (90, -90), (70, 150), (-70, 150));
            using var round = Geo.Grow(cup, 4);
            using var tea = Pen.Vertical(-90, 150, Pen.Hex(0xF6E2C8), Pen.Hex(0xE0B890));
            Pen.CelShader(c, round, tea, Pen.Hex(0xC99A70));
            Pen.Inside(c, round, () =>
            {
                for (var i = 0; i < 9; i++) Pen.Dot(c, -50 + (i % 5) * 25 + (i / 5) * 12, 128 - (i / 5) * 22, 11, Pen.Hex(0x4A3238));
            });
            using var lid = Geo.Oval(0, -92, 100, 22);
            Pen.Outlined(c, lid, new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
            using var band = Geo.Rect(-80, -10, 80, 30);
            using var bandCut = Geo.Meet(band, round);
            Pen.Outlined(c, bandCut, Pen.Hex(0xFFC2D6), Palette.ThinLine);
            Prints.CatFace(c, 0, 12, 20, SKColors.White);
        }),
        // Small wooden sword.
        Gripped(115, c =>
        {
            using var blade = Geo.Poly(true, (-20, -R), (20, -R + 30), (20, 60), (-20, 60));
            using var tip = Geo.Poly(true, (-20, -R + 30), (0, -R), (20, -R + 30));
            using var bl = Geo.Union(blade, tip, Geo.Rect(-20, -R + 28, 20, 60));
            using var steel = SKShader.CreateLinearGradient(new SKPoint(-20, 0), new SKPoint(20, 0), [Pen.Hex(0xF4F6FA), Pen.Hex(0xC0C8D8)], null, SKShaderTileMode.Clamp);
            Pen.CelShader(c, bl, steel, Pen.Hex(0xA0AABC));
            using var guard = Geo.Rect(-70, 56, 70, 80, 10);
            Pen.Cel(c, guard, Pen.Hex(0x9A6440), Palette.LineWidth, 6);
            using var grip = Geo.Rect(-14, 80, 14, 150, 6);
            Fabric.Sew(c, grip, Cloth.Of(0x5F94DC, Motif.Diagonal, 0x4A7EC8, 0.4f), 4);
            Pen.Bead(c, 0, 160, 16, Pen.Hex(0xFFD54A));
        }),
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Magic staff with a floating crystal.
        Gripped(120, c =>
        {
            using var staff = Geo.Rect(-10, -60, 10, R, 10);
            Gold(c, staff, -60, R, Palette.ThinLine + 1);
            using var hook = Geo.Smooth((0, -50), (-50, -90), (-40, -160), (0, -180), (40, -160), (50, -90), (0, -50));
            Pen.Line(c, hook, 20);
            using var g = Pen.Gold(-180, -50);
            using var hp = Pen.Stroke(12);
            hp.Shader = g;
            c.DrawPath(hook, hp);
            Pen.Soft(c, Geo.Circle(0, -110, 50), Pen.Hex(0xB7E0FF).WithAlpha(200), 18);
            Trims.Gem(c, 0, -110, 34, Pen.Hex(0x7FC8FF), GemCut.Diamond, false);
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, 0), 1201, 7, 8, 18);
        }),
        // Heart scepter.
        Gripped(130, c =>
        {
            using var staff = Geo.Rect(-11, -20, 11, R, 10);
            Gold(c, staff, -20, R, Palette.ThinLine + 1);
            Pen.Bead(c, 0, R - 10, 16, Pen.Hex(0xFF7FB0));
            using var wingL = Geo.SmoothClosed((-40, -90), (-120, -140), (-150, -100), (-110, -80), (-130, -50), (-50, -60));
            using var wings = Geo.Union(wingL, Geo.Mirror(wingL, 0));
            Pen.Cel(c, wings, SKColors.White, Palette.LineWidth - 1, 6);
            using var heart = Geo.Heart(0, -80, 130);
            using var grad = Pen.Radial(-20, -110, 110, Pen.Hex(0xFFB3D0), Pen.Hex(0xF03E7A));
            using var rim = Geo.Grow(heart, 10);
            Gold(c, rim, -150, 0);
            Pen.CelShader(c, heart, grad, Pen.Hex(0xC02860).WithAlpha(140));
            using var shine = Geo.Oval(-26, -110, 14, 8);
            Pen.FillPath(c, shine, SKColors.White.WithAlpha(220));
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, 20), 1211, 7, 8, 17);
        }),
        // Crystal orb on a gold stand.
        Centred(c =>
        {
            using var stand = Geo.Poly(true, (-80, 150), (80, 150), (50, 80), (-50, 80));
            using var standR = Geo.Grow(stand, 6);
            Gold(c, standR, 80, 160);
            Pen.Soft(c, Geo.Circle(0, -20, 120), Pen.Hex(0xC9A6FF).WithAlpha(160), 26);
            using var orb = Geo.Circle(0, -20, 110);
            using var glass = Pen.Radial(-40, -70, 170, Pen.Hex(0xF4ECFF), Pen.Hex(0xB48CF0), Pen.Hex(0x6A4FC8));
            Pen.FillShader(c, orb, glass);
            Pen.Inside(c, orb, () =>
            {
                Pen.Soft(c, Geo.Oval(20, 10, 50, 30), Pen.Hex(0xFF9FD8).WithAlpha(160), 18);
                Pen.Sparkles(c, orb, 1221, 6, 6, 14);
            });
            Pen.Line(c, orb);
            using var shine = Geo.Rotated(Geo.Oval(-50, -70, 26, 14), -40, -50, -70);
            Pen.FillPath(c, shine, SKColors.White.WithAlpha(220));
        }),
        // Golden trophy.
        Centred(c =>
        {
            using var handleL = Geo.Smooth((-70, -110), (-130, -100), (-120, -30), (-60, -10));
            using var handles = Geo.Union(handleL, Geo.Mirror(handleL, 0));
            using var hp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round };
            using var hs = hp.GetFillPath(handles);
            Gold(c, hs, -120, 0, Palette.ThinLine + 1);
            using var cup = Geo.SmoothClosed((-90, -130), (90, -130), (70, -30), (0, 20), (-70, -30));
            Gold(c, cup, -130, 20);
            using var stem = Geo.Rect(-16, 10, 16, 80);
            Gold(c, stem, 10, 80, Palette.ThinLine + 1);
            using var baseP = Geo.Rect(-80, 80, 80, 140, 10);
            Gold(c, baseP, 80, 140);
            using var plaque = Geo.Rect(-44, 96, 44, 124, 5);
            Pen.Outlined(c, plaque, Pen.Hex(0x2E2838), Palette.ThinLine);
            using var star = Geo.SoftStar(0, -70, 34, 16);
            Pen.Outlined(c, star, Pen.Hex(0xFFF6C2), Palette.ThinLine);
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, R), 1231, 8, 9, 18);
        }),
        // Crescent moon wand.
        Gripped(132, c =>
        {
            using var staff = Geo.Rect(-9, -40, 9, R, 9);
            using var grad = Pen.Vertical(-40, R, Pen.Hex(0xFFFFFF), Pen.Hex(0xB48CF0));
            Pen.CelShader(c, staff, grad, Pen.Hex(0x9A7AE0), Palette.ThinLine + 1);
            using var disc = Geo.Circle(0, -100, 90);
            using var bite = Geo.Circle(40, -130, 76);
            using var moon = Geo.Minus(disc, bite);
            Gold(c, moon, -190, -10);
            Trims.Gem(c, 30, -96, 22, Pen.Hex(0xFF7FC0), GemCut.Heart);
            Trims.Bow(c, 0, -30, 44, Pen.Hex(0xB48CF0));
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, 0), 1241, 8, 8, 17);
        }),
        // Fairy lantern.
        Centred(c =>
        {
            using var ring = Geo.Circle(0, -150, 24);
            using var rp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
            using var rs = rp.GetFillPath(ring);
            Gold(c, rs, -176, -124, Palette.ThinLine);
            Pen.Soft(c, Geo.Circle(0, 10, 110), Pen.Hex(0xFFE9A0).WithAlpha(200), 30);
            using var glass = Geo.SmoothClosed((-70, -100), (70, -100), (86, 20), (50, 120), (-50, 120), (-86, 20));
            using var light = Pen.Radial(0, 20, 120, Pen.Hex(0xFFFBE0), Pen.Hex(0xFFD866), Pen.Hex(0xF5A63A));
            Pen.FillShader(c, glass, light);
            Pen.Line(c, glass);
            using var roof = Geo.Poly(true, (-90, -96), (0, -140), (90, -96));
            using var roofR = Geo.Grow(roof, 4);
            Gold(c, roofR, -140, -90);
            using var baseP = Geo.Rect(-60, 116, 60, 140, 8);
            Gold(c, baseP, 116, 140, Palette.ThinLine + 1);
            using var fairy = Geo.SoftStar(0, 10, 30, 14);
            Pen.FillPath(c, fairy, SKColors.White);
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, R), 1251, 8, 7, 15);
        }),
        // Rainbow parasol.
        Gripped(142, c =>
        {
            using var shaft = Geo.Rect(-7, -120, 7, R - 20, 6);
            Pen.Outlined(c, shaft, Pen.Hex(0xF6CD55), Palette.ThinLine + 1);
            using var handle = Geo.Smooth((0, R - 30), (0, R), (30, R), (34, R - 20));
            Pen.Line(c, handle, 16);
            Pen.Line(c, handle, 9, Pen.Hex(0xFF8DB8));
            uint[] cols = [0xFF8FA3, 0xFFC36E, 0xFFF08A, 0x9BE3A6, 0x8EC9FF, 0xC3A6FF];
            using var canopy = new SKPath();
            canopy.MoveTo(-R, -20);
            canopy.QuadTo(-R * 0.9f, -R * 0.95f, 0, -R);
            canopy.QuadTo(R * 0.9f, -R * 0.95f, R, -20);
            for (var i = 0; i < 6; i++)
            {
                var x0 = R - i * R / 3;
                canopy.QuadTo(x0 - R / 6, -50, x0 - R / 3, -20);
            }
            canopy.Close();
            Pen.FillPath(c, canopy, Pen.Hex(cols[0]));
            Pen.Inside(c, canopy, () =>
            {
                for (var i = 0; i < 6; i++)
                {
                    using var wedge = Geo.Poly(true, (0, -R), (-R + i * R / 3, 0), (-R + (i + 1) * R / 3, 0));
                    Pen.FillPath(c, wedge, Pen.Hex(cols[i]));
                }
                Fabric.ShadeRim(c, canopy, 10);
            });
            Pen.Line(c, canopy);
            Pen.Bead(c, 0, -R, 10, Pen.Hex(0xF6CD55));
            Pen.Sparkles(c, canopy, 1261, 6, 7, 14);
        }),
        // Teddy bear with a crown.
        Centred(c =>
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = Geo.Circle(s * 66, -96, 30);
                Pen.Cel(c, ear, Pen.Hex(0xC8905E), Palette.LineWidth, 6);
                Pen.Dot(c, s * 66, -96, 14, Pen.Hex(0xF2CFA8));
            }
            using var body = Geo.Oval(0, 96, 82, 74);
            Pen.Cel(c, body, Pen.Hex(0xC8905E), Palette.LineWidth, 10);
            using var belly = Geo.Oval(0, 104, 44, 40);
            Pen.FillPath(c, belly, Pen.Hex(0xF2CFA8));
            using var head = Geo.Oval(0, -30, 90, 78);
            Pen.Cel(c, head, Pen.Hex(0xC8905E), Palette.LineWidth, 10);
            using var snout = Geo.Oval(0, -6, 32, 24);
            Pen.Outlined(c, snout, Pen.Hex(0xF2CFA8), Palette.ThinLine);
            Pen.Dot(c, 0, -14, 8, Palette.Line);
            Pen.Dot(c, -34, -40, 8, Palette.Line);
            Pen.Dot(c, 34, -40, 8, Palette.Line);
            using var crown = Geo.Poly(true, (-40, -96), (-46, -146), (-20, -120), (0, -156), (20, -120), (46, -146), (40, -96));
            Gold(c, crown, -156, -96, Palette.ThinLine + 1);
            Trims.Gem(c, 0, -110, 8, Pen.Hex(0xE0334F), GemCut.Round, false);
            Trims.Bow(c, 0, 40, 30, Pen.Hex(0xE0334F), false);
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, R), 1271, 6, 8, 15);
        }),
        // Spell book with a gem clasp.
        Centred(c =>
        {
            using var pages = Geo.Rect(-104, -140, 120, 150, 10);
            Pen.Outlined(c, pages, Pen.Hex(0xFFF4DC));
            using var cover = Geo.Rect(-120, -150, 104, 140, 14);
            using var leather = Pen.Vertical(-150, 140, Pen.Hex(0x8A4FD0), Pen.Hex(0x4E2A8E));
            Pen.CelShader(c, cover, leather, Pen.Hex(0x3E2070));
            foreach (var (x, y) in new[] { (-120f, -150f), (104f, -150f), (-120f, 140f), (104f, 140f) })
            {
                using var corner = Geo.Poly(true, (x, y), (x + (x < 0 ? 40 : -40), y), (x, y + (y < 0 ? 40 : -40)));
                Gold(c, corner, y - 40, y + 40, Palette.ThinLine);
            }
            using var circle = Geo.Circle(-8, -10, 60);
            using var cp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
            using var cs = cp.GetFillPath(circle);
            Gold(c, cs, -70, 50, Palette.ThinLine - 1);
            using var star = Geo.Star(-8, -10, 50, 20, 5);
            using var sp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            using var ss = sp.GetFillPath(star);
            Pen.FillPath(c, ss, Pen.Hex(0xF6CD55));
            Trims.Gem(c, 104, -10, 16, Pen.Hex(0x4FE0B0), GemCut.Diamond);
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, R), 1281, 7, 8, 16);
        }),
        // Candy cane with a bow.
        Gripped(124, c =>
        {
            using var cane = Geo.Smooth((20, R), (20, -60), (10, -130), (-40, -160), (-90, -130), (-96, -80));
            using var p = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 40, StrokeCap = SKStrokeCap.Round };
            using var body = p.GetFillPath(cane);
            Pen.FillPath(c, body, SKColors.White);
            Pen.Inside(c, body, () =>
            {
                using var stripes = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(40, 40),
                    [Pen.Hex(0xF0445E), Pen.Hex(0xF0445E), SKColors.Transparent, SKColors.Transparent], [0, 0.4f, 0.4f, 1], SKShaderTileMode.Repeat);
                Pen.FillShader(c, body, stripes);
                Fabric.ShadeRim(c, body, 8);
            });
            Pen.Line(c, body);
            Trims.Bow(c, 20, 20, 44, Pen.Hex(0x6FC05A));
            using var glint = Geo.Rect(4, -40, 12, 120, 4);
            Pen.FillPath(c, glint, SKColors.White.WithAlpha(150));
            Pen.Sparkles(c, Geo.Rect(-R, -R, R, R), 1291, 7, 8, 16);
        }, 20),
    ];
}
