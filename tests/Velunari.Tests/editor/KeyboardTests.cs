/*
 * Checks the arrow keys: up and down move the open part, left and right walk through the
 * categories, and a focused text field takes them all for itself. Keys are sent through the
 * world's driver, and the open category is read back with ControlJuego.ClaveAbierta.
 */
using Velunari.Editor;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class KeyboardTests
{
    [Fact]
    public void Up_and_down_move_the_open_part_as_the_arrows_do()
    {
        using var w = new EditorWorld();
        var hat = w.Object("gorro");
        var y = hat.LocalPosition.Y;
        w.Open("gorro");

        // Each press moves the part one unit, measured from wherever it stood at the start.
        w.Driver.Key(KeyPress.Up).Key(KeyPress.Up);
        Assert.Equal(y + 2, hat.LocalPosition.Y);
        w.Driver.Key(KeyPress.Down);
        Assert.Equal(y + 1, hat.LocalPosition.Y);
    }

    [Fact]
    public void Left_and_right_open_the_previous_and_next_category_and_stop_at_the_ends()
    {
        using var w = new EditorWorld();
        // With no category opened yet, Right opens the first one, and Left then has nowhere to go.
        w.Driver.Key(KeyPress.Right);
        Assert.Equal("piel", ControlJuego.ClaveAbierta(w.Engine));
        w.Driver.Key(KeyPress.Left);
        Assert.Equal("piel", ControlJuego.ClaveAbierta(w.Engine));

        w.Driver.Key(KeyPress.Right).Key(KeyPress.Right);
        Assert.Equal("ojos", ControlJuego.ClaveAbierta(w.Engine));
        Assert.True(w.Object("Btnojos").FindChild(BotonPanelPartes.Resalte)!.ActiveSelf);
        w.Driver.Key(KeyPress.Left);
        Assert.Equal("boca", ControlJuego.ClaveAbierta(w.Engine));

        w.Open("extra").Driver.Key(KeyPress.Right);
        Assert.True(w.Object("ScrollRectOpcionesletras").ActiveSelf);
        // The letters are the last category, so this Right must change nothing. Had it wrapped
        // round to the start, the Left after it would not end at "extra".
        w.Driver.Key(KeyPress.Right).Key(KeyPress.Left);
        Assert.Equal("extra", ControlJuego.ClaveAbierta(w.Engine));
        // The strip scrolled so the opened button is in view.
        var strip = w.Object("VistaPartes");
        var button = w.Object("Btnextra").Rect!.WorldCorners();
        var view = strip.Rect!.WorldCorners();
        Assert.True(button[0].X >= view[0].X - 0.01f && button[2].X <= view[2].X + 0.01f);
    }

    [Fact]
    public void Arrow_keys_belong_to_a_text_field_that_has_the_focus()
    {
        using var w = new EditorWorld();
        w.Open("gorro");
        var hat = w.Object("gorro");
        var y = hat.LocalPosition.Y;
        var field = UiFactory.Placed(w.Object("Canvas"), "Campo", 0.5f, 0.5f, 400, 100);
        field.AddComponent(new Image { Color = Rgba.White }); // what the pointer hits
        var text = UiFactory.Filled(field, "Text").AddComponent(new Text());
        field.AddComponent(new InputField { TextComponent = text });
        // The tap gives the field the focus; until then the arrows would still act on the hat.
        w.Driver.Tap("Campo");

        // One key of each kind: Up would move the hat, and Right would open another category.
        w.Driver.Key(KeyPress.Up).Key(KeyPress.Right);
        Assert.Equal(y, hat.LocalPosition.Y);
        Assert.Equal("gorro", ControlJuego.ClaveAbierta(w.Engine));
    }
}
