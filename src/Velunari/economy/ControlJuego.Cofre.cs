using System.Globalization;
using Velunari.Artwork;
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

    /// <summary>Charges the chest's price, draws the prize and shows it; a free opening starts the next wait and offers one more for an ad.</summary>
    public void activarPanelConfirmacion()
    {
        var cofre = ChestScript.Instance;
        var cartera = CurrencyController.Instance;
        if (cofre == null || cartera == null)
        {
            Engine.Log.Error("activarPanelConfirmacion: the chest or the wallet is missing; the chest was not opened.");
            return;
        }
        var n = cofre.precioReal;
        if (!cartera.RemoveCurrency(n))
        {
            panelConfirmacion.SetActive(true);
            PonerTexto(panelConfirmacion, "texto1", "SORRY!");
            PonerTexto(panelConfirmacion, "texto2", "You don't have enough coins to buy this.");
            Engine.Log.Info("you dont have enough");
            Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
            return;
        }
        if (n != 0)
        {
            cofre.sonidoMoneda?.Play();
            cofre.adButton.SetActive(false);
            cofre.textoAdd.Value = "";
        }
        else
        {
            cofre.clickButton();
            cofre.adButton.SetActive(true);
            cofre.textoAdd.Value = TextoOferta;
        }
        panelCofre.SetActive(true);
        var premio = SortearPremio();
        PonerTexto(panelCofre, "texto1", "Congratulations!");
        PonerTexto(panelCofre, "texto2", premio);
        Engine.Log.Info(cofre.Freechest ? "Watch add!" : "dont Watch add!");
    }

    /// <summary>An item not owned yet, each as likely; when all are owned, a few coins. Returns the prize text.</summary>
    private string SortearPremio()
    {
        var azar = generadorPremio?.Invoke() ?? new System.Random(unchecked((int)EsperaDiaria.Ahora(Engine)));
        var imagen = panelCofre.FindInTree("ImageChest")?.GetComponent<Image>();
        if (itemNoComprados.Count > 0)
        {
            var item = itemNoComprados[azar.Next(itemNoComprados.Count)];
            manager.actualizarItemCompra(item.Nombre!, true);
            itemNoComprados.Remove(item);
            itemsCompra.Add(item);
            if (imagen != null) imagen.Sprite = obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice);
            PremioCofre.Instance?.Mostrar(item);
            return "you unlock a new item!";
        }
        var monedas = MonedasDelCofre(azar.Next(1, 100));
        if (imagen != null) imagen.Sprite = DicGrafico.Instance?.moneda;
        PremioCofre.Instance?.Mostrar(null);
        CurrencyController.Instance?.AddCurrency(monedas);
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
