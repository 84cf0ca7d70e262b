/*
 * Lays out the chest card and wires its two controls: a tap on the chest calls the shared control,
 * and the ad button asks the ads controller for a rewarded ad. Build then gives a ChestScript the
 * price and countdown texts made here, plus the ad button and caption passed in from the prize
 * panel. Animations only registers the chest's two movements by name on its Animator; both work on
 * the same object and picture, so the closing one undoes what the opening one leaves behind.
 */
using System.Numerics;
using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The shop's chest tab: the chest "cofre1" (tap to open), its price with the coin, the countdown,
/// and the button that pays 80 coins for a rewarded ad. The chest's logic lives on an object of
/// its own, so its price and countdown keep up while the tab is hidden.
/// </summary>
internal static class ChestTabBuilder
{
    /// <summary>
    /// The price row and the countdown are placed from this size too, so a larger chest pushes them
    /// down towards the ad button, which is anchored to the card's bottom.
    /// </summary>
    private const float ChestSize = 560;

    public static ChestScript Build(EditorSceneContext c, GameObject cofre, AdsController anuncios, GameObject adButton, Text textoAdd)
    {
        var control = c.Control;
        var card = Filled(cofre, "TarjetaCofre", 40, 40, 40, 40);
        Panel(card, Theme.Paper, Theme.Radius, raycast: false);
        Label(Placed(card, "Titulo", 0.5f, 1, 900, 80, 0, -70), "Text", "A FREE CHEST EVERY DAY", c.Font, 46, Theme.AccentDeep, bold: true);

        var chest = Placed(card, "cofre1", 0.5f, 1, ChestSize, ChestSize, 0, -(150 + ChestSize / 2));
        var closed = c.Engine.Resources.Load("Sprites/ui/cofre");
        var open = c.Engine.Resources.Load("Sprites/ui/cofreAbierto");
        var picture = chest.AddComponent(new Image { Sprite = closed, PreserveAspect = true });
        chest.AddComponent(new Button { TargetGraphic = picture }).AddListener(control.activarCofre);
        Animations(chest, picture, closed, open);

        var priceRow = Placed(card, "Precio", 0.5f, 1, 260, 90, 0, -(170 + ChestSize + 40));
        Panel(priceRow, Theme.Lemon, 45, raycast: false);
        Placed(priceRow, "Moneda", 0, 0.5f, 64, 64, 18 + 32, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Moneda), PreserveAspect = true, RaycastTarget = false });
        var price = Placed(priceRow, "price", 0, 0.5f, 160, 90, 96 + 80, 0)
            .AddComponent(new Text { Value = "30", Font = c.Font, FontSize = 48, Bold = true, Color = Theme.Ink, Wrap = false, Alignment = TextAlign.Left });
        // Centred 170 + 560 + 130 = 860 below the card's top, so it spans 825 to 895, just under
        // the price row, which ends at 815.
        var timer = Placed(card, "chestTimer", 0.5f, 1, 900, 70, 0, -(170 + ChestSize + 130))
            .AddComponent(new Text { Font = c.Font, FontSize = 44, Bold = true, Color = Theme.InkSoft, Wrap = false });

        var watch = Button(card, "btnVerAnuncio", 0.5f, 0, 640, 116, 0, 160, "WATCH AD  +80", c.Font, Theme.Mint, Theme.Ink,
            () => anuncios.ShowRewardedAd(false), radius: 58, textSize: 42);
        watch.GameObject.FindChild("Text")!.Rect!.Fill(80, 0, 0, 0);
        Placed(watch.GameObject, "Icon", 0, 0.5f, 76, 76, 40 + 38, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Anuncio), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        Label(Placed(card, "NotaAnuncios", 0.5f, 0, 900, 56, 0, 70), "Text", "Up to five ads a day", c.Font, 32, Theme.InkSoft);

        return new GameObject("ChestScript").AddComponent(new ChestScript { price = price, chestTimer = timer, adButton = adButton, textoAdd = textoAdd });
    }

    /// <summary>"isPressed" shakes the chest and opens its lid; "isClose" shuts it again.</summary>
    private static void Animations(GameObject chest, Image picture, Sprite? closed, Sprite? open)
    {
        var animator = chest.AddComponent<Animator>();
        animator.Define("isPressed", () => new Tween
        {
            Duration = 0.9f,
            Ease = Easing.Linear,
            Apply = t =>
            {
                // The ease is linear, so t is the plain share of the 0.9 s. The swing starts
                // within 6 degrees and shrinks with 1 - t: at t = 0.35 it is sin(21) * 6 * 0.65,
                // about 3.3 degrees. From 0.7 on it is 0, so the chest stands upright while the
                // lid is open.
                var shake = t < 0.7f ? MathF.Sin(t * 60) * 6 * (1 - t) : 0;
                chest.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, shake * MathF.PI / 180);
                // Dips to 0.95 at t = 0.35, then swells to 1.08 at t = 0.85. Both curves give 1 at
                // t = 0.7, so the size does not jump where they meet, and it ends at 1.
                var s = t < 0.7f ? 1 - 0.05f * MathF.Sin(t / 0.7f * MathF.PI) : 1 + 0.08f * MathF.Sin((t - 0.7f) / 0.3f * MathF.PI);
                chest.LocalScale = new Vector3(s, s, 1);
                // Tested as a range, not as a single moment, so a skipped frame cannot miss the
                // change. The open picture stays after the tween ends, until "isClose" puts the
                // closed one back.
                if (t >= 0.7f) picture.Sprite = open;
            },
        });
        animator.Define("isClose", () => new Tween
        {
            Duration = 0.2f,
            Apply = _ =>
            {
                // The progress is ignored: each step writes the full resting state, so the chest
                // snaps shut from whatever angle, size or picture it had.
                chest.LocalRotation = Quaternion.Identity;
                chest.LocalScale = Vector3.One;
                picture.Sprite = closed;
            },
        });
    }
}
