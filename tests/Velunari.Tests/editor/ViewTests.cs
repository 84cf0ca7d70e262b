/*
 * Checks which parts of the editor are visible after its view buttons and the Escape key are used.
 * Each test builds its own EditorWorld, taps or presses a key, lets the animations run for a
 * while, and then reads active flags, parents, labels and the canvas animator's last trigger. Some
 * changes are immediate while others appear only after a slide, so where the waits stand between
 * the checks matters.
 */
namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class ViewTests
{
    [Fact]
    public void The_bio_button_shows_and_hides_the_card_and_names_its_next_action()
    {
        using var w = new EditorWorld();
        var bio = w.Object("Bio");
        Assert.False(bio.ActiveSelf);
        Assert.Equal("SHOW", w.TextOf("btnOcultar").Value);

        w.Tap("btnOcultar");
        Assert.True(bio.ActiveSelf);
        Assert.Equal("HIDE", w.TextOf("btnOcultar").Value);

        w.Tap("btnOcultar");
        Assert.False(bio.ActiveSelf);
        Assert.Equal("SHOW", w.TextOf("btnOcultar").Value);
    }

    [Fact]
    public void The_full_picture_slides_the_interface_out_and_its_return_button_brings_it_back()
    {
        using var w = new EditorWorld();
        var panel = w.Object("panelPrincipal");
        var bar = w.Object("botones");
        var home = panel.LocalPosition;
        var back = w.Object("OpcionMostrar");

        // The second round starts from the state the first one left, so anything not put back
        // properly would show there.
        for (var round = 0; round < 2; round++)
        {
            w.Tap("btnPantallaCompleta");
            Assert.Equal("isHide", w.CanvasAnimator.LastTrigger);
            // The return button moves out of "boton" to the canvas itself, so it stays visible
            // while the rest of the interface slides away.
            Assert.Equal("Canvas", back.Parent!.Name);
            Assert.True(back.ActiveSelf);
            // The panels are switched off only once the slide is over, hence the wait. On the way
            // back they are active at once, and it is their position that needs the wait.
            w.Driver.StepSeconds(0.6);
            Assert.False(panel.ActiveSelf);
            Assert.False(bar.ActiveSelf);

            w.Tap("OpcionMostrar");
            Assert.Equal("isShow", w.CanvasAnimator.LastTrigger);
            Assert.Equal("boton", back.Parent!.Name);
            Assert.False(back.ActiveSelf);
            Assert.True(panel.ActiveSelf);
            w.Driver.StepSeconds(0.6);
            Assert.Equal(home, panel.LocalPosition);
        }
    }

    [Fact]
    public void Escape_closes_the_colour_panel_and_brings_the_interface_back_from_the_full_picture()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente");
        w.Tap("btnColor");
        Assert.True(w.Object("infoColor").ActiveSelf);
        w.Driver.Key(KeyPress.Escape).StepSeconds(0.8);
        Assert.False(w.Object("infoColor").ActiveSelf);

        w.Tap("btnPantallaCompleta");
        w.Driver.StepSeconds(0.6);
        w.Driver.Key(KeyPress.Escape).StepSeconds(0.6);
        // The parent tells whether the full picture has ended, because the return button goes back
        // under "boton" only then.
        Assert.Equal("boton", w.Object("OpcionMostrar").Parent!.Name);
        Assert.True(w.Object("panelPrincipal").ActiveSelf);
    }

    [Fact]
    public void Escape_closes_an_open_option_panel_once_nothing_stands_over_it()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente");
        w.Tap("btnColor");
        // The colour panel goes first, the option panel with the next Escape.
        w.Driver.Key(KeyPress.Escape).StepSeconds(0.8);
        Assert.NotNull(w.Engine.Find("PANELcabelloFrente"));
        w.Driver.Key(KeyPress.Escape).Step();
        Assert.Null(w.Engine.Find("PANELcabelloFrente"));
        Assert.False(w.Object("pposicion").ActiveSelf);
        // Closing the panels must not touch the character, so the part is still the one worn
        // before.
        Assert.Equal("cabelloFrente_19", w.Picture("cabelloFrente"));

        // The text-sticker panel is hidden and keeps what was typed; a category opens again as before.
        w.Open("letras");
        Assert.True(w.Control.panelLetras.ActiveSelf);
        w.Driver.Key(KeyPress.Escape).Step();
        Assert.False(w.Control.panelLetras.ActiveSelf);
        // With the text panel already hidden, one more Escape must not keep the next category from
        // opening.
        w.Driver.Key(KeyPress.Escape).Step();
        w.Open("ojos");
        Assert.True(w.Object("PANELojos").ActiveInHierarchy);
    }

    [Fact]
    public void Any_other_subject_only_clicks()
    {
        using var w = new EditorWorld();
        // "Menu" is not a subject this method shows or hides, so only the click sound plays. The
        // animator has had no trigger, the card stays hidden and the return button keeps its
        // parent.
        w.Run(c => c.OcultarMostrar("Menu"));

        Assert.True(w.Control.buttonClick!.IsPlaying);
        Assert.Null(w.CanvasAnimator.LastTrigger);
        Assert.False(w.Object("Bio").ActiveSelf);
        Assert.Equal("boton", w.Object("OpcionMostrar").Parent!.Name);
    }
}
