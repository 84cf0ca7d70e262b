/*
 * Drives character import and export through the editor's own controls: rows, menu entries, the
 * choice panel and the name dialog. A test builds an EditorWorld, seeds saved characters or
 * dresses the current one, and triggers the action with Run or Tap. It then reads the panel texts,
 * the saved records and the written files. FileOf makes the incoming character files, so import
 * tests need no export first. Worlds are separate installs, which lets one test export from the
 * first and import into the second.
 */
using SkiaSharp;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Roster;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

/// <summary>Character files and transparent pictures from the editor: its rows, its menu and its dialogs.</summary>
[Collection(EditorCollection.Name)]
public class CharacterExchangeTests
{
    /// <summary>
    /// Changes one thing of each kind that must survive the trip: worn parts, a colour, a flip and
    /// the summary text. It then compares the two worlds part by part.
    /// </summary>
    [Fact]
    public void A_dressed_character_exported_from_its_row_comes_back_whole_in_a_fresh_install()
    {
        using var home = new EditorWorld();
        home.Run(c =>
        {
            c.ponerItem("cabelloFrente", "cabelloFrente_3");
            c.ponerItem("camiseta", "camiseta_1");
            c.ponerItem("sostener", "sostenerCompra_2");
        });
        home.Image("cabelloFrente").Color = Rgba.FromBytes(120, 200, 255);
        Flips.Alternar(home.Object("camiseta"));
        home.Run(c => c.Personaje.Resumen = "Writes poems.");
        home.SaveAs("Aiko");
        home.Driver.Step();
        home.Run(c => c.uploader.cerrarInfoGuardado());

        home.Tap("btnCargar");
        home.Tap("btnExportar");
        // No other folder is entered first, so the file lands where the picker opens, in the
        // gallery folder.
        home.Tap("btnElegirCarpeta");
        var file = Path.Combine(home.Engine.Paths.GalleryFolder, "Aiko.velunari");
        Assert.True(File.Exists(file));
        Assert.Equal("CHARACTER EXPORTED!", home.Message("PanelInfo").Title);

        // A second world knows nothing of the first, so whatever it shows of Aiko came out of the
        // file.
        using var friend = new EditorWorld();
        friend.Run(c => c.importarPersonaje(file));
        Assert.Equal(("CHARACTER IMPORTED!", "\"Aiko\" is with your saved characters now."), friend.Message("PanelInfo"));
        Assert.Equal(File.ReadAllBytes(home.IconFile("Aiko")), File.ReadAllBytes(friend.IconFile("Aiko")));
        friend.Run(c => c.cargarPersonaje("Aiko"));

        // The background is appended to the layer list so that it is compared along with the worn
        // parts.
        foreach (var key in OrdenCapas.DeAtrasAlFrente.Append("fondo"))
        {
            Assert.Equal(home.Picture(key), friend.Picture(key));
            Assert.Equal(home.Image(key).Color, friend.Image(key).Color);
            Assert.Equal(home.Object(key).LocalPosition, friend.Object(key).LocalPosition);
            Assert.Equal(home.Object(key).LocalRotation, friend.Object(key).LocalRotation);
        }
        Assert.Equal("Writes poems.", friend.Control.Personaje.Resumen);
        Assert.Empty(friend.Log.ErrorLines);
    }

