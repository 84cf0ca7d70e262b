namespace Velunari.Artwork;

/// <summary>
/// Resource paths of the artwork (relative to the resource folder, without extension), built from
/// category keys and picture numbers. The generator writes its pictures to these paths.
/// </summary>
public static class RutasArte
{
    public const string Mascara = "mascara";
    public const string SubirFondo = "Sprites/fondo/subirFondo";
    public const string Botones = "Sprites/botones/botones";
    public const string Fondos = "Sprites/fondo/fondo";
    public const string Moneda = "Sprites/ui/moneda";
    public const string Cofre = "Sprites/ui/cofre";
    public const string CofreAbierto = "Sprites/ui/cofreAbierto";
    public const string Logo = "Sprites/ui/logo";
    /// <summary>The window's icon.</summary>
    public const string IconoApp = "Sprites/ui/icono";
    /// <summary>The loading screen's backdrop.</summary>
    public const string Carga = "Sprites/ui/carga";
    /// <summary>The start screen's backdrop.</summary>
    public const string Inicio = "Sprites/ui/inicio";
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

    /// <summary>A picture of a category's folder by its full name: "Sprites/K/name".</summary>
    public static string EnCategoria(string clave, string nombre) => $"Sprites/{clave}/{nombre}";
}
