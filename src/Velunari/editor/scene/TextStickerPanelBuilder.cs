/*
 * Builds the panel in which text stickers are written and styled, and returns it hidden. Build
 * works from top to bottom: the field and create button, then the two lists and the delete toggle
 * in three equal columns, then the colours. Font, size and colour choices go by index to one
 * TextStickerChoices on the panel, while creating a sticker goes to the game control. The
 * context's arranger and sticker templates are read during the build, so both must be set before
 * it.
 */
using static Velunari.Platform.Ui.UiFactory;
using Velunari.Artwork;
using Velunari.Shell;
using Velunari.Stickers;

namespace Velunari.Editor.Scene;

/// <summary>
/// The text-sticker panel of "letras": the text field "InputDragText" with the create button
/// beside it, the font list "Dropfont" and the size list "DropSize", the delete toggle
/// "tgDelete", and a row of colours (the sticker's own ink, the colour panel's ready colours and
/// the user's own). It stands among the option panels and is shown and hidden, never destroyed.
/// The lists and the colours also change the selected text sticker.
/// </summary>
internal static class TextStickerPanelBuilder
{
    private const float Pad = 28, RowHeight = 100, Gap = 20, CaptionHeight = 36;
    private const float CreateWidth = 290;

    /// <summary>
    /// The index in this array is what TextStickerStyle.Tamano receives, so the order of the
    /// captions must match its sizes.
    /// </summary>
    public static readonly string[] SizeCaptions = ["Small", "Medium", "Large"];
    private const float Swatch = 56, SwatchStep = 68;

    public static GameObject Build(EditorSceneContext c, GameObject options)
    {
        var letras = Filled(options, EditorNames.OptionPanel("letras"));
        letras.Tag = EditorNames.OptionPanelTag;
        Panel(letras, Theme.Paper, Theme.Radius);
        var width = EditorLayout.InnerWidth;

        // The field takes what the button, the gap and both margins leave. In a panel 1000 wide it
        // is 634 wide and ends at 662, and the button runs from 682 to 972.
        var field = TextField(c, letras, width - 2 * Pad - CreateWidth - Gap);
        var create = CreateButton(c, letras, width - Pad - CreateWidth / 2);
        ConnectCreate(c.Control, field, create);

        var choices = letras.AddComponent(new TextStickerChoices { arranger = c.Arranger });
        // The second row starts at 28 + 100 + 20 = 148. The colours follow at 148 + 36 + 100 + 20
        // = 304, with the swatches below their caption at 340.
        var listTop = Pad + RowHeight + Gap;
        var listWidth = (width - 2 * Pad - 2 * Gap) / 3;
        var faces = TextFaces.All(c.Engine.Resources);
        var resources = c.Engine.Resources;
        // The captions keep the order of TextFaces.All, because the chosen index is looked up
        // again with TextFaces.At. The listener is added after List has set the starting value, so
        // that value is not passed on as a choice by the user.
        List(c, letras, "Dropfont", "FONT", faces.Select(f => f.Caption).ToArray(), 1, Pad, listTop, listWidth)
            .AddListener(i => choices.PickFace(TextFaces.At(resources, i)));
        List(c, letras, "DropSize", "SIZE", SizeCaptions, 1, Pad + listWidth + Gap, listTop, listWidth)
            .AddListener(i => choices.PickSize(TextStickerStyle.Tamano(i)));
        DeleteToggle(c, letras, Pad + 2 * (listWidth + Gap), listTop, listWidth);
        ColourRow(c, letras, choices, listTop + CaptionHeight + RowHeight + Gap);

        letras.SetActive(false);
        return letras;
    }

    /// <summary>A rectangle placed by its top-left corner, measured from the panel's top-left.</summary>
    private static GameObject At(GameObject parent, string name, float left, float top, float w, float h) =>
        Placed(parent, name, 0, 1, w, h, left + w / 2, -(top + h / 2));

