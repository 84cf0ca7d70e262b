/*
 * Follows a colour from the picker to the part it tints. The picker sends its value to the
 * ExampleColorReceiver on infoColor, which tints whichever category is open at that moment and
 * remembers the colour for btnAplicar. Opening another category while the picker is shown
 * therefore changes its target.
 */
using System.Numerics;
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class ColourTests
{
    /// <summary>Picks a hue on the strip, then drags on the square; returns the colour the picker ends on.</summary>
    private static Rgba PickByDragging(EditorWorld w, float hue, Vector2 squareShare)
    {
        // Turns shares into pointer offsets from each control's centre. A hue of 0.8 gives (0.5 -
        // 0.8) = -0.3 of the height, and a share of (0.7, 0.6) gives (0.2, 0.1) of the size. The
        // strip is measured by the square's height, so the two must be equally tall.
        var square = w.Object("SV").Rect!.Size;
        var hueStrip = w.Driver.CenterOf("Hue");
        var svCenter = w.Driver.CenterOf("SV");
        w.Driver.Press(hueStrip + new Vector2(0, (0.5f - hue) * square.Y)).Release();
        w.Driver.Press(svCenter).DragTo(svCenter + (squareShare - new Vector2(0.5f, 0.5f)) * square).Release();
        return w.Object("Selector").GetComponent<ColorPicker>()!.Value.ToRgb() with { A = 1 };
    }

    [Fact]
    public void Dragging_on_the_picker_tints_the_open_part_opaquely()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        w.Driver.StepSeconds(0.3);
        Assert.True(w.Object("infoColor").ActiveSelf);

        var picked = PickByDragging(w, hue: 0.8f, new Vector2(0.7f, 0.6f));

        Assert.NotEqual(Rgba.White, picked);
        Assert.Equal(picked, w.Image("cabelloFrente").Color);
        Assert.Equal(picked, w.Object("infoColor").GetComponent<ExampleColorReceiver>()!.color);
        // Tinting the front hair must leave the back hair white.
        Assert.Equal(Rgba.White, w.Image("cabelloAtras").Color);
    }

    [Fact]
    public void A_part_of_a_category_without_the_colour_button_still_takes_the_tint()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        var hair = PickByDragging(w, hue: 0.1f, new Vector2(0.9f, 0.9f));

        w.Open("boca");
        Assert.False(w.Object("btnColor").ActiveSelf);
        // The picker is still open from the hair, so it can be used on the mouth although that
        // category has no colour button.
        var mouth = PickByDragging(w, hue: 0.55f, new Vector2(0.5f, 0.8f));

        Assert.Equal(mouth, w.Image("boca").Color);
        Assert.Equal(hair, w.Image("cabelloFrente").Color);
    }

    [Fact]
    public void Apply_puts_the_last_colour_on_the_part_opened_since()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        var picked = PickByDragging(w, hue: 0.33f, new Vector2(0.6f, 0.7f));

        // Nothing is picked after the change of category; the button alone carries the remembered
        // colour over.
        w.Open("cabelloAtras").Tap("btnAplicar");

        Assert.Equal(picked, w.Image("cabelloAtras").Color);
    }

    [Fact]
    public void A_report_with_any_alpha_tints_opaquely_and_a_swatch_reports_its_colour()
    {
        using var w = new EditorWorld();
        w.Open("ojos").Tap("btnColor");
        var receiver = w.Object("infoColor").GetComponent<ExampleColorReceiver>()!;

        w.Run(_ => receiver.OnColorChange(new Hsba(0.5f, 1, 1, 0.2f)));
        // Hue 0.5 at full saturation and brightness is cyan, (0, 1, 1); the reported alpha of 0.2
        // is replaced by 1.
        Assert.Equal(new Rgba(0, 1, 1, 1), w.Image("ojos").Color);

        w.Tap("Muestra7"); // white
        Assert.Equal(Rgba.White, w.Image("ojos").Color);
    }

    [Fact]
    public void Closing_plays_the_closing_animation_then_hides_the_panel()
    {
        using var w = new EditorWorld();
        w.Open("piel").Tap("btnColor").Tap("btnCerrarColor");
        var panel = w.Object("infoColor");

        Assert.Equal("isClose", panel.GetComponent<Animator>()!.LastTrigger);
        w.Driver.StepSeconds(0.5);
        // The panel must stay active while the animation runs: still there after 0.5 s, gone after
        // 0.3 s more. Hiding it at once would cut the animation off.
        Assert.True(panel.ActiveSelf);
        w.Driver.StepSeconds(0.3);
        Assert.False(panel.ActiveSelf);
        Assert.True(w.Object("botones").ActiveSelf);

        w.Tap("btnColor").Driver.StepSeconds(0.4);
        // Reopening must end at full alpha, or the panel would be active but not fully visible.
        Assert.Equal(1, panel.GetComponent<CanvasGroup>()!.Alpha);
    }
}
