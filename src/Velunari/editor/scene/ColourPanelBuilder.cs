/*
 * Builds the editor's colour card by script and wires its parts to three components on it:
 * ExactColours for hex text and swatches, ExampleColorReceiver for the colour to apply, and
 * ColourZones for the zone buttons. The picker is the hub: its listeners feed the first two, and a
 * tap on a ready swatch only writes the picker's value. Build creates the components and the
 * picker first, because the helper methods then store their controls in the same ExactColours
 * object. The finished card is returned inactive.
 */
using System.Numerics;
using Velunari.Artwork;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The colour panel "infoColor": a card over the options area (the category strip stays
/// usable, so one colour can be applied to several parts). On the left the colour picker with
/// the apply button under it; on the right the hex field with copy and paste, a message line,
/// a few ready colours and the user's own colours with add and remove; a close button in the corner.
/// </summary>
internal static class ColourPanelBuilder
{
    private const float Pad = 22;
    /// <summary>
    /// The picker's size also fixes the rest of the left column: the zone buttons and APPLY take
    /// its width, and APPLY starts below its height.
    /// </summary>
    private const float PickerWidth = 340, PickerHeight = 262;
    /// <summary>The row above the picker for MAIN and ACCENT, or LINK HAIR.</summary>
    private const float ZoneRow = 50, PickerTop = Pad + ZoneRow + 10;
    /// <summary>
    /// Left edge of the right-hand column: 22 + 340 + 30 = 392. A wider picker therefore pushes the
    /// hex field and both swatch groups to the right.
    /// </summary>
    private const float ColumnLeft = Pad + PickerWidth + 30;
    /// <summary>
    /// The step is the swatch plus its gap, 58 + 14, so it must stay larger than Swatch or
    /// neighbours overlap.
    /// </summary>
    private const float Swatch = 58, SwatchStep = 72;
    private const float RowHeight = 72;

    /// <summary>The ready colours, also offered for text stickers.</summary>
    public static IReadOnlyList<Rgba> ReadyColours => Swatches;

    /// <summary>
    /// Array order is the order on screen from left to right. An added colour lengthens the single
    /// row by 72 and also reaches the text stickers through ReadyColours.
    /// </summary>
    private static readonly Rgba[] Swatches =
    [
        Rgba.Hex("#2E2A36"), Rgba.Hex("#7A4A2E"), Rgba.Hex("#E8C07A"), Rgba.Hex("#FF8FB8"),
        Rgba.Hex("#B9A4F5"), Rgba.Hex("#8EDDC4"), Rgba.Hex("#9CCBFF"), Rgba.Hex("#FFFFFF"),
    ];

    public static GameObject Build(EditorSceneContext c)
    {
        // The card covers exactly the band from OptionsBottom to OptionsTop. Positions are given
        // for centres, hence half the height is added to the bottom edge below.
        var height = EditorLayout.OptionsTop - EditorLayout.OptionsBottom;
        var card = Placed(c.Canvas, "infoColor", 0.5f, 0, EditorLayout.InnerWidth, height, 0, EditorLayout.OptionsBottom + height / 2);
        Panel(card, Theme.Paper, Theme.Radius);
        var group = card.AddComponent<CanvasGroup>();
        var receiver = card.AddComponent<ExampleColorReceiver>();
        var exact = card.AddComponent<ExactColours>();
        Animations(card, group);

        var picker = ColorPicker.Create(card, "Selector", PickerWidth, PickerHeight);
        // Offsets run from the card's top-left corner with y pointing up, so distances downwards
        // are negated. The centre lands at (22 + 170, -(82 + 131)) = (192, -213).
        picker.GameObject.Rect!.At(0, 1, PickerWidth, PickerHeight, Pad + PickerWidth / 2, -(PickerTop + PickerHeight / 2));
        picker.AddShownListener(exact.Mostrar);
        picker.AddListener(receiver.OnColorChange);
        exact.Selector = picker;

        var control = c.Control;
        ZoneChoices(c, card);
        // APPLY starts at 82 + 262 + 12 = 356 and takes whatever is left above the bottom padding,
        // so the band must be taller than 378 for the button to have any height.
        var applyTop = PickerTop + PickerHeight + 12;
        var apply = Button(card, "btnAplicar", 0, 1, PickerWidth, height - applyTop - Pad, Pad + PickerWidth / 2,
            -(applyTop + (height - applyTop - Pad) / 2), "APPLY", c.Font, Theme.Accent, Rgba.White, () =>
            {
                control.sonidoClick();
                // Hex text that is still new wins over the picker's colour; otherwise a typed
                // value would be ignored when the user goes straight to APPLY.
                if (exact.HayTextoNuevo) exact.AplicarTexto();
                else receiver.AplicarColor();
            }, radius: 30, textSize: 34);
        // The left inset leaves room for the icon, which spans 59 to 109, and moves the caption's
        // centre from 170 to 198.
        apply.GameObject.FindChild("Text")!.Rect!.Fill(56, 0, 0, 0);
        Placed(apply.GameObject, "Icon", 0, 0.5f, 50, 50, 84, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Aceptar), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });

        HexRow(c, card, exact);
        // The right column is stacked by hand: hex row 20 to 92, this message 100 to 136, ready
        // swatches 144 to 202, own colours from 214. Changing one height means moving the rows
        // below it.
        exact.Mensaje = Label(At(card, "MensajeColor", ColumnLeft + 6, 100, 640, 36), "Text", "", c.Font, 28, Theme.InkSoft, TextAlign.Left);
        ReadySwatches(card, exact, top: 144);
        OwnSwatches(c, card, exact, top: 214);

        IconButton(card, "btnCerrarColor", 1, 1, 72, -46, -46, c.Icon(Iconos.Cerrar), Theme.Backdrop, control.cerrar, iconScale: 0.56f);

        card.SetActive(false);
        return card;
    }

    /// <summary>MAIN and ACCENT side by side, and LINK HAIR across the same row; <see cref="ColourZones"/> shows what applies.</summary>
    private static void ZoneChoices(EditorSceneContext c, GameObject card)
    {
        var zones = card.AddComponent<ColourZones>();
        var control = c.Control;
        // Two halves and a gap of 10 fill the picker's width: (340 - 10) / 2 = 165, so ACCENT runs
        // from 197 to 362, level with the picker's right edge.
        const float half = (PickerWidth - 10) / 2;
        zones.Main = ZoneButton(c, card, "btnZonaPrincipal", "MAIN", Pad, half, () => { control.sonidoClick(); zones.ChooseMain(); });
        zones.Main.GameObject.AddComponent(new Tooltip { Text = "Colour the main part" });
        zones.Accent = ZoneButton(c, card, "btnZonaAcento", "ACCENT", Pad + half + 10, half, () => { control.sonidoClick(); zones.ChooseAccent(); });
        zones.Accent.GameObject.AddComponent(new Tooltip { Text = "Colour the trim, collar or sole" });
        // LINK HAIR lies on the same rectangle as the other two, so it must not be shown together
        // with them.
        zones.Link = ZoneButton(c, card, "btnPeloUnido", "LINK HAIR", Pad, PickerWidth, () => { control.sonidoClick(); zones.ToggleLink(); });
        zones.Link.GameObject.AddComponent(new Tooltip { Text = "Colour front hair, back hair, pigtails and brows together" });
    }

    private static Button ZoneButton(EditorSceneContext c, GameObject card, string name, string caption, float left, float w, Action onTap) =>
        Button(card, name, 0, 1, w, ZoneRow, left + w / 2, -(Pad + ZoneRow / 2), caption, c.Font, ColourZones.OffFace, ColourZones.OffText,
            onTap, radius: ZoneRow / 2, textSize: 28);

    /// <summary>The hex field, then copy and paste; Enter in the field applies what was typed.</summary>
    private static void HexRow(EditorSceneContext c, GameObject card, ExactColours exact)
    {
        const float fieldWidth = 236, top = 20;
        var box = At(card, "CampoHex", ColumnLeft, top, fieldWidth, RowHeight);
        exact.AnilloCampo = Panel(box, ExactColours.AnilloCampoLibre, RowHeight / 2);
        // The white fill is inset by 4, which leaves the panel behind it visible as a ring. Its
        // radius is smaller by the same 4 to keep the curves parallel.
        Panel(Filled(box, "Relleno", 4, 4, 4, 4), Rgba.White, RowHeight / 2 - 4, raycast: false);
        // Starts fully transparent and is created before the text, so that the highlight lies
        // behind the letters.
        exact.SeleccionCampo = Panel(Filled(box, "Seleccion", 18, 12, 18, 12), Theme.Accent.WithAlpha(0), 18, raycast: false);
        var text = Filled(box, "Text", 30, 0, 24, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 36, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false, Bold = true });
        var hint = Filled(box, "Placeholder", 30, 0, 24, 0);
        hint.AddComponent(new Text { Value = "#RRGGBB", Font = c.Font, FontSize = 34, Color = Theme.InkSoft, Alignment = TextAlign.Left, Wrap = false });
        // Seven characters hold "#" and six hex digits, the same shape as the placeholder.
        var field = box.AddComponent(new InputField { TextComponent = text, Placeholder = hint, CharacterLimit = 7, SelectAllOnFocus = true });
        InputCaret.Attach(field, Theme.AccentDeep, 30, 40).Selection = Theme.TextSelection;
        field.AddEndEditListener(_ => exact.AplicarTexto());
        field.AddChangedListener(_ => exact.LimpiarAviso());
        exact.CampoHex = field;

        var control = c.Control;
        // COPY begins at 392 + 236 + 12 = 640 and ends at 764; PASTE follows after another 12,
        // from 776 to 912.
        var left = ColumnLeft + fieldWidth + 12;
        SmallButton(c, card, "btnCopiarColor", "COPY", left, top, 124, () => { control.sonidoClick(); exact.Copiar(); })
            .GameObject.AddComponent(new Tooltip { Text = "Copy this colour" });
        SmallButton(c, card, "btnPegarColor", "PASTE", left + 124 + 12, top, 136, () => { control.sonidoClick(); exact.Pegar(); })
            .GameObject.AddComponent(new Tooltip { Text = "Paste a hex colour" });
    }

    private static Button SmallButton(EditorSceneContext c, GameObject card, string name, string caption, float left, float top, float w, Action onTap) =>
        Button(card, name, 0, 1, w, RowHeight, left + w / 2, -(top + RowHeight / 2), caption, c.Font, Theme.Backdrop, Theme.AccentDeep,
            onTap, radius: RowHeight / 2, textSize: 30);

    private static void ReadySwatches(GameObject card, ExactColours exact, float top)
    {
        for (var i = 0; i < Swatches.Length; i++)
        {
            // A copy made inside the loop gives each tap handler its own colour. Reading
            // Swatches[i] in the handler would use the loop's final i, which is past the end of
            // the array.
            var colour = Swatches[i];
            // The face is dropped because a ready colour stays fixed; only the ring is handed on,
            // paired with its colour.
            var (ring, _) = SwatchFace(card, "Muestra" + i, ColumnLeft + i * SwatchStep, top, colour);
            ring.GameObject.AddComponent(new Button { TargetGraphic = ring }).AddListener(() => exact.Selector.Value = Hsba.FromRgb(colour));
            ring.GameObject.AddComponent(new Tooltip { Text = HexColour.Format(colour) });
            exact.Fijas.Add(new ExactColours.FixedSwatch(ring, colour));
        }
    }

    /// <summary>"MY COLOURS" with its count, two rows of eight places, and add and remove beside them.</summary>
    private static void OwnSwatches(EditorSceneContext c, GameObject card, ExactColours exact, float top)
    {
        // Integer division: the maximum must stay even, or the last place would fall into a third
        // row.
        const int perRow = ExactColours.MaximoPropios / 2;
        var title = At(card, "TituloPropios", ColumnLeft + 6, top, 300, 36);
        Label(title, "Text", "MY COLOURS", c.Font, 28, Theme.AccentDeep, TextAlign.Left, bold: true);
        exact.Cuenta = Label(At(card, "CuentaColores", ColumnLeft + 200, top, 120, 36), "Text", "", c.Font, 28, Theme.InkSoft, TextAlign.Left);

        var gridTop = top + 44;
        for (var i = 0; i < ExactColours.MaximoPropios; i++)
        {
            // Remainder gives the column and quotient the row. With eight per row, place 9 is
            // column 1, row 1, at left 392 + 72 = 464 and top 258 + 72 = 330. White is only the
            // starting face.
            var (ring, face) = SwatchFace(card, "MiColor" + i, ColumnLeft + i % perRow * SwatchStep, gridTop + i / perRow * SwatchStep, Rgba.White);
            // The handler needs its own index, since i itself has reached MaximoPropios by the
            // time anyone taps.
            var slot = i;
            var button = ring.GameObject.AddComponent(new Button { TargetGraphic = ring });
            button.AddListener(() => exact.ElegirPropio(slot));
            // Places are added in index order, so a position in Ranuras matches the slot passed to
            // ElegirPropio. The face and tooltip go along because a place's colour can change.
            exact.Ranuras.Add(new ExactColours.SwatchSlot(button, ring, face, ring.GameObject.AddComponent<Tooltip>()));
        }

        var control = c.Control;
        // The first free column after the grid, 392 + 8 * 72 = 968. The add button lines up with
        // the first row and remove with the second.
        var actionsLeft = ColumnLeft + perRow * SwatchStep;
        ActionButton(card, "btnAgregarColor", c.Icon(Iconos.Mas), Theme.Mint, actionsLeft, gridTop, () => { control.sonidoClick(); exact.AgregarPropio(); })
            .GameObject.AddComponent(new Tooltip { Text = "Keep this colour" });
        ActionButton(card, "btnQuitarColor", c.Icon(Iconos.Papelera), Theme.Backdrop, actionsLeft, gridTop + SwatchStep, () => { control.sonidoClick(); exact.QuitarPropio(); })
            .GameObject.AddComponent(new Tooltip { Text = "Remove the ringed colour" });
    }

    private static Button ActionButton(GameObject card, string name, Sprite? icon, Rgba face, float left, float top, Action onTap) =>
        IconButton(card, name, 0, 1, Swatch, left + Swatch / 2, -(top + Swatch / 2), icon, face, onTap, iconScale: 0.62f);

    /// <summary>A round swatch: the ring (its image is what the selection mark colours) and the face inside it.</summary>
    private static (Image Ring, Image Face) SwatchFace(GameObject card, string name, float left, float top, Rgba colour)
    {
        var holder = At(card, name, left, top, Swatch, Swatch);
        var ring = Panel(holder, ExactColours.AnilloLibre, Swatch / 2);
        // The face ignores the pointer so that taps reach the ring, which carries the button. An
        // inset of 6 takes the radius from 29 to 23.
        var face = Panel(Filled(holder, "Color", 6, 6, 6, 6), colour, Swatch / 2 - 6, raycast: false);
        return (ring, face);
    }

    /// <summary>A rectangle placed by its top-left corner, measured from the card's top-left.</summary>
    private static GameObject At(GameObject parent, string name, float left, float top, float w, float h) =>
        Placed(parent, name, 0, 1, w, h, left + w / 2, -(top + h / 2));

    /// <summary>"isOpen" pops the card in; "isClose" shrinks and fades it before closing hides it.</summary>
    private static void Animations(GameObject card, CanvasGroup group)
    {
        // Closing ends at scale 0.94 and alpha 0, so "isOpen" has to bring both back to 1; showing
        // the card again without it would leave it invisible.
        var animator = card.AddComponent<Animator>();
        animator.Define("isOpen", () => Tween.Together(
            Tween.Scale(card, new Vector3(0.94f, 0.94f, 1), Vector3.One, 0.24f),
            Tween.Fade(group, 0, 1, 0.18f)));
        animator.Define("isClose", () => Tween.Together(
            Tween.Scale(card, Vector3.One, new Vector3(0.94f, 0.94f, 1), 0.2f, Easing.InCubic),
            Tween.Fade(group, 1, 0, 0.2f)), closes: true);
    }
}
