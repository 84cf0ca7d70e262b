using ArtGen.Core;
using ArtGen.Scenery;
using SkiaSharp;

namespace ArtGen.Ui;

/// <summary>
/// The house ads the app's local ad service shows: a banner strip, a full-screen interstitial and
/// the picture behind a rewarded video. They advertise the app itself, with its wordmark, chest
/// and coins, so no text or font is needed.
/// </summary>
public static class HouseAds
{
    public const int BannerW = 1000, BannerH = 200;
    public const int PanelW = 1000, PanelH = 1780;
    public const int VideoW = 1000, VideoH = 1600;

    /// <summary>
    /// The banner reads as a page of other apps, not as a control of the editor: the wordmark and a
    /// cluster of app tiles on a plain card, with room at the left for the "AD" mark.
    /// </summary>
    public static void Banner(SKCanvas c)
    {
        using var card = Shapes.Rounded(new SKRect(6, 6, BannerW - 6, BannerH - 6), 44);
        using var sky = Ink.Linear(new SKPoint(0, 0), new SKPoint(BannerW, 0), [Ink.Hex(0xFFF4FA), Ink.Hex(0xF1EAFF), Ink.Hex(0xE6F1FF)]);
        Ink.Outlined(c, card, sky, 6);
        Ink.Inside(c, card, () => Backdrop.Twinkles(c, 901, 18, Ink.Hex(0xE8C6F0), 4, 10, avoidCentre: false, top: 0, bottom: BannerH));
        Place(c, Wordmark.Paint, Wordmark.W, 190, 5, 450, Wordmark.H);
        AppTiles(c, 800, 100, 64, 14);
    }

    /// <summary>Four rounded app tiles in a square: "more apps", said with a shape.</summary>
    private static void AppTiles(SKCanvas c, float cx, float cy, float tile, float gap)
    {
        uint[] colours = [0xFF8FB8, 0xB9A4F5, 0x8EDDC4, 0x9CCBFF];
        for (var i = 0; i < 4; i++)
        {
            var x = cx - gap / 2 - tile + i % 2 * (tile + gap);
            var y = cy - gap / 2 - tile + i / 2 * (tile + gap);
            using var square = Shapes.Rounded(new SKRect(x, y, x + tile, y + tile), tile * 0.3f);
            Ink.Outlined(c, square, Ink.Hex(colours[i]), 5);
        }
    }

    public static void Interstitial(SKCanvas c)
    {
        Sky(c, PanelW, PanelH, [0xB8C8FF, 0xE0CCFF, 0xFFD6EC, 0xFFEAF2], 911);
        Place(c, Wordmark.Paint, Wordmark.W, 40, 120, 920, Wordmark.H);
        Halo(c, PanelW / 2f, 980, 460);
        Place(c, Treasure.Open, 512, 180, 640, 640);
        // The clear area leaves 30 units at the sides and 20 above and below the chest's box,
        // which spans x 180 to 820 and y 640 to 1280.
        CoinShower(c, 912, PanelW, 560, 1400, 12, new SKRect(150, 620, 850, 1300));
        Hearts(c, 913, PanelW, 520, 1450);
        PlayPill(c, PanelW / 2f, 1560, 520, 150);
    }

    public static void Video(SKCanvas c)
    {
        Sky(c, VideoW, VideoH, [0x6A5AC8, 0x9A7AE0, 0xE0A8E8, 0xFFD6EC], 921);
        Backdrop.Stars(c, 922, 60, Ink.Hex(0xFFF6D0), 6, 0, 900);
        Halo(c, VideoW / 2f, 820, 520);
        Place(c, Treasure.Closed, 512, 230, 470, 540);
        CoinShower(c, 923, VideoW, 260, 1250, 16, new SKRect(200, 500, 760, 1120));
        Place(c, Treasure.Coin, 256, 380, 1130, 240);
        // The wordmark's box starts at y 1340 while the big coin's ends at 1370, so the wordmark
        // is drawn last to stay on top.
        Place(c, Wordmark.Paint, Wordmark.W, 150, 1340, 700, Wordmark.H);
    }

    /// <summary>Draws a picture painted for a w0-wide canvas into a box of width w at (x, y).</summary>
    private static void Place(SKCanvas c, Action<SKCanvas> paint, float w0, float x, float y, float w, float? h0 = null)
    {
        // One factor serves both axes, so the height follows from the picture: a 512-wide chest in
        // a 180-wide box is scaled by about 0.35.
        var s = w / w0;
        c.Save();
        // Translating before scaling keeps x and y in the ad's units. The clip comes after the
        // scale, so it is given in the picture's own units; without h0 the picture may paint
        // outside its box.
        c.Translate(x, y);
        c.Scale(s, s);
        if (h0 is { } h) c.ClipRect(new SKRect(0, 0, w0, h));
        paint(c);
        c.Restore();
    }

