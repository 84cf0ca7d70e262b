using Velunari.Artwork;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The editor's button bar "botones": file actions, then the character actions, then the view
/// actions, and last the tools for the open part, which appear once a category is open (so
/// their appearing never shifts the other buttons). The child "boton" sits on the full-picture
/// button's place and holds "OpcionMostrar", the button that brings the interface back.
/// </summary>
internal static class ButtonBarBuilder
{
    private const float ButtonWidth = 112, ButtonHeight = 140, Face = 92;

    public sealed record Bar(GameObject Root, GameObject Girar, GameObject Color, GameObject InfoColor);

    public static Bar Build(EditorSceneContext c, PictureHint avisoColor)
    {
        var bar = Placed(c.Canvas, "botones", 0.5f, 0, EditorLayout.InnerWidth, EditorLayout.BarHeight, 0,
            EditorLayout.BarBottom + EditorLayout.BarHeight / 2);
        Panel(bar, Theme.Card.WithAlpha(0.92f), 44, raycast: false);
        var control = c.Control;

        Tool(c, bar, "btnMenu", 0, Iconos.Menu, "MENU", control.MostrarMenu);
        Tool(c, bar, "btnGuardar", 1, Iconos.Guardar, "SAVE", () => control.cambioMenu("save"));
        Tool(c, bar, "btnCargar", 2, Iconos.Cargar, "LOAD", () => control.cambioMenu("load"));
        Tool(c, bar, "btnAleatorio", 3, Iconos.Aleatorio, "RANDOM", control.generadorRandom);
        Tool(c, bar, "btnReestablecer", 4, Iconos.Reestablecer, "RESET", control.reestablecerPersonaje);
        Tool(c, bar, "btnOcultar", 5, Iconos.Mostrar, ControlJuego.TextoMostrar, () => control.OcultarMostrar("Bio"));
        Tool(c, bar, "btnPantallaCompleta", 6, Iconos.PantallaCompleta, "FULL", () => control.OcultarMostrar("pantallaCompleta"));
        var girar = Tool(c, bar, "btngirar", 7, Iconos.Girar, "FLIP", () => BotonPanelPartes.Instance?.rotarObjetoActivo());
        var color = Tool(c, bar, "btnColor", 8, Iconos.Color, "COLOUR", control.cambiarColor);
        var info = InfoBadge(c, bar, avisoColor);
        ReturnButton(c, bar);

        girar.SetActive(false);
        color.SetActive(false);
        info.SetActive(false);
        return new Bar(bar, girar, color, info);
    }

    /// <summary>
    /// An icon on a rounded face with a caption "Text" below; the whole slot takes the pointer,
    /// so the hit target is larger than the face.
    /// </summary>
    private static GameObject Tool(EditorSceneContext c, GameObject bar, string name, int slot, int icon, string caption, Action onTap)
    {
        var go = Placed(bar, name, 0, 0.5f, ButtonWidth, ButtonHeight, EditorLayout.BarSlotX(slot), 0);
        go.AddComponent(new Image { Color = Rgba.Clear });
        var face = Placed(go, "Cara", 0.5f, 1, Face, Face, 0, -(Face / 2 + 6));
        var faceImage = Panel(face, Theme.Paper, 30, raycast: false);
        Placed(face, "Icon", 0.5f, 0.5f, Face * 0.7f, Face * 0.7f)
            .AddComponent(new Image { Sprite = c.Icon(icon), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        Placed(go, "Text", 0.5f, 0, ButtonWidth + 8, 32, 0, 20)
            .AddComponent(new Text { Value = caption, Font = c.Font, FontSize = 21, Bold = true, Color = Theme.InkSoft, Wrap = false });
        var button = go.AddComponent(new Button { TargetGraphic = faceImage });
        button.AddListener(onTap);
        return go;
    }

    /// <summary>The colour hint: a small badge on the colour button's corner.</summary>
    private static GameObject InfoBadge(EditorSceneContext c, GameObject bar, PictureHint aviso)
    {
        const float size = 46;
        var badge = Placed(bar, "btninfoColor", 0, 0.5f, size, size, EditorLayout.BarSlotX(8) + Face / 2 - 4, ButtonHeight / 2 - 16);
        var face = Panel(badge, Rgba.White, size / 2);
        Placed(badge, "Icon", 0.5f, 0.5f, size - 6, size - 6)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Info), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        var control = c.Control;
        badge.AddComponent(new Button { TargetGraphic = face }).AddListener(() =>
        {
            control.sonidoClick();
            aviso.Mostrar("Colour works on hair, skin, eyes, brows, ears and tails");
        });
        return badge;
    }

    private static void ReturnButton(EditorSceneContext c, GameObject bar)
    {
        var home = Placed(bar, "boton", 0, 0.5f, ButtonWidth, ButtonHeight, EditorLayout.BarSlotX(6), 0);
        var control = c.Control;
        var back = IconButton(home, "OpcionMostrar", 0.5f, 0.5f, 108, 0, 8, c.Icon(Iconos.Mostrar), Theme.Accent,
            () => control.OcultarMostrar("pantallaCompleta"), iconScale: 0.64f);
        back.GameObject.GetComponent<Image>()!.CornerRadius = 54;
        back.GameObject.SetActive(false);
    }
}
