/*
 * Paints tails that grow from one shared point, Root. DrawFree and DrawBought wrap the chosen
 * drawing in Zoomed, which enlarges it about Root and then shifts it by Seat, so coordinates in
 * the tail methods are in the space before that change. A tail method builds an outline, adds
 * strands or shaded areas to a HairInk.Options and hands both to Paint, or straight to
 * HairInk.Paint for NineTails. Ornaments follow afterwards so that they lie on top. Several
 * methods serve both a free and a bought option through their fancy flag.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Tails, drawn behind the body from the lower back, sweeping out to the viewer's right.</summary>
public sealed class ColaSet : PartSet
{
    public override string Name => "cola";
    public override int FreeCount => 7;
    public override int BoughtCount => 6;

    /// <summary>
    /// Fixed point of the zoom and pivot of the fox tail rotations. It lands at (550, 1230) on the
    /// canvas once Seat is added.
    /// </summary>
    private static readonly SKPoint Root = new(560, 1120);

    /// <summary>
    /// Tails are drawn at this size about the root: at the drawn size they hid behind the hip and hand
    /// in the full-body view. Outlines are thinned by the same factor.
    /// </summary>
    private const float Zoom = 1.28f;

    protected override void DrawFree(SKCanvas canvas, int index) => Zoomed(canvas, () => Free(canvas, index));
    protected override void DrawBought(SKCanvas canvas, int index) => Zoomed(canvas, () => Bought(canvas, index));

    /// <summary>
    /// Where every tail is moved after zooming: down to the seat and a little in, so it grows from
    /// behind the hips under the hand instead of floating beside the waist.
    /// </summary>
    private static readonly SKPoint Seat = new(-10, 110);

    /// <summary>
    /// A point p ends up at Root + Zoom * (p - Root) + Seat. The cat's tail tip (850, 860) becomes
    /// about (921, 897). Save and Restore keep the change from reaching whatever is drawn next.
    /// </summary>
    private static void Zoomed(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        // Translating before scaling keeps Seat in canvas units; after the scale, its 110 would
        // move the tail by 140.8.
        canvas.Translate(Seat.X, Seat.Y);
        canvas.Scale(Zoom, Zoom, Root.X, Root.Y);
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// Cases 0 to 5 and the default for index 6 have to add up to FreeCount.
    /// </summary>
    private static void Free(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Cat(canvas, false); break;
            case 1: Fox(canvas, 0, false); break;
            case 2: Bunny(canvas, false); break;
            case 3: Devil(canvas, false); break;
            case 4: Dragon(canvas, false); break;
            case 5: Squirrel(canvas, false); break;
            default: Raccoon(canvas); break;
        }
    }

    /// <summary>
    /// Five of the six options reuse a free tail with fancy set. Cases 0 to 4 and the default for
    /// index 5 have to add up to BoughtCount.
    /// </summary>
    private static void Bought(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: NineTails(canvas); break;
            case 1: Cat(canvas, true); break;
            case 2: Devil(canvas, true); break;
            case 3: Dragon(canvas, true); break;
            case 4: Bunny(canvas, true); break;
            default: Squirrel(canvas, true); break;
        }
    }

    /// <summary>
    /// Shared last step for a tail. With fancy set it adds a lilac ombre and sparkles, and only
    /// then is seed read. Devil and Dragon pass false even when fancy, because they put on their
    /// own ornaments afterwards.
    /// </summary>
    private static void Paint(SKCanvas canvas, SKPath mass, HairInk.Options o, bool fancy, int seed)
    {
        o.Zoom = Zoom;
        // The heights run from the bottom of the outline to its top, as a tail starts low and
        // rises to its tip.
        if (fancy) o.Ombre = (Ink.Hex(0xD9C2F7), mass.Bounds.Bottom, mass.Bounds.Top);
        HairInk.Paint(canvas, mass, o);
        if (fancy) HairInk.Sparkles(canvas, seed, mass.Bounds, mass, 6, SKColors.White);
    }

    private static void Cat(SKCanvas canvas, bool fancy)
    {
        var o = new HairInk.Options();
        var tail = Shapes.Tube([22, 22, 20, 18, 16], (Root.X, Root.Y), (720, 1180), (800, 1080), (790, 940), (850, 860));
        o.Strands.Add(Shapes.Smooth((700, 1160), (780, 1100)));
        Paint(canvas, tail, o, fancy, 1);
        if (fancy)
        {
            using var band = Shapes.Rotated(Shapes.Oval(796, 1010, 26, 10), -80, 796, 1010);
            // Line widths are divided by Zoom because the canvas is scaled: 4 / 1.28 = 3.125 here
            // comes out as 4 when drawn.
            Ink.Outlined(canvas, band, Bling.Gold, 4 / Zoom);
            Bling.GoldBall(canvas, 818, 1016, 12);
            using var heart = Shapes.Heart(850, 840, 40);
            Ink.Outlined(canvas, heart, Ink.Hex(0xFF8EB8), 4 / Zoom);
        }
    }

    /// <summary>
    /// Returns the tail and, through tip, its end part. Both are turned about Root by the same
    /// angle, so the tail keeps its base in place and the tip still fits it.
    /// </summary>
    private static SKPath FoxShape(float angle, out SKPath tip)
    {
        var tail = Shapes.Tube([20, 56, 76, 60, 0.5f], (Root.X, Root.Y), (700, 1160), (800, 1040), (830, 900), (790, 800));
        tail = Shapes.Rotated(tail, angle, Root.X, Root.Y);
        using var tipArea = Shapes.Rotated(Shapes.Circle(800, 810, 110), angle, Root.X, Root.Y);
        // The tip is the overlap of the tail with a circle around its end, so its edge follows the
        // tail's outline exactly.
        tip = Shapes.Meet(tail, tipArea);
        return tail;
    }

    private static void Fox(SKCanvas canvas, float angle, bool fancy)
    {
        var o = new HairInk.Options();
        var tail = FoxShape(angle, out var tip);
        o.Shine.Add(tip);
        o.Strands.Add(Shapes.Rotated(Shapes.Smooth((740, 1140), (810, 1040), (830, 920)), angle, Root.X, Root.Y));
        Paint(canvas, tail, o, fancy, 2);
        using var tipLine = Shapes.Rotated(Shapes.Smooth((736, 880), (790, 900), (850, 870)), angle, Root.X, Root.Y);
        Ink.Line(canvas, tipLine, Palette.ThinLine / Zoom, HairInk.Strand);
    }

    /// <summary>
    /// Draws a fan of five tails. They are painted in order, so the one at 8 degrees lies over the
    /// others where they overlap.
    /// </summary>
    private static void NineTails(SKCanvas canvas)
    {
        foreach (var a in new[] { -62f, -44f, -26f, -8f, 8f })
        {
            // The ombre uses the fixed heights 1200 and 700 instead of each tail's own bounds, so
            // the whole fan shares one range.
            var o = new HairInk.Options { Ombre = (Ink.Hex(0xF9B8D4), 1200, 700), Zoom = Zoom };
            var tail = FoxShape(a, out var tip);
            o.Shine.Add(tip);
            HairInk.Paint(canvas, tail, o);
        }
        foreach (var a in new[] { -62f, -26f, 8f })
        {
            // Turns the unrotated tail end (790, 800) by the tail's angle to find its tip: for -62
            // degrees that is about (385, 767). The balls have their own loop after the tails,
            // since a later tail could otherwise cover them.
            var p = Rot(new SKPoint(790, 800), a);
            Bling.GoldBall(canvas, p.X, p.Y, 10);
        }
        var all = Shapes.Union(FoxShape(-62, out _), FoxShape(8, out _), FoxShape(-26, out _));
        HairInk.Sparkles(canvas, 9, all.Bounds, all, 8, Ink.Hex(0xFFF3B8));
    }

    /// <summary>
    /// Must use the same pivot as FoxShape, or the balls would drift off the tips.
    /// </summary>
    private static SKPoint Rot(SKPoint p, float deg) => SKMatrix.CreateRotationDegrees(deg, Root.X, Root.Y).MapPoint(p);

    private static void Bunny(SKCanvas canvas, bool fancy)
    {
        // A puff sticking out past the outline of the hip, under the hand, where the front view shows it.
        var o = new HairInk.Options();
        // The union makes one outline around the four circles, without lines where they overlap.
        var puff = Shapes.Union(Shapes.Circle(669, 1147, 56), Shapes.Circle(705, 1117, 44), Shapes.Circle(695, 1177, 40), Shapes.Circle(645, 1107, 40));
        o.Strands.Add(Shapes.Smooth((665, 1127), (685, 1147), (705, 1137)));
        Paint(canvas, puff, o, fancy, 3);
        if (fancy)
        {
            Bling.Pearl(canvas, 705, 1097, 10);
            using var bow = Shapes.Heart(645, 1093, 30);
            Ink.Outlined(canvas, bow, Ink.Hex(0xFFB0CE), 4 / Zoom);
        }
    }

    private static void Devil(SKCanvas canvas, bool fancy)
    {
        var o = new HairInk.Options();
        var tail = Shapes.Tube([12, 11, 10, 9, 8], (Root.X, Root.Y), (700, 1200), (800, 1120), (780, 990), (840, 920));
        var tip = fancy ? Shapes.Heart(862, 890, 70) : Shapes.Poly(true, (820, 940), (852, 870), (900, 860), (880, 910));
        if (!fancy) tip = Shapes.SmoothClosed((818, 944), (830, 890), (880, 856), (892, 872), (878, 930));
        // Joining tail and tip first gives one continuous outline with no line across the joint.
        Paint(canvas, Shapes.Union(tail, tip), o, false, 4);
        if (fancy)
        {
            // Repaints the heart over the hair colour. The gradient runs from 856 to 926, matching
            // a heart of size 70 centred at 890, and the outline is drawn again because the fill
            // covers its inner half.
            using var g = SKShader.CreateLinearGradient(new SKPoint(862, 856), new SKPoint(862, 926), [Ink.Hex(0xFFB0CE), Ink.Hex(0xF0508A)], SKShaderTileMode.Clamp);
            Ink.FillShader(canvas, tip, g);
            Ink.Line(canvas, tip, Palette.LineWidth / Zoom);
            Ink.Dot(canvas, 850, 880, 6, SKColors.White);
            Bling.GoldBall(canvas, 826, 932, 11);
            HairInk.Sparkles(canvas, 5, new SKRect(640, 900, 900, 1200), Shapes.Circle(760, 1040, 200), 5, Ink.Hex(0xFFF3B8));
        }
    }

    private static void Dragon(SKCanvas canvas, bool fancy)
    {
        var o = new HairInk.Options();
        var spine = new List<SKPoint> { new(Root.X, Root.Y - 10), new(700, 1200), new(820, 1160), new(880, 1060), new(900, 960) };
        var tail = Shapes.Tube(spine, [44, 38, 28, 16, 0.5f]);
        var spikes = new SKPath();
        var pts = Shapes.Sample(spine, 10);
        // The bound leaves room for reading pts[i + 3]: the largest i is Count - 5, so the read
        // stops at Count - 2.
        for (var i = 6; i < pts.Count - 4; i += 6)
        {
            var a = pts[i]; var b = pts[i + 3];
            var dx = b.X - a.X; var dy = b.Y - a.Y; var len = MathF.Sqrt(dx * dx + dy * dy);
            // Unit normal to the step from a to b. A spine running right, (1, 0), gives (0, -1),
            // which is up on the canvas; one running up gives left, so spikes stay on the same
            // side along the curve. The two samples must differ, as len divides here.
            var nx = dy / len; var ny = -dx / len;
            // Spikes shrink towards the tail's end: w is 29 halfway along and nears 12 at the end.
            // The spike rises 1.6 times w from the spine, so 46.4 at halfway.
            var w = 34f * (1 - i / (float)pts.Count) + 12;
            spikes = Shapes.Union(spikes, Shapes.Poly(true, (a.X, a.Y), (b.X, b.Y), ((a.X + b.X) / 2 + nx * w * 1.6f, (a.Y + b.Y) / 2 + ny * w * 1.6f)));
        }
        using var belly = Shapes.Tube(spine.Select(p => new SKPoint(p.X, p.Y + 10)).ToList(), [20, 18, 12, 6, 0.5f]);
        // The options get their own copy, so their path does not depend on belly, which is
        // disposed when the method ends.
        o.ShadeShapes.Add(new SKPath(belly));
        // Short curves every five samples suggest scales: 20 wide, with the middle lower than both
        // ends.
        for (var i = 4; i < pts.Count - 4; i += 5)
            o.Strands.Add(Shapes.Smooth((pts[i].X - 10, pts[i].Y + 10), (pts[i].X, pts[i].Y + 18), (pts[i].X + 10, pts[i].Y + 12)));
        // Spike bases lie on the spine, inside the tail, so the union hides them and leaves just
        // the points showing.
        Paint(canvas, Shapes.Union(spikes, tail), o, false, 6);
        if (fancy)
        {
            // Diamonds 18 wide and 24 high on every tenth sample, starting at 10 to keep clear of
            // the root.
            for (var i = 10; i < pts.Count - 6; i += 10)
            {
                using var gem = Shapes.Poly(true, (pts[i].X, pts[i].Y - 12), (pts[i].X + 9, pts[i].Y), (pts[i].X, pts[i].Y + 12), (pts[i].X - 9, pts[i].Y));
                using var g = SKShader.CreateLinearGradient(new SKPoint(pts[i].X, pts[i].Y - 12), new SKPoint(pts[i].X, pts[i].Y + 12),
                    [Ink.Hex(0xB8F4FF), Ink.Hex(0x3FA3E8)], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, gem, g);
                Ink.Line(canvas, gem, 3 / Zoom);
            }
            HairInk.Sparkles(canvas, 7, tail.Bounds, Shapes.Union(tail, spikes), 6, Ink.Hex(0xFFF3B8));
        }
    }

    private static void Squirrel(SKCanvas canvas, bool fancy)
    {
        var o = new HairInk.Options();
        var tail = Shapes.Tube([24, 70, 96, 84, 50], (Root.X, Root.Y), (720, 1140), (800, 980), (760, 820), (680, 780));
        o.Strands.Add(Shapes.Smooth((730, 1100), (800, 990), (780, 860)));
        o.Strands.Add(Shapes.Smooth((720, 820), (760, 860), (770, 920)));
        Paint(canvas, tail, o, fancy, 8);
        if (fancy) foreach (var (x, y) in new[] { (690f, 790f), (800f, 960f) }) Bling.Pearl(canvas, x, y, 11);
    }

    private static void Raccoon(SKCanvas canvas)
    {
        var o = new HairInk.Options();
        var tail = Shapes.Tube([22, 46, 52, 44, 30], (Root.X, Root.Y), (700, 1170), (800, 1060), (830, 930), (820, 820));
        // The third value is an angle in degrees, not a radius: it turns each dark band about its
        // own centre to suit the bend of the tail there.
        foreach (var (x, y, r) in new[] { (730f, 1150f, 30f), (795f, 1070f, -40f), (826f, 960f, -80f), (826f, 850f, -95f) })
            o.DeepShapes.Add(Shapes.Rotated(Shapes.Oval(x, y, 60, 16), r, x, y));
        Paint(canvas, tail, o, false, 9);
    }
}
