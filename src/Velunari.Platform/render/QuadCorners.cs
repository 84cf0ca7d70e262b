using System.Numerics;

namespace Velunari.Platform.Render;

/// <summary>
/// The four window corners of a drawn rectangle: lower-left, lower-right, upper-right, upper-left
/// of its source rectangle (a mirrored or turned rectangle is just other positions). A value, so a
/// frame's commands carry their corners without an array each.
/// </summary>
public readonly record struct QuadCorners(Vector2 LowerLeft, Vector2 LowerRight, Vector2 UpperRight, Vector2 UpperLeft)
{
    public Vector2 this[int i] => i switch
    {
        0 => LowerLeft, 1 => LowerRight, 2 => UpperRight, 3 => UpperLeft,
        _ => throw new ArgumentOutOfRangeException(nameof(i)),
    };

    /// <summary>Is every edge horizontal or vertical?</summary>
    public bool IsAxisAligned(float tolerance = 0.01f)
    {
        for (var i = 0; i < 4; i++)
        {
            var a = this[i]; var b = this[(i + 1) % 4];
            if (Math.Abs(a.X - b.X) > tolerance && Math.Abs(a.Y - b.Y) > tolerance) return false;
        }
        return true;
    }

    /// <summary>The window rectangle the corners span (origin top-left).</summary>
    public ClipRect Bounds()
    {
        var x0 = MathF.Min(MathF.Min(LowerLeft.X, LowerRight.X), MathF.Min(UpperRight.X, UpperLeft.X));
        var x1 = MathF.Max(MathF.Max(LowerLeft.X, LowerRight.X), MathF.Max(UpperRight.X, UpperLeft.X));
        var y0 = MathF.Min(MathF.Min(LowerLeft.Y, LowerRight.Y), MathF.Min(UpperRight.Y, UpperLeft.Y));
        var y1 = MathF.Max(MathF.Max(LowerLeft.Y, LowerRight.Y), MathF.Max(UpperRight.Y, UpperLeft.Y));
        return new ClipRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Is the point inside (either winding: all cross products share a sign)?</summary>
    public bool Contains(Vector2 p)
    {
        var sign = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = this[i]; var b = this[(i + 1) % 4];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            var s = cross > 0 ? 1 : cross < 0 ? -1 : 0;
            if (s == 0) continue;
            if (sign == 0) sign = s; else if (s != sign) return false;
        }
        return true;
    }
}
