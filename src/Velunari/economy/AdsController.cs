using System.Globalization;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// Decides whether a rewarded ad may be shown, counts the ads and pays for them: 80 coins each,
/// five in a cycle, then a day-long wait; the chest's offer is an extra opening instead.
/// </summary>
public sealed class AdsController : Behaviour
{
    public const int Pago = 80;

    public static int limite = 5;
    public ulong ultimoAnuncioVisto;
    public float msToWait = DailyWait.MsToWait;
    /// <summary>The chest's prize panel.</summary>
    public GameObject panelCofre = null!;
    /// <summary>The message dialog.</summary>
    public GameObject panelConfirmacion = null!;
    /// <summary>A chest's ad is on its way: set by the chest's request, cleared when that ad ends either way.</summary>
    public static bool ischest;
    public ManejadorDatos db = null!;

    private static AdsController? _instance;

    public static AdsController? Instance => SceneInstance.De(_instance);

    protected override void Start()
    {
        _instance = this;
        SceneInstance.Publicar(this);
        ischest = false;
        db = new ManejadorDatos();
        ultimoAnuncioVisto = DailyWait.Leer(db.obtenerTiempoEspera(), Engine.Log, StoreKeys.TiempoEspera);
    }

    private static RewardedAdsAdapter? Adaptador => RewardedAdsAdapter.Instance;

    /// <summary>
    /// The chest's offer (<paramref name="chest"/> true) always shows an ad; the watch-ad button
    /// shows one while the cycle is open, and otherwise says when to come back.
    /// </summary>
    public void ShowRewardedAd(bool chest)
    {
        Adaptador?.LoadAd();
        GameObject.GetComponent<AudioSource>()?.Play();
        int c;
        try
        {
            c = db.obtenerAnuncios();
        }
        catch (Exception e) when (e is SettingsStoreException)
        {
            // Nothing an ad would pay could be stored: no ad is shown for nothing.
            Engine.Log.Error($"ShowRewardedAd: the ads watched cannot be read or stored: {e.Message}");
            panelConfirmacion.SetActive(true);
            PonerTexto("texto1", "NOT SAVED");
            PonerTexto("texto2", "The reward could not be saved: " + e.Message);
            return;
        }
        if (chest)
        {
            ischest = true;
            Adaptador?.ShowAd(RewardedAdPurpose.Cofre);
            return;
        }
        if (isRewardedAdReady())
        {
            if (c < limite)
            {
                Adaptador?.ShowAd(RewardedAdPurpose.Monedas);
                return;
            }
            ultimoAnuncioVisto = DailyWait.Ahora(Engine);
            db.actualizarTiempoEspera(DailyWait.Escribir(ultimoAnuncioVisto));
            // The cycle's five are spent: counting starts afresh for the cycle after this wait,
            // whether or not the user comes back while it runs.
            db.resetearAnuncios();
            Engine.Log.Info(msToWait.ToString(CultureInfo.InvariantCulture));
            Engine.Log.Error("you have reached your limit today!");
            showTimeLeft(ultimoAnuncioVisto);
            return;
        }
        db.resetearAnuncios();
        showTimeLeft(ultimoAnuncioVisto);
    }

    /// <summary>True once the wait after the last reached limit is over.</summary>
    public bool isRewardedAdReady() => DailyWait.Terminada(DailyWait.Ahora(Engine), ultimoAnuncioVisto, msToWait);

    /// <summary>Says how long is left of the wait that started at <paramref name="inicio"/>.</summary>
    public void showTimeLeft(ulong inicio)
    {
        panelCofre.SetActive(false);
        panelConfirmacion.SetActive(true);
        PonerTexto("texto1", "Comeback tomorrow!");
        PonerTexto("texto2", "Time left: " + DailyWait.Cuenta(DailyWait.SegundosRestantes(DailyWait.Ahora(Engine), inicio, msToWait)));
    }

    /// <summary>
    /// The end of a rewarded show. A completed ad pays what its own request was for: the chest's
    /// offer opens the chest once more at no cost, the watch-ad button pays 80 coins.
    /// </summary>
    public void HandleShowResult(bool result, RewardedAdPurpose peticion)
    {
        if (result)
        {
            Engine.Log.Info("El ad se mostró por completo.");
            if (peticion == RewardedAdPurpose.Cofre)
            {
                ischest = false;
                // The chest hears of it and opens once more, at no cost and starting no wait.
                EconomyEvents.Of(Engine)?.Earned(peticion);
            }
            else if (CurrencyController.Instance is { } cartera)
            {
                // Paid and counted as one stored change: never the coins without the count.
                if (cartera.Guardar(d => d.cobrarAnuncio(Pago)) != null)
                {
                    if (cartera.coinsAnimacion.GetComponentInChildren<Text>(includeInactive: true) is { } aviso)
                        aviso.Value = "+" + Pago.ToString(CultureInfo.InvariantCulture);
                    cartera.activarAnimacionMonedas();
                    EconomyEvents.Of(Engine)?.Earned(peticion);
                }
                else
                {
                    panelConfirmacion.SetActive(true);
                    PonerTexto("texto1", "NOT SAVED");
                    PonerTexto("texto2", "The reward could not be saved: " + cartera.ultimoFallo);
                }
            }
        }
        else Engine.Log.Error("Hubo un error al reproducir el ad.");
        panelCofre.SetActive(false);
    }

    /// <summary>A show that ended without completing pays nothing; a chest's request is over all the same.</summary>
    public void AnuncioNoCompletado(RewardedAdPurpose peticion)
    {
        if (peticion == RewardedAdPurpose.Cofre) ischest = false;
    }

    private void PonerTexto(string nombre, string valor)
    {
        if (panelConfirmacion.FindInTree(nombre)?.GetComponent<Text>() is { } texto) texto.Value = valor;
    }
}
