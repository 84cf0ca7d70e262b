using System.Globalization;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// Opening the chest: it plays its opening, and a second later charges its price, draws the prize
/// and shows it. The charge, the next wait and the prize are stored as one change. A chest ad
/// watched to its end opens it once more at no cost.
/// </summary>
internal sealed class ChestOpening
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;
    private readonly EconomyEvents _events;

    /// <summary>
    /// The next opening was paid for by the chest's rewarded ad: it costs nothing and, unlike the
    /// daily free one, starts no new wait.
    /// </summary>
    private bool _paidByAd;

    public ChestOpening(ControlJuego control, EditorRefs refs, EconomyEvents events)
    {
        _control = control;
        _refs = refs;
        _events = events;
        events.RewardEarned += OpenAgainForAd;
    }

    private Engine Engine => _control.Engine;

    /// <summary>Opens the chest: it plays its opening and the prize comes a second later.</summary>
    public void Open()
    {
        _control.sonidoClick();
        Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isPressed");
        _control.Invoke(nameof(ControlJuego.activarPanelConfirmacion), 1.0f);
    }

    // The opening a second from now is the ad's: it charges nothing and starts no wait.
    private void OpenAgainForAd(RewardedAdPurpose peticion)
    {
        if (peticion != RewardedAdPurpose.Cofre) return;
        _paidByAd = true;
        _control.activarCofre();
    }

    /// <summary>
    /// Charges the chest's price, draws the prize and shows it; a free opening starts the next wait
    /// and offers one more for an ad.
    /// </summary>
    public void Reveal()
    {
        var cofre = ChestScript.Instance;
        var cartera = CurrencyController.Instance;
        if (cofre == null || cartera == null)
        {
            Engine.Log.Error("activarPanelConfirmacion: the chest or the wallet is missing; the chest was not opened.");
            return;
        }
        var porAnuncio = _paidByAd;
        _paidByAd = false;
        var n = porAnuncio ? 0 : cofre.precioReal;
        var gratis = !porAnuncio && n == 0;
        if (cartera.dineroDelJugador < n)
        {
            Engine.Log.Info("You dont have enough coins to complete this transaction");
            NotOpened("SORRY!", "You don't have enough coins to buy this.");
            Engine.Log.Info("you dont have enough");
            return;
        }
        var itemNoComprados = _control.itemNoComprados;
        var azar = _control.generadorPremio?.Invoke() ?? new System.Random(unchecked((int)DailyWait.Ahora(Engine)));
        var item = itemNoComprados.Count > 0 ? itemNoComprados[azar.Next(itemNoComprados.Count)] : null;
        var monedas = item == null ? CoinsFor(azar.Next(1, 100)) : 0;
        var ahora = DailyWait.Ahora(Engine);
        var momento = gratis ? DailyWait.Escribir(ahora) : null;
        if (cartera.Guardar(d => d.abrirCofre(n, momento, item?.Nombre, monedas)) == null)
        {
            if (cartera.ultimoFallo is { } fallo) NotOpened("NOT OPENED", "The chest could not be saved, no coins were taken: " + fallo);
            else NotOpened("SORRY!", "You don't have enough coins to buy this.");
            return;
        }
        Engine.Log.Info("you paid" + n.ToString(CultureInfo.InvariantCulture));
        // Coins taken are heard; an opening paid for with an ad takes none.
        if (n != 0) cofre.sonidoMoneda?.Play();
        if (!gratis)
        {
            cofre.adButton.SetActive(false);
            cofre.textoAdd.Value = "";
        }
        else
        {
            cofre.Abierto(ahora);
            cofre.adButton.SetActive(true);
            cofre.textoAdd.Value = ControlJuego.TextoOferta;
        }
        var panelCofre = _refs.panelCofre;
        panelCofre.SetActive(true);
        var premio = ShowPrize(item, monedas, cartera);
        ControlJuego.PonerTexto(panelCofre, "texto1", "Congratulations!");
        ControlJuego.PonerTexto(panelCofre, "texto2", premio);
        Engine.Log.Info(cofre.Freechest ? "Watch add!" : "dont Watch add!");
    }

    /// <summary>The coins of a draw from 1 to 99: half the draws pay 10, the rarest 40.</summary>
    public static int CoinsFor(int r) => r switch
    {
        <= 50 => 10,
        <= 70 => 15,
        <= 95 => 30,
        _ => 40,
    };

    private void NotOpened(string titulo, string cuerpo)
    {
        var panel = _refs.panelConfirmacion;
        panel.SetActive(true);
        ControlJuego.PonerTexto(panel, "texto1", titulo);
        ControlJuego.PonerTexto(panel, "texto2", cuerpo);
        Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
    }

    /// <summary>Shows the prize the opening stored: an item not owned yet, or, when all are owned, a few coins. Returns the prize text.</summary>
    private string ShowPrize(ItemIndividual? item, int monedas, CurrencyController cartera)
    {
        var imagen = _refs.panelCofre.FindInTree("ImageChest")?.GetComponent<Image>();
        if (item != null)
        {
            _events.Gained(item);
            if (imagen != null) imagen.Sprite = _control.obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice);
            ChestPrize.Instance?.Mostrar(item);
            return "you unlock a new item!";
        }
        if (imagen != null) imagen.Sprite = DicGrafico.Instance?.moneda;
        ChestPrize.Instance?.Mostrar(null);
        if (cartera.coinsAnimacion.GetComponentInChildren<Text>(includeInactive: true) is { } aviso)
            aviso.Value = "+" + monedas.ToString(CultureInfo.InvariantCulture);
        cartera.activarAnimacionMonedas();
        return "You won " + monedas.ToString(CultureInfo.InvariantCulture) + " Coins!";
    }
}
