using System.Globalization;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The coin wallet: the only way coins change. Every change is stored at once, so the stored
/// balance always equals the one on the counter.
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
    public static CurrencyController? Instance => InstanciaEscena.De(_instance);

    protected override void Awake() => InstanciaEscena.Reclamar(ref _instance, this);

    protected override void Start()
    {
        dineroDelJugador = ManejadorDatos.Instance.obtenerMondeas();
        Mostrar();
    }

    public void AddCurrency(int cantidad)
    {
        if (coinsAnimacion.GetComponentInChildren<Text>(includeInactive: true) is { } aviso)
            aviso.Value = "+" + cantidad.ToString(CultureInfo.InvariantCulture);
        dineroDelJugador += cantidad;
        Mostrar();
        ManejadorDatos.Instance.actualizarMondeas(dineroDelJugador);
        activarAnimacionMonedas();
    }

    /// <summary>Pays <paramref name="cantidad"/>; false, with nothing changed, when the balance is too small. A negative amount credits silently.</summary>
    public bool RemoveCurrency(int cantidad)
    {
        if (dineroDelJugador < cantidad)
        {
            Engine.Log.Info("You dont have enough coins to complete this transaction");
            return false;
        }
        dineroDelJugador -= cantidad;
        Engine.Log.Info("you paid" + cantidad.ToString(CultureInfo.InvariantCulture));
        Mostrar();
        ManejadorDatos.Instance.actualizarMondeas(dineroDelJugador);
        return true;
    }

    public void activarAnimacionMonedas()
    {
        // A pop-up still rising ends (and hides) when the trigger restarts it, so it is shown after.
        coinsAnimacion.GetComponent<Animator>()?.SetTrigger("aparecer");
        coinsAnimacion.SetActive(true);
    }

    private void Mostrar() => textoMonedas.Value = dineroDelJugador.ToString(CultureInfo.InvariantCulture);
}
