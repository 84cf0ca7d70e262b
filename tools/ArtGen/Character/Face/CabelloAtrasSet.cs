/*
 * Builds a back-hair silhouette for each table row and paints it with ink, shade and optional
 * decoration. Draw is the single path for free and bought styles: Build returns the filled mass
 * and, as a side effect, adds strand lines and shade shapes to the HairInk.Options it is given, so
 * it must run before HairInk.Paint. Build handles tails, braids and buns itself, hands the special
 * cuts to BackHairCuts and sends the remaining kinds to Long. Coordinates are absolute, and many
 * literals assume a centre line at x 512. Randomness is seeded, so a style comes out the same on
 * each run.
 */
using ArtGen.Core;
using SkiaSharp;
using A = ArtGen.Character.Face.HairAccents.Kind;
using Placed = ArtGen.Character.Face.HairAccents.Placed;

namespace ArtGen.Character.Face;

/// <summary>Back hair: the mass behind the head and body. The body covers its middle, so only the sides and the crown show.</summary>
public sealed class CabelloAtrasSet : PartSet
{
    public override string Name => "cabelloAtras";

    /// <summary>
    /// The order matters: Long adds the numeric value of the kind to its random seed, so inserting
    /// or moving a member changes the lock tips of the kinds after it.
    /// </summary>
    private enum Kind { Straight, Wavy, LowTail, HighTail, Braid, Bun, Twin, Shoulder, Curly, Hime, DoubleBun, Layered, Lob, SideSwept, TwinBraids, Drills, Messy }

    /// <summary>
    /// Length is the y coordinate where the hair ends, not a distance, and it is read only by Long
    /// and the double buns. Flare is how far the sides drift outward on the way down, and Tips
    /// counts the locks along the hem. Bling -1 means no decoration; from 0 up it indexes
    /// HairInk.OmbreTips.
    /// </summary>
    private sealed record Back(Kind Kind, float Length = 1250, float Flare = 20, int Tips = 9, int Bling = -1, int Seed = 0, Placed[]? Accents = null);

    /// <summary>
    /// The position in the table is the index of the part, so inserting a row renumbers those after
    /// it. These rows leave Bling and Accents at their defaults and come out plain.
    /// </summary>
    private static readonly Back[] Free =
    [
        new(Kind.Straight, 1460, 24, 11), new(Kind.Wavy, 1250, 40), new(Kind.LowTail), new(Kind.HighTail), new(Kind.Braid),
        new(Kind.Bun), new(Kind.DoubleBun, 1180), new(Kind.Shoulder, 870, 30), new(Kind.Curly, 1220), new(Kind.Hime, 1200, 0),
        new(Kind.Layered, 1130, 30, 7, Seed: 10),
    ];

    // Accents sit where the back hair shows past the head and body: on tails, buns and the ends.
    private static readonly Back[] Bought =
    [
        new(Kind.Lob, Bling: 0,
            Accents: [new(A.Ribbon, 800, 900, 56, HairAccents.Pink, 10), new(A.Ribbon, 224, 900, 56, HairAccents.Pink, -10)]),
        new(Kind.Wavy, 1420, 50, Bling: 1,
            Accents: [new(A.Flower, 884, 880, 40, HairAccents.Sky), new(A.Flower, 150, 1010, 34, HairAccents.Lilac), new(A.Flower, 870, 1190, 30, HairAccents.Pink)]),
        new(Kind.SideSwept, Bling: 2, Accents: [new(A.Ribbon, 800, 520, 76, HairAccents.Lilac, 20)]),
        new(Kind.TwinBraids, Bling: 1, Accents: [new(A.Ribbon, 818, 1236, 60, HairAccents.Mint), new(A.Ribbon, 206, 1236, 60, HairAccents.Mint)]),
        new(Kind.Drills, Bling: 0, Accents: [new(A.Flower, 792, 540, 40, HairAccents.Pink), new(A.Flower, 232, 540, 40, HairAccents.Pink)]),
        new(Kind.Curly, 1400, Bling: 2, Accents: [new(A.Heart, 872, 920, 44, HairAccents.Pink, 12), new(A.Heart, 152, 920, 44, HairAccents.Pink, -12)]),
        new(Kind.Twin, 1420, Bling: 0, Accents: [new(A.Gem, 846, 930, 40, HairAccents.Sky), new(A.Gem, 178, 930, 40, HairAccents.Sky)]),
        new(Kind.Hime, 960, 0, Bling: 1, Accents: [new(A.Flower, 846, 880, 48, Ink.Hex(0xFFD98A)), new(A.Flower, 178, 880, 48, Ink.Hex(0xFFD98A))]),
        new(Kind.Messy, 1180, 50, 6, Bling: 2, Seed: 8, Accents: [new(A.Pins, 800, 470, 56, HairAccents.Pink, 40)]),
        new(Kind.Layered, 1250, 40, 9, Bling: 0, Accents: [new(A.Pins, 862, 850, 50, HairAccents.Lilac, -70), new(A.Pins, 162, 850, 50, HairAccents.Lilac, 70)]),
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index) => Draw(canvas, Free[index], index);
    /// <summary>
    /// The number passed here reaches only Bling.Hair; the shape itself draws its randomness from
    /// Back.Seed.
    /// </summary>
    protected override void DrawBought(SKCanvas canvas, int index) => Draw(canvas, Bought[index], 100 + index);

