/*
 * Follows a background picture from the file picker to the canvas, into the character's saved file
 * and back again. The constructor fills a temporary folder with good, broken and unrelated files
 * and points the picker at it, and the tests open the picker through the background category. They
 * then tap entries, type paths, scroll or drop files, and check the picker's state, the sprite
 * shown, the log and the files written. xUnit creates a new instance for each test case, so each
 * one has its own folder and world.
 */
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Pictures;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Pictures;

[Collection(EditorCollection.Name)]
public sealed class BackgroundTests : IDisposable
{
    private readonly TempFolder _photos = new();
    private readonly PicturesWorld _p = new(540, 960);

    /// <summary>
    /// The files cover the cases the picker must tell apart: a folder, a wide and a tall picture,
    /// an extension in capitals, a file with a picture's name but unreadable content, and a text
    /// file that must not be listed.
    /// </summary>
    public BackgroundTests()
    {
        Directory.CreateDirectory(_photos.File("Holidays"));
        TestPhotos.Write(_photos.File("beach.jpg"), 1600, 900, seed: 1);
        TestPhotos.Write(_photos.File("portrait.PNG"), 300, 500, seed: 2);
        File.WriteAllBytes(_photos.File("broken.png"), [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        File.WriteAllText(_photos.File("notes.txt"), "not a picture");
        TestPhotos.Write(_photos.File("Holidays/snow.jpg"), 800, 600, seed: 3);
        Selector.Carpeta = _photos.Path;
    }

    /// <summary>
    /// The world is disposed before the folder, since its picker may still be reading files there.
    /// </summary>
    public void Dispose()
    {
        _p.Dispose();
        _photos.Dispose();
    }

    private ImagePicker Selector => _p.Uploader.selector;

    /// <summary>
    /// For the background category, the "none" option opens the picker instead of taking the part
    /// off.
    /// </summary>
    private void OpenPicker()
    {
        _p.World.Open("fondo");
        _p.World.Tap("fondo_none");
    }

    /// <summary>Runs frames until the background threads have decoded what the picker shows.</summary>
    private void UntilThumbnails(int count)
    {
        // The loop gives up after 5000 frames, so a picture that never decodes ends in a failed
        // check and not in an endless wait. An unreadable file gets no small picture, so the count
        // asked for must leave such files out.
        for (var i = 0; i < 5000 && Selector.Contenido!.Images.Count(f => Selector.Miniatura(f) != null) < count; i++) _p.Driver.Step();
    }

    private GameObject Entry(string fileName)
    {
        // The entry's position in the list gives the name of its object. File names are compared
        // exactly, including case, and First throws when nothing matches.
        var index = Enumerable.Range(0, 100).First(i => Path.GetFileName(Selector.Entrada(i)) == fileName);
        return _p.Driver.Get("entrada" + index);
    }

    [Fact]
    public void The_picker_lists_folders_then_pictures_with_small_pictures_and_navigates()
    {
        OpenPicker();
        Assert.True(Selector.Abierto);
        Assert.Equal("Select a PNG image", Selector.titulo.Value);
        Assert.Equal(_photos.Path, Selector.ruta.Text);
        // Folders come before pictures and each group is in name order. The text file is left out,
        // while broken.png is listed because its content has not been judged yet.
        Assert.Equal(["Holidays", "beach.jpg", "broken.png", "portrait.PNG"],
            Enumerable.Range(0, 4).Select(i => Path.GetFileName(Selector.Entrada(i))));
        Assert.Contains("Permission result: Granted", _p.Log.InfoLines);

        UntilThumbnails(2);
        var small = Selector.Miniatura(_photos.File("beach.jpg"))!;
        // The longer side becomes TamanoMiniatura and the other follows the picture's 1600 to 900
        // ratio, rounded to a whole pixel.
        Assert.Equal((ImagePicker.TamanoMiniatura, 113), (small.Width, small.Height));
        Assert.Same(small, Entry("beach.jpg").FindInTree("Miniatura")!.GetComponent<Image>()!.Sprite);

        _p.Driver.Tap(Entry("Holidays"));
        Assert.Equal(_photos.File("Holidays"), Selector.Contenido!.Folder);
        Assert.Equal(["snow.jpg"], Selector.Contenido.Images.Select(Path.GetFileName));

        _p.Driver.Tap("btnSubir");
        Assert.Equal(_photos.Path, Selector.Contenido!.Folder);

        // The path is set directly, then the tap gives the field the focus and Enter submits it.
        Selector.ruta.Text = _photos.File("Holidays");
        _p.Driver.Tap("InputRuta").Key(KeyPress.Enter);
        Assert.Equal(_photos.File("Holidays"), Selector.Contenido!.Folder);

        Selector.ruta.Text = _photos.File("nowhere");
        _p.Driver.Tap("InputRuta").Key(KeyPress.Enter);
        Assert.StartsWith("There is no folder or file", Selector.mensaje.Value);
    }

    [Fact]
    public void A_folder_of_many_pictures_scrolls_by_wheel_and_drag_and_shows_only_the_rows_in_view()
    {
        var many = Directory.CreateDirectory(_photos.File("Many")).FullName;
        // The numbers are padded to three digits so that name order is also number order.
        for (var i = 0; i < 120; i++) TestPhotos.Write(Path.Combine(many, $"p{i:000}.png"), 24, 16, i);
        Selector.Carpeta = many;
        OpenPicker();
        // Shown is keyed by the entry's index, so its smallest key is the first entry in view and
        // grows as the grid scrolls down.
        var first = Selector.cuadricula.Shown.Keys.Min();
        Assert.Equal(0, first);
        // Far fewer than the 120 pictures may have an object, because only rows near the view are
        // built. The last check repeats this after scrolling, when rows that went out of view must
        // not have piled up.
        Assert.InRange(Selector.cuadricula.Shown.Count, 8, 32);

        _p.Driver.Wheel(_p.Driver.CenterOf("VistaImagenes"), -3);
        _p.Driver.Step();
        var afterWheel = Selector.cuadricula.Shown.Keys.Min();
        Assert.True(afterWheel > first, $"the wheel left the grid at {afterWheel}");

        var centre = _p.Driver.CenterOf("VistaImagenes");
        _p.Driver.Drag(centre, centre + new System.Numerics.Vector2(0, 600));
        Assert.True(Selector.cuadricula.Shown.Keys.Min() > afterWheel);
        Assert.True(Selector.Abierto); // a drag over a picture scrolls, it does not pick
        Assert.InRange(Selector.cuadricula.Scroll.Content!.Children.Count, 8, 40);
    }

    [Fact]
    public void A_picked_picture_is_scaled_down_saved_with_the_character_and_shown_again_when_it_loads()
    {
        OpenPicker();
        _p.Driver.Tap(Entry("beach.jpg"));

        Assert.False(Selector.Abierto);
        var shown = _p.World.Image("fondo").Sprite!;
        // The longer side is limited to 1080, so 1600 by 900 becomes 1080 by 607.5, rounded to
        // 608.
        Assert.Equal(("LoadedFondo", 1080, 608), (shown.Name, shown.Width, shown.Height));
        Assert.Contains("Image path: " + _photos.File("beach.jpg"), _p.Log.InfoLines);

        _p.Control.Personaje.Name = "Mimi";
        // The next call goes straight to the control and not through a simulated tap, so the
        // engine has to be made current first.
        _p.Engine.MakeCurrent();
        _p.Control.construirPersonaje();
        var file = Path.Combine(_p.DataFolder, "Mimi_LoadedFondo.JPG");
        Assert.Equal((1080, 608), TestPhotos.SizeOf(file));
        // The elements are copied into a list of their own before another background is put on, so
        // this record still names LoadedFondo when it is loaded below.
        var record = new Personaje { Name = "Mimi", Elementos = _p.Control.Personaje.Elementos!.ToList(), ObjetosD = new List<ObjetoDragable>() };
        Assert.Equal("LoadedFondo", record.Elementos.Single(e => e.Categoria == "fondo").Nombre);

        // Another background is shown first, so that finding the picture again proves the load
        // brought it back.
        _p.Control.ponerItem("fondo", "fondo_3");
        _p.Control.colocarPersonaje(record);
        var back = _p.World.Image("fondo").Sprite!;
        Assert.Equal(("LoadedFondo", 1080, 608), (back.Name, back.Width, back.Height));
        // Row 304 of 608 and column 540 of 1080, at four bytes a pixel: (304 * 1080 + 540) * 4 =
        // 1315440, the first byte of the middle pixel.
        var centre = (304 * 1080 + 540) * 4;
        Assert.InRange(Math.Abs(back.Pixels![centre] - shown.Pixels![centre]), 0, 24); // within JPEG error

        // The loaded character saved under another name takes its background along.
        _p.Control.Personaje = record;
        record.Name = "Mimi2";
        _p.Control.construirPersonaje();
        Assert.True(File.Exists(Path.Combine(_p.DataFolder, "Mimi2_LoadedFondo.JPG")));

        // A ready-made background writes no file.
        _p.Control.ponerItem("fondo", "fondo_3");
        record.Name = "Plain";
        _p.Control.construirPersonaje();
        Assert.False(File.Exists(Path.Combine(_p.DataFolder, "Plain_LoadedFondo.JPG")));
    }

    [Fact]
    public void Cancelling_or_picking_an_unreadable_file_leaves_the_background()
    {
        var before = _p.World.Picture("fondo");
        OpenPicker();
        _p.Driver.Tap(Entry("broken.png"));
        // A picture that cannot be read leaves the picker open with a message, so another can be
        // chosen.
        Assert.True(Selector.Abierto);
        Assert.StartsWith("\"broken.png\" cannot be read:", Selector.mensaje.Value);
        Assert.Contains(_p.Log.ErrorLines, l => l.StartsWith("Couldn't load texture from " + _photos.File("broken.png")));

        _p.Driver.Tap("btnCancelarSelector");
        Assert.False(Selector.Abierto);
        Assert.Equal(before, _p.World.Picture("fondo"));
        // The whole line has to match, so cancelling must log an empty path.
        Assert.Contains("Image path: ", _p.Log.InfoLines);
    }

    [Fact]
    public void A_file_dropped_onto_the_window_while_the_picker_is_open_is_picked()
    {
        var dropped = TestPhotos.Write(_photos.File("Holidays/dropped.jpg"), 2400, 3000, seed: 4);
        _p.Driver.Backend.DropFiles(dropped);
        _p.Driver.Step();
        Assert.NotEqual("LoadedFondo", _p.World.Picture("fondo")); // not open: nothing happens
        // What the editor says of a dropped picture that is no character file covers the editor until it is read.
        if (_p.World.Object("PanelInfo").ActiveSelf) _p.World.Driver.StepSeconds(0.3).Tap("btnAceptar");

        OpenPicker();
        _p.Driver.Backend.DropFiles(dropped);
        _p.Driver.Step();
        var shown = _p.World.Image("fondo").Sprite!;
        // The picture is taller than wide, so here the height is limited: 3000 becomes 1080 and
        // the width 2400 * 1080 / 3000 = 864.
        Assert.Equal(("LoadedFondo", 864, 1080), (shown.Name, shown.Width, shown.Height));
        Assert.False(Selector.Abierto);

        OpenPicker();
        // Dropped files skip the list, which would have left this one out, so the picker has to
        // check the kind of file again here.
        _p.Driver.Backend.DropFiles(_photos.File("notes.txt"));
        _p.Driver.Step();
        Assert.True(Selector.Abierto);
        Assert.Equal("\"notes.txt\" is not a PNG or JPEG picture.", Selector.mensaje.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_whose_background_file_is_missing_or_broken_still_loads_with_the_default_background(bool broken)
    {
        if (broken) File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(_p.DataFolder).FullName, "Ghost_LoadedFondo.JPG"), [1, 2, 3]);
        // Starts from a background other than the default, so that finding the default later shows
        // the load has set it.
        _p.Control.ponerItem("fondo", "fondo_3");
        // The unreadable background comes before the mouth in the list, so the mouth is put on
        // only if the failure does not stop the remaining elements.
        var record = new Personaje
        {
            Name = "Ghost",
            Elementos = [new Elemento("LoadedFondo", new Color4(1, 1, 1, 1), "fondo", false, default), new Elemento("boca_5", "boca", false)],
            ObjetosD = [],
        };
        // Switched off beforehand, so that finding it active afterwards shows the load ran on past
        // the failed background.
        _p.Control.ObjetosDrag.SetActive(false);

        _p.Engine.MakeCurrent();
        _p.Control.colocarPersonaje(record);

        Assert.Equal(PersonajePorDefecto.Nombre("fondo"), _p.World.Picture("fondo"));
        Assert.Equal("boca_5", _p.World.Picture("boca"));
        Assert.True(_p.Control.ObjetosDrag.ActiveSelf); // the stickers were placed too
        Assert.Contains(_p.Log.ErrorLines, l => l.Contains("the background of \"Ghost\" cannot be read"));
        Assert.Contains(_p.Log.ErrorLines, l => l.Contains("the default background is shown instead"));
    }
}
