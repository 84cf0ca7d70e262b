/*
 * Exercises the local ad service from load to close for interstitials, rewarded videos and
 * banners, with the engine stepped by hand. A test first puts in any settings it needs, then loads
 * and shows an ad, steps frames so that the queued reports arrive, and compares the collected
 * events with what stands on screen. Objects are looked up by their names in the scene, so
 * renaming one in the service breaks these tests. Time passes only through the driver, which makes
 * delays and countdowns repeatable.
 */
using System.Numerics;
using Velunari.Platform.Ads;

namespace Velunari.Tests.Platform.Ads;

/// <summary>
/// The local ad service as the app's ad logic meets it: reports come a frame after the call, fills
/// and failures follow the settings file, and the house ads open, count down and close on screen.
/// </summary>
public sealed class LocalAdServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no ad, setting or load
    /// count carries over from one to the next.
    /// </summary>
    private readonly TestWorld _world = new();
    private TestDriver Driver => _world.Driver;
    /// <summary>
    /// Read from the driver at each use, so after Driver.UseAds the tests talk to the service put
    /// in its place.
    /// </summary>
    private LocalAdService Ads => Driver.Ads;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Puts in a whole new settings service instead of adding to the present one, so give the
    /// values a test needs in one call, before the load or show they should affect. A repeated key
    /// throws in ToDictionary.
    /// </summary>
    private void Settings(params (string key, object value)[] values) =>
        Driver.Engine.SetService(DesktopSettings.From(values.ToDictionary(v => v.key, v => v.value)));

    /// <summary>
    /// Listens to both loading and showing and writes to one list, so tests can check the order
    /// across the two. A finished show is written as the name of its state, such as "Completed" or
    /// "Skipped".
    /// </summary>
    private sealed class Rewarded : IRewardedLoadListener, IRewardedShowListener
    {
        public List<string> Reports { get; } = new();
        public void OnAdLoaded(string placementId) => Reports.Add("loaded");
        public void OnAdFailedToLoad(string placementId, AdError error) => Reports.Add("load failed");
        public void OnShowStart(string placementId) => Reports.Add("start");
        public void OnShowClick(string placementId) => Reports.Add("click");
        public void OnShowComplete(string placementId, ShowCompletionState state) => Reports.Add(state.ToString());
        public void OnShowFailure(string placementId, AdError error) => Reports.Add("show failed");
    }

    /// <summary>
    /// Loads an interstitial and steps the one frame its report needs. Null means that the load was
    /// reported without an ad; a report that comes too early or not at all fails the test here, so
    /// callers can trust the result.
    /// </summary>
    private IInterstitialAd? LoadInterstitial()
    {
        IInterstitialAd? loaded = null;
        var reported = false;
        Ads.LoadInterstitial("unit", new AdRequest(), (ad, _) => { loaded = ad; reported = true; });
        Assert.False(reported); // never within the call
        Driver.Step();
        Assert.True(reported);
        return loaded;
    }

    /// <summary>
    /// Each digit is one load in turn, 1 for an ad found. A number n fills each nth load, so 3
    /// gives 001001, and a number written as text counts the same. No setting and an unknown word
    /// both act like "always".
    /// </summary>
    [Theory]
    [InlineData(null, "111111")]
    [InlineData("always", "111111")]
    [InlineData("never", "000000")]
    [InlineData(3, "001001")]
    [InlineData("2", "010101")]
    [InlineData("sometimes", "111111")]
    public void A_fill_setting_decides_which_loads_find_an_ad(object? fill, string expected)
    {
        if (fill != null) Settings((LocalAdSettings.InterstitialFill, fill));
        var got = string.Concat(Enumerable.Range(0, 6).Select(_ => LoadInterstitial() == null ? '0' : '1'));
        Assert.Equal(expected, got);
    }

    [Fact]
    public void An_interstitial_shows_once_offers_its_close_button_after_the_delay_and_reports_each_event_a_frame_later()
    {
        // The two-second delay outlasts the half second in which the ad takes no taps, so there is
        // a span in which the picture can be clicked but the close button is still off.
        Settings((LocalAdSettings.InterstitialCloseDelay, 2));
        var ad = LoadInterstitial()!;
        var events = new List<string>();
        ad.OnAdFullScreenContentOpened += () => events.Add("opened");
        ad.OnAdImpressionRecorded += () => events.Add("impression");
        ad.OnAdPaid += v => events.Add($"paid {v.Value} {v.CurrencyCode}");
        ad.OnAdClicked += () => events.Add("clicked");
        ad.OnAdFullScreenContentClosed += () => events.Add("closed");
        ad.OnAdFullScreenContentFailed += e => events.Add("failed");

        Assert.True(ad.CanShowAd());
        ad.Show();
        Assert.Empty(events);
        Driver.Step();
        Assert.Equal(["opened", "impression", "paid 0 XXX"], events);
        Assert.False(ad.CanShowAd());
        Assert.True(Ads.IsShowingFullScreen);
        var close = Driver.Get<Button>("btnCerrarAnuncio");
        Driver.StepSeconds(1);
        Assert.False(close.Interactable); // a longer delay than the guard's is kept
        Driver.Tap("btnCerrarAnuncio").Step();
        Assert.NotNull(Driver.Engine.Find("AnuncioIntersticial"));

        // About a second in, the picture already takes clicks. The 1.1 s that follow bring the
        // total past the two-second delay, and only then does the close button work.
        Driver.TapAt(Driver.CenterOf("ImagenAnuncio")).Step();
        Driver.StepSeconds(1.1);
        Driver.TapAt(Driver.CenterOf("btnCerrarAnuncio")).Step();
        Assert.Equal(["opened", "impression", "paid 0 XXX", "clicked", "closed"], events);
        Assert.Null(Driver.Engine.Find("AnuncioIntersticial"));

        ad.Show(); // an ad shows only once
        Driver.Step();
        Assert.Equal("failed", events[^1]);
    }

    [Fact]
    public void An_interstitial_takes_no_tap_for_its_first_half_second_and_then_closes_from_its_corner()
    {
        var ad = LoadInterstitial()!;
        var clicks = 0;
        ad.OnAdClicked += () => clicks++;
        ad.Show();
        var picture = Driver.CenterOf("ImagenAnuncio");
        var corner = Driver.CenterOf("btnCerrarAnuncio");
        // Taps of someone still busy with the app: on the picture, the close button and elsewhere,
        // by hit test and directly, as long as the ad has been up for less than half a second.
        const int framesPerRound = 14; // a tap at a point takes three frames, a direct one one
        // The frames of the round about to run are counted before it starts. With frames of 1/60
        // s, 14 and 28 frames (0.23 and 0.47 s) pass the test and 42 (0.7 s) does not, so two
        // rounds run.
        for (var frames = framesPerRound; frames * Driver.Backend.FrameStep < 0.49; frames += framesPerRound)
            Driver.TapAt(picture).Step().TapAt(corner).Step().TapAt(new Vector2(100, 900)).Step().Activate("ImagenAnuncio").Activate("btnCerrarAnuncio").Step();
        Assert.True(Ads.IsShowingFullScreen);
        // Reports come a frame after their cause, so one more frame lets a late click show up
        // before the count is checked.
        Driver.Step();
        Assert.Equal(0, clicks);

        Driver.StepSeconds(0.1);
        Assert.Equal(corner, Driver.CenterOf("btnCerrarAnuncio")); // it never moves
        var size = Driver.Get("btnCerrarAnuncio").Rect!.SizeDelta;
        Assert.True(size.X >= 120 && size.Y >= 120, $"the close button is {size}");
        Driver.TapAt(picture).Step().Step();
        Assert.Equal(1, clicks);
        Driver.TapAt(corner).Step();
        Assert.False(Ads.IsShowingFullScreen);
    }

    [Fact]
    public void The_half_second_counts_from_the_ad_coming_up_not_from_the_frame_before_it()
    {
        var ad = LoadInterstitial()!;
        var clicks = 0;
        ad.OnAdClicked += () => clicks++;
        // The ad is shown from a button's listener, so it comes up in the middle of a frame, as it
        // does when a user's tap opens it.
        var trigger = UiFactory.Placed(Canvas.Create("App", 0, Driver.Engine), "Disparador", 0.5f, 0.1f, 300, 120);
        trigger.AddComponent(new Image { Color = Rgba.White });
        trigger.AddComponent<Button>().AddListener(ad.Show);
        Driver.Step();
        // The tap that brings the ad up ends a long rest: its frame is a long one.
        Driver.Backend.FrameStep = 0.45f;
        Driver.Tap("Disparador");
        Driver.Backend.FrameStep = 1f / 60;
        // If the long frame counted, 0.45 + 0.1 = 0.55 s would already be past the half second and
        // the tap on the picture would be a click.
        Driver.StepSeconds(0.1);
        Driver.TapAt(Driver.CenterOf("ImagenAnuncio")).Step(2);
        Assert.Equal(0, clicks);
        Assert.True(Ads.IsShowingFullScreen);
    }

    /// <summary>
    /// Escape skips both the close delay, set to 3 s here, and the wait before taps are taken. For
    /// a rewarded video it counts as giving up, so the report is "Skipped".
    /// </summary>
    [Fact]
    public void Escape_closes_an_ad_at_once_and_no_other_key_does()
    {
        Settings((LocalAdSettings.InterstitialCloseDelay, 3));
        var ad = LoadInterstitial()!;
        ad.Show();
        Driver.Step().Key(KeyPress.Enter).Key(KeyPress.Left);
        Assert.NotNull(Driver.Engine.Find("AnuncioIntersticial"));
        Driver.Key(KeyPress.Escape);
        Assert.Null(Driver.Engine.Find("AnuncioIntersticial"));

        var listener = new Rewarded();
        Ads.Load("RewardedVideo", listener);
        // Show may follow Load at once, before "loaded" has been reported; the reports still
        // arrive in the order of the calls.
        Ads.Show("RewardedVideo", listener);
        Driver.Step().Key(KeyPress.Escape).Step();
        Assert.Equal("Skipped", listener.Reports[^1]);
    }

    /// <summary>
    /// The mark is looked up inside each ad's own tree, so one ad's mark cannot stand in for
    /// another's. The banner is not a full-screen ad and can be checked while the interstitial is
    /// up.
    /// </summary>
    [Fact]
    public void Every_kind_of_house_ad_carries_the_AD_mark()
    {
        var banner = Ads.CreateBanner("unit", new AdSize(250, 50), AdPosition.Top);
        banner.LoadAd(new AdRequest());
        LoadInterstitial()!.Show();
        Driver.Step();
        var video = new Rewarded();
        Ads.Load("RewardedVideo", video);
        Driver.Step();
        Ads.Show("RewardedVideo", video);
        Driver.Step();
        Assert.True(Ads.IsShowingFullScreen);
        foreach (var kind in new[] { "BannerAnuncio", "AnuncioIntersticial" })
            Assert.Equal("AD", Driver.Get(kind).FindInTree("MarcaAnuncio")!.GetComponentInChildren<Text>()!.Value);
        // Only one full-screen ad at a time: the video waits for the interstitial, so it is checked after.
        Driver.Key(KeyPress.Escape);
        Ads.Load("RewardedVideo", video);
        Driver.Step();
        Ads.Show("RewardedVideo", video);
        Driver.Step();
        Assert.Equal("AD", Driver.Get("AnuncioRecompensa").FindInTree("MarcaAnuncio")!.GetComponentInChildren<Text>()!.Value);
    }

    [Theory]
    [InlineData("file:///app/pages/more-apps.html", null, "file:///app/pages/more-apps.html")]
    [InlineData("file:///app/pages/more-apps.html", "no browser", null)]
    [InlineData(null, null, null)]
    public void A_tapped_banner_opens_where_the_house_ad_leads(string? target, string? failure, string? opened)
    {
        // The service has to be replaced before the banner is created, since a banner belongs to
        // the service that made it. This one has no art and only a link to follow.
        Driver.UseAds(new LocalAdService(Driver.Engine, LocalAdArt.None with { ClickThrough = () => target }));
        Driver.Opener.FailWith = failure;
        var banner = Ads.CreateBanner("unit", new AdSize(250, 50), AdPosition.Top);
        banner.LoadAd(new AdRequest());
        Driver.Step().Step();
        Driver.TapAt(Driver.CenterOf("BannerAnuncio")).Step();
        // A link that is missing or fails to open leaves the list empty, but the click itself is
        // logged in each case.
        Assert.Equal(opened == null ? [] : [opened], Driver.Opener.Opened);
        Assert.Contains("Banner ad was clicked.", Driver.Log.InfoLines);
        if (failure != null) Assert.Contains(Driver.Log.ErrorLines, l => l.Contains(failure));
        Assert.NotNull(Driver.Engine.Find("BannerAnuncio")); // the strip stays where it was
    }

    /// <summary>
    /// The load still finds an ad; the setting acts only at Show, which must report the error and
    /// leave the screen free for the app.
    /// </summary>
    [Fact]
    public void An_interstitial_set_to_fail_at_show_reports_the_failure_and_covers_nothing()
    {
        Settings((LocalAdSettings.InterstitialFailsAtShow, true));
        var ad = LoadInterstitial()!;
        AdError? error = null;
        ad.OnAdFullScreenContentFailed += e => error = e;
        ad.Show();
        Driver.Step();
        Assert.Contains("fail at show", error!.GetMessage());
        Assert.False(Ads.IsShowingFullScreen);
    }

    [Fact]
    public void A_rewarded_video_runs_its_set_length_with_a_progress_bar_and_then_completes()
    {
        Settings((LocalAdSettings.RewardedSeconds, 4));
        var listener = new Rewarded();
        Ads.Load("RewardedVideo", listener);
        Ads.Show("RewardedVideo", listener);
        Driver.StepSeconds(2);
        Assert.Equal(["loaded", "start"], listener.Reports);
        // The filled part's width over the track's width is the share played, about 2 of 4
        // seconds. The range and the two accepted countdown values leave room for the frame in
        // which the video starts.
        var bar = Driver.Get("BarraProgreso").Rect!.SizeDelta.X / Driver.Get("BarraFondo").Rect!.SizeDelta.X;
        Assert.InRange(bar, 0.45f, 0.55f);
        Assert.Matches("^Reward in [23] s$", Driver.Get<Text>("TiempoAnuncio").Value);

        // 4.1 s in all is past the set length, so the video completes and leaves the screen
        // without a tap.
        Driver.StepSeconds(2.1);
        Assert.Equal(["loaded", "start", "Completed"], listener.Reports);
        Assert.Null(Driver.Engine.Find("AnuncioRecompensa"));
    }

    /// <summary>
    /// A load is good for one show, even one given up early. The second Show has nothing loaded and
    /// must report a failure, not stay silent.
    /// </summary>
    [Fact]
    public void Closing_a_video_abandons_it_and_the_next_show_needs_a_new_load()
    {
        var listener = new Rewarded();
        Ads.Load("RewardedVideo", listener);
        Ads.Show("RewardedVideo", listener);
        Driver.Step(3);
        Driver.Tap("btnCerrarRecompensa").Step();
        Ads.Show("RewardedVideo", listener);
        Driver.Step();
        Assert.Equal(["loaded", "start", "Skipped", "show failed"], listener.Reports);
    }

    /// <summary>
    /// Load and Show are called in the same frame, so one step brings both reports. A show after a
    /// failed load still reports its own failure, so a caller waiting for the show's end is not
    /// left hanging.
    /// </summary>
    [Theory]
    [InlineData(LocalAdSettings.RewardedFill, "never", "load failed,show failed")]
    [InlineData(LocalAdSettings.RewardedFailsAtShow, true, "loaded,show failed")]
    public void A_video_without_fill_or_set_to_fail_reports_a_failed_show(string key, object value, string expected)
    {
        Settings((key, value));
        var listener = new Rewarded();
        Ads.Load("RewardedVideo", listener);
        Ads.Show("RewardedVideo", listener);
        Driver.Step();
        Assert.Equal(expected.Split(','), listener.Reports);
        Assert.False(Ads.IsShowingFullScreen);
    }

    [Fact]
    public void A_loaded_banner_stands_at_the_top_a_frame_later_until_hidden_or_destroyed()
    {
        var banner = Ads.CreateBanner("unit", new AdSize(250, 50), AdPosition.Top);
        banner.LoadAd(new AdRequest());
        Assert.Null(Driver.Engine.Find("BannerAnuncio"));
        Driver.Step();
        var shown = Driver.Get("BannerAnuncio");
        // The 250 x 50 ad is scaled by 2.4 to 600 x 120 canvas units. Flush with the top of the
        // 1920 high canvas, its centre lies at 1920 - 60 = 1860.
        Assert.Equal((600f, 120f), (MathF.Round(shown.Rect!.SizeDelta.X), MathF.Round(shown.Rect.SizeDelta.Y)));
        Assert.InRange(Driver.CenterOf("BannerAnuncio").Y, 1859, 1861);

        banner.Hide();
        Assert.Null(Driver.Engine.Find("BannerAnuncio"));
        banner.Show();
        Assert.NotNull(Driver.Engine.Find("BannerAnuncio"));
        banner.Destroy();
        Driver.Step();
        // Find already gives null for a banner that is only hidden, as shown above, so FindAny is
        // used to tell that the destroyed one is really gone.
        Assert.Null(Driver.FindAny("BannerAnuncio"));
    }

    /// <summary>
    /// The new scene is empty, so a banner found after the load can only be the one from before,
    /// kept outside the scene that was replaced.
    /// </summary>
    [Fact]
    public void The_house_ads_stay_across_a_scene_load()
    {
        Driver.Engine.Scenes.Register(new SceneDefinition("Other", _ => { }));
        var banner = Ads.CreateBanner("unit", new AdSize(250, 50), AdPosition.Top);
        banner.LoadAd(new AdRequest());
        Driver.Step();
        Driver.Engine.Scenes.LoadNow("Other");
        Driver.Step();
        Assert.NotNull(Driver.Engine.Find("BannerAnuncio"));
    }
}
