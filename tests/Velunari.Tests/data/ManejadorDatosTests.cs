/*
 * Tests the saved-data manager against a real settings file, mostly by calling it and then looking
 * at the raw key in the store, so that both the returned value and the stored form are pinned. The
 * fixture supplies manager, store and log, and xUnit builds a new one for each case, so every test
 * starts with an empty store. Reads can themselves write defaults, which makes the order of calls
 * matter in several tests.
 */
using Velunari.Data;

namespace Velunari.Tests.Data;

public sealed class ManejadorDatosTests : IDisposable
{
    private readonly DataStoreFixture _f = new();
    /// <summary>
    /// Looked up on each use because Reopen replaces the manager; a kept reference would still
    /// point at the closed store.
    /// </summary>
    private ManejadorDatos Datos => _f.Datos;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// In each pair the manager is asked first, because that read is what writes the default; the
    /// raw key is then checked. Coins start at 100, the other numbers at 0.
    /// </summary>
    [Fact]
    public void A_fresh_store_gets_each_default_written_on_first_read()
    {
        Assert.Equal(100, Datos.obtenerMondeas());
        Assert.Equal(100, _f.Store.GetInt("Monedas"));

        Assert.Empty(Datos.ObtenerPersonajes());
        Assert.Equal(Helper.Serialize(new List<string>()), _f.Store.GetString("personajes"));

        Assert.Equal(0, Datos.ObtenerIndiceFotos());
        // The literal pins the exact stored text, including the utf-16 declaration and the bare
        // line feed after it.
        Assert.Equal("<?xml version=\"1.0\" encoding=\"utf-16\"?>\n<int>0</int>", _f.Store.GetString("fotosPersonajes"));

        Assert.Equal("0", Datos.obtenerCofre());
        Assert.Equal("0", _f.Store.GetString("Chest_Controller"));
        Assert.Equal("0", Datos.obtenerTiempoEspera());
        Assert.Equal("0", _f.Store.GetString("Tiempo_Espera"));

        Assert.Equal(0, Datos.obtenerAnuncios());
        Assert.True(_f.Store.HasKey("anuncios__disponibles"));
    }

    /// <summary>
    /// The first update finds no stored coins and leaves 0 instead of 250; the second finds the key
    /// and stores 250. The fallback of -1 tells a stored zero from a missing key.
    /// </summary>
    [Fact]
    public void Coins_written_before_they_were_ever_read_become_zero()
    {
        Datos.actualizarMondeas(250);
        Assert.Equal(0, _f.Store.GetInt("Monedas", -1));

        Datos.actualizarMondeas(250);
        Assert.Equal(250, Datos.obtenerMondeas());
    }

    /// <summary>
    /// Unlike the coins, the first update on an empty store already counts, giving 1. The -1
    /// fallback again shows that the reset stores a zero rather than removing the key.
    /// </summary>
    [Fact]
    public void Ads_counter_counts_from_one_and_resets_to_zero()
    {
        Datos.actualizarAnuncios();
        Assert.Equal(1, Datos.obtenerAnuncios());
        Datos.actualizarAnuncios();
        Assert.Equal(2, Datos.obtenerAnuncios());
        Datos.resetearAnuncios();
        Assert.Equal(0, _f.Store.GetInt("anuncios__disponibles", -1));
    }

    [Fact]
    public void Everything_written_is_there_after_the_store_is_closed_and_reopened()
    {
        // This read creates the coins key; without it the update below would store 0 instead of
        // 321.
        Datos.obtenerMondeas();
        Datos.actualizarMondeas(321);
        Datos.actualizarCofre("638712345678901234");
        // The largest unsigned 64-bit value, which a signed 64-bit integer cannot hold, comes back
        // unchanged as text.
        Datos.actualizarTiempoEspera("18446744073709551615");
        Datos.actualizarAnuncios();
        Datos.aumentarIndiceFotos(5);
        var aiko = SampleRecords.Aiko();
        Datos.guardar(aiko, "Aiko");

        _f.Reopen();

        Assert.Equal(321, Datos.obtenerMondeas());
        Assert.Equal("638712345678901234", Datos.obtenerCofre());
        Assert.Equal("18446744073709551615", Datos.obtenerTiempoEspera());
        Assert.Equal(1, Datos.obtenerAnuncios());
        Assert.Equal(5, Datos.ObtenerIndiceFotos());
        Assert.Equal(new[] { "Aiko" }, Datos.ObtenerPersonajes());
        SampleRecords.AssertSame(aiko, Datos.Cargar("Aiko")!);
    }

