namespace Velunari.Artwork;

/// <summary>
/// Reads a picture name back into its artwork name and number: "cabelloFrenteCompra_12" for the
/// key "cabelloFrente" is the bought artwork "cabelloFrenteCompra", number 12.
/// </summary>
public static class SpriteName
{
    public static bool EsComprado(string nombre) => nombre.Contains(RutasArte.Compra, StringComparison.Ordinal);

    /// <summary>The artwork name: the key, with "Compra" for bought artwork.</summary>
    public static string NombreArte(string nombre, string clave) =>
        EsComprado(nombre) ? clave + RutasArte.Compra : clave;

    /// <summary>
    /// The number after the artwork name and one separator; false when the name has no such number
    /// (a damaged record, an unknown picture).
    /// </summary>
    public static bool TryDecodificar(string nombre, string clave, out string arte, out int numero)
    {
        arte = NombreArte(nombre, clave);
        numero = 0;
        var inicio = nombre.IndexOf(arte, StringComparison.Ordinal);
        if (inicio < 0) return false;
        var resto = inicio + arte.Length + 1;
        if (resto > nombre.Length) return false;
        return int.TryParse(nombre.AsSpan(resto), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out numero);
    }

    /// <summary>Like <see cref="TryDecodificar"/>, but a name that cannot be decoded is an error.</summary>
    public static (string arte, int numero) Decodificar(string nombre, string clave) =>
        TryDecodificar(nombre, clave, out var arte, out var numero)
            ? (arte, numero)
            : throw new FormatException($"the picture name '{nombre}' is not a picture of '{clave}'");
}
