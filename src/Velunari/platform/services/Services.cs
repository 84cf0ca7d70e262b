namespace Velunari.Platform;

/// <summary>
/// The running app's settings, resources and log, for the few components that are made on first
/// use without an engine at hand (ManejadorDatos.Instance). Unless set explicitly they are the
/// current engine's, so engines running side by side (tests) each see their own.
/// </summary>
public static class Services
{
    private static ISettingsStore? _settings;
    private static IResources? _resources;
    private static ILog? _log;

    public static ISettingsStore? Settings { get => _settings ?? Engine.Current?.Settings; set => _settings = value; }
    public static IResources? Resources { get => _resources ?? Engine.Current?.Resources; set => _resources = value; }
    public static ILog? Log { get => _log ?? Engine.Current?.Log; set => _log = value; }
}
