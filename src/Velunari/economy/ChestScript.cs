using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The free chest's price and countdown: free ("00", "BUY FOR FREE!") once its day-long wait is
/// over, 30 coins with the time left while it runs. The wait starts at each free opening and
/// survives the app under "Chest_Controller".
/// </summary>
public sealed class ChestScript : Behaviour
{
    public const int PrecioEspera = 30;
    public const string TextoGratis = "BUY FOR FREE!";

    private static ChestScript? _instance;

    public Text price = null!;
    public int precioReal = PrecioEspera;
    /// <summary>The offer of one more opening for a rewarded ad.</summary>
    public GameObject adButton = null!;
    public Text textoAdd = null!;
    public ManejadorDatos d = null!;
    public float msToWait = DailyWait.MsToWait;
    public Text chestTimer = null!;
    private bool freechest;
    public ulong lastChestOpen;
    /// <summary>The coins' sound of an opening that is paid for.</summary>
    public AudioSource? sonidoMoneda;

    public static ChestScript? Instance => SceneInstance.De(_instance);

    public bool Freechest
    {
        get => freechest;
        set => freechest = value;
    }

    protected override void Awake() => SceneInstance.Reclamar(ref _instance, this);

    protected override void Start()
    {
        d = new ManejadorDatos();
        lastChestOpen = DailyWait.Leer(d.obtenerCofre(), Engine.Log, StoreKeys.Cofre);
        if (!isChestReady()) freechest = false;
    }

    protected override void Update()
    {
        if (freechest) return;
        var ahora = DailyWait.Ahora(Engine);
        if (DailyWait.Terminada(ahora, lastChestOpen, msToWait))
        {
            price.Value = "00";
            precioReal = 0;
            freechest = true;
            chestTimer.Value = TextoGratis;
        }
        else
        {
            price.Value = PrecioEspera.ToString(System.Globalization.CultureInfo.InvariantCulture);
            precioReal = PrecioEspera;
            var segundos = DailyWait.SegundosRestantes(ahora, lastChestOpen, msToWait);
            chestTimer.Value = DailyWait.Cuenta(segundos);
            // The countdown's next second shows when it comes, even while the engine rests (just
            // after it, so the frame that wakes for it reads the new second).
            Engine.Rest.LookAt(Time.Time + (segundos - MathF.Floor(segundos)) + 0.001);
        }
    }

    public bool isChestReady() => DailyWait.Terminada(DailyWait.Ahora(Engine), lastChestOpen, msToWait);

    /// <summary>A free opening: the next wait starts now.</summary>
    public void clickButton()
    {
        lastChestOpen = DailyWait.Ahora(Engine);
        d.actualizarCofre(DailyWait.Escribir(lastChestOpen));
        freechest = false;
    }

    /// <summary>A free opening already stored (with its charge and prize, in one change) at <paramref name="momento"/>: the next wait starts then.</summary>
    public void Abierto(ulong momento)
    {
        lastChestOpen = momento;
        freechest = false;
    }
}
