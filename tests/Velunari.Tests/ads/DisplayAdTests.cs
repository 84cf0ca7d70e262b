/*
 * Runs a whole editor world and checks when the ad controller loads, shows, logs, destroys and
 * replaces its banner and interstitial. Tests built on WithFake hand the world fake ads, answer
 * the start-up load themselves with FillLoad or FailLoad, and read the counters and flags the
 * fakes keep. The later tests use no fakes and look for the ads as objects in the scene, reached
 * by pointer and keyboard. Category taps go through the editor itself, so the count towards the
 * fifteenth is the app's own. Where a delay or a frame matters, the test steps the driver before
 * it asserts.
 */
using Velunari.Ads;
using Velunari.Data;
using Velunari.Pictures;
using Velunari.Platform.Ads;
using Velunari.Scenes;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Ads;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other.
/// AdDisplayControl.Instance is static, so a second world built at the same time could change which
/// controller a test sees.
/// </summary>
[Collection(EditorCollection.Name)]
public class DisplayAdTests
{
    /// <summary>
    /// The fakes go in through the set-up callback, so the banner and interstitial requests of
    /// start-up already reach them. The caller owns the returned world and must dispose it.
    /// </summary>
    private static (EditorWorld w, FakeDisplayAds ads) WithFake()
    {
        var ads = new FakeDisplayAds();
        var w = new EditorWorld(x => x.Driver.UseAds(ads, new FakeRewardedAds()));
        return (w, ads);
    }

    /// <summary>
    /// Opens boca and ojos in turn, starting with boca on every call. After an odd number of taps
    /// the next call therefore opens boca twice running, and that repeat has to count as a tap too.
    /// </summary>
    private static void TapCategories(EditorWorld w, int times)
    {
        for (var i = 0; i < times; i++) w.Open(i % 2 == 0 ? "boca" : "ojos");
    }

    [Fact]
    public void Start_up_makes_and_loads_the_banner_at_the_top_and_asks_for_an_interstitial()
    {
        var (w, ads) = WithFake();
        // A variable taken from a tuple cannot be declared with using, so this second one holds
        // the world and disposes it at the end, even when an assertion throws.
        using var _ = w;
        Assert.True(ads.Initialized);
        var banner = Assert.Single(ads.Banners);
        Assert.Equal((new AdSize(250, 50), AdPosition.Top, 1), (banner.Size, banner.Position, banner.Loads));
        Assert.Equal("velunari-house-banner", banner.AdUnitId);
        var lines = w.Log.InfoLines.ToList();
        Assert.True(lines.IndexOf("Creating banner view") < lines.IndexOf("Loading banner ad."));
        Assert.Contains("Loading the interstitial ad.", lines);
        Assert.Equal(1, ads.InterstitialLoads);
    }

    [Fact]
    public void Every_fifteenth_category_tap_shows_the_loaded_interstitial()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        // The request made at start-up stays unanswered until this call, which hands back the ad
        // that the later taps should show.
        var ad = ads.FillLoad();
        Assert.Contains("Interstitial ad loaded with response : fake response", w.Log.InfoLines);