    private static void Draw(SKCanvas canvas, Back b, int seed)
    {
        var o = new HairInk.Options { LightDx = -22, LightDy = -10 };
        // Fills o as well as returning the outline, so the shade and ombré below are added to
        // options that already hold the strands.
        var mass = Build(b, o);
        // The underside behind the neck stays in shadow.
        var inner = new SKPath(mass);
        // Narrows a copy, leaving the real mass untouched. A side at x 830 moves to about 760
        // while heights stay the same.
        inner.Transform(SKMatrix.CreateScale(0.78f, 1f, Body.CenterX, 0));
        // Cutting out an oval that reaches from y 90 to 750 keeps the shade off the crown, so on
        // the centre line it begins only below 750.
        o.ShadeShapes.Add(Shapes.Minus(inner, Shapes.Oval(Body.CenterX, 420, 330, 330)));
        // Ends at the real bottom of the mass, so short and long styles both reach the full tip
        // colour at their ends. It must be set before Paint reads the options.
        if (b.Bling >= 0) o.Ombre = (HairInk.OmbreTips[b.Bling], 600, mass.Bounds.Bottom);
        HairInk.Paint(canvas, mass, o);
        if (b.Bling >= 0) Bling.Hair(canvas, mass, b.Bling, seed);
        // Comes last so that ribbons and flowers lie over the ink and the bling.
        if (b.Accents != null) HairAccents.Draw(canvas, b.Accents);
    }

    private static SKPath Crown(float grow = 1.1f)
    {
        var head = BodyOutline.Head();
        // Scales about y 580, so the crown grows mostly upward: a point at y 200 moves to about
        // 154. The path is changed in place, so BodyOutline.Head has to supply a new one on each
        // call.
        head.Transform(SKMatrix.CreateScale(grow, grow + 0.02f, Body.CenterX, 580));
        return head;
    }

