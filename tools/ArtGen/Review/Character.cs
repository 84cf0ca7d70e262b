/*
 * Composes one character picture and saves it as a PNG. The backdrop fixes the canvas size, then
 * the chosen parts are drawn over it in the order given by OrdenCapas, in body coordinates scaled
 * to fit the upper part of the canvas. Parts that are not chosen or have no file are passed over,
 * so a partial look still renders.
 */
using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Review;

/// <summary>Stacks a character's parts over the default backdrop the way the editor does.</summary>
public static class Character
{
    /// <summary>
    /// Largest share of the canvas height the body may fill.
    /// </summary>
    private const float UpperShare = 0.75f;

    /// <param name="resourceDir">The generated resource folder.</param>
    /// <param name="look">Picture names by category key ("ojos" to "ojos_3"); other layers stay empty.</param>
    /// <param name="outFile">The PNG to write.</param>
    public static void Compose(string resourceDir, IReadOnlyDictionary<string, string> look, string outFile)
    {
        // Without a backdrop picture the canvas falls back to 1080 by 1920 over the plain clear
        // colour.
        using var back = Load(resourceDir, RutasArte.EnCategoria("fondo", PersonajePorDefecto.Nombre("fondo")));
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
            // The smaller ratio keeps the whole body inside both limits: on a 1080 by 1920 canvas
            // it gets at most 1080 by 1440.
            var scale = Math.Min(w / (float)Body.Width, h * UpperShare / Body.Height);
            // The shift comes before the scale because it is measured in canvas pixels. From here
            // on, drawing uses body units, centred across and starting at the top edge.
            canvas.Translate((w - Body.Width * scale) / 2, 0);
            canvas.Scale(scale);
            foreach (var layer in OrdenCapas.DeAtrasAlFrente)
            {
                if (!look.TryGetValue(layer, out var name) || name == RutasArte.Mascara) continue;
                using var part = Load(resourceDir, RutasArte.EnCategoria(layer, name));
                if (part == null) continue;
                using var image = SKImage.FromBitmap(part);
                // The held object is centred on the body area and then moved by its offset,
                // whatever its own size. Other parts start at the body's origin and must carry
                // their position within the picture.
                var at = layer == OrdenCapas.Sostenido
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

    /// <summary>
    /// Returns null for a missing file, which callers treat as nothing to draw; the caller disposes
    /// the bitmap.
    /// </summary>
    private static SKBitmap? Load(string resourceDir, string resourcePath)
    {
        var file = Path.Combine(resourceDir, resourcePath + ".png");
        return File.Exists(file) ? SKBitmap.Decode(file) : null;
    }
}
