using System.Globalization;

namespace Velunari;

/// <summary>
/// Picture names and their resource paths: key + "_" + n for free artwork, key + "Compra_" + n
/// for bought artwork, "mascara" for a part that is not worn. The name a part shows is what a
/// saved character records, so decoding must accept exactly what the option buttons produce.
/// </summary>
public static class NombreImagen
{
    public const string Mascara = "mascara";
    public const string Compra = "Compra";
    public const string FondoSubido = "LoadedFondo";

    /// <summary>"Sprites/camiseta/camisetaCompra_2" for ("camisetaCompra", 2): the folder is the artwork name without "Compra".</summary>
    public static string Ruta(string tema, int indice) =>
        "Sprites/" + tema.Replace(Compra, "", StringComparison.Ordinal) + "/" + tema + "_" + indice.ToString(CultureInfo.InvariantCulture);

    /// <summary>The collection of a category: "Sprites/boca/boca", or with <paramref name="compra"/> "Sprites/boca/bocaCompra".</summary>
    public static string Coleccion(string key, bool compra) => "Sprites/" + key + "/" + key + (compra ? Compra : "");

    /// <summary>
    /// Decodes a picture name of a category: bought when it contains "Compra", and the number
    /// written after the artwork name and its "_". A name of another category, or one without a
    /// plain decimal number, does not decode.
    /// </summary>
    public static bool TryDecode(string? nombre, string key, out string tema, out int numero)
    {
        tema = nombre != null && nombre.Contains(Compra, StringComparison.Ordinal) ? key + Compra : key;
        return TryNumero(nombre, tema, out numero);
    }

    /// <summary>The number of a name that starts with the artwork name <paramref name="tema"/> and one "_".</summary>
    public static bool TryNumero(string? nombre, string tema, out int numero)
    {
        numero = 0;
        if (nombre == null || nombre.Length < tema.Length + 2) return false;
        if (!nombre.StartsWith(tema, StringComparison.Ordinal) || nombre[tema.Length] != '_') return false;
        return int.TryParse(nombre.AsSpan(tema.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out numero);
    }
}
