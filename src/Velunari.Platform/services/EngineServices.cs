using Velunari.Platform.Ads;

namespace Velunari.Platform.Services;

/// <summary>
/// The desktop services an engine is built with: the one clock, the system opener, the gallery
/// and its permission, the desktop settings and the ads. The app's host, the test driver and the
/// shared editor world all hand theirs over here, so every engine that runs the app has the same
/// set and nothing falls back to a service of its own. A test may still replace one afterwards
/// with <see cref="Engine.SetService{T}(T)"/>.
/// </summary>
public sealed record EngineServices(IClock Clock, ISystemOpener Opener, IStoragePermission Permission, IGallery Gallery, DesktopSettings Settings)
{
    /// <summary>
    /// Makes the ad service over the built engine; the local service without artwork unless told.
    /// Null runs the engine without ads (a window test that must not have a banner over its scene).
    /// </summary>
    public Func<Engine, LocalAdService>? Ads { get; init; } = engine => new LocalAdService(engine);

    /// <summary>The real services over the app's folders.</summary>
    public static EngineServices Desktop(AppPaths paths, DesktopSettings settings) =>
        new(new SystemClock(), new SystemOpener(), new GalleryFolderPermission(paths.GalleryFolder), new FolderGallery(paths.GalleryFolder), settings);

    /// <summary>Services for a test: a clock moved by hand, an opener that only records, a granted permission.</summary>
    public static EngineServices ForTests(AppPaths paths, DesktopSettings? settings = null) =>
        new(new ManualClock(), new RecordingOpener(), new FixedPermission { Granted = true }, new FolderGallery(paths.GalleryFolder), settings ?? new DesktopSettings());

    internal void RegisterIn(Engine engine)
    {
        engine.SetService(Clock);
        engine.SetService(Opener);
        engine.SetService(Permission);
        engine.SetService(Gallery);
        engine.SetService(Settings);
        if (Ads?.Invoke(engine) is not { } ads) return;
        engine.SetService<IDisplayAds>(ads);
        engine.SetService<IRewardedAds>(ads);
    }
}
