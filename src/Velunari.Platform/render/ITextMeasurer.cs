using System.Numerics;

namespace Velunari.Platform.Render;

/// <summary>Text metrics the interface needs for carets and layout, in pixels at a font size.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(FontRef font, float sizePx, string text);
}

/// <summary>A fixed-advance estimate for headless runs, where nothing is drawn.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(FontRef font, float sizePx, string text) =>
        new(text.Length * sizePx * 0.55f, sizePx * 1.2f);
}
