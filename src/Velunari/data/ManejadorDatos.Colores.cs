namespace Velunari.Data;

/// <summary>The user's own colour swatches under "coloresPropios": "#RRGGBB" texts, oldest first.</summary>
public sealed partial class ManejadorDatos
{
    /// <summary>The stored swatches; none when nothing was ever stored.</summary>
    /// <exception cref="StoredDataException">The stored value is not a list of texts.</exception>
    public List<string> obtenerColoresPropios() =>
        Store.HasKey(StoreKeys.ColoresPropios)
            ? Leer<List<string>>(StoreKeys.ColoresPropios)
            : new List<string>();

    /// <summary>Replaces the stored swatches with <paramref name="colores"/>.</summary>
    public void actualizarColoresPropios(List<string> colores)
    {
        ArgumentNullException.ThrowIfNull(colores);
        Store.SetString(StoreKeys.ColoresPropios, Helper.Serialize(colores));
    }
}