    /// <summary>
    /// Walks through both answers with one file. The ages tell the two Mias apart: "from the file"
    /// marks the incoming record, "saved here" the one already stored.
    /// </summary>
    [Fact]
    public void A_taken_name_offers_to_replace_it_or_take_a_new_name()
    {
        using var w = new EditorWorld();
        var file = FileOf(w, new Personaje("Mia") { Edad = "from the file", Elementos = [], ObjetosD = [] });
        w.Seed("Mia", age: "saved here");
        w.Seed("Mia 2");

        w.Run(c => c.importarPersonaje(file));
        Assert.True(w.Object("panelElegir").ActiveSelf);
        Assert.Equal("ALREADY EXISTS", w.Message("panelElegir").Title);
        Assert.Equal("REPLACE", w.TextOf("btnOpcionA").Value);
        Assert.Equal("NEW NAME", w.TextOf("btnOpcionB").Value);
        // Asking the question must not have written anything yet.
        Assert.Equal("saved here", w.Manager().Cargar("Mia")!.Edad);

        w.Tap("btnOpcionB");
        Assert.False(w.Object("panelElegir").ActiveSelf);
        Assert.True(w.Dialog().ActiveSelf);
        // "Mia" and "Mia 2" are both saved, so the first free suggestion is "Mia 3".
        Assert.Equal("Mia 3", w.NameInput().Text);
        // A typed name is checked again on confirming. "Mia 2" is refused and the input can still
        // be changed to another name.
        w.NameInput().Text = "Mia 2";
        w.Tap("btnConfirmar");
        Assert.Equal("\"Mia 2\" is taken too; choose another name.", w.Message("panelConfirmar").Body);
        w.NameInput().Text = "Mia from Jo";
        w.Tap("btnConfirmar");
        Assert.Equal("from the file", w.Manager().Cargar("Mia from Jo")!.Edad);
        // The record inside takes the new name too, not just the key it is saved under.
        Assert.Equal("Mia from Jo", w.Manager().Cargar("Mia from Jo")!.Name);
        Assert.Equal("saved here", w.Manager().Cargar("Mia")!.Edad);

        w.Run(c => c.importarPersonaje(file));
        w.Tap("btnOpcionA");
        Assert.Equal("from the file", w.Manager().Cargar("Mia")!.Edad);
        // Three names after two imports: the renamed copy added one, and replacing Mia added none.
        Assert.Equal(["Mia", "Mia 2", "Mia from Jo"], w.Manager().ObtenerPersonajes());
        Assert.Equal("CHARACTER IMPORTED!", w.Message("PanelInfo").Title);
    }

    [Fact]
    public void Closing_the_question_about_a_taken_name_imports_nothing()
    {
        using var w = new EditorWorld();
        var file = FileOf(w, new Personaje("Mia") { Edad = "from the file", Elementos = [] });
        w.Seed("Mia", age: "saved here");

        w.Run(c => c.importarPersonaje(file));
        w.Tap("btnCerrar");
        // Steps on well after closing, so an import that came late would be caught as well.
        w.Driver.Step(60);

        Assert.False(w.Object("panelElegir").ActiveSelf);
        Assert.Equal("saved here", w.Manager().Cargar("Mia")!.Edad);
        Assert.Equal(["Mia"], w.Manager().ObtenerPersonajes());
    }

    /// <summary>
    /// "Monedas" is where the app keeps its coins, so a character saved under it would overwrite
    /// them. The replace question is skipped, since replacing is no option here, and the name
    /// dialog opens with "Monedas 2".
    /// </summary>
    [Fact]
    public void A_name_kept_for_the_app_is_asked_to_be_renamed_before_it_comes_in()
    {
        using var w = new EditorWorld();
        var file = FileOf(w, new Personaje("Monedas") { Elementos = [] });
        var coins = w.Manager().obtenerMondeas();

        w.Run(c => c.importarPersonaje(file));

        Assert.False(w.Object("panelElegir").ActiveSelf);
        Assert.True(w.Dialog().ActiveSelf);
        Assert.StartsWith("\"Monedas\" is a name the app keeps", w.Message("panelConfirmar").Body);
        Assert.Equal("Monedas 2", w.NameInput().Text);
        w.Tap("btnConfirmar");
        Assert.NotNull(w.Manager().Cargar("Monedas 2"));
        Assert.Equal(coins, w.Manager().obtenerMondeas());
    }

    [Fact]
    public void A_damaged_file_is_refused_in_the_editor_with_its_reason_and_changes_nothing()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        var file = Path.Combine(w.Home, "broken.velunari");
        File.WriteAllText(file, "this was never a character");
        // A sorted copy of every key and value, compared again after the import, shows any write
        // to the store and not just a new character.
        var keys = w.Store.Keys.Order().Select(k => (k, w.Store.GetString(k))).ToList();

        w.Run(c => c.importarPersonaje(file));

