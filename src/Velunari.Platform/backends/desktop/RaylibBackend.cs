using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The desktop window through raylib: a resizable window with vsync (and MSAA when asked for),
/// input from mouse, touch and keyboard, drawing of the engine's frames, frame read-back and
/// sound. While the engine rests it waits here without drawing. raylib keeps one window per
/// process, so only one backend can be open at a time.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    /// <summary>Longest step of game time one frame may take (after a stall, the app jumps no further).</summary>
    public const float MaxFrameDelta = 0.1f;

    private static int _open;

    static RaylibBackend() => NativeHeap.Configure();

    /// <summary>
    /// Sets the C heap's rules (see <see cref="NativeHeap"/>) for the whole process. They hold only
    /// for the heaps made after them, so a program calls this first, before any of its threads
    /// allocates: a worker decoding ahead of the window would otherwise get a heap of its own.
    /// </summary>
    public static void SetUpProcess() => NativeHeap.Configure();
    private readonly ILog _log;
    private readonly DesktopInput _input;
    private readonly RaylibRenderer _renderer;
    private readonly MemoryTrim _memory = new();
    private bool _drawing;
    private int _minWidth, _minHeight;
    private bool _disposed;

    public RaylibBackend(RaylibWindowOptions options, ILog log)
    {
        _log = log;
        if (!HasDisplay())
            throw new InvalidOperationException(
                "no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); " +
                "on a machine without a screen run under a virtual one, e.g. xvfb-run -a");
        if (Interlocked.Exchange(ref _open, 1) == 1)
            throw new InvalidOperationException("a window is already open: raylib has one window per process");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            _open = 0;
            throw new InvalidOperationException("the window could not be opened (no OpenGL 3.3 context?); see the messages above");
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the app
        Raylib.SetTargetFPS(options.TargetFps);
        _frameCap = options.TargetFps;
        FitToScreen(options);
        SetIcon(options.IconPath);
        Raylib.SetTextureFilter(Raylib.GetFontDefault().Texture, TextureFilter.Point);

        _input = new DesktopInput(log);
        var why = "its events are not heard one by one";
        _sleepsOnEvents = _input.HearsEvents && GlfwRest.TryInstall(out why);
        if (!_sleepsOnEvents) log.Info($"a resting window looks for input every {RestSliceMs} ms ({why})");
        _renderer = new RaylibRenderer(log);
        Audio = options.Audio ? new DeferredAudioDevice(log) : new SilentAudioDevice();
    }

    /// <summary>
    /// Starts decoding the first screen's pictures on worker threads before the window is opened,
    /// so they are ready (or nearly) by the time it is up; the window's cache takes them over.
    /// </summary>
    public static void DecodeAhead(IEnumerable<Sprite> pictures)
    {
        foreach (var picture in pictures) TextureCache.DecodeAhead(picture);
    }

    /// <summary>Reads the first screen's font files (and starts the system's font lookup) on workers before the window opens.</summary>
    public static void LoadFontsAhead(IEnumerable<FontRef> fonts)
    {
        foreach (var font in fonts)
            if (font.FilePath is { } path) FontLibrary.LoadAhead(path);
    }

    public RaylibBackend(string title, ILog log, string? iconPath = null)
        : this(new RaylibWindowOptions(title) { IconPath = iconPath }, log) { }

    private static bool HasDisplay() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// On a dense screen the window grows by the screen's scale so it is as large to the eye as on
    /// a plain one (macOS scales window coordinates itself), and it shrinks to fit the monitor. The
    /// smallest size the window may be made grows the same way, but never past the fitted size.
    /// </summary>
    private void FitToScreen(RaylibWindowOptions options)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var scale = OperatingSystem.IsMacOS() ? 1f : Math.Max(1f, Raylib.GetWindowScaleDPI().Y);
        var maxWidth = Raylib.GetMonitorWidth(monitor) - 40;
        var maxHeight = Raylib.GetMonitorHeight(monitor) - 60; // leave room for title bar and task bar
        var w = options.Width * scale; var h = options.Height * scale;
        if (maxWidth > 0 && maxHeight > 0)
        {
            var fit = Math.Min(1f, Math.Min(maxWidth / w, maxHeight / h));
            w *= fit; h *= fit;
        }
        var (newW, newH) = ((int)MathF.Round(w), (int)MathF.Round(h));
        _minWidth = Math.Min(newW, (int)MathF.Round(options.MinWidth * scale));
        _minHeight = Math.Min(newH, (int)MathF.Round(options.MinHeight * scale));
        Raylib.SetWindowMinSize(_minWidth, _minHeight);
        if (newW == Raylib.GetScreenWidth() && newH == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(newW, newH);
        Raylib.SetWindowPosition(Math.Max(0, (Raylib.GetMonitorWidth(monitor) - newW) / 2),
            Math.Max(0, (Raylib.GetMonitorHeight(monitor) - newH) / 2));
    }

    private void SetIcon(string? path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return;
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            _log.Error($"window icon {path} cannot be read");
            return;
        }
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Drawable size in framebuffer pixels.</summary>
    public Vector2 WindowSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool CloseRequested => Raylib.WindowShouldClose();
    public ITextMeasurer Text => _renderer.Text;
    internal TextureCache Textures => _renderer.Textures;
    /// <summary>Whether quads are drawn grouped by texture; off only to compare against drawing in order.</summary>
    internal bool HoldsQuads { get => _renderer.HoldsQuads; set => _renderer.HoldsQuads = value; }
    public IAudioDevice Audio { get; }

    /// <summary>Colour of the bars beside or above the letterboxed canvas.</summary>
    public Rgba LetterboxColor
    {
        get => _renderer.LetterboxColor;
        set => _renderer.LetterboxColor = value;
    }

    /// <summary>Resizes the window (window coordinates); the new size shows from the next frame.</summary>
    public void SetWindowSize(int width, int height) => Raylib.SetWindowSize(width, height);

    private bool _hand;
    public void SetHandCursor(bool hand)
    {
        if (hand == _hand) return;
        _hand = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private double _lastFrameAt = Raylib.GetTime();
    private double _rested;

    /// <summary>Time since the last frame began; a rest counts whole, a stall only up to <see cref="MaxFrameDelta"/>.</summary>
    public float NextFrameDelta()
    {
        var now = Raylib.GetTime();
        var elapsed = now - _lastFrameAt;
        _lastFrameAt = now;
        var limit = MaxFrameDelta + _rested;
        _rested = 0;
        return (float)Math.Clamp(elapsed, 0, limit);
    }

    /// <summary>Whether the window's events were polled since the engine last read its input.</summary>
    private bool _polled;
    private bool _resized;
    /// <summary>The window was uncovered since the engine last read its input; <see cref="MustRedraw"/> for the turn that reads it.</summary>
    private bool _damaged, _redraw;
    /// <summary>Set by <see cref="Wake"/> from any thread; cleared as each turn reads its input.</summary>
    private int _woken;
    /// <summary>Waits sleep in GLFW until the window's next event instead of looking every few milliseconds.</summary>
    private readonly bool _sleepsOnEvents;
    private readonly List<string> _dropped = new();

    /// <summary>
    /// This loop turn's input. A frame that was presented polled the window's events on the way;
    /// any other turn (not drawn, resting, the first) polls them here, so a release is never
    /// left unheard however many frames in a row show nothing new.
    /// </summary>
    public RawInput PollInput()
    {
        // Cleared before the turn's behaviours look for what workers left: a wake-up after this
        // one is for something they will not have seen.
        Volatile.Write(ref _woken, 0);
        if (!_polled) PollEvents();
        _polled = false;
        _redraw = _damaged;
        _damaged = false;
        KeepMinimumSize();
        _resized = false;
        var raw = _input.Take(PointerScale());
        raw.DroppedFiles.AddRange(_dropped);
        _dropped.Clear();
        return raw;
    }

    /// <summary>Polls the window's events and gathers what they brought before the next poll forgets it.</summary>
    private void PollEvents()
    {
        Raylib.PollInputEvents();
        Gathered();
    }

    /// <summary>After every poll (ours, or the one raylib makes when a frame is presented).</summary>
    private void Gathered()
    {
        _polled = true;
        _input.Gather();
        _resized |= Raylib.IsWindowResized();
        _damaged |= _sleepsOnEvents && GlfwRest.TakeDamage();
        ReadDroppedFiles(_dropped);
    }

    private static void ReadDroppedFiles(List<string> into)
    {
        if (!Raylib.IsFileDropped()) return;
        var dropped = Raylib.LoadDroppedFiles();
        try
        {
            unsafe
            {
                for (var i = 0; i < dropped.Count; i++)
                    if (Marshal.PtrToStringUTF8((IntPtr)dropped.Paths[i]) is { Length: > 0 } path) into.Add(path);
            }
        }
        finally { Raylib.UnloadDroppedFiles(dropped); }
    }

    /// <summary>Whether anything came that the engine has not read yet (a button held down is not news).</summary>
    private bool HasNews() =>
        _input.HasNews(PointerScale()) || _resized || _damaged || _dropped.Count > 0 || Volatile.Read(ref _woken) != 0
        || Raylib.WindowShouldClose();

    public void Wake()
    {
        Volatile.Write(ref _woken, 1);
        if (_sleepsOnEvents) GlfwRest.Wake();
    }

    public bool MustRedraw => _redraw;

    private Vector2 PointerScale() =>
        WindowSize / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public bool CanRest => true;

    /// <summary>Frames per second to wait for (0: as fast as possible); the window's options set it first.</summary>
    public int FrameCap
    {
        get => _frameCap;
        set { _frameCap = value; Raylib.SetTargetFPS(value); }
    }
    private int _frameCap;

    /// <summary>Whether a picture shows anything once loaded (false for fully transparent or broken ones).</summary>
    public bool ShowsSomething(Sprite sprite) => _renderer.Textures.Get(sprite, 0, out _, out _, out _) != PictureState.Nothing;
    public bool LoadsPictures => true;
    public int PicturesPending => _renderer.Textures.Pending;
    public bool Prefetch(Sprite sprite) => _renderer.Textures.Prefetch(sprite);
    public bool HasRoomAhead => _renderer.Textures.HasRoomAhead;
    /// <summary>Milliseconds of picture uploads a frame may spend, so frames that show stay smooth while pictures arrive.</summary>
    public double UploadBudgetMs
    {
        get => _renderer.Textures.UploadBudgetMs;
        set => _renderer.Textures.UploadBudgetMs = value;
    }
    public int PicturesMissing(DrawList frame) => _renderer.Missing(frame);
    /// <summary>Sleeps until a picture being decoded can be uploaded, at most the given seconds (see <see cref="TextureCache.WaitForArrival"/>).</summary>
    public void WaitForPictures(double seconds) => _renderer.Textures.WaitForArrival(seconds);
    /// <summary>Pictures the last drawn frame wanted but could not show yet (an earlier picture or nothing stood in).</summary>
    public int LastFrameMissing => _renderer.LastMissing;

    /// <summary>
    /// Where the window's events cannot be slept on, a wait looks for input this often: quick
    /// enough to feel instant, rare enough to cost little.
    /// </summary>
    private const int RestSliceMs = 8;

    /// <summary>
    /// The shortest time between two loop turns that draw nothing: the frame cap's, or the
    /// display's refresh when uncapped, so a turn that shows nothing never runs faster than the screen.
    /// </summary>
    private double TurnSeconds()
    {
        if (_frameCap > 0) return 1.0 / _frameCap;
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return 1.0 / (refresh > 0 ? refresh : 60);
    }

    /// <summary>
    /// A frame that was not drawn still takes a frame's time (the present that paces drawn frames
    /// did not run). The window's events are polled and gathered all along, so nothing is lost;
    /// the next frame reads them.
    /// </summary>
    public void PaceUndrawnFrame()
    {
        if (PacesUndrawnFrames) Wait(_lastFrameAt + TurnSeconds(), wakeOnNews: false);
    }

    /// <summary>Off while a caller paces the loop itself (waiting for pictures, it wakes as each arrives).</summary>
    public bool PacesUndrawnFrames { get; set; } = true;

    /// <summary>
    /// Waits without drawing, asleep until the window's next event (or looking every few
    /// milliseconds where it cannot sleep on them), until something new comes, a worker wakes it
    /// or the time is up; never less than a frame's time after the last frame began. What woke it
    /// is the next frame's input. Streamed music is fed by its own thread meanwhile.
    /// </summary>
    public bool WaitForInput(double seconds)
    {
        // The engine rests: what loading left behind is given back first, while nobody waits on a frame.
        _renderer.Textures.DropOffScreen();
        _memory.TrimIfLoaded(_renderer.Textures.Changes);
        var started = Raylib.GetTime();
        Wait(Math.Max(started + seconds, _lastFrameAt + TurnSeconds()), wakeOnNews: true);
        _rested = Raylib.GetTime() - started;
        return HasNews();
    }

    private void Wait(double until, bool wakeOnNews)
    {
        if (!_polled) PollEvents();
        var earliest = _lastFrameAt + TurnSeconds();
        while (true)
        {
            var now = Raylib.GetTime();
            if (now >= until) return;
            var news = wakeOnNews && HasNews();
            if (news && now >= earliest) return;
            var target = news ? earliest : until;
            if (_sleepsOnEvents)
            {
                // The events are handed to the callbacks on the way out, as a poll would.
                GlfwRest.WaitEvents(target - now);
                Gathered();
            }
            else
            {
                Thread.Sleep(Math.Clamp((int)Math.Ceiling((target - now) * 1000), 1, RestSliceMs));
                PollEvents();
            }
        }
    }

    /// <summary>
    /// Window managers keep the window from shrinking past its minimum; where none does (a bare X
    /// server, a manager that ignores the hint), a resize below it is undone once.
    /// </summary>
    private void KeepMinimumSize()
    {
        if (!_resized || Raylib.IsWindowFullscreen()) return;
        var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (w < _minWidth || h < _minHeight) Raylib.SetWindowSize(Math.Max(w, _minWidth), Math.Max(h, _minHeight));
    }

    public void Render(DrawList frame)
    {
        BeginIfNeeded();
        _renderer.Render(frame, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public byte[] ReadPixels(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var w = Raylib.GetRenderWidth(); var h = Raylib.GetRenderHeight();
        unsafe
        {
            var screen = Rlgl.ReadScreenPixels(w, h);
            if (screen == null) throw new InvalidOperationException("the frame could not be read back");
            try { return FrameReadback.Crop(new ReadOnlySpan<byte>(screen, w * h * 4), w, h, x, y, width, height); }
            finally { Raylib.MemFree(screen); }
        }
    }

    public byte[] RenderOffscreen(DrawList picture, int width, int height)
    {
        // A frame being drawn is flushed first, so its batch is not drawn into the picture.
        Rlgl.DrawRenderBatchActive();
        return _renderer.RenderOffscreen(picture, width, height);
    }

    public void Present()
    {
        BeginIfNeeded(); // a frame whose drawing failed still shows, so the window stays responsive
        _renderer.Finish();
        Raylib.EndDrawing(); // which polls the window's events
        _drawing = false;
        Gathered();
        // raylib paces a drawn frame from the end of the last one drawn, so one drawn right after a
        // turn that drew nothing would come early: every turn takes at least a frame's time.
        if (_frameCap > 0) Wait(_lastFrameAt + 1.0 / _frameCap, wakeOnNews: false);
        _renderer.EndFrame();
    }

    private void BeginIfNeeded()
    {
        if (_drawing) return;
        Raylib.BeginDrawing();
        _drawing = true;
    }

    public string? ClipboardText
    {
        get
        {
            unsafe
            {
                var text = Raylib.GetClipboardText();
                return text == null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
            }
        }
        set => Raylib.SetClipboardText(value ?? "");
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_drawing) Raylib.EndDrawing();
        _renderer.Dispose();
        GlfwRest.Uninstall();
        _input.Dispose();
        (Audio as IDisposable)?.Dispose();
        Raylib.CloseWindow();
        _open = 0;
    }
}
