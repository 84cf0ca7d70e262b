/*
 * Supplies real picture files for tests and measures the ones the program writes. Write draws in
 * memory, encodes by the path's extension and returns the same path, so a call can stand inside
 * another expression. SizeOf reads the dimensions through a codec without decoding the pixels.
 */
using SkiaSharp;

namespace Velunari.Tests.Pictures;

/// <summary>Made-up photos: a soft gradient with a few circles, so a picture has something to scale.</summary>
public static class TestPhotos
{
    /// <summary>
    /// The same seed and size repeat the same drawing, because the random calls run in a fixed
    /// order. The target folder must exist, as WriteAllBytes creates none.
    /// </summary>
    public static string Write(string path, int width, int height, int seed = 1)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var random = new Random(seed);
            var top = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            var bottom = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, width, height, sky);
            using var dot = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 6; i++)
            {
                dot.Color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 200);
                // The radius shrinks from a third to an eighth of the shorter side: for 300 by
                // 200, from about 66.7 down to 25.
                canvas.DrawCircle(random.Next(width), random.Next(height), Math.Min(width, height) / (3f + i), dot);
            }
        }
        // An extension other than .png, in whatever case, gives a JPEG.
        var format = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg;
        using var data = bitmap.Encode(format, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    /// <summary>Width and height of a picture file.</summary>
    public static (int width, int height) SizeOf(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidOperationException($"{path} is not a picture");
        return (codec.Info.Width, codec.Info.Height);
    }
}
