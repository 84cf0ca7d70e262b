/*
 * Covers the ways a character file enters or leaves through the file picker, and the import of
 * files dropped on the window. The tests share the uploader's selector: an editor action opens it,
 * Elegir or IrA stands for the user's choice, and its message or the saved records show the
 * outcome. What the picker accepts depends on the action that opened it, so the same selector is
 * checked for pictures, character files and folders.
 */
using Velunari.Data;
using Velunari.Pictures;
using Velunari.Roster;
using Velunari.Tests.Editor;
using Velunari.Tests.Pictures;

namespace Velunari.Tests.Roster;

/// <summary>Character files through the picker and by dropping them onto the window; a background of the user's own travelling along.</summary>
[Collection(EditorCollection.Name)]
public class CharacterFilePickerTests
{
    [Fact]
    public void A_background_of_the_users_own_and_the_stickers_travel_with_the_character()
    {
        using var photos = new TempFolder();
        var photo = TestPhotos.Write(photos.File("beach.jpg"), 900, 1600, seed: 4);
        using var home = new EditorWorld();
        // The picker has to be open before a photo is chosen in it; the choice then becomes the
        // background.
        home.Run(c => c.uploader.PickImage(1080));
        home.Run(c => c.uploader.selector.Elegir(photo));
        Assert.Equal(PNGUploader.NombreFondo, home.Picture("fondo"));
        home.Open("animal").Tap("animal_3");
        home.SaveAs("Aiko");
        home.Driver.Step();
        var file = home.Control.Intercambio.Exportar("Aiko", Path.Combine(home.Home, "out"));

        using var friend = new EditorWorld();
        friend.Run(c => c.importarPersonaje(file));
        friend.Run(c => c.cargarPersonaje("Aiko"));

        Assert.Equal(PNGUploader.NombreFondo, friend.Picture("fondo"));
        // Comparing bytes shows that the saved background was carried over as it was, not encoded
        // a second time.
        Assert.Equal(File.ReadAllBytes(BackgroundFile(home, "Aiko")), File.ReadAllBytes(BackgroundFile(friend, "Aiko")));
        Assert.Equal(home.Image("fondo").Sprite!.Pixels!.Length, friend.Image("fondo").Sprite!.Pixels!.Length);
        Assert.Equal(Helper.Serialize(home.Manager().Cargar("Aiko")!), Helper.Serialize(friend.Manager().Cargar("Aiko")!));
        // Destroyed children can still be in the list, so they are left out and just the live
        // stickers are compared.
        var stickers = friend.Object("ObjetosDrag").Children.Where(s => !s.IsDestroyed).ToList();
        Assert.Equal(["animal_3"], stickers.Select(s => s.GetComponent<Image>()!.Sprite!.Name));
        Assert.Empty(friend.Log.ErrorLines);
    }

    [Fact]
    public void Export_picks_a_folder_starting_in_the_gallery_and_writes_the_file_there()
    {
        using var w = new EditorWorld();
        w.Seed("Mia");
        var elsewhere = Directory.CreateDirectory(Path.Combine(w.Home, "for Jo")).FullName;
        w.Run(c => c.cambioMenu("load"));

        w.Tap("btnExportar");
        var selector = w.Control.uploader.selector;
        Assert.True(selector.Abierto);
        Assert.Equal(w.Engine.Paths.GalleryFolder, selector.Contenido!.Folder);
        Assert.True(w.Object("btnElegirCarpeta").ActiveSelf);
        // Leaves the gallery first, so the export must follow the folder shown at the moment the
        // button is tapped.
        selector.IrA(elsewhere);
        w.Tap("btnElegirCarpeta");

        Assert.False(selector.Abierto);
        Assert.Equal("Mia", CharacterExchange.Abrir(Path.Combine(elsewhere, "Mia.velunari")).Personaje.Name);
        Assert.Equal("CHARACTER EXPORTED!", w.Message("PanelInfo").Title);

        // The background picker still shows pictures, and no folder button.
        w.Run(c => c.uploader.PickImage(1080));
        Assert.False(w.Object("btnElegirCarpeta").ActiveSelf);
    }

    [Fact]
    public void Import_lists_character_files_and_takes_the_one_picked()
    {
        using var w = new EditorWorld();
        var gallery = Directory.CreateDirectory(w.Engine.Paths.GalleryFolder).FullName;
        File.WriteAllBytes(Path.Combine(gallery, "Mia.velunari"),
            CharacterFile.Escribir(new CharacterPackage(new Personaje("Mia") { Elementos = [] }, null, null)));
        // Twelve bytes are 2 x 2 pixels of three bytes. This valid picture shows that the list
        // filters by kind of file.
        File.WriteAllBytes(Path.Combine(gallery, "photo.png"), FrameImage.EncodePng(new byte[12], 2, 2));

        w.Run(c => c.cambioMenu("import"));
        var selector = w.Control.uploader.selector;
        Assert.Equal(["Mia.velunari"], selector.Contenido!.Images.Select(Path.GetFileName));
        // The picture is not listed, yet choosing it by path must still be refused. The picker
        // stays open with the reason, and the next choice goes through.
        selector.Elegir(Path.Combine(gallery, "photo.png"));
        Assert.Equal("\"photo.png\" is not a Velunari character file.", selector.mensaje.Value);
        selector.Elegir(Path.Combine(gallery, "Mia.velunari"));

        Assert.False(selector.Abierto);
        Assert.NotNull(w.Manager().Cargar("Mia"));
    }

    /// <summary>
    /// The same drop has two outcomes. With the picker closed, Mia is imported; with it open for a
    /// background, Ana goes to the picker, which refuses her file because it wants a picture.
    /// </summary>
    [Fact]
    public void A_file_dropped_onto_the_window_is_imported_unless_the_picker_takes_it()
    {
        using var w = new EditorWorld();
        var mia = Write(w, "Mia");
        var ana = Write(w, "Ana");

        w.Driver.Backend.DropFiles(mia);
        // The drop takes effect when the editor steps, so the result is read after it.
        w.Driver.Step();
        Assert.NotNull(w.Manager().Cargar("Mia"));
        Assert.Equal("CHARACTER IMPORTED!", w.Message("PanelInfo").Title);

        w.Run(c => c.uploader.PickImage(1080));
        w.Driver.Backend.DropFiles(ana);
        w.Driver.Step();
        Assert.Null(w.Manager().Cargar("Ana"));
        Assert.Contains("is not a PNG or JPEG picture", w.Control.uploader.selector.mensaje.Value);
    }

    /// <summary>
    /// Where a character's own background is saved, next to the other data: for Aiko,
    /// data/Aiko_LoadedFondo.JPG.
    /// </summary>
    private static string BackgroundFile(EditorWorld w, string name) => Path.Combine(w.Home, "data", name + "_LoadedFondo.JPG");

    private static string Write(EditorWorld w, string name)
    {
        // Writes a minimal character without pictures straight into the home folder, outside the
        // gallery.
        var path = Path.Combine(w.Home, name + ".velunari");
        File.WriteAllBytes(path, CharacterFile.Escribir(new CharacterPackage(new Personaje(name) { Elementos = [] }, null, null)));
        return path;
    }
}
