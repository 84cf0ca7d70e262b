using Velunari.Editor.Scene;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor;

/// <summary>The look of a "wear nothing" option: its picture is the empty one, so it carries a faint cross and a caption.</summary>
internal static class NoneOptionMark
{
    public static void Poner(GameObject opcion, Sprite? cruz)
    {
        var marca = Filled(opcion, "Ninguno", 44, 56, 44, 32);
        marca.AddComponent(new Image { Sprite = cruz, PreserveAspect = true, Color = Rgba.White.WithAlpha(0.3f), RaycastTarget = false, DrawWithoutSprite = false });
        var texto = Placed(opcion, "TextoNinguno", 0.5f, 0, EditorLayout.OptionCell, 40, 0, 30);
        texto.AddComponent(new Text { Value = "NONE", Font = EditorLayout.Font(opcion.Engine), FontSize = 26, Bold = true, Color = Theme.InkSoft });
    }
}