        TapCategories(w, 14);
        Assert.Equal(0, ad.Shows);
        TapCategories(w, 1);
        Assert.Equal(1, ad.Shows);
        Assert.Equal(0, w.Control.currentNum);
        // The second round counts from 0 again: taps 16 to 29 leave the shows at 1 and tap 30
        // makes them 2. No close event is raised in between, so the same ad object takes both
        // shows.
        TapCategories(w, 14);
        Assert.Equal(1, ad.Shows);
        TapCategories(w, 1);
        Assert.Equal(2, ad.Shows);
        Assert.Equal(2, w.Log.InfoLines.Count(l => l == "Showing interstitial ad."));
    }

    /// <summary>
    /// With false the start-up request is never answered, so there is no ad at all; with true there
    /// is one, but it reports that it cannot be shown. Both must end in the same error line and a
    /// count of 0, so the next attempt comes a full fifteen taps later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_showable_interstitial_the_fifteenth_tap_logs_not_ready_and_the_count_starts_again(bool loadedButSpent)
    {
        var (w, ads) = WithFake();
        using var _ = w;
        if (loadedButSpent) ads.FillLoad().CanShow = false;
        TapCategories(w, 15);
        Assert.Contains("Interstitial ad is not ready yet.", w.Log.ErrorLines);
        Assert.Equal(0, w.Control.currentNum);
    }

    [Fact]
    public void A_failed_load_is_logged_and_not_retried()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        ads.FailLoad("No fill");
        Assert.Contains("interstitial ad failed to load an ad with error : No fill", w.Log.ErrorLines);
        // Gives a retry five steps in which to turn up; the total must stay at the one request
        // from start-up.
        w.Driver.Step(5);
        Assert.Equal(1, ads.InterstitialLoads);
    }

    [Fact]
    public void The_ads_events_are_logged_and_a_close_or_failure_loads_the_next_one_once()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        var ad = ads.FillLoad();
        w.Run(_ =>
        {
            ad.Paid(1250, "EUR");
            ad.Impression();
            ad.Click();
            ad.Open();
            ad.Close();
        });
        // Five lines for the five events, in the order raised, then the load that the close sets
        // off. Taking exactly the last six also proves that nothing was logged between or after
        // them.
        Assert.Equal(
            ["Interstitial ad paid 1250 EUR.", "Interstitial ad recorded an impression.", "Interstitial ad was clicked.",
             "Interstitial ad full screen content opened.", "Interstitial Ad full screen content closed.", "Loading the interstitial ad."],
            w.Log.InfoLines.TakeLast(6));
        Assert.Equal(2, ads.InterstitialLoads);
        Assert.True(ad.Destroyed);

        var next = ads.FillLoad();
        // A failure to open must lead to a new load just as a close does: one request at start-up,
        // a second after the close, a third here.
        w.Run(_ => next.Fail("the screen is busy"));
        Assert.Contains("Interstitial ad failed to open full screen content with error : the screen is busy", w.Log.ErrorLines);
        Assert.Equal(3, ads.InterstitialLoads);
    }

    [Fact]
    public void A_capture_asks_for_the_interstitial_a_second_later_and_leaves_the_tap_count_alone()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        var ad = ads.FillLoad();
        TapCategories(w, 3);
        // Schedules the method by name with a delay of one second. At 0.9 seconds nothing may show
        // yet; 0.2 more makes 1.1, past the delay. The three taps made before must still stand at
        // 3, because this route to the ad does not touch the count.
        w.Run(c => c.uploader.Invoke(nameof(PNGUploader.mostrarAds), 1.0f));
        w.Driver.StepSeconds(0.9);
        Assert.Equal(0, ad.Shows);
        w.Driver.StepSeconds(0.2);
        Assert.Equal(1, ad.Shows);
        Assert.Equal(3, w.Control.currentNum);
    }

    [Fact]
    public void A_picture_taken_with_the_camera_shows_the_interstitial_a_second_later()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        var ad = ads.FillLoad();

        w.Run(c => c.capturarImagen());
        w.Driver.StepSeconds(0.9);
        Assert.Equal(0, ad.Shows);
        w.Driver.StepSeconds(0.2);
        Assert.Equal(1, ad.Shows);
    }

    [Fact]
    public void A_new_banner_view_replaces_the_old_one_and_leaving_destroys_it()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        var control = AdDisplayControl.Instance!;
        // Start-up already made Banners[0], so this call has to destroy it before it makes
        // Banners[1].
        w.Run(_ => control.CreateBannerView());
        var lines = w.Log.InfoLines.ToList();
        Assert.Equal(["Destroying banner ad.", "Creating banner view"], lines.TakeLast(2));
        Assert.True(ads.Banners[0].Destroyed);

        w.Run(_ => control.hiddeBannerView());
        Assert.True(ads.Banners[1].Hidden);
        w.Run(_ => control.showBannerView());
        Assert.False(ads.Banners[1].Hidden);
        w.Run(_ => control.bannerViewDestroy());
        Assert.True(ads.Banners[1].Destroyed);
        // bannerViewDestroy destroys the view but keeps the reference, unlike DestroyAd, after
        // which bannerView is null.
        Assert.Same(ads.Banners[1], control.bannerView);
    }

    [Fact]
    public void Without_a_banner_destroying_it_does_nothing()
    {
        var (w, ads) = WithFake();
        using var _ = w;
        var control = AdDisplayControl.Instance!;
        // Removes the start-up banner first. The log is measured only afterwards, so the lines of
        // this call do not count against the two that must stay silent.
        w.Run(_ => control.DestroyAd());
        var before = w.Log.AllLines.Count;
        w.Run(_ => { control.DestroyAd(); control.bannerViewDestroy(); });
        Assert.Equal(before, w.Log.AllLines.Count);
        Assert.Null(control.bannerView);
    }

    [Fact]
    public void The_controller_is_found_again_by_its_scene_object()
    {
        using var w = new EditorWorld();
        var control = w.Object("ControlAdDisplay").GetComponent<AdDisplayControl>();
        Assert.Same(control, AdDisplayControl.Instance);
    }

    [Fact]
    public void Taps_meant_for_the_editor_just_after_the_fifteenth_category_tap_never_land_on_the_interstitial()
    {
        using var w = new EditorWorld();
        w.Driver.Step(2);
        // The point is taken while the editor is uncovered and used for all three pointer taps, so
        // the later ones land on the same spot once the ad is up.
        var category = w.Driver.CenterOf("Btnojos");
        TapCategories(w, 14);
        w.Driver.TapAt(category); // the fifteenth, by the pointer, as a user taps
        Assert.True(w.Driver.Ads.IsShowingFullScreen);
        // Two more taps where the category button was, as fast as a busy hand: the first still
        // hits the editor drawn before the ad came up, the second the ad's guard.
        w.Driver.TapAt(category).TapAt(category).Step(2);
        Assert.DoesNotContain("Interstitial ad was clicked.", w.Log.InfoLines);
        Assert.True(w.Driver.Ads.IsShowingFullScreen);
        Assert.Empty(w.Driver.Opener.Opened);
        w.Driver.Key(KeyPress.Escape).Step(2);
        Assert.False(w.Driver.Ads.IsShowingFullScreen);
        Assert.Contains("Interstitial Ad full screen content closed.", w.Log.InfoLines);
    }

    [Fact]
    public void A_tap_on_the_banner_opens_our_page_of_other_apps_through_the_system()
    {
        using var w = new EditorWorld(x => x.Driver.UseAds(AdServiceBridge.Crear(x.Engine)));
        w.Driver.Step(2);
        Assert.Equal("AD", w.Object("BannerAnuncio").FindInTree("MarcaAnuncio")!.GetComponentInChildren<Text>()!.Value);
        w.Driver.TapAt(w.Driver.CenterOf("BannerAnuncio"));
        var opened = Assert.Single(w.Driver.Opener.Opened);
        // Only the two ends of the address are checked, since the folder between them depends on
        // where the tests run.
        Assert.EndsWith("/Resources/pages/more-apps.html", opened);
        Assert.StartsWith("file://", opened);
        Assert.False(w.Object("tienda").ActiveSelf); // nothing of the editor took the tap
    }

    [Fact]
    public void With_the_local_service_the_banner_stands_at_the_top_and_each_closed_interstitial_is_followed_by_a_new_one()
    {
        // With a close delay of 0 the close button can be used after the half second stepped
        // below.
        using var w = new EditorWorld(x => x.Engine.SetService(DesktopSettings.From(new Dictionary<string, object> { [LocalAdSettings.InterstitialCloseDelay] = 0 })));
        w.Driver.Step();
        Assert.NotNull(w.Engine.Find("BannerAnuncio"));

        // The second round is the real check: without a new load after the first close, its
        // fifteenth tap would log the not-ready error ruled out below.
        for (var round = 0; round < 2; round++)
        {
            TapCategories(w, 15);
            w.Driver.Step(2);
            Assert.NotNull(w.Engine.Find("AnuncioIntersticial"));
            w.Driver.StepSeconds(0.5).Tap("btnCerrarAnuncio").Step(3);
            Assert.Null(w.Engine.Find("AnuncioIntersticial"));
        }
        Assert.DoesNotContain("Interstitial ad is not ready yet.", w.Log.ErrorLines);
        Assert.Equal(2, w.Log.InfoLines.Count(l => l == "Interstitial Ad full screen content closed."));
    }

    [Fact]
    public void Leaving_the_editor_takes_the_banner_off_the_screen()
    {
        using var w = new EditorWorld();
        w.Driver.Step();
        Assert.NotNull(w.Engine.Find("BannerAnuncio"));
        w.Engine.Scenes.LoadNow(SceneNames.Start);
        w.Driver.Step(2);
        Assert.Null(w.Engine.Find("BannerAnuncio"));
    }

    [Fact]
    public void Escape_over_an_ad_closes_the_ad_and_leaves_the_shop_beneath_open()
    {
        // A rewarded ad of five seconds is still running when Escape comes two steps after it
        // opens, so the key cuts it short. The shop must stay active, which shows that one key
        // press does not close both.
        using var w = new EditorWorld(x => x.Engine.SetService(DesktopSettings.From(new Dictionary<string, object> { [LocalAdSettings.RewardedSeconds] = 5 })));
        w.Tap("btnTienda").Tap("btnVerAnuncio");
        w.Driver.Step(2).Key(KeyPress.Escape).Step(2);
        Assert.Null(w.Engine.Find("AnuncioRecompensa"));
        Assert.True(w.Object("tienda").ActiveSelf);
        Assert.Equal(100, w.Store.GetInt(StoreKeys.Monedas));
    }
}
