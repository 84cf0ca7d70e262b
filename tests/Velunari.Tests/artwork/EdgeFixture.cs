/*
 * Draws one black shape on a clear 400 by 400 canvas and saves it as a PNG; a shape name that
 * matches no case gives the staircase.
 */
using SkiaSharp;

namespace Velunari.Tests.Artwork;

/// <summary>Small pictures of known outlines for the edge measures: a circle drawn three ways, and a small one.</summary>
internal static class EdgeFixture
{
    public static void Write(string file, string shape)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(400, 400, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            switch (shape)
            {
                case "curve": canvas.DrawCircle(200, 200, 150, paint); break;
                case "small": canvas.DrawCircle(200, 200, 60, paint); break;
                case "polygon":
                {
                    // Twelve corners on the same circle as the curve, 30 degrees apart. Each turns
                    // about 0.52 radians, between AlphaEdge's FaultTurn of 0.22 and DeliberateTurn
                    // of 0.7, so it can count as a polygon corner.
                    var corners = Enumerable.Range(0, 12).Select(i => (200 + 150 * MathF.Cos(i * MathF.PI / 6), 200 + 150 * MathF.Sin(i * MathF.PI / 6)));
                    // Invariant formatting keeps the decimal point; a culture's decimal comma
                    // would be read as a separator in SVG path data.
                    var svg = "M" + string.Join(" L", corners.Select(c => FormattableString.Invariant($"{c.Item1:F2} {c.Item2:F2}"))) + " Z";
                    using var path = SKPath.ParseSvgPathData(svg);
                    canvas.DrawPath(path, paint);
                    break;
                }
                default:
                    // The circle rounded to a four-pixel grid, row by row: a staircase outline.
                    for (var y = 52; y < 348; y += 4)
                    {
                        // Half the circle's width at the row's middle. For y = 52 that is √(22500
                        // − 21316) ≈ 34.4, so x0 snaps from 165.6 to 164 and the row runs to 236.
                        // The loop's bounds keep the root's argument positive.
                        var half = MathF.Sqrt(150 * 150 - (y + 2 - 200) * (y + 2 - 200));
                        var x0 = MathF.Round((200 - half) / 4) * 4;
                        canvas.DrawRect(new SKRect(x0, y, 400 - x0, y + 4), paint);
                    }
                    break;
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
