using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// Runs the scene tree. One frame, in order:
/// 1 input; 2 pointer events (press selects a control, release on it taps it, drags scroll);
/// 3 start-up of behaviours new since the last frame; 4 per-frame calls in tree order;
/// 5 scheduled calls that are due, then tasks resumed once per frame; 6 contacts that began;
/// 7 tweens advance; 8 draw; 9 end of frame: tasks waiting for it (frame read-back), then
/// destruction of marked objects and a scene load asked for this frame.
/// An exception in any call is logged with the object's name and the frame goes on.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> CurrentLocal = new();
    private static Engine? _lastCreated;

    /// <summary>The engine of this flow of execution (tests run several side by side).</summary>
    public static Engine? Current => CurrentLocal.Value ?? _lastCreated;

    public IBackend Backend { get; }
    public ILog Log { get; }
    public IResources Resources { get; }
    public ISettingsStore Settings { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Scheduler Scheduler { get; }
    public TaskRunner Tasks { get; }
    public EventSystem Ui { get; }
    public Physics2D Physics { get; }
    public Camera Camera { get; }
    public SceneManager Scenes { get; }
    public AppPaths Paths { get; }
    public DrawList? LastFrame { get; private set; }
    /// <summary>Whether the last frame was drawn (a frame that shows nothing new is not).</summary>
    public bool LastFrameDrawn { get; private set; }
    /// <summary>Seconds the last frame waited, resting, before its work began.</summary>
    public double LastRestSeconds { get; private set; }
    /// <summary>
    /// True only when the app runs inside its development set-up (the --dev option, or a test that
    /// wants that branch); an installed app is always "on a device".
    /// </summary>
    public bool IsDevelopmentEnvironment { get; set; }

    private readonly Dictionary<Type, object> _services = new();

    /// <summary>
    /// The canvas, in reference pixels, that the app lays its interface out on: the app's own
    /// canvas, or the one <see cref="CanvasForWindow"/> chooses for the window at the start of a frame.
    /// </summary>
    public Vector2 ReferenceSize { get; private set; }

    /// <summary>The canvas the app gave the engine; every scene starts on it.</summary>
    public Vector2 AppReferenceSize { get; }

    /// <summary>
    /// A scene that lays itself out anew for the window's shape chooses its canvas from the
    /// window's size here; loading another scene clears it. Answers without a positive size are ignored.
    /// </summary>
    public Func<Vector2, Vector2>? CanvasForWindow { get; set; }

    /// <remarks>
    /// The desktop services the app's code reaches (<see cref="Service{T}"/>) are handed over
    /// here; an engine without them runs only scenes that need none (widget tests).
    /// </remarks>
    public Engine(IBackend backend, ILog log, IResources resources, ISettingsStore settings, AppPaths paths, Vector2 referenceSize,
        EngineServices? services = null)
    {
        if (referenceSize.X <= 0 || referenceSize.Y <= 0)
            throw new ArgumentOutOfRangeException(nameof(referenceSize), referenceSize, "the reference canvas needs a positive size");
        Backend = backend; Log = log; Resources = resources; Settings = settings; Paths = paths;
        ReferenceSize = AppReferenceSize = referenceSize;
        Scheduler = new Scheduler(this);
        Tasks = new TaskRunner(this);
        Ui = new EventSystem(this);
        Physics = new Physics2D(this);
        Camera = new Camera(this);
        Scenes = new SceneManager(this);
        MakeCurrent();
        services?.RegisterIn(this);
    }

    /// <summary>Makes this the engine that new objects and ambient lookups use.</summary>
    public void MakeCurrent()
    {
        CurrentLocal.Value = this;
        _lastCreated = this;
    }

    // ---- services (desktop implementations in the app, fakes in tests) ----

    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s) ? (T)s
            : throw new InvalidOperationException($"no {typeof(T).Name} service is registered");

    public T? TryService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The components the running scenes have one of.</summary>
    public SceneComponents SceneComponents { get; } = new();

    // ---- the frame ----

    /// <summary>Runs the app until the window closes or <see cref="Quit"/> is called.</summary>
    public void Run()
    {
        while (!Backend.CloseRequested && !QuitRequested) RunFrame();
    }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Wakes a resting loop at once, from any thread: a worker that has left a result where a
    /// behaviour looks for it (a decoded thumbnail, an icon read) calls it after leaving it.
    /// </summary>
    public void Wake() => Backend.Wake();
    /// <summary>A silent audio device is reported once per run, not once per sound.</summary>
    internal bool SilenceReported { get; set; }
    public void Quit() => QuitRequested = true;

    public void RunFrame()
    {
        MakeCurrent();
        var restStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        if (Rest.Resting) Backend.WaitForInput(Rest.SecondsToWait(this));
        LastRestSeconds = Rest.Resting ? System.Diagnostics.Stopwatch.GetElapsedTime(restStarted).TotalSeconds : 0;
        var dt = Backend.NextFrameDelta();
        Time.DeltaTime = dt;
        Time.Time += dt;
        Time.FrameCount++;
        FollowWindow();

        // 1
        var raw = Backend.PollInput();
        Input.Update(raw, Backend.WindowSize.Y);
        Rest.SawInput(raw);
        // 2
        try { Ui.Process(raw); }
        catch (Exception e) { Report(null, "pointer events", e); }
        // 3
        StartNewBehaviours();
        // 4
        foreach (var b in Live(_behaviours))
            if (b.Started && b.IsActiveAndEnabled && !b.IsDestroyed)
            {
                try { b.CallUpdate(); }
                catch (Exception e) { Report(b.GameObject, b.GetType().Name + ".Update", e); }
            }
        // 5
        Scheduler.RunDue();
        Tasks.ResumeFrame();
        // 6
        try { Physics.DispatchContacts(); }
        catch (Exception e) { Report(null, "contacts", e); }
        // 7
        var animating = false;
        foreach (var animator in Live(_animators))
        {
            try { animator.Advance(dt); }
            catch (Exception e) { Report(animator.GameObject, "Animator", e); }
            animating |= animator.IsPlaying && animator.GameObject.ActiveInHierarchy;
        }
        try { Backend.Audio.Update(); }
        catch (Exception e) { Report(null, "audio", e); }
        foreach (var src in Live(_audioSources)) src.Advance(dt);
        // 8
        var previous = LastFrame;
        // A frame a task reads back is a picture: it shows the objects where they are, not where a view puts them.
        _readBackFrame = Tasks.WaitsForEndOfFrame;
        var frame = Draw();
        LastFrame = frame;
        var unchanged = previous != null && frame.DrawsSameAs(previous);
        // A frame that shows nothing new is not drawn again, unless a task reads it back or
        // pictures are arriving (they are uploaded as frames are drawn).
        var mustDraw = !unchanged || !Rest.Enabled || Tasks.WaitsForEndOfFrame || !Backend.CanRest || Backend.PicturesPending > 0
                       || Backend.MustRedraw;
        mustDraw = FirstFrameGate(frame, mustDraw);
        Rest.FrameDone(this, unchanged, animating);
        LastFrameDrawn = mustDraw;
        if (mustDraw)
        {
            try { Backend.Render(frame); }
            catch (Exception e) { Report(null, "render", e); }
        }
        // 9
        Tasks.ResumeEndOfFrame();
        _readBackFrame = false;
        if (mustDraw) Backend.Present();
        else if (!Rest.Resting) Backend.PaceUndrawnFrame();
        FlushDestroyed();
        Scenes.SwitchIfRequested();
    }

    /// <summary>Takes the canvas the scene chooses for the window's size now; a failing choice keeps the canvas.</summary>
    public void FollowWindow()
    {
        var wanted = AppReferenceSize;
        // Every frame: a try rather than a closure, so it makes no garbage.
        if (CanvasForWindow is { } choose)
        {
            try { wanted = choose(Backend.WindowSize); }
            catch (Exception e)
            {
                Report(null, "choosing the canvas", e);
                return;
            }
        }
        if (wanted.X > 0 && wanted.Y > 0 && float.IsFinite(wanted.X) && float.IsFinite(wanted.Y)) ReferenceSize = wanted;
    }

    private readonly LiveSet<Behaviour> _behaviours = new();
    private readonly LiveSet<Animator> _animators = new();
    private readonly LiveSet<AudioSource> _audioSources = new();

    /// <summary>When nothing moves, the engine stops drawing and waits for input or the next thing due.</summary>
    public IdleRest Rest { get; } = new();

    /// <summary>
    /// Calls <paramref name="action"/>; an exception is written to the log at error level with the
    /// object's name, and the caller goes on. Returns false when it threw.
    /// </summary>
    public bool Guard(GameObject? source, string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Report(source, what, e);
            return false;
        }
    }

    /// <summary>Writes a failed call to the log at error level with the object's name.</summary>
    internal void Report(GameObject? source, string what, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;
        Log.Error($"{what} on '{source?.Name ?? "engine"}' failed: {inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}");
    }

    private void StartNewBehaviours()
    {
        foreach (var b in Live(_behaviours))
        {
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            try { b.CallStart(); }
            catch (Exception e) { Report(b.GameObject, b.GetType().Name + ".Start", e); }
        }
    }

    public void Dispose()
    {
        Backend.Dispose();
        (Settings as IDisposable)?.Dispose();
        (Log as IDisposable)?.Dispose();
        if (_lastCreated == this) _lastCreated = null;
        if (CurrentLocal.Value == this) CurrentLocal.Value = null;
    }
}
