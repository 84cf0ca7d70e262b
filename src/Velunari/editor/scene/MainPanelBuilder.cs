using System.Numerics;
using Velunari.Shell;
using Velunari.Artwork;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The main panel at the bottom: the strip of category buttons and, below it, the options area
/// "PanelOpciones" that holds the one open option panel and the text-sticker panel.
/// </summary>
internal static class MainPanelBuilder
{
    public static GameObject Build(EditorSceneContext c, out GameObject panelLetras)
    {
        var panel = Placed(c.Canvas, "panelPrincipal", 0.5f, 0, EditorLayout.Width, EditorLayout.PanelTop, 0, EditorLayout.PanelTop / 2);
        Panel(panel, Theme.Backdrop.WithAlpha(0.96f), 48);
        CategoryStrip(c, panel);
        var options = OptionsArea(c, panel);
        panelLetras = TextStickerPanelBuilder.Build(c, options);
        return panel;
    }

    /// <summary>28 buttons in category order in a strip that scrolls sideways by drag or wheel.</summary>
    private static void CategoryStrip(EditorSceneContext c, GameObject panel)
    {
        var view = Placed(panel, "VistaPartes", 0.5f, 0, EditorLayout.InnerWidth, EditorLayout.StripHeight, 0,
            EditorLayout.StripBottom + EditorLayout.StripHeight / 2);
        var scroll = ScrollView(view, 0, horizontal: true);
        var track = view.GetComponent<Image>()!;
        track.Color = Rgba.White.WithAlpha(0.7f);
        track.CornerRadius = 40;
        var strip = scroll.Content!;
        strip.Name = "PanelPartes";
        strip.AddComponent(new GridLayout
        {
            Horizontal = true,
            Cell = new Vector2(EditorLayout.CategoryButton, EditorLayout.CategoryButton),
            Spacing = new Vector2(EditorLayout.CategorySpacing, 0),
            Padding = (EditorLayout.StripHeight - EditorLayout.CategoryButton) / 2,
        });
        for (var i = 0; i < Categorias.Todas.Count; i++)
        {
            var key = Categorias.Todas[i];
            var button = CategoryButtonFactory.Crear(c.Engine, c.Templates.TemplateBtnElemento, strip, key, i);
            var control = c.Control;
            button.GetComponent<Button>()!.AddListener(() =>
            {
                control.ConstruirPanelCategoria(key);
                BotonPanelPartes.Instance?.MostrarPanel(key);
                // A button half out of the strip comes wholly into view, with its highlight.
                scroll.ScrollIntoView(button);
            });
        }
    }

    private static GameObject OptionsArea(EditorSceneContext c, GameObject panel)
    {
        var height = EditorLayout.OptionsTop - EditorLayout.OptionsBottom;
        var options = Placed(panel, "PanelOpciones", 0.5f, 0, EditorLayout.InnerWidth, height, 0, EditorLayout.OptionsBottom + height / 2);
        var hint = Placed(options, "Sugerencia", 0.5f, 0.5f, 900, 160);
        Panel(hint, Rgba.White.WithAlpha(0.6f), Theme.Radius, raycast: false);
        Label(hint, "Text", "Choose a category above to dress your character", c.Font, 34, Theme.InkSoft);
        return options;
    }
}
