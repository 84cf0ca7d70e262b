/*
 * Follows the new mark from the moment an item is gained until it is worn. NewItems.Instance holds
 * the names that are still new, PanelNewMarks.Marca names the child object that shows the mark on
 * options and category buttons, and ManejadorDatos reads the saved names back. Tests choose the
 * item by moving it to the front of the sale list or by making it the only one left, gain it by
 * purchase or chest, and then compare these places. Most checks follow a frame step, so that the
 * change has been taken in.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>Items bought or won are marked new in their category until first worn, across restarts; the chest's prize panel shows them.</summary>
[Collection(EditorCollection.Name)]
public class NewItemTests
{
    /// <summary>The options of the open panel that carry the new mark.</summary>
    private static List<string> Marked(EditorWorld w, string key)
    {
        // Runs one frame so the marks reflect the latest change before they are read.
        w.Driver.Step();
        // A child of the panel is a cell: its first child bears the item's name and the mark hangs
        // beside it. A cell without a mark object makes this throw.
        return w.Object("PANEL" + key).Children.Where(o => o.FindChild(PanelNewMarks.Marca)!.ActiveSelf).Select(o => o.Children[0].Name).ToList();
    }

    /// <summary>
    /// Moves the category's first item to index 0 and redraws page 0, so that the next tap on
    /// panelItem0 picks it. Throws when the category has nothing left for sale.
    /// </summary>
    private static ItemIndividual FirstOnSale(EditorWorld w, string key)
    {
        var item = w.Control.itemNoComprados.First(i => i.Categoria == key);
        w.Control.itemNoComprados.Remove(item);
        w.Control.itemNoComprados.Insert(0, item);
        w.Run(c => c.cargarPagina(0));
        return item;
    }

    /// <summary>
    /// Expects the shop to be closed, as it taps btnTienda without looking.
    /// </summary>
    private static void OpenChest(EditorWorld w)
    {
        w.Tap("btnTienda").Tap("cofre1");
        w.Driver.StepSeconds(1.05);
    }

    [Fact]
    public void A_bought_item_is_new_in_its_options_until_first_worn_and_the_mark_outlives_a_restart()
    {
        // The three worlds below share only this store, so whatever the second and third know
        // about the mark must have been saved by the one before.
        var store = new MemorySettingsStore();
        string bought;
        using (var w = new EditorWorld(x => x.Store.SetInt(StoreKeys.Monedas, 1000), store: store))
        {
            var item = FirstOnSale(w, "gorro");
            bought = item.Nombre!;
            w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0").Tap("btnConfirmar").Tap("btnCerrarTienda");
            w.Driver.StepSeconds(1);
            Assert.True(w.Object("Btngorro").FindChild(PanelNewMarks.Marca)!.ActiveSelf); // the category says so too
            Assert.False(w.Object("Btnvestido").FindChild(PanelNewMarks.Marca)!.ActiveSelf);
            w.Open("gorro");
            Assert.Equal([bought], Marked(w, "gorro"));
            w.Open("vestido");
            Assert.Empty(Marked(w, "vestido"));
        }
        using (var w = new EditorWorld(store: store))
        {
            w.Open("gorro");
            Assert.Equal([bought], Marked(w, "gorro"));
            w.Tap(bought); // worn
            Assert.Equal(bought, w.Picture("gorro"));
            Assert.Empty(Marked(w, "gorro"));
            Assert.False(w.Object("Btngorro").FindChild(PanelNewMarks.Marca)!.ActiveSelf);
        }
        // A third start shows that taking the mark off was saved as well, and not just hidden in
        // the second world.
        using (var w = new EditorWorld(store: store))
        {
            w.Open("gorro");
            Assert.Empty(Marked(w, "gorro"));
        }
    }

    [Fact]
    public void An_item_put_on_another_way_is_no_longer_new_and_items_owned_before_never_were()
    {
        // The dress is owned before start-up and was not gained in play, so it must not appear
        // among the new names checked below.
        using var w = EconomyWorld.WithCoins(1000, x => x.Own("vestidoCompra_0"));
        var item = FirstOnSale(w, "gorro");
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0").Tap("btnConfirmar");
        w.Driver.Step();
        Assert.Equal([item.Nombre!], NewItems.Instance!.Nuevos);
        w.Tap("btnCerrarTienda");
        w.Driver.StepSeconds(1);
        // Puts the hat on through the control, without tapping its option in the panel, and the
        // mark must go all the same.
        w.Run(c => c.ponerItem("gorroCompra", item.Nombre));
        w.Driver.Step();
        Assert.Empty(NewItems.Instance!.Nuevos);
        Assert.Empty(new ManejadorDatos(w.Store, EditorWorld.Resources, w.Log).obtenerItemsNuevos());
    }

    [Fact]
    public void Only_the_part_that_comes_to_show_a_new_item_takes_its_mark_off_and_a_loaded_character_does_too()
    {
        using var w = EconomyWorld.WithCoins(1000);
        var hat = FirstOnSale(w, "gorro").Nombre!;
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0").Tap("btnConfirmar");
        var shirt = FirstOnSale(w, "camiseta").Nombre!;
        // The shop is still open on its items page after the first purchase, so the second starts
        // directly at the panel.
        w.Tap("panelItem0").Tap("btnConfirmar").Tap("btnCerrarTienda");
        w.Driver.StepSeconds(1);

        // A change to another part, and then another hat on the same part: neither shows a bought
        // item, so both names stay, in the order they were gained.
        w.Run(c => c.ponerItem("boca", "boca_2"));
        w.Run(c => c.ponerItem("gorro", "gorro_1"));
        w.Driver.Step();
        Assert.Equal([hat, shirt], NewItems.Instance!.Nuevos);

        // Loads a character wearing only the bought shirt. The shirt loses its mark, while the
        // hat, which is not worn, keeps its own.
        w.Run(c => c.colocarPersonaje(new Personaje
        {
            Elementos = [new Elemento(shirt, "camiseta", false)], ObjetosD = [],
        }));
        w.Driver.Step();
        Assert.Equal(shirt, w.Picture("camiseta"));
        Assert.Equal([hat], NewItems.Instance!.Nuevos);
    }

    [Fact]
    public void Marks_that_cannot_be_read_are_dropped_with_a_log_line_and_the_editor_goes_on()
    {
        using var w = new EditorWorld(x => x.Store.SetString(StoreKeys.ItemsNuevos, "<not a list"));
        w.Driver.Step();
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("marks of new items could not be read"));
        Assert.Empty(NewItems.Instance!.Nuevos);
        w.Open("gorro");
        Assert.Empty(Marked(w, "gorro"));
    }

    [Fact]
    public void The_chests_item_prize_shows_its_picture_and_category_and_is_put_on_from_the_panel()
    {
        using var w = new EditorWorld();
        var item = w.Control.itemNoComprados.First(i => i.Categoria == "gorro");
        // With one item in the list the draw has a single possible result, which makes the prize
        // certain.
        w.Control.itemNoComprados = [item];
        OpenChest(w);
        Assert.Equal("you unlock a new item!", w.PanelText("panelCofre", "texto2"));
        Assert.Equal(item.Nombre, w.Image("ImageChest").Sprite?.Name);
        Assert.Equal("New in Hat", w.TextOf("CategoriaPremio").Value);
        Assert.True(w.Object("CategoriaPremio").ActiveInHierarchy);
        Assert.True(w.Object("btnPonerPremio").ActiveInHierarchy);
        w.Driver.Step();
        Assert.Contains(item.Nombre!, NewItems.Instance!.Nuevos);

        // One tap does three things: it wears the hat, closes both the prize panel and the shop,
        // and brings the character back into view.
        w.Tap("btnPonerPremio");
        Assert.Equal(item.Nombre, w.Picture("gorro"));
        Assert.False(w.Object("panelCofre").ActiveSelf);
        Assert.False(w.Object("tienda").ActiveSelf);
        Assert.True(w.Object("campoPersonaje").ActiveSelf);
        w.Driver.Step();
        Assert.Empty(NewItems.Instance!.Nuevos);
    }

    [Fact]
    public void A_sticker_prize_is_placed_and_a_coin_prize_offers_nothing_to_put_on()
    {
        using var w = EconomyWorld.WithCoins(100);
        // Items of these two categories are added as objects under ObjetosDrag and do not replace
        // a part of the character, hence the count of children below.
        var sticker = w.Control.itemNoComprados.FirstOrDefault(i => i.Categoria is "animal" or "extra");
        Assert.NotNull(sticker);
        w.Control.itemNoComprados = [sticker];
        OpenChest(w);
        var before = w.Object("ObjetosDrag").Children.Count;
        w.Tap("btnPonerPremio");
        Assert.Equal(before + 1, w.Object("ObjetosDrag").Children.Count);
        // The placed object may carry its picture in an Image or in a SpriteRenderer, so the
        // second is tried when the first gives no name.
        Assert.Equal(sticker.Nombre, w.Object("ObjetosDrag").Children[^1].GetComponentInChildren<Image>(includeInactive: true)?.Sprite?.Name
                                     ?? w.Object("ObjetosDrag").Children[^1].GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.Sprite?.Name);
        w.Driver.Step();
        Assert.Empty(NewItems.Instance!.Nuevos);

        // Nothing left for sale: the chest pays coins, with no category and nothing to put on.
        w.Driver.Clock.Advance(TimeSpan.FromDays(2));
        // Two days exceed the 24-hour wait, so the opening is free again. The only item for sale
        // was won above, which leaves coins as the prize.
        w.Driver.Step();
        OpenChest(w);
        Assert.StartsWith("You won ", w.PanelText("panelCofre", "texto2"));
        Assert.False(w.Object("CategoriaPremio").ActiveSelf);
        Assert.False(w.Object("btnPonerPremio").ActiveSelf);
    }

    [Fact]
    public void A_paid_opening_plays_the_coins_sound_and_a_free_one_does_not()
    {
        using var w = EconomyWorld.WithCoins(100);
        var coins = w.Object("ChestScript").GetComponent<ChestScript>()!.sonidoMoneda!;
        OpenChest(w);
        Assert.False(coins.IsPlaying);
        w.Tap("btnCerrarCofre");
        w.Driver.StepSeconds(1);
        // The shop is still open after the first prize, so the chest is tapped directly and not
        // through OpenChest.
        w.Tap("cofre1");
        Assert.Equal("30", w.Object("price").GetComponent<Text>()!.Value); // the price stands on the chest before the tap
        w.Driver.StepSeconds(1.05);
        Assert.True(coins.IsPlaying);
        // The free opening took nothing and the paid one 30, so 100 - 30 = 70 remain.
        Assert.Equal(70, w.StoredCoins());
    }
}
