using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Scenes;
using Velunari.Shell;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Pictures;

/// <summary>
/// The editor in the real window: pictures are drawn off screen at the canvas's size whatever the
/// window's, and the share sheet shows the one just taken. Set
/// VELUNARI_TEST_SHOTS to a folder to keep the frames looked at as PNG files.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RealCaptureTests : IDisposable
{
    private const int Width = 600, Height = 1000;
    private readonly RealWindow _window;
    /// <summary>
    /// A folder of its own for each test case, so files and picture numbers from other runs cannot
    /// interfere.
    /// </summary>
    private readonly string _home = Path.Combine(Path.GetTempPath(), "velunari-capture-" + Guid.NewGuid().ToString("N"));
    private readonly Engine _engine;
    private readonly FrameGrab _grab;

    public RealCaptureTests(RealWindow window)
    {
        _window = window;
        var paths = new AppPaths(_home);
        _engine = new Engine(new BorrowedBackend(window.Backend), window.Log, EditorWorld.Resources, new MemorySettingsStore(),
            paths, VelunariApp.ReferenceCanvas, EngineServices.ForTests(paths) with { Ads = null });
        Text.DefaultFont = EditorWorld.Resources.LoadFont(VelunariApp.SansFont);
        SceneNames.RegisterAll(_engine);
        _engine.Scenes.LoadNow(SceneNames.Editor);
        window.Backend.SetWindowSize(Width, Height);
        _grab = new GameObject("FrameGrab", null, _engine).AddComponent<FrameGrab>();
        for (var i = 0; i < 120 && !(_grab.Last is { Width: Width, Height: Height } && _grab.Frames >= 3); i++) _engine.RunFrame();
        Assert.Equal(new Vector2(Width, Height), _engine.Backend.WindowSize);
    }

    public void Dispose()
    {
        _engine.Dispose();
        // A test that wrote nothing may have left no folder to delete.
        try { Directory.Delete(_home, true); } catch (DirectoryNotFoundException) { }
    }

    private ControlJuego Control => _engine.FindComponent<ControlJuego>()!;

    /// <summary>Window shapes a user tries: a tall one, and two wide ones of different sizes.</summary>
    public static TheoryData<int, int> Shapes => new() { { 500, 889 }, { 1280, 720 }, { 1920, 1080 } };

    [Fact]
    public void A_gallery_picture_is_1080x1920_from_every_window_shape_and_is_the_full_picture_drawn_off_screen()
    {
        Control.Random = new Random(7);
        Control.generadorRandom();
        Control.colocarObjetoDragrable(
        [
            new ObjetoDragable(-3f, 3.5f, "animal_2"),
            new ObjetoDragableLetra(2f, 1.5f, "textoDrag1", "arial", "Velunari!", 60),
        ]);
        UntilPicturesShown();

        // The reference: the full picture as a tall window lays it out, drawn off screen by the engine.
        Resize(500, 889);
        _engine.Find("btnPantallaCompleta")!.GetComponent<Button>()!.Click();
        for (var i = 0; i < 60; i++) _engine.RunFrame();
        var camera = _engine.Find("btnFoto");
        camera?.SetActive(false);
        var layers = new[] { "fondo", "campoPersonaje", "ObjetosDrag" }.Select(n => _engine.Find(n)!).ToList();
        var reference = _engine.DrawOffscreen(layers, new Vector2(-5.4f, -9.6f), new Vector2(5.4f, 9.6f), 1080, 1920);
        camera?.SetActive(true);
        KeepFile(reference.EncodePng(), "gallery-reference.png");
        _engine.Find("OpcionMostrar")!.GetComponent<Button>()!.Click();
        for (var i = 0; i < 60; i++) _engine.RunFrame();

        var n = 0;
        foreach (var shape in Shapes)
        {
            var (width, height) = ((int)shape[0], (int)shape[1]);
            Resize(width, height);
            Control.capturarImagen();
            var file = Path.Combine(_engine.Paths.GalleryFolder, $"capture{n++}.JPG");
            for (var i = 0; i < 200 && !File.Exists(file); i++) _engine.RunFrame();
            Assert.True(Control.botones.ActiveSelf);
            var bytes = File.ReadAllBytes(file);
            KeepFile(bytes, $"gallery-from-{width}x{height}.jpg");
            var picture = FrameImage.DecodeImage(bytes);
            Assert.Equal((1080, 1920), (picture.Width, picture.Height));
            var (mean, share) = SoftDifference(picture.Pixels!, reference.Rgba, 1080, 1920);
            Assert.True(mean < 2.5 && share < 0.02,
                $"from {width}x{height} the picture differs from the reference by {mean:F2} on average, {share:P2} of samples by more than 24");
            Control.uploader.cerrarInfoGuardado();
        }
        _engine.RunFrame();
        Keep(_grab.Last!, "info-panel.png");
    }

    [Fact]
    public void The_share_sheet_shows_the_picture_just_taken()
    {
        UntilPicturesShown();
        Control.uploader.enviarImagen();
        for (var i = 0; i < 3; i++) _engine.RunFrame();
        var frame = _grab.Last!;
        Keep(frame, "share-panel.png");

        Assert.True(Control.uploader.panelCompartir.GameObject.ActiveSelf);
        // The card is paper-white at its title and shows the (darker, coloured) picture in its frame.
        var (tx, ty) = ToWindow(540, 1650);
        var title = frame.At(tx, ty);
        Assert.True(title.r > 200 && title.g > 200 && title.b > 200, $"title area is {title}");
        Assert.InRange(Varied(frame, CanvasRect(200, 900, 880, 1500)), 0.05, 1);
        var shown = Control.uploader.panelCompartir.imagen.Sprite!;
        Assert.Equal((1080, 1920), (shown.Width, shown.Height));
    }

    private void Resize(int width, int height)
    {
        _window.Backend.SetWindowSize(width, height);
        for (var i = 0; i < 120 && _engine.Backend.WindowSize != new Vector2(width, height); i++) _engine.RunFrame();
        Assert.Equal(new Vector2(width, height), _engine.Backend.WindowSize);
        for (var i = 0; i < 4; i++) _engine.RunFrame();
    }

    /// <summary>
    /// Two 1080 x 1920 pictures compared after a 3 x 3 mean on each (JPEG blocks and the two
    /// drawings' filtering differ along thin lines by more than rounding though nothing is out of
    /// place): the mean channel difference and the share of channels off by more than 24.
    /// </summary>
    private static (double mean, double share) SoftDifference(byte[] a, byte[] b, int width, int height)
    {
        double total = 0; long off = 0, samples = 0;
        for (var y = 1; y < height - 1; y += 3)
            for (var x = 1; x < width - 1; x += 3)
                for (var c = 0; c < 3; c++)
                {
                    double sa = 0, sb = 0;
                    for (var dy = -1; dy <= 1; dy++)
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var i = ((y + dy) * width + x + dx) * 4 + c;
                            sa += a[i]; sb += b[i];
                        }
                    var d = Math.Abs(sa - sb) / 9;
                    total += d; samples++;
                    if (d > 24) off++;
                }
        return (total / samples, off / (double)samples);
    }

    private static void KeepFile(byte[] bytes, string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELUNARI_TEST_SHOTS");
        if (!string.IsNullOrEmpty(folder)) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    /// <summary>Pictures are decoded beside the frames: runs frames until every one asked for shows.</summary>
    private void UntilPicturesShown()
    {
        // Counts frames in a row with nothing pending, and any pending picture sets it back to 0.
        // One quiet frame is not enough, as a later frame may ask for more pictures.
        var settled = 0;
        for (var i = 0; i < 1000 && settled < 3; i++)
        {
            _engine.RunFrame();
            settled = _window.Backend.PicturesPending == 0 ? settled + 1 : 0;
        }
    }

    private (int x0, int y0, int x1, int y1) CanvasRect(float cx0, float cy0, float cx1, float cy1)
    {
        // Canvas y grows upwards and window y downwards, so the upper canvas edge cy1 gives the
        // smaller window y. With the two swapped, the loops over the rectangle would visit no
        // pixel.
        var (ax, ay) = ToWindow(cx0, cy1);
        var (bx, by) = ToWindow(cx1, cy0);
        return (ax, ay, bx, by);
    }

    private (int x, int y) ToWindow(float canvasX, float canvasY)
    {
        var p = _engine.Camera.WorldToWindow(_engine.Camera.CanvasToWorld(new Vector2(canvasX, canvasY)));
        return ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    /// <summary>The share of pixels in a rectangle that differ clearly from its first pixel: a picture, not a flat panel.</summary>
    private static double Varied(Frame f, (int x0, int y0, int x1, int y1) r)
    {
        var first = f.At(r.x0, r.y0);
        var n = 0; var varied = 0;
        for (var y = r.y0; y < r.y1; y++)
        for (var x = r.x0; x < r.x1; x++, n++)
        {
            var c = f.At(x, y);
            // The limit is on the sum of the three channels: a difference of 20 in each makes 60
            // and does not count, 21, 20 and 20 make 61 and do.
            if (Math.Abs(c.r - first.r) + Math.Abs(c.g - first.g) + Math.Abs(c.b - first.b) > 60) varied++;
        }
        return varied / (double)Math.Max(1, n);
    }

    private static void Keep(Frame frame, string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELUNARI_TEST_SHOTS");
        if (!string.IsNullOrEmpty(folder)) FrameImage.SavePng(Path.Combine(folder, name), frame.Rgb, frame.Width, frame.Height);
    }
}