    private static SKPath Build(Back b, HairInk.Options o)
    {
        switch (b.Kind)
        {
            case Kind.LowTail:
            {
                // Widths and points pair up one to one, and the final width of 2 draws the tail to
                // a point. The tie circle sits on the first point, so the two move together.
                var tail = Shapes.Tube([40, 62, 64, 44, 2], (600, 700), (720, 860), (760, 1020), (740, 1160), (700, 1260));
                o.Strands.Add(Shapes.Smooth((700, 820), (748, 1000), (724, 1180)));
                return Shapes.Union(Crown(), tail, Tie(600, 700, 36));
            }
            case Kind.HighTail:
            {
                var tail = Shapes.Tube([44, 60, 70, 58, 36, 2], (540, 200), (680, 130), (820, 240), (860, 480), (850, 720), (800, 920));
                o.Strands.Add(Shapes.Smooth((690, 160), (810, 270), (840, 500), (820, 760)));
                o.Strands.Add(Shapes.Smooth((720, 190), (790, 320), (810, 520)));
                return Shapes.Union(Crown(), tail);
            }
            case Kind.Braid:
            {
                var braid = Ringlets.Braid(706, 740, 1250, 46, 8, o, 40);
                // Root and tuft overlap the braid, which runs from 740 to 1250: the root goes down
                // to 760 and the tuft starts at 1240. Without the overlap the union could leave
                // gaps.
                var root = Shapes.Tube([26, 40, 44], (600, 620), (680, 700), (704, 760));
                var tuft = Shapes.Tube([20, 26, 2], (746, 1240), (764, 1300), (790, 1350));
                return Shapes.Union(Crown(), root, braid, tuft);
            }
            case Kind.Bun:
            case Kind.DoubleBun:
            {
                var mass = Crown();
                // One bun on the centre line, or two placed symmetrically: 292 and 732 are both
                // 220 from 512.
                var buns = b.Kind == Kind.Bun ? new[] { (512f, 172f, 100f) } : new[] { (292f, 236f, 86f), (732f, 236f, 86f) };
                foreach (var (x, y, r) in buns)
                {
                    mass = Shapes.Union(mass, Shapes.Circle(x, y, r));
                    o.Strands.Add(Shapes.Smooth((x - r * 0.7f, y + r * 0.1f), (x - r * 0.2f, y - r * 0.5f), (x + r * 0.6f, y - r * 0.4f)));
                    o.Strands.Add(Shapes.Smooth((x - r * 0.5f, y + r * 0.5f), (x + r * 0.1f, y + r * 0.05f), (x + r * 0.7f, y + r * 0.2f)));
                }
                if (b.Kind == Kind.DoubleBun)
                    foreach (var x in new[] { 270f, 754f })
                    {
                        // Points the offsets outward on either side, so 270 bulges to 210 and 754
                        // to 814. Only the last point uses Length, so it should stay below 1050 or
                        // the tail folds back on itself.
                        var s = x < 512 ? -1 : 1;
                        mass = Shapes.Union(mass, Shapes.Tube([34, 44, 40, 26, 2], (x, 300), (x + s * 40, 500), (x + s * 60, 800), (x + s * 50, 1050), (x + s * 30, b.Length)));
                        o.Strands.Add(Shapes.Smooth((x + s * 30, 420), (x + s * 56, 700), (x + s * 50, 1000)));
                    }
                return mass;
            }
            case Kind.Lob: return BackHairCuts.Lob(Crown(), o);
            case Kind.SideSwept: return BackHairCuts.SideSwept(Crown(), o);
            case Kind.TwinBraids: return BackHairCuts.TwinBraids(Crown(), o);
            case Kind.Drills: return BackHairCuts.Drills(Crown(), o);
            // Long gets the row as Straight, so it seeds with 1234 + Seed + 0. The spikes use a
            // second generator, which keeps them independent of how many numbers the tips
            // consumed.
            case Kind.Messy: return BackHairCuts.Messy(Long(b with { Kind = Kind.Straight }, o), o, new Random(1234 + b.Seed));
            default:
                return Long(b, o);
        }
    }

