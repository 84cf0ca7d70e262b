/*
 * Covers the shop catalogue: how it is built from bought artwork, stored as XML under itemsCompra,
 * and changed when an item becomes owned. Each test opens a DataStoreFixture over FakeResources,
 * so the number of pictures per category is chosen here and each load is recorded. The first
 * obtenerItemsCompra call builds and stores the list, and later calls read the stored text. Item
 * equality is covered as well, since it looks only at the name.
 */
using Velunari.Data;
using Velunari.Artwork;

namespace Velunari.Tests.Data;

public class CatalogoTests
{
    /// <summary>
    /// Categories are registered out of catalogue order on purpose of the check: the expected list
    /// starts with piel, so order cannot come from this chain. The counts add up to 2 + 4 + 1 + 1 +
    /// 1 = 9 items.
    /// </summary>
    private static FakeResources Artwork() => new FakeResources()
        .Bought("cabelloFrente", 2)
        .Bought("vestido", 4)
        .Bought("piel", 1)
        .Bought("cabelloAtras", 1)
        .Bought("letras", 1);

    [Fact]
    public void A_fresh_store_builds_the_catalogue_in_category_order_with_prices_and_log_lines()
    {
        using var f = new DataStoreFixture(Artwork());

        var catalogo = f.Datos.obtenerItemsCompra();

        // Indice restarts at 0 in each category, and the price follows the category: 300 for the
        // two cabello ones, 100 for the others here.
        Assert.Equal(
            new[]
            {
                (0, "pielCompra_0", "piel", 100),
                (0, "cabelloFrenteCompra_0", "cabelloFrente", 300),
                (1, "cabelloFrenteCompra_1", "cabelloFrente", 300),
                (0, "cabelloAtrasCompra_0", "cabelloAtras", 300),
                (0, "vestidoCompra_0", "vestido", 100),
                (1, "vestidoCompra_1", "vestido", 100),
                (2, "vestidoCompra_2", "vestido", 100),
                (3, "vestidoCompra_3", "vestido", 100),
                (0, "letrasCompra_0", "letras", 100),
            },
            catalogo.Select(i => (i.Indice, i.Nombre!, i.Categoria!, i.Precio)));
        Assert.All(catalogo, i => Assert.False(i.Disponible));
        // Categories without pictures are asked for too, once each and in the order of
        // Categorias.Todas.
        Assert.Equal(Categorias.Todas.Select(k => $"Sprites/{k}/{k}Compra"), f.Resources.LoadAllCalls);
        // The first line matches the number of cabelloFrente pictures, followed by one line for
        // each of them.
        Assert.Equal(new[] { "2", "CabelloFrenteCompra0", "CabelloFrenteCompra1" }, f.Log.InfoLines);
        Assert.Equal(Helper.Serialize(catalogo), f.Store.GetString("itemsCompra"));
    }

    [Fact]
    public void Later_calls_return_the_stored_catalogue_without_loading_artwork_even_when_artwork_changed()
    {
        using var f = new DataStoreFixture(Artwork());
        var first = f.Datos.obtenerItemsCompra();
        // Only the collection loads are cleared, so the later zero also proves that no single
        // picture was loaded at any point.
        f.Resources.LoadAllCalls.Clear();
        // Had the catalogue been rebuilt after reopening, five gorro items would show up in the
        // second list.
        f.Resources.Bought("gorro", 5);

        f.Reopen();
        var again = f.Datos.obtenerItemsCompra();

        Assert.Equal(0, f.Resources.Loads);
        Assert.Equal(first.Select(i => i.Nombre), again.Select(i => i.Nombre));
    }

    [Fact]
    public void Marking_an_item_owned_changes_only_that_item()
    {
        using var f = new DataStoreFixture(Artwork());
        var before = f.Datos.obtenerItemsCompra();

        f.Datos.actualizarItemCompra("vestidoCompra_3", true);

        var after = Helper.Deserialize<List<ItemIndividual>>(f.Store.GetString("itemsCompra"));
        // Items are compared field by field because ItemIndividual equality uses the name alone
        // and would hide a changed price or owned flag.
        var expected = before.Select(i => (i.Indice, i.Nombre, i.Categoria, i.Precio, i.Nombre == "vestidoCompra_3"));
        Assert.Equal(expected, after.Select(i => (i.Indice, i.Nombre, i.Categoria, i.Precio, i.Disponible)));

        f.Datos.actualizarItemCompra("vestidoCompra_3", false);
        Assert.All(f.Datos.obtenerItemsCompra(), i => Assert.False(i.Disponible));
    }

    [Fact]
    public void Marking_an_item_on_a_store_without_a_catalogue_builds_it_first()
    {
        using var f = new DataStoreFixture(Artwork());

        f.Datos.actualizarItemCompra("cabelloFrenteCompra_1", true);

        var stored = f.Datos.obtenerItemsCompra();
        Assert.Equal(9, stored.Count);
        Assert.Equal(new[] { "cabelloFrenteCompra_1" }, stored.Where(i => i.Disponible).Select(i => i.Nombre));
        // One load per category means the catalogue was built once; a second build by the read
        // above would have doubled the count to 56.
        Assert.Equal(28, f.Resources.LoadAllCalls.Count);
    }

    [Fact]
    public void An_unknown_item_name_changes_nothing_and_is_logged()
    {
        using var f = new DataStoreFixture(Artwork());
        // Comparing the raw stored text catches any change, including order or formatting.
        var stored = Helper.Serialize(f.Datos.obtenerItemsCompra());

        f.Datos.actualizarItemCompra("gorroCompra_99", true);

        Assert.Equal(stored, f.Store.GetString("itemsCompra"));
        Assert.Contains("gorroCompra_99", Assert.Single(f.Log.ErrorLines));
    }

    [Fact]
    public void No_bought_artwork_gives_an_empty_stored_catalogue()
    {
        using var f = new DataStoreFixture();

        Assert.Empty(f.Datos.obtenerItemsCompra());
        // The count line is written even when there is nothing to list.
        Assert.Equal(new[] { "0" }, f.Log.InfoLines);
        Assert.Empty(Helper.Deserialize<List<ItemIndividual>>(f.Store.GetString("itemsCompra")));
    }

    /// <summary>
    /// The hash code has to agree with Equals, or the HashSet lookup at the end would miss an equal
    /// item. Comparison is case-sensitive, and a plain string with the same text is not equal to an
    /// item.
    /// </summary>
    [Fact]
    public void Items_are_equal_by_name_alone()
    {
        var cheap = new ItemIndividual(3, "vestidoCompra_3", "vestido", 100, false);
        var dear = new ItemIndividual(9, "vestidoCompra_3", "gorro", 999, true);
        var other = new ItemIndividual(3, "vestidoCompra_4", "vestido", 100, false);

        Assert.True(cheap.Equals(dear));
        Assert.True(cheap.Equals((object)dear));
        Assert.Equal(cheap.GetHashCode(), dear.GetHashCode());
        Assert.False(cheap.Equals(other));
        Assert.False(cheap.Equals(new ItemIndividual("VestidoCompra_3")));
        Assert.False(cheap.Equals("vestidoCompra_3"));
        Assert.False(cheap.Equals(null));

        var owned = new List<ItemIndividual> { other, cheap };
        // Name equality lets a caller remove an entry with a probe that carries only the name.
        Assert.True(owned.Remove(new ItemIndividual("vestidoCompra_3")));
        Assert.Equal(new[] { other }, owned);
        Assert.Contains(new ItemIndividual("vestidoCompra_4"), new HashSet<ItemIndividual> { other });
    }
}
