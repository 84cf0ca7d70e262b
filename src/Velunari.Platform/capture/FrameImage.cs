using SkiaSharp;

namespace Velunari.Platform.Capture;

/// <summary>
/// Pictures to and from files. Frames come as the engine reads them back: 8-bit RGB, bottom row
/// first. Decoded pictures become sprites with straight-alpha RGBA pixels, top row first.
/// </summary>
public static class FrameImage
{
    /// <summary>Writes the frame as a PNG. The file appears whole or not at all: an old one is only replaced by a complete new one.</summary>
    public static void SavePng(string path, byte[] rgb, int width, int height)
    {
        var bytes = EncodePng(rgb, width, height);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temporary = path + ".part";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public static byte[] EncodePng(byte[] rgb, int width, int height) => Encode(rgb, width, height, SKEncodedImageFormat.Png, 100);

    /// <summary>A PNG with an alpha channel from straight-alpha RGBA pixels, top row first.</summary>
    public static byte[] EncodePngRgba(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height} pixels has nothing in it");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes is not {width}x{height} RGBA pixels ({width * height * 4} bytes)", nameof(rgba));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
                         ?? throw new InvalidOperationException("the picture could not be encoded as PNG");
        return data.ToArray();
    }

    /// <param name="rgb">Rows of red, green, blue bytes, top row first.</param>
    /// <param name="width">Pixels in a row.</param>
    /// <param name="height">Rows.</param>
    /// <param name="quality">1 (smallest) to 100 (best).</param>
    /// <param name="fullColour">Keep colour at every pixel (4:4:4) rather than at every other one
    /// (4:2:0): sharp edges between strong colours, such as outlines, then show no colour fringes.</param>
    public static byte[] EncodeJpeg(byte[] rgb, int width, int height, int quality, bool fullColour = false)
    {
        if (quality is < 1 or > 100)
            throw new ArgumentOutOfRangeException(nameof(quality), quality, "JPEG quality goes from 1 to 100");
        return Encode(rgb, width, height, SKEncodedImageFormat.Jpeg, quality, fullColour);
    }

    private static byte[] Encode(byte[] rgb, int width, int height, SKEncodedImageFormat format, int quality, bool fullColour = false)
    {
        ArgumentNullException.ThrowIfNull(rgb);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height} pixels has nothing in it");
        if (rgb.Length != width * height * 3)
            throw new ArgumentException($"{rgb.Length} bytes is not {width}x{height} RGB pixels ({width * height * 3} bytes)", nameof(rgb));

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rgba = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            var src = (height - 1 - row) * width * 3; // bottom-up in, top-down out
            var dst = row * width * 4;
            for (var i = 0; i < width; i++, src += 3, dst += 4)
            {
                rgba[dst] = rgb[src]; rgba[dst + 1] = rgb[src + 1]; rgba[dst + 2] = rgb[src + 2]; rgba[dst + 3] = 255;
            }
        }
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        SKData? encoded;
        if (format == SKEncodedImageFormat.Jpeg && fullColour)
        {
            using var pixels = bitmap.PeekPixels();
            encoded = pixels.Encode(new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
        }
        else encoded = bitmap.Encode(format, quality);
        using var data = encoded ?? throw new InvalidOperationException($"the picture could not be encoded as {format}");
        return data.ToArray();
    }

    /// <summary>
    /// The size of a picture from its header alone, without decoding its pixels; false when the
    /// bytes are not a picture SkiaSharp reads.
    /// </summary>
    public static bool TryReadSize(byte[] bytes, out int width, out int height)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        (width, height) = (0, 0);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null) return false;
        (width, height) = (codec.Info.Width, codec.Info.Height);
        return width > 0 && height > 0;
    }

    /// <summary>A PNG or JPEG (or any other format SkiaSharp reads) as a sprite carrying its pixels.</summary>
    /// <exception cref="ArgumentException">The bytes are no picture that can be read, or one larger than <see cref="PictureLimits"/> allows.</exception>
    public static Sprite DecodeImage(byte[] bytes, string name = "picture")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data)
                          ?? throw new ArgumentException($"'{name}' is not a picture SkiaSharp can read (expected PNG or JPEG)", nameof(bytes));
        if (PictureLimits.Refusal(codec.Info.Width, codec.Info.Height, $"'{name}'") is { } refusal)
            throw new ArgumentException(refusal, nameof(bytes));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        SKCodecResult result;
        try
        {
            result = codec.GetPixels(info, pixels);
        }
        catch (Exception e)
        {
            throw new ArgumentException($"'{name}' could not be decoded: {e.Message}", nameof(bytes), e);
        }
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new ArgumentException($"'{name}' could not be decoded: {result}", nameof(bytes));
        return new Sprite(name, info.Width, info.Height, pixels);
    }
}
