using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Small anime noses: a hint is enough on a chibi face, but it has to read at the size the
/// character is shown, so each is drawn larger than the hint itself about the nose point.
/// </summary>
public sealed class NarizSet : PartSet
{
    public override string Name => "nariz";
    /// <summary>
    /// Must agree with the switch in DrawFree: indices 0 to 3 have cases and 4 falls to the
    /// default. A new nose needs both a higher count and a case ahead of the default, or it repeats
    /// the last drawing. BoughtCount and DrawBought are tied in the same way.
    /// </summary>
    public override int FreeCount => 5;
    public override int BoughtCount => 3;

    private static readonly SKColor Soft = new(0xC0, 0x80, 0x78);

    /// <summary>How much larger than the hint a nose is drawn: at its own size it vanished beside the big eyes.</summary>
    private const float Readable = 1.45f;

    protected override void DrawFree(SKCanvas canvas, int index) => Larger(canvas, () => Free(canvas, index));
    protected override void DrawBought(SKCanvas canvas, int index) => Larger(canvas, () => Bought(canvas, index));

    private static void Larger(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.Scale(Readable, Readable, Body.Nose.X, Body.Nose.Y);
        draw();
        canvas.Restore();
    }

    private static void Free(SKCanvas canvas, int index)
    {
        var n = Body.Nose;
        switch (index)
        {
            case 0: // dot
                Ink.Dot(canvas, n.X, n.Y, 5, Palette.Line.WithAlpha(200));
                break;
            case 1: // small angled line (default)
                using (var line = Shapes.Smooth((n.X + 2, n.Y - 18), (n.X - 6, n.Y + 2), (n.X + 4, n.Y + 6)))
                    Ink.Line(canvas, line, 4.5f, Palette.Line.WithAlpha(210));
                break;
            case 2: // soft shadow
                Ink.Soft(canvas, Shapes.Poly(true, (n.X + 4, n.Y - 26), (n.X - 12, n.Y + 6), (n.X + 8, n.Y + 8)), Soft.WithAlpha(140), 5);
                Ink.Dot(canvas, n.X - 2, n.Y + 6, 2.5f, Palette.Line.WithAlpha(150));
                break;
            case 3: // button nose
                Button(canvas, n, Ink.Hex(0xF5B8A8), false);
                break;
            default: // tiny v
                using (var v = Shapes.Poly(false, (n.X - 8, n.Y - 2), (n.X, n.Y + 6), (n.X + 8, n.Y - 2)))
                    Ink.Line(canvas, v, 4, Palette.Line.WithAlpha(200));
                break;
        }
    }

    private static void Bought(SKCanvas canvas, int index)
    {
        var n = Body.Nose;
        switch (index)
        {
            case 0: // angled line with a shine
                using (var line = Shapes.Smooth((n.X + 2, n.Y - 18), (n.X - 6, n.Y + 2), (n.X + 4, n.Y + 6)))
                    Ink.Line(canvas, line, 4.5f, Palette.Line.WithAlpha(210));
                Ink.FillPath(canvas, Shapes.Sparkle(n.X + 14, n.Y - 16, 10), SKColors.White);
                Ink.Line(canvas, Shapes.Sparkle(n.X + 14, n.Y - 16, 10), 2, Ink.Hex(0xE0A24A));
                break;
            case 1: // pink heart
                using (var heart = Shapes.Heart(n.X, n.Y, 22))
                {
                    using var g = SKShader.CreateLinearGradient(new SKPoint(n.X, n.Y - 11), new SKPoint(n.X, n.Y + 11),
                        [Ink.Hex(0xFFB3CC), Ink.Hex(0xF06E9C)], SKShaderTileMode.Clamp);
                    Ink.FillShader(canvas, heart, g);
                    Ink.Line(canvas, heart, 3);
                    Ink.Dot(canvas, n.X - 5, n.Y - 3, 2.5f, SKColors.White);
                }
                break;
            default: // kitten nose
                using (var tri = Shapes.SmoothClosed((n.X - 13, n.Y - 4), (n.X, n.Y - 8), (n.X + 13, n.Y - 4), (n.X, n.Y + 9)))
                {
                    Ink.FillPath(canvas, tri, Ink.Hex(0xF7A0B4));
                    Ink.Line(canvas, tri, 3);
                    Ink.Dot(canvas, n.X - 4, n.Y - 3, 2.5f, SKColors.White);
                }
                break;
        }
    }

    /// <summary>
    /// A translucent oval with a curved line under it. The highlight is drawn either way; shine
    /// only sets its alpha, 255 when true and 200 when false.
    /// </summary>
    private static void Button(SKCanvas canvas, SKPoint n, SKColor fill, bool shine)
    {
        using var blob = Shapes.Oval(n.X, n.Y, 11, 8);
        Ink.FillPath(canvas, blob, fill.WithAlpha(200));
        using var under = Shapes.Smooth((n.X - 9, n.Y + 4), (n.X, n.Y + 8), (n.X + 9, n.Y + 4));
        Ink.Line(canvas, under, 3.5f, Palette.Line.WithAlpha(200));
        Ink.Dot(canvas, n.X - 3, n.Y - 3, 2.5f, SKColors.White.WithAlpha((byte)(shine ? 255 : 200)));
    }
}
