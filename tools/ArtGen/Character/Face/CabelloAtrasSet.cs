using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Back hair: the mass behind the head and body. The body covers its middle, so only the sides and the crown show.</summary>
public sealed class CabelloAtrasSet : PartSet
{
    public override string Name => "cabelloAtras";

    private enum Kind { Straight, Wavy, LowTail, HighTail, Braid, Bun, Twin, Shoulder, Curly, Hime, DoubleBun }

    private sealed record Back(Kind Kind, float Length = 1250, float Flare = 20, int Tips = 9, int Bling = -1, int Seed = 0);

    private static readonly Back[] Free =
    [
        new(Kind.Straight, 1250), new(Kind.Wavy, 1200), new(Kind.LowTail), new(Kind.HighTail), new(Kind.Braid),
        new(Kind.Bun), new(Kind.Twin, 1300), new(Kind.Shoulder, 930, 30), new(Kind.Curly, 1380), new(Kind.Hime, 1200, 0),
        new(Kind.Straight, 1060, 40, 7, Seed: 10),
    ];

    private static readonly Back[] Bought =
    [
        new(Kind.Straight, 1420, 40, 11, Bling: 0), new(Kind.Wavy, 1400, Bling: 1), new(Kind.HighTail, Bling: 2),
        new(Kind.Braid, Bling: 1), new(Kind.DoubleBun, 1200, Bling: 0), new(Kind.Curly, 1420, Bling: 2),
        new(Kind.Twin, 1420, Bling: 0), new(Kind.Hime, 1400, 0, Bling: 1), new(Kind.LowTail, Bling: 2),
        new(Kind.Shoulder, 960, 40, Bling: 0),
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index) => Draw(canvas, Free[index], index);
    protected override void DrawBought(SKCanvas canvas, int index) => Draw(canvas, Bought[index], 100 + index);

    private static readonly SKColor[] Ombre = [Ink.Hex(0xF9B8D4), Ink.Hex(0xB8D6FA), Ink.Hex(0xD9C2F7)];

    private static void Draw(SKCanvas canvas, Back b, int seed)
    {
        var o = new HairInk.Options { LightDx = -22, LightDy = -10 };
        var mass = Build(b, o);
        // The underside behind the neck stays in shadow.
        var inner = new SKPath(mass);
        inner.Transform(SKMatrix.CreateScale(0.78f, 1f, Body.CenterX, 0));
        o.ShadeShapes.Add(Shapes.Minus(inner, Shapes.Oval(Body.CenterX, 420, 330, 330)));
        if (b.Bling >= 0) o.Ombre = (Ombre[b.Bling], 600, mass.Bounds.Bottom);
        HairInk.Paint(canvas, mass, o);
        if (b.Bling >= 0) Bling.Hair(canvas, mass, b.Bling, seed);
    }

    private static SKPath Crown(float grow = 1.1f)
    {
        var head = BodyShape.Head();
        head.Transform(SKMatrix.CreateScale(grow, grow + 0.02f, Body.CenterX, 580));
        return head;
    }

    private static SKPath Build(Back b, HairInk.Options o)
    {
        switch (b.Kind)
        {
            case Kind.LowTail:
            {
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
                var mass = Crown();
                for (var i = 0; i < 8; i++)
                {
                    var y = 760 + i * 62;
                    var x = 700 + MathF.Sin(i * 0.35f) * 30 + i * 6;
                    var r = 46 - i * 3;
                    mass = Shapes.Union(mass, Shapes.Rotated(Shapes.Oval(x - 12, y, r * 0.72f, r), -20, x - 12, y),
                        Shapes.Rotated(Shapes.Oval(x + 12, y + 30, r * 0.72f, r), 20, x + 12, y + 30));
                    o.Strands.Add(Shapes.Smooth((x - 6, y - r + 8), (x + 2, y + 18)));
                }
                mass = Shapes.Union(mass, Shapes.Tube([26, 40, 36], (600, 620), (680, 700), (700, 760)),
                    Shapes.Tube([20, 26, 2], (756, 1250), (770, 1300), (790, 1350)));
                return mass;
            }
            case Kind.Bun:
            case Kind.DoubleBun:
            {
                var mass = Crown();
                var buns = b.Kind == Kind.Bun ? new[] { (512f, 210f, 96f) } : new[] { (300f, 250f, 80f), (724f, 250f, 80f) };
                foreach (var (x, y, r) in buns)
                {
                    mass = Shapes.Union(mass, Shapes.Circle(x, y, r));
                    o.Strands.Add(Shapes.Smooth((x - r * 0.7f, y + r * 0.1f), (x - r * 0.2f, y - r * 0.5f), (x + r * 0.6f, y - r * 0.4f)));
                    o.Strands.Add(Shapes.Smooth((x - r * 0.5f, y + r * 0.5f), (x + r * 0.1f, y + r * 0.05f), (x + r * 0.7f, y + r * 0.2f)));
                }
                if (b.Kind == Kind.DoubleBun)
                    foreach (var x in new[] { 270f, 754f })
                    {
                        var s = x < 512 ? -1 : 1;
                        mass = Shapes.Union(mass, Shapes.Tube([34, 44, 40, 26, 2], (x, 300), (x + s * 40, 500), (x + s * 60, 800), (x + s * 50, 1050), (x + s * 30, b.Length)));
                        o.Strands.Add(Shapes.Smooth((x + s * 30, 420), (x + s * 56, 700), (x + s * 50, 1000)));
                    }
                return mass;
            }
            default:
                return Long(b, o);
        }
    }

