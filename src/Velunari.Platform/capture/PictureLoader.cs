using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velunari.Platform.Capture;

/// <summary>
/// Reads a picture file scaled down so that neither side exceeds a maximum, keeping its
/// proportions, and upright as the camera was held. JPEGs are decoded at a reduced scale straight away (the codec skips the detail),
/// and the rest of the way is a filtered resize, so a photo loads small and quickly.
/// </summary>
public static class PictureLoader
{
    /// <summary>A sprite with straight-alpha RGBA pixels, top row first.</summary>
    /// <exception cref="InvalidDataException">The file is not a plain file, is too large, or is no
    /// picture that can be read; the message says which, in words a user can act on.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Sprite Load(string path, int maxSize, string name) =>
        Load(RegularFile.ReadAll(path, PictureLimits.MaxFileBytes, Path.GetFileName(path)), maxSize, name, path);

    /// <exception cref="InvalidDataException">The bytes are no picture that can be read, or one
    /// larger than <see cref="PictureLimits"/> allows: every failure of the decoder, whatever its
    /// kind, comes out as this one.</exception>
    public static Sprite Load(byte[] bytes, int maxSize, string name, string? source = null)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (maxSize < 1) throw new ArgumentOutOfRangeException(nameof(maxSize), maxSize, "the largest side must be at least 1 pixel");
        var what = source ?? name;
        try
        {
            return Decode(bytes, maxSize, name, what);
        }
        catch (InvalidDataException) { throw; }
        catch (Exception e)
        {
            // SkiaSharp reports a failed allocation as a plain Exception; a picture is never worth the app.
            throw new InvalidDataException($"{what} could not be decoded ({e.Message})", e);
        }
    }

    private static Sprite Decode(byte[] bytes, int maxSize, string name, string what)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data)
                          ?? throw new InvalidDataException($"{what} is not a picture that can be read (PNG or JPEG expected)");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width < 1 || height < 1) throw new InvalidDataException($"{what} holds no pixels");
        if (PictureLimits.Refusal(width, height, what) is { } refusal) throw new InvalidDataException(refusal);
        var target = FitInside(width, height, maxSize);

        using var decoded = DecodeSmall(codec, width, height, target, what);
        var resized = decoded.Width == target.Width && decoded.Height == target.Height
            ? decoded
            : decoded.Resize(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
                  new SKSamplingOptions(SKCubicResampler.Mitchell))
              ?? throw new InvalidDataException($"{what} could not be scaled down");
        try
        {
            var straight = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = new byte[straight.BytesSize];
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                using var pixmap = resized.PeekPixels();
                if (pixmap == null || !pixmap.ReadPixels(straight, handle.AddrOfPinnedObject(), straight.RowBytes))
                    throw new InvalidDataException($"{what} could not be converted");
            }
            finally { handle.Free(); }
            var (upright, w, h) = Upright(pixels, target.Width, target.Height, codec.EncodedOrigin);
            return new Sprite(name, w, h, upright);
        }
        finally
        {
            if (!ReferenceEquals(resized, decoded)) resized.Dispose();
        }
    }

    /// <summary>Pictures this many pixels or fewer are decoded whole before they are scaled down.</summary>
    private const long WholeDecodePixels = 4L * 1024 * 1024;

    /// <summary>
    /// The picture decoded no larger than needed. A JPEG is decoded at a reduced scale by its codec;
    /// a large picture of another format, to be shown much smaller, is averaged down row by row as it
    /// is decoded, to twice the target's size (the final filtered resize then keeps it sharp), so that
    /// a photo of 8000 pixels a side becomes a thumbnail without ever being held whole.
    /// </summary>
    private static SKBitmap DecodeSmall(SKCodec codec, int width, int height, SKSizeI target, string what)
    {
        // The codec's own reduced decode, as long as it stays at least as large as the target.
        var decodeSize = codec.GetScaledDimensions(target.Width / (float)width);
        if (decodeSize.Width < target.Width || decodeSize.Height < target.Height) decodeSize = new SKSizeI(width, height);

        if (decodeSize.Width == width && (long)width * height > WholeDecodePixels)
        {
            var between = FitInside(width, height, Math.Max(target.Width, target.Height) * 2);
            if (between.Width * 2 <= width && BoxDecode(codec, width, height, between) is { } averaged) return averaged;
        }

        var decoded = new SKBitmap(new SKImageInfo(decodeSize.Width, decodeSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var result = codec.GetPixels(decoded.Info, decoded.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            decoded.Dispose();
            throw new InvalidDataException($"{what} could not be decoded ({result})");
        }
        return decoded;
    }

    /// <summary>
    /// Decodes one row at a time and adds each into the row of the smaller picture it falls in
    /// (premultiplied, so see-through pixels add no colour); null when the codec cannot go row by
    /// row (an interlaced PNG), and the whole decode is used instead.
    /// </summary>
    private static SKBitmap? BoxDecode(SKCodec codec, int width, int height, SKSizeI size)
    {
        if (codec.ScanlineOrder != SKCodecScanlineOrder.TopDown) return null;
        var rowInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.StartScanlineDecode(rowInfo) != SKCodecResult.Success) return null;

        var (outWidth, outHeight) = (size.Width, size.Height);
        var column = new int[width];
        var perColumn = new int[outWidth];
        for (var x = 0; x < width; x++)
        {
            column[x] = (int)((long)x * outWidth / width) * 4;
            perColumn[column[x] / 4]++;
        }
        var sums = new long[outWidth * 4];
        var row = new byte[width * 4];
        var outRow = new byte[outWidth * 4];
        var bitmap = new SKBitmap(new SKImageInfo(outWidth, outHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        var rows = 0;
        var current = 0;
        var handle = GCHandle.Alloc(row, GCHandleType.Pinned);
        try
        {
            for (var y = 0; y < height; y++)
            {
                var outY = (int)((long)y * outHeight / height);
                if (outY != current)
                {
                    Flush(current);
                    current = outY;
                }
                // A file cut short leaves its missing rows clear, as the whole decode does.
                if (codec.GetScanlines(handle.AddrOfPinnedObject(), 1, row.Length) != 1) Array.Clear(row);
                for (var x = 0; x < width; x++)
                {
                    var s = x * 4;
                    var d = column[x];
                    sums[d] += row[s];
                    sums[d + 1] += row[s + 1];
                    sums[d + 2] += row[s + 2];
                    sums[d + 3] += row[s + 3];
                }
                rows++;
            }
            Flush(current);
            return bitmap;
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
        finally { handle.Free(); }

        void Flush(int outY)
        {
            if (rows == 0) return;
            for (var i = 0; i < sums.Length; i++)
            {
                long n = perColumn[i / 4] * rows;
                outRow[i] = (byte)((sums[i] + n / 2) / n);
            }
            Marshal.Copy(outRow, 0, bitmap.GetPixels() + outY * bitmap.RowBytes, outRow.Length);
            Array.Clear(sums);
            rows = 0;
        }
    }

    /// <summary>
    /// Turns the pixels the way the file says the camera was held (the EXIF orientation), so that a
    /// photo taken sideways shows upright.
    /// </summary>
    private static (byte[] pixels, int width, int height) Upright(byte[] src, int width, int height, SKEncodedOrigin origin)
    {
        if (origin is SKEncodedOrigin.TopLeft or < SKEncodedOrigin.TopLeft or > SKEncodedOrigin.LeftBottom) return (src, width, height);
        var swap = origin >= SKEncodedOrigin.LeftTop;
        var (w, h) = swap ? (height, width) : (width, height);
        var dst = new byte[src.Length];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var (sx, sy) = origin switch
            {
                SKEncodedOrigin.TopRight => (width - 1 - x, y),
                SKEncodedOrigin.BottomRight => (width - 1 - x, height - 1 - y),
                SKEncodedOrigin.BottomLeft => (x, height - 1 - y),
                SKEncodedOrigin.LeftTop => (y, x),
                SKEncodedOrigin.RightTop => (y, height - 1 - x),
                SKEncodedOrigin.RightBottom => (width - 1 - y, height - 1 - x),
                _ => (width - 1 - y, x), // LeftBottom
            };
            Buffer.BlockCopy(src, (sy * width + sx) * 4, dst, (y * w + x) * 4, 4);
        }
        return (dst, w, h);
    }

    /// <summary>The size of a picture scaled down (never up) to fit a square of <paramref name="maxSize"/>.</summary>
    public static SKSizeI FitInside(int width, int height, int maxSize)
    {
        if (width <= maxSize && height <= maxSize) return new SKSizeI(width, height);
        var scale = maxSize / (double)Math.Max(width, height);
        return new SKSizeI(Math.Clamp((int)Math.Round(width * scale, MidpointRounding.AwayFromZero), 1, maxSize), Math.Clamp((int)Math.Round(height * scale, MidpointRounding.AwayFromZero), 1, maxSize));
    }

    /// <summary>
    /// A sprite's pixels as a JPEG: pixels of its own, or its file decoded. See-through parts are
    /// laid on white, since a JPEG has no transparency.
    /// </summary>
    public static byte[] EncodeJpeg(Sprite sprite, int quality)
    {
        var pixels = sprite.Pixels ?? (sprite.FilePath is { } path
            ? FrameImage.DecodeImage(File.ReadAllBytes(path), sprite.Name).Pixels!
            : throw new InvalidOperationException($"the picture '{sprite.Name}' has neither pixels nor a file"));
        var rgb = new byte[sprite.Width * sprite.Height * 3];
        for (var row = 0; row < sprite.Height; row++)
        {
            var src = row * sprite.Width * 4;
            var dst = (sprite.Height - 1 - row) * sprite.Width * 3; // the encoder takes rows bottom-up, as frames come
            for (var i = 0; i < sprite.Width; i++, src += 4, dst += 3)
            {
                var a = pixels[src + 3];
                rgb[dst] = OnWhite(pixels[src], a);
                rgb[dst + 1] = OnWhite(pixels[src + 1], a);
                rgb[dst + 2] = OnWhite(pixels[src + 2], a);
            }
        }
        return FrameImage.EncodeJpeg(rgb, sprite.Width, sprite.Height, quality);
    }

    private static byte OnWhite(byte c, byte a) => (byte)((c * a + 255 * (255 - a) + 127) / 255);
}
