namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Mipmap levels made on the CPU the way the GPU's own generator makes them: each level half the
/// one above (at least 1 pixel), every texel the bilinear sample of the level above at its centre,
/// which for even sizes is the average of four texels. Premultiplied pixels keep transparent
/// colour out of the edges.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels down to 1 x 1, the whole chain a trilinear sampler needs.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    public static long TotalBytes(int width, int height, int levels)
    {
        long total = 0;
        for (var i = 0; i < levels; i++)
        {
            total += (long)width * height * 4;
            width = Math.Max(1, width / 2); height = Math.Max(1, height / 2);
        }
        return total;
    }

    /// <summary>A new buffer holding <paramref name="level0"/> followed by the levels below it.</summary>
    public static byte[] Build(byte[] level0, int width, int height, int levels)
    {
        var all = new byte[TotalBytes(width, height, levels)];
        level0.AsSpan(0, width * height * 4).CopyTo(all);
        Fill(all, width, height, levels);
        return all;
    }

    /// <summary>Fills the levels after the first, which the buffer already holds.</summary>
    public static void Fill(byte[] all, int width, int height, int levels)
    {
        var offset = 0;
        int w = width, h = height;
        for (var level = 1; level < levels; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var next = offset + w * h * 4;
            if (w == nw * 2 && h == nh * 2) Halve(all, offset, w, next, nw, nh);
            else Resample(all, offset, w, h, next, nw, nh);
            offset = next; w = nw; h = nh;
        }
    }

    private static void Halve(byte[] p, int src, int sw, int dst, int dw, int dh)
    {
        var stride = sw * 4;
        for (var y = 0; y < dh; y++)
        {
            var top = src + 2 * y * stride;
            var bottom = top + stride;
            var o = dst + y * dw * 4;
            for (var x = 0; x < dw; x++)
            {
                var t = top + x * 8; var b = bottom + x * 8;
                for (var c = 0; c < 4; c++, o++)
                    p[o] = (byte)((p[t + c] + p[t + 4 + c] + p[b + c] + p[b + 4 + c] + 2) >> 2);
            }
        }
    }

    /// <summary>Odd sizes: a bilinear sample at each new texel's centre, edges clamped.</summary>
    private static void Resample(byte[] p, int src, int sw, int sh, int dst, int dw, int dh)
    {
        var sx = (float)sw / dw; var sy = (float)sh / dh;
        for (var y = 0; y < dh; y++)
        {
            var fy = (y + 0.5f) * sy - 0.5f;
            var y0 = Math.Clamp((int)MathF.Floor(fy), 0, sh - 1);
            var y1 = Math.Min(sh - 1, y0 + 1);
            var wy = Math.Clamp(fy - y0, 0, 1);
            for (var x = 0; x < dw; x++)
            {
                var fx = (x + 0.5f) * sx - 0.5f;
                var x0 = Math.Clamp((int)MathF.Floor(fx), 0, sw - 1);
                var x1 = Math.Min(sw - 1, x0 + 1);
                var wx = Math.Clamp(fx - x0, 0, 1);
                int a = src + (y0 * sw + x0) * 4, b = src + (y0 * sw + x1) * 4;
                int c = src + (y1 * sw + x0) * 4, d = src + (y1 * sw + x1) * 4;
                var o = dst + (y * dw + x) * 4;
                for (var k = 0; k < 4; k++)
                {
                    var top = p[a + k] + (p[b + k] - p[a + k]) * wx;
                    var bottom = p[c + k] + (p[d + k] - p[c + k]) * wx;
                    p[o + k] = (byte)Math.Clamp((int)MathF.Round(top + (bottom - top) * wy), 0, 255);
                }
            }
        }
    }
}
