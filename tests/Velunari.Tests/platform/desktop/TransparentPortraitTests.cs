using System.Numerics;
using SkiaSharp;
using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// The character drawn off screen at its parts' own resolution, in the real window's GL: a PNG with
/// an alpha channel and a transparent ground which, scaled down to the size the window shows the
/// character at and laid over the background the window shows, is the window's own picture of it.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class TransparentPortraitTests(RealWindow window)
{
    [Fact]
    public void The_portrait_is_the_shown_character_alone_at_full_resolution_on_transparency()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        var grab = new GameObject("FrameGrab", null, w.Engine).AddComponent<FrameGrab>();
        Frames(w, 6);
        Dress(w);
        // Only the picture stays on screen, as for a gallery capture.
        foreach (var name in new[] { "botones", "panelPrincipal", "pposicion", "Bio" })
            w.Engine.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == name)?.SetActive(false);
        Frames(w, 4);
        var shown = grab.Last!;
        var figure = w.Engine.Find(TransparentPortrait.Figura)!;
        figure.SetActive(false);
        Frames(w, 4);
        var background = grab.Last!;
        figure.SetActive(true);
        Frames(w, 2);

        var png = TransparentPortrait.Dibujar(w.Engine, conPegatinas: false).EncodePng();

        using var bitmap = DecodedWithAlpha(png);
        Assert.Equal((1024, 1536), (bitmap.Width, bitmap.Height));
        foreach (var (x, y) in new[] { (0, 0), (1023, 0), (0, 1535), (1023, 1535) })
            Assert.Equal(0, bitmap.GetPixel(x, y).Alpha);
        Assert.Contains(Enumerable.Range(0, 64), i => bitmap.GetPixel(512, 300 + i * 16).Alpha == 255);

        var (mean, worst, share) = Compare(w.Engine, figure, bitmap, background, shown);
        Assert.True(mean < 2.5 && share < 0.02,
            $"laid over the background the portrait differs from the window by {mean:F2} on average, {worst} at most, {share:P2} of samples by more than 24");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_portrait_laid_where_the_gallery_picture_shows_the_figure_is_that_picture(int width, int height)
    {
        window.Backend.SetWindowSize(width, height);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        for (var i = 0; i < 120 && w.Engine.Backend.WindowSize != new Vector2(width, height); i++) Frames(w, 1);
        Frames(w, 6);
        Dress(w);
        var layout = w.Engine.Find("Canvas")!.GetComponent<Velunari.Editor.Scene.OrientationLayout>()!;

        var gallery = PictureFrames.Gallery(w.Engine, layout);
        var figure = w.Engine.Find(TransparentPortrait.Figura)!;
        figure.SetActive(false);
        var background = PictureFrames.Gallery(w.Engine, layout);
        figure.SetActive(true);
        var (min, max) = PictureFrames.FigureInGallery(w.Engine, layout);
        using var portrait = DecodedWithAlpha(TransparentPortrait.Dibujar(w.Engine, conPegatinas: false).EncodePng());
        Assert.Equal(1024f / 1536, (max.X - min.X) / (max.Y - min.Y), 2);

        // Every gallery pixel well inside the figure's rectangle, against the portrait's pixels under it over the background.
        var scale = portrait.Width / (max.X - min.X);
        long total = 0, samples = 0, off = 0;
        for (var y = (int)min.Y + 4; y < (int)max.Y - 4; y += 2)
            for (var x = (int)min.X + 4; x < (int)max.X - 4; x += 2)
            {
                var (r, g, b, a) = Average(portrait, (x - min.X) * scale, (y - min.Y) * scale, (x + 1 - min.X) * scale, (y + 1 - min.Y) * scale);
                var i = (y * 1080 + x) * 4;
                double[] laid = [r + background.Rgba[i] * (1 - a), g + background.Rgba[i + 1] * (1 - a), b + background.Rgba[i + 2] * (1 - a)];
                for (var k = 0; k < 3; k++)
                {
                    var d = (int)Math.Round(Math.Abs(laid[k] - gallery.Rgba[i + k]));
                    total += d; samples++;
                    if (d > 40) off++;
                }
            }
        Assert.True(total / (double)samples < 4 && off / (double)samples < 0.03,
            $"the portrait laid at {min}..{max} differs from the gallery picture by {total / (double)samples:F2} on average, {off / (double)samples:P2} by more than 40");
    }

    /// <summary>Hair and skin tinted, the shirt mirrored, the held object in the other hand and turned.</summary>
    private static void Dress(EditorWorld w)
    {
        w.Run(c =>
        {
            c.ponerItem("cabelloFrente", "cabelloFrente_3");
            c.ponerItem("cabelloAtras", "cabelloAtras_2");
            c.ponerItem("camiseta", "camiseta_1");
            c.ponerItem("sostener", "sostenerCompra_2");
        });
        w.Engine.Find("cabelloFrente")!.GetComponent<Image>()!.Color = Rgba.FromBytes(120, 200, 255);
        w.Engine.Find("piel")!.GetComponent<Image>()!.Color = Rgba.FromBytes(255, 220, 200);
        Flips.Alternar(w.Engine.Find("camiseta")!);
        Flips.AlternarSostener(w.Engine.Find("sostener")!);
        var arriba = w.Engine.Find("gorro")!;
        arriba.LocalPosition += new Vector3(0, 12, 0);
        Frames(w, 2);
    }

    private static SKBitmap DecodedWithAlpha(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
        Assert.NotEqual(SKAlphaType.Opaque, codec.Info.AlphaType);
        return SKBitmap.Decode(png);
    }

    /// <summary>
    /// Every window pixel well inside the figure's rectangle against the portrait's pixels under it,
    /// averaged (premultiplied) and laid over the background read back. Both sides are softened by a
    /// 3 x 3 mean first: the window minifies through mipmaps, the average here is a plain box, and
    /// the two differ along thin lines by more than rounding though nothing is out of place.
    /// Returns the mean and largest channel difference and the share of channels off by more than 24.
    /// </summary>
    private static (double mean, int worst, double share) Compare(Engine engine, GameObject figure, SKBitmap portrait, Frame background, Frame shown)
    {
        var (min, max) = Engine.WorldBounds(figure);
        var topLeft = engine.Camera.WorldToWindow(new Vector2(min.X, max.Y));
        var bottomRight = engine.Camera.WorldToWindow(new Vector2(max.X, min.Y));
        var scaleX = portrait.Width / (bottomRight.X - topLeft.X);
        var scaleY = portrait.Height / (bottomRight.Y - topLeft.Y);
        var (x0, y0) = ((int)MathF.Ceiling(topLeft.X) + 2, (int)MathF.Ceiling(topLeft.Y) + 2);
        var (w, h) = ((int)bottomRight.X - 2 - x0, (int)bottomRight.Y - 2 - y0);
        var laid = new double[w, h, 3];
        var seen = new double[w, h, 3];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var (wx, wy) = (x0 + x, y0 + y);
                var (r, g, b, a) = Average(portrait, (wx - topLeft.X) * scaleX, (wy - topLeft.Y) * scaleY, (wx + 1 - topLeft.X) * scaleX, (wy + 1 - topLeft.Y) * scaleY);
                var under = background.At(wx, wy);
                var want = shown.At(wx, wy);
                (laid[x, y, 0], laid[x, y, 1], laid[x, y, 2]) = (r + under.r * (1 - a), g + under.g * (1 - a), b + under.b * (1 - a));
                (seen[x, y, 0], seen[x, y, 1], seen[x, y, 2]) = (want.r, want.g, want.b);
            }
        long total = 0, off = 0, samples = 0;
        var worst = 0;
        for (var y = 1; y < h - 1; y++)
            for (var x = 1; x < w - 1; x++)
                for (var i = 0; i < 3; i++)
                {
                    var d = (int)Math.Round(Math.Abs(Soft(laid, x, y, i) - Soft(seen, x, y, i)));
                    total += d; samples++;
                    if (d > 24) off++;
                    worst = Math.Max(worst, d);
                }
        return (total / (double)samples, worst, off / (double)samples);
    }

    private static double Soft(double[,,] p, int x, int y, int i)
    {
        double sum = 0;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++) sum += p[x + dx, y + dy, i];
        return sum / 9;
    }

    /// <summary>The premultiplied mean of the portrait's pixels whose centres fall in a box (colour 0..255, alpha 0..1).</summary>
    private static (double r, double g, double b, double a) Average(SKBitmap p, float x0, float y0, float x1, float y1)
    {
        double r = 0, g = 0, b = 0, a = 0; var n = 0;
        for (var y = (int)MathF.Floor(y0); y < (int)MathF.Ceiling(y1); y++)
            for (var x = (int)MathF.Floor(x0); x < (int)MathF.Ceiling(x1); x++)
            {
                if (x < 0 || y < 0 || x >= p.Width || y >= p.Height) continue;
                var c = p.GetPixel(x, y);
                var alpha = c.Alpha / 255.0;
                r += c.Red * alpha; g += c.Green * alpha; b += c.Blue * alpha; a += alpha; n++;
            }
        return n == 0 ? (0, 0, 0, 0) : (r / n, g / n, b / n, a / n);
    }

    private static void Frames(EditorWorld w, int n)
    {
        for (var i = 0; i < n; i++)
        {
            w.Engine.MakeCurrent();
            w.Engine.RunFrame();
        }
    }
}
