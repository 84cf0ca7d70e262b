/*
 * Pins down how the test world taps a control: a covered or undrawn control is refused with an
 * exception that gives the reason, and one beyond the edge of a scrolling list is scrolled into
 * view first. Tests of the other behaviours rely on this, as a tap that went through a cover would
 * let them pass where a user is stuck. Activate is the deliberate way round it.
 */
namespace Velunari.Tests.Editor;

/// <summary>A tap by name reaches a control only where a press at it would.</summary>
[Collection(EditorCollection.Name)]
public class TapReachTests
{
    [Fact]
    public void A_control_under_the_open_menu_cannot_be_tapped_by_name_and_the_failure_names_the_cover()
    {
        using var w = new EditorWorld();
        // The seed settles which hair is drawn, so the last assertion cannot fail by chance on a
        // draw that repeats the present picture.
        w.Run(c => c.Random = new System.Random(5));
        var before = w.Picture("cabelloFrente");
        w.Tap("btnMenu");

        var failure = Assert.Throws<InvalidOperationException>(() => w.Tap("btnAleatorio"));

        Assert.Contains("'btnAleatorio' cannot be tapped", failure.Message);
        Assert.Contains("panelMenu/FueraMenu", failure.Message);
        // The refused tap must have had no effect: the hair is unchanged and the menu still open.
        Assert.Equal(before, w.Picture("cabelloFrente"));
        Assert.True(w.Object("panelMenu").ActiveSelf);

        // A test that means the control's own behaviour says so, and reaches it under the menu.
        w.Activate("btnAleatorio");
        Assert.NotEqual(before, w.Picture("cabelloFrente"));
    }

    [Fact]
    public void An_option_beyond_the_edge_of_its_list_is_scrolled_to_before_it_is_tapped_as_a_user_would()
    {
        using var w = new EditorWorld();
        var bar = w.Object("Btnletras");
        var viewport = w.Object("VistaPartes");
        // Corner 0 gives the left edge and corner 2 the right, so the button starts wholly outside
        // the view.
        Assert.True(bar.Rect!.WorldCorners()[0].X > viewport.Rect!.WorldCorners()[2].X, "the last category starts beyond the bar's edge");

        w.Open("letras");

        Assert.NotNull(w.Engine.FindWithTag("pnlElemento")?.FindInTree("InputDragText"));
        // The button's right edge must now lie within the view, with half a unit allowed for
        // rounding.
        Assert.True(bar.Rect.WorldCorners()[2].X <= viewport.Rect.WorldCorners()[2].X + 0.5f, "the bar scrolled to show the button");
    }

    [Fact]
    public void A_control_that_is_not_shown_cannot_be_tapped()
    {
        using var w = new EditorWorld();
        var hidden = w.Object("btnConfirmar");
        // Makes sure the control really is hidden, so that the refusal below comes from that and
        // not from a cover.
        Assert.False(hidden.ActiveInHierarchy);

        var failure = Assert.Throws<InvalidOperationException>(() => w.Driver.Tap(hidden));

        Assert.Contains("did not draw it", failure.Message);
    }
}
