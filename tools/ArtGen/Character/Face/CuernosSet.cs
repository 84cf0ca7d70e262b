/*
 * Draws seven free and six bought horn pictures on a Skia canvas. DrawFree and DrawBought map an
 * index to a recipe, which builds a path from Shapes and paints it. Every recipe but Crystal
 * paints through Horn, which adds the gradient, edge shading, rings and outline. Paired recipes
 * describe one side and hand the drawing to Ink.Both, while Unicorn stands on the centre line. No
 * state is kept between calls, and random details use fixed seeds, so an index keeps its picture
 * from run to run.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Horns, in their own colours (not tinted), rising out of the front hair.</summary>
public sealed class CuernosSet : PartSet
{
    public override string Name => "cuernos";
    public override int FreeCount => 7;
    public override int BoughtCount => 6;

    /// <summary>
    /// Order matters: Horn starts its gradient with the first colour at the top left, ends with the
    /// second at the bottom right, and derives the shade and ring colours from the second.
    /// </summary>
    private static SKColor[] Tone(uint a, uint b) => [Ink.Hex(a), Ink.Hex(b)];

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        // The cases must agree with FreeCount: 0 to 5 are listed and the default serves 6. Any
        // other index also draws the nubs instead of throwing.
        switch (index)
        {
            case 0: Pair(canvas, SmallDemon(), Tone(0xB65A7A, 0x6E2E4C), 3); break;
            case 1: Ram(canvas, Tone(0xF1E3CC, 0xC4A27E)); break;
            case 2: Unicorn(canvas, Tone(0xFFFFFF, 0xE9D8F4), false); break;
            case 3: Pair(canvas, Oni(), Tone(0xFFE9A8, 0xE6A84C), 4); break;
            case 4: Antlers(canvas, Tone(0xC99A6E, 0x8E6240), false); break;
            case 5: Pair(canvas, DragonHorn(), Tone(0xDCE4EE, 0x8A96AE), 5); break;
            default: Pair(canvas, Nubs(), Tone(0xFFD8B8, 0xD98E6E), 2); break;
        }
    }

    protected override void DrawBought(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Crystal(canvas); break;
            case 1: Pair(canvas, DragonHorn(), Tone(0xFFF3B0, 0xD08A22), 5, gems: true); Sparkles(canvas, 1); break;
            case 2: Flowered(canvas); break;
            case 3: Unicorn(canvas, [Ink.Hex(0xFFD6EE), Ink.Hex(0xB8D8FF)], true); break;
            case 4: Pair(canvas, SmallDemon(), Tone(0x9C7CF0, 0x3A2A7C), 3, gems: true, galaxy: true); Sparkles(canvas, 4); break;
            default: Antlers(canvas, Tone(0xFFF3C0, 0xD8A23A), true); break;
        }
    }

    /// <summary>
    /// Points run from the root, near y 270, to the tip, with one width per point. A last width of
    /// 0.5 gives a sharp point, while Nubs ends at 8 and stays blunt.
    /// </summary>
    private static SKPath SmallDemon() => Shapes.Tube([26, 20, 10, 0.5f], (400, 270), (380, 220), (350, 180), (320, 160));
    private static SKPath Oni() => Shapes.Tube([30, 22, 12, 0.5f], (410, 262), (400, 200), (392, 140), (400, 90));
    private static SKPath Nubs() => Shapes.Tube([28, 20, 8], (402, 264), (394, 230), (388, 206));
    private static SKPath DragonHorn() => Shapes.Tube([30, 24, 16, 8, 0.5f], (392, 270), (350, 220), (290, 190), (230, 160), (170, 100));

    private static void Pair(SKCanvas canvas, SKPath horn, SKColor[] tone, int rings, bool gems = false, bool galaxy = false)
    {
        Ink.Both(canvas, () => Horn(canvas, horn, tone, rings, gems, galaxy));
    }

    private static void Horn(SKCanvas canvas, SKPath horn, SKColor[] tone, int rings, bool gems, bool galaxy)
    {
        var b = horn.Bounds;
        // The gradient follows the diagonal of the bounding box, not the curve. These horns lean
        // up and to the left, so the tip takes tone[0] and the root tone[1].
        using var g = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), tone, SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, horn, g);
        Ink.Inside(canvas, horn, () =>
        {
            // Subtracting a copy shifted left and down leaves a thin strip along the right and
            // upper edge, which becomes the shade. The next line shifts the copy right instead,
            // leaving a highlight on the left.
            Ink.FillPath(canvas, Shapes.Minus(horn, Shapes.Moved(horn, -10, 6)), Ink.ShadeWarm(tone[1], 0.25f).WithAlpha(140));
            Ink.FillPath(canvas, Shapes.Minus(horn, Shapes.Moved(horn, 8, 4)), SKColors.White.WithAlpha(120));
            if (galaxy)
            {
                // Seeding from the horn's left bound gives the same stars whenever this path is
                // drawn again. They are scattered over the whole bounding box, so some fall
                // outside the horn's curve.
                var rng = new Random(1234 + (int)b.Left);
                for (var i = 0; i < 14; i++)
                    Ink.Dot(canvas, b.Left + (float)rng.NextDouble() * b.Width, b.Top + (float)rng.NextDouble() * b.Height, 1.5f + (float)rng.NextDouble() * 2, SKColors.White);
            }
            for (var i = 1; i <= rings; i++)
            {
                // Dividing by rings + 1 keeps rings off both the root and the tip: 3 rings sit at
                // 25, 50 and 75 percent of the height. The float literal matters, as integer
                // division would give 0 each time.
                var t = i / (rings + 1f);
                var y = b.Bottom - b.Height * t;
                // The ends overshoot the bounds by 10 so that a ring spans the full width wherever
                // the horn lies in its box.
                using var ring = Shapes.Smooth((b.Left - 10, y + 6), (b.MidX, y - 4), (b.Right + 10, y + 6));
                Ink.Line(canvas, ring, 3, Ink.ShadeWarm(tone[1], 0.4f).WithAlpha(170));
            }
        });
        Ink.Line(canvas, horn);
        if (gems)
        {
            var c = new SKPoint(b.MidX + 6, b.Bottom - b.Height * 0.3f);
            // On a strongly curved horn the middle of the box can lie outside the shape. The gem
            // then moves near the bottom right corner, where the left-side paths have their root.
            if (!horn.Contains(c.X, c.Y)) c = new SKPoint(b.Right - 20, b.Bottom - 22);
            Gem(canvas, c.X, c.Y, 12, Ink.Hex(0xFF7FB0));
        }
    }

    private static void Gem(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var gem = Shapes.Poly(true, (x, y - r), (x + r * 0.8f, y), (x, y + r), (x - r * 0.8f, y));
        using var g = SKShader.CreateLinearGradient(new SKPoint(x, y - r), new SKPoint(x, y + r), [Ink.Mix(color, SKColors.White, 0.6f), color], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, gem, g);
        Ink.Line(canvas, gem, 3);
        Ink.Dot(canvas, x - r * 0.2f, y - r * 0.35f, r * 0.2f, SKColors.White);
    }

    private static void Ram(SKCanvas canvas, SKColor[] tone)
    {
        Ink.Both(canvas, () =>
        {
            // A thick curl spiralling down beside the temple.
            var spine = new List<SKPoint>();
            for (var i = 0; i <= 14; i++)
            {
                var t = i / 14f;
                // The angle falls from 1.55 pi to -0.25 pi, a turn of 324 degrees, while the
                // radius shrinks from 90 to 35. The sine is subtracted below because y grows
                // downwards, so the curl runs from the bottom over the left and top.
                var a = MathF.PI * (1.55f - 1.8f * t);
                var r = 90 - 55 * t;
                spine.Add(new SKPoint(230 + MathF.Cos(a) * r, 350 - MathF.Sin(a) * r * 1.05f));
            }
            // The root point goes in before the widths are computed, so both lists have 16
            // entries. Widths then run from 36 at the root to 13.5 at the tip.
            spine.Insert(0, new SKPoint(340, 300));
            var widths = spine.Select((_, i) => 36f - 24f * i / spine.Count).ToList();
            var horn = Shapes.Tube(spine, widths, 6);
            // No rings here: Horn spaces them by height as level bands, which would cut straight
            // across the curl. The loop below places ridges along the spine instead, at points 2
            // to 12.
            Horn(canvas, horn, tone, 0, false, false);
            for (var i = 2; i < spine.Count - 2; i += 2)
            {
                using var ridge = Shapes.Circle(spine[i].X, spine[i].Y, widths[i] * 0.6f);
                using var arc = Shapes.Meet(ridge, horn);
                Ink.Line(canvas, Shapes.Smooth((spine[i].X - widths[i] * 0.5f, spine[i].Y - 4), (spine[i].X, spine[i].Y + 6), (spine[i].X + widths[i] * 0.5f, spine[i].Y - 4)), 3, Ink.ShadeWarm(tone[1], 0.4f));
            }
        });
    }

    private static void Unicorn(SKCanvas canvas, SKColor[] tone, bool fancy)
    {
        using var horn = Shapes.Tube([34, 22, 0.5f], (512, 255), (512, 160), (512, 40));
        Horn(canvas, horn, tone, 0, false, false);
        for (var i = 0; i < 5; i++)
        {
            var y = 236 - i * 40;
            // Each stripe is 40 higher and 8 narrower than the last, following the taper: the
            // first spans x 490 to 534, the fifth 506 to 518.
            using var twist = Shapes.Smooth((490 + i * 4, y), (512, y - 18), (534 - i * 4, y - 34));
            Ink.Line(canvas, twist, 3.5f, Ink.Hex(0xB59ACB));
        }
        if (fancy)
        {
            using var glow = Shapes.Oval(512, 140, 60, 120);
            Ink.Soft(canvas, glow, Ink.Hex(0xFFF3FF).WithAlpha(90), 20);
            Bling.GoldBall(canvas, 512, 262, 14);
            Sparkles(canvas, 3);
        }
    }

    private static void Antlers(SKCanvas canvas, SKColor[] tone, bool fancy)
    {
        Ink.Both(canvas, () =>
        {
            var main = Shapes.Tube([20, 16, 12, 8, 0.5f], (400, 268), (370, 190), (320, 130), (280, 70), (270, 30));
            var b1 = Shapes.Tube([12, 8, 0.5f], (360, 176), (400, 130), (420, 80));
            var b2 = Shapes.Tube([11, 7, 0.5f], (312, 122), (250, 110), (210, 80));
            var b3 = Shapes.Tube([9, 6, 0.5f], (292, 90), (320, 50), (330, 20));
            // Joining the branches first gives one gradient and one outline. Painted separately,
            // they would show outlines across the joints.
            var antler = Shapes.Union(main, b1, b2, b3);
            Horn(canvas, antler, tone, 0, false, false);
            if (fancy)
            {
                // The pearls sit on the tips of b1, b2 and b3, so moving a branch end means moving
                // its pearl too.
                foreach (var (x, y) in new[] { (420f, 84f), (212f, 82f), (330f, 24f) }) Bling.Pearl(canvas, x, y, 9);
                Gem(canvas, 380, 200, 12, Ink.Hex(0x7FD0FF));
            }
        });
        // Called outside Ink.Both, so the sparkles are scattered once over the full width rather
        // than per side.
        if (fancy) Sparkles(canvas, 6);
    }

    private static void Crystal(SKCanvas canvas)
    {
        Ink.Both(canvas, () =>
        {
            foreach (var (bx, tipX, tipY, w) in new[] { (398f, 330f, 110f, 30f), (430f, 420f, 150f, 20f), (372f, 300f, 190f, 18f) })
            {
                // Here w is half the base width. The first shard runs (368, 270), (315, 150),
                // (330, 110), (342, 146), (428, 262), its uneven shoulders giving a cut look.
                using var shard = Shapes.Poly(true, (bx - w, 270), (tipX - w * 0.5f, tipY + 40), (tipX, tipY), (tipX + w * 0.4f, tipY + 36), (bx + w, 262));
                using var g = SKShader.CreateLinearGradient(new SKPoint(tipX, tipY), new SKPoint(bx, 270),
                    [Ink.Hex(0xF0FDFF).WithAlpha(240), Ink.Hex(0xA9E4FF).WithAlpha(230), Ink.Hex(0xC9A8FF).WithAlpha(230)], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, shard, g);
                using var facet = Shapes.Poly(false, (tipX, tipY), (bx + w * 0.1f, 266));
                Ink.Line(canvas, facet, 3, SKColors.White);
                Ink.Line(canvas, shard, 6);
            }
        });
        Sparkles(canvas, 2);
    }

    private static void Flowered(SKCanvas canvas)
    {
        Pair(canvas, Shapes.Tube([26, 20, 10, 0.5f], (400, 270), (370, 200), (340, 150), (340, 100)), Tone(0xF7EEDD, 0xC9A87E), 3);
        Ink.Both(canvas, () =>
        {
            // Drawn after the horns so the flowers cover them: the large one near the root, the
            // small one further up. The u suffix keeps the colours as uint for Ink.Hex.
            foreach (var (x, y, r, c) in new[] { (392f, 246f, 30f, 0xFFB6D2u), (358f, 200f, 20f, 0xFFF0A0u) })
            {
                using var f = Shapes.Flower(x, y, r, 5, -90, spread: 0.55f);
                using var g = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [SKColors.White, Ink.Hex(c)], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, f, g);
                Ink.Line(canvas, f, 4);
                Bling.GoldBall(canvas, x, y, r * 0.25f);
            }
            using var leaf = Shapes.Rotated(Shapes.Oval(430, 236, 24, 10), 20, 430, 236);
            Ink.Outlined(canvas, leaf, Ink.Hex(0x9FD89A), 4);
        });
        Sparkles(canvas, 5);
    }

    private static void Sparkles(SKCanvas canvas, int seed)
    {
        // Each caller passes its own seed, 1 to 6, so the bought pictures differ in layout. The
        // loop draws x, y and size in that order, and an extra NextDouble call would move the
        // sparkles after it.
        var rng = new Random(1234 + seed);
        for (var i = 0; i < 5; i++)
        {
            var x = 200 + (float)rng.NextDouble() * 620;
            var y = 40 + (float)rng.NextDouble() * 180;
            using var s = Shapes.Sparkle(x, y, 9 + (float)rng.NextDouble() * 9);
            Ink.FillPath(canvas, s, Ink.Hex(0xFFF6C8));
            Ink.Line(canvas, s, 2.5f, Ink.Hex(0xD9A04E));
        }
    }
}
