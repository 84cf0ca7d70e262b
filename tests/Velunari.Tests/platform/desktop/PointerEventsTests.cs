/*
 * Feeds recorded mouse events to a headless engine and checks which taps, touches and scrolling
 * come out. A test queues presses, releases and wheel steps on the QueuedMouse backend, and
 * running a frame lets the engine poll them from there. The constructor builds two buttons whose
 * listeners append to one shared list, so that list holds the taps in order. Points are given in
 * canvas units and converted to window points, and events must be queued before the frame meant to
 * see them.
 */
using System.Numerics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Mouse events recorded as the window delivers them (several may come within one frame) and
/// handed to a headless engine through the desktop's event queue.
/// </summary>
public sealed class PointerEventsTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly QueuedMouse _backend = new();
    private readonly Engine _engine;
    private readonly GameObject _canvas;
    private readonly List<string> _taps = new();

    public PointerEventsTests()
    {
        _engine = new Engine(_backend, new MemoryLog(), new TestWorld.NoResources(), new MemorySettingsStore(),
            new AppPaths(_home.Path), TestWorld.Canvas);
        _canvas = Canvas.Create("Canvas", 0, _engine);
        // A covers canvas x 100 to 500 and B 580 to 980, both from y 100 to 500. Each listener
        // captures the name of its own loop pass.
        foreach (var (name, x) in new[] { ("A", 100f), ("B", 580f) })
            Panel(_canvas, name, x, 100, 400, 400).AddComponent<Button>().AddListener(() => _taps.Add(name));
        _engine.RunFrame(); // the hit test needs a drawn frame
    }

    public void Dispose()
    {
        _engine.Dispose();
        _home.Dispose();
    }

    private static GameObject Panel(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.MakeRect().At(0, 0, w, h).WithPivot(0, 0).AnchoredPosition = new Vector2(x, y);
        go.AddComponent(new Image { Color = Rgba.White });
        return go;
    }

    private Vector2 WindowPoint(Vector2 canvas) => _engine.Camera.WorldToWindow(_engine.Camera.CanvasToWorld(canvas));

    /// <summary>
    /// The centres follow from the panels: 100 + 200 = 300 and 580 + 200 = 780, at y 100 + 200 =
    /// 300. Any letter but 'A' means B.
    /// </summary>
    private Vector2 CentreOf(char control) => WindowPoint(new Vector2(control == 'A' ? 300 : 780, 300));

    /// <summary>
    /// Frames are split by "|"; within a frame, "pA" presses and "rA" releases over control A, in
    /// that order, all before the frame runs.
    /// </summary>
    [Theory]
    [InlineData("pA rA", "A")]              // a touchpad tap: press and release within one frame
    [InlineData("pA rA pB rB", "A B")]      // two quick clicks within one frame, in their order
    [InlineData("pA rA pA rA", "A A")]
    [InlineData("pA rB", "")]               // released off the control: no tap
    [InlineData("pA rA pB", "A")]           // the second press is still held
    [InlineData("pA | | rA", "A")]          // a click held for frames, as before
    [InlineData("pA | rB pB rB", "B")]
    public void Every_press_and_release_reaches_the_interface_in_order(string frames, string taps)
    {
        // "pA | | rA" gives three frames, the middle one without steps. Dropping empty entries
        // matters because the blanks beside a bar would yield empty steps, and step[0] would
        // throw.
        foreach (var frame in frames.Split('|'))
        {
            foreach (var step in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (step[0] == 'p') _backend.Events.Press(CentreOf(step[1]));
                else _backend.Events.Release(CentreOf(step[1]));
            _engine.RunFrame();
        }
        // Events queued together come out over several frames, so extra frames empty the queue;
        // the longest row queues four at once.
        for (var i = 0; i < 8; i++) _engine.RunFrame();

        Assert.Equal(taps, string.Join(' ', _taps));
    }

    /// <summary>
    /// The first frame reports the press alone, the second the release together with the tap, the
    /// third no touch. The pointer is already over B, so a tap on A shows that the queued points
    /// count; B's position appears once the queue is empty.
    /// </summary>
    [Fact]
    public void A_press_and_release_within_one_frame_show_as_a_press_then_a_release_on_the_point_they_happened()
    {
        _backend.Events.Press(CentreOf('A'));
        _backend.Events.Release(CentreOf('A'));
        _backend.PointerNow = CentreOf('B'); // the mouse has moved on since

        _engine.RunFrame();
        Assert.Equal((1, TouchPhase.Began), (_engine.Input.TouchCount, _engine.Input.FirstTouch.Phase));
        Assert.Empty(_taps);
        _engine.RunFrame();
        Assert.Equal(TouchPhase.Ended, _engine.Input.FirstTouch.Phase);
        Assert.Equal(["A"], _taps);
        _engine.RunFrame();
        Assert.Equal(0, _engine.Input.TouchCount);
        Assert.Equal(CentreOf('B').X, _engine.Input.PointerPosition.X, 1);
    }

    [Fact]
    public void A_held_press_that_moves_drags_a_scroll_view_and_taps_nothing()
    {
        // The view covers canvas y 600 to 1200, clear of A and B. The content hangs from its top
        // edge, which puts the row's lower edge at 1200 - 3000 + 2500 = 700, so the drag runs over
        // a button that must not fire.
        var view = Panel(_canvas, "view", 0, 600, 1080, 600);
        view.AddComponent<RectMask>();
        var content = new GameObject("content", view);
        content.MakeRect().At(0.5f, 1, 1080, 3000).WithPivot(0.5f, 1);
        Panel(content, "row", 0, 2500, 1080, 400).AddComponent<Button>().AddListener(() => _taps.Add("row"));
        view.AddComponent(new ScrollRect { Content = content, Viewport = view });
        _engine.RunFrame();

        var from = WindowPoint(new Vector2(540, 700));
        _backend.PointerNow = from;
        _backend.Events.Press(from);
        _engine.RunFrame();
        // Five moves of 60 take the pointer from 700 to 1000, and the content must follow by the
        // same 300.
        for (var i = 1; i <= 5; i++)
        {
            _backend.PointerNow = WindowPoint(new Vector2(540, 700 + 60 * i)); // moves come as the pointer of each frame
            _engine.RunFrame();
        }
        _backend.Events.Release(_backend.PointerNow);
        _engine.RunFrame();

        Assert.Equal(300, content.LocalPosition.Y, 1);
        Assert.Empty(_taps);
    }

    [Fact]
    public void Every_wheel_step_within_one_frame_scrolls_the_view_under_the_pointer()
    {
        var view = Panel(_canvas, "view", 0, 600, 1080, 600);
        view.AddComponent<RectMask>();
        var content = new GameObject("content", view);
        content.MakeRect().At(0.5f, 1, 1080, 3000).WithPivot(0.5f, 1);
        view.AddComponent(new ScrollRect { Content = content, Viewport = view });
        _engine.RunFrame();
        var over = WindowPoint(new Vector2(540, 900));

        // PointerNow is left at its default in this test, so the view has to be found from the
        // point each wheel event carries. One frame must take all three notches, 120 units each.
        for (var i = 0; i < 3; i++) _backend.Events.Wheel(-1, over); // three notches down
        _engine.RunFrame();
        Assert.Equal(3 * 120, content.LocalPosition.Y, 1);

        // The notches on both sides of the click must count: 360 - 2 * 120 = 120. The extra frames
        // let the press and release come out separately.
        _backend.Events.Wheel(1, over);
        _backend.Events.Press(CentreOf('A'));
        _backend.Events.Release(CentreOf('A'));
        _backend.Events.Wheel(1, over);
        for (var i = 0; i < 4; i++) _engine.RunFrame();
        Assert.Equal(120, content.LocalPosition.Y, 1);
        Assert.Equal(["A"], _taps);
    }

    /// <summary>A headless window whose mouse comes through the desktop's event queue.</summary>
    private sealed class QueuedMouse : IBackend
    {
        private readonly HeadlessBackend _inner = new();
        public PointerEvents Events { get; } = new();
        public Vector2 PointerNow { get; set; }

        /// <summary>
        /// Each poll fills a new RawInput, so whatever lasts from one frame to the next is kept in
        /// Events.
        /// </summary>
        public RawInput PollInput()
        {
            var raw = new RawInput();
            Events.Next(raw, PointerNow, focused: true);
            return raw;
        }

        public Vector2 WindowSize => _inner.WindowSize;
        public bool CloseRequested => false;
        public float NextFrameDelta() => _inner.NextFrameDelta();
        public void Render(DrawList frame) => _inner.Render(frame);
        public byte[] ReadPixels(int x, int y, int width, int height) => _inner.ReadPixels(x, y, width, height);
        public void Present() { }
        public ITextMeasurer Text => _inner.Text;
        public IAudioDevice Audio => _inner.Audio;
        public string? ClipboardText { get => null; set { } }
        public void Dispose() { }
    }
}
