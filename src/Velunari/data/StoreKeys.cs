namespace Velunari.Data;

/// <summary>The app's own keys in the stored settings. Every other key is a saved character's name.</summary>
public static class StoreKeys
{
    public const string Monedas = "Monedas";
    public const string ItemsCompra = "itemsCompra";
    public const string Cofre = "Chest_Controller";
    public const string TiempoEspera = "Tiempo_Espera";
    public const string Anuncios = "anuncios__disponibles";
    public const string Personajes = "personajes";
    public const string FotosPersonajes = "fotosPersonajes";
    /// <summary>The user's own colour swatches in the colour panel.</summary>
    public const string ColoresPropios = "coloresPropios";
    /// <summary>Items bought or won that have not been worn yet.</summary>
    public const string ItemsNuevos = "itemsNuevos";
    /// <summary>
    /// The outfits' keys start with a control character, which no character's name can hold, so
    /// an outfit and a character never share a key and no name is taken from the characters.
    /// </summary>
    public const string Interna = "\u001F";
    /// <summary>The names of the saved outfits, in the order they were saved.</summary>
    public const string Conjuntos = Interna + "conjuntos";
    /// <summary>What starts the key of a saved outfit, before its name.</summary>
    public const string PrefijoConjunto = Interna + "conjunto:";

    /// <summary>
    /// Picture files a committed save still has to move into place: pairs of a temporary file's
    /// name and its final name in the private data folder. Empty or missing once they are moved.
    /// </summary>
    public const string ArchivosPendientes = "archivosPendientes";

    public static IReadOnlyList<string> Todas { get; } =
        new[] { Monedas, ItemsCompra, Cofre, TiempoEspera, Anuncios, Personajes, FotosPersonajes, ColoresPropios, ArchivosPendientes, ItemsNuevos };
}
