using System.Numerics;
using Velunari.Stickers;
using static Velunari.Platform.Ui.UiFactory;
using Velunari.Shell;

namespace Velunari.Editor.Scene;

/// <summary>The two sticker templates: a picture sticker and a text sticker, both on the sticker layer's interface.</summary>
internal static class StickerTemplates
{
    /// <summary>A picture sticker's side on the picture, in reference pixels.</summary>
    public const float PictureSide = 230;

    /// <summary>
    /// The sticker artwork has a clear margin round its drawing: the box that is grabbed and that
    /// touches the trash can is the drawing's, not the whole picture's.
    /// </summary>
    private const float DrawingShare = 0.74f;

    private static readonly Rgba TextInk = Rgba.Hex("#C2407A");

    public static GameObject Picture(Engine e)
    {
        var sticker = GameObject.CreateTemplate("DragableTemplate", e);
        sticker.MakeRect().At(0.5f, 0.5f, PictureSide, PictureSide);
        sticker.Tag = ControlJuego.TagPegatina;
        // The picture takes the pointer, so a press on it never reaches what lies underneath.
        sticker.AddComponent(new Image { PreserveAspect = true, DrawWithoutSprite = false });
        sticker.AddComponent(new BoxCollider2D { Size = new Vector2(PictureSide * DrawingShare) });
        sticker.AddComponent<DragScript>();
        sticker.AddComponent<StickerPose>();
        return sticker;
    }

    /// <summary>A label with a rounded pink edge and a white fill, so its text reads on any background.</summary>
    public static GameObject Text(Engine e)
    {
        var sticker = GameObject.CreateTemplate("TextoDrag", e);
        sticker.MakeRect().At(0.5f, 0.5f, 200, 90);
        sticker.Tag = ControlJuego.TagPegatina;
        var edge = sticker.AddComponent(new Image { Color = Theme.Accent, CornerRadius = 45 });
        var fill = Filled(sticker, "Relleno", TextStickerFit.Borde, TextStickerFit.Borde, TextStickerFit.Borde, TextStickerFit.Borde)
            .AddComponent(new Image { Color = Rgba.White.WithAlpha(0.94f), CornerRadius = 39, RaycastTarget = false });
        var label = Placed(sticker, "Text", 0.5f, 0.5f, 200, 40);
        var text = label.AddComponent(new Text
        {
            Font = Theme.Sans(e), FontSize = 30, Color = TextInk, Bold = true, Wrap = false, Alignment = TextAlign.Center,
        });
        sticker.AddComponent(new Button { TargetGraphic = edge });
        sticker.AddComponent<DragButton>();
        sticker.AddComponent<StickerPose>();
        sticker.AddComponent(new TextStickerFit { texto = text, borde = edge, relleno = fill });
        return sticker;
    }
}
