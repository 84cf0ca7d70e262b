using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Core;

/// <summary>
/// Writes a character category: every picture on the full character canvas, and its small form
/// for the option buttons drawn again from the vectors at the small form's own size (never a
/// scaled-up crop), each centred on its drawing at one scale per category, so the options of a
/// category read alike and a small drawing stays small beside a large one; only a drawing too
/// large for that scale is shown smaller, whole. Tintable categories also get
/// each picture's detail layer (<see cref="DetailLayer"/>).
/// </summary>
public static class CategoryPictures
{
    /// <summary>Face features are framed on at least this much of the canvas, so a tiny nose is not blown up.</summary>
    public const float MinFrame = 140;

    public static void Paint(ArtOutput output, string key, IReadOnlyList<(string Path, Action<SKCanvas> Draw)> pictures, SKRect? focus = null)
    {
        var tintable = Categorias.Coloreables.Contains(key);
        var zoned = Categorias.ZoneColourable.Contains(key);
        // Pictures are drawn side by side: each owns its canvas and its files, and the one large
        // category no longer holds up the whole run while the others have finished.
        var boxes = new SKRect[pictures.Count];
        Parallel.For(0, pictures.Count, i =>
        {
            var (path, draw) = pictures[i];
            using var bitmap = ArtOutput.Render(Body.Width, Body.Height, draw);
            output.SavePng(path, bitmap, thumbnail: false);
            if (tintable) SaveDetail(output, ArtOutput.DetailFolder + path, bitmap);
            if (zoned) SaveZones(output, "", path, bitmap);
            var box = Bounds(bitmap, focus);
            boxes[i] = box.IsEmpty ? new SKRect(0, 0, Body.Width, Body.Height) : box;
        });
        var side = CategorySide(boxes);
        var size = ArtOutput.ThumbSize;
        Parallel.For(0, pictures.Count, i =>
        {
            var (path, draw) = pictures[i];
            var frame = Frame(boxes[i], side);
            using var small = ArtOutput.Render(size, size, c =>
            {
                c.Scale(size / frame.Width);
                c.Translate(-frame.Left, -frame.Top);
                if (focus is { } f) c.ClipRect(f);
                draw(c);
            });
            output.SaveThumbnail(path, small);
            if (tintable) SaveDetail(output, "thumbs/" + ArtOutput.DetailFolder + path, small);
            if (zoned) SaveZones(output, "thumbs/", path, small);
        });
    }

    private static void SaveDetail(ArtOutput output, string path, SKBitmap picture)
    {
        using var detail = DetailLayer.From(picture);
        if (detail != null) output.SavePng(path, detail, thumbnail: false);
    }

    private static void SaveZones(ArtOutput output, string prefix, string path, SKBitmap picture)
    {
        var (main, accent) = ZoneLayers.From(picture);
        using (main)
        using (accent)
        {
            if (main != null) output.SaveLayer(prefix + ArtOutput.MainZoneFolder + path, main);
            if (accent != null) output.SaveLayer(prefix + ArtOutput.AccentZoneFolder + path, accent);
        }
    }

    /// <summary>
    /// The side of the category's square: three in four drawings fit it with a little air, so one
    /// outsized drawing does not shrink the rest; never smaller than <see cref="MinFrame"/>.
    /// </summary>
    private static float CategorySide(SKRect[] boxes)
    {
        var sides = boxes.Select(b => Math.Max(b.Width, b.Height)).OrderBy(v => v).ToList();
        var typical = sides[Math.Min(sides.Count - 1, (int)(sides.Count * 0.75f))];
        return Math.Max(MinFrame, typical * 1.1f + 12);
    }

    /// <summary>The category's square centred on a drawing, grown only when the drawing would not fit it.</summary>
    private static SKRect Frame(SKRect box, float side)
    {
        var s = Math.Max(side, Math.Max(box.Width, box.Height) * 1.04f + 8);
        return SKRect.Create(box.MidX - s / 2, box.MidY - s / 2, s, s);
    }

    /// <summary>The box of the visible pixels, inside <paramref name="focus"/> when one is given.</summary>
    private static SKRect Bounds(SKBitmap bitmap, SKRect? focus)
    {
        var area = focus ?? new SKRect(0, 0, bitmap.Width, bitmap.Height);
        int x0 = Math.Max(0, (int)area.Left), x1 = Math.Min(bitmap.Width, (int)area.Right);
        int y0 = Math.Max(0, (int)area.Top), y1 = Math.Min(bitmap.Height, (int)area.Bottom);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            if (pixels[y * stride + x * 4 + 3] < 96) continue; // faint glows and shadows do not count
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
        return maxX < 0 ? SKRect.Empty : new SKRect(minX, minY, maxX + 1, maxY + 1);
    }
}
