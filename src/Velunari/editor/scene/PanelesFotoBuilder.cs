/*
 * Creates three covers on the canvas, all hidden at first: the notice after a capture, the share
 * sheet and the image picker. Overlay makes the shared cover and card, and each builder fills its
 * card with texts and buttons. The notice's buttons call the scene's PNGUploader, whereas the
 * share sheet and the picker each get a controller component on their own cover. The builders hand
 * those controllers the texts, images and buttons they work on, and Build returns them together
 * with the notice.
 */
using System.Numerics;
using Velunari.Artwork;
using Velunari.Pictures;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The picture panels of the editor, each over everything else and taking every tap while it is
/// open: the information panel "infoGuardado" after a capture, the share sheet "panelCompartir"
/// and the image picker "selectorImagen".
/// </summary>
internal static class PanelesFotoBuilder
{
    /// <summary>
    /// The notice is returned as a plain object because the uploader handles its buttons; the other
    /// two are returned as their controllers.
    /// </summary>
    public sealed record PicturePanels(GameObject InfoGuardado, ShareSheet Compartir, ImagePicker Selector);

    /// <summary>
    /// Arguments are evaluated from left to right, so the covers join the canvas in the order
    /// notice, share sheet, picker.
    /// </summary>
    public static PicturePanels Build(EditorSceneContext c) => new(Info(c), Compartir(c), Selector(c));

    /// <summary>
    /// A dimmed cover over the whole canvas with a rounded card, in the middle or moved down by
    /// <paramref name="down"/>: the top strip holds the banner, which stands over everything.
    /// </summary>
    private static (GameObject cover, GameObject card) Overlay(EditorSceneContext c, string name, float width, float height, float down = 0)
    {
        var cover = Filled(c.Canvas, name);
        Panel(cover, Theme.Shade);
        var card = Placed(cover, "Tarjeta", 0.5f, 0.5f, width, height, 0, -down);
        Panel(card, Theme.Paper, 48);
        // The cover is switched off before its card is filled, so callers add their controllers
        // and contents to an inactive object.
        cover.SetActive(false);
        return (cover, card);
    }

    private static GameObject Info(EditorSceneContext c)
    {
        var (cover, card) = Overlay(c, "infoGuardado", 880, 700);
        Texto(card, "texto1", 0.5f, 1, 800, 90, 0, -90, c, 52, Theme.AccentDeep, bold: true);
        // Both texts are created without a value; title and message have to be written before the
        // notice means anything.
        Texto(card, "texto2", 0.5f, 1, 780, 120, 0, -210, c, 38, Theme.InkSoft);
        // The file the picture went to, a long path wrapping over up to three lines.
        Texto(card, PNGUploader.TextoArchivo, 0.5f, 1, 800, 130, 0, -345, c, 28, Theme.Ink);
        var uploader = c.Uploader;
        Button(card, "btnCerrarInfo", 0.5f, 0, 340, 104, -190, 80, "OK", c.Font, Theme.Accent, Rgba.White, uploader.cerrarInfoGuardado);
        // The folder button and the path text take their names from PNGUploader's constants, so
        // both sides agree on them. The button starts hidden, apart from the cover's own state,
        // and must be switched on separately.
        Button(card, PNGUploader.BotonCarpeta, 0.5f, 0, 340, 104, 190, 80, "SHOW IN FOLDER", c.Font, Theme.Lilac, Rgba.White,
            uploader.mostrarCarpetaInfo, textSize: 30).GameObject.SetActive(false);
        return cover;
    }

