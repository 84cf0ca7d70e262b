using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The coin counter and the shop button at the top right, under the banner. The counter stands
/// above the shop and its dialogs too, so the balance is in sight wherever coins change.
/// </summary>
internal static class CoinCounterBuilder
{
    private const float Width = 250, Height = 88, Right = 16, Top = 132;

    /// <param name="c">The scene being built.</param>
    /// <param name="debajoDe">The first of the panels: the shop button stands under them, the counter over them.</param>
    public static CurrencyController Build(EditorSceneContext c, GameObject debajoDe)
    {
        var root = Placed(c.Canvas, "Monedero", 1, 1, Width, Height, -(Right + Width / 2), -(Top + Height / 2));
        Panel(root, Theme.Card.WithAlpha(0.95f), Height / 2, raycast: false);
        Placed(root, "IconoMoneda", 0, 0.5f, 68, 68, 12 + 34, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Moneda), PreserveAspect = true, RaycastTarget = false });
        var texto = Placed(root, "textoMonedas", 0, 0.5f, Width - 100, Height, 90 + (Width - 100) / 2, 0)
            .AddComponent(new Text { Font = c.Font, FontSize = 44, Bold = true, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });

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
        var tienda = Button(c.Canvas, "btnTienda", 1, 1, Width, Height, -(Right + Width / 2), -(Top + Height + 14 + Height / 2),
            "SHOP", c.Font, Theme.Accent, Rgba.White, control.mostrarTienda, radius: Height / 2, textSize: 40);
        tienda.GameObject.FindChild("Text")!.Rect!.Fill(70, 0, 0, 0);
        Placed(tienda.GameObject, "Icon", 0, 0.5f, 66, 66, 22 + 33, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Tienda), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });

        tienda.GameObject.SetSiblingIndex(debajoDe.SiblingIndex);

        var cartera = root.AddComponent(new CurrencyController { textoMonedas = texto, coinsAnimacion = popup });
        return cartera;
    }
}
