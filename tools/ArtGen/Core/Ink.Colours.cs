using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Colour arithmetic: mixes, shades and lights.</summary>
public static partial class Ink
{
    public static SKColor Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static SKColor Alpha(SKColor c, byte alpha) => c.WithAlpha(alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// <see cref="Mix"/> rounding each channel down: scenery and interface colours were picked
    /// with this arithmetic, and rounding would move them a step.
    /// </summary>
    public static SKColor MixTruncated(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>Shade toward a cool plum rather than black, so garment shadows stay cute instead of muddy.</summary>
    public static SKColor Shade(SKColor c, float amount) => Mix(c, new SKColor(0x5A, 0x3A, 0x6A, c.Alpha), amount);

    /// <summary>Shade toward a warmer mauve than <see cref="Shade"/>: skin, hair and face parts.</summary>
    public static SKColor ShadeWarm(SKColor c, float amount) => Mix(c, new SKColor(0x6A, 0x4A, 0x62, c.Alpha), amount);

    public static SKColor Light(SKColor c, float amount) => Mix(c, new SKColor(0xFF, 0xFF, 0xFF, c.Alpha), amount);
}
