/*
 * Checks both directions between the screen and a character record: construirPersonaje writes what
 * the scene shows into the control's current Personaje, and colocarPersonaje dresses the scene
 * from a record. Each test starts its own EditorWorld, changes scene objects directly, runs one or
 * both methods and compares pictures, colours, positions and turns. Zero colours and positions
 * matter throughout, because the record uses them for "nothing recorded".
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Artwork;

namespace Velunari.Tests.Editor;

/// <summary>
/// xUnit never runs classes of one collection side by side. The tests need that, because
/// ControlJuego.pInicial is static and each editor start fills it again.
/// </summary>
[Collection(EditorCollection.Name)]
public class RecordTests
{
    /// <summary>
    /// The sticker and lettering keys are left out because they are not worn parts; a record has
    /// one element for each key that remains, in this order.
    /// </summary>
    private static readonly string[] Recorded = Categorias.Todas.Where(k => k is not ("letras" or "animal" or "extra")).ToArray();

    /// <summary>
    /// The sticker list is empty rather than null, so a test that places this record exercises the
    /// parts alone.
    /// </summary>
    private static Personaje Record(params Elemento[] elementos) =>
        new() { Name = "Mimi", Elementos = elementos.ToList(), ObjetosD = new List<ObjetoDragable>() };

    [Fact]
    public void A_character_recorded_after_start_up_holds_25_parts_in_category_order()
    {
        using var w = new EditorWorld();
        // One mirrored part among unturned ones shows that Rotado is read per part: camiseta must
        // come out true and boca false.
        w.Object("camiseta").LocalRotation = GameObject.Mirrored;

        w.Run(c => c.construirPersonaje());
        var elementos = w.Control.Personaje.Elementos!;

        // The sequence comparison fixes count and order together, so a missing, doubled or
        // misplaced part fails here.
        Assert.Equal(Recorded, elementos.Select(e => e.Categoria));
        foreach (var e in elementos) Assert.Equal(w.Picture(e.Categoria!), e.Nombre);
        var held = elementos.Single(e => e.Categoria == "sostener");
        Assert.Equal(Color4.Zero, held.Color);
        Assert.Equal(Vector3.Zero, held.Posicion);
        Assert.False(held.Rotado);
        var boca = elementos.Single(e => e.Categoria == "boca");
        Assert.Equal(new Color4(1, 1, 1, 1), boca.Color);
        Assert.Equal(ControlJuego.pInicial["boca"], boca.Posicion);
        Assert.NotEqual(Vector3.Zero, boca.Posicion); // a part at its start is not taken for "nothing recorded"
        Assert.True(elementos.Single(e => e.Categoria == "camiseta").Rotado);
        Assert.False(boca.Rotado);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(120f, false)]
    [InlineData(240f, true)]
    public void The_held_object_is_recorded_as_turned_only_at_240_degrees(float angle, bool rotado)
    {
        using var w = new EditorWorld();
        // Rotado is one flag for three angles: 0 and 120 are both recorded as false, and 240 as
        // true.
        w.Object("sostener").LocalRotation = GameObject.RotationZ(angle);
        w.Run(c => c.construirPersonaje());
        Assert.Equal(rotado, w.Control.Personaje.Elementos!.Single(e => e.Categoria == "sostener").Rotado);
    }

    [Fact]
    public void A_recorded_character_comes_back_on_a_changed_screen()
    {
        using var w = new EditorWorld();
        // Fixed seeds make the draws repeatable; the later draw uses another seed, so the screen
        // differs before the record is placed.
        w.Run(c => { c.Random = new System.Random(3); c.generadorRandom(); });
        w.Image("camiseta").Color = new Rgba(0.2f, 0.4f, 0.6f, 1);
        w.Object("boca").LocalPosition += new Vector3(2, 5, 0);
        w.Object("gorro").LocalRotation = GameObject.Mirrored;
        w.Run(c => c.construirPersonaje());
        // The reset empties the current record in place, as a load would replace it with the stored one.
        var record = new Personaje { Name = "Mimi", Elementos = w.Control.Personaje.Elementos!.ToList(), ObjetosD = new List<ObjetoDragable>() };
        // Taken as values before the reset, since the scene objects themselves are changed
        // afterwards.
        var screen = Recorded.ToDictionary(k => k, k => (w.Picture(k), w.Image(k).Color, w.Object(k).LocalPosition, w.Object(k).LocalRotation));

        w.Run(c => { c.reestablecerPersonaje(); c.Random = new System.Random(4); c.generadorRandom(); });
        w.Run(c => c.colocarPersonaje(record));

        foreach (var key in Recorded)
            Assert.Equal(screen[key], (w.Picture(key), w.Image(key).Color, w.Object(key).LocalPosition, w.Object(key).LocalRotation));
    }

    [Fact]
    public void Placing_leaves_parts_the_record_lacks_and_skips_zero_positions()
    {
        using var w = new EditorWorld();
        w.Run(c => c.ponerItem("gorro", "gorro_2"));
        // Four units off the start position, so that moving the part to zero or back to its start
        // would both be noticed.
        var moved = w.Object("boca").LocalPosition + new Vector3(0, 4, 0);
        w.Object("boca").LocalPosition = moved;

        w.Run(c => c.colocarPersonaje(Record(new Elemento("boca_5", new Color4(1, 1, 1, 1), "boca", false, Vector3.Zero))));

        Assert.Equal("boca_5", w.Picture("boca"));
        Assert.Equal(moved, w.Object("boca").LocalPosition);
        Assert.Equal("gorro_2", w.Picture("gorro"));
    }

    [Theory]
    [InlineData("camiseta", 0f, 0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 1f)]   // zero: not recorded
    [InlineData("cejas", 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)]            // colourable: set in any case
    [InlineData("piel", 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData("camiseta", 2f, 0.25f, 0f, 1f, 1f, 0.25f, 0f, 1f)]   // a component above 1 shows as 1
    public void Placing_sets_recorded_colours_skipping_zero_except_for_colourable_parts(
        string key, float r, float g, float b, float a, float er, float eg, float eb, float ea)
    {
        using var w = new EditorWorld();
        // Mid grey differs from each colour placed, so a skipped colour (grey stays) can be told
        // from one that was set. For camiseta, red 2 ends as 1 while green 0.25 passes unchanged.
        w.Image(key).Color = new Rgba(0.5f, 0.5f, 0.5f, 1);

        w.Run(c => c.colocarPersonaje(Record(new Elemento(key + "_1", new Color4(r, g, b, a), key, false, Vector3.Zero))));

        Assert.Equal(new Rgba(er, eg, eb, ea), w.Image(key).Color);
        Assert.Equal(key + "_1", w.Picture(key));
    }

    [Fact]
    public void A_damaged_part_is_logged_and_left_while_the_others_are_placed()
    {
        using var w = new EditorWorld();

        // The first name has no number after the underscore and the second part has no category.
        // The sound part comes last, so it is dressed only if the loop goes on after both
        // failures.
        w.Run(c => c.colocarPersonaje(Record(
            new Elemento("ojos_tres", "ojos", false),
            new Elemento("boca_4", null, false),
            new Elemento("nariz_0", "nariz", false))));

        // This is the picture the eyes had at start-up.
        Assert.Equal("ojos_3", w.Picture("ojos"));
        Assert.Equal("nariz_0", w.Picture("nariz"));
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("ojos_tres"));
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("boca_4"));
    }
}
