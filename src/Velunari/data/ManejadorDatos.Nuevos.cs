namespace Velunari.Data;

/// <summary>Items bought or won and not worn yet, under "itemsNuevos": their names, oldest first.</summary>
public sealed partial class ManejadorDatos
{
    /// <summary>The stored names; none when nothing was ever stored.</summary>
    /// <exception cref="StoredDataException">The stored value is not a list of texts.</exception>
    public List<string> obtenerItemsNuevos() =>
        Store.HasKey(StoreKeys.ItemsNuevos)
            ? Leer<List<string>>(StoreKeys.ItemsNuevos)
            : new List<string>();

    /// <summary>Marks <paramref name="nombre"/> new, or no longer new, in one read and write.</summary>
    /// <exception cref="StoredDataException">The stored value is not a list of texts.</exception>
    public void actualizarItemNuevo(string nombre, bool nuevo)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        Store.Transaction(() =>
        {
            var nombres = obtenerItemsNuevos();
            if (nuevo == nombres.Contains(nombre)) return;
            if (nuevo) nombres.Add(nombre);
            else nombres.RemoveAll(n => n == nombre);
            Store.SetString(StoreKeys.ItemsNuevos, Helper.Serialize(nombres));
        });
    }
}
