/*
 * Builds the editor's pop-up menu once, under the canvas, and returns it hidden. Build lays a
 * clear button over the whole canvas first and the card after it, sizes the card from the Entries
 * table and calls Entry for each line of it. A tap on a row passes that line's value to the
 * control's cambioMenu, while a tap beside the card calls MostrarMenu. The opening animation is
 * only defined here and does not run during the build.
 */
using Velunari.Shell;
using Velunari.Artwork;
using System.Numerics;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The editor menu "panelMenu": a card of entries rising from the menu button, over a clear
/// layer that closes the menu when the user taps beside it. Each entry hands its value to
/// <see cref="ControlJuego.cambioMenu"/>; the music entry is "btnSonido".
/// </summary>
internal static class MenuPanelBuilder
{
    private const float Width = 440, Row = 92, Gap = 8, Pad = 20;

    /// <summary>
    /// Rows stand in this order from the top, and the card's height and the row positions follow
    /// the count, so a new line needs no layout change. Value reaches cambioMenu exactly as
    /// written, capitals included.
    /// </summary>
    private static readonly (string Name, int Icon, string Caption, string Value)[] Entries =
    [
        ("btnMenuGuardar", Iconos.Guardar, "Save", "save"),
        ("btnMenuCargar", Iconos.Cargar, "Load", "load"),
        ("btnMenuBio", Iconos.Bio, "Bio", "Bio"),
        ("btnMenuCompartir", Iconos.Compartir, "Share", "share"),
        ("btnMenuImportar", Iconos.Cargar, "Import", "import"),
        ("btnMenuPng", Iconos.Galeria, "Export PNG", "png"),
        ("btnMenuGuardarConjunto", Iconos.Conjunto, "Save outfit", "saveOutfit"),
        ("btnMenuConjuntos", Iconos.Conjunto, "Outfits", "outfits"),
        ("btnSonido", Iconos.MusicaNo, ControlJuego.TextoMusicaApagar, "music"),
        ("btnMenuSalir", Iconos.Salir, "Exit", "exit"),
    ];

    public static GameObject Build(EditorSceneContext c)
    {
        var control = c.Control;
        var root = Filled(c.Canvas, "panelMenu");
        var beside = Filled(root, "FueraMenu");
        beside.AddComponent(new Image { Color = Rgba.Clear });
        beside.AddComponent<Button>().AddListener(control.MostrarMenu);

        // Ten entries give 2 * 20 + 10 * 92 + 9 * 8 = 1032; there is one gap fewer than there are
        // rows.
        var height = Pad * 2 + Entries.Length * Row + (Entries.Length - 1) * Gap;
        var card = Placed(root, "Tarjeta", 0, 0, Width, height, EditorLayout.Margin + Width / 2,
            EditorLayout.BarBottom + EditorLayout.BarHeight + 12 + height / 2);
        Panel(card, Theme.Card, Theme.Radius);
        for (var i = 0; i < Entries.Length; i++)
        {
            // These variables are declared inside the loop, so each row's tap handler captures its
            // own value. Row centres count down from the card's top edge: -66 for the first, -166
            // for the next, -966 for the tenth, which leaves 20 below it.
            var (name, icon, caption, value) = Entries[i];
            Entry(c, card, name, icon, caption, -(Pad + Row / 2 + i * (Row + Gap)), () => control.cambioMenu(value));
        }

        var group = root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.Define("isOpen", () => Tween.Together(
            Tween.Scale(card, new Vector3(0.9f, 0.9f, 1), Vector3.One, 0.22f),
            Tween.Fade(group, 0, 1, 0.16f)));
        root.AddComponent<ShowTrigger>();
        root.SetActive(false);
        return root;
    }

    private static void Entry(EditorSceneContext c, GameObject card, string name, int icon, string caption, float y, Action onTap)
    {
        var row = Placed(card, name, 0.5f, 1, Width - 2 * Pad, Row, 0, y);
        var face = Panel(row, Theme.Paper, 28);
        Placed(row, "Icon", 0, 0.5f, 64, 64, 26 + 32, 0)
            .AddComponent(new Image { Sprite = c.Icon(icon), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        // The caption takes what the icon leaves: 280 wide from x 110 to 390 in a row 400 wide,
        // while the icon ends at 90.
        Placed(row, "Text", 0, 0.5f, Width - 2 * Pad - 120, Row, 110 + (Width - 2 * Pad - 120) / 2, 0)
            .AddComponent(new Text { Value = caption, Font = c.Font, FontSize = 38, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        row.AddComponent(new Button { TargetGraphic = face }).AddListener(onTap);
    }
}
