/*
 * Paints one of seven free or four bought cheek decorations, picked by index. DrawFree and
 * DrawBought both loop over the two cheek points and pair them with a sign, 1 for left and -1 for
 * right; an x offset multiplied by that sign mirrors from one cheek to the other. The private
 * helpers paint the recurring marks around a centre they are given. Later calls cover earlier
 * ones, so a blush comes before the marks that sit on it. Nothing is remembered between draws.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Blush and cheek marks, drawn under the eyes on both cheeks.</summary>
public sealed class CachetesSet : PartSet
{
    public override string Name => "cachetes";

    /// <summary>The two cheeks are far apart: an option shows one, large enough to read its style.</summary>
    protected override SKRect? ThumbnailFocus => new SKRect(0, 0, Body.Width / 2f, Body.Height);
    /// <summary>
    /// Has to agree with DrawFree, where cases 0 to 5 and the default branch for index 6 make
    /// seven. A larger index would also fall into default instead of failing.
    /// </summary>
    public override int FreeCount => 7;
    public override int BoughtCount => 4;

    private static readonly SKColor Pink = new(0xFF, 0x8A, 0xA4);
    private static readonly SKColor Rose = new(0xF2, 0x6A, 0x8C);

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        foreach (var (c, s) in new[] { (Body.LeftCheek, 1f), (Body.RightCheek, -1f) })
        {
            switch (index)
            {
                case 0: Blush(canvas, c, 50, 26, 150); break;
                case 1: Blush(canvas, c, 46, 22, 110); Hatch(canvas, c, 3, Rose); break;
                case 2: Freckles(canvas, c, s); break;
                case 3:
                    using (var disc = Shapes.Circle(c.X, c.Y, 30))
                    {
                        Ink.FillPath(canvas, disc, Pink.WithAlpha(170));
                        // The highlight offset is not multiplied by s, so it sits at the upper
                        // left of both discs instead of mirroring.
                        Ink.Dot(canvas, c.X - 10, c.Y - 10, 6, SKColors.White.WithAlpha(200));
                    }
                    break;
                case 4:
                    Blush(canvas, c, 40, 20, 90);
                    Heart(canvas, c.X + s * 4, c.Y, 38, Pink, false);
                    break;
                case 5:
                    Blush(canvas, c, 44, 22, 90);
                    Twinkle(canvas, c.X - s * 14, c.Y - 4, 16, Ink.Hex(0xFFF6C8));
                    Twinkle(canvas, c.X + s * 20, c.Y + 14, 9, Ink.Hex(0xFFF6C8));
                    break;
                default:
                    Blush(canvas, c, 62, 20, 120);
                    Hatch(canvas, c, 5, Rose.WithAlpha(200));
                    break;
            }
        }
    }

    /// <summary>
    /// Cases 0 to 2 and the default for index 3 make up BoughtCount, so a new option needs both its
    /// own case and a higher count.
    /// </summary>
    protected override void DrawBought(SKCanvas canvas, int index)
    {
        foreach (var (c, s) in new[] { (Body.LeftCheek, 1f), (Body.RightCheek, -1f) })
        {
            switch (index)
            {
                case 0: // glitter blush
                    using (var oval = Shapes.Oval(c.X, c.Y, 54, 28))
                    {
                        // Stops are fractions of the radius 56: the middle colour sits 33.6 from
                        // the centre, and alpha reaches 0 at 56.
                        using var g = SKShader.CreateRadialGradient(c, 56, [Ink.Hex(0xFF7FA8).WithAlpha(200), Ink.Hex(0xFFB0D0).WithAlpha(120), Ink.Hex(0xFFD0E6).WithAlpha(0)],
                            [0, 0.6f, 1], SKShaderTileMode.Clamp);
                        Ink.FillShader(canvas, oval, g);
                        // The seed is fixed per cheek, 1235 left and 1236 right, so repeated draws
                        // give the same glitter while the two cheeks differ. A dot uses up three
                        // numbers in the order x, y, radius; adding or reordering a NextDouble
                        // call moves the dots after it.
                        var rng = new Random(1234 + (s > 0 ? 1 : 2));
                        // NextDouble lies in [0, 1), so dots land within 40 sideways and 18 up or
                        // down of the cheek point, with radii from 1.5 to just under 3.5.
                        for (var i = 0; i < 9; i++)
                            Ink.Dot(canvas, c.X + ((float)rng.NextDouble() - 0.5f) * 80, c.Y + ((float)rng.NextDouble() - 0.5f) * 36,
                                1.5f + (float)rng.NextDouble() * 2, SKColors.White);
                        Twinkle(canvas, c.X + s * 30, c.Y - 22, 13, Ink.Hex(0xFFF1A8));
                    }
                    break;
                case 1: // glossy hearts
                    Blush(canvas, c, 46, 22, 90);
                    Heart(canvas, c.X, c.Y + 2, 44, Ink.Hex(0xFF5C8E), true);
                    Heart(canvas, c.X - s * 34, c.Y - 20, 20, Ink.Hex(0xFF9CC0), true);
                    break;
                case 2: // kitten whiskers on a blush
                    Blush(canvas, c, 44, 22, 110);
                    for (var i = -1; i <= 1; i++)
                    {
                        // The factor on i shrinks from 16 to 10 to 6 along the line, so the three
                        // whiskers start wide apart and converge. For i = -1 the heights are -20,
                        // -10 and -4 from the cheek point.
                        using var whisker = Shapes.Smooth((c.X - s * 50, c.Y + i * 16 - 4), (c.X - s * 10, c.Y + i * 10), (c.X + s * 26, c.Y + i * 6 + 2));
                        Ink.Line(canvas, whisker, 4.5f);
                    }
                    Ink.FillPath(canvas, Shapes.Heart(c.X + s * 36, c.Y - 22, 16), Ink.Hex(0xFF8EB0));
                    break;
                default: // golden star freckles
                    Blush(canvas, c, 40, 20, 70);
                    foreach (var (dx, dy, r) in new[] { (-20f, -6f, 12f), (6f, 10f, 9f), (24f, -10f, 8f), (-4f, -22f, 6f) })
                    {
                        using var star = Shapes.Star(c.X + s * dx, c.Y + dy, r, r * 0.45f);
                        // The gradient spans this star's own height, so small stars also get the
                        // full light to dark range. With dy 10 and r 9 it runs from c.Y + 1 to c.Y
                        // + 19.
                        using var g = SKShader.CreateLinearGradient(new SKPoint(0, c.Y + dy - r), new SKPoint(0, c.Y + dy + r),
                            [Ink.Hex(0xFFF3B0), Ink.Hex(0xF1B43C)], SKShaderTileMode.Clamp);
                        Ink.FillShader(canvas, star, g);
                        Ink.Line(canvas, star, 2.5f, Ink.Hex(0xB0782A));
                    }
                    Twinkle(canvas, c.X + s * 40, c.Y + 14, 8, SKColors.White);
                    break;
            }
        }
    }

    private static void Blush(SKCanvas canvas, SKPoint c, float rx, float ry, byte alpha) =>
        Ink.Soft(canvas, Shapes.Oval(c.X, c.Y, rx, ry), Pink.WithAlpha(alpha), 12);

    private static void Hatch(SKCanvas canvas, SKPoint c, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the cheek: count 3 gives offsets -17, 0 and 17. Dividing by 2f
            // keeps even counts centred too, as 2 would give -8.5 and 8.5.
            var x = c.X + (i - (count - 1) / 2f) * 17;
            // There is no mirroring sign here, so the strokes lean the same way on both cheeks,
            // their tops 12 to the right of their bottoms.
            using var line = Shapes.Poly(false, (x + 6, c.Y - 12), (x - 6, c.Y + 12));
            Ink.Line(canvas, line, 4, color);
        }
    }

    private static void Freckles(SKCanvas canvas, SKPoint c, float s)
    {
        Ink.Soft(canvas, Shapes.Oval(c.X, c.Y, 44, 20), Pink.WithAlpha(70), 12);
        foreach (var (dx, dy, r) in new[] { (-24f, -4f, 4.5f), (-8f, 8f, 4f), (8f, -6f, 5f), (22f, 6f, 4f), (-12f, -16f, 3.5f), (14f, 16f, 3f) })
            Ink.Dot(canvas, c.X + s * dx, c.Y + dy, r, Ink.Hex(0xB8735A).WithAlpha(200));
    }

    /// <summary>
    /// The glossy form has a gradient, an outline and a highlight; the plain form is a flat fill
    /// without outline, whose alpha is set to 200 whatever the colour passed in had.
    /// </summary>
    private static void Heart(SKCanvas canvas, float x, float y, float size, SKColor color, bool glossy)
    {
        using var heart = Shapes.Heart(x, y, size);
        if (glossy)
        {
            using var g = SKShader.CreateLinearGradient(new SKPoint(x, y - size / 2), new SKPoint(x, y + size / 2),
                [Ink.Mix(color, SKColors.White, 0.45f), color], SKShaderTileMode.Clamp);
            Ink.FillShader(canvas, heart, g);
            Ink.Line(canvas, heart, 3);
            // Position and radius scale with size, so the highlight keeps its place on hearts of
            // different sizes. At size 44 it is 8.8 left, about 5.3 up and about 3.5 in radius.
            Ink.Dot(canvas, x - size * 0.2f, y - size * 0.12f, size * 0.08f, SKColors.White);
        }
        else Ink.FillPath(canvas, heart, color.WithAlpha(200));
    }

    private static void Twinkle(SKCanvas canvas, float x, float y, float r, SKColor fill)
    {
        using var sp = Shapes.Sparkle(x, y, r);
        Ink.FillPath(canvas, sp, fill);
        Ink.Line(canvas, sp, 2.5f, Ink.Hex(0xE09A5A));
    }
}
