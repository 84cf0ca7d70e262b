using System.Diagnostics;
using System.Numerics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// The shared window lent to one engine that runs as the app does: it rests when nothing moves,
/// skips frames that show nothing new and paces the ones it does not draw.
/// </summary>
internal sealed class LiveBackend(RaylibBackend inner) : IBackend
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
    public void SetHandCursor(bool hand) => inner.SetHandCursor(hand);
    public bool Prefetch(Sprite sprite) => inner.Prefetch(sprite);
    public bool LoadsPictures => inner.LoadsPictures;
    public int PicturesPending => inner.PicturesPending;
    public bool CanRest => inner.CanRest;
    public bool WaitForInput(double seconds) => inner.WaitForInput(seconds);
    public void Wake() => inner.Wake();
    public bool MustRedraw => inner.MustRedraw;
    public void PaceUndrawnFrame() => inner.PaceUndrawnFrame();
    public void Dispose() { }
}

/// <summary>
/// Runs an engine on the real window the way the app's loop does, at the app's frame cap, while a
/// script sends real input through the X server from another thread, as a user's hands would
/// while the app runs. Every loop turn is timed, so a test can tell that the loop never ran faster
/// than the display, drawn or not.
/// </summary>
internal sealed class LiveLoop : IDisposable
{
    /// <summary>The app's frame cap.</summary>
    public const int Fps = 60;

    private readonly Engine _engine;
    private readonly RaylibBackend _backend;
    private readonly int _capBefore;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<double> _turns = new();

    public LiveLoop(Engine engine, RaylibBackend backend)
    {
        _engine = engine;
        _backend = backend;
        _capBefore = backend.FrameCap;
        backend.FrameCap = Fps;
        Window = XDoTool.WindowId();
    }

    /// <summary>The X id of the test run's window.</summary>
    public string Window { get; }

    /// <summary>Runs loop turns until the condition holds; false when it still does not after the timeout.</summary>
    public bool RunUntil(Func<bool> done, double timeoutSeconds = 5)
    {
        var until = _clock.Elapsed.TotalSeconds + timeoutSeconds;
        while (!done())
        {
            if (_clock.Elapsed.TotalSeconds > until) return false;
            Turn();
        }
        return true;
    }

    public void RunFor(double seconds) => RunUntil(() => false, seconds);

    /// <summary>
    /// Runs loop turns while the script sends its input from a worker thread, then a little longer
    /// so the last of it arrives; the script's failure is the test's.
    /// </summary>
    public void RunWhile(Action script, double afterSeconds = 0.08, double timeoutSeconds = 30)
    {
        // Its end wakes a resting loop, which would otherwise see it only at its next look.
        var task = Task.Run(() =>
        {
            try { script(); }
            finally { _engine.Wake(); }
        });
        if (!RunUntil(() => task.IsCompleted, timeoutSeconds))
            throw new TimeoutException($"the input script did not end within {timeoutSeconds} s");
        task.GetAwaiter().GetResult();
        RunFor(afterSeconds);
    }

    private void Turn()
    {
        _turns.Add(_clock.Elapsed.TotalSeconds);
        _engine.MakeCurrent();
        _engine.RunFrame();
    }

    /// <summary>The most loop turns that began within any one second so far.</summary>
    public int MostTurnsInASecond()
    {
        var most = 0;
        for (int first = 0, last = 0; last < _turns.Count; last++)
        {
            while (_turns[last] - _turns[first] >= 1) first++;
            most = Math.Max(most, last - first + 1);
        }
        return most;
    }

    /// <summary>Loop turns are no faster than the display: a little over the cap allows for a late frame's catching up.</summary>
    public void AssertNoFasterThanTheDisplay() =>
        Assert.True(MostTurnsInASecond() <= Fps + 6, $"{MostTurnsInASecond()} loop turns began within one second; the cap is {Fps}");

    /// <summary>Moves the pointer to a window pixel, then presses and releases it after holding it that long.</summary>
    public static void HeldClick(string window, (int x, int y) at, int holdMs)
    {
        XDoTool.Run("mousemove", "--window", window, at.x.ToString(), at.y.ToString());
        XServerInput.WaitReal(30);
        if (holdMs == 0)
        {
            XDoTool.Run("click", "1");
            return;
        }
        XDoTool.Run("mousedown", "1");
        XServerInput.WaitReal(holdMs);
        XDoTool.Run("mouseup", "1");
    }

    public void Dispose() => _backend.FrameCap = _capBefore;
}
