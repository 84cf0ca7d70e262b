using Velunari.Artwork;
using Velunari.Economy;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The chest's prize panel "panelCofre" over the shop: the title "texto1", the prize picture
/// "ImageChest", the prize text "texto2", the offer of one more opening for an ad with its caption,
/// and the close button.
/// </summary>
internal static class ChestPrizePanelBuilder
{
    public static void Build(EditorSceneContext c, GameObject panelCofre, Action ofertaAnuncio, out GameObject adButton, out Text textoAdd)
    {
        Panel(panelCofre, Theme.Shade);
        var card = Placed(panelCofre, "TarjetaPremio", 0.5f, 0.5f, 900, 1360, 0, 30);
        Panel(card, Theme.Paper, 48);
        var glow = Placed(card, "Brillo", 0.5f, 1, 560, 560, 0, -(150 + 280));
        glow.AddComponent(new Image { Sprite = c.Engine.Resources.Load("Sprites/ui/cofreAbierto"), PreserveAspect = true, RaycastTarget = false, Color = Rgba.White.WithAlpha(0.35f) });
        Placed(card, "texto1", 0.5f, 1, 820, 90, 0, -90)
            .AddComponent(new Text { Font = c.Font, FontSize = 60, Bold = true, Color = Theme.AccentDeep, Wrap = false });
        // A plate under the prize, so a pale item stands out from the open chest behind it.
        Panel(Placed(card, "FondoPremio", 0.5f, 1, 440, 440, 0, -(150 + 280)), Theme.Paper.WithAlpha(0.88f), 220, raycast: false);
        Placed(card, "ImageChest", 0.5f, 1, 420, 420, 0, -(150 + 280))
            .AddComponent(new Image { PreserveAspect = true, UseThumbnail = true, RaycastTarget = false, DrawWithoutSprite = false });
        Placed(card, "texto2", 0.5f, 1, 820, 80, 0, -(150 + 560 + 50))
            .AddComponent(new Text { Font = c.Font, FontSize = 44, Bold = true, Color = Theme.Ink });
        // An item prize: where it is found from now on, and a way to put it on at once.
        var categoria = Placed(card, "CategoriaPremio", 0.5f, 1, 820, 60, 0, -(150 + 560 + 50 + 72))
            .AddComponent(new Text { Font = c.Font, FontSize = 36, Bold = true, Color = Theme.AccentDeep, Wrap = false });
        var premio = card.AddComponent(new ChestPrize { control = c.Control, categoria = categoria });
        var ponerlo = Button(card, "btnPonerPremio", 0.5f, 0, 520, 100, 0, 420, "PUT IT ON", c.Font, Theme.Accent, Rgba.White,
            premio.PonerPremio, radius: 52, textSize: 40);
        premio.ponerlo = ponerlo.GameObject;
        categoria.GameObject.SetActive(false);
        ponerlo.GameObject.SetActive(false);

        var offer = Button(card, "adButton", 0.5f, 0, 640, 112, 0, 250, "ONE MORE CHEST", c.Font, Theme.Mint, Theme.Ink, ofertaAnuncio, radius: 56, textSize: 40);
        offer.GameObject.FindChild("Text")!.Rect!.Fill(80, 0, 0, 0);
        Placed(offer.GameObject, "Icon", 0, 0.5f, 76, 76, 40 + 38, 0)
            .AddComponent(new Image { Sprite = c.Icon(Iconos.Anuncio), PreserveAspect = true, RaycastTarget = false, DrawWithoutSprite = false });
        adButton = offer.GameObject;
        textoAdd = Placed(card, "textoAdd", 0.5f, 0, 820, 60, 0, 160)
            .AddComponent(new Text { Font = c.Font, FontSize = 32, Color = Theme.InkSoft });

        Button(card, "btnCerrarCofre", 0.5f, 0, 360, 96, 0, 60, "OK", c.Font, Theme.Accent, Rgba.White, c.Control.cerrar, radius: 48, textSize: 42);
    }
}
