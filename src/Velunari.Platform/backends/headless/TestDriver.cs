using System.Numerics;
using Velunari.Platform.Ads;

namespace Velunari.Platform.Backends.Headless;

/// <summary>
/// Drives a headless engine as a user would: tap controls by name or at a point, press and drag,
/// type, scroll, step frames or seconds of simulated game time, and read back objects.
/// Points are reference-canvas pixels (origin bottom-left).
/// </summary>
public sealed class TestDriver : IDisposable
{
    public Engine Engine { get; }
    public HeadlessBackend Backend { get; }
    public MemoryLog Log { get; }

    /// <remarks>The ad service is made over the engine by the given factory; the local service without artwork when none is given.</remarks>
    public TestDriver(IResources resources, ISettingsStore settings, AppPaths paths, Vector2 referenceSize, HeadlessBackend? backend = null,
        Func<Engine, LocalAdService>? ads = null)
    {
        Backend = backend ?? new HeadlessBackend();
        Log = new MemoryLog();
        Gallery = new FolderGallery(paths.GalleryFolder);
        var services = new EngineServices(Clock, Opener, Permission, Gallery, new DesktopSettings());
        Ads = null!;
        Engine = new Engine(Backend, Log, resources, settings, paths, referenceSize, services with
        {
            Ads = engine => Ads = ads?.Invoke(engine) ?? new LocalAdService(engine),
        });
    }

    /// <summary>The local ad service the app reaches; its fills and failures come from the registered settings.</summary>
    public LocalAdService Ads { get; private set; }

    /// <summary>Puts another ad service in place of the local one, for tests that answer every ad by hand.</summary>
    public void UseAds(IDisplayAds display, IRewardedAds rewarded)
    {
        Engine.SetService(display);
        Engine.SetService(rewarded);
    }

    /// <summary>Replaces the local ad service (one with artwork, for instance).</summary>
    public void UseAds(LocalAdService ads)
    {
        Ads = ads;
        UseAds((IDisplayAds)ads, ads);
    }

    /// <summary>The clock the app reads; tests move it by hand.</summary>
    public ManualClock Clock { get; } = new();
    /// <summary>What the app asked the system to open.</summary>
    public RecordingOpener Opener { get; } = new();
    /// <summary>The gallery permission, granted unless a test says otherwise.</summary>
    public FixedPermission Permission { get; } = new() { Granted = true };
    /// <summary>The gallery: the test home's own gallery folder.</summary>
    public FolderGallery Gallery { get; }

    public TestDriver Step(int frames = 1)
    {
        Engine.MakeCurrent();
        for (var i = 0; i < frames; i++) Engine.RunFrame();
        return this;
    }

