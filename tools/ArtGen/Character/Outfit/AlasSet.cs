// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Wings behind the whole character, rooted between the shoulder blades and spread to both sides.</summary>
public sealed class AlasSet : OutfitSet
{
    public override string Name => "alas";
    /// <summary>
    /// Height of the wing root, used by the outlines and as the pivot for scaling and swinging.
    /// Most outline points are plain canvas numbers, so changing this alone moves the root and
    /// pivot but leaves the feather tips behind.
    /// </summary>
    private const float RootY = 900;

    /// <summary>A feathered wing for the viewer's left: a broad top edge and rounded feather tips below.</summary>
    private static SKPath Feathered(float span = 1, float lift = 0)
    {
        // Lift raises the top edge and tip but not the root or the lower feather tips, so the wing
        // grows taller instead of moving. Span then scales the result about the root: with span
        // 0.6 and lift 20, the point (120, 620) first becomes (120, 600) and then (268, 720).
        var pts = new List<(float, float)> { (490, RootY - 20), (400, 760 - lift), (260, 660 - lift), (120, 620 - lift) };
        var wing = Shapes.SmoothClosed([.. pts, (90, 700 - lift), (130, 820), (170, 940), (250, 1050), (350, 1080), (460, 990)]);
        return Shapes.Scaled(wing, span, span, 490, RootY);
    }

    /// <summary>The feather rows of a feathered wing: scallops following the lower edge.</summary>
    private static void Feathers(SKCanvas c, SKPath wing, SKColor color, SKColor line, float span = 1)
    {
        // Feathers are placed without checking the outline, and the clip cuts off what passes it.
        // They also cover the inner half of an outline already drawn, which is why callers stroke
        // the wing again afterwards.
        Ink.Inside(c, wing, () =>
        {
            for (var row = 0; row < 3; row++)
            {
                // Each row is 80 higher and 60 narrower than the one before and is painted over
                // it, with 15% more white: the first spans x 140 to 470, the third 212 to 422.
                var ox = row * 60f;
                var oy = -row * 80f;
                for (var i = 0; i < 7; i++)
                {
                    var t = i / 6f;
                    var x = 140 + ox * 0.6f + t * (330 - ox);
                    // The row drops quickly at first and levels off near the root, from 830 to a
                    // low of about 913 and back to 910 in the first row, following the wing's
                    // lower edge.
                    var y = 830 + oy + t * 200 - 120 * t * t;
                    // Applies the same scaling about the root as Feathered does, so span here must
                    // equal the span the wing was built with or the rows slide off it.
                    var sx = 490 + (x - 490) * span;
                    var sy = RootY + (y - RootY) * span;
                    using var f = Shapes.Rotated(Shapes.Oval(sx, sy, 30 * span, 62 * span), 30 - 40 * t, sx, sy);
                    Ink.FillPath(c, f, Ink.Mix(color, SKColors.White, 0.15f * row));
                    Ink.Line(c, f, Palette.ThinLine - 1, line);
                }
            }
        });
    }

    /// <summary>
    /// The top edge runs from the root to the tip at (80, 680); four inward curves then scallop the
    /// membrane back to the root. At full span the points between scallops are where the bat wing's
    /// bones end.
    /// </summary>
    private static SKPath Bat(float span = 1)
    {
        var p = new SKPath();
        p.MoveTo(490, RootY - 10);
        p.CubicTo(420, 760, 300, 700, 80, 680);
        p.QuadTo(150, 760, 120, 860);
        p.QuadTo(200, 840, 220, 940);
        p.QuadTo(300, 900, 330, 1000);
        p.QuadTo(400, 940, 470, 980);
        p.Close();
        return Shapes.Scaled(p, span, span, 490, RootY);
    }

    /// <summary>
    /// Gives the upper and lower wing as separate paths, scaled about one shared root so they stay
    /// joined. The caller owns both and disposes them.
    /// </summary>
    private static (SKPath upper, SKPath lower) Butterfly(float span = 1)
    {
        var up = Shapes.SmoothClosed((490, RootY - 10), (380, 700), (220, 610), (120, 660), (130, 800), (250, 900), (470, 930));
        var low = Shapes.SmoothClosed((490, RootY + 10), (320, 950), (210, 1060), (260, 1160), (380, 1130), (480, 1000));
        return (Shapes.Scaled(up, span, span, 490, RootY), Shapes.Scaled(low, span, span, 490, RootY));
    }

