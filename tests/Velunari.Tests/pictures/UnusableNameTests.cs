/*
 * Checks which character names may become picture file names. The first theory saves a character
 * with a loaded background and an icon under an unusable name, and expects the save to be reported
 * with no picture file written or read. The second asks CharacterPictureFiles.Motivo directly,
 * where null means the name is usable.
 */
using Velunari.Pictures;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

[Collection(EditorCollection.Name)]
public class UnusableNameTests
{
    /// <summary>
    /// The last two are too long rather than badly formed: 252 letters and ".JPG" make 256, one
    /// over the usual limit of 255, and 130 "é" take 260 bytes in UTF-8.
    /// </summary>
    public static TheoryData<string> Names => new()
    {
        "a/b", "../escape", "..", ".", "back\\slash", "nul\0char", "tab\tname", new string('n', 252), new string('é', 130),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_that_cannot_be_a_file_name_writes_and_reads_no_picture_file(string name)
    {
        using var p = new PicturesWorld();
        var photo = TestPhotos.Write(Path.Combine(Path.GetTempPath(), $"velunari-bg-{Guid.NewGuid():N}.png"), 300, 200);
        try
        {
            Directory.CreateDirectory(p.DataFolder);
            // The background must be a loaded photo, or there would be no background file to write
            // and the empty folder below would prove nothing.
            p.World.Image("fondo").Sprite = Velunari.Platform.Capture.PictureLoader.Load(photo, 1080, PNGUploader.NombreFondo);
            p.Control.Personaje.Name = name;

            p.Engine.MakeCurrent();
            p.Control.construirPersonaje();
            p.Run(u => u.capturarImagen("icon", name));
            p.Driver.Step();

            Assert.Empty(p.Files(p.DataFolder));
            // The search covers the whole root because a name such as "../escape" would put its
            // file outside the data folder.
            Assert.Empty(Directory.GetFiles(p.Engine.Paths.Root, "*.JPG", SearchOption.AllDirectories));
            Assert.Equal("CHARACTER SAVED!", p.Info().title); // the record itself is saved by name in the store
            Assert.Equal(PNGUploader.NombreFondo, p.Control.Personaje.Elementos!.Single(e => e.Categoria == "fondo").Nombre);
            Assert.Null(p.Uploader.cargarFondoPersonaje(name));
            Assert.Null(p.Uploader.colocarIcono(name));
        }
        finally { File.Delete(photo); }
    }

    [Theory]
    [InlineData("Mimi", true)]
    [InlineData("Mimi the 2nd. (best)", true)]
    [InlineData("ミミ", true)]
    [InlineData("...", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Ordinary_names_are_usable(string? name, bool usable) =>
        Assert.Equal(usable, CharacterPictureFiles.Motivo(name, CharacterPictureFiles.SufijoFondo) == null);
}
