namespace Velunari.Artwork;

/// <summary>
/// The 28 category keys in their fixed order. Every walk over the categories (saving, reset,
/// random character, building the item catalogue) follows this order.
/// </summary>
public static class Categorias
{
    public static IReadOnlyList<string> Todas { get; } = new[]
    {
        "piel", "boca", "ojos", "cejas", "cachetes", "nariz", "orejas", "cuernos",
        "cabelloFrente", "cabelloAtras", "colitas", "camiseta", "pantalones", "sueter",
        "vestido", "gorro", "lentes", "collar", "zapatos", "calcetines", "cola", "sostener",
        "alas", "animal", "fondo", "guantes", "extra", "letras",
    };

    /// <summary>
    /// The categories the user can tint. Their pictures come with a detail layer: the line art,
    /// whites and highlights that keep their own colour over any tint.
    /// </summary>
    public static IReadOnlyList<string> Coloreables { get; } = new[]
    {
        "cabelloFrente", "cabelloAtras", "colitas", "cola", "piel", "orejas", "ojos", "cejas",
    };

    /// <summary>
    /// The categories without a part of the character that moves: the sticker categories, whose
    /// pictures become stickers, and the background behind everything. They are the categories
    /// the layer order leaves out.
    /// </summary>
    public static IReadOnlyList<string> NotMovable { get; } = Todas.Where(k => !OrdenCapas.DeAtrasAlFrente.Contains(k)).ToArray();

    /// <summary>Keys joined by "_", the form the editor tests a key against by substring.</summary>
    public static string Joined(IEnumerable<string> keys) => string.Join('_', keys);

    /// <summary>
    /// The categories drawn in their own colours that the user can also tint: clothes and
    /// accessories. Their pictures come with zone layers (the ground colour's zone and, where a
    /// picture has one, its accent zone), so a tint changes those zones and nothing else, and an
    /// untinted picture shows exactly as drawn.
    /// </summary>
    public static IReadOnlyList<string> ZoneColourable { get; } = new[]
    {
        "camiseta", "pantalones", "sueter", "vestido", "gorro", "lentes", "collar", "zapatos",
        "calcetines", "sostener", "alas", "guantes", "cuernos",
    };

    /// <summary>Every category the colour panel works on: the tintable ones, then the zone-coloured ones.</summary>
    public static IReadOnlyList<string> AllColourable { get; } = Coloreables.Concat(ZoneColourable).ToArray();
}
