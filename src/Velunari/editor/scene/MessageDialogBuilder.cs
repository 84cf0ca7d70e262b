using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>The message dialog "panelConfirmacion": a card with the title "texto1", the message "texto2" and an OK button that closes it.</summary>
internal static class MessageDialogBuilder
{
    public static void Build(EditorSceneContext c, GameObject dialog)
    {
        Panel(dialog, Theme.Shade);
        var card = Placed(dialog, "TarjetaMensaje", 0.5f, 0.5f, 880, 520);
        Panel(card, Theme.Paper, 48);
        Placed(card, "texto1", 0.5f, 1, 800, 90, 0, -80)
            .AddComponent(new Text { Font = c.Font, FontSize = 56, Bold = true, Color = Theme.AccentDeep, Wrap = false });
        Placed(card, "texto2", 0.5f, 0.5f, 800, 150, 0, 10)
            .AddComponent(new Text { Font = c.Font, FontSize = 40, Color = Theme.Ink });
        Button(card, "btnAceptarMensaje", 0.5f, 0, 360, 100, 0, 80, "OK", c.Font, Theme.Accent, Rgba.White, c.Control.cerrar, radius: 50, textSize: 42);
    }
}
