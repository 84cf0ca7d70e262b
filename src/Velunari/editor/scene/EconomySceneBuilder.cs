using Velunari.Ads;
using Velunari.Economy;

namespace Velunari.Editor.Scene;

/// <summary>
/// Coins, shop, chest and ads of the editor: the shop with its chest tab, the chest's prize panel,
/// the coin counter, and the controllers of the rewarded and display ads. The message dialog they
/// speak through is one of the editor's message panels.
/// </summary>
internal static class EconomySceneBuilder
{
    /// <param name="c">The scene being built.</param>
    /// <param name="tienda">The shop's panel, the first of the editor's panels.</param>
    /// <param name="panelCofre">The chest's prize panel.</param>
    /// <param name="panelConfirmacion">The message dialog.</param>
    public static void Build(EditorSceneContext c, GameObject tienda, GameObject panelCofre, GameObject panelConfirmacion)
    {
        // First: the economy's components listen to it from the moment they are made.
        EconomyEvents.Create(c.Control.GameObject);
        var adsObject = new GameObject("AdsController");
        adsObject.AddComponent(new AudioSource { Clip = c.Click.Clip });
        var anuncios = adsObject.AddComponent(new AdsController { panelCofre = panelCofre, panelConfirmacion = panelConfirmacion });
        new GameObject("RewardedAds").AddComponent<RewardedAdsAdapter>();
        new GameObject("ControlAdDisplay").AddComponent<AdDisplayControl>();
        new GameObject("ArticulosNuevos").AddComponent(new NewItems { control = c.Control });

        var store = ShopBuilder.Build(c, tienda);
        ChestPrizePanelBuilder.Build(c, panelCofre, () => anuncios.ShowRewardedAd(true), out var adButton, out var textoAdd);
        var chest = ChestTabBuilder.Build(c, store.cofre, anuncios, adButton, textoAdd);
        chest.sonidoMoneda = chest.GameObject.AddComponent(new AudioSource { Clip = c.Engine.Resources.LoadSound("Sounds/moneda") });
        CoinCounterBuilder.Build(c, tienda);
    }
}
