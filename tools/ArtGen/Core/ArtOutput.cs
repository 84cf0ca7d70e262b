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
    /// <summary>Where the detail layers of tintable pictures go, under the resource root and under "thumbs/".</summary>
    public const string DetailFolder = "detail/";
    /// <summary>Where the zone layers of zone-coloured pictures go: the main zone's and the accent zone's.</summary>
    public const string MainZoneFolder = "zones/main/", AccentZoneFolder = "zones/accent/";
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
            using var framed = FrameDrawing(bitmap);
            using var small = Shrink(framed ?? bitmap, ThumbSize);
            WritePng(thumbFile, small);
        }
        Interlocked.Increment(ref _written);
    }

    /// <summary>Saves a picture's small form as it is, for pictures that draw their own.</summary>
    public void SaveThumbnail(string resourcePath, SKBitmap small)
    {
        var thumbFile = Path.Combine(Root, "thumbs", resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(thumbFile)!);
        WritePng(thumbFile, small);
    }

    /// <summary>Draws a picture of the given size with <paramref name="paint"/> and saves it.</summary>
    public void Draw(string resourcePath, int width, int height, Action<SKCanvas> paint, bool thumbnail = true)
    {
        using var bitmap = Render(width, height, paint);
        SavePng(resourcePath, bitmap, thumbnail);
    }

    /// <summary>A transparent picture of the given size painted by <paramref name="paint"/>.</summary>
    public static SKBitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }

    public void SaveBytes(string relativeFile, byte[] bytes)
    {
        var file = Path.Combine(Root, relativeFile);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Interlocked.Increment(ref _written);
    }

    /// <summary>
    /// A part drawn in place on the big character canvas fills only a little of it; its option
    /// button should show the drawing, not the empty canvas. Returns the drawing's square
    /// surroundings, or null when the drawing already fills most of the picture.
    /// </summary>
    public static SKBitmap? FrameDrawing(SKBitmap source)
    {
        int w = source.Width, h = source.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        var pixels = source.GetPixelSpan();
        var stride = source.RowBytes;
        var bpp = source.BytesPerPixel;
        var alphaOffset = source.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 3 : -1;
        if (alphaOffset < 0) return null;
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * stride, w * bpp);
            for (var x = 0; x < w; x++)
            {
                if (row[x * bpp + alphaOffset] < 8) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        if (maxX < 0) return null;
        var boxW = maxX - minX + 1; var boxH = maxY - minY + 1;
        if (boxW * (long)boxH > 0.6 * w * h) return null;
        var side = (int)(Math.Max(boxW, boxH) * 1.12f) + 8;
        var cx = (minX + maxX) / 2; var cy = (minY + maxY) / 2;
        var crop = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(crop);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(source, side / 2f - cx, side / 2f - cy);
        return crop;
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
    // Colour-zone layers are mostly empty canvas: the quickest deflate keeps them nearly as small.
    private static readonly SKPngEncoderOptions LayerOptions = new(SKPngEncoderFilterFlags.Sub, 1);

    /// <summary>Saves a companion layer of a picture (a colour zone), encoded for speed.</summary>
    public void SaveLayer(string resourcePath, SKBitmap bitmap)
    {
        var file = Path.Combine(Root, resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        WritePng(file, bitmap, LayerOptions);
        Interlocked.Increment(ref _written);
    }

    private static void WritePng(string file, SKBitmap bitmap, SKPngEncoderOptions? options = null)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException($"no pixels to encode for {file}");
        using var data = pixmap.Encode(options ?? PngOptions) ?? throw new InvalidOperationException($"PNG encoding failed for {file}");
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
