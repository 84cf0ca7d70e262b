using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Builds a complete front hairstyle: a cap over the skull, a bang edge cut out of it and
/// locks down the sides of the face. The hair is one mass: cap and locks, minus a face window
/// whose top edge is the bang line.
/// </summary>
internal static class FrontHair
{
    public enum Sides { Short, Locks, Bob, Hime, Braids, Wavy, Boyish, LongLocks, Curls, Pixie, Layers, FrontBraids, FluffyBob, SidePony, Drills, HimeLong, Spiky, Tucked }

    public enum Fringe { Scallop, Blunt, Curtain, Swept, Wispy, MShape, Back, Choppy, Pointed, Baby, CenterLock, Curled, Peak }

    public enum Top { None, Bun, BigAhoge, Fluffy, TwinBuns, Crest }

    public sealed record Style(
        int Bangs = 7, float TipY = 450, float NotchY = 380, float Sweep = 0, bool Round = false,
        float Jitter = 0, float Part = 0, float WinL = 262, float WinR = 762, float SideTop = 440,
        Sides Side = Sides.Locks, float LockEnd = 720, bool Ahoge = false, bool Spiky = false,
        float Volume = 1f, bool Asym = false, int Seed = 0,
        Fringe Fringe = Fringe.Scallop, Top Top = Top.None, bool Flip = false);

    public static SKPath Cap(float volume)
    {
        var head = BodyOutline.Head();
        head.Transform(SKMatrix.CreateScale(1.075f * volume, 1.1f + (volume - 1) * 0.5f, Body.CenterX, 560));
        using var above = new SKPath();
        above.AddRect(new SKRect(0, 0, Body.Width, 575));
        return Shapes.Meet(head, above);
    }

