namespace Velunari.Platform.Services;

/// <summary>
/// The running app's settings, resources and log, for the few components that are made on first
/// use without an engine at hand (ManejadorDatos.Instance). They are the current engine's, so
/// engines running side by side (tests) each see their own.
/// </summary>
public static class AmbientServices
{
    public static ISettingsStore? Settings => Engine.Current?.Settings;
    public static IResources? Resources => Engine.Current?.Resources;
    public static ILog? Log => Engine.Current?.Log;
}
