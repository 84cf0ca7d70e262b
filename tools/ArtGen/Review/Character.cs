using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Review;

/// <summary>Stacks a character's parts over the default backdrop the way the editor does.</summary>
public static class Character
{
    private const string Backdrop = "Sprites/fondo/fondo_19";
    private const float UpperShare = 0.75f;

    public static void Compose(string resourceDir, IReadOnlyDictionary<string, int> look, string outFile)
    {
        using var back = Load(resourceDir, Backdrop);
        var w = back?.Width ?? 1080;
        var h = back?.Height ?? 1920;
        using var result = new SKBitmap(w, h);
        using (var canvas = new SKCanvas(result))
        {
            canvas.Clear(new SKColor(0xF4, 0xEE, 0xF8));
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            if (back != null)
            {
                using var image = SKImage.FromBitmap(back);
                canvas.DrawImage(image, new SKRect(0, 0, w, h), sampling);
            }
            var scale = Math.Min(w / (float)Body.Width, h * UpperShare / Body.Height);
            canvas.Translate((w - Body.Width * scale) / 2, 0);
            canvas.Scale(scale);
            foreach (var layer in LayerOrder.BackToFront)
            {
                if (!look.TryGetValue(layer, out var number)) continue;
                using var part = Load(resourceDir, $"Sprites/{layer}/{layer}_{number}");
                if (part == null) continue;
                using var image = SKImage.FromBitmap(part);
                var at = layer == LayerOrder.Held
                    ? new SKPoint(Body.HeldObjectOffset.X + (Body.Width - part.Width) / 2f, Body.HeldObjectOffset.Y + (Body.Height - part.Height) / 2f)
                    : new SKPoint(0, 0);
                canvas.DrawImage(image, new SKRect(at.X, at.Y, at.X + part.Width, at.Y + part.Height), sampling);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outFile))!);
        using var data = SKImage.FromBitmap(result).Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(outFile);
        data.SaveTo(stream);
    }

    private static SKBitmap? Load(string resourceDir, string resourcePath)
    {
        var file = Path.Combine(resourceDir, resourcePath + ".png");
        return File.Exists(file) ? SKBitmap.Decode(file) : null;
    }
}
