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
    /// <summary>
    /// Paint feeds this to RutasArte.Imagen together with each list index, and adds
    /// RutasArte.Compra for the bought list, so changing it renames every picture of the category.
    /// </summary>
    public override string Name => "sostener";
    /// <summary>
    /// Half the held-object box less 8 pixels. The drawings use it as their reach from their own
    /// origin, before Gripped shifts them: a stick that ends at R with a grip at 130 ends R - 130
    /// below the canvas centre.
    /// </summary>
    private const float R = Body.HeldObjectMaxSize / 2 - 8;
    /// <summary>Half the height of the fist around a grip, in picture pixels.</summary>
    private const float FistHalf = 34;

    /// <summary>
    /// Every object is held: the grip at (<paramref name="gripX"/>, <paramref name="gripY"/>)
    /// of the drawing lands on the canvas centre, where the hand is, so the object is held by its handle
    /// and turns about the hand; the rest of it reaches out from there.
    /// </summary>
    private static Action<SKCanvas> Gripped(float gripY, Action<SKCanvas> draw, float gripX = 0) => c =>
    {
        // Drawn on a layer of its own, so the fingers cut only the object.
        c.SaveLayer();
        // Moves the drawing so that its grip point falls on the canvas centre. With gripY 130, a
        // star drawn at y = -100 lands 230 pixels above the centre. A negative gripX pushes the
        // object to the right of the hand, a negative gripY pushes it below.
        c.Translate(Body.Width / 2f - gripX, Body.Height / 2f - gripY);
        draw(c);
        // Together with the first shift this adds up to exactly half the canvas, so the origin is
        // now the centre, where Fist.Close expects the hand. That holds only if draw leaves the
        // canvas transform as it found it; a Translate or Scale left open inside draw would
        // misplace the fingers.
        c.Translate(gripX, gripY);
        Fist.Close(c);
        // Ends the layer, which lays the cut object over whatever was on the canvas before, and
        // also drops both shifts. Without the layer, the Clear blend in Fist.Close would erase
        // those earlier pixels too.
        c.Restore();
    };

    /// <summary>
    /// A rod centred on x = 0, from top to bottom in the drawing's own coordinates. Its corner
    /// value is half the width, so the ends come out round.
    /// </summary>
    private static void Stick(SKCanvas c, float top, float bottom, SKColor color, float w = 16)
    {
        using var s = Shapes.Rect(-w / 2, top, w / 2, bottom, w / 2);
        Ink.Cel(c, s, color, Palette.ThinLine + 1, 4);
    }

    /// <summary>
    /// Fills a path with the gold sheen. The values top and bottom are heights in the drawing, not
    /// fractions, so callers pass roughly the path's own upper and lower edge to spread the whole
    /// gradient over it. A path that is only a line has to be turned into an area with GetFillPath
    /// first.
    /// </summary>
    private static void Gold(SKCanvas c, SKPath p, float top, float bottom, float line = Palette.LineWidth)
    {
        using var g = Ink.Gold(top, bottom);
        Ink.CelShader(c, p, g, Ink.Hex(0xD99A22).WithAlpha(150), line);
    }

    /// <summary>
    /// The position in the list is the picture's number, so a new object belongs at the end;
    /// inserting or reordering would give existing numbers to other objects. Within each object
    /// later shapes cover earlier ones, which is how joints and cut ends are hidden.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Swirl lollipop.
        Gripped(130, c =>
        {
            // The stick passes through the fist: it stops at the fingers and shows again below
            // them, so the hand drawn under the held object closes round it.
            Stick(c, -20, 130 - FistHalf, SKColors.White);
            // The upper piece ends at 130 - 34 = 96 and this one starts at 130 + 34 = 164. The
            // Math.Max keeps at least 24 pixels of stick showing below the fist, even if R is
            // smaller than 188.
            Stick(c, 130 + FistHalf, Math.Max(130 + FistHalf + 24, R), SKColors.White);
            using var candy = Shapes.Circle(0, -80, 96);
            Ink.FillPath(c, candy, Ink.Hex(0xFF8DB8));
            Ink.Inside(c, candy, () =>
            {
                // Three spiral bands, a third of a turn apart. Each winds outward 48 pixels per
                // turn, so neighbouring bands lie 48 / 3 = 16 pixels apart, which is also the
                // stroke width: they sit edge to edge.
                for (var i = 0; i < 3; i++)
                {
                    using var sw = new SKPath();
                    for (var k = 0; k <= 60; k++)
                    {
                        // Angle and radius both grow with k: two full turns while r goes from 0 to
                        // the candy's radius of 96. For i = 0, k = 30 gives one whole turn and r =
                        // 48, the point (48, -80); k = 60 ends on the rim at (96, -80).
                        var a = k / 60f * MathF.PI * 4 + i * MathF.PI * 2 / 3;
                        var r = k / 60f * 96;
                        var pt = new SKPoint(MathF.Cos(a) * r, -80 + MathF.Sin(a) * r);
                        if (k == 0) sw.MoveTo(pt); else sw.LineTo(pt);
                    }
                    Ink.Line(c, sw, 16, i == 0 ? SKColors.White : i == 1 ? Ink.Hex(0xFFE27A) : Ink.Hex(0x9FD8FF));
                }
                Fabric.ShadeRim(c, candy, 10);
            });
            // Inked after the swirl, so the line covers the edge where the bands are clipped.
            Ink.Line(c, candy);
            using var glint = Shapes.Oval(-40, -130, 18, 10);
            Ink.FillPath(c, glint, SKColors.White.WithAlpha(200));
            // Sits over the spot where the stick meets the candy, whose lower edge is at y = 16.
            Trims.Bow(c, 0, 10, 36, Ink.Hex(0x8FD6C0), false);
        }),
        // Plush bunny, held by the paw.
        Gripped(70, gripX: -74, draw: c =>
        {
            // The sign s mirrors both the offset and the tilt, giving a left and a right ear from
            // one set of numbers. The ears turn about y = -90, just below the top of the head at
            // -98, and are drawn before it so that it hides their roots.
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = Shapes.Rotated(Shapes.Oval(s * 36, -130, 24, 60), s * 12, s * 36, -90);
                Ink.Cel(c, ear, Ink.Hex(0xFFF2F6), Palette.LineWidth, 8);
                using var inner = Shapes.Rotated(Shapes.Oval(s * 36, -126, 11, 40), s * 12, s * 36, -90);
                Ink.FillPath(c, inner, Ink.Hex(0xFFC2D6));
            }
            using var body = Shapes.Oval(0, 100, 80, 76);
            Ink.Cel(c, body, Ink.Hex(0xFFF2F6), Palette.LineWidth, 10);
            using var head = Shapes.Oval(0, -20, 88, 78);
            Ink.Cel(c, head, Ink.Hex(0xFFF2F6), Palette.LineWidth, 10);
            Ink.Dot(c, -32, -24, 9, Palette.Line);
            Ink.Dot(c, 32, -24, 9, Palette.Line);
            // Both glints are shifted the same way, 3 right and 3 up from the eye's centre,
            // instead of being mirrored, so the light seems to come from one side.
            Ink.Dot(c, -29, -27, 3, SKColors.White);
            Ink.Dot(c, 35, -27, 3, SKColors.White);
            using var mouth = Shapes.Smooth((-10, 2), (0, 8), (10, 2));
            Ink.Line(c, mouth, Palette.ThinLine);
            Ink.Dot(c, -52, 0, 11, Ink.Hex(0xFF9DB5).WithAlpha(170));
            Ink.Dot(c, 52, 0, 11, Ink.Hex(0xFF9DB5).WithAlpha(170));
            Trims.Bow(c, 0, 52, 34, Ink.Hex(0x9FC8FF), false);
            using var stitch = Shapes.Poly(false, (0, 90), (0, 160));
            Trims.Stitches(c, stitch, Ink.Hex(0xE0C0CC), 3);
        }),
        // Heart balloon, kept compact.
        Gripped(172, c =>
        {
            // Drawn before the balloon and the knot, which cover its upper end. It runs unbroken
            // through the grip at y = 172; the cut in Fist.Close opens it there.
            using var str = Shapes.Smooth((0, 0), (14, 60), (-10, 120), (6, R));
            Ink.Line(c, str, 4);
            using var balloon = Shapes.Heart(0, -80, 210);
            using var grad = Ink.RadialShader(-36, -120, 160, Ink.Hex(0xFF9DBF), Ink.Hex(0xF0446E));
            Ink.CelShader(c, balloon, grad, Ink.Hex(0xC8305A).WithAlpha(140));
            using var knot = Shapes.Poly(true, (-10, 18), (10, 18), (0, 4));
            Ink.Outlined(c, knot, Ink.Hex(0xF0446E), Palette.ThinLine);
            using var shine = Shapes.Rotated(Shapes.Oval(-48, -120, 20, 10), -40, -48, -120);
            Ink.FillPath(c, shine, SKColors.White.WithAlpha(210));
        }),
        // Star wand.
        Gripped(130, c =>
        {
            // The rod starts at -60, behind the star drawn next, so its round top does not show.
            Stick(c, -60, R, Ink.Hex(0xFFB3C6), 14);
            using var star = Shapes.SoftStar(0, -100, 80, 38);
            Ink.Cel(c, star, Ink.Hex(0xFFE066), Palette.LineWidth, 10);
            using var glint = Shapes.Oval(-20, -124, 12, 7);
            Ink.FillPath(c, glint, SKColors.White.WithAlpha(210));
            using var ribbon = Shapes.Smooth((0, -30), (-40, 10), (-20, 60), (-50, 100));
            Ink.Line(c, ribbon, 10, Ink.Hex(0x9FD8FF));
        }),
        // Daisy on a stem.
        Gripped(140, c =>
        {
            using var stem = Shapes.Smooth((0, -40), (6, 60), (0, R));
            // The same curve is stroked twice: 14 wide in the default ink, then 7 wide in green.
            // What is left of the first stroke is an outline of 3.5 pixels on each side.
            Ink.Line(c, stem, 14);
            Ink.Line(c, stem, 7, Ink.Hex(0x7CC35E));
            using var leaf = Shapes.SmoothClosed((4, 90), (60, 50), (90, 70), (50, 110));
            Ink.Cel(c, leaf, Ink.Hex(0x8BCB6A), Palette.ThinLine + 1, 5);
            using var flower = Shapes.Flower(0, -90, 100, 8);
            Ink.Cel(c, flower, SKColors.White, Palette.LineWidth, 10);
            using var middle = Shapes.Circle(0, -90, 30);
            Ink.Cel(c, middle, Ink.Hex(0xFFC93C), Palette.ThinLine + 1, 6);
        }),
        // Storybook, held by its spine.
        Gripped(10, gripX: -104, draw: c =>
        {
            // The pages have the same size as the cover but lie 10 pixels further right and down,
            // so once the cover is drawn they show only along its right and lower edges.
            using var pages = Shapes.Rect(-110, -140, 110, 150, 10);
            Ink.Outlined(c, pages, Ink.Hex(0xFFF8EC));
            using var cover = Shapes.Rect(-120, -150, 100, 140, 14);
            Fabric.Sew(c, cover, Cloth.Of(0x7FB2F0), 12);
            // Spans x from -120 to -90, so the grip at x = -104 falls about in its middle. Moving
            // the spine means moving gripX with it.
            using var spine = Shapes.Rect(-120, -150, -90, 140, 10);
            Ink.Outlined(c, spine, Ink.Hex(0x5F94DC), Palette.ThinLine + 1);
            using var label = Shapes.Rect(-60, -80, 70, -20, 10);
            Ink.Outlined(c, label, Ink.Hex(0xFFF8EC), Palette.ThinLine);
            using var heart = Shapes.Heart(5, -50, 34);
            Ink.FillPath(c, heart, Ink.Hex(0xFF7FA0));
            using var line1 = Shapes.Poly(false, (-40, 30), (60, 30));
            Ink.Line(c, line1, Palette.ThinLine, Ink.Hex(0xFFFFFF).WithAlpha(180));
        }),
        // Bubble tea, the fingers round the cup.
        Gripped(60, gripX: -40, draw: c =>
        {
            // Goes in before the cup and the lid, which hide its lower end. It leans about that
            // end, (0, -40), so changing the angle swings only the top.
            using var straw = Shapes.Rotated(Shapes.Rect(-8, -R, 12, -40, 6), 12, 0, -40);
            Ink.Outlined(c, straw, Ink.Hex(0xFF8DB8), Palette.ThinLine + 1);
            using var cup = Shapes.Poly(true, (-90, -90), (90, -90), (70, 150), (-70, 150));
            using var round = Shapes.Grow(cup, 4);
            using var tea = Ink.Vertical(-90, 150, Ink.Hex(0xF6E2C8), Ink.Hex(0xE0B890));
            Ink.CelShader(c, round, tea, Ink.Hex(0xC99A70));
            Ink.Inside(c, round, () =>
            {
                // Integer division splits the nine pearls into a lower row of five at y = 128 and
                // an upper row of four at y = 106, shifted by 12, about half a step, so they nest.
                // For example, i = 7 gives x = -50 + 50 + 12 = 12 in the upper row.
                for (var i = 0; i < 9; i++) Ink.Dot(c, -50 + (i % 5) * 25 + (i / 5) * 12, 128 - (i / 5) * 22, 11, Ink.Hex(0x4A3238));
            });
            using var lid = Shapes.Oval(0, -92, 100, 22);
            Ink.Outlined(c, lid, new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
            using var band = Shapes.Rect(-80, -10, 80, 30);
            using var bandCut = Shapes.Meet(band, round);
            Ink.Outlined(c, bandCut, Ink.Hex(0xFFC2D6), Palette.ThinLine);
            Prints.CatFace(c, 0, 12, 20, SKColors.White);
        }),
        // Small wooden sword.
        Gripped(115, c =>
        {
            using var blade = Shapes.Poly(true, (-20, -R), (20, -R + 30), (20, 60), (-20, 60));
            using var tip = Shapes.Poly(true, (-20, -R + 30), (0, -R), (20, -R + 30));
            // One joined path, so the shine and the outline go round the whole blade without
            // seams. The rectangle starts 2 pixels above the base of the tip, so the pieces
            // overlap instead of only touching.
            using var bl = Shapes.Union(blade, tip, Shapes.Rect(-20, -R + 28, 20, 60));
            using var steel = SKShader.CreateLinearGradient(new SKPoint(-20, 0), new SKPoint(20, 0), [Ink.Hex(0xF4F6FA), Ink.Hex(0xC0C8D8)], null, SKShaderTileMode.Clamp);
            Ink.CelShader(c, bl, steel, Ink.Hex(0xA0AABC));
            using var guard = Shapes.Rect(-70, 56, 70, 80, 10);
            Ink.Cel(c, guard, Ink.Hex(0x9A6440), Palette.LineWidth, 6);
            // The grip runs from 80 to 150, and the 115 given to Gripped is its middle. The guard
            // above covers the end of the blade at y = 60, and the bead below covers the grip's
            // lower end.
            using var grip = Shapes.Rect(-14, 80, 14, 150, 6);
            Fabric.Sew(c, grip, Cloth.Of(0x5F94DC, Motif.Diagonal, 0x4A7EC8, 0.4f), 4);
            Ink.Bead(c, 0, 160, 16, Ink.Hex(0xFFD54A));
        }),
    ];

    /// <summary>
    /// Numbered separately from the free pictures, again by position, so the order here matters in
    /// the same way.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Magic staff with a floating crystal.
        Gripped(120, c =>
        {
            using var staff = Shapes.Rect(-10, -60, 10, R, 10);
            Gold(c, staff, -60, R, Palette.ThinLine + 1);
            using var hook = Shapes.Smooth((0, -50), (-50, -90), (-40, -160), (0, -180), (40, -160), (50, -90), (0, -50));
            // A wide ink stroke under the 12-pixel gold one leaves a 4-pixel outline on each side.
            // The loop is open in the middle, where the crystal floats.
            Ink.Line(c, hook, 20);
            using var g = Ink.Gold(-180, -50);
            using var hp = Ink.Stroke(12);
            // The shader takes the place of the stroke's plain colour. Its range, -180 to -50, is
            // the height of the loop.
            hp.Shader = g;
            c.DrawPath(hook, hp);
            Ink.Soft(c, Shapes.Circle(0, -110, 50), Ink.Hex(0xB7E0FF).WithAlpha(200), 18);
            Trims.Gem(c, 0, -110, 34, Ink.Hex(0x7FC8FF), GemCut.Diamond, false);
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, 0), 1201, 7, 8, 18);
        }),
        // Heart scepter.
        Gripped(130, c =>
        {
            using var staff = Shapes.Rect(-11, -20, 11, R, 10);
            Gold(c, staff, -20, R, Palette.ThinLine + 1);
            Ink.Bead(c, 0, R - 10, 16, Ink.Hex(0xFF7FB0));
            using var wingL = Shapes.SmoothClosed((-40, -90), (-120, -140), (-150, -100), (-110, -80), (-130, -50), (-50, -60));
            // The 0 puts the mirror axis on this drawing's own middle instead of the body's centre
            // line. The wings go in before the heart, which covers their inner ends.
            using var wings = Shapes.Union(wingL, Shapes.Mirror(wingL, 0));
            Ink.Cel(c, wings, SKColors.White, Palette.LineWidth - 1, 6);
            using var heart = Shapes.Heart(0, -80, 130);
            using var grad = Ink.RadialShader(-20, -110, 110, Ink.Hex(0xFFB3D0), Ink.Hex(0xF03E7A));
            // The heart grown by 10 is painted gold first, and the heart itself on top, which
            // leaves a gold border of 10 pixels.
            using var rim = Shapes.Grow(heart, 10);
            Gold(c, rim, -150, 0);
            Ink.CelShader(c, heart, grad, Ink.Hex(0xC02860).WithAlpha(140));
            using var shine = Shapes.Oval(-26, -110, 14, 8);
            Ink.FillPath(c, shine, SKColors.White.WithAlpha(220));
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, 20), 1211, 7, 8, 17);
        }),
        // Crystal orb on a gold stand, held by the stand.
        Gripped(118, draw: c =>
        {
            using var stand = Shapes.Poly(true, (-80, 150), (80, 150), (50, 80), (-50, 80));
            using var standR = Shapes.Grow(stand, 6);
            Gold(c, standR, 80, 160);
            // The glow is larger than the orb, 120 against 110, and blurred, so a halo remains
            // round the orb after it is painted over the middle.
            Ink.Soft(c, Shapes.Circle(0, -20, 120), Ink.Hex(0xC9A6FF).WithAlpha(160), 26);
            using var orb = Shapes.Circle(0, -20, 110);
            // Centred up and left of the orb's own centre, so the glass is brightest there. The
            // farthest rim point is about 64 + 110 = 174 away, so the radius of 170 brings the
            // darkest colour in just at the lower right edge.
            using var glass = Ink.RadialShader(-40, -70, 170, Ink.Hex(0xF4ECFF), Ink.Hex(0xB48CF0), Ink.Hex(0x6A4FC8));
            Ink.FillShader(c, orb, glass);
            Ink.Inside(c, orb, () =>
            {
                Ink.Soft(c, Shapes.Oval(20, 10, 50, 30), Ink.Hex(0xFF9FD8).WithAlpha(160), 18);
                Ink.Sparkles(c, orb, 1221, 6, 6, 14);
            });
            Ink.Line(c, orb);
            using var shine = Shapes.Rotated(Shapes.Oval(-50, -70, 26, 14), -40, -50, -70);
            Ink.FillPath(c, shine, SKColors.White.WithAlpha(220));
        }),
        // Golden trophy, held by the stem.
        Gripped(48, draw: c =>
        {
            using var handleL = Shapes.Smooth((-70, -110), (-130, -100), (-120, -30), (-60, -10));
            using var handles = Shapes.Union(handleL, Shapes.Mirror(handleL, 0));
            using var hp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round };
            // Turns the stroked curves into an area, so that Gold can fill them and draw an
            // outline round them. The cup is painted afterwards and covers the inner ends.
            using var hs = hp.GetFillPath(handles);
            Gold(c, hs, -120, 0, Palette.ThinLine + 1);
            using var cup = Shapes.SmoothClosed((-90, -130), (90, -130), (70, -30), (0, 20), (-70, -30));
            Gold(c, cup, -130, 20);
            using var stem = Shapes.Rect(-16, 10, 16, 80);
            Gold(c, stem, 10, 80, Palette.ThinLine + 1);
            using var baseP = Shapes.Rect(-80, 80, 80, 140, 10);
            Gold(c, baseP, 80, 140);
            using var plaque = Shapes.Rect(-44, 96, 44, 124, 5);
            Ink.Outlined(c, plaque, Ink.Hex(0x2E2838), Palette.ThinLine);
            using var star = Shapes.SoftStar(0, -70, 34, 16);
            Ink.Outlined(c, star, Ink.Hex(0xFFF6C2), Palette.ThinLine);
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, R), 1231, 8, 9, 18);
        }),
        // Crescent moon wand.
        Gripped(132, c =>
        {
            using var staff = Shapes.Rect(-9, -40, 9, R, 9);
            using var grad = Ink.Vertical(-40, R, Ink.Hex(0xFFFFFF), Ink.Hex(0xB48CF0));
            Ink.CelShader(c, staff, grad, Ink.Hex(0x9A7AE0), Palette.ThinLine + 1);
            using var disc = Shapes.Circle(0, -100, 90);
            using var bite = Shapes.Circle(40, -130, 76);
            // The centres are 50 apart, so on the lower left the bite reaches only 76 - 50 = 26
            // past the disc's centre and leaves a crescent 90 - 26 = 64 thick. On the upper right
            // it reaches 126, beyond the disc, so the moon is open there and the gem has room.
            using var moon = Shapes.Minus(disc, bite);
            Gold(c, moon, -190, -10);
            Trims.Gem(c, 30, -96, 22, Ink.Hex(0xFF7FC0), GemCut.Heart);
            Trims.Bow(c, 0, -30, 44, Ink.Hex(0xB48CF0));
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, 0), 1241, 8, 8, 17);
        }),
        // Fairy lantern, hanging from its ring.
        Gripped(-150, draw: c =>
        {
            using var ring = Shapes.Circle(0, -150, 24);
            using var rp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
            // Stroking the circle and taking the stroke's area gives a band between radius 19 and
            // 29, which Gold can outline on its inner and outer edge. The roof, painted later,
            // covers the bottom of it.
            using var rs = rp.GetFillPath(ring);
            Gold(c, rs, -176, -124, Palette.ThinLine);
            Ink.Soft(c, Shapes.Circle(0, 10, 110), Ink.Hex(0xFFE9A0).WithAlpha(200), 30);
            using var glass = Shapes.SmoothClosed((-70, -100), (70, -100), (86, 20), (50, 120), (-50, 120), (-86, 20));
            using var light = Ink.RadialShader(0, 20, 120, Ink.Hex(0xFFFBE0), Ink.Hex(0xFFD866), Ink.Hex(0xF5A63A));
            Ink.FillShader(c, glass, light);
            Ink.Line(c, glass);
            using var roof = Shapes.Poly(true, (-90, -96), (0, -140), (90, -96));
            using var roofR = Shapes.Grow(roof, 4);
            Gold(c, roofR, -140, -90);
            using var baseP = Shapes.Rect(-60, 116, 60, 140, 8);
            Gold(c, baseP, 116, 140, Palette.ThinLine + 1);
            using var fairy = Shapes.SoftStar(0, 10, 30, 14);
            Ink.FillPath(c, fairy, SKColors.White);
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, R), 1251, 8, 7, 15);
        }),
        // Rainbow parasol.
        Gripped(142, c =>
        {
            using var shaft = Shapes.Rect(-7, -120, 7, R - 20, 6);
            Ink.Outlined(c, shaft, Ink.Hex(0xF6CD55), Palette.ThinLine + 1);
            using var handle = Shapes.Smooth((0, R - 30), (0, R), (30, R), (34, R - 20));
            Ink.Line(c, handle, 16);
            Ink.Line(c, handle, 9, Ink.Hex(0xFF8DB8));
            uint[] cols = [0xFF8FA3, 0xFFC36E, 0xFFF08A, 0x9BE3A6, 0x8EC9FF, 0xC3A6FF];
            using var canopy = new SKPath();
            // The outline starts at the left hem corner, goes over the tip at (0, -R) to the right
            // corner, and returns along the hem in six scallops of R / 3. The last one ends at x =
            // -R, back at the start, so Close adds no visible edge.
            canopy.MoveTo(-R, -20);
            canopy.QuadTo(-R * 0.9f, -R * 0.95f, 0, -R);
            canopy.QuadTo(R * 0.9f, -R * 0.95f, R, -20);
            for (var i = 0; i < 6; i++)
            {
                var x0 = R - i * R / 3;
                // Each scallop rises straight out of its point and back into the next: the points stay
                // crisp and the arcs between them turn as curves.
                canopy.CubicTo(x0 - R / 30, -44, x0 - R * 0.3f, -44, x0 - R / 3, -20);
            }
            canopy.Close();
            // The wedges together make only the triangle from the tip to (-R, 0) and (R, 0). The
            // canopy bulges past its slanted sides, and there this first colour stays visible.
            Ink.FillPath(c, canopy, Ink.Hex(cols[0]));
            Ink.Inside(c, canopy, () =>
            {
                for (var i = 0; i < 6; i++)
                {
                    // The wedges run left to right, the first from -R to -2R / 3, while the
                    // scallops were built right to left. Their bases lie at y = 0, below the hem,
                    // and the clip trims them to the scalloped edge.
                    using var wedge = Shapes.Poly(true, (0, -R), (-R + i * R / 3, 0), (-R + (i + 1) * R / 3, 0));
                    Ink.FillPath(c, wedge, Ink.Hex(cols[i]));
                }
                Fabric.ShadeRim(c, canopy, 10);
            });
            Ink.Line(c, canopy);
            Ink.Bead(c, 0, -R, 10, Ink.Hex(0xF6CD55));
            Ink.Sparkles(c, canopy, 1261, 6, 7, 14);
        }),
        // Teddy bear with a crown, held by the paw.
        Gripped(70, gripX: -76, draw: c =>
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = Shapes.Circle(s * 66, -96, 30);
                Ink.Cel(c, ear, Ink.Hex(0xC8905E), Palette.LineWidth, 6);
                Ink.Dot(c, s * 66, -96, 14, Ink.Hex(0xF2CFA8));
            }
            using var body = Shapes.Oval(0, 96, 82, 74);
            Ink.Cel(c, body, Ink.Hex(0xC8905E), Palette.LineWidth, 10);
            using var belly = Shapes.Oval(0, 104, 44, 40);
            Ink.FillPath(c, belly, Ink.Hex(0xF2CFA8));
            using var head = Shapes.Oval(0, -30, 90, 78);
            Ink.Cel(c, head, Ink.Hex(0xC8905E), Palette.LineWidth, 10);
            using var snout = Shapes.Oval(0, -6, 32, 24);
            Ink.Outlined(c, snout, Ink.Hex(0xF2CFA8), Palette.ThinLine);
            Ink.Dot(c, 0, -14, 8, Palette.Line);
            Ink.Dot(c, -34, -40, 8, Palette.Line);
            Ink.Dot(c, 34, -40, 8, Palette.Line);
            // The base at -96 lies 12 pixels below the top of the head at -108, so the crown,
            // drawn after the head, sits on it without a gap.
            using var crown = Shapes.Poly(true, (-40, -96), (-46, -146), (-20, -120), (0, -156), (20, -120), (46, -146), (40, -96));
            Gold(c, crown, -156, -96, Palette.ThinLine + 1);
            Trims.Gem(c, 0, -110, 8, Ink.Hex(0xE0334F), GemCut.Round, false);
            Trims.Bow(c, 0, 40, 30, Ink.Hex(0xE0334F), false);
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, R), 1271, 6, 8, 15);
        }),
        // Spell book with a gem clasp, held by its spine.
        Gripped(10, gripX: -108, draw: c =>
        {
            // Offset 16 right and 10 down from the cover, so the pages show on those two sides
            // only.
            using var pages = Shapes.Rect(-104, -140, 120, 150, 10);
            Ink.Outlined(c, pages, Ink.Hex(0xFFF4DC));
            using var cover = Shapes.Rect(-120, -150, 104, 140, 14);
            using var leather = Ink.Vertical(-150, 140, Ink.Hex(0x8A4FD0), Ink.Hex(0x4E2A8E));
            Ink.CelShader(c, cover, leather, Ink.Hex(0x3E2070));
            foreach (var (x, y) in new[] { (-120f, -150f), (104f, -150f), (-120f, 140f), (104f, 140f) })
            {
                // The signs make each triangle's legs run inward from its own corner: (104, -150)
                // goes to (64, -150) and (104, -110).
                using var corner = Shapes.Poly(true, (x, y), (x + (x < 0 ? 40 : -40), y), (x, y + (y < 0 ? 40 : -40)));
                // The gold range reaches 40 to both sides of the corner while the triangle uses
                // one side, so top corners take the lower half of the sheen and bottom corners the
                // upper half.
                Gold(c, corner, y - 40, y + 40, Palette.ThinLine);
            }
            using var circle = Shapes.Circle(-8, -10, 60);
            using var cp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
            using var cs = cp.GetFillPath(circle);
            Gold(c, cs, -70, 50, Palette.ThinLine - 1);
            using var star = Shapes.Star(-8, -10, 50, 20, 5);
            using var sp = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            using var ss = sp.GetFillPath(star);
            Ink.FillPath(c, ss, Ink.Hex(0xF6CD55));
            Trims.Gem(c, 104, -10, 16, Ink.Hex(0x4FE0B0), GemCut.Diamond);
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, R), 1281, 7, 8, 16);
        }),
        // Candy cane with a bow.
        Gripped(124, c =>
        {
            using var cane = Shapes.Smooth((20, R), (20, -60), (10, -130), (-40, -160), (-90, -130), (-96, -80));
            using var p = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 40, StrokeCap = SKStrokeCap.Round };
            // The cane is a single curve along its middle; widening it to 40 pixels gives the area
            // that is filled, clipped and outlined below.
            using var body = p.GetFillPath(cane);
            Ink.FillPath(c, body, SKColors.White);
            Ink.Inside(c, body, () =>
            {
                // Two stops share the position 0.4, so red changes to clear at a hard edge, and
                // the white body shows through the clear part. Along the diagonal of about 57
                // pixels that makes 23 of red and 34 of white, repeated over the whole cane.
                using var stripes = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(40, 40),
                    [Ink.Hex(0xF0445E), Ink.Hex(0xF0445E), SKColors.Transparent, SKColors.Transparent], [0, 0.4f, 0.4f, 1], SKShaderTileMode.Repeat);
                Ink.FillShader(c, body, stripes);
                Fabric.ShadeRim(c, body, 8);
            });
            Ink.Line(c, body);
            Trims.Bow(c, 20, 20, 44, Ink.Hex(0x6FC05A));
            using var glint = Shapes.Rect(4, -40, 12, 120, 4);
            Ink.FillPath(c, glint, SKColors.White.WithAlpha(150));
            // The last argument is gripX: the straight part of the cane stands at x = 20, not on
            // the drawing's middle.
            Ink.Sparkles(c, Shapes.Rect(-R, -R, R, R), 1291, 7, 8, 16);
        }, 20),
    ];
}
