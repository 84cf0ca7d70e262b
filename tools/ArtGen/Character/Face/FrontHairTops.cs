using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>What sits on the crown and changes the head's outline: buns, big ahoge, a fluffy cloud of curls.</summary>
internal static class FrontHairTops
{
    public static SKPath Bun(HairInk.Options o)
    {
        const float x = 512, y = 176, r = 84;
        var bun = Shapes.Circle(x, y, r);
        o.Strands.Add(Shapes.Smooth((x - r * 0.75f, y + r * 0.05f), (x - r * 0.2f, y - r * 0.55f), (x + r * 0.62f, y - r * 0.4f)));
        o.Strands.Add(Shapes.Smooth((x - r * 0.55f, y + r * 0.5f), (x + r * 0.1f, y + r * 0.05f), (x + r * 0.72f, y + r * 0.22f)));
        o.Strands.Add(Shapes.Smooth((x - r * 0.1f, y + r * 0.85f), (x + r * 0.35f, y + r * 0.5f), (x + r * 0.8f, y + r * 0.5f)));
        o.Shine.Add(Shapes.Rotated(Shapes.Oval(x - 30, y - 42, 26, 10), -30, x - 30, y - 42));
        return bun;
    }

    /// <summary>A big looping ahoge: one tall lock that curls back over itself.</summary>
    public static SKPath BigAhoge(HairInk.Options o)
    {
        var loop = Shapes.Tube([16, 15, 12, 8, 0.5f], (500, 236), (486, 140), (530, 76), (590, 96), (570, 150));
        o.Strands.Add(Shapes.Smooth((498, 220), (490, 150), (526, 96)));
        return loop;
    }

    /// <summary>Puffs of curls along the crown outline, for fluffy and curly cuts.</summary>
    public static SKPath Fluffy(float volume, int seed)
    {
        var rng = new Random(1234 + seed);
        var p = new SKPath();
        const int count = 11;
        for (var i = 0; i < count; i++)
        {
            var a = MathF.PI * (1.02f + 0.96f * i / (count - 1));
            var r = 300f * volume;
            var cx = Body.CenterX + MathF.Cos(a) * r * 1.05f;
            var cy = 548 + MathF.Sin(a) * r * 1.02f;
            var puff = 46 + (float)rng.NextDouble() * 12;
            var next = Shapes.Union(p, Shapes.Circle(cx, cy, puff));
            p.Dispose();
            p = next;
        }
        return p;
    }

    /// <summary>A short arc hugging the bottom of a puff: the inside turn of a ringlet.</summary>
    public static SKPath CurlArc(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 20, 120);
        return p;
    }

    /// <summary>Little curl marks inside fluffy hair, so the puffs read as ringlets and not bumps.</summary>
    public static void CurlMarks(HairInk.Options o, float volume)
    {
        for (var i = 1; i < 10; i += 2)
        {
            var a = MathF.PI * (1.02f + 0.96f * i / 10);
            var cx = Body.CenterX + MathF.Cos(a) * 290 * volume;
            var cy = 548 + MathF.Sin(a) * 290;
            o.Strands.Add(CurlArc(cx, cy + 4, 22));
        }
    }

    /// <summary>Two round buns high on either side of the crown.</summary>
    public static SKPath TwinBuns(HairInk.Options o)
    {
        var both = new SKPath();
        foreach (var x in new[] { 300f, 724f })
        {
            const float y = 214, r = 76;
            var bun = Shapes.Circle(x, y, r);
            var next = Shapes.Union(both, bun);
            both.Dispose();
            both = next;
            var side = x < Body.CenterX ? -1 : 1;
            o.Strands.Add(Shapes.Smooth((x - r * 0.7f * side, y + r * 0.3f), (x, y - r * 0.35f), (x + r * 0.65f * side, y - r * 0.1f)));
            o.Strands.Add(Shapes.Smooth((x - r * 0.4f * side, y + r * 0.7f), (x + r * 0.2f * side, y + r * 0.25f), (x + r * 0.75f * side, y + r * 0.35f)));
            o.Shine.Add(Shapes.Rotated(Shapes.Oval(x - 24, y - 36, 22, 9), -30, x - 24, y - 36));
        }
        return both;
    }

    /// <summary>A tall crest of hair standing up along the middle of the crown, swept back at its top.</summary>
    public static SKPath Crest(HairInk.Options o)
    {
        var crest = Shapes.Smooth(new List<SKPoint>
        {
            new(456, 290), new(446, 200), new(470, 120), new(520, 52), new(590, 40), new(566, 92), new(576, 150),
            new(562, 220), new(568, 290), new(512, 310),
        }, true);
        o.Strands.Add(Shapes.Smooth((480, 300), (476, 200), (512, 110), (566, 62)));
        o.Strands.Add(Shapes.Smooth((530, 300), (532, 210), (548, 140)));
        return crest;
    }
}
