using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The item card of the buy dialog "PurchaseCard", under the dialog's title: the item's picture in
/// a frame on the left; on the right its category's name, its price with the coin, and the coins
/// still missing when the wallet is short.
/// </summary>
internal static class BuyCardBuilder
{
    /// <summary>How much taller the dialog is while the card shows.</summary>
    public const float Height = 330;
    private const float Top = 140, Picture = 290;

    public static PurchaseCard Build(EditorSceneContext c, GameObject dialog, GameObject card)
    {
        var ficha = Placed(card, "FichaCompra", 0.5f, 1, 800, Height - 20, 0, -(Top + (Height - 20) / 2));
        var frame = Placed(ficha, "MarcoCompra", 0, 0.5f, Picture, Picture, Picture / 2 + 20, 0);
        Panel(frame, Theme.Backdrop, 36, raycast: false);
        var imagen = Placed(frame, "ImagenCompra", 0.5f, 0.5f, Picture - 30, Picture - 30)
            .AddComponent(new Image { PreserveAspect = true, UseThumbnail = true, RaycastTarget = false, DrawWithoutSprite = false });

        const float right = Picture + 60, column = 800 - Picture - 70;
        var categoria = Placed(ficha, "CategoriaCompra", 0, 1, column, 64, right + column / 2, -52)
            .AddComponent(new Text { Font = c.Font, FontSize = 44, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        var pill = Placed(ficha, "PrecioCompra", 0, 1, 220, 84, right + 110, -(120 + 42));
        Panel(pill, Theme.Lemon, 42, raycast: false);
        Placed(pill, "Moneda", 0, 0.5f, 56, 56, 16 + 28, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Moneda), PreserveAspect = true, RaycastTarget = false });
        var precio = Placed(pill, "Text", 0, 0.5f, 130, 84, 84 + 65, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 44, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
        var faltan = Placed(ficha, "FaltanMonedas", 0, 1, column, 60, right + column / 2, -(232 + 30))
            .AddComponent(new Text { Font = c.Font, FontSize = 36, Bold = true, Color = Theme.Warning, Alignment = TextAlign.Left, Wrap = false });
        ficha.SetActive(false);

        var titulo = card.FindChild("texto1")!.GetComponent<Text>()!;
        return new GameObject("ControlFichaCompra").AddComponent(new PurchaseCard
        {
            ficha = ficha, imagen = imagen, categoria = categoria, precio = precio, faltan = faltan, dialogo = dialog, titulo = titulo,
        });
    }
}
