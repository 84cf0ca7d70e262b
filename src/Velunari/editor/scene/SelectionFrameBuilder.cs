/*
 * Builds the frame shown round a selected sticker and wires its two order buttons. Build makes the
 * edges, handles, button row and text field under one root, then hands them to a StickerArranger
 * placed on that root, which it returns. The order matters: the arranger is given finished parts,
 * and the buttons can only be wired once it exists. CornerHandle, OrderButton and EditField each
 * make one kind of part.
 */
using Velunari.Artwork;
using Velunari.Shell;
using Velunari.Stickers;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// "SeleccionPegatina", over the sticker layer: the selected sticker's frame, its four round
/// corner handles, the front and back buttons and the field a text sticker is edited in. All of
/// it is hidden until a sticker is selected; <see cref="StickerArranger"/> moves it with the sticker.
/// </summary>
internal static class SelectionFrameBuilder
{
    private const float Handle = 58, Edge = 5;
    private const float ButtonWidth = 190, ButtonHeight = 76;

    public static StickerArranger Build(EditorSceneContext c, GameObject layer)
    {
        var root = Filled(c.Canvas, "SeleccionPegatina");
        var edges = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            edges[i] = Placed(root, "Borde" + i, 0.5f, 0.5f, 10, Edge);
            Panel(edges[i], Theme.AccentDeep.WithAlpha(0.9f), raycast: false);
        }
        var handles = new GameObject[4];
        for (var i = 0; i < 4; i++) handles[i] = CornerHandle(root, "Asa" + i);

        var control = c.Control;
        // The row is 396 wide and each button's middle lies 103 from its centre, so the two
        // buttons of 190 stand 16 apart. The 16 here and in the next two lines must change
        // together.
        var row = Placed(root, "BotonesPegatina", 0.5f, 0.5f, 2 * ButtonWidth + 16, ButtonHeight);
        var front = OrderButton(c, row, "btnAlFrente", "Front", Iconos.Arriba, -(ButtonWidth + 16) / 2);
        var back = OrderButton(c, row, "btnAlFondo", "Back", Iconos.Abajo, (ButtonWidth + 16) / 2);

        var field = EditField(c, root);
        var arranger = root.AddComponent(new StickerArranger { layer = layer, handles = handles, edges = edges, buttons = row, editField = field });
        front.AddListener(() => { control.sonidoClick(); arranger.BringToFront(); });
        back.AddListener(() => { control.sonidoClick(); arranger.SendToBack(); });
        // The parts are switched off one by one and the root stays on, since switching off the
        // root would take the arranger with it.
        foreach (var o in handles) o.SetActive(false);
        foreach (var o in edges) o.SetActive(false);
        row.SetActive(false);
        field.GameObject.SetActive(false);
        return arranger;
    }

    /// <summary>A white disc with a pink ring: it reads on light and dark pictures alike.</summary>
    private static GameObject CornerHandle(GameObject root, string name)
    {
        var handle = Placed(root, name, 0.5f, 0.5f, Handle, Handle);
        var ring = Panel(handle, Theme.AccentDeep, Handle / 2);
        // The inset of 8 is also taken off the radius, 29 to 21, so both shapes stay round and the
        // ring is 8 wide. The fill ignores the pointer, so a press lands on the ring, the button's
        // target.
        Panel(Filled(handle, "Relleno", 8, 8, 8, 8), Rgba.White, Handle / 2 - 8, raycast: false);
        handle.AddComponent(new Button { TargetGraphic = ring });
        return handle;
    }

    private static Button OrderButton(EditorSceneContext c, GameObject row, string name, string caption, int icon, float x)
    {
        var button = Button(row, name, 0.5f, 0.5f, ButtonWidth, ButtonHeight, x, 0, caption, c.Font, Theme.Card, Theme.AccentDeep,
            radius: ButtonHeight / 2, textSize: 30);
        // The icon covers 20 to 64 from the left edge, so the caption's area is cut by 54 on that
        // side, which moves its middle 27 to the right.
        button.GameObject.FindChild("Text")!.Rect!.Fill(54, 0, 0, 0);
        Placed(button.GameObject, "Icon", 0, 0.5f, 44, 44, 42, 0)
            .AddComponent(new Image { Sprite = c.Icon(icon), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        return button;
    }

    private static InputField EditField(EditorSceneContext c, GameObject root)
    {
        const float height = 96;
        var box = Placed(root, "EditarTexto", 0.5f, 0.5f, 420, height);
        Panel(box, Theme.AccentDeep, height / 2);
        Panel(Filled(box, "Relleno", 5, 5, 5, 5), Rgba.White, height / 2 - 5, raycast: false);
        var text = Filled(box, "Text", 32, 0, 32, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 40, Color = Theme.Ink, Alignment = TextAlign.Center, Wrap = false });
        // The limit equals that of the field in which a text sticker is written, so a text
        // accepted there also fits here.
        var field = box.AddComponent(new InputField { TextComponent = text, CharacterLimit = 40 });
        InputCaret.Attach(field, Theme.AccentDeep, 20, 40).Selection = Theme.Accent.WithAlpha(0.3f);
        return field;
    }
}
