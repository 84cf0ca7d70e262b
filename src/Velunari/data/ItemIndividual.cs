namespace Velunari.Data;

/// <summary>
/// One coin-bought picture of the catalogue. Its identity is <see cref="Nombre"/> alone: lists of
/// owned and unowned items are searched and edited by name, whatever the price or owned flag.
/// </summary>
public sealed class ItemIndividual : IEquatable<ItemIndividual>
{
    public int Indice { get; set; }
    /// <summary>Category key + "Compra_" + <see cref="Indice"/>.</summary>
    public string? Nombre { get; set; }
    public string? Categoria { get; set; }
    public int Precio { get; set; }
    /// <summary>The user owns the item.</summary>
    public bool Disponible { get; set; }

    public ItemIndividual() { }

    public ItemIndividual(string? nombre) { Nombre = nombre; }

    public ItemIndividual(int indice, string? nombre, string? categoria, int precio, bool disponible)
    {
        Indice = indice; Nombre = nombre; Categoria = categoria; Precio = precio; Disponible = disponible;
    }

    public bool Equals(ItemIndividual? other) => other is not null && string.Equals(Nombre, other.Nombre, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as ItemIndividual);

    public override int GetHashCode() => Nombre is null ? 0 : StringComparer.Ordinal.GetHashCode(Nombre);

    public override string ToString() => $"{Nombre} ({Precio}, {(Disponible ? "owned" : "not owned")})";
}