    /// <summary>Long hair hanging down both sides, ending in a row of lock tips (or curls, or a blunt cut).</summary>
    private static SKPath Long(Back b, HairInk.Options o)
    {
        var L = b.Length;
        var rng = new Random(1234 + b.Seed + (int)b.Kind);
        var side = new List<SKPoint>();
        var wav = b.Kind is Kind.Wavy or Kind.Curly ? 34f : 0f;
        var steps = 6;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = 540 + (L - 540) * t;
            var x = 830 + b.Flare * t + (i % 2 == 1 ? wav : -wav * 0.3f) * (t > 0.1f ? 1 : 0);
            if (b.Kind == Kind.Shoulder) x = 830 + b.Flare * MathF.Sin(t * MathF.PI * 0.6f) + 10 * t;
            side.Add(new SKPoint(x, y));
        }
        var right = new List<SKPoint>(side);
        var p = new SKPath();
        p.MoveTo(Body.CenterX, 200);
        p.CubicTo(700, 200, 826, 330, 830, 540);
        var curve = Shapes.Smooth(right);
        p.AddPath(curve, SKPathAddMode.Extend);
        // Bottom edge, right to left.
        var x0 = right[^1].X;
        var x1 = 2 * Body.CenterX - x0;
        var innerR = x0 - 200;
        if (b.Kind == Kind.Twin)
        {
            Tips(p, rng, x0, innerR, L, 4, 60);
            p.LineTo(innerR + 10, 1000);
            p.QuadTo(Body.CenterX, 960, 2 * Body.CenterX - innerR - 10, 1000);
            Tips(p, rng, 2 * Body.CenterX - innerR, x1, L, 4, 60);
        }
        else if (b.Kind == Kind.Hime)
        {
            p.LineTo(x0, L);
            p.LineTo(x1, L);
        }
        else if (b.Kind == Kind.Curly)
        {
            p.LineTo(x0, L - 40);
            p.LineTo(x1, L - 40);
        }
        else Tips(p, rng, x0, x1, L, b.Tips, b.Kind == Kind.Shoulder ? 50 : 80);
        var leftCurve = Shapes.Mirror(Shapes.Smooth(right));
        using var rev = new SKPath();
        rev.AddPathReverse(leftCurve);
        p.AddPath(rev, SKPathAddMode.Extend);
        p.CubicTo(198, 330, 324, 200, Body.CenterX, 200);
        p.Close();
        var mass = p;
        if (b.Kind == Kind.Curly)
        {
            for (var i = 0; i < 9; i++)
            {
                var x = x1 + (x0 - x1) * i / 8f;
                var r = 46 + (i % 2) * 8;
                mass = Shapes.Union(mass, Shapes.Circle(x, L - 40 + (i % 2) * 16, r));
                o.Strands.Add(Shapes.Smooth((x - r * 0.6f, L - 40), (x, L - 40 + r * 0.5f), (x + r * 0.5f, L - 50)));
            }
            foreach (var sx in new[] { 850f, 174f })
                for (var y = 700f; y < L - 100; y += 150)
                    o.Strands.Add(Shapes.Smooth((sx - 30, y), (sx, y + 30), (sx + 20, y + 10)));
        }
        foreach (var sx in new[] { 0.18f, 0.55f })
        {
            var strand = Shapes.Smooth(right.Select(q => new SKPoint(q.X - 60 - sx * 60, q.Y)).Where(q => q.Y > 600 && q.Y < L - 60).ToList());
            o.Strands.Add(strand);
            o.Strands.Add(Shapes.Mirror(strand));
        }
        return Shapes.Union(mass, Crown());
    }

    private static void Tips(SKPath p, Random rng, float from, float to, float y, int count, float depth)
    {
        var dw = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var a = from + dw * i;
            var tipX = a + dw * 0.5f;
            var tipY = y + (float)(rng.NextDouble() - 0.3) * 30;
            var next = a + dw;
            p.QuadTo(a + dw * 0.1f, tipY - depth * 0.2f, tipX, tipY);
            p.QuadTo(next - dw * 0.1f, tipY - depth * 0.5f, next, y - depth * (i == count - 1 ? 0.2f : 1f));
        }
    }

    private static SKPath Tie(float x, float y, float r) => Shapes.Circle(x, y, r);
}
