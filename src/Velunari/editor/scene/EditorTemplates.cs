using System.Numerics;
using Velunari.Artwork;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>The templates the editor copies at run time: option panels, options, category buttons, stickers, save-list rows.</summary>
internal sealed class EditorTemplates
{
    public required GameObject TemplatePanel { get; init; }
    public required GameObject templateElementoPanel { get; init; }
    public required GameObject TemplateBtnElemento { get; init; }
    public required GameObject DragableTemplate { get; init; }
    public required GameObject TextoDrag { get; init; }
    public required GameObject templatePersonajePanel { get; init; }

    public static EditorTemplates Build(Engine e) => new()
    {
        TemplatePanel = OptionPanel(e),
        templateElementoPanel = OptionCell(e),
        TemplateBtnElemento = CategoryButton(e),
        DragableTemplate = StickerTemplates.Picture(e),
        TextoDrag = StickerTemplates.Text(e),
        templatePersonajePanel = LoadListBuilder.Row(e, Template(e, "templatePersonajePanel")),
    };

    /// <summary>A vertical scroll view over the whole options area; its content "PANEL" lays the options out in rows.</summary>
    private static GameObject OptionPanel(Engine e)
    {
        var root = Template(e, "TemplatePanel");
        root.Rect!.Fill();
        root.Tag = "pnlElemento";
        var scroll = ScrollView(root, 0);
        var back = root.GetComponent<Image>()!;
        back.Color = Theme.Paper;
        back.CornerRadius = Theme.Radius;
        var content = scroll.Content!;
        content.Name = "PANEL";
        content.Tag = "panel";
        content.AddComponent(new GridLayout
        {
            Cell = new Vector2(EditorLayout.OptionCell, EditorLayout.OptionCell),
            Spacing = new Vector2(EditorLayout.OptionSpacing, EditorLayout.OptionSpacing),
            Padding = 16,
        });
        return root;
    }

    /// <summary>A soft rounded card that clips its picture button, so a framed picture stays inside it.</summary>
    private static GameObject OptionCell(Engine e)
    {
        var cell = Template(e, "templateElementoPanel");
        cell.Rect!.At(0, 1, EditorLayout.OptionCell, EditorLayout.OptionCell);
        cell.AddComponent(new Image { Color = Rgba.White, CornerRadius = 30, RaycastTarget = false });
        cell.AddComponent<RectMask>();
        var button = Filled(cell, "btnItem", 10, 10, 10, 10);
        // The small form of a part picture is framed on its drawing, so a mouth fills its cell too.
        button.AddComponent(new Image { PreserveAspect = true, UseThumbnail = true, DrawWithoutSprite = false });
        button.AddComponent<Button>();
        return cell;
    }

    /// <summary>A category button: its own image is the background, "Resalte" marks it selected, "Image" is the icon.</summary>
    private static GameObject CategoryButton(Engine e)
    {
        var size = EditorLayout.CategoryButton;
        var button = Template(e, "TemplateBtnElemento");
        button.Rect!.At(0, 1, size, size);
        button.AddComponent(new Image { Sprite = EditorLayout.Icon(e, Iconos.FondoCategoria) });
        button.AddComponent<Button>();
        // Two rounded fills make a ring: the selected button reads at a glance.
        var mark = Filled(button, BotonPanelPartes.Resalte);
        mark.AddComponent(new Image { Color = Theme.AccentDeep.WithAlpha(0.85f), CornerRadius = 22, RaycastTarget = false });
        Filled(mark, "Relleno", 6, 6, 6, 6).AddComponent(new Image { Color = Rgba.Hex("#FFE1EC"), CornerRadius = 17, RaycastTarget = false });
        mark.SetActive(false);
        var icon = Filled(button, "Image", 16, 16, 16, 16);
        icon.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        return button;
    }

    private static GameObject Template(Engine e, string name)
    {
        var t = GameObject.CreateTemplate(name, e);
        t.MakeRect();
        return t;
    }
}
