namespace Velunari.Platform.Backends.Desktop;

/// <summary>One font at one pixel size: what layout needs to break and place lines.</summary>
internal interface ITextFace
{
    float LineHeight { get; }
    float Width(string line);
}

internal static class TextMetrics
{
    /// <summary>Line advance as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>Sizes are kept to quarter pixels so a resizing window does not make a new face every frame.</summary>
    public static float Quantize(float sizePx) => Math.Max(1f, MathF.Round(sizePx * 4) / 4);
}
