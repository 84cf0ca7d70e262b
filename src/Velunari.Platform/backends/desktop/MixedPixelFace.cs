using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The pixel face with a stand-in for the characters it lacks: a line is drawn run by run, the
/// pixel face's own characters as dots and the others in this machine's sans-serif face at the
/// same size, so "Hi ★" keeps its pixel letters and still shows the star.
/// </summary>
internal sealed class MixedPixelFace : ITextFace
{
    public PixelTextFace Pixel { get; }
    public SkiaTextFace Fallback { get; }

    public MixedPixelFace(PixelTextFace pixel, SkiaTextFace fallback) { Pixel = pixel; Fallback = fallback; }

    public float LineHeight => Pixel.LineHeight;

    public List<(string text, bool pixel)> Runs(string line) => PixelRuns.Split(line, PixelTextFace.Has);

    public float Width(string line)
    {
        var width = 0f;
        var runs = Runs(line);
        for (var i = 0; i < runs.Count; i++)
        {
            var (text, pixel) = runs[i];
            width += pixel ? Pixel.Width(text) : Fallback.Width(text);
            if (i + 1 < runs.Count) width += Pixel.Gap;
        }
        return width;
    }

    /// <summary>A run in the stand-in face, rasterised once with the block.</summary>
    public sealed record FallbackRun(Texture2D Texture, float X, int Line, int Padding);

    /// <summary>Draws one line's pixel runs; the stand-in runs are the block's textures, drawn by the renderer.</summary>
    public void DrawPixelRuns(string line, float x, float lineTop, Color color)
    {
        foreach (var (text, pixel, at) in Placed(line, x))
            if (pixel) Pixel.DrawLine(text, at, lineTop, color);
    }

    /// <summary>Each run with where it starts, from a line's left edge.</summary>
    public IEnumerable<(string text, bool pixel, float x)> Placed(string line, float x)
    {
        var runs = Runs(line);
        for (var i = 0; i < runs.Count; i++)
        {
            var (text, pixel) = runs[i];
            yield return (text, pixel, x);
            x += (pixel ? Pixel.Width(text) : Fallback.Width(text)) + Pixel.Gap;
        }
    }

    /// <summary>Where the stand-in face's line top goes so its letters sit on the pixel face's line.</summary>
    public float FallbackTop(float lineTop) => lineTop + (LineHeight - Fallback.LineHeight) / 2;

    public static Vector2 Size(ITextFace face, IReadOnlyList<string> lines) =>
        new(lines.Count == 0 ? 0 : lines.Max(face.Width), lines.Count * face.LineHeight);
}
