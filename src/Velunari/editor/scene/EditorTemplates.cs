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

    /// <summary>Reference pixels of the options panel's title strip.</summary>
    public const float TitleHeight = 64;

    /// <summary>
    /// The category's title over a vertical scroll view whose content "PANEL" lays the options out
    /// in rows. The view is a little shorter than two rows, so a second row always shows cut off
    /// at the bottom, and a bar at the side tells there is more to scroll.
    /// </summary>
    private static GameObject OptionPanel(Engine e)
    {
        var root = Template(e, "TemplatePanel");
        root.Rect!.Fill();
        root.Tag = EditorNames.OptionPanelTag;
        root.AddComponent(new Image { Color = Theme.Paper, CornerRadius = Theme.Radius });
        var title = Filled(root, "Titulo", 32, 0, 32, 0);
        title.Rect!.AnchorMin = new Vector2(0, 1);
        title.Rect.Pivot = new Vector2(0.5f, 1);
        title.Rect.SizeDelta = new Vector2(-64, TitleHeight);
        title.AddComponent(new Text { Font = EditorLayout.Font(e), FontSize = 32, Bold = true, Color = Theme.AccentDeep, Alignment = TextAlign.Left, Wrap = false });
        var view = Filled(root, "Vista", 0, 0, 0, TitleHeight - 8);
        var scroll = ScrollView(view, 0);
        var content = scroll.Content!;
        content.Name = EditorNames.OptionContentInTemplate;
        content.Tag = EditorNames.OptionContentTag;
        content.AddComponent(new GridLayout
        {
            Cell = new Vector2(EditorLayout.OptionCell, EditorLayout.OptionCell),
            Spacing = new Vector2(EditorLayout.OptionSpacing, EditorLayout.OptionSpacing),
            Padding = 12,
        });
        ScrollBar.Attach(scroll, 10, Theme.Lilac.WithAlpha(0.25f), Theme.Lilac, 8);
        root.AddComponent<PartOptions>();
        root.AddComponent<PanelNewMarks>();
        CategoryToolRow(e, root);
        return root;
    }

    /// <summary>The dice and the lock at the right end of the title strip.</summary>
    private static void CategoryToolRow(Engine e, GameObject root)
    {
        const float size = 52, gap = 10;
        var row = Placed(root, "HerramientasCategoria", 1, 1, size * 2 + gap, size, -(28 + size + gap / 2), -(TitleHeight / 2 + 2));
        var dice = IconButton(row, "btnDadoCategoria", 0, 0.5f, size, size / 2, 0, EditorLayout.Icon(e, Iconos.Aleatorio), Theme.Backdrop, () =>
        {
            if (e.FindComponent<ControlJuego>() is not { } control || ControlJuego.ClaveAbierta(e) is not { } key) return;
            control.sonidoClick();
            e.FindComponent<CategoryTools>()?.Randomize(control, key);
        }, iconScale: 0.66f);
        dice.GameObject.AddComponent(new Tooltip { Text = "A random one of these" });
        var lockButton = IconButton(row, "btnCandado", 1, 0.5f, size, -size / 2, 0, EditorLayout.Icon(e, Iconos.CandadoAbierto), Theme.Backdrop, () =>
        {
            if (e.FindComponent<ControlJuego>() is not { } control || ControlJuego.ClaveAbierta(e) is not { } key) return;
            control.sonidoClick();
            e.FindComponent<CategoryTools>()?.ToggleLock(key);
        }, iconScale: 0.62f);
        lockButton.GameObject.AddComponent(new Tooltip { Text = "Keep this through RANDOM" });
        lockButton.GameObject.AddComponent(new LockMark
        {
            Icon = lockButton.GameObject.FindChild("Icon")!.GetComponent<Image>()!,
            Face = lockButton.GetComponent<Image>()!,
            Row = row,
        });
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
        // The mark of the option worn: a badge in the corner, over the picture.
        var mark = Placed(cell, PartOptions.Marca, 1, 1, 50, 50, -31, -31);
        mark.AddComponent(new Image { Color = Theme.AccentDeep, CornerRadius = 25, RaycastTarget = false });
        Filled(mark, "Icon", 9, 9, 9, 9).AddComponent(new Image { Sprite = EditorLayout.Icon(e, Iconos.Aceptar), PreserveAspect = true, Color = Rgba.White, RaycastTarget = false, DrawWithoutSprite = false });
        mark.SetActive(false);
        // The mark of an option bought or won and not worn yet, in the other corner.
        var fresh = Placed(cell, PanelNewMarks.Marca, 0, 1, 84, 40, 8 + 42, -(8 + 20));
        fresh.AddComponent(new Image { Color = Theme.Accent, CornerRadius = 20, RaycastTarget = false });
        Label(fresh, "Text", "NEW", EditorLayout.Font(e), 24, Rgba.White, bold: true);
        fresh.SetActive(false);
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
        // A dot in the corner while the category holds an item bought or won and not worn yet.
        var fresh = Placed(button, PanelNewMarks.Marca, 1, 1, 36, 36, -20, -20);
        fresh.AddComponent(new Image { Color = Rgba.White, CornerRadius = 18, RaycastTarget = false });
        Filled(fresh, "Punto", 5, 5, 5, 5).AddComponent(new Image { Color = Theme.AccentDeep, CornerRadius = 13, RaycastTarget = false });
        fresh.SetActive(false);
        return button;
    }

    private static GameObject Template(Engine e, string name)
    {
        var t = GameObject.CreateTemplate(name, e);
        t.MakeRect();
        return t;
    }
}
