/*
 * Supplies the side hair for the styles that FrontHair.SideLocks does not draw itself. SideLocks
 * calls Build first and uses its own switch only when Build returns null. Outlines come back in
 * the result, while strand lines and dark shapes are added to the shared options as a side effect.
 * The caller then cuts the pieces back to the cap near their roots and subtracts the face window,
 * so hair drawn between WinL and WinR below the bang line does not show.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Character.Face.FrontHair;

namespace ArtGen.Character.Face;

/// <summary>
/// Side pieces beyond the basic locks: pixie wisps, long face-framing layers, long front braids,
/// a fluffy curled bob and a side ponytail brought over the shoulder. Built on the viewer's left;
/// a non-null right side replaces the mirror image.
/// </summary>
internal static class FrontLocks
{
    /// <summary>
    /// A null Right makes SideLocks mirror Left together with the strands added to o.Strands during
    /// the call. RightStrands are appended as they are, so they need final right-hand coordinates.
    /// </summary>
    public sealed record Result(SKPath Left, SKPath? Right, List<SKPath> RightStrands);

    /// <summary>
    /// New strands must go at the end of o.Strands, because the caller finds them by skipping the
    /// count it took before the call.
    /// </summary>
    public static Result? Build(Style s, HairInk.Options o)
    {
        switch (s.Side)
        {
            case Sides.Pixie:
                o.Strands.Add(Shapes.Smooth((222, 450), (226, 520), (246, 566)));
                return new(Shapes.Union(Shapes.Tube([38, 28, 1], (224, 420), (226, 510), (254, 584)),
                    Shapes.Tube([20, 12, 0.5f], (252, 440), (262, 496), (286, 536))), null, []);
            case Sides.Layers:
                o.Strands.Add(Shapes.Smooth((222, 480), (214, 660), (222, 860), (230, 1010)));
                o.Strands.Add(Shapes.Smooth((258, 520), (262, 640), (272, 740)));
                return new(Shapes.Union(
                    Shapes.Tube([46, 42, 36, 22, 0.5f], (222, 420), (212, 640), (220, 860), (228, 1000), (238, 1080)),
                    Shapes.Tube([30, 24, 12, 0.5f], (250, 440), (254, 600), (266, 720), (282, 790)),
                    Shapes.Tube([20, 12, 0.5f], (266, 456), (282, 560), (304, 628))), null, []);
            case Sides.FrontBraids:
                return new(LongBraid(o), null, []);
            case Sides.FluffyBob:
            {
                var bob = Shapes.Tube([48, 52, 50, 34], (226, 420), (212, 560), (220, 700), (262, 782));
                // The puffs overlap down the outer edge and turn in under the jaw. Each mark uses
                // 0.6 of its puff's radius to stay inside it: the first, radius 46 at y 500, gets
                // an arc of radius 27.6 whose lowest point is near y 528.
                foreach (var (x, y, r) in new[] { (204f, 500f, 46f), (194f, 590f, 52f), (200f, 680f, 52f), (226f, 756f, 48f), (272f, 796f, 38f) })
                {
                    bob = Shapes.Union(bob, Shapes.Circle(x, y, r));
                    o.Strands.Add(FrontHairTops.CurlArc(x, y, r * 0.6f));
                }
                return new(bob, null, []);
            }
            case Sides.SidePony:
            {
                var left = Shapes.Tube([40, 30, 1], (226, 420), (226, 520), (248, 600));
                // Stays on the left only, since this style returns its own right side.
                o.Strands.Add(Shapes.Smooth((224, 460), (228, 540)));
                var gather = Shapes.Tube([46, 48, 36, 26], (800, 420), (814, 560), (792, 700), (756, 786));
                // Starts at y 790 with width 26, matching the end of the gathered hair at y 786,
                // so the two join beneath the tie.
                var tail = Shapes.Tube([26, 46, 54, 40, 0.5f], (756, 790), (790, 880), (800, 990), (782, 1090), (740, 1170));
                var flick = Shapes.Tube([18, 22, 0.5f], (770, 820), (740, 930), (712, 1010));
                var right = Shapes.Union(gather, tail, flick);
                var tie = Shapes.Rotated(Shapes.Oval(758, 790, 34, 14), 30, 758, 790);
                o.DeepShapes.Add(tie);
                // The last strand crosses the tie and shares its 30 degree turn and pivot, so move
                // them together. Paint draws strands after deep shapes, which keeps it visible.
                var strands = new List<SKPath>
                {
                    Shapes.Smooth((806, 460), (812, 580), (782, 720)),
                    Shapes.Smooth((776, 840), (796, 960), (770, 1100)),
                    Shapes.Smooth((760, 830), (770, 930), (748, 1060)),
                    Shapes.Rotated(Shapes.Smooth((726, 790), (758, 784), (790, 790)), 30, 758, 790),
                };
                return new(left, right, strands);
            }
            case Sides.Drills:
            {
                var root = Shapes.Tube([40, 34, 26], (228, 420), (222, 500), (214, 560));
                // Starts at 540, above the root's end at 560, so the union leaves no gap.
                var drill = Ringlets.Drill(214, 540, 930, 58, 4, o, -8);
                return new(Shapes.Union(root, drill), null, []);
            }
            case Sides.HimeLong:
            {
                // Long hime side locks, cut straight across well below the shoulders.
                var left = Shapes.Smooth(new List<SKPoint> { new(200, 420), new(188, 620), new(186, 860), new(192, 1030), new(286, 1030), new(282, 860), new(276, 620), new(270, 440) }, true, 0.6f);
                o.Strands.Add(Shapes.Smooth((224, 500), (220, 760), (226, 1010)));
                o.Strands.Add(Shapes.Smooth((252, 520), (250, 760), (256, 1000)));
                return new(left, null, []);
            }
            case Sides.Spiky:
            {
                // Jagged locks that flare out and down, each its own point.
                var a = Shapes.Tube([44, 40, 20, 0.5f], (228, 420), (206, 540), (170, 650), (140, 720));
                var b = Shapes.Tube([32, 26, 12, 0.5f], (236, 480), (226, 600), (214, 700), (214, 780));
                var c = Shapes.Tube([24, 16, 0.5f], (262, 460), (270, 560), (290, 640));
                o.Strands.Add(Shapes.Smooth((220, 460), (196, 560), (160, 680)));
                o.Strands.Add(Shapes.Smooth((234, 540), (226, 640), (218, 740)));
                return new(Shapes.Union(a, b, c), null, []);
            }
            case Sides.Tucked:
                // Tucked behind the ears: only a short sideburn shows.
                o.Strands.Add(Shapes.Smooth((230, 440), (234, 510)));
                return new(Shapes.Tube([36, 26, 6], (228, 420), (232, 490), (244, 540)), null, []);
            default:
                // A Sides value with no case in either switch ends up as the basic locks, without
                // an error.
                return null;
        }
    }

    private static SKPath LongBraid(HairInk.Options o)
    {
        // The heights are chained: the root ends at 590, past the braid's start at 580, and the
        // tie at 988 covers the join between the braid's 980 and the tuft's 990. Changing the
        // braid's length means moving both.
        var root = Shapes.Tube([42, 36, 26], (226, 420), (228, 520), (236, 590));
        var braid = Ringlets.Braid(238, 580, 980, 32, 8, o, 18);
        var tuft = Shapes.Tube([12, 18, 0.5f], (258, 990), (262, 1030), (254, 1080));
        o.DeepShapes.Add(Shapes.Oval(257, 988, 20, 9));
        return Shapes.Union(root, braid, tuft);
    }
}