        Assert.Equal(("CANNOT IMPORT", "\"broken.velunari\" is not a Velunari character file."), w.Message("PanelInfo"));
        Assert.Equal(keys, w.Store.Keys.Order().Select(k => (k, w.Store.GetString(k))).ToList());
        Assert.Equal(["Mia"], w.Manager().ObtenerPersonajes());
    }

    [Fact]
    public void A_roster_that_cannot_be_read_stops_an_import_with_its_reason_before_anything_is_written()
    {
        using var w = new EditorWorld();
        var file = FileOf(w, new Personaje("Mia") { Elementos = [] });
        // The list of names breaks off in the middle of an element, so it cannot be parsed. Going
        // on with an import could replace it with a list that lacks the earlier characters.
        w.Store.SetString("personajes", "<ArrayOfString><string>half");

        w.Run(c => c.importarPersonaje(file));

        Assert.Equal("CANNOT IMPORT", w.Message("PanelInfo").Title);
        Assert.StartsWith("The saved characters cannot be read", w.Message("PanelInfo").Body);
        Assert.False(w.Store.HasKey("Mia"));
    }

    [Fact]
    public void Export_png_draws_the_parts_in_layer_order_without_the_background_and_never_replaces_a_picture()
    {
        using var w = new EditorWorld();
        w.Run(c => c.ponerItem("sostener", "sostenerCompra_2"));

        // The same export runs twice to show the second picture getting its own name,
        // character1.png, beside the first.
        w.Run(c => c.cambioMenu("png"));
        w.Run(c => c.cambioMenu("png"));

        var drawn = w.Driver.Backend.LastOffscreen!.Commands.Select(c => c.Source.Name).Distinct().ToList();
        Assert.DoesNotContain("fondo", drawn);
        // Filtering the layer order by what was drawn and expecting the same list proves two
        // things: the order is right, and nothing outside the layer list was drawn.
        Assert.Equal(OrdenCapas.DeAtrasAlFrente.Where(drawn.Contains), drawn);
        Assert.Contains("sostener", drawn);
        var gallery = w.Engine.Paths.GalleryFolder;
        Assert.Equal(["character.png", "character1.png"], Directory.GetFiles(gallery).Select(Path.GetFileName).Order());
        using var codec = SKCodec.Create(Path.Combine(gallery, "character.png"));
        Assert.Equal((1024, 1536), (codec.Info.Width, codec.Info.Height));
        Assert.NotEqual(SKAlphaType.Opaque, codec.Info.AlphaType);
        Assert.Equal("PICTURE SAVED!", w.Message("PanelInfo").Title);
    }

    /// <summary>
    /// An answer of 1 taps the first option, which keeps the stickers, and 0 taps the second. The
    /// flag names the character Rin or leaves it unnamed, which decides the file name: (0, true)
    /// expects Rin.png without the sticker.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    public void With_stickers_on_the_picture_export_png_asks_whether_they_come_along(int answer, bool withStickers)
    {
        using var w = new EditorWorld();
        if (withStickers) w.Run(c => c.Personaje.Name = "Rin");
        w.Open("animal").Tap("animal_3");

        w.Run(c => c.cambioMenu("png"));
        Assert.Equal("EXPORT PNG", w.Message("panelElegir").Title);
        w.Tap(answer == 1 ? "btnOpcionA" : "btnOpcionB");

        var drawn = w.Driver.Backend.LastOffscreen!.Commands.Select(c => c.Source.Name).ToList();
        var sticker = w.Object("ObjetosDrag").Children[0].Name;
        Assert.Equal(answer == 1, drawn.Contains(sticker));
        Assert.Single(Directory.GetFiles(w.Engine.Paths.GalleryFolder, withStickers ? "Rin.png" : "character.png"));
    }

    /// <summary>A character file of a record, written where the world's user would keep it.</summary>
    private static string FileOf(EditorWorld w, Personaje p)
    {
        // The record's name becomes the file name, so it must be a valid one. The package carries
        // no pictures, just the record.
        var path = Path.Combine(w.Home, "in", p.Name + ".velunari");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, CharacterFile.Escribir(new CharacterPackage(p, null, null)));
        return path;
    }
}
