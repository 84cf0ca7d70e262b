using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The editor's panels that are still empty: shop, chest and tutorial. The controller already
/// holds them by name, so closing and the panel rules treat them like the others.
/// </summary>
internal static class PlaceholderPanelsBuilder
{
    public sealed record Panels(GameObject Tienda, GameObject PanelCofre, GameObject Tutorial);

    public static Panels Build(EditorSceneContext c) =>
        new(Hidden(c, "tienda"), Hidden(c, "panelCofre"), Hidden(c, "tutorial"));

    private static GameObject Hidden(EditorSceneContext c, string name)
    {
        var panel = Filled(c.Canvas, name);
        panel.SetActive(false);
        return panel;
    }
}