    /// <summary>
    /// How far every wing is swung up about its root. Raised, the wing's tip climbs into the empty
    /// corners of the canvas beside the head, past any hair, instead of running into its sides.
    /// </summary>
    private const float Spread = 16;
    /// <summary>
    /// The same 490 is written out in the outlines and their scaling, so it has to change there
    /// too; otherwise wings would swing about a point that is not their root.
    /// </summary>
    private const float RootX = 490;

    /// <summary>
    /// Every wing is drawn larger than its outline, about its root, and lifted: at the outline's
    /// own size and height long back hair covered most of it. Raised, there is room for it to
    /// grow and still keep its tips on the canvas.
    /// </summary>
    private const float Grow = 1.3f;
    /// <summary>
    /// Canvas units the finished wing is moved up, root included, so the root ends at y 830.
    /// </summary>
    private const float Lift = 70;

    /// <summary>
    /// Wraps a drawing of the viewer's left wing and paints it twice, the second time mirrored.
    /// Since draw runs twice, paths and shaders it disposes must be created inside it, or the
    /// mirrored pass would use disposed objects.
    /// </summary>
    private static void Both(SKCanvas c, Action draw, float spread = Spread, float grow = Grow) => Ink.Both(c, () =>
    {
        c.Save();
        // Canvas transforms act on the shape in reverse order: it grows, then swings, then rises.
        // The point (120, 620) of an unscaled wing ends near (128, 348). Stroke widths grow too,
        // since they are drawn under the same scale.
        c.Translate(0, -Lift);
        c.RotateDegrees(spread, RootX, RootY);
        c.Scale(grow, grow, RootX, RootY);
        draw();
        c.Restore();
    });

