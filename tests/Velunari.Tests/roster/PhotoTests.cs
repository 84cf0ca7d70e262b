/*
 * Checks what goes with taking a picture in the editor: the message panel and its folder button,
 * the sticker layer that is hidden and shown again, and the running picture number. The tests tap
 * buttons by name in an EditorWorld, then step the driver where a result needs a frame or some
 * seconds to appear. Message and Manager read the outcome, from the panel and from the world's
 * store. The numbering test gives one store to two worlds in turn, which acts out a restart.
 */
using Velunari.Tests.Editor;
using Velunari.Tests.Stickers;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class PhotoTests
{
    [Fact]
    public void The_message_after_a_picture_names_its_file_and_opens_its_folder_and_a_save_names_none()
    {
        using var w = new EditorWorld();
        w.Tap("btnFoto").Driver.Step();
        var gallery = w.Engine.Paths.GalleryFolder;
        Assert.Equal(("Saved successfully", "Save direction:Velunari"), w.Message("infoGuardado"));
        Assert.Equal($"Saved as \"capture0.JPG\" in {gallery}", w.TextOf("texto3").Value);
        w.Tap("btnCarpetaInfo");
        Assert.Equal([gallery], w.Driver.Opener.Opened);

        // An opener that fails says why on the panel, which stays open.
        w.Driver.Opener.FailWith = "no file manager";
        w.Tap("btnCarpetaInfo");
        Assert.Contains("no file manager", w.TextOf("texto3").Value, StringComparison.Ordinal);
        Assert.True(w.Object("infoGuardado").ActiveSelf);

        w.Tap("btnCerrarInfo");
        // With a name already on the character and nothing stored under it, the save below goes
        // through without the name dialog. It reuses the panel that the picture just filled, so
        // the file line and the folder button must be cleared.
        w.Run(c => c.Personaje.Name = "Mimi");
        w.Tap("btnGuardar").Driver.Step();
        Assert.Equal("CHARACTER SAVED!", w.Message("infoGuardado").Title);
        Assert.Equal("", w.TextOf("texto3").Value);
        Assert.False(w.Object("btnCarpetaInfo").ActiveSelf);
    }

    [Theory]
    [InlineData("close the message, open a category")]
    [InlineData("close the message, open the menu's bio")]
    [InlineData("load list, then close it")]
    public void After_a_save_the_stickers_come_back_whichever_way_the_picture_shows_again(string way)
    {
        using var w = new EditorWorld();
        w.AddPicture("animal", "animal_3");
        w.Run(c => c.Personaje.Name = "Mimi");
        w.Tap("btnGuardar").Driver.Step();
        var layer = w.Object("ObjetosDrag");
        // The icon was taken without them, and they stay away while the message stands over the picture.
        Assert.False(layer.ActiveSelf);
        // Three more frames with the message open show that the layer is held back by the message,
        // not just hidden for the frame of the capture.
        w.Driver.Step(3);
        Assert.False(layer.ActiveSelf);

        switch (way)
        {
            case "close the message, open a category":
                w.Tap("btnCerrarInfo").Driver.Step();
                w.Open("ojos");
                break;
            case "close the message, open the menu's bio":
                w.Tap("btnCerrarInfo");
                w.Run(c => c.cambioMenu("Bio"));
                w.Driver.Step(2);
                Assert.False(layer.ActiveSelf);
                w.Tap("btnCancelarBio").Driver.StepSeconds(0.8);
                break;
            case "load list, then close it":
                w.Tap("btnCerrarInfo");
                w.Run(c => c.cambioMenu("load"));
                w.Driver.Step(2);
                Assert.False(layer.ActiveSelf);
                w.Run(c => c.cerrar());
                w.Driver.StepSeconds(0.8);
                break;
        }
        w.Driver.Step();
        Assert.True(layer.ActiveSelf);
        Assert.Single(w.Stickers());
    }

    [Fact]
    public void Pictures_are_numbered_from_0_and_the_count_goes_on_after_a_restart()
    {
        var store = new MemorySettingsStore();
        var taken = new List<int>();
        void Picture(EditorWorld w)
        {
            // The number is read before the tap, so the list holds the one this picture is about
            // to use: 0, 1, then 2 in the second world, which leaves 3 as the next.
            taken.Add(w.Manager().ObtenerIndiceFotos());
            // Hiding the layer by hand lets the last assertion show that the tap itself turns it
            // on again, without a frame in between.
            w.Object("ObjetosDrag").SetActive(false);
            // The message of the picture before covers the camera button until it is closed.
            if (w.Object("infoGuardado").ActiveSelf) w.Tap("btnCerrarInfo");
            w.Tap("btnFoto");
            Assert.True(w.Object("ObjetosDrag").ActiveSelf);
        }

        using (var first = new EditorWorld(store: store))
        {
            Picture(first);
            Picture(first);
        }
        using (var again = new EditorWorld(store: store))
        {
            Picture(again);
            Assert.Equal(3, again.Manager().ObtenerIndiceFotos());
        }
        Assert.Equal([0, 1, 2], taken);
    }
}
