/*
 * Runs the game in a real window and compares pixels read from that window with the JPG files the
 * game saves to its gallery. The constructor builds a world on the shared window's backend and
 * steps it until the asked size has arrived. The test then records the screen and a saved picture
 * without zoom, zooms in, and records both again. The helpers all advance the same engine through
 * Frame, so the order of calls decides what is on screen when pixels are read.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Pictures;

/// <summary>In the real window the zoom shows on screen, and a gallery picture taken while zoomed is the whole picture as without it.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class ZoomCaptureTests : IDisposable
{
    private const int Width = 540, Height = 960;
    private readonly RealWindow _window;
    private readonly EditorWorld _world;
    private readonly Engine _engine;

    public ZoomCaptureTests(RealWindow window)
    {
        _window = window;
        window.Backend.SetWindowSize(Width, Height);
        _world = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        _engine = _world.Engine;
        // A resize can take some frames to arrive, so at least 10 frames run even when the size
        // already matches, and at most 1000 when it does not.
        for (var i = 0; i < 1000 && (_engine.Backend.WindowSize != new Vector2(Width, Height) || i < 10); i++) Frame();
    }

    public void Dispose() => _world.Dispose();

    private ControlJuego Control => _engine.FindComponent<ControlJuego>()!;

    private void Frame()
    {
        _engine.MakeCurrent();
        _engine.RunFrame();
    }

    /// <summary>Pictures decode beside the frames: runs frames until every one asked for has shown for a few.</summary>
    private void Settle()
    {
        var settled = 0;
        for (var i = 0; i < 1000 && settled < 3; i++)
        {
            Frame();
            // One pending picture sets the count back to zero, so the three quiet frames must
            // follow each other: pending counts of 0, 0, 1, 0, 0, 0 end the loop after the sixth
            // frame.
            settled = _window.Backend.PicturesPending == 0 ? settled + 1 : 0;
        }
    }

    private Frame Shown()
    {
        Frame();
        Frame();
        return new Frame(_engine.Backend.ReadPixels(0, 0, Width, Height), Width, Height);
    }

    /// <summary>
    /// The number must be the one the game gives its next capture, since the file is awaited by
    /// name: 0 for the first picture, 1 for the second.
    /// </summary>
    private SoftPixels Take(int n)
    {
        Control.capturarImagen();
        var file = Path.Combine(_engine.Paths.GalleryFolder, $"capture{n}.JPG");
        for (var i = 0; i < 300 && !File.Exists(file); i++) Frame();
        var picture = FrameImage.DecodeImage(File.ReadAllBytes(file));
        // Left active, this object could be drawn in the zoomed screen read after Take(0) and
        // count as a difference the zoom did not make.
        Control.uploader.infoGuardado.SetActive(false);
        Settle();
        return new SoftPixels(picture.Width, picture.Height, picture.Pixels!);
    }

    [Fact]
    public void A_zoomed_view_shows_on_screen_but_a_picture_taken_then_is_the_whole_picture()
    {
        Control.Random = new Random(3);
        Control.generadorRandom();
        Control.colocarObjetoDragrable([new ObjetoDragable(-3f, 3.5f, "animal_2")]);
        Settle();
        var plainScreen = Shown();
        var plain = Take(0);

        var zoom = _engine.FindComponent<PictureZoom>()!;
        zoom.ZoomAt(new Vector2(0, 200), 2.5f);
        var zoomedScreen = Shown();
        // At 540 by 960, a share of 0.2 means more than 103,680 changed pixels.
        Assert.True(Differs(plainScreen, zoomedScreen) > 0.2, "the zoom does not show in the window");

        var zoomed = Take(1);
        Assert.Equal((plain.Width, plain.Height), (zoomed.Width, zoomed.Height));
        Assert.InRange(plain.MeanDifference(zoomed), 0, 1.0);
        // Taking the picture must leave the player's zoom as it was.
        Assert.Equal(2.5f, zoom.Scale, 3);
    }

    /// <summary>The share of pixels that differ by more than a little.</summary>
    private static double Differs(Frame a, Frame b)
    {
        var off = 0;
        // Three bytes make a pixel. The channel differences are summed, so 10, 10 and 10 make 30
        // and do not count, while 11, 10 and 10 do.
        for (var i = 0; i < a.Rgb.Length; i += 3)
            if (Math.Abs(a.Rgb[i] - b.Rgb[i]) + Math.Abs(a.Rgb[i + 1] - b.Rgb[i + 1]) + Math.Abs(a.Rgb[i + 2] - b.Rgb[i + 2]) > 30) off++;
        return off / (a.Rgb.Length / 3.0);
    }

    private sealed record SoftPixels(int Width, int Height, byte[] Rgba)
    {
        public double MeanDifference(SoftPixels o)
        {
            double total = 0;
            // Steps over four bytes and leaves alpha out, hence the division by three channels per
            // pixel.
            for (var i = 0; i < Rgba.Length; i += 4)
                total += Math.Abs(Rgba[i] - o.Rgba[i]) + Math.Abs(Rgba[i + 1] - o.Rgba[i + 1]) + Math.Abs(Rgba[i + 2] - o.Rgba[i + 2]);
            return total / (Rgba.Length / 4 * 3.0);
        }
    }
}
