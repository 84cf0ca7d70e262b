namespace Velunari.Artwork;

/// <summary>
/// The character's parts, back to front: the editor stacks its part pictures in this order and
/// the generator's previews compose them the same way. The background ("fondo") is not among
/// them; it stands behind everything.
/// </summary>
public static class OrdenCapas
{
    public static IReadOnlyList<string> DeAtrasAlFrente { get; } =
    [
        "alas", "cabelloAtras", "colitas", "cola", "piel", "calcetines", "zapatos", "pantalones",
        "camiseta", "vestido", "sueter", "guantes", "collar", "cachetes", "boca", "nariz", "ojos",
        "cejas", "orejas", "cabelloFrente", "cuernos", "lentes", "gorro", "sostener",
    ];

    /// <summary>The held object: drawn centred on its own canvas and placed at the hand.</summary>
    public const string Sostenido = "sostener";
}