    /// <summary>Long hair hanging down both sides, ending in a row of lock tips (or curls, or a blunt cut).</summary>
    private static SKPath Long(Back b, HairInk.Options o)
    {
        var len = b.Length;
        var rng = new Random(1234 + b.Seed + (int)b.Kind);
        var side = new List<SKPoint>();
        // Waves grow toward the ends: hair lies flatter near the scalp.
        var wav = b.Kind is Kind.Wavy ? 46f : b.Kind is Kind.Curly ? 20f : 0f;
        // A wave makes 1.7 cycles down the side, so it needs more samples than the plain sides to
        // keep its shape.
        var steps = b.Kind is Kind.Wavy ? 12 : 6;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = 540 + (len - 540) * t;
            // The wave fades in over the first third through Min(1, t * 3), so the side starts
            // exactly at 830, where the crown curve ends. For the free wavy style the last point
            // is 830 + 40 - 43.7, about 826.
            var x = 830 + b.Flare * t + wav * MathF.Sin(t * MathF.PI * 3.4f) * MathF.Min(1, t * 3);
            // Replaces the x above: the sine peaks at t 0.83 and then eases back, so the ends tuck
            // in slightly. With Flare 30 the last point is about 868.
            if (b.Kind == Kind.Shoulder) x = 830 + b.Flare * MathF.Sin(t * MathF.PI * 0.6f) + 10 * t;
            // Starts further in, at 812, so that the wider top layer added by Layer stands out
            // past it.
            if (b.Kind == Kind.Layered) x = 812 + b.Flare * t * 0.5f;
            side.Add(new SKPoint(x, y));
        }
        var right = new List<SKPoint>(side);
        var p = new SKPath();
        // The outline is one contour: down the right side, along the bottom from right to left, up
        // the left side and back to the top.
        p.MoveTo(Body.CenterX, 200);
        p.CubicTo(700, 200, 826, 330, 830, 540);
        var curve = Shapes.Smooth(right);
        // Extend joins the side to the current contour instead of starting a new one, which Close
        // and the fill depend on.
        p.AddPath(curve, SKPathAddMode.Extend);
        // Bottom edge, right to left.
        var x0 = right[^1].X;
        var x1 = 2 * Body.CenterX - x0;
        // Inner edge of the right bunch, 200 in from the outside; used only for Twin.
        var innerR = x0 - 200;
        if (b.Kind == Kind.Twin)
        {
            Tips(p, rng, x0, innerR, len, 4, 60);
            // Climbs to y 1000 between the bunches and arches over to the left, so Length has to
            // be well below that. With x0 850 the bunches span 650 to 850 and 174 to 374.
            p.LineTo(innerR + 10, 1000);
            p.QuadTo(Body.CenterX, 960, 2 * Body.CenterX - innerR - 10, 1000);
            Tips(p, rng, 2 * Body.CenterX - innerR, x1, len, 4, 60);
        }
        else if (b.Kind == Kind.Hime)
        {
            // A blunt cut, but with softened corners and a few nicks so it reads as hair, not a board.
            p.QuadTo(x0, len, x0 - 24, len);
            // Twelve divisions give eleven nicks. At Flare 0 they are 49 apart and 36 wide,
            // leaving 13 of straight edge between neighbours.
            var n = 12;
            for (var i = 1; i < n; i++)
            {
                var x = x0 - 24 - (x0 - x1 - 48) * i / n;
                p.LineTo(x + 18, len);
                p.CubicTo(x + 9, len, x + 3, len - 5, x, len - 12);
                p.CubicTo(x - 3, len - 5, x - 9, len, x - 18, len);
            }
            p.LineTo(x1 + 24, len);
            p.QuadTo(x1, len, x1, len - 24);
        }
        else if (b.Kind == Kind.Curly)
        {
            // A plain straight edge is enough, because the row of circles added further down
            // covers it.
            p.LineTo(x0, len - 40);
            p.LineTo(x1, len - 40);
        }
        else Tips(p, rng, x0, x1, len, b.Tips, b.Kind == Kind.Shoulder ? 50 : 80);
        var leftCurve = Shapes.Mirror(Shapes.Smooth(right));
        using var rev = new SKPath();
        // The mirrored side runs top to bottom like the right one, so it is reversed to carry on
        // upward from the hem; otherwise the outline would cross itself.
        rev.AddPathReverse(leftCurve);
        p.AddPath(rev, SKPathAddMode.Extend);
        p.CubicTo(198, 330, 324, 200, Body.CenterX, 200);
        p.Close();
        var mass = p;
        if (b.Kind == Kind.Shoulder) mass = Shapes.Union(mass, Flicks(x0, len, o));
        // Shares rng with the hem above, so changing Tips also changes the ends of the top layer.
        if (b.Kind == Kind.Layered) mass = Shapes.Union(mass, Layer(b, rng, o));
        if (b.Kind == Kind.Curly)
        {
            // Ringlets down both sides make the silhouette a cloud, not a curtain.
            for (var y = 640f; y < len - 60; y += 84)
                foreach (var m in new[] { 1f, -1f })
                {
                    // k runs from 0 at y 640 toward 1 at the ends and pushes the curls outward.
                    // Rows alternate by the parity of y / 84: the first, at 640, is odd, with
                    // radius 62 and centre x 856 on the right; the next, at 724, is even, with
                    // radius 54, and gets a strand.
                    var k = (y - 640) / (len - 640);
                    var cx = Body.CenterX + m * (330 + k * 40 + ((int)(y / 84) % 2) * 14);
                    var r = 54 + ((int)(y / 84) % 2) * 8;
                    mass = Shapes.Union(mass, Shapes.Circle(cx, y, r));
                    if ((int)(y / 84) % 2 == 0)
                        o.Strands.Add(Shapes.Smooth((cx - r * 0.45f * m, y + r * 0.05f), (cx - r * 0.1f * m, y + r * 0.4f), (cx + r * 0.35f * m, y + r * 0.3f)));
                }
            for (var i = 0; i < 9; i++)
            {
                // Dividing by 8 puts the first and last of the nine curls exactly on the two
                // bottom corners.
                var x = x1 + (x0 - x1) * i / 8f;
                var r = 46 + (i % 2) * 8;
                mass = Shapes.Union(mass, Shapes.Circle(x, len - 40 + (i % 2) * 16, r));
                o.Strands.Add(Shapes.Smooth((x - r * 0.6f, len - 40), (x, len - 40 + r * 0.5f), (x + r * 0.5f, len - 50)));
            }
        }
        foreach (var sx in new[] { 0.18f, 0.55f })
        {
            // Follows the side 71 or 93 units further in. The filter keeps the line off the crown
            // and the hem, so Length must leave enough sample points between 600 and len - 60 to
            // smooth a curve through.
            var strand = Shapes.Smooth(right.Select(q => new SKPoint(q.X - 60 - sx * 60, q.Y)).Where(q => q.Y > 600 && q.Y < len - 60).ToList());
            o.Strands.Add(strand);
            o.Strands.Add(Shapes.Mirror(strand));
        }
        return Shapes.Union(mass, Crown());
    }

    /// <summary>Ends flipped outward at the nape, the bouncy short cut.</summary>
    private static SKPath Flicks(float x0, float len, HairInk.Options o)
    {
        // The last point is higher than the one before it, len - 62 against len - 30, which turns
        // the end upward.
        var flick = Shapes.Tube([34, 30, 16, 0.5f], (x0 - 30, len - 90), (x0 + 10, len - 40), (x0 + 50, len - 30), (x0 + 84, len - 62));
        o.Strands.Add(Shapes.Smooth((x0 - 20, len - 120), (x0 + 14, len - 60), (x0 + 60, len - 44)));
        o.Strands.Add(Shapes.Mirror(Shapes.Smooth((x0 - 20, len - 120), (x0 + 14, len - 60), (x0 + 60, len - 44))));
        return Shapes.Union(flick, Shapes.Mirror(flick));
    }

    /// <summary>A shorter, wider top layer ending in its own row of tips at the shoulders.</summary>
    private static SKPath Layer(Back b, Random rng, HairInk.Options o)
    {
        // Fixed whatever the style's Length, so the longer hair has to end below 880 to show under
        // this layer.
        const float end = 880;
        var p = new SKPath();
        p.MoveTo(Body.CenterX, 200);
        p.CubicTo(700, 200, 836, 330, 846, 540);
        p.CubicTo(856, 680, 870, 800, 880, end);
        Tips(p, rng, 880, 720, end, 3, 70);
        // Goes back up to y 600 and across, so below that height the layer consists of two side
        // panels with an opening from x 304 to 720.
        p.LineTo(720, 600);
        p.LineTo(304, 600);
        p.LineTo(304, end - 70);
        Tips(p, rng, 304, 144, end, 3, 70);
        p.CubicTo(154, 800, 168, 680, 178, 540);
        p.CubicTo(188, 330, 324, 200, Body.CenterX, 200);
        p.Close();
        // The top layer's hem is drawn as a line over the longer hair, so the layers stay readable.
        var hem = new SKPath();
        hem.MoveTo(880, end);
        // Uses a generator of its own, so the line does not depend on how many numbers were drawn
        // before it.
        Tips(hem, new Random(1234 + b.Seed), 880, 720, end, 3, 70);
        o.Strands.Add(hem);
        o.Strands.Add(Shapes.Mirror(hem));
        // The same hem moved down 12, which shades the longer hair just beneath the edge.
        o.ShadeShapes.Add(Shapes.Moved(hem, 0, 12));
        var strand = Shapes.Smooth((856, 600), (862, 740), (846, end - 20));
        o.Strands.Add(strand);
        o.Strands.Add(Shapes.Mirror(strand));
        return p;
    }

    /// <summary>
    /// Appends count lock tips to the path from wherever it currently ends; from only sets the
    /// spacing. The caller must therefore have brought the path near that point first. Each tip
    /// takes one number from rng.
    /// </summary>
    private static void Tips(SKPath p, Random rng, float from, float to, float y, int count, float depth)
    {
        // Negative when running right to left, which lets the same formulas serve both directions.
        var dw = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var a = from + dw * i;
            var tipX = a + dw * 0.5f;
            // The offset lies between -9 and +21, so tips more often hang below y than stop short
            // of it.
            var tipY = y + (float)(rng.NextDouble() - 0.3) * 30;
            var next = a + dw;
            p.QuadTo(a + dw * 0.1f, tipY - depth * 0.2f, tipX, tipY);
            // Notches rise by the full depth, but the last one by only a fifth, so the hem meets
            // the side near its end. With depth 80 that is 80 above y between locks and 16 at the
            // finish.
            p.QuadTo(next - dw * 0.1f, tipY - depth * 0.5f, next, y - depth * (i == count - 1 ? 0.2f : 1f));
        }
    }

    private static SKPath Tie(float x, float y, float r) => Shapes.Circle(x, y, r);
}
