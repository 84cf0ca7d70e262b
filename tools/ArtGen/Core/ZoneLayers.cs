using SkiaSharp;

namespace ArtGen.Core;

/// <summary>
/// The colour zones of a garment or accessory picture, for tinting pictures drawn in their own
/// colours. The main zone is the picture's ground colour with its shading, the accent zone its
/// second colour (a collar, a trim, a stripe, a sole) when it covers enough of the picture to be
/// worth its own colour. Each zone is written as a light layer: the zone's pixels divided by the
/// zone's own colour, so its ground becomes white and its shading keeps its depth. Multiplied by a
/// colour and drawn over the picture, the zone reads as that colour at the picture's lightness,
/// while the outlines, prints and highlights outside the zone keep their own colours.
/// </summary>
public static class ZoneLayers
{
    /// <summary>Below this share of the visible pixels a second colour is a detail, not a zone.</summary>
    public const float AccentShare = 0.035f;

    /// <summary>A pixel belongs to a zone when every channel sits this close below the zone's colour (shading) or just above (sheen).</summary>
    private const float LowestRatio = 0.5f, FullRatio = 0.62f, HighestRatio = 1.12f;

    /// <summary>Shading darkens channels together; a pixel whose channels move far apart is another colour.</summary>
    private const float MostSpread = 0.22f;

    public static (SKBitmap? Main, SKBitmap? Accent) From(SKBitmap source)
    {
        var pixels = source.GetPixelSpan();
        var counts = new Dictionary<uint, int>();
        var visible = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] < 250) continue;
            visible++;
            var key = (uint)(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
            counts[key] = counts.TryGetValue(key, out var n) ? n + 1 : 1;
        }
        if (visible == 0) return (null, null);
        var ranked = counts.OrderByDescending(p => p.Value).ThenBy(p => p.Key).Select(p => p.Key).ToList();
        var first = ranked.FindIndex(k => !IsInk(k));
        if (first < 0) return (null, null);
        var ground = ranked[first];
        uint? accent = ranked.Where(k => k != ground && !IsInk(k) && Membership(Channels(k), Channels(ground)) < 0.5f)
            .Cast<uint?>().FirstOrDefault();
        if (accent is { } a)
        {
            var share = ranked.Where(k => Membership(Channels(k), Channels(a)) > Membership(Channels(k), Channels(ground)))
                .Sum(k => counts[k]);
            if (share < AccentShare * visible) accent = null;
        }
        var main = Layer(source, ground, accent);
        var accentLayer = accent is { } zone ? Layer(source, zone, ground) : null;
        return (main, accentLayer);
    }

    /// <summary>The light layer of the zone around <paramref name="colour"/>, leaving out what belongs more to <paramref name="rival"/>.</summary>
    private static SKBitmap Layer(SKBitmap source, uint colour, uint? rival)
    {
        var zone = Channels(colour);
        var other = rival is { } b ? Channels(b) : default;
        var layer = new SKBitmap(new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var src = source.GetPixelSpan();
        var dst = layer.GetPixelSpan();
        for (var i = 0; i < src.Length; i += 4)
        {
            var alpha = src[i + 3];
            if (alpha == 0) { dst[i] = dst[i + 1] = dst[i + 2] = dst[i + 3] = 0; continue; }
            var pixel = (src[i] / (float)alpha, src[i + 1] / (float)alpha, src[i + 2] / (float)alpha);
            var weight = Membership(pixel, zone);
            if (rival != null && Membership(pixel, other) > weight) weight = 0;
            if (weight <= 0) { dst[i] = dst[i + 1] = dst[i + 2] = dst[i + 3] = 0; continue; }
            var a = alpha / 255f * weight;
            dst[i] = (byte)MathF.Round(Math.Min(1, Ratio(pixel.Item1, zone.Item1)) * a * 255);
            dst[i + 1] = (byte)MathF.Round(Math.Min(1, Ratio(pixel.Item2, zone.Item2)) * a * 255);
            dst[i + 2] = (byte)MathF.Round(Math.Min(1, Ratio(pixel.Item3, zone.Item3)) * a * 255);
            dst[i + 3] = (byte)MathF.Round(a * 255);
        }
        return layer;
    }

    /// <summary>How much a straight colour belongs to the zone of <paramref name="zone"/>: 1 inside, 0 outside, a ramp between.</summary>
    public static float Membership((float R, float G, float B) pixel, (float R, float G, float B) zone) =>
        Math.Max(Shaded(pixel, zone), Sheened(pixel, zone));

    /// <summary>The zone's colour darkened: every channel lowered by about the same factor.</summary>
    private static float Shaded((float R, float G, float B) pixel, (float R, float G, float B) zone)
    {
        float r = Ratio(pixel.R, zone.R), g = Ratio(pixel.G, zone.G), b = Ratio(pixel.B, zone.B);
        float low = Math.Min(r, Math.Min(g, b)), high = Math.Max(r, Math.Max(g, b));
        if (high > HighestRatio || high - low > MostSpread * 1.5f) return 0;
        var depth = Math.Clamp((low - LowestRatio) / (FullRatio - LowestRatio), 0, 1);
        var spread = Math.Clamp((MostSpread * 1.5f - (high - low)) / (MostSpread * 0.5f), 0, 1);
        return Math.Min(depth, spread);
    }

    /// <summary>The zone's colour lightened towards white by a sheen or a highlight.</summary>
    private static float Sheened((float R, float G, float B) pixel, (float R, float G, float B) zone)
    {
        float low = 1, high = 0;
        var any = false;
        if (!SheenChannel(pixel.R, zone.R, ref low, ref high, ref any)
            || !SheenChannel(pixel.G, zone.G, ref low, ref high, ref any)
            || !SheenChannel(pixel.B, zone.B, ref low, ref high, ref any)) return 0;
        if (!any || low < -0.02f || high > 0.7f) return 0;
        return Math.Clamp((0.2f - (high - low)) / 0.08f, 0, 1);
    }

    /// <summary>How far one channel has gone from the zone's towards white; false when it went darker instead.</summary>
    private static bool SheenChannel(float p, float z, ref float low, ref float high, ref bool any)
    {
        if (1 - z < 0.12f) return p >= z - 0.04f;
        var t = (p - z) / (1 - z);
        low = Math.Min(low, t);
        high = Math.Max(high, t);
        any = true;
        return true;
    }

    /// <summary>A channel against the zone's; a dark zone channel counts as a little lighter, so a near-black ground does not divide by nothing.</summary>
    private static float Ratio(float value, float zone) => (value + 0.04f) / (zone + 0.04f);

    /// <summary>The line colour and what is near it never form a zone.</summary>
    private static bool IsInk(uint rgb)
    {
        var (r, g, b) = Channels(rgb);
        var line = Palette.Line;
        var d = Math.Abs(r - line.Red / 255f) + Math.Abs(g - line.Green / 255f) + Math.Abs(b - line.Blue / 255f);
        return d < 0.12f;
    }

    private static (float, float, float) Channels(uint rgb) =>
        (((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