    private static void Sky(SKCanvas c, int w, int h, uint[] colours, int seed)
    {
        using var p = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, h), colours.Select(x => Ink.Hex(x)).ToArray());
        c.DrawRect(0, 0, w, h, p);
        Backdrop.Twinkles(c, seed, 70, Ink.Hex(0xFFFFFF), 8, 26, avoidCentre: false, top: 0, bottom: h);
        // Cloud positions are measured from the bottom and right edges, so the same bank fits both
        // panel heights.
        Backdrop.SoftCloud(c, 140, h - 120, 620, 260, SKColors.White, Ink.Hex(0xF6DCEC));
        Backdrop.SoftCloud(c, w - 140, h - 90, 660, 280, SKColors.White, Ink.Hex(0xE6DEF8));
    }

    private static void Halo(SKCanvas c, float cx, float cy, float r)
    {
        // The last stop repeats the middle colour at zero alpha, so the glow fades out with no
        // visible rim.
        using var glow = Ink.Radial(new SKPoint(cx, cy), r, [Ink.Hex(0xFFF6C0, 230), Ink.Hex(0xFFE080, 90), Ink.Hex(0xFFE080, 0)], [0, 0.5f, 1]);
        c.DrawCircle(cx, cy, r, glow);
    }

    /// <summary>Coins scattered round the chest, never over it (<paramref name="keepClear"/>).</summary>
    private static void CoinShower(SKCanvas c, int seed, int w, float top, float bottom, int count, SKRect keepClear)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var size = 70 + (float)rnd.NextDouble() * 70;
            var x = (float)rnd.NextDouble() * (w - size);
            var y = top + (float)rnd.NextDouble() * (bottom - top - size);
            // A coin that touches the clear area is dropped, not moved, so count is an upper
            // limit. Dropped coins use three random numbers and drawn ones four, so changing the
            // clear area also shifts the coins that follow.
            if (keepClear.IntersectsWith(new SKRect(x, y, x + size, y + size))) continue;
            c.Save();
            c.RotateDegrees(-25 + (float)rnd.NextDouble() * 50, x + size / 2, y + size / 2);
            Place(c, Treasure.Coin, 256, x, y, size);
            c.Restore();
        }
    }

    private static void Hearts(SKCanvas c, int seed, int w, float top, float bottom)
    {
        var rnd = new Random(seed);
        uint[] colours = [0xFF8FB8, 0xB9A4F5, 0x8EDDC4, 0x9CCBFF];
        for (var i = 0; i < 10; i++)
        {
            var r = 24 + (float)rnd.NextDouble() * 26;
            // With r between 24 and 50, x stays at least r away from both sides.
            var x = r + (float)rnd.NextDouble() * (w - 2 * r);
            var y = top + (float)rnd.NextDouble() * (bottom - top);
            using var heart = Shapes.RoundHeart(x, y, r);
            Ink.Outlined(c, heart, Ink.Hex(colours[i % colours.Length]), 5);
        }
    }

    /// <summary>A rounded "play" pill: the ad's call to action, said with a shape.</summary>
    private static void PlayPill(SKCanvas c, float cx, float cy, float w, float h)
    {
        using var pill = Shapes.Rounded(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), h / 2);
        using var face = Ink.Linear(new SKPoint(0, cy - h / 2), new SKPoint(0, cy + h / 2), [Ink.Hex(0xFFA8C8), Ink.Hex(0xE05C92)]);
        Ink.Outlined(c, pill, face, 7);
        var t = h * 0.26f;
        // The back edge lies 0.7t left of the centre and the tip a full t right, which offsets the
        // triangle's heavier left side. For the banner's pill, 96 high, t is about 25.
        using var play = Shapes.Polygon(new(cx - t * 0.7f, cy - t), new(cx + t, cy), new(cx - t * 0.7f, cy + t));
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(6) };
        using var soft = round.GetFillPath(play);
        using var white = Ink.Fill(SKColors.White);
        c.DrawPath(soft, white);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(150), 8);
        // Angles run clockwise from three o'clock, so 200 to 240 degrees puts the shine on the
        // upper left.
        c.DrawArc(new SKRect(cx - w / 2 + 18, cy - h / 2 + 10, cx + w / 2 - 18, cy + h / 2 - 10), 200, 40, false, shine);
    }
}
