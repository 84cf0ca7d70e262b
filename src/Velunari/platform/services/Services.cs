namespace Velunari.Platform;

/// <summary>
/// The running app's settings, resources and log, for the few components that are made on first
/// use without an engine at hand (ManejadorDatos.Instance). The engine sets them at start-up.
/// </summary>
public static class Services
{
    public static ISettingsStore? Settings { get; set; }
    public static IResources? Resources { get; set; }
    public static ILog? Log { get; set; }
}
