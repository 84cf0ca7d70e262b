namespace Velunari.Data;

/// <summary>
/// Saves a character together with its picture files in the private data folder (its icon, its
/// own background): the pictures are written whole under temporary names first, then one store
/// transaction writes the record, the roster entry and the list of pictures to move, then the
/// pictures are renamed into place. A failure before the commit undoes everything; a kill after
/// it is finished at the next start by <see cref="Complete"/>. So the roster, the record and the
/// pictures are there together or not at all.
/// </summary>
public sealed class RecordFiles
{
    private readonly ManejadorDatos _manager;
    private readonly string _folder;
    private readonly ILog? _log;

    public RecordFiles(ManejadorDatos manager, string folder, ILog? log)
    {
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        _folder = Path.GetFullPath(folder ?? throw new ArgumentNullException(nameof(folder)));
        _log = log;
    }

    /// <summary>A test's kill point: called with the step's name ("staged", "committed").</summary>
    public Action<string>? Step { get; set; }

    /// <summary>
    /// Stores <paramref name="p"/> under <paramref name="nombre"/> with <paramref name="archivos"/>
    /// (final file name → bytes) as one change.
    /// </summary>
    /// <exception cref="IOException">A picture could not be written; nothing was stored.</exception>
    /// <exception cref="SettingsStoreException">The store refused the write; nothing was stored.</exception>
    /// <exception cref="StoredDataException">The stored roster cannot be read; nothing was stored.</exception>
    public void Save(Personaje p, string nombre, IReadOnlyDictionary<string, byte[]> archivos)
    {
        ArgumentNullException.ThrowIfNull(archivos);
        var movimientos = new List<string>();
        try
        {
            if (archivos.Count > 0) Directory.CreateDirectory(_folder);
            foreach (var (final, bytes) in archivos)
            {
                if (Path.GetFileName(final) != final) throw new ArgumentException($"\"{final}\" is no plain file name", nameof(archivos));
                movimientos.Add(Path.GetFileName(AtomicFile.Stage(Path.Combine(_folder, final), bytes)));
                movimientos.Add(final);
            }
            Step?.Invoke("staged");
            _manager.guardar(p, nombre, movimientos);
        }
        catch
        {
            for (var i = 0; i < movimientos.Count; i += 2) TryDelete(Path.Combine(_folder, movimientos[i]));
            throw;
        }
        Step?.Invoke("committed");
        Complete();
    }

    /// <summary>
    /// Moves into place the pictures of committed saves that are still under their temporary
    /// names (the app was ended between the commit and the rename). Returns how many were moved.
    /// </summary>
    public int Complete()
    {
        var pendientes = _manager.obtenerArchivosPendientes();
        if (pendientes.Count == 0) return 0;
        var hechos = new List<string>();
        var movidos = 0;
        for (var i = 0; i + 1 < pendientes.Count; i += 2)
        {
            var (temporal, final) = (pendientes[i], pendientes[i + 1]);
            if (Path.GetFileName(temporal) != temporal || Path.GetFileName(final) != final || !AtomicFile.IsTemporary(temporal))
            {
                hechos.Add(temporal); hechos.Add(final); // never a path out of the folder
                continue;
            }
            try
            {
                var origen = Path.Combine(_folder, temporal);
                // Gone already: it was moved before the list was cleared.
                if (File.Exists(origen))
                {
                    File.Move(origen, Path.Combine(_folder, final), overwrite: true);
                    movidos++;
                }
                hechos.Add(temporal); hechos.Add(final);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log?.Error($"The picture {final} of a saved character could not be moved into place ({e.Message}); it is tried again at the next start.");
            }
        }
        _manager.olvidarArchivosPendientes(hechos);
        return movidos;
    }

    /// <summary>The temporary names committed saves still owe, which a clean-up must leave alone.</summary>
    public HashSet<string> Owed()
    {
        var pendientes = _manager.obtenerArchivosPendientes();
        return pendientes.Where((_, i) => i % 2 == 0).ToHashSet(StringComparer.Ordinal);
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
