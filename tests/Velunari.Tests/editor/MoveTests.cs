/*
 * Checks the arrow buttons that move the open part up and down, and for which categories they are
 * offered. Expected positions come from the table of starting positions that the editor keeps by
 * category key, or from the part's height read before the move. One test calls the move method
 * directly, and the last holds a button down to measure how the speed grows.
 */
using System.Numerics;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class MoveTests
{
    [Theory]
    [InlineData("boca")]
    [InlineData("gorro")]
    [InlineData("sostener")]
    public void The_arrows_move_the_open_part_a_unit_at_a_time_and_back_to_its_start_height(string key)
    {
        using var w = new EditorWorld();
        var part = w.Object(key);
        var start = ControlJuego.pInicial[key];
        w.Open(key);

        // Three steps up and one down leave the part two units above its start.
        w.Tap("btnArriba").Tap("btnArriba").Tap("btnArriba").Tap("btnAbajo");
        Assert.Equal(start with { Y = start.Y + 2 }, part.LocalPosition);

        // X is moved away from its start to show that the button restores the height alone.
        part.LocalPosition = part.LocalPosition with { X = 7 };
        w.Tap("btnInicio");
        Assert.Equal(new Vector3(7, start.Y, start.Z), part.LocalPosition);
    }

    [Theory]
    [InlineData("letras", false)]
    [InlineData("animal", false)]
    [InlineData("extra", false)]
    [InlineData("fondo", false)]
    [InlineData("boca", true)]
    [InlineData("sostener", true)]
    public void The_arrows_are_offered_only_for_parts_that_move(string key, bool shown)
    {
        using var w = new EditorWorld();
        Assert.False(w.Object("pposicion").ActiveSelf); // nothing is open yet
        w.Open(key);
        Assert.Equal(shown, w.Object("pposicion").ActiveSelf);
    }

    [Fact]
    public void Moving_does_nothing_for_the_background()
    {
        using var w = new EditorWorld();
        var before = w.Object("fondo").LocalPosition;
        w.Open("fondo");
        // The arrows are not offered for the background, so the method is called directly. The
        // uneven mix of arguments means that opposite moves could not cancel out and hide a
        // change.
        w.Run(c => { c.moverItem(1); c.moverItem(0); c.moverItem(1); });
        Assert.Equal(before, w.Object("fondo").LocalPosition);
    }

    [Fact]
    public void Holding_an_arrow_moves_the_part_faster_the_longer_it_is_held()
    {
        using var w = new EditorWorld();
        var part = w.Object("boca");
        w.Open("boca");
        var y0 = part.LocalPosition.Y;

        w.Driver.Press(w.Driver.CenterOf("btnArriba")).StepSeconds(1);
        var firstSecond = part.LocalPosition.Y - y0;
        w.Driver.StepSeconds(1);
        var y2 = part.LocalPosition.Y;
        w.Driver.StepSeconds(1);
        var thirdSecond = part.LocalPosition.Y - y2;
        w.Driver.Release();
        var released = part.LocalPosition.Y;
        w.Driver.StepSeconds(0.5);

        Assert.InRange(firstSecond, 1, 25);
        // If the first second moved the part 10 units, the third has to move it more than 40.
        Assert.True(thirdSecond > 4 * firstSecond, $"first second {firstSecond}, third second {thirdSecond}");
        Assert.Equal(released, part.LocalPosition.Y);
    }
}
