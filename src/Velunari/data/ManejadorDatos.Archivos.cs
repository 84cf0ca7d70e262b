namespace Velunari.Data;

/// <summary>
/// Picture files that belong to a save: they are written under temporary names first, and the
/// save's transaction records them with the record, so that after a kill at any moment the record
/// and its pictures are there together or not at all (see <see cref="RecordFiles"/>).
/// </summary>
public sealed partial class ManejadorDatos
{
    /// <summary>
    /// <see cref="guardar(Personaje, string)"/> and, in the same transaction, the files the save
    /// still has to move into place: <paramref name="movimientos"/> holds pairs of a temporary
    /// file's name and its final name.
    /// </summary>
    public void guardar(Personaje p, string nombre, IReadOnlyList<string> movimientos)
    {
        ArgumentNullException.ThrowIfNull(movimientos);
        if (movimientos.Count % 2 != 0) throw new ArgumentException("the moves come in pairs of a temporary and a final name", nameof(movimientos));
        ArgumentNullException.ThrowIfNull(p);
        RechazarReservado(nombre);
        var texto = Helper.Serialize(p);
        Store.Transaction(() =>
        {
            var pendientes = obtenerArchivosPendientes();
            pendientes.AddRange(movimientos);
            Store.SetString(nombre, texto);
            Paso?.Invoke("record");
            agregarpersonajes(nombre);
            if (pendientes.Count > 0) Store.SetString(StoreKeys.ArchivosPendientes, Helper.Serialize(pendientes));
        });
    }

    /// <summary>The moves committed saves still owe, in pairs of a temporary and a final file name.</summary>
    public List<string> obtenerArchivosPendientes() => Store.Transaction(() =>
    {
        if (!Store.HasKey(StoreKeys.ArchivosPendientes)) return new List<string>();
        try
        {
            var lista = Leer<List<string>>(StoreKeys.ArchivosPendientes);
            return lista.Count % 2 == 0 ? lista : lista.Take(lista.Count - 1).ToList();
        }
        catch (StoredDataException e)
        {
            // Only the app writes it; a value that does not read owes nothing it could still do.
            Log?.Error($"The list of pictures still to move cannot be read ({e.Message}); it is dropped.");
            return new List<string>();
        }
    });

    /// <summary>Removes the moves in <paramref name="hechos"/> (pairs, as listed) from those still owed.</summary>
    public void olvidarArchivosPendientes(IReadOnlyList<string> hechos)
    {
        ArgumentNullException.ThrowIfNull(hechos);
        Store.Transaction(() =>
        {
            var pendientes = obtenerArchivosPendientes();
            for (var i = 0; i + 1 < hechos.Count; i += 2)
            {
                for (var j = 0; j + 1 < pendientes.Count; j += 2)
                {
                    if (pendientes[j] != hechos[i] || pendientes[j + 1] != hechos[i + 1]) continue;
                    pendientes.RemoveRange(j, 2);
                    break;
                }
            }
            if (pendientes.Count == 0) Store.DeleteKey(StoreKeys.ArchivosPendientes);
            else Store.SetString(StoreKeys.ArchivosPendientes, Helper.Serialize(pendientes));
        });
    }
}
