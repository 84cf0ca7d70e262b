using Velunari.Artwork;
using Velunari.Platform.Ads;
using Velunari.Shell;

namespace Velunari.Ads;

/// <summary>Puts the local ad service, with the house ads of our own artwork, behind both ad interfaces.</summary>
public static class ServicioAnuncios
{
    public static readonly LocalAdArt Arte = new(
        "Sprites/anuncios/banner", "Sprites/anuncios/intersticial", "Sprites/anuncios/video",
        Iconos.Ruta(Iconos.Cerrar), null);

    /// <summary>The app's ad service over an engine; the engine registers it behind both interfaces.</summary>
    public static LocalAdService Crear(Engine engine) => new(engine, Arte with { Font = Theme.Sans(engine) });
}
