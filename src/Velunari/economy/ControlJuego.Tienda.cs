using Velunari.Ads;
using Velunari.Data;
using Velunari.Economy;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The buy dialog's own title, so it never shows what the last dialog left there.</summary>
    public const string TituloCompra = "BUY THIS ITEM?";

    private ShopPages _shopPages = null!;
    private ShopPurchase _shopPurchase = null!;

    // The coins, shop, chest and ads speak to the editor through the scene's economy events.
    partial void ConnectEconomy(EditorRefs refs)
    {
        var events = EconomyEvents.Of(Engine) ?? EconomyEvents.Create(GameObject);
        _ = new OwnedItems(this, events);
        _shopPages = new ShopPages(this, refs);
        _shopPurchase = new ShopPurchase(this, refs, events);
        _chest = new ChestOpening(this, refs, events);
        _interstitials = new InterstitialCount(this, events);
    }

    /// <summary>Opens the shop over the editor, on the tab last shown.</summary>
    public void mostrarTienda() => _shopPages.Open();

    /// <summary>Fills the first page of the items tab once at start-up, then hides the tab and its page buttons.</summary>
    public void cargarElementosIndividualesTienda(string tab) => _shopPages.FillAtStart(tab);

    /// <summary>The items the pages are cut from: those for sale, of the category the filter shows.</summary>
    public List<ItemIndividual> ArticulosEnVenta() => _shopPages.OnSale();

    /// <summary>Shows page <paramref name="pagina"/> of the items the filter shows; an empty page steps back one.</summary>
    public void cargarPagina(int pagina) => _shopPages.Show(pagina);

    /// <summary>"derecha" turns to the next page (never beyond the last of <see cref="max"/>), "izquierda" to the one before.</summary>
    public void MoverIzquierdaDerecha(string direccion) => _shopPages.Turn(direccion);

    /// <summary>Asks to buy the item for sale named <paramref name="id"/> in the confirmation dialog.</summary>
    public void comprar(string? id) => _shopPurchase.Ask(id);

    /// <summary>Pays for the item, owns it and shows the page again.</summary>
    public void comprarItemIndividual(ItemIndividual item) => _shopPurchase.Buy(item);

    /// <summary>Sets a text of a panel: a panel's own "texto1" and "texto2" are the ones its message goes to.</summary>
    /// <remarks>Internal: the shop, the chest and the dialogs all write their messages this way.</remarks>
    internal static void PonerTexto(GameObject panel, string nombre, string valor)
    {
        if (panel.FindInTree(nombre)?.GetComponent<Text>() is { } texto) texto.Value = valor;
    }
}
