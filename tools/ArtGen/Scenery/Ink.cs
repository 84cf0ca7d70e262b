/*
 * Builds the paints and colours that the scene code draws with. Each factory returns a new SKPaint
 * that belongs to the caller, who has to dispose it. Hex turns number literals into colours for
 * these factories, and the Outlined overloads combine a fill with the Line stroke.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>Paint factories, so every drawing uses anti-aliased fills and round line caps.</summary>
public static class Ink
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps extend an open line by half its width at both ends: a width of 60 adds 30 units
    /// each way.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Line(float width = Palette.LineWidth) => Stroke(Palette.Line, width);

    /// <summary>
    /// The blur value is the sigma of a Gaussian mask, so the painted edge spreads outside the
    /// shape as well as inwards.
    /// </summary>
    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        Color = color, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>
    /// Null stops space the colours evenly; otherwise give one ascending stop from 0 to 1 for each
    /// colour. Clamp continues the end colours beyond a and b.
    /// </summary>
    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateLinearGradient(a, b, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Clamp keeps painting the last colour outside r, so a glow has to end in a fully transparent
    /// colour to fade out.
    /// </summary>
    public static SKPaint Radial(SKPoint c, float r, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateRadialGradient(c, r, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Keep t within 0 to 1, where 0 gives a and 1 gives b. The casts cut off fractions: 0 to 255
    /// at 0.5 gives 127.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Reads 0xRRGGBB, so 0xFF9EB5 becomes 255, 158, 181. Opacity comes from the alpha parameter
    /// and not from the number.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>Fills a shape, then outlines it in the line colour: the cel look of the whole app.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKColor fill, float line = Palette.LineWidth)
    {
        using var f = Fill(fill);
        canvas.DrawPath(path, f);
        using var s = Line(line);
        canvas.DrawPath(path, s);
    }

    /// <summary>
    /// Takes a ready paint, such as a gradient, and leaves its disposal to the caller.
    /// </summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKPaint fill, float line = Palette.LineWidth)
    {
        canvas.DrawPath(path, fill);
        using var s = Line(line);
        canvas.DrawPath(path, s);
    }
}
