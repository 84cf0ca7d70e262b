/*
 * Exercises rewarded ads from the press of the shop's button to the change in coins, ad count and
 * waiting time. The helpers close a leftover message, open the shop, press the button and step
 * past the one-second video, and the tests then read the store, the log and the panels. Two kinds
 * of reward share the ad service: 80 coins, which count towards the limit of five, and a free
 * chest opening, which does not. The static flag AdsController.ischest tells that a chest's ad is
 * pending, so several tests check that it is cleared.
 */
using Velunari.Data;
using Velunari.Economy;
using Velunari.Editor;
using Velunari.Platform.Ads;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>The rewarded-ad cycle over the local ad service, with one-second videos and the clock in the test's hands.</summary>
[Collection(EditorCollection.Name)]
public class RewardedAdTests
{
    /// <summary>
    /// Extra settings are appended after the one-second video length, so a test names only what it
    /// changes.
    /// </summary>
    private static EditorWorld World(int coins = 100, Action<EditorWorld>? more = null, params (string, object)[] settings) =>
        EconomyWorld.WithCoins(coins, more, [(LocalAdSettings.RewardedSeconds, 1), .. settings]);

    /// <summary>
    /// Can be called from the editor, from the shop or with a message still open, which lets tests
    /// chain presses without tidying up between them. It returns right after the tap, before a
    /// video has run.
    /// </summary>
    private static void PressWatchAd(EditorWorld w)
    {
        if (w.Object("panelConfirmacion").ActiveSelf)
        {
            // A message opened a moment ago is still fading in, and one closed is let go before the next press.
            w.Driver.StepSeconds(0.3);
            w.Tap("btnAceptarMensaje").Driver.StepSeconds(ControlJuego.EsperaCierre + 0.1);
        }
        if (!w.Object("tienda").ActiveSelf) w.Tap("btnTienda");
        w.Tap("btnVerAnuncio");
    }

    /// <summary>Presses the watch-ad button and lets the video run to its end and its report arrive.</summary>
    private static void WatchAd(EditorWorld w)
    {
        PressWatchAd(w);
        // The video takes 1 second; the other 0.2 leaves frames for the completion report to be
        // handled.
        w.Driver.StepSeconds(1.2);
    }

    private static int Count(EditorWorld w) => w.Store.GetInt(StoreKeys.Anuncios);

    /// <summary>
    /// Watches five paid ads, then makes the sixth press that starts the wait. It returns with the
    /// time-left message open, which the next PressWatchAd closes. From 100 coins the balance is
    /// now 100 + 5 × 80 = 500.
    /// </summary>
    private static void ReachLimit(EditorWorld w)
    {
        for (var i = 0; i < 5; i++) WatchAd(w);
        PressWatchAd(w);
    }

    [Fact]
    public void Five_ads_pay_80_each_and_the_sixth_press_starts_a_day_long_wait()
    {
        using var w = World();
        for (var i = 0; i < 5; i++) WatchAd(w);
        Assert.Equal(500, w.StoredCoins());
        Assert.Equal(5, w.Log.InfoLines.Count(l => l == "El ad se mostró por completo."));

        PressWatchAd(w);
        w.Driver.Step();
        Assert.False(w.Driver.Ads.IsShowingFullScreen);
        Assert.Equal("Comeback tomorrow!", w.PanelText("panelConfirmacion", "texto1"));
        Assert.Equal("Time left: 24H00m00s", w.PanelText("panelConfirmacion", "texto2"));
        Assert.Contains("you have reached your limit today!", w.Log.ErrorLines);
        // The store keeps the start of the wait as clock ticks written as text, not the time it
        // ends; the time left is worked out from it on a later press.
        Assert.Equal(w.Driver.Clock.Now.Ticks.ToString(), w.Store.GetString(StoreKeys.TiempoEspera));
        Assert.Equal(500, w.StoredCoins());
    }

