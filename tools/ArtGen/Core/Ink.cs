using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Paint factories and fill shortcuts, so every picture fills anti-aliased and strokes with round caps.</summary>
public static partial class Ink
{
    public static SKPaint Fill(SKColor color) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(float width = Palette.LineWidth, SKColor? color = null) =>
        Stroke(color ?? Palette.Line, width);

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Line(float width = Palette.LineWidth) => Stroke(Palette.Line, width);

    /// <summary>A blurred fill: glows, blushes and soft shadows.</summary>
    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        Color = color, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateLinearGradient(a, b, colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint c, float r, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateRadialGradient(c, r, colors, stops, SKShaderTileMode.Clamp),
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

    /// <summary>Fills a shape, then outlines it in the line colour: the cel look of the whole app.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKColor fill, float width = Palette.LineWidth)
    {
        FillPath(canvas, path, fill);
        Line(canvas, path, width);
    }

    public static void Outlined(SKCanvas canvas, SKPath path, SKPaint fill, float width = Palette.LineWidth)
    {
        canvas.DrawPath(path, fill);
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

    /// <summary>A soft glow or blush: a filled shape blurred by a mask filter.</summary>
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

    /// <summary>Mirrors whatever <paramref name="draw"/> paints about the body's centre line.</summary>
    public static void Mirrored(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.Scale(-1, 1, Body.CenterX, 0);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints once as drawn and once mirrored, for things that come in pairs.</summary>
    public static void Both(SKCanvas canvas, Action draw)
    {
        draw();
        Mirrored(canvas, draw);
    }
}
