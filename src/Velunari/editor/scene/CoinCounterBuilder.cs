using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The shop button and the coin counter in the top strip, left and right of the banner: out of
/// the character area, so no picture of the character ever shows them. The counter stands above
/// the shop and its dialogs too, so the balance is in sight wherever coins change.
/// </summary>
internal static class CoinCounterBuilder
{
    private const float Width = 212, Height = 92, Side = 16, Top = 14;

    /// <param name="c">The scene being built.</param>
    /// <param name="debajoDe">The first of the panels: the shop button stands under them, the counter over them.</param>
    public static CurrencyController Build(EditorSceneContext c, GameObject debajoDe)
    {
        var root = Placed(c.Canvas, "Monedero", 1, 1, Width, Height, -(Side + Width / 2), -(Top + Height / 2));
        Panel(root, Theme.Card.WithAlpha(0.95f), Height / 2, raycast: false);
        Placed(root, "IconoMoneda", 0, 0.5f, 64, 64, 12 + 32, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Moneda), PreserveAspect = true, RaycastTarget = false });
        var texto = Placed(root, "textoMonedas", 0, 0.5f, Width - 92, Height, 84 + (Width - 92) / 2, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 42, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });

        var popup = Placed(root, "coinsAnimacion", 0.5f, 0, Width, 70, 0, -40);
        var group = popup.AddComponent<CanvasGroup>();
        popup.AddComponent(new Text { Font = c.Font, FontSize = 46, Bold = true, Color = Theme.AccentDeep, Wrap = false });
        var animator = popup.AddComponent<Animator>();
        // "+N" rises from under the counter and fades away.
        animator.Define("aparecer", () => new Tween
        {
            Duration = 1.4f,
            Ease = Easing.Linear,
            Apply = t =>
            {
                popup.Rect!.AnchoredPosition = new System.Numerics.Vector2(0, -40 - 70 * Easing.OutCubic(t));
                group.Alpha = t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f;
            },
            Completed = () => popup.SetActive(false),
        });
        popup.SetActive(false);

        var control = c.Control;
        var tienda = Button(c.Canvas, "btnTienda", 0, 1, Width, Height, Side + Width / 2, -(Top + Height / 2),
            "SHOP", c.Font, Theme.Accent, Rgba.White, control.mostrarTienda, radius: Height / 2, textSize: 38);
        tienda.GameObject.FindChild("Text")!.Rect!.Fill(66, 0, 0, 0);
        Placed(tienda.GameObject, "Icon", 0, 0.5f, 62, 62, 18 + 31, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Tienda), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });

        tienda.GameObject.SetSiblingIndex(debajoDe.SiblingIndex);

        var cartera = root.AddComponent(new CurrencyController { textoMonedas = texto, coinsAnimacion = popup });
        root.AddComponent(new CoinGainPopup { popup = popup });
        return cartera;
    }
}
