namespace Velunari.Data;

/// <summary>Saved characters: one key per character name, and the roster of names under "personajes".</summary>
public sealed partial class ManejadorDatos
{
    /// <summary>
    /// True for the app's own setting keys, which a character may not be named after: its record
    /// would overwrite them. The comparison is exact, like the keys themselves ("monedas" is free).
    /// </summary>
    public static bool EsNombreReservado(string? nombre) =>
        nombre is not null && (StoreKeys.Todas.Contains(nombre, StringComparer.Ordinal)
                               || nombre.StartsWith(StoreKeys.Interna, StringComparison.Ordinal));

    /// <summary>
    /// Stores the character under <paramref name="nombre"/> and adds the name to the roster, both
    /// in one transaction: when the roster cannot be read, the record is not written either, so a
    /// saved record always has its roster entry.
    /// </summary>
    /// <exception cref="ReservedNameException">The name is one of the app's own keys; nothing is written.</exception>
    public void guardar(Personaje p, string nombre)
    {
        ArgumentNullException.ThrowIfNull(p);
        RechazarReservado(nombre);
        var texto = Helper.Serialize(p);
        Store.Transaction(() =>
        {
            Store.SetString(nombre, texto);
            agregarpersonajes(nombre);
        });
    }

    /// <summary>Appends the name to the roster unless it is already there.</summary>
    public void agregarpersonajes(string nombre)
    {
        RechazarReservado(nombre);
        Store.Transaction(() =>
        {
            List<string> roster;
            if (Store.HasKey(StoreKeys.Personajes))
            {
                roster = Leer<List<string>>(StoreKeys.Personajes);
                if (!roster.Contains(nombre, StringComparer.Ordinal)) roster.Add(nombre);
            }
            else
            {
                roster = new List<string> { nombre };
            }
            Store.SetString(StoreKeys.Personajes, Helper.Serialize(roster));
        });
    }

    /// <summary>
    /// Removes the character's record and its roster entry, whichever of the two exists, in one
    /// transaction: when the roster cannot be read, the record stays too.
    /// </summary>
    public void borrar(string nombre)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        Store.Transaction(() =>
        {
            // A reserved name never has a record of its own; its key holds the app's data.
            if (!EsNombreReservado(nombre) && Store.HasKey(nombre)) Store.DeleteKey(nombre);
            if (!Store.HasKey(StoreKeys.Personajes)) return;
            var roster = Leer<List<string>>(StoreKeys.Personajes);
            roster.Remove(nombre);
            Store.SetString(StoreKeys.Personajes, Helper.Serialize(roster));
        });
    }

    /// <summary>The stored character, or null when none of that name is stored.</summary>
    public Personaje? Cargar(string nombre)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        if (EsNombreReservado(nombre)) return null;
        return Store.Transaction(() => Store.HasKey(nombre) ? Leer<Personaje>(nombre) : null);
    }

    /// <summary>The saved names in the order they were added.</summary>
    public List<string> ObtenerPersonajes() => Store.Transaction(() =>
    {
        if (Store.HasKey(StoreKeys.Personajes))
            return Leer<List<string>>(StoreKeys.Personajes);
        var empty = new List<string>();
        Store.SetString(StoreKeys.Personajes, Helper.Serialize(empty));
        return empty;
    });

    private static void RechazarReservado(string nombre)
    {
        ArgumentNullException.ThrowIfNull(nombre);
        if (EsNombreReservado(nombre)) throw new ReservedNameException(nombre);
    }
}
