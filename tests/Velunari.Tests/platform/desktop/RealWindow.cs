using System.Collections;
using System.Numerics;
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>raylib has one window per process: every test that needs it runs here, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindowCollection : ICollectionFixture<RealWindow>
{
    public const string Name = "Real window";
}

/// <summary>The one real window of the test run, shared by the engines the tests build on it.</summary>
public sealed class RealWindow : IDisposable
{
    public RaylibBackend Backend { get; }
    public MemoryLog Log { get; } = new();

    public RealWindow()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException(
                "the real-window tests need a display and DISPLAY is not set: run the suite under xvfb-run -a");
        Backend = new RaylibBackend(new RaylibWindowOptions("Velunari tests") { TargetFps = 0, Audio = false }, Log);
    }

    /// <summary>An engine drawing into the window, with a blank scene and the window at the given size.</summary>
    public WindowScene Scene(int width = 540, int height = 960, bool loadsPictures = false) => new(this, width, height, loadsPictures: loadsPictures);

    /// <summary>
    /// The app in the window, started in one of its scenes: its artwork, settings in memory, and
    /// the test stand-ins for the clock, the system opener and the gallery permission.
    /// With <paramref name="live"/> the engine rests and paces its frames as the app's does (see <see cref="LiveLoop"/>);
    /// with <paramref name="loadsPictures"/> it loads its pictures as the app does (decoded on workers, fetched ahead).
    /// </summary>
    public WindowScene App(string startScene, int width = 540, int height = 960, bool live = false, bool loadsPictures = false)
    {
        var scene = new WindowScene(this, width, height, VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources")), live, loadsPictures,
            services: paths => EngineServices.ForTests(paths) with { Ads = null });
        var engine = scene.Engine;
        SceneNames.RegisterAll(engine);
        engine.Scenes.LoadNow(startScene);
        return scene;
    }

    public void Dispose() => Backend.Dispose();
}

/// <summary>
/// An engine on the shared window for one test. <see cref="Capture"/> runs frames and returns the
/// last one as read back at its end, the way the app captures pictures.
/// </summary>
public sealed class WindowScene : IDisposable
{
    private const int MaxFrames = 600;
    private bool _settled;
    private readonly RealWindow _window;
    private readonly TempFolder _home = new();
    public Engine Engine { get; }
    public GameObject Canvas { get; }
    public int Width { get; }
    public int Height { get; }

    internal WindowScene(RealWindow window, int width, int height, IResources? resources = null, bool live = false, bool loadsPictures = false,
        Func<AppPaths, EngineServices>? services = null)
    {
        _window = window; Width = width; Height = height;
        IBackend backend = live ? new LiveBackend(window.Backend) : new BorrowedBackend(window.Backend, loadsPictures);
        var paths = new AppPaths(_home.Path);
        Engine = new Engine(backend, window.Log, resources ?? new TestWorld.NoResources(),
            new MemorySettingsStore(), paths, TestWorld.Canvas, services?.Invoke(paths));
        Canvas = Velunari.Platform.Ui.Canvas.Create("Canvas", 0, Engine);
        window.Backend.SetWindowSize(width, height);
    }

    public RaylibBackend Backend => _window.Backend;

    /// <summary>A flat panel (or picture) with its lower-left corner at a canvas point.</summary>
    public GameObject Panel(GameObject parent, string name, float x, float y, float w, float h, Rgba color,
        Sprite? sprite = null, float cornerRadius = 0)
    {
        var go = new GameObject(name, parent);
        go.MakeRect().At(0, 0, w, h).WithPivot(0, 0).AnchoredPosition = new Vector2(x, y);
        go.AddComponent(new Image { Color = color, Sprite = sprite, CornerRadius = cornerRadius });
        return go;
    }