    /// <summary>
    /// The second save of Aiko replaces the record but adds no second entry and does not move the
    /// name behind Ren.
    /// </summary>
    [Fact]
    public void Saving_under_a_name_again_keeps_its_roster_place_and_the_newer_record()
    {
        Datos.guardar(new Personaje("Aiko") { Edad = "16" }, "Aiko");
        Datos.guardar(new Personaje("Ren"), "Ren");
        Datos.guardar(new Personaje("Aiko") { Edad = "17" }, "Aiko");

        Assert.Equal(new[] { "Aiko", "Ren" }, Datos.ObtenerPersonajes());
        Assert.Equal("17", Datos.Cargar("Aiko")!.Edad);
    }

    /// <summary>
    /// Record keys and roster entries must both compare exactly. If either ignored case, the second
    /// save would replace the first, or deleting "aiko" would take "Aiko" with it.
    /// </summary>
    [Fact]
    public void Names_differing_in_case_are_different_characters()
    {
        Datos.guardar(new Personaje("Aiko") { Edad = "upper" }, "Aiko");
        Datos.guardar(new Personaje("aiko") { Edad = "lower" }, "aiko");

        Assert.Equal(new[] { "Aiko", "aiko" }, Datos.ObtenerPersonajes());
        Assert.Equal("upper", Datos.Cargar("Aiko")!.Edad);
        Assert.Equal("lower", Datos.Cargar("aiko")!.Edad);
        Assert.Null(Datos.Cargar("AIKO"));

        Datos.borrar("aiko");
        Assert.Equal(new[] { "Aiko" }, Datos.ObtenerPersonajes());
        Assert.NotNull(Datos.Cargar("Aiko"));
    }

    /// <summary>
    /// Covers a roster entry without a record, a record without an entry, and a name with neither,
    /// which must not throw. Kept shows that other entries survive.
    /// </summary>
    [Fact]
    public void Deleting_removes_whichever_of_record_and_roster_entry_exists()
    {
        Datos.agregarpersonajes("OnlyListed");
        // Written straight to the store, because saving through the manager would list the name
        // too.
        _f.Store.SetString("OnlyStored", Helper.Serialize(new Personaje("OnlyStored")));
        Datos.agregarpersonajes("Kept");

        Datos.borrar("OnlyListed");
        Datos.borrar("OnlyStored");
        Datos.borrar("NeverSaved");

        Assert.Equal(new[] { "Kept" }, Datos.ObtenerPersonajes());
        Assert.False(_f.Store.HasKey("OnlyStored"));
        Assert.Null(Datos.Cargar("OnlyStored"));
    }

    /// <summary>
    /// The roster is checked through HasKey, since ObtenerPersonajes would write the empty default
    /// and hide what the deletion did.
    /// </summary>
    [Fact]
    public void Deleting_without_a_roster_deletes_the_record_and_writes_no_roster()
    {
        _f.Store.SetString("Aiko", Helper.Serialize(new Personaje("Aiko")));

        Datos.borrar("Aiko");

        Assert.False(_f.Store.HasKey("Aiko"));
        Assert.False(_f.Store.HasKey("personajes"));
    }

    /// <summary>
    /// Loading differs from the default-writing reads: a missing record gives null and leaves no
    /// key behind.
    /// </summary>
    [Fact]
    public void Loading_a_name_never_saved_gives_nothing()
    {
        Assert.Null(Datos.Cargar("Nadie"));
        Assert.False(_f.Store.HasKey("Nadie"));
    }

    [Theory]
    [InlineData("Monedas")]
    [InlineData("itemsCompra")]
    [InlineData("Chest_Controller")]
    [InlineData("Tiempo_Espera")]
    [InlineData("anuncios__disponibles")]
    [InlineData("personajes")]
    [InlineData("fotosPersonajes")]
    [InlineData("coloresPropios")]
    public void The_apps_own_keys_are_refused_as_names_and_left_untouched(string name)
    {
        // These reads put the default coins and roster in the store, so there are values that a
        // refused call could damage.
        Datos.obtenerMondeas();
        Datos.ObtenerPersonajes();
        var coins = _f.Store.GetString("Monedas", "int");
        var roster = _f.Store.GetString("personajes");

        Assert.True(ManejadorDatos.EsNombreReservado(name));
        var error = Assert.Throws<ReservedNameException>(() => Datos.guardar(new Personaje(name), name));
        Assert.Contains(name, error.Message);
        Assert.Throws<ReservedNameException>(() => Datos.agregarpersonajes(name));
        // Deleting a reserved name does nothing and loading one gives null, whereas saving or
        // listing it throws.
        Datos.borrar(name);
        Assert.Null(Datos.Cargar(name));

        Assert.Equal(100, _f.Store.GetInt("Monedas"));
        Assert.Equal(coins, _f.Store.GetString("Monedas", "int"));
        Assert.Equal(roster, _f.Store.GetString("personajes"));
        Assert.Empty(Datos.ObtenerPersonajes());
    }

