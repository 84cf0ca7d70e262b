/*
 * Listens to the scene's EconomyEvents while purchases, chest openings and wallet changes run
 * through the editor. A test subscribes to ItemGained or CoinsChanged before it acts, then
 * compares what it heard with the control's lists, the stored coins and what the screen shows. The
 * last test covers display ads instead: it removes their controller and checks that the editor
 * carries on when an ad falls due.
 */
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Platform.Ads;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>The economy and the editor hear of each other's news through the scene's economy events, not by reaching in.</summary>
[Collection(EditorCollection.Name)]
public class EconomyEventsTests
{
    private static EconomyEvents Events(EditorWorld w) => EconomyEvents.Of(w.Engine)!;

    /// <summary>
    /// Buys whatever panelItem0 shows, which is itemNoComprados[0] while the first page is on show.
    /// The shop must be closed and the balance must cover the price.
    /// </summary>
    private static void BuyFirstOnSale(EditorWorld w) =>
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0").Tap("btnConfirmar");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_way_an_item_is_gained_is_told_once_and_the_editor_owns_it_and_marks_it_new(bool bought)
    {
        using var w = EconomyWorld.WithCoins(1000);
        var heard = new List<string>();
        Events(w).ItemGained += i => heard.Add(i.Nombre!);
        var forSale = w.Control.itemNoComprados.Count;
        var owned = w.Control.itemsCompra.Count;

        if (bought) BuyFirstOnSale(w);
        else
        {
            // The world has no stored opening and still has items for sale, so this opening is
            // free and its prize is an item, not coins.
            w.Tap("btnTienda").Tap("cofre1");
            w.Driver.StepSeconds(1.05);
        }

        var gained = Assert.Single(heard);
        // A gained item is appended, so it is the last entry of itemsCompra.
        Assert.Equal(gained, w.Control.itemsCompra[^1].Nombre);
        Assert.Equal(owned + 1, w.Control.itemsCompra.Count);
        Assert.Equal(forSale - 1, w.Control.itemNoComprados.Count);
        Assert.DoesNotContain(w.Control.itemNoComprados, i => i.Nombre == gained);
        Assert.True(NewItems.Instance!.EsNuevo(gained));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear_so_a_stored_purchase_is_shown_whole()
    {
        using var w = EconomyWorld.WithCoins(1000);
        var item = w.Control.itemNoComprados[0];
        // Read before the purchase, which takes index 0 out of the list and moves this item into
        // the first panel.
        var next = w.Control.itemNoComprados[1];
        var heard = 0;
        // The failing listener is added first on purpose. A plain event call stops at the first
        // exception, so the counter below rises only if listeners are called one by one with their
        // failures caught.
        Events(w).ItemGained += _ => throw new InvalidOperationException("broken listener");
        Events(w).ItemGained += _ => heard++;

        BuyFirstOnSale(w);

        Assert.Equal(1, heard);
        Assert.Contains(w.Log.ErrorLines, l => l.StartsWith("ItemGained: a listener failed: InvalidOperationException: broken listener", StringComparison.Ordinal));
        Assert.Equal(1000 - item.Precio, w.StoredCoins());
        Assert.Contains(item, w.Control.itemsCompra);
        Assert.False(w.Object("panelConfirmar").ActiveSelf);
        Assert.Equal(next.Nombre, w.Object("panelItem0").FindInTree("imgItem")!.GetComponent<Image>()!.Sprite?.Name); // the page moved up
    }

    [Fact]
    public void The_coins_missing_on_the_buy_card_follow_the_balance_the_wallet_stores_while_it_shows()
    {
        using var w = EconomyWorld.WithCoins(60);
        var balances = new List<int>();
        Events(w).CoinsChanged += balances.Add;
        var item = w.Control.itemNoComprados.First(i => i.Precio == 100);
        // Puts an item costing 100 in the first panel, so that a balance of 60 leaves 40 missing.
        w.Control.itemNoComprados.Remove(item);
        w.Control.itemNoComprados.Insert(0, item);
        w.Run(c => c.cargarPagina(0));
        w.Tap("btnTienda").Tap("btnPestañaitems").Tap("panelItem0");
        Assert.Equal("You need 40 more coins", w.TextOf("FaltanMonedas").Value);

        // Removing a negative amount adds coins: 60 + 30 = 90, so 10 are missing. The 10 added
        // next reach the price of 100 and hide the label.
        w.Run(_ => w.Wallet().RemoveCurrency(-30));
        Assert.Equal("You need 10 more coins", w.TextOf("FaltanMonedas").Value);
        w.Run(_ => w.Wallet().AddCurrency(10));
        Assert.False(w.Object("FaltanMonedas").ActiveSelf);

        w.Tap("btnConfirmar");
        Assert.False(w.Object("panelConfirmar").ActiveSelf);
        // One event for each stored change, in order: 90, 100, and 0 after paying 100. Opening the
        // dialog must not raise one.
        Assert.Equal([90, 100, 0], balances);
        Assert.Equal(0, w.StoredCoins());
    }

    [Fact]
    public void Once_the_display_ads_controller_is_gone_the_fifteenth_tap_shows_nothing_and_says_not_ready()
    {
        var ads = new FakeDisplayAds();
        using var w = new EditorWorld(x => x.Driver.UseAds(ads, new FakeRewardedAds()));
        // An ad is loaded before the controller goes, so Shows staying at 0 is not for want of an
        // ad.
        var ad = ads.FillLoad();
        w.Run(_ => w.Engine.Destroy(w.Object("ControlAdDisplay")));
        w.Driver.Step();

        for (var i = 0; i < ControlJuego.AccionesPorAnuncio; i++) w.Open(i % 2 == 0 ? "boca" : "ojos");

        Assert.Equal(0, ad.Shows);
        Assert.Contains("Interstitial ad is not ready yet.", w.Log.ErrorLines);
        // The tap counter starts over even though no ad was shown, so the next attempt comes after
        // another full round of taps and not on the very next one.
        Assert.Equal(0, w.Control.currentNum);
    }
}
