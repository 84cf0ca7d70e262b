using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>Paint and fill shortcuts shared by the face and body parts, so every part strokes the same way.</summary>
internal static class Ink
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

    public static void FillShader(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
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

    /// <summary>Draws inside <paramref name="clip"/> only: cel shade shapes never spill past an outline.</summary>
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

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Shade(SKColor c, float amount) => Mix(c, new SKColor(0x6A, 0x4A, 0x62, c.Alpha), amount);

    public static SKColor Alpha(SKColor c, byte alpha) => c.WithAlpha(alpha);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Mirrors whatever <paramref name="draw"/> paints about the face centre line.</summary>
    public static void Mirrored(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.Scale(-1, 1, Body.CenterX, 0);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints a part once as drawn and once mirrored, for features that come in pairs.</summary>
    public static void Both(SKCanvas canvas, Action draw)
    {
        draw();
        Mirrored(canvas, draw);
    }
}
