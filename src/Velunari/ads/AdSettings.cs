namespace Velunari.Ads;

/// <summary>
/// The app's ad ids, read from the settings file with defaults of our own: they name the house
/// ads of the local ad service, never an account with an ad network.
/// </summary>
public static class AdSettings
{
    public const string ClaveBanner = "ads.banner.unitId";
    public const string ClaveIntersticial = "ads.interstitial.unitId";
    public const string ClaveJuego = "ads.rewarded.gameId";
    public const string ClaveUbicacion = "ads.rewarded.placementId";
    public const string ClaveModoPrueba = "ads.rewarded.testMode";

    public static string Banner(Engine e) => Ajustes(e).Text(ClaveBanner, "velunari-house-banner");
    public static string Intersticial(Engine e) => Ajustes(e).Text(ClaveIntersticial, "velunari-house-interstitial");
    public static string Juego(Engine e) => Ajustes(e).Text(ClaveJuego, "velunari-house-rewarded");
    public static string Ubicacion(Engine e) => Ajustes(e).Text(ClaveUbicacion, "RewardedVideo");
    public static bool ModoPrueba(Engine e) => Ajustes(e).Flag(ClaveModoPrueba, false);

    private static DesktopSettings Ajustes(Engine e) => e.Service<DesktopSettings>();
}
