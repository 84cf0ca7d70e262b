using System.Globalization;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Economy;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The buy dialog's own title, so it never shows what the last dialog left there.</summary>
    public const string TituloCompra = "BUY THIS ITEM?";

    /// <summary>Opens the shop over the editor, on the tab last shown.</summary>
    public void mostrarTienda()
    {
        sonidoClick();
        campoPersonaje.SetActive(false);
        tienda.SetActive(true);
    }

    /// <summary>Fills the first page of the items tab once at start-up, then hides the tab and its page buttons.</summary>
    public void cargarElementosIndividualesTienda(string tab)
    {
        var tienda = StoreControl.Instance;
        if (tienda == null) return;
        var panelItems = EncontrarObjetoInactivo.EncontrarObjeto(tienda.items, "PanelItems");
        if (panelItems == null)
        {
            Engine.Log.Error($"cargarElementosIndividualesTienda(\"{tab}\"): the items tab has no \"PanelItems\".");
            return;
        }
        for (var c = 0; c < itemNoComprados.Count && c < StoreControl.Ranuras; c++)
        {
            var ranura = panelItems.FindChild("panelItem" + c.ToString(CultureInfo.InvariantCulture));
            if (ranura != null) LlenarRanura(ranura, itemNoComprados[c], quitarAcciones: false);
        }
        tienda.items.SetActive(false);
        tienda.btnsItems.SetActive(false);
    }

    /// <summary>The items the pages are cut from: those for sale, of the category the filter shows.</summary>
    public List<ItemIndividual> ArticulosEnVenta() => ShopFilter.Instance is { } filtro ? filtro.Aplicar(itemNoComprados) : itemNoComprados;

    /// <summary>
    /// Shows page <paramref name="pagina"/> of the items the filter shows: slot j holds item
    /// 25·pagina + j; an empty page steps back one.
    /// </summary>
    public void cargarPagina(int pagina)
    {
        var tienda = StoreControl.Instance;
        if (tienda == null) return;
        foreach (var ranura in tienda.itemsPaneles) ranura.SetActive(false);
        var panelItems = EncontrarObjetoInactivo.EncontrarObjeto(tienda.items, "PanelItems");
        var enVenta = ArticulosEnVenta();
        var alguna = false;
        for (var j = 0; j < StoreControl.Ranuras; j++)
        {
            var k = StoreControl.Ranuras * pagina + j;
            if (k >= enVenta.Count) break;
            tienda.itemsPaneles[j].SetActive(true);
            alguna = true;
            var ranura = panelItems?.FindChild("panelItem" + j.ToString(CultureInfo.InvariantCulture));
            if (ranura != null) LlenarRanura(ranura, enVenta[k], quitarAcciones: true);
        }
        if (!alguna) MoverIzquierdaDerecha("izquierda");
    }

    /// <summary>"derecha" turns to the next page (never beyond the last of <see cref="max"/>), "izquierda" to the one before.</summary>
    public void MoverIzquierdaDerecha(string direccion)
    {
        switch (direccion)
        {
            case "derecha" when pestañaActiva + 1 != max:
                pestañaActiva++;
                cargarPagina(pestañaActiva);
                break;
            case "izquierda" when pestañaActiva != 0:
                pestañaActiva--;
                cargarPagina(pestañaActiva);
                break;
        }
    }

    /// <summary>
    /// Asks to buy the item for sale named <paramref name="id"/> in the confirmation dialog, which
    /// shows the item, its category, its price and any coins still missing.
    /// </summary>
    public void comprar(string? id)
    {
        var item = string.IsNullOrEmpty(id) ? null : itemNoComprados.FirstOrDefault(i => i.Nombre == id);
        if (item == null)
        {
            Engine.Log.Info("the item does not exist");
            return;
        }
        panelConfirmar.SetActive(true);
        inputNombre.SetActive(false);
        PonerTexto(panelConfirmar, "texto1", TituloCompra);
        PonerTexto(panelConfirmar, "texto2", "this action can not be undone");
        PurchaseCard.Instance?.Mostrar(item, obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice),
            CurrencyController.Instance?.dineroDelJugador ?? 0);
        var confirmar = panelConfirmar.FindInTree("btnConfirmar")?.GetComponent<Button>();
        if (confirmar == null) return;
        confirmar.RemoveAllListeners();
        confirmar.AddListener(() => comprarItemIndividual(item));
    }

    /// <summary>Pays for the item, marks it owned, moves it to the owned items and shows the page again.</summary>
    public void comprarItemIndividual(ItemIndividual item)
    {
        // Paying and owning are one stored change: a purchase is never paid without the item.
        if (CurrencyController.Instance is not { } cartera || cartera.dineroDelJugador < item.Precio
            || cartera.Guardar(d => d.comprarItem(item.Nombre!, item.Precio)) == null)
        {
            var fallo = CurrencyController.Instance?.ultimoFallo;
            PonerTexto(panelConfirmar, "texto2", fallo == null
                ? "You don't have enough coins to buy this item."
                : "The purchase could not be saved, no coins were taken: " + fallo);
            return;
        }
        Engine.Log.Info("you paid" + item.Precio.ToString(CultureInfo.InvariantCulture));
        Engine.Log.Info("you bought the item" + item.Categoria);
        itemsCompra.Add(item);
        itemNoComprados.Remove(item);
        panelConfirmar.SetActive(false);
        cargarPagina(pestañaActiva);
    }

    private void LlenarRanura(GameObject ranura, ItemIndividual item, bool quitarAcciones)
    {
        if (ranura.FindInTree("btnComprar") is { } precio && precio.GetComponentInChildren<Text>(includeInactive: true) is { } texto)
            texto.Value = item.Precio.ToString(CultureInfo.InvariantCulture);
        if (ranura.FindInTree("imgItem")?.GetComponent<Image>() is { } imagen)
            imagen.Sprite = obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice);
        if (ranura.GetComponent<Button>() is not { } boton) return;
        if (quitarAcciones) boton.RemoveAllListeners();
        var nombre = item.Nombre;
        boton.AddListener(() => comprar(nombre));
    }

    /// <summary>Sets a text of a panel: a panel's own "texto1" and "texto2" are the ones its message goes to.</summary>
    private static void PonerTexto(GameObject panel, string nombre, string valor)
    {
        if (panel.FindInTree(nombre)?.GetComponent<Text>() is { } texto) texto.Value = valor;
    }
}
