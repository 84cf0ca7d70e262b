using SkiaSharp;

namespace ArtGen.Core;

/// <summary>
/// Writes pictures into the resource tree. Every picture also gets a small form under
/// "thumbs/" (longest side <see cref="ThumbSize"/>) so option buttons never need the full one.
/// Paths are resource paths without extension, e.g. "Sprites/piel/piel_0".
/// </summary>
public sealed class ArtOutput
{
    public const int ThumbSize = 192;
    public string Root { get; }
    private int _written;
    public int Written => _written;

    public ArtOutput(string root) { Root = root; }

    public void SavePng(string resourcePath, SKBitmap bitmap, bool thumbnail = true)
    {
        var file = Path.Combine(Root, resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        WritePng(file, bitmap);
        if (thumbnail)
        {
            var thumbFile = Path.Combine(Root, "thumbs", resourcePath + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(thumbFile)!);
            using var small = Shrink(bitmap, ThumbSize);
            WritePng(thumbFile, small);
        }
        Interlocked.Increment(ref _written);
    }

    /// <summary>Draws a picture of the given size with <paramref name="paint"/> and saves it.</summary>
    public void Draw(string resourcePath, int width, int height, Action<SKCanvas> paint, bool thumbnail = true)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        SavePng(resourcePath, bitmap, thumbnail);
    }

    public void SaveBytes(string relativeFile, byte[] bytes)
    {
        var file = Path.Combine(Root, relativeFile);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Interlocked.Increment(ref _written);
    }

    public static SKBitmap Shrink(SKBitmap source, int longest)
    {
        var scale = Math.Min(1f, longest / (float)Math.Max(source.Width, source.Height));
        var w = Math.Max(1, (int)Math.Round(source.Width * scale));
        var h = Math.Max(1, (int)Math.Round(source.Height * scale));
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        return source.Resize(info, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    // Flat vector art compresses well with the cheap "sub" filter; trying every filter at
    // the highest level costs several times the time for a few percent of size.
    private static readonly SKPngEncoderOptions PngOptions = new(SKPngEncoderFilterFlags.Sub, 6);

    private static void WritePng(string file, SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException($"no pixels to encode for {file}");
        using var data = pixmap.Encode(PngOptions) ?? throw new InvalidOperationException($"PNG encoding failed for {file}");
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
