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
        Load(RegularFile.ReadAll(path, PictureLimits.MaxFileBytes, Path.GetFileName(path)), maxSize, name, Path.GetFileName(path));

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
        var scaled = codec.GetScaledDimensions(target.Width / (float)width);
        var large = (long)Math.Max(scaled.Width, target.Width) * Math.Max(scaled.Height, target.Height) > LargeDecodePixels;
        if (large) LargeDecodes.Wait();
        try
        {
            return Scale(codec, width, height, target, name, what);
        }
        finally
        {
            if (large) LargeDecodes.Release();
        }
    }

    private static Sprite Scale(SKCodec codec, int width, int height, SKSizeI target, string name, string what)
    {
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

    /// <summary>A decode of more pixels than this waits while two others are under way.</summary>
    private const long LargeDecodePixels = 4L * 1024 * 1024;

    /// <summary>
    /// Large decodes two at a time: a PNG cannot be decoded smaller than it is, so a picture of
    /// 64 megapixels takes 256 MB while it is scaled down, and the thumbnail workers at once would
    /// take that several times over.
    /// </summary>
    private static readonly SemaphoreSlim LargeDecodes = new(2, 2);

    /// <summary>The picture decoded no larger than needed: a JPEG at a reduced scale by its codec, the rest whole.</summary>
    private static SKBitmap DecodeSmall(SKCodec codec, int width, int height, SKSizeI target, string what)
    {
        // The codec's own reduced decode, as long as it stays at least as large as the target.
        var decodeSize = codec.GetScaledDimensions(target.Width / (float)width);
        if (decodeSize.Width < target.Width || decodeSize.Height < target.Height) decodeSize = new SKSizeI(width, height);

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
