namespace Velunari.Artwork;

/// <summary>Resource paths of the artwork, built from category keys and picture numbers.</summary>
public static class RutasArte
{
    public const string Mascara = "mascara";
    public const string SubirFondo = "Sprites/fondo/subirFondo";
    public const string Botones = "Sprites/botones/botones";
    public const string Fondos = "Sprites/fondo/fondo";
    public const string Moneda = "Sprites/ui/moneda";
    public const string Compra = "Compra";

    /// <summary>The free collection of a category: "Sprites/K/K".</summary>
    public static string Libres(string clave) => $"Sprites/{clave}/{clave}";

    /// <summary>The coin-bought collection of a category: "Sprites/K/KCompra".</summary>
    public static string Compradas(string clave) => $"Sprites/{clave}/{clave}{Compra}";

    /// <summary>
    /// One picture by artwork name ("piel" or "pielCompra") and number: "Sprites/" + the name
    /// without "Compra" + "/" + name + "_" + n.
    /// </summary>
    public static string Imagen(string tema, int indice) =>
        $"Sprites/{tema.Replace(Compra, "")}/{tema}_{indice}";
}
