using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Colours shared by every picture, so the set reads as one style.</summary>
public static class Palette
{
    /// <summary>The line-art colour: a warm near-black, never pure black.</summary>
    public static readonly SKColor Line = new(0x3A, 0x27, 0x2E);
    public const float LineWidth = 7f;
    public const float ThinLine = 4f;
    /// <summary>Light greys used for tintable parts: a multiplying tint turns them into clean colours.</summary>
    public static readonly SKColor TintBase = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor TintShade = new(0xD6, 0xD6, 0xDE);
    public static readonly SKColor TintDeepShade = new(0xB4, 0xB4, 0xC2);
    public static readonly SKColor Highlight = new(0xFF, 0xFF, 0xFF, 0xE0);
}
