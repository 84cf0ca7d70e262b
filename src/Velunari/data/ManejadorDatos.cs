namespace Velunari.Data;

/// <summary>
/// The only reader and writer of the stored settings. It keeps no state: every operation reads
/// the store afresh and writes back before it returns, so any number of instances agree.
/// </summary>
/// <remarks>
/// Replacing a value is a single store write: the store's write already removes whatever the key
/// held, of either kind, so there is never a moment in which the key is gone. Every operation
/// that reads and then writes runs in one store transaction, so a write made by another process
/// in between is never lost and a kill at any moment leaves the old state or the new one.
/// </remarks>
public sealed partial class ManejadorDatos
{
    private static ManejadorDatos? _instance;

    /// <summary>The shared manager, made on first use over <see cref="AmbientServices"/>.</summary>
    public static ManejadorDatos Instance => _instance ??= new ManejadorDatos();

    private readonly ISettingsStore? _store;
    private readonly IResources? _resources;
    private readonly ILog? _log;

    /// <summary>
    /// A manager over the app's own store, resources and log. They are looked up on each use,
    /// so one made before start-up finishes still works once the engine has set them.
    /// </summary>
    public ManejadorDatos() { }

    public ManejadorDatos(ISettingsStore store, IResources resources, ILog log)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>A manager for work that needs no artwork (the catalogue is then built from the app's own resources).</summary>
    public ManejadorDatos(ISettingsStore store, ILog log)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    private ISettingsStore Store => _store ?? AmbientServices.Settings
        ?? throw new InvalidOperationException("No settings store: AmbientServices.Settings has not been set at start-up.");

    private IResources Resources => _resources ?? AmbientServices.Resources
        ?? throw new InvalidOperationException("No resources: AmbientServices.Resources has not been set at start-up.");

    private ILog? Log => _log ?? AmbientServices.Log;

    public int obtenerMondeas() => Store.Transaction(() =>
    {
        if (Store.HasKey(StoreKeys.Monedas)) return Store.GetInt(StoreKeys.Monedas);
        Store.SetInt(StoreKeys.Monedas, 100);
        return 100;
    });

    /// <summary>
    /// Writes 0, not <paramref name="cantidad"/>, when the balance was never read: the wallet
    /// always reads it first at start-up, which creates the key.
    /// </summary>
    public void actualizarMondeas(int cantidad) => Store.Transaction(() =>
        Store.SetInt(StoreKeys.Monedas, Store.HasKey(StoreKeys.Monedas) ? cantidad : 0));

    public string obtenerCofre() => ObtenerTexto(StoreKeys.Cofre, "0");

    public void actualizarCofre(string tm) => Store.SetString(StoreKeys.Cofre, tm);

    public string obtenerTiempoEspera() => ObtenerTexto(StoreKeys.TiempoEspera, "0");

    public void actualizarTiempoEspera(string tm) => Store.SetString(StoreKeys.TiempoEspera, tm);

    public int obtenerAnuncios() => Store.Transaction(() =>
    {
        if (Store.HasKey(StoreKeys.Anuncios)) return Store.GetInt(StoreKeys.Anuncios);
        Store.SetInt(StoreKeys.Anuncios, 0);
        return 0;
    });

    public void actualizarAnuncios() => Store.Transaction(() =>
        Store.SetInt(StoreKeys.Anuncios, Store.HasKey(StoreKeys.Anuncios) ? Store.GetInt(StoreKeys.Anuncios) + 1 : 1));

    public void resetearAnuncios() => Store.SetInt(StoreKeys.Anuncios, 0);

    public int ObtenerIndiceFotos() => Store.Transaction(() =>
    {
        if (Store.HasKey(StoreKeys.FotosPersonajes))
            return Leer<int>(StoreKeys.FotosPersonajes);
        Store.SetString(StoreKeys.FotosPersonajes, Helper.Serialize(0));
        return 0;
    });

    public void aumentarIndiceFotos(int nuevo) => Store.SetString(StoreKeys.FotosPersonajes, Helper.Serialize(nuevo));

    private string ObtenerTexto(string key, string fallback) => Store.Transaction(() =>
    {
        if (Store.HasKey(key)) return Store.GetString(key);
        Store.SetString(key, fallback);
        return fallback;
    });

    /// <summary>
    /// The stored XML under key as the kind asked for. A value that is no text at all fails like
    /// a text that does not read, so callers have one error to handle.
    /// </summary>
    private T Leer<T>(string key)
    {
        string text;
        try
        {
            text = Store.GetString(key);
        }
        catch (SettingsValueException e)
        {
            throw new StoredDataException(e.Message, e);
        }
        return Helper.Deserialize<T>(text, Log);
    }
}
