/*
 * Paints the layers a full-screen scene is built from: gradients, light, clouds, scattered stars,
 * hills and floors. Each method draws straight onto the given canvas and covers what is there, so
 * a scene calls them from back to front. Nothing is kept between calls; scattered items come from
 * a seed, and methods that stretch the canvas restore it before they return.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>Building blocks of the full-screen backdrops (1080 x 1920, portrait).</summary>
public static class Backdrop
{
    /// <summary>
    /// BackgroundSet uses W and H as the output size, while the drawing here places things by them,
    /// so both stay in step.
    /// </summary>
    public const int W = 1080;
    public const int H = 1920;

    public static void Vertical(SKCanvas c, params uint[] colors)
    {
        using var p = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, H), colors.Select(x => Ink.Hex(x)).ToArray());
        c.DrawRect(0, 0, W, H, p);
    }

    /// <summary>
    /// Each stop belongs to the colour at the same index, so the arrays need equal length and the
    /// stops run from 0 to 1.
    /// </summary>
    public static void VerticalStops(SKCanvas c, uint[] colors, float[] stops)
    {
        using var p = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, H), colors.Select(x => Ink.Hex(x)).ToArray(), stops);
        c.DrawRect(0, 0, W, H, p);
    }

    /// <summary>A soft light behind the character, so busy scenes stay quiet where she stands.</summary>
    public static void CalmCentre(SKCanvas c, SKColor tint, float strength = 0.55f, float cy = 900)
    {
        // Strength must stay within 0 to 1, as the byte cast does not clamp. The default 0.55
        // gives alpha 140 in the centre, about 63 halfway out and 0 at the rim, so the circle
        // shows no edge.
        var inner = tint.WithAlpha((byte)(255 * strength));
        using var p = Ink.Radial(new SKPoint(W / 2f, cy), 720, [inner, inner.WithAlpha((byte)(inner.Alpha * 0.45f)), tint.WithAlpha(0)], [0, 0.5f, 1]);
        c.Save();
        // Stretching about the light's own centre turns the radius of 720 into an ellipse reaching
        // 972 up and down without moving it.
        c.Scale(1, 1.35f, W / 2f, cy);
        c.DrawCircle(W / 2f, cy, 720, p);
        c.Restore();
    }

    /// <summary>Darkens the borders a touch, which frames the character.</summary>
    public static void Vignette(SKCanvas c, SKColor edge, float strength = 0.35f)
    {
        // Clear out to 0.6 of the radius, 750 units. A canvas corner lies about 939 units out once
        // the stretch is undone, so it gets a little over a third of the full strength.
        using var p = Ink.Radial(new SKPoint(W / 2f, H / 2f), 1250, [edge.WithAlpha(0), edge.WithAlpha(0), edge.WithAlpha((byte)(255 * strength))], [0, 0.6f, 1]);
        c.Save();
        c.Scale(1, 1.25f, W / 2f, H / 2f);
        // Drawn larger than the canvas so that no border is left uncovered.
        c.DrawRect(-200, -400, W + 400, H + 800, p);
        c.Restore();
    }

    public static void SoftCloud(SKCanvas c, float cx, float cy, float w, float h, SKColor body, SKColor shade)
    {
        using var path = Shapes.Cloud(cx, cy, w, h);
        using var glow = Ink.Soft(body.WithAlpha(90), h * 0.12f);
        c.DrawPath(path, glow);
        // The body colour holds down to about cy, and only the lower half fades to the shade. This
        // fill covers the inside of the glow, leaving a halo.
        using var fill = Ink.Linear(new SKPoint(0, cy - h * 0.6f), new SKPoint(0, cy + h * 0.5f), [body, body, shade], [0, 0.55f, 1]);
        c.DrawPath(path, fill);
    }

    /// <summary>Scatters twinkles (and dots) with a fixed seed; keeps them out of the middle band when asked.</summary>
    public static void Twinkles(SKCanvas c, int seed, int count, SKColor color, float minR, float maxR, bool avoidCentre = true, float top = 0, float bottom = H)
    {
        var rnd = new Random(seed);
        using var glow = Ink.Soft(color.WithAlpha(110), 6);
        using var fill = Ink.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            var y = top + (float)rnd.NextDouble() * (bottom - top);
            var r = minR + (float)rnd.NextDouble() * (maxR - minR);
            // All four random values are taken before the skip below, so switching avoidCentre
            // leaves the remaining twinkles where they were.
            var kind = rnd.Next(3);
            // Skips centres with x between 240 and 840 and y between 350 and 1650. Count is
            // therefore the number of tries, not of twinkles drawn.
            if (avoidCentre && Math.Abs(x - W / 2f) < 300 && y > 350 && y < 1650) continue;
            if (kind == 0)
            {
                using var s = Shapes.Sparkle(x, y, r);
                c.DrawPath(s, glow);
                c.DrawPath(s, fill);
            }
            else
            {
                c.DrawCircle(x, y, r * 0.22f, fill);
            }
        }
    }

    public static void Stars(SKCanvas c, int seed, int count, SKColor color, float maxR, float top = 0, float bottom = H)
    {
        var rnd = new Random(seed);
        using var fill = Ink.Fill(color);
        using var glow = Ink.Soft(color.WithAlpha(140), 5);
        for (var i = 0; i < count; i++)
        {
            var x = (float)rnd.NextDouble() * W;
            var y = top + (float)rnd.NextDouble() * (bottom - top);
            // Cubing favours small stars: with maxR 4, a draw of 0.5 gives 1.2 + 0.125 * 4 = 1.7.
            var r = 1.2f + (float)Math.Pow(rnd.NextDouble(), 3) * maxR;
            fill.Color = color.WithAlpha((byte)(120 + rnd.Next(135)));
            // With maxR 4, stars above 2.4 become glowing sparkles. At maxR 2 or less the base of
            // 1.2 already meets the limit, so practically every star does.
            if (r > maxR * 0.6f)
            {
                using var s = Shapes.Sparkle(x, y, r * 3.2f);
                c.DrawPath(s, glow);
                c.DrawPath(s, fill);
            }
            else c.DrawCircle(x, y, r, fill);
        }
    }

    /// <summary>Soft light shafts fanning down from a point above the screen.</summary>
    public static void Rays(SKCanvas c, float ox, float oy, int count, SKColor color, float spreadDeg = 70, float seedShift = 0)
    {
        using var paint = Ink.Soft(color, 22);
        for (var i = 0; i < count; i++)
        {
            // 90 degrees points straight down because y grows downwards. Each ray sits in the
            // middle of its slice: 5 rays over 70 degrees point to 62, 76, 90, 104 and 118.
            var a = (90 - spreadDeg / 2 + spreadDeg * (i + 0.5f + seedShift) / count) * MathF.PI / 180f;
            var len = 2600f;
            var half = 0.035f;
            using var p = Shapes.Polygon(new SKPoint(ox, oy),
                new SKPoint(ox + MathF.Cos(a - half) * len, oy + MathF.Sin(a - half) * len),
                new SKPoint(ox + MathF.Cos(a + half) * len, oy + MathF.Sin(a + half) * len));
            c.DrawPath(p, paint);
        }
    }

    /// <summary>A rolling hill from one side to the other, with a lighter rim.</summary>
    public static void Hill(SKCanvas c, float y, float amp, float phase, SKColor fill, SKColor rim)
    {
        using var p = new SKPath();
        p.MoveTo(-20, H + 20);
        p.LineTo(-20, y);
        // Runs 20 units past both sides to hide the ends; steps of 40 from -20 land exactly on W +
        // 20. Subtracting makes a positive sine a rise.
        for (var x = -20; x <= W + 20; x += 40)
            p.LineTo(x, y - amp * MathF.Sin((x / (float)W) * MathF.PI * 1.4f + phase));
        p.LineTo(W + 20, H + 20);
        p.Close();
        // The rim colour starts at the highest possible crest, so dips in the hill begin slightly
        // darker.
        using var f = Ink.Linear(new SKPoint(0, y - amp), new SKPoint(0, y + 500), [rim, fill]);
        c.DrawPath(p, f);
    }

    public static void Floor(SKCanvas c, float y, uint top, uint bottom)
    {
        using var p = Ink.Linear(new SKPoint(0, y), new SKPoint(0, H), [Ink.Hex(top), Ink.Hex(bottom)]);
        c.DrawRect(0, y, W, H - y, p);
    }
}
