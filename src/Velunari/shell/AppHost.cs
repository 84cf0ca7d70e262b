using System.Runtime;
using Velunari.Scenes;
using Velunari.Artwork;

namespace Velunari.Shell;

/// <summary>
/// Starts the app: its folder, log, settings, resources, the window and the scenes.
/// Options (for development and screenshots): --scene NAME starts in another scene,
/// --tap a,b,c taps controls by name one per frame once the scene is up,
/// --screenshot FILE.png [--frames N] saves the window after N frames and quits,
/// --window WxH opens the window at that size (to look at other shapes),
/// --dev runs the app as inside its development set-up. For measuring: --frame-log FILE writes a
/// line per frame, --dump-frame FILE writes what the last frame drew, --uncapped draws as fast as
/// it can (no frame cap, no vsync), --no-rest draws every frame even when nothing moves,
/// --msaa on|off overrides the multisampling default.
/// </summary>
/// <remarks>
/// A folder that cannot be used (another Velunari on it, read-only, full, locked by another
/// program) still brings up the window, with a screen that says what is wrong; the app then
/// runs on a store in memory that is never written anywhere.
/// </remarks>
public static class AppHost
{
    public static int Run(string[] args)
    {
        RaylibBackend.SetUpProcess();
        CodeWarmUp.Start(typeof(AppHost).Assembly, typeof(Engine).Assembly);
        // An interactive app: the collector keeps its full, blocking collections for when memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        ScreenshotRequest? shot;
        try { shot = ScreenshotRequest.FromArgs(args); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 2; }
        var startScene = Option(args, "--scene") ?? SceneNames.Start;
        var taps = Option(args, "--tap")?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var size = WindowSize(Option(args, "--window"));
        if (size == null) { Console.Error.WriteLine("--window takes a size such as 1280x720"); return 2; }

        var paths = AppPaths.FromEnvironment(VelunariApp.Identity);
        // The app's folder (its lock, log and stored settings) opens while the window does.
        var opening = Task.Run(() => AppFolder.Open(paths));
        var early = new LaterLog();
        var resourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources");
        if (!Directory.Exists(resourceRoot))
        {
            using var unused = opening.GetAwaiter().GetResult();
            unused.Log.Error($"the artwork is missing: no folder {resourceRoot}; build the app with 'dotnet build src/Velunari'");
            return 1;
        }

        var resources = VelunariApp.Resources(resourceRoot, early);
        FirstScreen.Begin(startScene, resources, early);
        RaylibBackend? opened = null;
        string? windowProblem = null;
        try
        {
            var uncapped = args.Contains("--uncapped");
            var window = new RaylibWindowOptions("Velunari")
            {
                Width = size.Value.Width,
                Height = size.Value.Height,
                IconPath = Path.Combine(resourceRoot, RutasArte.IconoApp + ".png"),
                MinWidth = VelunariApp.SmallestWindowWidth,
                MinHeight = VelunariApp.SmallestWindowHeight,
                TargetFps = uncapped ? 0 : 60,
                VSync = !uncapped,
            };
            if (Option(args, "--msaa") is { } msaa) window = window with { Msaa = msaa == "on" };
            opened = new RaylibBackend(window, early);
        }
        catch (Exception e)
        {
            windowProblem = e.Message;
        }
        using var folder = opening.GetAwaiter().GetResult();
        var log = folder.Log;
        early.Attach(log);
        if (opened is not { } backend)
        {
            log.Error($"cannot open the window: {windowProblem}");
            return 1;
        }
        ISettingsStore settings = folder.Store is { } store ? store : new MemorySettingsStore(log);

        // Bars beside the portrait canvas in a wide window: a soft lavender, not a hard black.
        backend.LetterboxColor = Theme.Letterbox;
        var services = VelunariApp.Services(EngineServices.Desktop(paths, folder.Problem == null ? DesktopSettings.Load(paths.Root, log) : new DesktopSettings()));
        using var engine = new Engine(backend, log, resources, settings, paths, VelunariApp.ReferenceCanvas, services)
        {
            IsDevelopmentEnvironment = args.Contains("--dev"),
        };
        Text.DefaultFont = resources.LoadFont(VelunariApp.SansFont);

        if (folder.Problem is { } problem)
        {
            if (shot != null) ScreenshotTaker.Attach(engine, shot);
            engine.Scenes.Register(StartupErrorScene.Definition(problem));
            engine.Scenes.LoadNow(StartupErrorScene.Name);
            engine.Run();
            return 1;
        }

        SceneNames.RegisterAll(engine);
        if (!engine.Scenes.Has(startScene))
        {
            log.Error($"there is no scene '{startScene}'");
            return 2;
        }
        using var frameLog = Option(args, "--frame-log") is { } logPath ? new FrameLog(logPath) : null;
        log.Info($"Velunari starts; files in {paths.Root}");
        engine.Rest.Enabled = !args.Contains("--no-rest");
        Open(engine, backend, startScene, frameLog);
        FirstScreen.After(startScene);
        if (folder.Store?.MovedAsideTo is { } keptAt) DamagedStoreNotice.Show(engine, keptAt);
        // Counted from the scene's first frame, not from the frames that made its pictures ready.
        if (shot != null) ScreenshotTaker.Attach(engine, shot);
        if (taps.Length > 0) ScriptedTaps.Attach(engine, taps, frameLog == null ? null : frameLog.Note);
        while (!engine.Backend.CloseRequested && !engine.QuitRequested) Frame(engine, frameLog);
        if (Option(args, "--dump-frame") is { } dump && engine.LastFrame is { } last) FrameDump.Write(last, dump, backend.ShowsSomething);
        return 0;
    }

