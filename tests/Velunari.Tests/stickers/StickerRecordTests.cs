/*
 * Checks that stickers survive the trip from the editor's layer to the character's ObjetosD list
 * and back. The tests build an EditorWorld, make stickers through the panels or hand over ready
 * records, then call agregarObjetoDragrable to record the layer or colocarObjetoDragrable to
 * rebuild it. Recording hides the layer, while restoring and resetting leave it shown, so the
 * order of these calls decides what is on screen. Positions are held in world units and compared
 * through the tolerant comparers at the end of the class.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

/// <summary>
/// xUnit runs the classes of one collection one after another, so the editor tests sharing this
/// name do not overlap.
/// </summary>
[Collection(EditorCollection.Name)]
public class StickerRecordTests
{
    [Fact]
    public void Recording_writes_every_sticker_on_screen_in_screen_order_and_hides_the_layer()
    {
        using var w = new EditorWorld(w => w.Own("extraCompra_3"));
        var bear = w.AddPicture("animal", "animal_3");
        // DragNewest moves the last child of the layer, so the drag has to come before the next
        // sticker is added.
        w.DragNewest(new Vector2(300, 1500));
        var star = w.AddPicture("extra", "extraCompra_3");
        w.PutAt(star, StickerSteps.LayerCentre);
        var text = w.AddText("Mimi!", font: 0, size: 2);
        w.DragNewest(new Vector2(700, 1000));
        var before = w.Control.Personaje.ObjetosD;

        w.Run(c => c.agregarObjetoDragrable());

        var recorded = w.Control.Personaje.ObjetosD!;
        // Recording puts a new list on the character instead of adding to the one it had.
        Assert.NotSame(before, recorded);
        Assert.Equal(3, recorded.Count);
        // A world unit is 100 canvas units, with the origin at canvas (540, 960): the drop at
        // (300, 1500) is recorded as (-2.4, 5.4).
        Assert.Equal(("animal_3", 3.0f - 5.4f, 15.0f - 9.6f), (recorded[0].Name, recorded[0].X, recorded[0].Y), new NearRecord());
        Assert.IsNotType<ObjetoDragableLetra>(recorded[1]);
        Assert.Equal(("extraCompra_3", 0f, 3.2f), (recorded[1].Name, recorded[1].X, recorded[1].Y), new NearRecord());
        // IsType wants the exact class, which is how a text record is told from the plain picture
        // records before it in the list.
        var letra = Assert.IsType<ObjetoDragableLetra>(recorded[2]);
        Assert.Equal((text.Name, "pixel", "Mimi!", 40), (letra.Name, letra.TipoLetra, letra.Texto, letra.Tamano));
        Assert.Equal(new Vector2(1.6f, 0.4f), new Vector2(letra.X, letra.Y), new NearVector());
        Assert.False(w.Layer().ActiveSelf);
        // The bear is inactive only through its parent: the layer is switched off, the stickers
        // stay in it.
        Assert.False(bear.ActiveInHierarchy);
    }

    [Fact]
    public void Restoring_rebuilds_the_layer_from_the_records_and_leaves_it_shown()
    {
        using var w = new EditorWorld(w => w.Own("extraCompra_3"));
        var old = w.AddPicture("animal", "animal_1");
        // Starts from a hidden layer, as recording leaves it, so that the restore has to show it
        // again.
        w.Layer().SetActive(false);
        // Pictures and texts alternate to prove the order is kept, and both texts carry the name
        // textoDrag1 so that the restore has to give out new names.
        var records = new List<ObjetoDragable>
        {
            new(-2.5f, 4f, "extraCompra_3"),
            new ObjetoDragableLetra(1f, 2f, "textoDrag1", "arial", "¡Hola!", 20),
            new(0.5f, 1.5f, "animal_7"),
            new ObjetoDragableLetra(-1f, 6f, "textoDrag1", "pixel", "again", 40),
        };

        w.Run(c => c.colocarObjetoDragrable(records));
        // Destruction completes at the end of a frame, and Stickers leaves out only what is
        // already destroyed, so the old sticker needs this step to be gone.
        w.Driver.Step();

        Assert.True(old.IsDestroyed);
        Assert.True(w.Layer().ActiveSelf);
        var shown = w.Stickers();
        Assert.Equal(4, shown.Count);
        Assert.Equal(w.Control.obtenerSprite("extraCompra", 3), shown[0].GetComponent<Image>()!.Sprite);
        Assert.Equal("animal_7", StickerSteps.PictureOf(shown[2]));
        // Zip stops at the shorter list; the count checked above makes sure that no record goes
        // uncompared.
        foreach (var (sticker, record) in shown.Zip(records))
        {
            Assert.Equal(new Vector2(record.X, record.Y), new Vector2(sticker.WorldPosition.X, sticker.WorldPosition.Y), new NearVector());
            Assert.Equal(-1, sticker.LocalPosition.Z, 3);
            Assert.Equal("dragable", sticker.Tag);
        }
        var first = StickerSteps.TextOfSticker(shown[1]);
        Assert.Equal(("arial", 20f, "¡Hola!"), (first.Font.Name, first.FontSize, first.Value));
        var second = StickerSteps.TextOfSticker(shown[3]);
        Assert.Equal(("pixel", 40f, "again"), (second.Font.Name, second.FontSize, second.Value));
        // Restored text stickers are named as text, each with a name of its own.
        Assert.All(new[] { shown[1].Name, shown[3].Name }, n => Assert.Matches("^textoDrag[0-9]+$", n));
        Assert.NotEqual(shown[1].Name, shown[3].Name);
    }

    [Fact]
    public void A_saved_character_comes_back_with_its_stickers_after_a_round_trip_through_the_stored_text()
    {
        using var w = new EditorWorld();
        w.AddPicture("animal", "animal_5");
        w.DragNewest(new Vector2(250, 1650));
        w.AddText("best friends", font: 1, size: 0);
        w.Run(c => c.agregarObjetoDragrable());
        // The text is taken before the reset, so everything restored below can come only from it.
        var stored = Helper.Serialize(w.Control.Personaje);
        w.Tap("btnReestablecer").Driver.Step();
        Assert.Empty(w.Stickers());

        w.Run(c => c.colocarObjetoDragrable(Helper.Deserialize<Personaje>(stored).ObjetosD!));
        w.Run(c => c.agregarObjetoDragrable());

        var again = w.Control.Personaje.ObjetosD!;
        // A second, separate reading of the stored text is the reference, so nothing done to the
        // restored list can affect it.
        var first = Helper.Deserialize<Personaje>(stored).ObjetosD!;
        // Names are left out because a restored text sticker is given a new one. The coordinates
        // are compared exactly: a restore followed by a recording must not shift them.
        Assert.Equal(first.Select(r => (r.GetType(), r.X, r.Y)), again.Select(r => (r.GetType(), r.X, r.Y)));
        var letra = Assert.IsType<ObjetoDragableLetra>(again[1]);
        Assert.Equal(("arial", "best friends", 20), (letra.TipoLetra, letra.Texto, letra.Tamano));
        Assert.StartsWith("textoDrag", letra.Name);
        Assert.Equal("animal_5", again[0].Name);
    }

    [Fact]
    public void A_record_that_cannot_be_shown_is_left_out_and_the_others_still_appear()
    {
        using var w = new EditorWorld();
        // The four records in the middle fail in different ways: no number after the key, a text
        // sticker's name in a plain record, a number with no picture, and no name at all. Good
        // records stand at both ends to show that the loop carries on past the failures.
        var records = new List<ObjetoDragable>
        {
            new(0, 3, "animal_2"),
            new(0, 3, "animal_x"),
            new(0, 3, "textoDrag4"),
            new(0, 3, "extra_999"),
            new(0, 3, null),
            new(1, 3, "extra_1"),
        };

        w.Run(c => c.colocarObjetoDragrable(records));

        Assert.Equal(["animal_2", "extra_1"], w.Stickers().Select(StickerSteps.PictureOf));
        // One error line for each rejected record, starting with the method's name.
        Assert.Equal(4, w.Log.ErrorLines.Count(l => l.StartsWith("colocarObjetoDragrable", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_sticker_restored_outside_the_picture_is_brought_inside_it()
    {
        using var w = new EditorWorld();

        // On the canvas these are about (-8460, 40960) and (5540, 660), so the second lies only
        // 100 units below the lower edge of 760.
        w.Run(c => c.colocarObjetoDragrable([new ObjetoDragable(-90f, 400f, "animal_1"), new ObjetoDragableLetra(50f, -3f, "textoDrag1", "arial", "far", 30)]));

        foreach (var sticker in w.Stickers())
        {
            var at = StickerSteps.OnCanvas(sticker);
            Assert.InRange(at.X, 0, 1080);
            Assert.InRange(at.Y, 760, 1800);
        }
    }

    [Fact]
    public void Reset_empties_the_layer_of_real_stickers_and_leaves_it_shown()
    {
        using var w = new EditorWorld();
        w.AddPicture("animal", "animal_1");
        w.AddText("bye");
        w.Run(c => c.agregarObjetoDragrable());
        // The recording has hidden the layer, which gives the reset something to undo.
        Assert.False(w.Layer().ActiveSelf);

        w.Tap("btnReestablecer");

        Assert.True(w.Layer().ActiveSelf);
        w.Driver.Step();
        Assert.Empty(w.Stickers());
        w.Run(c => c.agregarObjetoDragrable());
        // An empty layer is recorded as an empty list, not as null, which Assert.Empty would
        // reject.
        Assert.Empty(w.Control.Personaje.ObjetosD!);
    }

    /// <summary>
    /// Takes two points as equal when they are less than 0.01 world units apart, which is one
    /// canvas unit.
    /// </summary>
    private sealed class NearVector : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Points that count as equal can have different coordinates, so only a constant hash
        /// agrees with Equals.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// The name must match exactly, with null equal to null, while each coordinate may differ by
    /// less than 0.01.
    /// </summary>
    private sealed class NearRecord : IEqualityComparer<(string?, float, float)>
    {
        public bool Equals((string?, float, float) a, (string?, float, float) b) =>
            a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.01f && Math.Abs(a.Item3 - b.Item3) < 0.01f;
        public int GetHashCode((string?, float, float) v) => 0;
    }
}
