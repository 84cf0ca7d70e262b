/*
 * Checks what the editor sets up when it starts, and that it still starts when something is
 * missing or damaged. Each test prepares its world before start-up, by a callback given to
 * EditorWorld or by a replacement settings store, and then reads the start positions, the item
 * lists and the error log. The failure tests look for a logged error and then go on using the
 * editor, since reporting a fault must not stop it.
 */
using Velunari.Data;
using Velunari.Editor;
using Velunari.Artwork;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class StartupTests
{
    [Fact]
    public void Start_up_records_the_start_position_of_every_movable_part_and_the_keys_in_order()
    {
        using var w = new EditorWorld();

        Assert.Equal(Categorias.Todas, w.Control.categorias);
        Assert.Equal(24, ControlJuego.pInicial.Count);
        // Keys in itemsNoP have no start position to go back to, so they must be missing from the
        // dictionary.
        Assert.DoesNotContain(ControlJuego.pInicial.Keys, k => ControlJuego.itemsNoP.Contains(k));
        foreach (var (key, start) in ControlJuego.pInicial)
            Assert.Equal(w.Object(key).LocalPosition, start);
        Assert.Null(w.Control.Personaje.Name); // the first save asks for a name
    }

    [Fact]
    public void A_scene_without_a_part_logs_its_key_and_the_editor_goes_on()
    {
        // The callback runs before the editor starts, so the part is already gone when its start
        // position would be recorded.
        using var w = new EditorWorld(x => x.Engine.DestroyImmediate(x.Object("gorro")));

        Assert.Contains(w.Log.ErrorLines, l => l.Contains("\"gorro\""));
        // One fewer than the usual 24. The dictionary is static, so entries left by an earlier
        // editor would show up in this count.
        Assert.Equal(23, ControlJuego.pInicial.Count);
        w.Open("boca").Tap("boca_2");
        Assert.Equal("boca_2", w.Picture("boca"));
        w.Open("gorro").Tap("gorro_1"); // no part to dress: logged, nothing breaks
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("CambiarItem") && l.Contains("gorro"));
    }

    /// <summary>
    /// The cases are nothing owned, two items owned, and the star, which this test takes to mean
    /// the whole catalogue.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("gorroCompra_3,camisetaCompra_0")]
    [InlineData("*")]
    public void The_catalogue_is_split_into_owned_and_not_owned_items_in_catalogue_order(string owned)
    {
        // Filled inside the callback, which has run by the time the constructor returns, so the
        // assertions below can use it.
        var catalogue = new List<string>();
        using var w = new EditorWorld(x =>
        {
            var names = new ManejadorDatos(x.Store, EditorWorld.Resources, x.Log).obtenerItemsCompra().Select(i => i.Nombre!).ToList();
            catalogue.AddRange(names);
            // Dropping empty entries matters for the first case: splitting an empty text would
            // otherwise give one item with an empty name.
            x.Own(owned == "*" ? names.ToArray() : owned.Split(',', StringSplitOptions.RemoveEmptyEntries));
        });
        // Filtering the catalogue, rather than using the owned names as given, makes the expected
        // list follow catalogue order.
        var expectedOwned = owned == "*" ? catalogue : catalogue.Where(n => owned.Split(',').Contains(n)).ToList();

        Assert.Equal(expectedOwned, w.Control.itemsCompra.Select(i => i.Nombre));
        // Except keeps the order of the catalogue, so this checks the sequence of the items still
        // to buy as well as their names.
        Assert.Equal(catalogue.Except(expectedOwned), w.Control.itemNoComprados.Select(i => i.Nombre));
    }

    [Fact]
    public void An_unreadable_catalogue_is_reported_left_untouched_and_only_free_pictures_are_offered()
    {
        // Both elements are left unclosed, so this cannot be read as XML.
        const string damaged = "<ArrayOfItemIndividual><ItemIndividual>";
        using var w = new EditorWorld(x => x.Store.SetString(StoreKeys.ItemsCompra, damaged));

        Assert.Contains(w.Log.ErrorLines, l => l.Contains("catalogue"));
        // The damaged text must stay as it was; writing a fresh catalogue over it would lose
        // whatever could still be recovered.
        Assert.Equal(damaged, w.Store.GetString(StoreKeys.ItemsCompra));
        w.Open("gorro");
        Assert.DoesNotContain(w.Options("gorro"), o => o.Contains("Compra"));
    }

    [Fact]
    public void A_catalogue_with_a_nil_entry_starts_the_editor_without_that_entry()
    {
        // The nil element is read as a null entry between valid ones, which the start-up code has
        // to skip before it looks at names or ownership.
        const string stored = """
            <ArrayOfItemIndividual xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <ItemIndividual><Indice>0</Indice><Nombre>gorroCompra_0</Nombre><Categoria>gorro</Categoria><Precio>100</Precio><Disponible>true</Disponible></ItemIndividual>
              <ItemIndividual xsi:nil="true" />
            </ArrayOfItemIndividual>
            """;
        using var w = new EditorWorld(x => x.Store.SetString(StoreKeys.ItemsCompra, stored));

        Assert.Equal("gorroCompra_0", Assert.Single(w.Control.itemsCompra).Nombre);
        // The nil entry must not turn up among the unowned items either.
        Assert.Empty(w.Control.itemNoComprados);
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("xsi:nil"));
        w.Open("gorro");
        Assert.Contains("gorroCompra_0", w.Options("gorro"));
    }

    [Fact]
    public void A_store_locked_elsewhere_is_reported_and_the_editor_still_starts()
    {
        using var w = new EditorWorld(settings: new LockedStore());

        // The reason given by the store has to reach the log along with the mention of the
        // catalogue.
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("catalogue") && l.Contains("locked by another program"));
        w.Open("boca").Tap("boca_2");
        Assert.Equal("boca_2", w.Picture("boca"));
    }

    /// <summary>A store whose file another program holds locked: every call fails as the real one does after its short wait.</summary>
    private sealed class LockedStore : ISettingsStore
    {
        /// <summary>
        /// Builds the exception and returns it, so the members below can throw it from an
        /// expression body whatever their return type.
        /// </summary>
        private static SettingsStoreException Busy() =>
            new(SettingsStoreFault.Busy, "The settings file settings.db is locked by another program; after waiting 2 s Velunari gave up.");

        public bool HasKey(string key) => throw Busy();
        public void DeleteKey(string key) => throw Busy();
        public int GetInt(string key, int fallback = 0) => throw Busy();
        public void SetInt(string key, int value) => throw Busy();
        public string GetString(string key, string fallback = "") => throw Busy();
        public void SetString(string key, string value) => throw Busy();
        /// <summary>
        /// Throws before calling the work, so nothing inside a transaction runs while the store is
        /// locked.
        /// </summary>
        public T Transaction<T>(Func<T> work) => throw Busy();
    }
}
