using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Cel shading, gradients and sparkles: what makes metal, gems and bought pieces shine.</summary>
public static partial class Ink
{
    /// <summary>Fills with a flat colour and a rim of shade toward the lower right, then outlines: the cel look in one call.</summary>
    public static void Cel(SKCanvas canvas, SKPath path, SKColor fill, float width = Palette.LineWidth, float rim = 10)
    {
        FillPath(canvas, path, fill);
        Inside(canvas, path, () =>
        {
            using var moved = Shapes.Moved(path, -rim, -rim * 0.7f);
            using var edge = Shapes.Minus(path, moved);
            FillPath(canvas, edge, Shade(fill, 0.22f));
        });
        Line(canvas, path, width);
    }

    /// <summary>Cel fill with a gradient: used for metal, gems and anything that should shine.</summary>
    public static void CelShader(SKCanvas canvas, SKPath path, SKShader shader, SKColor rimColor, float width = Palette.LineWidth, float rim = 10)
    {
        FillShader(canvas, path, shader);
        Inside(canvas, path, () =>
        {
            using var moved = Shapes.Moved(path, -rim, -rim * 0.7f);
            using var edge = Shapes.Minus(path, moved);
            FillPath(canvas, edge, rimColor);
        });
        Line(canvas, path, width);
    }

    /// <summary>A little outlined bead: pearls, buttons, studs.</summary>
    public static void Bead(SKCanvas canvas, float x, float y, float r, SKColor color, float line = Palette.ThinLine)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.3f,
            [Light(color, 0.6f), color, Shade(color, 0.25f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var c = Shapes.Circle(x, y, r);
        FillShader(canvas, c, shader);
        Line(canvas, c, line);
        Dot(canvas, x - r * 0.35f, y - r * 0.38f, Math.Max(1.5f, r * 0.28f), SKColors.White.WithAlpha(220));
    }

    public static readonly SKColor[] GoldStops = [Hex(0xFFF6C2), Hex(0xF6CD55), Hex(0xD99A22), Hex(0xFFE27A)];

    /// <summary>A vertical gold sheen across the given band: trims, crowns and chains.</summary>
    public static SKShader Gold(float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), GoldStops, [0, 0.35f, 0.75f, 1], SKShaderTileMode.Mirror);

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader RadialShader(float x, float y, float r, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, colors, null, SKShaderTileMode.Clamp);

    /// <summary>Scatters four-point twinkles over a shape: the bought pieces' shine.</summary>
    public static void Sparkles(SKCanvas canvas, SKPath area, int seed, int count, float minR, float maxR, SKColor? color = null)
    {
        var rng = new Random(seed);
        var b = area.Bounds;
        var c = color ?? SKColors.White.WithAlpha(235);
        for (int i = 0, tries = 0; i < count && tries < count * 8; tries++)
        {
            var x = b.Left + (float)rng.NextDouble() * b.Width;
            var y = b.Top + (float)rng.NextDouble() * b.Height;
            var r = minR + (float)rng.NextDouble() * (maxR - minR);
            if (!area.Contains(x, y)) continue;
            using var s = Shapes.Sparkle(x, y, r);
            FillPath(canvas, s, c);
            i++;
        }
    }
}
