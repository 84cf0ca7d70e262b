using System.Numerics;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The part of a picture a texture holds, in the picture's own square (s to the right, t up, 0 to
/// 1). Pictures drawn in place on a large transparent canvas are uploaded cropped to their drawing,
/// which saves most of the memory and most of the pixels the GPU would blend for nothing.
/// </summary>
internal readonly record struct TextureContent(float S0, float T0, float S1, float T1)
{
    public static readonly TextureContent Whole = new(0, 0, 1, 1);
    public bool IsWhole => S0 <= 0 && T0 <= 0 && S1 >= 1 && T1 >= 1;

    /// <summary>From a crop rectangle in pixels (origin top-left) of a picture of the given size.</summary>
    public static TextureContent FromCrop(float x, float y, float w, float h, int width, int height) =>
        new(x / width, 1 - (y + h) / height, (x + w) / width, 1 - y / height);

    /// <summary>The window corners (lower-left, lower-right, upper-right, upper-left) of the held part.</summary>
    public QuadCorners Corners(in QuadCorners c) =>
        new(At(c, S0, T0), At(c, S1, T0), At(c, S1, T1), At(c, S0, T1));

    private static Vector2 At(in QuadCorners c, float s, float t) =>
        c.LowerLeft + (c.LowerRight - c.LowerLeft) * s + (c.UpperLeft - c.LowerLeft) * t;

    /// <summary>A texture coordinate of the whole picture (v = 0 at the top row) as one of the cropped texture.</summary>
    public Vector2 Uv(Vector2 whole)
    {
        float v0 = 1 - T1, v1 = 1 - T0;
        return new Vector2((whole.X - S0) / (S1 - S0), (whole.Y - v0) / (v1 - v0));
    }
}
