/*
 * Watches the coin pop-up frame by frame against a full-screen ad covering the app. The first test
 * samples both states after each step of a rewarded video and compares the order of the frames.
 * The second opens an interstitial directly through the ad service, adds coins beneath it, and
 * expects the gain to stay pending until Escape dismisses the ad.
 */
using Velunari.Economy;
using Velunari.Platform.Ads;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Economy;

/// <summary>The "+80" of a rewarded ad is seen: it plays once the ad has closed, never under it.</summary>
[Collection(EditorCollection.Name)]
public class RewardPopUpTests
{
    [Fact]
    public void The_rewards_pop_up_plays_after_the_video_has_closed_and_never_under_it()
    {
        using var w = EconomyWorld.WithCoins(100, null, (LocalAdSettings.RewardedSeconds, 1));
        var popup = w.Object("coinsAnimacion");
        w.Tap("btnTienda").Tap("btnVerAnuncio");
        var seen = new List<(bool ad, bool popup)>();
        // 120 frames have to outlast the one-second video and reach the pop-up; both states are
        // read after the same step, so each pair describes one frame.
        for (var f = 0; f < 120; f++)
        {
            w.Driver.Step();
            seen.Add((w.Driver.Ads.IsShowingFullScreen, popup.ActiveInHierarchy));
        }
        Assert.Contains(seen, s => s.ad);
        Assert.DoesNotContain(seen, s => s.ad && s.popup);
        var firstShown = seen.FindIndex(s => s.popup);
        // FindIndex gives -1 if the pop-up was not seen, which also fails here, since an ad frame
        // was found above.
        Assert.True(firstShown > seen.FindLastIndex(s => s.ad), "the pop-up came before the video closed");
        Assert.Equal("+80", w.TextOf("coinsAnimacion").Value);
        Assert.Equal(180, w.StoredCoins());
    }

    [Fact]
    public void A_gain_made_while_an_ad_covers_the_app_waits_and_plays_from_its_start_once_the_ad_is_gone()
    {
        using var w = EconomyWorld.WithCoins(100);
        w.Driver.Step(2);
        IInterstitialAd? ad = null;
        w.Driver.Ads.LoadInterstitial("unit", new AdRequest(), (loaded, _) => ad = loaded);
        // The load callback fills ad during this step, so the Show below needs it.
        w.Driver.Step();
        ad!.Show();
        w.Driver.Step();
        w.Run(_ => w.Wallet().AddCurrency(80));
        w.Driver.StepSeconds(2); // longer than the pop-up lasts
        var popup = w.Object("coinsAnimacion");
        Assert.False(popup.ActiveSelf);
        Assert.True(w.Object("Monedero").GetComponent<CoinGainPopup>()!.Pendiente);
        Assert.Equal("180", w.Counter()); // the balance itself is not held back

        w.Driver.Key(KeyPress.Escape).Step(2);
        Assert.True(popup.ActiveSelf);
        w.Driver.StepSeconds(1);
        Assert.True(popup.ActiveSelf); // it runs its whole length
        w.Driver.StepSeconds(1);
        Assert.False(popup.ActiveSelf);
    }
}
