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
        paths.EnsureCreated();
        using var log = new FileLog(paths.LogFile);
        var resourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources");
        if (!Directory.Exists(resourceRoot))
        {
            log.Error($"the artwork is missing: no folder {resourceRoot}; build the app with 'dotnet build src/Velunari'");
            return 1;
        }

        var resources = VelunariApp.Resources(resourceRoot, log);
        var settings = new SqliteSettingsStore(paths.SettingsFile, log);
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
            settings.Dispose();
            return 1;
        }

        // Bars beside the portrait canvas in a wide window: a soft lavender, not a hard black.
        backend.LetterboxColor = Theme.Letterbox;
        using var engine = new Engine(backend, log, resources, settings, paths, VelunariApp.ReferenceCanvas)
        {
            IsDevelopmentEnvironment = args.Contains("--dev"),
        };
        engine.SetService<IClock>(new SystemClock());
        engine.SetService<ISystemOpener>(new SystemOpener());
        engine.SetService<IStoragePermission>(new GalleryFolderPermission(paths.GalleryFolder));
        engine.SetService<IGallery>(new FolderGallery(paths.GalleryFolder));
        engine.SetService(DesktopSettings.Load(paths.Root, log));
        ServicioAnuncios.Registrar(engine);
        Text.DefaultFont = resources.LoadFont(VelunariApp.SansFont);
        SceneNames.RegisterAll(engine);
        if (!engine.Scenes.Has(startScene))
        {
            log.Error($"there is no scene '{startScene}'");
            return 2;
        }
        if (shot != null) ScreenshotTaker.Attach(engine, shot);
        if (taps.Length > 0) ScriptedTaps.Attach(engine, taps);
        log.Info($"Velunari starts; files in {paths.Root}");
        engine.Scenes.LoadNow(startScene);
        engine.Run();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
