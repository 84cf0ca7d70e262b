/*
 * Follows a save from the menu button through the name dialog or the overwrite question to the
 * stored record, the icon and the closing message. One dialog, panelConfirmar, serves both
 * questions, and its btnConfirmar means "use this name" or "overwrite" depending on which is
 * showing. A character without a name gets the first question, and a name already stored gets the
 * second. The tests read results back through a new ManejadorDatos, so they see what was stored
 * and not what the editor holds in memory. The icon comes later than the record and needs one more
 * frame.
 */
using Velunari.Platform.Ads;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class SaveTests
{
    [Fact]
    public void A_new_character_is_asked_for_a_name_refused_an_empty_one_and_saved_under_the_typed_one()
    {
        using var w = new EditorWorld();
        w.Tap("btnGuardar");
        Assert.True(w.Dialog().ActiveSelf);
        Assert.Equal(("ARE YOU SURE?", "give your character a name:"), w.Message("panelConfirmar"));
        Assert.True(w.Object("InputNombre").ActiveSelf);
        // The name field has the focus as soon as the dialog opens, which lets the typing below
        // reach it without a click.
        Assert.Same(w.Object("InputNombre"), w.Engine.Ui.Selected);

        w.Tap("btnConfirmar");
        Assert.Equal("Empty names are not allowed", w.Message("panelConfirmar").Body);
        Assert.True(w.Dialog().ActiveSelf);
        Assert.Empty(w.Manager().ObtenerPersonajes());

        w.Driver.Type("Mia");
        w.Tap("btnConfirmar");
        Assert.False(w.Dialog().ActiveSelf);
        Assert.Equal(["Mia"], w.Manager().ObtenerPersonajes());
        var stored = w.Manager().Cargar("Mia")!;
        Assert.Equal(w.Picture("ojos"), stored.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
        // The field is emptied after a save, so the next name dialog does not start with the
        // previous name.
        Assert.Equal("", w.NameInput().Text);

        w.Driver.Step(); // the icon is captured at the end of the save's frame
        Assert.True(File.Exists(w.IconFile("Mia")));
        Assert.Equal(("CHARACTER SAVED!", "Your character has been saved sucessfully"), w.Message("infoGuardado"));
        Assert.Empty(w.Log.ErrorLines);
    }

    [Fact]
    public void A_stored_name_asks_before_overwriting_and_confirming_overwrites_with_the_roster_unchanged()
    {
        using var w = new EditorWorld();
        w.Seed("Mia", eyes: "ojos_2");
        w.Seed("Ana");
        w.Run(c => c.ponerItem("ojos", "ojos_5"));

        // SaveAs already taps btnConfirmar once, for the name. That tap only brings up the
        // overwrite question, and the record still has ojos_2 until the second tap below.
        w.SaveAs("Mia");
        Assert.True(w.Dialog().ActiveSelf);
        Assert.Equal(("ALREADY EXISTS", "You will lose the existing character if you override."), w.Message("panelConfirmar"));
        Assert.False(w.Object("InputNombre").ActiveSelf);
        Assert.Equal("ojos_2", w.Manager().Cargar("Mia")!.Elementos!.Single(e => e.Categoria == "ojos").Nombre);

        w.Tap("btnConfirmar");
        Assert.False(w.Dialog().ActiveSelf);
        Assert.Equal("ojos_5", w.Manager().Cargar("Mia")!.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
        // Mia was seeded first and stays first, so overwriting neither adds a second entry nor
        // moves the name to the end.
        Assert.Equal(["Mia", "Ana"], w.Manager().ObtenerPersonajes());
    }

    [Fact]
    public void A_loaded_character_goes_straight_to_already_exists_and_closing_that_writes_nothing()
    {
        using var w = new EditorWorld();
        w.Seed("Mia", eyes: "ojos_2");
        w.Run(c => c.cargarPersonaje("Mia"));
        w.Driver.StepSeconds(1);
        w.Run(c => c.ponerItem("ojos", "ojos_4"));

        w.Tap("btnGuardar");
        Assert.Equal("ALREADY EXISTS", w.Message("panelConfirmar").Title);
        Assert.False(w.Object("InputNombre").ActiveSelf);

        w.Tap("btnCancelar");
        w.Driver.StepSeconds(1);
        Assert.False(w.Dialog().ActiveSelf);
        Assert.Equal("ojos_2", w.Manager().Cargar("Mia")!.Elementos!.Single(e => e.Categoria == "ojos").Nombre);
    }

    [Fact]
    public void A_name_the_store_keeps_for_itself_is_refused_with_the_reason_and_nothing_is_written()
    {
        using var w = new EditorWorld();
        // The coin count is read before the attempt, because the name tried next is the very key
        // it is stored under.
        var coins = w.Manager().obtenerMondeas();

        w.SaveAs(StoreKeys.Monedas);
        Assert.True(w.Dialog().ActiveSelf);
        Assert.True(w.Object("InputNombre").ActiveSelf);
        Assert.Contains("\"Monedas\"", w.Message("panelConfirmar").Body);
        Assert.Contains("Choose another name", w.Message("panelConfirmar").Body);
        w.Driver.Step();
        Assert.Equal(coins, w.Manager().obtenerMondeas());
        Assert.Empty(w.Manager().ObtenerPersonajes());
        Assert.False(File.Exists(w.IconFile(StoreKeys.Monedas)));
        Assert.Null(w.Control.Personaje.Name);

        // The roster then holds exactly "Mia", so nothing of the refused name was left in front of
        // the typed text.
        w.Driver.Type("Mia");
        w.Tap("btnConfirmar");
        Assert.Equal(["Mia"], w.Manager().ObtenerPersonajes());
    }

    [Fact]
    public void A_bio_with_an_empty_name_leads_the_next_save_to_the_name_dialog()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        w.Run(c => c.cargarPersonaje("Mia"));
        w.Driver.StepSeconds(1);
        w.Run(c => c.cambioMenu("Bio"));
        // Emptying the name in the bio takes away the one that loading gave. Without this the save
        // would go straight to "ALREADY EXISTS", as for any loaded character.
        w.Object("InputName").GetComponent<InputField>()!.Text = "";
        w.Tap("btnGuardarBio");
        w.Driver.StepSeconds(1);

        w.Tap("btnGuardar");
        Assert.Equal(("ARE YOU SURE?", "give your character a name:"), w.Message("panelConfirmar"));
        Assert.True(w.Object("InputNombre").ActiveSelf);
    }

    [Fact]
    public void Enter_confirms_the_name_dialog_and_Escape_closes_it_while_the_name_is_being_typed()
    {
        using var w = new EditorWorld();
        w.Tap("btnGuardar");
        // Escape comes first and starts the closing, so the Enter after it arrives while the
        // dialog is still on its way out and must not save "Lu".
        w.Driver.Type("Lu").Key(KeyPress.Escape).Key(KeyPress.Enter); // Enter on a closing dialog does nothing
        w.Driver.StepSeconds(1);
        Assert.False(w.Dialog().ActiveSelf);
        Assert.Empty(w.Manager().ObtenerPersonajes());

        w.Tap("btnGuardar");
        w.Driver.Type("Lu").Key(KeyPress.Enter);
        Assert.False(w.Dialog().ActiveSelf);
        // A single "Lu" also shows that the text typed before Escape was not kept and added to.
        Assert.Equal(["Lu"], w.Manager().ObtenerPersonajes());
    }

    /// <summary>
    /// The names hold path separators or are a parent folder reference. The record is still stored
    /// under the exact text, and only the icon file is left out.
    /// </summary>
    [Theory]
    [InlineData("../../outside")]
    [InlineData("..")]
    [InlineData("a/b\\c")]
    public void A_name_that_cannot_be_a_file_name_is_saved_without_an_icon_file(string name)
    {
        using var w = new EditorWorld();
        w.SaveAs(name);
        w.Driver.Step();

        Assert.Equal([name], w.Manager().ObtenerPersonajes());
        Assert.Equal("CHARACTER SAVED!", w.Message("infoGuardado").Title);
        Assert.Empty(Directory.Exists(w.Home) ? Directory.GetFiles(w.Home, "*.JPG", SearchOption.AllDirectories) : []);
        w.Tap("btnCerrarInfo");
        w.Driver.StepSeconds(1);
        // The interstitial shown a second after the save covers the editor until it is closed.
        w.Driver.StepSeconds(LocalAdSettings.DefaultInterstitialCloseDelay + 0.1);
        w.Tap("btnCerrarAnuncio");
        w.Tap("btnCargar");
        // Without an icon file the row in the load list falls back to the built-in icon at index
        // 0.
        Assert.Same(EditorWorld.Resources.Load(Iconos.Ruta(0)), w.Object(name + "Panel").FindInTree("icon")!.GetComponent<Image>()!.Sprite);
    }
}
