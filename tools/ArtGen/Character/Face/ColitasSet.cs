/*
 * Draws pigtails and single side tails from two tables of settings. Draw asks Left for the outline
 * and tie positions of a tail on the viewer's left; Left also adds the tail's strand lines to the
 * shared options object. Draw then mirrors outline, strands and ties, keeping both sides for a
 * pair or just the mirrored one for a side tail. The hair is painted first, then any bling, and
 * the ties last so they cover the roots.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Pigtails and side tails, tied behind the head at its sides and hanging outward.</summary>
public sealed class ColitasSet : PartSet
{
    public override string Name => "colitas";

    private enum Kind { Long, Short, Drill, BunTail, Braid, SidePony, Low, Wavy, High, Hearts, Bubble, Odango, Spiky }

    /// <summary>
    /// Length is the y of the tip, not a distance, and affects just Long, Wavy and High; the other
    /// kinds have fixed tips. Both false leaves a single tail on the viewer's right. Bling -1 means
    /// plain; 0 and up picks an entry of HairInk.OmbreTips and turns on the fancy ties.
    /// </summary>
    private sealed record Tails(Kind Kind, float Length = 1000, bool Both = true, int Bling = -1);

    private static readonly Tails[] Free =
    [
        new(Kind.Long), new(Kind.Short), new(Kind.Drill), new(Kind.BunTail), new(Kind.Braid),
        new(Kind.SidePony, Both: false), new(Kind.Low), new(Kind.Wavy), new(Kind.High, 820),
    ];

    private static readonly Tails[] Bought =
    [
        new(Kind.Wavy, 1250, Bling: 0), new(Kind.Hearts, Bling: 1), new(Kind.Bubble, Bling: 2), new(Kind.Odango, Bling: 1),
        new(Kind.Long, 1300, Bling: 2), new(Kind.Spiky, Bling: 0),
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index) => Draw(canvas, Free[index], index);
    /// <summary>
    /// Bought seeds start at 200, so row 3 passes 203 on to Bling.Hair.
    /// </summary>
    protected override void DrawBought(SKCanvas canvas, int index) => Draw(canvas, Bought[index], 200 + index);

    private static void Draw(SKCanvas canvas, Tails t, int seed)
    {
        var o = new HairInk.Options();
        // Must run before the mirroring below, since it fills o.Strands as well as returning the
        // outline.
        var (left, ties) = Left(t, o);
        var mass = t.Both ? Shapes.Union(left, Shapes.Mirror(left)) : Shapes.Mirror(left);
        // ToList takes a snapshot: adding to o.Strands while enumerating it would throw.
        if (t.Both) foreach (var s in o.Strands.ToList()) o.Strands.Add(Shapes.Mirror(s));
        else { var m = o.Strands.Select(s => Shapes.Mirror(s)).ToList(); o.Strands.Clear(); o.Strands.AddRange(m); }
        // Needs the finished mass, because the tip colour runs from y 500 down to its lowest
        // point.
        if (t.Bling >= 0) o.Ombre = (HairInk.OmbreTips[t.Bling], 500, mass.Bounds.Bottom);
        HairInk.Paint(canvas, mass, o);
        if (t.Bling >= 0) Bling.Hair(canvas, mass, t.Bling + 3, seed);
        foreach (var (x, y) in ties)
        {
            if (t.Both || x > 512) Tie(canvas, x > 512 ? x : x, y, t.Bling >= 0);
            // A pair gets a second tie at the mirrored x. For a single tail the tie moves with the
            // hair: x 240 is drawn at 2 * CenterX - 240 and nothing at 240.
            if (t.Both) Tie(canvas, 2 * Body.CenterX - x, y, t.Bling >= 0);
            else if (x < 512) Tie(canvas, 2 * Body.CenterX - x, y, t.Bling >= 0);
        }
    }

    /// <summary>A small hair tie where the tail leaves the head; gold and pearls on bought tails.</summary>
    private static void Tie(SKCanvas canvas, float x, float y, bool fancy)
    {
        if (fancy) { Bling.GoldBall(canvas, x, y, 20); Bling.Pearl(canvas, x, y - 26, 9); return; }
        using var knot = Shapes.Oval(x, y, 20, 16);
        Ink.Outlined(canvas, knot, HairInk.Deep, 5);
    }

    /// <summary>
    /// Coordinates here must stay on the viewer's left (x below 512), as Draw does the mirroring.
    /// Tubes take one half width per centre point, and a last width of 2 or less gives a pointed
    /// tip.
    /// </summary>
    private static (SKPath left, List<(float x, float y)> ties) Left(Tails t, HairInk.Options o)
    {
        var len = t.Length;
        switch (t.Kind)
        {
            case Kind.Short:
                o.Strands.Add(Shapes.Smooth((190, 380), (150, 470), (150, 560)));
                return (Shapes.Tube([34, 54, 50, 2], (240, 320), (160, 400), (136, 520), (150, 640)), [(228, 322)]);
            case Kind.Drill:
            {
                // The tie's lock carries one long ringlet whose turns wind down to the tip.
                var root = Shapes.Tube([30, 40, 50], (250, 320), (196, 370), (176, 420));
                // The ringlet's 390 lies above the root's end at 420, so the two overlap and join
                // into one outline.
                return (Shapes.Union(root, Ringlets.Drill(172, 390, 920, 66, 5, o, 6)), [(240, 326)]);
            }
            case Kind.BunTail:
            {
                var bun = Shapes.Circle(236, 280, 74);
                // The tail starts inside the bun, about 54 from its centre against a radius of 74,
                // so the union leaves no gap.
                var tail = Shapes.Tube([30, 40, 30, 2], (200, 320), (150, 440), (150, 600), (170, 720));
                o.Strands.Add(Shapes.Smooth((180, 270), (230, 230), (280, 250)));
                o.Strands.Add(Shapes.Smooth((160, 460), (158, 600)));
                return (Shapes.Union(bun, tail), [(200, 340)]);
            }
            case Kind.Braid:
            {
                var root = Shapes.Tube([30, 40, 40], (250, 320), (196, 392), (184, 430));
                var braid = Ringlets.Braid(182, 414, 920, 44, 8, o, -16);
                // The tuft starts at x 166, which is the braid's 182 shifted by its -16, and the
                // second tie at y 912 hides the join.
                var tuft = Shapes.Tube([18, 28, 2], (166, 920), (160, 980), (170, 1030));
                return (Shapes.Union(root, braid, tuft), [(244, 322), (166, 912)]);
            }
            case Kind.SidePony:
                // Drawn on the left like the rest; its table row has Both false, so Draw moves it
                // to the right.
                o.Strands.Add(Shapes.Smooth((180, 340), (120, 480), (118, 700), (140, 860)));
                return (Shapes.Tube([36, 60, 70, 60, 30, 2], (250, 280), (160, 330), (110, 480), (110, 680), (130, 860), (120, 980)), [(240, 282)]);
            case Kind.Low:
                o.Strands.Add(Shapes.Smooth((210, 720), (190, 850), (196, 980)));
                return (Shapes.Tube([30, 50, 50, 36, 2], (250, 620), (206, 700), (186, 850), (196, 1000), (180, 1100)), [(236, 640)]);
            case Kind.Wavy:
            {
                o.Strands.Add(Shapes.Smooth((190, 380), (130, 520), (180, 680), (130, 840), (160, len - 60)));
                // Just the tip follows len. At 1000 the last span runs 120 below y 880, at 1250 it
                // runs 370, while the waves above keep their shape.
                return (Shapes.Tube([34, 56, 62, 58, 52, 2], (250, 320), (160, 380), (120, 540), (180, 700), (130, 880), (160, len)), [(240, 322)]);
            }
            case Kind.High:
                o.Strands.Add(Shapes.Smooth((200, 250), (100, 320), (70, 500), (90, len - 120)));
                return (Shapes.Tube([36, 58, 66, 54, 2], (270, 250), (140, 240), (70, 380), (70, 620), (100, len)), [(262, 254)]);
            case Kind.Hearts:
            {
                // Two loops of hair joined into a heart below the tie.
                var loopA = Shapes.Tube([28, 36, 40, 32, 18], (240, 320), (170, 320), (110, 420), (110, 560), (190, 720));
                // Both loops end at (190, 720), where the tail begins and the second tie sits. At
                // y 420 their edges are at x 150 and 214, leaving the heart's middle open.
                var loopB = Shapes.Tube([28, 34, 36, 30, 18], (244, 330), (250, 420), (250, 560), (190, 720));
                var tail = Shapes.Tube([20, 30, 2], (190, 720), (170, 860), (190, 960));
                o.Strands.Add(Shapes.Smooth((140, 400), (118, 520), (170, 680)));
                return (Shapes.Union(loopA, loopB, tail), [(236, 322), (190, 722)]);
            }
            case Kind.Bubble:
            {
                // A bubble tail: the lock tied off every so often, swelling between the ties.
                var root = Shapes.Tube([30, 40, 40], (250, 320), (196, 380), (176, 420));
                var ties = new List<(float x, float y)> { (240, 322) };
                // Despite the name this is the left edge from top to bottom; right collects the
                // opposite edge in the same order.
                var bubbles = new List<SKPoint> { new(206, 400), new(150, 430) };
                var right = new List<SKPoint> { new(214, 440) };
                // Each swelling is 120 tall and narrower than the last, r going from 62 to 34. For
                // i = 0 it is widest at y 500, x 106 to 230, and pinches at y 560 to about x 142
                // to 194, where a tie goes.
                for (var i = 0; i < 5; i++)
                {
                    var y = 440 + i * 120f;
                    var r = 62 - i * 7;
                    bubbles.Add(new SKPoint(168 - r, y + 60));
                    bubbles.Add(new SKPoint(168 - r * 0.42f, y + 120));
                    right.Add(new SKPoint(168 + r, y + 60));
                    right.Add(new SKPoint(168 + r * 0.42f, y + 120));
                    ties.Add((168, y + 120));
                    o.Strands.Add(Shapes.Smooth((168 - r * 0.5f, y + 30), (168 - r * 0.2f, y + 70), (168 - r * 0.45f, y + 108)));
                }
                // One closed loop: down the left edge, round the tip at (160, 1070), then up the
                // right edge. Without the reversal the outline would jump back to the top and
                // cross itself.
                var outline = new List<SKPoint>(bubbles) { new(160, 1070) };
                right.Reverse();
                outline.AddRange(right);
                // Drops the tie at y 1040, where the last swelling runs into the tip. Five remain,
                // at y 322, 560, 680, 800 and 920.
                ties.RemoveAt(ties.Count - 1);
                return (Shapes.Union(root, Shapes.Smooth(outline, true)), ties);
            }
            case Kind.Odango:
            {
                // A round bun high at the side with a short tail spilling from under it.
                var bun = Shapes.Circle(214, 250, 86);
                // Starts within the bun, whose lower rim is at y 336, so hair and bun merge.
                var tail = Shapes.Tube([40, 48, 34, 0.5f], (200, 320), (150, 430), (140, 560), (160, 660));
                o.Strands.Add(Shapes.Smooth((150, 250), (206, 190), (270, 210)));
                o.Strands.Add(Shapes.Smooth((160, 300), (214, 262), (282, 270)));
                o.Strands.Add(Shapes.Smooth((164, 440), (154, 560)));
                return (Shapes.Union(bun, tail), [(236, 330)]);
            }
            case Kind.Spiky:
            {
                // Short pigtails bursting into spiky locks.
                var root = Shapes.Tube([30, 44], (250, 320), (180, 360));
                var mass = root;
                // Each entry is a lock's tip as an offset from (180, 360) and its half width at
                // the base. The first ends at (30, 320) and the last at (130, 550), fanning from
                // outward to down.
                foreach (var (dx, dy, w) in new[] { (-150f, -40f, 40f), (-160f, 60f, 44f), (-120f, 150f, 38f), (-50f, 190f, 30f) })
                {
                    mass = Shapes.Union(mass, Shapes.Tube([w, w * 0.6f, 0.5f], (180, 360), (180 + dx * 0.55f, 360 + dy * 0.55f), (180 + dx, 360 + dy)));
                    // Stops at 60% of the way, before the lock gets too thin to hold a line.
                    o.Strands.Add(Shapes.Smooth((180, 360), (180 + dx * 0.6f, 360 + dy * 0.6f)));
                }
                return (mass, [(240, 324)]);
            }
            // Long is the one kind without its own case, so a new Kind added without one would be
            // drawn as Long.
            default:
                o.Strands.Add(Shapes.Smooth((190, 380), (140, 520), (134, 760), (150, len - 80)));
                o.Strands.Add(Shapes.Smooth((170, 420), (166, 600), (170, len - 200)));
                // The last two points follow len, so a longer tail stretches below y 760: they are
                // at 880 and 1000 by default, 1180 and 1300 for the bought row. The strands end 80
                // and 200 above the tip to stay inside it.
                return (Shapes.Tube([34, 58, 66, 56, 34, 2], (250, 320), (160, 380), (130, 540), (136, 760), (150, len - 120), (140, len)), [(240, 322)]);
        }
    }
}
