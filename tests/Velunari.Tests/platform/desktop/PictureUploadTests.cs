using Velunari.Platform;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Pictures that come from files, and textures let go when unused, in the real window.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class PictureUploadTests(RealWindow window) : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velunari-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        window.Backend.Textures.IdleFrames = 60 * 30;
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>A file of flat colour (PNG through raylib's loader; JPEG, which it lacks, through SkiaSharp).</summary>
    private string PictureFile(string format, byte r, byte g, byte b)
    {
        Directory.CreateDirectory(_dir);
        const int side = 64;
        var rgb = new byte[side * side * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = r; rgb[i + 1] = g; rgb[i + 2] = b; }
        var path = Path.Combine(_dir, "part." + format);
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
        var missing = new Sprite("lost part", 64, 64, Path.Combine(_dir, "lost.png"));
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
}
