namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Pictures drawn off screen in the real window's GL: transparent where nothing is drawn, upright,
/// alpha kept for half-transparent layers, and the window's own frame left alone.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class OffscreenPictureTests(RealWindow window)
{
    [Fact]
    public void A_picture_off_screen_is_transparent_upright_and_keeps_partial_alpha()
    {
        using var scene = window.Scene();
        var c = scene.Canvas;
        scene.Panel(c, "backdrop", 0, 0, 1080, 1920, Rgba.FromBytes(40, 60, 90));
        var frame = scene.Panel(c, "frame", 100, 100, 400, 600, Rgba.Clear);
        // Red across the top quarter, a half-transparent green square over it, nothing below.
        scene.Panel(frame, "top", 0, 450, 400, 150, Rgba.FromBytes(230, 20, 20));
        scene.Panel(frame, "glass", 100, 400, 100, 100, new Rgba(0, 1, 0, 0.5f));
        var before = scene.Capture();

        var picture = scene.Engine.DrawOffscreen([frame], frame, 200, 300);

        Assert.Equal((200, 300), (picture.Width, picture.Height));
        Assert.Equal(0, picture.AlphaAt(0, 299));
        Assert.Equal(0, picture.AlphaAt(199, 299));
        Assert.Equal(0, picture.AlphaAt(100, 200));
        var top = Pixel(picture, 150, 10);
        Assert.True(Near(top, (230, 20, 20, 255)), $"top is red, got {top}");
        var overlap = Pixel(picture, 75, 60);
        Assert.True(Near(overlap, (115, 138, 10, 255)), $"green half over red, got {overlap}");
        var glassAlone = Pixel(picture, 75, 90);
        Assert.True(Near(glassAlone, (0, 255, 0, 128)), $"half-transparent green over nothing, got {glassAlone}");

        var after = scene.Capture();
        Assert.Equal(before.Rgb, after.Rgb);
    }

    private static (int r, int g, int b, int a) Pixel(OffscreenPicture p, int x, int y)
    {
        var i = (y * p.Width + x) * 4;
        return (p.Rgba[i], p.Rgba[i + 1], p.Rgba[i + 2], p.Rgba[i + 3]);
    }

    private static bool Near((int r, int g, int b, int a) got, (int r, int g, int b, int a) want) =>
        Math.Abs(got.r - want.r) <= 4 && Math.Abs(got.g - want.g) <= 4 && Math.Abs(got.b - want.b) <= 4 && Math.Abs(got.a - want.a) <= 4;
}
