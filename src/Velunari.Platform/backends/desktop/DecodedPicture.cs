using SkiaSharp;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// A picture made ready for the GPU away from the main thread: decoded, cropped to its drawing
/// when most of it is empty, premultiplied, and with its mipmap chain when it is drawn much
/// smaller than its size. Everything here is plain memory work, safe on any thread.
/// </summary>
internal sealed class DecodedPicture
{
    /// <summary>A drawing that fills less than this share of its picture is kept cropped.</summary>
    private const float CropBelow = 0.8f;
    /// <summary>Transparent pixels kept around a cropped drawing, so filtering fades it out smoothly.</summary>
    private const int CropMargin = 4;

    /// <summary>
    /// Every level's premultiplied RGBA8 rows, top row first, level after level; the buffer may be
    /// longer than <see cref="Bytes"/>. Large buffers are lent by <see cref="PixelPool"/>: see <see cref="Release"/>.
    /// </summary>
    public byte[] Pixels { get; private set; }
    private bool _pooled;
    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public TextureContent Content { get; }
    /// <summary>No pixel of the picture can be seen: it is never uploaded nor drawn.</summary>
    public bool IsEmpty { get; }
    /// <summary>Every pixel fully covers what is under it.</summary>
    public bool IsOpaque { get; }

    private DecodedPicture(byte[] pixels, int width, int height, int levels, TextureContent content, bool empty, bool opaque, bool pooled = false)
    {
        Pixels = pixels; Width = width; Height = height; Levels = levels; Content = content; IsEmpty = empty; IsOpaque = opaque;
        _pooled = pooled;
        Bytes = MipChain.TotalBytes(width, height, levels);
    }

    /// <summary>Gives the pixel buffer back once uploaded; the picture must not be used after.</summary>
    public void Release()
    {
        if (_pooled) PixelPool.Return(Pixels);
        _pooled = false;
        Pixels = [];
    }

    public static readonly DecodedPicture Empty = new([], 0, 0, 0, TextureContent.Whole, true, false);

    /// <summary>GPU memory the picture takes once uploaded.</summary>
    public long Bytes { get; }

    /// <summary>
    /// A picture file (PNG or JPEG), cropped and premultiplied the way raylib's own loader did it;
    /// with <paramref name="mipmaps"/>, its chain when what is kept is large enough to need one.
    /// </summary>
    public static DecodedPicture FromFile(string path, bool mipmaps)
    {
        using var data = SKData.Create(path) ?? throw new IOException($"file {path} cannot be read");
        using var codec = SKCodec.Create(data) ?? throw new ArgumentException($"{path} is not a picture that can be read (expected PNG or JPEG)");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var straight = PixelPool.Rent(info.BytesSize);
        try
        {
            var result = codec.GetPixels(info, straight);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                throw new ArgumentException($"{path} could not be decoded: {result}");
            return FromStraight(straight, info.Width, info.Height, crop: true, mipmaps);
        }
        finally { PixelPool.Return(straight); }
    }

    /// <summary>Straight RGBA8 pixels made at run time: premultiplied as they are, never cropped.</summary>
    public static DecodedPicture FromRgba(byte[] straight, int width, int height, bool mipmaps) =>
        FromStraight(straight, width, height, crop: false, mipmaps, roundedPremultiply: true);

    /// <summary>Already premultiplied pixels (drawn by the app itself), with their mipmaps when asked.</summary>
    public static DecodedPicture FromPremultiplied(byte[] premultiplied, int width, int height, bool mipmaps)
    {
        var levels = mipmaps ? MipChain.LevelCount(width, height) : 1;
        var pixels = levels > 1 ? MipChain.Build(premultiplied, width, height, levels) : premultiplied;
        return new DecodedPicture(pixels, width, height, levels, TextureContent.Whole, false, false);
    }

    private static DecodedPicture FromStraight(byte[] rgba, int fullW, int fullH, bool crop, bool mipmaps, bool roundedPremultiply = false)
    {
        var (x0, y0, x1, y1, opaque) = Coverage(rgba, fullW, fullH);
        if (x1 < x0) return Empty;
        var content = TextureContent.Whole;
        int x = 0, y = 0, w = fullW, h = fullH;
        var bw = x1 + 1 - x0; var bh = y1 + 1 - y0;
        if (crop && (long)bw * bh < CropBelow * fullW * fullH)
        {
            x = Math.Max(0, x0 - CropMargin);
            y = Math.Max(0, y0 - CropMargin);
            w = Math.Min(fullW, x1 + 1 + CropMargin) - x;
            h = Math.Min(fullH, y1 + 1 + CropMargin) - y;
            content = TextureContent.FromCrop(x, y, w, h, fullW, fullH);
        }
        // The size rule looks at what is kept: a small drawing on a large canvas needs no chain.
        var levels = mipmaps && Math.Max(w, h) >= GpuTexture.MipmapFrom ? MipChain.LevelCount(w, h) : 1;
        var pixels = PixelPool.Rent((int)MipChain.TotalBytes(w, h, levels));
        for (var row = 0; row < h; row++)
        {
            var src = rgba.AsSpan(((y + row) * fullW + x) * 4, w * 4);
            var dst = pixels.AsSpan(row * w * 4, w * 4);
            if (roundedPremultiply) PremultiplyRounded(src, dst); else PremultiplyTruncated(src, dst);
        }
        if (levels > 1) MipChain.Fill(pixels, w, h, levels);
        return new DecodedPicture(pixels, w, h, levels, content, false, opaque && content.IsWhole, pooled: true);
    }

    /// <summary>The bounds of the pixels that show (alpha above 0), and whether every pixel is opaque.</summary>
    private static (int x0, int y0, int x1, int y1, bool opaque) Coverage(byte[] rgba, int w, int h)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        var opaque = true;
        for (var y = 0; y < h; y++)
        {
            var rowMin = -1; var rowMax = -1;
            var i = y * w * 4 + 3;
            for (var x = 0; x < w; x++, i += 4)
            {
                var a = rgba[i];
                if (a != 255) opaque = false;
                if (a == 0) continue;
                if (rowMin < 0) rowMin = x;
                rowMax = x;
            }
            if (rowMin < 0) continue;
            if (y < y0) y0 = y;
            y1 = y;
            if (rowMin < x0) x0 = rowMin;
            if (rowMax > x1) x1 = rowMax;
        }
        return (x0, y0, x1, y1, opaque);
    }

    /// <summary>raylib's rule for picture files: colour times alpha/255, cut to a whole number.</summary>
    private static void PremultiplyTruncated(ReadOnlySpan<byte> src, Span<byte> dst)
    {
        for (var i = 0; i < src.Length; i += 4)
        {
            var a = src[i + 3];
            if (a == 255) { src.Slice(i, 4).CopyTo(dst.Slice(i, 4)); continue; }
            if (a == 0) { dst[i] = dst[i + 1] = dst[i + 2] = dst[i + 3] = 0; continue; }
            var f = a / 255f;
            dst[i] = (byte)(src[i] * f);
            dst[i + 1] = (byte)(src[i + 1] * f);
            dst[i + 2] = (byte)(src[i + 2] * f);
            dst[i + 3] = a;
        }
    }

    /// <summary>The rule for pixels made at run time (<see cref="PixelColor.Premultiply"/>): rounded.</summary>
    private static void PremultiplyRounded(ReadOnlySpan<byte> src, Span<byte> dst)
    {
        for (var i = 0; i < src.Length; i += 4)
        {
            var a = src[i + 3];
            dst[i] = (byte)((src[i] * a + 127) / 255);
            dst[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            dst[i + 3] = a;
        }
    }
}
