/*
 * Checks what the flip button does to each kind of part and how a flipped part is restored from a
 * record. Most parts switch between upright and mirrored, while the held object "sostener" counts
 * its flips in an angle and changes sides by the sign of its X. For that object the recorded turn
 * and the rotation shown are two separate things, read from EulerZ and ShownRotation. The loading
 * tests set a state first and then pass a small record to colocarPersonaje.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class FlipTests
{
    [Fact]
    public void The_held_object_turns_0_120_240_120_and_changes_hands_on_each_flip()
    {
        using var w = new EditorWorld();
        var held = w.Object("sostener");
        var start = held.LocalPosition;
        // The sides are told apart by the sign of X, so a start at 0 would prove nothing.
        Assert.True(start.X > 0);
        w.Open("sostener");

        var angles = new List<float>();
        var xs = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            w.Tap("btngirar");
            angles.Add(held.EulerZ);
            xs.Add(held.LocalPosition.X);
            Assert.Equal(start.Y, held.LocalPosition.Y);
        }

        // The angle does not return to 0: after 240 it goes back to 120, so from the first flip on
        // it only alternates.
        Assert.Equal([120f, 240f, 120f], angles);
        Assert.Equal([-start.X, start.X, -start.X], xs);
        // The held object's turns do not count as mirroring, even now that it is in the other
        // hand.
        Assert.False(Flips.EstaReflejado(held));
    }

    [Fact]
    public void The_held_object_is_shown_upright_in_its_own_hand_and_mirrored_in_the_other_while_its_turns_are_recorded()
    {
        using var w = new EditorWorld();
        var held = w.Object("sostener");
        w.Open("sostener").Tap("sostener_2");
        Assert.Equal(Quaternion.Identity, held.ShownRotation);

        w.Tap("btngirar");
        // A frame runs after each flip before the shown rotation is read.
        w.Driver.Step();
        Assert.Equal(GameObject.Mirrored, held.ShownRotation);
        Assert.Equal(120f, held.EulerZ);
        // Drawn as a mirror image about the body's middle: the picture's right edge lands on the left.
        var corners = held.Rect!.WorldCorners();
        Assert.True(corners[0].X > corners[1].X);

        w.Tap("btngirar");
        w.Driver.Step();
        Assert.Equal(Quaternion.Identity, held.ShownRotation);
        Assert.Equal(240f, held.EulerZ);

        w.Run(c => c.construirPersonaje());
        var recorded = w.Control.Personaje.Elementos!.Single(e => e.Categoria == "sostener");
        // Two flips leave the object upright in its own hand, yet the record says flipped: the
        // angle of 240 decides, not what is seen.
        Assert.True(recorded.Rotado);

        // A reset leaves the angle as it is and brings the object back to its own hand, upright.
        w.Tap("btngirar");
        // The flip before it took the angle from 240 to 120 and the object to the other hand, so
        // the reset has something to undo.
        w.Tap("btnReestablecer");
        w.Driver.Step();
        Assert.Equal(120f, held.EulerZ);
        Assert.Equal(Quaternion.Identity, held.ShownRotation);
    }

    [Theory]
    [InlineData("camiseta")]
    [InlineData("cabelloFrente")]
    [InlineData("fondo")]
    public void Two_flips_of_any_other_part_mirror_it_and_put_it_back(string key)
    {
        using var w = new EditorWorld();
        var part = w.Object(key);
        w.Open(key);

        w.Tap("btngirar");
        Assert.Equal(GameObject.Mirrored, part.LocalRotation);
        w.Tap("btngirar");
        Assert.Equal(Quaternion.Identity, part.LocalRotation);
    }

    [Fact]
    public void The_flip_button_does_nothing_for_stickers()
    {
        using var w = new EditorWorld();
        // The sticker category is opened last, so the tap must not reach "boca", the part opened
        // before it.
        w.Open("boca").Open("animal").Tap("btngirar");
        Assert.Equal(Quaternion.Identity, w.Object("boca").LocalRotation);
        Assert.Empty(w.Log.ErrorLines);
    }

    /// <summary>
    /// Loading adds 120 to an angle of up to 121: 0 becomes 120 and 120 becomes 240, but 240 stays.
    /// X ends at 53 from either side.
    /// </summary>
    [Theory]
    [InlineData(0f, -53f, 120f)]
    [InlineData(120f, -53f, 240f)]
    [InlineData(240f, 53f, 240f)]
    public void Loading_a_flipped_held_object_puts_it_on_the_right_turned_once_unless_already_past_121(float angle, float x, float expected)
    {
        using var w = new EditorWorld();
        var held = w.Object("sostener");
        held.LocalRotation = GameObject.RotationZ(angle);
        held.LocalPosition = held.LocalPosition with { X = x };

        w.Run(c => c.colocarPersonaje(Record(new Elemento("sostener_1", "sostener", true))));

        Assert.Equal(expected, held.EulerZ);
        Assert.Equal(53f, held.LocalPosition.X);
        Assert.Equal("sostener_1", w.Picture("sostener"));
    }

    /// <summary>
    /// Only the first row changes anything. In the third the record says not flipped, and the shirt
    /// still stays mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void Loading_mirrors_a_part_marked_flipped_and_never_unmirrors_one(bool mirroredBefore, bool rotado, bool mirroredAfter)
    {
        using var w = new EditorWorld();
        var shirt = w.Object("camiseta");
        if (mirroredBefore) shirt.LocalRotation = GameObject.Mirrored;

        w.Run(c => c.colocarPersonaje(Record(new Elemento("camiseta_2", "camiseta", rotado))));

        Assert.Equal(mirroredAfter, Flips.EstaReflejado(shirt));
    }

    /// <summary>
    /// Both lists are set, so the record has no null list; ObjetosD is simply empty.
    /// </summary>
    private static Personaje Record(params Elemento[] elementos) =>
        new() { Elementos = elementos.ToList(), ObjetosD = new List<ObjetoDragable>() };
}
