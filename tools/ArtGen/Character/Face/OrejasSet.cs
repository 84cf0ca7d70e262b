/*
 * Draws a character's ear options as vector paths, seven free pictures and six bought ones. The
 * base class's Paint calls DrawFree or DrawBought with each index below the matching count, and
 * the switch there chooses the shape. Ear coordinates describe the left side only and go through
 * Ink.Both, while sparkles and the deer's flower are placed straight on the canvas, so the two
 * sides can differ. Each ear ends in One, which paints the outer path as hair and the inner path
 * over it; ornaments such as gold, bows and pearls come later so they lie on top.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Animal and fantasy ears. Head-top ears sit with their bases inside the crown, so the front
/// hair (drawn over them) hides the join; side ears replace the plain human ear.
/// </summary>
public sealed class OrejasSet : PartSet
{
    public override string Name => "orejas";
    /// <summary>
    /// Covers cases 0 to 5 of DrawFree plus its default, so index 6 is the puppy. Raising the count
    /// without adding a case would draw the puppy again for the new index.
    /// </summary>
    public override int FreeCount => 7;
    /// <summary>
    /// Indexes 0 to 4 have their own case in DrawBought, and 5 falls to the default, the long elf
    /// ear with its cuff.
    /// </summary>
    public override int BoughtCount => 6;

    private static readonly SKColor Inner = Ink.Hex(0xCFC8D6);
    private static readonly SKColor InnerPink = Ink.Hex(0xF6C7D4);

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Both(canvas, Pointed((300, 360), (250, 150), (420, 270), 0.12f), Pointed((318, 330), (272, 200), (392, 282), 0.12f), Inner); break; // cat
            case 1: Both(canvas, Pointed((290, 380), (200, 110), (430, 270), 0.22f), Pointed((312, 340), (236, 170), (396, 284), 0.2f), Inner); break; // fox
            case 2: Bunny(canvas, false); break;
            case 3: Both(canvas, Shapes.Circle(318, 290, 70), Shapes.Circle(318, 296, 40), Inner); break; // bear
            case 4: Elf(canvas, 1f); break;
            case 5: Both(canvas, Shapes.Circle(262, 300, 96), Shapes.Circle(266, 306, 62), InnerPink.WithAlpha(255)); break; // mouse
            default: Both(canvas, Pointed((310, 340), (270, 200), (410, 280), 0.35f, droop: true), Pointed((322, 320), (292, 236), (390, 288), 0.3f, droop: true), Inner); break; // puppy
        }
    }

    protected override void DrawBought(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: // fluffy fennec
                Both(canvas, Pointed((284, 400), (150, 40), (440, 270), 0.28f), Pointed((306, 350), (196, 110), (404, 286), 0.26f), InnerPink, tufts: true);
                Sparkle(canvas, 180, 120, 18); Sparkle(canvas, 850, 100, 14);
                break;
            case 1: Bat(canvas); break;
            case 2: Deer(canvas); break;
            case 3: Bunny(canvas, true); break;
            case 4: // kitsune with gold tips
                // Same outer and inner points as the free fox, with a pink inside.
                Both(canvas, Pointed((290, 380), (200, 110), (430, 270), 0.22f), Pointed((312, 340), (236, 170), (396, 284), 0.2f), InnerPink);
                Ink.Both(canvas, () =>
                {
                    // Cuts the gold tip out of the ear's own outline, so its edge follows the ear
                    // exactly. The points must stay equal to the outer Pointed call above: if only
                    // one of them changes, the gold no longer fits the ear. The circle reaches
                    // down to y 180, which limits the gold to the top of an ear that starts at y
                    // 110.
                    using var tip = Shapes.Meet(Pointed((290, 380), (200, 110), (430, 270), 0.22f), Shapes.Circle(208, 120, 60));
                    using var g = SKShader.CreateLinearGradient(new SKPoint(200, 100), new SKPoint(240, 170), [Ink.Hex(0xFFF1B0), Bling.Gold], SKShaderTileMode.Clamp);
                    Ink.FillShader(canvas, tip, g);
                    Ink.Line(canvas, tip, 4);
                    Bling.GoldBall(canvas, 344, 300, 12);
                });
                Sparkle(canvas, 170, 200, 14); Sparkle(canvas, 860, 170, 16);
                break;
            default: Elf(canvas, 1.25f, fancy: true); break;
        }
    }

    /// <summary>
    /// Builds one closed ear from its outer base, tip and inner base, in that order. For an upright
    /// ear, round sets how far the control points next to the tip stand off from it, as a share of
    /// the ear's height and width, so a larger value gives a blunter tip. With the cat's outer
    /// points and 0.12, the left side arrives through (244, 175.2) and the right side leaves
    /// through (280.4, 154).
    /// </summary>
    private static SKPath Pointed((float x, float y) baseOut, (float x, float y) tip, (float x, float y) baseIn, float round, bool droop = false)
    {
        var mid = ((baseOut.x + baseIn.x) / 2, (baseOut.y + baseIn.y) / 2);
        var p = new SKPath();
        p.MoveTo(baseOut.x, baseOut.y);
        if (droop)
        {
            // A soft floppy ear folding outward.
            p.CubicTo(baseOut.x - 60, baseOut.y - 40, tip.x - 110, tip.y + 60, tip.x - 80, tip.y + 150);
            // The first curve ended at the ear's hanging end, 80 left of and 150 below the given
            // tip; this one climbs back to the top of the fold. For the puppy's outer ear, with
            // tip (270, 200), the hanging end is (190, 350) and the fold is at (310, 200).
            p.CubicTo(tip.x - 40, tip.y + 190, tip.x + 20, tip.y + 70, tip.x + 40, tip.y);
            p.CubicTo(tip.x + 70, tip.y - 30, baseIn.x - 20, baseIn.y - 40, baseIn.x, baseIn.y);
        }
        else
        {
            var r = round;
            p.CubicTo(baseOut.x - (baseOut.x - tip.x) * 0.2f - 20, baseOut.y - (baseOut.y - tip.y) * 0.5f,
                tip.x - 6, tip.y + (baseOut.y - tip.y) * r, tip.x, tip.y);
            p.CubicTo(tip.x + (baseIn.x - tip.x) * r + 10, tip.y + 4, baseIn.x - 10, baseIn.y - (baseIn.y - tip.y) * 0.4f, baseIn.x, baseIn.y);
        }
        // Closes the base with a curve that sags below the middle of the two base points, giving a
        // rounded root to tuck under the front hair.
        p.QuadTo(mid.Item1 + 10, mid.Item2 + 40, baseOut.x, baseOut.y);
        p.Close();
        return p;
    }

    private static void Both(SKCanvas canvas, SKPath outer, SKPath inner, SKColor innerColor, bool tufts = false)
    {
        Ink.Both(canvas, () => One(canvas, outer, inner, innerColor, tufts));
    }

    /// <summary>
    /// Paints a single ear from back to front: hair, inner skin, its shading, its outline, then
    /// tufts. The outer and inner paths are placed independently, so callers must keep the inner
    /// one within the outer.
    /// </summary>
    private static void One(SKCanvas canvas, SKPath outer, SKPath inner, SKColor innerColor, bool tufts)
    {
        var o = new HairInk.Options { LightDx = -14, LightDy = -10 };
        HairInk.Paint(canvas, outer, o);
        Ink.FillPath(canvas, inner, innerColor);
        // A darker copy of the inner shape, moved 10 right and 10 down and kept inside the
        // original, leaves a strip of the plain colour along the upper left edge, as if lit from
        // there.
        Ink.Inside(canvas, inner, () => Ink.FillPath(canvas, Shapes.Moved(inner, 10, 10), Ink.ShadeWarm(innerColor, 0.12f)));
        Ink.Line(canvas, inner, Palette.ThinLine);
        if (tufts)
        {
            // Bounds includes the curves' control points, so it can reach past the visible edge.
            // For the fennec's inner ear it gives MidX 297 and Bottom 358, which puts the first
            // tuft's root at (287, 338) and the fourth at (323, 272).
            var b = inner.Bounds;
            for (var i = 0; i < 4; i++)
            {
                var x = b.MidX - 10 + i * 12;
                var y = b.Bottom - 20 - i * 22;
                // Each tuft leans up and to the left, narrowing from a half width of 7 to 0.5. It
                // takes the hair's base colour, so it reads as fur growing over the inner ear.
                using var tuft = Shapes.Tube([7, 4, 0.5f], (x, y), (x - 16, y - 26), (x - 36, y - 40));
                Ink.Outlined(canvas, tuft, HairInk.Base, 3);
            }
        }
    }

    private static void Bunny(SKCanvas canvas, bool fancy)
    {
        Ink.Both(canvas, () =>
        {
            // Ear and inner ear turn by the same angle around the same pivot, which keeps them
            // aligned; change both together. The bow further down uses final canvas positions and
            // does not turn with them.
            var ear = Shapes.Rotated(Shapes.SmoothClosed((400, 320), (340, 200), (340, 60), (390, 10), (440, 70), (450, 220)), -10, 410, 300);
            var inner = Shapes.Rotated(Shapes.SmoothClosed((404, 280), (366, 190), (368, 80), (392, 46), (420, 90), (424, 210)), -10, 410, 300);
            One(canvas, ear, inner, fancy ? InnerPink : Inner, false);
            if (fancy)
            {
                using var bow = Shapes.Union(Shapes.Heart(356, 250, 44));
                using var g = SKShader.CreateLinearGradient(new SKPoint(356, 226), new SKPoint(356, 272), [Ink.Hex(0xFFD0E2), Ink.Hex(0xF0609A)], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, bow, g);
                Ink.Line(canvas, bow, 4);
                Bling.Pearl(canvas, 356, 250, 8);
            }
        });
        // Drawn outside Ink.Both, so each side gets a sparkle of its own size and height.
        if (fancy) { Sparkle(canvas, 300, 60, 18); Sparkle(canvas, 740, 40, 14); }
    }

    /// <summary>
    /// Builds the ear around Body.LeftEar. Only the tip depends on reach, while the root points
    /// keep fixed offsets, so a longer ear still joins the head at the same place.
    /// </summary>
    private static void Elf(SKCanvas canvas, float reach, bool fancy = false)
    {
        Ink.Both(canvas, () =>
        {
            var e = Body.LeftEar;
            // With reach 1 the tip lies 110 left of and 100 above the ear centre; with 1.25 it
            // lies 137.5 left and 125 above.
            var tipX = e.X - 110 * reach;
            var tipY = e.Y - 100 * reach;
            var ear = Shapes.SmoothClosed((e.X + 24, e.Y - 44), (e.X - 30, e.Y - 50), (tipX, tipY), (e.X - 50, e.Y + 4), (e.X - 22, e.Y + 44), (e.X + 22, e.Y + 50));
            // The inner tip is pulled back by 40 times reach on both axes, so the margin to the
            // outer tip grows with the ear.
            var inner = Shapes.SmoothClosed((e.X + 8, e.Y - 28), (e.X - 30, e.Y - 34), (tipX + 40 * reach, tipY + 40 * reach), (e.X - 32, e.Y + 4), (e.X - 12, e.Y + 26), (e.X + 8, e.Y + 20));
            One(canvas, ear, inner, Inner, false);
            if (fancy)
            {
                using var cuff = new SKPath();
                cuff.AddRoundRect(SKRect.Create(e.X - 64, e.Y - 62, 22, 40), 6, 6);
                // The pivot is the centre of the 22 by 40 rectangle, so the cuff tilts in place
                // instead of swinging away from the ear.
                using var rc = Shapes.Rotated(cuff, -40, e.X - 53, e.Y - 42);
                using var g = SKShader.CreateLinearGradient(new SKPoint(e.X - 64, e.Y - 62), new SKPoint(e.X - 42, e.Y - 22), [Ink.Hex(0xFFF1B0), Bling.Gold, Bling.GoldDeep], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, rc, g);
                Ink.Line(canvas, rc, 4);
                Bling.Pearl(canvas, e.X - 26, e.Y + 58, 10);
                Bling.GoldBall(canvas, e.X - 26, e.Y + 80, 9);
            }
        });
        if (fancy) { Sparkle(canvas, 110, 470, 16); Sparkle(canvas, 920, 480, 14); }
    }

    private static void Bat(SKCanvas canvas)
    {
        Ink.Both(canvas, () =>
        {
            var ear = Shapes.Poly(true, (300, 360), (180, 130), (230, 180), (250, 140), (290, 200), (320, 160), (420, 270));
            ear = Shapes.SmoothClosed((300, 360), (230, 250), (170, 110), (236, 160), (260, 130), (300, 190), (330, 170), (420, 270), (360, 320));
            var inner = Shapes.SmoothClosed((316, 330), (260, 240), (230, 180), (280, 210), (330, 220), (390, 282));
            One(canvas, ear, inner, Ink.Hex(0xD8C2EA), false);
            // Inside the Ink.Both action and after One, so the stud belongs to the ear and sits
            // over its inner skin.
            Bling.GoldBall(canvas, 250, 250, 9);
        });
        Sparkle(canvas, 160, 90, 16); Sparkle(canvas, 870, 110, 12);
    }

    private static void Deer(SKCanvas canvas)
    {
        // Leaf-shaped ears laid out to the sides, with a flower at one.
        Ink.Both(canvas, () =>
        {
            var ear = Shapes.Rotated(Shapes.SmoothClosed((300, 330), (220, 300), (150, 250), (210, 220), (290, 250), (330, 300)), 0, 0, 0);
            var inner = Shapes.SmoothClosed((296, 314), (226, 290), (180, 254), (224, 240), (286, 262), (310, 296));
            One(canvas, ear, inner, InnerPink, false);
        });
        // From here on nothing goes through Ink.Both, which is why the flower and leaf decorate
        // the left ear alone. The one centre point serves the petals, the gradient and the gold
        // middle, so moving it moves them together; the leaf and the sparkle have their own
        // coordinates.
        var c = new SKPoint(300, 250);
        using var flower = Shapes.Flower(c.X, c.Y, 40, 5, -90, spread: 0.55f);
        using var g = SKShader.CreateRadialGradient(c, 40, [SKColors.White, Ink.Hex(0xFFC2D8), Ink.Hex(0xF58AB0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, flower, g);
        Ink.Line(canvas, flower, 4);
        Bling.GoldBall(canvas, c.X, c.Y, 10);
        using var leaf = Shapes.Rotated(Shapes.Oval(350, 280, 26, 11), 30, 350, 280);
        Ink.Outlined(canvas, leaf, Ink.Hex(0x9FD89A), 4);
        Sparkle(canvas, 240, 190, 12);
    }

    /// <summary>
    /// Fills first and outlines second, so the thin darker line stays whole and the pale star shows
    /// up on light backgrounds.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var s = Shapes.Sparkle(x, y, r);
        Ink.FillPath(canvas, s, Ink.Hex(0xFFF6C8));
        Ink.Line(canvas, s, 2.5f, Ink.Hex(0xD9A04E));
    }
}