    private static ShareSheet Compartir(EditorSceneContext c)
    {
        // The upper parts are measured from the card's top and the lower ones from its bottom, so
        // the height of 1640 decides the gap between them. The caption ends 1155 below the top,
        // which is 485 above the bottom, and the status line reaches up to 475: only 10 remain, so
        // a lower card would make them overlap.
        var (cover, card) = Overlay(c, "panelCompartir", 980, 1640);
        var panel = cover.AddComponent<ShareSheet>();
        panel.titulo = Texto(card, "Titulo", 0.5f, 1, 860, 80, 0, -80, c, 52, Theme.AccentDeep, bold: true);
        var marco = Placed(card, "Marco", 0.5f, 1, 860, 860, 0, -600);
        Panel(marco, Theme.Backdrop, 30, raycast: false);
        // The picture is 20 smaller than its frame on every side and keeps its proportions, so a
        // tall or wide capture shows the frame's backdrop beside it.
        panel.imagen = Placed(marco, "Imagen", 0.5f, 0.5f, 820, 820)
            .AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        panel.texto = Texto(card, "Texto", 0.5f, 1, 860, 110, 0, -1100, c, 36, Theme.Ink);
        panel.estado = Texto(card, "Estado", 0.5f, 0, 880, 70, 0, 440, c, 30, Theme.InkSoft);

        // Two columns of buttons 420 wide, centred 225 either side of the middle, leave 30 between
        // them.
        Accion(card, "btnAbrirImagen", "OPEN", -225, 340, c, panel.AbrirImagen);
        Accion(card, "btnMostrarCarpeta", "SHOW IN FOLDER", 225, 340, c, panel.MostrarCarpeta);
        Accion(card, "btnCopiarTexto", "COPY CAPTION", -225, 220, c, panel.CopiarTexto);
        Accion(card, "btnCopiarRuta", "COPY PATH", 225, 220, c, panel.CopiarRuta);
        Button(card, "btnCerrarCompartir", 0.5f, 0, 420, 96, 0, 84, "CLOSE", c.Font, Theme.Lilac, Rgba.White, panel.Cerrar, textSize: 36);
        return panel;
    }

    private static void Accion(GameObject card, string name, string caption, float x, float y, EditorSceneContext c, Action onTap) =>
        Button(card, name, 0.5f, 0, 420, 100, x, y, caption, c.Font, Theme.Accent, Rgba.White, onTap, textSize: 32);

    /// <summary>
    /// Adds a text with no value yet and returns the component, so that a controller can keep it
    /// and write to it. Wrapping stays at the component's default, which the notice's long file
    /// path relies on.
    /// </summary>
    private static Text Texto(GameObject parent, string name, float ax, float ay, float w, float h, float x, float y,
        EditorSceneContext c, float size, Rgba color, bool bold = false)
    {
        var go = Placed(parent, name, ax, ay, w, h, x, y);
        return go.AddComponent(new Text { Font = c.Font, FontSize = size, Color = color, Bold = bold });
    }

    private const float Width = 1020, Height = 1750;
    /// <summary>
    /// Shared by the grid and by the cell template, whose picture and name are sized from it, so
    /// the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 Cell = new(228, 272);

