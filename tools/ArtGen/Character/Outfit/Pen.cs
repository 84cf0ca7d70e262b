using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Paint shortcuts and colour arithmetic, so every garment strokes and shades the same way.</summary>
internal static class Pen
{
    public static SKPaint Fill(SKColor color) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(float width = Palette.LineWidth, SKColor? color = null) =>
        new()
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = color ?? Palette.Line,
        };

    public static void FillPath(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void FillShader(SKCanvas canvas, SKPath path, SKShader shader, byte alpha = 255)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader, Color = SKColors.Black.WithAlpha(alpha) };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPath path, float width = Palette.LineWidth, SKColor? color = null)
    {
        using var paint = Stroke(width, color);
        canvas.DrawPath(path, paint);
    }

    public static void Outlined(SKCanvas canvas, SKPath path, SKColor fill, float width = Palette.LineWidth)
    {
        FillPath(canvas, path, fill);
        Line(canvas, path, width);
    }

    /// <summary>Fills with a flat colour and a rim of shade toward the lower right, then outlines: the cel look in one call.</summary>
    public static void Cel(SKCanvas canvas, SKPath path, SKColor fill, float width = Palette.LineWidth, float rim = 10)
    {
        FillPath(canvas, path, fill);
        Inside(canvas, path, () =>
        {
            using var moved = Geo.Moved(path, -rim, -rim * 0.7f);
            using var edge = Geo.Minus(path, moved);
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
            using var moved = Geo.Moved(path, -rim, -rim * 0.7f);
            using var edge = Geo.Minus(path, moved);
            FillPath(canvas, edge, rimColor);
        });
        Line(canvas, path, width);
    }

    /// <summary>Draws inside <paramref name="clip"/> only: shade shapes never spill past an outline.</summary>
    public static void Inside(SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        canvas.Restore();
    }

    public static void Soft(SKCanvas canvas, SKPath path, SKColor color, float blur)
    {
        using var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>A little outlined bead: pearls, buttons, studs.</summary>
    public static void Bead(SKCanvas canvas, float x, float y, float r, SKColor color, float line = Palette.ThinLine)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.3f,
            [Light(color, 0.6f), color, Shade(color, 0.25f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var c = Geo.Circle(x, y, r);
        FillShader(canvas, c, shader);
        Line(canvas, c, line);
        Dot(canvas, x - r * 0.35f, y - r * 0.38f, Math.Max(1.5f, r * 0.28f), SKColors.White.WithAlpha(220));
    }

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>Shade toward a cool plum rather than black, so shadows stay cute instead of muddy.</summary>
    public static SKColor Shade(SKColor c, float amount) => Mix(c, new SKColor(0x5A, 0x3A, 0x6A, c.Alpha), amount);

    public static SKColor Light(SKColor c, float amount) => Mix(c, new SKColor(0xFF, 0xFF, 0xFF, c.Alpha), amount);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static void Mirrored(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.Scale(-1, 1, Body.CenterX, 0);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints once as drawn and once mirrored about the body's centre line, for things that come in pairs.</summary>
    public static void Both(SKCanvas canvas, Action draw)
    {
        draw();
        Mirrored(canvas, draw);
    }

    public static readonly SKColor[] GoldStops = [Hex(0xFFF6C2), Hex(0xF6CD55), Hex(0xD99A22), Hex(0xFFE27A)];

    /// <summary>A vertical gold sheen across the given band: trims, crowns and chains.</summary>
    public static SKShader Gold(float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), GoldStops, [0, 0.35f, 0.75f, 1], SKShaderTileMode.Mirror);

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, params SKColor[] colors) =>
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
            using var s = Geo.Sparkle(x, y, r);
            FillPath(canvas, s, c);
            i++;
        }
    }
}
