using Velunari.Ads;
using Velunari.Scenes;
using Velunari.Artwork;

namespace Velunari.Shell;

/// <summary>
/// Starts the app: its folder, log, settings, resources, the window and the scenes.
/// Options (for development and screenshots): --scene NAME starts in another scene,
/// --tap a,b,c taps controls by name one per frame once the scene is up,
/// --screenshot FILE.png [--frames N] saves the window after N frames and quits,
/// --dev runs the app as inside its development set-up.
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
        ScreenshotRequest? shot;
        try { shot = ScreenshotRequest.FromArgs(args); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 2; }
        var startScene = Option(args, "--scene") ?? SceneNames.Start;
        var taps = Option(args, "--tap")?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

        var paths = AppPaths.FromEnvironment(VelunariApp.Identity);
        using var folder = AppFolder.Open(paths);
        var log = folder.Log;
        var resourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources");
        if (!Directory.Exists(resourceRoot))
        {
            log.Error($"the artwork is missing: no folder {resourceRoot}; build the app with 'dotnet build src/Velunari'");
            return 1;
        }

        var resources = VelunariApp.Resources(resourceRoot, log);
        ISettingsStore settings = folder.Store is { } store ? store : new MemorySettingsStore(log);
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(new RaylibWindowOptions("Velunari")
            {
                IconPath = Path.Combine(resourceRoot, RutasArte.IconoApp + ".png"),
                MinWidth = VelunariApp.SmallestWindowWidth,
                MinHeight = VelunariApp.SmallestWindowHeight,
            }, log);
        }
        catch (Exception e)
        {
            log.Error($"cannot open the window: {e.Message}");
            return 1;
        }

        // Bars beside the portrait canvas in a wide window: a soft lavender, not a hard black.
        backend.LetterboxColor = Theme.Letterbox;
        using var engine = new Engine(backend, log, resources, settings, paths, VelunariApp.ReferenceCanvas)
        {
            IsDevelopmentEnvironment = args.Contains("--dev"),
        };
        Text.DefaultFont = resources.LoadFont(VelunariApp.SansFont);
        if (shot != null) ScreenshotTaker.Attach(engine, shot);

        if (folder.Problem is { } problem)
        {
            engine.Scenes.Register(StartupErrorScene.Definition(problem));
            engine.Scenes.LoadNow(StartupErrorScene.Name);
            engine.Run();
            return 1;
        }

        engine.SetService<IClock>(new SystemClock());
        engine.SetService<ISystemOpener>(new SystemOpener());
        engine.SetService<IStoragePermission>(new GalleryFolderPermission(paths.GalleryFolder));
        engine.SetService(DesktopSettings.Load(paths.Root, log));
        ServicioAnuncios.Registrar(engine);
        SceneNames.RegisterAll(engine);
        if (!engine.Scenes.Has(startScene))
        {
            log.Error($"there is no scene '{startScene}'");
            return 2;
        }
        if (taps.Length > 0) ScriptedTaps.Attach(engine, taps);
        log.Info($"Velunari starts; files in {paths.Root}");
        engine.Scenes.LoadNow(startScene);
        if (folder.Store?.MovedAsideTo is { } keptAt) DamagedStoreNotice.Show(engine, keptAt);
        engine.Run();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
