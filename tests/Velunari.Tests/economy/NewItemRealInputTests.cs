/*
 * Buys an item through the shop's category filter in a real window, wears it and watches its new
 * mark come and go. XServerInput finds the objects by name and sends the clicks, so buttons have
 * to be visible and in reach, unlike in tests that tap through the driver. The window comes from
 * the collection's fixture and is lent to the world, so the test sets the size it needs first.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Economy;

/// <summary>Buying through the shop's filter in the real window, with the mouse through the X server.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class NewItemRealInputTests(RealWindow window)
{
    [Fact]
    public void An_item_bought_through_the_filter_is_new_in_its_category_until_it_is_worn()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(x => x.Store.SetInt(StoreKeys.Monedas, 1000), new BorrowedBackend(window.Backend));
        var mouse = new XServerInput(w.Engine, "Velunari tests");
        mouse.Frames(20);

        mouse.Click("btnTienda");
        mouse.Click("btnPestañaitems");
        // The first category of the strip, not the first items of the shop: the filter decides.
        var category = ShopFilter.Conteos(w.Control.itemNoComprados)[1].categoria;
        // With the filter on, the first panel shows the first item of that category in sale order,
        // so this is the item the clicks below should buy.
        var item = w.Control.itemNoComprados.First(i => i.Categoria == category);
        mouse.Click("Filtro" + category);
        Assert.Equal(category, ShopFilter.Instance!.Categoria);
        mouse.Click("panelItem0");
        Assert.Equal(item, PurchaseCard.Instance!.Item);
        mouse.Click("btnConfirmar");
        Assert.Equal(1000 - item.Precio, w.Store.GetInt(StoreKeys.Monedas));
        mouse.Click("btnCerrarTienda");
        mouse.Frames(50);
        mouse.Click("Btn" + category);

        var option = w.Engine.Find(item.Nombre!)!;
        // A real click needs the option on screen, so the list is scrolled to its cell first. The
        // ScrollRect sits three levels above the option.
        option.Parent!.Parent!.Parent!.GetComponent<ScrollRect>()?.ScrollIntoView(option.Parent);
        mouse.Frames(4);
        var mark = option.Parent!.FindChild(PanelNewMarks.Marca)!;
        Assert.True(mark.ActiveSelf, "the bought option carries no new mark");
        mouse.Click(item.Nombre!);
        mouse.Frames(4);
        Assert.Equal(item.Nombre, w.Engine.Find(category)!.GetComponent<Image>()!.Sprite?.Name);
        Assert.False(mark.ActiveSelf, "wearing the option left its new mark");
        // Read anew from the store, so the removal of the mark must have been saved too.
        Assert.Empty(new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsNuevos());
    }
}
