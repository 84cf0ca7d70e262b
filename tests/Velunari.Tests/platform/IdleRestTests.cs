/*
 * Runs an Engine frame by frame over a headless window and checks when frames are drawn, skipped
 * or waited through. RestingBackend wraps a HeadlessBackend and records draws, waits and paced
 * frames; a wait returns at once and is repaid as the next frame's time step, so long rests cost
 * no real time. Most tests first settle the engine into rest, then change one thing, run a few
 * frames and compare the counters with values taken beforehand. A frame's wait comes before its
 * update, so what a behaviour asks for in one frame shows in the wait of the next.
 */
using System.Collections;
using System.Numerics;

namespace Velunari.Tests.Platform;

/// <summary>An engine that stops drawing when nothing moves, and wakes for input, changes and what is due.</summary>
public sealed class IdleRestTests : IDisposable
{
    /// <summary>A headless window that may rest: it counts the frames drawn and the waits asked of it, each waited out whole.</summary>
    private sealed class RestingBackend(HeadlessBackend inner) : IBackend
    {
        public HeadlessBackend Inner => inner;
        public int Rendered { get; private set; }
        public List<double> Waits { get; } = new();
        public Vector2 WindowSize => inner.WindowSize;
        public bool CloseRequested => inner.CloseRequested;
        /// <summary>
        /// Seconds of the last wait not yet handed to the engine as elapsed time. A second wait
        /// before the next delta replaces the first instead of adding to it.
        /// </summary>
        private double _rested;
        /// <summary>As a real window's: a frame after a wait advances by the wait.</summary>
        public float NextFrameDelta()
        {
            // The larger of the two steps, not their sum: after a wait of 2 s a short headless
            // step still gives 2. Clearing the field afterwards keeps one wait from advancing time
            // twice.
            var step = Math.Max(inner.NextFrameDelta(), (float)_rested);
            _rested = 0;
            return step;
        }
        public RawInput PollInput() => inner.PollInput();
        public void Render(DrawList frame) { Rendered++; inner.Render(frame); }
        public byte[] ReadPixels(int x, int y, int width, int height) => inner.ReadPixels(x, y, width, height);
        public void Present() => inner.Present();
        public ITextMeasurer Text => inner.Text;
        public IAudioDevice Audio => inner.Audio;
        public string? ClipboardText { get => inner.ClipboardText; set => inner.ClipboardText = value; }
        public bool CanRest => true;
        /// <summary>
        /// Records the wait without sleeping. The answer is false even when input is queued on
        /// Inner, so the tests' input reaches the engine through PollInput.
        /// </summary>
        public bool WaitForInput(double seconds) { Waits.Add(seconds); _rested = seconds; return false; }
        public bool MustRedraw { get; set; }
        public int Paced { get; private set; }
        public void PaceUndrawnFrame() => Paced++;
        public void Dispose() => inner.Dispose();
    }

    private readonly TempFolder _home = new();
    private readonly RestingBackend _backend = new(new HeadlessBackend());
    private readonly Engine _engine;
    private readonly GameObject _panel;

    public IdleRestTests()
    {
        _engine = new Engine(_backend, new MemoryLog(), new TestWorld.NoResources(), new MemorySettingsStore(), new AppPaths(_home.Path), TestWorld.Canvas);
        var canvas = Canvas.Create("Canvas", 0, _engine);
        _panel = UiFactory.Placed(canvas, "panel", 0.5f, 0.5f, 200, 200);
        _panel.AddComponent(new Image { Color = Rgba.White });
    }

    public void Dispose()
    {
        // The engine goes first, because its AppPaths point into the folder that is deleted next.
        _engine.Dispose();
        _home.Dispose();
    }

    private void Frames(int n) { for (var i = 0; i < n; i++) _engine.RunFrame(); }

    private void SettleIntoRest()
    {
        // The threshold is read from the engine, so the tests follow its value, with two frames of
        // slack. The assertion makes a failure to settle show here and not as a wrong count later.
        Frames(_engine.Rest.QuietFramesBeforeRest + 2);
        Assert.True(_engine.Rest.Resting);
    }

