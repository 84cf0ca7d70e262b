/*
 * Draws one mouth per index, working directly on the canvas around the anchor Body.Mouth. The two
 * switch methods map an index to a recipe of small helpers; a recipe may stack several, and later
 * calls paint over earlier ones, so fangs, tongues and sparkles come after the mouth they
 * decorate. Open mouths follow a fixed sequence: fill the dark interior, add tongue or teeth
 * confined to that shape, then stroke the outline over the edges. No state is kept between calls,
 * so any index can be drawn in any order.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Small chibi mouths centred on <see cref="Body.Mouth"/>.</summary>
public sealed class BocaSet : PartSet
{
    public override string Name => "boca";
    /// <summary>
    /// Has to agree with the cases in DrawFree: 0 to 18 are written out and default stands for 19,
    /// which makes 20. DrawBought has the same tie to BoughtCount, with 0 to 4 plus default.
    /// </summary>
    public override int FreeCount => 20;
    public override int BoughtCount => 6;

    private static readonly SKColor Inside = new(0x9E, 0x3E, 0x55);
    private static readonly SKColor Tongue = new(0xF5, 0x8C, 0x9E);
    private static readonly SKColor Teeth = new(0xFF, 0xFF, 0xFF);
    /// <summary>
    /// Common stroke width, a little under the palette's so the lines suit a small feature. Finer
    /// parts subtract more from it or pass a width of their own.
    /// </summary>
    private const float W = Palette.LineWidth - 1.5f;

    /// <summary>
    /// X and Y read the anchor on each use, so moving Body.Mouth moves every mouth. Y grows
    /// downward, so Y + n lies below the anchor.
    /// </summary>
    private static float X => Body.Mouth.X;
    private static float Y => Body.Mouth.Y;

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Curve(canvas, 26, 10); break;                                     // small smile
            case 1: OpenSmile(canvas, 26, 22, tongue: false); break;                  // small open smile
            case 2: OpenSmile(canvas, 44, 40, tongue: true); break;                   // big laugh
            case 3: Cat(canvas, 22); break;                                           // :3
            case 4: Pout(canvas); break;
            case 5: Oh(canvas, 14, 18); break;                                        // surprised o
            // The tongue goes on after the curve because its fill has to cover the stretch of
            // mouth line it hangs over.
            case 6: Curve(canvas, 26, 10); TongueOut(canvas, 6); break;               // tongue out
            case 7: Curve(canvas, 28, 10); Fang(canvas, X + 12, 12); break;           // fang
            case 8: Grin(canvas, 40, 24); break;                                      // grin with teeth
            case 9: Flat(canvas); break;
            case 10: Wavy(canvas); break;                                             // nervous
            case 11: Triangle(canvas); break;                                         // shout
            case 12: Cat(canvas, 22); CatOpen(canvas); break;                         // open :3
            case 13: Smirk(canvas); break;
            case 14: OpenSmile(canvas, 30, 26, tongue: true); break;                  // sweet gentle open smile (default)
            case 15: Curve(canvas, 22, -8); break;                                    // small frown
            case 16: OpenSmile(canvas, 30, 24, tongue: true); Fang(canvas, X - 14, 10); Fang(canvas, X + 14, 10); break;
            case 17: OpenSmile(canvas, 56, 54, tongue: true); break;                  // open laugh, wide
            case 18: Grin(canvas, 54, 30); break;                                     // wide toothy grin
            // Default also catches an index past the last case, so a raised FreeCount without a
            // new case would repeat this mouth.
            default: Cat(canvas, 30); Fang(canvas, X + 16, 12); break;                // cat mouth with a fang
        }
    }

    protected override void DrawBought(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: HeartMouth(canvas); break;
            case 1: // glossy lips smile
                Lips(canvas);
                break;
            case 2: // vampire laugh
                OpenSmile(canvas, 40, 34, tongue: true);
                Fang(canvas, X - 20, 16); Fang(canvas, X + 20, 16);
                Sparkle(canvas, X + 52, Y - 18, 12);
                break;
            case 3: // starry laugh
                OpenSmile(canvas, 46, 42, tongue: true);
                Sparkle(canvas, X - 56, Y - 16, 14); Sparkle(canvas, X + 58, Y - 8, 10); Sparkle(canvas, X + 44, Y - 30, 7);
                break;
            case 4: // kitten with fang and a heart
                Cat(canvas, 24); Fang(canvas, X + 16, 12);
                using (var h = Shapes.Heart(X + 46, Y - 18, 18)) { Ink.FillPath(canvas, h, Ink.Hex(0xFF7FA8)); Ink.Line(canvas, h, 2.5f); }
                break;
            default: // little kiss
                Kiss(canvas);
                break;
        }
    }

    /// <summary>
    /// Puts the ends at Y - 0.3 depth and the control point at Y + 1.3 depth, which brings the
    /// middle of the curve to Y + 0.5 depth. A depth of 10 gives ends at Y - 3 and a middle at Y +
    /// 5, a smile; -8 gives Y + 2.4 and Y - 4, which turns it into a frown.
    /// </summary>
    private static void Curve(SKCanvas canvas, float half, float depth)
    {
        using var p = new SKPath();
        p.MoveTo(X - half, Y - depth * 0.3f);
        p.QuadTo(X, Y + depth * 1.3f, X + half, Y - depth * 0.3f);
        Ink.Line(canvas, p, W);
    }

    /// <summary>An open D-shaped smile: flat-ish top lip, round bottom, a tongue in the dark.</summary>
    private static void OpenSmile(SKCanvas canvas, float half, float depth, bool tongue)
    {
        using var p = new SKPath();
        p.MoveTo(X - half, Y - depth * 0.35f);
        p.QuadTo(X, Y - depth * 0.05f, X + half, Y - depth * 0.35f);
        // Comes back from the right corner to the left one, forming the round bottom. Its lowest
        // point is about Y + 0.51 depth, not the 0.8 of its control points.
        p.CubicTo(X + half * 0.9f, Y + depth * 0.8f, X - half * 0.9f, Y + depth * 0.8f, X - half, Y - depth * 0.35f);
        p.Close();
        Ink.FillPath(canvas, p, Inside);
        if (tongue)
            Ink.Inside(canvas, p, () =>
            {
                // Deliberately bigger than the space it fills: at depth 40 it spans about Y + 8 to
                // Y + 42 while the mouth ends near Y + 20. Ink.Inside has to hold it within the
                // lips so that only its rounded top shows.
                using var t = Shapes.Oval(X + half * 0.1f, Y + depth * 0.62f, half * 0.62f, depth * 0.42f);
                Ink.FillPath(canvas, t, Tongue);
                // The highlight grows with the mouth but keeps a radius of at least 2.5: a half
                // width of 30 would give 2.4 and is raised, 44 gives 3.5.
                Ink.Dot(canvas, X - half * 0.12f, Y + depth * 0.42f, Math.Max(2.5f, half * 0.08f), SKColors.White.WithAlpha(150));
            });
        Ink.Line(canvas, p, W);
    }

    /// <summary>
    /// Two equal lobes meeting at Y - 2 in the middle, each sagging to about Y + 4. The path stays
    /// open and is only stroked.
    /// </summary>
    private static void Cat(SKCanvas canvas, float half)
    {
        using var p = new SKPath();
        p.MoveTo(X - half, Y - 6);
        p.QuadTo(X - half * 0.55f, Y + 12, X, Y - 2);
        p.QuadTo(X + half * 0.55f, Y + 12, X + half, Y - 6);
        Ink.Line(canvas, p, W);
    }

    /// <summary>
    /// Meant to follow Cat: its upper edge lies just under the point where the two lobes meet, so
    /// the opening seems to hang from them.
    /// </summary>
    private static void CatOpen(SKCanvas canvas)
    {
        using var p = new SKPath();
        p.MoveTo(X - 12, Y + 4);
        p.QuadTo(X, Y + 0, X + 12, Y + 4);
        p.QuadTo(X + 10, Y + 24, X, Y + 24);
        p.QuadTo(X - 10, Y + 24, X - 12, Y + 4);
        p.Close();
        Ink.FillPath(canvas, p, Inside);
        Ink.Inside(canvas, p, () => Ink.FillPath(canvas, Shapes.Oval(X, Y + 22, 9, 7), Tongue));
        Ink.Line(canvas, p, W - 1);
    }

    /// <summary>
    /// Two bulges to the right that meet near the middle, like a small 3. It is left open, so it
    /// has no fill and no closing line on the left.
    /// </summary>
    private static void Pout(SKCanvas canvas)
    {
        using var p = new SKPath();
        p.MoveTo(X - 10, Y - 10);
        p.QuadTo(X + 8, Y - 8, X + 2, Y);
        p.QuadTo(X + 10, Y + 8, X - 8, Y + 10);
        Ink.Line(canvas, p, W);
    }

    private static void Oh(SKCanvas canvas, float rx, float ry)
    {
        using var o = Shapes.Oval(X, Y + 4, rx, ry);
        Ink.FillPath(canvas, o, Inside);
        // The tongue is centred near the lower rim. With ry 18 the mouth ends at Y + 22 and the
        // tongue would reach about Y + 26, so it needs the confinement to the oval.
        Ink.Inside(canvas, o, () => Ink.FillPath(canvas, Shapes.Oval(X, Y + ry, rx * 0.8f, ry * 0.45f), Tongue));
        Ink.Line(canvas, o, W);
    }

    private static void TongueOut(SKCanvas canvas, float dx)
    {
        using var t = new SKPath();
        // The path is left open on purpose: filling closes it along the top, but stroking does
        // not, so no line separates the tongue from the mouth.
        t.MoveTo(X + dx - 13, Y + 4);
        t.CubicTo(X + dx - 14, Y + 30, X + dx + 14, Y + 30, X + dx + 13, Y + 4);
        Ink.FillPath(canvas, t, Tongue);
        Ink.Line(canvas, t, W - 1.5f);
        using var mid = Shapes.Poly(false, (X + dx, Y + 8), (X + dx, Y + 16));
        Ink.Line(canvas, mid, 3, Ink.Mix(Tongue, Palette.Line, 0.5f));
    }

    /// <summary>
    /// Here x is an absolute canvas position, so callers pass X plus an offset, whereas size is
    /// relative. Size 12 gives a base 13.2 wide at Y - 1 and a point at Y + 12.
    /// </summary>
    private static void Fang(SKCanvas canvas, float x, float size)
    {
        using var f = Shapes.Poly(true, (x - size * 0.55f, Y - 1), (x + size * 0.55f, Y - 1), (x, Y + size));
        Ink.FillPath(canvas, f, Teeth);
        Ink.Line(canvas, f, 3);
    }

    private static void Grin(SKCanvas canvas, float half, float depth)
    {
        using var p = new SKPath();
        p.MoveTo(X - half, Y - depth * 0.4f);
        p.QuadTo(X, Y - depth * 0.1f, X + half, Y - depth * 0.4f);
        p.CubicTo(X + half * 0.8f, Y + depth, X - half * 0.8f, Y + depth, X - half, Y - depth * 0.4f);
        p.Close();
        Ink.FillPath(canvas, p, Inside);
        Ink.Inside(canvas, p, () =>
        {
            // The white oval is wider than the mouth so the teeth run right into the corners, and
            // it ends at Y + 0.15 depth, leaving a dark band below them.
            using var top = Shapes.Oval(X, Y - depth * 0.3f, half * 1.1f, depth * 0.45f);
            Ink.FillPath(canvas, top, Teeth);
            // Each gap stops at Y + 0.12 depth, just short of the lower edge of the teeth at that
            // x, so the grey line does not run into the dark.
            using var gap = Shapes.Poly(false, (X - half * 0.3f, Y - depth * 0.2f), (X - half * 0.3f, Y + depth * 0.12f));
            Ink.Line(canvas, gap, 2.5f, Ink.Hex(0xC9C2CC));
            using var gap2 = Shapes.Poly(false, (X + half * 0.3f, Y - depth * 0.2f), (X + half * 0.3f, Y + depth * 0.12f));
            Ink.Line(canvas, gap2, 2.5f, Ink.Hex(0xC9C2CC));
        });
        Ink.Line(canvas, p, W);
    }

    private static void Flat(SKCanvas canvas)
    {
        using var p = Shapes.Smooth((X - 16, Y + 1), (X, Y + 2), (X + 16, Y));
        Ink.Line(canvas, p, W);
    }

    private static void Wavy(SKCanvas canvas)
    {
        using var p = Shapes.Smooth((X - 28, Y + 4), (X - 14, Y - 4), (X, Y + 4), (X + 14, Y - 4), (X + 28, Y + 4));
        Ink.Line(canvas, p, W - 1);
    }

    private static void Triangle(SKCanvas canvas)
    {
        // Wide at the top and narrow at the bottom, 40 against 8 between the given points; the
        // smoothing rounds what would otherwise be a hard wedge.
        using var p = Shapes.SmoothClosed((X - 20, Y - 6), (X, Y - 8), (X + 20, Y - 6), (X + 4, Y + 22), (X - 4, Y + 22));
        Ink.FillPath(canvas, p, Inside);
        Ink.Inside(canvas, p, () => Ink.FillPath(canvas, Shapes.Oval(X, Y + 22, 12, 9), Tongue));
        Ink.Line(canvas, p, W);
    }

    private static void Smirk(SKCanvas canvas)
    {
        using var p = Shapes.Smooth((X - 20, Y + 2), (X + 4, Y + 6), (X + 22, Y - 6));
        Ink.Line(canvas, p, W);
        // The short stroke sits just beyond the raised right corner, so it has to move along with
        // the last point of the smirk.
        using var dimple = Shapes.Smooth((X + 24, Y - 12), (X + 28, Y - 4));
        Ink.Line(canvas, dimple, 3.5f);
    }

    private static void HeartMouth(SKCanvas canvas)
    {
        using var h = Shapes.Heart(X, Y + 4, 46);
        Ink.FillPath(canvas, h, Inside);
        Ink.Inside(canvas, h, () =>
        {
            Ink.FillPath(canvas, Shapes.Oval(X, Y + 20, 16, 12), Tongue);
            Ink.FillPath(canvas, Shapes.Oval(X - 8, Y - 10, 12, 6), SKColors.White.WithAlpha(60));
        });
        Ink.Line(canvas, h, W);
        Sparkle(canvas, X + 36, Y - 16, 10);
    }

    private static void Lips(SKCanvas canvas)
    {
        using var lips = new SKPath();
        lips.MoveTo(X - 30, Y);
        // The two upper curves meet at Y - 6, lower than their control points, which makes the dip
        // in the middle of the upper lip.
        lips.CubicTo(X - 18, Y - 14, X - 8, Y - 12, X, Y - 6);
        lips.CubicTo(X + 8, Y - 12, X + 18, Y - 14, X + 30, Y);
        lips.CubicTo(X + 18, Y + 20, X - 18, Y + 20, X - 30, Y);
        lips.Close();
        // Runs from Y - 14 to Y + 16 because the lips reach down to Y + 15, so both colours show
        // over the full height.
        using var g = SKShader.CreateLinearGradient(new SKPoint(X, Y - 14), new SKPoint(X, Y + 16),
            [Ink.Hex(0xF47A9C), Ink.Hex(0xD9466E)], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, lips, g);
        using var seam = Shapes.Smooth((X - 28, Y), (X, Y + 4), (X + 28, Y));
        Ink.Line(canvas, seam, 3.5f);
        Ink.Line(canvas, lips, 4);
        // The gloss comes after the seam and the outline so that no line is drawn across it.
        Ink.FillPath(canvas, Shapes.Oval(X - 8, Y + 9, 9, 3.5f), SKColors.White.WithAlpha(200));
        Sparkle(canvas, X + 38, Y - 12, 10);
    }

    private static void Kiss(SKCanvas canvas)
    {
        using var p = new SKPath();
        p.MoveTo(X - 6, Y - 12);
        p.QuadTo(X + 10, Y - 10, X + 3, Y - 1);
        p.QuadTo(X + 12, Y + 8, X - 6, Y + 12);
        Ink.Line(canvas, p, W);
        foreach (var (x, y, s) in new[] { (X + 34f, Y - 20f, 22f), (X + 58f, Y - 44f, 14f) })
        {
            using var h = Shapes.Heart(x, y, s);
            // The gradient is rebuilt for each heart from its own centre and size, so both hearts
            // shade from light to dark over their own height: 22 units for the larger, 14 for the
            // smaller.
            using var g = SKShader.CreateLinearGradient(new SKPoint(x, y - s / 2), new SKPoint(x, y + s / 2),
                [Ink.Hex(0xFFB6CF), Ink.Hex(0xFF5C8E)], SKShaderTileMode.Clamp);
            Ink.FillShader(canvas, h, g);
            Ink.Line(canvas, h, 3);
        }
    }

    private static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var s = Shapes.Sparkle(x, y, r);
        Ink.FillPath(canvas, s, Ink.Hex(0xFFF4B8));
        Ink.Line(canvas, s, 2.5f, Ink.Hex(0xE3A54E));
    }
}