    public TestDriver StepSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Backend.FrameStep - 1e-6);
        return Step(Math.Max(1, frames));
    }

    /// <summary>An active object by name; fails the test with a clear message when there is none.</summary>
    public GameObject Get(string name) =>
        Engine.Find(name) ?? throw new InvalidOperationException($"no active object named '{name}'");

    /// <summary>An object by name, active or not.</summary>
    public GameObject? FindAny(string name) => Engine.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == name);

    public T Get<T>(string name) where T : class =>
        Get(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    /// <summary>
    /// Taps a control by name as the mouse would, inside the next frame: the point at the centre of
    /// where it was last drawn must hit it through the pointer's own hit test, or the test fails
    /// naming what is there instead (an open panel over it, a scroll view's edge it is clipped by).
    /// </summary>
    public TestDriver Tap(string name) => Tap(Get(name));

    /// <inheritdoc cref="Tap(string)"/>
    public TestDriver Tap(GameObject target)
    {
        EnsureTappable(target);
        Engine.Ui.QueueTap(target);
        return Step();
    }

    /// <summary>
    /// Activates a control directly inside the next frame, whatever covers it or wherever it is:
    /// for a test that means the control's own behaviour, not a user's reach to it.
    /// </summary>
    public TestDriver Activate(string name) => Activate(Get(name));

    /// <inheritdoc cref="Activate(string)"/>
    public TestDriver Activate(GameObject target)
    {
        Engine.Ui.QueueTap(target);
        return Step();
    }

    /// <summary>Fails with what covers the control when a press at its drawn centre would not reach it.</summary>
    public void EnsureTappable(GameObject target)
    {
        var control = target.GetComponent<Selectable>()
                      ?? throw new InvalidOperationException($"'{target.Name}' is not a control");
        // A control shown since the last frame is hit tested against a frame that draws it.
        if (!Engine.Ui.WasDrawn(target)) Step();
        if (!Engine.Ui.WasDrawn(target))
            throw new InvalidOperationException($"'{target.Name}' cannot be tapped: the last frame did not draw it (hidden, or outside what is shown)");
        var at = WindowCenterOf(target);
        var (hitControl, hit) = Engine.Ui.ControlAt(at);
        if (hitControl == control) return;
        // A user scrolls a list to reach an option beyond its edge before tapping it.
        if (ScrollOf(target) is { } scroll)
        {
            scroll.ScrollIntoView(target);
            Step();
            at = WindowCenterOf(target);
            (hitControl, hit) = Engine.Ui.ControlAt(at);
            if (hitControl == control) return;
        }
        var what = hit == null ? "nothing" : $"'{PathOf(hit)}'";
        throw new InvalidOperationException(
            $"'{target.Name}' cannot be tapped: a press at its centre ({at.X:0}, {at.Y:0}) hits {what} instead"
            + (hitControl != null && hitControl.GameObject != hit ? $" (control '{hitControl.GameObject.Name}')" : ""));
    }

    private static ScrollRect? ScrollOf(GameObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.GetComponent<ScrollRect>() is { } scroll) return scroll;
        return null;
    }

    private static string PathOf(GameObject o)
    {
        var names = new List<string>();
        for (var p = o; p != null && names.Count < 4; p = p.Parent) names.Add(p.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private Vector2 WindowCenterOf(GameObject o)
    {
        var corners = o.Rect?.WorldCorners() ?? [new Vector2(o.WorldPosition.X, o.WorldPosition.Y)];
        return Engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
    }

    /// <summary>A press and release at a canvas point, one frame each.</summary>
    public TestDriver TapAt(Vector2 canvas)
    {
        Press(canvas);
        return Release();
    }

    public TestDriver Press(Vector2 canvas)
    {
        Step(); // the hit test needs a drawn frame showing the current tree
        Backend.PointerDown(ToWindow(canvas));
        return Step();
    }

    /// <summary>Moves a held pointer to a point in a few frames.</summary>
    public TestDriver DragTo(Vector2 canvas, int frames = 5)
    {
        var from = Backend.LastRendered == null ? ToWindow(canvas) : CurrentPointer;
        var to = ToWindow(canvas);
        for (var i = 1; i <= frames; i++)
        {
            Backend.PointerTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        return this;
    }

    public TestDriver Release()
    {
        Backend.PointerUp();
        return Step();
    }

    public TestDriver Drag(Vector2 fromCanvas, Vector2 toCanvas, int frames = 5)
    {
        Press(fromCanvas);
        DragTo(toCanvas, frames);
        return Release();
    }

    /// <summary>Types into the selected control in the next frame.</summary>
    public TestDriver Type(string text)
    {
        Backend.TypeText(text);
        return Step();
    }

    /// <summary>Taps the field by name, then types into it.</summary>
    public TestDriver Type(string fieldName, string text) => Tap(fieldName).Type(text);

    public TestDriver Key(KeyPress key)
    {
        Backend.PressKey(key);
        return Step();
    }

    public TestDriver Wheel(Vector2 canvas, float notches)
    {
        Step();
        Backend.PointerTo(ToWindow(canvas));
        Backend.WheelNotches(notches);
        return Step();
    }

    /// <summary>The wheel with Shift held.</summary>
    public TestDriver ShiftWheel(Vector2 canvas, float notches)
    {
        Backend.ShiftHeld = true;
        try { return Wheel(canvas, notches); }
        finally { Backend.ShiftHeld = false; }
    }

    /// <summary>The wheel with Ctrl held.</summary>
    public TestDriver ControlWheel(Vector2 canvas, float notches)
    {
        Backend.ControlHeld = true;
        try { return Wheel(canvas, notches); }
        finally { Backend.ControlHeld = false; }
    }

    /// <summary>Moves the pointer from one place to another with the middle button held, a frame a step.</summary>
    public TestDriver MiddleDrag(Vector2 fromCanvas, Vector2 toCanvas, int steps = 6)
    {
        Backend.PointerTo(ToWindow(fromCanvas));
        Step();
        Backend.MiddleHeld = true;
        try
        {
            Step();
            for (var i = 1; i <= steps; i++)
            {
                Backend.PointerTo(ToWindow(Vector2.Lerp(fromCanvas, toCanvas, i / (float)steps)));
                Step();
            }
        }
        finally { Backend.MiddleHeld = false; }
        return Step();
    }

    private Vector2 CurrentPointer => Backend.PollPointer();

    /// <summary>Canvas pixels (origin bottom-left) to window pixels (origin top-left).</summary>
    public Vector2 ToWindow(Vector2 canvas) => Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(canvas));

    /// <summary>The centre of an object's rectangle on the canvas.</summary>
    public Vector2 CenterOf(string name)
    {
        var o = Get(name);
        var corners = o.Rect?.WorldCorners() ?? [new Vector2(o.WorldPosition.X, o.WorldPosition.Y)];
        var center = corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length;
        return Engine.Camera.WorldToCanvas(center);
    }

    public void Dispose() => Engine.Dispose();
}
