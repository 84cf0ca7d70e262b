/*
 * Paints small hair ornaments straight onto a canvas. The list overload of Draw hands each Placed
 * record to the single one, which tilts the canvas about the ornament's centre, picks a painter by
 * Kind and then restores the canvas. The painters work untilted around (x, y) and scale their
 * shapes by the size, while most stroke widths are fixed, so a small ornament gets relatively
 * heavier lines.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Ribbons, flower clips and gem pins that bought hairstyles wear, so they read as the special ones.</summary>
internal static class HairAccents
{
    public enum Kind { Ribbon, Flower, Gem, Heart, Pins }

    /// <summary>
    /// X and Y are the centre, which is also the pivot for Tilt in degrees. Size is the unit the
    /// painters multiply, not a full width: a ribbon of size 100 has loop points 100 out on both
    /// sides.
    /// </summary>
    public sealed record Placed(Kind Kind, float X, float Y, float Size, SKColor Color, float Tilt = 0);

    /// <summary>
    /// Paints in sequence order, so a later accent covers an earlier one where they overlap.
    /// </summary>
    public static void Draw(SKCanvas canvas, IEnumerable<Placed> accents)
    {
        foreach (var a in accents) Draw(canvas, a.Kind, a.X, a.Y, a.Size, a.Color, a.Tilt);
    }

    public static readonly SKColor Pink = Ink.Hex(0xF58DB4);
    public static readonly SKColor Sky = Ink.Hex(0x8CC4F2);
    public static readonly SKColor Lilac = Ink.Hex(0xC3A2EE);
    public static readonly SKColor Mint = Ink.Hex(0x8FDDBF);

    public static void Draw(SKCanvas canvas, Kind kind, float x, float y, float size, SKColor color, float tilt = 0)
    {
        canvas.Save();
        // The rotation must come after Save and before the painter, so that it turns this ornament
        // only and Restore drops it for the next.
        canvas.RotateDegrees(tilt, x, y);
        switch (kind)
        {
            case Kind.Ribbon: Ribbon(canvas, x, y, size, color); break;
            case Kind.Flower: Flower(canvas, x, y, size, color); break;
            case Kind.Gem: Gem(canvas, x, y, size, color); break;
            case Kind.Heart: HeartClip(canvas, x, y, size, color); break;
            // Pins is also the fallback for a Kind without its own case, so a new value needs a
            // case here to get its own look.
            default: Pins(canvas, x, y, size, color); break;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Layers from back to front: darker tails, then loops with a fold line, then the knot, which
    /// hides where they all meet. The factor m is -1 or 1 and mirrors each half about x.
    /// </summary>
    private static void Ribbon(SKCanvas canvas, float x, float y, float s, SKColor color)
    {
        var deep = Ink.ShadeWarm(color, 0.35f);
        foreach (var m in new[] { -1f, 1f })
        {
            using var tail = Shapes.Poly(true, (x + m * 6, y + 4), (x + m * s * 0.5f, y + s * 0.95f), (x + m * s * 0.22f, y + s * 0.8f), (x + m * s * 0.1f, y + s));
            Ink.Outlined(canvas, tail, deep, 4);
        }
        foreach (var m in new[] { -1f, 1f })
        {
            using var loop = Shapes.SmoothClosed((x, y), (x + m * s * 0.55f, y - s * 0.55f), (x + m * s * 1.0f, y - s * 0.3f),
                (x + m * s * 0.95f, y + s * 0.35f), (x + m * s * 0.5f, y + s * 0.3f));
            Ink.Outlined(canvas, loop, color, 4);
            using var fold = Shapes.Smooth((x + m * s * 0.2f, y - s * 0.05f), (x + m * s * 0.6f, y - s * 0.15f), (x + m * s * 0.8f, y + s * 0.1f));
            Ink.Line(canvas, fold, 3, deep);
        }
        using var knot = Shapes.Oval(x, y, s * 0.2f, s * 0.26f);
        Ink.Outlined(canvas, knot, Ink.Mix(color, SKColors.White, 0.2f), 4);
        Ink.Dot(canvas, x - s * 0.5f, y - s * 0.2f, s * 0.08f, SKColors.White.WithAlpha(200));
    }

    private static void Flower(SKCanvas canvas, float x, float y, float s, SKColor color)
    {
        using var petals = Shapes.Flower(x, y, s, 5, -90, spread: 0.55f);
        Ink.Outlined(canvas, petals, color, 4);
        for (var i = 0; i < 5; i++)
        {
            // One vein per petal, 72 degrees apart from -90 (straight up): -90, -18, 54, 126 and
            // 198. The petals use the same count and start angle, so change them together. A vein
            // starts at 0.25 of the size, just beyond the centre disc's 0.24.
            var a = (-90 + 72 * i) * MathF.PI / 180;
            using var vein = Shapes.Smooth((x + MathF.Cos(a) * s * 0.25f, y + MathF.Sin(a) * s * 0.25f), (x + MathF.Cos(a) * s * 0.6f, y + MathF.Sin(a) * s * 0.6f));
            Ink.Line(canvas, vein, 2.5f, Ink.ShadeWarm(color, 0.3f));
        }
        using var heart = Shapes.Circle(x, y, s * 0.24f);
        Ink.Outlined(canvas, heart, Bling.Gold, 3);
        Ink.Dot(canvas, x - s * 0.07f, y - s * 0.08f, s * 0.07f, SKColors.White);
    }

    /// <summary>A faceted gem in a gold setting: an octagon with a table and a glint.</summary>
    private static void Gem(SKCanvas canvas, float x, float y, float s, SKColor color)
    {
        using var setting = Shapes.Circle(x, y, s * 0.62f);
        Ink.Outlined(canvas, setting, Bling.Gold, 4);
        // Four points with nearly equal radii, 0.5 and 0.46 of the size, give eight corners that
        // read as a cut stone. The table below repeats this at about half the scale.
        using var stone = Shapes.Star(x, y, s * 0.5f, s * 0.46f, 4, -90);
        // Runs from pale at the upper left to dark at the lower right, which agrees with the glint
        // at the upper left.
        using var g = SKShader.CreateLinearGradient(new SKPoint(x - s * 0.4f, y - s * 0.4f), new SKPoint(x + s * 0.4f, y + s * 0.4f),
            [Ink.Mix(color, SKColors.White, 0.6f), color, Ink.ShadeWarm(color, 0.4f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, stone, g);
        Ink.Line(canvas, stone, 3);
        using var table = Shapes.Star(x, y, s * 0.24f, s * 0.22f, 4, -90);
        Ink.Line(canvas, table, 2, Palette.Line.WithAlpha(120));
        using var glint = Shapes.Sparkle(x - s * 0.16f, y - s * 0.16f, s * 0.2f);
        Ink.FillPath(canvas, glint, SKColors.White);
    }

    private static void HeartClip(SKCanvas canvas, float x, float y, float s, SKColor color)
    {
        using var heart = Shapes.Heart(x, y, s * 1.2f);
        // The gradient spans 0.6 of the size above and below the centre, matching the heart's 1.2.
        using var g = SKShader.CreateLinearGradient(new SKPoint(x, y - s * 0.6f), new SKPoint(x, y + s * 0.6f),
            [Ink.Mix(color, SKColors.White, 0.45f), color], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, heart, g);
        Ink.Line(canvas, heart, 4);
        Ink.Dot(canvas, x - s * 0.22f, y - s * 0.12f, s * 0.09f, SKColors.White);
    }

    /// <summary>Two crossed hair pins with a bead each, the cute everyday clip.</summary>
    private static void Pins(SKCanvas canvas, float x, float y, float s, SKColor color)
    {
        // The second pin sits 0.35 of the size lower and tilts the other way. Each turns about its
        // own middle inside its own Save and Restore; otherwise the second angle would add to the
        // first.
        foreach (var (a, dy) in new[] { (-20f, 0f), (20f, s * 0.35f) })
        {
            canvas.Save();
            canvas.RotateDegrees(a, x, y + dy);
            using var pin = new SKPath();
            pin.AddRoundRect(new SKRect(x - s * 0.75f, y + dy - s * 0.1f, x + s * 0.75f, y + dy + s * 0.1f), s * 0.1f, s * 0.1f);
            Ink.Outlined(canvas, pin, color, 3.5f);
            canvas.Restore();
        }
        Bling.Pearl(canvas, x + s * 0.62f, y - s * 0.22f, s * 0.16f);
    }
}
