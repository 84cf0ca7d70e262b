using System.Globalization;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The coin wallet: the only way coins change. Every change is stored first and shown once
/// stored, so the counter always shows the stored balance.
/// </summary>
public sealed class CurrencyController : Behaviour
{
    private static CurrencyController? _instance;

    /// <summary>The coin counter.</summary>
    public Text textoMonedas = null!;
    /// <summary>The gain pop-up: its text shows "+N" and its animator takes "aparecer".</summary>
    public GameObject coinsAnimacion = null!;
    public int dineroDelJugador;

    /// <summary>The wallet in use, or null when none is live.</summary>
    public static CurrencyController? Instance => SceneInstance.De(_instance);

    protected override void Awake() => SceneInstance.Reclamar(ref _instance, this);

    protected override void Start()
    {
        dineroDelJugador = ManejadorDatos.Instance.obtenerMondeas();
        Mostrar();
    }

    public void AddCurrency(int cantidad)
    {
        if (Guardar(d => d.sumarMondeas(cantidad)) == null) return;
        if (coinsAnimacion.GetComponentInChildren<Text>(includeInactive: true) is { } aviso)
            aviso.Value = "+" + cantidad.ToString(CultureInfo.InvariantCulture);
        activarAnimacionMonedas();
    }

    /// <summary>Pays <paramref name="cantidad"/>; false, with nothing changed, when the balance is too small or cannot be stored. A negative amount credits silently.</summary>
    public bool RemoveCurrency(int cantidad)
    {
        if (dineroDelJugador < cantidad)
        {
            Engine.Log.Info("You dont have enough coins to complete this transaction");
            return false;
        }
        if (Guardar(d => d.sumarMondeas(-cantidad)) == null) return false;
        Engine.Log.Info("you paid" + cantidad.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Why the last change of the balance could not be stored, or null when it was (or was refused for too few coins).</summary>
    public string? ultimoFallo;

    /// <summary>
    /// Runs one stored change of the balance (with whatever it pays for) and shows the balance it
    /// stored; the counter never shows a figure that is not stored. Null when the change was
    /// refused (too few coins) or could not be stored (then <see cref="ultimoFallo"/> says why).
    /// </summary>
    public int? Guardar(Func<ManejadorDatos, int?> cambio)
    {
        ArgumentNullException.ThrowIfNull(cambio);
        ultimoFallo = null;
        int? nuevo;
        try
        {
            nuevo = cambio(ManejadorDatos.Instance);
        }
        catch (Exception e) when (e is SettingsStoreException or StoredDataException)
        {
            ultimoFallo = e.Message;
            Engine.Log.Error($"The coins could not be stored; the balance stays {dineroDelJugador.ToString(CultureInfo.InvariantCulture)}: {e.Message}");
            return null;
        }
        if (nuevo is not { } saldo) return null;
        dineroDelJugador = saldo;
        Mostrar();
        EconomyEvents.Of(Engine)?.Coins(saldo);
        return saldo;
    }

    public void activarAnimacionMonedas()
    {
        // A pop-up still rising ends (and hides) when the trigger restarts it, so it is shown after.
        coinsAnimacion.GetComponent<Animator>()?.SetTrigger("aparecer");
        coinsAnimacion.SetActive(true);
    }

    private void Mostrar() => textoMonedas.Value = dineroDelJugador.ToString(CultureInfo.InvariantCulture);
}
