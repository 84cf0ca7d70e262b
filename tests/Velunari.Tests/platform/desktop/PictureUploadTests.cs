namespace Velunari.Tests.Platform.Desktop;

/// <summary>Pictures that come from files, and textures let go when unused, in the real window.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class PictureUploadTests(RealWindow window) : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose()
    {
        window.Backend.Textures.IdleFrames = 60 * 30;
        _dir.Dispose();
    }

    /// <summary>A file of flat colour (PNG through raylib's loader; JPEG, which it lacks, through SkiaSharp).</summary>
    private string PictureFile(string format, byte r, byte g, byte b)
    {
        const int side = 64;
        var rgb = new byte[side * side * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = r; rgb[i + 1] = g; rgb[i + 2] = b; }
        var path = _dir.File("part." + format);
        File.WriteAllBytes(path, format == "png" ? FrameImage.EncodePng(rgb, side, side) : FrameImage.EncodeJpeg(rgb, side, side, 95));
        return path;
    }

    [Theory]
    [InlineData("png")]
    [InlineData("jpg")]
    public void A_picture_file_is_uploaded_on_first_draw_and_shown(string format)
    {
        using var scene = window.Scene();
        var sprite = new Sprite("part", 64, 64, PictureFile(format, 30, 180, 90));
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "part", 300, 600, 400, 400, Rgba.White, sprite);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        var (r, g, b) = frame.At(x, y);
        Assert.True(Math.Abs(r - 30) < 8 && Math.Abs(g - 180) < 8 && Math.Abs(b - 90) < 8, $"{format}: got ({r},{g},{b})");
        Assert.NotNull(sprite.Texture);
    }

    [Fact]
    public void A_missing_picture_file_is_reported_once_and_the_rest_of_the_frame_draws()
    {
        using var scene = window.Scene();
        var missing = new Sprite("lost part", 64, 64, _dir.File("lost.png"));
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "lost", 300, 600, 400, 400, Rgba.White, missing);
        scene.Panel(scene.Canvas, "after", 300, 200, 400, 200, Rgba.FromBytes(200, 100, 0));
        scene.Capture();
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 300);
        Assert.Equal((200, 100, 0), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
        Assert.Single(window.Log.ErrorLines, l => l.Contains("'lost part'") && l.Contains("does not exist"));
    }

    [Fact]
    public void A_texture_not_drawn_for_a_while_is_released_and_comes_back_when_drawn_again()
    {
        using var scene = window.Scene();
        window.Backend.Textures.IdleFrames = 60;
        var sprite = TestPictures.Flat("idle", 16, 16, 0, 0, 250);
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        var shown = scene.Panel(scene.Canvas, "idle", 300, 600, 400, 400, Rgba.White, sprite);
        scene.Capture();
        Assert.NotNull(sprite.Texture);

        shown.SetActive(false);
        for (var i = 0; i < 150 && sprite.Texture != null; i++) scene.Engine.RunFrame();
        Assert.Null(sprite.Texture);

        shown.SetActive(true);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        Assert.Equal((0, 0, 250), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
    }

    /// <summary>A 100 x 200 PNG, transparent but for a red block at x 60-80, y 20-40 (from the top).</summary>
    private string SparseFile()
    {
        using var bitmap = new SkiaSharp.SKBitmap(100, 200, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        bitmap.Erase(SkiaSharp.SKColors.Transparent);
        for (var y = 20; y < 40; y++)
            for (var x = 60; x < 80; x++) bitmap.SetPixel(x, y, new SkiaSharp.SKColor(220, 20, 20));
        var path = _dir.File("sparse.png");
        using (var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100)) File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mostly_empty_picture_is_uploaded_cropped_and_still_drawn_in_place(bool mirrored)
    {
        using var scene = window.Scene();
        var sprite = new Sprite("sparse", 100, 200, SparseFile());
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        // 4 canvas pixels per picture pixel over x 300-700, y 1000-1800: the block covers x 540-620
        // (mirrored about the centre: 380-460) and y 1640-1720.
        var part = scene.Panel(scene.Canvas, "part", 300, 1000, 400, 800, Rgba.White, sprite);
        part.Rect!.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        part.Rect.AnchoredPosition = new System.Numerics.Vector2(500, 1400);
        if (mirrored) part.LocalRotation = GameObject.Mirrored;
        var frame = scene.Capture();

        Assert.True(window.Backend.Textures.TryGet(sprite, out var texture));
        Assert.True(texture.Width < 40 && texture.Height < 40, $"uploaded {texture.Width}x{texture.Height}");
        var inside = mirrored ? (420f, 1680f) : (580f, 1680f);
        var outside = mirrored ? (580f, 1680f) : (420f, 1680f);
        var (ix, iy) = scene.ToWindow(inside.Item1, inside.Item2);
        var (ox, oy) = scene.ToWindow(outside.Item1, outside.Item2);
        Assert.True(frame.At(ix, iy).r > 180, $"block missing: {frame.At(ix, iy)}");
        Assert.True(frame.At(ox, oy).r < 30, $"block in the wrong place: {frame.At(ox, oy)}");
        var (ex, ey) = scene.ToWindow(inside.Item1, 1600); // below the block: empty
        Assert.True(frame.At(ex, ey).r < 30);
    }
}
