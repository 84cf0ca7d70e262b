/*
 * Covers opening the shop, paging through its items and buying them, with tabs, slots and dialog
 * buttons driven by taps. A purchase goes from a slot to the confirmation dialog and then moves
 * the item from itemNoComprados to itemsCompra, lowers the stored coins and redraws the page.
 * Tests shape the stock either in the store, through OwnAllBut, before the lists are read, or by
 * replacing the list in the running editor. Where saving matters, the catalogue is read again from
 * the same store.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

[Collection(EditorCollection.Name)]
public class ShopTests
{
    /// <summary>
    /// Leaves the shop on its items tab and returns the world so that a tap can follow directly.
    /// </summary>
    private static EditorWorld OpenItems(EditorWorld w)
    {
        w.Tap("btnTienda").Tap("btnPestañaitems");
        return w;
    }

    /// <summary>
    /// Reads what is drawn, not the list behind it: the sprite name in each active slot, in slot
    /// order, with "none" for a missing sprite.
    /// </summary>
    private static List<string> ShownSlots(EditorWorld w) =>
        Enumerable.Range(0, StoreControl.Ranuras).Where(j => w.Object("panelItem" + j).ActiveSelf)
            .Select(j => w.Image("panelItem" + j).GameObject.FindInTree("imgItem")!.GetComponent<Image>()!.Sprite?.Name ?? "none")
            .ToList();

    /// <summary>
    /// The slot is counted within the page on show, not within the whole list. The tap opens the
    /// dialog and the confirm button buys, so the dialog must not already cover the slot.
    /// </summary>
    private static void Buy(EditorWorld w, int slot) => w.Tap("panelItem" + slot).Tap("btnConfirmar");

    [Fact]
    public void The_shop_opens_over_the_editor_and_its_items_tab_shows_the_first_page_with_prices()
    {
        using var w = new EditorWorld();
        w.Tap("btnTienda");
        Assert.True(w.Object("tienda").ActiveSelf);
        Assert.False(w.Object("campoPersonaje").ActiveSelf);
        Assert.True(w.Object("cofre").ActiveSelf); // the chest greets the user first
        Assert.False(w.Object("btnsItems").ActiveSelf);

        w.Tap("btnPestañaitems");
        Assert.True(w.Object("items").ActiveSelf);
        Assert.False(w.Object("cofre").ActiveSelf);
        Assert.True(w.Object("btnsItems").ActiveSelf);
        var forSale = w.Control.itemNoComprados;
        Assert.Equal(forSale.Take(25).Select(i => i.Nombre), ShownSlots(w));
        Assert.Equal(forSale[3].Precio.ToString(), w.Object("panelItem3").FindInTree("btnComprar")!.GetComponentInChildren<Text>()!.Value);
        // Rounds up to whole pages: 25 items give 49 / 25 = 1, 26 give 50 / 25 = 2.
        Assert.Equal("Page 1 of " + (forSale.Count + 24) / 25, w.TextOf("Pagina").Value);

        w.Tap("btnPestañacofre");
        Assert.False(w.Object("btnsItems").ActiveSelf);
    }

    [Fact]
    public void With_nothing_for_sale_every_page_is_empty_and_the_shop_stays_on_the_first()
    {
        // Everything is owned, so there are zero pages; both arrows must leave the index at 0
        // instead of moving to -1 or 1.
        using var w = new EditorWorld(x => x.OwnAllBut(0));
        OpenItems(w).Tap("btnDerecha");
        Assert.Empty(ShownSlots(w));
        Assert.Equal(0, w.Control.pestañaActiva);
        Assert.True(w.Object("SinArticulos").ActiveSelf);
        w.Tap("btnIzquierda");
        Assert.Equal(0, w.Control.pestañaActiva);
    }

    [Fact]
    public void With_exactly_one_page_of_items_the_next_page_lands_back_on_the_first()
    {
        // Exactly 25 items fill page zero, and a page count that did not allow for the exact fit
        // would offer an empty second page.
        using var w = new EditorWorld(x => x.OwnAllBut(25));
        OpenItems(w).Tap("btnDerecha");
        Assert.Equal(0, w.Control.pestañaActiva);
        Assert.Equal(25, ShownSlots(w).Count);
    }

    [Fact]
    public void Buying_the_only_item_of_the_last_page_shows_the_page_before_and_keeps_it_owned()
    {
        // 26 items for sale make a full page and a second one with a single item, at index 25 of
        // the list.
        using var w = EconomyWorld.WithCoins(1000, x => x.OwnAllBut(26));
        OpenItems(w).Tap("btnDerecha");
        var last = w.Control.itemNoComprados[25];
        Assert.Equal([last.Nombre!], ShownSlots(w));

        // Slot 0 of the second page is item 25. Once it is sold that page no longer exists, so the
        // shop has to step back to the full first page.
        Buy(w, 0);
        Assert.Equal(0, w.Control.pestañaActiva);
        Assert.Equal(25, ShownSlots(w).Count);
        Assert.DoesNotContain(last, w.Control.itemNoComprados);
        Assert.Contains(last, w.Control.itemsCompra);
        Assert.Equal(1000 - last.Precio, w.StoredCoins());
        Assert.False(w.Object("panelConfirmar").ActiveSelf);
        Assert.Contains("you bought the item" + last.Categoria, w.Log.InfoLines);
    }

    [Fact]
    public void A_balance_equal_to_the_price_buys_the_item_and_leaves_nothing()
    {
        using var w = new EditorWorld(x =>
        {
            x.OwnAllBut(1);
            // The price is read through a separate ManejadorDatos over the same store, since the
            // balance is set during setup. It takes the last catalogue entry, which must be the
            // one OwnAllBut(1) left for sale, or price and balance would not match.
            x.Store.SetInt(StoreKeys.Monedas, new ManejadorDatos(x.Store, EditorWorld.Resources, x.Log).obtenerItemsCompra()[^1].Precio);
        });
        Buy(OpenItems(w), 0);
        Assert.Equal(0, w.StoredCoins());
        Assert.Equal("0", w.Counter());
        // The comparison with the price has to include equality: the item is sold and the balance
        // ends at exactly 0.
        Assert.Empty(w.Control.itemNoComprados);
    }

    [Fact]
    public void Too_few_coins_say_so_in_the_dialog_and_nothing_changes()
    {
        // 99 has to stay below the price of the first item for the refusal to be reached.
        using var w = EconomyWorld.WithCoins(99);
        var item = w.Control.itemNoComprados[0];
        Buy(OpenItems(w), 0);
        Assert.True(w.Object("panelConfirmar").ActiveSelf);
        Assert.Equal("You don't have enough coins to buy this item.", w.PanelText("panelConfirmar", "texto2"));
        Assert.Equal(99, w.StoredCoins());
        Assert.Contains(item, w.Control.itemNoComprados);
        // Reads the catalogue again from the store, so an item marked as owned there would be
        // noticed even if the lists in memory were unchanged.
        Assert.False(new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsCompra().Single(i => i.Equals(item)).Disponible);
    }

    [Fact]
    public void The_buy_dialog_has_its_own_title_and_a_second_tap_replaces_what_it_buys()
    {
        using var w = EconomyWorld.WithCoins(1000);
        OpenItems(w);
        // Puts a foreign title in the dialog first; the check after the tap then proves that
        // opening a purchase writes its own.
        w.Object("panelConfirmar").FindInTree("texto1")!.GetComponent<Text>()!.Value = "ARE YOU SURE?";
        var (first, second) = (w.Control.itemNoComprados[0], w.Control.itemNoComprados[1]);

        w.Tap("panelItem0");
        Assert.Equal(ControlJuego.TituloCompra, w.PanelText("panelConfirmar", "texto1"));
        Assert.Equal("this action can not be undone", w.PanelText("panelConfirmar", "texto2"));
        Assert.False(w.Object("InputNombre").ActiveSelf);
        // The open dialog covers the shop: the second item is reached through its own control.
        w.Activate("panelItem1").Tap("btnConfirmar");

        // The confirm button buys the item tapped last, and only that one is paid for; the first
        // stays for sale.
        Assert.Contains(second, w.Control.itemsCompra);
        Assert.Contains(first, w.Control.itemNoComprados);
        Assert.Equal(1000 - second.Precio, w.StoredCoins());
    }

    [Fact]
    public void A_name_not_for_sale_only_logs_and_opens_no_dialog()
    {
        using var w = new EditorWorld();
        // An unknown name and null take the same path: one log line each, two in total, and no
        // exception.
        w.Run(c => c.comprar("gorroCompra_999"));
        w.Run(c => c.comprar(null));
        Assert.Equal(2, w.Log.InfoLines.Count(l => l == "the item does not exist"));
        Assert.False(w.Object("panelConfirmar").ActiveSelf);
    }

    [Fact]
    public void Items_beyond_the_fifteenth_page_are_never_shown()
    {
        using var w = new EditorWorld();
        var model = w.Control.itemNoComprados[0];
        // 400 items would need 16 pages, one more than the limit.
        w.Control.itemNoComprados = Enumerable.Range(0, 400)
            .Select(i => new ItemIndividual(model.Indice, "item" + i, model.Categoria, 100, false)).ToList();
        OpenItems(w);
        // Reaching index 14 takes 14 presses; the other six must change nothing.
        for (var i = 0; i < 20; i++) w.Tap("btnDerecha");

        Assert.Equal(14, w.Control.pestañaActiva);
        Assert.Equal(25, ShownSlots(w).Count);
        w.Tap("panelItem24");
        w.Tap("btnConfirmar"); // the last slot of the last page sells item 374
        // 14 × 25 + 24 = 374, so items 375 to 399 stay out of reach.
        Assert.Equal("item374", w.Control.itemsCompra[^1].Nombre);
    }

    [Fact]
    public void A_bought_item_is_offered_among_its_categorys_options_and_is_still_owned_after_a_restart()
    {
        // Both worlds use this one store, and nothing else passes from the first to the second,
        // which makes the second a restart.
        var store = new MemorySettingsStore();
        string bought;
        using (var w = new EditorWorld(x => x.Store.SetInt(StoreKeys.Monedas, 500), store: store))
        {
            var item = w.Control.itemNoComprados.First(i => i.Categoria == "gorro");
            bought = item.Nombre!;
            w.Control.itemNoComprados.Remove(item);
            w.Control.itemNoComprados.Insert(0, item); // on the first slot
            // Redraws the first page after the reordering, so that slot 0 offers the chosen gorro.
            w.Run(c => c.cargarPagina(0));
            Buy(OpenItems(w), 0);
            Assert.DoesNotContain(bought, ShownSlots(w));
            w.Tap("btnCerrarTienda");
            w.Open("gorro");
            Assert.Contains(bought, w.Options("gorro"));
        }
        // The first world is disposed at the end of its block before this one starts, so what is
        // found here was read from the store.
        using var again = new EditorWorld(store: store);
        Assert.Contains(again.Control.itemsCompra, i => i.Nombre == bought);
        Assert.DoesNotContain(again.Control.itemNoComprados, i => i.Nombre == bought);
        again.Open("gorro");
        Assert.Contains(bought, again.Options("gorro"));
    }
}
