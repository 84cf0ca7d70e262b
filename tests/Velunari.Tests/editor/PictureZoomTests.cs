/*
 * Checks that zoom and pan alter only how the picture is viewed. The tests drive the wheel and the
 * middle button through the world's driver, then compare canvas positions, which include the view,
 * with the PictureZoom state or the serialized character, which must not. Stickers put at known
 * points serve as markers, and btnZoomInicial takes the view away again.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Tests.Stickers;

namespace Velunari.Tests.Editor;

/// <summary>Zoom and pan of the picture: about the pointer, by the middle button, back with the reset, and never in the record.</summary>
[Collection(EditorCollection.Name)]
public class PictureZoomTests
{
    private static PictureZoom Zoom(EditorWorld w) => w.Control.Engine.FindComponent<PictureZoom>()!;

    /// <summary>
    /// Allows a small distance on the canvas, 1.5 units unless told otherwise; the checks that
    /// follow a drag allow 3.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float within = 1.5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    [Fact]
    public void Ctrl_and_the_wheel_zoom_about_the_pointer_and_the_reset_puts_the_view_back()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_2");
        var at = new Vector2(700, 1300);
        // The sticker sits exactly under the pointer, the one point that zooming must leave in
        // place. The front hair lies elsewhere and has to move.
        w.PutAt(sticker, at);
        var head = StickerSteps.OnCanvas(w.Object("cabelloFrente"));
        Assert.False(w.Object("btnZoomInicial").ActiveSelf);

        w.Driver.ControlWheel(at, 3);

        // Every notch multiplies the scale by NotchFactor, so three notches give its cube.
        Assert.Equal(MathF.Pow(PictureZoom.NotchFactor, 3), Zoom(w).Scale, 3);
        Near(at, StickerSteps.OnCanvas(sticker));
        Assert.True(Vector2.Distance(head, StickerSteps.OnCanvas(w.Object("cabelloFrente"))) > 50, "the character did not zoom");
        Assert.True(w.Object("btnZoomInicial").ActiveSelf);

        w.Tap("btnZoomInicial");
        Assert.Equal(1f, Zoom(w).Scale);
        // The reset removes the view altogether instead of leaving one with a scale of 1.
        Assert.Null(w.Object("fondo").View);
        Near(at, StickerSteps.OnCanvas(sticker));
        Near(head, StickerSteps.OnCanvas(w.Object("cabelloFrente")));
        Assert.False(w.Object("btnZoomInicial").ActiveSelf);
    }

    [Fact]
    public void The_middle_button_pans_a_zoomed_picture_and_the_wheel_alone_or_over_a_panel_does_not_zoom()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_2");
        w.PutAt(sticker, new Vector2(540, 1300));
        w.Driver.Wheel(new Vector2(540, 1300), 2);
        Assert.Equal(1f, Zoom(w).Scale);
        w.Open("camiseta");
        // The pointer is over the open panel here, so even with Ctrl held the wheel must not reach
        // the picture.
        w.Driver.ControlWheel(w.Driver.CenterOf("PANELcamiseta"), 2);
        Assert.Equal(1f, Zoom(w).Scale);

        w.Driver.ControlWheel(new Vector2(540, 1300), 4);
        var before = StickerSteps.OnCanvas(sticker);
        w.Driver.MiddleDrag(new Vector2(540, 1400), new Vector2(600, 1360));
        // The pointer went from (540, 1400) to (600, 1360), and the sticker must shift by the same
        // (60, -40) on the canvas, not by that amount times the scale.
        Near(before + new Vector2(60, -40), StickerSteps.OnCanvas(sticker), 3);
    }

    [Fact]
    public void The_record_never_sees_the_view_even_for_a_sticker_dragged_while_zoomed()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_2");
        w.PutAt(sticker, new Vector2(540, 1300));
        w.Run(c => c.construirPersonaje());
        // The serialized text is kept as the reference, so a change in any stored value would
        // show, not just in the sticker's position.
        var plain = Helper.Serialize(w.Control.Personaje);

        w.Driver.ControlWheel(new Vector2(400, 1200), 5);
        w.Run(c => c.construirPersonaje());
        Assert.Equal(plain, Helper.Serialize(w.Control.Personaje));

        // Dropped where the zoomed view shows a point, it lands on that point of the picture itself.
        var zoom = Zoom(w);
        // Above a scale of 2 the viewed point and the point on the picture lie well apart, so
        // mixing them up cannot pass within the tolerance.
        Assert.True(zoom.Scale > 2);
        var target = new Vector2(600, 1250);
        var start = StickerSteps.OnCanvas(sticker);
        w.Driver.Drag(start, target);
        var viewed = StickerSteps.OnCanvas(sticker);
        Assert.True(Vector2.Distance(start, viewed) > 100, "the sticker did not follow the pointer");
        // Copied before the reset, which puts the scale and offset back.
        var (scale, offset) = (zoom.Scale, zoom.Offset);
        w.Tap("btnZoomInicial");
        // The view scales the canvas about its middle, then moves it by the offset.
        var middle = w.Engine.Camera.WorldToCanvas(Vector2.Zero);
        // Undoes the view in reverse order: offset off first, then the scale. With middle 540,
        // scale 2 and offset 10, a point viewed at 600 belongs at 540 + (600 - 540 - 10) / 2 =
        // 565.
        Near(middle + (viewed - middle - offset) / scale, StickerSteps.OnCanvas(sticker), 3);
    }
}
