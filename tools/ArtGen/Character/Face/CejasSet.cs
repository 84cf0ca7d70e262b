/*
 * Draws the eyebrow variants, free and bought, from two tables that hold one brow each per row. An
 * index picks a row, Pair draws it once per eye, and One turns the row into a shape placed around
 * that eye. The rows are written for the viewer's left eye; the sign passed to One mirrors them
 * for the other. One fills and outlines the brow first and then adds the extras its Style calls
 * for, so these lie on top.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Eyebrows: pale filled strokes with a thin dark edge, so the hair tint colours them.</summary>
public sealed class CejasSet : PartSet
{
    public override string Name => "cejas";

    // Each brow: control points as (dx, dy) from the eye centre's x and BrowY, inner end last (dx > 0), with half widths.
    private sealed record Brow((float dx, float dy)[] Points, float[] Widths, bool Maro = false, int Style = 0);

    /// <summary>
    /// The index passed to DrawFree is a position in this table, so inserting or reordering rows
    /// changes which brow an index gives. Each row needs as many widths as points.
    /// </summary>
    private static readonly Brow[] Free =
    [
        new([(-62, 8), (-20, -4), (40, 2)], [2, 4, 5]),                          // thin
        new([(-60, 6), (-16, -6), (42, 0)], [6, 11, 12]),                        // thick
        new([(-64, 14), (-30, -16), (10, -14), (46, 2)], [2.5f, 6, 7, 7]),       // arched
        new([(-58, 6), (-14, 0), (36, -18)], [3, 6, 8]),                         // worried
        new([(-60, -10), (-14, 0), (40, 16)], [3, 7, 9]),                        // angry
        new([(18, 0), (34, -2)], [13, 13], Maro: true),                          // maro
        new([(-72, 12), (-30, -6), (20, -6), (52, 6)], [1.5f, 4, 4.5f, 4]),      // long thin
        new([(-40, 0), (0, -3), (34, 0)], [4, 7, 8]),                            // short flat
        new([(-52, 2), (-10, -30), (38, -16)], [2, 5, 6]),                       // surprised high
        new([(-62, 10), (-26, -10), (12, -10), (44, 2)], [2, 5, 6.5f, 6.5f]),    // soft gently arched (default)
        new([(-56, 4), (-14, -10), (40, -2)], [7, 13, 12], Style: 1),            // bushy
        new([(-60, -4), (-10, -4), (40, 10)], [2, 5, 7]),                        // determined
        new([(-60, 12), (-20, 6), (36, -8)], [2, 5, 6]),                         // sad slant
        new([(16, 2), (40, -10)], [9, 7], Maro: true),                           // tilted maro
        new([(-60, 12), (-24, 2), (14, -14), (44, -30)], [2.5f, 6, 8, 8]),       // troubled: inner ends raised high
        new([(-64, -16), (-24, -6), (14, 10), (42, 24)], [3, 8, 10, 10]),        // cross: heavy, inner ends pulled down
        new([(-56, -18), (-22, -44), (16, -44), (44, -24)], [2, 5, 6, 5]),       // astonished: raised in high arcs
    ];

    /// <summary>
    /// Style selects the decoration block in One. The heart row has a single point because its
    /// branch takes just the centre's x from it.
    /// </summary>
    private static readonly Brow[] Bought =
    [
        new([(-62, 10), (-26, -10), (12, -10), (44, 2)], [2, 6, 7, 7], Style: 2),  // with a sparkle
        new([(26, -2)], [16], Maro: true, Style: 3),                               // heart maro
        new([(-64, 12), (-28, -12), (12, -12), (46, 2)], [3, 8, 9, 8], Style: 4),  // feathered, golden dots
        new([(-60, 6), (-16, -8), (40, -2)], [4, 9, 10], Style: 5),                // star tipped
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index) => Pair(canvas, Free[index]);
    protected override void DrawBought(SKCanvas canvas, int index) => Pair(canvas, Bought[index]);

    private static readonly SKColor Fill = Ink.Hex(0xCDC6D6);
    private static readonly SKColor FillShade = Ink.Hex(0xA9A1B8);

    /// <summary>
    /// Positive dx must point to the nose on both sides, hence the opposite signs: dx 40 lands at
    /// LeftEye.X + 40 and at RightEye.X - 40.
    /// </summary>
    private static void Pair(SKCanvas canvas, Brow b)
    {
        One(canvas, b, Body.LeftEye.X, 1);
        One(canvas, b, Body.RightEye.X, -1);
    }

    private static void One(SKCanvas canvas, Brow b, float cx, float s)
    {
        // Mirrors x alone; heights are the same for both brows. Anything placed without P must
        // multiply its own x offsets by s.
        SKPoint P(float dx, float dy) => new(cx + s * dx, Body.BrowY + dy);
        SKPath shape;
        if (b.Maro && b.Style == 3)
            shape = Shapes.Heart(P(b.Points[0].dx, 0).X, Body.BrowY, 34);
        else if (b.Maro)
            shape = Shapes.Tube(b.Points.Select(p => P(p.dx, p.dy)).ToList(), b.Widths);
        else
            shape = Shapes.Tube(b.Points.Select(p => P(p.dx, p.dy)).ToList(), b.Widths);
        using (shape)
        {
            // The ends go through P, so the lighter colour is at the outer end of both brows.
            // Clamp holds the end colours beyond -60 and 40, which the long thin brow needs as it
            // starts at -72.
            using var grad = SKShader.CreateLinearGradient(P(-60, 0), P(40, 0), [Fill, FillShade], SKShaderTileMode.Clamp);
            Ink.FillShader(canvas, shape, grad);
            // Drawn after the fill, which would otherwise cover the inner half of the line.
            Ink.Line(canvas, shape, 3.5f);
        }
        if (b.Style == 1)
        {
            // Bushy: a few hair flicks along the top edge.
            for (var i = 0; i < 3; i++)
            {
                // Steps inward and slightly up: (-36, -12), (-10, -14), (16, -16).
                var p = P(-36 + i * 26, -12 - i * 2);
                // p is already mirrored, so the added x offsets carry s themselves to make the
                // flicks lean to the nose on both sides.
                using var flick = Shapes.Smooth((p.X, p.Y), (p.X + s * 6, p.Y - 6), (p.X + s * 14, p.Y - 7));
                Ink.Line(canvas, flick, 3);
            }
        }
        if (b.Style == 2)
        {
            // Just beyond the brow's outer end at -62, and above it.
            var p = P(-70, -18);
            Ink.FillPath(canvas, Shapes.Sparkle(p.X, p.Y, 14), Ink.Hex(0xFFF2B0));
            Ink.Line(canvas, Shapes.Sparkle(p.X, p.Y, 14), 2.5f);
            Ink.Dot(canvas, P(-52, -32).X, P(-52, -32).Y, 3.5f, Ink.Hex(0xFFD36E));
        }
        if (b.Style == 3)
        {
            // With the heart at dx 26 the highlight sits at dx 20, towards the outer side of each
            // heart.
            var p = P(b.Points[0].dx - 6, -6);
            Ink.Dot(canvas, p.X, p.Y, 4, SKColors.White);
        }
        if (b.Style == 4)
        {
            // Four barbs at dx -44, -20, 4 and 28; the middle two are raised by 8 to follow the
            // arch.
            for (var i = 0; i < 4; i++)
            {
                // Kept inside the brow: a stroke poking past its edge would nick the outline.
                var p = P(-44 + i * 24, -2 - (i == 1 || i == 2 ? 8 : 0));
                using var feather = Shapes.Smooth((p.X, p.Y + 6), (p.X + s * 4, p.Y + 1), (p.X + s * 10, p.Y - 2));
                Ink.Line(canvas, feather, 2.5f, Palette.Line.WithAlpha(180));
            }
            // Two dots flank the outer end at -64 and one lies past the inner end at 46.
            foreach (var (dx, dy) in new[] { (-72f, 4f), (-56f, 22f), (54f, 12f) })
            {
                Ink.Dot(canvas, P(dx, dy).X, P(dx, dy).Y, 4.5f, Ink.Hex(0xF3C24E));
                using var ring = Ink.Stroke(2);
                canvas.DrawCircle(P(dx, dy), 4.5f, ring);
            }
        }
        if (b.Style == 5)
        {
            // Centred 10 beyond the brow's first point and drawn after it, so the star covers the
            // thin outer tip.
            var p = P(-70, 4);
            using var star = Shapes.Star(p.X, p.Y, 15, 7);
            Ink.FillPath(canvas, star, Ink.Hex(0xFFE48A));
            Ink.Line(canvas, star, 3);
            Ink.FillPath(canvas, Shapes.Sparkle(P(-58, -24).X, P(-58, -24).Y, 8), Ink.Hex(0xFFFFFF));
            Ink.Line(canvas, Shapes.Sparkle(P(-58, -24).X, P(-58, -24).Y, 8), 2);
        }
    }
}
