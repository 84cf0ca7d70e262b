using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Back-hair cuts with silhouettes of their own: a lob curling in at the jaw, long hair swept
/// over one shoulder, twin braids, twin drills and a messy, jagged mane. Each is the crown and
/// what hangs from it, drawn against the same head as the other back hair.
/// </summary>
internal static class BackHairCuts
{
    /// <summary>Shoulder-length, the ends curling under toward the neck.</summary>
    public static SKPath Lob(SKPath crown, HairInk.Options o)
    {
        var side = Shapes.Smooth(new List<SKPoint>
        {
            new(512, 210), new(760, 260), new(846, 520), new(856, 760), new(838, 900), new(780, 936), new(730, 900),
            new(700, 760), new(512, 700), new(324, 760), new(294, 900), new(244, 936), new(186, 900), new(168, 760),
            new(178, 520), new(264, 260),
        }, true);
        o.Strands.Add(Shapes.Smooth((820, 560), (826, 760), (790, 900)));
        o.Strands.Add(Shapes.Mirror(Shapes.Smooth((820, 560), (826, 760), (790, 900))));
        o.DeepShapes.Add(Shapes.Smooth(new List<SKPoint> { new(736, 880), new(780, 920), new(826, 890), new(800, 908) }, true));
        return Shapes.Union(crown, side);
    }

    /// <summary>Long hair gathered and swept over the viewer's right shoulder.</summary>
    public static SKPath SideSwept(SKPath crown, HairInk.Options o)
    {
        var sweep = Shapes.Tube([80, 96, 100, 84, 56, 2], (700, 360), (820, 560), (860, 800), (850, 1040), (800, 1240), (740, 1380));
        var left = Shapes.Tube([60, 40, 2], (240, 420), (200, 560), (214, 700));
        o.Strands.Add(Shapes.Smooth((760, 460), (840, 700), (830, 1000), (770, 1300)));
        o.Strands.Add(Shapes.Smooth((720, 520), (800, 760), (790, 1060)));
        return Shapes.Union(crown, sweep, left);
    }

    /// <summary>Two braids hanging behind the shoulders.</summary>
    public static SKPath TwinBraids(SKPath crown, HairInk.Options o)
    {
        var mass = crown;
        foreach (var m in new[] { 1f, -1f })
        {
            float X(float x) => m > 0 ? x : 2 * Body.CenterX - x;
            var root = Shapes.Tube([40, 46, 44], (X(760), 560), (X(800), 660), (X(806), 720));
            var braid = Ringlets.Braid(X(806), 700, 1240, 44, 9, o, m * 14);
            var tuft = Shapes.Tube([16, 24, 2], (X(818), 1236), (X(826), 1290), (X(816), 1340));
            o.DeepShapes.Add(Shapes.Oval(X(818), 1236, 26, 10));
            mass = Shapes.Union(mass, root, braid, tuft);
        }
        return mass;
    }

    /// <summary>Twin drills: a long ringlet hanging from behind each ear.</summary>
    public static SKPath Drills(SKPath crown, HairInk.Options o)
    {
        var mass = crown;
        foreach (var m in new[] { 1f, -1f })
        {
            float X(float x) => m > 0 ? x : 2 * Body.CenterX - x;
            var root = Shapes.Tube([46, 60, 64], (X(740), 480), (X(810), 560), (X(830), 620));
            var drill = Ringlets.Drill(X(836), 600, 1240, 86, 6, o, m * 10);
            mass = Shapes.Union(mass, root, drill);
        }
        return mass;
    }

    /// <summary>A messy mane: long hair with jagged ends and locks flicking out from its sides.</summary>
    public static SKPath Messy(SKPath longHair, HairInk.Options o, Random rng)
    {
        var mass = longHair;
        foreach (var m in new[] { 1f, -1f })
        {
            float X(float x) => m > 0 ? x : 2 * Body.CenterX - x;
            for (var i = 0; i < 3; i++)
            {
                var y = 660 + i * 170 + (float)rng.NextDouble() * 30;
                var spike = Shapes.Tube([40, 28, 0.5f], (X(820), y - 40), (X(872), y + 30), (X(930 - i * 12), y + 70));
                mass = Shapes.Union(mass, spike);
                o.Strands.Add(Shapes.Smooth((X(800), y - 30), (X(858), y + 30), (X(900 - i * 12), y + 56)));
            }
        }
        return mass;
    }
}
