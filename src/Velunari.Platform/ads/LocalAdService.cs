namespace Velunari.Platform.Ads;

/// <summary>
/// Our own ad service, standing in for the display-ads and rewarded-video services: it shows house
/// ads drawn into the app's artwork, on a canvas above the app. Whether a load finds an ad and
/// whether a show fails come from the settings file, so every path of the app's ad logic can be
/// reached by hand. Reports are posted and handed over a frame later, on the main thread, as a
/// networked service's would be. No ad network is contacted.
/// </summary>
public sealed partial class LocalAdService : IDisplayAds, IRewardedAds
{
    /// <summary>Reference pixels per unit of banner size, so a 250 x 50 banner fills the editor's top strip.</summary>
    public const float BannerScale = 2.4f;

    private readonly Engine _engine;
    private readonly LocalAdArt _art;
    private readonly List<(long frame, Action report)> _reports = new();
    private GameObject? _root;
    private AdFill? _bannerFill, _interstitialFill, _rewardedFill;

    public LocalAdService(Engine engine, LocalAdArt? art = null)
    {
        _engine = engine;
        _art = art ?? LocalAdArt.None;
    }

    private DesktopSettings Settings => _engine.Service<DesktopSettings>();

    /// <summary>Fills are read from the settings at the first load of each kind, so a test can set them before.</summary>
    private AdFill Fill(ref AdFill? fill, string key) => fill ??= AdFill.Parse(Settings, key);

    public void SetRaiseAdEventsOnMainThread(bool onMainThread) { }

    public void Initialize(Action done)
    {
        EnsureRoot();
        Post(done);
    }

    public void Initialize(string gameId, bool testMode) => EnsureRoot();

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new LocalBannerView(this, size, position);

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> report)
    {
        if (Fill(ref _interstitialFill, LocalAdSettings.InterstitialFill).NextLoadFills())
        {
            var ad = new LocalInterstitialAd(this, adUnitId);
            Post(() => report(ad, null));
        }
        else Post(() => report(null, new AdError("No fill: the house ad service has no interstitial for this load.")));
    }

    // ---- shared by the views ----

    internal bool BannerLoadFills() => Fill(ref _bannerFill, LocalAdSettings.BannerFill).NextLoadFills();

    internal bool InterstitialFailsAtShow => Settings.Flag(LocalAdSettings.InterstitialFailsAtShow, false);

    internal float InterstitialCloseDelay =>
        (float)Math.Max(0, Settings.Number(LocalAdSettings.InterstitialCloseDelay, LocalAdSettings.DefaultInterstitialCloseDelay));

    internal LocalAdArt Art => _art;
    internal Engine Engine => _engine;

    /// <summary>Hands <paramref name="report"/> to its listener in a later frame.</summary>
    internal void Post(Action report)
    {
        EnsureRoot();
        _reports.Add((_engine.Time.FrameCount, report));
    }

    /// <summary>The canvas the house ads stand on, above everything of the app.</summary>
    internal GameObject Root => EnsureRoot();

    private GameObject EnsureRoot()
    {
        if (_root is { IsDestroyed: false }) return _root;
        // Whatever stood on a destroyed canvas is gone with it.
        ForgetViews();
        _root = Canvas.Create("AnunciosLocales", 1000, _engine);
        _root.AddComponent(new LocalAdHost { Service = this });
        _engine.DontDestroyOnLoad(_root);
        return _root;
    }

    /// <summary>Once a frame: hands over the reports posted before this frame, then moves the playing video on.</summary>
    internal void Tick(float deltaTime, long frame)
    {
        if (_reports.Count > 0) HandOverDue(frame);
        AdvanceViews(deltaTime);
    }

    // Apart from Tick, which runs every frame: the lambdas' capture of the frame would be made on every call.
    private void HandOverDue(long frame)
    {
        var due = _reports.Where(r => r.frame < frame).ToList();
        _reports.RemoveAll(r => r.frame < frame);
        foreach (var (_, report) in due)
            _engine.Guard(_root, "ad report", report);
    }
}
