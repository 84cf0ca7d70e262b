using Velunari.Artwork;
using Velunari.Platform.Ads;
using Velunari.Shell;

namespace Velunari.Ads;

/// <summary>
/// Puts the local ad service, with the house ads of our own artwork, behind both ad interfaces. A
/// tapped house ad leads to our page of other apps (the "link.otherApp" setting, or the shipped page).
/// </summary>
public static class AdServiceBridge
{
    public static readonly LocalAdArt Arte = new(
        "Sprites/anuncios/banner", "Sprites/anuncios/intersticial", "Sprites/anuncios/video",
        Iconos.Ruta(Iconos.Cerrar), null);

    /// <summary>The app's ad service over an engine, with our artwork and our page of other apps; the engine registers it behind both interfaces.</summary>
    public static LocalAdService Crear(Engine engine) =>
        new(engine, Arte with { Font = Theme.Sans(engine), ClickThrough = () => ManejadorURL.OtrasApps(engine) });
}
