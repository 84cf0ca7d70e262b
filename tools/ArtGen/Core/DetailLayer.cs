using SkiaSharp;

namespace ArtGen.Core;

/// <summary>
/// The part of a tintable picture that is not its colour: the dark line art and pupils, and the
/// whites and highlights. Drawn untinted over the tinted picture it keeps them as they are,
/// while the rest takes the tint; over an untinted picture it changes nothing, since it is
/// made of the picture's own pixels.
/// </summary>
public static class DetailLayer
{
    /// <summary>The detail of a picture, or null when it has none.</summary>
    public static SKBitmap? From(SKBitmap source)
    {
        int w = source.Width, h = source.Height;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        var detail = new SKBitmap(info);
        var src = source.GetPixelSpan();
        var dst = detail.GetPixelSpan();
        var any = false;
        for (var i = 0; i < w * h * 4; i += 4)
        {
            var a = src[i + 3];
            if (a == 0) { dst[i] = dst[i + 1] = dst[i + 2] = dst[i + 3] = 0; continue; }
            // Premultiplied in the bitmap: the straight colour is the channel over the alpha.
            float r = src[i] / (float)a, g = src[i + 1] / (float)a, b = src[i + 2] / (float)a;
            var weight = Weight(r, g, b);
            if (weight <= 0) { dst[i] = dst[i + 1] = dst[i + 2] = dst[i + 3] = 0; continue; }
            any = true;
            for (var k = 0; k < 4; k++) dst[i + k] = (byte)MathF.Round(src[i + k] * weight);
        }
        if (any) return detail;
        detail.Dispose();
        return null;
    }

    /// <summary>How much of a pixel belongs to the detail: all of a line or a white, none of a tone, a ramp between.</summary>
    public static float Weight(float r, float g, float b)
    {
        var luminance = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        var ink = Math.Clamp((0.42f - luminance) / 0.2f, 0, 1);
        // The lightest tint base (hair's) stays below the ramp; sclera and shines reach its top.
        var white = Math.Clamp((Math.Min(r, Math.Min(g, b)) - 0.955f) / 0.022f, 0, 1);
        return Math.Max(ink, white);
    }
}
