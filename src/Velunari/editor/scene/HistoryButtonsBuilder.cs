using Velunari.Artwork;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// Undo and redo, "btnDeshacer" over "btnRehacer", in a pill at the left edge of the character
/// area: the mirror of the position arrows, level with their lowest button. The pill belongs to
/// the button bar, so it slides away with it for the full picture and stays out of captures.
/// </summary>
internal static class HistoryButtonsBuilder
{
    private const float PillWidth = 112, ButtonSize = 92, Gap = 14;
    /// <summary>Canvas height of the pill's lower edge: that of the position arrows.</summary>
    private const float Bottom = EditorLayout.CharacterBottom + 250;

    public const string PillName = "historial";

    public sealed record Buttons(GameObject Undo, GameObject Redo);

    public static Buttons Build(EditorSceneContext c, GameObject bar)
    {
        var height = 2 * ButtonSize + 3 * Gap;
        var barTop = EditorLayout.BarBottom + EditorLayout.BarHeight;
        var pill = Placed(bar, PillName, 0, 1, PillWidth, height, PillWidth / 2, Bottom - barTop + height / 2);
        Panel(pill, Theme.Card.WithAlpha(0.9f), PillWidth / 2, raycast: false);

        var control = c.Control;
        var undo = Step(c, pill, "btnDeshacer", 0, Iconos.Deshacer, "Undo (Ctrl+Z)", control.deshacer);
        var redo = Step(c, pill, "btnRehacer", 1, Iconos.Rehacer, "Redo (Ctrl+Y)", control.rehacer);
        return new Buttons(undo, redo);
    }

    /// <summary>The buttons carry no caption: the mouse resting on one names it and its shortcut.</summary>
    private static GameObject Step(EditorSceneContext c, GameObject pill, string name, int row, int icon, string tip, Action onTap)
    {
        var y = -(Gap + ButtonSize / 2 + row * (ButtonSize + Gap));
        var button = IconButton(pill, name, 0.5f, 1, ButtonSize, 0, y, c.Icon(icon), Theme.Paper, onTap, iconScale: 0.66f).GameObject;
        button.AddComponent(new Tooltip { Text = tip });
        return button;
    }
}