    [Fact]
    public void Frames_that_show_nothing_new_are_not_drawn_and_each_waits_at_most_the_look_interval()
    {
        SettleIntoRest();
        // Settling draws and may wait as well, so the baseline is taken and the waits are cleared
        // only now.
        var drawn = _backend.Rendered;
        _backend.Waits.Clear();
        Frames(5);
        Assert.Equal(drawn, _backend.Rendered);
        Assert.Equal(5, _backend.Waits.Count);
        Assert.All(_backend.Waits, w => Assert.Equal(_engine.Rest.LookEvery, w, 6));
    }

    [Fact]
    public void A_change_on_screen_is_drawn_at_once_and_wakes_the_engine()
    {
        SettleIntoRest();
        var drawn = _backend.Rendered;
        _panel.LocalPosition += new Vector3(10, 0, 0);
        Frames(1);
        Assert.Equal(drawn + 1, _backend.Rendered);
        Assert.False(_engine.Rest.Resting);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("press")]
    [InlineData("key")]
    [InlineData("wheel")]
    public void Input_wakes_the_engine(string kind)
    {
        SettleIntoRest();
        switch (kind)
        {
            case "move": _backend.Inner.PointerTo(new Vector2(30, 40)); break;
            case "press": _backend.Inner.PointerDown(new Vector2(0, 0)); break;
            case "key": _backend.Inner.PressKey(KeyPress.Escape); break;
            default: _backend.Inner.WheelNotches(1); break;
        }
        // One frame has to be enough: the input queued above must be noticed by the very next one.
        Frames(1);
        Assert.False(_engine.Rest.Resting);
    }

    [Fact]
    public void A_scheduled_call_shortens_the_wait_to_its_time()
    {
        var owner = _panel.AddComponent<Recorder>();
        // Scheduled before any frame has run, so the call is due at engine time 2.
        owner.Invoke(owner.Later, 2f);
        SettleIntoRest();
        // Settling has used up part of the two seconds: if the clock stands at 0.5, the next wait
        // must be 1.5. The look interval is then raised to 10 so that it cannot be what limits the
        // wait.
        var left = 2 - _engine.Time.Time;
        _engine.Rest.LookEvery = 10;
        Frames(1);
        Assert.Equal(left, _backend.Waits[^1], 3);
    }

    [Fact]
    public void A_moment_a_behaviour_asks_for_shortens_the_wait_and_counts_only_while_it_asks()
    {
        var owner = _panel.AddComponent<Recorder>();
        // Null means the behaviour asks for nothing. The callback reads this variable at each
        // update, so assigning it changes what the next frame asks for.
        double? askIn = null;
        // LookAt takes a point on the engine's clock, not a delay, hence the addition.
        owner.OnUpdate = () => { if (askIn is { } later) _engine.Rest.LookAt(_engine.Time.Time + later); };
        _engine.Rest.LookEvery = 10;
        SettleIntoRest();
        askIn = 0.3;
        Frames(2); // the first asks; the wait before the second is the one it shortens
        Assert.Equal(0.3, _backend.Waits[^1], 6);
        // A moment already past asks for the next frame at once; one no longer asked for is forgotten.
        askIn = -1;
        // A request for one second ago gives a wait of 0, not of -1.
        Frames(2);
        Assert.Equal(0, _backend.Waits[^1]);
        askIn = null;
        // The first frame still waits on the old request and then does not renew it; the second
        // falls back to the full 10.
        Frames(2);
        Assert.Equal(10, _backend.Waits[^1], 6);
        Assert.True(_engine.Rest.Resting);
    }

