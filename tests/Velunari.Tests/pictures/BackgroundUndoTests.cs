/*
 * Checks that picking a background photo is one undo step and that saving afterwards writes the
 * background then on screen. The constructor puts a single photo in a temporary folder and points
 * the picker at it. The test picks it, undoes and redoes, recording under a different name after
 * undo and after redo so that the two results can be told apart by file.
 */
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

[Collection(EditorCollection.Name)]
public sealed class BackgroundUndoTests : IDisposable
{
    private readonly TempFolder _photos = new();
    private readonly PicturesWorld _p = new(540, 960);

    public BackgroundUndoTests()
    {
        TestPhotos.Write(_photos.File("beach.jpg"), 1600, 900, seed: 1);
        _p.Uploader.selector.Carpeta = _photos.Path;
    }

    public void Dispose()
    {
        _p.Dispose();
        _photos.Dispose();
    }

    /// <summary>Records the parts as a save of that name would, and leaves the record unnamed again.</summary>
    private static void RecordAs(EditorWorld w, string name) => w.Run(c =>
    {
        c.Personaje.Name = name;
        c.construirPersonaje();
        c.Personaje.Name = null;
    });

    [Fact]
    public void A_picked_background_is_a_step_and_what_is_recorded_after_undo_or_redo_is_the_background_on_screen()
    {
        var w = _p.World;
        w.Driver.Step(2);
        var readyMade = w.Image("fondo").Sprite;
        w.Open("fondo").Tap("fondo_none");
        // The position in the list is looked up by file name; First throws if beach.jpg is not
        // among the first ten entries.
        var entry = Enumerable.Range(0, 10).First(i => Path.GetFileName(_p.Uploader.selector.Entrada(i)) == "beach.jpg");
        w.Driver.Tap(w.Driver.Get("entrada" + entry)).Step(2);
        var picked = w.Image("fondo").Sprite!;
        Assert.Equal("LoadedFondo", picked.Name);
        Assert.Equal(1, w.Control.EditHistory.PasosAtras);

        w.Driver.Key(KeyPress.Undo).Step(2);
        Assert.Same(readyMade, w.Image("fondo").Sprite);
        RecordAs(w, "Plain");
        Assert.False(File.Exists(Path.Combine(_p.DataFolder, "Plain_LoadedFondo.JPG")));

        w.Driver.Key(KeyPress.Redo).Step(2);
        Assert.Same(picked, w.Image("fondo").Sprite);
        RecordAs(w, "Mimi");
        // The 1600 x 900 photo is brought down to 1080 wide: 900 x 1080 / 1600 = 607.5, stored as
        // 608.
        Assert.Equal((1080, 608), TestPhotos.SizeOf(Path.Combine(_p.DataFolder, "Mimi_LoadedFondo.JPG")));
    }
}
