using System.Text;
using SkiaSharp;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// A TrueType/OpenType face at one size, rasterised by SkiaSharp as white coverage (premultiplied)
/// that the renderer tints. Width and drawing walk the same runs of the same fonts, so a measured
/// line is exactly as wide as the drawn one.
/// </summary>
internal sealed class SkiaTextFace : ITextFace, IDisposable
{
    private readonly SKTypeface _primary;
    private readonly FontLibrary _library;
    private readonly bool _bold;
    private readonly Dictionary<SKTypeface, SKFont> _fonts = new(ReferenceEqualityComparer.Instance);
    private readonly float _ascent;
    private readonly float _descent;

    public float Size { get; }
    public float LineHeight => Size * TextMetrics.LineSpacing;

    public SkiaTextFace(SKTypeface primary, float size, bool bold, FontLibrary library)
    {
        _primary = primary; _library = library; _bold = bold; Size = size;
        var metrics = Font(primary).Metrics;
        _ascent = metrics.Ascent;   // negative: above the baseline
        _descent = metrics.Descent;
    }

    private SKFont Font(SKTypeface typeface)
    {
        if (_fonts.TryGetValue(typeface, out var font)) return font;
        font = new SKFont(typeface, Size)
        {
            Embolden = _bold,
            Edging = SKFontEdging.Antialias, // grey coverage: the tint gives the colour
            Subpixel = true,                 // positions follow the measured advances exactly
            Hinting = SKFontHinting.Slight,
        };
        _fonts[typeface] = font;
        return font;
    }

    /// <summary>The line cut into runs that one font draws.</summary>
    private List<(string text, SKFont font)> Runs(string line)
    {
        var runs = new List<(string, SKFont)>();
        var current = new StringBuilder();
        SKTypeface? face = null;
        foreach (var rune in line.EnumerateRunes())
        {
            var next = face != null && FontLibrary.JoinsPrevious(rune) ? face : _library.For(Font(_primary), rune);
            if (face != null && !ReferenceEquals(next, face))
            {
                runs.Add((current.ToString(), Font(face)));
                current.Clear();
            }
            face = next;
            current.Append(rune.ToString());
        }
        if (face != null) runs.Add((current.ToString(), Font(face)));
        return runs;
    }

    public float Width(string line)
    {
        var width = 0f;
        foreach (var (text, font) in Runs(line)) width += font.MeasureText(text);
        return width;
    }

    /// <summary>Space kept round the lines for overhangs (italics, accents, emboldening).</summary>
    public int Padding => 2 + (int)MathF.Ceiling(Size * 0.15f);

    /// <summary>
    /// Draws the lines, each at its horizontal offset, into a bitmap of the block plus
    /// <see cref="Padding"/> on every side.
    /// </summary>
    public SKBitmap Rasterize(IReadOnlyList<string> lines, IReadOnlyList<float> offsets, float blockWidth, int maxSide)
    {
        var pad = Padding;
        var width = Math.Clamp((int)MathF.Ceiling(blockWidth) + 2 * pad, 1, maxSide);
        var height = Math.Clamp((int)MathF.Ceiling(lines.Count * LineHeight) + 2 * pad, 1, maxSide);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var glyphHeight = _descent - _ascent;
        for (var i = 0; i < lines.Count; i++)
        {
            var baseline = pad + i * LineHeight + (LineHeight - glyphHeight) / 2 - _ascent;
            var x = pad + offsets[i];
            foreach (var (text, font) in Runs(lines[i]))
            {
                canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
                x += font.MeasureText(text);
            }
        }
        canvas.Flush();
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
    }
}
