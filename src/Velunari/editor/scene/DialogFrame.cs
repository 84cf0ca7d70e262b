using Velunari.Shell;
using Velunari.Artwork;
using System.Numerics;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The frame every dialog of the editor shares: a shade over the whole editor that takes the
/// pointer, a rounded card in the middle, and the animations "isOpen" (played whenever the
/// dialog is shown) and "isClose" (played by closing, which hides the dialog 0.7 s later).
/// </summary>
internal static class DialogFrame
{
    public const float TitleSize = 54;
    public const float BodySize = 34;

    public sealed record Frame(GameObject Root, GameObject Card);

    public static Frame Build(EditorSceneContext c, string name, float width, float height, float y = 0)
    {
        var root = Filled(c.Canvas, name);
        Panel(root, Theme.Shade);
        var group = root.AddComponent<CanvasGroup>();
        var card = Placed(root, "Tarjeta", 0.5f, 0.5f, width, height, 0, y);
        Panel(card, Theme.Paper, Theme.Radius);
        Animations(root, card, group);
        root.AddComponent<ShowTrigger>();
        root.SetActive(false);
        return new Frame(root, card);
    }

    /// <summary>
    /// The card pops in and fades in; on closing it shrinks and fades out, and stops taking the
    /// pointer at once so the editor answers while the dialog waits to be hidden.
    /// </summary>
    public static void Animations(GameObject root, GameObject card, CanvasGroup group)
    {
        var small = new Vector3(0.92f, 0.92f, 1);
        var animator = root.AddComponent<Animator>();
        animator.Define("isOpen", () =>
        {
            group.BlocksRaycasts = true;
            return Tween.Together(Tween.Scale(card, small, Vector3.One, 0.28f), Tween.Fade(group, 0, 1, 0.2f));
        });
        animator.Define("isClose", () =>
        {
            group.BlocksRaycasts = false;
            return Tween.Together(Tween.Scale(card, Vector3.One, small, 0.3f, Easing.InCubic), Tween.Fade(group, 1, 0, 0.3f));
        }, closes: true);
    }

    /// <summary>
    /// A scrolling column along the card's bottom on a soft lilac track, as the dialogs' lists
    /// have; returns the scroll view, whose content is named <paramref name="contentName"/>.
    /// </summary>
    public static ScrollRect List(GameObject card, string viewName, string contentName, float width, float height)
    {
        var view = Placed(card, viewName, 0.5f, 0, width, height, 0, 24 + height / 2);
        var scroll = ScrollView(view, 0);
        var track = view.GetComponent<Image>()!;
        track.Color = Theme.Backdrop.WithAlpha(0.7f);
        track.CornerRadius = 30;
        scroll.Content!.Name = contentName;
        return scroll;
    }

    public static Text Title(EditorSceneContext c, GameObject card, string name, string value, float y, float width)
    {
        var go = Placed(card, name, 0.5f, 1, width, 72, 0, y);
        return go.AddComponent(new Text { Value = value, Font = c.Font, FontSize = TitleSize, Bold = true, Color = Theme.AccentDeep, Wrap = false });
    }

    public static Text Body(EditorSceneContext c, GameObject card, string name, string value, float y, float width, float height)
    {
        var go = Placed(card, name, 0.5f, 1, width, height, 0, y);
        return go.AddComponent(new Text { Value = value, Font = c.Font, FontSize = BodySize, Color = Theme.InkSoft });
    }

    /// <summary>The round close control at the card's top-right corner.</summary>
    public static Button CloseButton(EditorSceneContext c, GameObject card, Action onTap) =>
        IconButton(card, "btnCerrar", 1, 1, 84, -58, -58, c.Icon(Iconos.Cerrar), Theme.Backdrop, onTap, iconScale: 0.56f);

    /// <summary>A pill button; the main action of a dialog is pink, the others lilac.</summary>
    public static Button Action(EditorSceneContext c, GameObject card, string name, string caption, bool main,
        float x, float y, float width, Action onTap, float anchorY = 0)
    {
        var b = Button(card, name, 0.5f, anchorY, width, 108, x, y, caption, c.Font,
            main ? Theme.Accent : Theme.Backdrop, main ? Rgba.White : Theme.AccentDeep, onTap, radius: 54, textSize: 40);
        return b;
    }

    /// <summary>A rounded input field with a frame, a placeholder, a caret and the focus look.</summary>
    public static InputField Field(EditorSceneContext c, GameObject parent, string name, float anchorY, float width, float height,
        float y, string placeholder, int limit, bool wrap = false)
    {
        const float pad = 26;
        var box = Placed(parent, name, 0.5f, anchorY, width, height, 0, y);
        var frame = Panel(box, Theme.Lilac.WithAlpha(0.55f), 30);
        box.AddComponent<RectMask>();
        Panel(Filled(box, "Fondo", 4, 4, 4, 4), Rgba.White, 26, raycast: false);
        var align = wrap ? TextAlign.TopLeft : TextAlign.Left;
        var textObject = Filled(box, "Text", pad, wrap ? 14 : 0, pad, wrap ? 14 : 0);
        var text = textObject.AddComponent(new Text { Font = c.Font, FontSize = 38, Color = Theme.Ink, Alignment = align, Wrap = wrap });
        var hint = Filled(box, "Placeholder", pad, wrap ? 14 : 0, pad, wrap ? 14 : 0);
        hint.AddComponent(new Text { Value = placeholder, Font = c.Font, FontSize = 36, Color = Theme.InkSoft.WithAlpha(0.6f), Alignment = align, Wrap = wrap });
        var field = box.AddComponent(new InputField { TextComponent = text, Placeholder = hint, CharacterLimit = limit, TargetGraphic = frame });
        field.TintOnPress = false;
        var caret = Placed(box, "Caret", 0, wrap ? 1 : 0.5f, 4, 46, pad, wrap ? -37 : 0);
        caret.AddComponent(new Image { Color = Theme.AccentDeep, RaycastTarget = false });
        caret.SetActive(false);
        box.AddComponent(new InputCaret
        {
            Field = field, Bar = caret, Frame = frame, Padding = pad,
            Focused = Theme.AccentDeep.WithAlpha(0.9f), Unfocused = Theme.Lilac.WithAlpha(0.55f), Selection = Theme.TextSelection,
        });
        return field;
    }
}
