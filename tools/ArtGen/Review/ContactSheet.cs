/*
 * Draws a set of picture files as one labelled PNG grid for checking by eye. Write decodes the
 * files, sizes a common cell from the widest picture, then paints each one centred over a checker
 * pattern with its file name beneath. The decoded bitmaps stay in memory until the sheet is done
 * and are released together at the end.
 */
using SkiaSharp;

namespace ArtGen.Review;

/// <summary>Lays pictures out in a labelled grid on a checker pattern, so transparency shows.</summary>
public static class ContactSheet
{
    /// <summary>
    /// Height of the picture area alone; the label strip is added below it.
    /// </summary>
    public const int CellHeight = 200;
    private const int LabelHeight = 26;
    private const int Pad = 10;
    private const int Columns = 8;

    public static void Write(IReadOnlyList<string> files, string outFile)
    {
        // Files that cannot be decoded are dropped. The list is materialised so that the
        // measuring, drawing and disposing passes share the same bitmaps.
        var images = files.Select(f => (name: Path.GetFileNameWithoutExtension(f), bmp: SKBitmap.Decode(f))).Where(x => x.bmp != null).ToList();
        try
        {
            // With nothing to show, no sheet is written.
            if (images.Count == 0) return;
            // One cell width for the whole sheet: the widest picture scaled to the cell height.
            var cellW = (int)Math.Ceiling(images.Max(x => x.bmp.Width * (float)CellHeight / x.bmp.Height));
            // The limits keep narrow pictures from leaving no room for labels and wide ones from
            // stretching the sheet: a 100 by 400 picture asks for 50 and gets 120, a 1000 by 400
            // one asks for 500 and gets 480.
            cellW = Math.Clamp(cellW, 120, 480);
            var cols = Math.Min(Columns, images.Count);
            // Rounds up so a part-filled last row counts: 10 pictures in 8 columns need 2 rows.
            var rows = (images.Count + cols - 1) / cols;
            var w = Pad + cols * (cellW + Pad);
            var h = Pad + rows * (CellHeight + LabelHeight + Pad);
            using var sheet = new SKBitmap(w, h);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(0xFA, 0xF8, 0xFC));
            using var font = new SKFont(SKTypeface.Default, 16);
            using var text = new SKPaint { Color = new SKColor(0x40, 0x30, 0x40), IsAntialias = true };
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            for (var i = 0; i < images.Count; i++)
            {
                var (name, bmp) = images[i];
                var x = Pad + i % cols * (cellW + Pad);
                var y = Pad + i / cols * (CellHeight + LabelHeight + Pad);
                var cell = new SKRect(x, y, x + cellW, y + CellHeight);
                Checker(canvas, cell);
                // The width ratio matters once the cell width has been capped: a 1000 by 400
                // picture in a 480 wide cell scales by 0.48 to 480 by 192, leaving 4 pixels above
                // and below. Small pictures are enlarged.
                var scale = Math.Min(cellW / (float)bmp.Width, CellHeight / (float)bmp.Height);
                var dw = bmp.Width * scale;
                var dh = bmp.Height * scale;
                using var image = SKImage.FromBitmap(bmp);
                canvas.DrawImage(image, new SKRect(cell.MidX - dw / 2, cell.MidY - dh / 2, cell.MidX + dw / 2, cell.MidY + dh / 2), sampling);
                // The text baseline sits 19 pixels into the 26 pixel label strip.
                canvas.DrawText(name, cell.MidX, cell.Bottom + 19, SKTextAlign.Center, font, text);
            }
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outFile))!);
            using var data = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(outFile);
            data.SaveTo(stream);
        }
        finally
        {
            foreach (var (_, bmp) in images) bmp.Dispose();
        }
    }

    private static void Checker(SKCanvas canvas, SKRect cell)
    {
        using var light = new SKPaint { Color = SKColors.White };
        using var dark = new SKPaint { Color = new SKColor(0xE4, 0xE0, 0xEA) };
        canvas.DrawRect(cell, light);
        canvas.Save();
        // 200 is not a multiple of 12, so the seventeenth row of squares would run 4 pixels into
        // the label strip without this clip.
        canvas.ClipRect(cell);
        const int s = 12;
        // A square is dark when its column and row indexes add up to an even number, counted from
        // the cell's own corner, so each cell starts with a dark square at top left.
        for (var yy = cell.Top; yy < cell.Bottom; yy += s)
            for (var xx = cell.Left; xx < cell.Right; xx += s)
                if (((int)((xx - cell.Left) / s) + (int)((yy - cell.Top) / s)) % 2 == 0) canvas.DrawRect(xx, yy, s, s, dark);
        canvas.Restore();
    }
}
