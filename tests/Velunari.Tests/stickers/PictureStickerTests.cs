/*
 * Follows picture stickers from the option that makes them to the drag that moves them or throws
 * them away. Each test opens its own EditorWorld, puts stickers at known canvas points with PutAt,
 * and then presses, drags and releases through the driver. Positions are compared in canvas units,
 * where the picture spans 0 to 1080 across and 760 to 1800 upwards. The trash can is active only
 * during a drag, so its state is checked before and after the release.
 */
using System.Numerics;
using Velunari.Stickers;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

[Collection(EditorCollection.Name)]
public class PictureStickerTests
{
    [Theory]
    [InlineData("animal", "animal_3", "animal_3")]
    [InlineData("extra", "extra_0", "extra_0")]
    [InlineData("extra", "extraCompra_3", "extraCompra_3")]
    public void An_option_of_a_sticker_category_puts_its_picture_on_the_layer_and_selects_it(string key, string option, string picture)
    {
        // Ownership of extraCompra_3 is granted before the world is used, and in every row, so
        // that the rows differ only in the option tapped.
        using var w = new EditorWorld(w => w.Own("extraCompra_3"));

        var sticker = w.AddPicture(key, option);

        Assert.Equal(picture, StickerSteps.PictureOf(sticker));
        Assert.Equal("dragable", sticker.Tag);
        Assert.Same(w.Layer(), sticker.Parent);
        // The depth a sticker has on its layer; the tests that drag one expect the same value
        // after the drop.
        Assert.Equal(-1, sticker.LocalPosition.Z);
        Assert.Same(sticker, w.Control.arreglo!.Selected);
        Assert.False(w.Trash().ActiveSelf);
    }

    [Fact]
    public void A_drag_moves_the_sticker_under_the_pointer_and_shows_the_trash_can_only_while_it_lasts()
    {
        using var w = new EditorWorld();
        var below = w.AddPicture("animal", "animal_1");
        var sticker = w.AddPicture("animal", "animal_3");
        w.PutAt(below, StickerSteps.LayerCentre);
        w.PutAt(sticker, StickerSteps.LayerCentre);
        // The grip is off the sticker's centre on purpose. The sticker must keep that offset and
        // end at the centre plus (-200, 250); one that snapped to the pointer would end a further
        // (30, -20) away.
        var grip = StickerSteps.LayerCentre + new Vector2(30, -20);

        w.Driver.Press(grip);
        Assert.True(w.Trash().ActiveSelf);
        w.Driver.DragTo(grip + new Vector2(-200, 250));
        Assert.True(w.Trash().ActiveSelf);
        w.Driver.Release();

        AssertNear(StickerSteps.LayerCentre + new Vector2(-200, 250), StickerSteps.OnCanvas(sticker));
        Assert.Equal(-1, sticker.LocalPosition.Z);
        // Whatever happens to its size while dragged, the sticker is back at scale one once
        // dropped.
        Assert.Equal(Vector3.One, sticker.LocalScale);
        Assert.False(w.Trash().ActiveSelf);
        // Only the top sticker under the pointer follows it.
        Assert.Equal(StickerSteps.LayerCentre, StickerSteps.OnCanvas(below));
    }

    [Fact]
    public void A_sticker_dragged_onto_the_trash_can_goes_at_the_moment_they_touch()
    {
        using var w = new EditorWorld();
        var kept = w.AddPicture("extra", "extra_2");
        w.PutAt(kept, StickerSteps.LayerCentre + new Vector2(-250, 0));
        var thrown = w.AddPicture("extra", "extra_5");
        var trash = w.TrashOnCanvas();

        w.Driver.Press(StickerSteps.OnCanvas(thrown));
        // Many small frames carry the sticker up to the can. It has to go on contact, so the
        // checks below run while the pointer is still down.
        w.Driver.DragTo(trash, frames: 40);

        Assert.True(thrown.IsDestroyed);
        Assert.False(w.Trash().ActiveSelf);
        // The can is hidden, back at its home position and unturned as soon as it has taken a
        // sticker, ready for the next drag.
        Assert.Equal(BorrarScript.Casa, w.Trash().LocalPosition);
        Assert.Equal(Quaternion.Identity, w.Trash().LocalRotation);
        w.Driver.Release();
        // The late release must neither bring the thrown sticker back nor touch the other one.
        Assert.Equal([kept], w.Stickers());
    }

