using System.Globalization;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// Buying one item for sale: the buy dialog asks first, showing the item, its price and any coins
/// still missing; confirming pays and owns it in one stored change, then says it was gained.
/// </summary>
internal sealed class ShopPurchase(ControlJuego control, EditorRefs refs, EconomyEvents events)
{
    private Engine Engine => control.Engine;

    /// <summary>Asks to buy the item for sale named <paramref name="id"/>; a second ask replaces what the dialog buys.</summary>
    public void Ask(string? id)
    {
        var item = string.IsNullOrEmpty(id) ? null : control.itemNoComprados.FirstOrDefault(i => i.Nombre == id);
        if (item == null)
        {
            Engine.Log.Info("the item does not exist");
            return;
        }
        var dialogo = refs.panelConfirmar;
        dialogo.SetActive(true);
        refs.inputNombre.SetActive(false);
        ControlJuego.PonerTexto(dialogo, "texto1", ControlJuego.TituloCompra);
        ControlJuego.PonerTexto(dialogo, "texto2", "this action can not be undone");
        PurchaseCard.Instance?.Mostrar(item, control.obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice),
            CurrencyController.Instance?.dineroDelJugador ?? 0);
        var confirmar = dialogo.FindInTree("btnConfirmar")?.GetComponent<Button>();
        if (confirmar == null) return;
        confirmar.RemoveAllListeners();
        confirmar.AddListener(() => control.comprarItemIndividual(item));
    }

    /// <summary>Pays for the item and owns it, then shows the page again; a refusal says why in the dialog and changes nothing.</summary>
    public void Buy(ItemIndividual item)
    {
        // Paying and owning are one stored change: a purchase is never paid without the item.
        if (CurrencyController.Instance is not { } cartera || cartera.dineroDelJugador < item.Precio
            || cartera.Guardar(d => d.comprarItem(item.Nombre!, item.Precio)) == null)
        {
            var fallo = CurrencyController.Instance?.ultimoFallo;
            ControlJuego.PonerTexto(refs.panelConfirmar, "texto2", fallo == null
                ? "You don't have enough coins to buy this item."
                : "The purchase could not be saved, no coins were taken: " + fallo);
            return;
        }
        Engine.Log.Info("you paid" + item.Precio.ToString(CultureInfo.InvariantCulture));
        Engine.Log.Info("you bought the item" + item.Categoria);
        events.Gained(item);
        refs.panelConfirmar.SetActive(false);
        control.cargarPagina(control.pestañaActiva);
    }
}
