using Velunari.Data;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class BackgroundPlaceTests
{
    /// <summary>
    /// A wide window moves the background beside the panel; a step taken there must not move it
    /// back there once the window is tall (a black strip showed where the background had gone).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void A_step_taken_in_another_shape_of_the_window_leaves_the_background_where_the_layout_puts_it(int w0, int h0, int w1, int h1)
    {
        using var w = new EditorWorld();
        w.Resize(w0, h0);
        w.Run(c => { c.Random = new System.Random(5); c.generadorRandom(); });
        w.Driver.StepSeconds(0.6);
        var dressed = w.Image("cabelloFrente").Sprite;
        w.Run(c => c.deshacer());
        w.Driver.Step();
        Assert.NotEqual(dressed, w.Image("cabelloFrente").Sprite);

        w.Resize(w1, h1);
        var placed = w.Object("fondo").LocalPosition;
        w.Run(c => c.rehacer());
        w.Driver.Step();

        Assert.Equal(dressed, w.Image("cabelloFrente").Sprite);
        Assert.Equal(placed, w.Object("fondo").LocalPosition);
        w.Run(c => c.deshacer());
        w.Driver.Step();
        Assert.Equal(placed, w.Object("fondo").LocalPosition);
    }

    /// <summary>A character saved in a wide window opens with its background where the tall window's layout puts it, and back.</summary>
    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void A_character_saved_in_another_shape_of_the_window_loads_with_the_background_where_the_layout_puts_it(int w0, int h0, int w1, int h1)
    {
        using var w = new EditorWorld();
        w.Resize(w0, h0);
        w.Run(c => { c.ponerItem("fondo", "fondo_2"); c.construirPersonaje(); });
        var record = new Personaje { Elementos = w.Control.Personaje.Elementos, ObjetosD = [] };

        w.Resize(w1, h1);
        w.Run(c => c.reestablecerPersonaje());
        var placed = w.Object("fondo").LocalPosition;
        w.Run(c => c.colocarPersonaje(record));
        w.Driver.Step();

        Assert.Equal("fondo_2", w.Image("fondo").Sprite?.Name);
        Assert.Equal(placed, w.Object("fondo").LocalPosition);
    }
}
