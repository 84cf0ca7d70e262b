using Velunari.Roster;
using Velunari.Shell;
using Velunari.Artwork;
using System.Numerics;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The load list "infoGuardar": the titles "textoSave1" and "textoSave2" over a scrolling
/// column "PanelPersonajes" of saved characters, and the row every character gets. Only the rows
/// in view are objects (<see cref="VirtualGrid"/>), their icons read as they come into view.
/// </summary>
internal static class LoadListBuilder
{
    private const float Width = 960, Height = 1480, ListWidth = 880;
    public const float RowHeight = 176;

    public static GameObject Build(EditorSceneContext c)
    {
        var frame = DialogFrame.Build(c, "infoGuardar", Width, Height, 60);
        var card = frame.Card;
        DialogFrame.Title(c, card, "textoSave1", "LOAD CHARACTER", -96, 700);
        DialogFrame.Body(c, card, "textoSave2", "Load your character.", -150, 700, 60);
        DialogFrame.CloseButton(c, card, c.Control.cerrar);

        var listHeight = Height - 250;
        var scroll = DialogFrame.List(card, "VistaPersonajes", "PanelPersonajes", ListWidth + 24, listHeight);
        var list = scroll.Content!;
        list.AddComponent(new VirtualGrid
        {
            Scroll = scroll, CellTemplate = c.Templates.templatePersonajePanel,
            Cell = new Vector2(ListWidth, RowHeight), Spacing = new Vector2(0, 16), Padding = 12,
        });
        list.AddComponent<LoadListIcons>();
        return frame.Root;
    }

    /// <summary>One saved character: its icon, its name, load, export to a character file, and delete.</summary>
    public static GameObject Row(Engine e, GameObject template)
    {
        var font = EditorLayout.Font(e);
        template.Rect!.At(0, 1, ListWidth, RowHeight);
        Panel(template, Rgba.White, 32, raycast: false);

        var frame = Placed(template, "Marco", 0, 0.5f, 144, 144, 18 + 72, 0);
        Panel(frame, Theme.Lilac.WithAlpha(0.35f), 28, raycast: false);
        frame.AddComponent<RectMask>();
        Filled(frame, "icon", 6, 6, 6, 6).AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });

        // A long name is cut at the buttons rather than running under them.
        var nameArea = Placed(template, "MarcoNombre", 0, 0.5f, 268, 90, 188 + 134, 0);
        nameArea.AddComponent<RectMask>();
        Filled(nameArea, "txtNombre")
            .AddComponent(new Text { Font = font, FontSize = 42, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });

        // Offsets count from the row's right edge as gap plus half width: delete covers 20 to 116,
        // export 130 to 226, load 240 to 410. Load thus begins at 880 - 410 = 470 from the left,
        // 14 past the name area's end at 456. No tap action is attached here.
        var load = Button(template, "btnCargar", 1, 0.5f, 170, 96, -(240 + 85), 0, "LOAD", font, Theme.Accent, Rgba.White, radius: 48, textSize: 36);
        load.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        IconButton(template, "btnExportar", 1, 0.5f, 96, -(130 + 48), 0, EditorLayout.Icon(e, Iconos.Compartir), Theme.Backdrop, iconScale: 0.6f)
            .GameObject.AddComponent(new Tooltip { Text = "Export to a character file" });
        IconButton(template, "btnBorrar", 1, 0.5f, 96, -(20 + 48), 0, EditorLayout.Icon(e, Iconos.Papelera), Rgba.Hex("#FFE1EC"), iconScale: 0.62f);
        return template;
    }
}
