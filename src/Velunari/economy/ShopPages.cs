using System.Globalization;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Economy;

/// <summary>
/// The shop's item pages: 25 slots a page, cut from the items for sale of the category the filter
/// shows, each slot with its price and picture and a tap that asks to buy it.
/// </summary>
internal sealed class ShopPages(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>Opens the shop over the editor, on the tab last shown.</summary>
    public void Open()
    {
        control.sonidoClick();
        refs.campoPersonaje.SetActive(false);
        refs.tienda.SetActive(true);
    }

    /// <summary>Fills the first page of the items tab once at start-up, then hides the tab and its page buttons.</summary>
    public void FillAtStart(string tab)
    {
        var tienda = StoreControl.Instance;
        if (tienda == null) return;
        var panelItems = EncontrarObjetoInactivo.EncontrarObjeto(tienda.items, "PanelItems");
        if (panelItems == null)
        {
            Engine.Log.Error($"cargarElementosIndividualesTienda(\"{tab}\"): the items tab has no \"PanelItems\".");
            return;
        }
        var enVenta = control.itemNoComprados;
        for (var c = 0; c < enVenta.Count && c < StoreControl.Ranuras; c++)
        {
            var ranura = panelItems.FindChild("panelItem" + c.ToString(CultureInfo.InvariantCulture));
            if (ranura != null) FillSlot(ranura, enVenta[c], dropActions: false);
        }
        tienda.items.SetActive(false);
        tienda.btnsItems.SetActive(false);
    }

    /// <summary>The items the pages are cut from: those for sale, of the category the filter shows.</summary>
    public List<ItemIndividual> OnSale() =>
        ShopFilter.Instance is { } filtro ? filtro.Aplicar(control.itemNoComprados) : control.itemNoComprados;

    /// <summary>
    /// Shows page <paramref name="pagina"/> of the items the filter shows: slot j holds item
    /// 25·pagina + j; an empty page steps back one.
    /// </summary>
    public void Show(int pagina)
    {
        var tienda = StoreControl.Instance;
        if (tienda == null) return;
        foreach (var ranura in tienda.itemsPaneles) ranura.SetActive(false);
        var panelItems = EncontrarObjetoInactivo.EncontrarObjeto(tienda.items, "PanelItems");
        var enVenta = OnSale();
        var alguna = false;
        for (var j = 0; j < StoreControl.Ranuras; j++)
        {
            var k = StoreControl.Ranuras * pagina + j;
            if (k >= enVenta.Count) break;
            tienda.itemsPaneles[j].SetActive(true);
            alguna = true;
            var ranura = panelItems?.FindChild("panelItem" + j.ToString(CultureInfo.InvariantCulture));
            if (ranura != null) FillSlot(ranura, enVenta[k], dropActions: true);
        }
        if (!alguna) control.MoverIzquierdaDerecha("izquierda");
    }

    /// <summary>"derecha" turns to the next page (never beyond the last of <c>max</c>), "izquierda" to the one before.</summary>
    public void Turn(string direccion)
    {
        switch (direccion)
        {
            case "derecha" when control.pestañaActiva + 1 != control.max:
                control.pestañaActiva++;
                control.cargarPagina(control.pestañaActiva);
                break;
            case "izquierda" when control.pestañaActiva != 0:
                control.pestañaActiva--;
                control.cargarPagina(control.pestañaActiva);
                break;
        }
    }

    private void FillSlot(GameObject ranura, ItemIndividual item, bool dropActions)
    {
        if (ranura.FindInTree("btnComprar") is { } precio && precio.GetComponentInChildren<Text>(includeInactive: true) is { } texto)
            texto.Value = item.Precio.ToString(CultureInfo.InvariantCulture);
        if (ranura.FindInTree("imgItem")?.GetComponent<Image>() is { } imagen)
            imagen.Sprite = control.obtenerSprite(item.Categoria + RutasArte.Compra, item.Indice);
        if (ranura.GetComponent<Button>() is not { } boton) return;
        if (dropActions) boton.RemoveAllListeners();
        var nombre = item.Nombre;
        boton.AddListener(() => control.comprar(nombre));
    }
}
