namespace Velunari.Data;

/// <summary>
/// Saved outfits: the worn clothes and accessories of a character, with their colours, under a
/// name of their own. Each is stored as a character record holding only those parts, and their
/// names as a roster of their own, beside the characters' and never mixed with them.
/// </summary>
public sealed partial class ManejadorDatos
{
    /// <summary>The saved outfits' names in the order they were saved; none stored reads as none.</summary>
    public List<string> ObtenerConjuntos() => Store.Transaction(() =>
        Store.HasKey(StoreKeys.Conjuntos) ? Leer<List<string>>(StoreKeys.Conjuntos) : new List<string>());

    /// <summary>Stores an outfit and its roster entry together; a name already saved is replaced in place.</summary>
    public void GuardarConjunto(string nombre, IReadOnlyList<Elemento> partes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(nombre);
        ArgumentNullException.ThrowIfNull(partes);
        var texto = Helper.Serialize(new Personaje { Name = nombre, Elementos = partes.ToList() });
        Store.Transaction(() =>
        {
            var roster = ObtenerConjuntos();
            Store.SetString(StoreKeys.PrefijoConjunto + nombre, texto);
            if (!roster.Contains(nombre, StringComparer.Ordinal)) roster.Add(nombre);
            Store.SetString(StoreKeys.Conjuntos, Helper.Serialize(roster));
        });
    }

    /// <summary>The parts of a saved outfit, or null when none of that name is stored.</summary>
    public List<Elemento>? CargarConjunto(string nombre)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        var key = StoreKeys.PrefijoConjunto + nombre;
        return Store.Transaction(() => Store.HasKey(key) ? Leer<Personaje>(key).Elementos ?? new List<Elemento>() : null);
    }

    /// <summary>Removes an outfit and its roster entry together.</summary>
    public void BorrarConjunto(string nombre)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        Store.Transaction(() =>
        {
            var key = StoreKeys.PrefijoConjunto + nombre;
            if (Store.HasKey(key)) Store.DeleteKey(key);
            var roster = ObtenerConjuntos();
            if (roster.Remove(nombre)) Store.SetString(StoreKeys.Conjuntos, Helper.Serialize(roster));
        });
    }
}