    [Fact]
    public void A_sticker_resting_where_the_trash_can_appears_is_only_thrown_away_when_dragged_onto_it()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_0");
        var trash = w.TrashOnCanvas();
        sticker.WorldPosition = new Vector3(w.Engine.Camera.CanvasToWorld(trash), 0);

        // The sticker overlaps the can from the first frame of the press, which mustn't count as a
        // throw. It first moves 300 units clear.
        w.Driver.Press(trash).DragTo(trash + new Vector2(0, 300), frames: 3);
        Assert.False(sticker.IsDestroyed);

        // Still the same press: having left the can, the sticker now counts as dragged onto it.
        w.Driver.DragTo(trash, frames: 3);
        Assert.True(sticker.IsDestroyed);
    }

    /// <summary>
    /// One drop beyond each side of the picture: left, right, above and below.
    /// </summary>
    [Theory]
    [InlineData(-400, 1300)]
    [InlineData(1500, 1300)]
    [InlineData(540, 2400)]
    [InlineData(300, 100)]
    public void A_sticker_dropped_outside_the_picture_comes_back_inside_its_edge(float x, float y)
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_2");
        w.PutAt(sticker, StickerSteps.LayerCentre);

        w.Driver.Drag(StickerSteps.LayerCentre, new Vector2(x, y), frames: 2);

        var at = StickerSteps.OnCanvas(sticker);
        Assert.False(sticker.IsDestroyed);
        // The sticker's centre must end at least Margen inside the edge, so the drop at X = -400
        // comes back to Margen or more. The 0.01 allows for float rounding.
        Assert.InRange(at.X, StickerBounds.Margen - 0.01f, 1080 - StickerBounds.Margen + 0.01f);
        Assert.InRange(at.Y, 760 + StickerBounds.Margen - 0.01f, 1800 - StickerBounds.Margen + 0.01f);
        Assert.Equal(-1, sticker.LocalPosition.Z, 3);
        // It can be picked up again where it is.
        w.Driver.Drag(at, StickerSteps.LayerCentre);
        AssertNear(StickerSteps.LayerCentre, StickerSteps.OnCanvas(sticker));
    }

    [Fact]
    public void A_press_on_a_text_sticker_over_a_picture_sticker_moves_only_the_text()
    {
        using var w = new EditorWorld();
        var picture = w.AddPicture("animal", "animal_4");
        var text = w.AddText("hi");
        w.PutAt(picture, StickerSteps.LayerCentre);
        w.PutAt(text, StickerSteps.LayerCentre);

        // The text was made later and lies on top, so the press at their shared centre must reach
        // it alone.
        w.Driver.Drag(StickerSteps.LayerCentre, StickerSteps.LayerCentre + new Vector2(0, 300));

        Assert.Equal(StickerSteps.LayerCentre, StickerSteps.OnCanvas(picture));
        AssertNear(StickerSteps.LayerCentre + new Vector2(0, 300), StickerSteps.OnCanvas(text));
        Assert.False(w.Trash().ActiveSelf);
    }

    [Fact]
    public void A_sticker_made_while_the_layer_is_hidden_shows_the_layer_with_it()
    {
        using var w = new EditorWorld();
        var earlier = w.AddPicture("animal", "animal_1");
        w.Run(c => c.agregarObjetoDragrable());
        // Writing the stickers into the record also hides their layer, which is the state this
        // test needs.
        Assert.False(w.Layer().ActiveSelf);

        var made = w.AddPicture("animal", "animal_2");

        Assert.True(w.Layer().ActiveSelf);
        Assert.Same(w.Layer(), made.Parent);
        Assert.True(earlier.ActiveInHierarchy && made.ActiveInHierarchy);
    }

    [Fact]
    public void An_option_that_names_no_picture_makes_no_sticker()
    {
        using var w = new EditorWorld();
        w.Open("animal");
        // Renaming a real option gives a button that can be tapped but whose number, 99, has no
        // picture in the category.
        w.Object("animal_3").Name = "animal_99";

        w.Tap("animal_99");

        Assert.Empty(w.Stickers());
        // The failure is logged with the number and the category instead of thrown.
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("no picture 99 of \"animal\""));
    }

    /// <summary>
    /// Allows half a canvas unit on each axis, since a dragged position goes through pointer and
    /// camera conversions: 100 accepts 99.5 to 100.5.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.InRange(actual.X, expected.X - 0.5f, expected.X + 0.5f);
        Assert.InRange(actual.Y, expected.Y - 0.5f, expected.Y + 0.5f);
    }
}
