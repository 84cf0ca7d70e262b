using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Scenes;
using Velunari.Shell;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Pictures;

/// <summary>
/// The editor in the real window: captures read the frame the window shows. Set
/// VELUNARI_TEST_SHOTS to a folder to keep the frames looked at as PNG files.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RealCaptureTests : IDisposable
{
    private const int Width = 600, Height = 1000;
    private readonly RealWindow _window;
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
        try { Directory.Delete(_home, true); } catch (DirectoryNotFoundException) { }
    }

    private ControlJuego Control => _engine.FindComponent<ControlJuego>()!;

    [Fact]
    public void A_gallery_picture_is_the_window_at_its_size_without_the_button_bar()
    {
        Control.Random = new Random(7);
        Control.generadorRandom();
        Control.colocarObjetoDragrable(
        [
            new ObjetoDragable(-3f, 3.5f, "animal_2"),
            new ObjetoDragableLetra(2f, 1.5f, "textoDrag1", "arial", "Velunari!", 60),
        ]);
        UntilPicturesShown();
        var withBar = _grab.Last!;

        Control.capturarImagen();
        for (var i = 0; i < 200 && !File.Exists(Path.Combine(_engine.Paths.GalleryFolder, "capture0.JPG")); i++) _engine.RunFrame();
        var frame = _grab.Last!; // read back at the end of the same frame as the capture
        Keep(frame, "gallery-frame.png");
        var drawn = _engine.LastFrame!.Commands.Select(c => c.Source).ToList();
        var stickers = Control.ObjetosDrag.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(2, stickers.Count);
        Assert.All(stickers, sticker => Assert.Contains(drawn, o => sticker.SelfAndDescendants().Contains(o)));
        Assert.DoesNotContain(drawn, o => o.Name == "botones");

        var file = Path.Combine(_engine.Paths.GalleryFolder, "capture0.JPG");
        var picture = FrameImage.DecodeImage(File.ReadAllBytes(file));
        Assert.Equal((Width, Height), (picture.Width, picture.Height));

        // Same pixels as the frame within JPEG error.
        double total = 0;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (r, g, b) = frame.At(x, y);
            var i = (y * Width + x) * 4;
            total += Math.Abs(picture.Pixels![i] - r) + Math.Abs(picture.Pixels[i + 1] - g) + Math.Abs(picture.Pixels[i + 2] - b);
        }
        Assert.InRange(total / (Width * Height * 3), 0, 4);

        // Where the bar was, the picture shows what is behind it; above the bar the picture is unchanged.
        Assert.InRange(MeanDifference(withBar, frame, CanvasRect(100, 620, 980, 730)), 12, 255);
        Assert.InRange(MeanDifference(withBar, frame, CanvasRect(100, 1300, 980, 1700)), 0, 2);
        Assert.True(Control.botones.ActiveSelf);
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
        Assert.Equal((Width, Height), (shown.Width, shown.Height));
    }

    /// <summary>Pictures are decoded beside the frames: runs frames until every one asked for shows.</summary>
    private void UntilPicturesShown()
    {
        var settled = 0;
        for (var i = 0; i < 1000 && settled < 3; i++)
        {
            _engine.RunFrame();
            settled = _window.Backend.PicturesPending == 0 ? settled + 1 : 0;
        }
    }

    private (int x0, int y0, int x1, int y1) CanvasRect(float cx0, float cy0, float cx1, float cy1)
    {
        var (ax, ay) = ToWindow(cx0, cy1);
        var (bx, by) = ToWindow(cx1, cy0);
        return (ax, ay, bx, by);
    }

    private (int x, int y) ToWindow(float canvasX, float canvasY)
    {
        var p = _engine.Camera.WorldToWindow(_engine.Camera.CanvasToWorld(new Vector2(canvasX, canvasY)));
        return ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    private static double MeanDifference(Frame a, Frame b, (int x0, int y0, int x1, int y1) r)
    {
        double total = 0;
        var n = 0;
        for (var y = r.y0; y < r.y1; y++)
        for (var x = r.x0; x < r.x1; x++, n++)
        {
            var (ar, ag, ab) = a.At(x, y);
            var (br, bg, bb) = b.At(x, y);
            total += (Math.Abs(ar - br) + Math.Abs(ag - bg) + Math.Abs(ab - bb)) / 3.0;
        }
        return total / Math.Max(1, n);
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
