namespace Velunari.Data;

/// <summary>A tint as four 32-bit floats in 0 to 1. All zeros in a saved part means no colour was recorded.</summary>
public readonly record struct Color4(float R, float G, float B, float A)
{
    public static readonly Color4 Zero = default;
    public bool IsZero => R == 0 && G == 0 && B == 0 && A == 0;
}