    private static ImagePicker Selector(EditorSceneContext c)
    {
        // The card is moved 65 down to leave the top strip free for the banner.
        var (cover, card) = Overlay(c, "selectorImagen", Width, Height, down: 65);
        var selector = cover.AddComponent<ImagePicker>();
        selector.iconoCarpeta = c.Icon(Iconos.Galeria);
        selector.titulo = Texto(card, "Titulo", 0.5f, 1, 900, 80, 0, -70, c, 50, Theme.AccentDeep, bold: true);

        IconButton(card, "btnSubir", 0, 1, 96, 40 + 48, -180, c.Icon(Iconos.Arriba), Theme.Lilac, selector.Subir);
        // The field starts at 140, just right of the folder-up button that ends at 136, and is 820
        // wide. The mask cuts off a path longer than that, since the text does not wrap.
        var campo = Placed(card, "InputRuta", 0, 1, Width - 200, 96, 140 + (Width - 200) / 2, -180);
        Panel(campo, Rgba.White, 24);
        campo.AddComponent<RectMask>();
        var texto = Filled(campo, "Text", 20, 0, 20, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 30, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        var ruta = campo.AddComponent(new InputField { TextComponent = texto });
        InputCaret.Attach(ruta, Theme.AccentDeep, 20, 40).Selection = Theme.TextSelection;
        // A typed path is acted on when editing ends, not at each key.
        ruta.AddEndEditListener(selector.IrARuta);
        selector.ruta = ruta;
        selector.mensaje = Texto(card, "Mensaje", 0.5f, 1, 940, 60, 0, -262, c, 30, Theme.AccentDeep);

        // 300 is kept for the title, path and message above and 170 for the buttons below, which
        // leaves 1280. The shortcut column gets the same height so that both end level.
        var gridHeight = Height - 300 - 170;
        selector.atajos = Shortcuts(c, card, gridHeight);
        // The margins of 20, the side column and a gap of 14 leave 1020 - 40 - 210 - 14 = 756.
        // Less the padding that is 732, enough for three cells (3 * 228 + 2 * 14 = 712) but not
        // for four.
        var gridWidth = Width - 40 - SideWidth - 14;
        var vista = Placed(card, "VistaImagenes", 0, 1, gridWidth, gridHeight, 20 + SideWidth + 14 + gridWidth / 2, -300 - gridHeight / 2);
        var scroll = ScrollView(vista, 0);
        var grid = vista.AddComponent(new VirtualGrid
        {
            Scroll = scroll,
            CellTemplate = CellTemplate(c),
            Cell = Cell,
            Spacing = new Vector2(14, 14),
            Padding = 12,
        });
        // The template carries neither content nor a tap action; filling a cell is left to the
        // picker's Llenar.
        grid.Bind = selector.Llenar;
        selector.cuadricula = grid;

        selector.iconoArchivo = c.Icon(Iconos.Bio);
        // Cancel stands in the middle while it is the only button. The folder button starts
        // hidden, and its offset comes from ImagePicker, which holds both objects.
        selector.btnCancelar = Button(card, "btnCancelarSelector", 0.5f, 0, 420, 100, 0, 70, "CANCEL", c.Font, Theme.Lilac, Rgba.White, selector.Cancelar, textSize: 38).GameObject;
        selector.btnElegirCarpeta = Button(card, "btnElegirCarpeta", 0.5f, 0, 420, 100, ImagePicker.SeparacionBotones, 70, "USE THIS FOLDER", c.Font,
            Theme.Accent, Rgba.White, selector.ElegirCarpeta, textSize: 38).GameObject;
        selector.btnElegirCarpeta.SetActive(false);
        return selector;
    }

    private const float SideWidth = 210, ShortcutHeight = 92;

    /// <summary>The side column: a place for each of the usual folders, filled when the picker opens.</summary>
    private static IReadOnlyList<Button> Shortcuts(EditorSceneContext c, GameObject card, float height)
    {
        // The column spans 20 to 230 across, and the grid starts 14 further right.
        var column = Placed(card, "Atajos", 0, 1, SideWidth, height, 20 + SideWidth / 2, -300 - height / 2);
        Panel(column, Theme.Backdrop, 24, raycast: false);
        var buttons = new List<Button>();
        for (var i = 0; i < 5; i++)
        {
            // Each place begins 102 below the one before: the first at 12, the fifth at 420,
            // ending at 512 of the 1280 available.
            var top = 12 + i * (ShortcutHeight + 10);
            // The places are built blank, with no tap action, and hidden. Whoever fills one must
            // supply its text, tooltip and action and then show it.
            var place = Button(column, "atajo" + i, 0.5f, 1, SideWidth - 20, ShortcutHeight, 0, -(top + ShortcutHeight / 2), "",
                c.Font, Rgba.White, Theme.Ink, radius: 22);
            Placed(place.GameObject, "Icon", 0, 0.5f, 44, 44, 36, 0)
                .AddComponent(new Image { Sprite = c.Icon(Iconos.Galeria), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
            Filled(place.GameObject, "Text", 66, 0, 8, 0)
                .AddComponent(new Text { Font = c.Font, FontSize = 26, Color = Theme.Ink, Bold = true, Alignment = TextAlign.Left, Wrap = false });
            place.GameObject.AddComponent<Tooltip>();
            place.GameObject.SetActive(false);
            // The position in the list matches the number in the name, from "atajo0" to "atajo4".
            buttons.Add(place);
        }
        return buttons;
    }

    /// <summary>One entry of the picker: a small picture (or a folder sign) over its name; the whole card is the button.</summary>
    private static GameObject CellTemplate(EditorSceneContext c)
    {
        var cell = GameObject.CreateTemplate("CeldaImagen", c.Engine);
        // The template is given its rectangle here, before the children that are placed against
        // its edges.
        cell.MakeRect().At(0, 1, Cell.X, Cell.Y);
        var face = cell.AddComponent(new Image { Color = Rgba.White, CornerRadius = 24 });
        cell.AddComponent(new Button { TargetGraphic = face });
        // The picture is 208 x 200 and starts 10 below the top. It ignores taps, so they reach the
        // card behind it. It ends at 210 and the name begins at 226, leaving 16 between them.
        Placed(cell, "Miniatura", 0.5f, 1, Cell.X - 20, Cell.X - 28, 0, -10 - (Cell.X - 28) / 2)
            .AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, Color = Rgba.White });
        Placed(cell, "Nombre", 0.5f, 0, Cell.X - 16, 40, 0, 26)
            .AddComponent(new Text { Font = c.Font, FontSize = 22, Color = Theme.InkSoft, Wrap = false });
        return cell;
    }
}