    /// <summary>Longest sleep between two blank frames while the first scene's pictures load (other work is looked at this often).</summary>
    private const double LoadingLookEvery = 0.002;

    /// <summary>
    /// Uploads a held-back frame may spend: nothing shows until the scene is complete, so there is
    /// no smoothness to keep, only the window's events to poll between them.
    /// </summary>
    private const double HeldFrameUploadMs = 50;

    /// <summary>
    /// Shows the first scene complete. What its preload would do began before the window opened
    /// (<see cref="FirstScreen"/>), so it is built at once and its frames run held back (the
    /// window stays blank) until every picture they draw is in: only those are uploaded first,
    /// the rest come after it shows, and no picture pops in after it appears.
    /// </summary>
    private static void Open(Engine engine, RaylibBackend backend, string scene, FrameLog? frameLog)
    {
        // One blank frame first, so the new window shows the app's colours rather than whatever was under it.
        Frame(engine, frameLog);
        engine.Scenes.LoadNow(scene);
        // Held frames need no pacing of their own: between them the loop sleeps until a picture
        // arrives, so it neither spins nor keeps the scene waiting once its pictures are in.
        var (cap, budget) = (backend.FrameCap, backend.UploadBudgetMs);
        backend.FrameCap = 0;
        backend.PacesUndrawnFrames = false;
        backend.UploadBudgetMs = HeldFrameUploadMs;
        while (engine.AwaitsFirstFrame && !engine.Backend.CloseRequested && !engine.QuitRequested)
        {
            Frame(engine, frameLog);
            if (engine.AwaitsFirstFrame) backend.WaitForPictures(LoadingLookEvery);
        }
        backend.FrameCap = cap;
        backend.PacesUndrawnFrames = true;
        backend.UploadBudgetMs = budget;
    }

    private static void Frame(Engine engine, FrameLog? frameLog)
    {
        frameLog?.FrameStarts();
        engine.RunFrame();
        frameLog?.FrameEnded(engine);
    }

    /// <summary>The window's size from "WxH"; the usual portrait window without the option, null when it cannot be read.</summary>
    private static (int Width, int Height)? WindowSize(string? text)
    {
        var defaults = new RaylibWindowOptions("Velunari");
        if (text == null) return (defaults.Width, defaults.Height);
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w > 0 && h > 0 && w <= 10000 && h <= 10000
            ? (w, h) : null;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
