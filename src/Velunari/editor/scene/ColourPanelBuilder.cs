using System.Numerics;
using Velunari.Artwork;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The colour panel "infoColor": a card over the options area (the category strip stays
/// usable, so one colour can be applied to several parts) with the colour picker, a few
/// ready colours, an apply button and a close button.
/// </summary>
internal static class ColourPanelBuilder
{
    private const float PickerWidth = 380, PickerHeight = 400;

    private static readonly Rgba[] Swatches =
    [
        Rgba.Hex("#2E2A36"), Rgba.Hex("#7A4A2E"), Rgba.Hex("#E8C07A"), Rgba.Hex("#FF8FB8"),
        Rgba.Hex("#B9A4F5"), Rgba.Hex("#8EDDC4"), Rgba.Hex("#9CCBFF"), Rgba.Hex("#FFFFFF"),
    ];

    public static GameObject Build(EditorSceneContext c)
    {
        var height = EditorLayout.OptionsTop - EditorLayout.OptionsBottom;
        var card = Placed(c.Canvas, "infoColor", 0.5f, 0, EditorLayout.InnerWidth, height, 0, EditorLayout.OptionsBottom + height / 2);
        Panel(card, Theme.Paper, Theme.Radius);
        var group = card.AddComponent<CanvasGroup>();
        var receiver = card.AddComponent<ExampleColorReceiver>();
        Animations(card, group);

        var picker = ColorPicker.Create(card, "Selector", PickerWidth, PickerHeight);
        picker.GameObject.Rect!.At(0, 0.5f, PickerWidth, PickerHeight, 24 + PickerWidth / 2, 0);
        picker.AddListener(receiver.OnColorChange);

        var right = Placed(card, "Opciones", 1, 0.5f, EditorLayout.InnerWidth - PickerWidth - 72, height - 32, -(24 + (EditorLayout.InnerWidth - PickerWidth - 72) / 2), 0);
        Label(Placed(right, "Titulo", 0, 1, 400, 56, 200, -28), "Text", "COLOUR", c.Font, 40, Theme.AccentDeep, TextAlign.Left, bold: true);
        SwatchGrid(right, picker);

        var control = c.Control;
        var apply = Button(right, "btnAplicar", 0.5f, 0, 420, 92, 0, 56, "APPLY", c.Font, Theme.Accent, Rgba.White, () =>
        {
            control.sonidoClick();
            receiver.AplicarColor();
        }, radius: 46, textSize: 38);
        apply.GameObject.FindChild("Text")!.Rect!.Fill(60, 0, 0, 0);
        Placed(apply.GameObject, "Icon", 0, 0.5f, 58, 58, 70, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Aceptar), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });

        IconButton(card, "btnCerrarColor", 1, 1, 72, -46, -46, c.Icon(Iconos.Cerrar), Theme.Backdrop, control.cerrar, iconScale: 0.56f);

        card.SetActive(false);
        return card;
    }

    private static void SwatchGrid(GameObject parent, ColorPicker picker)
    {
        const float size = 76, gap = 20;
        for (var i = 0; i < Swatches.Length; i++)
        {
            int row = i / 4, col = i % 4;
            var colour = Swatches[i];
            var x = (col - 1.5f) * (size + gap);
            var y = -(84 + size / 2 + row * (size + gap));
            var ring = Placed(parent, "Muestra" + i, 0.5f, 1, size, size, x, y);
            var face = Panel(ring, Theme.Lilac.WithAlpha(0.5f), size / 2);
            Panel(Filled(ring, "Color", 6, 6, 6, 6), colour, size / 2 - 6, raycast: false);
            ring.AddComponent(new Button { TargetGraphic = face }).AddListener(() => picker.Value = Hsba.FromRgb(colour));
        }
    }

    /// <summary>"isOpen" pops the card in; "isClose" shrinks and fades it before closing hides it.</summary>
    private static void Animations(GameObject card, CanvasGroup group)
    {
        var animator = card.AddComponent<Animator>();
        animator.Define("isOpen", () => Tween.Together(
            Tween.Scale(card, new Vector3(0.94f, 0.94f, 1), Vector3.One, 0.24f),
            Tween.Fade(group, 0, 1, 0.18f)));
        animator.Define("isClose", () => Tween.Together(
            Tween.Scale(card, Vector3.One, new Vector3(0.94f, 0.94f, 1), 0.2f, Easing.InCubic),
            Tween.Fade(group, 1, 0, 0.2f)), closes: true);
    }
}