    /// <summary>
    /// The list and its delegates are built anew at each read, and the shapes only when a delegate
    /// runs. Each entry describes one side and leaves placement and mirroring to Both.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Angel wings.
        c => Both(c, () =>
        {
            using var wing = Feathered();
            Ink.Cel(c, wing, SKColors.White, Palette.LineWidth, 14);
            Feathers(c, wing, SKColors.White, Ink.Hex(0xC8CDE0));
            Ink.Line(c, wing);
        }),
        // Bat wings.
        c => Both(c, () =>
        {
            using var wing = Bat();
            Ink.Cel(c, wing, Ink.Hex(0x4A3A6A), Palette.LineWidth, 14);
            // Bones fan out from one point near the root to the three scallop points of Bat at
            // full span, with the middle raised 30 so they bow upward.
            foreach (var (x, y) in new[] { (120f, 860f), (220f, 940f), (330f, 1000f) })
            {
                using var bone = Shapes.Smooth((470, 880), ((470 + x) / 2, (880 + y) / 2 - 30), (x, y));
                Ink.Line(c, bone, Palette.ThinLine, Ink.Hex(0x6A5A8E));
            }
        }),
        // Fairy wings: sheer with veins.
        c => Both(c, () =>
        {
            var (up, low) = Butterfly(0.9f);
            // The lower wing goes first so the upper one overlaps it at the root.
            foreach (var w in new[] { low, up })
            {
                using var sheer = Ink.RadialShader(470, 900, 400, new SKColor(0xE8, 0xFB, 0xFF, 0xD0), new SKColor(0xB8, 0xE8, 0xF8, 0xA0));
                Ink.FillShader(c, w, sheer);
                Ink.Inside(c, w, () =>
                {
                    for (var k = 0; k < 4; k++)
                    {
                        // The vein fan is shifted to suit the wing being drawn: the first vein's
                        // middle point is at y 700 on the upper wing and at 900 on the lower.
                        // Later veins drop further, and the clip trims their ends.
                        using var vein = Shapes.Smooth((480, 900), (380 - k * 40, 820 + k * 60 - (w == up ? 120 : -80)), (220 - k * 10, 720 + k * 110 - (w == up ? 60 : -160)));
                        Ink.Line(c, vein, 3, Ink.Hex(0x8FCDE8));
                    }
                });
                Ink.Line(c, w, Palette.ThinLine + 1, Ink.Hex(0x5A8FB0));
                w.Dispose();
            }
        }),
        // Monarch butterfly wings.
        c => Both(c, () =>
        {
            var (up, low) = Butterfly();
            foreach (var w in new[] { low, up })
            {
                Ink.Cel(c, w, Ink.Hex(0xFFA63D), Palette.LineWidth, 14);
                Ink.Inside(c, w, () =>
                {
                    // Removing a copy shrunk to 80% toward the root leaves a dark border that is
                    // widest at the far edge and thins out near the body.
                    using var edge = Shapes.Minus(w, Shapes.Scaled(w, 0.8f, 0.8f, 470, 900));
                    Ink.FillPath(c, edge, Ink.Hex(0x3A2A3A));
                    using var m = new SKPathMeasure(w, true);
                    for (var i = 0; i < 14; i++)
                    {
                        // The half step spaces 14 dots evenly round the closed outline without two
                        // meeting at its start. Each is then pulled 9% toward the root, close to
                        // the middle of the 20% border.
                        var p = m.GetPosition(m.Length * (i + 0.5f) / 14);
                        Ink.Dot(c, p.X + (470 - p.X) * 0.09f, p.Y + (900 - p.Y) * 0.09f, 6, SKColors.White);
                    }
                });
                Ink.Line(c, w);
                w.Dispose();
            }
        }),
        // Little green dragon wings.
        c => Both(c, () =>
        {
            using var wing = Bat(0.8f);
            using var grad = Ink.Vertical(700, 1000, Ink.Hex(0x8FD67A), Ink.Hex(0x4FA860));
            Ink.CelShader(c, wing, grad, Ink.Hex(0x3A8A4E));
            foreach (var (x, y) in new[] { (170f, 860f), (250f, 920f), (340f, 970f) })
            {
                using var bone = Shapes.Smooth((480, 880), ((480 + x) / 2, (880 + y) / 2 - 24), (x, y));
                Ink.Line(c, bone, Palette.ThinLine, Ink.Hex(0x2E7A40));
            }
            // Placed by hand over the wing's tip, which Bat at 0.8 puts at (162, 724); a different
            // span would leave the claw floating.
            using var claw = Shapes.Poly(true, (176, 740), (150, 706), (190, 724));
            Ink.Outlined(c, claw, Ink.Hex(0xFFF3D0), Palette.ThinLine);
        }),
        // Small cupid wings.
        c => Both(c, () =>
        {
            using var wing = Feathered(0.6f, 20);
            using var grad = Ink.Vertical(700, 1000, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFE0EA));
            Ink.CelShader(c, wing, grad, Ink.Hex(0xF5C8D8));
            // Repeats the wing's 0.6 so the feather rows shrink with it.
            Feathers(c, wing, Ink.Hex(0xFFF4F8), Ink.Hex(0xE8B8C8), 0.6f);
            Ink.Line(c, wing);
        }),
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Rainbow angel wings.
        c => Both(c, () =>
        {
            using var wing = Feathered(1.05f);
            // Runs from the root out toward the tip, and without given stops the six colours are
            // evenly spaced.
            using var rainbow = SKShader.CreateLinearGradient(new SKPoint(490, 900), new SKPoint(100, 650),
                [Ink.Hex(0xC3A6FF), Ink.Hex(0x8EC9FF), Ink.Hex(0x9BE3A6), Ink.Hex(0xFFF08A), Ink.Hex(0xFFC36E), Ink.Hex(0xFF8FA3)], null, SKShaderTileMode.Clamp);
            Ink.FillShader(c, wing, rainbow);
            Ink.Inside(c, wing, () => Fabric.ShadeRim(c, wing, 14));
            Ink.Line(c, wing);
            Ink.Inside(c, wing, () => Ink.Sparkles(c, wing, 1301, 12, 8, 18));
        }),
        // Crystal wings.
        c => Both(c, () =>
        {
            (float, float)[][] shards =
            [
                [(490, 890), (300, 640), (200, 620), (380, 860)], [(480, 900), (180, 700), (120, 780), (400, 920)],
                [(480, 920), (200, 900), (190, 990), (420, 960)], [(486, 940), (300, 1060), (380, 1090), (470, 980)],
            ];
            foreach (var s in shards)
            {
                using var shard = Shapes.Poly(true, s);
                // The first and third corners of a shard set its diagonal, used for both the
                // colour run and the white facet line, so the order of the corners matters.
                using var ice = SKShader.CreateLinearGradient(new SKPoint(s[0].Item1, s[0].Item2), new SKPoint(s[2].Item1, s[2].Item2),
                    [new SKColor(0xE8, 0xF8, 0xFF, 0xE0), new SKColor(0x9F, 0xD8, 0xFF, 0xD0), new SKColor(0xC9, 0xA6, 0xFF, 0xD0)], null, SKShaderTileMode.Clamp);
                Ink.FillShader(c, shard, ice);
                using var facet = Shapes.Poly(false, s[0], s[2]);
                Ink.Line(c, facet, 3, SKColors.White.WithAlpha(200));
                Ink.Line(c, shard, Palette.ThinLine + 1, Ink.Hex(0x4A6AA0));
            }
            Ink.Sparkles(c, Shapes.Rect(120, 620, 490, 1090), 1311, 10, 8, 18);
        }),
        // Phoenix wings.
        c => Both(c, () =>
        {
            for (var i = 0; i < 7; i++)
            {
                // Plumes point left and fan from 20 degrees above level to 88 below. The third is
                // longest at 400, and its -16 degrees cancels the swing in Both, leaving it level.
                var ang = 20 - i * 18f;
                var len = 400 - Math.Abs(i - 2) * 40f;
                using var plume = Shapes.SmoothClosed((480, 900), (480 - len * 0.5f, 870), (480 - len, 900), (480 - len * 0.55f, 930));
                using var rot = Shapes.Rotated(plume, ang, 480, 900);
                using var fire = SKShader.CreateLinearGradient(new SKPoint(480, 900), new SKPoint(480 - len, 900),
                    [Ink.Hex(0xFFF3A0), Ink.Hex(0xFFB13D), Ink.Hex(0xF0444E)], null, SKShaderTileMode.Clamp,
                    SKMatrix.CreateRotationDegrees(ang, 480, 900));
                Ink.FillShader(c, rot, fire);
                Ink.Line(c, rot, Palette.ThinLine + 1, Ink.Hex(0x9A2A30));
            }
            // The smaller growth keeps the longest plume on the canvas: its tip lands near x 48,
            // while the usual 1.3 would carry it past zero to about -42.
            Ink.Sparkles(c, Shapes.Rect(100, 560, 490, 1160), 1321, 10, 8, 18, Ink.Hex(0xFFF4B0));
        }, grow: 1.08f),
        // Galaxy butterfly wings.
        c => Both(c, () =>
        {
            var (up, low) = Butterfly(1.05f);
            // Same order as the other butterflies, lower wing first, with each path disposed once
            // its outline is drawn.
            foreach (var w in new[] { low, up })
            {
                using var space = Ink.RadialShader(420, 880, 420, Ink.Hex(0xFF9FD8), Ink.Hex(0x7A4FD0), Ink.Hex(0x1E1A55));
                Ink.FillShader(c, w, space);
                Ink.Inside(c, w, () =>
                {
                    Fabric.Print(c, w, new Cloth(SKColors.Transparent, Motif.Stars, Ink.Hex(0xFFF4C0), 0.7f));
                    Ink.Sparkles(c, w, 1331, 8, 8, 16);
                });
                Ink.Line(c, w);
                w.Dispose();
            }
        }),
        // Golden angel wings.
        c => Both(c, () =>
        {
            using var wing = Feathered(1.08f);
            using var gold = Ink.Gold(600, 1100);
            Ink.CelShader(c, wing, gold, Ink.Hex(0xD99A22).WithAlpha(120));
            // The span matches the wing's 1.08, and the outline follows because the feathers paint
            // over its inner half.
            Feathers(c, wing, Ink.Hex(0xFFE9A0), Ink.Hex(0xC98A1B), 1.08f);
            Ink.Line(c, wing);
            Ink.Sparkles(c, wing, 1341, 12, 8, 18);
        }),
        // Sakura petal wings.
        c => Both(c, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                var ang = -40 + i * 30f;
                using var petal = Shapes.SmoothClosed((480, 900), (330, 820), (190, 860), (160, 900), (190, 940), (330, 980));
                using var rot = Shapes.Rotated(petal, ang, 480, 900);
                // The notch is turned with its petal about the same point, so it always meets the
                // tip. Along the petal's middle it cuts from the tip at 160 in to 175, giving the
                // cleft of a cherry petal.
                using var notch = Shapes.Rotated(Shapes.Poly(true, (140, 900), (190, 880), (175, 900), (190, 920)), ang, 480, 900);
                using var cut = Shapes.Minus(rot, notch);
                using var pink = Ink.RadialShader(480, 900, 330, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFB3CC));
                Ink.CelShader(c, cut, pink, Ink.Hex(0xF58FB0).WithAlpha(120));
            }
            Ink.Sparkles(c, Shapes.Rect(140, 640, 490, 1160), 1351, 8, 8, 16);
        }),
        // Ice feather wings.
        c => Both(c, () =>
        {
            using var wing = Feathered(1.02f, 30);
            using var ice = Ink.Vertical(600, 1100, Ink.Hex(0xF0FBFF), Ink.Hex(0x9FD0F5));
            Ink.CelShader(c, wing, ice, Ink.Hex(0x7FB2E0).WithAlpha(140));
            // Takes the span but not the lift of 30, so the extra height appears as bare wing
            // above the feather rows.
            Feathers(c, wing, Ink.Hex(0xDFF3FF), Ink.Hex(0x7FB2E0), 1.02f);
            Ink.Line(c, wing, Palette.LineWidth, Ink.Hex(0x3A5A8A));
            Ink.Sparkles(c, wing, 1361, 14, 8, 17);
        }),
        // Heart wings with gold edges: one big tilted heart per side, a light inset and a small heart below,
        // so the pair reads as two hearts and not as one pink mass.
        c => Both(c, () =>
        {
            using var gold = Ink.Gold(650, 1150);
            // Shared by both hearts and fixed to the canvas, so each takes its colour from where
            // it sits: the small heart's centre is about 269 of 300 units out and comes close to
            // the deep pink.
            using var pink = Ink.RadialShader(300, 800, 300, Ink.Hex(0xFFD6E8), Ink.Hex(0xFF6FA5));
            foreach (var (x, y, size, turn) in new[] { (252f, 846f, 400f, -60f), (360f, 1062f, 170f, -76f) })
            {
                using var heart = Shapes.Rotated(Shapes.Heart(x, y, size), turn, x, y);
                // A copy 11 units larger is painted in gold first; the pink heart then covers its
                // middle and leaves the gold as an even edge.
                using var rim = Shapes.Grow(heart, 11);
                Ink.FillShader(c, rim, gold);
                Ink.Line(c, rim);
                Ink.CelShader(c, heart, pink, Ink.Hex(0xD03C78).WithAlpha(130), Palette.ThinLine);
                // Turned about the big heart's centre rather than its own, so the small offset
                // swings with the heart and the inset stays in the same place within it.
                using var inset = Shapes.Rotated(Shapes.Heart(x - size * 0.03f, y - size * 0.06f, size * 0.58f), turn, x, y);
                Ink.FillPath(c, inset, Ink.Hex(0xFFE6F0).WithAlpha(170));
                using var shine = Shapes.Rotated(Shapes.Oval(x - size * 0.17f, y - size * 0.2f, size * 0.07f, size * 0.035f), turn - 30, x, y);
                Ink.FillPath(c, shine, SKColors.White.WithAlpha(230));
            }
            // These wings swing 22 degrees instead of 16 and grow by only 1.1.
            Ink.Sparkles(c, Shapes.Rect(120, 640, 470, 1120), 1371, 8, 8, 16);
        }, Spread + 6, 1.1f),
    ];
}
