/*
 * Follows text stickers through their life in the editor: creation, naming, dragging, sizing and
 * deletion. Stickers are made with AddText and then handled by simulated taps and drags, so the
 * position of one over another matters. Deletion needs the tgDelete toggle on and its panel open,
 * and it is completed only when the frame ends.
 */
using System.Numerics;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

[Collection(EditorCollection.Name)]
public class TextStickerTests
{
    [Fact]
    public void A_tapped_text_sticker_goes_at_the_end_of_the_frame_only_while_the_delete_toggle_is_on()
    {
        using var w = new EditorWorld();
        var kept = w.AddText("keep");
        var sticker = w.AddText("bye");

        w.Tap(sticker.Name);
        Assert.False(sticker.IsDestroyed);

        w.Tap("tgDelete");
        Assert.True(w.Object("tgDelete").GetComponent<Toggle>()!.IsOn);
        // Delete is called directly, without a tap, so that the state between the request and the
        // end of the frame can be seen.
        w.Run(_ => sticker.GetComponent<Velunari.Stickers.DragButton>()!.Delete());
        Assert.True(sticker.IsDestroyPending);
        Assert.False(sticker.IsDestroyed);
        w.Driver.Step();
        Assert.True(sticker.IsDestroyed);
        Assert.Equal([kept], w.Stickers());

        w.Tap(kept.Name);
        Assert.True(kept.IsDestroyed);
    }

    [Fact]
    public void The_delete_toggle_works_only_while_the_text_panel_shows_it()
    {
        using var w = new EditorWorld();
        var sticker = w.AddText("stay");
        w.Tap("tgDelete");
        // The toggle is not tapped off again; leaving its panel is enough to stop a tap from
        // deleting.
        w.Open("animal");

        w.Tap(sticker.Name).Driver.Step();

        Assert.False(sticker.IsDestroyed);
    }

    [Fact]
    public void New_text_stickers_never_share_a_name_even_after_a_deletion()
    {
        using var w = new EditorWorld();
        var first = w.AddText("one");
        var second = w.AddText("two");
        Assert.Equal(["textoDrag1", "textoDrag2"], new[] { first.Name, second.Name });
        // Both appear in the middle, the second over the first: it is moved off the first before the tap.
        w.Driver.Drag(StickerSteps.LayerCentre, new Vector2(300, 1500));
        w.Tap("tgDelete");
        w.Tap(first.Name).Driver.Step();
        // Switches the toggle off again before the remaining sticker is handled.
        w.Tap("tgDelete");
        // The second sticker goes back to the middle, where the third will appear on top of it.
        w.Driver.Drag(new Vector2(300, 1500), StickerSteps.LayerCentre);

        var third = w.AddText("three");

        // One sticker is left at this point, so a number taken from the count would give
        // textoDrag2 again; the numbering goes on to 3.
        Assert.Equal(["textoDrag2", "textoDrag3"], w.Stickers().Select(s => s.Name));
        Assert.StartsWith("textoDrag", third.Name);
        // Dragging the new one leaves the other where it is.
        var from = StickerSteps.OnCanvas(third);
        var secondAt = StickerSteps.OnCanvas(second);
        w.Driver.Drag(from, from + new Vector2(0, 250));
        Assert.Equal(secondAt, StickerSteps.OnCanvas(second));
        Assert.Equal(from.Y + 250, StickerSteps.OnCanvas(third).Y, 0.5);
    }

    [Fact]
    public void A_text_sticker_follows_the_pointer_from_where_it_was_taken_and_stays_in_the_picture()
    {
        using var w = new EditorWorld();
        var sticker = w.AddText("hello there");
        w.PutAt(sticker, StickerSteps.LayerCentre);
        // The grip is off the centre on purpose. The sticker must keep that offset and end at
        // (390, 1480); if it jumped to the pointer it would be at (430, 1490).
        var grip = StickerSteps.LayerCentre + new Vector2(40, 10);

        w.Driver.Press(grip).DragTo(grip + new Vector2(-150, 200));
        Assert.Equal(StickerSteps.LayerCentre.X - 150, StickerSteps.OnCanvas(sticker).X, 0.5);
        Assert.Equal(StickerSteps.LayerCentre.Y + 200, StickerSteps.OnCanvas(sticker).Y, 0.5);
        Assert.Equal(-1, sticker.LocalPosition.Z, 3);

        // The pointer goes above the picture's upper edge at 1800, and the sticker's centre must
        // stay below it.
        w.Driver.DragTo(new Vector2(540, 1950)).Release();
        Assert.InRange(StickerSteps.OnCanvas(sticker).Y, 1000, 1800);
        Assert.False(w.Trash().ActiveSelf);
    }

    [Fact]
    public void A_text_sticker_is_sized_to_its_text_and_a_long_text_shrinks_to_the_picture()
    {
        using var w = new EditorWorld();
        var small = w.AddText("Hi", size: 0);
        var large = w.AddText("Hi", size: 2);
        var long_ = w.AddText(new string('W', 40), size: 2);

        Assert.True(large.Rect!.Size.X > small.Rect!.Size.X);
        Assert.True(large.Rect.Size.Y > small.Rect.Size.Y);
        Assert.InRange(long_.Rect!.Size.X, 900, 1080);
        // The long text is fitted to the width without touching FontSize, so the chosen size of 40
        // is still there to be recorded.
        Assert.Equal(40, StickerSteps.TextOfSticker(long_).FontSize);
    }
}
