using Velunari.Ads;
using Velunari.Economy;

namespace Velunari.Editor.Scene;

/// <summary>
/// Coins, shop, chest and ads of the editor: the message dialog, the shop with its chest tab, the
/// chest's prize panel, the coin counter, and the controllers of the rewarded and display ads.
/// </summary>
internal static class EconomySceneBuilder
{
    public static void Build(EditorSceneContext c, PlaceholderPanelsBuilder.Panels panels)
    {
        MessageDialogBuilder.Build(c, panels.PanelConfirmacion);

        var adsObject = new GameObject("AdsController");
        adsObject.AddComponent(new AudioSource { Clip = c.Control.buttonClick?.Clip });
        var anuncios = adsObject.AddComponent(new AdsController { panelCofre = panels.PanelCofre, panelConfirmacion = panels.PanelConfirmacion });
        new GameObject("RewardedAds").AddComponent<RewardedAdsAdapter>();
        new GameObject("ControlAdDisplay").AddComponent<AdDisplayControl>();

        var store = ShopBuilder.Build(c, panels.Tienda);
        ChestPrizePanelBuilder.Build(c, panels.PanelCofre, () => anuncios.ShowRewardedAd(true), out var adButton, out var textoAdd);
        ChestTabBuilder.Build(c, store.cofre, anuncios, adButton, textoAdd);
        CoinCounterBuilder.Build(c, panels.InfoBio);
    }
}
