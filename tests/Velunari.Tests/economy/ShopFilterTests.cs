/*
 * Checks how the shop narrows the items for sale to one category and pages through the result.
 * Tests mostly replace itemNoComprados with invented items whose categories follow a simple rule,
 * tap a filter chip, and compare the slots with the same list filtered here. Pages hold 25 items
 * and pestañaActiva counts them from zero within the chosen category. A purchase removes the item
 * from the list, and the chips are read again after a further step.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Shell;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>The shop's category filter: its chips and counts, and pages cut from the category chosen.</summary>
[Collection(EditorCollection.Name)]
public class ShopFilterTests
{
    private static EditorWorld OpenItems(EditorWorld w)
    {
        w.Tap("btnTienda").Tap("btnPestañaitems");
        return w;
    }

    /// <summary>
    /// Lists the picture name of each active slot in slot order; a slot without a sprite yields
    /// "none" so that it still counts.
    /// </summary>
    private static List<string> ShownSlots(EditorWorld w) =>
        Enumerable.Range(0, StoreControl.Ranuras).Where(j => w.Object("panelItem" + j).ActiveSelf)
            .Select(j => w.Object("panelItem" + j).FindInTree("imgItem")!.GetComponent<Image>()!.Sprite?.Name ?? "none")
            .ToList();

    /// <summary>
    /// Gives each chip as "name=text" in display order. Chips marked destroyed are skipped because
    /// they can still be among the children until the engine removes them.
    /// </summary>
    private static List<string> Chips(EditorWorld w) =>
        w.Object("FiltroCategorias").FindInTree("Content")!.Children.Where(c => !c.IsDestroyed)
            .Select(c => c.Name + "=" + c.FindChild("Text")!.GetComponent<Text>()!.Value).ToList();

    [Fact]
    public void The_filter_offers_all_items_then_each_category_for_sale_with_its_count()
    {
        using var w = new EditorWorld();
        OpenItems(w);
        var forSale = w.Control.itemNoComprados;
        var expected = new List<string> { $"FiltroTodas=All ({forSale.Count})" };
        // Distinct keeps the order in which categories first appear among the items for sale, and
        // the chips must follow that order too.
        expected.AddRange(forSale.Select(i => i.Categoria!).Distinct()
            .Select(k => $"Filtro{k}={Velunari.Editor.CategoryNames.De(k)} ({forSale.Count(i => i.Categoria == k)})"));
        Assert.Equal(expected, Chips(w));
        Assert.Equal(Theme.Accent, w.Image("FiltroTodas").Color); // all items to begin with
        Assert.Equal(forSale.Take(25).Select(i => i.Nombre), ShownSlots(w));
    }

    [Fact]
    public void Choosing_a_category_shows_its_items_in_catalogue_order_on_pages_of_their_own()
    {
        using var w = EconomyWorld.WithCoins(10_000);
        // An existing item lends its Indice to the invented ones, which differ only in name and
        // category.
        var model = w.Control.itemNoComprados[0];
        // Every third item is a gorro: 30 of those and 60 vestidos, so the vestido pages hold 25,
        // 25 and 10 items.
        w.Control.itemNoComprados = Enumerable.Range(0, 90) // mixed: a category's items are not side by side
            .Select(i => new ItemIndividual(model.Indice, "item" + i, i % 3 == 0 ? "gorro" : "vestido", 100, false)).ToList();
        OpenItems(w);
        w.Run(c => c.cargarPagina(0));
        const string category = "vestido";
        var items = w.Control.itemNoComprados.Where(i => i.Categoria == category).Select(i => i.Nombre!).ToList();
        // Leaves the first page beforehand; otherwise the check for page zero after choosing the
        // category would prove nothing.
        w.Tap("btnDerecha"); // the filter starts each category from its first page

        w.Tap("Filtro" + category);
        Assert.Equal(0, w.Control.pestañaActiva);
        Assert.Equal(items.Take(25), Offered(w));
        // Adding 24 before the integer division rounds up: (60 + 24) / 25 = 3 pages.
        Assert.Equal($"Page 1 of {(items.Count + 24) / 25}", w.TextOf("Pagina").Value);
        Assert.Equal(Theme.Accent, w.Image("Filtro" + category).Color);
        Assert.NotEqual(Theme.Accent, w.Image("FiltroTodas").Color);

        w.Tap("btnDerecha");
        Assert.Equal(items.Skip(25).Take(25), Offered(w));
        // Twenty presses are far more than the three pages need, so the page index has to stop at
        // the last one, which holds the 10 items after the first 50.
        for (var i = 0; i < 20; i++) w.Tap("btnDerecha");
        Assert.Equal(items.Skip(50), Offered(w)); // the last filled page, never beyond

        // Buying from the filtered page buys the item shown there and counts it off its chip.
        w.Tap("btnIzquierda");
        // Going left from page three shows page two, so slot 3 holds the category's item 1 × 25 +
        // 3 = 28. An index taken from the unfiltered list would buy a different item.
        var shown = Offered(w)[3];
        w.Tap("panelItem3").Tap("btnConfirmar");
        Assert.Equal(shown, w.Control.itemsCompra[^1].Nombre);
        Assert.DoesNotContain(shown, Offered(w));
        // The chips are read one step after the purchase, when the vestido count has gone from 60
        // to 59.
        w.Driver.Step();
        Assert.Contains($"Filtro{category}={Velunari.Editor.CategoryNames.De(category)} ({items.Count - 1})", Chips(w));

        w.Tap("FiltroTodas");
        Assert.Equal(w.Control.itemNoComprados.Take(25).Select(i => i.Nombre), Offered(w));
    }

    /// <summary>What the shown slots sell, by tapping each and reading the buy dialog.</summary>
    private static List<string> Offered(EditorWorld w)
    {
        var names = new List<string>();
        foreach (var j in Enumerable.Range(0, StoreControl.Ranuras).Where(j => w.Object("panelItem" + j).ActiveSelf))
        {
            w.Activate("panelItem" + j); // the buy dialog of the slot before covers the shop
            names.Add(PurchaseCard.Instance!.Item!.Nombre!);
        }
        // Hides the last dialog, which would otherwise cover the shop for the taps that follow.
        w.Run(c => c.panelConfirmar.SetActive(false));
        return names;
    }

    [Fact]
    public void Within_a_category_the_fifteen_page_limit_still_holds()
    {
        using var w = new EditorWorld();
        var model = w.Control.itemNoComprados[0];
        // Every fifth item is a gorro, which leaves 400 vestidos, or 16 pages; the limit of 15
        // therefore cuts off the last one.
        w.Control.itemNoComprados = Enumerable.Range(0, 500)
            .Select(i => new ItemIndividual(model.Indice, "item" + i, i % 5 == 0 ? "gorro" : "vestido", 100, false)).ToList();
        OpenItems(w);
        w.Driver.Step();
        w.Tap("Filtrovestido");
        for (var i = 0; i < 20; i++) w.Tap("btnDerecha");
        Assert.Equal(14, w.Control.pestañaActiva);
        Assert.Equal(25, ShownSlots(w).Count);
        w.Tap("panelItem24");
        var vestidos = w.Control.itemNoComprados.Where(i => i.Categoria == "vestido").ToList();
        // Slot 24 of page index 14 is the category's item 14 × 25 + 24 = 374, the last one the
        // shop can reach.
        Assert.Equal(vestidos[14 * 25 + 24].Nombre, PurchaseCard.Instance!.Item!.Nombre);
    }

    [Fact]
    public void Buying_the_last_item_of_a_category_leaves_the_filter_on_all_items()
    {
        using var w = EconomyWorld.WithCoins(1000);
        var model = w.Control.itemNoComprados[0];
        // Only item 7 is a gorro, so buying it empties its category and leaves 29 vestidos, shown
        // as 25 on the first of two pages.
        w.Control.itemNoComprados = Enumerable.Range(0, 30)
            .Select(i => new ItemIndividual(model.Indice, "item" + i, i == 7 ? "gorro" : "vestido", 100, false)).ToList();
        OpenItems(w);
        w.Run(c => c.cargarPagina(0));
        w.Driver.Step();
        w.Tap("Filtrogorro");
        Assert.Single(ShownSlots(w));
        w.Tap("panelItem0").Tap("btnConfirmar");
        w.Driver.Step();
        // A null category stands for all items; keeping the emptied one would leave the shop with
        // no slots to show.
        Assert.Null(ShopFilter.Instance!.Categoria);
        Assert.DoesNotContain(Chips(w), c => c.StartsWith("Filtrogorro", StringComparison.Ordinal));
        Assert.Equal(25, ShownSlots(w).Count);
        Assert.Equal("Page 1 of 2", w.TextOf("Pagina").Value);
    }
}