    [Fact]
    public void A_focused_field_rests_between_the_blinks_of_its_caret_and_stops_blinking_after_a_while()
    {
        var field = UiFactory.Placed(_panel, "field", 0.5f, 0.5f, 180, 60);
        var text = UiFactory.Filled(field, "Text").AddComponent(new Text { FontSize = 30 });
        var input = field.AddComponent(new InputField { TextComponent = text });
        var caret = InputCaret.Attach(input, Rgba.Black, 10, 40);
        _engine.Ui.QueueTap(field);
        // Far longer than a blink, so a wait of half a second or less can only come from the
        // caret.
        _engine.Rest.LookEvery = 100;
        // Stops only when the engine rests and the bar is shown, which fixes the phase: the next
        // blink must hide it. The cap of 200 turns a caret that never gets there into a failed
        // assertion instead of an endless loop.
        for (var i = 0; i < 200 && !(_engine.Rest.Resting && caret.Bar!.ActiveSelf); i++) Frames(1);
        Assert.True(input.IsFocused);
        Assert.True(_engine.Rest.Resting, "a blinking caret must not keep the engine from resting between blinks");
        var drawn = _backend.Rendered;
        Frames(1);
        // Part of the half second may already have passed, so a range is checked; the lower bound
        // rules out frames that follow each other without rest.
        Assert.InRange(_backend.Waits[^1], 0.01, 0.5);
        // The blink is drawn, and the engine rests on until the next one, half a second later.
        Assert.Equal(drawn + 1, _backend.Rendered);
        Assert.False(caret.Bar!.ActiveSelf);
        Assert.True(_engine.Rest.Resting);
        Frames(1);
        Assert.Equal(0.5, _backend.Waits[^1], 3);
        Assert.True(caret.Bar.ActiveSelf);

        // Left alone, it stops blinking shown, and the rest goes back to its long looks.
        for (var i = 0; i < 2 * caret.BlinkFor + 4; i++) Frames(1);
        Assert.True(caret.Bar.ActiveSelf);
        Assert.Equal(100, _backend.Waits[^1], 3);
        // Typing shows it at once and starts the blinking again.
        _backend.Inner.TypeText("a");
        Frames(1);
        Assert.True(caret.Bar.ActiveSelf);
        // Typing wakes the engine, so it has to settle again before a blink can shorten its wait.
        for (var i = 0; i < 200 && !_engine.Rest.Resting; i++) Frames(1);
        Frames(1);
        Assert.InRange(_backend.Waits[^1], 0, 0.5);
    }

    [Fact]
    public void A_window_that_lost_its_picture_is_drawn_again_once_and_the_engine_rests_on()
    {
        SettleIntoRest();
        var drawn = _backend.Rendered;
        _backend.MustRedraw = true;
        Frames(1);
        // The backend does not clear the flag itself; left on, it would ask for a redraw in the
        // later frames too.
        _backend.MustRedraw = false;
        Frames(3);
        Assert.Equal(drawn + 1, _backend.Rendered);
        Assert.True(_engine.Rest.Resting);
    }

    [Fact]
    public void A_task_that_runs_every_frame_and_a_playing_animation_keep_the_engine_awake()
    {
        var owner = _panel.AddComponent<Recorder>();
        owner.StartTask(EveryFrame());
        Frames(_engine.Rest.QuietFramesBeforeRest + 5);
        Assert.False(_engine.Rest.Resting);
        // The task started before the first frame, so not a single wait may have been recorded.
        Assert.Empty(_backend.Waits);
        // Awake over a still picture, the frames are not drawn but still take a frame's time each.
        var drawn = _backend.Rendered;
        var paced = _backend.Paced;
        Frames(5);
        Assert.Equal(drawn, _backend.Rendered);
        Assert.Equal(paced + 5, _backend.Paced);

        // With the task gone, only the animation can keep the engine awake.
        owner.StopAllTasks();
        var animator = _panel.AddComponent<Animator>();
        // Apply does nothing, so the picture stays still and only the running tween counts; its
        // duration of 100 outlasts the frames run here.
        animator.Define("slow", () => new Tween { Duration = 100, Apply = _ => { } });
        animator.SetTrigger("slow");
        Frames(_engine.Rest.QuietFramesBeforeRest + 5);
        Assert.False(_engine.Rest.Resting);
    }

    private static IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    [Fact]
    public void Switched_off_every_frame_is_drawn()
    {
        // Switched off before the first frame, so Rendered starts at zero and must equal the
        // number of frames run.
        _engine.Rest.Enabled = false;
        Frames(_engine.Rest.QuietFramesBeforeRest + 5);
        Assert.False(_engine.Rest.Resting);
        Assert.Equal(_engine.Rest.QuietFramesBeforeRest + 5, _backend.Rendered);
    }
}
