using System.Numerics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Real pointer input through the X server (xdotool) for tests that drive a whole scene in the real
/// window: each click is held for a few frames, as a user's is.
/// </summary>
internal sealed class XServerInput
{
    private readonly Engine _engine;
    private readonly string _window;

    public XServerInput(Engine engine, string windowTitle)
    {
        _engine = engine;
        _window = Run("search", "--name", "^" + windowTitle + "$").Split('\n')[0];
    }

    public static string Run(params string[] args) => XDoTool.Run(args);

    /// <summary>Waits a moment of real time for the X server to deliver what xdotool sent.</summary>
    public static void LetDeliver() => WaitReal(10);

    /// <summary>
    /// The one real wait the tests have: the window's input comes from another process, the X
    /// server, which runs in real time (a held click lasts as long as a user holds it).
    /// </summary>
    public static void WaitReal(int milliseconds)
    {
#pragma warning disable RS0030 // the X server runs in real time, not in the engine's simulated time
        Thread.Sleep(milliseconds);
#pragma warning restore RS0030
    }

    public void Frames(int n = 4)
    {
        for (var i = 0; i < n; i++)
        {
            _engine.RunFrame();
            LetDeliver();
        }
    }

    /// <summary>Moves the mouse to the middle of the shown object of that name and clicks it, holding the button a few frames.</summary>
    public void Click(string name)
    {
        var target = _engine.Find(name) ?? throw new InvalidOperationException($"no shown object named '{name}' to click");
        var corners = target.Rect!.WorldCorners();
        var p = _engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
        Run("mousemove", "--window", _window, ((int)p.X).ToString(), ((int)p.Y).ToString());
        Frames();
        Run("mousedown", "1");
        Frames();
        Run("mouseup", "1");
        Frames();
    }
}
