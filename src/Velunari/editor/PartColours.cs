using Velunari.Data;

namespace Velunari.Editor;

/// <summary>Between the record's colour and the interface's tint.</summary>
public static class PartColours
{
    public static Color4 ToColor4(this Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>A stored component above 1 (or below 0) shows as 1 (or 0).</summary>
    public static Rgba ToRgba(this Color4 c) =>
        new(Math.Clamp(c.R, 0, 1), Math.Clamp(c.G, 0, 1), Math.Clamp(c.B, 0, 1), Math.Clamp(c.A, 0, 1));
}
