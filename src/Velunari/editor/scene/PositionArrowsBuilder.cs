using Velunari.Artwork;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The position arrows "pposicion": up, back to start, down, in a pill at the right edge of the
/// character area. They belong to the main panel so that they slide away with it.
/// </summary>
internal static class PositionArrowsBuilder
{
    private const float PillWidth = 112, ButtonSize = 92, Gap = 14;

    public static GameObject Build(EditorSceneContext c, GameObject panelPrincipal)
    {
        var height = 3 * ButtonSize + 4 * Gap;
        var bottom = EditorLayout.CharacterBottom + 250 - EditorLayout.PanelTop;
        var pill = Placed(panelPrincipal, "pposicion", 1, 1, PillWidth, height, -(EditorLayout.Margin + PillWidth / 2), bottom + height / 2);
        Panel(pill, Theme.Card.WithAlpha(0.9f), PillWidth / 2, raycast: false);

        var control = c.Control;
        Arrow(c, pill, "btnArriba", 0, Iconos.Arriba, () => control.moverItem(1), repeats: true);
        Arrow(c, pill, "btnInicio", 1, Iconos.Inicio, () => control.moverItem(2), repeats: false);
        Arrow(c, pill, "btnAbajo", 2, Iconos.Abajo, () => control.moverItem(0), repeats: true);
        pill.SetActive(false);
        return pill;
    }

    private static void Arrow(EditorSceneContext c, GameObject pill, string name, int row, int icon, Action step, bool repeats)
    {
        var y = -(Gap + ButtonSize / 2 + row * (ButtonSize + Gap));
        var button = IconButton(pill, name, 0.5f, 1, ButtonSize, 0, y, c.Icon(icon), Theme.Paper, iconScale: 0.66f);
        if (!repeats)
        {
            button.AddListener(step);
            return;
        }
        button.RepeatWhileHeld = true;
        var speed = button.GameObject.AddComponent(new AcceleratingArrow { boton = button, paso = step });
        button.AddListener(speed.Pulsar);
    }
}
