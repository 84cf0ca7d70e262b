/*
 * Carries colours as floats and converts them from bytes or hex text and back to bytes; no channel
 * is clamped before ToBytes.
 */
namespace Velunari.Platform.Render;

/// <summary>A colour as four floats in 0 to 1; used for tints, which multiply a picture's colours.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        // "#FF8000" gives 255, 128, 0 and alpha 255; fewer than six digits throw.
        return FromBytes(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }

    public Rgba WithAlpha(float a) => this with { A = a };
    public Rgba Multiply(Rgba o) => new(R * o.R, G * o.G, B * o.B, A * o.A);

    public (byte r, byte g, byte b, byte a) ToBytes()
    {
        // Clamping before the cast keeps overbright values from wrapping: 1.2 becomes 306, then
        // 255, where a bare cast would give 50.
        static byte C(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return (C(R), C(G), C(B), C(A));
    }
}
