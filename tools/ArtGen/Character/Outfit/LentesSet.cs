/*
 * Draws the eyewear pictures by layering shapes on one canvas per picture, in coordinates tied to
 * the eye anchors. OutfitSet.Paint walks Free and then Bought, pairing each delegate with a
 * picture name built from its position in its list. A delegate for a two-eyed pair with separate
 * lenses shapes just the viewer's-left lens and a rim shader, then hands them to Pair, which
 * mirrors them and joins the two halves. The monocle and the one-piece visor are drawn without
 * Pair. Paint order matters throughout, because later layers cover the ends and edges of earlier
 * ones.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Glasses over the eyes: the lenses stay see-through so the eyes read behind them.</summary>
public sealed class LentesSet : OutfitSet
{
    public override string Name => "lentes";
    // The eye's opening (lashes included) spans about 150 x 145 px around a point a little below its anchor;
    // a lens of about 80 px radius frames it with a thin margin and leaves the cheeks and brows free.
    private static readonly SKPoint L = new(Body.LeftEye.X, Body.LeftEye.Y + 4);
    /// <summary>
    /// Radius to the middle of the rim, not to its outer edge: a 12 px rim covers 74 to 86 px from
    /// the centre.
    /// </summary>
    private const float Round = 80;

    /// <summary>A lens drawn at the old, generous size, brought down to frame the eye.</summary>
    private static SKPath Framing(SKPath generous)
    {
        // Takes ownership of the path it is given: the scaled copy is made first, then the input
        // is disposed, so pass a fresh path and dispose the result. Scaling is about the lens
        // centre, so a corner at (-104, -78) from it lands near (-89, -69).
        using (generous) return Shapes.Scaled(generous, 0.86f, 0.88f, L.X, L.Y);
    }

    /// <summary>Draws a pair of frames from the viewer's-left lens shape: lens tint, glint, rim, bridge and arms.</summary>
    private static void Pair(SKCanvas c, SKPath leftLens, SKShader rim, SKColor lens, float rimWidth = 14, bool glint = true, SKColor? line = null)
    {
        // Arm, glint and bridge are placed from these bounds, so a new lens shape needs no extra
        // numbers. The shape has to lie on the viewer's left, since the bridge is drawn from its
        // right edge to that edge's mirror image.
        var b = leftLens.Bounds;
        // Everything in this block is described for one eye and repeated mirrored for the other.
        Ink.Both(c, () =>
        {
            // Glasses are drawn over the hair, so an arm running back to the ear would lie on the
            // side hair: only the hinge shows, and the arm goes behind the hair from there.
            var hinge = new SKPoint(b.Left + 6, b.Top + b.Height * 0.35f);
            // Drawn before the lens so that lens and rim cover its inner end. For the round lens
            // it runs from 74 to 90 px left of centre, which leaves a stub showing past the rim.
            using var arm = Shapes.Poly(false, (hinge.X, hinge.Y), (hinge.X - 16, hinge.Y - 3));
            Ink.Line(c, arm, 10, line ?? Palette.Line);
            Ink.FillPath(c, leftLens, lens);
            if (glint)
                Ink.Inside(c, leftLens, () =>
                {
                    // The strip overruns the lens by 20 px above and below so that tilting it does
                    // not bring its ends into view. On the 160 px round lens it reaches 100 px
                    // from the centre against a radius of 80, and the clip trims the rest.
                    using var g = Shapes.Rotated(Shapes.Rect(b.Left + b.Width * 0.2f, b.Top - 20, b.Left + b.Width * 0.36f, b.Bottom + 20), 30, b.MidX, b.MidY);
                    Ink.FillPath(c, g, SKColors.White.WithAlpha(120));
                    using var g2 = Shapes.Rotated(Shapes.Rect(b.Left + b.Width * 0.42f, b.Top - 20, b.Left + b.Width * 0.48f, b.Bottom + 20), 30, b.MidX, b.MidY);
                    Ink.FillPath(c, g2, SKColors.White.WithAlpha(90));
                });
            // This paint is never drawn with. It just carries the stroke settings that GetFillPath
            // turns into an outline.
            using var p = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = rimWidth, StrokeJoin = SKStrokeJoin.Round };
            // Turning the stroke into a closed ring lets the rim take a shader and then a thin
            // line along both its inner and outer edge. The ring straddles the lens edge, half its
            // width on each side, so it also hides the edges of tint and glint.
            using var ring = p.GetFillPath(leftLens);
            Ink.FillShader(c, ring, rim);
            Ink.Line(c, ring, Palette.ThinLine - 1);
        });
        // Outside the mirrored block because it crosses the centre line at 512 in one piece: 1024
        // minus x is the mirror of x.
        using var bridge = Shapes.Smooth((b.Right - 4, b.MidY - 14), (512, b.MidY - 26), (1024 - b.Right + 4, b.MidY - 14));
        Ink.Line(c, bridge, 12, line ?? Palette.Line);
        using var bridgeFill = Shapes.Smooth((b.Right - 4, b.MidY - 14), (512, b.MidY - 26), (1024 - b.Right + 4, b.MidY - 14));
        // A 6 px light line over the 12 px dark one leaves a 3 px border on each side.
        Ink.Line(c, bridgeFill, 6, Ink.Light(line ?? Palette.Line, 0.3f));
    }

    private static SKShader Solid(SKColor color) => SKShader.CreateColor(color);

    /// <summary>
    /// Alpha 0x48 is 72 of 255, about 28 percent, so the eyes stay readable; the dark sunglasses
    /// use 0xE6, about 90 percent.
    /// </summary>
    private static readonly SKColor Clear = new(0xDD, 0xEE, 0xFF, 0x48);

    /// <summary>
    /// Position in the list is the picture's number, so inserting or reordering entries renumbers
    /// the pictures after them.
    /// </summary>
    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Round glasses.
        c => { using var s = Solid(Ink.Hex(0x6A4A3A)); Pair(c, Shapes.Circle(L.X, L.Y, Round), s, Clear, 12); },
        // Square glasses.
        c => { using var s = Solid(Ink.Hex(0x2E2838)); Pair(c, Shapes.Rect(L.X - 86, L.Y - 68, L.X + 82, L.Y + 68, 24), s, Clear, 16); },
        // Cat-eye glasses.
        c =>
        {
            using var lens = Framing(Shapes.SmoothClosed((L.X - 104, L.Y - 78), (L.X - 20, L.Y - 70), (L.X + 88, L.Y - 56), (L.X + 84, L.Y + 40), (L.X - 10, L.Y + 76), (L.X - 90, L.Y + 30)));
            using var s = Solid(Ink.Hex(0xE8567A));
            Pair(c, lens, s, Clear, 16);
        },
        // Dark sunglasses.
        c =>
        {
            using var lens = Framing(Shapes.SmoothClosed((L.X - 100, L.Y - 64), (L.X + 94, L.Y - 64), (L.X + 80, L.Y + 50), (L.X - 10, L.Y + 70), (L.X - 92, L.Y + 40)));
            using var s = Solid(Ink.Hex(0x2E2838));
            Pair(c, lens, s, new SKColor(0x2A, 0x26, 0x3E, 0xE6), 14);
        },
        // Heart shades.
        c =>
        {
            using var lens = Shapes.Heart(L.X, L.Y + 6, 166);
            using var s = Solid(Ink.Hex(0xFF4F8B));
            Pair(c, lens, s, new SKColor(0xFF, 0x7F, 0xAE, 0xB0), 14);
        },
        // Monocle on a chain.
        c =>
        {
            // One lens on the other eye, so Pair is no help here: tint, glint, ring and outline
            // are repeated by hand in the same order, without arm or bridge.
            var r = Body.RightEye;
            using var lens = Shapes.Circle(r.X, r.Y + 4, Round);
            Ink.FillPath(c, lens, Clear);
            using var g = Shapes.Rotated(Shapes.Rect(r.X - 44, r.Y - 110, r.X - 26, r.Y + 110), 30, r.X, r.Y);
            Ink.Inside(c, lens, () => Ink.FillPath(c, g, SKColors.White.WithAlpha(120)));
            using var p = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 14 };
            using var ring = p.GetFillPath(lens);
            using var gold = Ink.Gold(500, 700);
            Ink.FillShader(c, ring, gold);
            Ink.Line(c, ring, Palette.ThinLine - 1);
            // Starts about 81 px from the lens centre, which is on the 14 px rim, so the chain
            // looks attached. Move this point if the radius changes.
            using var chain = Shapes.Smooth((r.X + 60, r.Y + 58), (r.X + 112, r.Y + 160), (r.X + 144, r.Y + 260));
            using var dash = Ink.Stroke(6, Ink.Hex(0xD99A22));
            dash.PathEffect = SKPathEffect.CreateDash([8, 5], 0);
            c.DrawPath(chain, dash);
        },
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Star glasses in gold with sparkles.
        c =>
        {
            using var lens = Shapes.SoftStar(L.X, L.Y, 98, 54);
            using var gold = Ink.Gold(480, 720);
            Pair(c, lens, gold, new SKColor(0xFF, 0xE0, 0x8A, 0x70), 16, true, Ink.Hex(0xD99A22));
            Ink.Sparkles(c, Shapes.Rect(260, 480, 764, 720), 701, 8, 8, 16);
        },
        // Brass goggles with a strap.
        c =>
        {
            // Sewn first so the goggles lie on top of it; 200 and 824 are each 312 px from the
            // centre line.
            using var strap = Shapes.Rect(200, 560, 824, 610, 10);
            Fabric.Sew(c, strap, Cloth.Of(0x7A4E34), 6, Palette.ThinLine + 1);
            using var lens = Shapes.Circle(L.X, L.Y, Round - 2);
            // The first and last colours match, so the sweep closes without a visible seam. With
            // no positions given the five stops are evenly spaced, giving two bright and two dark
            // spots around the rim.
            using var brass = SKShader.CreateSweepGradient(new SKPoint(L.X, L.Y), [Ink.Hex(0xFFE0A0), Ink.Hex(0xC08A3A), Ink.Hex(0xFFE0A0), Ink.Hex(0xA8742A), Ink.Hex(0xFFE0A0)], null);
            Pair(c, lens, brass, new SKColor(0x8F, 0xE0, 0xD0, 0x90), 26, true, Ink.Hex(0x8A5A2A));
            Ink.Both(c, () =>
            {
                // Eight rivets at 45 degree steps on the middle of the 26 px rim. The radius
                // repeats the lens radius, Round - 2, and has to change with it.
                for (var i = 0; i < 8; i++)
                {
                    var a = MathF.PI * 2 * i / 8;
                    Ink.Dot(c, L.X + MathF.Cos(a) * (Round - 2), L.Y + MathF.Sin(a) * (Round - 2), 4, Ink.Hex(0x6A4A2A));
                }
            });
        },
        // Jewelled cat-eye glasses.
        c =>
        {
            using var lens = Framing(Shapes.SmoothClosed((L.X - 108, L.Y - 84), (L.X - 20, L.Y - 70), (L.X + 88, L.Y - 56), (L.X + 84, L.Y + 40), (L.X - 10, L.Y + 76), (L.X - 90, L.Y + 30)));
            using var grad = Ink.Vertical(500, 700, Ink.Hex(0xB48CF0), Ink.Hex(0x7A5AD0));
            Pair(c, lens, grad, new SKColor(0xE6, 0xD8, 0xFF, 0x60), 16);
            Ink.Both(c, () =>
            {
                // Trim positions are for the lens after Framing: its outer corner at (-108, -84)
                // shrinks to about (-93, -74), right under this gem.
                Trims.Gem(c, L.X - 88, L.Y - 70, 12, Ink.Hex(0xFF7FC0), GemCut.Diamond);
                Ink.Bead(c, L.X - 52, L.Y - 67, 6, Ink.Hex(0xFFF8F0));
                Ink.Bead(c, L.X - 24, L.Y - 63, 5, Ink.Hex(0xFFF8F0));
            });
            Ink.Sparkles(c, Shapes.Rect(260, 480, 764, 720), 711, 6, 8, 14);
        },
        // Rainbow visor shades.
        c =>
        {
            // One shape across both eyes, already symmetric about 512 (304 + 720 = 1024), so it is
            // not mirrored.
            using var visor = Shapes.SmoothClosed((304, 544), (512, 562), (720, 544), (708, 646), (598, 672), (512, 636), (426, 672), (316, 646));
            using var rainbow = SKShader.CreateLinearGradient(new SKPoint(290, 0), new SKPoint(734, 0),
                [Ink.Hex(0xFF8FA3), Ink.Hex(0xFFC36E), Ink.Hex(0xFFF08A), Ink.Hex(0x9BE3A6), Ink.Hex(0x8EC9FF), Ink.Hex(0xC3A6FF)], null, SKShaderTileMode.Clamp);
            // The stubs go down before the visor, which then covers their inner ends.
            using var arms = Shapes.Poly(false, (310, 568), (292, 570));
            Ink.Line(c, arms, 10);
            using var armsR = Shapes.Mirror(arms);
            Ink.Line(c, armsR, 10);
            Ink.FillShader(c, visor, rainbow, 210);
            Ink.Inside(c, visor, () =>
            {
                using var g = Shapes.Rotated(Shapes.Rect(380, 480, 410, 720), 30, 400, 600);
                Ink.FillPath(c, g, SKColors.White.WithAlpha(150));
                using var g2 = Shapes.Rotated(Shapes.Rect(600, 480, 620, 720), 30, 610, 600);
                Ink.FillPath(c, g2, SKColors.White.WithAlpha(120));
            });
            Ink.Line(c, visor, Palette.LineWidth);
            Ink.Sparkles(c, visor, 721, 6, 8, 14);
        },
        // Round gold glasses with hanging pearls.
        c =>
        {
            using var gold = Ink.Gold(500, 700);
            Pair(c, Shapes.Circle(L.X, L.Y, Round), gold, new SKColor(0xFF, 0xD6, 0xE6, 0x50), 12, true, Ink.Hex(0xD99A22));
            Ink.Both(c, () =>
            {
                // Begins on the rim, about 81 px from the lens centre, and ends at +190, where the
                // 9 px pearl centred at +196 covers the last dash.
                using var chain = Shapes.Smooth((L.X - 78, L.Y + 20), (L.X - 124, L.Y + 110), (L.X - 146, L.Y + 190));
                using var dash = Ink.Stroke(5, Ink.Hex(0xD99A22));
                dash.PathEffect = SKPathEffect.CreateDash([7, 5], 0);
                c.DrawPath(chain, dash);
                Ink.Bead(c, L.X - 146, L.Y + 196, 9, Ink.Hex(0xFFF8F0));
            });
            Ink.Sparkles(c, Shapes.Rect(280, 480, 744, 720), 731, 6, 8, 14);
        },
        // Heart-and-star party glasses.
        c =>
        {
            using var lensL = Shapes.Heart(L.X, L.Y + 6, 170);
            using var grad = Ink.Vertical(500, 700, Ink.Hex(0xFF9FD0), Ink.Hex(0xFF4F9B));
            Pair(c, lensL, grad, new SKColor(0xFF, 0xB0, 0xD6, 0x90), 16);
            Ink.Both(c, () =>
            {
                using var star = Shapes.SoftStar(L.X - 86, L.Y - 62, 24, 11);
                using var gold = Ink.Gold(500, 560);
                Ink.CelShader(c, star, gold, Ink.Hex(0xD99A22).WithAlpha(140), Palette.ThinLine, 4);
            });
            Ink.Sparkles(c, Shapes.Rect(260, 480, 764, 720), 741, 8, 8, 15);
        },
    ];
}
