/*
 * Drives the picker through the editor in two tests and calls UserFolders.Shortcuts directly in
 * the third. The import test writes character files into the gallery folder, opens the import menu
 * and steps frames until the selector has an answer for each file. The side column test takes its
 * expected buttons from Shortcuts itself, so it proves only that the column shows and follows that
 * list. Which folders are left out, and in what order the rest come, is settled by the third test
 * with folders of its own.
 */
using Velunari.Data;
using Velunari.Roster;
using Velunari.Tests.Editor;
using Velunari.Tests.Pictures;

namespace Velunari.Tests.Roster;

/// <summary>The picker's side column of usual folders, and the import picker showing the icon each character file carries.</summary>
[Collection(EditorCollection.Name)]
public class ImportPickerTests
{
    [Fact]
    public void Each_character_file_shows_its_own_icon_and_one_without_or_damaged_shows_the_files_sign()
    {
        using var w = new EditorWorld();
        // The folder and its files must be in place before the import menu opens, as the picker
        // lists what it finds there.
        var gallery = Directory.CreateDirectory(w.Engine.Paths.GalleryFolder).FullName;
        var icon = File.ReadAllBytes(TestPhotos.Write(Path.Combine(w.Home, "icon.jpg"), 300, 300, seed: 3));
        Write(gallery, "Aiko", icon);
        Write(gallery, "Mimi", null);
        // Seven bytes are too few to hold a character, so reading this file for its icon has to
        // fail.
        File.WriteAllBytes(Path.Combine(gallery, "Broken.velunari"), [0x50, 0x4B, 3, 4, 1, 2, 3]);

        w.Run(c => c.cambioMenu("import"));
        var selector = w.Control.uploader.selector;
        string Entry(string name) => Path.Combine(gallery, name + ".velunari");
        // Thumbnails arrive over later frames. Miniatura stays null until Aiko's picture is ready,
        // and Ilegible stays null until the selector has found that a file has no picture to show.
        // The limit of 5000 steps lets a result that never comes end in a failed assertion and not
        // in an endless loop.
        for (var i = 0; i < 5000 && (selector.Miniatura(Entry("Aiko")) == null || selector.Ilegible(Entry("Mimi")) == null
                                     || selector.Ilegible(Entry("Broken")) == null); i++) w.Driver.Step();
        // One more frame, so that the cells take up the results the selector has just received.
        w.Driver.Step();

        var shown = selector.Miniatura(Entry("Aiko"));
        Assert.NotNull(shown);
        // The icon was written 300 pixels wide, so 200 shows that the picker holds a reduced
        // picture and not the one in the file.
        Assert.Equal(200, shown.Width);
        var cells = w.Object("VistaImagenes").GetComponentsInChildren<Image>().Where(i => i.GameObject.Name == "Miniatura").ToList();
        Assert.Contains(cells, c => c.Sprite == shown);
        // Exactly two cells carry the file sign: Mimi, which has no icon, and Broken, which cannot
        // be read.
        Assert.Equal(2, cells.Count(c => c.Sprite == selector.iconoArchivo));
        // Picking still reads the whole file: the damaged one is refused with its reason.
        selector.Elegir(Entry("Broken"));
        Assert.Equal("CANNOT IMPORT", w.Message("PanelInfo").Title);
    }

    [Fact]
    public void The_side_column_lists_the_usual_folders_that_exist_and_a_tap_opens_one()
    {
        using var w = new EditorWorld();
        // Shortcuts leaves out folders that do not exist, so without this the Gallery entry would
        // be missing from both lists.
        Directory.CreateDirectory(w.Engine.Paths.GalleryFolder);
        w.Run(c => c.uploader.PickImage(1080));

        var expected = UserFolders.Shortcuts(new FolderShortcut("Gallery", w.Engine.Paths.GalleryFolder));
        // Inactive children are skipped, because only the buttons on show count as entries of the
        // column.
        var shown = w.Object("Atajos").Children.Where(b => b.ActiveSelf).ToList();
        Assert.Equal(expected.Select(s => s.Label), shown.Select(b => b.FindInTree("Text")!.GetComponent<Text>()!.Value));
        Assert.Equal("Home", expected[0].Label);
        // Gallery is handed in as an extra folder, and extras come after the usual ones.
        Assert.Equal("Gallery", expected[^1].Label);

        w.Driver.TapAt(w.Driver.CenterOf("atajoGallery"));
        // Folders are compared as text, so the expected path is brought to its full form first.
        Assert.Equal(Path.GetFullPath(w.Engine.Paths.GalleryFolder), w.Control.uploader.selector.Contenido!.Folder);
        Assert.Equal(Velunari.Pictures.ImagePicker.AtajoElegido, w.Object("atajoGallery").GetComponent<Image>()!.Color);
        w.Driver.TapAt(w.Driver.CenterOf("atajoHome"));
        Assert.Equal(UserFolders.Home, w.Control.uploader.selector.Contenido!.Folder);
    }

    [Fact]
    public void Only_folders_that_exist_are_offered_each_once_in_their_order()
    {
        using var home = new TempFolder();
        var pictures = Directory.CreateDirectory(home.File("Pictures")).FullName;
        var extra = Directory.CreateDirectory(home.File("gallery")).FullName;

        // Six of the arguments test a rule. The desktop is the home folder again and is dropped as
        // a repeat; Downloads and "Gone" were never created; "Again" is the pictures folder with a
        // slash at the end, which must still count as the same folder. What remains is Home,
        // Pictures and Gallery, each under the label it had first.
        var shortcuts = UserFolders.Shortcuts(home.Path, pictures, desktop: home.Path, downloads: home.File("Downloads"),
            new FolderShortcut("Gallery", extra), new FolderShortcut("Gone", home.File("nothing")), new FolderShortcut("Again", pictures + "/"));

        Assert.Equal([("Home", home.Path), ("Pictures", pictures), ("Gallery", extra)],
            shortcuts.Select(s => (s.Label, s.Folder)));
    }

    /// <summary>
    /// Writes a real character file through CharacterFile.Escribir, with no parts and no
    /// background. A null icon gives a valid file that simply has no picture, which is a different
    /// case from a damaged one.
    /// </summary>
    private static void Write(string folder, string name, byte[]? icon) =>
        File.WriteAllBytes(Path.Combine(folder, name + ".velunari"),
            CharacterFile.Escribir(new CharacterPackage(new Personaje(name) { Elementos = [] }, icon, null)));
}