    public static (SKPath mass, HairInk.Options o) Build(Style s)
    {
        var o = new HairInk.Options();
        var rng = new Random(1234 + s.Seed);
        var cap = Cap(s.Volume);
        if (s.Spiky) cap = Shapes.Union(cap, Spikes(s.Volume));
        if (s.Top == Top.Fluffy)
        {
            cap = Shapes.Union(cap, FrontHairTops.Fluffy(s.Volume, s.Seed));
            FrontHairTops.CurlMarks(o, s.Volume);
        }

        var (window, notches, loose) = Window(s, rng, o);
        // Side pieces come out from under the cap: above its widest point they would bulge like earmuffs.
        using var upper = Above(s.Side);
        var locks = Shapes.Minus(SideLocks(s, o), Shapes.Minus(upper, cap));
        var mass = Shapes.Minus(Shapes.Union(cap, locks), window);
        foreach (var l in loose) mass = Shapes.Union(mass, l);
        if (s.Ahoge) mass = Shapes.Union(mass, Ahoge());
        if (s.Top == Top.Bun) mass = Shapes.Union(mass, FrontHairTops.Bun(o));
        if (s.Top == Top.BigAhoge) mass = Shapes.Union(mass, FrontHairTops.BigAhoge(o));
        if (s.Top == Top.TwinBuns) mass = Shapes.Union(mass, FrontHairTops.TwinBuns(o));
        if (s.Top == Top.Crest) mass = Shapes.Union(mass, FrontHairTops.Crest(o));

        foreach (var n in notches)
        {
            var top = new SKPoint(Body.CenterX + (n.X - Body.CenterX) * 0.55f + s.Sweep * 0.3f, n.Y - 120);
            o.ShadeShapes.Add(HairInk.Wedge(n, top, 9));
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { new(n.X, n.Y + 6), new((n.X + top.X) / 2, (n.Y + top.Y) / 2 + 6), top }));
        }
        // Shade under the crown's shine, where the bangs leave the head.
        if (s.Fringe != Fringe.Wispy)
        {
            var under = Shapes.Meet(Shapes.Moved(window, 0, -48), Shapes.Minus(cap, window));
            o.ShadeShapes.Add(Shapes.Minus(under, Shapes.Moved(window, 0, -22)));
        }
        // High hairlines push the shine up the crown so it never rides on the bang edge.
        o.Shine.Add(HairInk.Ring(Body.CenterX - 20, MathF.Min(305, s.NotchY - 75), 200, 26));
        return s.Flip ? Flipped(mass, o) : (mass, o);
    }

    /// <summary>
    /// Where side pieces are cut back to the cap. A bob's sides are wider than the cap where they
    /// leave it: a level cut left a step at the temples, so there the cut slopes out and down and
    /// the bob widens smoothly from the cap's edge.
    /// </summary>
    private static SKPath Above(Sides side)
    {
        if (side is not (Sides.Bob or Sides.FluffyBob))
        {
            var level = new SKPath();
            level.AddRect(new SKRect(0, 0, Body.Width, 540));
            return level;
        }
        float w = Body.Width;
        return Shapes.Poly(true, (0, 0), (w, 0), (w, 640), (w - 150, 640), (w - 190, 500), (190, 500), (150, 640), (0, 640));
    }

    /// <summary>Mirrors a finished one-sided style, keeping the light on the same side.</summary>
    private static (SKPath, HairInk.Options) Flipped(SKPath mass, HairInk.Options o)
    {
        var m = new HairInk.Options { LightDx = o.LightDx, LightDy = o.LightDy, Ombre = o.Ombre, Zoom = o.Zoom };
        m.Strands.AddRange(o.Strands.Select(p => Shapes.Mirror(p)));
        m.ShadeShapes.AddRange(o.ShadeShapes.Select(p => Shapes.Mirror(p)));
        m.DeepShapes.AddRange(o.DeepShapes.Select(p => Shapes.Mirror(p)));
        m.Shine.AddRange(o.Shine);
        return (Shapes.Mirror(mass), m);
    }

    /// <summary>The face window: its top edge is the bang line, its sides the locks' inner edges.</summary>
    private static (SKPath window, List<SKPoint> notches, List<SKPath> loose) Window(Style s, Random rng, HairInk.Options o)
    {
        var p = new SKPath();
        var notches = new List<SKPoint>();
        p.MoveTo(s.WinL, 1600);
        p.LineTo(s.WinL, s.SideTop + 60);
        p.QuadTo(s.WinL, s.SideTop, s.WinL + 10, s.SideTop - 10);
        var loose = FringeEdge.Trace(p, s, rng, notches, o, s.WinL + 10, s.WinR - 10, s.SideTop - 10);
        p.QuadTo(s.WinR, s.SideTop, s.WinR, s.SideTop + 60);
        p.LineTo(s.WinR, 1600);
        p.Close();
        return (p, notches, loose);
    }

    private static SKPath SideLocks(Style s, HairInk.Options o)
    {
        var before = o.Strands.Count;
        if (FrontLocks.Build(s, o) is { } more)
        {
            if (more.Right == null)
                foreach (var st in o.Strands.Skip(before).ToList()) o.Strands.Add(Shapes.Mirror(st));
            o.Strands.AddRange(more.RightStrands);
            return Shapes.Union(more.Left, more.Right ?? Shapes.Mirror(more.Left));
        }
        SKPath left;
        switch (s.Side)
        {
            case Sides.Short:
                left = Shapes.Tube([44, 38, 14, 2], (228, 420), (226, 520), (236, 590), (246, 640));
                break;
            case Sides.Boyish:
                left = Shapes.Union(Shapes.Tube([40, 30, 2], (226, 430), (224, 530), (240, 600)),
                    Shapes.Tube([30, 18, 2], (250, 440), (252, 520), (262, 565)));
                break;
            case Sides.Bob:
            {
                var bob = new SKPath();
                bob.MoveTo(200, 410);
                bob.CubicTo(158, 520, 148, 690, 180, 772);
                bob.CubicTo(196, 814, 244, 830, 286, 812);
                bob.CubicTo(304, 804, 310, 784, 296, 774);
                bob.CubicTo(272, 740, 264, 600, s.WinL, 430);
                bob.Close();
                left = bob;
                o.Strands.Add(Shapes.Smooth((214, 520), (206, 650), (226, 790)));
                o.Strands.Add(Shapes.Smooth((246, 560), (244, 680), (262, 780)));
                break;
            }
            case Sides.Hime:
            {
                left = Shapes.Poly(true, (196, 430), (190, 560), (200, 760), (284, 760), (280, 560), (s.WinL + 6, 430));
                left = Shapes.Union(left, Shapes.Oval(238, 760, 46, 6));
                o.Strands.Add(Shapes.Smooth((226, 520), (226, 640), (232, 752)));
                break;
            }
            case Sides.Braids:
                left = Shapes.Union(Shapes.Tube([40, 34, 24], (228, 420), (230, 520), (236, 600)),
                    Ringlets.Braid(236, 590, 850, 30, 5, o), Shapes.Tube([14, 10, 2], (238, 840), (234, 868), (244, 896)));
                break;
            case Sides.Wavy:
                left = Shapes.Tube([42, 34, 30, 24, 14, 2], (230, 420), (214, 560), (244, 660), (214, 760), (240, 850), (222, 910));
                o.Strands.Add(Shapes.Smooth((230, 470), (218, 570), (242, 670), (218, 770), (236, 850)));
                break;
            case Sides.LongLocks:
                left = Shapes.Union(Shapes.Tube([44, 40, 34, 22, 2], (228, 420), (218, 580), (222, 760), (230, 920), (240, 1010)),
                    Shapes.Tube([28, 24, 12, 1], (262, 440), (266, 560), (272, 660), (282, 720)));
                o.Strands.Add(Shapes.Smooth((228, 480), (220, 640), (226, 820), (236, 960)));
                break;
            case Sides.Curls:
                left = Shapes.Union(Shapes.Tube([42, 38, 30], (228, 420), (224, 520), (226, 600)), Ringlets.Curls(228, 590, 800, 46, 3, o));
                break;
            default:
                left = Shapes.Union(Shapes.Tube([42, 36, 24, 2], (228, 420), (220, 560), (230, s.LockEnd - 80), (244, s.LockEnd)),
                    Shapes.Tube([26, 18, 1], (262, 440), (268, 540), (280, 610)));
                o.Strands.Add(Shapes.Smooth((228, 470), (222, 580), (236, s.LockEnd - 60)));
                break;
        }
        var right = Shapes.Mirror(left);
        if (s.Asym) right = Shapes.Tube([42, 34, 12, 2], (796, 420), (798, 520), (788, 590), (778, 630));
        foreach (var st in o.Strands.Skip(before).ToList()) o.Strands.Add(Shapes.Mirror(st));
        return Shapes.Union(left, right);
    }

    /// <summary>
    /// Spiky crown tufts: one outline around the crown through a point for each tuft and a soft
    /// valley between, each tuft bending a little outward, so the crown reads as soft hair and its
    /// outline runs as one curve instead of pieces meeting at corners.
    /// </summary>
    private static SKPath Spikes(float volume)
    {
        SKPoint At(float angle, float r) =>
            new(Body.CenterX + MathF.Cos(angle) * r * 1.06f * volume, 540 + MathF.Sin(angle) * r);
        var pts = new List<SKPoint> { At(MathF.PI * 1.1f, 230) };
        for (var i = 1; i <= 9; i++)
        {
            var a = MathF.PI * (1.05f + i * 0.09f);
            var lean = (i - 5) * 0.03f;              // tufts away from the top flick outward
            var reach = i % 2 == 1 ? 352f : 330f;
            pts.Add(At(a - 0.045f, 306));
            pts.Add(At(a + lean * 1.6f, reach));
        }
        pts.Add(At(MathF.PI * 1.9f + 0.045f, 306));
        pts.Add(At(MathF.PI * 1.9f, 230));
        return Shapes.Smooth(pts, true, 0.8f);
    }

    private static SKPath Ahoge() =>
        Shapes.Union(Shapes.Tube([14, 10, 0.5f], (520, 230), (540, 150), (590, 120)),
            Shapes.Tube([10, 6, 0.5f], (512, 232), (480, 170), (470, 140)));

    public static SKPath Mass(Style s) => Build(s).mass;
}
