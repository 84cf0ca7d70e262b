/*
 * Converts a drawing callback into a bordered sticker in a Size by Size square at the canvas
 * origin. Draw runs the callback once through Record, measures the recording with InkBounds, gets
 * a placement from Fit and replays the recording into a bitmap. From that bitmap it derives a
 * white silhouette, then a grown outline, and finally paints shadow, outline and art in that
 * order. Sparkles is a separate step that a caller can run on the same canvas afterwards, since
 * its positions assume the same square.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>
/// Turns a drawing into a sticker: a white die-cut border grown from the drawing's own silhouette
/// and a soft drop shadow under it.
/// </summary>
public static class StickerFrame
{
    public const int Size = 384;

    /// <summary>
    /// The border is in output pixels and does not shrink with the drawing, because it is grown
    /// after the art has been fitted. The canvas is not cleared, so existing content stays behind
    /// the sticker.
    /// </summary>
    public static void Draw(SKCanvas canvas, Action<SKCanvas> content, float border = 9)
    {
        using var picture = Record(content);
        var fit = Fit(InkBounds(picture));
        using var art = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(art))
        {
            c.Clear(SKColors.Transparent);
            c.DrawPicture(picture, in fit);
        }
        using var artImage = SKImage.FromBitmap(art);

        // The border is the silhouette stamped around a circle: a true round grow, and far cheaper
        // than a morphology filter.
        using var silhouette = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(silhouette))
        {
            c.Clear(SKColors.Transparent);
            // SrcIn replaces the colour with white but keeps the alpha of the art, so soft edges
            // stay soft.
            using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
            c.DrawImage(artImage, 0, 0, white);
        }
        using var silhouetteImage = SKImage.FromBitmap(silhouette);
        using var outline = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(outline))
        {
            c.Clear(SKColors.Transparent);
            // The outer ring sets the border width, and the ring at half the radius fills the
            // space between it and the art where the drawing is thin. At radius 9, 16 steps are
            // about 3.5 pixels apart.
            foreach (var (radius, steps) in new[] { (border, 16), (border * 0.5f, 6) })
                for (var i = 0; i < steps; i++)
                {
                    var a = i * MathF.PI * 2 / steps;
                    // Whole-pixel offsets keep the stamps from being resampled: at 45 degrees and
                    // radius 9, 6.36 becomes 6.
                    c.DrawImage(silhouetteImage, MathF.Round(radius * MathF.Cos(a)), MathF.Round(radius * MathF.Sin(a)));
                }
        }
        using var outlineImage = SKImage.FromBitmap(outline);
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 5, 5, 5, new SKColor(0x5A, 0x3A, 0x5A, 0x60)) };
        // The filter yields the shadow without its source, so the outline has to be drawn again on
        // top.
        canvas.DrawImage(outlineImage, 0, 0, shadow);
        canvas.DrawImage(outlineImage, 0, 0);
        canvas.DrawImage(artImage, 0, 0);
    }

    private static SKPicture Record(Action<SKCanvas> content)
    {
        using var recorder = new SKPictureRecorder();
        // The recording area extends one Size beyond the square on every side, so parts that stick
        // out can still be measured and fitted.
        var c = recorder.BeginRecording(new SKRect(-Size, -Size, Size * 2, Size * 2));
        content(c);
        return recorder.EndRecording();
    }

    /// <summary>The box that really holds paint, read from a coarse quarter-size rendering.</summary>
    private static SKRect InkBounds(SKPicture picture)
    {
        const int q = 4;
        var side = Size * 3 / q;
        using var bmp = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            // Together these calls map p to (p + 384) / 4, so the range -384 to 768 fills the 288
            // pixel bitmap.
            c.Scale(1f / q);
            c.Translate(Size, Size);
            c.DrawPicture(picture);
        }
        // Rows may be padded, so the index below steps by RowBytes and not by side.
        var span = bmp.GetPixelSpan();
        int minX = side, minY = side, maxX = -1, maxY = -1;
        // Alpha of 8 or less is ignored, so a faint haze does not enlarge the box.
        for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
                if (span[y * bmp.RowBytes + x] > 8)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        // Nothing was painted: returning the full square keeps Fit from dividing by a zero or
        // negative size.
        if (maxX < 0) return new SKRect(0, 0, Size, Size);
        // The + 1 takes in the last pixel's full width: columns 96 to 191 become 0 to 384. The
        // result is at least 4 units wide and high.
        return new SKRect(minX * q - Size, minY * q - Size, (maxX + 1) * q - Size, (maxY + 1) * q - Size);
    }

    /// <summary>Shrinks (never enlarges) and centres a drawing so ears, tails and wings stay inside the sticker.</summary>
    private static SKMatrix Fit(SKRect bounds)
    {
        const float margin = 24;
        var room = Size - margin * 2;
        // Room is 336, so a drawing 420 wide is scaled by 0.8. Smaller drawings keep their size
        // and are just centred.
        var scale = Math.Min(1f, Math.Min(room / bounds.Width, room / bounds.Height));
        var dx = Size / 2f - bounds.MidX * scale;
        var dy = Size / 2f - bounds.MidY * scale;
        return SKMatrix.CreateScaleTranslation(scale, scale, dx, dy);
    }

    /// <summary>Sparkles scattered around a bought sticker, placed on the border's edge so they read as extra.</summary>
    public static void Sparkles(SKCanvas c, int seed, int count = 5)
    {
        var rnd = new Random(seed);
        using var glow = Ink.Soft(Ink.Hex(0xFFF2A8, 200), 5);
        using var gold = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, Size), [Ink.Hex(0xFFF6C8), Ink.Hex(0xFFCC4E)]);
        using var line = Ink.Stroke(Ink.Hex(0xC9892E), 2.5f);
        (float x, float y)[] spots = [(60, 70), (322, 58), (340, 300), (44, 310), (190, 30), (350, 180), (34, 190)];
        for (var i = 0; i < count; i++)
        {
            // The seed picks the starting spot: seed 3 with five sparkles uses 3, 4, 5, 6 and 0.
            // More than seven reuse spots, and i + seed must not be negative, as the remainder
            // would be an invalid index.
            var (x, y) = spots[(i + seed) % spots.Length];
            var r = 16 + rnd.Next(12);
            using var s = Shapes.Sparkle(x, y, r, 0.2f);
            c.DrawPath(s, glow);
            c.DrawPath(s, gold);
            c.DrawPath(s, line);
        }
    }
}
