/*
 * Follows the load list from the saved roster to what its rows show and what their buttons do.
 * Seed puts characters into the roster before btnCargar opens the list, and a row is then found by
 * the character's name followed by "Panel", with its icon and its load and delete buttons inside.
 * Pictures are not part of the seeded record: they are files in the data folder, which tests that
 * need them create first. An empty roster leads to PanelInfo in place of the list, whether it was
 * empty from the start or became so through a deletion.
 */
using Velunari.Artwork;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class LoadListTests
{
    [Fact]
    public void With_no_saved_character_the_list_gives_way_to_the_empty_list_information()
    {
        using var w = new EditorWorld();
        w.Tap("btnCargar");
        Assert.False(w.Object("infoGuardar").ActiveSelf);
        Assert.True(w.Info().ActiveSelf);
        Assert.Equal(("EMPTY LIST!", "There is no characters yet!"), w.Message("PanelInfo"));

        w.Tap("btnAceptar");
        // Long enough for the closing animation to end, after which the panel is hidden and the
        // editor's parts are back.
        w.Driver.StepSeconds(1);
        Assert.False(w.Info().ActiveSelf);
        Assert.True(w.Object("ObjetosDrag").ActiveSelf);
        Assert.True(w.Object("botones").ActiveSelf);
    }

    [Fact]
    public void The_list_shows_every_saved_character_once_in_roster_order_however_often_it_is_built()
    {
        using var w = new EditorWorld();
        // Seeded out of alphabetical order, so the expected rows, Mia before Ana, tell roster
        // order from a sorted list.
        w.Seed("Mia");
        w.Seed("Ana");
        w.Tap("btnCargar");
        Assert.Equal(("LOAD CHARACTER", "Load your character."),
            (w.Object("textoSave1").GetComponent<Text>()!.Value, w.Object("textoSave2").GetComponent<Text>()!.Value));
        // Two more builds on top of the one made by the tap: a build that added rows without
        // replacing the old ones would show each name three times.
        w.Run(c => c.cargarPersonajes());
        w.Run(c => c.cargarPersonajes());

        Assert.Equal(["MiaPanel", "AnaPanel"], w.Rows());
        Assert.Equal("Ana", w.Object("AnaPanel").FindInTree("txtNombre")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_row_shows_the_saved_icon_or_a_placeholder_when_the_file_is_missing_or_unreadable()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        w.Seed("Ana");
        w.Seed("Lu");
        Directory.CreateDirectory(Path.Combine(w.Home, "data"));
        // The size of 8 by 6 is what identifies this picture later. Ana gets no file at all, and
        // Lu gets one that exists but does not decode.
        File.WriteAllBytes(w.IconFile("Mia"), FrameImage.EncodeJpeg(new byte[8 * 6 * 3], 8, 6, 90));
        File.WriteAllText(w.IconFile("Lu"), "not a picture");

        w.Tap("btnCargar");
        Sprite? Icon(string name) => w.Object(name + "Panel").FindInTree("icon")!.GetComponent<Image>()!.Sprite;
        Assert.Equal((8, 6), (Icon("Mia")!.Width, Icon("Mia")!.Height));
        var placeholder = EditorWorld.Resources.Load(Iconos.Ruta(0));
        // Compared by reference, which works because loading the same resource path gives back the
        // same sprite.
        Assert.Same(placeholder, Icon("Ana"));
        Assert.Same(placeholder, Icon("Lu"));
        // A missing or unreadable icon is an ordinary case for the list and must not be logged as
        // an error.
        Assert.Empty(w.Log.ErrorLines);
    }

    [Fact]
    public void Loading_a_row_puts_the_stored_character_on_screen_shows_its_bio_and_closes_the_list()
    {
        using var w = new EditorWorld();
        w.Seed("Mia", eyes: "ojos_3", age: "16");
        w.Run(c => c.cambioMenu("Bio"));
        // Bob is put into the bio first, so that a load which failed to refresh the labels would
        // leave "Name: Bob" behind and be caught.
        w.Object("InputName").GetComponent<InputField>()!.Text = "Bob";
        w.Tap("btnGuardarBio");
        w.Driver.StepSeconds(1);
        Assert.Equal("Name: Bob", w.Object("TextName").GetComponent<Text>()!.Value);

        w.Tap("btnCargar");
        w.Driver.Tap(w.Object("MiaPanel").FindInTree("btnCargar")!);
        Assert.Equal("Mia", w.Control.Personaje.Name);
        Assert.Equal("ojos_3", w.Picture("ojos"));
        Assert.Equal("Name: Mia", w.Object("TextName").GetComponent<Text>()!.Value);
        Assert.Equal("Age: 16", w.Object("TextAge").GetComponent<Text>()!.Value);
        Assert.True(w.Object("infoGuardar").ActiveSelf); // closing waits for its animation
        w.Driver.StepSeconds(0.8);
        Assert.False(w.Object("infoGuardar").ActiveSelf);
        Assert.True(w.Object("botones").ActiveSelf);
    }

    [Fact]
    public void Deleting_removes_the_pictures_only_that_character_names()
    {
        using var w = new EditorWorld();
        w.Seed("A");
        // The two names collide on purpose: A_LoadedFondo.JPG is at once the background of "A" and
        // the icon of "A_LoadedFondo".
        w.Seed("A_LoadedFondo"); // its icon file is the background file of "A"
        var data = Directory.CreateDirectory(Path.Combine(w.Home, "data")).FullName;
        // One byte is enough as content, since deletion goes by file name. B.JPG belongs to no
        // seeded character and has to survive both deletions.
        foreach (var file in new[] { "A.JPG", "A_LoadedFondo.JPG", "A_LoadedFondo_LoadedFondo.JPG", "B.JPG" })
            File.WriteAllBytes(Path.Combine(data, file), [1]);

        // Only A.JPG goes. The background file is still claimed by the other character as its
        // icon, so removing it here would damage a character that was not deleted.
        w.Run(c => c.borrarPersonaje("A"));
        // The order in which GetFiles returns names is not guaranteed, so they are sorted. In
        // ordinal order the dot comes before the underscore, which puts A_LoadedFondo.JPG first.
        Assert.Equal(["A_LoadedFondo.JPG", "A_LoadedFondo_LoadedFondo.JPG", "B.JPG"], Directory.GetFiles(data).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal));

        // No remaining character claims the shared file now, so it goes together with this
        // character's own background.
        w.Run(c => c.borrarPersonaje("A_LoadedFondo"));
        Assert.Equal(["B.JPG"], Directory.GetFiles(data).Select(f => Path.GetFileName(f)!));
    }

    [Fact]
    public void Deleting_asks_first_then_the_list_is_rebuilt_and_after_the_last_one_gives_the_empty_information()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        w.Seed("Ana");
        Directory.CreateDirectory(Path.Combine(w.Home, "data"));
        File.WriteAllBytes(w.IconFile("Mia"), FrameImage.EncodeJpeg(new byte[4 * 4 * 3], 4, 4, 90));
        w.Tap("btnCargar");

        w.Driver.Tap(w.Object("MiaPanel").FindInTree("btnBorrar")!);
        Assert.Equal(("ARE YOU SURE?", "this action can not be undone."), w.Message("panelConfirmar"));
        // The same panel also serves as the name dialog when saving, so its input field must be
        // hidden while it asks a question.
        Assert.False(w.Object("InputNombre").ActiveSelf);
        w.Tap("btnConfirmar");
        Assert.False(w.Dialog().ActiveSelf);
        Assert.Null(w.Manager().Cargar("Mia"));
        Assert.Equal(["AnaPanel"], w.Rows());
        Assert.False(File.Exists(w.IconFile("Mia"))); // its pictures go with it

        // Looked up again after the first deletion, because the list was rebuilt in between.
        w.Driver.Tap(w.Object("AnaPanel").FindInTree("btnBorrar")!);
        w.Tap("btnConfirmar");
        Assert.Empty(w.Manager().ObtenerPersonajes());
        Assert.False(w.Object("infoGuardar").ActiveSelf);
        Assert.Equal(("EMPTY LIST!", "There is no characters yet!"), w.Message("PanelInfo"));
    }

    [Fact]
    public void Closing_the_delete_question_over_the_list_leaves_the_list_open()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        w.Tap("btnCargar");
        w.Driver.Tap(w.Object("MiaPanel").FindInTree("btnBorrar")!);
        // The full second takes the test past any closing animation, so a list that was wrongly
        // closed along with the question would be hidden by the time it is checked.
        w.Driver.Key(KeyPress.Escape).StepSeconds(1);
        Assert.False(w.Dialog().ActiveSelf);
        Assert.True(w.Object("infoGuardar").ActiveSelf);
        Assert.NotNull(w.Manager().Cargar("Mia"));
    }

    [Fact]
    public void A_roster_name_without_its_record_says_so_and_keeps_the_character_on_screen()
    {
        using var w = new EditorWorld();
        // Adds the name to the roster without saving a record, so the list has a row whose load
        // finds nothing.
        w.Manager().agregarpersonajes("Ghost");
        var before = w.Control.Personaje;
        w.Tap("btnCargar");
        w.Driver.Tap(w.Object("GhostPanel").FindInTree("btnCargar")!);
        // Same compares references: the character on screen must be the very same object, not a
        // fresh or empty one.
        Assert.Same(before, w.Control.Personaje);
        Assert.Equal("NOT FOUND", w.Message("PanelInfo").Title);
        Assert.True(w.Object("infoGuardar").ActiveSelf);
    }
}