    /// <summary>
    /// Three layers: a tinted pill, a white fill inset by 4 that leaves a rim, and the text. Text
    /// and hint share the inset of 36, so typed letters begin where the hint began.
    /// </summary>
    private static InputField TextField(EditorSceneContext c, GameObject letras, float w)
    {
        var box = At(letras, "InputDragText", Pad, Pad, w, RowHeight);
        Panel(box, Theme.Lilac.WithAlpha(0.55f), RowHeight / 2);
        Panel(Filled(box, "Relleno", 4, 4, 4, 4), Rgba.White, RowHeight / 2 - 4, raycast: false);
        var text = Filled(box, "Text", 36, 0, 36, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 40, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        var hint = Filled(box, "Placeholder", 36, 0, 36, 0);
        hint.AddComponent(new Text { Value = "Type your text here", Font = c.Font, FontSize = 38, Color = Theme.InkSoft, Alignment = TextAlign.Left, Wrap = false });
        var field = box.AddComponent(new InputField { TextComponent = text, Placeholder = hint, CharacterLimit = 40 });
        InputCaret.Attach(field, Theme.AccentDeep, 36, 48).Selection = Theme.TextSelection;
        return field;
    }

    private static Button CreateButton(EditorSceneContext c, GameObject letras, float centreX)
    {
        var control = c.Control;
        var button = Button(letras, "btnCrearTexto", 0, 1, CreateWidth, RowHeight, centreX, -(Pad + RowHeight / 2),
            "ADD", c.Font, Theme.Accent, Rgba.White, () => control.CrearDragables("texto"), radius: RowHeight / 2, textSize: 40);
        button.GameObject.FindChild("Text")!.Rect!.Fill(70, 0, 0, 0);
        // The icon's number is the place of "letras" in the category list, so that list must keep
        // this entry; without it IndexOf gives -1. The icon covers 40 to 104 from the button's
        // left edge, hence the caption's inset.
        Placed(button.GameObject, "Icon", 0, 0.5f, 64, 64, 72, 0)
            .AddComponent(new Image { Sprite = c.Icon(Categorias.Todas.ToList().IndexOf("letras")), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        return button;
    }

    /// <summary>The create button works once there is text to put on the picture; Enter in the field creates too.</summary>
    private static void ConnectCreate(ControlJuego control, InputField field, Button create)
    {
        var face = create.GameObject.GetComponent<Image>()!;
        // Keeps the button's state and its colour in step with the text; a text of spaces alone
        // counts as empty.
        void Follow(string text)
        {
            var ready = !string.IsNullOrWhiteSpace(text);
            create.Interactable = ready;
            face.Color = ready ? Theme.Accent : Theme.Accent.WithAlpha(0.4f);
        }
        // Run once by hand, because the listener reports only later changes and the button would
        // otherwise start out enabled over an empty field.
        Follow(field.Text);
        field.AddChangedListener(Follow);
        field.AddEndEditListener(text =>
        {
            // This path does not go through the button, so its disabled state gives no protection
            // and the test is repeated.
            if (!string.IsNullOrWhiteSpace(text)) control.CrearDragables("texto");
        });
    }

    /// <summary>"COLOUR": the sticker's own ink first, the ready colours, then places for the user's own colours.</summary>
    private static void ColourRow(EditorSceneContext c, GameObject letras, TextStickerChoices choices, float top)
    {
        var caption = At(letras, "EtiquetaColorTexto", Pad + 12, top, 300, CaptionHeight);
        caption.AddComponent(new Text { Value = "COLOUR", Font = c.Font, FontSize = 24, Bold = true, Color = Theme.Lilac, Alignment = TextAlign.Left, Wrap = false });
        var rowTop = top + CaptionHeight;
        // Read from the template, so the first swatch follows any change of the sticker's ink.
        // Inactive objects are included because the search could otherwise miss the text in a
        // template that is switched off.
        var ink = c.Templates.TextoDrag.GetComponentInChildren<Text>(includeInactive: true)!.Color;
        var control = c.Control;
        var slots = new List<TextStickerChoices.Swatch>();
        var ready = ColourPanelBuilder.ReadyColours;
        // One index runs through three groups. With 8 ready colours, slot 0 is the ink, 1 to 8 are
        // ready[0] to ready[7], and the user's own places start at 9.
        var count = 1 + ready.Count + TextStickerChoices.OwnShown;
        for (var i = 0; i < count; i++)
        {
            // Swatches of 56 at steps of 68 stand 12 apart, so slot 3 begins at 28 + 204 = 232.
            // The row does not wrap: each added colour makes it 68 longer, and it has to fit the
            // panel's width.
            var holder = At(letras, "ColorTexto" + i, Pad + i * SwatchStep, rowTop, Swatch, Swatch);
            var ring = Panel(holder, ExactColours.AnilloLibre, Swatch / 2);
            var face = Panel(Filled(holder, "Color", 6, 6, 6, 6), i == 0 ? ink : i <= ready.Count ? ready[i - 1] : Rgba.White, Swatch / 2 - 6, raycast: false);
            // The loop has a single variable i that the listeners would share, so after the loop
            // each tap would pick count. The copy gives each button its own number.
            var slot = i;
            var button = holder.AddComponent(new Button { TargetGraphic = ring });
            button.AddListener(() => { control.sonidoClick(); choices.Pick(slot); });
            var tip = holder.AddComponent(new Tooltip { Text = i == 0 ? "The sticker's own colour" : i <= ready.Count ? HexColour.Format(ready[i - 1]) : "" });
            // The colour is null both for the ink and for the user's places; Own tells them apart.
            // The position in this list equals the number passed to Pick, so the swatches must be
            // added in slot order.
            slots.Add(new TextStickerChoices.Swatch(holder, ring, face, tip, i == 0 ? null : i <= ready.Count ? ready[i - 1] : null, Own: i > ready.Count));
        }
        choices.Swatches = slots;
    }

    /// <summary>
    /// Makes a caption with a dropdown below it; chosen is the index selected at the start, 1 for
    /// both lists, meaning their second entry.
    /// </summary>
    private static Dropdown List(EditorSceneContext c, GameObject letras, string name, string caption, string[] choices, int chosen,
        float left, float top, float w)
    {
        var label = At(letras, "Etiqueta" + name, left + 12, top, w - 12, CaptionHeight);
        label.AddComponent(new Text { Value = caption, Font = c.Font, FontSize = 24, Bold = true, Color = Theme.Lilac, Alignment = TextAlign.Left, Wrap = false });

        var box = At(letras, name, left, top + CaptionHeight, w, RowHeight - 8);
        var face = Panel(box, Rgba.White, 28);
        // The 76 kept free on the right clears the arrow, which covers 22 to 66 from that edge.
        var text = Filled(box, "Label", 28, 0, 76, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 36, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        Placed(box, "Arrow", 1, 0.5f, 44, 44, -44, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Abajo), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        var list = box.AddComponent(new Dropdown { Options = choices.ToList(), Caption = text, Font = c.Font, TargetGraphic = face });
        list.Value = chosen;
        list.RefreshCaption();
        return list;
    }

    private static void DeleteToggle(EditorSceneContext c, GameObject letras, float left, float top, float w)
    {
        var row = At(letras, "tgDelete", left, top + CaptionHeight, w, RowHeight - 8);
        // Almost invisible, but it takes the pointer, so the whole row can be tapped and not just
        // the small box, whose own layers let the pointer through.
        Panel(row, Rgba.White.WithAlpha(0.01f), 28);
        var box = Placed(row, "Caja", 0, 0.5f, 64, 64, 44, 0);
        Panel(box, Theme.AccentDeep.WithAlpha(0.85f), 18, raycast: false);
        Panel(Filled(box, "Relleno", 5, 5, 5, 5), Rgba.White, 13, raycast: false);
        var mark = Filled(box, "Marca", 5, 5, 5, 5);
        Panel(mark, Theme.AccentDeep, 13, raycast: false);
        Placed(mark, "Icon", 0.5f, 0.5f, 44, 44)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Aceptar), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        // Starts hidden to match a toggle that is off; as the Checkmark it is then shown and
        // hidden by the toggle.
        mark.SetActive(false);
        Filled(row, "Text", 92, 0, 0, 0)
            .AddComponent(new Text { Value = "Tap a text to delete it", Font = c.Font, FontSize = 28, Color = Theme.Ink, Alignment = TextAlign.Left });
        var caption = At(letras, "EtiquetatgDelete", left + 12, top, w - 12, CaptionHeight);
        caption.AddComponent(new Text { Value = "DELETE", Font = c.Font, FontSize = 24, Bold = true, Color = Theme.Lilac, Alignment = TextAlign.Left, Wrap = false });
        var control = c.Control;
        var toggle = row.AddComponent(new Toggle { Checkmark = mark, TargetGraphic = box.GetComponent<Image>() });
        // The new value is ignored here: the listener plays the click and deletes nothing.
        toggle.AddListener(_ => control.sonidoClick());
    }
}
