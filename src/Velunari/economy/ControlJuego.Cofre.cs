using System.Globalization;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Economy;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    public const string TextoOferta = "watch an ad to get another FREE  chance!";

    /// <summary>A new generator for each prize draw, seeded from the clock unless a test gives one.</summary>
    public Func<System.Random>? generadorPremio;

    /// <summary>Opens the chest: it plays its opening and the prize comes a second later.</summary>
    public void activarCofre()
    {
        sonidoClick();
        Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isPressed");
        Invoke(nameof(activarPanelConfirmacion), 1.0f);
    }

    /// <summary>
    /// The next opening was paid for by the chest's rewarded ad: it costs nothing and, unlike the
    /// daily free one, starts no new wait.
    /// </summary>
    public bool aperturaPorAnuncio;

    /// <summary>
    /// Charges the chest's price, draws the prize and shows it; a free opening starts the next wait
    /// and offers one more for an ad. The charge, the wait and the prize are stored as one change.
    /// </summary>
    public void activarPanelConfirmacion()
    {
        var cofre = ChestScript.Instance;
        var cartera = CurrencyController.Instance;
        if (cofre == null || cartera == null)
        {
            Engine.Log.Error("activarPanelConfirmacion: the chest or the wallet is missing; the chest was not opened.");
            return;
        }
        var porAnuncio = aperturaPorAnuncio;
        aperturaPorAnuncio = false;
        var n = porAnuncio ? 0 : cofre.precioReal;
        var gratis = !porAnuncio && n == 0;
        if (cartera.dineroDelJugador < n)
        {
            Engine.Log.Info("You dont have enough coins to complete this transaction");
            NoAbierto("SORRY!", "You don't have enough coins to buy this.");
            Engine.Log.Info("you dont have enough");
            return;
        }
        var azar = generadorPremio?.Invoke() ?? new System.Random(unchecked((int)DailyWait.Ahora(Engine)));
        var item = itemNoComprados.Count > 0 ? itemNoComprados[azar.Next(itemNoComprados.Count)] : null;
        var monedas = item == null ? MonedasDelCofre(azar.Next(1, 100)) : 0;
        var ahora = DailyWait.Ahora(Engine);
        var momento = gratis ? DailyWait.Escribir(ahora) : null;
        if (cartera.Guardar(d => d.abrirCofre(n, momento, item?.Nombre, monedas)) == null)
        {
            if (cartera.ultimoFallo is { } fallo) NoAbierto("NOT OPENED", "The chest could not be saved, no coins were taken: " + fallo);
            else NoAbierto("SORRY!", "You don't have enough coins to buy this.");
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
            cofre.textoAdd.Value = TextoOferta;
        }
        panelCofre.SetActive(true);
        var premio = MostrarPremio(item, monedas, cartera);
        PonerTexto(panelCofre, "texto1", "Congratulations!");
        PonerTexto(panelCofre, "texto2", premio);
        Engine.Log.Info(cofre.Freechest ? "Watch add!" : "dont Watch add!");
    }

    private void NoAbierto(string titulo, string cuerpo)
    {
        panelConfirmacion.SetActive(true);
        PonerTexto(panelConfirmacion, "texto1", titulo);
        PonerTexto(panelConfirmacion, "texto2", cuerpo);
        Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
    }

    /// <summary>Shows the prize the opening stored: an item not owned yet, or, when all are owned, a few coins. Returns the prize text.</summary>
    private string MostrarPremio(ItemIndividual? item, int monedas, CurrencyController cartera)
    {
        var imagen = panelCofre.FindInTree("ImageChest")?.GetComponent<Image>();
        if (item != null)
        {
            itemNoComprados.Remove(item);
            itemsCompra.Add(item);
            if (imagen != null) imagen.Sprite = obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice);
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

    /// <summary>The coins of a draw from 1 to 99: half the draws pay 10, the rarest 40.</summary>
    public static int MonedasDelCofre(int r) => r switch
    {
        <= 50 => 10,
        <= 70 => 15,
        <= 95 => 30,
        _ => 40,
    };
}