    /// <summary>
    /// Runs frames until the window has this scene's size and one frame has been read back after
    /// it (no waiting on the clock: a resize simply shows a frame or two later).
    /// </summary>
    public Frame Capture()
    {
        _settled = false;
        var grab = new GameObject("FrameGrab", null, Engine).AddComponent<FrameGrab>();
        for (var i = 0; i < MaxFrames; i++)
        {
            Engine.RunFrame();
            // Pictures decode on worker threads: the frame to look at is one drawn once they are all up.
            if (grab.Last is { } frame && frame.Width == Width && frame.Height == Height && grab.Frames >= 2 && _settled)
                return frame;
            _settled = Backend.Textures.Pending == 0;
        }
        throw new InvalidOperationException(
            $"the window did not become {Width}x{Height} within {MaxFrames} frames (it is {Backend.WindowSize})");
    }

    /// <summary>A canvas point (origin bottom-left) as a whole window pixel (origin top-left).</summary>
    public (int x, int y) ToWindow(float canvasX, float canvasY)
    {
        var p = Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(new Vector2(canvasX, canvasY)));
        return ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    /// <summary>The centre of a shown object's rectangle as a whole window pixel (origin top-left).</summary>
    public (int x, int y) WindowCentreOf(string name)
    {
        var target = Engine.Find(name) ?? throw new InvalidOperationException($"no shown object named '{name}'");
        var corners = target.Rect?.WorldCorners() ?? throw new InvalidOperationException($"'{name}' has no rectangle");
        var p = Engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
        return ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    public void Dispose()
    {
        Engine.Dispose();
        _home.Dispose();
    }
}

/// <summary>A frame as read back: RGB, bottom row first.</summary>
public sealed record Frame(byte[] Rgb, int Width, int Height)
{
    /// <summary>The colour at a window pixel (origin top-left).</summary>
    public (byte r, byte g, byte b) At(int x, int y)
    {
        var i = ((Height - 1 - y) * Width + x) * 3;
        return (Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }
}

/// <summary>Reads the whole window back at the end of every frame, as a capture would.</summary>
public sealed class FrameGrab : Behaviour
{
    public Frame? Last { get; private set; }
    public int Frames { get; private set; }

    protected override void Start() => StartTask(Grab());

    private IEnumerator Grab()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            var size = Engine.Backend.WindowSize;
            var (w, h) = ((int)size.X, (int)size.Y);
            var frame = new Frame(Engine.Backend.ReadPixels(0, 0, w, h), w, h);
            Frames = Last is { } last && last.Width == w && last.Height == h ? Frames + 1 : 1;
            Last = frame;
        }
    }
}

/// <summary>
/// The shared window lent to one engine: disposing the engine must not close it. Unless asked
/// to, it tells the engine that pictures cost nothing to show, so nothing fetches them ahead.
/// </summary>
internal sealed class BorrowedBackend(IBackend inner, bool loadsPictures = false) : IBackend
{
    public Vector2 WindowSize => inner.WindowSize;
    public bool CloseRequested => inner.CloseRequested;
    public float NextFrameDelta() => inner.NextFrameDelta();
    public RawInput PollInput() => inner.PollInput();
    public void Render(DrawList frame) => inner.Render(frame);
    public byte[] ReadPixels(int x, int y, int width, int height) => inner.ReadPixels(x, y, width, height);
    public void Present() => inner.Present();
    public byte[] RenderOffscreen(DrawList picture, int width, int height) => inner.RenderOffscreen(picture, width, height);
    public ITextMeasurer Text => inner.Text;
    public IAudioDevice Audio => inner.Audio;
    public string? ClipboardText { get => inner.ClipboardText; set => inner.ClipboardText = value; }
    public bool Prefetch(Sprite sprite) => inner.Prefetch(sprite);
    public bool LoadsPictures => loadsPictures && inner.LoadsPictures;
    public int PicturesPending => loadsPictures ? inner.PicturesPending : 0;
    public bool HasRoomAhead => inner.HasRoomAhead;
    public int PicturesMissing(DrawList frame) => loadsPictures ? inner.PicturesMissing(frame) : 0;
    public void Dispose() { }
}
