/*
 * Covers who receives the pointer around the closing colour panel: while it fades out, taps reach
 * the options beneath it, and once shown again it takes them itself. The tests use TapAt, which
 * taps a screen position, because Tap queues the event on a named control and would bypass
 * whatever lies on top.
 */
namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class ClosingPanelTests
{
    [Fact]
    public void A_hairstyle_under_the_closing_colour_panel_is_put_on_at_once_and_the_hair_keeps_its_colour()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        var tint = w.Image("cabelloFrente").Color;
        // The position is taken before closing, so the tap can follow at once, during the fade.
        var option = w.Driver.CenterOf("cabelloFrente_0");

        w.Tap("btnCerrarColor");
        Assert.True(w.Object("infoColor").ActiveSelf); // still fading out
        w.Driver.TapAt(option);

        Assert.Equal("cabelloFrente_0", w.Picture("cabelloFrente"));
        Assert.Equal(tint, w.Image("cabelloFrente").Color);
        Assert.True(w.Object("infoColor").ActiveSelf);
    }

    [Fact]
    public void A_closed_panel_shown_again_takes_the_pointer_again()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor").Tap("btnCerrarColor");
        w.Driver.StepSeconds(1);
        Assert.False(w.Object("infoColor").ActiveSelf);

        w.Tap("btnColor");
        w.Driver.StepSeconds(0.5);
        var before = w.Image("cabelloFrente").Color;
        w.Driver.TapAt(w.Driver.CenterOf("Muestra3"));
        Assert.NotEqual(before, w.Image("cabelloFrente").Color);
    }
}
