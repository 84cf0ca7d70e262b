/*
 * Checks what must survive a change of window shape: the full-picture mode, a sticker's place and
 * its recorded position, and the size of exported pictures. The sticker and full-picture tests
 * resize an EditorWorld between tall and wide windows, act through taps and drags, and compare
 * places in window pixels or in the figure's own space. OnPicture gives a sticker's point on the
 * figure, and Record gives the position the character record would hold. The export test runs in a
 * PicturesWorld and compares a snapshot of placements taken before the captures with one taken
 * after.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Tests.Pictures;
using Velunari.Tests.Stickers;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class LandscapeSwitchTests
{
    [Fact]
    public void The_full_picture_stays_through_a_resize_and_the_interface_comes_back_where_the_new_shape_puts_it()
    {
        using var w = new EditorWorld();
        w.Resize(1280, 720);
        // The wide home is read before the switch to the tall shape, because the full picture is
        // entered while tall and left while wide. Putting back the place the panel had on entering
        // would fail the comparison at the end.
        var landscapeHome = w.Object("panelPrincipal").LocalPosition;
        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);

        w.Tap("btnPantallaCompleta");
        w.Driver.StepSeconds(0.6);
        w.Resize(1280, 720);
        Assert.False(w.Object("panelPrincipal").ActiveSelf);
        Assert.False(w.Object("botones").ActiveSelf);
        // The picture alone stands in the middle of the window, and the way back stays in its corner.
        var picture = w.OnWindow("fondo");
        // The middle of a 1280 pixel window is 640, with half a pixel allowed either way.
        Assert.InRange((picture.Min.X + picture.Max.X) / 2, 639.5f, 640.5f);
        // Its background goes on across the whole window, and the character fills the height.
        var across = w.OnWindow("FondoAmpliado");
        Assert.True(across.Min.X <= 0.5f && across.Max.X >= 1279.5f, $"{across}");
        var figure = w.OnWindow("FiguraPersonaje");
        // The figure must take between three quarters of the height, 540 pixels, and the whole
        // 720.
        Assert.InRange(figure.Max.Y - figure.Min.Y, 0.75f * 720, 720);
        var back = w.OnWindow("OpcionMostrar");
        // The button must lie wholly inside the window and start beyond x 1100 and y 540, which
        // leaves it the last 180 pixels on both axes.
        Assert.True(back.Max.X <= 1280 && back.Max.Y <= 720 && back.Min.X > 1100 && back.Min.Y > 540, $"{back}");

        w.Tap("OpcionMostrar");
        w.Driver.StepSeconds(0.6);
        Assert.True(w.Object("panelPrincipal").ActiveSelf);
        // Compared exactly: the panel was inactive during the resize and must still get the wide
        // window's place.
        Assert.Equal(landscapeHome, w.Object("panelPrincipal").LocalPosition);
        Assert.InRange(w.OnWindow("FondoAmpliado").Min.X, -0.5f, 0.5f);
    }

    [Fact]
    public void A_sticker_keeps_its_place_on_the_picture_and_its_record_across_the_switch()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_3");
        // The sticker is gripped 10 units off its middle on both axes, so the test reads where it
        // ends up rather than taking the drop point for its place.
        var grip = StickerSteps.OnCanvas(sticker) + new Vector2(10, 10);
        w.Driver.Drag(grip, new Vector2(300, 1590));
        var onPicture = OnPicture(w, sticker);
        var record = Record(w);

        w.Resize(1920, 1080);
        Assert.Equal(onPicture.X, OnPicture(w, sticker).X, 3);
        Assert.Equal(onPicture.Y, OnPicture(w, sticker).Y, 3);
        // The lists are compared item by item in order, with NearVector absorbing the rounding
        // that the new shape brings.
        Assert.Equal(record, Record(w), new NearVector());

        // A character recorded in the wide window opens at the same place in the tall one.
        w.Run(c => c.colocarObjetoDragrable([new ObjetoDragable { X = record[0].X, Y = record[0].Y, Name = "animal_3" }]));
        w.Driver.Step();
        // Single also proves that loading replaced the sticker already on the picture; a leftover
        // would make two and throw.
        var restored = w.Stickers().Single();
        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);
        Assert.Equal(onPicture.X, OnPicture(w, restored).X, 3);
        Assert.Equal(onPicture.Y, OnPicture(w, restored).Y, 3);
    }

    [Fact]
    public void A_sticker_dropped_beside_the_picture_in_a_wide_window_comes_back_onto_it()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_3");
        w.Resize(1280, 720);
        var from = StickerSteps.OnCanvas(sticker);
        w.Driver.Drag(from, from + new Vector2(900, 0));

        var shown = w.OnWindow("FondoAmpliado");
        var at = w.Engine.Camera.WorldToWindow(new Vector2(sticker.WorldPosition.X, sticker.WorldPosition.Y));
        // The middle alone could pass with half the sticker hanging over the edge, so its whole
        // width is checked next.
        Assert.InRange(at.X, shown.Min.X, shown.Max.X);
        var whole = w.OnWindow(sticker);
        Assert.True(whole.Min.X >= shown.Min.X && whole.Max.X <= shown.Max.X, $"the sticker at {whole} stands past the picture {shown}");
    }

    /// <summary>
    /// The cases are the canvas size itself, a small window of nearly the same shape, two wide
    /// windows and one that is almost square. The expected picture sizes are the same for each.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(500, 889)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(700, 640)]
    public void Pictures_are_drawn_at_the_canvas_size_whatever_the_window_and_the_window_is_left_as_it_was(int width, int height)
    {
        using var p = new PicturesWorld(width, height);
        p.Driver.Step();
        // The snapshot follows one step, so it holds the layout of a drawn frame and not the state
        // before the first one.
        var before = p.World.Placements();

        p.Run(u => u.capturarImagen("icon", "Mimi"));
        p.Driver.Step();
        Assert.Equal((360, 320), TestPhotos.SizeOf(Path.Combine(p.DataFolder, "Mimi.JPG")));

        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        Assert.Equal((1080, 1920), TestPhotos.SizeOf(Path.Combine(p.GalleryFolder, "capture0.JPG")));

        // Drawing off screen stood the picture as a tall window shows it, and put every place back.
        p.Run(u => u.cerrarInfoGuardado());
        // The information panel is closed before the second snapshot, since the first was taken
        // before any capture had been made.
        p.Driver.Step();
        var after = p.World.Placements();
        // The information panel's own buttons follow what it says; the rest stands where it stood.
        var moved = string.Join("\n", before.Where(b => !b.Key.Contains("infoGuardado", StringComparison.Ordinal) && after.GetValueOrDefault(b.Key) != b.Value)
            .Select(b => $"{b.Key}: {b.Value} -> {after.GetValueOrDefault(b.Key)}"));
        Assert.True(moved.Length == 0, moved);
    }

    private static Vector2 OnPicture(EditorWorld w, GameObject sticker)
    {
        var p = sticker.WorldPosition;
        // In the character's own pixels, which grow and move with the picture.
        return w.Object("FiguraPersonaje").WorldToLocal(new Vector2(p.X, p.Y));
    }

    /// <summary>
    /// Has the control write the present stickers into the character first, so the positions
    /// returned are current and not those of an earlier call.
    /// </summary>
    private static List<Vector2> Record(EditorWorld w)
    {
        w.Run(c => c.agregarObjetoDragrable());
        return w.Control.Personaje.ObjetosD!.Select(o => new Vector2(o.X, o.Y)).ToList();
    }

    private sealed class NearVector : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors that count as equal must share a hash code. Two that lie 0.0005 apart are equal
        /// here but would hash differently by their values, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
