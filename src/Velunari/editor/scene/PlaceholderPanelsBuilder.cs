using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The editor's other panels, hidden and still empty: bio editor, shop, information, menu,
/// the shared dialogs, chest, save list, tutorial. The controller already holds them by name.
/// </summary>
internal static class PlaceholderPanelsBuilder
{
    public sealed record Panels(GameObject InfoBio, GameObject Tienda, GameObject PanelInfo, GameObject PanelMenu,
        GameObject PanelConfirmar, GameObject InputNombre, GameObject PanelConfirmacion, GameObject PanelCofre,
        GameObject InfoGuardar, GameObject Tutorial);

    public static Panels Build(EditorSceneContext c)
    {
        var infoBio = Hidden(c, "infoBio");
        var tienda = Hidden(c, "tienda");
        var panelInfo = Hidden(c, "PanelInfo");
        var panelMenu = Hidden(c, "panelMenu");
        var panelConfirmar = Hidden(c, "panelConfirmar");
        var input = ConfirmDialogParts(c, panelConfirmar);
        var panelConfirmacion = Hidden(c, "panelConfirmacion");
        var panelCofre = Hidden(c, "panelCofre");
        var infoGuardar = Hidden(c, "infoGuardar");
        var tutorial = Hidden(c, "tutorial");
        return new Panels(infoBio, tienda, panelInfo, panelMenu, panelConfirmar, input, panelConfirmacion, panelCofre, infoGuardar, tutorial);
    }

    private static GameObject Hidden(EditorSceneContext c, string name)
    {
        var panel = Filled(c.Canvas, name);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The texts, name input and confirm button every use of the confirmation dialog relies on.</summary>
    private static GameObject ConfirmDialogParts(EditorSceneContext c, GameObject dialog)
    {
        Panel(dialog, Theme.Shade);
        var card = Placed(dialog, "TarjetaConfirmar", 0.5f, 0.5f, 900, 620);
        Panel(card, Theme.Paper, 48);
        Placed(card, "texto1", 0.5f, 1, 820, 90, 0, -80).AddComponent(new Text { Font = c.Font, FontSize = 52, Bold = true, Color = Theme.AccentDeep });
        Placed(card, "texto2", 0.5f, 1, 820, 90, 0, -170).AddComponent(new Text { Font = c.Font, FontSize = 38, Color = Theme.InkSoft });
        var input = Placed(card, "InputNombre", 0.5f, 0.5f, 760, 100, 0, -20);
        var inputText = Filled(input, "Text").AddComponent(new Text { Font = c.Font, FontSize = 40, Color = Theme.Ink });
        input.AddComponent(new InputField { TextComponent = inputText });
        Button(card, "btnConfirmar", 0.5f, 0, 340, 104, 190, 90, "OK", c.Font, Theme.Accent, Rgba.White, radius: 52, textSize: 42);
        Button(card, "btnCancelar", 0.5f, 0, 340, 104, -190, 90, "CANCEL", c.Font, Theme.Backdrop, Theme.InkSoft, c.Control.cerrar, radius: 52, textSize: 38);
        return input;
    }
}
