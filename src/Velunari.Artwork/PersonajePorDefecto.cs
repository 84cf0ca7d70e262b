namespace Velunari.Artwork;

/// <summary>The character the editor starts with and goes back to on reset, in the order the reset puts it on.</summary>
public static class PersonajePorDefecto
{
    public static IReadOnlyList<(string key, string nombre)> Partes { get; } =
    [
        ("cejas", "cejas_9"), ("nariz", "nariz_1"), ("cuernos", "mascara"), ("ojos", "ojos_3"),
        ("boca", "boca_14"), ("piel", "piel_1"), ("cabelloAtras", "mascara"), ("cabelloFrente", "cabelloFrente_19"),
        ("cachetes", "mascara"), ("camiseta", "mascara"), ("zapatos", "mascara"), ("colitas", "mascara"),
        ("orejas", "mascara"), ("gorro", "mascara"), ("pantalones", "mascara"), ("sueter", "mascara"),
        ("vestido", "mascara"), ("lentes", "mascara"), ("calcetines", "mascara"), ("collar", "mascara"),
        ("sostener", "mascara"), ("alas", "mascara"), ("fondo", "fondo_19"), ("guantes", "mascara"),
        ("cola", "mascara"),
    ];

    public static string Nombre(string key) => Partes.First(p => p.key == key).nombre;
}
