/*
 * Exercises how stickers are placed, scaled, turned, reordered, deleted and edited in a running
 * editor. Each test builds its own EditorWorld, makes stickers through the option panels, and then
 * acts through the driver's pointer, wheel and keys. Results are read from the sticker's
 * StickerPose, from its corners on the canvas, or from the record in Personaje.ObjetosD. A newly
 * made sticker is already selected, and several tests rely on that instead of pressing it first.
 */
using System.Numerics;
using Velunari.Stickers;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

/// <summary>
/// xUnit doesn't run test classes of one collection in parallel with each other, so editor worlds
/// of this collection don't overlap.
/// </summary>
[Collection(EditorCollection.Name)]
public class ArrangingTests
{
    /// <summary>The picture's area on the canvas in a tall window: the sticker layer.</summary>
    private static readonly (Vector2 min, Vector2 max) Picture = (new Vector2(0, 760), new Vector2(1080, 1800));

    /// <summary>The skull of the default character on the canvas: 222..802 x 240..800 picture pixels at 0.675.</summary>
    private static readonly (Vector2 min, Vector2 max) Face = (new Vector2(344, 1286), new Vector2(736, 1664));

    [Fact]
    public void Ten_new_stickers_take_ten_places_of_their_own_inside_the_picture_and_the_first_ones_leave_the_face_clear()
    {
        using var w = new EditorWorld();
        // Alternates the two categories: animal_0, extra_1, animal_2 and so on up to extra_7. The
        // two texts bring the count to ten.
        for (var i = 0; i < 8; i++) w.AddPicture(i % 2 == 0 ? "animal" : "extra", (i % 2 == 0 ? "animal_" : "extra_") + i);
        w.AddText("Best day");
        w.AddText("★ ok");

        var stickers = w.Stickers();
        Assert.Equal(10, stickers.Count);
        var places = stickers.Select(StickerSteps.OnCanvas).ToList();
        // Rounded to whole canvas units, so two stickers a fraction of a unit apart count as
        // sharing a place and fail the test.
        Assert.Equal(10, places.Select(p => (MathF.Round(p.X), MathF.Round(p.Y))).Distinct().Count());
        foreach (var s in stickers)
        {
            var (min, max) = Box(s);
            Assert.True(min.X >= Picture.min.X - 0.5f && min.Y >= Picture.min.Y - 0.5f
                        && max.X <= Picture.max.X + 0.5f && max.Y <= Picture.max.Y + 0.5f, $"{s.Name} is not inside the picture: {min}..{max}");
        }
        // Only the first four must keep off the face; later ones may cover it as the free room
        // runs out.
        foreach (var s in stickers.Take(4))
        {
            var (min, max) = Box(s);
            // Two boxes overlap only if their ranges overlap on both axes. The comparisons are
            // strict, so a sticker that just touches the face's edge passes.
            Assert.False(min.X < Face.max.X && max.X > Face.min.X && min.Y < Face.max.Y && max.Y > Face.min.Y, $"{s.Name} covers the face");
        }

        // Put back from their record (as undo and loading do), every one stands where it was placed.
        w.Run(c => c.agregarObjetoDragrable());
        // The call before wrote the stickers into ObjetosD; this one builds them again from there.
        // The places are then compared index by index, so the order has to survive as well.
        w.Run(c => c.colocarObjetoDragrable(c.Personaje.ObjetosD!));
        w.Driver.Step();
        var again = w.Stickers().Select(StickerSteps.OnCanvas).ToList();
        for (var i = 0; i < places.Count; i++) Assert.InRange(Vector2.Distance(places[i], again[i]), 0, 0.01f);
    }

    [Fact]
    public void Dragging_a_corner_handle_scales_and_turns_the_sticker_about_its_centre()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_3");
        w.PutAt(sticker, StickerSteps.LayerCentre);
        w.Driver.Step();
        var corner = w.Driver.CenterOf("Asa2");
        // The handle's offset from the sticker's centre. Its length sets the scale and its
        // direction the turn, so the target is derived from it and not from fixed coordinates.
        var arm = corner - StickerSteps.LayerCentre;