    [Fact]
    public void A_press_during_the_wait_shows_the_time_left_and_pays_nothing()
    {
        using var w = World();
        ReachLimit(w);
        // 24:00:00 less 5:52:51 leaves 18:07:09, the text expected below, with hours, minutes and
        // seconds that each need padding or a borrow.
        w.Driver.Clock.Advance(TimeSpan.FromHours(5) + TimeSpan.FromMinutes(52) + TimeSpan.FromSeconds(51));
        PressWatchAd(w);
        // Steps as long as a watched video would need, so a payout started by mistake would have
        // arrived before the balance is read.
        w.Driver.StepSeconds(1.2);
        Assert.Equal("Time left: 18H07m09s", w.PanelText("panelConfirmacion", "texto2"));
        // The count of five is back at zero once the wait is running, so the cycle after it can
        // hold five ads again.
        Assert.Equal(0, Count(w));
        Assert.Equal(500, w.StoredCoins());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_wait_the_first_press_opens_a_new_cycle_of_five_whether_or_not_the_user_came_back_meanwhile(bool pressedDuringWait)
    {
        using var w = World();
        ReachLimit(w);
        if (pressedDuringWait)
        {
            w.Driver.Clock.Advance(TimeSpan.FromHours(12));
            PressWatchAd(w);
        }
        // Both cases end 24 hours and 1 second after the wait began: 12 + 12 or 24 at once. If the
        // press halfway restarted the wait, 12 hours would still be left and the ads below would
        // not pay.
        w.Driver.Clock.Advance(TimeSpan.FromHours(pressedDuringWait ? 12 : 24) + TimeSpan.FromSeconds(1));
        for (var i = 0; i < 5; i++) WatchAd(w);
        // Two full cycles: 100 + 5 × 80 + 5 × 80 = 900.
        Assert.Equal(900, w.StoredCoins());

        PressWatchAd(w);
        Assert.Equal("Time left: 24H00m00s", w.PanelText("panelConfirmacion", "texto2"));
    }

    [Fact]
    public void The_time_left_asked_for_again_while_its_message_closes_is_shown_whole_over_the_shop()
    {
        using var w = World();
        ReachLimit(w);
        w.Driver.StepSeconds(0.3);

        // OK, then at once the watch-ad button again, under the message still fading out.
        w.Tap("btnAceptarMensaje").Driver.StepSeconds(0.2);
        w.Tap("btnVerAnuncio");
        // Runs beyond the moment the first close would have hidden the panel, so a close that was
        // not called off by the second press would be caught below.
        w.Driver.StepSeconds(ControlJuego.EsperaCierre + 0.3);

        var message = w.Object("panelConfirmacion");
        Assert.True(message.ActiveSelf);
        Assert.True(w.Object("tienda").ActiveSelf);
        Assert.Equal(1f, message.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal("Comeback tomorrow!", w.PanelText("panelConfirmacion", "texto1"));
        // It answers as any message does: OK closes it and leaves the shop.
        w.Tap("btnAceptarMensaje").Driver.StepSeconds(ControlJuego.EsperaCierre + 0.1);
        Assert.False(message.ActiveSelf);
        Assert.True(w.Object("tienda").ActiveSelf);
    }

    [Fact]
    public void A_wait_started_after_the_clock_is_counted_as_over()
    {
        // The stored start lies three days ahead of the clock, as when the clock was set back; the
        // elapsed time is then negative, and the ad must still play and pay 100 + 80.
        using var w = World(more: x => x.Store.SetString(StoreKeys.TiempoEspera, x.Driver.Clock.Now.AddDays(3).Ticks.ToString()));
        WatchAd(w);
        Assert.Equal(180, w.StoredCoins());
    }

    [Fact]
    public void The_chests_ad_opens_the_chest_again_at_no_cost_and_is_not_counted()
    {
        using var w = World();
        var forSale = w.Control.itemNoComprados.Count;
        w.Tap("btnTienda").Tap("cofre1");
        // The chest takes about a second to open, and its ad button is tapped only after that.
        w.Driver.StepSeconds(1.05);
        w.Tap("adButton");
        Assert.True(AdsController.ischest);
        w.Driver.StepSeconds(1.2);
        // The panel is closed when the ad's report is handled and comes back with the second
        // opening, which needs its own second of stepping.
        Assert.False(w.Object("panelCofre").ActiveSelf);
        w.Driver.StepSeconds(1.05);

        Assert.True(w.Object("panelCofre").ActiveSelf);
        Assert.False(w.Object("adButton").ActiveSelf); // the extra opening is the ad's: free, and no new offer
        // One item came from the tapped opening and one from the ad's, so two have left the shop
        // while the balance stays at 100.
        Assert.Equal(forSale - 2, w.Control.itemNoComprados.Count);
        Assert.Equal(100, w.StoredCoins());
        Assert.Equal(0, Count(w));
        Assert.False(AdsController.ischest);
        // Free in one stored change, not charged and then paid back: a kill in between cannot cost 30.
        Assert.Equal(2, w.Log.InfoLines.Count(l => l == "you paid0"));
        Assert.Equal(ChestScript.PrecioEspera, ChestScript.Instance!.precioReal); // the wait the free opening started goes on
    }

    [Fact]
    public void An_abandoned_chest_ad_pays_nothing_and_the_next_watched_ad_still_pays_80()
    {
        using var w = World();
        w.Tap("btnTienda").Tap("cofre1");
        w.Driver.StepSeconds(1.05);
        w.Tap("adButton");
        // Two frames bring the video up but stay far below its one second, so the close button
        // abandons it before completion.
        w.Driver.Step(2);
        w.Tap("btnCerrarRecompensa");
        w.Driver.Step(2);
        Assert.False(AdsController.ischest);
        Assert.Equal(100, w.StoredCoins());

        // The chest panel has to be out of the way before the shop's button is pressed. If the
        // abandoned ad had left its flag set, the next video would open a chest instead of paying
        // 80.
        w.Tap("btnCerrarCofre");
        WatchAd(w);
        Assert.Equal(180, w.StoredCoins());
        Assert.Equal(1, Count(w));
        Assert.False(w.Object("panelCofre").ActiveSelf);
    }

    /// <summary>
    /// Covers an ad that is not filled and one that fails when shown; both end in the same log line
    /// and open no message.
    /// </summary>
    [Theory]
    [InlineData(LocalAdSettings.RewardedFill, "never")]
    [InlineData(LocalAdSettings.RewardedFailsAtShow, true)]
    public void An_ad_that_cannot_be_shown_pays_nothing_and_is_only_logged(string key, object value)
    {
        using var w = World(100, null, (key, value));
        WatchAd(w);
        Assert.Equal(100, w.StoredCoins());
        Assert.Equal(0, Count(w));
        Assert.Contains(w.Log.InfoLines, l => l.StartsWith("Rewarded ad failed to show"));
        Assert.False(w.Object("panelConfirmacion").ActiveSelf);
    }

    [Fact]
    public void Each_show_pays_what_its_own_request_was_for()
    {
        var rewarded = new FakeRewardedAds();
        // The fake service keeps each show with its listener, so the test decides when and in
        // which order the results arrive.
        using var w = World(more: x => x.Driver.UseAds(new FakeDisplayAds(), rewarded));
        w.Run(_ =>
        {
            AdsController.Instance!.ShowRewardedAd(true);
            AdsController.Instance.ShowRewardedAd(false);
        });
        // Shows are recorded in call order: chest first, coins second. The results are delivered
        // the other way round, so a payout decided by the oldest or the latest request alone would
        // go wrong in one of the two.
        var (chestShow, coinShow) = (rewarded.Shows[0], rewarded.Shows[1]);
        w.Run(_ => coinShow.listener.OnShowComplete(coinShow.placement, ShowCompletionState.Completed));
        Assert.Equal(180, w.StoredCoins());
        Assert.True(AdsController.ischest); // the chest's own ad is still out there

        // A skipped chest ad clears the flag but gives nothing: the balance stays at 180 and the
        // count stays at the one coin ad.
        w.Run(_ => chestShow.listener.OnShowComplete(chestShow.placement, ShowCompletionState.Skipped));
        Assert.False(AdsController.ischest);
        Assert.Equal(180, w.StoredCoins());
        Assert.Equal(1, Count(w));
        Assert.Equal("RewardedVideo", rewarded.Loads[0].placement);
        Assert.Equal("velunari-house-rewarded", rewarded.GameId);
    }
}