    [Fact]
    public void Own_colours_are_kept_under_their_key_and_a_character_of_that_name_cannot_overwrite_them()
    {
        Assert.Empty(Datos.obtenerColoresPropios());
        Assert.False(_f.Store.HasKey("coloresPropios")); // reading writes no default

        Datos.actualizarColoresPropios(["#FF8FB8", "#2E2A36"]);
        // The raw text is kept so that the refused save and the deletion can be shown to leave it
        // identical, not merely readable.
        var stored = _f.Store.GetString("coloresPropios");

        Assert.Throws<ReservedNameException>(() => Datos.guardar(new Personaje("coloresPropios"), "coloresPropios"));
        Datos.borrar("coloresPropios");
        Assert.Equal(stored, _f.Store.GetString("coloresPropios"));
        Assert.Equal(["#FF8FB8", "#2E2A36"], Datos.obtenerColoresPropios());
        Assert.DoesNotContain("coloresPropios", Datos.ObtenerPersonajes());
    }

    /// <summary>
    /// Reserved names match exactly, so a different case or a trailing space makes an ordinary name
    /// that can be saved and loaded.
    /// </summary>
    [Theory]
    [InlineData("monedas")]
    [InlineData("Personajes")]
    [InlineData("Monedas ")]
    [InlineData("")]
    public void Names_only_resembling_the_apps_keys_are_ordinary_names(string name)
    {
        Assert.False(ManejadorDatos.EsNombreReservado(name));
        Datos.guardar(new Personaje(name), name);
        Assert.Equal(name, Datos.Cargar(name)!.Name);
    }

    /// <summary>
    /// The roster has to be read before anything is written or deleted. Otherwise the failed save
    /// would leave a record for Aiko that no roster lists, and the failed deletion would lose Ren's
    /// record.
    /// </summary>
    [Fact]
    public void An_unreadable_roster_fails_the_read_and_saving_or_deleting_writes_nothing()
    {
        _f.Store.SetString("personajes", "<ArrayOfString><string>broken");
        _f.Store.SetString("Ren", Helper.Serialize(new Personaje("Ren")));

        Assert.Throws<StoredDataException>(() => Datos.ObtenerPersonajes());
        Assert.Throws<StoredDataException>(() => Datos.guardar(new Personaje("Aiko"), "Aiko"));
        Assert.Throws<StoredDataException>(() => Datos.borrar("Ren"));

        Assert.False(_f.Store.HasKey("Aiko"));
        Assert.True(_f.Store.HasKey("Ren"));
        Assert.Equal("<ArrayOfString><string>broken", _f.Store.GetString("personajes"));
    }

    /// <summary>
    /// A key that exists but holds no text must throw rather than look like a character never
    /// saved. For the number, the exception only calls the text malformed, and the log line names
    /// what the key holds.
    /// </summary>
    [Fact]
    public void A_record_key_holding_no_text_fails_the_load_saying_what_it_holds()
    {
        _f.Store.SetInt("Aiko", 7);
        var asNumber = Assert.Throws<StoredDataException>(() => Datos.Cargar("Aiko"));
        Assert.Contains("not well-formed", asNumber.Message);
        Assert.Contains(_f.Log.ErrorLines, l => l.Contains("\"Aiko\" holds the number 7 where a text was expected"));

        // Plain SQL puts binary data under the key, going round the store's own methods. With
        // pooling off, disposing the connection really closes the file, so no handle outlives the
        // block.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={_f.Store.FilePath};Pooling=False"))
        {
            c.Open();
            using var command = c.CreateCommand();
            command.CommandText = "UPDATE settings SET kind = 'text', int_value = NULL, text_value = x'C0FFEE' WHERE key = 'Aiko'";
            command.ExecuteNonQuery();
        }
        var asBytes = Assert.Throws<StoredDataException>(() => Datos.Cargar("Aiko"));
        Assert.Contains("3 bytes of binary data", asBytes.Message);
    }

    [Fact]
    public void Coins_stored_as_text_are_read_as_their_number_and_the_catalogue_skips_nil_entries()
    {
        _f.Store.SetString("Monedas", "500");
        _f.Store.SetString("itemsCompra", """
            <ArrayOfItemIndividual xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <ItemIndividual xsi:nil="true" />
              <ItemIndividual><Nombre>gorroCompra_0</Nombre><Disponible>false</Disponible></ItemIndividual>
            </ArrayOfItemIndividual>
            """);

        Assert.Equal(500, Datos.obtenerMondeas());
        // The update has to get past the nil entry to reach the item; the single item read back
        // afterwards shows that the nil entry does not count as one.
        Datos.actualizarItemCompra("gorroCompra_0", true);

        Assert.True(Assert.Single(Datos.obtenerItemsCompra()).Disponible);
        Assert.Contains(_f.Log.ErrorLines, l => l.Contains("text \"500\" where an integer was expected"));
        Assert.Contains(_f.Log.ErrorLines, l => l.Contains("xsi:nil"));
    }
}