        // A quarter turn anticlockwise at 1.5 times the distance.
        var to = StickerSteps.LayerCentre + new Vector2(-arm.Y, arm.X) * 1.5f;
        // Turning (x, y) into (-y, x) is the quarter turn: an arm of (100, -100) becomes (100,
        // 100), and at 1.5 times (150, 150).
        w.Driver.Drag(corner, to, frames: 8);

        var pose = sticker.GetComponent<StickerPose>()!;
        Assert.Equal(1.5f, pose.Scale, 3);
        Assert.Equal(90f, pose.Turn, 2);
        Assert.Equal(StickerSteps.LayerCentre, StickerSteps.OnCanvas(sticker));
        // What is drawn: a box 1.5 times as wide, its bottom edge running upwards.
        var c = sticker.Rect!.WorldCorners().Select(p => w.Engine.Camera.WorldToCanvas(p)).ToArray();
        // An unscaled picture sticker is 230 canvas units wide, so 345 is expected here.
        Assert.Equal(230 * 1.5f, Vector2.Distance(c[0], c[1]), 1);
        // Corners 0 and 1 are the ends of the bottom edge; its direction reads 0 degrees when
        // unturned and 90 when it runs straight up.
        Assert.Equal(90f, MathF.Atan2(c[1].Y - c[0].Y, c[1].X - c[0].X) * 180 / MathF.PI, 1);
        // The handle is on the corner again, ready for the next drag.
        Assert.InRange(Vector2.Distance(w.Driver.CenterOf("Asa2"), to), 0, 10);
    }

    [Fact]
    public void The_wheel_over_the_picture_scales_the_selected_sticker_and_with_shift_turns_it_within_bounds()
    {
        using var w = new EditorWorld();
        var text = w.AddText("spin me");
        var at = StickerSteps.OnCanvas(text);
        var pose = text.GetComponent<StickerPose>()!;

        w.Driver.Wheel(at, 2);
        // Each notch multiplies the scale by 1.1, so two give 1.1 x 1.1 = 1.21.
        Assert.Equal(1.21f, pose.Scale, 3);
        w.Driver.ShiftWheel(at, -3);
        // Each notch turns by 15 degrees and a negative one clockwise: -3 x 15 = -45. The scale
        // must stay as it was.
        Assert.Equal(-45f, pose.Turn, 3);
        Assert.Equal(1.21f, pose.Scale, 3);

        // Far more notches than needed: unbounded, 40 would multiply the scale by about 45 and 80
        // back would divide it by about 2000. Exact equality shows that the scale stops on the
        // bound itself.
        w.Driver.Wheel(at, 40);
        Assert.Equal(StickerPose.LargestScale, pose.Scale);
        w.Driver.Wheel(at, -80);
        Assert.Equal(StickerPose.SmallestScale, pose.Scale);

        // Over the option panels the wheel scrolls them and leaves the sticker be.
        w.Driver.Wheel(new Vector2(540, 200), 3);
        // The point's Y of 200 is below the picture, which starts at 760. The sticker is at its
        // smallest, so an upward notch reaching it would show.
        Assert.Equal(StickerPose.SmallestScale, pose.Scale);
    }

    [Fact]
    public void The_front_and_back_buttons_change_the_order_which_the_record_keeps()
    {
        using var w = new EditorWorld();
        var a = w.AddPicture("animal", "animal_1");
        var b = w.AddPicture("animal", "animal_2");
        var c = w.AddText("top");

        Assert.Same(c, w.Control.arreglo!.Selected); // it was just made
        w.Driver.TapAt(w.Driver.CenterOf("btnAlFondo"));
        // The list runs from back to front. It starts as a, b, c; sending c to the back gives c,
        // a, b, and bringing a to the front then gives c, b, a.
        Assert.Equal([c, a, b], w.Stickers());
        // Let go first: the selected sticker's buttons may stand over another sticker.
        w.Driver.Key(KeyPress.Escape).Press(StickerSteps.OnCanvas(a)).Release();
        Assert.Same(a, w.Control.arreglo.Selected);
        w.Driver.TapAt(w.Driver.CenterOf("btnAlFrente"));
        Assert.Equal([c, b, a], w.Stickers());

        w.Run(x => x.agregarObjetoDragrable());
        Assert.Equal([c.Name, "animal_2", "animal_1"], w.Control.Personaje.ObjetosD!.Select(r => r.Name));
    }

    [Fact]
    public void Delete_and_backspace_remove_the_selected_sticker_escape_and_a_press_elsewhere_let_go()
    {
        using var w = new EditorWorld();
        var a = w.AddPicture("animal", "animal_1");
        var b = w.AddPicture("extra", "extra_2");
        var arreglo = w.Control.arreglo!;
        Assert.True(w.Object("Asa0").ActiveSelf);

        w.Driver.Key(KeyPress.Delete).Step();
        // b was made last and is therefore the selected one; a has to survive, as the next steps
        // use it.
        Assert.True(b.IsDestroyed);
        Assert.Null(arreglo.Selected);
        Assert.False(w.Engine.Find("Asa0") != null);

        // With a panel open Escape has two things it could close, and the sticker's selection must
        // go first.
        w.Open("animal");
        w.Driver.Press(StickerSteps.OnCanvas(a)).Release();
        Assert.Same(a, arreglo.Selected);
        w.Driver.Key(KeyPress.Escape).Step();
        Assert.Null(arreglo.Selected);
        Assert.True(w.Engine.Find("PANELanimal") != null, "Escape only let go of the sticker");

        w.Driver.Press(StickerSteps.OnCanvas(a)).Release();
        w.Driver.Press(new Vector2(60, 790)).Release(); // an empty corner of the picture
        Assert.Null(arreglo.Selected);
        w.Driver.Key(KeyPress.Backspace).Step();
        Assert.False(a.IsDestroyed, "nothing was selected");

        // While a field has the keys, Backspace is the field's.
        w.Driver.Press(StickerSteps.OnCanvas(a)).Release();
        w.Open("letras");
        // The sticker is selected while the field has focus, so a Backspace handled by both would
        // remove it as well as the "b".
        w.Driver.Type("InputDragText", "ab").Key(KeyPress.Backspace).Step();
        Assert.False(a.IsDestroyed);
        Assert.Equal("a", w.Object("InputDragText").GetComponent<InputField>()!.Text);
    }

    [Fact]
    public void A_text_sticker_opens_for_editing_on_a_double_press_or_enter_and_takes_what_is_typed()
    {
        using var w = new EditorWorld();
        var sticker = w.AddText("helo");
        w.Open("animal");
        var at = StickerSteps.OnCanvas(sticker);

        w.Driver.Press(at).Release().Press(at).Release();
        var field = w.Object("EditarTexto").GetComponent<InputField>()!;
        Assert.True(field.IsFocused);
        Assert.Equal("helo", field.Text);
        // The caret opens at the end of "helo"; two steps left put it between "he" and "lo", where
        // the typed "l" makes "hello".
        w.Driver.Key(KeyPress.Left).Key(KeyPress.Left).Type("l").Key(KeyPress.Enter).Step();
        Assert.Equal("hello", StickerSteps.TextOfSticker(sticker).Value);
        Assert.False(field.GameObject.ActiveSelf);

        // Enter reopens the editor because the sticker is still selected. Escape keeps the typed
        // "!" too, and closes only the field, not the selection.
        w.Driver.Key(KeyPress.Enter).Type("!").Key(KeyPress.Escape).Step();
        Assert.Equal("hello!", StickerSteps.TextOfSticker(sticker).Value);
        Assert.False(field.GameObject.ActiveSelf);
        Assert.Same(sticker, w.Control.arreglo!.Selected);

        // A picture sticker has no text to edit; two presses are just two presses.
        var picture = w.AddPicture("animal", "animal_2");
        var pictureAt = StickerSteps.OnCanvas(picture);
        w.Driver.Press(pictureAt).Release().Press(pictureAt).Release();
        Assert.False(field.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Gives the upright box around the sticker in canvas units. Vector2.Min and Max work on each
    /// axis separately, so a turned sticker gets the larger box that encloses all its corners.
    /// </summary>
    private static (Vector2 min, Vector2 max) Box(GameObject s)
    {
        var corners = s.Rect!.WorldCorners().Select(p => s.Engine.Camera.WorldToCanvas(p)).ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
