/*
 * Feeds an oversized picture to the editor through the picker's list, a file drop and a
 * character's saved files, and expects a refusal with a reason where an exception could have ended
 * the session. The picker test keeps a good photo beside the huge one, to show that the picker
 * still works after refusing.
 */
using Velunari.Pictures;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

/// <summary>A picture whose header claims 30000 x 30000 pixels, in each place a picture comes from outside.</summary>
[Collection(EditorCollection.Name)]
public sealed class HostilePictureTests : IDisposable
{
    private readonly TempFolder _photos = new();
    private readonly PicturesWorld _p = new(540, 960);

    public void Dispose()
    {
        _p.Dispose();
        _photos.Dispose();
    }

    private ImagePicker Selector => _p.Uploader.selector;

    /// <summary>
    /// The folder is set before the tap on fondo_none opens the picker, so that the list is filled
    /// from this test's photos.
    /// </summary>
    private void OpenPicker()
    {
        Selector.Carpeta = _photos.Path;
        _p.World.Open("fondo");
        _p.World.Tap("fondo_none");
    }

    [Fact]
    public void In_the_picker_and_dropped_it_is_a_message_and_the_picker_goes_on()
    {
        var huge = HostilePictures.WritePng(_photos.File("huge.png"), 30000, 30000);
        var good = TestPhotos.Write(_photos.File("good.jpg"), 600, 400);
        var before = _p.World.Picture("fondo");
        OpenPicker();

        // Entries are read over a number of frames, so frames are run until the huge file has a
        // reason and the good one a thumbnail. The 5000 only bounds the wait; if it runs out, the
        // assertions below fail.
        for (var i = 0; i < 5000 && (Selector.Ilegible(huge) == null || Selector.Miniatura(good) == null); i++) _p.Driver.Step();
        Assert.Contains("30000 x 30000 pixels", Selector.Ilegible(huge));
        Assert.NotNull(Selector.Miniatura(good));

        Selector.Elegir(huge);
        Assert.True(Selector.Abierto);
        Assert.StartsWith("\"huge.png\" cannot be read: ", Selector.mensaje.Value);
        Assert.Contains("larger than the 8192 pixels a side", Selector.mensaje.Value);

        // A drop goes round the list, so it is checked separately: the picker must stay open and
        // the background must not change.
        _p.Driver.Backend.DropFiles(huge);
        _p.Driver.Step();
        Assert.True(Selector.Abierto);
        Assert.Equal(before, _p.World.Picture("fondo"));

        _p.Driver.Backend.DropFiles(good);
        _p.Driver.Step();
        Assert.False(Selector.Abierto);
        Assert.Equal("LoadedFondo", _p.World.Picture("fondo"));
    }

    [Fact]
    public void As_a_saved_icon_or_background_it_is_left_out_and_the_list_shows_its_placeholder()
    {
        Directory.CreateDirectory(_p.DataFolder);
        File.WriteAllBytes(Path.Combine(_p.DataFolder, "Huge.JPG"), HostilePictures.Png(30000, 30000));
        // The bytes are PNG under a .JPG name because the loaders look for these exact names; the
        // logged size shows that the header was read and the picture refused for its dimensions.
        File.WriteAllBytes(Path.Combine(_p.DataFolder, "Huge_LoadedFondo.JPG"), HostilePictures.Png(30000, 30000));

        Assert.Null(_p.Uploader.colocarIcono("Huge"));
        Assert.Null(_p.Uploader.cargarFondoPersonaje("Huge"));
        Assert.Contains(_p.Log.InfoLines, l => l.Contains("30000 x 30000", StringComparison.Ordinal));
    }
}
