using Velunari.Ads;
using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// The pictures the editor needs first and next, so they can be made ready before they are
/// drawn: what its first frame shows (the loading screen waits for these), then what a tap may
/// show next where that is cheap to know: every picture the random character draws from, and
/// the option thumbnails of each category.
/// </summary>
public static class EditorPictures
{
    /// <summary>Pictures 0 to this (exclusive) of each category are the random character's.</summary>
    public const int Aleatorias = 5;

    private static readonly HashSet<string> SinPartes = ["animal", "extra", "letras"];

    /// <summary>The background, the default character's parts, the interface icons and the banner.</summary>
    public static List<Sprite> Primeras(IResources resources) => [.. AsRead(resources)];

    /// <summary>
    /// The same pictures, each given as soon as its header is read (the interface icons last, as
    /// one collection), so work on the first ones can begin while the rest are still being read.
    /// </summary>
    public static IEnumerable<Sprite> AsRead(IResources resources)
    {
        foreach (var (key, nombre) in PersonajePorDefecto.Partes)
        {
            var part = nombre == RutasArte.Mascara ? resources.Load(RutasArte.Mascara)
                : SpriteName.TryDecodificar(nombre, key, out var tema, out var n) ? resources.Load(RutasArte.Imagen(tema, n)) : null;
            foreach (var s in WithDetail(part)) yield return s;
        }
        foreach (var s in WithDetail(resources.Load(Iconos.FondoSeleccionado))) yield return s;
        foreach (var s in WithDetail(resources.Load(RutasArte.Moneda))) yield return s;
        if (AdServiceBridge.Arte.Banner is { } banner)
            foreach (var s in WithDetail(resources.Load(banner))) yield return s;
        foreach (var s in resources.LoadAll(RutasArte.Botones)) yield return s;
    }

    /// <summary>A tinted part is drawn with its detail layer over it: both show in the first frame.</summary>
    private static IEnumerable<Sprite> WithDetail(Sprite? picture)
    {
        if (picture == null) yield break;
        yield return picture;
        if (picture.Detail is { } detail) yield return detail;
    }

    /// <summary>
    /// What a later tap may show: the first pictures the first frame did not draw (the category
    /// buttons out of view, a chosen category's backdrop), the random character's pictures, then
    /// every category's thumbnails.
    /// </summary>
    public static IEnumerable<Sprite> Siguientes(Engine e)
    {
        foreach (var s in Primeras(e.Resources)) yield return s;
        foreach (var key in Categorias.Todas)
        {
            if (SinPartes.Contains(key)) continue;
            for (var n = 0; n < Aleatorias; n++)
                if (e.Resources.Load(RutasArte.Imagen(key, n)) is { } s) yield return s;
        }
        foreach (var key in Categorias.Todas)
        {
            foreach (var s in e.Resources.LoadAll(RutasArte.Libres(key)))
                if (s.Thumbnail is { } t) yield return t;
            foreach (var s in e.Resources.LoadAll(RutasArte.Compradas(key)))
                if (s.Thumbnail is { } t) yield return t;
        }
    }

    /// <summary>Reads the picture headers of every collection, which the catalogue and the option panels list.</summary>
    public static void LeerColecciones(IResources resources)
    {
        foreach (var key in Categorias.Todas)
        {
            resources.LoadAll(RutasArte.Libres(key));
            resources.LoadAll(RutasArte.Compradas(key));
        }
    }
}
