/*
 * Checks which parts of the editor's state the reset button returns to the start and which it
 * leaves. The first test spoils pictures, colours, positions, turns, record and bio card, taps
 * btnReestablecer once and compares the result with PersonajePorDefecto and the start positions in
 * ControlJuego.pInicial. The second does the same for the sticker layer.
 */
using System.Numerics;
using Velunari.Editor;
using Velunari.Artwork;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class ResetTests
{
    private static readonly Rgba Red = new(1, 0, 0, 1);

    [Fact]
    public void Reset_shows_the_default_character_at_its_start_positions_in_white_with_an_empty_bio()
    {
        using var w = new EditorWorld();
        var fondo = w.Object("fondo");
        // construirPersonaje runs after the random dressing so that the record holds parts;
        // otherwise finding it empty after the reset would prove nothing.
        w.Run(c =>
        {
            c.Random = new System.Random(7);
            c.generadorRandom();
            c.construirPersonaje();
            c.Personaje.Name = "Mimi";
            c.Personaje.Edad = "14";
            c.Personaje.Resumen = "cheerful";
        });
        foreach (var key in new[] { "boca", "piel", "sostener", "cabelloFrente" })
        {
            w.Image(key).Color = Red;
            w.Object(key).LocalPosition += new Vector3(3, 9, 0);
        }
        w.Object("camiseta").LocalRotation = GameObject.Mirrored;
        w.Object("sostener").LocalRotation = GameObject.RotationZ(240);
        fondo.LocalPosition = new Vector3(0, 30, 0);
        w.Image("fondo").Color = Red;
        w.Tap("btnOcultar");
        w.Object("TextName").GetComponent<Text>()!.Value = "Mimi";
        w.Object("TextSummary").GetComponent<Text>()!.Value = "cheerful";
        // Kept to tell a new list from the old one emptied in place.
        var elementos = w.Control.Personaje.Elementos;

        w.Tap("btnReestablecer");

        foreach (var (key, nombre) in PersonajePorDefecto.Partes) Assert.Equal(nombre, w.Picture(key));
        foreach (var (key, start) in ControlJuego.pInicial)
        {
            Assert.Equal(start, w.Object(key).LocalPosition);
            Assert.Equal(Rgba.White, w.Image(key).Color);
        }
        // The background has no start position: it keeps its place and tint.
        Assert.Equal(new Vector3(0, 30, 0), fondo.LocalPosition);
        Assert.Equal(Red, w.Image("fondo").Color);
        // Turns outlast a reset, unlike picture, colour and position: the shirt stays mirrored and
        // the held object stays at 240 degrees.
        Assert.Equal(GameObject.Mirrored, w.Object("camiseta").LocalRotation);
        Assert.Equal(240f, w.Object("sostener").EulerZ);

        var p = w.Control.Personaje;
        // The name goes back to null, the state in which a save asks for one, while the other bio
        // fields become empty text.
        Assert.Null(p.Name);
        Assert.Equal(new string?[] { "", "", "", "" }, new[] { p.Edad, p.Gustos, p.Disgustos, p.Resumen });
        Assert.Empty(p.Elementos!);
        Assert.NotSame(elementos, p.Elementos);
        Assert.False(w.Object("Bio").ActiveSelf);
        Assert.Equal("SHOW", w.TextOf("btnOcultar").Value);
        foreach (var text in new[] { "TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary" })
            Assert.Equal("", w.Object(text).GetComponent<Text>()!.Value);
        Assert.True(w.Object("ObjetosDrag").ActiveSelf);
    }

    [Fact]
    public void Reset_empties_the_sticker_layer()
    {
        using var w = new EditorWorld();
        var layer = w.Object("ObjetosDrag");
        new GameObject("pegatina", layer).MakeRect();
        // Switched off first, so the reset has to turn the layer on as well as empty it.
        layer.SetActive(false);

        // A frame passes before the children are counted, so the test does not demand that they
        // are gone within the tap itself.
        w.Tap("btnReestablecer").Driver.Step();

        Assert.True(layer.ActiveSelf);
        Assert.Empty(layer.Children);
    }
}
