using Velunari.Stickers;
using static Velunari.Platform.Ui.UiFactory;
using Velunari.Artwork;
using Velunari.Shell;

namespace Velunari.Editor.Scene;

/// <summary>
/// "Botones" over the lower part of the picture, holding the trash can "borrar": hidden at rest,
/// it appears beside the character's feet while a picture sticker is dragged.
/// </summary>
internal static class TrashCanBuilder
{
    private const float Side = 150;
    /// <summary>Where the trash can's centre stands on the canvas (y up): right of the feet, above the button bar.</summary>
    private const float TrashCanvasY = 870;

    public static GameObject Build(EditorSceneContext c)
    {
        var centre = TrashCanvasY - BorrarScript.Casa.Y;
        var height = 2 * (centre - EditorLayout.CharacterBottom);
        var botones = Placed(c.Canvas, "Botones", 0.5f, 0, EditorLayout.Width, height, 0, centre);

        var trash = Placed(botones, "borrar", 0.5f, 0.5f, Side, Side);
        trash.LocalPosition = BorrarScript.Casa;
        Panel(trash, Theme.AccentDeep.WithAlpha(0.9f), Side / 2, raycast: false);
        Panel(Filled(trash, "Relleno", 7, 7, 7, 7), Theme.Card, Side / 2 - 7, raycast: false);
        Placed(trash, "Icon", 0.5f, 0.5f, Side * 0.62f, Side * 0.62f)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Papelera), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        trash.AddComponent(new BoxCollider2D());
        trash.AddComponent<BorrarScript>();
        trash.SetActive(false);
        return botones;
    }
}
